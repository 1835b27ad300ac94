/*
 * Holds the trigger, layer and depth rules a query applies to colliders. The IsFiltering methods
 * that take an argument return true when the candidate is to be dropped, and a rule that is
 * switched off drops nothing.
 */
using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.Physics;

/// <summary>
/// Which colliders a query keeps. The default filter keeps nothing out but triggers
/// (<see cref="useTriggers"/> false drops them); <see cref="NoFilter"/> keeps everything.
/// </summary>
public struct ContactFilter2D
{
    public bool useTriggers;
    public bool useLayerMask;
    public LayerMask layerMask;
    public bool useDepth;
    public float minDepth;
    public float maxDepth;

    public readonly bool isFiltering => !useTriggers || useLayerMask || useDepth;

    /// <summary>
    /// Changes the filter it is called on and also returns a copy of it, so it can be used inline.
    /// </summary>
    public ContactFilter2D NoFilter()
    {
        useTriggers = true;
        useLayerMask = false;
        layerMask = Physics2D.AllLayers;
        useDepth = false;
        minDepth = float.NegativeInfinity;
        maxDepth = float.PositiveInfinity;
        return this;
    }

    public void SetLayerMask(LayerMask mask)
    {
        layerMask = mask;
        useLayerMask = true;
    }

    public void ClearLayerMask() => useLayerMask = false;

    public void SetDepth(float min, float max)
    {
        minDepth = min;
        maxDepth = max;
        useDepth = true;
    }

    public void ClearDepth() => useDepth = false;

    public readonly bool IsFilteringTrigger(Collider2D collider) => !useTriggers && collider.isTrigger;

    /// <summary>
    /// Layer 3 tests bit 1 &lt;&lt; 3 = 8, so a mask of 8 keeps it and a mask of 4 drops it.
    /// </summary>
    public readonly bool IsFilteringLayerMask(GameObject obj) => useLayerMask && (layerMask.value & (1 << obj.layer)) == 0;

    public readonly bool IsFilteringDepth(GameObject obj)
    {
        if (!useDepth)
        {
            return false;
        }
        float z = obj.transform.position.z;
        // Both limits are inclusive: an object exactly at minDepth or maxDepth is kept.
        return z < minDepth || z > maxDepth;
    }
}
