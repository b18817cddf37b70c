using System.Globalization;

namespace Orbfall.Game;

/// <summary>
/// Mirrors the values that change without a new build into the preference store: the newest published version,
/// the two constants of the experience-level table (keeping the previous pair when they change) and the network
/// send rates.
/// </summary>
public sealed partial class RemoteSettingsManager : Component
{
    public const string AppVersionRemote = "AppVersionAndroid", StartLevelExpRemote = "StartLevelExpAndroid";
    public const string LevelRiseSpeedRemote = "LevelRiseSpeedAndroid";
    public const string SendRateRemote = "TarnlinkSendRate", SendRateOnSerializeRemote = "TarnlinkSendRateOnSerialize";

    public const float MinRiseSpeed = 1f, MaxRiseSpeed = 1.29f;

    public static readonly int defaultAppVersion = 1;
    public static readonly int defaultSendRate = 16;
    public static readonly int defaultSendRateOnSerialize = 12;

    public static readonly string progrConstCountK = LevelConstants.CountKey;
    public static readonly string progrConstSpeedK = LevelConstants.SpeedKey;
    public static readonly string prevProgrConstCountK = LevelConstants.PrevCountKey;
    public static readonly string prevProgrConstSpeedK = LevelConstants.PrevSpeedKey;
    public static readonly string levSettingsUpdatedK = LevelConstants.UpdatedKey;
    public static readonly string sendRateK = "ntw_prim_port";
    public static readonly string sendRateOnSerializeK = "ntw_sec_port";
    public static readonly string appVersionK = "AppVersionK";

    /// <summary>Set by the menu once it has offered an update, so the offer is made once a run.</summary>
    public static bool versionChecked;

    bool defaultsSet;

    static RemoteSettingsManager() => Runtime.OnReset(static () =>
    {
        AppVersion = defaultAppVersion;
        versionChecked = false;
    });

    /// <summary>The newest published version; 1 until the first update.</summary>
    public static int AppVersion { get; set; } = defaultAppVersion;

    protected override void OnEnable()
    {
        if (!defaultsSet)
        {
            defaultsSet = true;
            SetDefaultValues();
        }
        RemoteConfig.Updated += HandleRemoteUpdate;
        RemoteConfig.Fetch();
    }

    protected override void OnDisable() => RemoteConfig.Updated -= HandleRemoteUpdate;

    public static void SetDefaultValues()
    {
        AppVersion = defaultAppVersion;
        string key = CurrencyExpManager.LevelConstantsKey;
        if (!Preferences.HasKey(progrConstCountK))
            Preferences.SetString(progrConstCountK, B64X.Write(Whole(defaultStartExpCount), key));
        if (!Preferences.HasKey(progrConstSpeedK))
            Preferences.SetString(progrConstSpeedK, B64X.Write(Decimals.Write(defaultLevelRiseSpeed), key));
        Preferences.Save();
    }

    public static void HandleRemoteUpdate()
    {
        AppVersion = RemoteConfig.GetInt(AppVersionRemote, defaultAppVersion);
        int count = RemoteConfig.GetInt(StartLevelExpRemote, defaultStartExpCount);
        float speed = Math.Clamp(RemoteConfig.GetFloat(LevelRiseSpeedRemote, defaultLevelRiseSpeed), MinRiseSpeed, MaxRiseSpeed);
        int sendRate = RemoteConfig.GetInt(SendRateRemote, defaultSendRate);
        int serializeRate = RemoteConfig.GetInt(SendRateOnSerializeRemote, defaultSendRateOnSerialize);
        if (!LevelTableFits(count, speed))
        {
            // A table that cannot hold the levels would rescale the player's experience to nothing.
            Log.Warning($"The remote first-level experience {count} does not give forty levels at growth {speed}; using {defaultStartExpCount}.");
            count = defaultStartExpCount;
        }

        var (oldCount, oldSpeed) = LevelConstants.Current;
        if (oldCount != count || oldSpeed != speed)
        {
            Preferences.SetInt(levSettingsUpdatedK, 1);
            Preferences.SetString(prevProgrConstCountK, Preferences.GetString(progrConstCountK, ""));
            Preferences.SetString(prevProgrConstSpeedK, Preferences.GetString(progrConstSpeedK, ""));
            Preferences.Save();
        }
        LevelConstants.Store(count, speed);
        Preferences.SetInt(sendRateK, sendRate);
        Preferences.SetInt(sendRateOnSerializeK, serializeRate);
        Preferences.SetInt(appVersionK, AppVersion);
        Preferences.Save();
    }

    /// <summary>
    /// Whether constants give forty strictly rising whole-number levels, summed in single precision as the level
    /// table sums them.
    /// </summary>
    public static bool LevelTableFits(int startLevelExp, float levelRiseSpeed)
    {
        if (startLevelExp < 1) return false;
        float need = startLevelExp, sum = 0f;
        for (int i = 0; i < LevelTable.Count; i++)
        {
            if (i > 0) need *= levelRiseSpeed;
            sum += MathF.Truncate(need);
        }
        return sum < int.MaxValue;
    }

    static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
