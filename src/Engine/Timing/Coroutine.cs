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

    internal readonly MonoBehaviour owner;
    internal readonly IEnumerator routine;
    internal readonly Coroutine? parent;
    internal Coroutine? child;
    internal WaitKind wait;
    internal float resumeAt;
    internal int yieldFrame;
    internal object? waitOn;

    /// <summary>True once the routine has ended or was stopped.</summary>
    public bool isDone { get; internal set; }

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
