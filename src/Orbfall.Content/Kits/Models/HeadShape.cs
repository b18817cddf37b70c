namespace Orbfall.Content;

/// <summary>The basic forms of a robot head.</summary>
public enum HeadShape
{
    /// <summary>A bevelled block.</summary>
    Block,

    /// <summary>A block narrower at the top, like a helmet.</summary>
    Wedge,

    /// <summary>An upright many-sided drum.</summary>
    Drum,

    /// <summary>A ball.</summary>
    Dome,
}
