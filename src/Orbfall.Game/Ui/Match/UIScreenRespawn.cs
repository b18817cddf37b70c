using System.Globalization;

namespace Orbfall.Game;

/// <summary>
/// The respawn screen between lives: the respawns left, the respawn button in the team's colour, the switch-team
/// button in team modes, and a notice instead of the button once the match is over. A press spawns the robot.
/// </summary>
public partial class UIScreenRespawn : UIScreen
{
    /// <summary>The stored flag that the player already changed team this life.</summary>
    public const string TeamChangedKey = "TeamChanged";

    public Text? respawnsLeftCount;
    public Image? respawnButtonImage;
    public Color respawnButtonColorDefault = new(0.11f, 0.15f, 0.2f, 0.92f);
    public Color respawnButtonColorRed = new(0.75f, 0.2f, 0.16f, 0.95f), respawnButtonColorBlue = new(0.16f, 0.38f, 0.8f, 0.95f);
    public Entity? gameRestartingTextGo, respawnButtonGo, switchTeamButton;
    public bool teamChanged;
    public UIManager? gameManager;

    public override void ActionsOnActivation()
    {
        base.ActionsOnActivation();
        gameManager = ObjectFinder.GetUIManager();
        teamChanged = Preferences.GetInt(TeamChangedKey) == 1;
        gameRestartingTextGo?.SetActive(false);
        switchTeamButton?.SetActive(false);
        respawnButtonGo?.SetActive(true);
        bool over = false;
        ReadGameOver(ref over);
        if (over)
        {
            respawnButtonGo?.SetActive(false);
            gameRestartingTextGo?.SetActive(true);
            return;
        }
        if (PlayerSpawner.MyGameMode is PlayerSpawner.GameMode.TeamAssault or PlayerSpawner.GameMode.TeamDeathmatch)
        {
            if (!teamChanged) switchTeamButton?.SetActive(true);
            ColourByTeam();
        }
        else respawnButtonImage?.Color = respawnButtonColorDefault;
        int left = 0;
        ReadRespawnsLeft(ref left);
        if (respawnsLeftCount is not null)
        {
            respawnsLeftCount.Entity.SetActive(left > 0);
            if (left > 0) respawnsLeftCount.Value = "[" + left.ToString(CultureInfo.InvariantCulture) + "]";
        }
        ShowEquipmentPanel();
        FollowTeamChanges(true);
    }

    public override void ActionsOnDeactivation()
    {
        base.ActionsOnDeactivation();
        if (Component.IsAlive(gameManager)) HideRespawnPanels();
        FollowTeamChanges(false);
    }

    /// <summary>The local player's team changed while the screen is open.</summary>
    public void ChangeTeam(int newTeamId)
    {
        ColourByTeam();
        switchTeamButton?.SetActive(false);
        Preferences.SetInt(TeamChangedKey, 1);
        Preferences.Save();
    }

    void ColourByTeam() => respawnButtonImage?.Color = PlayerSpawner.TeamId == 0 ? respawnButtonColorRed : respawnButtonColorBlue;

    /// <summary>The respawn button: spawns the robot and opens the HUD.</summary>
    public void Respawn()
    {
        if (respawnButtonGo?.Get<Button>() is { Interactable: false }) return;
        RaiseRespawn();
    }

    /// <summary>Calls GameManager.RespawnPlayer(), which spawns the robot and switches to the HUD.</summary>
    partial void RaiseRespawn();

    /// <summary>Reads Director.GameOver of the scene's director.</summary>
    partial void ReadGameOver(ref bool over);

    /// <summary>Reads GameManager.SinglePlayerRespawnCount.</summary>
    partial void ReadRespawnsLeft(ref int left);

    /// <summary>Calls GameManager.SetRespawnScreenMode(Equipment, true).</summary>
    partial void ShowEquipmentPanel();

    /// <summary>Calls GameManager.SetRespawnScreenMode(None, false).</summary>
    partial void HideRespawnPanels();

    /// <summary>Will subscribe ChangeTeam to PlayerSpawner.OnPlayerTeamChange, or unsubscribe it.</summary>
    partial void FollowTeamChanges(bool follow);
}
