/*
 * Turns damage and kill events into short-lived HUD feedback. While enabled it listens to
 * CharacterStats.OnDamageReceived and NetworkAgent.OnSendKillEnergyReward; the handlers reset
 * timers, raise running flags and register the component with UpdateManager. Tick then steps the
 * effects whose flags are up and unregisters once all three are down, so nothing runs between
 * hits. The counter and the hit indicator share damageMaxShowTime and the indicator's canvas
 * group, which is why Tick steps only one of the two in a frame.
 */
namespace Orbfall.Game;

/// <summary>
/// The local player's feedback for damage dealt: a hit sound, a hit indicator, a fixed counter or floating numbers,
/// and a kill indicator, in the style the settings choose.
/// </summary>
public partial class DamageVisualizer
{
    public const int FloatingStyle = 0, CounterStyle = 1;

    public Text? damageText;
    public CanvasGroup? damageTextCanvasGroup;
    public UiRect? damageTextTransform;
    public Vector3 startScale = Vector3.One;
    public float scaleCoeff, maxScaleCoeff = 1f;
    public CanvasGroup? damageIndicatorCG, killIndicatorCG;
    public Image? damageIndicatorImage, killIndicatorImage;
    public AudioSource? damageAudio;
    public Template? floatingDamageNumberTemplate;

    // Seconds of game time.
    public float damageMaxShowTime = 2f, killIndMaxShowTime = 0.5f;
    /// <summary>
    /// The show times count up from 0 and restart with a new hit or kill. lastSpawnTime starts at
    /// -1 so that a hit at time 0 already counts as a new frame.
    /// </summary>
    public float damageShowTime, damageIndicatorShowTime, killIndicatorShowTime, timeFromLastHit, lastSpawnTime = -1f;

    public int damageNow, damageInt;
    public float damageVisulisationAlpha, killVisulisationAlpha;
    public bool damageVisualisationTextCorRunning, damageVisualisationCorRunning, killVisualisationCorRunning;
    /// <summary>
    /// Holds just the numbers spawned at lastSpawnTime, as candidates for more damage; ShowFloating
    /// empties it at the first hit of a later frame.
    /// </summary>
    public readonly List<FloatingDamageNumber> floatingDamageNumbers = [];

    protected override void OnCreate()
    {
        damageTextTransform = damageText?.Entity.Get<UiRect>();
        damageIndicatorImage = damageIndicatorCG?.Entity.Get<Image>();
        killIndicatorImage = killIndicatorCG?.Entity.Get<Image>();
        if (floatingDamageNumberTemplate is not null) Pool.Prewarm(floatingDamageNumberTemplate, 1);
    }

    protected override void OnEnable()
    {
        CharacterStats.OnDamageReceived += VisualiseDamage;
        NetworkAgent.OnSendKillEnergyReward += VisualizeKill;
        damageText?.Entity.SetActive(false);
    }

    protected override void OnDisable()
    {
        UpdateManager.Unregister(this);
        CharacterStats.OnDamageReceived -= VisualiseDamage;
        NetworkAgent.OnSendKillEnergyReward -= VisualizeKill;
        // With a flag left up, the next hit after enabling would skip the branch that activates
        // the entities, and the counter or indicator would stay hidden.
        damageVisualisationTextCorRunning = damageVisualisationCorRunning = killVisualisationCorRunning = false;
        damageText?.Entity.SetActive(false);
        damageIndicatorImage?.Entity.SetActive(false);
        killIndicatorImage?.Entity.SetActive(false);
    }

    public void VisualiseDamage(int actorID, Vector3 position, bool isVisible, float damage, float damageCoeff, Bullet.DamageType damageType)
    {
        // The cast drops the fraction, so quick hits of 12.7 and 8.9 count as 12 + 8 = 20.
        damageInt = (int)damage;
        // The square root softens the size: a coefficient of 1.44 gives 1.2, one of 0.49 gives
        // 0.7.
        maxScaleCoeff = MathF.Sqrt(damageCoeff);
        UpdateManager.Register(this);
        // A sound still playing is not restarted, so rapid hits do not cut it off.
        if (SettingsManager.enableSounds && damageAudio is not null && !damageAudio.IsPlaying) damageAudio.Play();
        switch (SettingsManager.damageIndicatorMode)
        {
            case CounterStyle:
                ShowOnCounter();
                break;
            case FloatingStyle:
                ShowFloating(actorID, position, isVisible, damage, damageCoeff, damageType);
                break;
        }
    }

    /// <summary>Shows the kill indicator; the reward is not shown here.</summary>
    public void VisualizeKill(int reward)
    {
        // A second kill while the indicator shows sets its timer back to 0 and so renews the fade.
        killVisualisationCorRunning = true;
        killIndicatorImage?.Entity.SetActive(true);
        killIndicatorShowTime = 0f;
        UpdateManager.Register(this);
    }

    void ShowOnCounter()
    {
        // Set again at each hit because the floating style writes 0.5 to the same field.
        damageMaxShowTime = 2f;
        if (damageVisualisationTextCorRunning)
        {
            // Quick hits add up; a pause starts the count again.
            damageNow = timeFromLastHit < 0.2f ? damageNow + damageInt : damageInt;
        }
        else
        {
            damageNow = damageInt;
            damageVisualisationTextCorRunning = true;
            damageIndicatorImage?.Entity.SetActive(true);
            damageText?.Entity.SetActive(true);
        }
        damageText?.Value = damageNow.ToString(System.Globalization.CultureInfo.InvariantCulture);
        damageShowTime = 0f;
        timeFromLastHit = 0f;
    }

    void ShowFloating(int actorID, Vector3 position, bool isVisible, float damage, float damageCoeff, Bullet.DamageType damageType)
    {
        damageMaxShowTime = 0.5f;
        float now = Time.Now;
        if (lastSpawnTime < now)
        {
            floatingDamageNumbers.Clear();
            lastSpawnTime = now;
        }
        if (!damageVisualisationCorRunning)
        {
            damageVisualisationCorRunning = true;
            damageIndicatorImage?.Entity.SetActive(true);
        }
        damageIndicatorShowTime = 0f;
        // A hit out of sight still restarts the indicator above but gets no number.
        if (!isVisible) return;
        foreach (var number in floatingDamageNumbers)
        {
            // A number of this frame may already be back in the pool, absorbed by a later one: damage added to it
            // would be lost, so only a live number takes it.
            if (!number.IsActiveAndEnabled) continue;
            // Hits that share actor, type and time become one number: two hits of 10 show as 20.
            if (number.ActorId == actorID && number.DisplayerdDamageType == damageType && number.SpawnTime == now)
            {
                number.UpdateValues(damage, damageCoeff);
                return;
            }
        }
        if (floatingDamageNumberTemplate is null) return;
        // Spawned far off to the side; Initialize then moves it to its place over the hit.
        var spawned = Pool.Spawn(floatingDamageNumberTemplate, new Vector3(100000f, 0f, 0f));
        if (spawned.Get<FloatingDamageNumber>() is not { } fresh) return;
        fresh.Initialize(actorID, position, damage, damageCoeff, damageType);
        floatingDamageNumbers.Add(fresh);
    }

    partial void Tick()
    {
        float dt = Time.DeltaTime;
        // The counter goes first because both steps write the alpha of the same canvas group;
        // while it runs, the hit indicator's own timer stands still.
        if (damageVisualisationTextCorRunning) StepCounter(dt);
        else if (damageVisualisationCorRunning) StepHitIndicator(dt);
        if (killVisualisationCorRunning) StepKillIndicator(dt);
        // Checked after the steps, so the component unregisters in the same frame in which the
        // last effect ends.
        if (!damageVisualisationTextCorRunning && !damageVisualisationCorRunning && !killVisualisationCorRunning)
            UpdateManager.Unregister(this);
    }

    void StepCounter(float dt)
    {
        float T = damageMaxShowTime;
        if (damageShowTime < T)
        {
            // r falls from 1 to 0 over T. The text's alpha 2r stays at 1 or more for the first
            // half and fades in the second, while the indicator's 2r - 1 reaches 0 at the half.
            // With T = 2 and 1.5 s gone, r is 0.25: text 0.5, indicator -0.5, scale 0.775 of
            // maxScaleCoeff.
            float r = 1f - damageShowTime / T;
            damageTextCanvasGroup?.Alpha = 2f * r;
            damageIndicatorCG?.Alpha = 2f * r - 1f;
            scaleCoeff = maxScaleCoeff * (0.7f + 0.3f * r);
            damageText?.Entity.LocalScale = startScale * scaleCoeff;
            damageShowTime += dt;
            timeFromLastHit += dt;
            return;
        }
        damageText?.Entity.SetActive(false);
        damageIndicatorImage?.Entity.SetActive(false);
        damageVisualisationTextCorRunning = false;
    }

    void StepHitIndicator(float dt)
    {
        if (damageIndicatorShowTime < damageMaxShowTime)
        {
            damageVisulisationAlpha = 1f - damageIndicatorShowTime / damageMaxShowTime;
            damageIndicatorCG?.Alpha = damageVisulisationAlpha;
            damageIndicatorShowTime += dt;
            return;
        }
        damageIndicatorImage?.Entity.SetActive(false);
        damageVisualisationCorRunning = false;
    }

    void StepKillIndicator(float dt)
    {
        if (killIndicatorShowTime < killIndMaxShowTime)
        {
            killVisulisationAlpha = 1f - killIndicatorShowTime / killIndMaxShowTime;
            killIndicatorCG?.Alpha = killVisulisationAlpha;
            killIndicatorShowTime += dt;
            return;
        }
        killIndicatorImage?.Entity.SetActive(false);
        killVisualisationCorRunning = false;
    }
}
