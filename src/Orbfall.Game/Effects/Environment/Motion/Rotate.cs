namespace Orbfall.Game;

/// <summary>Spins an object about its own up axis, or its forward axis, at a fifth of its rotation speed in degrees a second.</summary>
public sealed class Rotate : Component
{
    public float rotationSpeed = 150f;
    public bool rotateAroundXAxis;

    /// <summary>The speed read at creation; later changes to the field do not count.</summary>
    public float curRotSpeed;

    protected override void OnCreate() => curRotSpeed = rotationSpeed;

    protected override void OnUpdate() =>
        Entity.Rotate(rotateAroundXAxis ? Vectors.Forward : Vectors.Up, Time.DeltaTime * curRotSpeed / 5f);
}
