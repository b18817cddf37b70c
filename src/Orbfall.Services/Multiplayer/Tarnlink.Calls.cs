/*
 * Carries method calls and state streams between a view here and its copies on other clients. Call
 * sends a call out or runs it here, and OnCall and OnStream deliver what arrives from the relay.
 * SendOutgoing has WriteStreams collect the values of controlled views, then flushes the client.
 * Reading and writing share one Stream, so BeginRead or BeginWrite must come before a component is
 * serialised.
 */
using Orbfall.Net;

namespace Orbfall.Services;

public static partial class Tarnlink
{
    static double nextSend;
    static double nextSerialize;

    /// <summary>
    /// Online, a call to All is sent and also runs here at once, while other targets are left to
    /// the client.
    /// </summary>
    internal static void Call(NetworkView view, string method, CallTarget target, bool buffered, object?[] args)
    {
        var online = room?.Remote is not null && client is not null && view.ViewId != 0;
        if (online)
        {
            client!.Call((short)view.ViewId, method, target, buffered, args);
            if (target == CallTarget.All) RunHere(view, method, args);
            return;
        }
        // Offline, or a view that is not on the network: nobody else would hear it.
        if (target != CallTarget.Others) RunHere(view, method, args);
    }

    /// <summary>
    /// With no room IsMasterClient is false, so the last test lets the caller count as master
    /// there.
    /// </summary>
    static void RunHere(NetworkView view, string method, IReadOnlyList<object?> args) =>
        view.Receive(method, args, new TarnMessageInfo(localPlayer, Time, view), view.IsMine, IsMasterClient || room is null);

    static void OnCall(CallReceived call)
    {
        if (Find(call.ViewId) is not { } view)
        {
            Note(LogLevel.Warning, $"Call '{call.Method}' from player {call.Sender} dropped: view {call.ViewId} is not here.");
            return;
        }
        view.Receive(call.Method, call.Args, new TarnMessageInfo(Player(call.Sender), Time, view), call.SenderOwned, call.SenderWasMaster);
    }

    static void OnStream(StreamReceived entry)
    {
        // A view just destroyed, or one whose control moved here, ignores what its old controller still sent.
        if (Find(entry.ViewId) is not { } view || view.IsMine || !view.IsActiveAndEnabled) return;
        Stream.BeginRead(entry.Values);
        var info = new TarnMessageInfo(Player(entry.Sender), entry.RelayTime, view);
        var observed = view.Observed;
        // The loop ends after the component that breaks the stream. With two values and components
        // that read two, one and one, the second finds next at 2 of 2 and the third does not run.
        for (int i = 0; i < observed.Count && !Stream.Broken; i++)
            Serialize(observed[i], info);
        if (Stream.Broken && !view.StreamFaultReported)
        {
            view.StreamFaultReported = true;
            Note(LogLevel.Warning, $"The stream of {view} does not match what its components read; the rest of each such tick is skipped.");
        }
    }

    static void Serialize(ITarnlinkObservable observed, TarnMessageInfo info)
    {
        // An exception is logged here so that the view's other components still get their turn.
        try
        {
            observed.OnSerializeView(Stream, info);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{observed} (stream)");
        }
    }

    /// <summary>Writes the stream of every view this client controls, at the serialisation rate, and sends at the send rate.</summary>
    internal static void SendOutgoing()
    {
        if (client is not { State: ClientState.Connected } c) return;
        // Outside a room only lobby requests wait: they go at once.
        if (room?.Remote is null)
        {
            c.Flush();
            return;
        }
        var now = Engine.Time.RealNow;
        if (now >= nextSerialize)
        {
            // Counting from the due time keeps the pace, and now as the floor stops a burst after
            // a stall. At 10 a second and due at 5.00, running at 5.03 gives 5.10, but running at
            // 7.00 gives 7.00.
            nextSerialize = Math.Max(nextSerialize + (1.0 / serializationRate), now);
            WriteStreams(c);
        }
        // Streams are written before this test, so when both are due they leave in the same flush.
        if (now >= nextSend)
        {
            nextSend = Math.Max(nextSend + (1.0 / sendRate), now);
            c.Flush();
        }
    }

    static void WriteStreams(RelayClient c)
    {
        foreach (var view in Views.Values)
        {
            if (view.Observed.Count == 0 || !view.IsActiveAndEnabled || !view.IsMine) continue;
            Stream.BeginWrite();
            var info = new TarnMessageInfo(localPlayer, Time, view);
            for (int i = 0; i < view.Observed.Count; i++)
                Serialize(view.Observed[i], info);
            if (Stream.Written.Count > 0) c.Stream((short)view.ViewId, Stream.Written);
        }
    }
}
