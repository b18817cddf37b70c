namespace Orbfall.Engine;

/// <summary>A widget that wants to know when: the button pressed over the widget was released, wherever the pointer is now.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}
