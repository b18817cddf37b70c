using Stage = Orbfall.Game.DirectorTutorial.TutorialStage;

namespace Orbfall.Game;

/// <summary>
/// Points the tutorial's player at the control the running stage teaches: a finger over the stick or the look pad,
/// or a tapping marker the size of a button.
/// </summary>
public class TutorialUiManager : Component
{
    public static TutorialUiManager? instance;

    static TutorialUiManager() => Runtime.OnReset(static () => instance = null);

    public Template? markerFingerLeft, markerFingerRight, markerTap;
    public Entity? tutorialPanel;
    public UiRect? movePanel, lookPanel, rollButton, healButton, shootButton, weaponsPanel, zoomButton, meleeButton,
        grenadeButton, droneButton, droneModeButton, classAbilityButton, mainAbilityButton;
    public string animationId = TutorialGesture.AnimationIdName;
    public Entity? spawnedMarker;
    public readonly List<Entity> spawnedMarkers = [];

    protected override void OnStart() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Shows the stage's markers; does nothing in a scene without the tutorial HUD.</summary>
    public static void ShowUiMarker(Stage stage) => instance?.ShowUiMarkerInstance(stage);

    public void ShowUiMarkerInstance(Stage stage)
    {
        foreach (var marker in spawnedMarkers) Entity.Destroy(marker);
        spawnedMarkers.Clear();
        switch (stage)
        {
            case Stage.Move:
                SpawnMarkers(markerFingerLeft, movePanel, 1, false);
                SpawnMarkers(markerFingerRight, lookPanel, 3, false);
                break;
            case Stage.Sprint: SpawnMarkers(markerFingerLeft, movePanel, 2, false); break;
            case Stage.WeaponsPanel: SpawnMarkers(markerFingerRight, weaponsPanel, 3, false); break;
            case Stage.DestroyTargets: break;
            default:
                if (TapTarget(stage) is { } button) SpawnMarkers(markerTap, button, 0, true);
                break;
        }
    }

    UiRect? TapTarget(Stage stage) => stage switch
    {
        Stage.Roll => rollButton,
        Stage.Heal => healButton,
        Stage.Shoot => shootButton,
        Stage.Zoom => zoomButton,
        Stage.Melee => meleeButton,
        Stage.Grenade => grenadeButton,
        Stage.Drone => droneButton,
        Stage.DroneMode => droneModeButton,
        Stage.ClassAbility => classAbilityButton,
        Stage.Ultimate => mainAbilityButton,
        _ => null,
    };

    /// <summary>One marker over the target's centre under the tutorial panel, sized as the target when asked.</summary>
    public void SpawnMarkers(Template? template, UiRect? target, int _animationId, bool setEqualDimensions)
    {
        if (template is null || target is null || tutorialPanel is null) return;
        spawnedMarker = template.Spawn(Vector3.Zero, Quaternion.Identity, tutorialPanel);
        var rect = spawnedMarker.Get<UiRect>() ?? spawnedMarker.Add(new UiRect());
        rect.AnchoredPosition = switchToRectTransform(target, rect);
        spawnedMarker.LocalRotation = Quaternion.Identity;
        if (setEqualDimensions) rect.SetSize(target.Size);
        spawnedMarkers.Add(spawnedMarker);
        spawnedMarker.Get<TutorialGesture>()?.SetInteger(animationId, _animationId);
    }

    /// <summary>The anchored position at which <paramref name="to"/>'s centre lies over <paramref name="from"/>'s centre.</summary>
    public static Vector2 switchToRectTransform(UiRect from, UiRect to)
    {
        var goal = from.Rect.Center;
        var now = to.Rect.Center;
        return to.AnchoredPosition + (goal - now);
    }
}
