namespace Orbfall.Engine;

/// <summary>The listener list that widget events share; listeners may add or remove listeners while the event runs.</summary>
public abstract class UiListeners<TDelegate>
    where TDelegate : Delegate
{
    // Replaced, never changed in place, so an invocation's snapshot is safe against edits from listeners.
    protected TDelegate[] Listeners { get; private set; } = [];

    public void AddListener(TDelegate listener) => Listeners = [.. Listeners, listener];

    public void RemoveAllListeners() => Listeners = [];

    protected static void Report(Exception e) => Log.Exception(e, "UI event");
}
