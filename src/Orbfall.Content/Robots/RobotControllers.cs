using H = Orbfall.Game.HumanoidAnimationControl;

namespace Orbfall.Content;

/// <summary>The animator controllers of the humanoid robots: the body's and the weapon holder's recoil.</summary>
public static class RobotControllers
{
    /// <summary>Seconds of the cross-fades between the body's states.</summary>
    const float Fade = 0.15f;

    static AnimatorController? body, recoil;

    /// <summary>
    /// Legs on the base layer (moving and rolling), arm actions on a layer over the chest and arms, the idle breath laid
    /// over chest and head, the melee swing on its own layer and the two-pistol hand pose.
    /// </summary>
    public static AnimatorController Body() => body ??= BuildBody();

    public static AnimatorController Recoil() => recoil ??= BuildRecoil();

    static AnimatorController BuildBody()
    {
        var c = new AnimatorController("RobotBody")
            .Float(H.ActorSpeedName, 0.3f).Float(H.MovingSpeedName).Float(H.DirectionXName).Float(H.DirectionYName)
            .Float(H.PoseCoeffName, 1f).Int(H.WeaponTypeName).Int(H.MeleeTypeName).Float(H.ActionSpeedName, 1f).Bool(H.SprintName)
            .Trigger(H.ReloadName).Trigger(H.EquipName).Trigger(H.GrenadeName).Trigger(H.MeleeName).Trigger(H.RollName).Trigger(H.ResetName);

        var legs = c.Layer("Base");
        var move = legs.State("Locomotion", RobotMotions.Locomotion);
        move.SpeedParameter = H.MovingSpeedName;
        var roll = legs.State("Roll", RobotMotions.Roll);
        roll.SpeedParameter = H.ActionSpeedName;
        legs.FromAnyState(roll, Fade).OnTrigger(H.RollName);
        roll.To(move, Fade).AtExitTime(1f);
        roll.To(move, Fade).OnTrigger(H.ResetName);

        var arms = c.Layer("Actions").Only(RobotBones.Chest, RobotBones.UpperArmL, RobotBones.ForearmL, RobotBones.UpperArmR, RobotBones.ForearmR);
        var idle = arms.State("ArmsIdle");
        foreach (var (motion, trigger) in new[] { (RobotMotions.Reload, H.ReloadName), (RobotMotions.Equip, H.EquipName), (RobotMotions.Throw, H.GrenadeName) })
        {
            var action = arms.State(motion.Name, motion);
            action.SpeedParameter = H.ActionSpeedName;
            idle.To(action, Fade).OnTrigger(trigger);
            action.To(idle, Fade).AtExitTime(1f);
            action.To(idle, Fade).OnTrigger(H.ResetName);
        }

        var breath = c.Layer("Breath").Only(RobotBones.Chest, RobotBones.Head);
        breath.Blending = LayerBlending.Additive;
        breath.State("Breathing", RobotMotions.Breathe);

        var melee = c.Layer(H.MeleeLayerName, 0f).Only(RobotBones.Chest, RobotBones.UpperArmR, RobotBones.ForearmR);
        var meleeIdle = melee.State(H.MeleeIdleState);
        var swing = melee.State("Melee", RobotMotions.Swing);
        swing.SpeedParameter = H.ActionSpeedName;
        meleeIdle.To(swing, Fade).OnTrigger(H.MeleeName);
        swing.To(meleeIdle, Fade).AtExitTime(1f);
        swing.To(meleeIdle, Fade).OnTrigger(H.ResetName);

        c.Layer(H.HandPoseLayerName, 0f).Only(RobotBones.HandL, RobotBones.HandR).State("HandsOpen");
        return c;
    }

    static AnimatorController BuildRecoil()
    {
        var c = new AnimatorController("GunRecoil").Int(H.WeaponTypeName).Trigger(H.RecoilName);
        var layer = c.Layer("Base");
        var still = layer.State("Still");
        var kick = layer.State("Kick", RobotMotions.Kick);
        // A shot during a kick starts it over.
        layer.FromAnyState(kick, 0.02f).OnTrigger(H.RecoilName).CanTransitionToSelf = true;
        kick.To(still, 0.05f).AtExitTime(1f);
        return c;
    }
}
