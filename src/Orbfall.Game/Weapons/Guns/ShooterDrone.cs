namespace Orbfall.Game;

/// <summary>A launcher that sends out one drone or deployable a shot, instantiated over the network by its template's name.</summary>
public class ShooterDrone : Shooter
{
    /// <summary>The computer side launches nothing while more of its units than this are about.</summary>
    public const int ComputerSideUnitCap = 24;

    public Template? bulletPrefab;

    public override void FindComponents()
    {
        if (initialized) return;
        base.FindComponents();
        bulletSpeed = bulletPrefab?.Prototype.Get<Bullet>() is { } b ? (b.bulletSpeed <= ShooterBullet.SlowProjectileSpeed ? b.bulletSpeed : 90f) : 999f;
    }

    public override void Shoot(Quaternion rpcBulletDir, Vector3 rpcBulletPos, int targetId)
    {
        if (!IsActiveAndEnabled || bulletPrefab is null || networkAgent is null || !networkAgent.LocalControlBuffered) return;
        if (networkAgent.TeamIdAi == Bullet.ComputerSide
            && SearchableCharacter.CountSearchableCharacters(Bullet.ComputerSide, false) > ComputerSideUnitCap) return;
        var barrel = barrelEndTransform ?? Entity;
        networkAgent.ClientSpawn(bulletPrefab.Name, false, barrel.Position, barrel.Rotation);
        if (sendRPC) networkAgent.SendShootRPC(specialWeapon, WeaponArrayIndex, barrel.Rotation, barrel.Position, -1);
        PlayShootEffect(true);
        PlayWeaponAnimation();
    }
}
