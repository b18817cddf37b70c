/*
 * Passes ability saving and loading to the body's AbilitiesManager, if present.
 */
namespace Orbfall.Game;

public partial class PlayerSpawner
{
    partial void SaveAbilities(Entity body) => body.Get<AbilitiesManager>()?.SaveData();

    partial void LoadAbilities(Entity body) => body.Get<AbilitiesManager>()?.LoadData();
}
