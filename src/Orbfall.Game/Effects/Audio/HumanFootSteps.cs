using SurfaceType = Orbfall.Game.FootStepSurfaceZone.SurfaceType;

namespace Orbfall.Game;

/// <summary>A walking character's footsteps and roll sounds, by the surface it stands on and the speed it moves at.</summary>
public class HumanFootSteps : Component
{
    /// <summary>Metres per second at which a step sounds at the surface's full volume.</summary>
    const float FullVolumeSpeed = 5f;

    /// <summary>Share of the surface volume of a step taken standing still.</summary>
    const float StillVolume = 0.3f;

    public AudioClip[] rollAudioClips = [];
    public AudioSource? audioSource;
    public PlayerAnimationControl? humanoidAnimationControl;
    public AudioClip[] footStepClips = [];
    public float startVolume, volumeCoeff;
    public AudioClip? clip;
    public FootStepSurfaceZone? footStepSurfaceZone;
    public SurfaceType defaultSurfaceType, tempSurfaceType;

    /// <summary>Game seconds; the first step always sounds.</summary>
    public float lastStepTime = float.NegativeInfinity, stepTime;

    public float maxDistance;
    public Entity? cameraTransform, myTransform;

    protected override void OnCreate()
    {
        myTransform = Entity;
        audioSource = Entity.Get<AudioSource>();
        humanoidAnimationControl = Entity.GetInChildren<PlayerAnimationControl>(true);
        footStepClips = MusicManager.GetDefaultFootStepSounds();
        defaultSurfaceType = MusicManager.GetDefaultSurfaceType();
        startVolume = MusicManager.GetFootStepSoundsVolume(defaultSurfaceType);
        maxDistance = audioSource?.MaxDistance ?? 0;
        cameraTransform = ObjectFinder.GetCamera()?.Entity;
    }

    /// <summary>A footfall, called by the walk animation.</summary>
    public void Step()
    {
        if (!FootstepTiming.Pass(ref lastStepTime, out stepTime, Entity, cameraTransform, maxDistance)) return;
        float speed = humanoidAnimationControl?.LinearMovingSpeed ?? 0;
        volumeCoeff = Maths.Clamp(speed / FullVolumeSpeed, StillVolume, 1f);
        clip = FootstepTiming.Pick(footStepClips);
        if (audioSource is null || clip is null) return;
        audioSource.Volume = volumeCoeff * startVolume;
        audioSource.PlayOneShot(clip);
    }

    /// <summary>A roll, called by the roll animation; no spacing or distance test.</summary>
    public void Roll()
    {
        clip = FootstepTiming.Pick(rollAudioClips);
        if (audioSource is null || clip is null) return;
        audioSource.Volume = startVolume;
        audioSource.PlayOneShot(clip);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Get<FootStepSurfaceZone>() is not { } zone) return;
        footStepSurfaceZone = zone;
        tempSurfaceType = zone.surfaceType;
        footStepClips = MusicManager.GetFootStepSounds(tempSurfaceType);
        startVolume = MusicManager.GetFootStepSoundsVolume(tempSurfaceType);
    }

    // Leaving any trigger, not only a zone, brings the scene's own ground back.
    protected override void OnTriggerExit(Collider other)
    {
        footStepClips = MusicManager.GetDefaultFootStepSounds();
        startVolume = MusicManager.GetFootStepSoundsVolume(defaultSurfaceType);
    }
}
