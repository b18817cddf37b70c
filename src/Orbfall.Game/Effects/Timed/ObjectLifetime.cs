namespace Orbfall.Game;

/// <summary>
/// A timed effect object: a flash mesh first, particles after a start delay, an optional shrink and narrowing beam,
/// then back to the pool (or only switched off).
/// </summary>
public partial class ObjectLifetime
{
    /// <summary>Beams narrower than this, in metres, are drawn as nothing.</summary>
    public const float MinBeamWidth = 0.05f;

    /// <summary>Seconds before the end of the whole life at which the beam stops narrowing.</summary>
    const float BeamNarrowingStop = 1f;

    // Seconds; the whole life includes the start delay.
    public float maxLifeTime = 1.5f, startDelayTime = 1f;
    public bool justDisablie, collapse, randomSoundPitch, flashMeshRandomScale;

    /// <summary>Uniform scale from which the shrink starts.</summary>
    public float startSize = 2f;

    /// <summary>Particles hidden during the start delay.</summary>
    public Entity? ps;

    /// <summary>Shown from the start until the delay ends.</summary>
    public MeshRenderer? flashMesh;

    public AudioSource? audioEffect;
    public Entity? myTransform, flashMeshTransform;
    public Vector3 defaultFlashMeshScale = Vector3.One;

    /// <summary>The object's own local scale as built, which a shrink ends far from.</summary>
    public Vector3 defaultScale = Vector3.One;
    public LineRenderer? lr;
    public bool collapseLr, flashMeshEnabled;
    public float maxBeamPower, currentWidth, collapseCoef;

    /// <summary>Seconds of the living phase: the whole life less the start delay.</summary>
    public float operateTime;

    /// <summary>Seconds spent in the current phase.</summary>
    public float lifetime;

    /// <summary>0 start delay, 1 living.</summary>
    public int stateId;

    /// <summary>Sets the whole life; may be called right after the component is added or the object spawned.</summary>
    public void SetTimer(float _maxLifeTime)
    {
        maxLifeTime = _maxLifeTime;
        operateTime = _maxLifeTime - startDelayTime;
    }

    void FindComponents()
    {
        audioEffect = Entity.Get<AudioSource>();
        myTransform = Entity;
        defaultScale = Entity.LocalScale;
        operateTime = maxLifeTime - startDelayTime;
        if (flashMesh is not null)
        {
            flashMeshTransform = flashMesh.Entity;
            defaultFlashMeshScale = flashMeshTransform.LocalScale;
        }
        lr = Entity.GetInChildren<LineRenderer>(true);
        if (lr is null) return;
        collapseLr = true;
        maxBeamPower = lr.StartWidth;
    }

    // Every spawn from the pool starts from the flash, at full size and width.
    void Restart()
    {
        if (lr is not null) lr.StartWidth = lr.EndWidth = maxBeamPower;
        // A shrunk object would come back from the pool at the size its last life ended with: nothing.
        if (collapse) Entity.LocalScale = defaultScale;
        ps?.SetActive(false);
        PlaySound();
        stateId = 0;
        lifetime = 0;
        ShowFlash();
    }

    void PlaySound()
    {
        if (audioEffect is not { Enabled: true } || !SettingsManager.enableSounds) return;
        // Absolute, not relative to the template's pitch.
        if (randomSoundPitch) audioEffect.Pitch = Rng.Range(0.8f, 1.2f);
        audioEffect.Play();
    }

    void ShowFlash()
    {
        flashMeshEnabled = flashMesh is not null && flashMeshTransform is not null;
        if (!flashMeshEnabled) return;
        flashMeshTransform!.SetActive(true);
        flashMeshTransform.LocalEulerAngles = new Vector3(0, 0, Rng.Range(0f, 360f));
        if (flashMeshRandomScale) flashMeshTransform.LocalScale = defaultFlashMeshScale * Rng.Range(0.75f, 1.25f);
    }

    void HideFlash()
    {
        if (!flashMeshEnabled) return;
        flashMeshEnabled = false;
        flashMeshTransform?.SetActive(false);
    }

    void Tick()
    {
        if (stateId == 0) WaitDelay();
        else if (stateId == 1) Live();
    }

    void WaitDelay()
    {
        if (lifetime < startDelayTime)
        {
            lifetime += Time.DeltaTime;
            return;
        }
        ps?.SetActive(true);
        HideFlash();
        stateId = 1;
        lifetime = 0;
    }

    void Live()
    {
        HideFlash();
        if (lifetime >= operateTime)
        {
            if (justDisablie) Entity.SetActive(false);
            else Pool.Recycle(Entity);
            return;
        }
        lifetime += Time.DeltaTime;
        if (collapse)
        {
            collapseCoef = (operateTime - lifetime) / operateTime;
            Entity.LocalScale = Vector3.One * (startSize * collapseCoef);
        }
        // The living-phase clock is compared with the whole life, so a delay other than 1 s moves the stop.
        if (collapseLr && lr is not null && lifetime < maxLifeTime - BeamNarrowingStop) NarrowBeam();
    }

    void NarrowBeam()
    {
        float width = maxBeamPower * (operateTime - lifetime) / operateTime;
        if (width < MinBeamWidth) width = 0;
        currentWidth = width;
        lr!.StartWidth = lr.EndWidth = width;
    }
}
