using System.Globalization;

namespace Orbfall.Services;

/// <summary>
/// A built-in clip playing: counts down in real time, shows the seconds left and its progress, and ends watched at
/// zero or skipped by its button, after which it removes its whole view.
/// </summary>
public sealed class AdClip : Component
{
    public Text? countdownText;
    public Image? progressFill;
    public Button? skipButton;

    float length;
    bool ended;

    public float SecondsLeft { get; private set; }

    protected override void OnCreate()
    {
        length = SecondsLeft = BuiltInAds.ClipSeconds;
        skipButton?.OnClick.AddListener(Skip);
        Show();
    }

    protected override void OnUpdate()
    {
        if (ended) return;
        // Real time: a clip plays on while the game is paused.
        SecondsLeft = MathF.Max(0f, SecondsLeft - Time.UnscaledDeltaTime);
        Show();
        if (SecondsLeft <= 0f) End(true);
    }

    public void Skip() => End(false);

    void End(bool finished)
    {
        if (ended) return;
        ended = true;
        BuiltInAds.Closed(this, finished);
        Entity.Destroy(Entity.Root);
    }

    void Show()
    {
        countdownText?.Value = MathF.Ceiling(SecondsLeft).ToString(CultureInfo.InvariantCulture);
        progressFill?.FillAmount = length > 0f ? 1f - SecondsLeft / length : 1f;
    }
}
