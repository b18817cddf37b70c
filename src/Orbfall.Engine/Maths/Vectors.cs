/*
 * Adds to the numeric vector types the fixed directions of the left-handed frame and helpers that
 * stay defined for degenerate input. Lengths are tested against small thresholds before any
 * division, and cosines are clamped before Acos, so zero vectors and rounding give a chosen result
 * rather than NaN. Everything is a pure function of its arguments.
 */
namespace Orbfall.Engine;

/// <summary>Vector helpers: blends, angles in degrees, projections.</summary>
public static class Vectors
{
    public static readonly Vector3 Forward = new(0, 0, 1);
    public static readonly Vector3 Back = new(0, 0, -1);
    public static readonly Vector3 Up = new(0, 1, 0);
    public static readonly Vector3 Down = new(0, -1, 0);
    public static readonly Vector3 Right = new(1, 0, 0);
    public static readonly Vector3 Left = new(-1, 0, 0);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Maths.Clamp01(t));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Maths.Clamp01(t));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(Vector3 v)
    {
        float l = v.Length();
        // Callers can compare the result with zero to detect a missing direction, as
        // Rotations.FromToRotation does.
        return l > 1e-5f ? v / l : Vector3.Zero;
    }

    public static Vector2 Normalized(Vector2 v)
    {
        float l = v.Length();
        return l > 1e-5f ? v / l : Vector2.Zero;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        var d = target - current;
        float l = d.Length();
        // Returning the target itself within reach avoids overshoot and lands on it exactly; from
        // 0 towards 10 by 3 gives 3.
        return l <= maxDelta || l < 1e-9f ? target : current + d / l * maxDelta;
    }

    public static Vector3 ClampMagnitude(Vector3 v, float max)
    {
        float l = v.Length();
        // The second test matters only for a negative max, where a zero vector would otherwise be
        // divided by its own length.
        return l > max && l > 0f ? v / l * max : v;
    }

    public static Vector2 ClampMagnitude(Vector2 v, float max)
    {
        float l = v.Length();
        return l > max && l > 0f ? v / l * max : v;
    }

    /// <summary>The unsigned angle between two vectors in degrees; 0 when either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        float d = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (d < 1e-15f) return 0f;
        // Rounding can push the cosine of parallel vectors just past 1, where Acos returns NaN.
        return MathF.Acos(Maths.Clamp(Vector3.Dot(a, b) / d, -1f, 1f)) * Maths.Rad2Deg;
    }

    public static float Angle(Vector2 a, Vector2 b)
    {
        float d = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (d < 1e-15f) return 0f;
        return MathF.Acos(Maths.Clamp(Vector2.Dot(a, b) / d, -1f, 1f)) * Maths.Rad2Deg;
    }

    /// <summary>The angle from <paramref name="a"/> to <paramref name="b"/>, positive when turning clockwise about <paramref name="axis"/>.</summary>
    public static float SignedAngle(Vector3 a, Vector3 b, Vector3 axis)
    {
        float angle = Angle(a, b);
        // Forward to Right about Up gives +90. Parallel or opposite vectors have no cross product,
        // so they keep the unsigned angle.
        return Vector3.Dot(axis, Vector3.Cross(a, b)) < 0f ? -angle : angle;
    }

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal)
    {
        float n2 = normal.LengthSquared();
        // Dividing by the squared length means the normal need not be a unit vector; one near zero
        // leaves v unchanged.
        return n2 < 1e-12f ? v : v - normal * (Vector3.Dot(v, normal) / n2);
    }

    public static Vector3 Project(Vector3 v, Vector3 onto)
    {
        float n2 = onto.LengthSquared();
        return n2 < 1e-12f ? Vector3.Zero : onto * (Vector3.Dot(v, onto) / n2);
    }

    /// <summary>Spherical blend that turns the direction and blends the length too.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = Maths.Clamp01(t);
        float la = a.Length(), lb = b.Length();
        if (la < 1e-6f || lb < 1e-6f) return Vector3.Lerp(a, b, t);
        var na = a / la;
        var nb = b / lb;
        float dot = Maths.Clamp(Vector3.Dot(na, nb), -1f, 1f);
        float theta = MathF.Acos(dot) * t;
        // What is left of nb after removing its share along na is square to na, so the two span
        // the plane of the turn.
        var rel = nb - na * dot;
        if (rel.LengthSquared() < 1e-10f)
        {
            // Opposite vectors: turn about any axis square to them.
            rel = Vector3.Cross(na, MathF.Abs(na.Y) < 0.99f ? Up : Right);
        }
        // Neither source of rel has unit length in general, and the sine and cosine mix below
        // needs two unit vectors.
        rel = Vector3.Normalize(rel);
        var dir = na * MathF.Cos(theta) + rel * MathF.Sin(theta);
        // Length blends apart from direction: 2 and 4 give 3 halfway.
        return dir * Maths.LerpUnclamped(la, lb, t);
    }

    public static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    public static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
