namespace Orbfall.Game;

public partial class WeaponCustomizer
{
    // The owner's looks swap the weapon with the body (invisibility) but never repaint it.
    partial void RegisterBodyRenderer(MeshRenderer renderer) =>
        Entity.GetInParent<CharacterCustomizer>()?.AddRenderersToCollection(false, renderer, CharacterCustomizer.RenderingObjectType.Body);
}
