namespace Revoduvev.Engine.Physics;

/// <summary>A collider's place in a grid bucket: its proxy and its object's layer as a mask bit, so a search by layer skips it without looking further.</summary>
internal struct GridEntry : IGridEntry
{
    public int id;
    public int layerBit;

    public GridEntry(int id, int layerBit)
    {
        this.id = id;
        this.layerBit = layerBit;
    }

    public readonly int Id => id;

    public int LayerBit
    {
        set => layerBit = value;
    }
}
