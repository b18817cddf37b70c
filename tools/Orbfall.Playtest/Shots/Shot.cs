namespace Orbfall.Playtest;

/// <summary>One picture to take: what to put on screen, how many frames it settles, and the file it goes to.</summary>
public sealed record Shot(string File, int SettleFrames, Action Setup);
