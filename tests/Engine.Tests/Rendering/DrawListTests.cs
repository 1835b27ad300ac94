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
        var list = new DrawList();
        for (int frame = 0; frame < 3; frame++)
        {
            list.Clear();
            for (int i = 0; i < commands; i++)
            {
                list.AddCircle(new Vector2(i, 0), 1, Color.white, DrawList.MakeSortKey(random.Next(keys), 0));
            }
            var expected = list.Commands.ToArray().OrderBy(c => c.SortKey).Select(c => c.X).ToArray();

            list.Sort();

            Assert.Equal(expected, list.Commands.ToArray().Select(c => c.X));
        }
    }
}
