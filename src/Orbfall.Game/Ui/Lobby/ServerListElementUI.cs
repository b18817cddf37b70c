namespace Orbfall.Game;

/// <summary>One room of the server list: name, players, scene, mode, difficulty, a lock mark and its highlight.</summary>
public class ServerListElementUI : Component
{
    public CanvasGroup? locakedCg;
    public Text? customRoomNameText, playersText, mapText, modeText, difficultyText;
    public Color baseColor = new(0.1f, 0.12f, 0.16f, 0.85f);
    public Color inactiveColor = new(0.08f, 0.08f, 0.09f, 0.6f);
    public Color highlightedColor = new(0.05f, 0.45f, 0.55f, 0.9f);
    public Image? backgroundImage;
    public Color defaultColor;
    public Button? button;

    ServerListUI? serverListUI;
    public string roomName = "", version = "";
    public bool isProtected;

    public ServerListUI? ServerListUI
    {
        set => serverListUI = value;
    }

    public string RoomName
    {
        get => roomName;
        set => roomName = value;
    }

    public string Version
    {
        get => version;
        set => version = value;
    }

    /// <summary>Whether the relay asks for a password to join.</summary>
    public bool IsProtected => isProtected;

    protected override void OnCreate() => button?.OnClick.AddListener(() => SetHighlighted(true));

    /// <summary>Fills the row; names typed by other players are shown cleaned and with markup off.</summary>
    public void SetServerListElement(bool gameVersionCoincides, string newRoomName, string newVersion, bool locked,
        string newCustomRoomName, string newPlayers, string newMap, string newMode, string newDiff)
    {
        isProtected = locked;
        roomName = newRoomName;
        version = newVersion;
        defaultColor = gameVersionCoincides ? baseColor : inactiveColor;
        if (backgroundImage is not null) backgroundImage.Color = defaultColor;
        if (locakedCg is not null) locakedCg.Alpha = locked ? 1f : 0f;
        string shown = LobbyNames.RoomName(newCustomRoomName);
        Show(customRoomNameText, shown.Length > 0 ? shown : LocalisationManager.Translate("LobbyUnnamed"));
        Show(playersText, newPlayers);
        Show(mapText, SceneLoader.GetSceneTitle(newMap) ?? "?");
        Show(modeText, SceneLoader.GetGameModeTitle(newMode) is null ? "?" : LobbyCaptions.Mode(SceneLoader.GetGameMode(newMode)));
        // A room without a difficulty, or of a mode that has none, shows a dash.
        Show(difficultyText, SceneLoader.GetDifficultyTitle(newDiff) is null ? "-" : LobbyCaptions.Difficulty(SceneLoader.GetDifficulty(newDiff)));
    }

    static void Show(Text? text, string value)
    {
        if (text is null) return;
        text.RichText = false;
        text.Value = value;
    }

    public void SetHighlighted(bool highlighted)
    {
        if (highlighted) serverListUI?.SetHighlighedElement(this);
    }

    public void VisualizeSelection(bool selected)
    {
        if (backgroundImage is not null) backgroundImage.Color = selected ? highlightedColor : defaultColor;
    }
}
