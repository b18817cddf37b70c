namespace Orbfall.Engine;

/// <summary>Places the end of a two-bone limb on a goal by turning its upper and lower bones, bending towards a hint.</summary>
public static class TwoBoneIk
{
    const float Slack = 1e-4f;

    /// <summary>
    /// Turns <paramref name="upper"/> and <paramref name="lower"/> so that <paramref name="end"/> reaches
    /// <paramref name="goal"/>; an unreachable goal leaves the limb straight towards it. The joint bends towards
    /// <paramref name="hint"/> when given, else the way it bends now.
    /// </summary>
    public static void Solve(Entity upper, Entity lower, Entity end, Vector3 goal, Vector3? hint = null)
    {
        if (!Vectors.IsFinite(goal)) return;
        var a = upper.Position;
        var b = lower.Position;
        var c = end.Position;
        float ab = Vector3.Distance(a, b), bc = Vector3.Distance(b, c);
        if (ab < 1e-5f || bc < 1e-5f) return;

        var toGoal = goal - a;
        float dist = toGoal.Length();
        var dir = dist > 1e-5f ? toGoal / dist : Vectors.Normalized(c - a);
        if (dir == Vector3.Zero) return;
        dist = Maths.Clamp(dist, MathF.Abs(ab - bc) + Slack, ab + bc - Slack);

        var pole = BendDirection(dir, (hint ?? b) - a, c - b);
        float cos = Maths.Clamp((ab * ab + dist * dist - bc * bc) / (2f * ab * dist), -1f, 1f);
        float sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        var joint = a + dir * (ab * cos) + pole * (ab * sin);

        upper.Rotation = Rotations.FromToRotation(b - a, joint - a) * upper.Rotation;
        var reach = a + dir * dist;
        var b2 = lower.Position;
        lower.Rotation = Rotations.FromToRotation(end.Position - b2, reach - b2) * lower.Rotation;
    }

    static Vector3 BendDirection(Vector3 dir, Vector3 preferred, Vector3 fallback)
    {
        var p = Vectors.Normalized(Vectors.ProjectOnPlane(preferred, dir));
        if (p != Vector3.Zero) return p;
        // A straight limb has no bend of its own: bend the way the lower bone points, else any way square to the reach.
        p = Vectors.Normalized(Vectors.ProjectOnPlane(fallback, dir));
        if (p != Vector3.Zero) return p;
        return Vectors.Normalized(Vector3.Cross(dir, MathF.Abs(dir.Y) < 0.99f ? Vectors.Up : Vectors.Right));
    }
}
