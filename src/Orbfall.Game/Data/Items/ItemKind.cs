namespace Orbfall.Game;

/// <summary>
/// One kind of item as the unlock store handles it: its key, its place in the cloud record, its default table, how a
/// row is stored and how a loaded row merges into a held one.
/// </summary>
sealed class ItemKind<T, TList>(
    ItemUnlocksData.ItemType type,
    string key,
    int cloudField,
    string label,
    Func<List<T>> defaults,
    Func<T, T> storedForm,
    Action<T, T, bool> merge) : IItemKind
    where T : class, IItemRecord
    where TList : ItemListContainer<T>, new()
{
    public ItemUnlocksData.ItemType Type => type;

    public string Key => key;

    public int CloudField => cloudField;

    /// <summary>The plural the log uses: "weapons".</summary>
    public string Label => label;

    public List<T> Rows { get; set; } = [];

    public List<T> Defaults() => defaults();

    /// <summary>The stored text: {"dataList":[...]} with owned materials as index lists.</summary>
    public string StoredText() => Json.ToJson(new TList { dataList = Rows.Select(storedForm).ToList() });

    /// <summary>The rows of a stored or cloud text, or null when it is not such a text.</summary>
    public List<T>? Parse(string? text) => ItemUnlocksData.StoredRows<T, TList>(text);

    public T StoredForm(T row) => storedForm(row);

    /// <summary>Merges loaded rows into the base rows position by position; extra loaded rows are ignored.</summary>
    public void MergeInto(List<T> bases, List<T> loaded, bool fromCloud)
    {
        int n = Math.Min(bases.Count, loaded.Count);
        for (int i = 0; i < n; i++) merge(loaded[i], bases[i], fromCloud);
    }
}
