namespace Orbfall.Content;

/// <summary>
/// The humanoid robots' body: pelvis, chest, visored head and jointed arms and legs named as <see cref="RobotBones"/>,
/// the rifle pose and its sprint pose for the hands, hit zones, and the animator and humanoid control that move it.
/// The body stands on the ground at its own origin; its gun goes in the right hand's socket.
/// </summary>
public static class RobotRig
{
    /// <summary>Metres from the ground to the hip joint.</summary>
    public const float HipHeight = 0.97f;

    /// <summary>Metres from the ground to where the rifle pose holds the gun.</summary>
    public const float HolderHeight = 1.30f;

    /// <summary>Where the left hand takes a rifle, from its grip.</summary>
    public static readonly Vector3 ForeGrip = new(0f, 0.01f, 0.2f);

    public static readonly LimbSpec UpperArm = new("Trooper upper arm", 0.34f, 0.13f);
    public static readonly LimbSpec Forearm = new("Trooper forearm", 0.32f, 0.12f, LimbStyle.Piston);

    /// <summary>
    /// Builds the skeleton under <paramref name="body"/> and returns its control; <paramref name="socket"/> is the right
    /// hand's gun socket. With <paramref name="heads"/> the head bone carries every one of them, the first showing, and
    /// <paramref name="heavyLegs"/> gives it the thick plated legs.
    /// </summary>
    public static HumanoidAnimationControl Build(Entity body, TorsoSpec torso, HeadSpec headSpec, PartPaint paint, int zoneLayer, float topSpeed,
        out Entity socket, HeadSpec[]? heads = null, bool heavyLegs = false)
    {
        var thighSpec = RobotParts.Limbs[heavyLegs ? 4 : 2];
        var shinSpec = RobotParts.Limbs[heavyLegs ? 5 : 3];
        var hips = body.Child(RobotBones.Hips, at: new Vector3(0f, HipHeight, 0f));
        Zone(hips, "PelvisZone", new Vector3(0f, -0.25f, 0f), new Vector3(0.42f, 0.6f, 0.3f), zoneLayer);
        foreach (var (side, x) in new[] { ("L", -1f), ("R", 1f) })
        {
            var thigh = Part(hips, "Thigh" + side, new Vector3(x * 0.11f, -0.06f, 0f), b => RobotParts.Limb(b, thighSpec, paint));
            var shin = Part(thigh, "Shin" + side, new Vector3(0f, -0.42f, 0f), b => RobotParts.Limb(b, shinSpec, paint));
            // Below the pelvis box the legs take hits too: a shot or a rolling grenade at knee height must not pass between them.
            Zone(shin, "ShinZone" + side, new Vector3(0f, -shinSpec.Length * 0.5f, 0f), new Vector3(shinSpec.Thickness + 0.04f, shinSpec.Length, shinSpec.Thickness + 0.04f), zoneLayer);
        }
        var chest = Part(hips, RobotBones.Chest, new Vector3(0f, 0.02f, 0f), b => RobotParts.Torso(b, torso, paint));
        Zone(chest, "ChestZone", new Vector3(0f, torso.Chest.Y * 0.52f, 0f), torso.Chest + new Vector3(0f, 0.02f, 0f), zoneLayer);
        var head = heads is null
            ? Part(chest, RobotBones.Head, new Vector3(0f, torso.Chest.Y + 0.02f, 0f), b => RobotParts.Head(b, headSpec, paint))
            : chest.Child(RobotBones.Head, at: new Vector3(0f, torso.Chest.Y + 0.02f, 0f));
        for (int i = 0; i < (heads?.Length ?? 0); i++)
        {
            var shape = heads![i];
            var look = Part(head, HeadLookName(i), Vector3.Zero, b => RobotParts.Head(b, shape, paint));
            look.SetActive(i == 0);
        }
        Zone(head, "HeadZone", new Vector3(0f, 0.16f, 0f), headSpec.Size + new Vector3(0f, 0.02f, 0f), zoneLayer);
        var hand = new Entity[2];
        float shoulder = torso.Chest.X * 0.5f + 0.02f;
        foreach (var (side, x, i) in new[] { ("L", -1f, 0), ("R", 1f, 1) })
        {
            var upper = Part(chest, "UpperArm" + side, new Vector3(x * shoulder, torso.Chest.Y - 0.06f, 0f), b => RobotParts.Limb(b, UpperArm, paint));
            var fore = Part(upper, "Forearm" + side, new Vector3(0f, -UpperArm.Length, 0f), b => RobotParts.Limb(b, Forearm, paint));
            hand[i] = Part(fore, "Hand" + side, new Vector3(0f, -Forearm.Length, 0f),
                b => b.ChamferBox(Vector3.Zero, new Vector3(0.08f, 0.1f, 0.1f), 0.015f, paint.Joint));
        }
        socket = hand[1].Child("GunSocketRight");

        var control = new HumanoidAnimationControl { maxSpeed = topSpeed, ikActive = true, lookAtBodyWeight = 0.3f };
        HolderPoses(body, control);
        var animator = body.Add(new Animator(RobotControllers.Body(), RobotBones.Rig));
        control.animator = animator;
        body.Add(control);
        return control;
    }

    /// <summary>The name of the <paramref name="index"/>th head a robot can wear, under its head bone.</summary>
    public static string HeadLookName(int index) => "HeadLook" + index;

    /// <summary>The rifle pose at the chest and its sprint pose low across the hips; other weapon types keep this one.</summary>
    static void HolderPoses(Entity body, HumanoidAnimationControl control)
    {
        var holder = body.Child("WeaponHolderMiddle", at: new Vector3(0.08f, HolderHeight, 0.10f));
        var recoil = holder.Child("RecoilMiddle");
        var right = recoil.Child(RobotBones.RecoilTarget, at: new Vector3(0f, -0.03f, 0.12f));
        right.Child("LeftHandTargetMiddle", at: ForeGrip);
        recoil.Add(new Animator(RobotControllers.Recoil()));
        var sprint = body.Child("RightHandTargetMiddleSprint", at: new Vector3(0.15f, 1.1f, 0.22f), euler: new Vector3(30f, -40f, 0f));
        sprint.Child("LeftHandTargetMiddleSprint", at: ForeGrip);
        control.rightHandTargetMiddle = right;
        control.rightHandTargetMiddleSprint = sprint;
    }

    static Entity Part(Entity parent, string name, Vector3 at, Func<MeshBuilder, MeshBuilder> build)
    {
        var part = parent.Child(name, at: at);
        part.Add(new MeshRenderer(build(new MeshBuilder()).ToMesh(name), Paints.VertexPaint));
        return part;
    }

    /// <summary>A hit zone: a solid box that hands damage to the actor's stats.</summary>
    static void Zone(Entity bone, string name, Vector3 at, Vector3 size, int layer)
    {
        var zone = bone.Child(name, at: at);
        zone.Layer = layer;
        zone.Add(new BoxCollider { Size = size });
        zone.Add(new DamageReciever());
    }
}
