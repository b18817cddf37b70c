namespace Orbfall.Game;

/// <summary>A gun whose shot re-arms and restarts the beam that hangs on its model, switched off between shots.</summary>
public class ShooterBeam : Shooter
{
    public Entity? bulletStatic;
    public Bullet? myStaticBullet;

    public override void FindComponents()
    {
        if (initialized) return;
        base.FindComponents();
        myStaticBullet = bulletStatic?.Get<Bullet>();
        BulletStaticActivate(false);
    }

    /// <summary>Replaces the beam with another, as an ammunition type does; the new one waits switched off.</summary>
    public void ReplaceStaticBullet(Template template)
    {
        Entity? parent = null;
        var position = Vector3.Zero;
        var turn = Quaternion.Identity;
        if (Entity.IsAlive(bulletStatic))
        {
            parent = bulletStatic.Parent;
            position = bulletStatic.LocalPosition;
            turn = bulletStatic.LocalRotation;
            Entity.Destroy(bulletStatic);
        }
        bulletStatic = Pool.Spawn(template, Vector3.Zero, Quaternion.Identity);
        if (parent is not null) bulletStatic.SetParent(parent, false);
        bulletStatic.SetLocalPositionAndRotation(position, turn);
        myStaticBullet = bulletStatic.Get<Bullet>();
        bulletStatic.SetActive(false);
    }

    public void BulletStaticActivate(bool activate)
    {
        if (Entity.IsAlive(bulletStatic)) bulletStatic.SetActive(activate);
    }

    public override void Shoot(Quaternion rpcBulletDir, Vector3 rpcBulletPos, int targetId)
    {
        if (!IsActiveAndEnabled) return;
        myStaticBullet?.SetBullet(weaponId, networkAgent?.ActorId ?? -1, networkAgent?.PlayerIdAi ?? Bullet.ComputerSide,
            networkAgent?.TeamIdAi ?? Bullet.ComputerSide, damage, 0, 0, -1);
        // Off and on again: the beam starts its life and its tick counter anew.
        BulletStaticActivate(false);
        BulletStaticActivate(true);
        if (SettingsManager.enableSounds && gunAudio is { IsPlaying: false } voice)
        {
            if (randomSoundPitch) voice.Pitch = startSoundPitch * Rng.Range(0.85f, 1.15f);
            voice.Play();
        }
        PlayShootEffect(true);
        if (localControlPlayer) playerController?.VisualizeRecoil(recoilValuesMax);
        PlayWeaponAnimation();
        if (ShootByRPC) networkAgent?.SendShootRPC(specialWeapon, WeaponArrayIndex, Quaternion.Identity, Vector3.Zero, -1);
    }
}
