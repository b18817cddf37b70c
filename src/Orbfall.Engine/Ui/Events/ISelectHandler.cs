namespace Orbfall.Engine;

/// <summary>A widget that wants to know when: the widget became the selected one, before the press's other events.</summary>
public interface ISelectHandler
{
    void OnSelect(PointerEvent e);
}
