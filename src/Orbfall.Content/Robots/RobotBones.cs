namespace Orbfall.Content;

/// <summary>The part names of the humanoid robots' skeletons, which their motions and inverse kinematics find by name.</summary>
public static class RobotBones
{
    public const string Body = "Body", Hips = "Hips", Chest = "Chest", Head = "Head";
    public const string ThighL = "ThighL", ThighR = "ThighR", ShinL = "ShinL", ShinR = "ShinR";
    public const string UpperArmL = "UpperArmL", UpperArmR = "UpperArmR", ForearmL = "ForearmL", ForearmR = "ForearmR";
    public const string HandL = "HandL", HandR = "HandR";

    /// <summary>The rifle pose's right-hand target, the one part the recoil motion moves.</summary>
    public const string RecoilTarget = "RightHandTargetMiddle";

    public static readonly IkRig Rig = new()
    {
        LeftUpperArm = UpperArmL,
        LeftForearm = ForearmL,
        LeftHand = HandL,
        RightUpperArm = UpperArmR,
        RightForearm = ForearmR,
        RightHand = HandR,
        Head = Head,
        Chest = Chest,
    };
}
