namespace Orbfall.Game;

public partial class Shooter
{
    /// <summary>Heat lost per second.</summary>
    public const float HeatCooling = 0.3f;

    /// <summary>Heat a gun jumps to when it overheats; it fires again once cooled to 1.</summary>
    public const float OverheatedHeat = 1.25f;

    /// <summary>Whether the gun is actually firing; handed to the owner, which streams it.</summary>
    public bool WeaponShootingFact
    {
        set
        {
            if (weaponActive && value != weaponShootingFact)
            {
                weaponShootingFact = value;
                // An ability's gun fires beside the held weapon and must not stream it as firing.
                if (weaponManager is not null && !specialWeapon) weaponManager.ShootingFact = value;
                if (!value) StopShotEffects();
            }
            else if (!weaponActive)
            {
                weaponShootingFact = false;
                StopShotEffects();
            }
        }
    }

    void StopShotEffects()
    {
        ResetConstantAnimations();
        CheckStopShootEffect();
    }

    /// <summary>The fire loop, once a frame from the owner; <paramref name="localControl"/> is this copy's authority.</summary>
    public void ManagedUpdate(bool localControl)
    {
        float dt = Time.DeltaTime;
        if (shootLoopTimer > 0) shootLoopTimer -= dt;
        if (burstCooldownTimeLeft > 0)
        {
            weaponBurstCooldown = true;
            burstCooldownTimeLeft -= dt;
        }
        else weaponBurstCooldown = false;
        if (localControlPlayer) CoolDown(dt);
        else FollowDriver();
        if (!weaponActive) return;
        if (localControl && clipSize > 0)
        {
            if (reloadTimeLeft > 0) reloadTimeLeft -= dt;
            else if (weaponReloading) ReloadWeaponEnd();
        }
        if (shootLoopTimer > 0) return;

        if (localControl)
        {
            bool fire = HaveAmmo() && weaponShootingIntention && !weaponOverheat && !weaponBurstCooldown && !weaponReloading;
            WeaponShootingFact = fire;
            if (!weaponShootingFact) return;
            ChangeAmmo(-1);
        }
        else
        {
            // Only a gun whose shots travel by message leaves the remote loop; one that never announces
            // its shots is fired here from the streamed firing flag.
            if (ShootByRPC) return;
            if (!weaponShootingIntention)
            {
                StopShotEffects();
                return;
            }
        }

        shootLoopTimer = shootLoopTimerCooldown;
        if (slaveShooterTurn && synchronisedShooter is not null)
        {
            synchronisedShooter.Shoot(Quaternion.Identity, Vector3.Zero, -1);
            synchronisedShooter.PlayConstantWeaponAnimation();
            if (!constantAnimation) ResetWeaponAnimation();
            slaveShooterTurn = false;
            return;
        }
        int target = canSendRPC && weaponManager is { Aimed: true } && networkAgent is not null ? networkAgent.LookAtTargetId : -1;
        Shoot(Quaternion.Identity, Vector3.Zero, target);
        AdvanceRecoilQueue();
        PlayConstantWeaponAnimation();
        if (playAttackBodyAnimation) networkAgent?.SendAttackAnimationRPC();
        slaveShooterTurn = true;
    }

    /// <summary>At the top of the ramp the queue alternates between the ramp's length and one more.</summary>
    protected void AdvanceRecoilQueue()
    {
        if (bulletInQueue <= bulletsBeforeMaxRecoil) bulletInQueue++;
        else bulletInQueue = bulletsBeforeMaxRecoil;
    }

    void CoolDown(float dt)
    {
        if (shootHeat <= 0) return;
        weaponHeatAccumulated -= HeatCooling * dt;
        if (weaponHeatAccumulated < 0)
        {
            weaponHeatAccumulated = 0;
            weaponOverheat = false;
        }
        else if (weaponHeatAccumulated <= 1) weaponOverheat = false;
        else if (!weaponOverheat)
        {
            weaponHeatAccumulated = OverheatedHeat;
            weaponOverheat = true;
        }
        if (weaponActive)
            weaponHeatAccumulatedSmooth = Maths.Lerp(weaponHeatAccumulatedSmooth, weaponHeatAccumulated, 15f * dt);
        ShowHeat();
    }

    /// <summary>The owner wants to fire. A remote copy of a message gun waits for the messages instead.</summary>
    public void StartFire()
    {
        if (slaveShooter || !weaponActive || !IsActiveAndEnabled) return;
        if (!LocalControl)
        {
            if (ShootByRPC) return;
            ammoInBurst = burstSize;
        }
        weaponShootingIntention = true;
    }

    public void StopFire()
    {
        weaponShootingIntention = false;
        bulletInQueue = 0;
    }

    /// <summary>Makes the gun part of the active weapon or not, and places it under <paramref name="parent"/>.</summary>
    public void Activate(bool activate, WeaponRenderState state, Entity? parent)
    {
        weaponActive = activate;
        if (activate)
        {
            if (!specialWeapon) weaponManager?.SetShadowMesh(shadowMesh);
            weaponHeatAccumulatedSmooth = weaponHeatAccumulated;
            if (localControlPlayer && !slaveShooter)
            {
                ShowWeaponPicture();
                ChangeAmmo(0);
            }
        }
        weaponShootingIntention = false;
        WeaponShootingFact = false;
        SetRenderingState(state, parent);
    }

    public void SetRenderingState(WeaponRenderState state, Entity? parent)
    {
        // A fitted weapon knows which of its parts draw; its merged attachments stay off.
        if (weaponCustomizer is not null) weaponCustomizer.SetRenderingState(state);
        else
            foreach (var r in Entity.GetAllInChildren<MeshRenderer>(true)) r.Enabled = state is WeaponRenderState.ShowAll or WeaponRenderState.HideShadow;
        if (parent is null) return;
        Entity.SetParent(parent, false);
        Entity.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
    }
}
