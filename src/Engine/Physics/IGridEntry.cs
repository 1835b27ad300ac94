namespace Revoduvev.Engine.Physics;

/// <summary>What the grid's bucket upkeep reads and sets of an entry, whichever kind of bucket holds it.</summary>
internal interface IGridEntry
{
    int Id { get; }

    int LayerBit { set; }
}
