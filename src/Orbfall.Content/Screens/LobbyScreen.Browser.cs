/*
 * Builds the lobby's room browser: the template of a room's row and the panel that lists the
 * rooms. The column table places both the row's texts and the headings above them. BrowserPanel
 * creates the entities and stores them in the given ServerListUI, which fills the list when
 * PopulateServerList is called. The buttons pass the player's choices on to the list, the launcher
 * and the panel manager.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class LobbyScreen
{
    /// <summary>
    /// The name the row template is created under; code that looks the template up by name has to
    /// use this same value.
    /// </summary>
    public const string ServerRowName = "lobby_server_row";

    // Column shares of a server row, left to right: lock, name, players, scene, mode, difficulty.
    static readonly (string Key, float From, float To)[] Columns =
    [
        ("LobbyColName", 0.05f, 0.36f),
        ("LobbyColPlayers", 0.36f, 0.46f),
        ("LobbyColMap", 0.46f, 0.66f),
        ("LobbyColMode", 0.66f, 0.84f),
        ("LobbyColDifficulty", 0.84f, 1f),
    ];

    /// <summary>
    /// Row and header share this width, so the column fractions fall on the same places in both.
    /// </summary>
    const float RowWidth = 104f * G, RowHeight = 5f * G;

    /// <summary>One room of the server list: a lock mark and five columns on a plate that lights when chosen.</summary>
    public static readonly Template ServerRow = new(ServerRowName, e =>
    {
        e.Add(new UiRect { SizeDelta = new Vector2(RowWidth, RowHeight) });
        var plate = e.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced });
        // The plate is what the button tints, and it is also handed over below as the row's
        // background. It keeps its raycast target, unlike the lock, so a click on the lock still
        // reaches the row.
        var button = e.Add(new Button { TargetGraphic = plate });
        var lockMark = Entity.Create("Lock", e);
        lockMark.Add(new UiRect()).Place(new Vector2(0f, 0.5f), new Vector2(2.5f * G, 0f), new Vector2(3f * G, 3f * G));
        lockMark.Add(new Image { Sprite = new Sprite(Icons.Draw(IconGlyph.Lock, 48, UiTheme.Price)), RaycastTarget = false });
        // A group of its own lets the lock be faded without touching the rest of the row.
        var lockGroup = lockMark.Add(new CanvasGroup { BlocksPointer = false });
        var texts = new Text[Columns.Length];
        for (int i = 0; i < Columns.Length; i++)
        {
            // The texts follow the order of Columns and are assigned by index below, so a moved
            // column needs its index moved too.
            var t = UiKit.Label(e, "", UiTheme.Body, i == 0 ? TextAnchor.MiddleLeft : TextAnchor.MiddleCenter, Columns[i].Key);
            t.Rect!.Anchor(new Vector2(Columns[i].From, 0f), new Vector2(Columns[i].To, 1f)).SizeDelta = new Vector2(-G, 0f);
            t.BestFit = true;
            t.MinSize = 12f;
            t.MaxSize = UiTheme.Body;
            t.WrapWords = false;
            texts[i] = t;
        }
        e.Add(new ServerListElementUI
        {
            locakedCg = lockGroup,
            backgroundImage = plate,
            button = button,
            customRoomNameText = texts[0],
            playersText = texts[1],
            mapText = texts[2],
            modeText = texts[3],
            difficultyText = texts[4],
        });
    });

    /// <summary>The open rooms with their columns, a refresh, the join button and the way back.</summary>
    static Entity BrowserPanel(Entity lobby, NetworkLauncher launcher, ServerListUI list, MultiplayerUIManager panels)
    {
        // The list must be given by the caller and gets its parts here, so it should not be
        // populated before this method has run.
        var panel = MenuScene.Window(lobby, "BrowserPanel", new Vector2(0.5f, 0.5f), new Vector2(0f, -10f * G), new Vector2(112f * G, 60f * G));
        MenuScene.Heading(panel, "LobbyServerList");
        var header = Entity.Create("Header", panel);
        header.Add(new UiRect()).Place(new Vector2(0.5f, 1f), new Vector2(0f, -10f * G), new Vector2(RowWidth, 4f * G));
        foreach (var (key, from, to) in Columns)
        {
            var t = Say(header, key, UiTheme.Small, key == Columns[0].Key ? TextAnchor.MiddleLeft : TextAnchor.MiddleCenter);
            // The same inset as in the row template, so a heading stays over its values.
            t.Rect!.Anchor(new Vector2(from, 0f), new Vector2(to, 1f)).SizeDelta = new Vector2(-G, 0f);
            t.Color = UiTheme.TextDim;
        }
        // Rows stack from the top of the list's area; a long list is clipped at its foot.
        var area = Entity.Create("List", panel);
        // Six rows fit whole: 6 × 5 plus 5 gaps of 0.5 is 32.5 of the 34 grid units. A seventh
        // starts at 33 and is cut off.
        area.Add(new UiRect()).Place(new Vector2(0.5f, 1f), new Vector2(0f, -15f * G), new Vector2(RowWidth, 34f * G));
        area.Add(new Image { Color = UiTheme.Track with { A = 0.35f }, RaycastTarget = false });
        area.Add(new Mask());
        var rows = Entity.Create("Rows", area);
        rows.Add(new UiRect()).Stretch();
        rows.Add(new LayoutGroup { Vertical = true, Spacing = G * 0.5f, ChildAlignment = TextAnchor.UpperCenter });
        // Rows wait out of reach while a refresh fills them.
        var bin = Entity.Create("Waiting Rows", panel);
        bin.Add(new UiRect()).Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -1000f), new Vector2(RowWidth, RowHeight));
        bin.SetActive(false);
        // A child of the area and not of the rows, so the layout group does not stack it as if it
        // were a room.
        var empty = Say(area, "LobbyNoRooms", UiTheme.Body);
        empty.Color = UiTheme.TextDim;
        empty.Rect!.Place(new Vector2(0.5f, 1f), new Vector2(0f, -4f * G), new Vector2(80f * G, 4f * G));
        // Belongs to the panel and not to the list's area, so the mask does not clip it.
        var cooldown = UiKit.Panel(panel, "Refreshing").Entity;
        cooldown.Get<UiRect>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 2f * G), new Vector2(30f * G, 6f * G));
        Say(cooldown, "LobbyRefreshing").Color = UiTheme.Accent;
        list.serverListElement = ServerRow;
        list.panel = rows;
        list.trashBin = bin;
        list.cooldownPanel = cooldown;
        list.emptyText = empty;

        // The lowest 14% of a 60-unit panel is 8.4 grid units, enough for buttons 6 high and below
        // the list, which ends 11 above the foot.
        var buttons = MenuScene.Area(panel, "Buttons", new Vector2(0f, 0f), new Vector2(1f, 0.14f));
        var row = UiKit.Row(buttons, "Row", 2f * G, TextAnchor.MiddleCenter);
        var size = new Vector2(26f * G, 6f * G);
        Press(row.Entity, "LobbyBack", size, panels.ActivateMainMultiplayerScreen);
        Press(row.Entity, "LobbyRefresh", size, () => list.PopulateServerList(false));
        // The accent colour sets joining apart from the other two. The label is looked up among
        // the button's children, so Press must have made a Text there.
        Press(row.Entity, "LobbyJoin", size, launcher.JoinRoom).Entity.GetInChildren<Text>()!.Color = UiTheme.Accent;
        return panel;
    }
}
