/*
 * Keeps one trauma value, raised by explosions, bullets, monster steps and hits, and turns it into
 * a position and a rotation offset that the late update adds to the followed pose. The event
 * handlers only raise trauma; SampleShake reads it and then lowers it in each late update. The
 * death rise is a separate routine: while its flag is set, the late update leaves the camera's
 * pose to it.
 */
using System.Collections;

namespace Orbfall.Game;

public partial class GameCamera
{
    /// <summary>Seconds and metres of the death rise.</summary>
    const float DeathRiseTime = 5f, DeathRiseHeight = 5f;

    public float trauma, shake, seed, timeForNoise;
    public Vector3 offsetShake;
    public Quaternion shakeRotationOffset = Quaternion.Identity;
    public float shakeDistance, maxShakeDistanceCalculated, shakeForceWithDistance;
    public Routine? deathEffectCor;
    public bool deathEffectCorRunning;

    protected override void OnEnable()
    {
        offsetShake = Vector3.Zero;
        // These events are static and would hold on to a disabled camera, so each subscription
        // here needs its matching removal in OnDisable.
        HitEffect.OnExplosionCameraShake += CameraShake;
        Bullet.OnCameraShake += CameraShake;
        MonsterFootSteps.OnCameraShake += CameraShake;
        CharacterStats.OnHitCameraShake += CameraShake;
        seed = Rng.Value;
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        HitEffect.OnExplosionCameraShake -= CameraShake;
        Bullet.OnCameraShake -= CameraShake;
        MonsterFootSteps.OnCameraShake -= CameraShake;
        CharacterStats.OnHitCameraShake -= CameraShake;
        // Stopping the routines does not clear the flag; left set, it would make the late update
        // skip all camera movement after the camera is enabled again.
        deathEffectCorRunning = false;
        if (instance == this) instance = null;
    }

    /// <summary>A shake at a place: it weakens with distance from the followed actor and fades out at power × 20 m.</summary>
    public void CameraShake(Vector3 _shakeEpicenter, float _shakePowerCoeff, bool _ignoreDistance)
    {
        if (_shakePowerCoeff == 0f || !Entity.IsAlive(followTarget)) return;
        float stress = Math.Min(_shakePowerCoeff, 1f);
        if (!_ignoreDistance)
        {
            shakeDistance = Vector3.Distance(_shakeEpicenter, followTarget.Position);
            maxShakeDistanceCalculated = stress * maxShakeDistance;
            if (shakeDistance > maxShakeDistanceCalculated) return;
            // Linear falloff: power 0.5 with a 20 m maximum reaches 10 m, so at 4 m the stress is
            // 0.5 × (1 - 0.4) = 0.3.
            stress *= 1f - shakeDistance / maxShakeDistanceCalculated;
        }
        shakeForceWithDistance = stress;
        if (stress > 0f) CameraShake(stress);
    }

    /// <summary>
    /// Shakes add up but stop at full strength: trauma 0.7 plus stress 0.5 gives 1, not 1.2.
    /// </summary>
    public void CameraShake(float stress) => trauma = Maths.Clamp01(trauma + Math.Min(stress, 1f));

    void SampleShake()
    {
        shake = trauma;
        if (trauma > 0f)
        {
            timeForNoise = Time.Now;
            float t = timeForNoise * frequency;
            offsetShake = new Vector3(maximumTranslationShake.X * N(0, t), maximumTranslationShake.Y * N(1, t), maximumTranslationShake.Z * N(2, t)) * shake;
            var angles = new Vector3(maximumAngularShake.X * N(3, t), maximumAngularShake.Y * N(4, t), maximumAngularShake.Z * N(5, t)) * shake;
            shakeRotationOffset = Rotations.Euler(angles);
        }
        else
        {
            offsetShake = Vector3.Zero;
            shakeRotationOffset = Quaternion.Identity;
        }
        // Lowered after sampling, so a new shake shows undiminished in its first frame. At 1.5 per
        // second, full trauma is gone in about 0.67 s.
        trauma = Maths.Clamp01(trauma - recoverySpeed * Time.DeltaTime);
    }

    /// <summary>
    /// Maps a 0..1 sample to -1..1. A different k reads a different row of the noise, so the three
    /// shifts and three angles do not move in step.
    /// </summary>
    float N(int k, float t) => 2f * SmoothNoise.Sample(seed + k, t) - 1f;

    public void ShowDeathEffectInstance(Vector3 lastPos) => deathEffectCor = StartRoutine(DeathEffectCor(lastPos));

    /// <summary>The camera rises 5 m over 5 s looking at where the player died, then holds until a new follow target.</summary>
    IEnumerator DeathEffectCor(Vector3 lastPos)
    {
        deathEffectCorRunning = true;
        var start = Entity.Position;
        var end = start + new Vector3(0f, DeathRiseHeight, 0f);
        float elapsed = 0f;
        while (elapsed < DeathRiseTime)
        {
            Entity.Position = Vector3.Lerp(start, end, elapsed / DeathRiseTime);
            var look = lastPos - Entity.Position;
            // A zero vector has no direction to look along, so the turn is skipped when the camera
            // is exactly at the death place.
            if (look != Vector3.Zero) Entity.Rotation = Rotations.Slerp(Entity.Rotation, Rotations.LookRotation(look), LookAtTurnRate * Time.DeltaTime);
            elapsed += Time.DeltaTime;
            yield return null;
        }
        Entity.Position = end;
        while (true) yield return null;
    }
}
