namespace Orbfall.Game;

/// <summary>The kind-independent face of <see cref="ItemKind{T, TList}"/>.</summary>
interface IItemKind
{
    ItemUnlocksData.ItemType Type { get; }

    string Key { get; }

    int CloudField { get; }

    string StoredText();
}
