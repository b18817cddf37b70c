namespace Orbfall.Game;

/// <summary>The root of one kind's stored text: {"dataList":[...]}.</summary>
public abstract class ItemListContainer<T> where T : IItemRecord
{
    public List<T> dataList = [];
}
