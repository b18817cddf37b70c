namespace Orbfall.Engine;

/// <summary>Brings the world up to date with transforms the game changed since the last step or query.</summary>
sealed partial class PhysicsWorld
{
    /// <summary>
    /// Shapes whose bounds this world refitted or rebuilt, and bodies it placed, since it was made. A level that does
    /// not move adds nothing to it, step after step.
    /// </summary>
    public int Refits { get; private set; }

    /// <summary>Moves bodies and refits shapes whose entities moved, so queries see this frame's moves.</summary>
    public void SyncAll()
    {
        if (syncedAt == Entity.AnyTransformVersion) return;
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.Version == b.Entity.TransformVersion) continue;
            // Placing a body refits its shapes' bounds in the tree at once.
            if (b.MoveBodyToEntity()) Refits++;
            if (b.IsDynamic) b.Teleported();
        }
        for (int i = 0; i < colliders.Count; i++)
        {
            var p = colliders[i];
            var entity = p.Collider.Entity;
            if (p.Version == entity.TransformVersion) continue;
            var body = p.Body;
            bool rebuild = p.Version == int.MinValue || entity.LossyScale != p.Scale;
            if (body.IsFixed)
            {
                if (body.MoveBodyToEntity()) Refits++;
                // On its own fixed body a collider sits at the body's origin whatever the entity's place.
                if (rebuild) Rebuild(p);
                else p.Version = entity.TransformVersion;
            }
            else if (rebuild || !p.IsMesh) Rebuild(p);
            else p.Version = entity.TransformVersion;
        }
        syncedAt = Entity.AnyTransformVersion;
    }

    /// <summary>Rebuilds a collider's shapes from its entity and refits what changed, or all after a reshape.</summary>
    void Rebuild(ColliderProxy p)
    {
        bool reshaped = p.Version == int.MinValue;
        if (p.IsMesh)
        {
            RemoveShapes(p);
            p.Rebuild(meshToo: true);
            // New triangles enter the tree with fresh bounds.
            AddShapes(p);
            Refits += p.Shapes.Length;
        }
        else if (p.Rebuild(meshToo: false) || reshaped)
        {
            var tree = Jitter.DynamicTree;
            foreach (var s in p.Shapes)
            {
                tree.Update(s);
                Refits++;
            }
        }
        else return;
        if (p.Body.IsDynamic) p.Body.Refresh();
    }
}
