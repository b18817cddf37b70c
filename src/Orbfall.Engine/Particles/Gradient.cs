namespace Orbfall.Engine;

/// <summary>Colours at points of a particle's life (0 born, 1 gone), blended linearly between the points.</summary>
public sealed class Gradient
{
    readonly (float Time, Color Color)[] keys;

    /// <param name="keys">Points of life and their colours; they are sorted by time here.</param>
    public Gradient(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A gradient needs at least one colour.", nameof(keys));
        this.keys = [.. keys.OrderBy(k => k.Time)];
    }

    /// <summary>Fades from one colour to another over a life.</summary>
    public static Gradient Between(Color from, Color to) => new((0f, from), (1f, to));

    public Color Evaluate(float t)
    {
        if (t <= keys[0].Time) return keys[0].Color;
        for (int i = 1; i < keys.Length; i++)
        {
            var (time, color) = keys[i];
            if (t > time) continue;
            var prev = keys[i - 1];
            float span = time - prev.Time;
            return span <= 0f ? color : Color.Lerp(prev.Color, color, (t - prev.Time) / span);
        }
        return keys[^1].Color;
    }
}
