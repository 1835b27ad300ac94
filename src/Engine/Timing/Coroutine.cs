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

    /// <summary>True once the routine has ended or was stopped.</summary>
    public bool isDone { get; internal set; }

    /// <summary>Ended and let go by the frame loop: its owner may start a new routine on it (see <see cref="MonoBehaviour.StartCoroutine(IEnumerator, Coroutine)"/>).</summary>
    public bool canRestart => isDone && !listed;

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
