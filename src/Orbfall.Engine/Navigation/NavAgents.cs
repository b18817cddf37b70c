namespace Orbfall.Engine;

/// <summary>
/// Runs the enabled navigation agents once a frame, in the navigation phase: they take positions written by others,
/// steer round each other along their routes, move, and are then pushed apart wherever they still overlap.
/// </summary>
static class NavAgents
{
    /// <summary>Seconds ahead that an agent looks for others on a collision course.</summary>
    const float Horizon = 1.5f;

    /// <summary>Metres of extra room agents leave between them when steering.</summary>
    const float Margin = 0.15f;

    const int PushPasses = 4;

    static readonly List<NavMeshAgent> agents = new(64);
    static Vector3[] wanted = new Vector3[64];
    static readonly FrameSystem system = new();

    static NavAgents()
    {
        Runtime.OnReset(agents.Clear);
        NavMesh.Changed += PlaceAll;
    }

    internal static IReadOnlyList<NavMeshAgent> All => agents;

    internal static void Add(NavMeshAgent agent)
    {
        if (agents.Contains(agent)) return;
        agents.Add(agent);
        if (wanted.Length < agents.Count) Array.Resize(ref wanted, agents.Count * 2);
        // The engine drops its systems on reset, so the first agent of a fresh run brings this one back.
        Runtime.AddSystem(system);
    }

    internal static void Remove(NavMeshAgent agent) => agents.Remove(agent);

    static void PlaceAll()
    {
        for (int i = 0; i < agents.Count; i++)
        {
            agents[i].ResetPath();
            agents[i].Place();
        }
    }

    static void Run()
    {
        if (NavMesh.Grid is null) return;
        float dt = Time.DeltaTime;
        for (int i = 0; i < agents.Count; i++) agents[i].Sync();
        for (int i = 0; i < agents.Count; i++) wanted[i] = Avoid(i, agents[i].Preferred(dt));
        for (int i = 0; i < agents.Count; i++) agents[i].Advance(wanted[i], dt);
        for (int pass = 0; pass < PushPasses; pass++) PushApart();
        for (int i = 0; i < agents.Count; i++) agents[i].Commit(dt);
    }

    /// <summary>
    /// Bends a wanted velocity away from the agents it would pass too close to within the horizon, more the sooner and
    /// the closer; meeting head on, both turn to their right, so they pass rather than mirror each other.
    /// </summary>
    static Vector3 Avoid(int i, Vector3 preferred)
    {
        var self = agents[i];
        float speed = preferred.Length();
        if (speed < 1e-4f) return preferred;
        var steer = preferred;
        for (int j = 0; j < agents.Count; j++)
        {
            var other = agents[j];
            if (j == i || other.Node < 0) continue;
            var rel = Vectors.Flat(other.Ground - self.Ground);
            float reach = self.Radius + other.Radius + Margin;
            if (rel.LengthSquared() > (reach + speed * Horizon) * (reach + speed * Horizon)) continue;
            if (MathF.Abs(other.Ground.Y - self.Ground.Y) > MathF.Max(self.Height, other.Height)) continue;
            var closing = preferred - Vectors.Flat(other.Velocity);
            float cc = closing.LengthSquared();
            float t = cc > 1e-6f ? Maths.Clamp(Vector3.Dot(rel, closing) / cc, 0f, Horizon) : 0f;
            var miss = rel - closing * t;
            float missLength = miss.Length();
            if (missLength >= reach) continue;
            var away = missLength > 1e-3f ? -miss / missLength : RightOf(preferred);
            if (Vector3.Dot(preferred, other.Velocity) < 0f) away += RightOf(preferred) * 0.5f;
            float urgency = (reach - missLength) / reach * (1f - t / Horizon);
            steer += away * (speed * 1.5f * urgency);
        }
        return Vectors.ClampMagnitude(steer, speed);
    }

    /// <summary>The flat direction to the right of a heading; the left-handed axes put it at (z, 0, -x).</summary>
    static Vector3 RightOf(Vector3 heading) => Vectors.Normalized(new Vector3(heading.Z, 0f, -heading.X));

    /// <summary>
    /// Separates agents that overlap. Only agents walking a route are pushed, so a position written by others is never
    /// fought; when one of a pair is held by a wall, the other takes the rest of the push.
    /// </summary>
    static void PushApart()
    {
        for (int i = 0; i < agents.Count; i++)
        {
            var a = agents[i];
            if (a.Node < 0) continue;
            for (int j = i + 1; j < agents.Count; j++)
            {
                var b = agents[j];
                if (b.Node < 0 || (!a.Movable && !b.Movable)) continue;
                var rel = Vectors.Flat(b.Ground - a.Ground);
                float reach = a.Radius + b.Radius;
                float d2 = rel.LengthSquared();
                if (d2 >= reach * reach) continue;
                if (MathF.Abs(b.Ground.Y - a.Ground.Y) > MathF.Max(a.Height, b.Height)) continue;
                float d = MathF.Sqrt(d2);
                // Two agents on one spot part along a fixed axis, the same on every run.
                var dir = d > 1e-5f ? rel / d : Vectors.Right;
                float overlap = reach - d;
                float done = 0f;
                if (a.Movable) done = -Vector3.Dot(a.Push(-dir * (b.Movable ? overlap * 0.5f : overlap)), dir);
                if (b.Movable) b.Push(dir * (overlap - done));
            }
        }
    }

    sealed class FrameSystem : IFrameSystem
    {
        public FramePhase Phase => FramePhase.Navigation;

        public void Run() => NavAgents.Run();
    }
}
