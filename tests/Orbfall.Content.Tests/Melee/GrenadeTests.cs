/*
 * Throws each grenade of the catalogue in the open yard and checks whom it hurts and what it
 * leaves behind, then checks the catalogue itself. Thrower hangs a grenade slot on a fighter from
 * ArmedYard and the test fires it directly, without keys or a match. Enemies stand around the
 * expected landing spot with an ally beside them, so one throw shows both the damage and the
 * sparing of the thrower's side.
 */
using Orbfall.Game;

namespace Orbfall.Content.Tests;

public sealed class GrenadeTests
{
    public static TheoryData<int> Ids => new(GrenadeRows.Rows.Select(r => r.Id));

    /// <summary>A fighter with the robot's grenade slot, throwing along +z and a little up.</summary>
    static AbilityActivatorGrenade Thrower(ArmedYard yard, CharacterStats fighter, int id)
    {
        var slot = fighter.Entity.Child("Grenade");
        var hand = slot.Child("BarrelEnd", at: new Vector3(0.3f, 0.2f, 0.6f), euler: new Vector3(-20f, 0f, 0f));
        var grenade = slot.Add(new AbilityActivatorGrenade
        {
            actionType = ActionsController.ActionType.GrenadeThrow,
            energyPrice = 0,
            startAmmo = 3,
            maxAmmo = 3,
            spawnPrefab = Templates.Get(GrenadeRows.Rows[id].Template),
        });
        // Initialize comes after the slot has its template, ammunition and barrel end, so that
        // they are in place when it runs.
        grenade.Initialize(fighter.Entity.Get<ComponentFinder>()!, ActionsController.ActionType.GrenadeThrow, false);
        return grenade;
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_thrown_grenade_bursts_among_the_enemies_and_spares_allies(int id)
    {
        using var yard = new ArmedYard();
        var fighter = yard.Spawn(Vector3.Zero, team: 0);
        var row = GrenadeRows.Rows[id];
        // Where a 14 m/s throw twenty degrees up comes down.
        var enemies = new[] { 13f, 15f, 17f }.Select(z => yard.Spawn(new Vector3(0.3f, 0, z), team: 1)).ToArray();
        // The ally stands level with the middle enemy and 3 m to the side, near enough for the
        // burst to matter to the result.
        var friend = yard.Spawn(new Vector3(3f, 0, 15f), team: 0);
        yard.World.Step(2);
        var grenade = Thrower(yard, fighter, id);

        grenade.Fire();
        yard.World.Run(row.Fuse + row.BurnSeconds + 1.5f);

        Assert.Equal(2, grenade.ammo);
        // Two enemies out of three are enough, because grenades differ in where they burst and how
        // far they reach.
        Assert.True(enemies.Count(e => e.currentHealth < 5000f) >= 2, $"{row.Name} hurt {string.Join(", ", enemies.Select(e => 5000f - e.currentHealth))}");
        Assert.Equal(5000f, friend.currentHealth);
        // The casing is gone and the burst is back in its pool.
        Assert.DoesNotContain(Scenes.FindAll<BulletSlowNetworked>(), b => b.Entity.ActiveInHierarchy);
        // The word or belongs to the type pattern, so the condition reads as active and either of
        // the two kinds.
        Assert.DoesNotContain(Scenes.FindAll<Bullet>(), b => b.Entity.ActiveInHierarchy && b is BulletExplosion or BulletBurning);
    }

    [Fact]
    public void Five_grenades_each_their_own_and_the_starter_one_has_a_price()
    {
        var rows = GrenadeRows.Rows;
        // Ids must run from 0 to 4 in table order, which is what lets the tests fetch a row by
        // using its id as an index.
        Assert.Equal(Enumerable.Range(0, 5), rows.Select(r => r.Id));
        Assert.All(rows, r => Assert.True(r.Price > 0));
        Assert.Equal(5, rows.Select(r => (r.Burst, r.DamageType, r.Impact)).Distinct().Count());
        Assert.All(rows, r => Assert.True(TextTables.Chinese.ContainsKey(r.Key) && TextTables.English.ContainsKey(r.DescriptionKey)));
    }
}
