/*
 * Drives the Animator through FrameLoop with fixed frame lengths and checks states, events,
 * parameters, layers and tracks. Each test builds a controller in code, puts it on an object,
 * often through AnimatorTestKit.Build, steps the loop and reads the state or the recorded events.
 * Frame counts are chosen so that the expected clip time can be worked out by hand. Play and a
 * controller swap take effect at once, while transitions driven by parameters wait for the next
 * frame.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Timing;
using static Revoduvev.Engine.Tests.Animation.AnimatorTestKit;

namespace Revoduvev.Engine.Tests.Animation;

/// <summary>
/// Classes in one xUnit collection do not run at the same time, which matters because the frame
/// loop, the time and the log are static.
/// </summary>
[Collection("Engine")]
public class AnimatorTests
{
    public AnimatorTests()
    {
        // Some tests change Time.timeScale and do not put it back, so each case counts on this
        // reset.
        FrameLoop.Reset();
        Debug.ClearRecent();
    }

    /// <summary>
    /// The last row plays 0.75 s in a frame if the frame cap allows 0.3 s, nearly two passes of the
    /// 0.4 s clip, so one frame may have to send the event twice.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 60f, 200)]
    [InlineData(2.5f, 1f / 60f, 150)]
    [InlineData(1f, 0.3f, 12)]
    [InlineData(2.5f, 0.3f, 5)]
    public void A_looping_clip_sends_its_event_once_per_pass(float timeScale, float dt, int frames)
    {
        // A 0.4 s loop with its event at half: each pass sends it once, even when one frame spans passes.
        var clip = new AnimationClip("spin", 0.4f, loop: true).AddEventAtNormalized(0.5f, "Shoot");
        var controller = new AnimatorController();
        controller.AddState("Spin", clip);
        (_, Animator animator, EventLog log) = Build(controller);
        // This controller has no "Firing" parameter, so Shoot should only record.
        log.animator = null;
        Time.timeScale = timeScale;

        FrameLoop.Run(frames, dt);

        // The loop caps a frame at maximumDeltaTime, so the expected time is capped as well.
        double played = frames * (double)Math.Min(dt, Time.maximumDeltaTime) * timeScale;
        // The first event comes at 0.2 s and the others every 0.4 s. For 200 frames of 1/60 s that
        // is (3.333 - 0.2) / 0.4 = 7.83, rounded down to 7, plus the first, which makes 8.
        int expected = (int)Math.Floor((played - 0.2) / 0.4) + 1;
        Assert.Equal(expected, log.CountOf("Shoot"));
        // Normalized time counts whole passes too and does not wrap at 1: 3.333 s of this clip
        // reads about 8.33.
        Assert.InRange(animator.GetCurrentAnimatorStateInfo(0).normalizedTime, played / 0.4 - 1e-3, played / 0.4 + 1e-3);
    }

    [Fact]
    public void Events_come_at_their_time_in_the_clip()
    {
        // The later event is added first on purpose; they must still be sent in order of clip
        // time, and an event at 0 must be sent on entry.
        var clip = new AnimationClip("spin", 1f, loop: true).AddEvent(0.25f, "Shoot").AddEvent(0f, "Say", "start");
        var controller = new AnimatorController();
        controller.AddState("Spin", clip);
        (_, _, EventLog log) = Build(controller);
        log.animator = null;

        // 2.5 s of play holds shots at 0.25, 1.25 and 2.25 s, and starts at 0, 1 and 2 s.
        FrameLoop.Run(150, 1f / 60f);

        float[] shots = log.calls.Where(c => c.name == "Shoot").Select(c => c.time).ToArray();
        Assert.Equal(3, shots.Length);
        for (int k = 0; k < shots.Length; k++)
        {
            // An event is sent by the frame that passes its time, so it can be up to one frame
            // late but not early. The extra 0.001 allows for rounding.
            Assert.InRange(shots[k], k + 0.25f - 0.001f, k + 0.25f + 1f / 60f + 0.001f);
        }
        Assert.Equal(3, log.CountOf("Say"));
        Assert.Equal("start", log.calls[0].arg);
    }

    [Fact]
    public void A_state_that_does_not_loop_sends_its_events_once_and_holds()
    {
        // Two events sit exactly at the clip's end, where an off-by-one in the range check would
        // lose them. They share a time, so they must come in the order they were added.
        var clip = new AnimationClip("boom", 0.5f).AddEvent(0.25f, "Count", 7).AddEvent(0.5f, "Weigh", 2.5f).AddEvent(0.5f, "Whole");
        var controller = new AnimatorController();
        controller.AddState("Boom", clip);
        (_, Animator animator, EventLog log) = Build(controller);

        FrameLoop.Run(180, 1f / 60f);

        Assert.Equal(new[] { "Count", "Weigh", "Whole" }, log.calls.Select(c => c.name));
        Assert.Equal(7, log.calls[0].arg);
        Assert.Equal(2.5f, log.calls[1].arg);
        Assert.Same(animator, log.calls[2].arg);
        AnimatorStateInfo info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Boom"));
        // The pose holds but time runs on: 3 s of a 0.5 s clip is about 6.
        Assert.True(info.normalizedTime > 5f);
        Assert.False(info.loop);
    }

    [Fact]
    public void Playing_the_current_state_carries_on_and_a_given_time_restarts_it()
    {
        (_, Animator animator, _) = Build(Turret(attackLength: 2f));
        // Keeps the transition on Firing 0 from pulling the state back to Idle. The Shoot event
        // comes after 1 s, later than the 31 frames run here, so it does not clear the value.
        animator.SetInteger("Firing", 1);
        animator.Play("Attack");
        FrameLoop.Run(30, 1f / 60f);
        float before = animator.GetCurrentAnimatorStateInfo(0).normalizedTime;
        // 30 frames are 0.5 s, a quarter of the 2 s clip.
        Assert.Equal(0.25f, before, 2);

        animator.Play("Attack");
        FrameLoop.Run(1, 1f / 60f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).normalizedTime > before);

        // Giving a time, even 0, restarts the state, and the change can be read before any frame
        // runs.
        animator.Play("Attack", 0, 0f);
        Assert.Equal(0f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
        animator.SetInteger("Firing", 0);
        // A state can be named alone or with its layer in front; the short hash covers only the
        // bare name.
        animator.Play("Base Layer.Idle");
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Base Layer.Idle"));
        Assert.Equal(Animator.StringToHash("Idle"), animator.GetCurrentAnimatorStateInfo(0).shortNameHash);
    }

    [Fact]
    public void An_int_parameter_drives_the_fire_cycle_through_an_event()
    {
        (_, Animator animator, EventLog log) = Build(Turret(attackLength: 0.4f, attackLoops: false));
        FrameLoop.Run(5, 1f / 60f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        animator.SetInteger("Firing", 1);
        FrameLoop.Run(1, 1f / 60f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Attack"));

        // The Shoot event at half the attack sets "Firing" back to 0, which returns the tower to Idle.
        FrameLoop.Run(30, 1f / 60f);
        // 30 frames are 0.5 s, past the event at 0.2 s. Exactly one shot shows that the cycle
        // ended and did not start again.
        Assert.Equal(1, log.CountOf("Shoot"));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void Triggers_fire_a_transition_once_and_exit_times_return()
    {
        var controller = new AnimatorController().AddTrigger("left").AddTrigger("right");
        controller.AddState("Idle");
        var shot = new AnimationClip("left", 0.5f);
        controller.AddState("Left", shot).AddExitTransition("Idle");
        // states[0] is Idle, the first state added.
        controller.baseLayer.states[0].AddTransition("Left").WhenTrigger("left");
        (_, Animator animator, _) = Build(controller);

        animator.SetTrigger("left");
        Assert.True(animator.GetBool("left"));
        FrameLoop.Run(1, 1f / 60f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Left"));
        // Taking the transition uses up the trigger; it read true until then.
        Assert.False(animator.GetBool("left"));

        // About 0.67 s, past the end of the 0.5 s clip, so the exit transition has been taken.
        // Staying in Idle also shows that the used trigger does not fire again.
        FrameLoop.Run(40, 1f / 60f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        animator.SetTrigger("left");
        // Reset before a frame could use it, so the transition must not happen.
        animator.ResetTrigger("left");
        FrameLoop.Run(3, 1f / 60f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void State_speed_parameter_and_animator_speed_multiply()
    {
        (_, Animator animator, _) = Build(Turret(attackLength: 4f));
        animator.SetInteger("Firing", 1);
        animator.Play("Attack");
        // Set after Play, so the parameter must be read while the state runs and not only on
        // entry.
        animator.SetFloat("speedMult", 2f);
        animator.speed = 0.5f;
        FrameLoop.Run(60, 1f / 60f);

        AnimatorStateInfo info = animator.GetCurrentAnimatorStateInfo(0);
        // Speeds multiply: 2 * 0.5 = 1, so 1 s of frames plays 1 s of the 4 s clip.
        Assert.Equal(0.25f, info.normalizedTime, 2);
        // The reported length is 4 / 2 = 2: it counts the state's speed parameter but not
        // animator.speed.
        Assert.Equal(2f, info.length, 3);
        Assert.Equal(2f, info.speedMultiplier);
    }

    [Fact]
    public void Enabling_starts_over_unless_the_state_is_kept()
    {
        (GameObject go, Animator animator, _) = Build(Turret());
        animator.SetInteger("Firing", 1);
        FrameLoop.Run(10, 1f / 60f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Attack"));

        go.SetActive(false);
        go.SetActive(true);
        // Read without a frame in between, so it is the enabling itself that restarts the state
        // and returns the parameters to their defaults.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.Equal(0, animator.GetInteger("Firing"));

        // With this set, switching the component off and on keeps both the state and the parameter
        // values.
        animator.keepAnimatorStateOnDisable = true;
        animator.SetInteger("Firing", 1);
        FrameLoop.Run(2, 1f / 60f);
        animator.enabled = false;
        FrameLoop.Run(2, 1f / 60f);
        animator.enabled = true;
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Attack"));
        Assert.Equal(1, animator.GetInteger("Firing"));
    }

    [Fact]
    public void A_disabled_animator_does_not_advance_and_an_unscaled_one_runs_while_paused()
    {
        (_, Animator scaled, _) = Build(Turret());
        (_, Animator unscaled, _) = Build(Turret(), "menu");
        unscaled.updateMode = AnimatorUpdateMode.UnscaledTime;
        (_, Animator off, _) = Build(Turret(), "off");
        off.enabled = false;
        Time.timeScale = 0f;

        FrameLoop.Run(30, 1f / 60f);

        Assert.Equal(0f, scaled.GetCurrentAnimatorStateInfo(0).normalizedTime);
        // 30 frames of 1/60 s are half of the 1 s Idle clip, although the time scale is 0.
        Assert.Equal(0.5f, unscaled.GetCurrentAnimatorStateInfo(0).normalizedTime, 2);
        Assert.Equal(0f, off.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }

    [Fact]
    public void Tracks_drive_offsets_sprites_and_colour_and_let_go_when_the_state_changes()
    {
        var frames = new[] { Frame("a"), Frame("b"), Frame("c"), Frame("d") };
        var walk = new AnimationClip("walk", 1f, loop: true)
            .AddTrack("Body", AnimatedProperty.PositionY, (0f, 0f), (0.5f, 0.2f), (1f, 0f))
            .AddTrack("Body", AnimatedProperty.ScaleX, (0f, 1f), (1f, 2f))
            .AddSpriteFrames("Body", frames)
            .AddColor("Body", (0f, Color.white), (1f, new Color(1f, 0f, 0f, 0f)));
        var controller = new AnimatorController();
        controller.AddState("Walk", walk);
        controller.AddState("Stay");
        var go = new GameObject("enemy");
        var body = new GameObject("Body");
        body.transform.SetParent(go.transform, false);
        // These rest values are in place before the controller is assigned. Position tracks add to
        // them, scale tracks multiply them, and they come back when the state ends.
        body.transform.localPosition = new Vector3(3f, 1f, 0f);
        body.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        FakeSpriteView view = body.AddComponent<FakeSpriteView>();
        Sprite rest = Frame("rest");
        view.sprite = rest;
        Animator animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;

        // 33 frames are 0.55 s, well inside the third of the four sprite frames, which lasts from
        // 0.5 to 0.75 s.
        FrameLoop.Run(33, 1f / 60f);

        // The track has fallen from 0.2 at 0.5 s to 0.18 at 0.55 s, added to the rest height of 1.
        Assert.Equal(1.18f, body.transform.localPosition.y, 3);
        Assert.Equal(3f, body.transform.localPosition.x);
        // The track gives 1.55, times the rest scale of 0.5. X position has no track and stays at
        // 3.
        Assert.Equal(0.775f, body.transform.localScale.x, 3);
        Assert.Same(frames[2], view.sprite);
        Assert.Equal(0.45f, view.color.a, 2);
        Assert.Equal(0.45f, view.color.g, 2);

        // Stay has no clip, so nothing drives the body and all of its rest values must return.
        animator.Play("Stay");
        FrameLoop.Run(1, 1f / 60f);
        Assert.Equal(new Vector3(3f, 1f, 0f), body.transform.localPosition);
        Assert.Equal(0.5f, body.transform.localScale.x);
        Assert.Same(rest, view.sprite);
        Assert.Equal(Color.white, view.color);
    }

    [Fact]
    public void State_behaviours_hear_the_entry_with_the_state_length()
    {
        var record = new RecordEnter();
        var controller = new AnimatorController().AddFloat("speedMult", 1f);
        controller.AddState("Idle");
        controller.AddState("Die", new AnimationClip("die", 0.6f)).WithSpeed(1f, "speedMult").AddBehaviour(record);
        (_, Animator animator, _) = Build(controller, "soldier");
        // Must be set before Play, because the length is worked out on entry: 0.6 / 2 = 0.3.
        animator.SetFloat("speedMult", 2f);

        animator.Play("Die");

        // No frame has run, so the behaviour was called from inside Play.
        Assert.Equal(("soldier", 0.3f), (record.entered[0].animator, MathF.Round(record.entered[0].length, 4)));
    }

    [Fact]
    public void Mistakes_are_warned_once_and_change_nothing()
    {
        (_, Animator animator, _) = Build(Turret());
        var noReceiver = new AnimatorController();
        noReceiver.AddState("Loop", new AnimationClip("loop", 0.1f, true).AddEvent(0.05f, "Nobody"));

        // Three rounds of an unknown state, an unknown parameter and a float written to an int
        // parameter must give three warnings, not nine.
        for (int i = 0; i < 3; i++)
        {
            animator.Play("Missing");
            animator.SetFloat("nope", 1f);
            animator.SetFloat("Firing", 1f);
        }
        Assert.Equal(0, animator.GetInteger("Firing"));
        (_, Animator silent, _) = Build(noReceiver, "silent");
        // 0.5 s is about five passes of the 0.1 s loop, and the event without a receiver is still
        // warned about once. That is the fourth warning.
        FrameLoop.Run(30, 1f / 60f);

        string[] warnings = Debug.Recent.Where(e => e.Type == LogType.Warning).Select(e => e.Message).ToArray();
        Assert.Equal(4, warnings.Length);
        Assert.Contains(warnings, w => w.Contains("'Missing'"));
        Assert.Contains(warnings, w => w.Contains("'Nobody'"));
        // A missing receiver must not stop the clip.
        Assert.True(silent.GetCurrentAnimatorStateInfo(0).normalizedTime > 1f);
    }

    [Fact]
    public void A_swapped_controller_starts_over_and_clones_play_on_their_own()
    {
        (GameObject go, Animator animator, EventLog log) = Build(Turret());
        animator.SetInteger("Firing", 1);
        // Two frames enter Attack but stay far from its event at 0.5 s, so no shot is counted
        // before the swap.
        FrameLoop.Run(2, 1f / 60f);

        var other = new AnimatorController();
        other.AddState("Blast", new AnimationClip("blast", 0.2f).AddEvent(0.1f, "Shoot"));
        animator.runtimeAnimatorController = other;
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Blast"));

        GameObject copy = EngineObject.Instantiate(go);
        Animator copied = copy.GetComponent<Animator>()!;
        // 0.2 s passes the event at 0.1 s once in each object. A count of 1 on both sides shows
        // that neither hears the other's event.
        FrameLoop.Run(12, 1f / 60f);

        Assert.Equal(1, log.CountOf("Shoot"));
        Assert.Equal(1, copy.GetComponent<EventLog>()!.CountOf("Shoot"));
        Assert.True(copied.GetCurrentAnimatorStateInfo(0).IsName("Blast"));
    }

    [Fact]
    public void An_event_that_plays_another_state_ends_the_old_states_events()
    {
        var controller = new AnimatorController();
        controller.AddState("Burst", new AnimationClip("burst", 0.3f).AddEvent(0.1f, "Shoot").AddEvent(0.2f, "Say", "second"));
        controller.AddState("Reload", new AnimationClip("reload", 0.5f).AddEvent(0f, "Count", 1));
        (_, Animator animator, EventLog log) = Build(controller);
        log.playOnShoot = "Reload";

        // One long frame spans both burst events; the first one leaves the state.
        FrameLoop.Step(0.25f);
        Assert.Equal(new[] { "Shoot" }, log.calls.Select(c => c.name));
        // Leaving the state drops its remaining events, so "Say" at 0.2 s is not sent although the
        // frame covers it.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Reload"));

        // The new state's event at time 0 waits for the next step and is not sent in the step that
        // entered the state.
        FrameLoop.Step(0.05f);
        Assert.Equal(new[] { "Shoot", "Count" }, log.calls.Select(c => c.name));
    }

    [Fact]
    public void An_event_that_switches_its_object_off_and_on_again_ends_the_step_and_the_animator_starts_over()
    {
        var controller = new AnimatorController();
        controller.AddParameter("Armed", AnimatorControllerParameterType.Int);
        controller.AddState("Burst", new AnimationClip("burst", 0.3f).AddEvent(0.1f, "Blink").AddEvent(0.2f, "Say", "late"));
        (GameObject go, Animator animator, EventLog log) = Build(controller);
        Vanisher blinker = go.AddComponent<Vanisher>();
        animator.SetInteger("Armed", 3);

        // Covers both events, but Blink at 0.1 s switches the object off and on, which must end
        // the step even though the object is active again when the call returns.
        FrameLoop.Step(0.25f);

        Assert.Equal((1, 0), (blinker.blinks, log.CountOf("Say")));
        Assert.Equal(0f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
        Assert.Equal(0, animator.GetInteger("Armed"));
        // The restarted clip passes 0.1 s again, so a second blink shows that the animator still
        // runs after the restart.
        FrameLoop.Step(0.12f);
        Assert.Equal(2, blinker.blinks);
    }

    [Fact]
    public void Layers_play_side_by_side_and_an_event_may_switch_its_object_off()
    {
        var controller = new AnimatorController();
        controller.AddState("Walk", new AnimationClip("walk", 1f, true));
        AnimatorControllerLayer overlay = controller.AddLayer("Overlay");
        // Added first, so the overlay rests here until a state is played on it.
        overlay.AddState("Empty");
        overlay.AddState("Create Enemy", new AnimationClip("create", 0.2f).AddEvent(0.1f, "Vanish"));
        var go = new GameObject("spawn");
        go.AddComponent<Vanisher>();
        Animator animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;

        // The second argument is the layer; the base layer must go on in Walk.
        animator.Play("Create Enemy", 1);
        Assert.True(animator.GetCurrentAnimatorStateInfo(1).IsName("Create Enemy"));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Walk"));
        Assert.Equal(1, animator.GetLayerIndex("Overlay"));

        // 0.2 s passes the event at 0.1 s, which switches the object off while its own animator is
        // in the middle of an update.
        FrameLoop.Run(12, 1f / 60f);

        Assert.False(go.activeSelf);
        Assert.DoesNotContain(Debug.Recent, e => e.Type is LogType.Error or LogType.Exception);
    }
}

/// <summary>
/// Receiver for events that change whether their own object is active while the animator is still
/// sending them.
/// </summary>
public sealed class Vanisher : MonoBehaviour
{
    public int blinks;

    public void Vanish() => gameObject.SetActive(false);

    public void Blink()
    {
        // Counted first, so the call is recorded before switching off resets the animator.
        blinks++;
        gameObject.SetActive(false);
        gameObject.SetActive(true);
    }
}
