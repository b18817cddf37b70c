using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// Runs a tracked body's tracks at its speed: the track material's offset advances, the road wheels turn with it, and
/// dust rises while it moves.
/// </summary>
public class TankTrackControl : Component
{
    /// <summary>The material property that carries the track's horizontal offset.</summary>
    public const string OffsetProperty = "MainTexOffsetX";

    public float speedCoeff = -1f;
    public Renderer? rend;
    public ParticleSystem? dustParticleSystem;

    /// <summary>Road wheels turned a full turn for each unit of offset, about their own x axis.</summary>
    public List<Entity> wheels = [];
    public Material? mat;
    public float speed;
    public float textureOffset, textureOffsetNext;

    /// <summary>The track speed, m/s, written by the movement metrics.</summary>
    public float Speed
    {
        get => speed;
        set => speed = value;
    }

    protected override void OnStart()
    {
        if (rend is not null) mat = rend.Material;
        if (dustParticleSystem is not null) dustParticleSystem.EmissionEnabled = false;
        StartRoutine(Run());
    }

    protected override void OnEnable()
    {
        if (mat is not null) StartRoutine(Run());
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Run()
    {
        while (true)
        {
            Step(Time.DeltaTime);
            yield return null;
        }
    }

    void Step(float dt)
    {
        if (speed != 0f)
        {
            textureOffsetNext = textureOffset + speed * speedCoeff;
            // Wrapped to one turn: the offset only shows its fraction, and a float that grows for ever loses it.
            textureOffset = Maths.Repeat(Maths.Lerp(textureOffset, textureOffsetNext, dt), 1f);
            mat?.SetFloat(OffsetProperty, textureOffset);
            foreach (var wheel in wheels) wheel.LocalRotation = Rotations.Euler(textureOffset * -360f, 0f, 0f);
        }
        if (dustParticleSystem is { IsPlaying: true }) dustParticleSystem.EmissionEnabled = speed != 0f;
    }
}
