namespace Orbfall.Game;

/// <summary>
/// The component on a weapon attachment (barrel piece, laser sight or sight): while fitted it may replace the gun's
/// muzzle flash and shot sound, and a sight carries its kind.
/// </summary>
public class WeaponMod : Component
{
    /// <summary>The active weapon's sight, passed to the camera and the crosshair.</summary>
    public enum SightType
    {
        None = 0,
        Holo = 1,
        Acog = 2,
        Sniper8x = 3,
        Reflex = 4,
    }

    // Tuning, set on the attachment's template.
    public Template? muzzleFlashReplacementPrefab;
    public AudioSource? shootSoundReplacement;
    public SightType sightType;

    // State.
    public AudioSource? baseShootSound;
    public Shooter? myShooter;
    public bool modActivated;

    /// <summary>Fits the attachment to a gun: its flash and sound replace the gun's own.</summary>
    public void Activate(Shooter shooter)
    {
        myShooter = shooter;
        if (muzzleFlashReplacementPrefab is not null) shooter.ReplaceShootParticles(muzzleFlashReplacementPrefab);
        if (shootSoundReplacement is not null)
        {
            baseShootSound = shooter.GunAudio;
            shooter.GunAudio = shootSoundReplacement;
        }
        modActivated = true;
    }

    /// <summary>Takes the attachment off: the gun's own sound comes back; the flash stays as it is.</summary>
    public void Deactivate()
    {
        if (!modActivated) return;
        if (shootSoundReplacement is not null && myShooter is not null) myShooter.GunAudio = baseShootSound;
        modActivated = false;
    }
}
