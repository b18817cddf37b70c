namespace Orbfall.Engine;

/// <summary>
/// The root of an interface: lays out a 1280x720 reference layout in the window, in canvas units with the origin at
/// the bottom-left and y up. It never shows more than the reference height: a window taller than the layout's aspect
/// gets an unused band above and below, so widgets parked below the layout stay off-screen at any aspect ratio.
/// Switching <see cref="Shown"/> off hides it and stops its input while its components stay enabled.
/// </summary>
public sealed class Canvas : Component
{
    public const int ReferenceWidth = 1280;
    public const int ReferenceHeight = 720;

    static readonly List<Canvas> Live = [];
    int sortOrder;
    int enableStamp;
    static int stamps;

    static Canvas() => Runtime.OnReset(() =>
    {
        Live.Clear();
        stamps = 0;
    });

    /// <summary>Every enabled canvas, lowest sort order first (drawn first, hit last).</summary>
    public static IReadOnlyList<Canvas> All => Live;

    /// <summary>The frame of a rectangle with no canvas above it: the reference layout.</summary>
    public static UiFrame ReferenceFrame => new(Vector2.Zero, Vector2.One, new Vector2(ReferenceWidth, ReferenceHeight), Vector2.Zero);

    /// <summary>Higher orders draw over lower ones and are hit first; equal orders keep the order they were enabled in.</summary>
    public int SortOrder
    {
        get => sortOrder;
        set
        {
            sortOrder = value;
            Sort();
        }
    }

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.Shrink;

    /// <summary>For <see cref="CanvasScaleMode.MatchWidthOrHeight"/>: 0 matches the width, 1 the height.</summary>
    public float Match { get; set; } = 1f;

    /// <summary>Off: nothing is drawn and no input arrives, but no component is disabled.</summary>
    public bool Shown { get; set; } = true;

    /// <summary>Window pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            float sx = UiScreen.Width / (float)ReferenceWidth;
            float sy = UiScreen.Height / (float)ReferenceHeight;
            if (ScaleMode == CanvasScaleMode.Shrink) return MathF.Min(sx, sy);
            float m = Maths.Clamp01(Match);
            return MathF.Exp(MathF.Log(sx) * (1f - m) + MathF.Log(sy) * m);
        }
    }

    /// <summary>The visible canvas in canvas units: the window's width, and its height up to the reference height.</summary>
    public Vector2 Size
    {
        get
        {
            float s = ScaleFactor;
            return new Vector2(UiScreen.Width / s, MathF.Min(UiScreen.Height / s, ReferenceHeight));
        }
    }

    /// <summary>The part of the window the canvas covers, in pixels (y up).</summary>
    public Rect2 ScreenRect
    {
        get
        {
            float s = ScaleFactor;
            var size = Size * s;
            return new Rect2(0f, (UiScreen.Height - size.Y) * 0.5f, size.X, size.Y);
        }
    }

    internal UiFrame RootFrame => new(Vector2.Zero, Vector2.One, Size, Vector2.Zero);

    /// <summary>A window pixel (y up) in canvas units.</summary>
    public Vector2 ScreenToCanvas(Vector2 pixel)
    {
        float s = ScaleFactor;
        var r = ScreenRect;
        return new Vector2((pixel.X - r.X) / s, (pixel.Y - r.Y) / s);
    }

    /// <summary>A canvas point in window pixels (y up).</summary>
    public Vector2 CanvasToScreen(Vector2 point)
    {
        float s = ScaleFactor;
        var r = ScreenRect;
        return new Vector2(r.X + point.X * s, r.Y + point.Y * s);
    }

    /// <summary>Makes a root entity with a canvas and its rectangle.</summary>
    public static Canvas Create(string name, int sortOrder = 0, Entity? parent = null)
    {
        var e = Entity.Create(name, parent);
        e.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Pivot = Vector2.Zero, SizeDelta = Vector2.Zero });
        var c = e.Add(new Canvas());
        c.SortOrder = sortOrder;
        return c;
    }

    protected internal override void OnEnable()
    {
        enableStamp = ++stamps;
        if (!Live.Contains(this)) Live.Add(this);
        Sort();
        UiSystem.Ensure();
    }

    protected internal override void OnDisable() => Live.Remove(this);

    static void Sort()
    {
        // Insertion sort: the list is short, nearly sorted, and must stay stable without allocating.
        for (int i = 1; i < Live.Count; i++)
        {
            var c = Live[i];
            int j = i - 1;
            while (j >= 0 && Compare(Live[j], c) > 0)
            {
                Live[j + 1] = Live[j];
                j--;
            }
            Live[j + 1] = c;
        }
    }

    static int Compare(Canvas a, Canvas b) =>
        a.sortOrder != b.sortOrder ? a.sortOrder.CompareTo(b.sortOrder) : a.enableStamp.CompareTo(b.enableStamp);
}
