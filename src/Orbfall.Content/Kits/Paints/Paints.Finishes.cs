namespace Orbfall.Content;

public static partial class Paints
{
    /// <summary>The paint jobs of weapons, bodies, drones and vehicles, in mod order; the first is the factory finish.</summary>
    public static readonly Finish[] Finishes =
    [
        new("Factory", GunmetalColor, GunmetalLightColor, 0.6f),
        new("Arctic", Color.Hex("#E8EEF2"), Color.Hex("#9FB2C0"), 0.3f, Camo: true),
        new("Woodland", Color.Hex("#4B5320"), Color.Hex("#2F2F1F"), 0.2f, Camo: true),
        new("Dune", Color.Hex("#C8A878"), Color.Hex("#8A6E4A"), 0.2f, Camo: true),
        new("Urban", Color.Hex("#6E737A"), Color.Hex("#3B3F45"), 0.3f, Camo: true),
        new("Crimson", Color.Hex("#A3222A"), Color.Hex("#3A1114"), 0.7f),
        new("Cobalt", Color.Hex("#2346A8"), Color.Hex("#0F1C44"), 0.7f),
        new("Jade", Color.Hex("#1E8C6A"), Color.Hex("#0D3B2E"), 0.7f),
        new("Hazard", HazardYellowColor, DarkJointColor, 0.4f),
        new("Carbon", Color.Hex("#1C1E22"), Color.Hex("#34373D"), 0.8f),
        new("Bone", Color.Hex("#E6DCC8"), Color.Hex("#8C8270"), 0.35f),
        new("Violet", Color.Hex("#6A3FA0"), Color.Hex("#2A1842"), 0.7f),
        new("Tiger", Color.Hex("#E07A1F"), Color.Hex("#1A1208"), 0.4f, Camo: true),
        new("Ocean", Color.Hex("#2F7FB8"), Color.Hex("#173B55"), 0.5f, Camo: true),
        new("Chrome", Color.Hex("#D8DDE3"), Color.Hex("#8F98A3"), 0.98f),
        new("Gold", Color.Hex("#D4A437"), Color.Hex("#7A5A14"), 0.95f),
        new("Rose", Color.Hex("#D9708A"), Color.Hex("#6B2A3A"), 0.6f),
        new("Toxic", Color.Hex("#7ED957"), Color.Hex("#1F3A12"), 0.5f, Glows: true),
        new("Neon", Color.Hex("#2A2A34"), Color.Hex("#E23C8C"), 0.6f, Glows: true),
        new("Plasma", Color.Hex("#1B2A3A"), AllyGlowColor, 0.7f, Glows: true),
        new("Magma", Color.Hex("#2A1410"), EnemyGlowColor, 0.5f, Glows: true),
        new("Prism", Color.Hex("#B8C4FF"), Color.Hex("#FFB8E8"), 0.9f, Glows: true),
    ];

    static readonly Material?[] FinishMaterials = new Material?[Finishes.Length];

    /// <summary>
    /// The shared material of finish <paramref name="id"/>, built on first use; an id outside the table gives the
    /// factory finish, since a stored selection may name a finish that is no longer sold.
    /// </summary>
    public static Material Finish(int id)
    {
        if ((uint)id >= (uint)Finishes.Length) id = 0;
        return FinishMaterials[id] ??= BuildFinish(Finishes[id], id);
    }

    /// <summary>A renderer's own copy of a material tinted in a team's colour, for bases and team skins.</summary>
    public static Material TeamTinted(Material shared, int team)
    {
        var m = shared.Clone($"{shared.Name} ({(team == 0 ? "red" : "blue")})");
        m.Color = Color.Lerp(shared.Color, TeamColor(team), 0.7f) with { A = shared.Color.A };
        return m;
    }

    static Material BuildFinish(Finish f, int id)
    {
        var m = Lit($"Finish {f.Name}", f.Camo ? Color.White : f.Main, f.Gloss);
        m.SetColor("Second", f.Second);
        if (f.Camo) m.MainTexture = Textures.Camo($"Camo {f.Name}", 128, 1000 + id, [f.Main, Color.Lerp(f.Main, f.Second, 0.5f), f.Second]);
        if (f.Glows) m.Emission = f.Second * 0.6f;
        return m;
    }
}
