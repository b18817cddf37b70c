/*
 * Keeps a health bar and its name text over an actor on screen for a limited time. Initialize
 * binds it to the actor and parents bar and name to two separate canvases, so the methods here
 * have to show, place and destroy both. ShowNow starts or renews the display, StartHealthSlider
 * registers it with UpdateManager, and Tick ages it, follows the owner, fades it and at the end
 * calls StopHealthSlider. The flag activated says whether the bar is running, sliderParked whether
 * it waits off screen.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>A health bar that floats over its actor on screen, with the owner's name, an optional lifetime bar and a chat icon.</summary>
public partial class HealthSliderHover
{
    // Screen pixels, far off every window.
    static readonly Vector2 ParkedAt = new(-5000f, -5000f);

    public float baseHealthBarOffset = 1f, baseNameOffset = 1.05f;
    public Vector2 healthBarOffset, nameOffset;

    public float lifeTime, maxLifeTime = 2f, stayTime, fadeTime, maxAlpha = 1f;
    public float cdTime, maxCdTime = 0.25f;

    public Color allyColor = new(0f, 1f, 0f, 0.5f), teamColor = new(1f, 0f, 0f, 0.5f), enemyColor = new(1f, 0f, 0f, 0.5f);
    public Image? sliderImage;

    public Text? nameText;
    public Entity? textTransform;
    public Image? chatIconImage;
    public float showChatIconTime;
    public Routine? showChatIconCor;
    public bool showChatIconCorRunning;
    public Slider? actorLifetimeSlider;
    public float actorLifeTime, actorMaxLifeTime;

    public Entity? ownerTransform, myTransform;
    public CharacterStats? characterStats;
    public CanvasGroup? canvasGroup;
    public Camera? mainCamera;
    public bool activated, sliderParked;
    public Vector3 worldPos, screenPos;

    public override void FindComponents()
    {
        base.FindComponents();
        myTransform = Entity;
        canvasGroup ??= Entity.Get<CanvasGroup>() ?? Entity.Add(new CanvasGroup());
        textTransform = nameText?.Entity;
        float h = Camera.ScreenSize.Y;
        // Scaled to the screen height: with the default bases and 1080 px the bar is offset 54 px
        // from the projected point and the name a further 56.7 px from the bar.
        healthBarOffset = new Vector2(0f, baseHealthBarOffset * h / 20f);
        nameOffset = new Vector2(0f, baseNameOffset * h / 20f);
    }

    public override void Initialize(CharacterStats characterStats, Entity? owner, string ownerName, bool isPlayer, bool isAlly, bool myActor, float actorLifeTime)
    {
        ownerTransform = owner;
        this.characterStats = characterStats;
        var barCanvas = ObjectFinder.GetHealthBarCanvasTransform();
        var textCanvas = ObjectFinder.GetTextCanvasTransform();
        mainCamera = ObjectFinder.GetCamera();
        if (!Entity.IsAlive(barCanvas))
        {
            Entity.Destroy(Entity);
            return;
        }
        actorMaxLifeTime = actorLifeTime;
        Entity.SetParent(barCanvas, false);
        Entity.LocalScale = Vector3.One;
        if (textTransform is not null)
        {
            if (Entity.IsAlive(textCanvas)) textTransform.SetParent(textCanvas, true);
            nameText!.Value = ownerName;
        }
        chatIconImage?.Entity.SetActive(false);
        UpdateProps(isPlayer, isAlly, myActor);
        Park();
        this.actorLifeTime = 0f;
        // UpdateProps may already have started the bar through ShowNow; the others begin hidden
        // and wait for a SetValue that shows them.
        if (!activated) Show(false);
    }

    public override void UpdateProps(bool isPlayer, bool isAlly, bool myActor)
    {
        sliderImage?.Color = myActor ? allyColor : isAlly ? teamColor : enemyColor;
        if (isAlly && (isPlayer || myActor))
        {
            // Our side's players and our own units keep their bars.
            maxLifeTime = 3600f;
            fadeTime = 0f;
            stayTime = 3600f;
            ShowNow();
        }
        else
        {
            // 1.333 s at full strength and 0.667 s of fading make up the 2 s. lifeTime is not
            // reset here, so a bar that has already been up for longer stops at its next Tick.
            maxLifeTime = 2f;
            fadeTime = 0.6666667f;
            stayTime = 1.3333333f;
        }
    }

    public override void SetValue(bool show, float health, float maxHealth)
    {
        SetValue(health / maxHealth);
        // The value above is stored even for an unseen actor; only a visible one brings the bar
        // back or renews its time.
        if (show && Component.IsAlive(characterStats) && characterStats.IsVisible) ShowNow();
    }

    public override void SetInvisible(bool invisible)
    {
        maxAlpha = invisible ? 0f : 1f;
        textTransform?.SetActive(!invisible);
    }

    public override void ShowChatMessageIcon(Sprite? sprite)
    {
        if (sliderParked || chatIconImage is null) return;
        chatIconImage.Sprite = sprite;
        // A running routine reads showChatIconTime each frame, so setting it to 0 gives the new
        // sprite a full 3 s without a second routine.
        if (showChatIconCorRunning) showChatIconTime = 0f;
        else showChatIconCor = StartRoutine(ShowChatIcon());
    }

    public override void StartHealthSlider()
    {
        UpdateManager.Register(this);
        activated = true;
        Show(true);
    }

    public override void StopHealthSlider()
    {
        UpdateManager.Unregister(this);
        activated = false;
        // A stopped routine does not reach its last lines, so the flag and the icon are reset
        // here; with the flag left up, a later icon would rely on a routine that no longer runs.
        if (showChatIconCor is not null) StopRoutine(showChatIconCor);
        showChatIconCorRunning = false;
        chatIconImage?.Entity.SetActive(false);
        Park();
        Show(false);
    }

    public override void DestroyHealthSlider()
    {
        StopAllRoutines();
        // The name sits on the text canvas; taken back as a child, it is destroyed together with
        // the bar.
        textTransform?.SetParent(Entity, true);
        Entity.Destroy(Entity);
    }

    partial void Tick()
    {
        if (lifeTime >= maxLifeTime)
        {
            StopHealthSlider();
            return;
        }
        float dt = Time.DeltaTime;
        lifeTime += dt;
        if (actorMaxLifeTime > 0f)
        {
            actorLifeTime += dt;
            actorLifetimeSlider?.Value = 1f - actorLifeTime / actorMaxLifeTime;
        }
        if (Component.IsAlive(characterStats) && characterStats.IsVisible)
        {
            cdTime = 0f;
            sliderParked = false;
        }
        else
        {
            if (!sliderParked)
            {
                cdTime += dt;
                // Sight must be lost for more than maxCdTime before the bar is parked, so a brief
                // gap does not make it jump away.
                if (cdTime > maxCdTime) Park();
            }
            // Out of sight the bar keeps its last place for a moment, then waits parked.
            if (sliderParked) return;
        }
        // Also reached during that short wait, so the bar follows the unseen owner until it is
        // parked.
        PlaceOverOwner();
        // With maxAlpha 1, 1.667 s into a 2 s show half of the 0.667 s fade has passed, so alpha
        // is 0.5.
        if (lifeTime > stayTime) canvasGroup?.Alpha = maxAlpha - (lifeTime - stayTime) / fadeTime;
    }

    /// <summary>
    /// Sets lifeTime to 0 after starting: a bar that has run out would otherwise be stopped again
    /// by the next Tick.
    /// </summary>
    void ShowNow()
    {
        if (!activated) StartHealthSlider();
        canvasGroup?.Alpha = 1f;
        lifeTime = 0f;
    }

    void PlaceOverOwner()
    {
        if (!Entity.IsAlive(ownerTransform) || mainCamera is null) return;
        worldPos = ownerTransform.Position;
        screenPos = mainCamera.WorldToScreenPoint(worldPos);
        var at = new Vector2(screenPos.X, screenPos.Y);
        HudPlacement.PlaceAtScreen(Entity, at + healthBarOffset);
        HudPlacement.PlaceAtScreen(textTransform, at + healthBarOffset + nameOffset);
    }

    void Park()
    {
        HudPlacement.PlaceAtScreen(Entity, ParkedAt + healthBarOffset);
        HudPlacement.PlaceAtScreen(textTransform, ParkedAt + nameOffset);
        sliderParked = true;
    }

    void Show(bool shown)
    {
        Entity.SetActive(shown);
        // Hiding always reaches the name; showing passes it over while maxAlpha is 0.
        if (maxAlpha > 0f || !shown) textTransform?.SetActive(shown);
    }

    IEnumerator ShowChatIcon()
    {
        const float ShowTime = 3f, Fade = 0.2f;
        showChatIconCorRunning = true;
        var icon = chatIconImage!;
        icon.Entity.SetActive(true);
        showChatIconTime = 0f;
        var colour = icon.Color with { A = 1f };
        while (showChatIconTime < ShowTime)
        {
            // Full until 2.8 s, then a fade over the last 0.2 s: at 2.9 s alpha is 0.5.
            float a = showChatIconTime > ShowTime - Fade ? (ShowTime - showChatIconTime) / Fade : 1f;
            icon.Color = colour with { A = a };
            showChatIconTime += Time.DeltaTime;
            yield return null;
        }
        showChatIconCorRunning = false;
        icon.Entity.SetActive(false);
    }
}
