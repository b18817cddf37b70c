namespace Orbfall.Services;

/// <summary>
/// Hands answers of the services to the game on the main thread, at the start of a later frame, never inside
/// the call that asked. Safe to post to from any thread.
/// </summary>
public sealed class MainThread : IFrameSystem
{
    static MainThread? instance;
    readonly Queue<Action> queue = new();
    readonly List<Action> running = [];
    readonly object gate = new();

    MainThread()
    {
        Runtime.OnReset(static () => instance = null);
    }

    public FramePhase Phase => FramePhase.NetworkIn;

    /// <summary>Queues work for the next frame's start.</summary>
    public static void Post(Action work)
    {
        var q = Instance;
        lock (q.gate) q.queue.Enqueue(work);
    }

    static MainThread Instance
    {
        get
        {
            if (instance is null)
            {
                instance = new MainThread();
                Runtime.AddSystem(instance);
            }
            return instance;
        }
    }

    public void Run()
    {
        lock (gate)
        {
            while (queue.Count > 0) running.Add(queue.Dequeue());
        }
        foreach (var work in running)
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                Log.Exception(e, "service answer");
            }
        }
        running.Clear();
    }
}
