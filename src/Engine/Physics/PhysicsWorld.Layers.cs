using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.Physics;

/// <summary>
/// How many registered colliders each layer holds, by their objects' current layers. A query on
/// layers that hold none answers at once: enemies probe for allies every frame, most often
/// with no ally on the field.
/// </summary>
internal sealed partial class PhysicsWorld
{
    private readonly int[] layerCounts = new int[32];
    private int occupiedLayers;

    /// <summary>True when some registered collider's object is on a layer of <paramref name="layerMask"/>.</summary>
    internal bool AnyOnLayers(int layerMask) => (occupiedLayers & layerMask) != 0;

    /// <summary>An object holding registered colliders moved from one layer to another.</summary>
    internal void LayerChanged(GameObject owner, int from, int to)
    {
        CountLayer(from, -owner.registeredColliders);
        CountLayer(to, owner.registeredColliders);
        List<Component> components = owner.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider2D c)
            {
                grid.SetLayer(c, to);
            }
        }
    }

    private void CountIn(Collider2D c)
    {
        c.owner!.registeredColliders++;
        CountLayer(c.owner.layer, 1);
    }

    private void CountOut(Collider2D c)
    {
        c.owner!.registeredColliders--;
        CountLayer(c.owner.layer, -1);
    }

    private void CountLayer(int layer, int delta)
    {
        int n = layerCounts[layer] += delta;
        if (n > 0)
        {
            occupiedLayers |= 1 << layer;
        }
        else
        {
            occupiedLayers &= ~(1 << layer);
        }
    }

    private void ClearLayerCounts(Collider2D[] kept)
    {
        foreach (Collider2D c in kept)
        {
            if (c.owner != null)
            {
                c.owner.registeredColliders = 0;
            }
        }
        Array.Clear(layerCounts);
        occupiedLayers = 0;
    }
}
