/*
 * Walks the kit tables and the theme and glyph enums, turning each entry into finished content.
 * The three methods are independent, and each call builds a fresh list, so nothing is cached here.
 * Meshes passes its rows through one local builder, while Textures and Icons call their drawing
 * code directly.
 */
namespace Orbfall.Content;

/// <summary>
/// Every row of every kit built once: the parts, guns and props as meshes, the textures and the icons. The content
/// check, the screenshot tool and the start-up timing walk it.
/// </summary>
public static class KitCatalogue
{
    public static List<Mesh> Meshes()
    {
        var result = new List<Mesh>();
        var b = new MeshBuilder();
        var paint = PartPaint.Side(ally: true);
        void Add(string name, Action<MeshBuilder> build)
        {
            // Clear drops the previous row's geometry and transform; ToMeshes copies into new
            // arrays, so meshes already in the list survive the reuse.
            build(b.Clear());
            // A row past the 16-bit index limit comes back as several pieces, so the list can
            // outnumber the rows.
            result.AddRange(b.ToMeshes(name));
        }
        foreach (var s in RobotParts.Heads) Add($"Head {s.Name}", m => RobotParts.Head(m, s, paint));
        foreach (var s in RobotParts.Torsos) Add($"Torso {s.Name}", m => RobotParts.Torso(m, s, paint));
        foreach (var s in RobotParts.Limbs) Add($"Limb {s.Name}", m => RobotParts.Limb(m, s, paint));
        foreach (var s in RobotParts.Wheels) Add($"Wheel {s.Name}", m => RobotParts.Wheel(m, s, paint));
        foreach (var s in RobotParts.Tracks) Add($"Track {s.Name}", m => RobotParts.Track(m, s, paint));
        foreach (var s in Guns.Rows) Add($"Gun {s.Name}", m => Guns.Build(m, s, PartPaint.Gun(Paints.AllyGlowColor)));
        foreach (var theme in Enum.GetValues<LevelTheme>())
        {
            var tones = Paints.Terrain(theme);
            // Colours are baked into vertices, so each prop is built once per theme: 10 rows and 3
            // themes make 30 builds.
            foreach (var s in Props.Rows) Add($"{s.Name} ({theme})", m => Props.Build(m, s, tones));
        }
        return result;
    }

    public static List<Texture> Textures(int seed = 1)
    {
        // Bare Textures would mean this method, hence the Content prefix. The seed reaches only
        // the panels and grounds.
        var result = new List<Texture>
        {
            Content.Textures.Panels("Armour panels", 256, seed, Paints.ArmourColor, Paints.ArmourDarkColor),
            Content.Textures.Panels("Gunmetal panels", 128, seed, Paints.GunmetalColor, Paints.DarkJointColor, 2),
            Content.Textures.Stripes("Hazard stripes", 128, Paints.HazardYellowColor, Paints.DarkJointColor),
            Content.Textures.Grid("Training grid", 256, Color.Hex("#2A333C"), Paints.AllyGlowColor, 8),
            Content.Textures.Radial("Blob shadow", 64, Color.Black.WithAlpha(0.6f), Color.Clear, 1.5f),
        };
        foreach (var theme in Enum.GetValues<LevelTheme>()) result.Add(Content.Textures.Ground(theme, seed));
        return result;
    }

    public static List<Texture> Icons(int size = 64)
    {
        var result = new List<Texture>();
        foreach (var glyph in Enum.GetValues<IconGlyph>()) result.Add(Content.Icons.Draw(glyph, size, Color.White));
        return result;
    }
}
