using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// One full screen of a scene's interface. It is made shown and hides itself one frame later; the screen manager
/// then shows and hides it with fades of real time, so they run while the game is paused.
/// </summary>
public partial class UIScreen : Component
{
    public UIScreenType screenType;

    /// <summary>Shown over the others: activating it leaves them as they are.</summary>
    public bool overlayScreen;

    /// <summary>Fade times, seconds of real time.</summary>
    public float activateAnimTime = 0.2f, deactivateAnimTime = 0.2f;

    /// <summary>Hide by switching the canvas off rather than deactivating the object.</summary>
    public bool disableOnlyCanvas;

    /// <summary>The game's time scale while this screen is shown offline; 0 freezes the game.</summary>
    public float forcedTimeScale = 1f;

    public bool defaultAfterActivation;
    public Entity? dependingObject;
    public Canvas? dependingCanvas;

    protected bool screenActivated = true;
    public CanvasGroup? canvasGroup;
    public Canvas? canvas;
    public Entity? screenObject;
    public UIManager? uiManager;

    bool hidePending;

    public bool ScreenActivated => screenActivated;

    protected override void OnCreate() => FindComponents();

    // A routine needs an enabled owner, which creation precedes.
    protected override void OnEnable()
    {
        if (!hidePending) return;
        hidePending = false;
        StartRoutine(HideAfterAFrame());
    }

    protected override void OnDisable() => StopAllRoutines();

    public virtual void FindComponents()
    {
        canvas = Entity.Get<Canvas>();
        canvasGroup = Entity.Get<CanvasGroup>();
        uiManager = UIManager.Find(Entity);
        screenObject = Entity;
        if (canvasGroup is not null) canvasGroup.Alpha = 0f;
        hidePending = true;
        if (dependingObject is { ActiveSelf: true }) dependingObject.SetActive(false);
        if (dependingCanvas is { Shown: true }) dependingCanvas.Shown = false;
    }

    IEnumerator HideAfterAFrame()
    {
        yield return null;
        screenActivated = false;
        Hide();
    }

    public virtual void ActivateScreen()
    {
        if (screenActivated) return;
        screenActivated = true;
        Time.TimeScale = Services.Tarnlink.OfflineMode ? forcedTimeScale : 1f;
        ActionsOnActivation();
        if (!disableOnlyCanvas) Entity.SetActive(true);
        if (canvas is not null) canvas.Shown = true;
        StopAllRoutines();
        StartRoutine(FadeIn());
    }

    public virtual void DeactivateScreen()
    {
        if (!screenActivated) return;
        ActionsOnDeactivation();
        screenActivated = false;
        StartRoutine(FadeOut());
    }

    public virtual void ActionsOnActivation()
    {
        if (dependingObject is { ActiveSelf: false }) dependingObject.SetActive(true);
        if (dependingCanvas is { Shown: false }) dependingCanvas.Shown = true;
    }

    public virtual void ActionsOnDeactivation()
    {
        if (dependingObject is { ActiveSelf: true }) dependingObject.SetActive(false);
        if (dependingCanvas is { Shown: true }) dependingCanvas.Shown = false;
    }

    IEnumerator FadeIn()
    {
        float start = Time.RealNow;
        if (canvas is not null) canvas.Shown = true;
        while (Time.RealNow < start + activateAnimTime)
        {
            SetAlpha((Time.RealNow - start) / activateAnimTime);
            yield return null;
        }
        SetAlpha(1f);
    }

    IEnumerator FadeOut()
    {
        float start = Time.RealNow;
        while (Time.RealNow < start + deactivateAnimTime)
        {
            SetAlpha(1f - (Time.RealNow - start) / deactivateAnimTime);
            yield return null;
        }
        SetAlpha(0f);
        Hide();
    }

    void SetAlpha(float alpha)
    {
        if (canvasGroup is not null) canvasGroup.Alpha = alpha;
    }

    void Hide()
    {
        if (disableOnlyCanvas)
        {
            if (canvas is not null) canvas.Shown = false;
        }
        else Entity.SetActive(false);
    }
}
