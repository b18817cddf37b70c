/*
 * Builds the kill feed and quick chat of the match HUD. Three kill rows share one builder,
 * KillLine, and differ in width and text size; chat rows have a template of their own. Feed
 * creates the two stacks that hold messages and one NetworkMsgVisualizer that is given the stacks,
 * the templates, the chat button and the menu. A click in the menu goes back to that same object
 * through SendChatMessage. The templates must be registered through Register.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class LobbyMatchHud
{
    /// <summary>
    /// FeedRow is the height of a chat row; a kill row takes its height from its text size instead.
    /// </summary>
    const float FeedWidth = 44f * G, FeedRow = 4f * G;

    /// <summary>Another player's kill: killer, a skull, the destroyed player.</summary>
    static readonly Template KillRow = new("hud_kill_row", e => KillLine(e, FeedWidth, UiTheme.Small));

    /// <summary>The local player's own kill, large under the crosshair.</summary>
    static readonly Template MyFragRow = new("hud_kill_mine", e => KillLine(e, 56f * G, UiTheme.Body));

    /// <summary>The local player destroyed by another player.</summary>
    static readonly Template MeFraggedRow = new("hud_kill_me", e => KillLine(e, 56f * G, UiTheme.Body));

    /// <summary>
    /// Lays out both names around a skull in the middle. The size is the largest text size, the
    /// side of the skull and, with one grid unit added, the height of the row, so a larger message
    /// grows as a whole.
    /// </summary>
    static void KillLine(Entity e, float width, float size)
    {
        e.Add(new UiRect { SizeDelta = new Vector2(width, size + G) });
        e.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.Panel with { A = 0.6f }, RaycastTarget = false });
        // Lets the pointer through, so a message on screen does not swallow clicks meant for what
        // lies beneath it.
        e.Add(new CanvasGroup { BlocksPointer = false });
        // The names end at 0.44 and start again at 0.56, which leaves 12% of the width for the
        // skull: about 5.3 grid units in a 44-wide row. The killer is aligned right and the killed
        // left, so short names stay close to it.
        var killer = Name(e, new Vector2(0f, 0f), new Vector2(0.44f, 1f), TextAnchor.MiddleRight, size);
        var skull = Entity.Create("Skull", e);
        skull.Add(new UiRect()).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size));
        skull.Add(new Image { Sprite = new Sprite(Icons.Draw(IconGlyph.Skull, 48, UiTheme.TextMain)), PreserveAspect = true, RaycastTarget = false });
        var killed = Name(e, new Vector2(0.56f, 0f), Vector2.One, TextAnchor.MiddleLeft, size);
        // The row holds the three colours and no choice between them; who counts as enemy, ally or
        // neutral is settled when a message is filled in.
        e.Add(new KillMessage { killerText = killer, killedText = killed, enemyColor = Red, allyColor = UiTheme.Accent, neutralColor = UiTheme.TextMain });
    }

    /// <summary>
    /// A one-line text between two anchors, inset by half a grid unit at either side. It starts
    /// empty and shrinks from the given size down to 10 to fit a long name.
    /// </summary>
    static Text Name(Entity row, Vector2 min, Vector2 max, TextAnchor align, float size)
    {
        var t = UiKit.Label(row, "", size, align, "Name");
        t.Rect!.Anchor(min, max).SizeDelta = new Vector2(-G, 0f);
        t.BestFit = true;
        t.MinSize = 10f;
        t.MaxSize = size;
        t.WrapWords = false;
        t.RaycastTarget = false;
        return t;
    }

    /// <summary>A quick-chat row: the sender, the command's icon and its words.</summary>
    static readonly Template ChatRow = new("hud_chat_row", e =>
    {
        e.Add(new UiRect { SizeDelta = new Vector2(FeedWidth, FeedRow) });
        e.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.Panel with { A = 0.6f }, RaycastTarget = false });
        e.Add(new CanvasGroup { BlocksPointer = false });
        var sender = Name(e, Vector2.Zero, new Vector2(0.4f, 1f), TextAnchor.MiddleRight, UiTheme.Small);
        var icon = Entity.Create("Icon", e);
        // The icon is 3 of the row's 44 grid units wide, so it covers roughly 0.43 to 0.5 and
        // stays clear of the sender, ending at 0.4, and the words, starting at 0.52.
        icon.Add(new UiRect()).Place(new Vector2(0.46f, 0.5f), Vector2.Zero, new Vector2(3f * G, 3f * G));
        // Each message sets its own icon; the first command's stands in until then.
        var image = icon.Add(new Image { Sprite = LobbyIcons.Yes, PreserveAspect = true, RaycastTarget = false });
        var words = Name(e, new Vector2(0.52f, 0f), Vector2.One, TextAnchor.MiddleLeft, UiTheme.Small);
        // Shows the message's characters as they are, with no markup read from them.
        words.RichText = false;
        // The row carries all ten icons, so one template serves every message type. They come from
        // the same cache as the menu's icons, so a choice and its message show the same sprite.
        e.Add(new ChatMessage
        {
            senderNameText = sender,
            messageText = words,
            messageImage = image,
            allyColor = UiTheme.Accent,
            enemyColor = Red,
            messageIconYes = LobbyIcons.Yes,
            messageIconNo = LobbyIcons.No,
            messageIconAttack = LobbyIcons.Attack,
            messageIconProtect = LobbyIcons.Protect,
            messageIconHelp = LobbyIcons.Help,
            messageIconFallback = LobbyIcons.Fallback,
            messageIconEmoticonHappy = LobbyIcons.Happy,
            messageIconEmoticonSmile = LobbyIcons.Smile,
            messageIconEmoticonSad = LobbyIcons.Sad,
            messageIconEmoticonAngry = LobbyIcons.Angry,
        });
    });

    /// <summary>The ten messages of the chat menu, in its order: six commands, then four faces.</summary>
    static readonly (ChatMessage.ChatMessageType Type, Func<Sprite> Icon)[] ChatChoices =
    [
        (ChatMessage.ChatMessageType.Yes, () => LobbyIcons.Yes),
        (ChatMessage.ChatMessageType.No, () => LobbyIcons.No),
        (ChatMessage.ChatMessageType.Attack, () => LobbyIcons.Attack),
        (ChatMessage.ChatMessageType.Protect, () => LobbyIcons.Protect),
        (ChatMessage.ChatMessageType.Help, () => LobbyIcons.Help),
        (ChatMessage.ChatMessageType.Fallback, () => LobbyIcons.Fallback),
        (ChatMessage.ChatMessageType.EmoticonHappy, () => LobbyIcons.Happy),
        (ChatMessage.ChatMessageType.EmoticonSmile, () => LobbyIcons.Smile),
        (ChatMessage.ChatMessageType.EmoticonSad, () => LobbyIcons.Sad),
        (ChatMessage.ChatMessageType.EmoticonAngry, () => LobbyIcons.Angry),
    ];

    /// <summary>The main feed under the radar, the personal feed under the crosshair, the chat button and its menu.</summary>
    static void Feed(Entity root, Entity hud)
    {
        // A block placed from a corner is placed by that corner: the feed hangs under the ping read-out.
        var main = Block(hud, "KillFeed", new Vector2(0f, 1f), new Vector2(2f * G, -14f * G), new Vector2(FeedWidth, 36f * G));
        main.Add(new LayoutGroup { Vertical = true, Spacing = G * 0.5f, ChildAlignment = TextAnchor.UpperLeft });
        // Centred 16 grid units below the middle of the screen and as wide as the two large kill
        // rows.
        var personal = Block(hud, "PersonalFeed", new Vector2(0.5f, 0.5f), new Vector2(0f, -16f * G), new Vector2(56f * G, 12f * G));
        personal.Add(new LayoutGroup { Vertical = true, Spacing = G * 0.5f, ChildAlignment = TextAnchor.UpperCenter });
        // Made before the button and the menu, because their click handlers need this object.
        var feed = new NetworkMsgVisualizer
        {
            killMessagePanelRegular = main,
            killMessagePanelPlayer = personal,
            killMessageRegular = KillRow,
            killMessageMyFrag = MyFragRow,
            killMessageMeFragged = MeFraggedRow,
            chatMessageRow = ChatRow,
        };
        // The "T" is just the label; the key itself is bound by the KeyBoundButton below, so the
        // two must be changed together.
        var button = UiKit.IconButton(hud, new Sprite(Icons.Draw(IconGlyph.Chat, 64, UiTheme.TextMain)), "T", 6f * G, feed.ToggleChatPanel);
        button.Entity.Name = "ChatButton";
        button.Entity.Get<UiRect>()!.Place(Vector2.One, new Vector2(-25f * G, -5f * G), new Vector2(6f * G, 6f * G));
        button.Entity.Add(new KeyBoundButton { key = Key.T });
        feed.chatButton = button;
        feed.chatWindowPanel = ChatMenu(root, feed);
        // Added last, when the button and the menu are already set, so the component joins the HUD
        // with its references complete.
        hud.Add(feed);
    }

    /// <summary>The chat menu: a popup of ten icon buttons, two rows of five.</summary>
    static UISingleScreenBase ChatMenu(Entity root, NetworkMsgVisualizer feed)
    {
        // The menu gets its own canvas under the root instead of a place in the HUD.
        var canvas = Canvas.Create("ChatMenu", 12, root).Entity;
        var (popup, inside) = MenuScene.Popup<UISingleScreenBase>(canvas, "ChatTitle", new Vector2(64f * G, 32f * G));
        var grid = Entity.Create("Choices", inside);
        grid.Add(new UiRect()).Stretch();
        for (int i = 0; i < ChatChoices.Length; i++)
        {
            // Both are fresh variables in each pass, so a button's handler keeps its own type;
            // capturing i would give all of them its final value.
            var (type, icon) = ChatChoices[i];
            // The menu frees the cursor, so its choices are clicked; the digits belong to the weapons.
            var b = UiKit.IconButton(grid, icon(), null, 9f * G, () => feed.SendChatMessage((int)type));
            b.Entity.Name = type + " Choice";
            // Five columns 11 grid units apart, counted from the middle, with buttons 9 wide.
            // Choice 7, the smile, gets 7 % 5 - 2 = 0 and so sits in the centre of the lower row.
            b.Entity.Get<UiRect>()!.Place(new Vector2(0.5f, 0.5f), new Vector2((i % 5 - 2) * 11f * G, i < 5 ? 5.5f * G : -5.5f * G), new Vector2(9f * G, 9f * G));
        }
        return popup;
    }
}
