/*
 * Captures a query's settings once, through FromMask or From, so that Accepts can judge each
 * candidate collider against the same values.
 */
namespace Revoduvev.Engine.Physics;

/// <summary>The filter of one query: a layer mask and whether triggers count, or a contact filter.</summary>
internal readonly struct QueryFilter
{
    private readonly int mask;
    private readonly bool hitTriggers;
    private readonly bool useDepth;
    private readonly float minDepth;
    private readonly float maxDepth;

    private QueryFilter(int mask, bool hitTriggers, bool useDepth, float minDepth, float maxDepth)
    {
        this.mask = mask;
        this.hitTriggers = hitTriggers;
        this.useDepth = useDepth;
        this.minDepth = minDepth;
        this.maxDepth = maxDepth;
    }

    /// <summary>The layers the query looks at.</summary>
    public int Mask => mask;

    /// <summary>
    /// The global trigger setting is read here, so changing it later leaves this filter as it was.
    /// </summary>
    public static QueryFilter FromMask(int layerMask) => new(layerMask, Physics2D.queriesHitTriggers, false, 0f, 0f);

    public static QueryFilter From(ContactFilter2D filter) =>
        new(filter.useLayerMask ? filter.layerMask.value : Physics2D.AllLayers, filter.useTriggers, filter.useDepth, filter.minDepth, filter.maxDepth);

    public bool Accepts(Collider2D c)
    {
        // Layer 3 gives bit 8, so mask 12 lets it through and mask 4 does not. The owner is set on
        // registration, and simulatedNow is only as fresh as the last sync.
        if (!c.simulatedNow || (mask & (1 << c.owner!.layer)) == 0 || (!hitTriggers && c.isTrigger))
        {
            return false;
        }
        if (useDepth)
        {
            float z = c.owner.transform.position.z;
            // Both bounds are inclusive; a minimum above the maximum accepts nothing.
            return z >= minDepth && z <= maxDepth;
        }
        return true;
    }
}
