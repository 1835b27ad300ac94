using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.Tests.Core;

public sealed class RadixSorterTests
{
    // Keys as the draw sort packs them (a few layers and orders over a place), keys differing only
    // in the top byte, in the lowest, and many equal ones (whose values must keep their order).
    [Theory]
    [InlineData(3000, 0xFFFF_0000_0000_0000UL, 1)]
    [InlineData(3000, 0x0000_0000_0000_00FFUL, 2)]
    [InlineData(5000, ulong.MaxValue, 3)]
    [InlineData(2000, 0x0003_0000_0300_0000UL, 4)]
    [InlineData(1, ulong.MaxValue, 5)]
    public void SortsAsAStableComparisonSortWould(int n, ulong mask, int seed)
    {
        var random = new System.Random(seed);
        var keys = new ulong[n + 7];
        var values = new int[n + 7];
        for (int i = 0; i < n; i++)
        {
            keys[i] = (ulong)random.NextInt64() & mask;
            values[i] = i;
        }
        (ulong Key, int Value)[] expected = Enumerable.Range(0, n).Select(i => (keys[i], values[i]))
            .OrderBy(x => x.Item1).ToArray();
        var sorter = new RadixSorter<int>();
        // Twice over the same arrays: a sort that handed over its scratch must still sort right.
        for (int round = 0; round < 2; round++)
        {
            sorter.Sort(ref keys, ref values, n);
            Assert.Equal(expected, Enumerable.Range(0, n).Select(i => (keys[i], values[i])).ToArray());
        }
    }
}
