/*
 * Drives animators through small controllers built in code and checks parameters, transitions,
 * layers, clip events and playback speed. Most tests follow one path: build a controller, add an
 * Animator to a test body, set parameters, step the world, then read the state info or the pitch
 * of the arm. Parameter changes wait for a step before they move a state, while Play and switching
 * the body off act at once. The clips hold or swing the arm by known angles, so a blend can be
 * checked as plain arithmetic in degrees.
 */
namespace Orbfall.Engine.Tests;

public class AnimatorTests
{
    /// <summary>
    /// Reads back the pose the animator wrote to the arm, as the turn about X in degrees.
    /// </summary>
    static float ArmPitch(Entity arm) => Rotations.ToEuler(arm.LocalRotation).X;

    [Fact]
    public void Parameters_keep_their_kind_and_ignore_unknown_names_and_wrong_kinds()
    {
        using var w = new TestWorld();
        var c = new AnimatorController("Params").Float("Speed", 2f).Int("WeaponType_i").Bool("Sprint_b").Trigger("Reload_t");
        c.Layer("Base").State("Idle");
        var a = Rigs.Body(out _).Add(new Animator(c));

        Assert.Equal(2f, a.GetFloat("Speed"));
        a.SetFloat("Speed", 0.5f);
        a.SetInteger("WeaponType_i", 3);
        a.SetBool("Sprint_b", true);
        a.SetTrigger("Reload_t");
        // Wrong kinds, unknown names and NaN change nothing and do not throw.
        a.SetInteger("Speed", 9);
        // If kinds were converted, this 0 would switch the bool off; it is still true below.
        a.SetFloat("Sprint_b", 0f);
        a.SetFloat("Missing", 1f);
        a.SetFloat("Speed", float.NaN);

        // Speed was 0.5 before the NaN call, so the 0 read here shows that NaN is stored as zero
        // and does not leave the old value in place.
        Assert.Equal(0f, a.GetFloat("Speed"));
        Assert.Equal(3, a.GetInteger("WeaponType_i"));
        Assert.True(a.GetBool("Sprint_b"));
        // Set by name and read by hash: both reach the same parameter. Hashes tell upper from
        // lower case, as the last check shows.
        Assert.True(a.GetTrigger(Animator.StringToHash("Reload_t")));
        Assert.Equal(0f, a.GetFloat("Missing"));
        Assert.Equal(Animator.StringToHash("Speed"), Animator.StringToHash("Speed"));
        Assert.NotEqual(Animator.StringToHash("Speed"), Animator.StringToHash("speed"));
    }

    [Fact]
    public void A_damped_float_approaches_its_target_without_jumping()
    {
        using var w = new TestWorld();
        var c = new AnimatorController("Damp").Float("DirectionX_f");
        c.Layer("Base").State("Idle");
        var a = Rigs.Body(out _).Add(new Animator(c));
        int id = Animator.StringToHash("DirectionX_f");

        // This overload takes the target, the damping time and the time passed. The value moves on
        // with each call, so no world step is needed.
        a.SetFloat(id, 1f, 0.5f, 1f / 60f);
        float first = a.GetFloat(id);
        Assert.InRange(first, 0.0001f, 0.2f);
        // 300 calls of 1/60 second make 5 seconds, ten times the damping time, enough to agree
        // with the target to three decimals.
        for (int i = 0; i < 300; i++) a.SetFloat(id, 1f, 0.5f, 1f / 60f);
        Assert.Equal(1f, a.GetFloat(id), 3);
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_takes_it_and_two_layers_can_take_it_in_the_same_frame()
    {
        using var w = new TestWorld();
        var c = new AnimatorController("Actions").Trigger("Melee_t").Bool("Armed");
        var baseLayer = c.Layer("Base");
        var idle = baseLayer.State("Idle");
        var armedIdle = baseLayer.State("ArmedIdle");
        var melee = baseLayer.State("Melee");
        // Idle leaves only on Armed, so in the first part of the test a Melee_t trigger finds no
        // transition in the base layer.
        idle.To(armedIdle, 0f).When("Armed", ConditionMode.True);
        armedIdle.To(melee, 0f).OnTrigger("Melee_t");
        // The weight of 0 hides this layer's pose but does not stop its states: it still moves to
        // Swing and uses up the trigger.
        var upper = c.Layer("MeleeAttackLayer", 0f);
        upper.State("Rest");
        upper.FromAnyState(upper.State("Swing"), 0f).OnTrigger("Melee_t");
        var a = Rigs.Body(out _).Add(new Animator(c));

        // Idle has no way out on the trigger: the base layer keeps it, the upper layer takes it and clears it.
        a.SetTrigger("Melee_t");
        w.Step();
        Assert.True(a.GetCurrentAnimatorStateInfo(1).IsName("Swing"));
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.False(a.GetTrigger(Animator.StringToHash("Melee_t")));

        a.SetBool("Armed", true);
        w.Step();
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("ArmedIdle"));
        // Now the base layer has a transition waiting on the trigger as well. It must be offered
        // to both layers before it is cleared, or one layer could take it from the other.
        a.SetTrigger("Melee_t");
        w.Step();
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Melee"));
        Assert.False(a.GetTrigger(Animator.StringToHash("Melee_t")));

        // A reset trigger never fires.
        a.Play("ArmedIdle", 0);
        // Set and reset fall between two steps, so no transition gets to see the trigger.
        a.SetTrigger("Melee_t");
        a.ResetTrigger("Melee_t");
        w.Step(3);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("ArmedIdle"));
    }

    /// <summary>
    /// Both states are live during a fade: the new one is entered at its start, and the old one is
    /// exited only at its end. A behaviour must therefore not count on the old state's exit coming
    /// before the new state's enter.
    /// </summary>
    [Fact]
    public void A_transition_enters_the_new_state_when_it_starts_and_exits_the_old_one_when_the_fade_ends()
    {
        using var w = new TestWorld();
        var lines = new List<string>();
        var c = new AnimatorController("Walker").Trigger("Go");
        var layer = c.Layer("Base");
        var idle = layer.State("Idle", Rigs.Hold("IdlePose", 0f)).With(new Journal(lines));
        var walk = layer.State("Walk", Rigs.Hold("WalkPose", 90f)).With(new Journal(lines));
        idle.To(walk, 0.1f).OnTrigger("Go");
        var body = Rigs.Body(out var arm);
        var a = body.Add(new Animator(c));

        w.Step();
        Assert.Equal(["enter Idle"], lines);

        a.SetTrigger("Go");
        w.Step();
        Assert.Equal(["enter Idle", "enter Walk"], lines);
        Assert.True(a.IsInTransition(0));
        Assert.True(a.GetNextAnimatorStateInfo(0).IsName("Walk"));
        // Part way through the fade the arm is between the two poses.
        Assert.InRange(ArmPitch(arm), 5f, 85f);

        // One step of the fade has already passed, so a further 0.1 second is enough to finish it
        // and leave the arm at the full 90 degrees.
        w.Run(0.1f);
        Assert.Equal(["enter Idle", "enter Walk", "exit Idle"], lines);
        Assert.False(a.IsInTransition(0));
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Walk"));
        Assert.Equal(90f, ArmPitch(arm), 2);
    }

    [Fact]
    public void Play_jumps_at_once_ending_both_states_of_a_fade_and_a_behaviour_error_is_logged_not_fatal()
    {
        using var w = new TestWorld();
        var lines = new List<string>();
        var c = new AnimatorController("Jumper").Trigger("Go");
        var layer = c.Layer("Base");
        var a1 = layer.State("A").With(new Journal(lines));
        var b = layer.State("B").With(new Journal(lines));
        layer.State("MeleeIdle").With(new Journal(lines)).With(new Throwing());
        // The fade lasts a full second, so after one step both A and B are still active and Play
        // has two states to end.
        a1.To(b, 1f).OnTrigger("Go");
        var anim = Rigs.Body(out _).Add(new Animator(c));
        w.Step();
        anim.SetTrigger("Go");
        w.Step();
        lines.Clear();

        // The error has to be announced before Play, because Play calls the behaviours itself and
        // does not wait for the next step.
        w.ExpectError("state behaviour broke");
        anim.Play("MeleeIdle");
        // The state being faded in is exited first, then the one being left, and only then is the
        // new state entered. The list was cleared after the fade began, so it holds only what Play
        // caused.
        Assert.Equal(["exit B", "exit A", "enter MeleeIdle"], lines);
        Assert.False(anim.IsInTransition(0));
        Assert.Equal(0f, anim.GetCurrentAnimatorStateInfo(0).NormalizedTime);
        w.Step();
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("MeleeIdle"));
    }

    /// <summary>
    /// Fails on entry with the text the test announces. The jump must still complete, with
    /// MeleeIdle as the current state.
    /// </summary>
    sealed class Throwing : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) =>
            throw new InvalidOperationException("state behaviour broke");
    }

    [Fact]
    public void An_exit_time_holds_a_transition_until_the_state_has_played_that_far()
    {
        using var w = new TestWorld();
        var c = new AnimatorController("Reload");
        var layer = c.Layer("Base");
        var reload = layer.State("Reload", Rigs.Swing("ReloadClip", 10f, length: 2f, loop: false));
        // The exit time is a share of the clip: 0.9 of 2 seconds is 1.8 seconds. At 1.7 the state
        // stands at 0.85 and stays; at 1.85 it has passed the mark, and the fade of 0 makes Idle
        // current at once.
        reload.To(layer.State("Idle"), 0f).AtExitTime(0.9f);
        var a = Rigs.Body(out _).Add(new Animator(c));

        w.Run(1.7f);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Reload"));
        Assert.InRange(a.GetCurrentAnimatorStateInfo(0).NormalizedTime, 0.84f, 0.86f);
        w.Run(0.15f);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    /// <summary>
    /// Weights are held between 0 and 1. NaN needs its own case, as it compares false with both
    /// limits; it must come out as 0, while infinity becomes 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void Layer_weights_clamp_and_an_override_layer_shows_by_its_weight(float weight, float expected)
    {
        using var w = new TestWorld();
        var c = new AnimatorController("Layers");
        c.Layer("Base").State("Rest", Rigs.Hold("Down", 0f));
        c.Layer("HandPoseLayer", 0f).Only("Arm").State("Raised", Rigs.Hold("Up", 80f));
        var body = Rigs.Body(out var arm);
        var a = body.Add(new Animator(c));

        a.SetLayerWeight(a.GetLayerIndex("HandPoseLayer"), weight);
        // The base layer ignores this call and stays at 1, as checked below; there is no layer
        // beneath it to show through.
        a.SetLayerWeight(0, 0f);
        w.Step();

        Assert.Equal(expected, a.GetLayerWeight(1));
        Assert.Equal(1f, a.GetLayerWeight(0));
        // The override blends from the base's 0 degrees to 80, so a weight of 0.5 gives 40.
        Assert.Equal(80f * expected, ArmPitch(arm), 1);
        Assert.Equal(-1, a.GetLayerIndex("NoSuchLayer"));
    }

    /// <summary>
    /// An additive layer's turn is scaled by its weight and added to the base: 30 + 10 = 40 at full
    /// weight and 30 + 0.5 * 10 = 35 at half. An override would have given 10 and 20.
    /// </summary>
    [Fact]
    public void An_additive_layer_adds_its_turn_on_top_of_the_base_pose()
    {
        using var w = new TestWorld();
        var c = new AnimatorController("Recoil");
        c.Layer("Base").State("Aim", Rigs.Hold("Aim", 30f));
        var recoil = c.Layer("Recoil", 1f);
        recoil.Blending = LayerBlending.Additive;
        recoil.State("Kick", Rigs.Hold("Kick", 10f));
        var body = Rigs.Body(out var arm);
        var a = body.Add(new Animator(c));
        w.Step();
        Assert.Equal(40f, ArmPitch(arm), 1);
        a.SetLayerWeight(1, 0.5f);
        w.Step();
        Assert.Equal(35f, ArmPitch(arm), 1);
    }

    /// <summary>
    /// The frame times include 0.07, which does not divide the half second between events, so an
    /// event often falls inside a frame. It must then fire once, neither skipped nor repeated.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    [InlineData(0.1f)]
    [InlineData(0.07f)]
    public void Step_events_fire_once_per_pass_at_any_frame_rate(float frame)
    {
        using var w = new TestWorld { FrameTime = frame };
        var c = new AnimatorController("Feet").Float("Speed", 1f);
        var walk = Rigs.Swing("Walk", 0f);
        walk.Event("Step", 0f).Event("Step", 0.5f);
        var once = Rigs.Swing("Roll", 0f, loop: false);
        once.Event("Roll", 0.5f);
        var layer = c.Layer("Base");
        layer.State("Walk", walk);
        // The layer has no weight, yet its clip's event must still fire.
        var rollLayer = c.Layer("Rolls", 0f);
        rollLayer.State("Roll", once);
        var body = Rigs.Body(out _);
        var a = body.Add(new Animator(c));
        var counter = body.Add(new EventCounter());

        // Just under three seconds of a one-second loop with steps at 0 and 0.5: the one at 0 fires on entry too.
        w.StepBy(0f);
        // The cast drops the part frame: 2.9 / 0.07 gives 41 steps, or 2.87 seconds. Each frame
        // time ends between 2.5 and 3 seconds, so the steps at 0, 0.5, 1, 1.5, 2 and 2.5 make six.
        w.Step((int)(2.9f / frame));

        Assert.Equal(6, counter["Step"]);
        Assert.Equal(1, counter["Roll"]);
        // Normalized time runs on past 1 for a clip that does not loop, so the single Roll event
        // is not explained by a stopped clock.
        Assert.True(a.GetCurrentAnimatorStateInfo(1).NormalizedTime > 2f);
    }

    [Fact]
    public void Speed_zero_freezes_the_pose_and_a_speed_parameter_scales_a_state()
    {
        using var w = new TestWorld();
        var c = new AnimatorController("Legs").Float("Speed", 1f);
        var layer = c.Layer("Base");
        // The arm turns 60 degrees in one second, so half a second gives 30. The frozen half
        // second adds nothing, and the last one, at a speed of 0.5, adds a quarter second: 0.75 *
        // 60 = 45.
        var walk = layer.State("Walk", Rigs.Swing("Stride", 60f, length: 1f));
        walk.SpeedParameter = "Speed";
        var body = Rigs.Body(out var arm);
        var a = body.Add(new Animator(c));

        w.Run(0.5f);
        Assert.Equal(30f, ArmPitch(arm), 0);
        a.Speed = 0f;
        w.Run(0.5f);
        Assert.Equal(30f, ArmPitch(arm), 0);
        // The animator's own speed and the state's parameter work together, so the first goes back
        // to 1 to leave only the parameter's effect.
        a.Speed = 1f;
        a.SetFloat("Speed", 0.5f);
        w.Run(0.5f);
        Assert.Equal(45f, ArmPitch(arm), 0);
    }

    [Fact]
    public void A_body_taken_out_of_the_scene_starts_over_but_a_switched_off_animator_keeps_its_place()
    {
        using var w = new TestWorld();
        var c = new AnimatorController("Pooled").Int("WeaponType_i").Trigger("Die");
        var layer = c.Layer("Base");
        layer.FromAnyState(layer.State("Dead"), 0f).OnTrigger("Die");
        // Dead is created first, and the first state is otherwise where a layer starts, so the
        // default has to be named.
        layer.DefaultState = layer.State("Alive");
        var body = Rigs.Body(out _);
        var a = body.Add(new Animator(c));
        a.SetInteger("WeaponType_i", 4);
        a.SetTrigger("Die");
        w.Step();

        // Switching only the component off and on keeps the state.
        a.Enabled = false;
        a.Enabled = true;
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Dead"));

        // Switching the whole body off and on puts the layer back in its default state and the
        // parameters back to their defaults, so 4 becomes 0. No step is run in between: the reset
        // is complete as soon as the body is active again.
        body.SetActive(false);
        body.SetActive(true);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Alive"));
        Assert.Equal(0, a.GetInteger("WeaponType_i"));
    }
}
