namespace Orbfall.Engine;

/// <summary>A widget that wants to know when: the wheel turned over the widget.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent e);
}
