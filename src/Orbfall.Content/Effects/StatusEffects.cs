namespace Orbfall.Content;

/// <summary>
/// What burning, frost, electroshock and healing look like on an actor: particles in the damage type's colour that
/// stream from it for as long as the effect lasts, sized to the actor. An actor's template takes them through <see cref="Arm"/>.
/// </summary>
public static class StatusEffects
{
    static readonly Material Glow = new("Status glow", Shading.Additive);

    public static readonly StatusEffectRow Fire = new("fx_status_fire", Color.Hex("#FF7A1E"), 40f, 1.6f, 0.35f, 0.5f);
    public static readonly StatusEffectRow Frost = new("fx_status_frost", Color.Hex("#A8E6FF"), 12f, 0.2f, 0.3f, 0.9f, Crust: true);
    public static readonly StatusEffectRow Shock = new("fx_status_shock", Color.Hex("#6FD8FF"), 30f, 0.4f, 0.12f, 0.15f);
    public static readonly StatusEffectRow Heal = new("fx_status_heal", Color.Hex("#6CFF9A"), 18f, 1.1f, 0.18f, 0.8f);

    public static void Register()
    {
        foreach (var row in (ReadOnlySpan<StatusEffectRow>)[Fire, Frost, Shock, Heal]) Templates.Register(Status(row));
    }

    /// <summary>Gives an actor's status-effect applier its four visuals.</summary>
    public static void Arm(SpecialBulletEffectApplyer effects)
    {
        effects.fireEffect = Templates.Get(Fire.Name);
        effects.iceCube = Templates.Get(Frost.Name);
        effects.electroshockEffect = Templates.Get(Shock.Name);
        effects.healingEffect = Templates.Get(Heal.Name);
    }

    // Particles stream while the effect lives and stop in time for the last to fade as it ends; a crust melts the
    // moment the stream stops. The applier sets the life to the effect's time and the size to the actor's.
    static Template Status(StatusEffectRow row) => new(row.Name, e =>
    {
        Entity? crust = null;
        if (row.Crust)
        {
            var frost = MeshBuilder.Glow(row.Tint);
            var ice = new MeshBuilder().Rock(Vector3.Zero, new Vector3(0.45f, 0.6f, 0.45f), 7, 0.3f, 1, frost, frost).ToMesh(row.Name);
            crust = e.Child("Crust");
            crust.Add(new MeshRenderer(ice, Paints.VertexPaint) { CastShadows = false });
        }
        e.Child("Stream").Add(new ParticleSystem
        {
            Looping = true,
            Duration = 1f,
            RateOverTime = row.Rate,
            MaxParticles = (int)(row.Rate * row.Life) + 4,
            StartLifetime = new FloatRange(row.Life * 0.6f, row.Life),
            StartSpeed = new FloatRange(row.Rise * 0.5f, row.Rise),
            StartSize = new FloatRange(row.Size * 0.5f, row.Size),
            // Mostly the damage type's own colour: added light of white motes would read as no type at all.
            StartColor = new ColorRange(Color.Lerp(Color.White, row.Tint, 0.7f), row.Tint),
            ColorOverLifetime = Gradient.Between(row.Tint, row.Tint.WithAlpha(0f)),
            Shape = ParticleShape.Sphere,
            Radius = 0.35f,
            SimulationSpace = ParticleSpace.World,
            Material = Glow,
        });
        e.Add(new ParticleSystemMultiplier());
        e.Add(new HitEffectParticles { maxLifeTime = 1f, disableGoAtOnce = crust });
    });
}
