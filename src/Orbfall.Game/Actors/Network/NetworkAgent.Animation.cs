/*
 * Plays the attack animation through movingMetricsHelper; without one, nothing happens.
 */
namespace Orbfall.Game;

public partial class NetworkAgent
{
    partial void PlayAttackAnimation() => movingMetricsHelper?.PlayAttackAnimation();
}
