/*
 * Fills one spawned kill row and times its removal. Once the feed has spawned the row it calls
 * Initialize, which writes both names through Show and then starts FeedRowLife.Run on this
 * component. That routine fades the canvas group and hands the row's entity back to the pool, so
 * the feed need not track its rows.
 */
namespace Orbfall.Game;

/// <summary>A kill-feed row: the killer's and the killed player's names in their sides' colours, gone after 3 s.</summary>
public partial class KillMessage : Component
{
    /// <summary>
    /// The fade is part of the life: with these values the row stays whole for 2.5 s and fades over
    /// the last 0.5 s.
    /// </summary>
    public float lifeTime = 3f, effectTime = 0.5f;
    public Entity? messageTextGo;
    public Text? killerText, killedText;
    public Color neutralColor = new(0.85f, 0.87f, 0.9f);
    public Color enemyColor = new(1f, 0.38f, 0.2f);
    public Color allyColor = new(0.25f, 0.85f, 1f);
    public float showEndTime;
    public CanvasGroup? canvasGroup;

    protected override void OnCreate()
    {
        if (messageTextGo is not null) LocalisationManager.Initialise(messageTextGo);
    }

    /// <summary>
    /// Ends the routine begun by Initialize, so a row disabled early is not recycled by a timer
    /// left running.
    /// </summary>
    protected override void OnDisable() => StopAllRoutines();

    public void Initialize(string killerName, string killedName, NetworkMsgVisualizer.SenderType killerNameType)
    {
        Show(killerText, killerName, killerNameType);
        // The killed player is of the other side.
        Show(killedText, killedName, killerNameType switch
        {
            NetworkMsgVisualizer.SenderType.Enemy => NetworkMsgVisualizer.SenderType.Ally,
            NetworkMsgVisualizer.SenderType.Ally => NetworkMsgVisualizer.SenderType.Enemy,
            _ => NetworkMsgVisualizer.SenderType.Neutral,
        });
        canvasGroup ??= Entity.Get<CanvasGroup>();
        showEndTime = Time.RealNow + lifeTime;
        StartRoutine(FeedRowLife.Run(this, canvasGroup, lifeTime, effectTime));
    }

    void Show(Text? text, string name, NetworkMsgVisualizer.SenderType side)
    {
        if (text is null) return;
        // Names are typed by players, so markup in them must not be interpreted.
        text.RichText = false;
        text.Value = LobbyNames.Nickname(name);
        text.Color = side switch
        {
            NetworkMsgVisualizer.SenderType.Enemy => enemyColor,
            NetworkMsgVisualizer.SenderType.Ally => allyColor,
            _ => neutralColor,
        };
    }
}
