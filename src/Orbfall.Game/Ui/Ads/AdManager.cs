using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// The rewarded videos of the menu: keeps one ready, shows it behind the consent gate, and turns the ads' reports
/// into three events; the reward comes half a second of real time after the clip closed.
/// </summary>
public sealed class AdManager : Component, IRewardedVideoListener
{
    /// <summary>Seconds of real time from a clip's close to its reward.</summary>
    public const float RewardDelay = 0.5f;

    public const string AppKeySetting = "ads.appKey", DefaultAppKey = "5f3c9a1e7b2d4c6e8a0f1b3d5e7c9a2b4d6f8e0a1c3b5d7f";

    static bool appKeyReported;

    /// <summary>The ads' application key: the setting, when it is 48 hexadecimal digits; else the default, said once.</summary>
    public static string appKey
    {
        get
        {
            string key = Services.Settings.GetString(AppKeySetting, DefaultAppKey);
            if (key.Length == 48 && key.All(char.IsAsciiHexDigit)) return key;
            if (!appKeyReported) Log.Warning($"The setting \"{AppKeySetting}\" must be 48 hexadecimal digits; the default {DefaultAppKey} is used.");
            appKeyReported = true;
            return DefaultAppKey;
        }
    }

    public delegate void VideoAdLoaded(bool loaded);

    public static event Action? onVideoAdShowFinished;
    public static event Action? onVideoAdShowSkipped;
    public static event VideoAdLoaded? onVideoAdLoaded;

    public bool adIsFinished;
    public bool cooldownCor;
    public int consentStatus;

    static AdManager() => Runtime.OnReset(static () =>
    {
        Instance = null;
        appKeyReported = false;
        onVideoAdShowFinished = null;
        onVideoAdShowSkipped = null;
        onVideoAdLoaded = null;
    });

    public static AdManager? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        BuiltInAds.SetListener(this);
        BuiltInAds.Cache();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    public bool VideoIsLoaded() => BuiltInAds.IsVideoReady;

    public void ShowVideoAds()
    {
        if (!BuiltInAds.IsVideoReady) return;
        consentStatus = Preferences.GetInt(GDPRmanager.GDPRConsentKey, 0);
        if (consentStatus == (int)GDPRmanager.ConsentStatus.unknown)
        {
            GDPRmanager.ShowGDPRConcentDialog();
            return;
        }
        adIsFinished = false;
        BuiltInAds.Show();
    }

    public void VideoAvailabilityChanged(bool available)
    {
        if (available) onVideoAdLoaded?.Invoke(true);
        else Log.Info("Rewarded Video failed");
    }

    public void VideoOpened() => Log.Info("Rewarded Video opened");

    public void VideoRewarded(int amount, string name)
    {
        Log.Info($"Rewarded Video Reward: {amount} {name}");
        adIsFinished = true;
    }

    public void VideoClosed(bool finished)
    {
        Log.Info("Rewarded Video closed");
        if (!finished) onVideoAdShowSkipped?.Invoke();
        if (!cooldownCor)
        {
            cooldownCor = true;
            StartRoutine(Reward());
        }
        BuiltInAds.Cache();
    }

    // A reward reported just after the close still pays.
    IEnumerator Reward()
    {
        yield return Wait.RealSeconds(RewardDelay);
        if (adIsFinished)
        {
            onVideoAdShowFinished?.Invoke();
            adIsFinished = false;
        }
        cooldownCor = false;
    }
}
