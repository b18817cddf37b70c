using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>
/// Plays one mission as a new player would: from the first scene through the consent screen and the menu to the
/// mission map, then the mission on its level, with nothing but clicks, keys and mouse movement, until the result
/// screen or the game-time limit.
/// </summary>
public sealed partial class MissionPlay
{
    /// <summary>Frame time in seconds: the game's fixed step.</summary>
    public const float Step = 1f / 60f;

    readonly int missionId;
    readonly bool idle;
    readonly bool gear;
    readonly double limitSeconds;
    readonly Hands hands = new();
    readonly FighterBrain brain;
    readonly TutorialCoach coach;
    long frames;

    public MissionPlay(int missionId, bool idle, double limitSeconds, bool gear = false)
    {
        this.missionId = missionId;
        this.idle = idle;
        this.limitSeconds = limitSeconds;
        this.gear = gear;
        brain = new FighterBrain(hands) { Guard = EscortedCarrier };
        coach = new TutorialCoach(hands, brain);
    }

    /// <summary>Receives a line on the match every <see cref="TraceEvery"/> frames, when set.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>What the purchase plan bought before the mission, in order; empty without the plan.</summary>
    public List<string> Bought { get; private set; } = [];

    /// <summary>Game seconds since the first frame.</summary>
    public double Seconds => frames * (double)Step;

    bool TimeLeft => Seconds < limitSeconds;

    /// <summary>Runs the whole mission in a clean game that the caller has set up; gives how it ended.</summary>
    public MissionOutcome Play() => EnterMatch() is { } stuck ? Stuck(stuck) : PlayMatch();

    /// <summary>Launches the game and starts the mission from the map; gives where it got stuck, or null in the level.</summary>
    public string? EnterMatch()
    {
        OpenEarlierMissions();
        if (gear) Bought = PurchasePlan.Apply(missionId);
        Scenes.LoadNow(Scenes.NameAt(0));
        return ReachMissionMap() ?? StartMission();
    }

    /// <summary>Clicks the respawn button until the robot is in the match; false at the time limit.</summary>
    public bool Deploy()
    {
        var flow = GameManagerOf();
        if (flow is null) return false;
        return Until(() =>
        {
            if (LocalRobot() is not null) return true;
            if (OnScreen(flow, UIScreen.UIScreenType.GameRespawnUI) && frames % 30 == 0) hands.Click(RespawnButton());
            return false;
        }, ScreenPatience);
    }

    /// <summary>The bot's hands, for runs that drive the match themselves.</summary>
    internal Hands Hands => hands;

    /// <summary>One frame: the window's part, then the game's.</summary>
    internal void Frame()
    {
        Hands.BeforeFrame();
        Runtime.Step(Step);
        frames++;
    }

    /// <summary>Steps until the condition holds; false at the time limit.</summary>
    bool Until(Func<bool> condition, double seconds)
    {
        double end = Math.Min(limitSeconds, Seconds + seconds);
        while (!condition())
        {
            if (Seconds >= end) return false;
            Frame();
        }
        return true;
    }

    void Wait(double seconds)
    {
        double end = Seconds + seconds;
        while (Seconds < end) Frame();
    }

    /// <summary>In the escort mode, where the escorted carrier is; otherwise none. A defended base is not kept to:
    /// units that stop short of it out of sight would wait there for ever while the robot waited by the base.</summary>
    static Vector3? EscortedCarrier()
    {
        if (PlayerSpawner.MyGameMode != PlayerSpawner.GameMode.Escort) return null;
        var carrier = CharacterStats.searhableCharacters.Find(sc => Component.IsAlive(sc) && sc.scPlayerId == DirectorEscort.EscortedBaseId && sc.scIsBase);
        return carrier?.Entity.Position;
    }

    MissionOutcome Stuck(string where) => new()
    {
        Mission = missionId,
        Mode = Mode(),
        Result = TimeLeft ? "stuck" : "timeout",
        Seconds = Seconds,
        Stuck = where,
    };

    string Mode() => Array.Find(Content.MissionRows.Singleplayer, m => m.id == missionId)?.gameMode.ToString() ?? "";
}
