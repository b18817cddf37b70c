/*
 * Builds robots that carry a rifle in a socket, in three variants: plain, with timed actions, and
 * with a gun that drops on death. Calls are handed straight to the network view as if the actor's
 * owner had sent them, so no second copy of the game is needed. The tests then follow each call or
 * death through the agent to the rifle, the weapon manager or the actions controller. Templates
 * must be registered before anything is spawned from them, which the stage set-up takes care of.
 */
using Orbfall.Net;

namespace Orbfall.Game.Tests.Actors;

/// <summary>An actor's messages and death reaching its guns and timed actions.</summary>
public sealed class ArmedActorTests
{
    const string Plain = "TestArmedRobot", WithActions = "TestArmedRobotActions", Dropping = "TestArmedRobotDrops";

    /// <summary>
    /// Assembles the robot by hand: the finder points at the socket, and the rifle sits below it
    /// with a barrel end. The two flags add the only differences between the variants.
    /// </summary>
    static void Build(Entity e, bool actions, bool drops)
    {
        e.Add(new NetworkView());
        e.Add(new CharacterStats { maxHealth = 100f });
        e.Add(new NetworkAgent());
        var socket = e.Child("GunSocketRight");
        e.Add(new ComponentFinder { gunSocketRight = socket });
        var rifle = socket.Child("Rifle");
        rifle.Child("BarrelEnd", at: new Vector3(0f, 0f, 0.5f));
        rifle.Add(new Armoury.CountingGun { weaponId = 10, fireRate = 60, infiniteAmmo = false, startAmmo = 20, clipSize = 5, reloadTime = 2f });
        if (drops)
        {
            // While carried, the gun has its collider off and its body kinematic, so the drop test
            // can see both change.
            rifle.Add(new BoxCollider { Size = new Vector3(0.1f, 0.1f, 0.6f), Enabled = false });
            rifle.Add(new Rigidbody { IsKinematic = true, UseGravity = false, Mass = 2f });
        }
        e.Add(new WeaponManager { detouchActiveWeaponOnDeath = drops });
        if (actions) e.Add(new ActionsController());
    }

    static TestWorld Stage()
    {
        var world = ActorStage.Create();
        Templates.Register(Plain, e => Build(e, false, false));
        Templates.Register(WithActions, e => Build(e, true, false));
        Templates.Register(Dropping, e => Build(e, false, true));
        Tarnlink.OfflineMode = true;
        Tarnlink.CreateRoom(new RoomOptions { Name = Tarnlink.OfflineRoomName });
        return world;
    }

    /// <summary>
    /// The two steps let start-up finish, so the weapon manager has chosen its gun before a test
    /// looks at it.
    /// </summary>
    static NetworkAgent Spawn(TestWorld world, string template)
    {
        var agent = Tarnlink.Instantiate(template, Vector3.Zero, Quaternion.Identity)!.Get<NetworkAgent>()!;
        agent.SetCharacter(NetworkAgent.ComputerSide, NetworkAgent.ComputerSide, 0);
        world.Step(2);
        return agent;
    }

    /// <summary>A call as it arrives from the actor's owner.</summary>
    static void FromOwner(NetworkAgent agent, string method, params object?[] args)
    {
        var view = agent.Entity.Get<NetworkView>()!;
        // The sender is null, so the owner flag alone makes the view treat this as the owner's
        // call.
        view.Receive(method, args, new TarnMessageInfo(null, 0, view), senderOwned: true, senderWasMaster: false);
    }

    static Armoury.CountingGun Rifle(NetworkAgent agent) => agent.Entity.GetInChildren<Armoury.CountingGun>(true)!;

    [Fact]
    public void A_peers_shot_fires_the_gun_of_its_index_and_its_reload_reaches_a_robot_without_timed_actions()
    {
        using var world = Stage();
        var agent = Spawn(world, Plain);
        var rifle = Rifle(agent);
        // The active number is the weapon id given in the template, which shows that the rifle is
        // in hand before any shot arrives.
        Assert.Equal(10, agent.Entity.Get<WeaponManager>()!.ActiveWeaponNum);

        FromOwner(agent, "ShootLightRPC", false, (short)rifle.WeaponArrayIndex);
        FromOwner(agent, "ShootRPC", false, (short)rifle.WeaponArrayIndex, (short)-1, (short)0, (short)4500, (short)0, (short)50, (short)0, (short)0);
        // The light and the full form of the shot each name the gun by its array index and each
        // fire it once.
        Assert.Equal(2, rifle.shots);

        // Only a reload means anything to a robot with no timed actions.
        FromOwner(agent, "ActionRPC", (int)ActionsController.ActionType.Melee, 1f, 1f);
        Assert.False(rifle.weaponReloading);
        FromOwner(agent, "ActionRPC", (int)ActionsController.ActionType.Reload, 2f, 2f);
        Assert.True(rifle.weaponReloading);
    }

    [Fact]
    public void A_peers_action_runs_as_a_timed_action_and_an_unknown_one_is_dropped()
    {
        using var world = Stage();
        var agent = Spawn(world, WithActions);
        var actions = agent.Entity.Get<ActionsController>()!;

        // The number 77 matches no action the controller runs, so it must stay idle and not start
        // a nameless timer.
        FromOwner(agent, "ActionRPC", 77, 1f, 1f);
        Assert.Equal(ActionsController.ActionType.None, actions.runningAction);

        FromOwner(agent, "ActionRPC", (int)ActionsController.ActionType.WeaponChange, 1f, 1f);
        Assert.Equal(ActionsController.ActionType.WeaponChange, actions.runningAction);
        // The action was sent with a length of one second, so it has ended by itself at 1.1.
        world.Run(1.1f);
        Assert.Equal(ActionsController.ActionType.None, actions.runningAction);
    }

    [Fact]
    public void A_dead_robot_throws_its_gun_which_lies_five_seconds()
    {
        using var world = Stage();
        var agent = Spawn(world, Dropping);
        // The gun is looked up while the robot lives, because after the death it is no longer
        // among the robot's children.
        var gun = Rifle(agent).Entity;
        var body = gun.Get<Rigidbody>()!;

        agent.Hit(Bullet.DamageType.Ballistic, 1000f);
        world.Step();

        Assert.False(Entity.IsAlive(agent.Entity));
        Assert.True(Entity.IsAlive(gun));
        // The gun has to leave its parent before the robot is destroyed, or it would be destroyed
        // along with it.
        Assert.Null(gun.Parent);
        Assert.False(body.IsKinematic);
        Assert.True(gun.Get<BoxCollider>()!.Enabled);
        Assert.True(body.Velocity.Length() > 0f, "the gun was thrown");
        // The thrown gun removes itself, and by 5.1 seconds it must be gone.
        world.Run(5.1f);
        Assert.False(Entity.IsAlive(gun));
    }
}
