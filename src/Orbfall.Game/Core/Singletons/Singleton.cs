namespace Orbfall.Game;

/// <summary>Finds or makes the one instance of a long-lived or per-scene service component.</summary>
public static class Singleton
{
    /// <summary>
    /// The first active <typeparamref name="T"/> of the loaded scenes, or a new one built from its template (named
    /// after the type unless <paramref name="templateName"/> says otherwise; a bare entity when content registers
    /// none), named "(singleton) " and the type name. <paramref name="remember"/> receives the instance before any of
    /// its callbacks run, because set-up code reaches the static getter again.
    /// </summary>
    public static T FindOrMake<T>(bool keepAcrossLoads, Action<T> remember, string? templateName = null) where T : Component, new() =>
        FindOrMake(keepAcrossLoads, remember, out _, templateName);

    /// <inheritdoc cref="FindOrMake{T}(bool, Action{T}, string?)"/>
    public static T FindOrMake<T>(bool keepAcrossLoads, Action<T> remember, out bool made, string? templateName = null)
        where T : Component, new()
    {
        var found = Scenes.Find<T>();
        if (found is not null)
        {
            made = false;
            remember(found);
            return found;
        }
        string typeName = typeof(T).Name;
        var entity = Templates.Get(templateName ?? typeName)?.Build() ?? new Entity(typeName);
        var instance = entity.Get<T>() ?? entity.Add(new T());
        entity.Name = "(singleton) " + typeName;
        made = true;
        remember(instance);
        if (keepAcrossLoads) Scenes.KeepAcrossLoads(entity);
        else Scenes.AddRoot(entity);
        return instance;
    }
}
