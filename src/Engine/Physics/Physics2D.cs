using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>
/// Settings, the layer collision matrix and the queries of the 2D physics world. Queries see the
/// colliders as they are at the moment of the call (transforms moved this frame included) and
/// return results in a fixed order: overlaps in the order the colliders were enabled, casts by
/// distance (then enable order). Layer masks are <c>1 &lt;&lt; layer</c> bit sets; the default
/// mask of every query is <see cref="AllLayers"/>.
/// </summary>
public static partial class Physics2D
{
    public const int IgnoreRaycastLayer = 1 << 2;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    private static readonly int[] collisionMasks = CreateMasks();

    // Settings changed before any collider exists must still be restored by FrameLoop.Reset.
    static Physics2D() => PhysicsWorld.Instance.EnsureSystem();

    /// <summary>Applied to Dynamic bodies times their gravity scale (which is 0 unless set).</summary>
    public static Vector2 gravity { get; set; } = new(0f, -9.81f);

    /// <summary>Whether queries given only a layer mask return trigger colliders.</summary>
    public static bool queriesHitTriggers { get; set; } = true;

    /// <summary>Whether casts report colliders that already overlap the cast's start (at distance 0).</summary>
    public static bool queriesStartInColliders { get; set; } = true;

    /// <summary>Side of a broad-phase grid cell in world units (2 by default): about the size of a typical trigger.</summary>
    public static float gridCellSize
    {
        get => PhysicsWorld.Instance.CellSize;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
            {
                Debug.LogError($"Physics2D.gridCellSize must be a positive number (got {value}); keeping {PhysicsWorld.Instance.CellSize}.");
                return;
            }
            PhysicsWorld.Instance.CellSize = value;
        }
    }

    private static int[] CreateMasks()
    {
        var masks = new int[32];
        Array.Fill(masks, AllLayers);
        return masks;
    }

    /// <summary>Stops (or restarts) trigger messages between colliders on the two layers, from the next fixed step.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        if (layer1 is < 0 or > 31 || layer2 is < 0 or > 31)
        {
            Debug.LogError($"IgnoreLayerCollision: layers must be in [0...31] (got {layer1}, {layer2}).");
            return;
        }
        if (ignore)
        {
            collisionMasks[layer1] &= ~(1 << layer2);
            collisionMasks[layer2] &= ~(1 << layer1);
        }
        else
        {
            collisionMasks[layer1] |= 1 << layer2;
            collisionMasks[layer2] |= 1 << layer1;
        }
        PhysicsWorld.Instance.MarkAllMoved();
    }

    public static bool GetIgnoreLayerCollision(int layer1, int layer2)
    {
        if (layer1 is < 0 or > 31 || layer2 is < 0 or > 31)
        {
            return false;
        }
        return (collisionMasks[layer1] & (1 << layer2)) == 0;
    }

    /// <summary>The layers a collider on <paramref name="layer"/> can make contacts with.</summary>
    internal static int CollisionMask(int layer) => collisionMasks[layer];

    /// <summary>Brings the world up to date with every transform now; queries do this themselves.</summary>
    public static void SyncTransforms() => PhysicsWorld.Instance.SyncAll();

    /// <summary>Forgets every contact and owed message and restores the default settings; enabled colliders stay (tests; FrameLoop.Reset does it too).</summary>
    public static void Reset() => PhysicsWorld.Instance.Reset();

    internal static void ResetSettings()
    {
        Array.Fill(collisionMasks, AllLayers);
        gravity = new Vector2(0f, -9.81f);
        queriesHitTriggers = true;
        queriesStartInColliders = true;
    }
}
