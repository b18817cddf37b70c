using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// The HUD button that switches every drone of the local player between guarding its owner and attacking, and
/// keeps the mode that newly launched drones take.
/// </summary>
public class DroneModeControl : Component
{
    /// <summary>Seconds the switch's flash takes to fade.</summary>
    public const float FlashTime = 0.5f;

    static bool defenciveMode = true;

    static DroneModeControl() => Runtime.OnReset(static () => defenciveMode = true);

    public Image? flashImage;
    public Sprite? defenciveSprite, offensiveSprite;
    public Image? buttonImage;
    public Ai? ai;
    public int myPlayerId;
    public Routine? buttonFlashCor;
    public bool tutorialMode;

    /// <summary>True while the local player's drones guard their owner.</summary>
    public static bool DefenceMode => defenciveMode;

    protected override void OnCreate()
    {
        buttonImage ??= Entity.Get<Image>();
        defenciveMode = true;
        Entity.Get<Button>()?.OnClick.AddListener(SwitchDroneMode);
        ShowMode();
        tutorialMode = ObjectFinder.TutorialMode;
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        buttonFlashCor = null;
        flashImage?.Enabled = false;
    }

    public void SwitchDroneMode()
    {
        if (tutorialMode) DirectorTutorial.ReportAction(DirectorTutorial.TutorialStage.DroneMode);
        defenciveMode = !defenciveMode;
        ShowMode();
        SetDroneMode(defenciveMode);
        StopRoutine(buttonFlashCor);
        if (flashImage is not null && Entity.ActiveInHierarchy) buttonFlashCor = StartRoutine(Flash());
    }

    /// <summary>Hands the mode to every active unit of the local player that has power.</summary>
    public void SetDroneMode(bool mode)
    {
        myPlayerId = PlayerSpawner.PlayerId;
        foreach (var record in CharacterStats.searhableCharacters)
        {
            if (!Component.IsAlive(record) || record.scPlayerId != myPlayerId || record.scPower == 0) continue;
            ai = record.Entity.Get<Ai>();
            if (ai is { IsActiveAndEnabled: true }) ai.SetDroneMode(mode);
        }
    }

    void ShowMode()
    {
        var sprite = defenciveMode ? defenciveSprite : offensiveSprite;
        if (buttonImage is not null && sprite is not null) buttonImage.Sprite = sprite;
    }

    IEnumerator Flash()
    {
        flashImage!.Enabled = true;
        var group = flashImage.Entity.Get<CanvasGroup>();
        for (float t = 0f; t < FlashTime; t += Time.DeltaTime)
        {
            if (group is not null) group.Alpha = (FlashTime - t) / FlashTime;
            yield return null;
        }
        flashImage.Enabled = false;
    }
}
