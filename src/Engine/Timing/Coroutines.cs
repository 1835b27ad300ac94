using System.Collections;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.Timing;

/// <summary>
/// Runs coroutines. A routine's first step runs when it is started; after that it resumes at the
/// frame point its last yield asked for: after Update (null, seconds, custom waits, other routines,
/// operations, tasks), after a fixed step, or at the end of the frame. A yield never resumes in the
/// frame it was made, except a wait on another routine that has already finished.
/// </summary>
internal static class Coroutines
{
    // A handle started again while its ended run is still listed gets a second entry at the end, as a
    // new handle would; the first entry no longer matches its run, is skipped and goes with the next pass.
    private readonly record struct Entry(Coroutine Co, int Run)
    {
        public bool Current => Co.run == Run;
    }

    private static readonly List<Entry> running = new();

    // A battle keeps some thousands of routines waiting, mostly on seconds; each pass over them is a
    // wait on memory for each. A routine waiting on a fixed step or the frame's end is counted at its
    // yield (and the count is dropped when its pass has run them all), and a routine that ended marks
    // the list for dropping: a pass that would run nothing, or drop nothing, is not walked.
    private static int fixedWaits;
    private static int endOfFrameWaits;
    private static bool anyEnded;

    internal static int Count => running.Count(e => e.Current && !e.Co.isDone);

    internal static Coroutine Start(MonoBehaviour owner, IEnumerator routine, Coroutine? parent = null, Coroutine? ended = null)
    {
        Coroutine co;
        if (ended != null && ended.canRestart && (ended.spare || ReferenceEquals(ended.owner, owner) || ended.owner.isDestroyed))
        {
            ended.owner = owner;
            ended.Restart(routine, parent);
            co = ended;
        }
        else
        {
            co = new Coroutine(owner, routine, parent);
        }
        co.listed = true;
        running.Add(new Entry(co, co.run));
        owner.runningRoutines++;
        Advance(co);
        return co;
    }

    internal static void Stop(Coroutine co)
    {
        if (co.isDone)
        {
            return;
        }
        Done(co);
        if (co.child is { } child && child.parent == co)
        {
            Stop(child);
        }
    }

    internal static void Stop(MonoBehaviour owner, IEnumerator routine)
    {
        if (owner.runningRoutines <= 0)
        {
            return;
        }
        // Stopping only marks routines done (the list drops them after its next pass), so the list can be walked as it is.
        for (int i = 0; i < running.Count; i++)
        {
            Coroutine co = running[i].Co;
            if (running[i].Current && ReferenceEquals(co.owner, owner) && ReferenceEquals(co.routine, routine))
            {
                Stop(co);
            }
        }
    }

    internal static void StopAll(MonoBehaviour owner)
    {
        if (owner.runningRoutines <= 0)
        {
            return;
        }
        for (int i = 0; i < running.Count; i++)
        {
            Coroutine co = running[i].Co;
            if (running[i].Current && ReferenceEquals(co.owner, owner))
            {
                Stop(co);
            }
        }
    }

    internal static void ResumeAfterUpdate() => Resume(Phase.Update);

    internal static void ResumeAfterFixedStep() => Resume(Phase.Fixed);

    internal static void ResumeAtEndOfFrame() => Resume(Phase.EndOfFrame);

    internal static void Reset()
    {
        foreach (Entry e in running)
        {
            e.Co.owner.runningRoutines = 0;
            e.Co.listed = false;
        }
        running.Clear();
        fixedWaits = 0;
        endOfFrameWaits = 0;
        anyEnded = false;
    }

    private static void Done(Coroutine co)
    {
        anyEnded = true;
        co.isDone = true;
        co.owner.runningRoutines--;
    }

    private enum Phase
    {
        Update,
        Fixed,
        EndOfFrame,
    }

    private static void Resume(Phase phase)
    {
        // Every live routine waiting on this phase is run in its pass: those that wait on it again
        // count themselves anew as they yield.
        bool walk = phase switch
        {
            Phase.Fixed => fixedWaits > 0,
            Phase.EndOfFrame => endOfFrameWaits > 0,
            _ => true,
        };
        if (phase == Phase.Fixed)
        {
            fixedWaits = 0;
        }
        else if (phase == Phase.EndOfFrame)
        {
            endOfFrameWaits = 0;
        }
        int end = walk ? running.Count : 0;
        for (int i = 0; i < end; i++)
        {
            Entry e = running[i];
            if (e.Current && !e.Co.isDone && IsReady(e.Co, phase))
            {
                Advance(e.Co);
            }
        }
        // An entry goes once its routine has ended (a handle run again has ended its earlier run).
        if (!anyEnded)
        {
            return;
        }
        anyEnded = false;
        running.RemoveAll(static e =>
        {
            if (!e.Current)
            {
                return true;
            }
            if (!e.Co.isDone)
            {
                return false;
            }
            e.Co.listed = false;
            return true;
        });
    }

    private static bool IsReady(Coroutine co, Phase phase)
    {
        int frame = Time.frameCount;
        switch (co.wait)
        {
            case Coroutine.WaitKind.FixedUpdate:
                return phase == Phase.Fixed;
            case Coroutine.WaitKind.EndOfFrame:
                return phase == Phase.EndOfFrame;
        }
        if (phase != Phase.Update)
        {
            return false;
        }
        return co.wait switch
        {
            Coroutine.WaitKind.NextFrame => frame > co.yieldFrame,
            Coroutine.WaitKind.Seconds => frame > co.yieldFrame && Time.time >= co.resumeAt,
            Coroutine.WaitKind.Custom => frame > co.yieldFrame && !((IEnumerator)co.waitOn!).MoveNext(),
            Coroutine.WaitKind.Routine => ((Coroutine)co.waitOn!).isDone,
            Coroutine.WaitKind.Operation => frame > co.yieldFrame && ((AsyncOperation)co.waitOn!).isDone,
            Coroutine.WaitKind.Task => ((Task)co.waitOn!).IsCompleted,
            _ => false,
        };
    }

    private static void Advance(Coroutine co)
    {
        MonoBehaviour owner = co.owner;
        if (owner.isDestroyed || !owner.gameObject.activeInHierarchy)
        {
            Stop(co);
            return;
        }
        bool more;
        try
        {
            more = co.routine.MoveNext();
        }
        catch (Exception ex)
        {
            Debug.LogError($"Coroutine of {owner.GetType().Name} on '{owner.name}' failed: {ex}");
            more = false;
        }
        if (co.isDone)
        {
            return;
        }
        if (!more)
        {
            Done(co);
            return;
        }
        Await(co, co.routine.Current);
    }

    private static void Await(Coroutine co, object? instruction)
    {
        co.yieldFrame = Time.frameCount;
        co.waitOn = null;
        co.child = null;
        switch (instruction)
        {
            case null:
                co.wait = Coroutine.WaitKind.NextFrame;
                break;
            case WaitForSeconds seconds:
                co.wait = Coroutine.WaitKind.Seconds;
                co.resumeAt = Time.time + seconds.seconds;
                break;
            case WaitForFixedUpdate:
                co.wait = Coroutine.WaitKind.FixedUpdate;
                fixedWaits++;
                break;
            case WaitForEndOfFrame:
                co.wait = Coroutine.WaitKind.EndOfFrame;
                endOfFrameWaits++;
                break;
            case WaitForSecondsRealtime realtime:
                realtime.Arm();
                co.wait = Coroutine.WaitKind.Custom;
                co.waitOn = realtime;
                break;
            case CustomYieldInstruction custom:
                co.wait = Coroutine.WaitKind.Custom;
                co.waitOn = custom;
                break;
            case Coroutine other:
                other.awaited = true;
                co.wait = Coroutine.WaitKind.Routine;
                co.waitOn = other;
                break;
            case AsyncOperation operation:
                co.wait = Coroutine.WaitKind.Operation;
                co.waitOn = operation;
                break;
            case Task task:
                co.wait = Coroutine.WaitKind.Task;
                co.waitOn = task;
                break;
            case IEnumerator nested:
                Coroutine child = Start(co.owner, nested, co);
                co.child = child;
                co.wait = Coroutine.WaitKind.Routine;
                co.waitOn = child;
                break;
            default:
                co.wait = Coroutine.WaitKind.NextFrame;
                break;
        }
    }
}
