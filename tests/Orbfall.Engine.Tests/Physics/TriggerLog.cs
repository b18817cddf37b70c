/*
 * Turns physics callbacks into lines of text in a list the test owns. Several logs can share one
 * list, which then shows the order of events across entities.
 */
namespace Orbfall.Engine.Tests;

/// <summary>A component that writes every trigger and contact callback it gets into a journal.</summary>
sealed class TriggerLog(List<string> journal) : Component
{
    public Action<Collider>? Entering;

    protected internal override void OnTriggerEnter(Collider other)
    {
        journal.Add($"{Entity.Name}.enter {other.Entity.Name}");
        // The line is written first, so it stays in the journal even when this hook switches the
        // entity off.
        Entering?.Invoke(other);
    }

    protected internal override void OnTriggerStay(Collider other) => journal.Add($"{Entity.Name}.stay {other.Entity.Name}");

    protected internal override void OnTriggerExit(Collider other) => journal.Add($"{Entity.Name}.exit {other.Entity.Name}");

    protected internal override void OnCollisionEnter(Collision collision) =>
        journal.Add($"{Entity.Name}.hit {collision.Entity.Name}");
}
