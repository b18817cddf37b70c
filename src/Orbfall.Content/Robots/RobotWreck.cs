namespace Orbfall.Content;

/// <summary>
/// What is left of a humanoid robot: its pelvis, chest, head and limbs as loose, burnt-out parts that burst apart and
/// fall where it died. A robot names its wreck as its dead body.
/// </summary>
public static class RobotWreck
{
    /// <summary>Wreck parts touch the ground and each other; shots pass through them.</summary>
    public const int Layer = 1;

    const float PartMass = 6f;

    /// <summary>Burnt out: dark plates and no glow left in the strips.</summary>
    static readonly PartPaint Burnt = new(Paints.GunmetalColor, Paints.DarkJointColor, Paints.DarkJointColor, Paints.DarkJointColor);

    public static string NameOf(string robot) => robot + "_wreck";

    /// <summary>The wreck of a robot of this torso, head and size (1 is the trooper's), standing as the robot stood before it bursts.</summary>
    public static Template Of(string robot, TorsoSpec torso, HeadSpec head, float size = 1f) => new(NameOf(robot), e =>
    {
        e.LocalScale = new Vector3(size);
        var paint = Burnt;
        float hip = RobotRig.HipHeight, chest = hip + 0.02f, shoulder = torso.Chest.X * 0.5f + 0.02f;
        Part(e, "Pelvis", new Vector3(0f, hip - 0.1f, 0f), new Vector3(0.36f, 0.2f, 0.26f),
            b => b.ChamferBox(Vector3.Zero, new Vector3(0.34f, 0.18f, 0.24f), 0.03f, paint.Joint, paint.Main));
        Part(e, RobotBones.Chest, new Vector3(0f, chest, 0f), torso.Chest, b => RobotParts.Torso(b, torso, paint), centre: torso.Chest.Y * 0.5f);
        Part(e, RobotBones.Head, new Vector3(0f, chest + torso.Chest.Y + 0.02f, 0f), head.Size, b => RobotParts.Head(b, head, paint),
            centre: head.Size.Y * 0.5f);
        foreach (float x in (float[])[-1f, 1f])
        {
            Part(e, "Thigh", new Vector3(x * 0.11f, hip - 0.06f, 0f), new Vector3(0.18f, 0.42f, 0.18f), b => RobotParts.Limb(b, RobotParts.Limbs[2], paint),
                centre: -0.21f);
            Part(e, "Shin", new Vector3(x * 0.11f, hip - 0.48f, 0f), new Vector3(0.16f, 0.42f, 0.2f), b => RobotParts.Limb(b, RobotParts.Limbs[3], paint),
                centre: -0.21f);
            float arm = chest + torso.Chest.Y - 0.06f;
            Part(e, "UpperArm", new Vector3(x * shoulder, arm, 0f), new Vector3(0.13f, RobotRig.UpperArm.Length, 0.13f), b => RobotParts.Limb(b, RobotRig.UpperArm, paint),
                centre: -RobotRig.UpperArm.Length * 0.5f);
            Part(e, "Forearm", new Vector3(x * shoulder, arm - RobotRig.UpperArm.Length, 0f), new Vector3(0.12f, RobotRig.Forearm.Length, 0.12f),
                b => RobotParts.Limb(b, RobotRig.Forearm, paint), centre: -RobotRig.Forearm.Length * 0.5f);
        }
        e.Add(new BodyWreck());
        // The wreck takes the paint the robot wore, over its burnt plates.
        var looks = new CharacterCustomizer();
        looks.renderers.AddRange(e.GetAllInChildren<MeshRenderer>(true));
        e.Add(looks);
    });

    /// <summary>A loose part: its mesh, a box round it (<paramref name="centre"/> is the box's height over the joint) and a falling body.</summary>
    static void Part(Entity wreck, string name, Vector3 at, Vector3 size, Func<MeshBuilder, MeshBuilder> build, float centre = 0f)
    {
        var part = wreck.Child(name, at: at);
        part.Layer = Layer;
        part.Add(new MeshRenderer(build(new MeshBuilder()).ToMesh("Wreck " + name), Paints.VertexPaint));
        part.Add(new BoxCollider { Size = size, Center = new Vector3(0f, centre, 0f) });
        part.Add(new Rigidbody { Mass = PartMass, UseGravity = true, AngularDrag = 0.5f });
    }
}
