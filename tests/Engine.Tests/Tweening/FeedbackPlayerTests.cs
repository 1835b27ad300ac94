/*
 * Checks the player that runs a list of feedback steps as one timed cue: its order, stopping,
 * restoring, looping, cloning and the reuse of a built sequence. Camp builds a small object tree
 * with six steps, and GrowingCamp adds two more, so most tests read their expected times off those
 * two timelines. A test calls PlayFeedbacks, runs frames of 0.025 s through the static FrameLoop
 * and looks at the scale, colour and active flag the steps have changed. The last test covers the
 * listener list behind the player's events on its own.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Tests.Animation;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.Tweening;

namespace Revoduvev.Engine.Tests.Tweening;

[Collection("Engine")]
public class FeedbackPlayerTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this runs before every one. The sound hook is
    /// static and would otherwise keep the lambda an earlier test gave it.
    /// </summary>
    public FeedbackPlayerTests()
    {
        FrameLoop.Reset();
        Debug.ClearRecent();
        SoundFeedback.Player = null;
    }

    /// <summary>A camp-like object: a picture child, a badge to show, and a player for its upgrade cue.</summary>
    private static (GameObject root, Transform picture, FakeSpriteView view, GameObject badge, FeedbackPlayer player) Camp()
    {
        var root = new GameObject("camp");
        var picture = new GameObject("picture");
        picture.transform.SetParent(root.transform, false);
        // A rest scale other than 1 shows whether a punch returns to the object's own scale.
        picture.transform.localScale = new Vector3(2f, 2f, 1f);
        FakeSpriteView view = picture.AddComponent<FakeSpriteView>();
        var badge = new GameObject("badge");
        badge.transform.SetParent(root.transform, false);
        // Starts hidden, so the SetActive step has an effect to see and restoring has a state to
        // go back to.
        badge.SetActive(false);
        FeedbackPlayer player = root.AddComponent<FeedbackPlayer>();
        // Timeline: the punch (0.4 s) and the fade (0.3 s) start at 0 and end inside the pause, so
        // the later steps count from 0.5 s. The badge shows at 0.5 s, the sound plays at 0.6 s and
        // the flash runs from 0.6 to 0.8 s.
        player.AddFeedback(new ScaleFeedback { AnimateScaleTarget = picture.transform, Mode = ScaleMode.Punch, PunchAmount = new Vector3(0.5f, 0.5f, 0f), AnimateScaleDuration = 0.4f });
        player.AddFeedback(new FadeFeedback { Target = view, To = 0.2f, FadeDuration = 0.3f, Ease = Ease.Linear });
        player.AddFeedback(new PauseFeedback { PauseDuration = 0.5f });
        player.AddFeedback(new SetActiveFeedback { TargetObject = badge, State = ActiveMode.Activate });
        player.AddFeedback(new SoundFeedback { SoundName = "upgrade", InitialDelay = 0.1f });
        player.AddFeedback(new ColorFeedback { Target = view, FlashColor = Color.red, ColorDuration = 0.2f, InitialDelay = 0.1f });
        return (root, picture.transform, view, badge, player);
    }

    [Fact]
    public void Steps_run_together_until_a_pause_holds_the_rest_back()
    {
        (_, Transform picture, FakeSpriteView view, GameObject badge, FeedbackPlayer player) = Camp();
        var sounds = new List<(string, float)>();
        SoundFeedback.Player = (name, at) => sounds.Add((name, Time.time));
        int plays = 0, completes = 0;
        player.OnPlay.AddListener(() => plays++);
        player.OnComplete.AddListener(() => completes++);

        // The pause's 0.5 s, then the flash's 0.1 s delay and 0.2 s length; the shorter steps
        // beside the pause add nothing.
        Assert.Equal(0.8f, player.TotalDuration, 4);
        player.PlayFeedbacks();
        Assert.Equal(1, plays);
        FrameLoop.Run(2, 0.025f);
        Assert.True(picture.localScale.x > 2.3f);
        FrameLoop.Run(10, 0.025f);
        Assert.Equal(0.2f, view.color.a, 2);
        Assert.False(badge.activeSelf);
        Assert.True(player.IsPlaying);

        // Reaches 0.55 s: past the pause, but before the sound at 0.6 s.
        FrameLoop.Run(10, 0.025f);
        Assert.True(badge.activeSelf);
        Assert.Equal(2f, picture.localScale.x);
        Assert.Empty(sounds);

        FrameLoop.Run(12, 0.025f);
        Assert.Single(sounds);
        Assert.InRange(sounds[0].Item2, 0.6f, 0.65f);
        Assert.False(player.IsPlaying);
        Assert.Equal(1, completes);
        // The flash returns to the colour it found, which already had the faded alpha of 0.2, not
        // to the white from before the play.
        Assert.Equal(new Color(1f, 1f, 1f, 0.2f), view.color);
    }

    [Fact]
    public void Stop_then_restore_puts_every_changed_value_back()
    {
        (_, Transform picture, FakeSpriteView view, GameObject badge, FeedbackPlayer player) = Camp();
        player.PlayFeedbacks();
        // 0.65 s falls inside the flash with the badge already shown, so there are both running
        // and finished changes to undo.
        FrameLoop.Run(26, 0.025f);
        Assert.True(badge.activeSelf);
        Assert.NotEqual(Color.white, view.color);

        player.StopFeedbacks();
        Assert.False(player.IsPlaying);
        player.RestoreInitialValues();

        Assert.Equal(new Vector3(2f, 2f, 1f), picture.localScale);
        Assert.Equal(Color.white, view.color);
        Assert.False(badge.activeSelf);
        // Further frames show that no stopped tween is still writing.
        FrameLoop.Run(20, 0.025f);
        Assert.Equal(Color.white, view.color);

        // A replay after a stop mid-punch swings around the first rest scale, not the stopped one.
        player.PlayFeedbacks();
        FrameLoop.Run(3, 0.025f);
        player.StopFeedbacks();
        player.RestartFeedbacks();
        FrameLoop.Run(40, 0.025f);
        Assert.Equal(new Vector3(2f, 2f, 1f), picture.localScale);
    }

    [Fact]
    public void An_unscaled_player_runs_while_paused_and_a_disabled_one_stops()
    {
        (GameObject root, Transform picture, _, GameObject badge, FeedbackPlayer player) = Camp();
        player.IgnoreTimeScale = true;
        Time.timeScale = 0f;
        player.PlayFeedbacks();
        FrameLoop.Run(40, 0.025f);
        Assert.True(badge.activeSelf);
        Assert.False(player.IsPlaying);

        Time.timeScale = 1f;
        player.PlayFeedbacks();
        FrameLoop.Run(2, 0.025f);
        // No frame runs before the check: deactivating the object stops the player at once, and a
        // play on an inactive object is ignored without an error.
        root.SetActive(false);
        Assert.False(player.IsPlaying);
        player.PlayFeedbacks();
        Assert.False(player.IsPlaying);
        Assert.DoesNotContain(Debug.Recent, e => e.Type is LogType.Error or LogType.Exception);
        Assert.True(picture.localScale.x >= 2f);
    }

    [Fact]
    public void A_copied_player_animates_its_own_parts()
    {
        (GameObject root, Transform picture, _, _, _) = Camp();
        GameObject copy = EngineObject.Instantiate(root);
        FeedbackPlayer copied = copy.GetComponent<FeedbackPlayer>()!;
        Transform copiedPicture = copy.transform.Find("picture")!;

        // Cloning must redirect references that point inside the copied tree; otherwise the copy
        // would scale the first camp's picture.
        Assert.Same(copiedPicture, copied.GetFeedbackOfType<ScaleFeedback>()!.AnimateScaleTarget);
        copied.PlayFeedbacks();
        FrameLoop.Run(2, 0.025f);

        Assert.True(copiedPicture.localScale.x > 2f);
        Assert.Equal(2f, picture.localScale.x);
        Assert.True(copy.transform.Find("badge")!.gameObject.activeSelf == false);
    }

    [Fact]
    public void A_looping_player_repeats_until_stopped()
    {
        var go = new GameObject("pulse");
        FeedbackPlayer player = go.AddComponent<FeedbackPlayer>();
        int calls = 0;
        player.AddFeedback(new CallbackFeedback { OnPlay = () => calls++, EffectDuration = 0.25f });
        player.Loops = -1;

        player.PlayFeedbacks();
        // 1.025 s holds starts at 0, 0.25, 0.5, 0.75 and 1 s, hence five calls.
        FrameLoop.Run(41, 0.025f);
        Assert.Equal(5, calls);
        Assert.True(player.IsPlaying);

        player.StopFeedbacks();
        FrameLoop.Run(20, 0.025f);
        Assert.Equal(5, calls);
    }

    /// <summary>A camp whose player also grows its badge from small and fades its picture in from nothing.</summary>
    private static (GameObject root, Transform picture, FakeSpriteView view, GameObject badge, FeedbackPlayer player) GrowingCamp(bool keep)
    {
        (GameObject root, Transform picture, FakeSpriteView view, GameObject badge, FeedbackPlayer player) = Camp();
        // Added behind the pause, so both count from 0.5 s: the badge grows until 0.8 s, and the
        // fade waits 0.3 s and runs from 0.8 to 1.0 s, which stretches the cue to 1 s.
        player.AddFeedback(new ScaleFeedback { AnimateScaleTarget = badge.transform, Mode = ScaleMode.FromTo, From = new Vector3(0.5f, 0.5f, 1f), To = new Vector3(1.5f, 1.5f, 1f), AnimateScaleDuration = 0.3f });
        player.AddFeedback(new FadeFeedback { Target = view, UseFrom = true, From = 0f, To = 1f, FadeDuration = 0.2f, InitialDelay = 0.3f });
        player.KeepSequence = keep;
        return (root, picture, view, badge, player);
    }

    [Fact]
    public void A_kept_sequence_replays_as_a_freshly_built_one_and_builds_nothing_again()
    {
        var fresh = GrowingCamp(keep: false);
        var kept = GrowingCamp(keep: true);
        // Frames per round: the short counts leave the run mid-punch and 40 frames span the full 1
        // s, so replays follow both cut and finished runs.
        var rounds = new[] { 3, 40, 7, 1, 12, 40, 5 };
        long keptBytes = 0, freshBytes = 0;
        for (int round = 0; round < rounds.Length; round++)
        {
            // As a hit replays it: a run cut short first puts its values back. The first two rounds build and warm up.
            foreach (FeedbackPlayer player in new[] { fresh.player, kept.player })
            {
                // Counts this thread's allocations around stop, restore and play; the frames below
                // are left out.
                long before = GC.GetAllocatedBytesForCurrentThread();
                if (player.IsPlaying)
                {
                    player.StopFeedbacks();
                    player.RestoreInitialValues();
                }
                player.PlayFeedbacks();
                if (round > 1)
                {
                    long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                    if (player == kept.player)
                    {
                        keptBytes += bytes;
                    }
                    else
                    {
                        freshBytes += bytes;
                    }
                }
            }
            for (int frame = 0; frame < rounds[round]; frame++)
            {
                FrameLoop.Step(0.025f);
                // Both players step on one clock, so they must agree after each frame, not just at
                // the end of a round.
                Assert.Equal(fresh.picture.localScale, kept.picture.localScale);
                Assert.Equal(fresh.badge.transform.localScale, kept.badge.transform.localScale);
                Assert.Equal(fresh.view.color, kept.view.color);
                Assert.Equal(fresh.badge.activeSelf, kept.badge.activeSelf);
                Assert.Equal(fresh.player.IsPlaying, kept.player.IsPlaying);
            }
        }
        // A fresh build costs kilobytes a play; the kept one next to nothing.
        Assert.InRange(keptBytes, 0, freshBytes / 20);
    }

    [Fact]
    public void A_kept_sequence_waits_off_the_engine_between_plays_and_goes_with_its_player()
    {
        var kept = GrowingCamp(keep: true);
        kept.player.PlayFeedbacks();
        // Later counts are compared with this one, not with a literal, so the test needs to know
        // only that the kept sequence is a single entry.
        int playing = TweenEngine.Active.Count;
        FrameLoop.Run(50, 0.025f);
        Assert.False(kept.player.IsPlaying);
        Assert.Equal(playing - 1, TweenEngine.Active.Count);

        for (int i = 0; i < 3; i++)
        {
            // The second and third plays come 0.05 s into a running one and must reuse its entry,
            // not add another.
            kept.player.PlayFeedbacks();
            FrameLoop.Run(2, 0.025f);
            Assert.Equal(playing, TweenEngine.Active.Count);
        }

        EngineObject.Destroy(kept.root);
        FrameLoop.Run(2, 0.025f);
        Assert.Equal(playing - 1, TweenEngine.Active.Count);
        Assert.DoesNotContain(Debug.Recent, e => e.Type is LogType.Error or LogType.Exception);
    }

    [Fact]
    public void Listeners_changed_during_a_call_take_effect_from_the_next_call()
    {
        var calls = new List<string>();
        var e = new FeedbackEvent();
        Action late = () => calls.Add("late");
        Action once = () => calls.Add("once");
        e.AddListener(() =>
        {
            calls.Add("first");
            e.AddListener(late);
            e.RemoveListener(once);
        });
        e.AddListener(once);
        // The call goes through the listeners as they stood when it began: once still runs
        // although just removed, and late has to wait.
        e.Invoke();
        Assert.Equal(new[] { "first", "once" }, calls);
        calls.Clear();
        e.Invoke();
        Assert.Equal(new[] { "first", "late" }, calls);
        // The first lambda plus late twice: the second call added it again, and duplicates are
        // kept.
        Assert.Equal(3, e.ListenerCount);
    }
}
