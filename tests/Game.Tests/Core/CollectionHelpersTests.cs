/*
 * Pins down the edge cases of the array, list, dictionary and selection helpers: null or empty
 * input, ties, trailing defaults and out-of-range indexes. Most tests are theories whose rows pair
 * an input with the exact result. Where a helper takes its container by ref, the test checks the
 * variable after the call, since the helper may put a new array there.
 */
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tests.Core;

public sealed class CollectionHelpersTests
{
    /// <summary>
    /// Writing past the end grows the array: index 5 with value 7 turns {1, 2} into six elements.
    /// Trailing zeros are then cut, so writing 0 to index 2 of {0, 0, 5} leaves {0}. One element
    /// always stays, even for null input. A zero written beyond the end changes nothing.
    /// </summary>
    public static TheoryData<int[]?, int, int, int[]> SetAndTrimCases() => new()
    {
        { new[] { 1, 2 }, 5, 0, new[] { 1, 2 } },
        { new[] { 1, 2 }, 5, 7, new[] { 1, 2, 0, 0, 0, 7 } },
        { new[] { 3 }, 0, 0, new[] { 0 } },
        { new[] { 1, 2, 3 }, 2, 0, new[] { 1, 2 } },
        { new[] { 0, 0, 5 }, 2, 0, new[] { 0 } },
        { new[] { 4, 0, 0, 0 }, 1, 9, new[] { 4, 9 } },
        { null, 3, 1, new[] { 0, 0, 0, 1 } },
        { null, 2, 0, new[] { 0 } },
    };

    [Theory]
    [MemberData(nameof(SetAndTrimCases))]
    public void SetValueAndOptimizeArrayLengthKeepsTheShortestStoredForm(int[]? array, int index, int value, int[] expected)
    {
        ArrayHelpers.SetValueAndOptimizeArrayLength(ref array, index, value);
        Assert.Equal(expected, array);
    }

    /// <summary>
    /// minLength is both a floor and a target. {1, 2} with 4 is padded to four elements, while {1,
    /// 0, 2, 0, 0} with 1 loses only its tail, as the inner zero has a non-zero value after it.
    /// Null counts as empty.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0 }, 1, new[] { 0 })]
    [InlineData(new[] { 0, 0 }, 3, new[] { 0, 0, 0 })]
    [InlineData(new[] { 1, 0, 2, 0, 0 }, 1, new[] { 1, 0, 2 })]
    [InlineData(new[] { 1, 2 }, 4, new[] { 1, 2, 0, 0 })]
    [InlineData(new int[0], 0, new int[0])]
    [InlineData(null, 2, new[] { 0, 0 })]
    public void TrimDefaultValuesFromEnd(int[]? array, int minLength, int[] expected)
    {
        ArrayHelpers.TrimDefaultValuesFromEnd(ref array, minLength);
        Assert.Equal(expected, array);
    }

    [Fact]
    public void NegativeZeroCountsAsDefaultInFloatArrays()
    {
        // -0f equals 0f under == although its bits differ, so a bitwise comparison would keep
        // these elements and fail here.
        float[]? values = { 1.5f, -0f, 0f };
        ArrayHelpers.SetValueAndOptimizeArrayLength(ref values, 1, -0f);
        Assert.Equal(new[] { 1.5f }, values);
        Assert.True(ArrayHelpers.IsArrayEndingWithDefaultValue(new[] { 2f, -0f }));
        Assert.False(ArrayHelpers.IsArrayEndingWithDefaultValue(new float[0]));
        Assert.True(ArrayHelpers.IsArrayEndingWithDefaultValue(new string?[] { "a", null }));
    }

    [Fact]
    public void AppendDefaultValuesUpToSizeGrowsOrCreatesButNeverShrinks()
    {
        int[]? missing = null;
        ArrayHelpers.AppendDefaultValuesUpToSize(ref missing, 3);
        Assert.Equal(new[] { 0, 0, 0 }, missing);

        int[]? shorter = { 7 };
        ArrayHelpers.AppendDefaultValuesUpToSize(ref shorter, 3);
        Assert.Equal(new[] { 7, 0, 0 }, shorter);

        int[]? longer = { 1, 2, 3, 4 };
        // The old reference is kept so that Assert.Same can show that no copy was made, which
        // comparing contents would miss.
        int[] before = longer;
        ArrayHelpers.AppendDefaultValuesUpToSize(ref longer, 2);
        Assert.Same(before, longer);

        List<int>? list = null;
        ListHelpers.AppendDefaultValuesUpToSize(ref list, 2);
        Assert.Equal(new[] { 0, 0 }, list);
        // The list already holds two elements, so asking for one must leave both.
        ListHelpers.AppendDefaultValuesUpToSize(ref list, 1);
        Assert.Equal(2, list!.Count);
    }

    [Theory]
    [InlineData(new[] { 2, 5, 5 }, 1)]
    [InlineData(new int[0], -1)]
    [InlineData(new[] { -3 }, 0)]
    [InlineData(new[] { -3, -1, -2 }, 1)]
    public void GetIndexOfMaxElementFindsTheFirstLargest(int[] list, int expected)
    {
        Assert.Equal(expected, ArrayHelpers.GetIndexOfMaxElement(list));
        // The same rows go through the float overload; such small integers convert to float
        // exactly, so ties stay ties.
        Assert.Equal(expected, ArrayHelpers.GetIndexOfMaxElement(list.Select(v => (float)v).ToArray()));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void ContainsIndex(int index, bool expected)
    {
        Assert.Equal(expected, ArrayHelpers.ContainsIndex(new[] { 1, 2, 3 }, index));
        Assert.Equal(expected, ListHelpers.ContainsIndex(new List<int> { 1, 2, 3 }, index));
    }

    [Fact]
    public void MaxElementReturnsTheEarliestOnTiesAndRefusesAnEmptyContainer()
    {
        var items = new[] { ("a", 1), ("b", 3), ("c", 3) };
        Assert.Equal(("b", 3), Helpers.MaxElement(items, i => i.Item2));
        // The exact message matters: an ArgumentException given a parameter name appends it to
        // Message, which would break this comparison.
        var error = Assert.Throws<ArgumentException>(() => Helpers.MaxElement(Array.Empty<int>(), i => i));
        Assert.Equal("Container is empty!", error.Message);
    }

    /// <summary>
    /// The result is (current - min) / (max - min), so 15 in 0 to 10 gives 1.5, and the reversed
    /// range 10 to 0 gives -7.5 / -10 = 0.75. Equal bounds would divide by zero and must yield 1
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, 5f, 1f)]
    [InlineData(0f, 10f, 15f, 1.5f)]
    [InlineData(0f, 10f, 2.5f, 0.25f)]
    [InlineData(10f, 0f, 2.5f, 0.75f)]
    public void NormalizedFloatIsNotClamped(float min, float max, float current, float expected)
    {
        Assert.Equal(expected, Helpers.NormalizedFloat(min, max, current));
    }

    [Fact]
    public void SmallPredicatesAndComparers()
    {
        Assert.True(Helpers.IsEmpty<int>(null));
        Assert.True(Helpers.IsEmpty(new List<int>()));
        Assert.False(Helpers.IsEmpty(new List<int> { 1 }));
        Assert.True(Helpers.IsNullOrEmptyArray(null));
        Assert.True(Helpers.IsNullOrEmptyArray(new int[0]));
        Assert.False(Helpers.IsNullOrEmptyArray(new[] { 1 }));

        var dict = new Dictionary<string, int> { ["kept"] = 4 };
        DictionaryHelpers.EnsureKeyExists(dict, "kept");
        DictionaryHelpers.EnsureKeyExists(dict, "added");
        Assert.Equal(4, dict["kept"]);
        Assert.Equal(0, dict["added"]);

        var byLength = new KeyEqualityComparer<string>(s => s.Length);
        Assert.True(byLength.Equals("abc", "xyz"));
        Assert.False(byLength.Equals("abc", "xy"));
        // The hash has to come from the key, here the length 3, because Distinct compares only
        // items whose hashes agree. "a" and "b" then collapse into one and "cc" stays.
        Assert.Equal(3.GetHashCode(), byLength.GetHashCode("abc"));
        Assert.Equal(2, new[] { "a", "b", "cc" }.Distinct(byLength).Count());
    }

    [Fact]
    public void ShuffleListReturnsANewListWithTheSameElements()
    {
        var input = Enumerable.Range(0, 50).ToList();
        List<int> shuffled = Helpers.ShuffleList(input);
        Assert.NotSame(input, shuffled);
        Assert.Equal(Enumerable.Range(0, 50), input);
        // Sorting shows that nothing was lost or repeated. The shuffled order itself is not
        // checked, since a shuffle may return any order, even the input's.
        Assert.Equal(Enumerable.Range(0, 50), shuffled.Order());
    }
}
