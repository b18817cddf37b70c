namespace Orbfall.Game;

/// <summary>A hit effect with a light flash and a mushroom head that rises ever faster as its life passes.</summary>
public class NuclearExplosionEffect : HitEffect
{
    /// <summary>Seconds of the flash: rising for the first half second, fading until this.</summary>
    public const float FlashSeconds = 2f;

    const float FlashPeak = 0.5f;

    public Entity? mushroomHead;
    public Vector3 mushroomHeadStartPos = new(0, 1, 0);
    public Vector3 mushroomHeadDestination = new(0, 6, 0);
    public Light? explosionLight;
    public float targetLightIntensity = 0.5f;

    /// <summary>Share of the living phase passed.</summary>
    public float coeff;

    protected override void FindComponents()
    {
        base.FindComponents();
        explosionLight = Entity.GetInChildren<Light>(true);
    }

    public override void ManagedUpdate()
    {
        if (stateId == 0) Begin();
        else if (stateId == 1 && !LifeOver()) Billow();
    }

    void Begin()
    {
        if (explosionLight is not null) explosionLight.Intensity = 0;
        if (mushroomHead is not null) mushroomHead.LocalPosition = mushroomHeadStartPos;
        lifetime = 0;
        stateId = 1;
    }

    void Billow()
    {
        if (explosionLight is not null && lifetime < FlashSeconds)
        {
            explosionLight.Intensity = lifetime < FlashPeak
                ? Maths.Lerp(0, targetLightIntensity, 2 * lifetime)
                : Maths.Lerp(targetLightIntensity, 0, (lifetime - FlashPeak) / (FlashSeconds - FlashPeak));
        }
        coeff = lifetime / maxLifeTime;
        if (mushroomHead is not null)
            mushroomHead.LocalPosition = Vectors.Lerp(mushroomHead.LocalPosition, mushroomHeadDestination, coeff * Time.DeltaTime * 15);
    }
}
