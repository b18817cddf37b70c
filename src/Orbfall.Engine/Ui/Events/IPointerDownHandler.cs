namespace Orbfall.Engine;

/// <summary>A widget that wants to know when: a button was pressed over the widget; it now holds the pointer until release.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}
