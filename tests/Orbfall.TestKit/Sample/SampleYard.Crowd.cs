/*
 * Fills the sample yard with two sides of robots that walk across it and back. Crowd builds one
 * set of meshes for each side, places the robots and gives each an agent and a Crosser. Robot
 * assembles the parts as child entities whose names tie them to the walk clip, and Crosser passes
 * the agent's speed to the Animator so that the stride keeps pace.
 */
using Orbfall.Content;

namespace Orbfall.TestKit;

public static partial class SampleYard
{
    /// <summary>
    /// The clip turns bones by their index here, so the order must match the Rotate calls and the
    /// names must match the children made in Robot.
    /// </summary>
    static readonly string[] WalkBones = ["ThighL", "ThighR", "ShinL", "ShinR", "ArmL", "ArmR"];

    /// <summary>Legs swing and knees bend through one stride; arms swing against the legs.</summary>
    static readonly AnimationClip Walk = new("Walk", 0.8f, true, WalkBones, (pose, t, _) =>
    {
        // When s is 1, the thighs turn 32 and -32, the right shin 40 and the left 0, and the arms
        // -65 and -45.
        float s = MathF.Sin(t * MathF.Tau);
        pose.Rotate(0, 32f * s);
        pose.Rotate(1, -32f * s);
        // Max holds the knee straight for half the stride, so it never bends the wrong way.
        pose.Rotate(2, 40f * MathF.Max(0f, -s));
        pose.Rotate(3, 40f * MathF.Max(0f, s));
        pose.Rotate(4, -55f - 10f * s);
        pose.Rotate(5, -55f + 10f * s);
    });

    static AnimatorController? walker;

    static AnimatorController Walker()
    {
        // Built once and shared by all the robots.
        if (walker != null) return walker;
        walker = new AnimatorController("Walker").Float("Speed", 1f);
        var stride = walker.Layer("Base").State("Walk", Walk);
        // Crosser sets Speed to velocity over 3.2, so a robot moving at 3.8 strides about 1.19
        // times as fast.
        stride.SpeedParameter = "Speed";
        return walker;
    }

    static void Crowd()
    {
        var models = new[] { RobotModel(ally: true), RobotModel(ally: false) };
        for (int i = 0; i < CrowdSize; i++)
        {
            int side = i < CrowdSize / 2 ? -1 : 1;
            // Place within the side. CrowdSize must be even and at least 2: with 5, walkers 2 and
            // 4 would share place 0.
            int k = i % (CrowdSize / 2);
            float x = side * (HalfLength - (k % 2) * 1.6f);
            // Pairs share a row, so k = 5 stands 1.6 further in than its even partner, at z = -8 +
            // 2 * 1.7 = -4.6.
            float z = -8f + (k / 2) * 1.7f;
            var robot = Robot($"Walker {i}", models[side < 0 ? 0 : 1], new Vector3(x, 0f, z));
            var agent = robot.Add(new NavMeshAgent { Radius = AgentRadius, Speed = 3.2f + (k % 3) * 0.3f, Acceleration = 10f, AngularSpeed = 360f });
            // Away mirrors x and keeps z, so the two sides walk through each other.
            robot.Add(new Crosser { Home = new Vector3(x, 0f, z), Away = new Vector3(-x, 0f, z), Agent = agent });
        }
    }

    /// <summary>The meshes of one robot: head, chest with pelvis, thigh, shin, upper arm and a rifle.</summary>
    sealed record RobotMeshes(Mesh Head, Mesh Torso, Mesh Thigh, Mesh Shin, Mesh Arm, Mesh Gun);

    static RobotMeshes RobotModel(bool ally)
    {
        var paint = PartPaint.Side(ally);
        Mesh Part(string name, Func<MeshBuilder, MeshBuilder> build) => build(new MeshBuilder()).ToMesh(name);
        return new RobotMeshes(
            Part("Head", b => RobotParts.Head(b, RobotParts.Heads[ally ? 0 : 7], paint)),
            Part("Torso", b => RobotParts.Torso(b, RobotParts.Torsos[ally ? 0 : 1], paint)),
            Part("Thigh", b => RobotParts.Limb(b, RobotParts.Limbs[2], paint)),
            Part("Shin", b => RobotParts.Limb(b, RobotParts.Limbs[3], paint)),
            Part("Arm", b => RobotParts.Limb(b, RobotParts.Limbs[0], paint)),
            Part("Gun", b => Guns.Build(b, Guns.Rows[1], PartPaint.Gun(paint.Glow))));
    }

    static Entity Robot(string name, RobotMeshes m, Vector3 at)
    {
        var root = Entity.Create(name);
        root.LocalPosition = at;
        var body = root.Child("Body", at: new Vector3(0f, 0.9f, 0f));
        body.Add(new MeshRenderer(m.Torso, Paints.VertexPaint));
        body.Child("Head", at: new Vector3(0f, 0.54f, 0f)).Add(new MeshRenderer(m.Head, Paints.VertexPaint));
        // The sign of x mirrors the limbs, and the letter completes the bone name.
        foreach (var (side, x) in new[] { ("L", -1f), ("R", 1f) })
        {
            var thigh = body.Child("Thigh" + side, at: new Vector3(x * 0.13f, -0.06f, 0f));
            thigh.Add(new MeshRenderer(m.Thigh, Paints.VertexPaint));
            // A child of the thigh, so it follows the thigh's swing and adds its own bend.
            thigh.Child("Shin" + side, at: new Vector3(0f, -0.42f, 0f)).Add(new MeshRenderer(m.Shin, Paints.VertexPaint));
            var arm = body.Child("Arm" + side, at: new Vector3(x * 0.36f, 0.44f, 0f));
            arm.Add(new MeshRenderer(m.Arm, Paints.VertexPaint));
        }
        // Hangs on the body and not on an arm, so the arm swing doesn't move it.
        body.Child("Gun", at: new Vector3(0.12f, 0.28f, 0.3f)).Add(new MeshRenderer(m.Gun, Paints.VertexPaint));
        // Must sit on the root, where Crosser looks for it in OnStart.
        root.Add(new Animator(Walker()));
        return root;
    }
}
