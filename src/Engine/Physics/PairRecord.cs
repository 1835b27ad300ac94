using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.Physics;

/// <summary>
/// What the pair search reads of a collider in the grid, copied beside its proxy: a candidate is
/// judged (changed this step, trigger, simulated, same object or body, layers, overlap) and its
/// contact found without loading the collider itself. The grid refreshes it whenever the collider's
/// shape, layer, body or trigger flag is synced.
/// </summary>
internal struct PairRecord
{
    public Shape2D shape;
    public GameObject owner;
    public Rigidbody2D? body;
    public int serial;
    public int layer;

    /// <summary>The step this collider was last found changed (in that step's list of moved colliders).</summary>
    public int movedStep;
    public bool trigger;
    public bool simulated;
}
