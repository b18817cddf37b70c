namespace Orbfall.Playtest;

/// <summary>What a player could click right now: widgets that take clicks, inside the window, and on top where they sit.</summary>
public static class Clickable
{
    /// <summary>Buttons, toggles, sliders, dropdowns and fields whose middle is in the window and not covered.</summary>
    public static List<Selectable> OnScreen()
    {
        var found = new List<Selectable>();
        foreach (var widget in Scenes.FindAll<Selectable>())
        {
            if (!widget.IsInteractable() || widget.Entity.Get<UiRect>() is not { } rect) continue;
            var at = rect.ScreenRect.Center;
            if (at.X < 0 || at.Y < 0 || at.X >= UiScreen.Width || at.Y >= UiScreen.Height) continue;
            if (UiSystem.Raycast(at, out _, out _) is not { } top || !Within(top.Graphic.Entity, widget.Entity)) continue;
            found.Add(widget);
        }
        return found;
    }

    /// <summary>The first text on the widget, else its name.</summary>
    public static string Label(Component widget)
    {
        string text = widget.Entity.GetInChildren<Text>()?.Value ?? "";
        return text.Length > 0 ? RichText.Strip(text) : widget.Entity.Name;
    }

    /// <summary>The button on screen whose label is the text given, or none.</summary>
    public static Selectable? Labelled(string label) => OnScreen().Find(w => Label(w) == label);

    static bool Within(Entity e, Entity ancestor)
    {
        for (Entity? at = e; at is not null; at = at.Parent)
            if (at == ancestor) return true;
        return false;
    }
}
