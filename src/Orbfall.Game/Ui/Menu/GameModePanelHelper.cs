namespace Orbfall.Game;

/// <summary>Switches on the caption of the chosen kind of play: assault, player against player, or against the computer.</summary>
public sealed class GameModePanelHelper : Component
{
    public Entity? pvpText, pveText, assaultText;

    public void ChangeMode(string? mode)
    {
        var caption = mode switch
        {
            "Assault" or "singleAssault" => assaultText,
            "PVP" => pvpText,
            _ => pveText,
        };
        caption?.SetActive(true);
    }
}
