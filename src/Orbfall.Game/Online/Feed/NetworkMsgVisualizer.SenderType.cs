namespace Orbfall.Game;

public partial class NetworkMsgVisualizer
{
    /// <summary>The colour class of a name in a feed row.</summary>
    public enum SenderType
    {
        Neutral = 0,
        Ally = 1,
        Enemy = 2,
    }
}
