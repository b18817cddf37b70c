using Orbfall.Game;
using Orbfall.Services;

namespace Orbfall.Content.Tests;

/// <summary>
/// A range for the arsenal: a robot on the player's side holding its guns in front of its chest, a hostile robot
/// downrange whose chest is a real hit zone, and walls of each surface.
/// </summary>
sealed class ShootingRange
{
    /// <summary>Steps the weapon manager once a frame, as the actor's tick does.</summary>
    sealed class Tick : Component
    {
        public WeaponManager? manager;

        protected override void OnUpdate() => manager?.ManagedUpdate();
    }

    public readonly WeaponManager Shooter;
    public readonly BoxCollider OwnChest;

    /// <param name="networked">The robot has a network identity, as one in a room does, so it can launch networked grenades.</param>
    public ShootingRange(bool networked = false)
    {
        var robot = Entity.Create("Robot");
        if (networked) robot.Add(new NetworkView());
        var agent = robot.Add(new NetworkAgent { teamId = 0, playerId = 0, actorId = 500 });
        agent.localControlBuffered = true;
        agent.isSetedUp = true;
        robot.Add(new CharacterStats { currentHealth = 1000, maxHealth = 1000 });
        OwnChest = HitZone(robot, new Vector3(0f, 1.3f, 0f), new Vector3(0.6f, 0.7f, 0.45f));
        // The right hand, in front of the chest where both hands hold the gun.
        var socket = robot.Child("GunSocketRight", at: new Vector3(0.2f, 1.3f, 0.3f));
        robot.Add(new ComponentFinder { gunSocketRight = socket });
        Shooter = robot.Add(new WeaponManager());
        robot.Add(new Tick { manager = Shooter });
        Shooter.InitializeWeaponManager(false);
        Shooter.localControlPlayer = true;
    }

    /// <summary>Takes a weapon from the catalogue into the hand and makes it the active one.</summary>
    public ShooterBullet Equip(int weaponId)
    {
        Shooter.SetWeapon(weaponId);
        Shooter.WeaponChange(weaponId);
        return Assert.IsType<ShooterBullet>(Shooter.ActiveShooter);
    }

    /// <summary>Takes any weapon from the catalogue into the hand, whatever its kind, and makes it the active one.</summary>
    public Shooter EquipAny(int weaponId)
    {
        Shooter.SetWeapon(weaponId);
        Shooter.WeaponChange(weaponId);
        return Shooter.ActiveShooter ?? throw new Xunit.Sdk.XunitException($"weapon {weaponId} gave no gun");
    }

    /// <summary>A hostile robot standing <paramref name="distance"/> metres ahead, its chest in the line of fire.</summary>
    public static CharacterStats Enemy(float distance)
    {
        var robot = Entity.Create("Enemy");
        robot.Position = new Vector3(0.2f, 0f, distance);
        robot.Add(new NetworkAgent { localControlBuffered = true, teamId = 1, actorId = 700 });
        var stats = robot.Add(new CharacterStats { currentHealth = 100000, maxHealth = 100000 });
        HitZone(robot, new Vector3(0f, 1.3f, 0f), new Vector3(2f, 2f, 0.4f));
        return stats;
    }

    /// <summary>A wall of one surface layer across the line of fire.</summary>
    public static Entity Wall(float distance, int layer)
    {
        var wall = Entity.Create("Wall");
        wall.Layer = layer;
        wall.Position = new Vector3(0.2f, 1.3f, distance);
        wall.Add(new BoxCollider { Size = new Vector3(4f, 4f, 0.3f) });
        return wall;
    }

    static BoxCollider HitZone(Entity robot, Vector3 at, Vector3 size)
    {
        var zone = robot.Child("Chest", at: at);
        zone.Layer = Layers.HitZone;
        var box = zone.Add(new BoxCollider { Size = size });
        zone.Add(new DamageReciever());
        return box;
    }
}
