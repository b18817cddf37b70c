/*
 * Draws small 64-pixel sprites in code and keeps them, so a picture is drawn on first use and the
 * same sprite is handed out afterwards. The rank badges are made together and held in one array.
 * The chat glyphs and faces are made one by one and held in a dictionary under a name. The
 * scoreboard takes the badges, and the kill feed's chat rows and menu take the icons.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

/// <summary>The pictures of online play: the ten quick-chat icons and the forty rank badges, drawn once.</summary>
public static class LobbyIcons
{
    /// <summary>
    /// Bound to TierColours: 8 tiers of five ranks make 40, and a 41st badge would index past the
    /// end of the colours.
    /// </summary>
    public const int RankCount = 40;

    // Five ranks to a tier; each tier has its colour.
    static readonly Color[] TierColours =
    [
        new(0.62f, 0.45f, 0.3f), new(0.72f, 0.74f, 0.78f), new(1f, 0.76f, 0.25f), new(0.3f, 0.9f, 0.55f),
        new(0.25f, 0.8f, 1f), new(0.65f, 0.5f, 1f), new(1f, 0.4f, 0.3f), new(1f, 0.95f, 0.85f),
    ];

    static Sprite[]? ranks;

    /// <summary>Badges by level index: the tier's colour, a plate for tiers past the first, and one to five chevrons.</summary>
    public static Sprite[] Ranks => ranks ??= [.. Enumerable.Range(0, RankCount).Select(Rank)];

    static Sprite Rank(int index)
    {
        // Index 7, for example, gives tier 1 and 7 % 5 + 1 = 3 chevrons.
        int tier = index / 5, chevrons = index % 5 + 1;
        var pixels = new PixelCanvas(64, 64, Color.Clear);
        var v = new VectorCanvas(pixels);
        if (tier > 0)
        {
            // The plate is filled before the chevrons are added, because a fill has one colour and
            // the plate needs the fainter alpha.
            v.Polygon([50, 6, 88, 22, 88, 62, 50, 94, 12, 62, 12, 22]);
            v.Fill(TierColours[tier] with { A = 0.35f });
        }
        for (int i = 0; i < chevrons; i++)
        {
            // y grows downwards, so the chevrons climb from 74 to 22 in steps of 13; a band is 8
            // thick, which leaves a gap of 5.
            float y = 74 - i * 13;
            v.Polygon([20, y, 50, y - 16, 80, y, 80, y + 8, 50, y - 8, 20, y + 8]);
        }
        v.Fill(TierColours[tier]);
        return new Sprite(pixels.ToTexture($"Rank {index + 1}", repeat: false));
    }

    public static Sprite Yes => Glyph(IconGlyph.Check, new Color(0.3f, 0.95f, 0.5f));

    public static Sprite No => Glyph(IconGlyph.Close, new Color(1f, 0.35f, 0.25f));

    public static Sprite Attack => Glyph(IconGlyph.Crosshair, new Color(1f, 0.5f, 0.2f));

    public static Sprite Protect => Glyph(IconGlyph.Shield, UiTheme.Accent);

    public static Sprite Help => Glyph(IconGlyph.Health, new Color(0.3f, 0.95f, 0.5f));

    public static Sprite Fallback => Glyph(IconGlyph.ArrowDown, UiTheme.Price);

    public static Sprite Happy => Face(Mouth.Grin, new Color(1f, 0.85f, 0.25f));

    public static Sprite Smile => Face(Mouth.Smile, new Color(0.5f, 0.9f, 1f));

    public static Sprite Sad => Face(Mouth.Frown, new Color(0.55f, 0.65f, 1f));

    public static Sprite Angry => Face(Mouth.Angry, new Color(1f, 0.4f, 0.3f));

    static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>
    /// The key holds the glyph but not the colour, so a glyph must keep to one colour: a second
    /// colour would get the first sprite back.
    /// </summary>
    static Sprite Glyph(IconGlyph glyph, Color colour) =>
        Cached("chat " + glyph, () => new Sprite(Icons.Draw(glyph, 64, colour)));

    enum Mouth { Grin, Smile, Frown, Angry }

    /// <summary>A round face: a ring, two eyes and a mouth; the angry one has brows.</summary>
    static Sprite Face(Mouth mouth, Color colour) => Cached("face " + mouth, () =>
    {
        var pixels = new PixelCanvas(64, 64, Color.Clear);
        var v = new VectorCanvas(pixels);
        v.Ring(50, 50, 38, 8);
        v.Circle(36, 40, 6).Circle(64, 40, 6);
        switch (mouth)
        {
            case Mouth.Grin:
                v.Arc(50, 56, 22, 0f, 180f);
                break;
            case Mouth.Smile:
                // With y growing downwards, 20 to 160 degrees is the lower part of the circle,
                // lowest at 52 + 18 = 70. The frown below uses the upper part of a circle centred
                // at 80, highest at 62.
                v.ArcStroke(50, 52, 18, 20f, 160f, 6);
                break;
            case Mouth.Frown:
                v.ArcStroke(50, 80, 18, 200f, 340f, 6);
                break;
            case Mouth.Angry:
                v.Stroke([24, 24, 44, 32], 6).Stroke([76, 24, 56, 32], 6);
                v.Stroke([34, 72, 66, 72], 6);
                break;
        }
        v.Fill(colour);
        return new Sprite(pixels.ToTexture("Face " + mouth, repeat: false));
    });

    /// <summary>
    /// Runs make on a miss and stores the result. Glyphs and faces share the dictionary, and their
    /// "chat " and "face " prefixes keep the names apart.
    /// </summary>
    static Sprite Cached(string name, Func<Sprite> make)
    {
        if (!Made.TryGetValue(name, out var sprite)) Made[name] = sprite = make();
        return sprite;
    }
}
