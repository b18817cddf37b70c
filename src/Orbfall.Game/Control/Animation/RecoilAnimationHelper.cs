namespace Orbfall.Game;

/// <summary>Plays a weapon's recoil on an animator of its own, for bodies whose guns are not held by the humanoid pose.</summary>
public class RecoilAnimationHelper : Component
{
    public int weaponType;
    public Animator? myAnimator;
    public int weaponTypeId, recoilId;

    protected override void OnCreate()
    {
        weaponTypeId = Animator.StringToHash("WeaponType_i");
        recoilId = Animator.StringToHash("Recoil_t");
    }

    public void PlayRecoilAnimation(bool play)
    {
        if (myAnimator is null) return;
        myAnimator.SetInteger(weaponTypeId, play ? weaponType : 0);
        if (play) myAnimator.SetTrigger(recoilId);
    }
}
