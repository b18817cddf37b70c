namespace Orbfall.Content;

/// <summary>
/// The game's named colours and shared materials. Meshes from <see cref="MeshBuilder"/> carry their paint on the
/// vertices, so they are drawn with <see cref="VertexPaint"/> (white, vertex colours multiply, low alpha glows).
/// </summary>
public static partial class Paints
{
    public static readonly Color GunmetalColor = Color.Hex("#3A4049");
    public static readonly Color GunmetalLightColor = Color.Hex("#5C6570");
    public static readonly Color DarkJointColor = Color.Hex("#15171B");
    public static readonly Color ArmourColor = Color.Hex("#C8CDD3");
    public static readonly Color ArmourDarkColor = Color.Hex("#7D848C");
    public static readonly Color EnemyGlowColor = Color.Hex("#FF5A1E");
    public static readonly Color AllyGlowColor = Color.Hex("#2EE6FF");
    public static readonly Color TeamRedColor = Color.Hex("#D63A34");
    public static readonly Color TeamBlueColor = Color.Hex("#2F6BEF");
    public static readonly Color HazardYellowColor = Color.Hex("#F2B924");
    public static readonly Color VisorColor = Color.Hex("#0E1822");
    public static readonly Color WoodColor = Color.Hex("#8A6440");
    public static readonly Color AmberColor = Color.Hex("#FFB23A");

    /// <summary>Draws a built mesh's vertex colours as they are.</summary>
    public static readonly Material VertexPaint = Lit("Vertex paint", Color.White, 0.35f);

    public static readonly Material Gunmetal = Lit("Gunmetal", GunmetalColor, 0.6f);
    public static readonly Material Armour = Lit("Armour", ArmourColor, 0.45f);
    public static readonly Material AllyGlow = Glowing("Ally glow", AllyGlowColor);
    public static readonly Material TeamRed = Lit("Team red", TeamRedColor, 0.4f);

    /// <summary>Visors and windows: dark, glossy, a little see-through, with a faint inner light.</summary>
    public static readonly Material Glass = GlassMaterial();

    static readonly TerrainTones[] Themes =
    [
        new(Color.Hex("#C9A26B"), Color.Hex("#B3854F"), Color.Hex("#9C6B45"), Color.Hex("#D8B98A"), Color.Hex("#6F8A8C"), Color.Hex("#FFB45A")),
        new(Color.Hex("#E6EEF5"), Color.Hex("#BFD0E0"), Color.Hex("#5E6B78"), Color.Hex("#F4F8FC"), Color.Hex("#D8452F"), Color.Hex("#9FE8FF")),
        new(Color.Hex("#5B5650"), Color.Hex("#403C38"), Color.Hex("#6E665C"), Color.Hex("#857A6A"), Color.Hex("#D98A1E"), Color.Hex("#FF8A2A")),
        new(Color.Hex("#5A3F6E"), Color.Hex("#3E2A52"), Color.Hex("#7A4E7E"), Color.Hex("#3FB89A"), Color.Hex("#B25BD6"), Color.Hex("#4DFFC3")),
        new(Color.Hex("#8C9096"), Color.Hex("#6E747C"), Color.Hex("#6A6E66"), Color.Hex("#9BA39A"), Color.Hex("#2F7FB8"), Color.Hex("#FFE08A")),
        new(Color.Hex("#4A4A50"), Color.Hex("#35353B"), Color.Hex("#5C5852"), Color.Hex("#6D6A64"), Color.Hex("#E23C8C"), Color.Hex("#3CF0FF")),
    ];

    static readonly Material[] GroundMaterials = BuildGroundMaterials();

    /// <summary>The colours of a level theme.</summary>
    public static TerrainTones Terrain(LevelTheme theme) => Themes[(int)theme];

    /// <summary>The shared ground material of a level theme, tinted by its ground colour.</summary>
    public static Material Ground(LevelTheme theme) => GroundMaterials[(int)theme];

    /// <summary>The glow of a side: cyan for the player's friends, red-orange for their foes.</summary>
    public static Color SideGlow(bool ally) => ally ? AllyGlowColor : EnemyGlowColor;

    /// <summary>The colour of a team in team modes: 0 red, anything else blue.</summary>
    public static Color TeamColor(int team) => team == 0 ? TeamRedColor : TeamBlueColor;

    static Material Lit(string name, Color color, float gloss)
    {
        var m = new Material(name) { Color = color };
        m.SetFloat("Gloss", gloss);
        return m;
    }

    static Material Glowing(string name, Color color)
    {
        var m = new Material(name) { Color = color, Emission = color };
        m.SetFloat("Gloss", 0.2f);
        return m;
    }

    static Material GlassMaterial()
    {
        var m = new Material("Glass", Shading.Transparent) { Color = VisorColor.WithAlpha(0.85f), Emission = Color.Hex("#0A2A36") };
        m.SetFloat("Gloss", 0.95f);
        return m;
    }

    static Material[] BuildGroundMaterials()
    {
        var result = new Material[Themes.Length];
        for (int i = 0; i < Themes.Length; i++) result[i] = Lit($"Ground ({(LevelTheme)i})", Themes[i].Ground, 0.1f);
        return result;
    }
}
