/*
 * Checks the ranges and repeatability of the engine's static random generator. Integer ranges
 * leave out the upper bound and float ranges are checked against both ends; since the results are
 * random, the tests draw many values and check bounds or coverage.
 */
using Revoduvev.Engine.Mathematics;
using Random = Revoduvev.Engine.Mathematics.Random;

namespace Revoduvev.Engine.Tests.Core;

/// <summary>
/// The generator's state is static. Tests in one xUnit collection don't run in parallel, so no
/// other test of this collection draws between InitState and the checks.
/// </summary>
[Collection("Engine")]
public sealed class RandomTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-5, 5)]
    [InlineData(7, 8)]
    public void IntRangeExcludesTheUpperBound(int min, int max)
    {
        Random.InitState(1234);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int v = Random.Range(min, max);
            Assert.InRange(v, min, max - 1);
            seen.Add(v);
        }
        // Every allowed value must have turned up: -5 to 5 gives the ten values -5 to 4.
        Assert.Equal(max - min, seen.Count);
    }

    [Theory]
    [InlineData(4, 4, 4, 4)]
    [InlineData(5, 2, 3, 5)]
    public void IntRangeEdgeCases(int min, int max, int low, int high)
    {
        for (int i = 0; i < 200; i++)
        {
            Assert.InRange(Random.Range(min, max), low, high);
        }
    }

    [Fact]
    public void FloatRangeIncludesBothEndsAndSeedsRepeat()
    {
        Random.InitState(99);
        float[] first = Enumerable.Range(0, 50).Select(_ => Random.Range(-1f, 1f)).ToArray();
        Random.InitState(99);
        float[] second = Enumerable.Range(0, 50).Select(_ => Random.Range(-1f, 1f)).ToArray();
        Assert.Equal(first, second);
        Assert.All(first, v => Assert.InRange(v, -1f, 1f));
        Assert.Equal(2f, Random.Range(2f, 2f));
        for (int i = 0; i < 500; i++)
        {
            Assert.InRange(Random.value, 0f, 1f);
            // The small margin allows for float rounding at the edge of the circle.
            Assert.True(Random.insideUnitCircle.sqrMagnitude <= 1.0001f);
            Assert.True(Random.insideUnitSphere.sqrMagnitude <= 1.0001f);
        }
    }
}
