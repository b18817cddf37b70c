namespace Orbfall.Content;

/// <summary>What a gun has behind its grip.</summary>
public enum StockKind
{
    None,

    /// <summary>A skeleton frame.</summary>
    Frame,

    /// <summary>A solid butt.</summary>
    Solid,

    /// <summary>A shoulder pad for launchers and heavy guns.</summary>
    Pad,
}
