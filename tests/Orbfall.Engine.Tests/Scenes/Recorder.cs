/*
 * Writes entries of the form "name.event", so that several components sharing one list show their
 * order relative to each other.
 */
namespace Orbfall.Engine.Tests;

/// <summary>A component that writes every callback it gets into a shared journal.</summary>
sealed class Recorder(string name, List<string> journal) : Component
{
    public Action? Updating;

    protected internal override void OnCreate() => journal.Add($"{name}.create");

    protected internal override void OnEnable() => journal.Add($"{name}.enable");

    protected internal override void OnDisable() => journal.Add($"{name}.disable");

    protected internal override void OnStart() => journal.Add($"{name}.start");

    protected internal override void OnUpdate()
    {
        journal.Add($"{name}.update");
        // Runs after the entry is written, so a callback that throws still leaves its update in
        // the journal.
        Updating?.Invoke();
    }

    protected internal override void OnLateUpdate() => journal.Add($"{name}.late");

    protected internal override void OnDestroyed() => journal.Add($"{name}.destroy");
}
