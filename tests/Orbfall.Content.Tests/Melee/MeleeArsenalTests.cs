/*
 * Checks the melee catalogue as data and then swings each weapon in the open yard. The swing tests
 * spawn fighters from ArmedYard, let the world step so that they are set up, put the weapon in
 * through SpawnMeleeAbility and fire it through the same AbilitiesManager. Damage is read as the
 * drop from the 5000 health that each yard fighter starts with.
 */
using Orbfall.Game;

namespace Orbfall.Content.Tests;

public sealed class MeleeArsenalTests
{
    public static TheoryData<int> Ids => new(MeleeRows.Rows.Select(r => r.Id));

    [Fact]
    public void Twenty_melee_weapons_each_play_their_own_way_and_the_dearer_are_worth_more()
    {
        var rows = MeleeRows.Rows;
        Assert.Equal(Enumerable.Range(0, 20), rows.Select(r => r.Id));
        Assert.All(rows, r => Assert.True(r.Price > 0, $"{r.Name} is free, so nothing can be priced from it"));
        // Six traits are compared together, so two weapons may share some of them but not all six.
        Assert.Equal(rows.Length, rows.Select(r => (r.Shape, r.DamageType, r.Advanced, r.Quake, r.MaxHits, r.Reach)).Distinct().Count());
        // Damage per second of swinging grows with the price, give or take what a crowd or an effect adds.
        var byPrice = rows.OrderBy(r => r.Price).Select(r => r.Damage / r.Cooldown * MathF.Max(1, r.MaxHits) * (r.Quake ? 2 : 1)).ToArray();
        // Only the cheapest and the dearest are compared, so the ones between may be out of step.
        // A row with 0 hits counts as one, and a quake doubles the figure.
        Assert.True(byPrice[^1] > 4 * byPrice[0]);
        // A text equal to its own key would mean that no translation was written. A key missing
        // from the table throws here.
        Assert.All(rows, r => Assert.NotEqual(r.Key, TextTables.English[r.Key]));
        Assert.All(rows, r => Assert.True(TextTables.Chinese.ContainsKey(r.DescriptionKey)));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_melee_weapon_from_the_catalogue_shows_in_the_hand_and_its_swing_hurts_the_enemy_in_front(int id)
    {
        using var yard = new ArmedYard();
        var fighter = yard.Spawn(Vector3.Zero, team: 0);
        var enemy = yard.Spawn(new Vector3(0, 0, 1.3f), team: 1);
        // The ally is about 1.34 m away, nearly as close as the enemy at 1.3 m, but off to the
        // side.
        var friend = yard.Spawn(new Vector3(-1.2f, 0, 0.6f), team: 0);
        yard.World.Step(2);
        var slots = fighter.Entity.Get<AbilitiesManager>()!;

        slots.SpawnMeleeAbility(id);
        var melee = Assert.IsType<AbilityActivatorMelee>(slots.GetAbilityActivator(ActionsController.ActionType.Melee));
        Assert.Equal(fighter.Entity.Get<ComponentFinder>()!.gunSocketRight, melee.meleeWeaponModel!.Parent);
        Assert.NotEmpty(melee.meleeWeaponModel.Get<MeshRenderer>()!.Mesh!.Vertices);
        Assert.True(slots.ReadyToFire(ActionsController.ActionType.Melee));
        slots.Fire(ActionsController.ActionType.Melee);
        yard.World.Run(1.5f);

        var row = MeleeRows.Rows[id];
        float taken = 5000f - enemy.currentHealth;
        // A fifth of the listed damage is enough, which leaves room for whatever lowers a single
        // hit.
        Assert.True(taken > row.Damage * 0.2f, $"{row.Name} took {taken} off the enemy");
        Assert.Equal(5000f, friend.currentHealth);
        // This says something only for weapons with a cooldown over 1.5 seconds, which must still
        // be waiting. Quicker ones may be ready again or not.
        Assert.False(slots.ReadyToFire(ActionsController.ActionType.Melee) && row.Cooldown > 1.5f);
    }

    [Fact]
    public void A_quake_hammer_sends_a_wave_that_hurts_an_enemy_out_of_its_reach()
    {
        using var yard = new ArmedYard();
        var fighter = yard.Spawn(Vector3.Zero, team: 0);
        var far = yard.Spawn(new Vector3(0, 0, 6f), team: 1);
        yard.World.Step(2);
        var slots = fighter.Entity.Get<AbilitiesManager>()!;
        var hammer = MeleeRows.Rows.First(r => r.Quake);

        slots.SpawnMeleeAbility(hammer.Id);
        slots.Fire(ActionsController.ActionType.Melee);
        yard.World.Run(2f);

        // The wave may weaken on its way, so a quarter of the damage is accepted, but never more
        // than one full hit.
        Assert.InRange(5000f - far.currentHealth, hammer.Damage * 0.25f, hammer.Damage);
    }
}
