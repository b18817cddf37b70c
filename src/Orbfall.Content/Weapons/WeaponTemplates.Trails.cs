namespace Orbfall.Content;

public static partial class WeaponTemplates
{
    // Across the ribbon: solid in the middle, nothing at the edges, so a trail reads as a streak, not a strip. Blended
    // rather than added, so its colour still shows against a bright sky.
    static readonly Material Streak = new("Shot streak", Shading.Unlit)
    {
        MainTexture = new PixelCanvas(1, 32).Fill((_, y) =>
        {
            float across = MathF.Sin(MathF.PI * (y + 0.5f) / 32f);
            return new Color(1f, 1f, 1f, across * across);
        }).ToTexture("shot_streak", repeat: false),
    };

    // Seconds a rocket's smoke hangs, and metres across it starts at the nozzle.
    const float RocketSmokeSeconds = 0.6f, RocketSmokeWidth = 0.34f;

    /// <summary>The colour a shot's trail glows: its damage type's where it has one, else its tracer's.</summary>
    static Color TrailTint(ShotRow row) => row.DamageType switch
    {
        Bullet.DamageType.Fire => StatusEffects.Fire.Tint,
        Bullet.DamageType.Frost => StatusEffects.Frost.Tint,
        Bullet.DamageType.Electicity => StatusEffects.Shock.Tint,
        Bullet.DamageType.Acid => Color.Hex("#9CFF3A"),
        _ => Tint(row),
    };

    /// <summary>A streak that narrows to a point and fades in the shot's colour, with the trigger that feels what it strikes.</summary>
    static void GlowTrail(Entity e, ShotRow row, float seconds, float width)
    {
        var tint = TrailTint(row);
        e.Add(new TrailRenderer(Streak) { Time = seconds, StartWidth = width * 1.6f, EndWidth = 0f, StartColor = tint, EndColor = tint.WithAlpha(0f) });
        e.Add(new SphereCollider { Radius = 0.08f, IsTrigger = true });
    }

    /// <summary>Flame at the nozzle that cools through orange into grey smoke, widest at the rocket and gone to a point.</summary>
    static void RocketSmoke(Entity e, ShotRow row)
    {
        var flame = row.Kind == ShotKind.Napalm ? Paints.EnemyGlowColor : Paints.AmberColor;
        e.Add(new TrailRenderer(Streak)
        {
            Time = RocketSmokeSeconds,
            StartWidth = RocketSmokeWidth,
            EndWidth = 0f,
            StartColor = flame,
            EndColor = new Color(0.35f, 0.33f, 0.32f, 0f),
        });
    }
}
