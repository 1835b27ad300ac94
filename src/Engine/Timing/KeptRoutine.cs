using System.Collections;

namespace Revoduvev.Engine.Timing;

/// <summary>
/// A routine whose steps are written by hand, so that its owner can run the same object again
/// and again (on the handle of its last run) instead of making a new enumerator for each run,
/// which a battle does hundreds of times a second. A subclass sets its inputs, calls
/// <see cref="Rewind"/> and counts <see cref="step"/> in <see cref="MoveNext"/>.
/// </summary>
public abstract class KeptRoutine : IEnumerator
{
    /// <summary>The handle of the last run, given back when the routine is started again.</summary>
    public Coroutine? handle;

    protected int step;
    protected object? current;

    public object? Current => current;

    /// <summary>Back to the first step, before a run.</summary>
    protected void Rewind()
    {
        step = 0;
        current = null;
    }

    public abstract bool MoveNext();

    public abstract void Reset();
}
