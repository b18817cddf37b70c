/*
 * Spawns one offline trooper per test and checks how its bones, animator parameters and weapon
 * respond to running, sprinting, reloading, rolling, aiming, firing and dying. A test first
 * creates its TestWorld, then calls Spawn, which sets up preferences, content, the offline room
 * and the robot, and hands back a Robot record for reaching bones and the drawn gun. The test then
 * acts through the robot's components or by writing its position, and advances the world with Step
 * (frames) or Run (seconds) so that the systems can react. Positions are compared with small
 * tolerances because the poses are blended over several frames.
 */
using Orbfall.Game;
using Orbfall.Net;
using Orbfall.Services;
using ActionType = Orbfall.Game.ActionsController.ActionType;

namespace Orbfall.Content.Tests;

public sealed class FirstRobotTests
{
    /// <summary>Counts the footfalls the body's motions announce.</summary>
    sealed class StepCounter : Component, IAnimationEventListener
    {
        public int steps;

        public void OnAnimationEvent(Animator animator, AnimationEvent e)
        {
            // While clips blend, more than one may announce a footfall. Counting only weights
            // above one half lets at most one of a set of clips whose weights sum to one add a
            // step.
            if (e.Name == HumanoidAnimationControl.StepEvent && e.Weight > 0.5f) steps++;
        }
    }

    sealed record Robot(Entity Root, HumanoidAnimationControl Control, Animator Body)
    {
        /// <summary>
        /// The ! only quiets the compiler: a name that isn't found gives null, and the test fails
        /// where the result is used.
        /// </summary>
        public Entity Part(string name) => Root.Find(name)!;

        /// <summary>The weapon out in the hands.</summary>
        public Entity Gun => Root.GetAllInChildren<Shooter>().Single(s => s.Entity.ActiveInHierarchy).Entity;
    }

    /// <summary>An offline trooper, set up and seen by the camera; its rifle is out once this returns.</summary>
    static Robot Spawn(TestWorld world)
    {
        // Instantiate below gets only a name and puts the robot into the current room, so the
        // content is registered, and the offline room opened, before it runs.
        Preferences.OpenInMemory();
        CoreContent.Register();
        Tarnlink.OfflineMode = true;
        Tarnlink.CreateRoom(new RoomOptions { Name = Tarnlink.OfflineRoomName });
        var root = Tarnlink.Instantiate(FirstRobot.Name, Vector3.Zero, Quaternion.Identity)!;
        // The match's set-up: the local player's robot, which spawns its equipped weapons.
        root.Get<NetworkAgent>()!.SetCharacter(0, 0, 0);
        var control = root.GetInChildren<HumanoidAnimationControl>()!;
        control.SetCollMode(false);
        control.SetVisible(true);
        // The weapons spawned by SetCharacter need a few frames to come out. Robot.Gun relies on
        // this, since Single throws unless exactly one Shooter is active.
        world.Step(5);
        return new Robot(root, control, control.animator!);
    }

    [Fact]
    public void The_trooper_spawns_and_holds_its_rifle_in_both_hands()
    {
        using var world = new TestWorld();
        var robot = Spawn(world);
        // Gives the hands time to settle on their targets before distances of 2 to 3 cm are
        // asserted.
        world.Step(30);

        Assert.True(robot.Control.weaponPoseInitialized);
        var gun = robot.Root.GetAllInChildren<Shooter>().Single(s => s.Entity.ActiveInHierarchy).Entity;
        Assert.Equal(10, gun.Get<Shooter>()!.weaponId);
        Assert.True(Vector3.Distance(robot.Part(RobotBones.HandR).Position, robot.Part(RobotBones.RecoilTarget).Position) < 0.02f);
        Assert.True(Vector3.Distance(robot.Part(RobotBones.HandL).Position, gun.Find("LeftHandGrip")!.Position) < 0.03f);
        // The gun points where the robot aims, and the shots leave outside its own hit zones.
        Assert.True(Vector3.Dot(gun.Forward, robot.Root.Forward) > 0.95f);
        // Tested against the bounds of each hit zone, because a muzzle inside one would let the
        // robot's own shots start within its body.
        var muzzle = gun.Find("BarrelEnd")!.Position;
        foreach (var zone in robot.Root.GetAllInChildren<DamageReciever>())
            Assert.False(zone.Entity.Get<BoxCollider>()!.Bounds.Contains(muzzle), zone.Entity.Name);
    }

    [Fact]
    public void Feet_step_in_time_with_the_ground_covered_and_stand_still_when_the_robot_stops()
    {
        using var world = new TestWorld();
        var robot = Spawn(world);
        var counter = robot.Body.Entity.Add(new StepCounter());
        // The animator finds its listeners when it is switched on.
        robot.Body.Enabled = false;
        robot.Body.Enabled = true;
        // Half the run speed, so the moving-speed parameter should read 0.5 once it has settled.
        float speed = FirstRobot.RunSpeed * 0.5f, seconds = 4f;
        // Advances by the world's own frame time, so the distance written to the position matches
        // the simulated time and the measured speed comes out as intended.
        for (float t = 0; t < seconds; t += world.FrameTime)
        {
            // The player moves by writing its position; the position sync measures the speed.
            robot.Root.Position += Vector3.UnitZ * speed * world.FrameTime;
            robot.Root.Get<NetworkAgent>()!.DirectionV3 = Vector3.UnitZ;
            world.Step();
        }
        // A step covers half a stride, and a stride is timed so the feet keep pace with the ground at any speed.
        float stepLength = FirstRobot.RunSpeed * RobotMotions.StrideSeconds / 2f;
        // RunSpeed cancels out: half speed for 4 s covers 2 × RunSpeed, and a step covers RunSpeed
        // × StrideSeconds / 2, so 4 / StrideSeconds steps are expected. The margin of 2 allows for
        // starting up and for a step cut off at the end.
        Assert.InRange(counter.steps, speed * seconds / stepLength - 2, speed * seconds / stepLength + 2);
        // The int argument is a number of decimals, unlike the float tolerances used in the
        // heading and pitch tests.
        Assert.Equal(0.5f, robot.Body.GetFloat(HumanoidAnimationControl.MovingSpeedName), 2);
        Assert.True(robot.Body.GetFloat(HumanoidAnimationControl.DirectionYName) > 0.4f);

        // The position is no longer written from here on, so the measured speed falls away. The
        // exact match below means that not even a half-finished step may announce itself.
        int walked = counter.steps;
        world.Run(1f);
        Assert.Equal(walked, counter.steps);
    }

    [Fact]
    public void A_trooper_standing_idle_breathes_on_the_spot_with_its_gun_held()
    {
        using var world = new TestWorld();
        var robot = Spawn(world);
        var chest = robot.Part(RobotBones.Chest);
        var feet = robot.Part(RobotBones.ShinL).Position;
        float lowest = float.MaxValue, highest = float.MinValue;
        // Sampling for one whole breath catches both the top and the bottom of the movement,
        // whatever phase it starts in.
        for (float t = 0; t < RobotMotions.BreathSeconds; t += world.FrameTime)
        {
            world.Step();
            // The Y of a unit forward vector is the sine of its pitch, so the 0.02 asserted below
            // is a swing of a little over one degree.
            float pitch = chest.Forward.Y;
            lowest = MathF.Min(lowest, pitch);
            highest = MathF.Max(highest, pitch);
        }
        Assert.True(highest - lowest > 0.02f, "the chest rises and settles");
        Assert.True(Vector3.Distance(feet, robot.Part(RobotBones.ShinL).Position) < 0.01f, "the feet stay planted");
        Assert.True(Vector3.Distance(robot.Part(RobotBones.HandL).Position, robot.Gun.Find("LeftHandGrip")!.Position) < 0.03f);
    }

    [Fact]
    public void Sprinting_moves_the_hands_to_the_sprint_pose_and_back()
    {
        using var world = new TestWorld();
        var robot = Spawn(world);
        robot.Control.SetSprint(true, true);
        Assert.True(robot.Body.GetBool(HumanoidAnimationControl.SprintName));
        // Checked before any frame runs: SetSprint itself must block firing, not a later update.
        Assert.False(robot.Control.readyToFire);
        // The hands blend toward the sprint target, so they are measured only after a few frames.
        world.Step(3);
        Assert.True(Vector3.Distance(robot.Part(RobotBones.HandR).Position, robot.Part("RightHandTargetMiddleSprint").Position) < 0.03f);

        robot.Control.SetSprint(false, true);
        // Being ready to fire again is asserted only after these frames, whereas losing it is
        // asserted at once.
        world.Step(3);
        Assert.True(robot.Control.readyToFire);
        Assert.True(Vector3.Distance(robot.Part(RobotBones.HandR).Position, robot.Part(RobotBones.RecoilTarget).Position) < 0.03f);
    }

    [Fact]
    public void Another_players_copy_takes_the_streamed_sprint_into_its_animation_when_it_changes()
    {
        using var world = new TestWorld();
        var robot = Spawn(world);
        var agent = robot.Root.Get<NetworkAgent>()!;
        // From here on this copy shows a robot that another client drives.
        agent.localControlBuffered = false;
        // Both the agent and the controller hold a flag for local control. Both are cleared so
        // that neither treats this robot as the player's own.
        robot.Root.Get<PlayerController>()!.localControl = false;
        // Written straight to the agent as a received value would be, without calling SetSprint.
        // One step must be enough for the change to be noticed and passed on to the animation.
        agent.Sprint = true;
        world.Step();
        Assert.True(robot.Body.GetBool(HumanoidAnimationControl.SprintName));
        Assert.True(robot.Control.SprintMode);

        agent.Sprint = false;
        // The way back gets twenty frames, since this also waits for the gun to be ready to fire.
        world.Step(20);
        Assert.False(robot.Body.GetBool(HumanoidAnimationControl.SprintName));
        Assert.True(robot.Control.readyToFire);
    }

    [Fact]
    public void A_reload_plays_at_its_speed_for_its_length_and_then_resets()
    {
        // With 0.02 s frames the checkpoints fall at 0.04 s, about 1.84 s and about 2.14 s after
        // the start of the 2 s reload: just begun, nearly done and over.
        using var world = new TestWorld { FrameTime = 0.02f };
        var robot = Spawn(world);
        int arms = robot.Body.GetLayerIndex("Actions");
        robot.Control.MakeAction(ActionType.Reload, 2f, false);
        world.Step(2);
        // While the arms still blend into the reload, it is the next state; once the blend is
        // over, there is no next state, its name is null and the current state is read instead.
        Assert.Equal("Reload", robot.Body.GetNextAnimatorStateInfo(arms).Name ?? robot.Body.GetCurrentAnimatorStateInfo(arms).Name);
        Assert.Equal(1.25f, robot.Body.GetFloat(HumanoidAnimationControl.ActionSpeedName));
        Assert.Equal(3, robot.Body.GetInteger(HumanoidAnimationControl.WeaponTypeName));
        // The hands are let go from their gun targets so that the reload motion can move them.
        Assert.Equal(0f, robot.Control.ikWeightGoal);

        world.Run(1.8f);
        // About 1.84 s in, the hands are already sent back to the gun although the reload still
        // runs, which the weapon type that isn't yet zero shows.
        Assert.Equal(1f, robot.Control.ikWeightGoal);
        Assert.NotEqual(0, robot.Body.GetInteger(HumanoidAnimationControl.WeaponTypeName));
        world.Run(0.3f);
        // Past the 2 s length the weapon type is back at 0, which marks the action as finished.
        Assert.Equal(0, robot.Body.GetInteger(HumanoidAnimationControl.WeaponTypeName));
        // Twelve frames, 0.24 s, let the arms layer blend back to its idle state.
        world.Step(12);
        Assert.Equal("ArmsIdle", robot.Body.GetCurrentAnimatorStateInfo(arms).Name);
    }

    [Fact]
    public void A_roll_tumbles_the_body_and_an_unknown_action_plays_nothing()
    {
        using var world = new TestWorld();
        var robot = Spawn(world);
        // This action has no body motion, so layer 0 must stay in Locomotion rather than stall or
        // jump to another state.
        robot.Control.MakeAction(ActionType.Drone, 1f, true);
        world.Step(2);
        Assert.Equal("Locomotion", robot.Body.GetCurrentAnimatorStateInfo(0).Name);

        robot.Control.MakeAction(ActionType.Roll, ActionsController.RollTime, true);
        world.Step(2);
        // Two frames in, the body may still be blending into the roll or may have arrived, so
        // either is accepted.
        Assert.True(robot.Body.IsInTransition(0) || robot.Body.GetCurrentAnimatorStateInfo(0).IsName("Roll"));
        world.Run(0.5f);
        Assert.True(robot.Part(RobotBones.Hips).LocalPosition.Y < 0.7f, "the hips are close to the ground mid-roll");
        // Some 1.5 s after the start the roll must have ended by itself, with no call to stop it.
        world.Run(1f);
        Assert.Equal("Locomotion", robot.Body.GetCurrentAnimatorStateInfo(0).Name);
    }

    /// <summary>Degrees of travel from the aim, and the side and ahead shares the legs should be told at half speed.</summary>
    public static TheoryData<float> Headings() => [0f, 45f, 90f, 135f, 180f, 225f, 270f, 315f];

    [Theory]
    [MemberData(nameof(Headings))]
    public void The_legs_run_the_way_the_robot_moves_against_where_it_aims(float heading)
    {
        using var world = new TestWorld();
        var robot = Spawn(world);
        // Turns straight ahead by the heading around the vertical axis, while the robot's own
        // rotation is left alone, so it keeps aiming along +Z.
        var travel = Rotations.Rotate(Rotations.Euler(0f, heading, 0f), Vector3.UnitZ);
        float speed = FirstRobot.RunSpeed * 0.5f;
        // Only the position is written here, no direction, so the leg parameters must come from
        // the measured movement.
        for (float t = 0; t < 2f; t += world.FrameTime)
        {
            robot.Root.Position += travel * speed * world.FrameTime;
            world.Step();
        }

        // The aim stays ahead, so strafing right reads as full side and backing away as negative ahead.
        float side = MathF.Sin(heading * MathF.PI / 180f) * 0.5f, ahead = MathF.Cos(heading * MathF.PI / 180f) * 0.5f;
        // At heading 90 the shares are side 0.5 and ahead 0; at 180 they are side 0 and ahead
        // -0.5. The tolerance leaves room for smoothing.
        Assert.Equal(side, robot.Body.GetFloat(HumanoidAnimationControl.DirectionXName), 0.12f);
        Assert.Equal(ahead, robot.Body.GetFloat(HumanoidAnimationControl.DirectionYName), 0.12f);
        Assert.Equal(0.5f, robot.Body.GetFloat(HumanoidAnimationControl.MovingSpeedName), 0.1f);
    }

    [Theory]
    [InlineData(-25f)]
    [InlineData(20f)]
    public void Aiming_up_or_down_tilts_the_gun_and_leans_the_chest_with_it(float pitch)
    {
        using var world = new TestWorld();
        var robot = Spawn(world);
        // Whoever aims (the player or a computer unit) pitches the vertical platform.
        robot.Root.Get<PlayerController>()!.Enabled = false;
        var chest = robot.Part(RobotBones.Chest);
        // Taken before the platform is pitched, because the chest needn't be level at rest and
        // only its change is judged.
        float chestLevel = chest.Forward.Y;
        robot.Part("WeaponPlatformVertical").LocalRotation = Rotations.Euler(pitch, 0f, 0f);
        world.Run(1f);

        // Positive pitch looks down.
        float wanted = -MathF.Sin(pitch * MathF.PI / 180f);
        // For -25 degrees the gun's forward Y should be about 0.42, and for 20 degrees about
        // -0.34.
        Assert.Equal(wanted, robot.Gun.Forward.Y, 0.08f);
        // Only the direction of the lean is compared, since the chest may follow by less than the
        // gun's full angle.
        Assert.Equal(MathF.Sign(wanted), MathF.Sign(chest.Forward.Y - chestLevel));
        float grip = Vector3.Distance(robot.Part(RobotBones.HandL).Position, robot.Gun.Find("LeftHandGrip")!.Position);
        Assert.True(grip < 0.04f, $"the left hand is {grip} m off the grip");
    }

    [Fact]
    public void Each_shot_kicks_the_carbine_back_in_the_hands()
    {
        using var world = new TestWorld();
        var robot = Spawn(world);
        var target = robot.Part(RobotBones.RecoilTarget);
        // The furthest point starts at the rest position, so a target that never moves back leaves
        // the two equal and fails the check.
        float rest = target.LocalPosition.Z, furthest = rest;
        robot.Root.Get<WeaponManager>()!.StartFire(true);
        for (int i = 0; i < 30; i++)
        {
            world.Step();
            // Sampled on each frame because the kick settles between shots; a single reading at
            // the end could miss it.
            furthest = MathF.Min(furthest, target.LocalPosition.Z);
        }
        Assert.True(furthest < rest - 0.02f, $"the hand target moved back only to {furthest} from {rest}");

        robot.Root.Get<WeaponManager>()!.StartFire(false);
        // With the trigger released, half a second must bring the target back to within 5 mm, so
        // kicks don't add up to a lasting offset.
        world.Run(0.5f);
        Assert.Equal(rest, target.LocalPosition.Z, 0.005f);
    }

    [Fact]
    public void A_dead_trooper_falls_apart_onto_the_ground_and_the_wreck_clears_away()
    {
        using var world = new TestWorld();
        var floor = Entity.Create("Floor");
        // The box is 1 m thick and centred at -0.5, which puts its top at height 0, the level the
        // part heights below are measured from.
        floor.Position = new Vector3(0f, -0.5f, 0f);
        floor.Add(new BoxCollider { Size = new Vector3(40f, 1f, 40f) });
        var robot = Spawn(world);
        var stats = robot.Root.Get<CharacterStats>()!;
        stats.TakeDamage(Bullet.DamageType.Ballistic, 1000f, 1f, robot.Root.Position, Vector3.Zero, 0f, 0f, 1, 1, 1, 0);
        world.Run(2f);

        // Single also proves that one death leaves exactly one wreck.
        var wreck = Scenes.FindAll<BodyWreck>().Single();
        var parts = wreck.Entity.GetAllInChildren<Rigidbody>().Select(b => b.Entity.Position).ToList();
        Assert.True(parts.Count >= 10);
        // Scattered round where it died, and lying on the ground rather than standing or sinking through it.
        Assert.True(parts.Max(p => Vectors.Flat(p - wreck.Entity.Position).Length()) > 0.6f);
        // The lower limit of -0.05 tolerates slight sinking by the physics, and the upper one
        // rules out parts left hanging at body height.
        Assert.All(parts, p => Assert.InRange(p.Y, -0.05f, 0.7f));

        // The wreck has already used up part of its lifetime during the 2 s above, so running the
        // full length again surely passes its end.
        world.Run(wreck.lifetime);
        Assert.False(wreck.Entity.ActiveInHierarchy);
    }
}
