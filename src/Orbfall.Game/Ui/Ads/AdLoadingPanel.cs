/*
 * Follows the ad manager's events while enabled, and asks it directly on enabling because a video
 * may have become ready while nobody here was subscribed.
 */
namespace Orbfall.Game;

/// <summary>Covers the get-crystals popup with a waiting panel while no rewarded video is ready.</summary>
public sealed class AdLoadingPanel : Component
{
    public Entity? loadingPanel;
    public AdManager? adManager;
    public bool videoIsLoaded;

    protected override void OnCreate() => adManager = Scenes.Find<AdManager>();

    protected override void OnEnable()
    {
        CheckIfLoaded();
        AdManager.onVideoAdShowFinished += CheckIfLoaded;
        AdManager.onVideoAdShowSkipped += CheckIfLoaded;
        AdManager.onVideoAdLoaded += VideoAdLoaded;
    }

    protected override void OnDisable()
    {
        AdManager.onVideoAdShowFinished -= CheckIfLoaded;
        AdManager.onVideoAdShowSkipped -= CheckIfLoaded;
        AdManager.onVideoAdLoaded -= VideoAdLoaded;
    }

    /// <summary>
    /// With no manager in the scene the call yields null, negating null stays null, and the
    /// fallback true shows the waiting panel.
    /// </summary>
    public void CheckIfLoaded() => EnableLoadingPanel(!(adManager ??= Scenes.Find<AdManager>())?.VideoIsLoaded() ?? true);

    public void VideoAdLoaded(bool loaded)
    {
        videoIsLoaded = loaded;
        EnableLoadingPanel(!loaded);
    }

    public void EnableLoadingPanel(bool enable) => loadingPanel?.SetActive(enable);
}
