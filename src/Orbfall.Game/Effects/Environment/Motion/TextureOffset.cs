namespace Orbfall.Game;

/// <summary>The material properties that place a main texture, and the scroll step the texture movers share.</summary>
public static class TextureOffset
{
    public const string OffsetX = "MainTexOffsetX", OffsetY = "MainTexOffsetY", TilingX = "MainTexTilingX", TilingY = "MainTexTilingY";

    public static Vector2 Read(Material? m) => m is null ? Vector2.Zero : new Vector2(m.GetFloat(OffsetX), m.GetFloat(OffsetY));

    public static Vector2 ReadTiling(Material? m) => m is null ? Vector2.One : new Vector2(m.GetFloat(TilingX, 1f), m.GetFloat(TilingY, 1f));

    /// <summary>
    /// Moves the offset a frame's share of <paramref name="speed"/> on and writes it; far out (past 20) it starts again
    /// at (1, 1), so the numbers stay small on a long match.
    /// </summary>
    public static Vector2 Step(Material? m, Vector2 current, Vector2 speed, out Vector2 next)
    {
        next = current + speed;
        var offset = next.X > 20f || next.Y > 20f ? Vector2.One : Vectors.Lerp(current, next, Time.DeltaTime);
        m?.SetFloat(OffsetX, offset.X);
        m?.SetFloat(OffsetY, offset.Y);
        return offset;
    }
}
