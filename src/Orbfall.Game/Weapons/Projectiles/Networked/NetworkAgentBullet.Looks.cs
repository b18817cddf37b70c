/*
 * Loads character mods onto what ClientSpawn creates, after its SetCharacter call.
 */
namespace Orbfall.Game;

public partial class NetworkAgentBullet
{
    /// <summary>
    /// A spawn without a customizer is skipped.
    /// </summary>
    partial void LoadLooks(Entity spawned) => spawned.Get<CharacterCustomizer>()?.LoadCharacterMods();
}
