using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.Tests.Rendering;

public sealed class DrawListTests
{
    [Fact]
    public void Sorting_orders_by_key_and_keeps_insertion_order_among_equals()
    {
        var list = new DrawList();
        long low = DrawList.MakeSortKey(0, 0);
        long high = DrawList.MakeSortKey(1, -5);
        list.AddCircle(new Vector2(1, 0), 1, Color.white, high);
        list.AddCircle(new Vector2(2, 0), 1, Color.white, low);
        list.AddCircle(new Vector2(3, 0), 1, Color.white, high);
        list.AddCircle(new Vector2(4, 0), 1, Color.white, low);

        list.Sort();

        Assert.Equal(new[] { 2f, 4f, 1f, 3f }, list.Commands.ToArray().Select(c => c.X));
    }

    [Fact]
    public void A_list_already_in_order_stays_as_it_is()
    {
        var list = new DrawList();
        for (int i = 0; i < 10; i++)
        {
            list.AddCircle(new Vector2(i, 0), 1, Color.white, DrawList.MakeSortKey(i / 3, 0));
        }

        list.Sort();

        Assert.Equal(Enumerable.Range(0, 10).Select(i => (float)i), list.Commands.ToArray().Select(c => c.X));
    }

    /// <summary>Lists of many ordered runs (odd and even counts, ties across runs), sorted frame after frame in one list.</summary>
    [Theory]
    [InlineData(7, 3, 2)]
    [InlineData(200, 5, 4000)]
    [InlineData(3000, 40, 64)]
    public void Sorting_many_runs_matches_a_stable_sort(int seed, int keys, int commands)
    {
        var random = new System.Random(seed);
        SortsAsAStableSort(3, () => Enumerable.Range(0, commands).Select(_ => random.Next(keys)).ToArray());
    }

    /// <summary>A long ordered run followed by a few short ones (the interface after the world), with ties across them.</summary>
    [Theory]
    [InlineData(1, 1, 5)]
    [InlineData(2, 3, 30)]
    [InlineData(3, 7, 60)]
    public void A_long_run_and_short_runs_after_it_sort_as_a_stable_sort(int seed, int shortRuns, int shortLength)
    {
        var random = new System.Random(seed);
        SortsAsAStableSort(2, () => Enumerable.Range(0, 2000).Select(i => i / 40)
            .Concat(Enumerable.Range(0, shortRuns).SelectMany(_ => Enumerable.Range(0, shortLength).Select(_ => random.Next(60)).Order().ToArray()))
            .ToArray());
    }

    /// <summary>Fills one list frame after frame with commands of the given keys and checks its sort against a stable sort.</summary>
    private static void SortsAsAStableSort(int frames, Func<int[]> keysOfFrame)
    {
        var list = new DrawList();
        for (int frame = 0; frame < frames; frame++)
        {
            list.Clear();
            int[] keys = keysOfFrame();
            for (int i = 0; i < keys.Length; i++)
            {
                list.AddCircle(new Vector2(i, 0), 1, Color.white, DrawList.MakeSortKey(keys[i], 0));
            }
            var expected = list.Commands.ToArray().OrderBy(c => c.SortKey).Select(c => c.X).ToArray();

            list.Sort();

            Assert.Equal(expected, list.Commands.ToArray().Select(c => c.X));
        }
    }
}
