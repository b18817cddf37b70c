namespace Orbfall.Content;

/// <summary>The names and descriptions of the weapon mods, keyed by each row's key, and the way the arsenal's tables are keyed.</summary>
public static class ModTexts
{
    static IEnumerable<ModRow> All => ModRows.Barrels.Concat(ModRows.Lasers).Concat(ModRows.Sights).Concat(ModRows.Ammo).Concat(ModRows.PaintJobs);

    public static Dictionary<string, string> English => Keyed(All, r => r.Key, r => r.DescriptionKey, r => r.Name, r => r.Blurb);

    public static Dictionary<string, string> Chinese => Keyed(All, r => r.Key, r => r.DescriptionKey, r => r.NameZh, r => r.BlurbZh);

    /// <summary>A text table of rows that carry a name under their key and a description under their description key.</summary>
    public static Dictionary<string, string> Keyed<T>(IEnumerable<T> rows, Func<T, string> key, Func<T, string> descriptionKey,
        Func<T, string> name, Func<T, string> blurb)
    {
        var t = new Dictionary<string, string>();
        foreach (var r in rows)
        {
            t[key(r)] = name(r);
            t[descriptionKey(r)] = blurb(r);
        }
        return t;
    }
}
