using Orbfall.Content;
using Orbfall.Content.Kits.Ui;

namespace Orbfall.TestKit;

public static partial class SampleYard
{
    /// <summary>A side panel with one of every widget, as a screen would build them, and a popup over the yard.</summary>
    static void Panel()
    {
        var canvas = Canvas.Create("Sample Canvas");
        var side = Entity.Create("Widgets", canvas.Entity);
        side.Add(new UiRect { AnchorMin = new Vector2(0f, 0f), AnchorMax = new Vector2(0f, 1f), Pivot = new Vector2(0f, 0.5f), SizeDelta = new Vector2(336f, -32f), AnchoredPosition = new Vector2(16f, 0f) });
        UiKit.Panel(side);
        var y = 300f;
        Vector2 Next(float height)
        {
            y -= height * 0.5f;
            var at = new Vector2(0f, y);
            y -= height * 0.5f + UiTheme.Grid;
            return at;
        }
        Title(side, "Loadout", Next(32f));
        var tabs = UiKit.TabStrip(side).At(Next(40f));
        UiKit.Tab(tabs.Entity, "Guns", tabs, on: true);
        UiKit.Tab(tabs.Entity, "Drones", tabs);
        UiKit.Tab(tabs.Entity, "Paint", tabs);
        UiKit.Button(side, "Deploy", Next(48f));
        UiKit.Checkbox(side, "Auto aim", on: true).At(Next(32f));
        UiKit.Slider(side, "Look sensitivity", 0.1f, 3f, 1.2f).At(Next(48f));
        UiKit.Dropdown(side, ["Low", "Medium", "High", "Ultra"], 2).At(Next(40f));
        UiKit.Input(side, "Pilot name", "Kestrel").At(Next(40f));
        UiKit.Password(side, "Room password", "hunter2").At(Next(40f));
        UiKit.LinkText(side, "Read the <link=\"privacy\">privacy note</link> · 进度 ∞").At(Next(28f));
        UiKit.ProgressBar(side, 0.64f).At(Next(16f));
        var list = UiKit.ScrollList(side, new Vector2(288f, 88f), vertical: false, snapPages: true).At(Next(88f));
        foreach (var (name, glyph) in new[] { ("Rifle", IconGlyph.Rifle), ("Shotgun", IconGlyph.Shotgun), ("Sniper", IconGlyph.Sniper) })
        {
            var page = UiKit.Page(list, name);
            UiKit.IconButton(page, new Sprite(Icons.Draw(glyph, 64, UiTheme.TextMain)), key: "1").At(new Vector2(-96f, 0f));
            UiKit.Label(page, name, UiTheme.Body, TextAnchor.MiddleLeft).Entity.Get<UiRect>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(48f, 0f), new Vector2(160f, 40f));
        }
        var popup = UiKit.Popup(canvas.Entity, "Wave 3 incoming", new Vector2(360f, 160f));
        popup.Body.Parent!.Get<UiRect>()!.AnchoredPosition = new Vector2(420f, 220f);
        UiKit.Label(popup.Body, "Hold the yard for 90 s. Medics first.");
    }

    static void Title(Entity parent, string text, Vector2 at)
    {
        var label = UiKit.Label(parent, text, UiTheme.Title);
        var rect = label.Entity.Get<UiRect>()!;
        rect.Place(new Vector2(0.5f, 0.5f), at, new Vector2(288f, 32f));
        label.Color = UiTheme.Accent;
    }
}
