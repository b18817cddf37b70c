using Orbfall.Net;

namespace Orbfall.Game;

/// <summary>
/// An actor's network identity and authority: its actor, player and team ids, whether this copy controls it, its
/// one-time set-up, control hand-over and the compact values its state stream carries.
/// </summary>
public partial class NetworkAgent : TarnlinkBehaviour, ITarnlinkObservable
{
    /// <summary>Ids not set yet.</summary>
    public const int Unset = -1000;

    /// <summary>The computer side's player and team id.</summary>
    public const int ComputerSide = -777;

    /// <summary>Neutral objects such as bonus dispensers.</summary>
    public const int Neutral = -999;

    /// <summary>The ids a hacked actor fights for until told otherwise.</summary>
    public const int DefaultHackSide = 1000;

    public delegate void SendKillEnergyReward(int reward);

    /// <summary>Raised on the killer's client with the reward of each kill; charges energy abilities.</summary>
    public static event SendKillEnergyReward? OnSendKillEnergyReward;

    /// <summary>Tells the killer's HUD of a kill.</summary>
    public static void RaiseKillReward(int reward) => OnSendKillEnergyReward?.Invoke(reward);

    public int actorId = Unset;
    public int playerId = Unset;
    public int teamId = Unset;
    public int playerIdAi = DefaultHackSide, teamIdAi = DefaultHackSide;
    public bool hacked;

    /// <summary>Driven by a player controller; the template sets it for a player's robot.</summary>
    public bool isPlayer;
    public bool localGame;
    public bool localControlBuffered;
    public bool isSetedUp;
    public bool rotateOnlyHorizontal;
    public int materialId = -1, headId = -1;
    public int damageTypeId;
    public bool bonusSpawned, characterIsDead;
    public bool forceStatsUpdate;

    NetworkTransformAgent? networkTransformAgent;
    bool noTransformAgentAvailable;
    public NetworkView? networkView;
    public CharacterStats? characterStats;
    public ComponentFinder? componentFinder;
    public PlayerController? playerController;
    public Ai? ai;
    public MovingMetricsHelper? movingMetricsHelper;
    public CharacterCustomizer? characterCustomizer;
    ForceFieldNetworked? forceFieldNetworked;
    Routine? setUpRoutine;

    static NetworkAgent() => Runtime.OnReset(static () => OnSendKillEnergyReward = null);

    public int ActorId => actorId;

    public int PlayerId
    {
        get => playerId;
        set => playerId = value;
    }

    public int TeamId
    {
        get => teamId;
        set => teamId = value;
    }

    public int PlayerIdAi
    {
        get => hacked ? playerIdAi : playerId;
        set => playerIdAi = value;
    }

    public int TeamIdAi
    {
        get => hacked ? teamIdAi : teamId;
        set => teamIdAi = value;
    }

    public bool Hacked
    {
        set => hacked = value;
    }

    public bool IsPlayer => isPlayer;

    public bool LocalGame => localGame;

    public bool LocalControlBuffered => localControlBuffered;

    public int DamageTypeId
    {
        get => damageTypeId;
        set => damageTypeId = value;
    }

    /// <summary>The networked shield on the child the component finder names, or none.</summary>
    public ForceFieldNetworked? ForceFieldNetworked
    {
        get => forceFieldNetworked;
        set => forceFieldNetworked = value;
    }

    /// <summary>The nickname of the view's owner, or null for a view without one.</summary>
    public string? PlayerName() => View?.OwnerNickname;

    protected override void OnCreate()
    {
        FindComponents();
        currentHealth = characterStats is null ? (short)0 : (short)characterStats.maxHealth;
        // Known from the template on every copy, so a bar never divides by a maximum of 0.
        maxHealth = currentHealth;
        if (ai is not null) rotateOnlyHorizontal = ai.rotateOnlyHorizontal;
        if (componentFinder?.forceField?.Get<ForceFieldNetworked>() is { } shield)
        {
            forceFieldNetworked = shield;
            shield.NetworkAgent = this;
        }
        localGame = Tarnlink.OfflineMode || !Tarnlink.InRoom;
        localControlBuffered = localGame || (View?.IsMine ?? true);
        if (ObjectFinder.DemoMode) localGame = localControlBuffered = true;
        actorId = View?.ViewId ?? 0;
        RegisterMessages();
    }

    void FindComponents()
    {
        characterStats = Entity.Get<CharacterStats>();
        componentFinder = Entity.Get<ComponentFinder>();
        playerController = Entity.Get<PlayerController>();
        ai = Entity.Get<Ai>();
        movingMetricsHelper = Entity.Get<MovingMetricsHelper>();
        characterCustomizer = Entity.Get<CharacterCustomizer>();
        networkView = View;
    }

    protected override void OnStart()
    {
        FindDriver();
        actorId = View?.ViewId ?? 0;
        setUpRoutine = StartRoutine(AutomaticSetUp());
        SetForceStatsUpdate();
    }

    protected override void OnEnable() => EventsAgregator.OnPlayerLoadedScene += SetForceStatsUpdate;

    protected override void OnDisable()
    {
        EventsAgregator.OnPlayerLoadedScene -= SetForceStatsUpdate;
        StopAllRoutines();
    }

    System.Collections.IEnumerator AutomaticSetUp()
    {
        yield return null;
        if (isSetedUp) yield break;
        localGame = Tarnlink.OfflineMode || ObjectFinder.DemoMode;
        localControlBuffered = localGame || (View?.IsMine ?? true);
        // An actor nobody set up becomes a computer-side unit on every copy, with no message.
        if (playerId == Unset) SetCharacterRPC(false, ComputerSide, ComputerSide, 0);
        else SetCharacterRPC(isPlayer, playerId, teamId, 0);
    }

    /// <summary>Sets the actor up on the copy that controls it; announces it to every copy, buffered for later joiners.</summary>
    public void SetCharacter(int newPlayerId, int newTeamId, int charDamageType)
    {
        if (!localControlBuffered) return;
        FindDriver();
        playerId = newPlayerId;
        teamId = newTeamId;
        if (localGame) SetCharacterRPC(isPlayer, playerId, teamId, charDamageType);
        else View?.RpcBuffered(nameof(SetCharacterRPC), CallTarget.All, isPlayer, playerId, teamId, charDamageType);
    }

    /// <summary>
    /// A body with a player controller is a player's while that controller is on (always in the menu backdrop); one
    /// without keeps the flag its template gave it.
    /// </summary>
    void FindDriver()
    {
        if (playerController is not null) isPlayer = playerController.Enabled || ObjectFinder.DemoMode;
    }

    /// <summary>The set-up itself, on every copy; weapons and the damage type are set only the first time.</summary>
    public void SetCharacterRPC(bool newIsPlayer, int newPlayerId, int newTeamId, int charDamageTypeId)
    {
        playerId = newPlayerId;
        teamId = newTeamId;
        isPlayer = newIsPlayer;
        forceFieldNetworked?.CheckLocalControl();
        characterStats?.SetSearhableCharacter();
        if (!isSetedUp)
        {
            InitializeWeapons(isPlayer);
            if (charDamageTypeId > 0) characterStats?.SetDamageType(charDamageTypeId);
        }
        isSetedUp = true;
    }

    /// <summary>Hands the weapon slots their set-up; the weapon manager's side of the actor.</summary>
    partial void InitializeWeapons(bool player);

    /// <summary>Switches an owned actor between player and AI control.</summary>
    public void ChangeControlMode(bool manual)
    {
        if (View is not { IsMine: true } view) return;
        if (playerController is not null) playerController.Enabled = manual;
        if (ai is not null) ai.Enabled = !manual;
        isPlayer = manual;
        characterStats?.RebindHealthSlider();
        if (localControlBuffered) view.RpcBuffered(nameof(SetCharacterRPC), CallTarget.All, isPlayer, playerId, teamId, damageTypeId);
    }

    public override void OnMasterClientSwitched(TarnPlayer newMaster)
    {
        SetForceStatsUpdate();
        if (View is not { IsRoomObject: true } view) return;
        bool master = Tarnlink.IsMasterClient;
        if (localControlBuffered == master) return;
        localControlBuffered = master;
        localGame = Tarnlink.OfflineMode || !Tarnlink.InRoom;
        if (localControlBuffered)
        {
            view.RpcBuffered(nameof(SetCharacterRPC), CallTarget.Others, isPlayer, playerId, teamId, damageTypeId);
            if (materialId != -1 || headId != -1)
                view.RpcBuffered(nameof(SetCharacterDataRPC), CallTarget.Others, materialId, headId);
        }
        // The new authority passes on to the unit's thinking, its health, its shield and its movement metrics.
        ai?.SetLocalControl(localControlBuffered);
        characterStats?.CheckLocalControl();
        forceFieldNetworked?.CheckLocalControl();
        movingMetricsHelper?.CheckLocalControl(this);
    }

    /// <summary>Makes the next stream writes of this actor and its position sync carry every field.</summary>
    public void SetForceStatsUpdate()
    {
        if (View is not { IsMine: true } || !Tarnlink.InRoom) return;
        forceStatsUpdate = true;
        if (noTransformAgentAvailable) return;
        networkTransformAgent ??= Entity.Get<NetworkTransformAgent>();
        if (networkTransformAgent is not null) networkTransformAgent.ForceStatsUpdate = true;
        else noTransformAgentAvailable = true;
    }
}
