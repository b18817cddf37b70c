using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// One mission on the mission map: locked, available or completed with stars, from the stored ratings of its mission
/// and of the mission it follows; a mission that has just opened flashes once.
/// </summary>
public sealed class LevelButton : Component
{
    /// <summary>Canvas units of the stars strip per star.</summary>
    public const float StarWidth = 32f;

    /// <summary>Seconds of the unlock flash's fade in and fade out.</summary>
    public const float FlashIn = 0.3f, FlashOut = 1.5f;

    /// <summary>Follows the rating key: 1 once the unlock flash has been shown.</summary>
    public const string UnlockShownSuffix = "unl";

    public MissionData? missionData;
    public Text? missionNameText;
    public Image? lockedImage;

    /// <summary>The unlock flash; its object carries a group opacity.</summary>
    public Image? unlockedImage;

    /// <summary>The stars strip: its width shows the star count.</summary>
    public UiRect? ratingImageTransform;

    /// <summary>The mission's point on the map.</summary>
    public UiRect? mapCoordsTransform;

    public Color completedColor = new(0.3f, 0.9f, 0.55f);
    public Color availableColor = new(1f, 0.72f, 0.18f);
    public Color selectedColor = new(0.2f, 0.85f, 1f);

    public int buttonIndex;

    /// <summary>Unlocked and not yet completed.</summary>
    public bool available;

    public MenuManager? menuManager;
    public MissionsManager? missionsManager;
    public int rating;
    public Color defaultColor;
    public Image? buttonImage;
    public Image? ratingImage;
    public bool unlockedEffectShown;

    Button? button;

    protected override void OnCreate()
    {
        button = Entity.Get<Button>();
        button?.OnClick.AddListener(LeadLevel);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        if (unlockedImage is not null) unlockedImage.Enabled = false;
    }

    public void UpdateButton()
    {
        buttonImage ??= Entity.Get<Image>();
        button ??= Entity.Get<Button>();
        if (missionData is null) return;
        if (missionNameText is not null) missionNameText.Value = MissionsManager.Translated(missionData.missionName);
        menuManager ??= Scenes.Find<MenuManager>();
        if (unlockedImage is not null) unlockedImage.Enabled = false;

        string key = missionData.GetPlayerPrefsKey();
        if (Preferences.HasKey(key)) rating = Preferences.GetInt(key);
        else
        {
            Preferences.SetInt(key, -1);
            Preferences.Save();
            rating = -1;
        }
        // Unlocking shows in memory only: the stored -1 stays until the match writes a rating.
        if (rating < 0 && (missionData.availableOnStart || FollowedMissionWon())) rating = 0;

        bool locked = rating < 0;
        lockedImage?.Entity.SetActive(locked);
        if (button is not null) button.Interactable = !locked;
        if (!locked && !unlockedEffectShown && Preferences.GetInt(key + UnlockShownSuffix, 0) == 0 && Entity.ActiveInHierarchy
            && unlockedImage is not null)
            StartRoutine(UnlockFlash(unlockedImage, key));

        defaultColor = rating > 0 ? completedColor : availableColor;
        available = rating == 0;
        VisualiseRating(rating);
    }

    bool FollowedMissionWon() =>
        missionData?.availableAfterMission is { } before && Preferences.GetInt(before.GetPlayerPrefsKey(), -1) > 0;

    /// <summary>The mission button's handler: selects an unlocked mission and glides the map to it.</summary>
    public void LeadLevel()
    {
        menuManager?.clickPlay();
        if (rating >= 0) missionsManager?.SelectMission(buttonIndex, true);
    }

    public void SetButtonActive(bool active)
    {
        buttonImage ??= Entity.Get<Image>();
        if (buttonImage is not null) buttonImage.Color = active ? selectedColor : defaultColor;
    }

    public void VisualiseRating(int starsCount)
    {
        if (ratingImageTransform is null) return;
        ratingImage ??= ratingImageTransform.Entity.Get<Image>();
        if (starsCount <= 0)
        {
            if (ratingImage is not null) ratingImage.Enabled = false;
            return;
        }
        if (ratingImage is not null) ratingImage.Enabled = true;
        ratingImageTransform.SizeDelta = new Vector2(StarWidth * starsCount, ratingImageTransform.SizeDelta.Y);
    }

    // Scaled time: a paused menu holds the flash where it is.
    IEnumerator UnlockFlash(Image image, string key)
    {
        image.Entity.SetActive(true);
        // Switched off by every refresh, so the flash would otherwise fade an invisible picture.
        image.Enabled = true;
        var group = image.Entity.Get<CanvasGroup>();
        for (float t = 0f; t < FlashIn; t += Time.DeltaTime)
        {
            SetOpacity(group, t / FlashIn);
            yield return null;
        }
        for (float t = 0f; t < FlashOut; t += Time.DeltaTime)
        {
            SetOpacity(group, (FlashOut - t) / FlashOut);
            yield return null;
        }
        image.Entity.SetActive(false);
        unlockedEffectShown = true;
        Preferences.SetInt(key + UnlockShownSuffix, 1);
        Preferences.Save();
    }

    static void SetOpacity(CanvasGroup? group, float alpha)
    {
        if (group is not null) group.Alpha = alpha;
    }
}
