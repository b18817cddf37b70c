using System.Diagnostics;
using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>
/// The simulation's cost in a real fight: the mission's match on its level, entered as a player enters it, with the
/// waves stopped and two sides of computer units (the level's enemies, one side turned to the players' team) and the
/// player's robot fighting in the middle lane, HUD and effects live. Units are tough, so the fight lasts the
/// measurement.
/// </summary>
public sealed class SimBench
{
    /// <summary>Health of every fighter, so few fall while frames are measured.</summary>
    const float FighterHealth = 100000f;

    static readonly string[] Kinds = ["enemy_scrapper", "enemy_skitter", "enemy_hornet", "enemy_lancer", "enemy_stalker"];

    public int Actors { get; init; } = 48;
    public int WarmUpFrames { get; init; } = 600;
    public int Frames { get; init; } = 1200;

    /// <summary>Where the bench could not stage its fight, when it could not.</summary>
    public string Problem { get; private set; } = "";

    public int Fighting { get; private set; }
    public int Fallen { get; private set; }

    /// <summary>Stages the fight in a clean game the caller set up and measures it.</summary>
    public FrameStats Run()
    {
        var stats = new FrameStats();
        if (!Stage()) return stats;
        for (int i = 0; i < WarmUpFrames; i++) Runtime.Step(MissionPlay.Step);
        var clock = new Stopwatch();
        for (int i = 0; i < Frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            Runtime.Step(MissionPlay.Step);
            clock.Stop();
            stats.Add(clock.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        CountFallen();
        return stats;
    }

    /// <summary>Enters the match as a player, stops the waves and sets the two sides up; false with <see cref="Problem"/> set.</summary>
    public bool Stage()
    {
        var play = new MissionPlay(0, idle: true, limitSeconds: 120);
        if (play.EnterMatch() is { } stuck)
        {
            Problem = stuck;
            return false;
        }
        if (!play.Deploy())
        {
            Problem = "the robot never deployed";
            return false;
        }
        Scenes.Find<Director>()?.DirectorStop();
        int already = CharacterStats.searhableCharacters.Count(sc => sc.scPower > 0);
        Place(Actors - already);
        // The robot and the first wave's units too.
        foreach (var sc in CharacterStats.searhableCharacters) Tough(sc.Entity);
        Fighting = CharacterStats.searhableCharacters.Count(sc => sc.scPower > 0);
        return true;
    }

    public void CountFallen() =>
        Fallen = Fighting - CharacterStats.searhableCharacters.Count(sc => sc.scPower > 0 && sc.csCharacterStats?.currentHealth > 0f);

    /// <summary>Two lines of units across the middle lane, the players' side west, the computer's east.</summary>
    void Place(int count)
    {
        for (int i = 0; i < count; i++)
        {
            bool ally = i % 2 == 0;
            int rank = i / 2;
            var at = new Vector3(ally ? -14f - rank % 3 * 2f : 14f + rank % 3 * 2f, 0f, -16f + rank / 3 * 1.6f);
            if (NavMesh.SamplePosition(at, out var hit, 4f)) at = hit.Position;
            var facing = Rotations.LookRotation(ally ? Vectors.Right : -Vectors.Right);
            var unit = Services.Tarnlink.InstantiateRoomObject(Kinds[rank % Kinds.Length], at, facing, 0);
            if (unit is null) continue;
            unit.Get<NetworkAgent>()?.SetCharacter(Director.AiEnemyPlayerId, ally ? PlayerSpawner.TeamId : Director.AiEnemyPlayerId, 0);
            Tough(unit);
        }
    }

    static void Tough(Entity unit)
    {
        if (unit.Get<CharacterStats>() is not { } stats) return;
        stats.maxHealth = stats.currentHealth = FighterHealth;
    }
}
