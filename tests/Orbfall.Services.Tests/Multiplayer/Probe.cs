/*
 * Turns what happens to a networked object into journal lines that tests compare word for word.
 * OnCreate registers the call handlers, so they are in place before buffered calls are replayed to
 * a late joiner.
 */
namespace Orbfall.Services.Tests.Multiplayer;

/// <summary>A networked test object: records its creation, its calls and its first frame, and streams a counter.</summary>
sealed class Probe : Component, ITarnlinkObservable
{
    public const string Template = "Probe";

    public short Counter;

    NetworkView View => Entity.Get<NetworkView>()!;

    protected override void OnCreate()
    {
        var view = View;
        // An object without an owner's nickname is written as "room", giving for instance "create
        // 1000 owner=red data=7,-2".
        Journal.Write($"create {view.ViewId} owner={view.OwnerNickname ?? "room"} data={string.Join(",", view.InstantiationData)}");
        view.On<string>("MarkRPC", CallSender.Owner, text => Journal.Write($"mark {view.ViewId} {text} from {view.CurrentCall.Sender?.NickName}"));
        view.On<string>("MasterRPC", CallSender.Master, text => Journal.Write($"master call {view.ViewId} {text}"));
        view.On<byte, short>("TypedRPC", CallSender.Anyone, (b, s) => Journal.Write($"typed {b} {s}"));
    }

    protected override void OnStart() => Journal.Write($"start {View.ViewId}");

    /// <summary>
    /// One ref call serves both directions: it sends the owner's value and overwrites it elsewhere.
    /// </summary>
    public void OnSerializeView(TarnStream stream, TarnMessageInfo info) => stream.Serialize(ref Counter);
}
