namespace Orbfall.Game;

/// <summary>
/// The scene's short banners: any part of the game shows one with a single static call naming the type and a value
/// text. A scene without a notifications manager shows nothing.
/// </summary>
public partial class NotificationsManager : Component
{
    static NotificationsManager? current;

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

    public void ShowNotificationInstance(NotificationType type, string value, bool valueByLetters)
    {
        ShownType = type;
        ShownText = value;
    }
}
