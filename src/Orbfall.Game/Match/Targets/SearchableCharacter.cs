namespace Orbfall.Game;

/// <summary>The target record of one targetable actor: where to aim and look, its side, its weight and its kind.</summary>
public partial class SearchableCharacter : Component
{
    public enum SearchableCharacterType
    {
        Default = 0,
        Player = 1,
        Drone = 2,
        Vehicle = 3,
        Boss = 4,
        Base = 5,
        Medic = 6,
        Kamikaze = 7,
        Building = 8,
    }

    public float playerControllerLookAngle;
    public Entity? scTransform, aimAtTransform, visCheckTransform;
    public int scPower;
    public int scTeamId;
    public int scPlayerId;
    public bool isInvisible;
    public bool scIsKamikadze, scIsPlayer, scIsBase, scIsBoss, scIsMedic;
    public Bounds scBounds;
    public float targetPriority;
    public CharacterStats? csCharacterStats;
    public SearchableCharacterType searchableCharacterType;
    public Collider? scCollider;

    /// <summary>The radar's marker for this character while the radar shows one.</summary>
    public RadarArrow? scRadarArrow;
    NetworkView? networkView;

    public bool IsInvisible
    {
        get => isInvisible;
        set => isInvisible = value;
    }

    public RadarArrow? ScRadarArrow
    {
        get => scRadarArrow;
        set => scRadarArrow = value;
    }

    /// <summary>The current network view id of the record's object: the actor id used everywhere.</summary>
    public int ScActorId => Component.IsAlive(networkView) ? networkView.ViewId : 0;

    protected override void OnCreate() => networkView = Entity.Get<NetworkView>();

    /// <summary>Fills the record once; <paramref name="actorId"/> is accepted and not stored.</summary>
    public void SetSearchableCharacter(Entity root, Entity? visCheck, Entity? aimAt, int power, int teamId, int playerId,
        int actorId, float priority, SearchableCharacterType type, CharacterStats cs)
    {
        scPower = power;
        scTransform = root;
        scTeamId = teamId;
        scPlayerId = playerId;
        csCharacterStats = cs;
        searchableCharacterType = type;
        scCollider = root.Get<Collider>();
        aimAtTransform = aimAt ?? root;
        visCheckTransform = visCheck ?? root;
        targetPriority = Math.Max(priority, 0.25f);
        if (scCollider is not null) scBounds = scCollider.Bounds;
        // Kind flags are only ever raised.
        switch (type)
        {
            case SearchableCharacterType.Player: scIsPlayer = true; break;
            case SearchableCharacterType.Boss: scIsBoss = true; break;
            case SearchableCharacterType.Base: scIsBase = true; break;
            case SearchableCharacterType.Medic: scIsMedic = true; break;
            case SearchableCharacterType.Kamikaze: scIsKamikadze = true; break;
        }
        networkView ??= Entity.Get<NetworkView>();
    }
}
