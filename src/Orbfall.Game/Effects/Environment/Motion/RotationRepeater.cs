namespace Orbfall.Game;

/// <summary>Copies another object's world rotation every frame.</summary>
public sealed class RotationRepeater : Component
{
    public Entity? target;

    protected override void OnUpdate()
    {
        if (target is not null) Entity.Rotation = target.Rotation;
    }
}
