/*
 * Turns match events into feed rows and runs the local player's quick-chat menu. The static Show
 * methods find the scene's instance and pass on to AddKillRow or AddChatRow, which pick a
 * template, a feed and a colour side, spawn the row through NewRow and let the row's own component
 * fill itself. Names come from Tarnlink.PlayerList, matched by actor number. Sending goes the
 * other way: SendChatMessage calls PlayerSpawner, which comes back through ShowChatMessage for the
 * local row, and then a cooldown holds the chat button off.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// The match's feeds: kill rows in the main and the personal feed, and quick-chat rows with the chat menu and its
/// button. Reached through static calls, which do nothing in a scene without one.
/// </summary>
public partial class NetworkMsgVisualizer : Component
{
    public const float ChatCooldown = 2f;

    public UISingleScreenBase? chatWindowPanel;
    public Button? chatButton;
    public Entity? killMessagePanelRegular, killMessagePanelPlayer;
    public Template? killMessageRegular, killMessageMyFrag, killMessageMeFragged, chatMessageRow;
    public List<SearchableCharacter> searchableCharacters = [];
    /// <summary>
    /// Nothing here clears this when the cooldown ends, so a value means that a message was sent,
    /// not that a cooldown is still running.
    /// </summary>
    public Routine? inactiveChatCor;

    /// <summary>Seconds of game time since the last message sent.</summary>
    public float inactiveTime;

    static NetworkMsgVisualizer? _instance;

    static NetworkMsgVisualizer() => Runtime.OnReset(static () => _instance = null);

    /// <summary>
    /// A dead or missing cached instance is searched for again on each access, so in a scene
    /// without one every call costs a search.
    /// </summary>
    public static NetworkMsgVisualizer? instance =>
        Component.IsAlive(_instance) ? _instance : _instance = Scenes.Find<NetworkMsgVisualizer>();

    protected override void OnCreate()
    {
        searchableCharacters = CharacterStats.searhableCharacters;
        SetChatButton(true);
    }

    protected override void OnDisable()
    {
        if (inactiveChatCor is not null) StopAllRoutines();
        // A cooldown stopped halfway never reaches its last line, so the button has to be made
        // usable here or it would stay off.
        SetChatButton(true);
    }

    void SetChatButton(bool usable) => chatButton?.Interactable = usable;

    public static void ShowKillMessage(int killerId, int killedId, int killedTeamId, KillMessage.KillMessageType killMessageType) =>
        instance?.AddKillRow(killerId, killedId, killedTeamId, killMessageType);

    public static void ShowChatMessage(int senderId, int senderTeamId, int messageType) =>
        instance?.AddChatRow(senderId, senderTeamId, messageType);

    public static void HideChatMenu() => instance?.ShowChatPanel(false);

    /// <summary>Opens or closes the chat menu; the chat button.</summary>
    public void ShowChatPanel(bool show)
    {
        if (chatWindowPanel is null) return;
        if (show) chatWindowPanel.ActivateScreen();
        else chatWindowPanel.DeactivateScreen();
    }

    /// <summary>Opens the chat menu when closed and closes it when open: the chat key.</summary>
    public void ToggleChatPanel()
    {
        // During the cooldown the key cannot open the menu, but it can still close one that is
        // open.
        if (chatButton is { Interactable: false } && chatWindowPanel is { ScreenActivated: false }) return;
        ShowChatPanel(chatWindowPanel is { ScreenActivated: false });
    }

    /// <summary>A button of the chat menu.</summary>
    public void SendChatMessage(int messageType)
    {
        // False marks the message as not spam, so it also goes to the other players when online in
        // a room.
        PlayerSpawner.Instance?.SendChatRPC(messageType, false);
        inactiveChatCor = StartRoutine(ChatCooldownRoutine());
        ShowChatPanel(false);
    }

    public void ShowMessageTest() => AddKillRow(0, 0, 0, KillMessage.KillMessageType.Regular);

    IEnumerator ChatCooldownRoutine()
    {
        inactiveTime = 0f;
        SetChatButton(false);
        while (inactiveTime < ChatCooldown)
        {
            // Game time is summed frame by frame: at 0.02 s a frame the button returns after about
            // 100 frames.
            inactiveTime += Time.DeltaTime;
            yield return null;
        }
        SetChatButton(true);
    }

    void AddKillRow(int killerId, int killedId, int killedTeamId, KillMessage.KillMessageType type)
    {
        // The side chosen is the killer's, and the row gives the killed player the opposite one.
        // In a team mode, a regular kill whose victim is on the local team makes the killer Enemy;
        // any other victim makes the killer Ally. Without teams both names are neutral.
        var (template, container, killer) = type switch
        {
            KillMessage.KillMessageType.MyFrag => (killMessageMyFrag, killMessagePanelPlayer, SenderType.Ally),
            KillMessage.KillMessageType.MeFragged => (killMessageMeFragged, killMessagePanelPlayer, SenderType.Enemy),
            _ => (killMessageRegular, killMessagePanelRegular,
                !PlayerSpawner.TeamBasedGameMode ? SenderType.Neutral : killedTeamId == PlayerSpawner.TeamId ? SenderType.Enemy : SenderType.Ally),
        };
        if (NewRow(template, container) is not { } row || row.Get<KillMessage>() is not { } message) return;
        string killerName = "", killedName = "";
        // An id that matches nobody in the list leaves its name empty, and the row is still shown.
        foreach (var player in Tarnlink.PlayerList)
        {
            if (player.ActorNumber == killerId) killerName = player.NickName;
            else if (player.ActorNumber == killedId) killedName = player.NickName;
        }
        message.Initialize(killerName, killedName, killer);
    }

    void AddChatRow(int senderId, int senderTeamId, int messageType)
    {
        // Commands are for the sender's team; emoticons for everybody.
        if (messageType <= (int)ChatMessage.ChatMessageType.CommandPlaceHolder1 && senderTeamId != PlayerSpawner.TeamId) return;
        // Commands from other teams have already returned, so only emoticons can get the Enemy
        // side.
        var side = senderTeamId == PlayerSpawner.TeamId ? SenderType.Ally : SenderType.Enemy;
        if (NewRow(chatMessageRow, killMessagePanelRegular) is not { } row || row.Get<ChatMessage>() is not { } message) return;
        string? name = null;
        foreach (var player in Tarnlink.PlayerList)
            if (player.ActorNumber == senderId) name = player.NickName;
        // A sender not found in the list is shown under the local player's nickname.
        message.Initialize(LobbyNames.Nickname(name ?? Tarnlink.NickName) + ":", messageType, side);
        foreach (var character in searchableCharacters)
        {
            // Skips dead entries and characters that are not players; if none matches the sender,
            // the message appears in the feed alone.
            if (!Component.IsAlive(character) || !character.scIsPlayer || character.scPlayerId != senderId) continue;
            character.csCharacterStats?.HealthSlider?.ShowChatMessageIcon(message.MessageSprite);
            break;
        }
    }

    /// <summary>A plain copy of a row template, on top of its feed.</summary>
    static Entity? NewRow(Template? template, Entity? container)
    {
        // Null tells the callers to drop the message, so a feed that is not set up shows nothing.
        if (template is null || container is null) return null;
        var row = Templates.Spawn(template.Name, Vector3.Zero, Quaternion.Identity, e => e.SetParent(container, false));
        if (row is null) return null;
        row.LocalScale = Vector3.One;
        // Puts the newest row ahead of the older ones in the container.
        row.SetAsFirstSibling();
        return row;
    }
}
