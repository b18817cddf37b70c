using Orbfall.Net;

namespace Orbfall.Game.Tests.Online.Fight;

/// <summary>
/// Inside one copy of the game for the two-client fight: the desert outpost as a deathmatch, this player's trooper
/// on a staged spot, keys and mouse as the player's hands, and what this copy sees of any robot; called by name.
/// </summary>
static class FightPeer
{
    public const string Level = DesertOutpostLevel.SceneName;

    public static void Prepare()
    {
        CoreContent.Register();
        // The content has no deathmatch director yet: the base director keeps the match's result.
        const string deathmatch = "DirectorDeathmatch";
        if (!Templates.Exists(deathmatch))
            Templates.Register(deathmatch, e =>
            {
                e.Tag = PlayerSpawner.DirectorTag;
                e.Add(new NetworkView());
                e.Add(new Director());
            });
        Tarnlink.AutomaticallySyncScene = true;
    }

    /// <summary>The master names the mode and opens the level; the other client follows the scene.</summary>
    public static void OpenMatch()
    {
        Tarnlink.CurrentRoom!.SetCustomProperties(new Dictionary<string, object?>
        {
            ["map"] = Level,
            ["mode"] = ((int)PlayerSpawner.GameMode.Deathmatch).ToString(System.Globalization.CultureInfo.InvariantCulture),
        });
        Tarnlink.LoadLevel(Level);
    }

    /// <summary>The level is loaded here and its match set-up has read the room.</summary>
    public static bool InMatch() => Scenes.Active.Name == Level && PlayerSpawner.Initiaziled && PlayerSpawner.Instance is not null;

    /// <summary>Spawns this player's trooper as the respawn does, but at a staged spot and heading; returns its actor id.</summary>
    public static int Spawn(float x, float z, float yaw)
    {
        var spot = new Vector3(x, FirstRobot.GunHeight, z);
        PlayerSpawner.Instance!.PlayerSpawn(spot, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f));
        // The match screen would say so when it opens; the test skips the respawn screen.
        KeyboardMouseControls.HudActive = true;
        InputFeed.SetWindow(focused: true, cursorCaptured: true);
        return PlayerSpawner.myActivePlayer!.Get<NetworkAgent>()!.ActorId;
    }

    public static void Press(string key) => InputFeed.Press(Enum.Parse<Key>(key));

    public static void Release(string key) => InputFeed.Release(Enum.Parse<Key>(key));

    public static void Trigger(bool down)
    {
        if (down) InputFeed.Press(PointerButton.Left);
        else InputFeed.Release(PointerButton.Left);
    }

    public static void Look(float countsX, float countsY) => InputFeed.MoveMouseBy(new Vector2(countsX, countsY));

    static NetworkAgent? Agent(int actorId) => Tarnlink.Find(actorId)?.Entity.Get<NetworkAgent>() is { } a && Component.IsAlive(a) ? a : null;

    /// <summary>Whether this copy holds the robot, alive.</summary>
    public static bool Present(int actorId) => Agent(actorId) is not null;

    /// <summary>The robot's position as this copy shows it, x y z.</summary>
    public static float[] Position(int actorId) => Agent(actorId) is { } a ? [a.Entity.Position.X, a.Entity.Position.Y, a.Entity.Position.Z] : [];

    /// <summary>The aim this copy holds: target id, platform angles, and offsets from the target.</summary>
    public static float[] Aim(int actorId) => Agent(actorId) is { } a
        ? [a.LookAtTargetId, a.WeaponPlatformHorizontalRotation, a.WeaponPlatformVerticalRotation, a.AimOffsetHorizontal, a.AimOffsetVertical]
        : [];

    /// <summary>Yaw of the robot's horizontal weapon platform in this copy, degrees.</summary>
    public static float PlatformYaw(int actorId) =>
        Agent(actorId)?.componentFinder?.weaponPlatformHorizontal is { } p ? p.EulerAngles.Y : float.NaN;

    /// <summary>Which way the barrel of the robot's gun in the hands points in this copy, x y z; ability guns are not in the hands.</summary>
    public static float[] Muzzle(int actorId)
    {
        var gun = Agent(actorId)?.Entity.GetAllInChildren<Shooter>().FirstOrDefault(s => s.Entity.ActiveInHierarchy && !s.specialWeapon);
        return gun?.barrelEndTransform?.Forward is { } f ? [f.X, f.Y, f.Z] : [];
    }

    /// <summary>Whether this copy's version of the robot's carbine has spawned a round.</summary>
    public static bool RoundSpawned(int actorId) =>
        Agent(actorId)?.Entity.GetAllInChildren<ShooterBullet>(true).FirstOrDefault(g => !g.specialWeapon)?.bullet is not null;

    /// <summary>Health and maximum health of the robot as its stats in this copy show them.</summary>
    public static float[] Health(int actorId) => Agent(actorId)?.characterStats is { } s ? [s.currentHealth, s.maxHealth] : [];

    /// <summary>Kills, deaths and score of every score counter this copy holds, by player id.</summary>
    public static string Scores()
    {
        var rows = new List<string>();
        foreach (var counter in NetworkScoreCounter.NetworkScoreCounters)
            rows.Add($"{counter.playerId}:{counter.kills}/{counter.deaths}/{counter.score}");
        rows.Sort(StringComparer.Ordinal);
        return string.Join(" ", rows);
    }

    /// <summary>A death of someone else's robot, announced by a client that does not own it.</summary>
    public static void ForgeDeath(int actorId, int hitmanId) =>
        Tarnlink.Find(actorId)!.Rpc(nameof(NetworkAgent.CharacterDeath), CallTarget.Others, hitmanId);
}
