namespace Orbfall.Game;

public partial class ChatMessage
{
    /// <summary>Quick-chat messages; up to <see cref="CommandPlaceHolder1"/> they reach the sender's team only.</summary>
    public enum ChatMessageType
    {
        Yes = 0,
        No = 1,
        Attack = 2,
        Protect = 3,
        Help = 4,
        Fallback = 5,
        CommandPlaceHolder1 = 6,
        CommandPlaceHolder2 = 7,
        EmoticonHappy = 8,
        EmoticonSmile = 9,
        EmoticonSad = 10,
        EmoticonAngry = 11,
        EmoPlaceHolder1 = 12,
        EmoPlaceHolder2 = 13,
    }
}
