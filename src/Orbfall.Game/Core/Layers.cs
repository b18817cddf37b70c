namespace Orbfall.Game;

/// <summary>The physics layers of the game's scenes, named once.</summary>
public static class Layers
{
    /// <summary>Ground, walls and props.</summary>
    public const int World = 0;

    /// <summary>Stone surfaces: bullets strike sparks and chips.</summary>
    public const int Stone = 8;

    /// <summary>A third kind of world surface.</summary>
    public const int WorldExtra = 9;

    /// <summary>Snow surfaces: bullets kick up powder.</summary>
    public const int Snow = 10;

    /// <summary>Hit zones of alien flesh.</summary>
    public const int Flesh = 11;

    /// <summary>Hit zones of robots.</summary>
    public const int HitZone = 12;

    /// <summary>Hit zones of machines and buildings.</summary>
    public const int HitZoneHard = 14;

    /// <summary>The root colliders of actors.</summary>
    public const int ActorRoot = 19;

    /// <summary>Shields of the local player's side.</summary>
    public const int ShieldOwnSide = 21;

    /// <summary>Shields of the other side.</summary>
    public const int ShieldOtherSide = 22;

    /// <summary>The root colliders of vehicles and large actors.</summary>
    public const int ActorRootLarge = 25;

    /// <summary>Volumes that only bodies feel (footstep surfaces, the map border): no shot, sight line or bake sees them.</summary>
    public const int Zones = 5;

    /// <summary>Triggers that feel scenery and nothing else: the camera anchor's, which pulls the view in at a wall.</summary>
    public const int SceneryProbe = 23;

    /// <summary>Flying projectiles: they touch the world, hit zones and shields only, never each other or an actor's body.</summary>
    public const int Projectile = 2;

    /// <summary>Mines and other traps: they feel only actors' bodies and the world.</summary>
    public const int Trap = 3;

    /// <summary>The trigger round a drivable vehicle; no ray of the game asks for it.</summary>
    public const int VehicleTrigger = 4;

    /// <summary>Sets the contacts the game's layers need on top of the engine's all-touch default.</summary>
    public static void SetUpContacts()
    {
        PhysicsLayers.SetCollisionMask(SceneryProbe, LayerMask.Of(World, Stone, WorldExtra, Snow));
        PhysicsLayers.SetCollisionMask(Projectile, LayerMask.Of(World, Stone, WorldExtra, Snow, Flesh, HitZone, HitZoneHard, ShieldOwnSide, ShieldOtherSide));
        PhysicsLayers.SetCollisionMask(Trap, LayerMask.Of(World, Stone, WorldExtra, Snow, ActorRoot, ActorRootLarge));
        PhysicsLayers.SetCollisionMask(Zones, LayerMask.Of(ActorRoot, ActorRootLarge));
    }
}
