namespace Orbfall.Game;

/// <summary>
/// The fuse of a unit that blows itself up: on the copy that controls it, once the target its AI chose is within
/// reach and in sight, it lights the charge it carries, and the charge ends the unit in its death blast.
/// </summary>
public sealed class KamikazeFuse : Component
{
    /// <summary>Metres between the unit and its target at which the charge goes off.</summary>
    public float fuseRange = 3f;

    /// <summary>Seconds between two looks at the target.</summary>
    public float checkPeriod = 0.1f;

    /// <summary>The switched-off child that carries the charge (a <see cref="BulletKamikadze"/>).</summary>
    public Entity? charge;

    public Ai? ai;
    public NetworkAgent? networkAgent;
    public bool lit;
    float sinceCheck;

    protected override void OnCreate()
    {
        ai = Entity.Get<Ai>();
        networkAgent = Entity.Get<NetworkAgent>();
    }

    protected override void OnEnable()
    {
        lit = false;
        charge?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        sinceCheck += Time.DeltaTime;
        if (lit || sinceCheck < checkPeriod) return;
        sinceCheck = 0f;
        if (networkAgent is not { LocalControlBuffered: true } || ai is not { IsActiveAndEnabled: true, canSeeTarget: true }) return;
        if (ai.target is not { } target || Vector3.Distance(target.Position, Entity.Position) > fuseRange) return;
        Light();
    }

    /// <summary>Sets the charge off now.</summary>
    public void Light()
    {
        if (lit || charge is null) return;
        lit = true;
        // The charge deals the carrier its lethal blast a frame after it is switched on.
        if (charge.Get<BulletKamikadze>() is { } kamikaze) kamikaze.Detonate();
        else charge.SetActive(true);
    }
}
