namespace Orbfall.Engine;

/// <summary>A widget that wants to know when: a press and release over the same widget, with no drag taken by another.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}
