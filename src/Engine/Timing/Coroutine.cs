using System.Collections;
using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.Timing;

/// <summary>The handle of a running routine; yield it from another routine to wait for it.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal Coroutine(MonoBehaviour owner, IEnumerator routine, Coroutine? parent)
    {
        this.owner = owner;
        this.routine = routine;
        this.parent = parent;
    }

    /// <summary>
    /// An ended handle no routine has run on yet, made ahead (in a frame that makes things anyway)
    /// for a routine that will start later: any behaviour may take it, as nobody else holds it.
    /// </summary>
    public static Coroutine Spare(MonoBehaviour maker) => new(maker, EmptyRoutine.Instance, null) { isDone = true, spare = true };

    /// <summary>Made by <see cref="Spare"/> and not run yet.</summary>
    internal bool spare;

    internal MonoBehaviour owner;
    internal IEnumerator routine;
    internal Coroutine? parent;
    internal Coroutine? child;
    internal WaitKind wait;
    internal float resumeAt;
    internal int yieldFrame;
    internal object? waitOn;

    /// <summary>On the frame loop's list (an ended routine stays on it until the next resume pass).</summary>
    internal bool listed;

    /// <summary>Counts the runs on this handle: the loop's entry of an earlier run is skipped and dropped.</summary>
    internal int run;

    /// <summary>Another routine has yielded this handle: it must see this run end, so the handle is not run again while listed.</summary>
    internal bool awaited;

    /// <summary>True once the routine has ended or was stopped.</summary>
    public bool isDone { get; internal set; }

    /// <summary>
    /// Ended (or stopped, even this frame), and no routine waits on it until the frame loop has let
    /// it go: its owner may start a new routine on it (see <see cref="MonoBehaviour.StartCoroutine(IEnumerator, Coroutine)"/>).
    /// </summary>
    public bool canRestart => isDone && (!listed || !awaited);

    /// <summary>Takes a new routine from its start, as a new handle would.</summary>
    internal void Restart(IEnumerator next, Coroutine? newParent)
    {
        routine = next;
        parent = newParent;
        child = null;
        wait = WaitKind.NextFrame;
        resumeAt = 0f;
        yieldFrame = 0;
        waitOn = null;
        isDone = false;
        awaited = false;
        spare = false;
        run++;
    }

    private sealed class EmptyRoutine : IEnumerator
    {
        public static readonly EmptyRoutine Instance = new();

        public object? Current => null;

        public bool MoveNext() => false;

        public void Reset()
        {
        }
    }

    internal enum WaitKind
    {
        NextFrame,
        Seconds,
        Custom,
        FixedUpdate,
        EndOfFrame,
        Routine,
        Operation,
        Task,
    }
}
