/*
 * Lays out the clip's canvas and hands its moving parts, the countdown, progress fill and skip
 * button, to the AdClip the caller passes in. Fixed texts start in English and are named and
 * tagged with their translation key. The clip joins the canvas once its fields are set, and
 * localisation runs last, when the tagged labels exist.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

/// <summary>The look of the built-in rewarded clip: a full-screen supply-drop card with its countdown, progress and skip button.</summary>
public static class AdClipView
{
    const float G = UiTheme.Grid;

    public static Entity Build(AdClip clip)
    {
        var canvas = Canvas.Create("Ad Clip", 100);
        var e = canvas.Entity;
        UiKit.Panel(e, "Backdrop").Color = new Color(0.02f, 0.03f, 0.05f, 0.96f);
        var card = UiKit.Panel(e, "Card").Entity;
        card.Get<UiRect>()!.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f * G, 50f * G));
        Text("AdTitle", card, 48f, new Vector2(0.05f, 0.62f), new Vector2(0.95f, 0.92f)).Color = UiTheme.Accent;
        Text("AdBody", card, UiTheme.Heading, new Vector2(0.05f, 0.35f), new Vector2(0.95f, 0.6f));
        var countdown = UiKit.Label(card, "", 64f, TextAnchor.MiddleCenter, "Countdown");
        countdown.Rect!.Anchor(new Vector2(0.4f, 0.08f), new Vector2(0.6f, 0.34f));
        countdown.Color = UiTheme.Price;
        var bar = UiKit.ProgressBar(e, 0f, new Vector2(100f * G, G));
        // The returned bar is the fill, so its parent is moved to shift the whole bar; 27 units
        // down is 2 below the edge of the 50-unit card.
        bar.Entity.Parent!.Get<UiRect>()!.AnchoredPosition = new Vector2(0f, -27f * G);
        var skip = UiKit.Button(e, "SKIP", Vector2.Zero, new Vector2(18f * G, 6f * G));
        skip.Entity.Get<UiRect>()!.Place(Vector2.One, new Vector2(-3f * G, -3f * G), new Vector2(18f * G, 6f * G));
        Key(skip.Entity.GetInChildren<Text>()!, "AdSkip");
        clip.countdownText = countdown;
        clip.progressFill = bar;
        clip.skipButton = skip;
        e.Add(clip);
        LocalisationManager.Initialise(e);
        return e;
    }

    static Text Text(string key, Entity parent, float size, Vector2 min, Vector2 max)
    {
        // Menu texts win over the general rows; a key missing from the first falls through to the
        // second, which must hold it.
        var t = UiKit.Label(parent, MenuTexts.English.GetValueOrDefault(key) ?? EnglishTexts.Rows[key], size);
        t.Rect!.Anchor(min, max);
        return Key(t, key);
    }

    static Text Key(Text t, string key)
    {
        t.Entity.Name = key;
        t.Entity.Tag = LocalisationManager.TranslatableTag;
        return t;
    }
}
