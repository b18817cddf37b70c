namespace Orbfall.Engine;

/// <summary>
/// Walks a canvas once a pass and lists its graphics in draw order (parents before children, later siblings on top),
/// with frames passed down, masks and the visible canvas as clips, and group opacity multiplied in. Graphics that lie
/// wholly outside their clip (parked widgets) are left out, so they are neither drawn nor hit. A graphic that fills its
/// canvas exactly (a popup's shade, a backdrop) reaches into the bands above and below the layout in a window taller than
/// it, so it covers the whole window; what lies below it keeps the layout's clip.
/// </summary>
public static class UiTree
{
    static Rect2 canvasArea, windowArea;

    /// <summary>Fills <paramref name="nodes"/> with the canvas's visible graphics in draw order.</summary>
    public static void Collect(Canvas canvas, List<UiNode> nodes)
    {
        nodes.Clear();
        if (!canvas.IsActiveAndEnabled || !canvas.Shown) return;
        var root = canvas.RootFrame;
        canvasArea = new Rect2(0f, 0f, root.Size.X, root.Size.Y);
        windowArea = Rect2.FromMinMax(canvas.ScreenToCanvas(Vector2.Zero), canvas.ScreenToCanvas(new Vector2(UiScreen.Width, UiScreen.Height)));
        Visit(canvas.Entity, root, canvasArea, 1f, true, true, nodes, true);
    }

    static bool FillsCanvas(Rect2 area, Rect2 clip) => Near(area, canvasArea) && Near(clip, canvasArea);

    static bool Near(Rect2 a, Rect2 b) =>
        MathF.Abs(a.X - b.X) < 0.01f && MathF.Abs(a.Y - b.Y) < 0.01f && MathF.Abs(a.XMax - b.XMax) < 0.01f && MathF.Abs(a.YMax - b.YMax) < 0.01f;

    static void Visit(Entity e, UiFrame parentFrame, Rect2 clip, float alpha, bool blocks, bool interactable, List<UiNode> nodes, bool isRoot)
    {
        if (!e.ActiveInHierarchy) return;
        if (!isRoot && e.Get<Canvas>() is { IsActiveAndEnabled: true }) return; // A nested canvas is walked as its own.
        var rect = e.Get<UiRect>();
        var frame = isRoot || rect is null ? parentFrame : parentFrame.Child(rect);
        if (e.Get<CanvasGroup>() is { IsActiveAndEnabled: true } group)
        {
            alpha *= group.Alpha;
            blocks &= group.BlocksPointer;
            interactable &= group.Interactable;
        }
        var area = frame.Rect;
        var mask = e.Get<Mask>();
        bool masking = mask is { IsActiveAndEnabled: true } && rect is not null;
        if (rect is not null && e.Get<Graphic>() is { IsActiveAndEnabled: true } g && area.Overlaps(clip) && (!masking || mask!.ShowGraphic))
            nodes.Add(FillsCanvas(area, clip) && g is Image
                ? new UiNode(g, windowArea, windowArea, alpha, blocks, interactable)
                : new UiNode(g, area, clip, alpha, blocks, interactable));
        if (masking) clip = clip.Intersect(area);
        if (clip.Width <= 0f || clip.Height <= 0f) return;
        var children = e.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], frame, clip, alpha, blocks, interactable, nodes, false);
    }
}
