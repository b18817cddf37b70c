/*
 * Drives ActionsController through button requests on a robot assembled by hand, and checks which
 * action runs, when its steps fall and when it ends. Ask goes through ButtonsListener.PlayerAction
 * and the controller answers within the call, so runningAction can be read without a step. The
 * guns, ability, player controller and progress bar are read for the side effects. A TestWorld
 * must exist before the Robot, whose constructor adds roots to the scene.
 */
using static Orbfall.Game.ActionsController;

namespace Orbfall.Game.Tests;

public sealed class ActionsTests
{
    /// <summary>
    /// The player's robot with its HUD bar. The constructor wires sockets, guns and ability before
    /// the root enters the scene, and the fields keep references so tests can read the parts
    /// directly.
    /// </summary>
    sealed class Robot
    {
        public readonly ActionsController Actions;
        public readonly WeaponManager Weapons;
        public readonly PlayerController Controller;
        /// <summary>
        /// With these numbers the start step falls at about 1 - 0.4 = 0.6 s and the action ends at
        /// about 1 s.
        /// </summary>
        public readonly CountingAbility Grenade = new() { activationTime = 1f, fireTime = 0.4f, energyPrice = 0 };
        public readonly ActionProgressIndicator Bar;

        /// <summary>The primary gun: a clip of 5 with 3 left in it and a two-second reload.</summary>
        public readonly Shooter Rifle = new Armoury.CountingGun { weaponId = 10, infiniteAmmo = false, startAmmo = 20, clipSize = 5, reloadTime = 2f };
        public readonly Shooter Pistol = new Armoury.CountingGun { weaponId = 0 };

        public Robot()
        {
            var hud = new Entity("hud");
            Bar = hud.Add(new ActionProgressIndicator());
            Scenes.AddRoot(hud);
            var root = new Entity("robot");
            var socket = root.Child("GunSocketRight");
            root.Add(new ComponentFinder { gunSocketRight = socket });
            socket.Child("Rifle").Add(Rifle);
            socket.Child("Pistol").Add(Pistol);
            var agent = root.Add(new NetworkAgent { isPlayer = true });
            Weapons = root.Add(new WeaponManager());
            root.Child("Grenade").Add(Grenade);
            root.Add(new AbilitiesManager { abilityGranade = Grenade });
            Controller = root.Add(new PlayerController());
            Actions = root.Add(new ActionsController());
            Scenes.AddRoot(root);
            // The player's own robot: its identity arms it.
            agent.SetCharacter(0, 0, 0);
            // Written after arming, so the tests start from 3 whatever arming did to the clip.
            Rifle.ammoInClip = 3;
        }

        public void Ask(ActionType type) => ButtonsListenerProbe.Raise(type);
    }

    /// <summary>An ability that counts its fire moments.</summary>
    public sealed class CountingAbility : AbilityActivator
    {
        public int fired;

        public override void Fire()
        {
            base.Fire();
            fired++;
        }
    }

    /// <summary>Raises the hub's action event as a button press does.</summary>
    static class ButtonsListenerProbe
    {
        public static void Raise(ActionType type)
        {
            // Makes a hub only when none is registered; MakeHub hands back its own, so the first
            // request does not depend on instance being set.
            var hub = ButtonsListener.instance ?? MakeHub();
            hub.PlayerAction(type);
        }

        static ButtonsListener MakeHub()
        {
            var e = new Entity("hub");
            var hub = e.Add(new ButtonsListener());
            Scenes.AddRoot(e);
            return hub;
        }
    }

    [Fact]
    public void An_ability_starts_fires_and_shows_the_guns_at_its_fractions_of_the_fire_time()
    {
        using var world = new TestWorld { FrameTime = 0.01f };
        var robot = new Robot();
        world.Step();
        robot.Ask(ActionType.GrenadeThrow);
        Assert.Equal(ActionType.GrenadeThrow, robot.Actions.runningAction);
        Assert.True(robot.Controller.ActionRunning);

        // The checks bracket each moment instead of hitting it: nothing at 0.59 s, the start step
        // by 0.61, the single shot by 0.81, still running at 0.96 and over by 1.02.
        world.Run(0.59f);
        Assert.Equal(ActionType.None, Anim(robot));
        world.Run(0.02f);
        Assert.Equal(ActionType.GrenadeThrow, Anim(robot));
        Assert.Equal(0, robot.Grenade.fired);
        world.Run(0.2f);
        Assert.Equal(1, robot.Grenade.fired);
        world.Run(0.15f);
        Assert.Equal(ActionType.GrenadeThrow, robot.Actions.runningAction);
        world.Run(0.06f);
        Assert.Equal(ActionType.None, robot.Actions.runningAction);
        Assert.False(robot.Controller.ActionRunning);
        Assert.False(robot.Controller.TempDisableAimAssist);
    }

    /// <summary>The action handed to the body's animation at the start step.</summary>
    static ActionType Anim(Robot r) => r.Actions.realAction;

    [Fact]
    public void A_reload_runs_its_bar_from_the_first_frame_and_a_cancel_stops_it()
    {
        using var world = new TestWorld { FrameTime = 0.1f };
        var robot = new Robot();
        world.Step();
        // The clip holds 3 of 5, so there is something to reload.
        robot.Ask(ActionType.Reload);
        world.Step();
        Assert.True(robot.Rifle.weaponReloading);
        Assert.Equal(ActionType.Reload, robot.Bar.ShownAction);
        Assert.Equal(2f, robot.Bar.ShownTime);

        // ActionType.None is the cancel request; it takes effect inside the call, with no step
        // before the checks.
        robot.Ask(ActionType.None);
        Assert.False(robot.Rifle.weaponReloading);
        Assert.Equal(ActionType.None, robot.Bar.ShownAction);
        Assert.False(robot.Controller.ActionRunning);
    }

    [Fact]
    public void One_action_at_a_time_a_roll_is_never_interrupted_and_rolls_wait_out_their_cooldown()
    {
        using var world = new TestWorld { FrameTime = 0.05f };
        var robot = new Robot();
        world.Step();
        robot.Ask(ActionType.WeaponChange);
        Assert.Equal(ActionType.WeaponChange, robot.Actions.runningAction);
        // The same type again is refused; a request not from the player cannot interrupt here.
        robot.Ask(ActionType.WeaponChange);
        robot.Actions.PerfromAction(ActionType.Roll, false, 0f, 0f);
        Assert.Equal(ActionType.WeaponChange, robot.Actions.runningAction);

        robot.Ask(ActionType.Roll);
        Assert.Equal(ActionType.Roll, robot.Actions.runningAction);
        // Neither a cancel nor another action gets through a roll, though the roll itself has just
        // displaced a weapon change.
        robot.Ask(ActionType.None);
        robot.Ask(ActionType.GrenadeThrow);
        Assert.Equal(ActionType.Roll, robot.Actions.runningAction);

        // At 2 s the roll has ended but the next one is refused; at 2.6 s it is accepted, so the
        // wait runs out between the two.
        world.Run(2f);
        robot.Ask(ActionType.Roll);
        Assert.Equal(ActionType.None, robot.Actions.runningAction);
        world.Run(0.6f);
        robot.Ask(ActionType.Roll);
        Assert.Equal(ActionType.Roll, robot.Actions.runningAction);
    }

    [Fact]
    public void A_weapon_change_switches_in_its_first_frame_and_keeps_fire_off_for_a_second()
    {
        using var world = new TestWorld { FrameTime = 0.05f };
        var robot = new Robot();
        world.Step();
        Assert.Equal(10, robot.Weapons.ActiveWeaponNum);
        // Starts from the weapon manager rather than a button; both the action and the switch to
        // the pistol, id 0, are in effect when the call returns.
        robot.Weapons.StartWeaponChange(WeaponManager.WeaponType.Secondary, true);
        Assert.Equal(ActionType.WeaponChange, robot.Actions.runningAction);
        Assert.Equal(WeaponManager.WeaponType.Secondary, robot.Weapons.activeWeaponType);
        Assert.Equal(0, robot.Weapons.ActiveWeaponNum);
        // The action outlasts the switch: it still blocks at 0.9 s and is over by 1.1 s.
        world.Run(0.9f);
        Assert.True(robot.Controller.ActionRunning);
        world.Run(0.2f);
        Assert.False(robot.Controller.ActionRunning);
    }
}
