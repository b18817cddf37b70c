namespace Orbfall.Engine;

/// <summary>A font-free estimate of a squared sans face, for headless runs: narrow, regular and wide characters.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public float Advance(int codepoint, float size, bool bold)
    {
        float em = codepoint switch
        {
            ' ' => 0.28f,
            'i' or 'l' or 'j' or '.' or ',' or ':' or ';' or '\'' or '!' or '|' or 'I' => 0.28f,
            'm' or 'w' or 'M' or 'W' => 0.85f,
            >= 0x2E80 => 1f,
            _ => 0.56f,
        };
        return em * size * (bold ? 1.06f : 1f);
    }

    public float LineHeight(float size) => size * 1.2f;

    public float Ascent(float size) => size * 0.95f;
}
