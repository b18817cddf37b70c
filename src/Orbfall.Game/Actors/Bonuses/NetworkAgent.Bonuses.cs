namespace Orbfall.Game;

public partial class NetworkAgent
{
    /// <summary>Recharges the actor's shield at once with the blue flash: what a shield pick-up gives.</summary>
    public void TurnOnForceField() => characterStats?.TurnOnForceField();
}
