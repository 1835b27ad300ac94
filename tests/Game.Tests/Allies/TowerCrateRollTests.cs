/*
 * Checks the random tower crates by repeating each roll over hundreds of fixed seeds and testing a
 * rule on every result. A roll is six levels, three majors followed by three minors. The random
 * generator is shared state, so it is seeded right before each draw and the class joins the Engine
 * collection, whose classes do not run in parallel with each other.
 */
using Revoduvev.Game.Allies.Powerups;
using Revoduvev.Game.Core;
using Random = Revoduvev.Engine.Mathematics.Random;

namespace Revoduvev.Game.Tests.Allies;

/// <summary>The tower crates' rolls, over many seeds.</summary>
[Collection("Engine")]
public sealed class TowerCrateRollTests
{
    /// <summary>
    /// The results are made lazily, one per seed. Seeding inside the loop lets a failing seed be
    /// repeated alone.
    /// </summary>
    private static IEnumerable<int[]> Rolls(int tier, int kind, IReadOnlyList<int>? levels = null)
    {
        for (int seed = 1; seed <= 400; seed++)
        {
            Random.InitState(seed);
            yield return TowerCrateRoll.Roll(tier, kind, levels);
        }
    }

    [Fact]
    public void ALowCrateBringsNoUpgrades() => Assert.All(Rolls(1, TowerNumber.Rifle), r => Assert.Equal(new int[6], r));

    [Theory]
    [InlineData(2, 2, 1, 15)]
    [InlineData(3, 4, 11, 25)]
    public void ATiersLevelsStayInItsBoundsWithOneMajorAndExactlyOneMinorAtNone(int tier, int maxMajor, int minMinor, int maxMinor)
    {
        Assert.All(Rolls(tier, TowerNumber.Rifle), r =>
        {
            Assert.All(r.Take(3), m => Assert.InRange(m, 0, maxMajor));
            Assert.Contains(0, r.Take(3));
            // Exactly one of the three minors is 0, while the majors only need at least one 0.
            Assert.Single(r.Skip(3), m => m == 0);
            Assert.All(r.Skip(3).Where(m => m != 0), m => Assert.InRange(m, minMinor, maxMinor));
        });
    }

    [Theory]
    [InlineData(TowerNumber.Sniper)]
    [InlineData(TowerNumber.Bomber)]
    public void TheSniperAndTheBomberNeverGetTheRangeMinor(int kind) =>
        Assert.All(Rolls(3, kind), r => Assert.Equal(0, r[5]));

    /// <summary>
    /// The last two numbers are indexes into the majors: at least one of that pair must be 0 in
    /// each roll.
    /// </summary>
    [Theory]
    [InlineData(TowerNumber.Ar, 0, 1)]
    [InlineData(TowerNumber.AlienLaser, 0, 1)]
    [InlineData(TowerNumber.AlienPlasma, 0, 1)]
    [InlineData(TowerNumber.RocketLauncher, 1, 2)]
    public void AKindsExclusivePairIsNeverBothRolled(int kind, int a, int b) =>
        Assert.All(Rolls(3, kind), r => Assert.True(r[a] == 0 || r[b] == 0, string.Join(",", r)));

    /// <summary>
    /// The caps are per path. The middle cap of 4 equals the tier's own maximum, so only the first
    /// and third are checked.
    /// </summary>
    [Fact]
    public void AMajorLevelIsLoweredToTheLevelsItsPathHas() =>
        Assert.All(Rolls(3, TowerNumber.Rifle, new[] { 2, 4, 1 }), r => Assert.True(r[0] <= 2 && r[2] <= 1));

    [Theory]
    [InlineData(1, TowerNumber.Drone)]
    [InlineData(2, TowerNumber.Drone)]
    [InlineData(3, TowerNumber.AlienOmega)]
    public void ACratesKindIsDrawnFromItsTiersRange(int tier, int highest)
    {
        var drawn = new HashSet<int>();
        for (int seed = 1; seed <= 600; seed++)
        {
            Random.InitState(seed);
            drawn.Add(TowerCrateRoll.DrawTowerNumber(tier));
        }

        // Sorting the distinct draws and comparing them with the full range catches both a number
        // that is never drawn and one outside the range.
        Assert.Equal(Enumerable.Range(0, highest + 1), drawn.OrderBy(k => k));
    }
}
