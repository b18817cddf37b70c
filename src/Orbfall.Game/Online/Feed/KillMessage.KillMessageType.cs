namespace Orbfall.Game;

public partial class KillMessage
{
    public enum KillMessageType
    {
        Regular = 0,

        /// <summary>The local player killed someone.</summary>
        MyFrag = 1,

        /// <summary>The local player was killed by another player.</summary>
        MeFragged = 2,
    }
}
