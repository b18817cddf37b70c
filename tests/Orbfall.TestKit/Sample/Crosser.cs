namespace Orbfall.TestKit;

/// <summary>Walks its agent to the far side of the sample yard and back, for ever, and counts the crossings.</summary>
public sealed class Crosser : Component
{
    Animator? animator;
    bool outward = true;

    public Vector3 Home { get; init; }

    public Vector3 Away { get; init; }

    public NavMeshAgent Agent { get; init; } = null!;

    /// <summary>Crossings finished so far.</summary>
    public int Crossings { get; private set; }

    protected override void OnStart()
    {
        animator = Entity.Get<Animator>();
        Agent.SetDestination(Away);
    }

    protected override void OnUpdate()
    {
        animator?.SetFloat("Speed", Agent.Velocity.Length() / 3.2f);
        if (Agent.RemainingDistance > 0.3f || Agent.PathStatus == NavPathStatus.Invalid) return;
        Crossings++;
        outward = !outward;
        Agent.SetDestination(outward ? Away : Home);
    }
}
