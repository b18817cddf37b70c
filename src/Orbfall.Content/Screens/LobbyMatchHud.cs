using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

/// <summary>
/// The online pieces of the match HUD: the score bars, the ping read-out, the kill feed, quick chat with its menu
/// and the scoreboard. Every level's HUD carries them; offline the bars only keep the player count at one.
/// </summary>
public static partial class LobbyMatchHud
{
    const float G = UiTheme.Grid;

    static readonly Color Red = new(1f, 0.3f, 0.25f), Blue = new(0.25f, 0.6f, 1f);

    public static void Register()
    {
        foreach (var t in new[] { KillRow, MyFragRow, MeFraggedRow, ChatRow, ScoreRowTemplate }) Templates.Register(t);
    }

    public static void Build(Entity root, Entity hud)
    {
        ScoreBars(hud);
        Ping(hud);
        Feed(root, hud);
        Scoreboard(hud);
    }

    /// <summary>The Red and Blue bars side by side at the top, in a row that orders them, and the kills bar.</summary>
    static void ScoreBars(Entity hud)
    {
        // Right of the health bar and left of the chat button and the radar.
        var row = Block(hud, "TeamScores", new Vector2(0.5f, 1f), new Vector2(16f * G, -3.5f * G), new Vector2(50f * G, 4f * G));
        row.Add(new LayoutGroup { Vertical = false, Spacing = 2f * G, ChildAlignment = TextAnchor.MiddleCenter });
        var (red, redText) = Bar(row, "RedScore", Red, 24f * G);
        var (blue, blueText) = Bar(row, "BlueScore", Blue, 24f * G);
        // Laid out for a Red player, whose bars are never rearranged: Red first, filling from the right towards the middle.
        red.FromEnd = true;
        var (mine, mineText) = Bar(hud, "KillsScore", UiTheme.Accent, 32f * G);
        mine.Entity.Get<UiRect>()!.Place(new Vector2(0.5f, 1f), new Vector2(16f * G, -3.5f * G), new Vector2(32f * G, 4f * G));
        var kills = Label(mine.Entity, "HudKills", UiTheme.Small, UiTheme.TextMain, TextAnchor.MiddleLeft);
        kills.Rect!.Anchor(Vector2.Zero, new Vector2(0.4f, 1f)).SizeDelta = new Vector2(-2f * G, 0f);
        hud.Add(new NetworkScoreManager
        {
            redTeamScoreSlider = red,
            blueTeamScoreSlider = blue,
            individualScoreSlider = mine,
            redTeamScoreText = redText,
            blueTeamScoreText = blueText,
            individualScoreText = mineText,
        });
    }

    /// <summary>A read-only bar with its score written over it.</summary>
    static (Slider Bar, Text Label) Bar(Entity parent, string name, Color colour, float width)
    {
        var track = Entity.Create(name, parent);
        track.Add(new UiRect { SizeDelta = new Vector2(width, 4f * G) });
        track.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.Track, RaycastTarget = false });
        var fill = Entity.Create("Fill", track);
        fill.Add(new UiRect()).Stretch(2f);
        fill.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = colour with { A = 0.85f }, RaycastTarget = false });
        var bar = track.Add(new Slider { FillRect = fill.Get<UiRect>(), Interactable = false, MinValue = 0f, MaxValue = 1f });
        var text = UiKit.Label(track, "0", UiTheme.Small, TextAnchor.MiddleCenter, "Score");
        text.Bold = true;
        text.RaycastTarget = false;
        return (bar, text);
    }

    /// <summary>The round trip under the health bar, with its variance and the resent datagrams in small print.</summary>
    static void Ping(Entity hud)
    {
        // Under the health bar and the experience bar.
        var box = Block(hud, "Ping", new Vector2(0f, 1f), new Vector2(24f * G, -16.5f * G), new Vector2(30f * G, 3f * G));
        box.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.Panel with { A = 0.5f }, RaycastTarget = false });
        var caption = Label(box, "HudPing", UiTheme.Small, UiTheme.TextDim, TextAnchor.MiddleLeft);
        caption.Rect!.Anchor(Vector2.Zero, new Vector2(0.3f, 1f)).SizeDelta = new Vector2(-G, 0f);
        var rtt = Value(box, new Vector2(0.3f, 0f), new Vector2(0.55f, 1f), UiTheme.Accent);
        var variance = Value(box, new Vector2(0.55f, 0f), new Vector2(0.78f, 1f), UiTheme.TextDim);
        var resent = Value(box, new Vector2(0.78f, 0f), Vector2.One, UiTheme.TextDim);
        box.Add(new NetworkPingChecker { roundTripTimeText = rtt, roundTripTimeVarianceText = variance, rsentReliableCommandsText = resent });
    }

    static Text Value(Entity parent, Vector2 min, Vector2 max, Color colour)
    {
        var t = UiKit.Label(parent, "0", UiTheme.Small, TextAnchor.MiddleLeft, "Value");
        t.Rect!.Anchor(min, max).SizeDelta = Vector2.Zero;
        t.Color = colour;
        t.RaycastTarget = false;
        return t;
    }

    static Entity Block(Entity parent, string name, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var e = Entity.Create(name, parent);
        e.Add(new UiRect()).Place(anchor, at, size);
        return e;
    }

    /// <summary>A translated text in the HUD's look.</summary>
    static Text Label(Entity parent, string key, float size, Color colour, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var t = MenuScene.Key(UiKit.Label(parent, MenuScene.English(key), size, align), key);
        t.Color = colour;
        t.RaycastTarget = false;
        return t;
    }
}
