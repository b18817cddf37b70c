namespace Orbfall.Game;

/// <summary>The network region choice: a manual token, or none to take the best region measured.</summary>
public sealed partial class SettingsManager
{
    /// <summary>Region tokens by position in the region list; the position after the last is the automatic choice.</summary>
    public static readonly string[] RegionTokens = ["eu", "us", "sa", "ru", "asia", "kr", "au", "in"];

    public const int AutomaticRegion = 8;
    public const string AutoSuffix = " (AUTO)";

    public static string? GetRegionToken(int listNum) => listNum >= 0 && listNum < RegionTokens.Length ? RegionTokens[listNum] : null;

    public static int GetRegionNum(string? region)
    {
        int i = region is null ? -1 : Array.IndexOf(RegionTokens, region);
        return i < 0 ? AutomaticRegion : i;
    }

    public void UpdateRegionSettings()
    {
        if (regionDropdown is null) return;
        string auto = Preferences.GetString(REGION_KEY_AUTO, "");
        int position = AutomaticRegion;
        if (auto.Length > 0)
        {
            position = GetRegionNum(auto);
            if (position < regionDropdown.Options.Count) regionDropdown.Options[position] += AutoSuffix;
        }
        if (prefsRegionManual.Length > 0) position = GetRegionNum(prefsRegionManual);
        regionDropdown.SetValueWithoutNotify(position);
        regionDropdown.RefreshShownValue();
    }

    public void RegionDropdownValChange()
    {
        if (regionDropdown is null) return;
        string? token = GetRegionToken(regionDropdown.Value);
        // The best region is what the automatic choice picks anyway, so choosing it by hand stores nothing.
        if (token is null || token == Preferences.GetString(REGION_KEY_AUTO, "")) token = "";
        prefsRegionManual = token;
        Preferences.SetString(REGION_KEY_MANUAL, token);
        Preferences.Save();
    }
}
