namespace Orbfall.Game;

/// <summary>Builds the menu's interface, with its manager, from a template when the scene starts.</summary>
public sealed class MenuCreator : Component
{
    public Template? menuTemplate;

    protected override void OnCreate() => menuTemplate?.Spawn(Vector3.Zero, Quaternion.Identity);
}
