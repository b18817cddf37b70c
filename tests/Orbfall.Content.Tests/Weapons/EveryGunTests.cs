using Orbfall.Game;
using Orbfall.Net;
using Orbfall.Services;

namespace Orbfall.Content.Tests;

/// <summary>Every gun of the catalogue, held by a robot on the players' side in a room, fired at a computer walker standing in its path.</summary>
public sealed class EveryGunTests
{
    public static TheoryData<int> AllGuns => new(WeaponRows.Guns.Select(g => g.Id));

    static GunRow Row(int id) => WeaponRows.Guns.Single(g => g.Id == id);

    // How far downrange the walker stands: within a flame's reach, on a mine, or where a strike comes down.
    static float Downrange(GunRow row) => row.Shot.Kind switch
    {
        ShotKind.Mine => 2.5f,
        ShotKind.MortarStrike => row.Shot.Spread,
        ShotKind.Barrage => 16f,
        ShotKind.AirStrike => 14f,
        ShotKind.Grenade => 7f,
        _ => MathF.Min(12f, row.Range * 0.6f),
    };

    [Fact]
    public void Every_gun_has_its_entry_texts_pose_and_a_shot_that_reaches_as_far_as_the_gun()
    {
        using var world = new TestWorld();
        CoreContent.Register();
        var catalogue = WeaponCatalogue.Weapons();
        Assert.Equal(Enum.GetValues<Shooter.WeaponType>().Order(), WeaponRows.Guns.Select(g => g.Pose).Distinct().Order());
        foreach (var row in WeaponRows.Guns)
        {
            var entry = catalogue[row.Id];
            Assert.Equal(row.Template, entry.prefab);
            Assert.NotNull(entry.icon);
            Assert.True(WeaponTexts.English.ContainsKey(entry.descriptionLocKey) && WeaponTexts.Chinese.ContainsKey(entry.descriptionLocKey), row.Title);
            var gun = Templates.Get(row.Template)!.Prototype.GetInChildren<Shooter>(true)!;
            // Beams are the gun's own; a spawned shot is shared, so it must reach as far as the furthest gun firing it.
            var shot = gun is ShooterBeam beam ? beam.bulletStatic!.Get<Bullet>()! : Templates.Get(row.Shot.Name)!.Prototype.Get<Bullet>()!;
            Assert.True(shot.shootDistance >= MathF.Min(row.Range, Bullet.MaxShootDistance), $"{row.Title}'s shot reaches {shot.shootDistance} m of {row.Range}");
        }
        // A dearer gun asks for a higher level.
        foreach (var slot in new[] { WeaponRows.Guns[..10], WeaponRows.Guns[10..30], WeaponRows.Guns[30..] })
            Assert.All(slot.Zip(slot.Skip(1)).Where(p => p.Second.Price > p.First.Price), p => Assert.True(p.Second.Level >= p.First.Level, p.Second.Title));
    }

    [Theory]
    [MemberData(nameof(AllGuns))]
    public void A_gun_equipped_from_the_catalogue_fires_and_hurts_an_enemy(int id)
    {
        using var world = EnemyTemplateTests.Stage();
        SettingsManager.enableSounds = true;
        var row = Row(id);
        var range = new ShootingRange(networked: true);
        var walker = Tarnlink.InstantiateRoomObject("enemy_scrapper", new Vector3(0.2f, 0f, Downrange(row)), Rotations.Euler(0f, 180f, 0f))!;
        walker.Get<NetworkAgent>()!.SetCharacter(NetworkAgent.ComputerSide, NetworkAgent.ComputerSide, 0);
        // It stands still and holds its fire: the test is the gun, not the walker.
        foreach (var mind in walker.GetAllInChildren<Ai>(true)) mind.Enabled = false;
        var stats = walker.Get<CharacterStats>()!;
        stats.maxHealth = stats.currentHealth = 1e6f;

        var gun = range.EquipAny(id);
        Assert.Equal(id, gun.weaponId);
        Assert.Equal(row.Pose, gun.weaponType);
        range.Shooter.StartFire(true);
        for (float t = 0f; t < 12f && stats.currentHealth >= 1e6f; t += world.FrameTime) world.Step();
        range.Shooter.StartFire(false);

        Assert.True(stats.currentHealth < 1e6f, $"{row.Title} never hurt the walker");
    }
}
