namespace Orbfall.Engine;

/// <summary>The agent's frame: taking positions written by others, steering along the route, moving and turning.</summary>
public sealed partial class NavMeshAgent
{
    /// <summary>Farther than this, a written position is a jump to be placed anew rather than a walk to be slid.</summary>
    const float SlideReach = 2f;

    /// <summary>Seconds without getting nearer to the destination after which the route is planned again.</summary>
    const float StuckSeconds = 1f;

    int node = -1;
    int corner;
    Vector3 ground;
    Vector3 velocity;
    Vector3 measured;
    Vector3 lastGround;
    int writtenVersion = -1;
    float writtenOffset;
    float bestRemaining;
    float sinceProgress;

    internal int Node => node;

    internal Vector3 Ground => ground;

    /// <summary>Whether crowding may push this agent: it is walking a route and not held.</summary>
    internal bool Movable => HasPath && !IsStopped && node >= 0;

    float PlaceReach => MathF.Max(height, NavMesh.Settings.AgentHeight);

    /// <summary>Finds the ground under the entity and stands on it.</summary>
    internal bool Place()
    {
        node = -1;
        if (!NavMesh.Locate(Entity.Position - new Vector3(0f, baseOffset, 0f), PlaceReach, out int found, out var point))
            return false;
        node = found;
        ground = lastGround = point;
        Write();
        return true;
    }

    bool Plan()
    {
        corner = 0;
        if (!NavMesh.CalculatePath(node, ground, destination, path)) return false;
        corner = Math.Min(1, path.Corners.Count - 1);
        bestRemaining = RemainingDistance;
        sinceProgress = 0f;
        return true;
    }

    /// <summary>Takes a position someone else wrote since the last frame: slides to it over the ground, or jumps.</summary>
    internal void Sync()
    {
        if (Entity.TransformVersion == writtenVersion && baseOffset == writtenOffset) return;
        if (Entity.TransformVersion == writtenVersion)
        {
            Write();
            return;
        }
        var wanted = Entity.Position - new Vector3(0f, baseOffset, 0f);
        if (node >= 0 && Vectors.Flat(wanted - ground).Length() <= SlideReach)
        {
            NavMesh.Grid!.Move(ref node, ref ground, wanted);
        }
        else if (NavMesh.Locate(wanted, PlaceReach, out int found, out var point))
        {
            node = found;
            ground = lastGround = point;
        }
        else
        {
            // Off the ground, as a synchronised copy may be for a while: leave the position as it was written.
            node = -1;
            writtenVersion = Entity.TransformVersion;
            return;
        }
        Write();
    }

    /// <summary>The velocity the agent wants this frame, before crowding: along the route, braking at its end.</summary>
    internal Vector3 Preferred(float dt)
    {
        if (!HasPath || IsStopped || node < 0) return Vector3.Zero;
        var corners = path.Corners;
        int last = corners.Count - 1;
        float reach = MathF.Max(0.1f, speed * dt * 1.5f);
        while (corner < last && Vectors.Flat(corners[corner] - ground).Length() <= reach) corner++;
        float remaining = RemainingDistance;
        float left = remaining - stoppingDistance;
        if (left <= 0.02f) return Vector3.Zero;
        TrackProgress(remaining, dt);
        var to = Vectors.Flat(corners[corner] - ground);
        float length = to.Length();
        if (length < 1e-5f) return Vector3.Zero;
        float top = speed;
        if (AutoBraking) top = MathF.Min(top, MathF.Sqrt(2f * MathF.Max(acceleration, 0.1f) * left));
        return to / length * top;
    }

    void TrackProgress(float remaining, float dt)
    {
        if (remaining < bestRemaining - 0.1f)
        {
            bestRemaining = remaining;
            sinceProgress = 0f;
            return;
        }
        sinceProgress += dt;
        if (sinceProgress < StuckSeconds) return;
        // Pushed off the route, or the route no longer fits: plan again from here, keeping the destination.
        if (!Plan()) ResetPath();
    }

    /// <summary>Speeds towards the wanted velocity and walks it over the ground, sliding along walls.</summary>
    internal void Advance(Vector3 wanted, float dt)
    {
        velocity = Vectors.MoveTowards(velocity, wanted, acceleration * dt);
        if (node < 0 || dt <= 0f || velocity == Vector3.Zero) return;
        var from = ground;
        if (!NavMesh.Grid!.Move(ref node, ref ground, ground + velocity * dt))
            velocity = Vectors.Flat(ground - from) / dt;
    }

    /// <summary>Moves along the ground by a push from crowding; returns the part of the push achieved.</summary>
    internal Vector3 Push(Vector3 delta)
    {
        var from = ground;
        NavMesh.Grid!.Move(ref node, ref ground, ground + delta);
        return Vectors.Flat(ground - from);
    }

    /// <summary>Writes the ground position and the turn to the entity, and measures the frame's velocity.</summary>
    internal void Commit(float dt)
    {
        if (node < 0) return;
        if (dt > 0f)
        {
            measured = Vectors.Flat(ground - lastGround) / dt;
            measured.Y = (ground.Y - lastGround.Y) / dt;
        }
        bool moved = ground != lastGround;
        lastGround = ground;
        if (!moved) return;
        if (UpdateRotation && HasPath && Vectors.Flat(velocity).LengthSquared() > 1e-4f)
        {
            var face = Rotations.LookRotation(Vectors.Flat(velocity));
            Entity.Rotation = Rotations.RotateTowards(Entity.Rotation, face, angularSpeed * dt);
        }
        Write();
    }

    void Write()
    {
        Entity.Position = ground + new Vector3(0f, baseOffset, 0f);
        writtenVersion = Entity.TransformVersion;
        writtenOffset = baseOffset;
    }
}
