namespace Orbfall.Content.Kits.Ui;

/// <summary>
/// The canvas a notifications manager shows its notices on: a column of rows under the top edge, and the whole
/// screen for the notices that take the middle.
/// </summary>
public static class NoticeLayer
{
    /// <summary>Builds the canvas under <paramref name="root"/> and hands its rows and screen to <paramref name="manager"/>.</summary>
    public static NotificationsManager Build(Entity root, int order, float top, Vector2 rowsSize, NotificationsManager manager)
    {
        var canvas = Canvas.Create("Notices", order, root).Entity;
        var rows = Entity.Create("Rows", canvas);
        rows.Add(new UiRect()).Place(new Vector2(0.5f, 1f), new Vector2(0f, -top), rowsSize);
        rows.Add(new LayoutGroup { Vertical = true, Spacing = UiTheme.Grid, ChildAlignment = TextAnchor.UpperCenter });
        var middle = Entity.Create("Screen", canvas);
        middle.Add(new UiRect()).Stretch();
        manager.notificationsRowsPanel = rows;
        manager.notificationsScreenPanel = middle;
        return canvas.Add(manager);
    }
}
