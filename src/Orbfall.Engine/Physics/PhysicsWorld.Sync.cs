using Jitter2.Collision;

namespace Orbfall.Engine;

/// <summary>Brings the world up to date with transforms the game changed since the last step or query.</summary>
sealed partial class PhysicsWorld
{
    /// <summary>Moves bodies and refits shapes whose entities moved, so queries see this frame's moves.</summary>
    public void SyncAll()
    {
        if (syncedAt == Entity.AnyTransformVersion) return;
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.Version == b.Entity.TransformVersion) continue;
            b.MoveBodyToEntity();
            if (b.IsDynamic) b.Teleported();
            UpdateTree(b);
        }
        for (int i = 0; i < colliders.Count; i++)
        {
            var p = colliders[i];
            var entity = p.Collider.Entity;
            if (p.Version == entity.TransformVersion) continue;
            var body = p.Body;
            bool rescaled = entity.LossyScale != p.Scale;
            if (body.IsFixed)
            {
                body.MoveBodyToEntity();
                if (p.Version == int.MinValue || rescaled) Rebuild(p);
                else p.Version = entity.TransformVersion;
            }
            else Rebuild(p);
            UpdateTree(body);
        }
        syncedAt = Entity.AnyTransformVersion;
    }

    void Rebuild(ColliderProxy p)
    {
        if (p.IsMesh)
        {
            RemoveShapes(p);
            p.Rebuild(meshToo: true);
            AddShapes(p);
        }
        else p.Rebuild(meshToo: false);
        if (p.Body.IsDynamic) p.Body.Refresh();
    }

    void UpdateTree(BodyProxy body)
    {
        var tree = Jitter.DynamicTree;
        foreach (var p in body.Colliders)
        {
            foreach (var s in p.Shapes)
            {
                ((IUpdatableBoundingBox)s).UpdateWorldBoundingBox(0f);
                tree.Update(s);
            }
        }
    }
}
