using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// The password popup of a locked room: the typed password goes to the relay, which alone knows the room's; a
/// refusal flashes the field red.
/// </summary>
public class MultiplayerUIPasswordCheck : UISingleScreenBase
{
    public InputField? passwordInputField;
    public NetworkLauncher? networkLauncher;
    public Image? inputFieldImage;
    public Color defaultColor = Color.White;
    public Color wrongPasswordColor = new(1f, 0f, 0f, 1f);

    /// <summary>Seconds of game time.</summary>
    public float flasShowTime, flasMaxShowTime = 0.5f;

    public string? enteredPassword;

    /// <summary>Says why the relay refused, inside the popup, where the player is looking.</summary>
    public Text? refusalText;

    public override void FindComponents()
    {
        base.FindComponents();
        if (passwordInputField is not null)
        {
            passwordInputField.Content = InputContent.Password;
            passwordInputField.OnEndEdit.AddListener(EnterPassword);
        }
        networkLauncher ??= Scenes.Find<NetworkLauncher>();
        inputFieldImage ??= passwordInputField?.Entity.Get<Image>();
        if (inputFieldImage is not null) defaultColor = inputFieldImage.Color;
    }

    /// <summary>Listed with the screen manager like every popup, so the back key closes it before it leaves the lobby.</summary>
    public override void ActionsOnActivation()
    {
        base.ActionsOnActivation();
        if (inputFieldImage is not null) inputFieldImage.Color = defaultColor;
        passwordInputField?.SetTextWithoutNotify("");
        enteredPassword = null;
        refusalText?.Value = "";
    }

    public void EnterPassword(string passWord) => enteredPassword = passWord;

    /// <summary>The confirm button: asks the relay to let this client in with the typed password.</summary>
    public void CheckPassword()
    {
        uiManager?.clickPlay();
        // The field's edit may still be open when the button is pressed.
        string typed = passwordInputField?.Text ?? enteredPassword ?? "";
        if (typed.Length == 0)
        {
            ShowWrongPassword();
            return;
        }
        networkLauncher?.JoinRoomWithPassword(typed);
    }

    /// <summary>The relay refused the password: the field flashes red for half a second.</summary>
    public void ShowWrongPassword(string? why = null)
    {
        refusalText?.Value = why ?? LocalisationManager.Translate("LobbyWrongPassword");
        StopAllRoutines();
        StartRoutine(Flash());
    }

    IEnumerator Flash()
    {
        flasShowTime = 0f;
        while (flasShowTime < flasMaxShowTime)
        {
            if (inputFieldImage is not null) inputFieldImage.Color = Color.Lerp(wrongPasswordColor, defaultColor, flasShowTime / flasMaxShowTime);
            flasShowTime += Time.DeltaTime;
            yield return null;
        }
        if (inputFieldImage is not null) inputFieldImage.Color = defaultColor;
    }
}
