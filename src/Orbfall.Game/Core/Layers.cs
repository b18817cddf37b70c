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

    /// <summary>Triggers that feel scenery and nothing else: the camera anchor's, which pulls the view in at a wall.</summary>
    public const int SceneryProbe = 23;

    /// <summary>The trigger round a drivable vehicle; no ray of the game asks for it.</summary>
    public const int VehicleTrigger = 2;

    /// <summary>Sets the contacts the game's layers need on top of the engine's all-touch default.</summary>
    public static void SetUpContacts() =>
        PhysicsLayers.SetCollisionMask(SceneryProbe, LayerMask.Of(World, Stone, WorldExtra, Snow));
}
