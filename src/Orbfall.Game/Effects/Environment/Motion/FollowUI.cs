namespace Orbfall.Game;

/// <summary>Keeps an object on another's world position, late in the frame after everything has moved.</summary>
public sealed class FollowUI : Component
{
    public Entity? target;

    protected override void OnLateUpdate()
    {
        if (target is not null && Entity.IsAlive(target)) Entity.Position = target.Position;
    }
}
