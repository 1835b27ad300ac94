/*
 * Checks the tween engine's timing and lifetime rules: end values, delays, loops, sequences, ids,
 * clocks, lost targets and reuse. Each test starts tweens on plain variables or transforms, moves
 * time on with RunSeconds in 0.05 s frames and compares the value with one worked out from the
 * ease, mostly Linear so that it can be done by hand. Tweens live in a static engine that the
 * frame loop steps, so the constructor resets the loop and the log before each test, and the
 * collection keeps these classes from running in parallel. The later tests cover many tweens at
 * once and aiming a dead tweener again.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.Tweening;

namespace Revoduvev.Engine.Tests.Tweening;

[Collection("Engine")]
public class TweenTests
{
    private const float Dt = 0.05f;

    public TweenTests()
    {
        FrameLoop.Reset();
        Debug.ClearRecent();
    }

    /// <summary>
    /// Turns seconds into whole frames. It rounds because the float division can land just under a
    /// whole number, and a bare cast would then drop a frame. Pass multiples of 0.05; anything else
    /// is moved to the nearest frame.
    /// </summary>
    private static void RunSeconds(float seconds) => FrameLoop.Run((int)MathF.Round(seconds / Dt), Dt);

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    [InlineData(Ease.InOutSine)]
    public void A_finished_tween_sets_its_end_value_exactly(Ease ease)
    {
        var go = new GameObject("mover");
        go.transform.localPosition = new Vector3(0.1f, 0.3f, 0f);
        var end = new Vector3(0.7f, -0.3f, 5.13f);
        bool completed = false;
        // 0.37 s is not a whole number of frames, so the last step runs past the end. The end
        // value must then be written as given, also for OutBack and OutElastic, which swing beyond
        // it on the way.
        go.transform.TweenLocalMove(end, 0.37f).SetEase(ease).OnComplete(() => completed = true);

        RunSeconds(0.5f);

        Assert.True(completed);
        Vector3 p = go.transform.localPosition;
        Assert.Equal(end.x, p.x);
        Assert.Equal(end.y, p.y);
        Assert.Equal(end.z, p.z);
        // A finished tween leaves the engine by itself; a later test turns that off with
        // SetAutoKill(false).
        Assert.False(Tweens.IsTweening(go.transform));
    }

    [Fact]
    public void A_delay_holds_the_start_value_then_the_tween_runs_its_duration()
    {
        float value = 0f;
        bool started = false;
        Tweens.To(() => value, v => value = v, 1f, 0.5f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started = true);

        RunSeconds(0.4f);
        Assert.Equal(0f, value);
        Assert.False(started);

        // At 0.75 s the delay has used 0.5 s and the tween has run 0.25 s of its 0.5 s, so it is
        // halfway.
        RunSeconds(0.35f);
        Assert.True(started);
        Assert.Equal(0.5f, value, 3);

        RunSeconds(0.3f);
        Assert.Equal(1f, value);
    }

    /// <summary>
    /// Each pass takes 1 s from 0 to 1. At 1.25 s the second pass is a quarter done: Yoyo runs it
    /// backwards and gives 0.75, Restart begins again and gives 0.25. Incremental adds each pass to
    /// the last, so 1.5 s gives 1.5 and three passes end at 3. A Yoyo ends at 1 after an odd number
    /// of passes and at 0 after an even one.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Yoyo, 3, 1.25f, 0.75f)]
    [InlineData(LoopType.Yoyo, 3, 1.5f, 0.5f)]
    [InlineData(LoopType.Yoyo, 3, 4f, 1f)]
    [InlineData(LoopType.Yoyo, 2, 4f, 0f)]
    [InlineData(LoopType.Restart, 3, 1.25f, 0.25f)]
    [InlineData(LoopType.Restart, 3, 4f, 1f)]
    [InlineData(LoopType.Incremental, 3, 1.5f, 1.5f)]
    [InlineData(LoopType.Incremental, 3, 4f, 3f)]
    public void Loops_play_their_passes(LoopType type, int loops, float at, float expected)
    {
        float value = 0f;
        int steps = 0;
        int completes = 0;
        Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(loops, type)
            .OnStepComplete(() => steps++).OnComplete(() => completes++);

        RunSeconds(at);

        Assert.Equal(expected, value, 3);
        // Past the last pass, every pass has raised one step, the final one included, and
        // completion has come once.
        if (at > loops)
        {
            Assert.Equal(loops, steps);
            Assert.Equal(1, completes);
        }
    }

    [Fact]
    public void Endless_yoyo_keeps_going_until_killed_by_id()
    {
        float value = 0f;
        Tweens.To(() => value, v => value = v, 10f, 2.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetId("4242");

        // 12.5 s is five passes, an odd number, so the value stands at the top. The sine curve is
        // flat there, so a small clock error hardly moves it.
        RunSeconds(12.5f);
        Assert.Equal(10f, value, 3);
        Assert.True(Tweens.IsTweening("4242"));

        Assert.Equal(1, Tweens.Kill("4242"));
        // Killing leaves the value where it stands instead of jumping to the end.
        float frozen = value;
        RunSeconds(1f);
        Assert.Equal(frozen, value);
        Assert.False(Tweens.IsTweening("4242"));
    }

    [Fact]
    public void A_sequence_lays_out_appends_joins_intervals_and_callbacks()
    {
        float a = 0f, b = 0f, c = 0f;
        var fired = new List<float>();
        float doneAt = -1f;
        // Before the prepend, a runs from 0 to 1 s, b beside it until 0.5 s, the callback sits at
        // 1.5 s after the interval, and c waits 0.25 s and runs from 1.75 to 2.75 s. The prepended
        // 0.5 s shifts all of that: the callback moves to 2 s, c runs from 2.25 to 3.25 s, and the
        // whole lasts 3.25 s.
        Sequence s = Tweens.Sequence()
            .Append(Tweens.To(() => a, v => a = v, 1f, 1f).SetEase(Ease.Linear))
            .Join(Tweens.To(() => b, v => b = v, 1f, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => fired.Add(Time.time))
            .Append(Tweens.To(() => c, v => c = v, 1f, 1f).SetEase(Ease.Linear).SetDelay(0.25f))
            .PrependInterval(0.5f)
            .OnComplete(() => doneAt = Time.time);

        Assert.Equal(3.25f, s.Duration(), 4);

        RunSeconds(1f);
        Assert.Equal(0.5f, a, 3);
        Assert.Equal(1f, b);
        RunSeconds(0.95f);
        Assert.Empty(fired);
        RunSeconds(0.1f);
        Assert.Equal(1f, a);
        // A callback fires on the first frame that reaches its time, so the range allows about one
        // frame of lateness.
        Assert.InRange(Assert.Single(fired), 1.99f, 2.06f);
        Assert.Equal(0f, c);
        RunSeconds(0.7f);
        Assert.Equal(0.5f, c, 3);
        RunSeconds(0.6f);
        Assert.Equal(1f, c);
        Assert.Single(fired);
        Assert.InRange(doneAt, 3.24f, 3.31f);
    }

    [Fact]
    public void A_looping_sequence_replays_its_items_and_callbacks()
    {
        var go = new GameObject("heart");
        int calls = 0;
        // Three passes of 0.5 s. It is unscaled because game time takes at most 1/3 s from one
        // frame, and the 1 s frame below has to count in full to get from 0.75 s past the end at
        // 1.5 s.
        Tweens.Sequence()
            .Append(go.transform.TweenLocalMove(new Vector3(1f, 0f, 0f), 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .SetLoops(3)
            .SetUnscaled();

        RunSeconds(0.75f);
        Assert.Equal(0.5f, go.transform.localPosition.x, 3);
        Assert.Equal(1, calls);

        // One long frame crosses the last two passes.
        FrameLoop.Step(1f);
        // Passes skipped within one frame still run their callbacks, one for each pass.
        Assert.Equal(3, calls);
        Assert.Equal(1f, go.transform.localPosition.x);
    }

    [Fact]
    public void Tweens_are_found_and_killed_by_id_target_and_inside_sequences()
    {
        var go = new GameObject("box");
        float fade = 1f;
        go.transform.TweenMoveY(2f, 1f).SetRelative().SetId(go.GetInstanceID());
        Tweens.To(() => fade, v => fade = v, 0.4f, 0.8f).SetId(go.GetInstanceID() + "Fade");
        Tweens.Sequence().Append(go.transform.TweenScale(2f, 1f).SetId("ScaleStart")).AppendInterval(1f).SetId("whole");

        RunSeconds(0.25f);
        Assert.True(Tweens.IsTweening(go.GetInstanceID()));
        Assert.True(Tweens.IsTweening(go.GetInstanceID() + "Fade"));
        Assert.True(Tweens.IsTweening(go.transform));
        Assert.True(Tweens.IsTweening("ScaleStart"));

        // Ids match as a whole, so this does not catch the tween whose id is the same number with
        // Fade added.
        Assert.Equal(1, Tweens.Kill(go.GetInstanceID()));
        // A tween inside a sequence can be killed alone; the sequence around it plays on, as the
        // check on its own id shows.
        Assert.Equal(1, Tweens.Kill("ScaleStart"));
        float y = go.transform.position.y;
        float scale = go.transform.localScale.x;
        RunSeconds(0.5f);

        Assert.Equal(y, go.transform.position.y);
        Assert.Equal(scale, go.transform.localScale.x);
        Assert.True(fade < 1f);
        Assert.False(Tweens.IsTweening(go.GetInstanceID()));
        Assert.True(Tweens.IsTweening("whole"));
        Assert.False(Tweens.IsTweening(go.transform));
    }

    [Fact]
    public void Unscaled_tweens_run_at_time_scale_zero_and_scaled_ones_wait()
    {
        var scaled = new GameObject("scaled");
        var unscaled = new GameObject("unscaled");
        scaled.transform.TweenScale(0f, 0.3f);
        bool done = false;
        unscaled.transform.TweenScale(0f, 0.3f).SetUnscaled().OnComplete(() => done = true);
        Time.timeScale = 0f;

        // Longer than the 0.3 s tweens, so the scaled one staying at full size shows that it waits
        // for its clock.
        RunSeconds(0.5f);

        Assert.True(done);
        Assert.Equal(Vector3.zero, unscaled.transform.localScale);
        Assert.Equal(Vector3.one, scaled.transform.localScale);

        Time.timeScale = 1f;
        RunSeconds(0.5f);
        Assert.Equal(Vector3.zero, scaled.transform.localScale);
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_stops_quietly()
    {
        var go = new GameObject("gone");
        bool completed = false;
        bool killed = false;
        go.transform.TweenMove(new Vector3(5f, 0f, 0f), 1f).OnComplete(() => completed = true).OnKill(() => killed = true);
        var sequence = Tweens.Sequence().AppendInterval(0.1f).Append(go.transform.TweenScale(3f, 1f));
        RunSeconds(0.2f);

        EngineObject.Destroy(go);
        // Both would have ended by now had the target lived: the move at 1 s and the sequence at
        // 1.1 s. Losing the target raises neither OnComplete nor OnKill, and the sequence goes
        // with its tween.
        RunSeconds(1.5f);

        Assert.False(completed);
        Assert.False(killed);
        Assert.False(Tweens.IsTweening(go.transform));
        Assert.DoesNotContain(Debug.Recent, e => e.Type is LogType.Error or LogType.Exception);
        Assert.False(sequence.IsActive());
    }

    [Fact]
    public void Rotations_turn_the_short_way_or_by_whole_turns()
    {
        var go = new GameObject("ring");
        go.transform.eulerAngles = new Vector3(0f, 0f, 350f);
        go.transform.TweenRotate(new Vector3(0f, 0f, 10f), 1f).SetEase(Ease.Linear);
        // The short way from 350 to 10 degrees is 20 degrees up through 360, so halfway is 0; the
        // long way would be at 180. DeltaAngle makes a reading just under 360 count as near 0.
        RunSeconds(0.5f);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, go.transform.eulerAngles.z), 2);

        var spinner = new GameObject("spinner");
        float max = 0f;
        // A turn of 360 degrees the short way is no turn at all, so this mode is needed to go
        // round. Halfway through 1.5 s it stands at 180.
        spinner.transform.TweenRotate(new Vector3(0f, 0f, 360f), 1.5f, RotateMode.FastBeyond360).SetRelative()
            .SetLoops(-1).SetEase(Ease.Linear).OnUpdate(() => max = MathF.Max(max, spinner.transform.eulerAngles.z));
        RunSeconds(0.75f);
        Assert.Equal(180f, spinner.transform.eulerAngles.z, 2);
        RunSeconds(3f);
        Assert.True(max > 300f);
    }

    [Fact]
    public void From_relative_complete_and_rewind()
    {
        float value = 5f;
        // From writes its start value at once, before any frame. Without SetAutoKill(false) the
        // tween would be gone after Complete, and the Rewind and Restart below need it.
        Tweener<float> t = Tweens.To(() => value, v => value = v, 1f, 1f).From(0f).SetEase(Ease.Linear).SetAutoKill(false);
        Assert.Equal(0f, value);
        RunSeconds(0.5f);
        Assert.Equal(0.5f, value, 3);

        t.Complete();
        Assert.Equal(1f, value);
        Assert.True(t.IsComplete());
        t.Rewind();
        Assert.Equal(0f, value);
        t.Restart();
        RunSeconds(0.25f);
        Assert.Equal(0.25f, value, 3);

        float offset = 2f;
        // Relative ends are added to the value found at the start: 2 + 3 = 5.
        Tweens.To(() => offset, v => offset = v, 3f, 0.5f).SetRelative();
        RunSeconds(1f);
        Assert.Equal(5f, offset);
    }

    [Fact]
    public void Punch_scale_swings_back_to_rest()
    {
        var go = new GameObject("badge");
        go.transform.localScale = new Vector3(2f, 2f, 2f);
        float peak = 0f;
        // The peak is sampled on each update, since the end value alone cannot tell a swing from
        // no movement. A full punch would reach 2.5.
        go.transform.TweenPunchScale(new Vector3(0.5f, 0.5f, 0f), 0.5f, 4).OnUpdate(() => peak = MathF.Max(peak, go.transform.localScale.x));

        RunSeconds(0.6f);

        Assert.True(peak > 2.2f);
        Assert.Equal(new Vector3(2f, 2f, 2f), go.transform.localScale);
    }

    [Fact]
    public void A_crowd_of_tweens_and_sequences_each_lands_on_its_own_end()
    {
        // More tweens than the engine reads ahead, of every shape it steps: plain ones, sequences
        // led by a tween or by a callback, empty ones, killed ones and ones whose target went.
        const int Count = 60;
        var values = new float[Count];
        var calls = new int[Count];
        var targets = new GameObject[Count];
        var killed = new List<Tween>();
        for (int i = 0; i < Count; i++)
        {
            // A for loop has one variable for all its passes, so lambdas that captured i would
            // later read 60, outside the arrays. Each pass needs its own copy.
            int k = i;
            targets[k] = new GameObject("t" + k);
            float end = k + 1;
            Tween made = (k % 4) switch
            {
                0 => Tweens.To(() => values[k], v => values[k] = v, end, 0.2f + k * 0.01f).SetEase(Ease.Linear).SetTarget(targets[k].transform),
                1 => Tweens.Sequence().Append(Tweens.To(() => values[k], v => values[k] = v, end, 0.3f).SetTarget(targets[k].transform)).SetTarget(targets[k]),
                2 => Tweens.Sequence().AppendCallback(() => calls[k]++).Append(Tweens.To(() => values[k], v => values[k] = v, end, 0.25f)),
                _ => Tweens.Sequence().AppendCallback(() => calls[k]++),
            };
            if (k % 7 == 3)
            {
                killed.Add(made);
            }
        }
        // 0.1 s is enough for callbacks at time zero to fire but too short for any value to reach
        // its end, so the kills and destroys below hit running tweens.
        FrameLoop.Run(2, Dt);
        foreach (Tween t in killed)
        {
            t.Kill();
        }
        // 5 is a sequence around a tween and 8 a plain tween, so both shapes lose a target;
        // neither is in the killed list.
        EngineObject.Destroy(targets[5]);
        EngineObject.Destroy(targets[8]);

        RunSeconds(1.5f);

        for (int i = 0; i < Count; i++)
        {
            bool wasKilled = i % 7 == 3;
            bool lostTarget = i is 5 or 8;
            // These sequences hold just a callback at time zero, which ran before the kill, so 3,
            // 31 and 59 count one call like the rest.
            if (i % 4 == 3)
            {
                Assert.Equal(1, calls[i]);
                continue;
            }
            if (wasKilled || lostTarget)
            {
                Assert.True(values[i] < i + 1, $"tween {i} ran on after it was stopped");
                continue;
            }
            Assert.Equal(i + 1, values[i]);
            Assert.Equal(i % 4 == 2 ? 1 : 0, calls[i]);
        }
        // Finished, killed and orphaned tweens must all have left the engine; the longest here
        // lasts 0.76 s.
        Assert.Empty(TweenEngine.Active);
    }

    [Fact]
    public void A_killed_tweener_aimed_again_plays_from_the_current_value_after_the_tweens_made_before_it()
    {
        float value = 0f;
        float other = 0f;
        var writes = new List<string>();
        Tweener<float> kept = Tweens.To(() => value, v => { value = v; writes.Add("kept"); }, 1f, 1f).SetEase(Ease.Linear);
        RunSeconds(0.5f);
        kept.Kill();

        Tweens.To(() => other, v => { other = v; writes.Add("other"); }, 1f, 1f).SetEase(Ease.Linear);
        // Only an end and a duration are passed, so the Linear ease is kept: an OutQuad curve
        // would give 2.375 at the check below, not 1.75.
        Assert.True(kept.Reaim(3f, 1f));
        writes.Clear();
        RunSeconds(0.5f);

        // From 0.5 (where the value stood) halfway to 3; stepped after the tween made before the aim, as one made now would be.
        Assert.Equal(1.75f, value, 3);
        Assert.Equal(new[] { "other", "kept" }, writes.Take(2));
        RunSeconds(0.6f);
        Assert.Equal(3f, value);
        Assert.False(kept.IsActive());
    }

    [Fact]
    public void A_tweener_is_not_aimed_again_while_it_plays_nor_from_a_tweens_callback()
    {
        float value = 0f;
        Tweener<float> kept = Tweens.To(() => value, v => value = v, 1f, 0.25f).SetEase(Ease.Linear);
        // Refused while active, and the running tween is untouched: it still ends at 1.
        Assert.False(kept.Reaim(2f, 1f));
        // Starts as null so that a callback that never ran fails the check instead of passing as a
        // refusal.
        bool? fromCallback = null;
        float dummy = 0f;
        // Completes at 0.5 s, after kept ended at 0.25 s, so the refusal comes from being inside a
        // callback and not from kept still playing.
        Tweens.To(() => dummy, v => dummy = v, 1f, 0.5f).OnComplete(() => fromCallback = kept.Reaim(2f, 1f));

        RunSeconds(0.6f);

        // A tween made in a callback would only step from the next frame; the kept one is left as it is.
        Assert.False(fromCallback);
        Assert.Equal(1f, value);
        Assert.False(kept.IsActive());
        // The same call is accepted once no tween callback is running, and plays from 1 to 2.
        Assert.True(kept.Reaim(2f, 1f));
        RunSeconds(1.1f);
        Assert.Equal(2f, value);
    }
}
