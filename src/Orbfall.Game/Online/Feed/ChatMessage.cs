/*
 * Fills one quick-chat row and starts its timed life. Initialize maps the message number to a
 * translation key and an icon, writes them to whichever widgets are assigned, and hands the row to
 * FeedRowLife. The canvas group it uses is looked up in OnCreate, so that has to run first for the
 * row's alpha to be set.
 */
namespace Orbfall.Game;

/// <summary>A quick-chat row: the sender's name in its side's colour, the command's text and icon, gone after 3 s.</summary>
public partial class ChatMessage : Component
{
    public float lifeTime = 3f, effectTime = 0.5f;
    public Text? senderNameText, messageText;
    public Image? messageImage;
    public Color enemyColor = new(1f, 0.38f, 0.2f);
    public Color allyColor = new(0.25f, 0.85f, 1f);

    /// <summary>Icons by message type; a type without one shows none.</summary>
    public Sprite? messageIconYes, messageIconNo, messageIconAttack, messageIconProtect, messageIconHelp, messageIconFallback;
    public Sprite? messageIconEmoticonHappy, messageIconEmoticonSmile, messageIconEmoticonSad, messageIconEmoticonAngry;

    /// <summary>
    /// These are translation keys, not display text; Initialize translates the chosen one each
    /// time. Emoticons have no key and show only an icon.
    /// </summary>
    public string messageTextKeyYes = "MsgYesText", messageTextKeyNo = "MsgNoText", messageTextKeyAttack = "MsgAttackText";
    public string messageTextKeyProtect = "MsgHoldPositionText", messageTextKeyHelp = "MsgHelpText", messageTextKeyFallback = "MsgFallbackText";

    public string? messageTextKey;
    public Sprite? messageSprite;
    public float showEndTime;
    public CanvasGroup? canvasGroup;

    public Sprite? MessageSprite => messageSprite;

    protected override void OnCreate() => canvasGroup = Entity.Get<CanvasGroup>();

    /// <summary>
    /// Disabling the row ends its running life routine, and only another Initialize starts a new
    /// one.
    /// </summary>
    protected override void OnDisable() => StopAllRoutines();

    /// <summary>
    /// Any integer is accepted for the type: placeholders such as 6 and undefined numbers fall to
    /// the default case and give a row with the sender's name but no text or icon.
    /// </summary>
    public void Initialize(string senderName, int messageTypeId, NetworkMsgVisualizer.SenderType senderType)
    {
        if (senderNameText is not null)
        {
            // Rich text is off before the name is set, so markup typed into a player's name
            // appears as plain characters.
            senderNameText.RichText = false;
            senderNameText.Value = senderName;
            // Every sender type other than Ally gets the enemy colour.
            senderNameText.Color = senderType == NetworkMsgVisualizer.SenderType.Ally ? allyColor : enemyColor;
        }
        messageText?.Color = Color.White;
        canvasGroup?.Alpha = 1f;
        (messageTextKey, messageSprite) = (ChatMessageType)messageTypeId switch
        {
            ChatMessageType.Yes => (messageTextKeyYes, messageIconYes),
            ChatMessageType.No => (messageTextKeyNo, messageIconNo),
            ChatMessageType.Attack => (messageTextKeyAttack, messageIconAttack),
            ChatMessageType.Protect => (messageTextKeyProtect, messageIconProtect),
            ChatMessageType.Help => (messageTextKeyHelp, messageIconHelp),
            ChatMessageType.Fallback => (messageTextKeyFallback, messageIconFallback),
            ChatMessageType.EmoticonHappy => (null, messageIconEmoticonHappy),
            ChatMessageType.EmoticonSmile => (null, messageIconEmoticonSmile),
            ChatMessageType.EmoticonSad => (null, messageIconEmoticonSad),
            ChatMessageType.EmoticonAngry => (null, messageIconEmoticonAngry),
            _ => ((string?)null, (Sprite?)null),
        };
        // A null key writes an empty string, so no earlier text stays beside an emoticon.
        messageText?.Value = messageTextKey is null ? "" : LocalisationManager.Translate(messageTextKey);
        if (messageImage is not null)
        {
            messageImage.Sprite = messageSprite;
            // The image object is switched both ways: hidden when no icon is assigned, and shown
            // again when a later message has one.
            messageImage.Entity.SetActive(messageSprite is not null);
        }
        // Holds the end on the real-time clock, while the routine below receives the duration
        // itself.
        showEndTime = Time.RealNow + lifeTime;
        StartRoutine(FeedRowLife.Run(this, canvasGroup, lifeTime, effectTime));
    }
}
