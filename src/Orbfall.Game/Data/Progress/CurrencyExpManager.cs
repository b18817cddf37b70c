using System.Globalization;

namespace Orbfall.Game;

/// <summary>
/// The sole keeper of the player's crystals and experience. Both are stored scrambled and read back from the
/// preference store on every query, so the store is the only truth.
/// </summary>
public sealed class CurrencyExpManager : Component
{
    public const string TemplateName = "CurrencyExpManager";

    /// <summary>First piece of the crystal key.</summary>
    static readonly string CrystalPiece = "Vr4nqLe";

    /// <summary>The key of the stored level constants, and the first piece of the experience key.</summary>
    public static readonly string LevelConstantsKey = "pK8sWt2";

    /// <summary>Letters in front of both stored numbers; it holds no digit, so it never adds to a value.</summary>
    const string Prefix = "statsLineQ";

    public delegate void ChangeCurrencyCountEvent(int count);

    public static event ChangeCurrencyCountEvent? OnChangeCurrencyCount;

    static CurrencyExpManager? current;

    public int currencyCount;
    public int experienceCount;
    public int maxExp;
    public string ppCKey = "networkPingStats";
    public string ppEKey = "networkDnsStats";
    public string ppUKey = "networkUrlRec";

    /// <summary>The crystal count text of the current scene; none means nothing is shown.</summary>
    public Text? currencyText;

    static CurrencyExpManager() => Runtime.OnReset(static () =>
    {
        current = null;
        OnChangeCurrencyCount = null;
    });

    static string CrystalKey => CrystalPiece + MenuManager.MidState;

    static string ExperienceKey => LevelConstantsKey + MenuManager.EndState;

    static CurrencyExpManager Instance
    {
        get
        {
            if (!Component.IsAlive(current)) current = Singleton.FindOrMake<CurrencyExpManager>(true, made => current = made, TemplateName);
            return current;
        }
    }

    /// <summary>
    /// Stores missing counters as 0 and shows the crystals; once per scene, with the text given or else the one the
    /// scene's finder knows.
    /// </summary>
    public static void Initialise(Text? crystalText = null)
    {
        var m = Instance;
        ExperienceVisualizer.PrepareScene();
        m.currencyText = crystalText ?? ObjectFinder.CrystalCountText();
        if (!Preferences.HasKey(m.ppCKey)) m.StoreCrystals(0);
        if (!Preferences.HasKey(m.ppEKey)) SetExperienceCount(0, true);
        m.currencyCount = GetCurrencyCount();
        m.experienceCount = GetExperienceCount();
        m.ShowCrystals();
    }

    public static int GetCurrencyCount() => Instance.ReadCounter(Instance.ppCKey, CrystalKey);

    public static int GetExperienceCount() => Instance.ReadCounter(Instance.ppEKey, ExperienceKey);

    /// <summary>Adds a change unless the balance would go negative; shows the notice and tells listeners.</summary>
    public static void ChangeCurrencyCount(int count)
    {
        var m = Instance;
        int c = GetCurrencyCount();
        m.currencyCount = c;
        long total = (long)c + count;
        if (total >= 0 && total <= int.MaxValue)
        {
            m.StoreCrystals((int)total);
            m.currencyCount = (int)total;
            if (count > 0) NotificationsManager.ShowNotification(NotificationsManager.NotificationType.PlusCrystal, "+" + Whole(count), false);
            else NotificationsManager.ShowNotification(NotificationsManager.NotificationType.MinusCrystal, Whole(count), false);
            OnChangeCurrencyCount?.Invoke(count);
        }
        m.ShowCrystals();
    }

    public static void ChangeExperienceCount(int count)
    {
        var m = Instance;
        int cap = ExperienceVisualizer.maxExperience;
        m.maxExp = cap;
        int e = GetExperienceCount();
        m.experienceCount = e;
        long v = (long)e + count;
        if (v >= 0)
        {
            if (cap > 0 && v > cap) v = cap;
            v = Math.Min(v, int.MaxValue);
            m.experienceCount = (int)v;
            SetExperienceCount((int)v, true);
        }
        ExperienceVisualizer.UpdateExperienceVisualisation(m.experienceCount, true);
    }

    /// <summary>Stores the experience (capped once the level table exists) and shows it; localData: changed here.</summary>
    public static void SetExperienceCount(int count, bool localData)
    {
        var m = Instance;
        int cap = ExperienceVisualizer.maxExperience;
        int v = Math.Max(0, cap > 0 ? Math.Min(count, cap) : count);
        Preferences.SetString(m.ppEKey, B64X.Write(Prefix + Whole(v), ExperienceKey));
        Preferences.Save();
        m.experienceCount = v;
        ExperienceVisualizer.UpdateExperienceVisualisation(v, localData);
    }

    public static string CreateCloudDataCurr() => Whole(GetCurrencyCount());

    /// <summary>The fractional level, written with a point whatever the player's language.</summary>
    public static string CreateCloudDataExp() => Decimals.Write(ExperienceVisualizer.GetLevelFloat());

    /// <summary>Takes a higher cloud crystal count, on the first cloud load of this installation only.</summary>
    public static void ReadCloudDataCurr(string text)
    {
        var m = Instance;
        if (Preferences.HasKey(m.ppUKey)) return;
        Preferences.SetInt(m.ppUKey, 1);
        Preferences.Save();
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int cloud))
        {
            if (text.Length > 0) Log.Warning($"The cloud crystal count '{Shorten(text)}' is not a number; the local count stays.");
            cloud = 0;
        }
        if (GetCurrencyCount() < cloud)
        {
            m.StoreCrystals(cloud);
            m.currencyCount = cloud;
            m.ShowCrystals();
        }
    }

    /// <summary>Raises the experience to a higher cloud level; never lowers it.</summary>
    public static void ReadCloudDataExp(string text)
    {
        if (!Decimals.TryRead(text, out float level))
        {
            Log.Warning($"The cloud level '{Shorten(text)}' is not a number; the local experience stays.");
            return;
        }
        if (level <= ExperienceVisualizer.GetLevelFloat()) return;
        int e = ExperienceVisualizer.GetExpCount(level);
        SetExperienceCount(e, true);
        ExperienceVisualizer.UpdateExperienceVisualisation(e, false);
    }

    void StoreCrystals(int count)
    {
        Preferences.SetString(ppCKey, B64X.Write(Prefix + Whole(count), CrystalKey));
        Preferences.Save();
    }

    void ShowCrystals()
    {
        if (Component.IsAlive(currencyText)) currencyText.Value = Whole(currencyCount);
    }

    /// <summary>The first run of digits of the unscrambled text; 0 when missing, unreadable or without digits.</summary>
    int ReadCounter(string key, string scrambleKey)
    {
        string stored = Preferences.GetString(key, "");
        if (stored.Length == 0) return 0;
        string? text = B64X.TryRead(stored, scrambleKey);
        if (text is null)
        {
            Log.Warning($"The stored value '{key}' is not readable; it counts as 0.");
            return 0;
        }
        int start = 0;
        while (start < text.Length && !char.IsAsciiDigit(text[start])) start++;
        int end = start;
        while (end < text.Length && char.IsAsciiDigit(text[end])) end++;
        if (end == start) return 0;
        return int.TryParse(text.AsSpan(start, end - start), NumberStyles.None, CultureInfo.InvariantCulture, out int v) ? v : int.MaxValue;
    }

    static string Whole(int v) => v.ToString(CultureInfo.InvariantCulture);

    static string Shorten(string text) => text.Length <= 24 ? text : text[..24] + "...";
}
