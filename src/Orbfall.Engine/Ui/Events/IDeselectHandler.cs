namespace Orbfall.Engine;

/// <summary>A widget that wants to know when: another press took the selection; sent before that press reaches anything.</summary>
public interface IDeselectHandler
{
    void OnDeselect(PointerEvent e);
}
