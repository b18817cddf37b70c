namespace Orbfall.Services;

/// <summary>
/// The game's rewarded videos: a short clip built into the game, played full-screen over everything with a countdown
/// and a skip button. It keeps one clip ready after start-up and after every close. Nothing leaves the machine.
/// </summary>
public static class BuiltInAds
{
    static IRewardedVideoListener? listener;
    static AdClip? playing;
    static bool loaded, loading;

    static BuiltInAds() => Runtime.OnReset(static () =>
    {
        listener = null;
        playing = null;
        loaded = loading = false;
        Started = Consent = false;
        ClipView = null;
    });

    public static bool Started { get; private set; }

    /// <summary>The player's answer at start-up; the built-in clips are the same either way.</summary>
    public static bool Consent { get; private set; }

    /// <summary>Builds the clip's look around an <see cref="AdClip"/>; without one the clip runs unseen.</summary>
    public static Func<AdClip, Entity>? ClipView { get; set; }

    /// <summary>Seconds of real time a clip lasts when not skipped.</summary>
    public static float ClipSeconds => Math.Clamp(Settings.GetInt("ads.clipSeconds", 5), 1, 30);

    public static bool IsVideoReady => loaded && playing is null;

    public static void Start(string appKey, bool consent)
    {
        Started = true;
        Consent = consent;
        if (appKey.Length == 0) Log.Warning("The ads have no application key; set \"ads.appKey\" in settings.json.");
    }

    public static void SetListener(IRewardedVideoListener? l) => listener = l;

    /// <summary>Readies a clip; the listener hears of it in a later frame.</summary>
    public static void Cache()
    {
        if (loaded || loading) return;
        loading = true;
        MainThread.Post(static () =>
        {
            loading = false;
            loaded = true;
            listener?.VideoAvailabilityChanged(true);
        });
    }

    /// <summary>Plays the ready clip; does nothing without one.</summary>
    public static void Show()
    {
        if (!IsVideoReady) return;
        loaded = false;
        var clip = new AdClip();
        var view = ClipView?.Invoke(clip) ?? new Entity("Ad Clip");
        if (clip.IsAttached) Scenes.AddRoot(view.Root);
        else
        {
            view.Add(clip);
            Scenes.AddRoot(view);
        }
        playing = clip;
        MainThread.Post(static () => listener?.VideoOpened());
    }

    /// <summary>The clip ended, watched or skipped: report it in a later frame.</summary>
    internal static void Closed(AdClip clip, bool finished)
    {
        if (playing == clip) playing = null;
        MainThread.Post(() =>
        {
            if (finished) listener?.VideoRewarded(1, "crystal");
            listener?.VideoClosed(finished);
        });
    }
}
