/*
 * Builds the lobby's room form as an entity tree plus one MultiplayerUIServerCreate component that
 * holds references to its widgets. CreatePanel makes the component first, because the dropdown,
 * slider and button handlers all capture it, then fills its widget fields and attaches it to the
 * panel last. Field lays out each captioned line and leaves the choice of widget to the delegate
 * it is given. Back goes to the MultiplayerUIManager, Create to the form.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class LobbyScreen
{
    /// <summary>The room form: name, password, scene, mode, difficulty and size, and the create button.</summary>
    static Entity CreatePanel(Entity lobby, MultiplayerUIManager panels)
    {
        var panel = MenuScene.Window(lobby, "CreatePanel", new Vector2(0.5f, 0.5f), new Vector2(0f, -8f * G), new Vector2(72f * G, 56f * G));
        MenuScene.Heading(panel, "LobbyCreateRoom");
        var form = new MultiplayerUIServerCreate();
        // The filter walks SceneRows.Rows, so the rows decide the order and OnlineScenes only
        // decides which of them get in.
        form.multiplayerScenes.AddRange(SceneRows.Rows.Where(s => OnlineScenes.Contains(s.sceneName)));
        var area = MenuScene.Area(panel, "Fields", new Vector2(0.05f, 0.16f), new Vector2(0.95f, 0.86f));
        var column = UiKit.Column(area, "Column", G);
        form.serverNameInputField = Field(column.Entity, "LobbyRoomName", line => UiKit.Input(line, MenuScene.English("LobbyRoomNameHint"), limit: LobbyNames.MaxRoomName), "LobbyRoomNameHint");
        form.serverPasswordInputField = Field(column.Entity, "LobbyPassword", line => UiKit.Password(line, MenuScene.English("LobbyPasswordHint")), "LobbyPasswordHint");
        form.serverMapDropdown = Field(column.Entity, "LobbyColMap", line => UiKit.Dropdown(line, [], 0, _ => form.ServerMapDropdownValChange()));
        form.serverModeDropdown = Field(column.Entity, "LobbyColMode", line => UiKit.Dropdown(line, [], 0, _ => form.ServerModeDropdownValChange()));
        form.serverDifficultyDropdown = Field(column.Entity, "LobbyColDifficulty", line => UiKit.Dropdown(line, [], 0, _ => form.ServerDifficultyDropdownValChange()));
        var slider = UiKit.Slider(column.Entity, MenuScene.English("LobbyColPlayers"), 2f, 8f, 4f, _ => form.ServerPlayerCountChange(), wholeNumbers: true);
        // The caption sits under the slider's parent, not under the slider itself, so it is looked
        // up from there and bound to its text key.
        MenuScene.Key(slider.Entity.Parent!.GetInChildren<Text>()!, "LobbyColPlayers");
        form.playerCountSlider = slider;

        var buttons = MenuScene.Area(panel, "Buttons", new Vector2(0f, 0f), new Vector2(1f, 0.14f));
        var row = UiKit.Row(buttons, "Row", 2f * G, TextAnchor.MiddleCenter);
        var size = new Vector2(26f * G, 6f * G);
        Press(row.Entity, "LobbyBack", size, panels.ActivateMainMultiplayerScreen);
        Press(row.Entity, "LobbyCreate", size, form.CreateRoom).Entity.GetInChildren<Text>()!.Color = UiTheme.Accent;
        panel.Add(form);
        return panel;
    }

    /// <summary>A captioned line of the form with one widget in its right part.</summary>
    static T Field<T>(Entity column, string key, Func<Entity, T> build, string? placeholderKey = null)
        where T : Component
    {
        var line = Entity.Create(key + " Line", column);
        line.Add(new UiRect { SizeDelta = new Vector2(60f * G, 5f * G) });
        // The caption ends at 38% of the 60G line and the widget starts at 40%, which leaves a gap
        // of 1.2G between them.
        Say(line, key, UiTheme.Body, TextAnchor.MiddleLeft).Rect!.Anchor(Vector2.Zero, new Vector2(0.38f, 1f));
        var widget = build(line);
        widget.Entity.Get<UiRect>()!.Anchor(new Vector2(0.4f, 0f), Vector2.One).SizeDelta = Vector2.Zero;
        // Only input fields have a placeholder to bind; the dropdown lines pass no key and skip
        // this.
        if (placeholderKey is not null && widget is InputField { Placeholder: { } hint }) MenuScene.Key(hint, placeholderKey);
        return widget;
    }
}
