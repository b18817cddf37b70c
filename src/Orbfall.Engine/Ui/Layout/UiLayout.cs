namespace Orbfall.Engine;

/// <summary>Keeps the enabled layout groups and arranges them before the interface is hit or drawn.</summary>
public static class UiLayout
{
    static readonly List<LayoutGroup> Groups = [];
    static bool sorted;

    static UiLayout() => Runtime.OnReset(() => Groups.Clear());

    internal static void Add(LayoutGroup g)
    {
        if (Groups.Contains(g)) return;
        Groups.Add(g);
        sorted = false;
        UiSystem.Ensure();
    }

    internal static void Remove(LayoutGroup g) => Groups.Remove(g);

    internal static void Resort() => sorted = false;

    /// <summary>Sizes groups that fit their content (deepest first), then places every group's children (outermost first).</summary>
    public static void RunAll()
    {
        if (!sorted)
        {
            Groups.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
            sorted = true;
        }
        for (int i = Groups.Count - 1; i >= 0; i--) Groups[i].FitToContent();
        for (int i = 0; i < Groups.Count; i++) Groups[i].Arrange();
    }
}
