namespace Orbfall.Game;

// The preview's robot wears its looks through the actor looks of its body.
public sealed partial class ArmoryItemVisualiser
{
    partial void LoadCharacterMods(Entity model) => model.Get<CharacterCustomizer>()?.LoadCharacterMods();

    partial void SetHead(Entity model, int headId) => model.Get<CharacterCustomizer>()?.SetHead(headId);

    partial void SetBodyMaterial(Entity model, int materialId) => model.Get<CharacterCustomizer>()?.SetDefaultBodyMaterial(materialId);
}
