namespace Orbfall.Game;

/// <summary>Scales an effect and tints every particle system in it with the colour of a damage type.</summary>
public class ParticleSystemModifier : Component
{
    public float multiplier = 1f;
    public Bullet.DamageType damageType;
    public bool appplyPropsOnStart;

    // Set on the template; a missing one leaves the systems' own colours.
    public Gradient? colorBallistic, colorFire, colorFrost, colorElecticity;

    /// <summary>The systems of the object and its active children, found at first use.</summary>
    public List<ParticleSystem>? systems;

    protected override void OnStart()
    {
        if (appplyPropsOnStart) ApplyProperties(damageType, multiplier);
    }

    /// <summary>Scales the object by the multiplier (0 counts as 1), tints its systems and clears their particles.</summary>
    public void ApplyProperties(Bullet.DamageType _damageType, float _multiplier)
    {
        float scale = _multiplier == 0 ? 1 : _multiplier;
        Entity.LocalScale = new Vector3(scale);
        systems ??= Entity.GetAllInChildren<ParticleSystem>();
        var gradient = GetCurve(_damageType);
        foreach (var system in systems)
        {
            system.ColorOverLifetime = gradient;
            system.Clear();
        }
    }

    /// <summary>The gradient of a damage type: fire, frost and electricity have their own, all else the ballistic one.</summary>
    public Gradient? GetCurve(Bullet.DamageType _dt) => _dt switch
    {
        Bullet.DamageType.Fire => colorFire,
        Bullet.DamageType.Frost => colorFrost,
        Bullet.DamageType.Electicity => colorElecticity,
        _ => colorBallistic,
    };
}
