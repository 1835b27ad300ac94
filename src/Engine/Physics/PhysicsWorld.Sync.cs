using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>
/// Keeping colliders in step with their transforms. A collider is re-synced when its transform's
/// version moved on, its shape settings changed, or (at the step) its layer or body changed.
/// Queries re-sync only the transforms that reported a change; the fixed step checks them all.
/// </summary>
internal sealed partial class PhysicsWorld
{
    private static void Watch(Collider2D c, Transform? t)
    {
        if (c.syncedTransform is not null)
        {
            c.syncedTransform.watchers--;
        }
        c.syncedTransform = t;
        c.shapeDirty = true;
        if (t is not null)
        {
            t.watchers++;
        }
    }

    /// <summary>A registered collider's offset, size, radius or trigger flag changed.</summary>
    internal void ShapeChanged(Collider2D c) => changedColliders.Add(c);

    /// <summary>Brings every registered collider up to date with its transform, layer and body (the step, and SyncTransforms).</summary>
    internal void SyncAll()
    {
        DrainWatched(false);
        changedColliders.Clear();
        syncedBodiesVersion = bodiesVersion;
        for (int i = 0; i < colliders.Count; i++)
        {
            SyncOne(colliders[i]);
        }
    }

    /// <summary>
    /// Brings up to date only the colliders whose transforms or shapes changed since the last
    /// sync (queries call this; a query costs what changed, not what exists).
    /// </summary>
    internal void SyncChanged()
    {
        if (syncedBodiesVersion != bodiesVersion)
        {
            SyncAll();
            return;
        }
        DrainWatched(true);
        for (int i = 0; i < changedColliders.Count; i++)
        {
            Collider2D c = changedColliders[i];
            if (c.slot >= 0)
            {
                SyncOne(c);
            }
        }
        changedColliders.Clear();
    }

    private void DrainWatched(bool sync)
    {
        List<Transform> changed = Transform.watchedChanges;
        for (int i = 0; i < changed.Count; i++)
        {
            Transform t = changed[i];
            t.watchQueued = false;
            if (!sync || t.watchers <= 0 || t.isDestroyed)
            {
                continue;
            }
            List<Component> components = t.gameObject.components;
            for (int k = 0; k < components.Count; k++)
            {
                if (components[k] is Collider2D c && c.slot >= 0)
                {
                    SyncOne(c);
                }
            }
        }
        changed.Clear();
    }

    internal void SyncOne(Collider2D c)
    {
        GameObject go = c.owner!;
        Transform t = c.syncedTransform!;
        if (t.isDestroyed)
        {
            // The object's transform was replaced by a subclass (a rect transform).
            t = go.transform;
            Watch(c, t);
        }
        int layer = go.layer;
        if (layer != c.syncedLayer)
        {
            c.syncedLayer = layer;
            c.moved = true;
            grid.SetPairState(c);
        }
        bool poseChanged = c.shapeDirty || t.version != c.syncedVersion;
        if (poseChanged || c.syncedBodyVersion != bodiesVersion)
        {
            // Reparenting shows up as a pose change, so the body is looked up again then too.
            c.syncedBodyVersion = bodiesVersion;
            // Only registered bodies count, so with none there is nothing to look for up the hierarchy.
            Rigidbody2D? found = bodies.Count == 0 ? null : c.FindAttachedBody();
            bool simulated = found is null || found.simulated;
            if (!ReferenceEquals(found, c.body) || simulated != c.simulatedNow)
            {
                c.body = found;
                c.simulatedNow = simulated;
                c.moved = true;
                grid.SetPairState(c);
            }
        }
        if (!poseChanged)
        {
            return;
        }
        Shape2D next = c.ComputeShape(t);
        c.syncedVersion = t.version;
        // A pose change that leaves the shape as it was (a circle turning, a parent's move undone)
        // changes no overlap: its pairs need no new test.
        if (!c.shapeDirty && c.inGrid && next.SameAs(c.shape))
        {
            return;
        }
        c.shapeDirty = false;
        c.shape = next;
        Vector2 h = c.shape.AabbHalf;
        c.aabbMin = c.shape.center - h;
        c.aabbMax = c.shape.center + h;
        grid.Update(c);
        c.moved = true;
        GrowExtent(c);
    }

    private void GrowExtent(Collider2D c)
    {
        if (!hasExtent)
        {
            extentMin = c.aabbMin;
            extentMax = c.aabbMax;
            hasExtent = true;
            return;
        }
        extentMin = Vector2.Min(extentMin, c.aabbMin);
        extentMax = Vector2.Max(extentMax, c.aabbMax);
    }

    private void RecomputeExtent()
    {
        hasExtent = false;
        foreach (Collider2D c in colliders)
        {
            GrowExtent(c);
        }
    }
}
