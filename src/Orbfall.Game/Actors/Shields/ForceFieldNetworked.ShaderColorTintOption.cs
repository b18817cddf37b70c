namespace Orbfall.Game;

public partial class ForceFieldNetworked
{
    /// <summary>How the hit flash shows: through the material's ramp value, its colour's alpha, or not at all.</summary>
    public enum ShaderColorTintOption
    {
        None = 0,
        Ramp = 1,
        ColorAlpha = 2,
    }
}
