namespace Orbfall.Engine;

/// <summary>
/// Bakes the walkable ground of the loaded scenes once they are complete: a level carries one, placed before its
/// agents, so the ground exists when they take their first step. Agents enabled earlier are put on it as it appears.
/// </summary>
public sealed class NavMeshSurface : Component
{
    public NavBakeSettings Settings { get; init; } = new();

    // Start, not enable: at enable the rest of the scene is still being switched on and its colliders are not yet seen.
    protected internal override void OnStart() => NavMesh.Bake(Settings);
}
