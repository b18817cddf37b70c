namespace Orbfall.Engine;

/// <summary>A widget that wants to know when: the drag ended with the release.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent e);
}
