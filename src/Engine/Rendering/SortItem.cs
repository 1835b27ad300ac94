namespace Revoduvev.Engine.Rendering;

/// <summary>
/// A renderer's place in the frame's drawing order: the unit it sorts with (itself, or its
/// outermost sorting group), then its place in that unit (itself or a nested group), then its own.
/// Stamps are enable order and break ties so equal keys stay stable and groups stay together.
/// </summary>
internal struct SortItem
{
    public long OuterKey;
    public long OuterStamp;
    public long MidKey;
    public long MidStamp;
    public long InnerKey;
    public long InnerStamp;
    public Renderer Renderer;
}

internal readonly struct SortItemComparer : IComparer<SortItem>
{
    public int Compare(SortItem a, SortItem b)
    {
        int c = a.OuterKey.CompareTo(b.OuterKey);
        if (c != 0)
        {
            return c;
        }
        c = a.OuterStamp.CompareTo(b.OuterStamp);
        if (c != 0)
        {
            return c;
        }
        c = a.MidKey.CompareTo(b.MidKey);
        if (c != 0)
        {
            return c;
        }
        c = a.MidStamp.CompareTo(b.MidStamp);
        if (c != 0)
        {
            return c;
        }
        c = a.InnerKey.CompareTo(b.InnerKey);
        return c != 0 ? c : a.InnerStamp.CompareTo(b.InnerStamp);
    }
}
