/*
 * Covers the order in which towers prefer enemies and the tables that classify enemy types by
 * number. The ordering tests build bare enemies with only the fields the sort reads and compare
 * names. The rest check the edges of number ranges, where a shifted bound would show first.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Tests.Battle;

public class TargetingTests : BattleTestBase
{
    private static EnemyController Enemy(string name, bool camo = false, bool berserk = false, float distance = 0f)
    {
        EnemyController e = new GameObject(name).AddComponent<EnemyController>();
        e.camo = camo;
        e.berserk = berserk;
        e.distanceToEnd = distance;
        return e;
    }

    /// <summary>
    /// A and C have the trait and move ahead of B and D, while each pair keeps its input order. A
    /// sort that is not stable would break ties at random.
    /// </summary>
    [Fact]
    public void TheTraitComesFirstAndEqualKeysKeepTheirOrder()
    {
        EnemyController a = Enemy("A", camo: true), b = Enemy("B"), c = Enemy("C", camo: true), d = Enemy("D");

        var order = EnemyTargetingHelpers.PrioritizeByTargeting(new[] { a, b, c, d }, TowerPriorityTargeting.Camo).Select(e => e.name);

        Assert.Equal(new[] { "A", "C", "B", "D" }, order);
    }

    [Fact]
    public void WithoutPriorityTheNextOrderingDecidesAlone()
    {
        EnemyController a = Enemy("A", distance: 5f), b = Enemy("B", distance: 1f), c = Enemy("C", distance: 3f);

        var order = EnemyTargetingHelpers.PrioritizeByTargeting(new[] { a, b, c }, TowerPriorityTargeting.None).ThenBy(e => e.distanceToEnd).Select(e => e.name);

        Assert.Equal(new[] { "B", "C", "A" }, order);
        // A value outside the enum is treated like no priority: no exception, and the input order
        // stays.
        Assert.Equal(new[] { "A", "B", "C" }, EnemyTargetingHelpers.PrioritizeByTargeting(new[] { a, b, c }, (TowerPriorityTargeting)9).Select(e => e.name));
    }

    /// <summary>
    /// The trait is set after the call but before the result is read, and B still comes first. A
    /// caller that needs a fixed order must therefore materialise the result at once.
    /// </summary>
    [Fact]
    public void TheSortIsDeferredUntilEnumerated()
    {
        EnemyController a = Enemy("A"), b = Enemy("B");
        var ordered = EnemyTargetingHelpers.PrioritizeByTargeting(new[] { a, b }, TowerPriorityTargeting.Berserk);

        b.berserk = true;

        Assert.Equal(new[] { "B", "A" }, ordered.Select(e => e.name));
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(60, true)]
    [InlineData(9, false)]
    public void SomeTypesGainCamoWhenFirstHit(int type, bool gains) => Assert.Equal(gains, EnemyHelpers.IsGainingCamoAfterTakingDamage(type));

    /// <summary>
    /// Being an alien boss does not settle whether a type is an alien: 21 is both, while 23 and 24
    /// are bosses only. Types 51 and 61 are bosses of the other sort, and 62 is already outside.
    /// </summary>
    [Theory]
    [InlineData(12, false, false, false, false)]
    [InlineData(13, false, false, false, true)]
    [InlineData(21, true, true, false, true)]
    [InlineData(23, true, true, false, false)]
    [InlineData(24, true, true, false, false)]
    [InlineData(51, true, false, true, false)]
    [InlineData(61, true, false, true, false)]
    [InlineData(62, false, false, false, false)]
    public void TypesAreClassifiedByRange(int type, bool boss, bool alienBoss, bool nonAlienBoss, bool alien)
    {
        Assert.Equal(boss, EnemyHelpers.IsBoss(type));
        Assert.Equal(alienBoss, EnemyHelpers.IsAlienBoss(type));
        Assert.Equal(nonAlienBoss, EnemyHelpers.IsNonAlienBoss(type));
        Assert.Equal(alien, EnemyHelpers.IsAlien(type));
    }

    /// <summary>
    /// Timeline 0 accepts even type 63, timeline 1 stops between 12 and 13, and an unknown timeline
    /// such as 4 owns nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 63, true)]
    [InlineData(1, 12, true)]
    [InlineData(1, 13, false)]
    [InlineData(2, 23, true)]
    [InlineData(2, 38, false)]
    [InlineData(3, 50, true)]
    [InlineData(4, 0, false)]
    public void TimelinesOwnTheirTypes(int timeline, int type, bool owns) => Assert.Equal(owns, EnemyHelpers.IsFromTimeline(type, timeline));
}
