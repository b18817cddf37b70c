using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

/// <summary>
/// The player's experience as the menu's top bar and the match HUD show it: the rank badge, the level number, the bar
/// through the level with the points made of it, and the "+N" that rises under the bar for each gain.
/// </summary>
public static class ExperienceDisplay
{
    const float G = UiTheme.Grid;

    /// <summary>The bar's colour at the start of a gain, fading back to its own.</summary>
    static readonly Color Flash = new(1f, 0.95f, 0.6f);

    /// <summary>Puts the display in a panel of <paramref name="size"/>, placed as <see cref="UiRect.Place"/> does.</summary>
    public static ExperienceVisualizer Build(Entity parent, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var frame = Entity.Create("Experience", parent);
        frame.Add(new UiRect()).Place(anchor, at, size);
        UiKit.Panel(frame, "Plate").RaycastTarget = false;

        // A square badge and the level beside it, then the bar over the rest of the width.
        float h = size.Y;
        float badge = h - G;
        var rank = Block(frame, "Rank", new Vector2(0f, 0.5f), new Vector2(0.5f * G, 0f), new Vector2(badge, badge));
        var rankImage = rank.Add(new Image { Sprite = LobbyIcons.Ranks[0], PreserveAspect = true, RaycastTarget = false });
        float levelWidth = 1.2f * h;
        var level = Words(Block(frame, "Level", new Vector2(0f, 0.5f), new Vector2(G + badge, 0f), new Vector2(levelWidth, h)), "1", h * 0.55f, UiTheme.Accent, TextAnchor.MiddleCenter);
        level.Bold = true;

        float left = G + badge + levelWidth;
        var track = Block(frame, "Track", new Vector2(0f, 0.5f), new Vector2(left, 0f), new Vector2(size.X - left - G, h * 0.5f));
        track.Add(new Image { Color = UiTheme.Track, RaycastTarget = false });
        // The slider holds only the fill, so the flash colours the fill and never the track behind it.
        var bar = Entity.Create("Bar", track);
        bar.Add(new UiRect()).Stretch(2f);
        var fill = Entity.Create("Fill", bar);
        fill.Add(new UiRect()).Stretch();
        fill.Add(new Image { Color = UiTheme.Accent with { A = 0.75f }, RaycastTarget = false });
        var slider = bar.Add(new Slider { FillRect = fill.Get<UiRect>(), Interactable = false });
        var points = Words(Block(track, "Points", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size.X - left - G, h * 0.5f)), "0/0", h * 0.36f, UiTheme.TextMain, TextAnchor.MiddleCenter);

        var popUp = Block(frame, "Gain", new Vector2(1f, 0f), new Vector2(-G, -h * 0.6f), new Vector2(12f * G, h * 0.6f));
        // The text's parent is what shows and hides for a gain.
        var gain = Words(Block(popUp, "Amount", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(12f * G, h * 0.6f)), "+0", h * 0.45f, UiTheme.Price, TextAnchor.MiddleRight);
        gain.Bold = true;

        return frame.Add(new ExperienceVisualizer
        {
            rankSprites = LobbyIcons.Ranks,
            rankImage1 = rankImage,
            expSlider = slider,
            xpText = points,
            levelText1 = level,
            expBonusText = gain,
            flashEfectColor = Flash,
        });
    }

    static Entity Block(Entity parent, string name, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var e = Entity.Create(name, parent);
        e.Add(new UiRect()).Place(anchor, at, size);
        return e;
    }

    static Text Words(Entity e, string text, float size, Color colour, TextAnchor align) =>
        e.Add(new Text { Value = text, FontSize = size, MaxSize = size, MinSize = 8f, BestFit = true, Alignment = align, Color = colour, RaycastTarget = false });
}
