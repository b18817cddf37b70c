/*
 * Runs a shield around one number, its scale fraction. OnStart binds the shield to its agent and
 * starts ShieldLoop. On the controlling copy StepOwner turns hit points, regeneration and lifetime
 * into that fraction and hands it to the agent; other copies read it back from the agent.
 * ApplyState then compares it with disableSize on either kind of copy to switch renderer and
 * collider, so on and off need no message of their own. RecieveDamage and RechargeForceField
 * change the numbers and leave the switching to the loop.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// The real shield of a character, drone or base: hit points or a lifetime, regeneration, a size that follows its
/// strength, a flash when hit; the controlling copy streams its scale, which the other copies show.
/// </summary>
public partial class ForceFieldNetworked : ForceField
{
    /// <summary>Material properties the flash drives.</summary>
    public const string RampProperty = "_Ramp", ColorProperty = "_Color";

    /// <summary>
    /// With DecreaseHP the scale target follows the hit points; with DecreaseTime a hit shortens
    /// the lifetime and leaves the target alone.
    /// </summary>
    public ForceFieldDamageRecieveType forceFieldDamageRecieveType;
    public bool rechargeOnStart = true;
    public float startHp = 300f;

    /// <summary>Seconds a charge lasts; 0 or less is unlimited.</summary>
    public float maxLifeTime = 10f;

    /// <summary>The scale fraction at which the shield collapses.</summary>
    public float disableSize = 0.8f;
    public float maxFlashTime = 1f, flashAlphaCoeff = 0.25f;
    public float startDelayTime = 1f;
    public Vector3 targetSize;

    /// <summary>Fraction of the maximum regained per tick; ticks every <see cref="regenTickMax"/> s, from <see cref="regenCooldownMax"/> s after the last hit.</summary>
    public float regenRate, regenTickMax = 1f, regenCooldownMax = 3f;

    /// <summary>
    /// Hit points are worked out on the controlling copy; the others size the shield from the
    /// streamed scale alone.
    /// </summary>
    public float maxHp, hp, regenCooldownTime, targetForceFieldScale;
    public bool localControl;
    public MeshRenderer? rend;
    public Material? matDynamic, matStatic;
    public Collider? col;
    public Entity? myTransform, parentTransform, mirrorRotationOfTransform;
    public float lifetime, flashTime, regenTickTime, forceFieldScale, lastForceFieldScale = -1f;
    public float transparency, transparencyInitial;
    public NetworkAgent? networkAgent;
    public bool forceFieldEnabled, lifeTimeLimited, dynamicMatCorRunning, invisible;
    public Routine? dynamicMatCor;
    public Vector3 startForceFieldScale;
    public ShaderColorTintOption shaderColorTintOption;
    public Color colorInitial;
    int layerTeam = int.MinValue;

    public float Hp { get => hp; set => hp = value; }

    public Entity? MirrorRotationOfTransform { get => mirrorRotationOfTransform; set => mirrorRotationOfTransform = value; }

    public NetworkAgent? NetworkAgent { get => networkAgent; set => networkAgent = value; }

    public override int ActorId => networkAgent?.ActorId ?? 0;

    public int TeamId => networkAgent?.TeamId ?? 0;

    public bool CheckFriendly(int teamId) => teamId == TeamId;

    protected override void OnCreate()
    {
        col = Entity.Get<Collider>();
        rend = Entity.Get<MeshRenderer>();
        matStatic = rend?.SharedMaterial;
        myTransform = Entity;
        parentTransform = Entity.Parent;
        // A zero targetSize makes the entity's own scale at creation the full size; later scales
        // are fractions of it.
        startForceFieldScale = targetSize == Vector3.Zero ? Entity.LocalScale : targetSize;
        maxHp = startHp;
        if (matStatic is not null && matStatic.HasProperty(RampProperty))
        {
            shaderColorTintOption = ShaderColorTintOption.Ramp;
            transparencyInitial = matStatic.GetFloat(RampProperty);
        }
        else if (matStatic is not null)
        {
            shaderColorTintOption = ShaderColorTintOption.ColorAlpha;
            colorInitial = matStatic.HasProperty(ColorProperty) ? matStatic.GetColor(ColorProperty) : matStatic.Color;
            transparencyInitial = colorInitial.A;
        }
        transparency = transparencyInitial;
    }

    protected override void OnStart()
    {
        CheckLocalControl();
        StartRoutine(ShieldLoop());
        if (rend is not null && matStatic is not null)
        {
            // The flash writes to a private clone, so other renderers sharing the static material
            // do not light up with it.
            matDynamic = matStatic.Clone(matStatic.Name + " flash");
            rend.SharedMaterial = matStatic;
        }
        if (rechargeOnStart) RechargeForceField(false);
        else ActivateForceField(false, false);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // The stopped Flash cannot clear its own flag; left set, the next hit would only prolong a
        // flash that no longer runs.
        dynamicMatCorRunning = false;
        if (IsLocalPlayersOwn) EffectIndicator.UpdateIndicator(-1f);
    }

    bool IsLocalPlayersOwn => networkAgent is { IsPlayer: true, LocalControlBuffered: true } && PlayerSpawner.myActivePlayer == networkAgent.Entity;

    /// <summary>
    /// Other copies also report the hit as absorbed and flash, but only the controlling copy takes
    /// the damage off. Without an agent, or from the shield's own team, a hit is not absorbed and
    /// changes nothing.
    /// </summary>
    public override bool RecieveDamage(float damage, Vector3 hitPos, int teamId, int playerId)
    {
        if (networkAgent is null || teamId == networkAgent.TeamId) return false;
        if (localControl)
        {
            // A hit costs its share of the maximum as time: 30 damage against 300 hit points takes
            // 1 s from a 10 s lifetime.
            if (forceFieldDamageRecieveType == ForceFieldDamageRecieveType.DecreaseTime) lifetime -= maxLifeTime * damage / maxHp;
            hp -= damage;
            regenCooldownTime = 0f;
        }
        if (maxFlashTime > 0f)
        {
            // A hit during a flash restarts its time instead of adding a second routine over the
            // same material.
            if (dynamicMatCorRunning) flashTime = maxFlashTime;
            else if (Entity.ActiveInHierarchy) dynamicMatCor = StartRoutine(Flash());
        }
        return true;
    }

    /// <summary>
    /// Sets numbers only; ApplyState switches the shield on once the scale is high enough. Smooth
    /// grows from disableSize, otherwise the scale is full at once. The maximum returns to startHp,
    /// dropping a multiple set through SetMaxHp.
    /// </summary>
    public override void RechargeForceField(bool smooth)
    {
        maxHp = hp = startHp;
        forceFieldScale = smooth ? disableSize : 1f;
        targetForceFieldScale = 1f;
        lifetime = maxLifeTime;
        lifeTimeLimited = maxLifeTime > 0f;
    }

    public void ActivateForceField(bool activate, bool smooth)
    {
        if (rend is not null) rend.Enabled = activate && !invisible;
        col?.Enabled = activate;
        forceFieldEnabled = activate;
        if (!activate)
        {
            // With disableSize 0.8 the target becomes 0.72, under the 0.808 at which ApplyState
            // would switch the shield back on. In DecreaseHP mode StepOwner replaces it with 0.8,
            // still under, while the hit points stay at 0.
            targetForceFieldScale = disableSize * 0.9f;
            if (!smooth) forceFieldScale = targetForceFieldScale;
            hp = 0f;
            if (rend is not null && matStatic is not null) rend.SharedMaterial = matStatic;
        }
        else if (mirrorRotationOfTransform is not null && parentTransform is not null) parentTransform.Rotation = mirrorRotationOfTransform.Rotation;
        if (IsLocalPlayersOwn) EffectIndicator.UpdateIndicator(activate ? (lifeTimeLimited ? lifetime / maxLifeTime : 1f) : -1f);
    }

    /// <summary>A new maximum as a multiple of the template's; the hit points keep their share of it.</summary>
    public void SetMaxHp(float coeff)
    {
        // A maximum of 0 counts as full. The new maximum comes from startHp, so repeated calls do
        // not compound: 150 of 300 with a coefficient of 2 gives 300 of 600.
        float share = maxHp > 0f ? hp / maxHp : 1f;
        maxHp = startHp * coeff;
        hp = maxHp * share;
    }

    public void SetInvisible(bool hide)
    {
        invisible = hide;
        if (rend is not null) rend.Enabled = !hide && forceFieldEnabled;
    }

    /// <summary>Binds the shield to its actor and puts it on the layer of its side as the local player sees it.</summary>
    public void CheckLocalControl()
    {
        if (networkAgent is null)
        {
            networkAgent = Entity.GetInParent<NetworkAgent>();
            if (networkAgent is not null)
            {
                // Registered both ways, so the agent's hit, invisibility and base code reach a shield it did not name.
                networkAgent.ForceFieldNetworked ??= this;
                if (networkAgent.componentFinder is { } finder && finder.forceField is null) finder.forceField = Entity;
            }
        }
        localControl = networkAgent?.LocalControlBuffered ?? true;
        layerTeam = networkAgent?.TeamId ?? 0;
        Entity.Layer = layerTeam == PlayerSpawner.TeamId ? Layers.ShieldOwnSide : Layers.ShieldOtherSide;
    }

    IEnumerator ShieldLoop()
    {
        yield return null;
        while (true)
        {
            float dt = Time.DeltaTime;
            // The actor's side is set up after the shield starts, and may change with a team switch.
            if (networkAgent is not null && (networkAgent.TeamId != layerTeam || networkAgent.LocalControlBuffered != localControl)) CheckLocalControl();
            if (localControl) StepOwner(dt);
            else
            {
                forceFieldScale = targetForceFieldScale = networkAgent?.ForceFieldScale ?? forceFieldScale;
                // Re-armed each frame, so a copy that takes over control first spends a one-second
                // start delay at zero scale.
                startDelayTime = 1f;
            }
            if (startDelayTime <= 0f || !localControl) ApplyState(dt);
            yield return null;
        }
    }

    void StepOwner(float dt)
    {
        if (startDelayTime > 0f)
        {
            startDelayTime -= dt;
            forceFieldScale = 0f;
            // Other copies read an unset stream as nearly full; until it appears it is streamed as none.
            if (networkAgent is not null) networkAgent.ForceFieldScale = 0f;
            Entity.LocalScale = Vector3.Zero;
            lastForceFieldScale = 0f;
            return;
        }
        if (regenRate > 0f)
        {
            // A hit resets the cooldown but not a partly run tick. With regenRate 0.05 and a
            // maximum of 300, a tick gives 15.
            if (regenCooldownTime > regenCooldownMax)
            {
                regenTickTime += dt;
                if (regenTickTime > regenTickMax)
                {
                    regenTickTime = 0f;
                    hp = MathF.Min(hp + maxHp * regenRate, maxHp);
                }
            }
            else regenCooldownTime += dt;
        }
        // Half the hit points with disableSize 0.8 give 0.8 + 0.2 * 0.5 = 0.9, so all of the
        // strength shows in the last fifth of the size.
        if (forceFieldDamageRecieveType == ForceFieldDamageRecieveType.DecreaseHP)
            targetForceFieldScale = disableSize + (1f - disableSize) * MathF.Max(hp, 0f) / maxHp;
        forceFieldScale = Math.Clamp(Maths.Lerp(forceFieldScale, targetForceFieldScale, dt * 10f), -1f, 1f);
        // The easing only creeps toward 1; the snap ends it, which lets ApplyState stop writing
        // the scale.
        if (forceFieldScale > 0.99f) forceFieldScale = 1f;
        if (networkAgent is not null) networkAgent.ForceFieldScale = forceFieldScale;
        if (forceFieldEnabled && IsLocalPlayersOwn)
            EffectIndicator.UpdateIndicator(forceFieldDamageRecieveType == ForceFieldDamageRecieveType.DecreaseTime ? lifetime / maxLifeTime : hp / maxHp);
        if (lifeTimeLimited && forceFieldEnabled)
        {
            lifetime -= dt;
            // Expiry eases out: until the scale falls below the limit in ApplyState, that method
            // switches the shield on again in the same frame, so it stays up while shrinking.
            if (lifetime < 0f) ActivateForceField(false, true);
        }
    }

    void ApplyState(float dt)
    {
        // The 1 percent margin matters because an emptied shield only approaches disableSize from
        // above. At 0.8 the limit is 0.808, which matches 4 percent of the hit points.
        if (forceFieldScale < disableSize * 1.01f)
        {
            if (forceFieldEnabled) ActivateForceField(false, false);
        }
        else
        {
            if (forceFieldEnabled && mirrorRotationOfTransform is not null && parentTransform is not null)
                parentTransform.Rotation = Quaternion.Slerp(parentTransform.Rotation, mirrorRotationOfTransform.Rotation, Maths.Clamp01(dt * 20f));
            if (!forceFieldEnabled) ActivateForceField(true, false);
        }
        if (forceFieldScale == lastForceFieldScale) return;
        Entity.LocalScale = startForceFieldScale * MathF.Max(forceFieldScale, 0f);
        lastForceFieldScale = forceFieldScale;
    }

    IEnumerator Flash()
    {
        dynamicMatCorRunning = true;
        flashTime = maxFlashTime;
        if (rend is not null && matDynamic is not null) rend.SharedMaterial = matDynamic;
        while (flashTime > 0f)
        {
            flashTime -= Time.DeltaTime;
            // The boost fades linearly: with half of maxFlashTime left, a coefficient of 0.25 adds
            // 0.125 to the resting value.
            transparency = transparencyInitial + flashAlphaCoeff * MathF.Max(flashTime, 0f) / maxFlashTime;
            if (matDynamic is not null)
            {
                if (shaderColorTintOption == ShaderColorTintOption.Ramp) matDynamic.SetFloat(RampProperty, transparency);
                else if (shaderColorTintOption == ShaderColorTintOption.ColorAlpha) matDynamic.Color = colorInitial with { A = Maths.Clamp01(transparency) };
            }
            yield return null;
        }
        if (rend is not null && matStatic is not null) rend.SharedMaterial = matStatic;
        dynamicMatCorRunning = false;
    }
}
