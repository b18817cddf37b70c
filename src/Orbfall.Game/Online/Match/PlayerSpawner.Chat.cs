using Orbfall.Net;

namespace Orbfall.Game;

public partial class PlayerSpawner
{
    public const string ChatCall = "ChatRPC";

    /// <summary>Registers the quick-chat call: anyone may send it, and each copy checks the sender's claim.</summary>
    partial void RegisterOnlineCalls()
    {
        View?.On<int, int, int>(ChatCall, CallSender.Anyone, ChatRPC);
    }

    /// <summary>Shows the message here at once and, unless it is spam, sends it to the other players.</summary>
    public void SendChatRPC(int messageType, bool isSpam)
    {
        NetworkMsgVisualizer.ShowChatMessage(PlayerId, TeamId, messageType);
        if (isSpam || Tarnlink.OfflineMode || !Tarnlink.InRoom) return;
        View?.Rpc(ChatCall, CallTarget.Others, PlayerId, TeamId, messageType);
    }

    /// <summary>A message that claims another player's id than its sender's is dropped.</summary>
    public void ChatRPC(int _playerId, int _teamId, int _messageType)
    {
        var sender = View?.CurrentCall.Sender;
        if (sender is null || sender.ActorNumber != _playerId)
        {
            Log.Warning("Dropped a chat message whose sender claimed another player's id.");
            return;
        }
        if (_messageType < 0 || _messageType > (int)ChatMessage.ChatMessageType.EmoPlaceHolder2) return;
        NetworkMsgVisualizer.ShowChatMessage(_playerId, _teamId, _messageType);
    }
}
