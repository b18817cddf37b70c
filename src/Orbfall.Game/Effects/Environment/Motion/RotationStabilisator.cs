namespace Orbfall.Game;

/// <summary>Keeps an object upright and unturned in the world, whatever its parent does.</summary>
public sealed class RotationStabilisator : Component
{
    protected override void OnLateUpdate() => Entity.Rotation = Quaternion.Identity;
}
