namespace Orbfall.Game;

/// <summary>
/// Finds the long-lived service of a type in the loaded scenes, or makes it from its template (or a bare entity when
/// the content registers none), names it "(singleton) " and the type name, and keeps it across scene loads.
/// </summary>
static class Singletons
{
    public static T FindOrMake<T>(string templateName) where T : Component, new() => FindOrMake<T>(templateName, out _);

    public static T FindOrMake<T>(string templateName, out bool made) where T : Component, new()
    {
        made = false;
        if (Scenes.Find<T>() is { } found) return found;
        var entity = Templates.Get(templateName) is { } template
            ? template.Spawn(Vector3.Zero, Quaternion.Identity)
            : Entity.Create(templateName);
        var component = entity.Get<T>() ?? entity.Add<T>();
        entity.Name = "(singleton) " + typeof(T).Name;
        Scenes.KeepAcrossLoads(entity);
        made = true;
        return component;
    }
}
