using System.Runtime.InteropServices;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>
/// The colliders and bodies of the loaded scenes, the broad phase and the trigger contacts. It
/// joins the frame loop as a fixed-step system when the first collider or body enables.
/// Changes are found by polling: each collider remembers its transform's version, its layer and
/// its body, and is re-placed in the grid (and its pairs re-tested) only when one changed.
/// </summary>
internal sealed partial class PhysicsWorld : IEngineSystem
{
    public static readonly PhysicsWorld Instance = new();

    private readonly List<Collider2D> colliders = new();
    private readonly List<Rigidbody2D> bodies = new();
    private readonly SpatialGrid grid = new();
    private bool systemAdded;
    private int nextSerial;
    private int bodiesVersion;
    private int syncedBodiesVersion;
    private readonly List<Collider2D> changedColliders = new();
    private readonly ContactListPool contactLists = new();

    /// <summary>Every pair is re-tested at the next step (the collision matrix changed).</summary>
    private bool allMoved;

    // The box around every registered collider: grows at once, shrinks at each step.
    private Vector2 extentMin;
    private Vector2 extentMax;
    private bool hasExtent;

    public FramePhase Phase => FramePhase.FixedStep;

    public int Order => 0;

    internal float CellSize
    {
        get => grid.CellSize;
        set
        {
            grid.CellSize = value;
            grid.Clear();
            foreach (Collider2D c in colliders)
            {
                grid.Update(c);
            }
            // Everyone has a new proxy: contacts learn their partners' again.
            foreach (Collider2D c in colliders)
            {
                foreach (ref ContactLink link in CollectionsMarshal.AsSpan(c.contacts))
                {
                    Contact k = link.contact;
                    link.partnerProxy = (ReferenceEquals(k.a, c) ? k.b : k.a).proxy;
                }
            }
        }
    }

    internal void EnsureSystem()
    {
        if (!systemAdded)
        {
            systemAdded = true;
            FrameLoop.AddSystem(this);
        }
    }

    internal void Register(Collider2D c)
    {
        if (c.slot >= 0)
        {
            return;
        }
        EnsureSystem();
        c.slot = colliders.Count;
        colliders.Add(c);
        c.serial = ++nextSerial;
        c.owner = c.gameObject;
        CountIn(c);
        Watch(c, c.owner.transform);
        c.syncedBodyVersion = -1;
        c.shapeDirty = true;
        c.contacts ??= contactLists.Take(c.contactRoom);
        SyncOne(c);
        c.moved = true;
    }

    internal void Unregister(Collider2D c)
    {
        if (c.slot < 0)
        {
            return;
        }
        grid.Remove(c);
        int last = colliders.Count - 1;
        Collider2D moving = colliders[last];
        colliders[c.slot] = moving;
        moving.slot = c.slot;
        colliders.RemoveAt(last);
        c.slot = -1;
        c.moved = false;
        CountOut(c);
        Watch(c, null);
        EndContacts(c);
        // The room it needed, not the list's capacity: a collider handed a larger spare list would
        // otherwise ask for that much ever after, and the pool would keep making lists that size.
        c.contactRoom = c.contactPeak;
        c.contactPeak = 0;
        contactLists.Return(c.contacts!);
        c.contacts = null;
    }

    internal void RegisterBody(Rigidbody2D b)
    {
        if (b.slot >= 0)
        {
            return;
        }
        EnsureSystem();
        b.slot = bodies.Count;
        bodies.Add(b);
        BodiesChanged();
    }

    internal void UnregisterBody(Rigidbody2D b)
    {
        if (b.slot < 0)
        {
            return;
        }
        int last = bodies.Count - 1;
        Rigidbody2D moving = bodies[last];
        bodies[b.slot] = moving;
        moving.slot = b.slot;
        bodies.RemoveAt(last);
        b.slot = -1;
        BodiesChanged();
    }

    /// <summary>A body came, went or changed its simulated flag: colliders look their body up again.</summary>
    internal void BodiesChanged() => bodiesVersion++;

    internal void MarkAllMoved() => allMoved = true;

    /// <summary>The box that holds every registered collider; false when there are none.</summary>
    internal bool TryGetExtent(out Vector2 min, out Vector2 max)
    {
        min = extentMin;
        max = extentMax;
        return hasExtent && colliders.Count > 0;
    }

    /// <summary>
    /// Adds every registered collider on the layers of <paramref name="layerMask"/> whose world
    /// box overlaps [min, max] once to <paramref name="output"/>, in no particular order; with
    /// <paramref name="triggersOnly"/>, only the triggers among them. Colliders must be synced.
    /// </summary>
    internal void Gather(Vector2 min, Vector2 max, List<Collider2D> output, int layerMask = Physics2D.AllLayers, bool triggersOnly = false)
    {
        gatheredProxies.Clear();
        GatherProxies(min, max, gatheredProxies, layerMask, triggersOnly);
        foreach (int id in gatheredProxies)
        {
            output.Add(grid.ColliderOf(id));
        }
        gatheredProxies.Clear();
    }

    private readonly List<int> gatheredProxies = new();

    /// <summary>As <see cref="Gather"/>, the colliders' grid numbers (the pair search judges them by their records).</summary>
    private void GatherProxies(Vector2 min, Vector2 max, List<int> output, int layerMask, bool triggersOnly)
    {
        if (!hasExtent || colliders.Count == 0)
        {
            return;
        }
        min = Vector2.Max(min, extentMin);
        max = Vector2.Min(max, extentMax);
        if (min.x > max.x || min.y > max.y)
        {
            return;
        }
        grid.BeginSearch();
        if (grid.CellCount(min, max) > colliders.Count + 16)
        {
            foreach (Collider2D c in colliders)
            {
                if (!triggersOnly || c.gridTrigger)
                {
                    grid.AddIfMeets(c, c.owner!.layer, min, max, layerMask, output);
                }
            }
            return;
        }
        grid.Search(min, max, layerMask, triggersOnly, output);
    }

    private readonly List<Collider2D> touchScratch = new();

    internal bool AnyOverlap(Collider2D self, Shape2D s, int layerMask)
    {
        SyncChanged();
        touchScratch.Clear();
        Vector2 h = s.AabbHalf;
        Gather(s.center - h, s.center + h, touchScratch);
        foreach (Collider2D c in touchScratch)
        {
            if (!ReferenceEquals(c, self) && c.simulatedNow && (layerMask & (1 << c.owner!.layer)) != 0 && ShapeMath.Overlaps(s, c.shape))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Forgets every contact and pending message and restores the settings (between tests).
    /// Colliders and bodies that are still enabled stay in the world, as if enabled anew.
    /// </summary>
    public void Reset()
    {
        Collider2D[] keptColliders = colliders.ToArray();
        Rigidbody2D[] keptBodies = bodies.ToArray();
        ClearLayerCounts(keptColliders);
        foreach (Collider2D c in keptColliders)
        {
            c.slot = -1;
            c.moved = false;
            c.contacts?.Clear();
            Watch(c, null);
        }
        foreach (Rigidbody2D b in keptBodies)
        {
            b.slot = -1;
        }
        foreach (Transform t in Transform.watchedChanges)
        {
            t.watchQueued = false;
        }
        Transform.watchedChanges.Clear();
        changedColliders.Clear();
        colliders.Clear();
        bodies.Clear();
        grid.Clear();
        grid.CellSize = 2f;
        ClearContacts();
        hasExtent = false;
        allMoved = false;
        Physics2D.ResetSettings();
        foreach (Rigidbody2D b in keptBodies)
        {
            if (b.isActiveAndEnabled)
            {
                RegisterBody(b);
            }
        }
        foreach (Collider2D c in keptColliders)
        {
            if (c.isActiveAndEnabled)
            {
                Register(c);
            }
        }
    }
}
