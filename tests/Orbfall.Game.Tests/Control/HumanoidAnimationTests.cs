/*
 * Plays timed actions on a bare body and reads back what the control asked of its animator. Body
 * builds a controller with named parameters and two layers, then attaches the animator and the
 * control to one entity. The tests call MakeAction or CanselActions, advance the world in 0.05 s
 * frames, and look at the triggers, the layer weight and the hand IK goal.
 */
using ActionType = Orbfall.Game.ActionsController.ActionType;

namespace Orbfall.Game.Tests;

/// <summary>How a walking robot's body plays the timed actions it is asked for.</summary>
public sealed class HumanoidAnimationTests
{
    static (HumanoidAnimationControl Control, Animator Animator) Body()
    {
        var c = new AnimatorController("Test robot").Float("ActionSpeed_f").Int("WeaponType_i").Int("MeleeType_i")
            .Trigger("Reload_t").Trigger("Melee_t").Trigger("Grenade_t").Trigger("Equip_t").Trigger("Roll_t").Trigger("Reset_t")
            .Float("PoseCoeff_f").Bool("Sprint_b").Float("MovingSoeed_f").Float("DirectionX_f").Float("DirectionY_f").Float("ActorSpeed");
        // The layers have one state and declare no transitions, so a raised trigger can be read as
        // a record of what the control did.
        c.Layer("Base").State("Idle");
        c.Layer("MeleeAttackLayer").State("MeleeIdle");
        var body = new Entity("Body");
        var animator = body.Add(new Animator(c));
        var control = body.Add(new HumanoidAnimationControl());
        Scenes.AddRoot(body);
        return (control, animator);
    }

    [Fact]
    public void A_reload_plays_at_the_speed_that_fits_its_time_and_resets_when_it_ends()
    {
        using var world = new TestWorld { FrameTime = 0.05f };
        var (control, animator) = Body();
        world.Step();
        control.MakeAction(ActionType.Reload, 2f, true);
        // A speed of 1.25 over 2 s plays 2.5 s of motion.
        Assert.Equal(1.25f, animator.GetFloat("ActionSpeed_f"), 4);
        Assert.True(animator.GetTrigger(Animator.StringToHash("Reload_t")));
        world.Run(1.9f);
        Assert.False(animator.GetTrigger(Animator.StringToHash("Reset_t")));
        // The body starts its motion a frame after the request, so it ends a frame or two past the 2 s.
        world.Run(0.2f);
        world.Step(2);
        Assert.True(animator.GetTrigger(Animator.StringToHash("Reset_t")));
        Assert.False(animator.GetTrigger(Animator.StringToHash("Reload_t")));

        // A kind of action the body has no motion for plays nothing.
        control.MakeAction(ActionType.Drone, 1f, true);
        Assert.False(animator.GetTrigger(Animator.StringToHash("Reset_t")));
        Assert.False(animator.GetTrigger(Animator.StringToHash("Reload_t")));
    }

    [Fact]
    public void A_melee_raises_its_layer_at_once_and_a_cancel_drops_it_and_resets()
    {
        using var world = new TestWorld { FrameTime = 0.05f };
        var (control, animator) = Body();
        world.Step();
        int melee = animator.GetLayerIndex("MeleeAttackLayer");
        control.MakeAction(ActionType.Melee, 2f, true);
        Assert.Equal(1f, animator.GetLayerWeight(melee));
        Assert.Equal(0f, control.ikWeightGoal);
        world.Run(0.5f);

        control.CanselActions();
        // The drop happens inside the cancel call, with no frame stepped before these checks.
        Assert.Equal(0f, animator.GetLayerWeight(melee));
        Assert.Equal(1f, control.ikWeightGoal);
        Assert.False(animator.GetTrigger(Animator.StringToHash("Melee_t")));
        Assert.True(animator.GetTrigger(Animator.StringToHash("Reset_t")));
        // The cancelled routine never resets again on its own.
        animator.ResetTrigger(Animator.StringToHash("Reset_t"));
        // Together with the 0.5 s already run this passes the melee's 2 s, when a surviving
        // routine would have raised Reset_t.
        world.Run(2f);
        Assert.False(animator.GetTrigger(Animator.StringToHash("Reset_t")));
    }
}
