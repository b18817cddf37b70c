using System.Collections;
using System.Globalization;

namespace Orbfall.Game;

/// <summary>
/// The mission map: refreshes its mission buttons whenever it is shown, preselects the newest open mission, glides the
/// map to the selected one, captions its mode and difficulty, and starts it offline from the start button. It takes
/// the mission buttons below its screen.
/// </summary>
public sealed class MissionsManager : Component
{
    /// <summary>The stored game mode of the mission being started.</summary>
    public const string GameModeKey = "GameMode";

    public Entity? startMissionButton;
    public Text? modeText, difficultyText;

    /// <summary>The selected mission's name, place, briefing and level picture, when the screen shows them.</summary>
    public Text? missionTitleText, placeText, missionBriefText;

    /// <summary>Follows a mission's name key to make the key of its briefing.</summary>
    public const string BriefSuffix = "Brief";

    public Image? levelPicture;

    public LevelButton[] levelButtons = [];
    public LevelButton? selectedLevelButton;
    public MissionData? missionData;
    public UiRect? mapRectTransform, markerRectTransform;
    public Vector2 targetMapCoordinates;
    public MenuManager? menuManager;
    public bool loadingScene;
    public bool moveCorRunning;

    /// <summary>The glide's blend factor, growing by the frame time in seconds.</summary>
    public float moveCorTime;

    public string mode = "", difficulty = "";

    protected override void OnCreate()
    {
        // A parent is enabled before its children, so the manager sits after the map, below the same screen, to find
        // the buttons already enabled (and able to start their flash) when it refreshes them.
        var screen = Entity.GetInParent<UIScreen>()?.Entity ?? Entity;
        levelButtons = [.. screen.GetAllInChildren<LevelButton>()];
        for (int i = 0; i < levelButtons.Length; i++)
        {
            levelButtons[i].missionsManager = this;
            levelButtons[i].buttonIndex = i;
        }
        menuManager = Scenes.Find<MenuManager>() ?? Entity.GetInParent<MenuManager>(true);
        mode = LocalisationManager.Translate("ModeText") + ": ";
        difficulty = LocalisationManager.Translate("DifficultyText") + ": ";
    }

    protected override void OnEnable()
    {
        moveCorRunning = false;
        foreach (var b in levelButtons) b.UpdateButton();
        for (int i = levelButtons.Length - 1; i >= 0; i--)
        {
            if (!levelButtons[i].available) continue;
            SelectMission(i, false);
            break;
        }
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        moveCorRunning = false;
    }

    public void SelectMission(int buttonIndex, bool slow)
    {
        if (buttonIndex < 0 || buttonIndex >= levelButtons.Length) return;
        selectedLevelButton = levelButtons[buttonIndex];
        foreach (var b in levelButtons) b.SetButtonActive(false);
        missionData = selectedLevelButton.missionData;
        selectedLevelButton.SetButtonActive(true);

        var point = selectedLevelButton.mapCoordsTransform?.AnchoredPosition ?? Vector2.Zero;
        targetMapCoordinates = -point;
        if (markerRectTransform is not null) markerRectTransform.AnchoredPosition = point;
        ShowMission();

        if (!slow)
        {
            if (mapRectTransform is not null) mapRectTransform.AnchoredPosition = targetMapCoordinates;
        }
        else if (moveCorRunning) moveCorTime = 0f;
        else StartRoutine(MoveMap());
    }

    void ShowMission()
    {
        if (missionData is null) return;
        if (modeText is not null) modeText.Value = mode + SceneLoader.GetGameModeTitle(missionData.gameMode);
        if (difficultyText is not null) difficultyText.Value = difficulty + SceneLoader.GetDifficultyTitle(missionData.difficulty);
        SetText(missionTitleText, Translated(missionData.missionName));
        SetText(placeText, Translated(missionData.sceneData?.sceneTitle ?? ""));
        SetText(missionBriefText, LocalisationManager.Translate(missionData.missionName + BriefSuffix));
        if (levelPicture is not null) levelPicture.Sprite = missionData.sceneData?.mapSprite ?? missionData.sceneData?.sceneSprite;
    }

    /// <summary>A key's text, or the key itself where no language has it.</summary>
    public static string Translated(string key) => LocalisationManager.Translate(key) is { Length: > 0 } text ? text : key;

    static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }

    // Scaled time; it eases out because each frame blends from where the map already is.
    IEnumerator MoveMap()
    {
        moveCorRunning = true;
        moveCorTime = 0f;
        while (moveCorTime < 1f)
        {
            if (mapRectTransform is not null)
                mapRectTransform.AnchoredPosition = Vector2.Lerp(mapRectTransform.AnchoredPosition, targetMapCoordinates, moveCorTime);
            moveCorTime += Time.DeltaTime;
            yield return null;
        }
        moveCorRunning = false;
    }

    public void ShowStartMissionButton(bool show) => startMissionButton?.SetActive(show);

    /// <summary>The start button: stores the mission and its mode, goes offline and loads the mission's scene.</summary>
    public void LeadLevel()
    {
        menuManager?.clickPlay();
        if (missionData is null || loadingScene) return;
        string scene = missionData.sceneData?.sceneName ?? "";
        if (!Scenes.Exists(scene))
        {
            Log.Warning($"Mission {missionData.id} names the scene '{scene}', which is not in the scene list; "
                + "add the level to the content's scenes. Staying on the mission map.");
            return;
        }
        loadingScene = true;
        Preferences.SetInt(MissionDataContainer.ACTIVE_MISSION, missionData.id);
        Preferences.SetInt(GameModeKey, (int)missionData.gameMode);
        Preferences.Save();
        Services.Tarnlink.OfflineMode = true;
        if (!Services.Tarnlink.InRoom) Services.Tarnlink.CreateRoom(new Net.RoomOptions
        {
            Name = Services.Tarnlink.OfflineRoomName,
            MaxPlayers = (byte)SceneLoader.GetGameModeData(missionData.gameMode).maxPlayers,
        });
        SceneLoader.LoadLevel(scene, ((int)missionData.gameMode).ToString(CultureInfo.InvariantCulture));
        loadingScene = false;
    }
}
