using Orbfall.Content;
using Orbfall.Content.Kits.Ui;

namespace Orbfall.TestKit;

public static partial class SampleYard
{
    const float PanelWidth = 42f * UiTheme.Grid;
    const float PanelInset = 2f * UiTheme.Grid;

    /// <summary>A side panel with one of every widget, as a screen would build them, and a popup over the yard.</summary>
    static void Panel()
    {
        var canvas = Canvas.Create("Sample Canvas");
        var column = SidePanel(canvas.Entity);
        var title = UiKit.Label(column, "Loadout", UiTheme.Title, TextAnchor.MiddleLeft, "Title");
        title.Color = UiTheme.Accent;
        var tabs = UiKit.TabStrip(column);
        UiKit.Tab(tabs.Entity, "Guns", tabs, on: true);
        UiKit.Tab(tabs.Entity, "Drones", tabs);
        UiKit.Tab(tabs.Entity, "Paint", tabs);
        UiKit.Button(column, "Deploy", Vector2.Zero);
        UiKit.Checkbox(column, "Auto aim", on: true);
        UiKit.Slider(column, "Sensitivity", 0.1f, 3f, 1.2f);
        UiKit.Dropdown(UiKit.Field(column, "Quality"), ["Low", "Medium", "High", "Ultra"], 2);
        UiKit.Input(UiKit.Field(column, "Pilot"), "Pilot name", "Kestrel");
        UiKit.Password(UiKit.Field(column, "Password"), "Room password", "hunter2");
        UiKit.LinkText(column, "Read the <link=\"privacy\">privacy note</link> · 进度 ∞", align: TextAnchor.MiddleLeft);
        UiKit.ProgressBar(UiKit.Field(column, "Armour", 3f * UiTheme.Grid), 0.64f);
        Arsenal(column);
        // From the canvas's centre: its top-right corner as far in from the layout's as the panel's top-left.
        var size = new Vector2(45f * UiTheme.Grid, 20f * UiTheme.Grid);
        var corner = new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight) * 0.5f - new Vector2(PanelInset, PanelInset);
        var popup = UiKit.Popup(canvas.Entity, "Wave 3 incoming", size).At(corner - size * 0.5f);
        // A notice over a live fight: its frame only, so the yard stays in full light behind it.
        popup.Root.Get<Image>()!.Enabled = false;
        UiKit.Label(popup.Body, "Hold the yard for 90 s. Medics first.", align: TextAnchor.UpperLeft);
    }

    /// <summary>A dark panel down the left edge whose height follows the column of widgets it holds.</summary>
    static Entity SidePanel(Entity canvas)
    {
        var side = Entity.Create("Widgets", canvas);
        side.Add(new UiRect()).Place(new Vector2(0f, 1f), new Vector2(PanelInset, -PanelInset), new Vector2(PanelWidth, 0f));
        UiKit.Panel(side).Entity.Add(new LayoutElement { IgnoreLayout = true });
        side.Add(new LayoutGroup
        {
            Vertical = true,
            StretchAcross = true,
            FitContent = true,
            Spacing = UiTheme.Grid,
            Padding = new Vector4(PanelInset, PanelInset, PanelInset, PanelInset),
        });
        return side;
    }

    /// <summary>A snapping list of guns, one page each: the gun's picture with its key, and its name.</summary>
    static void Arsenal(Entity column)
    {
        var list = UiKit.ScrollList(column, new Vector2(PanelWidth - 2f * PanelInset, 11f * UiTheme.Grid), vertical: false, snapPages: true);
        foreach (var (name, glyph, key) in new[] { ("Rifle", IconGlyph.Rifle, "1"), ("Shotgun", IconGlyph.Shotgun, "2"), ("Sniper", IconGlyph.Sniper, "3") })
        {
            var page = UiKit.Page(list, name);
            UiKit.IconButton(page, new Sprite(Icons.Draw(glyph, 64, UiTheme.TextMain)), key).At(new Vector2(-12f * UiTheme.Grid, 0f));
            UiKit.Label(page, name, UiTheme.Heading, TextAnchor.MiddleLeft).Entity.Get<UiRect>()!
                .Place(new Vector2(0.5f, 0.5f), new Vector2(6f * UiTheme.Grid, 0f), new Vector2(20f * UiTheme.Grid, 6f * UiTheme.Grid));
        }
    }
}
