namespace Revoduvev.Engine.Core;

/// <summary>
/// Sorts unsigned keys with a value each by counting sorts on the bytes in which the keys differ:
/// the draw list's thousands of keys share most of their bytes (a few layers and orders), so two
/// to five passes over them cost far less than comparing them. Equal keys keep their order.
/// The caller owns the scratch arrays, so a warmed-up sort allocates nothing.
/// </summary>
internal sealed class RadixSorter<T>
{
    private const int Digits = 8;
    private readonly int[] counts = new int[Digits * 256];
    private ulong[] scratchKeys = Array.Empty<ulong>();
    private T[] scratchValues = Array.Empty<T>();

    /// <summary>
    /// Sorts the first <paramref name="n"/> keys, moving the values with them. The sorted keys and
    /// values end up in the arrays passed in, which may be swapped with the sorter's scratch.
    /// </summary>
    public void Sort(ref ulong[] keys, ref T[] values, int n)
    {
        if (n < 2)
        {
            return;
        }
        if (scratchKeys.Length < keys.Length)
        {
            scratchKeys = new ulong[keys.Length];
            scratchValues = new T[keys.Length];
        }
        int[] c = counts;
        Array.Clear(c);
        ulong first = keys[0];
        ulong differ = 0;
        ulong[] from = keys;
        for (int i = 0; i < n; i++)
        {
            ulong k = from[i];
            differ |= k ^ first;
            c[(int)(k & 0xFF)]++;
            c[256 + (int)((k >> 8) & 0xFF)]++;
            c[512 + (int)((k >> 16) & 0xFF)]++;
            c[768 + (int)((k >> 24) & 0xFF)]++;
            c[1024 + (int)((k >> 32) & 0xFF)]++;
            c[1280 + (int)((k >> 40) & 0xFF)]++;
            c[1536 + (int)((k >> 48) & 0xFF)]++;
            c[1792 + (int)(k >> 56)]++;
        }
        T[] fromValues = values;
        ulong[] toKeys = scratchKeys;
        T[] toValues = scratchValues;
        for (int digit = 0; digit < Digits; digit++)
        {
            int shift = digit * 8;
            if (((differ >> shift) & 0xFF) == 0)
            {
                continue;
            }
            int baseAt = digit * 256;
            int at = 0;
            for (int d = 0; d < 256; d++)
            {
                int count = c[baseAt + d];
                c[baseAt + d] = at;
                at += count;
            }
            for (int i = 0; i < n; i++)
            {
                ulong k = from[i];
                int place = c[baseAt + (int)((k >> shift) & 0xFF)]++;
                toKeys[place] = k;
                toValues[place] = fromValues[i];
            }
            (from, toKeys) = (toKeys, from);
            (fromValues, toValues) = (toValues, fromValues);
        }
        if (!ReferenceEquals(from, keys))
        {
            // The result lies in the scratch: hand it over and keep the caller's arrays as the scratch.
            scratchKeys = keys;
            scratchValues = values;
            keys = from;
            values = fromValues;
        }
    }
}
