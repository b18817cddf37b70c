namespace Orbfall.Engine;

/// <summary>
/// Walks a canvas once a pass and lists its graphics in draw order (parents before children, later siblings on top),
/// with frames passed down, masks and the visible canvas as clips, and group opacity multiplied in. Graphics that lie
/// wholly outside their clip (parked widgets) are left out, so they are neither drawn nor hit.
/// </summary>
public static class UiTree
{
    /// <summary>Fills <paramref name="nodes"/> with the canvas's visible graphics in draw order.</summary>
    public static void Collect(Canvas canvas, List<UiNode> nodes)
    {
        nodes.Clear();
        if (!canvas.IsActiveAndEnabled || !canvas.Shown) return;
        var root = canvas.RootFrame;
        Visit(canvas.Entity, root, new Rect2(0f, 0f, root.Size.X, root.Size.Y), 1f, true, true, nodes, true);
    }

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
            nodes.Add(new UiNode(g, area, clip, alpha, blocks, interactable));
        if (masking) clip = clip.Intersect(area);
        if (clip.Width <= 0f || clip.Height <= 0f) return;
        var children = e.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], frame, clip, alpha, blocks, interactable, nodes, false);
    }
}
