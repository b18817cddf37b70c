namespace Orbfall.Content;

/// <summary>The names and descriptions of the weapon mods, keyed by each row's key.</summary>
public static class ModTexts
{
    static IEnumerable<ModRow> All => ModRows.Barrels.Concat(ModRows.Lasers).Concat(ModRows.Sights).Concat(ModRows.Ammo).Concat(ModRows.PaintJobs);

    public static Dictionary<string, string> English => Table(r => r.Name, r => r.Blurb);

    public static Dictionary<string, string> Chinese => Table(r => r.NameZh, r => r.BlurbZh);

    static Dictionary<string, string> Table(Func<ModRow, string> name, Func<ModRow, string> blurb)
    {
        var t = new Dictionary<string, string>();
        foreach (var r in All)
        {
            t[r.Key] = name(r);
            t[r.DescriptionKey] = blurb(r);
        }
        return t;
    }
}
