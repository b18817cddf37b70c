namespace Orbfall.Engine;

/// <summary>The shading models the renderer knows.</summary>
public enum Shading
{
    /// <summary>Sun, ambient, specular, rim and emission, with shadows and fog.</summary>
    Lit,

    /// <summary>Colour and texture only, with fog.</summary>
    Unlit,

    /// <summary>Lit, blended by alpha, drawn after solid surfaces.</summary>
    Transparent,

    /// <summary>Added to what lies behind; for glows, flashes, tracers and shields' rims.</summary>
    Additive,
}
