/*
 * Fills in the loading screen, loads a scene behind it and then fades it out. LoadLevel sets the
 * texts and picture first, then starts the Loading routine, which moves on frame by frame. That
 * routine raises the static sceneLoading flag, which turns away LoadLevel calls, and lowers it
 * before the hold and fade.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>Loading a scene behind the loading screen, then holding and fading the screen.</summary>
public sealed partial class SceneLoader
{
    public const string MenuScene = "menu";
    public const string LoadingText = "加载中...";
    public const string AlmostDoneText = "即将完成...";

    /// <summary>Seconds the screen shows after the scene is active, fade included.</summary>
    public const float ShowTime = 1f;

    public const float FadeTime = 0.3f;

    /// <summary>Loads a scene behind the loading screen; ignored while a load is under way.</summary>
    public static void LoadLevel(string sceneName, string? modeId)
    {
        if (sceneLoading) return;
        var loader = Instance;
        loader.SetLoadingScreen(sceneName, modeId);
        loader.LoadScene(sceneName);
    }

    /// <summary>
    /// A scene name outside the list gets the first entry's title and picture, and a null modeId
    /// reads as mode 0.
    /// </summary>
    public void SetLoadingScreen(string sceneName, string? modeId)
    {
        var entry = GetSceneDataByName(sceneName);
        bool menu = sceneName == MenuScene;
        SetText(sceneNameText, menu ? "" : LocalisationManager.Translate(entry?.sceneTitle ?? ""));
        SetText(gameModeText, menu ? "" : GetGameModeTitle(modeId) ?? "");
        menuLoadingImage?.Entity.SetActive(menu);
        gameTitleText?.Entity.SetActive(menu);
        if (backgroundImage is not null) backgroundImage.Sprite = entry?.sceneSprite;
    }

    public void LoadScene(string sceneName)
    {
        splashScreen?.SetActive(true);
        StartRoutine(Loading(sceneName));
    }

    IEnumerator Loading(string sceneName)
    {
        splashScreen?.SetActive(true);
        // An earlier fade leaves the alpha near 0, so it must be restored here.
        SetAlpha(1f);
        SetText(loadingStatusText, LoadingText);
        statusChanged = false;
        sceneLoading = true;
        yield return null;

        var load = Scenes.LoadAsync(sceneName);
        // A null load skips the loop and counts as finished.
        while (load is not null && !load.IsDone)
        {
            // Progress 0.5 gives 55 and 0.9 gives 99; 100 is set after the loop.
            if (loadingBar is not null) loadingBar.Value = load.Progress * 110f;
            if (load.Progress > 0.89f && !statusChanged)
            {
                SetText(loadingStatusText, AlmostDoneText);
                statusChanged = true;
            }
            yield return null;
        }
        sceneLoading = false;
        if (loadingBar is not null) loadingBar.Value = 100f;

        for (float held = 0f; held < ShowTime - FadeTime; held += Time.DeltaTime) yield return null;
        // At 0.15 s the alpha is 0.5. The loop ends before reaching 0, so switching the screen off
        // completes the hiding.
        for (float faded = 0f; faded < FadeTime; faded += Time.DeltaTime)
        {
            SetAlpha(1f - faded / FadeTime);
            yield return null;
        }
        splashScreen?.SetActive(false);
    }

    void SetAlpha(float alpha)
    {
        if (canvasGroup is not null) canvasGroup.Alpha = alpha;
    }

    static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}
