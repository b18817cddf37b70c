/*
 * Creates each entity, sets its layer and position, and only then adds the collider, so the
 * collider joins the world already in place.
 */
namespace Orbfall.Engine.Tests;

/// <summary>Small builders for physics scenes: boxes, spheres and bodies at given places.</summary>
static class Stage
{
    public static BoxCollider Box(string name, Vector3 at, Vector3 size, int layer = 0, bool trigger = false)
    {
        var e = Entity.Create(name);
        e.Layer = layer;
        e.Position = at;
        return e.Add(new BoxCollider { Size = size, IsTrigger = trigger });
    }

    public static SphereCollider Sphere(string name, Vector3 at, float radius, int layer = 0, bool trigger = false)
    {
        var e = Entity.Create(name);
        e.Layer = layer;
        e.Position = at;
        return e.Add(new SphereCollider { Radius = radius, IsTrigger = trigger });
    }

    /// <summary>
    /// Adds the body to the entity that already holds the collider, so the shape must be built
    /// first.
    /// </summary>
    public static Rigidbody Body(Collider collider, float mass = 1f)
    {
        var rb = collider.Entity.Add(new Rigidbody { Mass = mass });
        return rb;
    }

    /// <summary>
    /// The slab is one metre thick and centred at -0.5, which puts its top at y = 0.
    /// </summary>
    public static Entity Ground() => Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40)).Entity;
}
