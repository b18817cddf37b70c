namespace Orbfall.Engine.Tests;

/// <summary>Small bodies and controllers the animation tests stage.</summary>
static class Rigs
{
    /// <summary>A clip that swings the part "Arm" about x by <paramref name="degrees"/> times the cycle's progress.</summary>
    public static AnimationClip Swing(string name, float degrees, float length = 1f, bool loop = true) =>
        new(name, length, loop, ["Arm"], (pose, t, _) => pose.Rotate(0, degrees * t));

    /// <summary>A clip that holds "Arm" turned by a fixed angle about x.</summary>
    public static AnimationClip Hold(string name, float degrees, string bone = "Arm") =>
        new(name, 1f, true, [bone], (pose, _, _) => pose.Rotate(0, degrees));

    /// <summary>A root with one part named "Arm".</summary>
    public static Entity Body(out Entity arm)
    {
        var root = Entity.Create("Robot");
        arm = root.Child("Arm");
        return root;
    }

    /// <summary>
    /// A root with a right arm of two 1 m bones hanging along +x from a shoulder at (0, 1.5, 0): shoulder, elbow,
    /// hand, and a gun socket on the hand pointing along the hand's forward.
    /// </summary>
    public static Entity Arm(out Entity shoulder, out Entity elbow, out Entity hand)
    {
        var root = Entity.Create("Robot");
        var chest = root.Child("Chest", at: new Vector3(0, 1.5f, 0));
        shoulder = chest.Child("Shoulder");
        elbow = shoulder.Child("Elbow", at: new Vector3(1, 0, 0));
        hand = elbow.Child("Hand", at: new Vector3(1, 0, 0));
        hand.Child("GunSocket");
        chest.Child("Head", at: new Vector3(0, 0.5f, 0));
        return root;
    }

    public static IkRig RightArmRig => new()
    {
        RightUpperArm = "Shoulder",
        RightForearm = "Elbow",
        RightHand = "Hand",
        Chest = "Chest",
        Head = "Head",
    };
}
