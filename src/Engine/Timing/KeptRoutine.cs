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

    // The behaviour the routine was made for, when it stays with one.
    private readonly object? keeper;

    protected KeptRoutine(object? keeper = null) => this.keeper = keeper;

    protected int step;
    protected object? current;

    public object? Current => current;

    /// <summary>Back to the first step, before a run.</summary>
    protected void Rewind()
    {
        step = 0;
        current = null;
    }

    /// <summary>
    /// Whether <paramref name="owner"/> may run this routine again now: it must be the owner's own
    /// (a copied object carries its template's routine) and its last run must have ended.
    /// </summary>
    public bool FreeFor(object owner) => ReferenceEquals(keeper, owner) && handle is not { isDone: false };

    public abstract bool MoveNext();

    public abstract void Reset();
}
