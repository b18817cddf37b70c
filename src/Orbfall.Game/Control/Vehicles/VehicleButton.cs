namespace Orbfall.Game;

/// <summary>
/// The HUD's vehicle button: hidden, or offering the vehicle whose trigger the player's body stands in (get in), or
/// taking the player back out of the vehicle it drives (get out). It hides itself when the vehicle is destroyed.
/// </summary>
public class VehicleButton : Component
{
    public enum VehicleMode
    {
        Hidden = 0,
        Inside = 1,
        Outside = 2,
    }

    public Sprite? outsideImageSprite, insideImageSprite;
    public Entity? targetPlayerGo;
    public Button? myButton;
    public Image? image;

    /// <summary>The button's plate and key caption, shown only while the button offers something.</summary>
    public CanvasGroup? group;
    public Entity? activePlayer;
    public PlayerSpawner? playerSpawner;
    public VehicleMode mode;

    protected override void OnCreate()
    {
        myButton ??= Entity.Get<Button>();
        image ??= Entity.Get<Image>();
        SetButtonMode(VehicleMode.Hidden);
        playerSpawner = ObjectFinder.GetPlayerSpawner();
    }

    /// <summary>Offers <paramref name="newPlayerModel"/> to get into.</summary>
    public void ActivateVehicleButton(Entity newPlayerModel)
    {
        targetPlayerGo = newPlayerModel;
        SetButtonMode(VehicleMode.Outside);
    }

    public void DeactivateVehicleButton()
    {
        targetPlayerGo = null;
        SetButtonMode(VehicleMode.Hidden);
    }

    public void SetButtonMode(VehicleMode newMode)
    {
        mode = newMode;
        if (image is not null)
        {
            image.Enabled = newMode != VehicleMode.Hidden;
            var sprite = newMode == VehicleMode.Inside ? insideImageSprite : outsideImageSprite;
            if (sprite is not null) image.Sprite = sprite;
        }
        if (group is not null)
        {
            group.Alpha = newMode == VehicleMode.Hidden ? 0f : 1f;
            group.BlocksPointer = newMode != VehicleMode.Hidden;
        }
        if (myButton is null) return;
        myButton.OnClick.RemoveAllListeners();
        if (newMode == VehicleMode.Inside) myButton.OnClick.AddListener(GetOutOfVehile);
        else if (newMode == VehicleMode.Outside) myButton.OnClick.AddListener(GetIntoVehile);
    }

    public void GetIntoVehile()
    {
        Log.Info("Get in Vehicle");
        playerSpawner ??= ObjectFinder.GetPlayerSpawner();
        if (!Entity.IsAlive(targetPlayerGo) || playerSpawner is null) return;
        playerSpawner.ChangeActivePlayer(targetPlayerGo);
        activePlayer = PlayerSpawner.myActivePlayer;
        if (activePlayer is not null) SetButtonMode(VehicleMode.Inside);
    }

    public void GetOutOfVehile()
    {
        playerSpawner ??= ObjectFinder.GetPlayerSpawner();
        playerSpawner?.RestoreActivePlayer();
        activePlayer = PlayerSpawner.myActivePlayer;
        if (activePlayer is not null) SetButtonMode(VehicleMode.Outside);
    }

    /// <summary>Bindable from a template; it only notes the press.</summary>
    public void HideButton() => Log.Info("HideButton");

    /// <summary>A vehicle destroyed, or dying, offers nothing: the button hides rather than outlive it.</summary>
    protected override void OnUpdate()
    {
        if (mode == VehicleMode.Hidden) return;
        if (!Entity.IsAlive(targetPlayerGo) || targetPlayerGo.Get<CharacterStats>() is { deathAnim: true }) DeactivateVehicleButton();
    }
}
