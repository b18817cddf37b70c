using Orbfall.Net;
using static Orbfall.Game.ActionsController;

namespace Orbfall.Game.Tests.Online.Abilities;

/// <summary>
/// Inside one copy of the game for the two-client ability test: the desert outpost as a deathmatch, this player's
/// trooper on a staged spot with keys as its hands, and what this copy sees of each player's abilities; called by name.
/// </summary>
static class AbilityPeer
{
    public static void Prepare() => Fight.FightPeer.Prepare();

    public static void OpenMatch() => Fight.FightPeer.OpenMatch();

    public static bool InMatch() => Fight.FightPeer.InMatch();

    public static int Spawn(float x, float z, float yaw) => Fight.FightPeer.Spawn(x, z, yaw);

    public static bool Present(int actorId) => Fight.FightPeer.Present(actorId);

    public static float[] Health(int actorId) => Fight.FightPeer.Health(actorId);

    static Entity Mine => PlayerSpawner.myActivePlayer!;

    /// <summary>A key tapped as the player does: down one frame, up the next.</summary>
    public static void Tap(string key) => InputFeed.Press(Enum.Parse<Key>(key));

    public static void Untap(string key) => InputFeed.Release(Enum.Parse<Key>(key));

    /// <summary>The special ability charged as a kill worth its price would charge it.</summary>
    public static void ChargeSpecial()
    {
        var special = Mine.Get<AbilitiesManager>()!.AbilitySpecial!;
        special.AddEnergy(special.energyPrice);
    }

    /// <summary>Swaps the robot's class ability for another robot's, as that robot would carry it.</summary>
    public static void TakeClassAbilityOf(int robot)
    {
        var abilities = Mine.Get<AbilitiesManager>()!;
        var finder = Mine.Get<ComponentFinder>()!;
        var slot = ClassAbilities.Build(finder.weaponPlatformHorizontal!.Child("Other"), ClassAbilities.Of(robot));
        Entity.Destroy(abilities.abilityClass!.Entity);
        abilities.abilityClass = slot;
        slot.Initialize(finder, ActionType.ClassAbility, false);
    }

    static NetworkAgent? Agent(int actorId) => Tarnlink.Find(actorId)?.Entity.Get<NetworkAgent>() is { } a && Component.IsAlive(a) ? a : null;

    /// <summary>Whether this copy shows the robot's shield up.</summary>
    public static bool ShieldUp(int actorId) =>
        Agent(actorId)?.componentFinder?.ForceField()?.Get<ForceFieldNetworked>() is { forceFieldEnabled: true };

    /// <summary>Names of the live actors of a player this copy holds, other than the player's robots, sorted.</summary>
    public static string Units(int playerId) => string.Join(" ", CharacterStats.searhableCharacters
        .Where(r => Component.IsAlive(r) && r.scPlayerId == playerId && !r.scIsPlayer)
        .Select(r => r.Entity.Name.Split(' ')[0]).Order(StringComparer.Ordinal));

    /// <summary>The player's id that owns the robot.</summary>
    public static int PlayerOf(int actorId) => Agent(actorId)?.PlayerId ?? -1;

    /// <summary>Where the volley's marker rests on the ground on this copy, x y z.</summary>
    public static float[] Mark()
    {
        var p = Mine.GetInChildren<AbilityAimingEffect>(true)!.HitPositionAim - new Vector3(0f, SpecialAbilities.VolleyDrop, 0f);
        return [p.X, p.Y, p.Z];
    }

    /// <summary>Moves this player's robot onto a spot, as its own copy would walk it there.</summary>
    public static void StandAt(float x, float y, float z) => Mine.Position = new Vector3(x, y + FirstRobot.GunHeight, z);

    /// <summary>Blasts of shells this copy has seen burst.</summary>
    public static int Blasts() => Scenes.FindAll<HitEffect>().Count(h => h.Entity.Name.StartsWith("fx_explosion", StringComparison.Ordinal));

    public static int Experience() => CurrencyExpManager.GetExperienceCount();

    /// <summary>A reward of any amount sent to another player's robot, as a cheating client would.</summary>
    public static void ForgeReward(int actorId, int amount) => Tarnlink.Find(actorId)!.Rpc("RewardRPC", CallTarget.All, amount);
}
