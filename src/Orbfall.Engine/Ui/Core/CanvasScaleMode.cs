namespace Orbfall.Engine;

/// <summary>How a canvas turns window pixels into canvas units.</summary>
public enum CanvasScaleMode
{
    /// <summary>Scale by the smaller of width/1280 and height/720, so the whole reference layout always fits.</summary>
    Shrink,

    /// <summary>Blend between matching the width (0) and the height (1) by <see cref="Canvas.Match"/>.</summary>
    MatchWidthOrHeight,
}
