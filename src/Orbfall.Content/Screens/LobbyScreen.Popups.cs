/*
 * Builds the lobby's popups on a canvas of their own and hands each one to the NetworkLauncher,
 * whose fields are the way to reach them later. Both version notices come from Notice and differ
 * only in their text keys. PasswordPopup also wires the other way, giving its component the
 * launcher along with the field, image and refusal label it works on.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class LobbyScreen
{
    /// <summary>The lobby's popups over its panels: the two version notices and the room password.</summary>
    static void Popups(Entity canvas, NetworkLauncher launcher)
    {
        // The order of 11, against 0 for the lobby's own canvas, keeps the popups above the
        // panels.
        var layer = Canvas.Create("LobbyPopups", 11, canvas).Entity;
        var size = new Vector2(64f * G, 30f * G);
        launcher.serverIsNewerInfoPanel = Notice(layer, "LobbyNewerTitle", "LobbyNewerBody", size);
        launcher.serverIsOlderInfoPanel = Notice(layer, "LobbyOlderTitle", "LobbyOlderBody", size);
        launcher.multiplayerUIPasswordCheck = PasswordPopup(layer, launcher, new Vector2(64f * G, 38f * G));
    }

    static MultiplayerUIInfoPanel Notice(Entity layer, string title, string body, Vector2 size)
    {
        var (popup, inside) = MenuScene.Popup<MultiplayerUIInfoPanel>(layer, title, size);
        Say(inside, body, UiTheme.Body, TextAnchor.UpperLeft).Rect!.Anchor(Vector2.Zero, Vector2.One);
        return popup;
    }

    /// <summary>A masked field and a join button; a refused password flashes the field.</summary>
    static MultiplayerUIPasswordCheck PasswordPopup(Entity layer, NetworkLauncher launcher, Vector2 size)
    {
        var (popup, inside) = MenuScene.Popup<MultiplayerUIPasswordCheck>(layer, "LobbyPasswordTitle", size);
        Say(inside, "LobbyPasswordBody", UiTheme.Body, TextAnchor.UpperLeft).Rect!.Anchor(new Vector2(0f, 0.75f), Vector2.One);
        var field = UiKit.Password(inside, MenuScene.English("LobbyPasswordEnter"));
        MenuScene.Key(field.Placeholder!, "LobbyPasswordEnter");
        field.Entity.Get<UiRect>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 3f * G), new Vector2(40f * G, 5f * G));
        // The label starts empty and sits between the field at 3G above the middle and the button
        // at 9G below it, so a refusal appears without moving either.
        var refusal = UiKit.Label(inside, "", UiTheme.Small, TextAnchor.MiddleCenter, "Refusal");
        refusal.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -2f * G), new Vector2(56f * G, 3f * G));
        refusal.Color = new Color(1f, 0.35f, 0.25f);
        popup.refusalText = refusal;
        popup.passwordInputField = field;
        popup.inputFieldImage = field.Entity.Get<Image>();
        popup.networkLauncher = launcher;
        // The handler is bound to this popup's component, which has its field, label and launcher
        // by now.
        Press(inside, "LobbyJoin", new Vector2(24f * G, 6f * G), popup.CheckPassword, new Vector2(0f, -9f * G));
        return popup;
    }
}
