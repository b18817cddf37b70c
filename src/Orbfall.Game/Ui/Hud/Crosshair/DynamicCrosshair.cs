namespace Orbfall.Game;

/// <summary>
/// The match's crosshair: its look follows the zoom and the sight, it grows with movement and each recoil kick, and
/// it carries the aim-progress ring and the out-of-range mark.
/// </summary>
public partial class DynamicCrosshair : Component
{
    /// <summary>Decay rate of the recoil growth and follow rate of the size, per second.</summary>
    const float RecoilDecay = 5f, SizeFollow = 10f;

    /// <summary>Growth per degree of recoil.</summary>
    const float RecoilGrowth = 0.15f;

    public UiRect? crossHair;
    public Image? crossHairImage, dotImage, aimIndicatorImage, errorImage;
    public Color aimIndicatorReadyColor = new(0.3f, 1f, 0.9f), aimIndicatorDefaultColor = new(1f, 1f, 1f, 0.6f);
    public Entity? sniperScopePanel;
    public Vector2 initialSize, targetSize, currentSize;
    public bool aimIndSetReady;
    public Color tempColor = Color.White;
    public float constantMultiplier, tempMultiplier;

    /// <summary>The HUD's crosshair that the scene's finder names, or else the scene's first crosshair.</summary>
    public static DynamicCrosshair? InScene() => ObjectFinder.GetDynamiccCrosshair() ?? Scenes.Find<DynamicCrosshair>();

    protected override void OnCreate()
    {
        crossHair = Entity.Get<UiRect>();
        initialSize = currentSize = targetSize = crossHair?.SizeDelta ?? Vector2.Zero;
        if (aimIndicatorImage is not null) aimIndicatorImage.Enabled = false;
        crossHairImage = Entity.Get<Image>();
        tempColor = crossHairImage?.Color ?? Color.White;
        if (errorImage is not null) errorImage.Enabled = false;
    }

    protected override void OnEnable() => CharacterStats.OnPlayerDestroyed += PlayerDestroyedProcession;

    protected override void OnDisable() => CharacterStats.OnPlayerDestroyed -= PlayerDestroyedProcession;

    public void PlayerDestroyedProcession() => SetCrosshairMode(CrosshairMode.Disabled, WeaponMod.SightType.None);

    public void SetCrosshairMode(CrosshairMode mode, WeaponMod.SightType sightType)
    {
        var (alpha, dot, scope) = Look(mode, sightType);
        tempColor = tempColor with { A = alpha };
        if (crossHairImage is not null) crossHairImage.Color = tempColor;
        if (dotImage is not null) dotImage.Enabled = dot;
        sniperScopePanel?.SetActive(scope);
    }

    static (float Alpha, bool Dot, bool Scope) Look(CrosshairMode mode, WeaponMod.SightType sight) => mode switch
    {
        CrosshairMode.Hidden => (0f, true, false),
        CrosshairMode.Normal => (1f, true, false),
        CrosshairMode.Zoomed => sight switch
        {
            WeaponMod.SightType.Holo or WeaponMod.SightType.Acog or WeaponMod.SightType.Reflex => (0f, false, false),
            WeaponMod.SightType.Sniper8x => (0f, false, true),
            _ => (1f, true, false),
        },
        _ => (0f, false, false),
    };

    /// <summary>The aim-progress ring: 0 hides it, 1 and above shows the ready colour.</summary>
    public void ChangeAimIndicator(float coeff)
    {
        if (aimIndicatorImage is null) return;
        if (coeff == 0f)
        {
            aimIndicatorImage.Color = aimIndicatorDefaultColor;
            aimIndicatorImage.Enabled = false;
            aimIndSetReady = false;
            return;
        }
        if (!aimIndicatorImage.Enabled) aimIndicatorImage.Enabled = true;
        aimIndicatorImage.FillAmount = coeff;
        if (coeff >= 1f && !aimIndSetReady)
        {
            aimIndicatorImage.Color = aimIndicatorReadyColor;
            aimIndSetReady = true;
        }
        else if (coeff < 1f && aimIndSetReady)
        {
            aimIndicatorImage.Color = aimIndicatorDefaultColor;
            aimIndSetReady = false;
        }
    }

    /// <summary>Shows the out-of-range mark while the held target is beyond half the gun's range.</summary>
    public void ShowError(bool show)
    {
        if (errorImage is not null && errorImage.Enabled != show) errorImage.Enabled = show;
    }

    /// <summary>Growth from movement: the local player's speed / 5.</summary>
    public void ChangeSizeConstant(float multiplier) => constantMultiplier = multiplier;

    /// <summary>Growth from a recoil kick, by the length of the recoil angle in degrees; it decays by itself.</summary>
    public void ChangeSizeTemp(float multiplier) => tempMultiplier += multiplier * RecoilGrowth;

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        tempMultiplier = Maths.Lerp(tempMultiplier, 0f, dt * RecoilDecay);
        targetSize = initialSize * (constantMultiplier + 1f) * (tempMultiplier + 1f);
        currentSize = Vectors.Lerp(currentSize, targetSize, dt * SizeFollow);
        if (crossHair is not null) crossHair.SizeDelta = currentSize;
    }
}
