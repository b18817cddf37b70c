namespace Orbfall.Content;

/// <summary>Which part of the spectrum a layer's filter lets through.</summary>
public enum FilterMode
{
    None,
    LowPass,
    HighPass,
    BandPass,
}
