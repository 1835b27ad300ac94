using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>
/// A trigger's place in a trigger bucket: its proxy and layer bit with its world box beside them
/// (the maxes negated, as a search compares them). Non-triggers search these buckets every step
/// for the static ranges they walk through, so a crowded bucket is tested in order, entry after
/// entry, without loading each proxy's record; only the boxes that meet are looked at further.
/// </summary>
internal struct TriggerGridEntry : IGridEntry
{
    public float minX;
    public float minY;
    public float negatedMaxX;
    public float negatedMaxY;
    public int id;
    public int layerBit;

    public TriggerGridEntry(int id, int layerBit, Vector2 min, Vector2 max)
    {
        this.id = id;
        this.layerBit = layerBit;
        minX = 0f;
        minY = 0f;
        negatedMaxX = 0f;
        negatedMaxY = 0f;
        SetBox(min, max);
    }

    public readonly int Id => id;

    public int LayerBit
    {
        set => layerBit = value;
    }

    public void SetBox(Vector2 min, Vector2 max)
    {
        minX = min.x;
        minY = min.y;
        negatedMaxX = -max.x;
        negatedMaxY = -max.y;
    }
}
