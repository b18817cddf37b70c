namespace Orbfall.Game;

/// <summary>
/// The two stored constants the level table is built from, current and previous, scrambled with the level-constants
/// key. Unreadable or missing values take the defaults.
/// </summary>
public static class LevelConstants
{
    public const string CountKey = "ProgrConstCountK";
    public const string SpeedKey = "ProgrConstSpeedK";
    public const string PrevCountKey = "PrevProgrConstCountK";
    public const string PrevSpeedKey = "PrevProgrConstSpeedK";
    public const string UpdatedKey = "LevSettingsUpdatedK";

    public static (int Start, float Speed) Current => Read(CountKey, SpeedKey);

    public static (int Start, float Speed) Previous => Read(PrevCountKey, PrevSpeedKey);

    /// <summary>Stores constants the way the remote settings do: scrambled text, a point for the decimals.</summary>
    public static void Store(int start, float speed, bool previous = false)
    {
        string key = CurrencyExpManager.LevelConstantsKey;
        Preferences.SetString(previous ? PrevCountKey : CountKey, B64X.Write(start.ToString(System.Globalization.CultureInfo.InvariantCulture), key));
        Preferences.SetString(previous ? PrevSpeedKey : SpeedKey, B64X.Write(Decimals.Write(speed), key));
        Preferences.Save();
    }

    static (int, float) Read(string countKey, string speedKey)
    {
        int start = RemoteSettingsManager.defaultStartExpCount;
        float speed = RemoteSettingsManager.defaultLevelRiseSpeed;
        string? count = Unscramble(countKey);
        if (int.TryParse(count, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int c) && c > 0)
            start = c;
        if (Decimals.TryRead(Unscramble(speedKey), out float s) && s >= 1f) speed = MathF.Min(s, 1.29f);
        return (start, speed);
    }

    static string? Unscramble(string key)
    {
        string stored = Preferences.GetString(key, "");
        if (stored.Length == 0) return null;
        string? text = B64X.TryRead(stored, CurrencyExpManager.LevelConstantsKey);
        if (text is null) Log.Warning($"The stored level constant '{key}' is not readable; its default is used.");
        return text;
    }
}
