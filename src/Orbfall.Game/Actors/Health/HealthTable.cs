namespace Orbfall.Game;

/// <summary>How an actor's template health scales with the room and the mode.</summary>
public static class HealthTable
{
    /// <summary>Extra share of template health per extra player, for computer-side units.</summary>
    public const float UnitPerPlayer = 0.4f;

    /// <summary>The same for computer-side bosses.</summary>
    public const float BossPerPlayer = 0.33f;

    /// <summary>Share of template health of everything but bases in player-against-player modes.</summary>
    public const float Versus = 0.67f;
}
