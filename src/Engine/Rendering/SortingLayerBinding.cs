namespace Revoduvev.Engine.Rendering;

/// <summary>A sorting layer chosen by name, with its place in the order looked up once per change of the list.</summary>
internal struct SortingLayerBinding
{
    private string? name;
    private int version;
    private int cachedValue;

    public string Name
    {
        readonly get => name ?? SortingLayer.DefaultName;
        set
        {
            name = string.IsNullOrEmpty(value) ? SortingLayer.DefaultName : value;
            version = -1;
        }
    }

    public int Id
    {
        readonly get => SortingLayer.NameToID(Name);
        set
        {
            string found = SortingLayer.IDToName(value);
            Name = found.Length == 0 ? SortingLayer.DefaultName : found;
        }
    }

    public int Value
    {
        get
        {
            int current = SortingLayer.Version;
            if (version != current || name == null)
            {
                cachedValue = SortingLayer.GetLayerValueFromName(Name);
                version = current;
                name ??= SortingLayer.DefaultName;
            }
            return cachedValue;
        }
    }

    /// <summary>An order clamped to what a sort key holds.</summary>
    public static int ClampOrder(int order) => Math.Clamp(order, -(1 << 23) + 1, (1 << 23) - 1);
}
