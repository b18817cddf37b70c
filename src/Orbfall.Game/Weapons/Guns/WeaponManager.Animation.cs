namespace Orbfall.Game;

public partial class WeaponManager
{
    public Ai? ai;
    public PlayerController? playerController;

    /// <summary>
    /// A weapon came out: the body takes its holder pose, a computer unit leads its shots by its projectile speed, and
    /// the local player's controller learns its weight and sight.
    /// </summary>
    void AnnounceWeaponChange()
    {
        playerAnimationControl?.SetWeaponPose(shooterType, leftHandPos, rightHandOffset);
        ai ??= Entity.Get<Ai>();
        if (ai is not null) ai.BulletSpeed = bulletSpeed;
        if (!localControlPlayer) return;
        playerController ??= Entity.Get<PlayerController>();
        playerController?.WeaponChangeFeedback(weaponWeightCoeff, activeWeaponSightType);
    }
}
