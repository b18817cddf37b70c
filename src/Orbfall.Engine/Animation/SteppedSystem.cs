namespace Orbfall.Engine;

/// <summary>
/// An engine system that steps its member components once a frame at a fixed phase; a member that throws is logged
/// and the rest still step.
/// </summary>
abstract class SteppedSystem<T> : IFrameSystem where T : Component
{
    readonly SystemMembers<T> members = new();

    protected SteppedSystem() => Runtime.OnReset(members.Clear);

    public abstract FramePhase Phase { get; }

    public int Count => members.Count;

    public void Join(T member)
    {
        // The engine drops its systems on reset, so the first member of a fresh run brings this one back.
        Runtime.AddSystem(this);
        members.Add(member);
    }

    public void Leave(T member) => members.Remove(member);

    protected abstract void Step(T member, float dt);

    public void Run()
    {
        float dt = Time.DeltaTime;
        members.BeginPass();
        try
        {
            for (int i = 0; i < members.Slots; i++)
            {
                var m = members[i];
                if (m is null) continue;
                try
                {
                    Step(m, dt);
                }
                catch (Exception e)
                {
                    Log.Exception(e, m.ToString());
                }
            }
        }
        finally
        {
            members.EndPass();
        }
    }
}
