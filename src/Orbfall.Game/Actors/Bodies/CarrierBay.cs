namespace Orbfall.Game;

/// <summary>
/// The launch bay of a carrier: while the carrier fights on the copy that controls it, it launches a unit of its own
/// side every so often from its bay, keeping at most a few of them in the air at once.
/// </summary>
public sealed class CarrierBay : Component
{
    /// <summary>The template of the unit launched.</summary>
    public string? launchTemplate;

    /// <summary>Seconds between launches, and the first launch after the carrier appears.</summary>
    public float launchPeriod = 8f, firstLaunch = 4f;

    /// <summary>Most launched units alive at once.</summary>
    public int maxLaunched = 3;

    /// <summary>Where launched units appear.</summary>
    public Entity? bay;

    public NetworkAgent? networkAgent;
    public CharacterStats? characterStats;
    public readonly List<Entity> launched = [];
    float untilLaunch;

    protected override void OnCreate()
    {
        networkAgent = Entity.Get<NetworkAgent>();
        characterStats = Entity.Get<CharacterStats>();
    }

    protected override void OnEnable()
    {
        untilLaunch = firstLaunch;
        launched.Clear();
    }

    protected override void OnUpdate()
    {
        untilLaunch -= Time.DeltaTime;
        if (untilLaunch > 0f) return;
        untilLaunch = launchPeriod;
        launched.RemoveAll(e => !Entity.IsAlive(e) || !e.ActiveInHierarchy);
        if (launched.Count >= maxLaunched || characterStats is { deathAnim: true }) return;
        if (networkAgent is not { LocalControlBuffered: true, isSetedUp: true } || string.IsNullOrEmpty(launchTemplate)) return;
        Launch();
    }

    /// <summary>A unit of the carrier's side at the bay, as a room object so it stays when its master leaves.</summary>
    public Entity? Launch()
    {
        var from = bay ?? Entity;
        var unit = Tarnlink.InstantiateRoomObject(launchTemplate!, from.Position, from.Rotation);
        if (unit is null) return null;
        unit.Get<NetworkAgent>()?.SetCharacter(networkAgent!.PlayerId, networkAgent.TeamId, 0);
        launched.Add(unit);
        return unit;
    }
}
