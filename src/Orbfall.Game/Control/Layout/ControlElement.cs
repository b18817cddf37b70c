namespace Orbfall.Game;

/// <summary>One on-screen control the player may move and resize: the real HUD widget, its mirror in the editor, and its positions and scales.</summary>
public sealed class ControlElement
{
    /// <summary>Prefix of the control's three stored preferences.</summary>
    public string ppKey = "";

    public UiRect? rectTransform, rectTransformChild, rectTransformPositionSetter;
    public UiRect? rectTransformMirror, rectTransformChildMirror;
    public Vector2 defaultPos, savedPos, currentPos;
    public Vector2 defaultSize, defaultSizeChild;
    public float defaultScale = 1f, savedScale = 1f, currentScale = 1f;
}
