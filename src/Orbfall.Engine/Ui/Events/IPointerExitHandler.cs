namespace Orbfall.Engine;

/// <summary>A widget that wants to know when: the pointer left the widget.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}
