namespace Orbfall.Engine;

/// <summary>A widget that wants to know when: the held pointer moved; sent to the pressed widget even outside it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}
