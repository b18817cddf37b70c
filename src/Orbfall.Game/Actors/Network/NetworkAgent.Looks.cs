namespace Orbfall.Game;

public partial class NetworkAgent
{
    /// <summary>The owner's announced look goes on this copy's renderers.</summary>
    partial void ApplyLooks(int material, int head) => characterCustomizer?.SetCharacterModsRemote(material, head);
}
