namespace Orbfall.Game;

public partial class NetworkAgent
{
    partial void PlayAttackAnimation() => Entity.Get<MovingMetricsHelper>()?.PlayAttackAnimation();
}
