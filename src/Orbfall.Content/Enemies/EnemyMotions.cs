namespace Orbfall.Content;

/// <summary>The motions of the computer side's non-humanoid bodies: the beasts' gait and bites and the spiders' scuttle, on the "Speed" their platform writes.</summary>
public static class EnemyMotions
{
    public const string Speed = "Speed", Attack = "Attack", AttackType = "AttackType";

    public const string Spine = "Spine", Head = "BeastHead", Jaw = "Jaw";

    /// <summary>Front left, front right, hind left, hind right; each leg has a thigh and a shin named after it.</summary>
    public static readonly string[] Legs = ["LegFL", "LegFR", "LegHL", "LegHR"];

    static readonly string[] GaitBones = [Spine, .. Legs, .. Legs.Select(l => l + "Shin")];
    static readonly string[] BiteBones = [Head, Jaw];

    /// <summary>Front left with hind right, front right with hind left; kept here so a sampled frame allocates nothing.</summary>
    static readonly float[] DiagonalPhase = [1f, -1f, -1f, 1f];

    static readonly int SpeedId = Animator.StringToHash(Speed), AttackTypeId = Animator.StringToHash(AttackType);

    /// <summary>"Speed" the platform writes for a standing beast (0.99 times its factor): it breathes, it does not step.</summary>
    const float Standing = 0.9f;

    /// <summary>Diagonal legs swing together; the spine rolls and bobs with the pace.</summary>
    public static readonly Motion Gait = new AnimationClip("Beast gait", 0.7f, true, GaitBones, (pose, t, a) =>
    {
        float amount = Maths.Clamp01((a.GetFloat(SpeedId) - Standing) / 2f);
        float s = MathF.Sin(t * MathF.Tau), c = MathF.Cos(t * MathF.Tau);
        pose.Offset(0, new Vector3(0f, 0.06f * amount * MathF.Abs(c) + 0.015f * MathF.Sin(t * MathF.Tau * 0.5f), 0f));
        pose.Rotate(0, 2f * amount * s, 0f, 3f * amount * c);
        float swing = 34f * amount;
        for (int i = 0; i < 4; i++)
        {
            pose.Rotate(1 + i, -swing * DiagonalPhase[i] * s);
            pose.Rotate(5 + i, 1.3f * swing * MathF.Max(0f, DiagonalPhase[i] * s));
        }
    });

    /// <summary>A lunge of the head with the jaw thrown open: straight on, or snapping to either side by "AttackType".</summary>
    public static readonly Motion Bite = new AnimationClip("Beast bite", 0.5f, false, BiteBones, (pose, t, a) =>
    {
        float k = MathF.Sin(Maths.Clamp01(t) * MathF.PI);
        float side = a.GetInteger(AttackTypeId) switch { 1 => -25f, 2 => 25f, _ => 0f };
        pose.Rotate(0, 20f * k, side * k);
        pose.Offset(0, new Vector3(0f, 0f, 0.25f * k));
        pose.Rotate(1, 35f * k);
    });

    /// <summary>The hip a spider's leg swings on, by its side (x) and end (z), each -1 or 1.</summary>
    public static string SpiderHip(float x, float z) => $"Hip{(z > 0f ? "F" : "H")}{(x > 0f ? "R" : "L")}";

    static readonly string[] SpiderBones = ["HipFL", "HipFR", "HipHL", "HipHR"];

    /// <summary>
    /// A spider's scuttle on its pace in m/s: diagonal legs sweep forward together and lift as they go; a standing
    /// spider twitches, and the cycle runs at the pace (its length is for 1 m/s) but never slower than a standing twitch.
    /// </summary>
    public static readonly Motion Scuttle = new AnimationClip("Spider scuttle", 1.6f, true, SpiderBones, (pose, t, a) =>
    {
        float amount = Maths.Clamp01(a.GetFloat(SpeedId) / 2f);
        float s = MathF.Sin(t * MathF.Tau), c = MathF.Cos(t * MathF.Tau);
        for (int i = 0; i < 4; i++)
            pose.Rotate(i, 0f, 28f * amount * DiagonalPhase[i] * s + 2f * MathF.Sin(t * MathF.Tau * 0.5f + i), (i % 2 == 0 ? 1f : -1f) * 12f * amount * MathF.Max(0f, DiagonalPhase[i] * c));
    });

    public static AnimatorController Spider() => spider ??= BuildSpider();

    static AnimatorController BuildSpider()
    {
        var c = new AnimatorController("Spider").Float(Speed).Float("DirectionX_f").Float("DirectionY_f");
        c.Layer("Base").State("Scuttle", Scuttle).SpeedParameter = Speed;
        return c;
    }

    static AnimatorController? beast, spider;

    /// <summary>The gait on the base layer and the bite over the head, each bite a random one of three.</summary>
    public static AnimatorController Beast() => beast ??= BuildBeast();

    static AnimatorController BuildBeast()
    {
        var c = new AnimatorController("Beast").Float(Speed).Trigger(Attack).Int(AttackType);
        c.Layer("Base").State("Gait", Gait).SpeedParameter = Speed;
        var jaws = c.Layer("Bite").Only(Head, Jaw);
        var rest = jaws.State("Jaws shut");
        var bite = jaws.State("Bite", Bite).With(new RandomAttackStateMachime());
        rest.To(bite, 0.05f).OnTrigger(Attack);
        bite.To(rest, 0.1f).AtExitTime(1f);
        return c;
    }
}
