using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>
/// The body paints of robots and vehicles: a tint over the painted plates and a slightly brighter one for the head.
/// Paint 0 is the factory finish, which shows the plates as they are built.
/// </summary>
public static class RobotPaints
{
    /// <summary>The character-material pack holds this many; a robot offers the first <see cref="RobotBodyCount"/>.</summary>
    public const int Count = 22, RobotBodyCount = 19;

    /// <summary>Text key, tint, price share of the item and level (from 1).</summary>
    static readonly (string Key, string Tint, float Share, int Level)[] Rows =
    [
        ("PaintFactory", "#FFFFFF", 0f, 1),
        ("PaintSand", "#E8C890", 0.05f, 1),
        ("PaintArctic", "#D8ECFF", 0.05f, 2),
        ("PaintJungle", "#8CC070", 0.06f, 2),
        ("PaintCrimson", "#F07060", 0.08f, 3),
        ("PaintCobalt", "#7090F8", 0.08f, 3),
        ("PaintAmber", "#FFC050", 0.08f, 4),
        ("PaintGraphite", "#707880", 0.1f, 4),
        ("PaintIvory", "#FFF4DC", 0.1f, 5),
        ("PaintRust", "#C87848", 0.1f, 5),
        ("PaintOlive", "#A8A860", 0.12f, 6),
        ("PaintViolet", "#B080F0", 0.12f, 7),
        ("PaintTeal", "#60D0C8", 0.12f, 8),
        ("PaintSunset", "#FF9878", 0.15f, 9),
        ("PaintNight", "#505878", 0.15f, 10),
        ("PaintGold", "#FFD870", 0.2f, 12),
        ("PaintChrome", "#E0E8F0", 0.2f, 14),
        ("PaintToxic", "#B8F060", 0.2f, 16),
        ("PaintMagma", "#FF6838", 0.25f, 18),
        ("PaintGlacier", "#A0E0FF", 0.25f, 20),
        ("PaintEmber", "#FF8850", 0.3f, 22),
        ("PaintPhantom", "#404048", 0.3f, 25),
    ];

    static readonly Material[] Bodies = [.. Rows.Select((r, i) => Tint("Paint " + r.Key, Color.Hex(r.Tint), i == 0))];
    static readonly Material[] HeadPaints = [.. Rows.Select((r, i) => Tint("Head " + r.Key, Brighter(Color.Hex(r.Tint)), i == 0))];

    /// <summary>The body material of paint <paramref name="id"/>.</summary>
    public static Material Body(int id) => Bodies[id];

    /// <summary>The pack of <paramref name="count"/> paints as catalogue mods.</summary>
    public static ModStatsModel[] Pack(int count = Count) => [.. Rows.Take(count).Select((r, i) => new ModStatsModel
    {
        id = i,
        name = r.Key,
        descriptionLocKey = r.Key,
        priceProportion = r.Share,
        levelRequirement = r.Level,
        materialPrimary = Bodies[i],
        materialSecondary = HeadPaints[i],
        sprite = new Sprite(Icons.Draw(IconGlyph.Robot, 64, Color.Hex(r.Tint))),
    })];

    static Material Tint(string name, Color tint, bool factory)
    {
        // The factory finish is the plain vertex paint itself, so it batches with everything else.
        if (factory) return Paints.VertexPaint;
        var m = new Material(name) { Color = tint };
        m.SetFloat("Gloss", 0.4f);
        return m;
    }

    static Color Brighter(Color c) => Color.Lerp(c, Color.White, 0.25f);

    /// <summary>English and Chinese names of the paints.</summary>
    public static readonly Dictionary<string, (string En, string Zh)> Names = new()
    {
        ["PaintFactory"] = ("Factory", "出厂"),
        ["PaintSand"] = ("Sand", "沙色"),
        ["PaintArctic"] = ("Arctic", "极地"),
        ["PaintJungle"] = ("Jungle", "丛林"),
        ["PaintCrimson"] = ("Crimson", "深红"),
        ["PaintCobalt"] = ("Cobalt", "钴蓝"),
        ["PaintAmber"] = ("Amber", "琥珀"),
        ["PaintGraphite"] = ("Graphite", "石墨"),
        ["PaintIvory"] = ("Ivory", "象牙"),
        ["PaintRust"] = ("Rust", "铁锈"),
        ["PaintOlive"] = ("Olive", "橄榄"),
        ["PaintViolet"] = ("Violet", "紫罗兰"),
        ["PaintTeal"] = ("Teal", "青绿"),
        ["PaintSunset"] = ("Sunset", "日落"),
        ["PaintNight"] = ("Night", "夜色"),
        ["PaintGold"] = ("Gold", "黄金"),
        ["PaintChrome"] = ("Chrome", "镀铬"),
        ["PaintToxic"] = ("Toxic", "剧毒"),
        ["PaintMagma"] = ("Magma", "岩浆"),
        ["PaintGlacier"] = ("Glacier", "冰川"),
        ["PaintEmber"] = ("Ember", "余烬"),
        ["PaintPhantom"] = ("Phantom", "幻影"),
    };
}
