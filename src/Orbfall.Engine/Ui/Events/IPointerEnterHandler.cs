namespace Orbfall.Engine;

/// <summary>A widget that wants to know when: the pointer came over the widget.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent e);
}
