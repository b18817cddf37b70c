namespace Orbfall.Game;

/// <summary>Spins a loading icon about the axis facing the viewer; it stands still while the game is paused.</summary>
public sealed class LoadingAnimator : Component
{
    /// <summary>Degrees a second of scaled time.</summary>
    public float speed = 180f;

    public Entity? myTransform;

    protected override void OnCreate() => myTransform = Entity;

    protected override void OnUpdate()
    {
        if (myTransform is null) return;
        float radians = -speed * Time.DeltaTime * MathF.PI / 180f;
        myTransform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);
    }
}
