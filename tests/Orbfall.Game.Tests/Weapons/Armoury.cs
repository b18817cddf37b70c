namespace Orbfall.Game.Tests;

/// <summary>Builders for weapon tests: armed actors, guns, targets built on real colliders, and projectile templates.</summary>
static class Armoury
{
    /// <summary>A gun that only counts its shots, so the fire loop can be watched alone.</summary>
    public sealed class CountingGun : Shooter
    {
        public int shots;

        public override void Shoot(Quaternion rpcBulletDir, Vector3 rpcBulletPos, int targetId) => shots++;
    }

    /// <summary>Steps the weapon manager once a frame, as the actor's tick does.</summary>
    public sealed class Tick : Component
    {
        public WeaponManager? manager;

        protected override void OnUpdate() => manager?.ManagedUpdate();
    }

    /// <summary>An armed actor with the given guns as children of its gun socket.</summary>
    public static WeaponManager Actor(bool controlled, int teamId, params Shooter[] guns)
    {
        var actor = Entity.Create("Actor");
        var agent = actor.Add(new NetworkAgent { teamId = teamId, playerId = teamId, actorId = 500 });
        // Offline every copy would control itself; a test plays the other copy by saying so after creation. The
        // tests arm the manager themselves, so the automatic set-up stays out.
        agent.localControlBuffered = controlled;
        agent.isSetedUp = true;
        var socket = actor.Child("GunSocketRight");
        actor.Add(new ComponentFinder { gunSocketRight = socket });
        foreach (var gun in guns)
        {
            var model = socket.Child("Weapon" + gun.weaponId);
            model.Child("BarrelEnd", at: new Vector3(0, 0, 0.5f));
            model.Add(gun);
        }
        var manager = actor.Add(new WeaponManager());
        actor.Add(new Tick { manager = manager });
        return manager;
    }

    /// <summary>The local player's robot with its guns set up as the player's own: they heat and show their ammunition.</summary>
    public static WeaponManager LocalPlayer(params Shooter[] guns)
    {
        var manager = Actor(true, 0, guns);
        manager.InitializeWeaponManager(true);
        foreach (var gun in guns) gun.localControlPlayer = true;
        return manager;
    }

    /// <summary>A robot standing at <paramref name="at"/> with one hit zone: a thin solid plate across the line of fire.</summary>
    public static CharacterStats Target(Vector3 at, int teamId, float thickness = 1f)
    {
        var robot = Entity.Create("Target");
        robot.Position = at;
        robot.Add(new NetworkAgent { localControlBuffered = true, teamId = teamId, actorId = 700 });
        var stats = robot.Add(new CharacterStats { currentHealth = 1000, maxHealth = 1000 });
        var zone = robot.Child("Chest");
        zone.Layer = Layers.HitZone;
        zone.Add(new BoxCollider { Size = new Vector3(2, 2, thickness) });
        zone.Add(new DamageReciever());
        return stats;
    }

    public static Template Hitscan(Template? impact = null) => new("test_hitscan", e => e.Add(new BulletFast { hitEffectPrefab = impact }));

    public static Template Straight(float speed, string name = "test_straight") => new(name, e =>
    {
        e.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
        e.Add(new BulletSlow { bulletSpeed = speed });
    });

    public static Template Impact(string name = "test_impact") => new(name, e => e.Add(new HitEffect { maxLifeTime = 1f }));
}
