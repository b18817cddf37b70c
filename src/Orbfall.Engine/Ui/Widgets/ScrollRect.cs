namespace Orbfall.Engine;

/// <summary>
/// A viewport that scrolls its content rectangle by dragging and the wheel, kept within the content's bounds. With
/// <see cref="Snap"/> on, its active children are pages: on release the list glides to the page nearest the view
/// (or the next one after a flick), and <see cref="GoToPage"/> moves there from code.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    Vector2 target;
    bool gliding;
    Vector2 dragVelocity;

    /// <summary>The scrolled rectangle; its anchored position is what moves.</summary>
    public UiRect? Content { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units moved per wheel step.</summary>
    public float WheelStep { get; set; } = 60f;

    public bool Snap { get; set; }

    /// <summary>Fraction of the remaining distance covered per second while gliding to a page; higher is snappier.</summary>
    public float SnapSpeed { get; set; } = 12f;

    /// <summary>A release faster than this, canvas units per second, turns to the next page rather than the nearest.</summary>
    public float FlickSpeed { get; set; } = 600f;

    public int CurrentPage { get; private set; }

    public UiEvent<int> OnPageChanged { get; } = new();

    /// <summary>The number of active children of the content.</summary>
    public int PageCount
    {
        get
        {
            int n = 0;
            if (Content is null) return 0;
            var children = Content.Entity.Children;
            for (int i = 0; i < children.Count; i++)
                if (IsPage(children[i])) n++;
            return n;
        }
    }

    /// <summary>Lays the content out now, as after adding or removing pages, and keeps the current page in view.</summary>
    public void UpdateLayout()
    {
        Content?.Entity.Get<LayoutGroup>()?.Rebuild();
        if (Snap && PageCount > 0) GoToPage(Math.Min(CurrentPage, PageCount - 1), true);
        else Clamp();
    }

    /// <summary>Scrolls so that a page sits at the start of the view; at once, or gliding there.</summary>
    public void GoToPage(int page, bool instant = false)
    {
        if (Content is null) return;
        int count = PageCount;
        if (count == 0) return;
        page = Math.Clamp(page, 0, count - 1);
        target = Limit(OffsetOfPage(page));
        gliding = !instant;
        if (instant) Content.AnchoredPosition = target;
        SetPage(page);
    }

    public void OnBeginDrag(PointerEvent e)
    {
        gliding = false;
        dragVelocity = Vector2.Zero;
    }

    public void OnDrag(PointerEvent e)
    {
        if (Content is null) return;
        var d = Vertical ? new Vector2(0f, e.Delta.Y) : new Vector2(e.Delta.X, 0f);
        Content.AnchoredPosition = Limit(Content.AnchoredPosition + d);
        float dt = Time.UnscaledDeltaTime;
        if (dt > 0f) dragVelocity = d / dt;
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (!Snap || Content is null) return;
        int nearest = NearestPage();
        float speed = Vertical ? dragVelocity.Y : -dragVelocity.X;
        // Content moving up in a column (or left in a row) brings later pages into view.
        if (MathF.Abs(speed) > FlickSpeed && nearest == CurrentPage) nearest += speed > 0f ? 1 : -1;
        GoToPage(nearest);
    }

    public void OnScroll(PointerEvent e)
    {
        if (Content is null) return;
        if (Snap)
        {
            float steps = Vertical ? e.ScrollDelta.Y : -e.ScrollDelta.X;
            if (steps != 0f) GoToPage(CurrentPage + (steps > 0f ? -1 : 1));
            return;
        }
        var d = Vertical ? new Vector2(0f, -e.ScrollDelta.Y * WheelStep) : new Vector2(e.ScrollDelta.X * WheelStep, 0f);
        Content.AnchoredPosition = Limit(Content.AnchoredPosition + d);
    }

    protected internal override void OnUpdate()
    {
        if (!gliding || Content is null) return;
        // Real time, so the list still snaps while the game is paused.
        float k = 1f - MathF.Exp(-SnapSpeed * Time.UnscaledDeltaTime);
        var now = Vector2.Lerp(Content.AnchoredPosition, target, k);
        if (Vector2.Distance(now, target) < 0.5f)
        {
            now = target;
            gliding = false;
        }
        Content.AnchoredPosition = now;
    }

    void SetPage(int page)
    {
        if (page == CurrentPage) return;
        CurrentPage = page;
        OnPageChanged.Invoke(page);
    }

    int NearestPage()
    {
        int best = 0, i = 0;
        float bestDistance = float.MaxValue;
        var at = Content!.AnchoredPosition;
        var children = Content.Entity.Children;
        for (int k = 0; k < children.Count; k++)
        {
            if (!IsPage(children[k])) continue;
            float d = Vector2.Distance(Limit(OffsetOfPage(i)), at);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
            i++;
        }
        return best;
    }

    /// <summary>The content position that puts a page's leading edge at the view's leading edge (top, or left).</summary>
    Vector2 OffsetOfPage(int page)
    {
        var content = Content!;
        int i = 0;
        var children = content.Entity.Children;
        for (int k = 0; k < children.Count; k++)
        {
            if (!IsPage(children[k]) || children[k].Get<UiRect>() is not { } r) continue;
            if (i++ != page) continue;
            var view = Entity.Get<UiRect>()?.Rect ?? content.Rect;
            var pr = r.Rect;
            var at = content.AnchoredPosition;
            return Vertical ? new Vector2(at.X, at.Y + (view.YMax - pr.YMax)) : new Vector2(at.X - (pr.X - view.X), at.Y);
        }
        return content.AnchoredPosition;
    }

    // Index loops over the children: a foreach over the read-only list would box an enumerator.
    static bool IsPage(Entity child) => child.ActiveSelf && child.Get<UiRect>() is not null;

    void Clamp()
    {
        if (Content is not null) Content.AnchoredPosition = Limit(Content.AnchoredPosition);
    }

    /// <summary>Keeps the content covering the view: its leading edge never comes inside, nor its trailing edge when it is longer.</summary>
    Vector2 Limit(Vector2 position)
    {
        if (Content is null || Entity.Get<UiRect>() is not { } view) return position;
        var v = view.Rect;
        var c = Content.Rect;
        var at = Content.AnchoredPosition;
        if (Vertical)
        {
            float shift = position.Y - at.Y;
            float top = c.YMax + shift, bottom = c.Y + shift;
            // A short list sits at the top; a long one may not show space beyond either end.
            float fix = c.Height <= v.Height || top < v.YMax ? v.YMax - top : bottom > v.Y ? v.Y - bottom : 0f;
            return new Vector2(position.X, position.Y + fix);
        }
        float dx = position.X - at.X;
        float left = c.X + dx, right = c.XMax + dx;
        float fixX = c.Width <= v.Width || left > v.X ? v.X - left : right < v.XMax ? v.XMax - right : 0f;
        return new Vector2(position.X + fixX, position.Y);
    }
}
