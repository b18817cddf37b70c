/*
 * Checks how a weapon customizer turns five ids (barrel, laser, sight, ammunition, paint) into gun
 * numbers, fitted pieces and one merged mesh. Each test opens a TestWorld, loads the catalogue,
 * builds a model, applies ids through SetShooter or ApplyBarrelAttachment, and then reads the
 * customizer and its gun. The expected numbers rest on the bench's stock gun: damage 50, rate 600,
 * distance 60 and recoil from (1, -1) to (2, 1). A change to those bench values moves the expected
 * results here.
 */
namespace Orbfall.Game.Tests;

public sealed class WeaponModTests
{
    static Template Round(string name, Bullet.DamageType type) => new(name, e => e.Add(new BulletFast { damageType = type }));

    [Fact]
    public void Fitted_mods_raise_the_catalogue_numbers_and_only_ammunition_reaches_further()
    {
        using var world = new TestWorld();
        ModBench.Catalogue();
        var customizer = ModBench.Model();
        var gun = customizer.Entity.Get<ShooterBullet>()!;

        // Barrel 1 (+10 % damage, and a distance bonus that barrels never give), laser 1 (25 % less recoil),
        // sight 1 (+10 % rate), ammunition 1 (+20 % damage), paint 1.
        customizer.SetShooter(1, 1, 1, 1, 1);

        // The two damage bonuses are summed before they are applied: 50 × (1 + 0.1 + 0.2) = 65.
        // Applied one after the other they would give 66.
        Assert.Equal(65f, gun.damage, 3);
        Assert.Equal(660f, gun.fireRate, 3);
        Assert.Equal(60f, gun.distance);
        // Both recoil limits shrink by the same factor and keep their signs: (1, -1) × 0.75 here,
        // (2, 1) × 0.75 on the next line.
        Assert.Equal(new Vector2(0.75f, -0.75f), gun.recoilValuesMin);
        Assert.Equal(new Vector2(1.5f, 0.75f), gun.recoilValuesMax);
        Assert.Equal(WeaponMod.SightType.Sniper8x, gun.SightType);
        Assert.Same(ModBench.Paint, customizer.budyRenderer!.SharedMaterial);
        Assert.Same(customizer, gun.WeaponCustomizer);
    }

    [Fact]
    public void A_recoil_bonus_of_one_half_halves_the_kick_and_explosive_rounds_reach_half_as_far_again()
    {
        using var world = new TestWorld();
        ModBench.Catalogue();
        var customizer = ModBench.Model();

        customizer.SetShooter(2, 0, 0, 4, 0);

        var gun = customizer.shooter!;
        // A bonus of 0.5 leaves 1 − 0.5 of the kick, so (1, -1) becomes (0.5, -0.5). Dividing by
        // 1.5 instead would leave two thirds.
        Assert.Equal((new Vector2(0.5f, -0.5f), new Vector2(1f, 0.5f)), (gun.recoilValuesMin, gun.recoilValuesMax));
        // Ammunition 4 stretches the stock distance: 60 × 1.5 = 90.
        Assert.Equal(90f, gun.distance);
    }

    /// <summary>
    /// Ids 6 and -3 select no special round and come out as ballistic, just like id 0.
    /// </summary>
    public static TheoryData<int, Bullet.DamageType> AmmoIds => new()
    {
        { 0, Bullet.DamageType.Ballistic },
        { 1, Bullet.DamageType.Fire },
        { 5, Bullet.DamageType.Electicity },
        { 6, Bullet.DamageType.Ballistic },
        { -3, Bullet.DamageType.Ballistic },
    };

    [Theory]
    [MemberData(nameof(AmmoIds))]
    public void An_ammunition_id_loads_the_projectile_of_its_damage_type(int id, Bullet.DamageType type)
    {
        using var world = new TestWorld();
        ModBench.Catalogue();
        // One round for each of the first seven enum values, tagged with its type on both the
        // ammunition entry and the projectile, so the assertion can tell from the projectile alone
        // which entry was picked.
        var rounds = Enum.GetValues<Bullet.DamageType>().Take(7).Select(t => new AmmoTypeData { damageType = t, bulletPrefab = Round("round_" + t, t) }).ToArray();
        var customizer = ModBench.Model(null, rounds);

        customizer.SetShooter(0, 0, 0, id, 0);

        Assert.Equal(type, ((ShooterBullet)customizer.shooter!).bulletPrefab!.Prototype.Get<Bullet>()!.damageType);
    }

    [Fact]
    public void Ids_outside_the_lists_place_nothing_and_add_nothing_and_sight_zero_is_the_stock_one()
    {
        using var world = new TestWorld();
        ModBench.Catalogue();
        var customizer = ModBench.Model();

        // As a peer might send them: past the end, negative, and far out of every list.
        customizer.SetShooter(3, -1, 0, 0, 99);

        Assert.Null(customizer.barrelAttachment);
        Assert.Null(customizer.laserSight);
        // Sight 0 is a real choice and not an empty slot: it resolves to the stock sight, and the
        // gun then reports the Holo type.
        Assert.Same(customizer.targetingSystemStock, customizer.targetingSystem);
        Assert.Equal(WeaponMod.SightType.Holo, customizer.shooter!.SightType);
        Assert.Equal(50f, customizer.shooter.damage);
        Assert.Equal(customizer.defaultMaterial, customizer.budyRenderer!.SharedMaterial);
    }

    [Fact]
    public void Attachments_are_merged_into_the_body_and_their_own_renderers_switched_off()
    {
        using var world = new TestWorld();
        ModBench.Catalogue();
        var customizer = ModBench.Model();
        // Read before SetShooter, because the merge gives the body's renderer a larger mesh.
        int bodyVertices = customizer.body!.Get<MeshRenderer>()!.Mesh!.VertexCount;

        customizer.SetShooter(1, 1, 1, 0, 0);

        Assert.True(customizer.meshBaked);
        // Body, barrel, laser and sight make four meshes, and the bench gives each as many
        // vertices as the body. A bench piece with another shape would break this factor.
        Assert.Equal(bodyVertices * 4, customizer.budyRenderer!.Mesh!.VertexCount);
        Assert.False(customizer.barrelAttachment!.Get<MeshRenderer>()!.Enabled);
        // Hidden and shown again, the merged pieces stay off and the body draws them.
        customizer.shooter!.SetRenderingState(Shooter.WeaponRenderState.HideAll, null);
        customizer.shooter.SetRenderingState(Shooter.WeaponRenderState.ShowAll, null);
        Assert.False(customizer.laserSight!.Get<MeshRenderer>()!.Enabled);
        Assert.True(customizer.body!.ActiveSelf);
    }

    [Fact]
    public void A_merge_abandoned_for_a_piece_without_a_mesh_leaves_every_piece_drawing()
    {
        using var world = new TestWorld();
        world.ExpectError("abandoned");
        ModBench.Catalogue();
        // The list index is the barrel id: 0 holds no piece, 1 the barrel without a mesh.
        var customizer = ModBench.Model([null, ModBench.Piece("barrel_hollow", mesh: false)]);

        customizer.SetShooter(1, 1, 0, 0, 0);

        Assert.False(customizer.meshBaked);
        // The laser has a usable mesh, yet it must keep drawing too: with its renderer off and no
        // merged body to show it, it would vanish.
        Assert.True(customizer.laserSight!.Get<MeshRenderer>()!.Enabled);
        Assert.True(customizer.barrelAttachment!.ActiveSelf);
    }

    [Fact]
    public void In_the_menu_the_pieces_change_as_often_as_asked_while_the_numbers_stay_and_nothing_is_merged()
    {
        using var world = new TestWorld();
        Scenes.Register(ObjectFinder.MenuScene, _ => { });
        Scenes.LoadNow(ObjectFinder.MenuScene);
        ModBench.Catalogue();
        var customizer = ModBench.Model();

        customizer.SetShooter(1, 1, 1, 1, 1);
        // Kept in a local because the customizer's field points to the new barrel after the next
        // call.
        var first = customizer.barrelAttachment!;
        customizer.ApplyBarrelAttachment(2, true);

        // Neither the catalogue's 50 nor the fitted 65: in the menu scene the gun keeps the number
        // it was built with.
        Assert.Equal(7f, customizer.shooter!.damage);
        Assert.False(customizer.meshBaked);
        Assert.False(first.ActiveSelf);
        Assert.Equal("barrel_2", customizer.barrelAttachment!.Name);
        Assert.True(customizer.laserSight!.Get<MeshRenderer>()!.Enabled);
    }

    [Fact]
    public void A_weapon_with_no_attachment_is_not_merged()
    {
        using var world = new TestWorld();
        ModBench.Catalogue();
        var customizer = ModBench.Model();
        // Sight 0 would otherwise fit the stock sight, and that piece alone would give the merge
        // something to do.
        customizer.targetingSystemStock = null;

        customizer.SetShooter(0, 0, 0, 0, 0);

        Assert.False(customizer.meshBaked);
    }

    [Fact]
    public void A_fitted_piece_can_replace_the_guns_sound_and_gives_it_back_when_taken_off()
    {
        using var world = new TestWorld();
        ModBench.Catalogue();
        var suppressor = new Template("barrel_quiet", e =>
        {
            e.Add(new MeshRenderer());
            var voice = e.Add(new AudioSource());
            e.Add(new WeaponMod { shootSoundReplacement = voice });
        });
        var customizer = ModBench.Model([null, suppressor]);
        var gun = customizer.Entity.Get<ShooterBullet>()!;
        var own = gun.GunAudio;
        // ApplyBarrelAttachment is called directly here, without SetShooter before it, so the
        // customizer is told to find its components first.
        customizer.FindComponents();

        customizer.ApplyBarrelAttachment(1, false);
        // Compared with the source on the spawned barrel, since the gun must play through the
        // fitted copy.
        Assert.Same(customizer.barrelAttachment!.Get<AudioSource>(), gun.GunAudio);
        customizer.ApplyBarrelAttachment(0, false);

        Assert.Same(own, gun.GunAudio);
        Assert.Null(customizer.barrelAttachment);
    }
}
