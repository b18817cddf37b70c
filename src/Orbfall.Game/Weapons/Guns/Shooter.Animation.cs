namespace Orbfall.Game;

public partial class Shooter
{
    static readonly int AnimationIndexId = Animator.StringToHash("AnimationIndex");
    static readonly int AnimationSpeedId = Animator.StringToHash("AnimationSpeed");
    static readonly int ShootTriggerId = Animator.StringToHash("ShootTrigger");

    /// <summary>The weapon's own animator: slides, barrels and belts that move with the shots.</summary>
    public Animator? weaponAnimator;

    public bool constantAnimationPlaying;

    // A fast gun's one-shot animation is played faster, but less than in step with the rate.
    void SetUpWeaponAnimator()
    {
        weaponAnimator ??= Entity.GetInChildren<Animator>(true);
        if (weaponAnimator is null) return;
        weaponAnimator.SetFloat(AnimationSpeedId, fireRate / 60f);
        weaponAnimator.SetInteger(AnimationIndexId, recoilAnimIndex);
        if (constantAnimation) return;
        weaponAnimator.SetFloat(AnimationSpeedId, MathF.Pow(fireRate / 60f, 0.7f));
        weaponAnimator.SetInteger(AnimationIndexId, recoilAnimIndex);
    }

    /// <summary>Starts the animation that runs while the gun fires, at the gun's rate.</summary>
    public void PlayConstantWeaponAnimation()
    {
        if (weaponAnimator is null || !constantAnimation || constantAnimationPlaying) return;
        weaponAnimator.SetFloat(AnimationSpeedId, fireRate / 60f);
        weaponAnimator.SetInteger(AnimationIndexId, recoilAnimIndex);
        weaponAnimator.SetTrigger(ShootTriggerId);
        constantAnimationPlaying = true;
    }

    public void ResetConstantWeaponAnimation()
    {
        if (weaponAnimator is null || !constantAnimationPlaying) return;
        weaponAnimator.SetInteger(AnimationIndexId, 0);
        constantAnimationPlaying = false;
    }

    /// <summary>One shot's animation, for guns whose animation is not constant.</summary>
    public void PlayWeaponAnimation()
    {
        if (weaponAnimator is null || constantAnimation) return;
        weaponAnimator.SetInteger(AnimationIndexId, recoilAnimIndex);
        weaponAnimator.SetTrigger(ShootTriggerId);
    }

    public void ResetWeaponAnimation()
    {
        if (weaponAnimator is null || constantAnimation) return;
        weaponAnimator.SetInteger(AnimationIndexId, 0);
        weaponAnimator.ResetTrigger(ShootTriggerId);
    }

    // The gun and its twin stop their running animations together.
    void ResetConstantAnimations()
    {
        ResetConstantWeaponAnimation();
        synchronisedShooter?.ResetConstantWeaponAnimation();
    }
}
