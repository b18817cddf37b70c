using System.Collections;
using System.Reflection;
using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>
/// What can be told wrong about a built hierarchy: parts the engine cannot draw or collide with, names of templates
/// and scenes that do not exist, translation keys the text tables lack, and the game's references still unset once
/// it has run. Inactive entities are checked too, since a hidden screen is still shown some time.
/// </summary>
public static class HierarchyChecks
{
    /// <summary>Checks a root and everything below it; each problem names <paramref name="where"/> and the entity's path.</summary>
    public static void Inspect(Entity root, string where, TextKeys texts, ICollection<string> problems)
    {
        foreach (var (entity, path) in Walk(root, root.Name))
        {
            void Report(string what) => problems.Add($"{where}, {path}: {what}");
            if (entity.Tag == LocalisationManager.TranslatableTag)
                foreach (var missing in texts.Missing(entity.Name)) Report(missing);
            foreach (var c in entity.Components) InspectComponent(c, texts, Report);
        }
    }

    /// <summary>
    /// The game's public component and entity fields that are still empty. Set-up fills many, and some stay empty by
    /// design (a menu has no player), so these are for review rather than faults.
    /// </summary>
    public static void UnsetReferences(Entity root, string where, ICollection<string> unset)
    {
        foreach (var (entity, path) in Walk(root, root.Name))
            foreach (var c in entity.Components)
            {
                if (c.GetType().Assembly != typeof(LocalisationManager).Assembly) continue;
                foreach (var field in c.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                {
                    if (!typeof(Component).IsAssignableFrom(field.FieldType) && field.FieldType != typeof(Entity)) continue;
                    var value = field.GetValue(c);
                    if (value is null || (value is Component comp && !Component.IsAlive(comp)) || (value is Entity e && !Entity.IsAlive(e)))
                        unset.Add($"{where}, {path}: {c.GetType().Name}.{field.Name}");
                }
            }
    }

    /// <summary>
    /// The component types of a hierarchy, inactive parts included, and of the templates its components hold (a banner
    /// or marker that a manager makes only when it is needed), followed as far as they lead.
    /// </summary>
    public static void CollectTypes(Entity root, ISet<Type> types) => CollectTypes(root, types, []);

    static void CollectTypes(Entity root, ISet<Type> types, HashSet<Template> seen)
    {
        foreach (var (entity, _) in Walk(root, root.Name))
            foreach (var c in entity.Components)
            {
                types.Add(c.GetType());
                foreach (var template in HeldTemplates(c))
                    if (seen.Add(template)) CollectTypes(template.Prototype, types, seen);
            }
    }

    static IEnumerable<Template> HeldTemplates(Component c)
    {
        if (c.GetType().Assembly != typeof(LocalisationManager).Assembly) yield break;
        for (var type = c.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            {
                switch (field.GetValue(c))
                {
                    case Template one:
                        yield return one;
                        break;
                    case IEnumerable many when field.FieldType != typeof(string):
                        foreach (var item in many)
                            if (item is Template t) yield return t;
                        break;
                }
            }
    }

    static IEnumerable<(Entity Entity, string Path)> Walk(Entity e, string path)
    {
        yield return (e, path);
        foreach (var child in e.Children)
            foreach (var below in Walk(child, path + "/" + child.Name)) yield return below;
    }

    static void InspectComponent(Component c, TextKeys texts, Action<string> report)
    {
        switch (c)
        {
            case MeshRenderer r:
                if (r.Mesh is null) report("the mesh renderer has no mesh");
                else if (r.Mesh.VertexCount == 0 || r.Mesh.TriangleCount == 0) report($"the mesh renderer's mesh '{r.Mesh.Name}' is empty");
                if (r.SharedMaterials.Length == 0 || Array.Exists(r.SharedMaterials, m => m is null)) report("the mesh renderer has no material");
                break;
            case BoxCollider box when box.Size.X <= 0f || box.Size.Y <= 0f || box.Size.Z <= 0f:
                report($"the box collider has no volume (size {box.Size})");
                break;
            case SphereCollider sphere when sphere.Radius <= 0f:
                report("the sphere collider has no radius");
                break;
            case CapsuleCollider capsule when capsule.Radius <= 0f || capsule.Height <= 0f:
                report("the capsule collider has no radius or height");
                break;
            case MeshCollider mesh when mesh.Mesh is null || mesh.Mesh.TriangleCount == 0:
                report("the mesh collider has no triangles");
                break;
            // A filled image without a sprite is a flat bar, which the interface draws; the other kinds need a picture.
            case Image image when image.Sprite is null && (image.Type is ImageType.Sliced or ImageType.Tiled || image.PreserveAspect):
                report($"the {image.Type.ToString().ToLowerInvariant()} image has no sprite");
                break;
        }
        if (c is Graphic g && g.Rect is null) report($"the {c.GetType().Name} has no UiRect, so it is never drawn");
        if (c.GetType().Assembly == typeof(LocalisationManager).Assembly) InspectGameFields(c, texts, report);
    }

    // The game's components keep what they refer to in public fields, as an editor would show them.
    static void InspectGameFields(Component c, TextKeys texts, Action<string> report)
    {
        foreach (var field in c.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(c);
            string name = $"{c.GetType().Name}.{field.Name}";
            if (field.FieldType == typeof(string) && NamesTemplate(field.Name) && value is string template && template.Length > 0
                && !Templates.Exists(template))
            {
                report($"{name} names the template '{template}', which is not registered");
            }
            else if (value is SceneData scene) InspectScene(scene, name, texts, report);
            else if (value is IEnumerable list and not string)
            {
                foreach (var item in list)
                    if (item is SceneData row) InspectScene(row, name, texts, report);
            }
        }
    }

    static bool NamesTemplate(string field) =>
        field.EndsWith("Prefab", StringComparison.OrdinalIgnoreCase) || field.EndsWith("Template", StringComparison.OrdinalIgnoreCase);

    static void InspectScene(SceneData row, string name, TextKeys texts, Action<string> report)
    {
        if (!Scenes.Exists(row.sceneName)) report($"{name} lists the scene '{row.sceneName}', which is not registered");
        if (row.sceneTitle.Length > 0)
            foreach (var missing in texts.Missing(row.sceneTitle)) report($"{name}: {missing}");
    }
}
