namespace Orbfall.Game;

/// <summary>Ballistic solvers: the launch velocity that brings a shot under gravity alone to a target.</summary>
public class TrajectoryCalculator : Component
{
    static readonly float HalfRoot = MathF.Sqrt(0.5f);

    /// <summary>The part of <paramref name="AtoB"/> across gravity; zero when it runs along gravity.</summary>
    public static Vector3 GetHorizontalVector(Vector3 AtoB, Vector3 gravityBase)
    {
        var across = Vector3.Cross(gravityBase, Vector3.Cross(AtoB, gravityBase));
        return Vectors.Project(AtoB, across);
    }

    public static Vector3 GetVerticalVector(Vector3 AtoB, Vector3 gravityBase) => Vectors.Project(AtoB, gravityBase);

    /// <summary>The launch velocity that reaches the target after <paramref name="timeToTarget"/> seconds.</summary>
    public static Vector3 HitTargetAtTime(Vector3 startPosition, Vector3 targetPosition, Vector3 gravityBase, float timeToTarget)
    {
        var s = Solve(startPosition, targetPosition, gravityBase);
        float t = timeToTarget;
        float upward = (s.V * s.Sign + t * t * 0.5f * s.G) / t;
        return s.HUnit * (s.H / t) - s.GUnit * upward;
    }

    /// <summary>Launch velocities of the low and the high arc at <paramref name="launchSpeed"/>; out of reach, a 45-degree shot.</summary>
    public static Vector3[] HitTargetBySpeed(Vector3 startPosition, Vector3 targetPosition, Vector3 gravityBase, float launchSpeed)
    {
        var s = Solve(startPosition, targetPosition, gravityBase);
        float v2 = launchSpeed * launchSpeed;
        float d = v2 * v2 - s.G * (s.G * s.H * s.H + 2 * v2 * s.V * s.Sign);
        if (d < 0)
        {
            var shot = s.HUnit * launchSpeed * HalfRoot - s.GUnit * launchSpeed * HalfRoot;
            return [shot, shot];
        }
        float root = MathF.Sqrt(d);
        return [Arc(s, launchSpeed, MathF.Atan((v2 - root) / (s.H * s.G))), Arc(s, launchSpeed, MathF.Atan((v2 + root) / (s.H * s.G)))];
    }

    static Vector3 Arc(in Setup s, float speed, float angle) =>
        s.HUnit * speed * MathF.Cos(angle) - s.GUnit * speed * MathF.Sin(angle);

    readonly record struct Setup(Vector3 HUnit, float H, float V, float Sign, float G, Vector3 GUnit);

    static Setup Solve(Vector3 start, Vector3 target, Vector3 gravity)
    {
        var d = target - start;
        var h = GetHorizontalVector(d, gravity);
        var v = GetVerticalVector(d, gravity);
        float sign = Vector3.Dot(v, -gravity) >= 0 ? 1f : -1f;
        return new Setup(Vectors.Normalized(h), h.Length(), v.Length(), sign, gravity.Length(), Vectors.Normalized(gravity));
    }
}
