namespace Orbfall.Engine;

/// <summary>A widget that wants to know when: the held pointer moved past the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent e);
}
