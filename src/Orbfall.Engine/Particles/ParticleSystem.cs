namespace Orbfall.Engine;

/// <summary>
/// Emits and moves short-lived sprites: sparks, smoke, muzzle flashes, rain. It is simulated once a frame after late
/// updates and handed to the renderer while enabled. The settings are meant to be written by a template; live
/// particles are kept in arrays sized once by <see cref="MaxParticles"/>, so a frame allocates nothing.
/// </summary>
public sealed partial class ParticleSystem : Component, IParticleDrawable
{
    int maxParticles = 1000;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>Whether the cycle repeats; a system that does not stops emitting after one.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Whether enabling the system starts it from the beginning.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Whether rate and bursts emit; particles already alive play out either way.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles per second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;

    public IReadOnlyList<ParticleBurst> Bursts { get; set; } = [];

    /// <summary>Seconds a particle lives.</summary>
    public FloatRange StartLifetime { get; set; } = 5f;

    /// <summary>Metres per second along the shape's direction.</summary>
    public FloatRange StartSpeed { get; set; } = 5f;

    /// <summary>Full width in metres, before the entity's scale.</summary>
    public FloatRange StartSize { get; set; } = 1f;

    /// <summary>Turn of the sprite about the view axis, in degrees.</summary>
    public FloatRange StartRotation { get; set; } = 0f;

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>Multiplier of the start size at birth and at death, blended linearly over the life.</summary>
    public (float Birth, float Death) SizeOverLifetime { get; set; } = (1f, 1f);

    /// <summary>Tint over the life, multiplied with the start colour; none keeps the start colour.</summary>
    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>Multiples of the world's gravity (9.81 m/s² down).</summary>
    public float GravityModifier { get; set; }

    /// <summary>Share of speed lost per second, as bodies lose it: v = v · (1 − dt · drag).</summary>
    public float Drag { get; set; }

    public ParticleSpace SimulationSpace { get; set; } = ParticleSpace.Local;

    public ParticleShape Shape { get; set; } = ParticleShape.Cone;

    /// <summary>Metres, for the sphere and the cone's base.</summary>
    public float Radius { get; set; } = 1f;

    /// <summary>Half-angle of the cone in degrees.</summary>
    public float Angle { get; set; } = 25f;

    /// <summary>Metres, for the box.</summary>
    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>Most particles alive at once; emission beyond it is dropped.</summary>
    public int MaxParticles
    {
        get => maxParticles;
        set
        {
            maxParticles = Math.Max(0, value);
            if (positions.Length != 0) Allocate();
        }
    }

    public Material? Material { get; set; }

    public ParticleDrawMode DrawMode { get; set; } = ParticleDrawMode.Billboard;

    /// <summary>Whether the system is running: from <see cref="Play"/> until stopped, or until a single cycle and its particles are over.</summary>
    public bool IsPlaying => playing;

    /// <summary>Whether it is playing and still within its cycle, so new particles may come.</summary>
    public bool IsEmitting => playing && emitting;

    public int ParticleCount => count;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time => cycleTime;

    int IParticleDrawable.Count => count;

    Vector3[] IParticleDrawable.Positions => drawPositions;

    float[] IParticleDrawable.Sizes => sizes;

    Color[] IParticleDrawable.Colors => colors;

    float[] IParticleDrawable.Rotations => rotations;

    int IParticleDrawable.Layer => Entity.Layer;

    /// <summary>Starts the cycle from its beginning; live particles stay.</summary>
    public void Play()
    {
        playing = emitting = true;
        cycleTime = 0f;
        burstFrom = BeforeStart;
        rateCarry = 0f;
    }

    /// <summary>Stops emitting; live particles play out unless <paramref name="clear"/> removes them too.</summary>
    public void Stop(bool clear = false)
    {
        playing = emitting = false;
        if (clear) Clear();
    }

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => count = 0;

    /// <summary>Emits particles now, playing or not, up to <see cref="MaxParticles"/>.</summary>
    public void Emit(int particles)
    {
        EnsureAllocated();
        for (int i = 0; i < particles && count < maxParticles; i++) Spawn();
        RefreshDrawn();
    }

    protected internal override void OnEnable()
    {
        EnsureAllocated();
        if (PlayOnAwake) Play();
        GraphicsWorld.Add(this);
        ParticleWorld.Instance.Join(this);
    }

    protected internal override void OnDisable()
    {
        ParticleWorld.Instance.Leave(this);
        GraphicsWorld.Remove(this);
        // A pooled effect shown again must not bring last use's sparks with it.
        Stop(clear: true);
    }
}
