using Orbfall.Net;

namespace Orbfall.Services;

public sealed partial class NetworkView
{
    readonly Dictionary<string, CallHandler> handlers = [];

    /// <summary>The call being handled now: who sent it and when; default outside a handler.</summary>
    public TarnMessageInfo CurrentCall { get; internal set; }

    /// <summary>Sends a named call. A call to all runs here at once; one through the relay comes back later; offline a call
    /// runs here unless it is for the others only.</summary>
    public void Rpc(string method, CallTarget target, params object?[] args) => Tarnlink.Call(this, method, target, false, args);

    /// <summary>As <see cref="Rpc"/>, and kept by the relay for players who join later, until the object goes.</summary>
    public void RpcBuffered(string method, CallTarget target, params object?[] args) => Tarnlink.Call(this, method, target, true, args);

    public void On(string method, CallSender rule, Action handler) =>
        Add(method, rule, [], _ => handler());

    public void On<T1>(string method, CallSender rule, Action<T1> handler) =>
        Add(method, rule, [typeof(T1)], a => handler((T1)a[0]!));

    public void On<T1, T2>(string method, CallSender rule, Action<T1, T2> handler) =>
        Add(method, rule, [typeof(T1), typeof(T2)], a => handler((T1)a[0]!, (T2)a[1]!));

    public void On<T1, T2, T3>(string method, CallSender rule, Action<T1, T2, T3> handler) =>
        Add(method, rule, [typeof(T1), typeof(T2), typeof(T3)], a => handler((T1)a[0]!, (T2)a[1]!, (T3)a[2]!));

    public void On<T1, T2, T3, T4>(string method, CallSender rule, Action<T1, T2, T3, T4> handler) =>
        Add(method, rule, [typeof(T1), typeof(T2), typeof(T3), typeof(T4)],
            a => handler((T1)a[0]!, (T2)a[1]!, (T3)a[2]!, (T4)a[3]!));

    public void On<T1, T2, T3, T4, T5>(string method, CallSender rule, Action<T1, T2, T3, T4, T5> handler) =>
        Add(method, rule, [typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5)],
            a => handler((T1)a[0]!, (T2)a[1]!, (T3)a[2]!, (T4)a[3]!, (T5)a[4]!));

    public void On<T1, T2, T3, T4, T5, T6>(string method, CallSender rule, Action<T1, T2, T3, T4, T5, T6> handler) =>
        Add(method, rule, [typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6)],
            a => handler((T1)a[0]!, (T2)a[1]!, (T3)a[2]!, (T4)a[3]!, (T5)a[4]!, (T6)a[5]!));

    public void On<T1, T2, T3, T4, T5, T6, T7>(string method, CallSender rule, Action<T1, T2, T3, T4, T5, T6, T7> handler) =>
        Add(method, rule, [typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7)],
            a => handler((T1)a[0]!, (T2)a[1]!, (T3)a[2]!, (T4)a[3]!, (T5)a[4]!, (T6)a[5]!, (T7)a[6]!));

    /// <summary>The widest call the game sends: a shot with its flag, weapon, target, direction and position.</summary>
    public void On<T1, T2, T3, T4, T5, T6, T7, T8, T9>(string method, CallSender rule, Action<T1, T2, T3, T4, T5, T6, T7, T8, T9> handler) =>
        Add(method, rule, [typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7), typeof(T8), typeof(T9)],
            a => handler((T1)a[0]!, (T2)a[1]!, (T3)a[2]!, (T4)a[3]!, (T5)a[4]!, (T6)a[5]!, (T7)a[6]!, (T8)a[7]!, (T9)a[8]!));

    void Add(string method, CallSender rule, Type[] parameters, Action<IReadOnlyList<object?>> invoke)
    {
        if (!handlers.TryAdd(method, new CallHandler(rule, parameters, invoke)))
            throw new InvalidOperationException($"{this} already answers '{method}'; register each call once.");
    }

    /// <summary>Runs a call that arrived or was made here, after checking its name, its values and its sender's right.</summary>
    internal void Receive(string method, IReadOnlyList<object?> args, TarnMessageInfo info, bool senderOwned, bool senderWasMaster)
    {
        if (!handlers.TryGetValue(method, out var handler))
        {
            Log.Warning($"Call '{method}' on {this} dropped: the view has no handler of that name.");
            return;
        }
        if (!handler.Accepts(args))
        {
            var got = string.Join(", ", args.Select(a => a?.GetType().Name ?? "null"));
            Log.Warning($"Call '{method}' on {this} dropped: it takes ({handler.Signature}) but came with ({got}).");
            return;
        }
        var allowed = handler.Rule switch
        {
            CallSender.Owner => senderOwned,
            CallSender.Master => senderWasMaster,
            _ => true,
        };
        if (!allowed)
        {
            Log.Warning($"Call '{method}' on {this} dropped: only the {(handler.Rule == CallSender.Owner ? "owner" : "master client")} may send it, and {info.Sender?.ToString() ?? "an unknown player"} is not.");
            return;
        }
        var outer = CurrentCall;
        CurrentCall = info;
        try
        {
            handler.Invoke(args);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"call '{method}' on {this}");
        }
        finally
        {
            CurrentCall = outer;
        }
    }
}
