namespace Orbfall.Game;

public partial class Shooter
{
    /// <summary>Shells are thrown only this close to the camera, in metres.</summary>
    public const float ShellDrawMaxDistance = 7.5f;

    /// <summary>Muzzle flash, shell casing and shot sound of one shot; far or unseen ones skip the flash and shell.</summary>
    public virtual void PlayShootEffect(bool play)
    {
        var point = shootParticlesObject ?? Entity;
        if (mainCameraTransform is { } cam)
        {
            distanceToCamera = Vector3.Distance(cam.Position, point.Position);
            dotToCamera = Vector3.Dot(cam.Forward, point.Position - cam.Position);
        }
        else
        {
            // Headless: nothing is far and nothing is behind.
            distanceToCamera = 0;
            dotToCamera = 1;
        }
        if (shootParticleSystem is { } flash)
        {
            if (loopingShootParticle)
            {
                if (!flash.EmissionEnabled)
                {
                    flash.EmissionEnabled = true;
                    flash.Play();
                }
            }
            else if (muzzleFlashDrawMaxDistance > distanceToCamera && dotToCamera > 0) flash.Play();
        }
        if (shellPrefab is not null && shellOutTransform is not null && dotToCamera > 0 && distanceToCamera < ShellDrawMaxDistance)
            Pool.Spawn(shellPrefab, shellOutTransform.Position, shellOutTransform.Rotation);
        PlayShotSound();
    }

    /// <summary>Puts a new muzzle flash from the pool where the old one was, under the barrel end.</summary>
    public void ReplaceShootParticles(Template flash)
    {
        var at = Vector3.Zero;
        var turn = Quaternion.Identity;
        if (Entity.IsAlive(shootParticlesObject))
        {
            at = shootParticlesObject.LocalPosition;
            turn = shootParticlesObject.LocalRotation;
            Entity.Destroy(shootParticlesObject);
        }
        var parent = barrelEndTransform ?? Entity;
        var made = Pool.Spawn(flash, parent.Position, parent.Rotation, parent);
        made.SetLocalPositionAndRotation(at, turn);
        shootParticlesObject = null;
        TakeMuzzleFlash(made);
        if (loopingShootParticle && shootParticleSystem is not null) shootParticleSystem.EmissionEnabled = true;
    }

    void PlayShotSound()
    {
        if ((loopShootSound && slaveShooter) || !SettingsManager.enableSounds || gunAudio is null) return;
        if (randomSoundPitch) gunAudio.Pitch = startSoundPitch * Rng.Range(0.95f, 1.05f);
        if (loopShootSound && gunAudio.IsPlaying) return;
        gunAudio.Play();
    }

    /// <summary>A gun that stopped firing ends its looping sound and flash.</summary>
    public void CheckStopShootEffect()
    {
        if (slaveShooter || weaponShootingFact) return;
        if (loopShootSound && gunAudio is { IsPlaying: true }) gunAudio.Stop();
        if (loopingShootParticle && shootParticleSystem is not null) shootParticleSystem.EmissionEnabled = false;
    }

    /// <summary>The weapon falls off a dead actor: no more flash or sound.</summary>
    public void ForceDisableShooter()
    {
        if (shootParticleSystem is not null) shootParticleSystem.EmissionEnabled = false;
        if (gunAudio is not null) gunAudio.Enabled = false;
        if (initialGunAudio is not null) initialGunAudio.Enabled = false;
        objectToDisableOnDetachment?.SetActive(false);
    }
}
