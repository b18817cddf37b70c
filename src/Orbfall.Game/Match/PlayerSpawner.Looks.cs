/*
 * Loads the mods through the body's CharacterCustomizer; without one, nothing happens.
 */
namespace Orbfall.Game;

public partial class PlayerSpawner
{
    partial void LoadCharacterLooks(Entity body) => body.Get<CharacterCustomizer>()?.LoadCharacterMods();
}
