/*
 * Checks AllyBase's ballistas by raising camp levels and reading the resulting towers. Field
 * prepares the camps, Levels raises one of them step by step, and Of condenses a ballista to
 * damage, interval and token. The token is canShootBalista; SetShootCounter passes it along the
 * shared list and SetShootCounterLeft along the left one. With a FireRate of 30, the interval is
 * 30 divided by the number of ballistas in the list: 30, 15, then 10.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Base.Research;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers.Kinds;
using Revoduvev.Game.UI.Battle.AllyPanel;

namespace Revoduvev.Game.Tests.Allies;

/// <summary>The camps' ballistas: placement from camp level 3, shared or separate lists, damage, interval and the shot token.</summary>
public sealed class CampBallistaTests : BattleTestBase
{
    /// <summary>
    /// Builds camps that can place ballistas. Call it before Levels, since the places, ranges and
    /// research set here are used when a ballista is added.
    /// </summary>
    private static AllyTestField Field(bool separate = false, int research = 0)
    {
        var f = new AllyTestField();
        f.camps.SeparateBalista = separate;
        f.camps.FireRate = 30f;
        f.camps.baseData = new BaseData
        {
            CrossBowPositionLeft = Places(20f),
            CrossBowPositionRight = Places(-20f),
        };
        f.camps.LeftRange = new GameObject("LeftRange").transform;
        f.camps.RightRange = new GameObject("RightRange").transform;
        // The left range stays at the origin, so a ballista's range position tells which camp's
        // range it was given.
        f.camps.RightRange.position = new Vector3(0f, 8f, 0f);
        if (research > 0)
        {
            ResearchController rc = new GameObject("Research").AddComponent<ResearchController>();
            rc.allyBallistaDamage = research;
            f.game.rc = rc;
        }
        return f;
    }

    /// <summary>
    /// Four places in a row, 2 apart. They lie 20 from the origin, well away from the ranges, so a
    /// ballista's own position and its range cannot be confused.
    /// </summary>
    private static Transform[] Places(float y) => Enumerable.Range(0, 4).Select(i =>
    {
        Transform t = new GameObject("Place" + i).transform;
        t.position = new Vector3(2f * i, y, 0f);
        return t;
    }).ToArray();

    /// <summary>
    /// Camp levels start at 0, so the number of steps is also the level reached by a fresh camp.
    /// </summary>
    private static void Levels(AllyTestField f, AllyCamp camp, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            if (camp == AllyCamp.Left)
            {
                f.camps.ChangeLeftBaseLevel();
            }
            else
            {
                f.camps.ChangeRightBaseLevel();
            }
        }
    }

    /// <summary>
    /// Damage is rounded to two decimals so that results such as 88.128 can be compared with a
    /// short literal.
    /// </summary>
    private static (float damage, float interval, bool token) Of(BalistaTower b) => (MathF.Round(b.bulletDamage, 2), b.fireRateTower, b.canShootBalista);

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    public void TheLeftCampAtLevelThreeGainsOneBallistaHoldingTheToken(int research)
    {
        AllyTestField f = Field(research: research);

        Levels(f, AllyCamp.Left, 2);
        // Two steps give level 2, one below the first level that places a ballista.
        Assert.Empty(f.camps.ActiveBalistaList);
        Levels(f, AllyCamp.Left, 1);

        BalistaTower b = Assert.Single(f.camps.ActiveBalistaList);
        // Research is added to the base damage point for point: 34 + 25 = 59.
        Assert.Equal((34f + research, 30f, true), Of(b));
        Assert.Equal(("left", 99, "Ballista Tower"), (b.BalistaSide, b.towerNum, b.towerName));
        Assert.Equal((10, 3.15f, true, true), (b.ammo, b.reloadTime, b.canDamageAliens, b.canSeeCamo));
        Assert.Equal(f.camps.baseData.CrossBowPositionLeft[0], b.transform.parent);
        Assert.Equal(Vector3.zero, b.towerRange!.transform.position);
    }

    [Fact]
    public void TheRightCampThenSharesTheListAndBothBallistasGrowStronger()
    {
        AllyTestField f = Field(research: 25);
        Levels(f, AllyCamp.Left, 3);
        Levels(f, AllyCamp.Right, 3);

        // Two ballistas halve the interval to 15. Their damage of 98.44 is the 73.44 of an
        // unresearched pair plus 25, so research is added after the growth and is not multiplied
        // by it.
        Assert.Equal(2, f.camps.ActiveBalistaList.Count);
        // Both placed at camp level 3 start with the token; the first shot leaves it with one.
        Assert.All(f.camps.ActiveBalistaList, b => Assert.Equal((98.44f, 15f, true), Of(b)));
        Assert.Equal("right", f.camps.ActiveBalistaList[1].BalistaSide);
        // The shared list's ballistas all guard the left range (no centre range).
        Assert.Equal(Vector3.zero, f.camps.ActiveBalistaList[1].towerRange!.transform.position);

        f.camps.SetShootCounter();

        Assert.Equal(new[] { false, true }, f.camps.ActiveBalistaList.Select(b => b.canShootBalista));
    }

    [Fact]
    public void ABallistaAddedAboveLevelThreeWaitsForItsTurnAndGetsIt()
    {
        AllyTestField f = Field();
        Levels(f, AllyCamp.Left, 5);

        // The ballistas added at levels 4 and 5 start without the token; the one from level 3
        // keeps it.
        Assert.Equal(new[] { true, false, false }, f.camps.ActiveBalistaList.Select(b => b.canShootBalista));
        // Three ballistas deal 1.2 times what a pair does: 73.44 × 1.2 = 88.128.
        Assert.Equal(new[] { 88.13f, 88.13f, 88.13f }, f.camps.ActiveBalistaList.Select(b => MathF.Round(b.bulletDamage, 2)));
        Assert.All(f.camps.ActiveBalistaList, b => Assert.Equal(10f, b.fireRateTower));

        f.camps.SetShootCounter();
        f.camps.SetShootCounter();

        Assert.Equal(new[] { false, false, true }, f.camps.ActiveBalistaList.Select(b => b.canShootBalista));
        // Passing on from the last ballista wraps round to the first.
        f.camps.SetShootCounter();
        Assert.True(f.camps.ActiveBalistaList[0].canShootBalista);
    }

    [Fact]
    public void SeparateListsKeepTheSetUpDamageAndTheirOwnTokenAndInterval()
    {
        AllyTestField f = Field(separate: true);
        Levels(f, AllyCamp.Left, 4);
        Levels(f, AllyCamp.Right, 3);

        Assert.Empty(f.camps.ActiveBalistaList);
        // In separate lists the damage stays at 34 however many there are, while the interval
        // still follows each list's own count: 15 for two on the left, 30 for one on the right.
        Assert.Equal(new[] { (34f, 15f, true), (34f, 15f, false) }, f.camps.ActiveBalistaLeftList.Select(Of));
        Assert.Equal(new[] { (34f, 30f, true) }, f.camps.ActiveBalistaRightList.Select(Of));
        Assert.Equal(new Vector3(0f, 8f, 0f), f.camps.ActiveBalistaRightList[0].towerRange!.transform.position);

        // The shared counter must not move the left list's token; that takes SetShootCounterLeft,
        // which in turn leaves the right list alone.
        f.camps.SetShootCounter();
        Assert.True(f.camps.ActiveBalistaLeftList[0].canShootBalista);
        f.camps.SetShootCounterLeft();
        Assert.Equal(new[] { false, true }, f.camps.ActiveBalistaLeftList.Select(b => b.canShootBalista));
        Assert.True(f.camps.ActiveBalistaRightList[0].canShootBalista);
        Assert.Equal((3, 4), (f.camps.BaseLevelRight, f.camps.BaseLevelLeft));
        Assert.Equal(1, f.camps.ShootLeft);
    }

    [Fact]
    public void AWaveEndGivesTheSharedTokenBackToTheFirstBallista()
    {
        AllyTestField f = Field();
        Levels(f, AllyCamp.Left, 5);
        // Two passes put the token on the third ballista, so the return to the first is a real
        // change.
        f.camps.SetShootCounter();
        f.camps.SetShootCounter();

        f.game.EndOfWaveContinueAfterLoseLives();

        Assert.Equal(new[] { true, false, false }, f.camps.ActiveBalistaList.Select(b => b.canShootBalista));
        Assert.Equal(0, f.camps.ShootCounter);
    }

    [Fact]
    public void ACampWithoutPlacesLeftAddsNoFurtherBallista()
    {
        AllyTestField f = Field();
        // With one place left, level 3 uses it and level 4 finds none: an error is logged and the
        // list stays at one.
        f.camps.baseData.CrossBowPositionLeft = f.camps.baseData.CrossBowPositionLeft.Take(1).ToArray();

        Levels(f, AllyCamp.Left, 4);

        Assert.Single(f.camps.ActiveBalistaList);
        Assert.Contains(Errors, e => e.Contains("no place for ballista 2"));
    }

    [Fact]
    public void OnlyTheTokenHolderShootsAndItsBoltsCountForItsCamp()
    {
        AllyTestField f = Field();
        Levels(f, AllyCamp.Left, 4);
        BalistaTower holder = f.camps.ActiveBalistaList[0];
        BalistaTower waiting = f.camps.ActiveBalistaList[1];
        // A disabled holder keeps the token without shooting, which leaves the other ballista
        // waiting for as long as the test needs.
        holder.enabled = false;
        // The enemy is near the left range at the origin but about 20 from the ballistas, and its
        // hit points are far too many for a bolt to kill it.
        EnemyController e = FiringKit.Enemy("E", new Vector3(0.5f, 0.5f, 0f), hp: 1e6f);

        // The waiting ballista has the enemy in range the whole time and never fires.
        Step(300, 0.1f);
        Assert.Equal(1e6m, e.currentHP);
        Assert.Equal(10, waiting.ammo);

        // The holder's interval has long passed: it shoots at once and hands the turn on for 15 s.
        holder.enabled = true;
        // 10 s is shorter than the 15 s interval, so the token is still with the second ballista
        // when it is checked.
        Step(100, 0.1f);

        Assert.True(e.currentHP < 1e6m);
        Assert.Equal(9, holder.ammo);
        Assert.True(waiting.canShootBalista);
        Assert.False(holder.canShootBalista);
        // Ballista damage goes to the camp's tally and not to the tower's own damageGiven.
        Assert.True(f.spawner.damageGivenByBallistasLeft > 0f);
        Assert.Equal(0f, holder.damageGiven);
        // The panel's text carries markup, which is stripped before the lines are searched.
        string[] stats = Plain(AllyPanel.GetStats(AllyCamp.Left)).Split('\n');
        Assert.Contains(" 2", stats.Single(l => l.Contains("Ballista Count:")));
        Assert.Contains("73.44", stats.Single(l => l.Contains("Ballista Damage:")));
    }

    private static string Plain(string rich) => System.Text.RegularExpressions.Regex.Replace(rich, "<[^>]+>", "");
}
