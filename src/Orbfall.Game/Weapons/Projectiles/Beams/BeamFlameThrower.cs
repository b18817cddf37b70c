namespace Orbfall.Game;

/// <summary>A flame jet: a second of fire whose damage ray ticks along the nozzle; the flame dies down half a second before the end.</summary>
public class BeamFlameThrower : Beam
{
    /// <summary>Seconds before the end of a shot at which the flame stops emitting, while the ticks go on.</summary>
    public const float FadeOut = 0.5f;

    public ParticleSystem? flamePs;
    public float startEmRate;
    public bool flameIsActive;

    public override void FindComponents()
    {
        base.FindComponents();
        flamePs ??= Entity.Get<ParticleSystem>() ?? Entity.GetInChildren<ParticleSystem>(true);
        if (flamePs is not null) startEmRate = flamePs.RateOverTime;
        SetFlame(false);
    }

    public void SetFlame(bool flameActive)
    {
        if (flamePs is null) return;
        flamePs.RateOverTime = flameActive ? startEmRate : 0f;
        if (flameActive && !flamePs.IsPlaying) flamePs.Play();
        flameIsActive = flameActive;
    }

    protected override System.Collections.IEnumerator Run()
    {
        lifetime = 0;
        hitCoolDownTime = 0;
        SetFlame(true);
        while (lifetime < maxLifeTime)
        {
            if (TickDue())
            {
                if (CastRay(Entity.Forward)) DamageTick(hit.Collider, Entity.Position, hit.Point);
                hitCoolDownTime = 0;
            }
            if (maxLifeTime - lifetime < FadeOut && flameIsActive) SetFlame(false);
            hitCoolDownTime += Time.DeltaTime;
            lifetime += Time.DeltaTime;
            yield return null;
        }
        SwitchOff();
    }
}
