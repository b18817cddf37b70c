namespace Orbfall.Playtest;

/// <summary>How a mission played by the bot ended, as a player would tell it.</summary>
public sealed record MissionOutcome
{
    public required int Mission { get; init; }
    public required string Mode { get; init; }

    /// <summary>"won", "lost" or "timeout"; "stuck" when the bot never reached the match.</summary>
    public required string Result { get; init; }

    public int Waves { get; init; }
    public int Kills { get; init; }
    public int Deaths { get; init; }

    /// <summary>Game seconds from the first frame to the result.</summary>
    public double Seconds { get; init; }

    /// <summary>Crystals the player holds more after the match than before it.</summary>
    public int CurrencyPaid { get; init; }

    /// <summary>Experience the player holds more after the match than before it.</summary>
    public int ExperienceEarned { get; init; }

    /// <summary>The level the mission is played on, and the player's experience level (from 1) as it started.</summary>
    public string Scene { get; init; } = "";

    public int PlayerLevel { get; init; }

    /// <summary>The main gun, robot and drone of the set the player took into the match.</summary>
    public string Gear { get; init; } = "";

    /// <summary>The mission after this one is open on the map now.</summary>
    public bool NextUnlocked { get; init; }

    /// <summary>The tutorial's stages the bot completed, in order; empty in other modes.</summary>
    public string[] StagesDone { get; init; } = [];

    /// <summary>Where the bot got stuck on the way, when it did.</summary>
    public string Stuck { get; init; } = "";
}
