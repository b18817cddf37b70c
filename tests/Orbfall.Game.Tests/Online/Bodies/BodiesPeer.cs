using Orbfall.Net;

namespace Orbfall.Game.Tests.Online.Bodies;

/// <summary>
/// Inside one copy of the game for the two-client ride: the desert outpost as a deathmatch, this player's robot beside the
/// vehicle it brings, the vehicle button as the player presses it, and what this copy sees of any body; called by name.
/// </summary>
static class BodiesPeer
{
    // The same match as the two-client fight: the desert outpost as a deathmatch, opened by the master.
    public static void Prepare() => Fight.FightPeer.Prepare();

    public static void OpenMatch() => Fight.FightPeer.OpenMatch();

    public static bool InMatch() => Fight.FightPeer.InMatch();

    /// <summary>Equips a robot, a paint and head for it in the active set, and a vehicle, then spawns the robot; returns its actor id.</summary>
    public static int Spawn(int robot, int paint, int head, int vehicle, float x, float z)
    {
        ItemUnlocksData.UnlockItem(ItemUnlocksData.ItemType.Character, robot);
        ItemUnlocksData.UnlockItem(ItemUnlocksData.ItemType.Vehicle, vehicle);
        ItemUnlocksData.UnlockMod(ItemUnlocksData.ItemType.Character, ItemUnlocksData.ModType.CharacterMaterial, robot, paint, 3);
        ItemUnlocksData.UnlockMod(ItemUnlocksData.ItemType.Character, ItemUnlocksData.ModType.CharacterHead, robot, head, 3);
        EquipmentSetsContainer.ModifyActiveEquipmentSet(ArmoryManager.ItemType.PlayerModel, robot);
        EquipmentSetsContainer.ModifyActiveEquipmentSet(ArmoryManager.ItemType.Vehicle, vehicle);
        PlayerSpawner.Instance!.PlayerSpawn(new Vector3(x, FirstRobot.GunHeight, z), Quaternion.Identity);
        // A versus match brings no vehicle by itself: the robot calls its own, as a class ability would.
        PlayerSpawner.myActivePlayer!.Get<VehicleCaller>()!.CallVehicle(vehicle);
        KeyboardMouseControls.HudActive = true;
        InputFeed.SetWindow(focused: true, cursorCaptured: true);
        return PlayerSpawner.myActivePlayer!.Get<NetworkAgent>()!.ActorId;
    }

    /// <summary>The vehicle this player's robot brought, by actor id; -1 before it stands.</summary>
    public static int CalledVehicle() => VehicleCaller.Called?.Get<NetworkAgent>()?.ActorId ?? -1;

    /// <summary>Steps the robot most of the way to its vehicle, into the trigger round it.</summary>
    public static void WalkUp()
    {
        var robot = PlayerSpawner.myActivePlayer!;
        var vehicle = VehicleCaller.Called!;
        robot.Position = Vector3.Lerp(robot.Position, vehicle.Position with { Y = robot.Position.Y }, 0.6f);
    }

    public static string ButtonMode() => ObjectFinder.GetVehicleButton()!.mode.ToString();

    public static void Press(string key) => InputFeed.Press(Enum.Parse<Key>(key));

    public static void Release(string key) => InputFeed.Release(Enum.Parse<Key>(key));

    /// <summary>The id of the body this player plays now.</summary>
    public static int ActiveBody() => PlayerSpawner.myActivePlayer?.Get<NetworkAgent>()?.ActorId ?? -1;

    static NetworkAgent? Agent(int actorId) => Tarnlink.Find(actorId)?.Entity.Get<NetworkAgent>() is { } a && Component.IsAlive(a) ? a : null;

    public static bool Present(int actorId) => Agent(actorId) is not null;

    public static float[] Position(int actorId) => Agent(actorId) is { } a ? [a.Entity.Position.X, a.Entity.Position.Y, a.Entity.Position.Z] : [];

    /// <summary>Whether this copy has the body driven by a player (its player flag as the owner announced it).</summary>
    public static bool Driven(int actorId) => Agent(actorId)?.IsPlayer ?? false;

    /// <summary>The paint's name on the body's plates and the head that shows, as this copy draws the body.</summary>
    public static string Looks(int actorId)
    {
        var looks = Agent(actorId)?.Entity.Get<CharacterCustomizer>();
        if (looks is null) return "";
        var plate = looks.renderers.First(r => Component.IsAlive(r)).SharedMaterial?.Name ?? "";
        return $"{plate}|{looks.HeadId}";
    }

    /// <summary>A peer announcing a paint and a head this copy's catalogue lacks, as a forged or newer client might.</summary>
    public static void AnnounceLooks(int actorId, int paint, int head) =>
        Tarnlink.Find(actorId)!.RpcBuffered("SetCharacterDataRPC", CallTarget.Others, paint, head);
}
