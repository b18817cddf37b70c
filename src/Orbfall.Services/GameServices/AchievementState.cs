namespace Orbfall.Services;

/// <summary>One achievement of the player: its identifier and whether it is completed.</summary>
public sealed record AchievementState(string Id, bool Completed);
