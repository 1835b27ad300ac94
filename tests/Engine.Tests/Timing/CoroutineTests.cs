/*
 * Checks when coroutines and delayed calls start, resume and stop, and when a coroutine handle may
 * be reused. Tests drive time by hand: Step(n) runs n frames of 1/60 second, so a wait of 0.5
 * seconds is 30 frames, and the checks stay a few frames to either side of that. StartCoroutine
 * runs a routine up to its first yield at once; later parts run inside Step. Small routines write
 * to lists, and the order and number of entries show what ran.
 */
using System.Collections;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Tests.Support;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.Tests.Timing;

public sealed class CoroutineTests : EngineTestBase
{
    private sealed class Host : MonoBehaviour
    {
    }

    private static Host MakeHost() => new GameObject("host").AddComponent<Host>();

    /// <summary>
    /// Writes "start" within StartCoroutine itself and "done" only after the wait, so the list
    /// tells apart a routine that never ran, one that waits and one that finished.
    /// </summary>
    private static IEnumerator Wait(object? instruction, List<string> log)
    {
        log.Add("start");
        yield return instruction;
        log.Add("done");
    }

    private static IEnumerator WaitFor(Coroutine other, List<string> log)
    {
        yield return other;
        log.Add("waited");
    }

    /// <summary>
    /// One second is 60 frames; 58 and 61 lie on either side, so rounding of summed frame times
    /// cannot decide a row. At scale 2.5, 25 frames make 25 x 2.5 / 60 = 1.04 scaled seconds,
    /// enough for "seconds", while "realtime" is still waiting after 58. At scale 0, "seconds" and
    /// "fixed" do not end, but the waits tied to frames do.
    /// </summary>
    public static IEnumerable<object?[]> WaitKinds()
    {
        // wait factory, time scale, frames of 1/60 s, expected to be done
        yield return new object?[] { "null", 1f, 1, true };
        yield return new object?[] { "null", 0f, 1, true };
        yield return new object?[] { "seconds", 1f, 58, false };
        yield return new object?[] { "seconds", 1f, 61, true };
        yield return new object?[] { "seconds", 2.5f, 25, true };
        yield return new object?[] { "seconds", 0f, 600, false };
        yield return new object?[] { "realtime", 0f, 58, false };
        yield return new object?[] { "realtime", 0f, 61, true };
        yield return new object?[] { "realtime", 2.5f, 58, false };
        yield return new object?[] { "fixed", 1f, 2, true };
        yield return new object?[] { "fixed", 0f, 60, false };
        yield return new object?[] { "endofframe", 0f, 1, true };
        yield return new object?[] { "until", 0f, 10, true };
    }

    [Theory]
    [MemberData(nameof(WaitKinds))]
    public void EveryWaitKindHonoursTheTimeScale(string kind, float scale, int frames, bool done)
    {
        Time.timeScale = scale;
        // The condition counts from here, so it holds after 5 frames, well within the 10 given.
        int startFrame = Time.frameCount;
        object? instruction = kind switch
        {
            "null" => null,
            "seconds" => new WaitForSeconds(1f),
            "realtime" => new WaitForSecondsRealtime(1f),
            "fixed" => new WaitForFixedUpdate(),
            "endofframe" => new WaitForEndOfFrame(),
            "until" => new WaitUntil(() => Time.frameCount >= startFrame + 5),
            _ => throw new ArgumentException(kind),
        };
        var log = new List<string>();
        MakeHost().StartCoroutine(Wait(instruction, log));
        Assert.Equal(new[] { "start" }, log);

        Step(frames);
        Assert.Equal(done, log.Contains("done"));
    }

    [Theory]
    [InlineData("fixed")]
    [InlineData("endofframe")]
    public void RoutinesWaitingOnAFixedStepOrTheFrameEndKeepResuming(string kind)
    {
        // Each yield waits anew, and a routine started while the pass runs its kind waits for the next one.
        Host host = MakeHost();
        var log = new List<string>();
        object Next() => kind == "fixed" ? new WaitForFixedUpdate() : new WaitForEndOfFrame();
        // Pass by pass: the first logs a0 and starts b, which runs only to its first yield; the
        // second logs a1 and b0; the third a2 and b1. If b resumed in the pass that started it, b0
        // would come before a1.
        IEnumerator Repeat(string name, int times)
        {
            for (int i = 0; i < times; i++)
            {
                yield return Next();
                log.Add($"{name}{i}");
                if (name == "a" && i == 0)
                {
                    host.StartCoroutine(Repeat("b", 2));
                }
            }
        }
        host.StartCoroutine(Repeat("a", 3));
        // Twelve frames, 0.2 seconds, leave room for the three fixed steps needed.
        Step(12);
        Assert.Equal(new[] { "a0", "a1", "b0", "a2", "b1" }, log);
    }

    [Fact]
    public void NullYieldResumesOncePerFrameAfterUpdate()
    {
        var log = new List<int>();
        IEnumerator Count()
        {
            while (true)
            {
                log.Add(Time.frameCount);
                yield return null;
            }
        }
        MakeHost().StartCoroutine(Count());
        Step(3);
        // The 0 is logged by StartCoroutine before any frame; each of the three frames adds one
        // more.
        Assert.Equal(new[] { 0, 1, 2, 3 }, log);
    }

    [Fact]
    public void NestedRoutinesRunInsideTheirParent()
    {
        var log = new List<string>();
        IEnumerator Inner()
        {
            log.Add("inner1");
            yield return null;
            log.Add("inner2");
        }
        IEnumerator Outer()
        {
            log.Add("outer1");
            // Yielding an enumerator runs it as part of this routine: its first part runs at once,
            // and "outer2" has to wait until it has ended.
            yield return Inner();
            log.Add("outer2");
        }
        MakeHost().StartCoroutine(Outer());
        Assert.Equal(new[] { "outer1", "inner1" }, log);
        Step(2);
        Assert.Equal(new[] { "outer1", "inner1", "inner2", "outer2" }, log);
    }

    [Fact]
    public void WaitingOnAnotherRoutineHandle()
    {
        Host host = MakeHost();
        var log = new List<string>();
        Coroutine? first = host.StartCoroutine(Wait(new WaitForSeconds(0.5f), log));
        IEnumerator After()
        {
            // Had the start returned null, this would wait a single frame, and "after" would show
            // up too early in the check at 20 frames.
            yield return first;
            log.Add("after");
        }
        host.StartCoroutine(After());
        Step(20);
        Assert.DoesNotContain("after", log);
        // 35 frames in total pass the 30 that the first routine needs; its "done" must come before
        // the waiter's entry.
        Step(15);
        Assert.Equal(new[] { "start", "done", "after" }, log);
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("routine")]
    [InlineData("all")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void RoutinesStopWithTheirHandleOrObject(string how)
    {
        // Both routines would finish after one frame, so a missing "done" means that they were
        // stopped. The first is stopped in every case, the second only when the whole owner is
        // affected.
        Host host = MakeHost();
        var log = new List<string>();
        IEnumerator routine = Wait(null, log);
        Coroutine? co = host.StartCoroutine(routine);
        var otherLog = new List<string>();
        host.StartCoroutine(Wait(null, otherLog));
        switch (how)
        {
            case "handle": host.StopCoroutine(co); break;
            case "routine": host.StopCoroutine(routine); break;
            case "all": host.StopAllCoroutines(); break;
            case "deactivate": host.gameObject.SetActive(false); break;
            case "destroy": EngineObject.DestroyImmediate(host.gameObject); break;
        }
        Step(3);
        Assert.Equal(new[] { "start" }, log);
        // isDone means that the routine has ended, which includes being stopped early.
        Assert.True(co!.isDone);
        // A routine stopped on its own leaves its owner's other routines running.
        Assert.Equal(how is "handle" or "routine" ? new[] { "start", "done" } : new[] { "start" }, otherLog);
    }

    [Fact]
    public void DisablingTheComponentDoesNotStopItsRoutines()
    {
        Host host = MakeHost();
        var log = new List<string>();
        host.StartCoroutine(Wait(null, log));
        // Only the component is switched off; its object stays active, and it is deactivating the
        // object that stops routines.
        host.enabled = false;
        Step();
        Assert.Contains("done", log);
    }

    [Fact]
    public void StartingOnAnInactiveObjectLogsAndReturnsNull()
    {
        Host host = MakeHost();
        host.gameObject.SetActive(false);
        // The failed start does not throw, so callers have to expect null.
        Assert.Null(host.StartCoroutine(Wait(null, new List<string>())));
        Assert.Contains(Errors, e => e.Contains("inactive"));
    }

    [Fact]
    public void ExceptionInsideARoutineEndsItAndIsLogged()
    {
        IEnumerator Bad()
        {
            // The yield moves the throw into a later frame, so the test shows that an exception
            // inside Step is caught and logged and does not reach the caller.
            yield return null;
            throw new InvalidOperationException("broken");
        }
        Coroutine? co = MakeHost().StartCoroutine(Bad());
        Step(2);
        Assert.True(co!.isDone);
        Assert.Contains(Errors, e => e.Contains("broken"));
    }

    private sealed class Invoked : MonoBehaviour
    {
        public int Calls;

        /// <summary>
        /// Called by name through Invoke, and counted so that repeats show.
        /// </summary>
        public void Ping() => Calls++;
    }

    [Fact]
    public void InvokeAndRepeatFollowScaledTimeAndCancel()
    {
        var target = new GameObject("i").AddComponent<Invoked>();
        target.Invoke(nameof(Invoked.Ping), 0.5f);
        // 29 frames are 0.483 seconds, just short of the delay; two more make 0.517.
        Step(29);
        Assert.Equal(0, target.Calls);
        Step(2);
        Assert.Equal(1, target.Calls);

        target.InvokeRepeating(nameof(Invoked.Ping), 0f, 0.25f);
        Step(60);
        // One call from before, plus those at about 0, 0.25, 0.5 and 0.75 seconds, make 5; the one
        // due at 1 second may fall on either side of the last frame, hence 5 or 6.
        Assert.InRange(target.Calls, 5, 6);
        Assert.True(target.IsInvoking(nameof(Invoked.Ping)));
        target.CancelInvoke();
        int calls = target.Calls;
        Step(60);
        Assert.Equal(calls, target.Calls);
    }

    private sealed class Chained : MonoBehaviour
    {
        public readonly List<string> Log = new();

        /// <summary>
        /// Schedules the next call from inside a call, while the due ones are being run.
        /// </summary>
        public void First()
        {
            Log.Add("first");
            Invoke(nameof(Second), 0.25f);
        }

        public void Second() => Log.Add("second");
    }

    [Fact]
    public void CallsScheduledFromCallsRunOnceAtTheirTimeWhileCancelledOnesNeverRun()
    {
        var chained = new GameObject("c").AddComponent<Chained>();
        var cancelled = new GameObject("x").AddComponent<Invoked>();
        // Repeated rounds would bring out entries left over from an earlier one, since the same
        // two objects are used again.
        for (int round = 0; round < 3; round++)
        {
            chained.Log.Clear();
            cancelled.Invoke(nameof(Invoked.Ping), 0.3f);
            chained.Invoke(nameof(Chained.First), 0.2f);
            cancelled.CancelInvoke(nameof(Invoked.Ping));
            // At 10 frames, 0.167 seconds, nothing is due. By frame 14 First has run, at about
            // frame 12, so Second is due near frame 27: absent at 24, present at 32. The last 30
            // frames show that neither repeats. The cancelled call would have come at frame 18.
            Step(10);
            Assert.Empty(chained.Log);
            Step(4);
            Assert.Equal(new[] { "first" }, chained.Log);
            Step(10);
            Assert.Equal(new[] { "first" }, chained.Log);
            Step(8);
            Assert.Equal(new[] { "first", "second" }, chained.Log);
            Step(30);
            Assert.Equal(new[] { "first", "second" }, chained.Log);
        }
        Assert.Equal(0, cancelled.Calls);
    }

    [Fact]
    public void TaskWaitResumesAfterTheTaskCompletes()
    {
        var source = new TaskCompletionSource();
        var log = new List<string>();
        MakeHost().StartCoroutine(Wait(source.Task, log));
        Step(3);
        Assert.DoesNotContain("done", log);
        // Completing the task does not resume the routine by itself; the next frame notices it.
        source.SetResult();
        Step();
        Assert.Contains("done", log);
    }

    /// <summary>
    /// Passing an old handle to StartCoroutine asks for its reuse. The start returns the same
    /// handle if it may be taken over, and otherwise a different one, so callers have to keep the
    /// returned handle. The steps build on each other: first, again, running and awaited are all
    /// the same object.
    /// </summary>
    [Fact]
    public void AnEndedHandleIsRestartedOnlyOnceTheLoopHasLetItGo()
    {
        Host host = MakeHost();
        var log = new List<string>();
        Coroutine first = host.StartCoroutine(Wait(null, log))!;
        Step();
        Assert.True(first.canRestart);

        // The same handle runs the new routine from its start, on the same schedule as a new one.
        Coroutine? again = host.StartCoroutine(Wait(new WaitForSeconds(0.5f), log), first);
        Assert.Same(first, again);
        Assert.False(first.isDone);
        // 20 frames fall short of the 0.5 seconds and 35 pass them, counted from the restart and
        // not from the first run.
        Step(20);
        Assert.Equal(new[] { "start", "done", "start" }, log);
        Step(15);
        Assert.Equal(new[] { "start", "done", "start", "done" }, log);

        // Stopped this frame it is still on the loop's list, yet runs the new routine at once; the
        // stopped run never steps again, and the new one keeps a new handle's place and schedule.
        log.Clear();
        Coroutine running = host.StartCoroutine(Wait(new WaitForSeconds(1f), log), first)!;
        host.StopCoroutine(running);
        Assert.True(running.canRestart);
        var second = new List<string>();
        Coroutine? again2 = host.StartCoroutine(Wait(new WaitForSeconds(0.5f), second), running);
        Assert.Same(running, again2);
        // The handle is counted once although two runs were started on it in this frame.
        Assert.Equal(1, Coroutines.Count);
        Step(20);
        Assert.Equal(new[] { "start" }, second);
        Step(15);
        Assert.Equal(new[] { "start", "done" }, second);
        // Brings the total to 75 frames, past the 60 at which the stopped run would have written
        // "done".
        Step(40);
        Assert.Equal(new[] { "start" }, log);
        Assert.True(running.canRestart);

        // One a routine waits on is not taken over until the loop has let it go: the waiter sees it end.
        var waiter = new List<string>();
        Coroutine awaited = host.StartCoroutine(Wait(new WaitForSeconds(1f), log), running)!;
        host.StartCoroutine(WaitFor(awaited, waiter));
        host.StopCoroutine(awaited);
        Assert.False(awaited.canRestart);
        // The start still works, but on another handle, because the waiter has yet to see this one
        // end.
        Assert.NotSame(awaited, host.StartCoroutine(Wait(null, log), awaited));
        // One frame lets the waiter see the end, after which the handle is free again.
        Step();
        Assert.Equal(new[] { "waited" }, waiter);
        Assert.True(awaited.canRestart);

        // Another live behaviour's handle is never taken over; a destroyed one's is, and is then its own:
        // its routine steps with its new owner and stops with it.
        Host other = MakeHost();
        // The handle itself could be restarted at this point; it is refused only because its
        // owner, host, is still alive.
        Assert.NotSame(running, other.StartCoroutine(Wait(null, log), running));
        EngineObject.DestroyImmediate(host.gameObject);
        var taken = new List<string>();
        Assert.Same(running, other.StartCoroutine(Wait(new WaitForSeconds(0.5f), taken), running));
        Step(40);
        Assert.Equal(new[] { "start", "done" }, taken);
        // Now other restarts a handle it took over, and deactivating it stops the run after
        // "start". If the handle still belonged to the destroyed host, this would not end it.
        Assert.Same(running, other.StartCoroutine(Wait(new WaitForSeconds(0.5f), taken), running));
        other.gameObject.SetActive(false);
        Step(40);
        Assert.Equal(new[] { "start", "done", "start" }, taken);
        Assert.True(running.isDone);

        // A spare handle made by one live behaviour is taken by another; once run it is that one's.
        Host maker = MakeHost();
        Host user = MakeHost();
        Coroutine spare = Coroutine.Spare(maker);
        Assert.True(spare.canRestart);
        var used = new List<string>();
        Assert.Same(spare, user.StartCoroutine(Wait(null, used), spare));
        Step();
        Assert.Equal(new[] { "start", "done" }, used);
        // The handle has ended, but user ran it last and is alive, so even its maker gets a
        // different one.
        Assert.NotSame(spare, maker.StartCoroutine(Wait(null, used), spare));
    }
}
