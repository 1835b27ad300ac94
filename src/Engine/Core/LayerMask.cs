/*
 * Wraps an int whose bits 0 to 31 stand for layers and converts implicitly to and from int. The
 * name table is static and shared by all masks, so renaming a layer affects later name lookups but
 * not the bits of masks already built.
 */
namespace Revoduvev.Engine.Core;

/// <summary>A set of layers as bits (<c>1 &lt;&lt; layer</c>) plus the table of layer names.</summary>
public struct LayerMask
{
    private static readonly string[] names = CreateDefaultNames();

    public int value;

    public LayerMask(int value) => this.value = value;

    private static string[] CreateDefaultNames()
    {
        var n = new string[32];
        n[0] = "Default";
        n[1] = "TransparentFX";
        n[2] = "Ignore Raycast";
        n[4] = "Water";
        n[5] = "UI";
        return n;
    }

    /// <summary>Names a layer; the game sets its own layers up once at start.</summary>
    public static void SetLayerName(int layer, string name)
    {
        if (layer < 0 || layer > 31)
        {
            throw new ArgumentOutOfRangeException(nameof(layer));
        }
        names[layer] = name;
    }

    public static int NameToLayer(string layerName)
    {
        for (int i = 0; i < names.Length; i++)
        {
            if (names[i] == layerName)
            {
                return i;
            }
        }
        return -1;
    }

    public static string LayerToName(int layer) => layer is >= 0 and <= 31 ? names[layer] ?? "" : "";

    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (string n in layerNames)
        {
            int layer = NameToLayer(n);
            if (layer >= 0)
            {
                // "Default" and "UI" give 1 | 32 = 33; an unknown name adds no bit.
                mask |= 1 << layer;
            }
        }
        return mask;
    }

    /// <summary>
    /// C# uses only the low five bits of the shift count, so without the range test layer 32 would
    /// read bit 0. Layer 31 is the sign bit and gives a negative result, which != 0 accepts.
    /// </summary>
    public readonly bool Contains(int layer) => layer is >= 0 and <= 31 && (value & (1 << layer)) != 0;

    public static implicit operator int(LayerMask mask) => mask.value;
    public static implicit operator LayerMask(int value) => new(value);
}
