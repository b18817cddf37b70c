/*
 * Keeps the lobby's room form in step with its stored choices and hands the result to the
 * launcher. OnStart loads the name, password and list positions, then applies the selected mode's
 * limits; after that each change handler updates a field and its stored copy. The three lists are
 * held as positions into multiplayerScenes, availableGameModes and availableDifficulties, so the
 * order of those lists decides what a stored number means. CreateRoom reads the fields, turns the
 * positions into a scene id and enum numbers, and passes them to NetworkLauncher.
 */
using System.Globalization;

namespace Orbfall.Game;

/// <summary>
/// The room form: name, password, scene, mode, difficulty and size, each remembered between runs. The password is
/// kept encrypted under this install's key.
/// </summary>
public class MultiplayerUIServerCreate : Component
{
    /// <summary>
    /// Storage keys: a value saved under one of these texts is no longer found once the text
    /// changes. The password's key goes to StoredSecret, the others to Preferences.
    /// </summary>
    public const string serverNamePrefKey = "ServerName";
    public const string serverPasswordPrefKey = "ServerPassword";
    public const string serverMapPrefKey = "ServerMap";
    public const string serverModePrefKey = "ServerMode";
    public const string serverDifficultyPrefKey = "ServerDifficulty";

    /// <summary>The modes a room may be made for, in the order the list offers them.</summary>
    public static readonly PlayerSpawner.GameMode[] OfferedModes =
    [
        PlayerSpawner.GameMode.CoopAssault,
        PlayerSpawner.GameMode.TeamAssault,
        PlayerSpawner.GameMode.Deathmatch,
        PlayerSpawner.GameMode.TeamDeathmatch,
        PlayerSpawner.GameMode.Defence,
    ];

    public InputField? serverNameInputField, serverPasswordInputField;
    public Slider? playerCountSlider;
    public Text? playerCountText;
    public Dropdown? serverMapDropdown, serverModeDropdown, serverDifficultyDropdown;
    public List<SceneData> multiplayerScenes = [];
    /// <summary>
    /// Filled from OfferedModes in the same order as the drop-down. A stored mode of 2 means
    /// Deathmatch, so reordering the modes changes what players' saved numbers select.
    /// </summary>
    public readonly List<PlayerSpawner.GameMode> availableGameModes = [];
    public readonly List<PlayerSpawner.Difficulty> availableDifficulties = [];

    /// <summary>Empty unless typed, so that a room made without typing is still listed.</summary>
    public string serverName = "", serverPassword = "";
    /// <summary>
    /// Positions in the lists, not enum values; CreateRoom converts them.
    /// </summary>
    public int serverMapSelectedId, serverModeSelectedId, serverDifficultySelectedId;
    /// <summary>
    /// The cap comes from the selected mode's data and stays 0 until CheckGameModeLimitations has
    /// run.
    /// </summary>
    public int playerCount, maxPlayerCount;
    public bool difficultyDependable;
    public NetworkLauncher? networkLauncher;

    protected override void OnStart()
    {
        if (serverNameInputField is not null)
        {
            if (Preferences.HasKey(serverNamePrefKey))
            {
                // The stored name passes the same RoomName rule as a typed one.
                serverName = LobbyNames.RoomName(Preferences.GetString(serverNamePrefKey));
                serverNameInputField.SetTextWithoutNotify(serverName);
            }
            serverNameInputField.CharacterLimit = LobbyNames.MaxRoomName;
            serverNameInputField.OnEndEdit.AddListener(SetServerName);
        }
        if (serverPasswordInputField is not null)
        {
            // With nothing stored the password stays empty.
            if (StoredSecret.Get(serverPasswordPrefKey) is { } stored)
            {
                serverPassword = stored;
                serverPasswordInputField.SetTextWithoutNotify(stored);
            }
            serverPasswordInputField.Content = InputContent.Password;
            serverPasswordInputField.OnEndEdit.AddListener(SetServerPassword);
        }
        // Fill returns a usable position even when the drop-down is missing, so the form's state
        // does not depend on the widgets being there.
        serverMapSelectedId = Fill(serverMapDropdown, serverMapPrefKey, multiplayerScenes.Select(s => LocalisationManager.Translate(s.sceneTitle)));
        availableGameModes.Clear();
        availableGameModes.AddRange(OfferedModes);
        serverModeSelectedId = Fill(serverModeDropdown, serverModePrefKey, availableGameModes.Select(LobbyCaptions.Mode));
        availableDifficulties.Clear();
        availableDifficulties.AddRange([PlayerSpawner.Difficulty.Easy, PlayerSpawner.Difficulty.Medium, PlayerSpawner.Difficulty.Hard]);
        serverDifficultySelectedId = Fill(serverDifficultyDropdown, serverDifficultyPrefKey, availableDifficulties.Select(LobbyCaptions.Difficulty));
        // Has to follow the filling of the mode list, which SelectedMode reads, and precede the
        // next line, which needs the cap. The starting size is half the cap, rounded down: a cap
        // of 7 gives 3.
        CheckGameModeLimitations();
        playerCount = maxPlayerCount / 2;
        playerCountSlider?.Value = playerCount;
        // Reads the slider back into playerCount and writes the label. Without a slider,
        // playerCount keeps the half computed above.
        ServerPlayerCountChange();
        networkLauncher ??= Scenes.Find<NetworkLauncher>();
    }

    /// <summary>Fills a list with its options and selects the stored index, or the first when it is out of range.</summary>
    static int Fill(Dropdown? list, string key, IEnumerable<string> options)
    {
        int selected = Preferences.GetInt(key, 0);
        var texts = options.ToList();
        // A list may hold fewer options than when the position was saved: a stored 4 with three
        // options becomes 0. The stored number itself is left alone.
        if (selected < 0 || selected >= texts.Count) selected = 0;
        if (list is null) return selected;
        list.Options.Clear();
        list.Options.AddRange(texts);
        list.SetValueWithoutNotify(selected);
        list.RefreshShownValue();
        return selected;
    }

    /// <summary>
    /// The clamp keeps the position inside the list; until OnStart has filled the list, the first
    /// offered mode stands in.
    /// </summary>
    PlayerSpawner.GameMode SelectedMode => availableGameModes.Count > 0
        ? availableGameModes[Math.Clamp(serverModeSelectedId, 0, availableGameModes.Count - 1)]
        : OfferedModes[0];

    public void SetServerName(string value)
    {
        serverName = LobbyNames.RoomName(value);
        // The field is rewritten only when RoomName changed the text, so the player sees the name
        // that will be used.
        if (serverName != value) serverNameInputField?.SetTextWithoutNotify(serverName);
        Preferences.SetString(serverNamePrefKey, serverName);
        Log.Info("Set server name: " + serverName);
    }

    /// <summary>Kept encrypted; never logged.</summary>
    public void SetServerPassword(string value)
    {
        serverPassword = value ?? "";
        StoredSecret.Set(serverPasswordPrefKey, serverPassword);
    }

    public void ServerMapDropdownValChange() => serverMapSelectedId = Store(serverMapDropdown, serverMapPrefKey, serverMapSelectedId);

    public void ServerModeDropdownValChange()
    {
        // The new position must be in place first, because the limits are looked up through
        // SelectedMode.
        serverModeSelectedId = Store(serverModeDropdown, serverModePrefKey, serverModeSelectedId);
        CheckGameModeLimitations();
    }

    public void ServerDifficultyDropdownValChange() =>
        serverDifficultySelectedId = Store(serverDifficultyDropdown, serverDifficultyPrefKey, serverDifficultySelectedId);

    /// <summary>
    /// Writes the drop-down's position to the preferences at once and returns it. Without a
    /// drop-down nothing is written and the caller keeps its current position.
    /// </summary>
    static int Store(Dropdown? list, string key, int current)
    {
        if (list is null) return current;
        Preferences.SetInt(key, list.Value);
        Preferences.Save();
        return list.Value;
    }

    public void ServerPlayerCountChange()
    {
        if (playerCountSlider is null) return;
        // The cast drops any fraction, so 3.7 counts as 3 players.
        playerCount = (int)playerCountSlider.Value;
        playerCountText?.Value = playerCount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The selected mode's room size caps the slider, and its difficulty rule opens or closes the list.</summary>
    public void CheckGameModeLimitations()
    {
        var row = SceneLoader.GetGameModeData(SelectedMode);
        maxPlayerCount = row.maxPlayers;
        difficultyDependable = row.difficultyDependent;
        if (playerCountSlider is not null)
        {
            playerCountSlider.MaxValue = maxPlayerCount;
            // Moving from a larger mode to a smaller one pulls the slider down: 8 with a new cap
            // of 4 becomes 4. This method does not write playerCount itself, and CreateRoom
            // applies the cap again.
            if (playerCountSlider.Value > maxPlayerCount) playerCountSlider.Value = maxPlayerCount;
        }
        // Only the list's use is switched; the chosen difficulty is kept and counts again once a
        // mode that depends on it is selected.
        if (serverDifficultyDropdown is not null) serverDifficultyDropdown.Interactable = difficultyDependable;
    }

    public void CheckDifficultiDropdownVis() { }

    /// <summary>The create button.</summary>
    public void CreateRoom()
    {
        // A field still being edited has not ended its edit yet.
        if (serverNameInputField is not null && serverNameInputField.Text != serverName) SetServerName(serverNameInputField.Text);
        if (serverPasswordInputField is not null && serverPasswordInputField.Text != serverPassword) SetServerPassword(serverPasswordInputField.Text);
        // Without scenes the launcher gets whatever id GetSceneId gives for null.
        var scene = multiplayerScenes.Count > 0 ? multiplayerScenes[Math.Clamp(serverMapSelectedId, 0, multiplayerScenes.Count - 1)] : null;
        string map = SceneLoader.GetSceneId(scene);
        var mode = SelectedMode;
        var row = SceneLoader.GetGameModeData(mode);
        // The last guard on the size, whatever the slider handler stored: 8 players in a mode
        // capped at 4 are sent as 4.
        playerCount = Math.Min(playerCount, row.maxPlayers);
        // Mode and difficulty travel as enum numbers in culture-independent text, not as list
        // positions. A mode without difficulties sends Empty, whatever the list shows.
        string diff = row.difficultyDependent
            ? ((int)availableDifficulties[Math.Clamp(serverDifficultySelectedId, 0, availableDifficulties.Count - 1)]).ToString(CultureInfo.InvariantCulture)
            : ((int)PlayerSpawner.Difficulty.Empty).ToString(CultureInfo.InvariantCulture);
        // Searches again in case no launcher was found at OnStart; if there is still none, the
        // button creates nothing.
        networkLauncher ??= Scenes.Find<NetworkLauncher>();
        networkLauncher?.CreateRoom(playerCount, serverPassword, serverName, map, ((int)mode).ToString(CultureInfo.InvariantCulture), diff);
    }
}
