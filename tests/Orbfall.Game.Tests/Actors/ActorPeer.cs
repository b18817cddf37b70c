using Orbfall.Net;

namespace Orbfall.Game.Tests.Actors;

/// <summary>Scenarios inside one copy of the game for the two-client actor test, called by name.</summary>
static class ActorPeer
{
    const string Walker = ActorStage.Robot + "Walker";

    public static void Prepare()
    {
        Templates.Register(ActorStage.Robot, ActorStage.Build);
        Templates.Register(Walker, e =>
        {
            ActorStage.Build(e);
            e.Add(new MovingMetricsHelper());
        });
    }

    /// <summary>A unit of the room itself, controlled by whoever is the master.</summary>
    public static int SpawnRoomWalker()
    {
        var agent = Tarnlink.InstantiateRoomObject(Walker, Vector3.Zero, Quaternion.Identity)!.Get<NetworkAgent>()!;
        agent.SetCharacter(NetworkAgent.ComputerSide, NetworkAgent.ComputerSide, 0);
        return agent.ActorId;
    }

    /// <summary>Whether this copy controls the unit, as its agent and its movement metrics each see it.</summary>
    public static bool[] Controls(int id) =>
        Agent(id) is { } a ? [a.LocalControlBuffered, a.Entity.Get<MovingMetricsHelper>()!.localControl] : [];

    public static int SpawnRobot()
    {
        var agent = Tarnlink.Instantiate(ActorStage.Robot, new Vector3(1f, 0f, 1f), Quaternion.Identity)!.Get<NetworkAgent>()!;
        agent.SetCharacter(Tarnlink.LocalPlayer!.ActorNumber, 0, 0);
        return agent.ActorId;
    }

    static NetworkAgent? Agent(int id) => Tarnlink.Find(id)?.Entity.Get<NetworkAgent>();

    public static bool Exists(int id) => Agent(id) is not null;

    public static void Move(int id, float x, float z) => Agent(id)!.Entity.LocalPosition = new Vector3(x, 0f, z);

    public static float[] Position(int id) => Agent(id) is { } a ? [a.Entity.LocalPosition.X, a.Entity.LocalPosition.Z] : [];

    public static float Health(int id) => Agent(id)?.characterStats?.currentHealth ?? float.NaN;

    public static void Hit(int id, float damage) => Agent(id)!.Hit(Bullet.DamageType.Ballistic, damage, attacker: 9);

    /// <summary>A death announced by a copy that does not own the actor.</summary>
    public static void ForgeDeath(int id) => Tarnlink.Find(id)!.Rpc(nameof(NetworkAgent.CharacterDeath), CallTarget.Others, 9);

    public static bool IsMaster() => Tarnlink.IsMasterClient;

    public static int Players() => Tarnlink.PlayerList.Count;

    public static void GiveAwayMaster() => PlayerSpawner.GiveAwayLC();
}
