/*
 * Shows one damage number from spawn to recycling. Initialize resets what a pooled instance
 * carries from its last use, places it and may absorb an older, nearby number of the same actor;
 * UpdateValues adds further hits. Tick then moves it up, fades it and returns it to the pool when
 * maxLifeTime has passed. The hit point stays fixed in the world and is projected anew each frame,
 * so the number keeps to it as the camera moves.
 */
namespace Orbfall.Game;

/// <summary>A pooled number that rises over a hit point, coloured by damage type and sized by the hit's coefficient.</summary>
public partial class FloatingDamageNumber
{
    public Color ballisticFontColor, ballisticOutlineColor, fireFontColor, fireOutlineColor, frostFontColor, frostOutlineColor;
    public Color armorPiercingFontColor, armorPiercingOutlineColor, explosiveFontColor, explosiveOutlineColor;
    public Color acidFontColor, acidOutlineColor, electicityFontColor, electicityOutlineColor;
    public Color healingFontColor, healingOutlineColor, meleeFontColor, meleeOutlineColor;
    public int reducedFontSize = 18, normalFontSize = 24, critFontSize = 32;
    public float maxLifeTime = 10f, lifeTime, lifeTimeLeft;

    public Text? damageText;
    // The text's outline: a copy drawn behind it in the outline colour.
    public Text? damageOutline;
    public CanvasGroup? canvasGroup;
    public Entity? myTransform, textCanvasTransform;
    public Camera? mainCamera;
    public float damageCoeff;

    // Pixels.
    public float baseScreenOffset;
    public Vector3 screenOffsetStart, screenOffsetFinish, screenOffset, initialWorldPos, screenPos;

    public int ActorId { get; private set; }

    public int DisplayedDamage { get; private set; }

    public Bullet.DamageType DisplayerdDamageType { get; private set; }

    public int Id { get; set; }

    public float SpawnTime { get; private set; }

    public Vector2 ScreenPosition { get; private set; }

    protected override void OnCreate()
    {
        myTransform = Entity;
        damageText ??= Entity.GetInChildren<Text>(true);
        canvasGroup ??= Entity.Get<CanvasGroup>() ?? Entity.Add(new CanvasGroup());
        textCanvasTransform = ObjectFinder.GetTextCanvasTransform();
        mainCamera = ObjectFinder.GetCamera();
        // A fifteenth of the screen height, read when the instance is created and reused for its
        // later spawns: 72 px on a screen 1080 px high.
        baseScreenOffset = Camera.ScreenSize.Y / 15f;
    }

    public void Initialize(int actorId, Vector3 spawnPos, float damage, float damageCoeff, Bullet.DamageType damageType)
    {
        ActorId = actorId;
        DisplayedDamage = (int)damage;
        DisplayerdDamageType = damageType;
        this.damageCoeff = damageCoeff;
        SpawnTime = Time.Now;
        if (Entity.IsAlive(textCanvasTransform)) Entity.SetParent(textCanvasTransform, true);
        Entity.LocalScale = Vector3.One;
        canvasGroup?.Alpha = 1f;
        lifeTime = 0f;
        initialWorldPos = spawnPos;
        float b = baseScreenOffset;
        // Ballistic numbers rise on one side of the hit and other types on the opposite side, so
        // both can be read on one target. With b = 72 the shift is about 41 px and the rise runs
        // from 72 to 216 px.
        float x = damageType == Bullet.DamageType.Ballistic ? b / 1.75f : -b / 1.75f;
        screenOffsetStart = new Vector3(x, b, 0f);
        screenOffsetFinish = new Vector3(x, 3f * b, 0f);
        screenOffset = screenOffsetStart;
        // Place must come before the merge, which compares ScreenPosition, and the merge before
        // ShowDamage, which prints the total it leaves.
        Place();
        MergeOlderNumber();
        var (font, outline) = ColoursOf(damageType);
        damageText?.Color = font;
        damageOutline?.Color = outline;
        SetSize(damageCoeff);
        ShowDamage();
    }

    /// <summary>Adds a hit of the same frame, actor and type to this number.</summary>
    public void UpdateValues(float damage, float damageCoeff)
    {
        // Each hit is cut to a whole number before it is added, so 10.6 twice gives 20; the size
        // follows the latest hit alone.
        DisplayedDamage += (int)damage;
        SetSize(damageCoeff);
        ShowDamage();
    }

    public void ParkFloatingDamageNumber() => Pool.Recycle(Entity);

    partial void Tick()
    {
        lifeTime += Time.DeltaTime;
        lifeTimeLeft = maxLifeTime - lifeTime;
        if (lifeTime > maxLifeTime) Pool.Recycle(Entity);
        // The ratio drops below 1 only in the last third of the life: with maxLifeTime 10 it is
        // about 2 just after 3.3 s, 1 at 6.7 s and 0.6 at 8 s.
        if (lifeTime > maxLifeTime / 3f) canvasGroup?.Alpha = lifeTimeLeft / (maxLifeTime / 3f);
        // Halfway through, t cubed is 0.125, so with offsets of 72 and 216 px the number has risen
        // to just 90 px.
        float t = lifeTime / maxLifeTime;
        // Cubic ease-in: slow at first, fast at the end.
        screenOffset = Vector3.Lerp(screenOffsetStart, screenOffsetFinish, Maths.Clamp01(t * t * t));
        Place();
    }

    void Place()
    {
        var at = mainCamera is null ? Vector3.Zero : mainCamera.WorldToScreenPoint(initialWorldPos);
        screenPos = at + screenOffset;
        ScreenPosition = new Vector2(screenPos.X, screenPos.Y);
        HudPlacement.PlaceAtScreen(Entity, ScreenPosition);
    }

    /// <summary>
    /// A close number of the same actor hands its damage over and goes back to the pool, so steady fire on one
    /// target reads as one growing number.
    /// </summary>
    void MergeOlderNumber()
    {
        var live = UpdateManager.Instance.floatingDamageNumbers;
        // 36 px at a base offset of 72. The damage type is not compared: the sum takes this
        // number's colour and size.
        float reach = 0.5f * baseScreenOffset;
        for (int i = 0; i < live.Count; i++)
        {
            var other = live[i];
            if (other == this || other.ActorId != ActorId) continue;
            if (Vector2.Distance(other.ScreenPosition, ScreenPosition) >= reach) continue;
            DisplayedDamage += other.DisplayedDamage;
            // Recycling disables the other number, whose OnDisable unregisters it, so the loop
            // must not go on over the list; a spawn absorbs one number at most.
            Pool.Recycle(other.Entity);
            return;
        }
    }

    void SetSize(float coeff)
    {
        // Exactly 0.8 and exactly 1.1 still give the normal size.
        int size = coeff < 0.8f ? reducedFontSize : coeff > 1.1f ? critFontSize : normalFontSize;
        damageText?.FontSize = size;
        damageText?.MaxSize = size;
        damageOutline?.FontSize = size;
        damageOutline?.MaxSize = size;
    }

    void ShowDamage()
    {
        string shown = DisplayedDamage.ToString(System.Globalization.CultureInfo.InvariantCulture);
        damageText?.Value = shown;
        damageOutline?.Value = shown;
    }

    (Color Font, Color Outline) ColoursOf(Bullet.DamageType type) => type switch
    {
        Bullet.DamageType.Fire => (fireFontColor, fireOutlineColor),
        Bullet.DamageType.Frost => (frostFontColor, frostOutlineColor),
        Bullet.DamageType.ArmorPiercing => (armorPiercingFontColor, armorPiercingOutlineColor),
        Bullet.DamageType.Explosive => (explosiveFontColor, explosiveOutlineColor),
        Bullet.DamageType.Acid => (acidFontColor, acidOutlineColor),
        Bullet.DamageType.Electicity => (electicityFontColor, electicityOutlineColor),
        Bullet.DamageType.Healing => (healingFontColor, healingOutlineColor),
        Bullet.DamageType.Melee => (meleeFontColor, meleeOutlineColor),
        _ => (ballisticFontColor, ballisticOutlineColor),
    };
}
