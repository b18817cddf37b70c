/*
 * Runs the life of the particles, held in parallel arrays where the entries below count are the
 * live ones. Simulate drives a frame: it ages and removes, moves, emits through EmitOverTime,
 * Burst and Spawn, then derives the drawn values in RefreshDrawn. Positions and velocities are in
 * the simulation space, while drawn positions are in world space. Arrays must be allocated before
 * anything spawns, which OnEnable and Emit see to.
 */
namespace Orbfall.Engine;

public sealed partial class ParticleSystem
{
    const float Gravity = 9.81f;

    // Bursts fire for times after the last check, so a burst at 0 fires on the frame the system starts.
    const float BeforeStart = -1e-6f;

    Vector3[] positions = [];
    Vector3[] velocities = [];
    float[] ages = [];
    float[] lifetimes = [];
    float[] startSizes = [];
    Color[] startColors = [];
    Vector3[] drawPositions = [];
    float[] sizes = [];
    Color[] colors = [];
    float[] rotations = [];
    int count;
    bool playing;
    bool emitting;
    float cycleTime;
    /// <summary>
    /// End of the stretch of the cycle already checked for bursts; the next check starts just after
    /// it.
    /// </summary>
    float burstFrom = BeforeStart;
    /// <summary>
    /// Fraction of a particle still owed by the rate, carried to the next frame.
    /// </summary>
    float rateCarry;

    void EnsureAllocated()
    {
        if (positions.Length != maxParticles) Allocate();
    }

    /// <summary>
    /// Resizing keeps the front of each array, so the live particles that fit survive a smaller
    /// limit and the rest are cut off. It also replaces the arrays, so references taken earlier go
    /// stale.
    /// </summary>
    void Allocate()
    {
        int n = maxParticles;
        Array.Resize(ref positions, n);
        Array.Resize(ref velocities, n);
        Array.Resize(ref ages, n);
        Array.Resize(ref lifetimes, n);
        Array.Resize(ref startSizes, n);
        Array.Resize(ref startColors, n);
        Array.Resize(ref drawPositions, n);
        Array.Resize(ref sizes, n);
        Array.Resize(ref colors, n);
        Array.Resize(ref rotations, n);
        count = Math.Min(count, n);
    }

    /// <summary>One frame of <paramref name="dt"/> scaled seconds: age, move, emit, then what the renderer reads.</summary>
    internal void Simulate(float dt)
    {
        // Ageing comes first so the dead free their slots for new particles, and emission comes
        // after moving so newborns are first drawn where they spawned. Both steps run even when
        // stopped, which lets live particles play out.
        Age(dt);
        Move(dt);
        if (playing) EmitOverTime(dt);
        if (playing && !emitting && count == 0) playing = false;
        RefreshDrawn();
    }

    void Age(float dt)
    {
        // Counting down matters: the particle that Remove moves into slot i comes from the end and
        // has already been aged, so none is skipped or aged twice.
        for (int i = count - 1; i >= 0; i--)
        {
            ages[i] += dt;
            if (ages[i] >= lifetimes[i]) Remove(i);
        }
    }

    void Remove(int i)
    {
        // The last particle takes the dead one's place: order does not matter to the drawing.
        int last = --count;
        // Drawn positions, sizes and colours are not moved, since RefreshDrawn rewrites them;
        // rotations are set only at spawn and must be.
        positions[i] = positions[last];
        velocities[i] = velocities[last];
        ages[i] = ages[last];
        lifetimes[i] = lifetimes[last];
        startSizes[i] = startSizes[last];
        startColors[i] = startColors[last];
        rotations[i] = rotations[last];
    }

    void Move(float dt)
    {
        if (count == 0 || dt <= 0f) return;
        var fall = new Vector3(0f, -Gravity * GravityModifier * dt, 0f);
        // Local velocities are in the entity's axes, so world down is turned into them; otherwise
        // sparks would fall sideways from a tilted entity.
        if (SimulationSpace == ParticleSpace.Local) fall = Entity.InverseTransformDirection(fall);
        // Drag 2 at dt 0.02 keeps 0.96 of the speed. The floor at 0 stops a long frame or strong
        // drag from reversing the motion.
        float keep = MathF.Max(0f, 1f - dt * Drag);
        for (int i = 0; i < count; i++)
        {
            var v = (velocities[i] + fall) * keep;
            velocities[i] = v;
            positions[i] += v * dt;
        }
    }

    void EmitOverTime(float dt)
    {
        if (!emitting) return;
        float duration = MathF.Max(Duration, 1e-3f);
        float from = burstFrom;
        cycleTime += dt;
        if (EmissionEnabled)
        {
            // At rate 10 and dt 0.016 each frame adds 0.16, so the seventh reaches 1.12, spawns
            // one and carries 0.12. Particles over the limit are lost, not owed.
            rateCarry += MathF.Max(0f, RateOverTime) * dt;
            int n = (int)rateCarry;
            rateCarry -= n;
            for (int i = 0; i < n && count < maxParticles; i++) Spawn();
        }
        if (cycleTime < duration)
        {
            Burst(from, cycleTime);
            burstFrom = cycleTime;
            return;
        }
        // The cycle ends within this frame, so its tail is checked first and the new cycle's start
        // after the wrap. With duration 5, going from 4.99 to 5.01 checks up to 5, then 0 to 0.01,
        // which fires a burst at 0 again.
        Burst(from, duration);
        if (!Looping)
        {
            // Playing stays true until Simulate finds the last particle gone.
            emitting = false;
            return;
        }
        cycleTime -= duration;
        Burst(BeforeStart, cycleTime);
        burstFrom = cycleTime;
    }

    void Burst(float after, float upTo)
    {
        if (!EmissionEnabled) return;
        var bursts = Bursts;
        for (int b = 0; b < bursts.Count; b++)
        {
            var burst = bursts[b];
            // The start is excluded and the end included, so a burst on the border of two checks
            // fires once.
            if (burst.Time <= after || burst.Time > upTo) continue;
            for (int i = 0; i < burst.Count && count < maxParticles; i++) Spawn();
        }
    }

    /// <summary>
    /// Callers must check that count is below the limit, as the new particle takes the slot at
    /// count.
    /// </summary>
    void Spawn()
    {
        var (at, heading) = ShapePoint();
        var velocity = heading * StartSpeed.Pick();
        if (SimulationSpace == ParticleSpace.World)
        {
            // Converted once, at birth, so later moves of the entity leave the particle behind;
            // local ones are converted on each refresh instead.
            at = Entity.TransformPoint(at);
            velocity = Entity.TransformDirection(velocity);
        }
        int i = count++;
        positions[i] = at;
        velocities[i] = velocity;
        ages[i] = 0f;
        // A particle with no life would be removed before anyone saw it; give it one frame's worth at least.
        lifetimes[i] = MathF.Max(StartLifetime.Pick(), 1e-3f);
        startSizes[i] = StartSize.Pick();
        startColors[i] = StartColor.Pick();
        rotations[i] = StartRotation.Pick();
    }

    (Vector3 At, Vector3 Heading) ShapePoint()
    {
        switch (Shape)
        {
            case ParticleShape.Sphere:
                {
                    var p = Rng.InsideUnitSphere * Radius;
                    var dir = Vectors.Normalized(p);
                    // A point at the centre, as with radius 0, has no outward direction, so a
                    // random one is used.
                    return (p, dir == Vector3.Zero ? Rng.OnUnitSphere : dir);
                }
            case ParticleShape.Cone:
                {
                    var disc = Rng.InsideUnitCircle;
                    // At 45 degrees spread is 1: a rim point leans out 45 degrees, one halfway
                    // about 27. Clamping to 89 keeps the tangent finite.
                    float spread = MathF.Tan(Maths.Clamp(Angle, 0f, 89f) * Maths.Deg2Rad);
                    // Points near the rim lean out the most, so the spray widens like a cone from a disc.
                    var dir = Vector3.Normalize(new Vector3(disc.X * spread, disc.Y * spread, 1f));
                    return (new Vector3(disc.X * Radius, disc.Y * Radius, 0f), dir);
                }
            case ParticleShape.Box:
                {
                    var s = BoxSize;
                    var p = new Vector3((Rng.Value - 0.5f) * s.X, (Rng.Value - 0.5f) * s.Y, (Rng.Value - 0.5f) * s.Z);
                    return (p, Vectors.Forward);
                }
            default:
                return (Vector3.Zero, Vectors.Forward);
        }
    }

    void RefreshDrawn()
    {
        if (count == 0) return;
        bool local = SimulationSpace == ParticleSpace.Local;
        var toWorld = local ? Entity.LocalToWorld : Matrix4x4.Identity;
        var scale = Entity.LossyScale;
        // A sprite has one size, so the largest axis of the entity's scale is used, in world space
        // too.
        float sizeScale = MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        var (birth, death) = SizeOverLifetime;
        var tint = ColorOverLifetime;
        for (int i = 0; i < count; i++)
        {
            float life = Maths.Clamp01(ages[i] / lifetimes[i]);
            drawPositions[i] = local ? Vector3.Transform(positions[i], toWorld) : positions[i];
            // A start size of 2 shrinking from 1 to 0 is 1.5 after a quarter of its life, before
            // the entity's scale.
            sizes[i] = startSizes[i] * Maths.LerpUnclamped(birth, death, life) * sizeScale;
            colors[i] = tint is null ? startColors[i] : startColors[i] * tint.Evaluate(life);
        }
    }

    /// <summary>Where a live particle is drawn, in world space.</summary>
    public Vector3 GetParticlePosition(int index) => drawPositions[index];

    /// <summary>How far a live particle is through its life, 0 to 1.</summary>
    public float GetParticleAge(int index) => Maths.Clamp01(ages[index] / lifetimes[index]);

    /// <summary>
    /// Holds the value of the last refresh; the index must be below the particle count, as entries
    /// past it are leftovers.
    /// </summary>
    public Color GetParticleColor(int index) => colors[index];

    public float GetParticleSize(int index) => sizes[index];
}
