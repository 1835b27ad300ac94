namespace Revoduvev.Engine.Rendering;

/// <summary>
/// A renderer's place in the frame's drawing order. The unit it sorts with (itself, or its
/// outermost sorting group) is packed into one number with the unit's first place in the
/// renderer list, so equal keys keep a stable order and a group's members stay together; inside
/// a group, members sort by the nested group they are in (if any), then by their own key.
/// </summary>
internal struct SortItem
{
    public Renderer Renderer;

    /// <summary>The draw-list key of the unit (layer and order, no sub key).</summary>
    public long DrawKey;
    public long MidKey;
    public int MidRank;
    public long InnerKey;
    public int InnerRank;

    /// <summary>Layer (16 bits), order (24 bits) and place in the list (24 bits) of the unit.</summary>
    public static ulong Pack(int layerValue, int order, int rank) =>
        ((ulong)(uint)Math.Min(layerValue, 0xFFFF) << 48) | ((ulong)(uint)(order + (1 << 23)) << 24) | (uint)(rank & 0xFFFFFF);

    /// <summary>Order inside one unit (members of one group).</summary>
    public static int CompareInside(in SortItem a, in SortItem b)
    {
        int c = a.MidKey.CompareTo(b.MidKey);
        if (c != 0)
        {
            return c;
        }
        c = a.MidRank.CompareTo(b.MidRank);
        if (c != 0)
        {
            return c;
        }
        c = a.InnerKey.CompareTo(b.InnerKey);
        return c != 0 ? c : a.InnerRank.CompareTo(b.InnerRank);
    }
}
