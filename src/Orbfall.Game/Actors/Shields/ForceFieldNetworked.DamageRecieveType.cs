namespace Orbfall.Game;

public partial class ForceFieldNetworked
{
    /// <summary>What a hit takes away: hit points only, or hit points and lifetime.</summary>
    public enum ForceFieldDamageRecieveType
    {
        DecreaseHP = 0,
        DecreaseTime = 1,
    }
}
