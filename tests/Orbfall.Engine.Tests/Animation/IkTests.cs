/*
 * Stages a two-bone arm with an animator and checks where hand, elbow, gun socket and head stand
 * after a frame. Stage builds the rig inside the test's open TestWorld; HandReacher passes its
 * fields to the animator in the inverse-kinematics callback. A test therefore sets those fields
 * first, steps the world, and only then reads the bones.
 */
namespace Orbfall.Engine.Tests;

public class IkTests
{
    static (Animator Animator, HandReacher Reacher, Entity Hand, Entity Elbow) Stage(Vector3 goal)
    {
        var c = new AnimatorController("Arms");
        c.Layer("Base").State("Idle");
        var root = Rigs.Arm(out _, out var elbow, out var hand);
        var reacher = root.Add(new HandReacher { Goal = goal });
        var a = root.Add(new Animator(c, Rigs.RightArmRig));
        return (a, reacher, hand, elbow);
    }

    /// <summary>
    /// The goals lie about 1.44, 1.05 and 1.31 m from the shoulder at (0, 1.5, 0), all within the
    /// arm's reach of 2 m.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 1.5f, 0.8f)]
    [InlineData(0.5f, 0.6f, 0.2f)]
    [InlineData(-0.3f, 2.4f, 0.9f)]
    public void The_hand_reaches_a_reachable_goal_and_the_bones_keep_their_lengths(float x, float y, float z)
    {
        using var w = new TestWorld();
        var goal = new Vector3(x, y, z);
        var (_, _, hand, elbow) = Stage(goal);
        var shoulder = elbow.Parent!;
        w.Step();

        Assert.True(Vector3.Distance(goal, hand.Position) < 1e-3f, $"hand at {hand.Position}, goal {goal}");
        Assert.Equal(1f, Vector3.Distance(shoulder.Position, elbow.Position), 3);
        Assert.Equal(1f, Vector3.Distance(elbow.Position, hand.Position), 3);
    }

    [Fact]
    public void An_unreachable_goal_leaves_the_arm_straight_towards_it()
    {
        using var w = new TestWorld();
        // The goal is 10 m from the shoulder and the arm is 2 m long, so the hand should end 2 m
        // along that line and the elbow 1 m along it.
        var goal = new Vector3(0, 1.5f, 10f);
        var (_, _, hand, elbow) = Stage(goal);
        var shoulder = elbow.Parent!.Position;
        w.Step();

        var toward = Vector3.Normalize(goal - shoulder);
        Assert.True(Vector3.Distance(shoulder + toward * 2f, hand.Position) < 0.02f, $"hand at {hand.Position}");
        Assert.True(Vector3.Distance(shoulder + toward, elbow.Position) < 0.03f, $"elbow at {elbow.Position}");
    }

    [Fact]
    public void The_hand_turns_the_gun_socket_to_the_goal_rotation_and_the_goal_lasts_one_frame()
    {
        using var w = new TestWorld();
        var (_, reacher, hand, _) = Stage(new Vector3(1f, 1.2f, 1f));
        reacher.Facing = Rotations.LookRotation(Vectors.Right);
        // The socket hangs on the hand with no turn of its own, so its forward shows the hand's
        // rotation.
        var socket = hand.Find("GunSocket")!;
        w.Step(3);

        Assert.True(Vector3.Distance(Vectors.Right, socket.Forward) < 1e-3f, $"gun points {socket.Forward}");

        // The listener stops asking: the arm goes back to its built pose, along +x from the shoulder.
        reacher.Enabled = false;
        w.Step();
        Assert.True(Vector3.Distance(new Vector3(2f, 1.5f, 0f), hand.Position) < 1e-3f, $"hand at {hand.Position}");
    }

    [Fact]
    public void Half_weight_goes_half_way_and_the_head_looks_at_the_look_point()
    {
        using var w = new TestWorld();
        var goal = new Vector3(1f, 1.5f, 1f);
        var (_, reacher, hand, _) = Stage(goal);
        reacher.Weight = 0.5f;
        var target = new Vector3(0, 2f, 5f);
        reacher.LookAt = target;
        var head = hand.Root.Find("Head")!;
        w.Step();

        // Half way between the built pose (2, 1.5, 0) and the goal (1, 1.5, 1) is (1.5, 1.5, 0.5),
        // about 1.58 m from the shoulder and so within reach.
        var halfWay = Vector3.Lerp(new Vector3(2f, 1.5f, 0f), goal, 0.5f);
        Assert.True(Vector3.Distance(halfWay, hand.Position) < 1e-3f, $"hand at {hand.Position}");
        Assert.True(Vector3.Distance(Vector3.Normalize(target - head.Position), head.Forward) < 1e-3f, $"head faces {head.Forward}");
    }
}
