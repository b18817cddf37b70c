namespace Orbfall.Game;

/// <summary>Finds or makes the one instance of a long-lived or per-scene service component.</summary>
public static class Singleton
{
    /// <summary>
    /// The first active <typeparamref name="T"/> of the loaded scenes, or a new one built from the template named
    /// after the type (a bare entity when content registers none). <paramref name="remember"/> receives a made
    /// instance before any of its callbacks run, because set-up code reaches the static getter again.
    /// </summary>
    public static T FindOrMake<T>(bool keepAcrossLoads, Action<T> remember) where T : Component, new()
    {
        var found = Scenes.Find<T>();
        if (found is not null)
        {
            remember(found);
            return found;
        }
        string typeName = typeof(T).Name;
        var entity = Templates.Get(typeName)?.Build() ?? new Entity(typeName);
        var made = entity.Get<T>() ?? entity.Add(new T());
        entity.Name = "(singleton) " + typeName;
        remember(made);
        if (keepAcrossLoads) Scenes.KeepAcrossLoads(entity);
        else Scenes.AddRoot(entity);
        return made;
    }
}
