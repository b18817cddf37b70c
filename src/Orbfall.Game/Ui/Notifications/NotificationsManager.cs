namespace Orbfall.Game;

/// <summary>
/// The scene's short banners: any part of the game shows one with a single static call naming the type and a value
/// text. Each banner is shown at once, times itself and goes; there is no queue. A scene without a notifications
/// manager, or a type without a template, shows nothing.
/// </summary>
public partial class NotificationsManager : Component
{
    static NotificationsManager? current;

    public Entity? notificationsRowsPanel, notificationsScreenPanel;

    public Template? wavePanel, waveBossPanel, minusCrystal, plusCrystal, missionComplete, dataSaved, SignInError;
    public Template? redPanel, bluePanel, newLevelPanel, baseUnderAttackPanel, MissionObjectivePanel;

    public Entity? panel, panelTransform;
    public NotificationPanel? panelScript;
    public Entity? parentPanel;

    static NotificationsManager() => Runtime.OnReset(static () => current = null);

    /// <summary>The type of the banner shown last, or null before any.</summary>
    public NotificationType? ShownType { get; private set; }

    /// <summary>The value text of the banner shown last.</summary>
    public string ShownText { get; private set; } = "";

    public static void ShowNotification(NotificationType type, string value, bool valueByLetters)
    {
        if (!Component.IsAlive(current)) current = Scenes.Find<NotificationsManager>();
        current?.ShowNotificationInstance(type, value, valueByLetters);
    }

    protected override void OnDisable() => StopAllRoutines();

    public void FindComponents() { }

    public void ShowNotificationInstance(int type) => ShowNotificationInstance((NotificationType)type, "", false);

    public void ShowNotificationInstance(NotificationType type, string value, bool valueByLetters)
    {
        ShownType = type;
        ShownText = value;
        parentPanel = notificationsRowsPanel;
        if (type is NotificationType.NewLevel or NotificationType.BaseIsUnderAttack) parentPanel = notificationsScreenPanel;
        if (type == NotificationType.MissionObjective) ClearRows();
        if (TemplateOf(type) is { } template) SpawnNotofocationPanel(template, value, valueByLetters);
    }

    public void SpawnNotofocationPanel(Template template, string value, bool valueByLetters)
    {
        // The copy keeps the template's own placement inside its new parent.
        panel = template.Spawn(Vector3.Zero, Quaternion.Identity, parentPanel);
        panelTransform = panel;
        panelScript = panel.Get<NotificationPanel>();
        panelScript?.ShowNotification(value, valueByLetters);
    }

    Template? TemplateOf(NotificationType type) => type switch
    {
        NotificationType.Wave => wavePanel,
        NotificationType.WaveBoss => waveBossPanel,
        NotificationType.MinusCrystal => minusCrystal,
        NotificationType.PlusCrystal => plusCrystal,
        NotificationType.MissionComplete => missionComplete,
        NotificationType.DataSaved => dataSaved,
        NotificationType.SignInError => SignInError,
        NotificationType.Red => redPanel,
        NotificationType.Blue => bluePanel,
        NotificationType.NewLevel => newLevelPanel,
        NotificationType.BaseIsUnderAttack => baseUnderAttackPanel,
        NotificationType.MissionObjective => MissionObjectivePanel,
        _ => null,
    };

    // The objective is the only row: every banner under the rows, whatever its timing, goes first.
    void ClearRows()
    {
        if (notificationsRowsPanel is null) return;
        foreach (var banner in notificationsRowsPanel.GetAllInChildren<NotificationPanel>(includeInactive: true))
        {
            banner.Entity.SetActive(false);
            Entity.Destroy(banner.Entity);
        }
    }
}
