namespace Orbfall.Game;

public partial class CharacterStats
{
    /// <summary>
    /// This actor is the body the local player plays now. A vehicle standing empty, or a robot its driver has left, is
    /// still a player's body by its controller, but its hits flash no screen and its death ends no life.
    /// </summary>
    bool IsPlayedBody => !Entity.IsAlive(PlayerSpawner.myActivePlayer) || PlayerSpawner.myActivePlayer == Entity;

    /// <summary>Binds the bar again after a change of driver: a driven vehicle shows on the HUD's bar, a parked one floats its own.</summary>
    public void RebindHealthSlider() => BindHealthSlider();
}
