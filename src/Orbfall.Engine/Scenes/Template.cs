namespace Orbfall.Engine;

/// <summary>
/// A named recipe for a hierarchy: a C# function that builds it, so the compiler checks content and
/// nothing is cloned. Its prototype can be read for tuning values and is never activated.
/// </summary>
public sealed class Template
{
    readonly Action<Entity> build;
    Entity? prototype;

    public Template(string name, Action<Entity> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>A detached copy built once, for reading components; it never runs a callback.</summary>
    public Entity Prototype => prototype ??= Build();

    /// <summary>Builds a new detached hierarchy.</summary>
    public Entity Build()
    {
        var root = new Entity(Name);
        build(root);
        return root;
    }

    /// <summary>
    /// Builds an instance and places it in the active scene (or under a parent). <paramref name="beforeActivate"/>
    /// runs on the complete hierarchy before any create or enable callback, for identities that must be valid then.
    /// </summary>
    public Entity Spawn(Vector3 position, Quaternion rotation, Entity? parent = null, Action<Entity>? beforeActivate = null)
    {
        var e = Build();
        e.LocalPosition = position;
        e.LocalRotation = rotation;
        if (parent is not null)
        {
            e.SetActive(false);
            e.SetParent(parent, false);
            e.Position = position;
            e.Rotation = rotation;
            beforeActivate?.Invoke(e);
            e.SetActive(true);
        }
        else
        {
            beforeActivate?.Invoke(e);
            Scenes.AddRoot(e);
        }
        return e;
    }

    public override string ToString() => Name;
}
