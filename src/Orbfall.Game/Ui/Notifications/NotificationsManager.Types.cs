/*
 * Numbers the banner kinds so that ShowNotificationInstance can cast a plain int, 9 giving
 * NewLevel, and TemplateOf can pick its template.
 */
namespace Orbfall.Game;

public partial class NotificationsManager
{
    /// <summary>The kinds of banner; the values are fixed.</summary>
    public enum NotificationType
    {
        Wave = 0,
        WaveBoss = 1,
        MinusCrystal = 2,
        PlusCrystal = 3,
        MissionComplete = 4,
        DataSaved = 5,
        SignInError = 6,
        Red = 7,
        Blue = 8,
        NewLevel = 9,
        BaseIsUnderAttack = 10,
        /// <summary>
        /// ClearRows empties the rows panel before this one spawns.
        /// </summary>
        MissionObjective = 11,
    }
}
