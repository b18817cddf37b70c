/*
 * Pins down the conventions that other code relies on: the signs and order of Euler angles, how a
 * child follows its parent's transform, and how the Maths, Vectors and Rng helpers treat odd
 * input. Rotations are mostly judged by where they send a direction vector, not by their
 * components, because q and -q are the same rotation.
 */
namespace Orbfall.Engine.Tests;

public class RotationTests
{
    /// <summary>
    /// A NaN distance fails too, since comparing NaN with the tolerance gives false.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The last three values are where forward (+z) ends up. A pitch of 30 gives y = -sin 30 = -0.5
    /// and z = cos 30 = 0.866.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]
    [InlineData(30f, 0f, 0f, 0f, -0.5f, 0.866f)]
    [InlineData(0f, -90f, 0f, -1f, 0f, 0f)]
    public void PositiveYawTurnsRightAndPositivePitchLooksDown(float x, float y, float z, float fx, float fy, float fz) =>
        Near(new Vector3(fx, fy, fz), Vector3.Transform(Vectors.Forward, Rotations.Euler(x, y, z)));

    /// <summary>
    /// Pitches stay within 90 degrees of level (350 is -10); beyond that, another triple could
    /// describe the same rotation and the readback would differ.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(350f, 200f, 5f)]
    [InlineData(80f, 45f, 170f)]
    public void EulerReadsBackInZeroTo360(float x, float y, float z)
    {
        var e = Rotations.ToEuler(Rotations.Euler(x, y, z));
        Near(new Vector3(x, y, z), e, 0.05f);
        Assert.All(new[] { e.X, e.Y, e.Z }, a => Assert.InRange(a, 0f, 359.9999f));
    }

    [Fact]
    public void RollIsAppliedFirstThenPitchThenYaw()
    {
        var q = Rotations.Euler(90f, 90f, 90f);
        // In a quaternion product the right factor acts first. Up goes to -x by the roll, stays
        // there under the pitch, and the yaw takes it to +z.
        var manual = Rotations.AngleAxis(90f, Vectors.Up) * Rotations.AngleAxis(90f, Vectors.Right) * Rotations.AngleAxis(90f, Vectors.Forward);
        Near(Vector3.Transform(Vectors.Up, manual), Vector3.Transform(Vectors.Up, q));
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, -3f, 0f)]
    public void LookRotationSurvivesZeroAndVerticalVectors(float x, float y, float z)
    {
        var q = Rotations.LookRotation(new Vector3(x, y, z));
        Assert.True(float.IsFinite(q.W) && float.IsFinite(q.X));
        // A zero vector has no direction to compare, so only finiteness is asked of it.
        if (y != 0f) Near(Vector3.Normalize(new Vector3(x, y, z)), Vector3.Transform(Vectors.Forward, q));
    }

    [Fact]
    public void ChildFollowsParentRotationAndScale()
    {
        using var w = new TestWorld();
        var parent = Entity.Create("p");
        parent.Rotation = Rotations.Euler(0f, 90f, 0f);
        parent.LocalScale = new Vector3(2f);
        var child = parent.Child("c", at: new Vector3(0, 0, 1));
        // Scale acts before rotation: (0, 0, 1) doubles to (0, 0, 2), and the yaw turns that to
        // +x.
        Near(new Vector3(2, 0, 0), child.Position);
        child.Position = new Vector3(0, 0, 4);
        Near(new Vector3(0, 0, 4), child.Position);
        parent.LocalScale = Vector3.Zero;
        Assert.True(Vectors.IsFinite(child.Position));
    }

    [Fact]
    public void BlendsClampAndClampDoesNotThrow()
    {
        Assert.Equal(10f, Maths.Lerp(0f, 10f, 3f));
        // A NaN blend factor gives the start value.
        Assert.Equal(0f, Maths.Lerp(0f, 10f, float.NaN));
        Assert.Equal(5f, Maths.Clamp(7f, 2f, 5f));
        // With the bounds crossed the lower one wins, where Math.Clamp would throw.
        Assert.Equal(9f, Maths.Clamp(7f, 9f, 5f));
        Assert.Equal(-90f, Maths.DeltaAngle(10f, 280f));
        // The lengths 1 and 3 are blended as well as the directions, giving 2 halfway.
        var s = Vectors.Slerp(new Vector3(1, 0, 0), new Vector3(0, 0, 3), 0.5f);
        Assert.Equal(2f, s.Length(), 3);
    }

    [Fact]
    public void IntegerRandomExcludesItsUpperBoundAndASeedReplays()
    {
        Rng.Seed(7);
        var first = Enumerable.Range(0, 200).Select(_ => Rng.Range(0, 3)).ToArray();
        Assert.DoesNotContain(3, first);
        Assert.Contains(2, first);
        Rng.Seed(7);
        Assert.Equal(first, Enumerable.Range(0, 200).Select(_ => Rng.Range(0, 3)).ToArray());
    }
}
