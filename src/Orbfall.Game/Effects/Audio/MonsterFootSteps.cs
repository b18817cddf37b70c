namespace Orbfall.Game;

/// <summary>A heavy walker's footsteps, each at a varied pitch and with a shake of the ground the camera feels.</summary>
public class MonsterFootSteps : Component
{
    public delegate void CameraShake(Vector3 pos, float power, bool ignoreDistance);

    /// <summary>Raised by each sounding step of a walker with a positive shake.</summary>
    public static event CameraShake? OnCameraShake;

    static MonsterFootSteps() => Runtime.OnReset(static () => OnCameraShake = null);

    /// <summary>Camera-shake strength of a step; 0 for none.</summary>
    public float shakeEarthCoeff;

    public AudioClip[] footStepClips = [];
    public AudioClip? clip;
    public AudioSource? audioSource;
    public float startPitch = 1f;

    /// <summary>Game seconds; the first step always sounds.</summary>
    public float lastStepTime = float.NegativeInfinity, stepTime;

    public float maxDistance;
    public Entity? cameraTransform, myTransform;

    protected override void OnCreate()
    {
        myTransform = Entity;
        audioSource = Entity.Get<AudioSource>();
        if (audioSource is not null) startPitch = audioSource.Pitch;
        maxDistance = audioSource?.MaxDistance ?? 0;
        cameraTransform = ObjectFinder.GetCamera()?.Entity;
    }

    /// <summary>A footfall, called by the walk animation.</summary>
    public void Step()
    {
        if (!FootstepTiming.Pass(ref lastStepTime, out stepTime, Entity, cameraTransform, maxDistance)) return;
        clip = FootstepTiming.Pick(footStepClips);
        if (audioSource is not null && clip is not null)
        {
            audioSource.Pitch = startPitch * Rng.Range(0.75f, 1.1f);
            audioSource.PlayOneShot(clip);
        }
        if (shakeEarthCoeff > 0) OnCameraShake?.Invoke(Entity.Position, shakeEarthCoeff, false);
    }
}
