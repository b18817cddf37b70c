namespace Orbfall.Game;

/// <summary>A scene's lists of active characters by tag, made on first use when the scene has none.</summary>
public sealed class ActiveCharactersHelper : Component
{
    static ActiveCharactersHelper? current;

    readonly Dictionary<string, List<Entity>> activeCharacters = [];

    static ActiveCharactersHelper() => Runtime.OnReset(static () => current = null);

    /// <summary>The registered helper, else one found in the scene, else a new one at the origin.</summary>
    public static ActiveCharactersHelper instance
    {
        get
        {
            if (Component.IsAlive(current)) return current;
            current = Scenes.Find<ActiveCharactersHelper>();
            if (Component.IsAlive(current)) return current;
            current = Entity.Create(nameof(ActiveCharactersHelper)).Add(new ActiveCharactersHelper());
            return current;
        }
    }

    /// <summary>The characters listed under a tag so far; empty for an unknown tag.</summary>
    public IReadOnlyList<Entity> ActiveCharacters(string charTag) =>
        activeCharacters.TryGetValue(charTag, out var list) ? list : [];

    protected override void OnCreate() => current = this;

    /// <summary>Appends a character under its tag; a null tag is ignored and duplicates are kept.</summary>
    public void AddToActiveCharacters(string? charTag, Entity charTransform)
    {
        if (charTag is null) return;
        if (!activeCharacters.TryGetValue(charTag, out var list)) activeCharacters[charTag] = list = [];
        list.Add(charTransform);
    }
}
