namespace Orbfall.Engine;

/// <summary>The registry of templates by unique name, the engine's resource folder.</summary>
public static class Templates
{
    static readonly Dictionary<string, Template> ByName = [];

    public static IReadOnlyCollection<Template> All => ByName.Values;

    public static Template Register(Template t)
    {
        if (!ByName.TryAdd(t.Name, t)) throw new InvalidOperationException($"Template '{t.Name}' is registered twice.");
        return t;
    }

    public static Template Register(string name, Action<Entity> build) => Register(new Template(name, build));

    public static Template? Get(string name) => ByName.GetValueOrDefault(name);

    public static bool Exists(string name) => ByName.ContainsKey(name);

    /// <summary>Spawns a template by name; logs and returns null for an unknown name.</summary>
    public static Entity? Spawn(string name, Vector3 position, Quaternion rotation, Action<Entity>? beforeActivate = null)
    {
        if (ByName.TryGetValue(name, out var t)) return t.Spawn(position, rotation, null, beforeActivate);
        Log.Error($"Template '{name}' does not exist; register it with the content.");
        return null;
    }

    internal static void Reset() => ByName.Clear();
}
