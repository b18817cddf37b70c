namespace Orbfall.Playtest;

/// <summary>How long a shot settles after a step: at least this many frames and this many seconds of the game's real time.</summary>
public readonly record struct ShotWait(int Frames, float RealSeconds = 0f)
{
    public bool Over(int frames, float realSince) => frames >= Frames && Time.RealNow >= realSince + RealSeconds;
}
