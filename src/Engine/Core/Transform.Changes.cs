using System.Runtime.CompilerServices;

namespace Revoduvev.Engine.Core;

/// <summary>
/// How a change reaches the transforms below it. A moving enemy carries a score of children, and
/// marking each of them at every step cost more than the rest of the move: a change only stamps
/// the moved transform with the next tick of a clock, and a transform's cached world values hold
/// while the newest stamp over it and its ancestors is the one they were worked out for. Only the
/// transforms that must hear of a change at once (those with colliders, whom physics queries
/// re-sync, and rects, whose layout walk must look at them) are told, down paths that the counts
/// of such transforms below each one point out.
/// </summary>
public partial class Transform
{
    /// <summary>Ticks at every change of a pose or of the hierarchy anywhere.</summary>
    private static long clock = 1;

    /// <summary>The tick of this transform's last own change (its local pose, its parent).</summary>
    private long localStamp = ++clock;

    /// <summary>The newest <see cref="localStamp"/> over this transform and its ancestors, as of <see cref="chainCheckedAt"/> (kept below roots only).</summary>
    private long chainStamp;
    private long chainCheckedAt = -1;

    /// <summary>The chain stamp the cached world values were worked out for (-1: none yet).</summary>
    private long computedStamp = -1;

    private bool hasChangedSelf = true;
    private long changesSeenAt;

    /// <summary>Told of a change not read since (for the transforms that are told at once).</summary>
    private bool pendingNotice = true;

    /// <summary>Transforms below this one that are told of changes at once.</summary>
    private int eagerBelow;

    /// <summary>The child that held all of <see cref="eagerBelow"/> at the last look (a hint, checked before use).</summary>
    private Transform? eagerChild;

    private int watchersValue;

    /// <summary>Subclasses (rects) lay out from their world values, so they hear every move.</summary>
    private readonly bool listensToMoves;

    public Transform()
    {
        listensToMoves = GetType() != typeof(Transform);
    }

    /// <summary>Colliders on this transform; while above 0 it lists itself in <see cref="watchedChanges"/> when it goes stale.</summary>
    internal int watchers
    {
        get => watchersValue;
        set
        {
            bool wasEager = EagerSelf;
            if (!wasEager && value > 0)
            {
                // From now on it is told of changes, as if it had been all along.
                pendingNotice = ChainStamp() != computedStamp;
            }
            watchersValue = value;
            // A replaced transform (a rect took its place) already left the counts above it.
            if (wasEager != EagerSelf && !isDestroyed)
            {
                AddEagerAbove(parentValue, EagerSelf ? 1 : -1);
            }
        }
    }

    private bool EagerSelf => watchersValue > 0 || listensToMoves;

    private int EagerCount => eagerBelow + (EagerSelf ? 1 : 0);

    private static void AddEagerAbove(Transform? from, int delta)
    {
        if (delta == 0)
        {
            return;
        }
        for (Transform? t = from; t != null; t = t.parentValue)
        {
            t.eagerBelow += delta;
        }
    }

    /// <summary>The newest change over this transform and its ancestors.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private long ChainStamp() => parentValue == null ? localStamp : chainCheckedAt == clock ? chainStamp : CheckChain();

    private long CheckChain()
    {
        long stamp = localStamp;
        long above = parentValue!.ChainStamp();
        if (above > stamp)
        {
            stamp = above;
        }
        chainStamp = stamp;
        chainCheckedAt = clock;
        return stamp;
    }

    /// <summary>This transform changed: everything below it now reads new world values.</summary>
    internal void MarkDirty()
    {
        localStamp = ++clock;
        hasChangedSelf = true;
        if (EagerCount > 0)
        {
            Notify();
        }
    }

    /// <summary>
    /// Tells this transform and the ones below it that must hear at once, parents first, in child
    /// order; each is told once until it is read again, as when every transform kept its own flag.
    /// </summary>
    private void Notify()
    {
        if (EagerSelf && !pendingNotice)
        {
            pendingNotice = true;
            if (watchersValue > 0 && !watchQueued)
            {
                watchQueued = true;
                watchedChanges.Add(this);
            }
            if (listensToMoves)
            {
                OnTransformChanged();
            }
        }
        if (eagerBelow == 0)
        {
            return;
        }
        // Mostly one child leads to them all (an enemy's body with its collider): then only it is looked at.
        Transform? only = eagerChild;
        if (only != null && ReferenceEquals(only.parentValue, this) && !only.isDestroyed && only.EagerCount == eagerBelow)
        {
            only.Notify();
            return;
        }
        List<Transform> below = children;
        for (int i = 0; i < below.Count; i++)
        {
            Transform child = below[i];
            int count = child.EagerCount;
            if (count > 0)
            {
                eagerChild = count == eagerBelow ? child : null;
                child.Notify();
            }
        }
    }

    /// <summary>
    /// A destroyed object leaves its parent: what it and its children read stays as it was (its
    /// cached values if they held, else its own values as a root).
    /// </summary>
    internal void DetachDestroyed()
    {
        bool held = ChainStamp() == computedStamp;
        SetParentRaw(null);
        localStamp = ++clock;
        if (held)
        {
            computedStamp = ChainStamp();
        }
    }
}
