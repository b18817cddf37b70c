/*
 * Feeds the respawn screen from the scene's GameManager and Director, writing a ref argument only
 * when its source is found, so the caller's starting value is the fallback.
 */
namespace Orbfall.Game;

public partial class UIScreenRespawn
{
    static GameManager? Flow => Scenes.Find<GameManager>();

    partial void RaiseRespawn() => Flow?.RespawnPlayer();

    partial void ReadGameOver(ref bool over)
    {
        if (Scenes.Find<Director>() is { } director) over = director.GameOver;
    }

    partial void ReadRespawnsLeft(ref int left)
    {
        if (Flow is { } flow) left = flow.SinglePlayerRespawnCount;
    }

    partial void ShowEquipmentPanel() => Flow?.SetRespawnScreenMode(GameManager.RespawnScreenMode.Equipment, true);

    /// <summary>
    /// The event is static, so a handler left on it would keep a closed screen referenced and still
    /// recolouring its button.
    /// </summary>
    partial void FollowTeamChanges(bool follow)
    {
        // Removed first, so a screen opened twice listens once.
        PlayerSpawner.OnPlayerTeamChange -= ChangeTeam;
        if (follow) PlayerSpawner.OnPlayerTeamChange += ChangeTeam;
    }

    partial void HideRespawnPanels() => Flow?.SetRespawnScreenMode(GameManager.RespawnScreenMode.None, false);
}
