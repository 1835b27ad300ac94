/*
 * Runs the challenge-mission judge on a bare threeStarMissions component, with no battle behind
 * it. Each test fills the tallies the judge reads, such as the list of towers bought or the
 * counters for allies, super upgrades and powerups, and then asks for the verdict on one mission
 * number. The tallies live on the component, so each case builds a new one and starts from empty.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>The challenge-mission judge over the battle's tower usage.</summary>
public class MissionTests : EngineTestBase
{
    /// <summary>
    /// Mission 28 passes with an empty list and fails after one purchase, while mission 43 fails
    /// with an empty list, so "nothing bought" is not a pass by default.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 4, 4 }, true)]
    [InlineData(5, new[] { 4, 7 }, false)]
    [InlineData(1, new int[0], true)]
    [InlineData(28, new int[0], true)]
    [InlineData(28, new[] { 0 }, false)]
    [InlineData(30, new[] { 0, 4, 22 }, true)]
    [InlineData(30, new[] { 0, 2 }, false)]
    [InlineData(34, new[] { 2, 6, 16 }, true)]
    [InlineData(35, new[] { 0, 15, 12 }, true)]
    [InlineData(36, new[] { 4, 21, 0 }, false)]
    [InlineData(37, new[] { 22, 25 }, true)]
    [InlineData(33, new[] { 23 }, false)]
    [InlineData(38, new[] { 1 }, true)]
    [InlineData(38, new[] { 1, 1 }, false)]
    [InlineData(39, new[] { 0, 1, 2, 3, 4 }, true)]
    [InlineData(40, new[] { 0, 1, 2 }, false)]
    [InlineData(41, new[] { 0, 1, 2 }, true)]
    [InlineData(43, new int[0], false)]
    public void MissionsJudgeTheTowersBought(int mission, int[] bought, bool met)
    {
        // Repeats in the list matter: for mission 38 one purchase of tower 1 passes and two
        // purchases of it fail.
        var judge = new GameObject("Missions").AddComponent<threeStarMissions>();
        judge.towersEverBought.AddRange(bought);
        Assert.Equal(met, judge.IsChallengeMissionCompleted(mission, starsOnStart: 3, lostLives: false));
    }

    [Theory]
    [InlineData(27, 0, 0, true)]
    [InlineData(27, 1, 0, false)]
    [InlineData(29, 0, 1, true)]
    [InlineData(29, 0, 2, false)]
    [InlineData(42, 0, 1, false)]
    public void MissionsJudgeAlliesAndSuperUpgrades(int mission, int alliesSent, int supers, bool met)
    {
        // No tower is bought here, so the counters decide: mission 29 accepts one super upgrade
        // and refuses two.
        var judge = new GameObject("Missions").AddComponent<threeStarMissions>();
        judge.numTimesAlliesSent = alliesSent;
        judge.numSuperUpgradedTowers = supers;
        Assert.Equal(met, judge.IsChallengeMissionCompleted(mission, 3, false));
    }

    [Fact]
    public void NoMissionIsMetBeforeThreeStarsAfterALostLifeOrWithAPowerup()
    {
        var judge = new GameObject("Missions").AddComponent<threeStarMissions>();
        // This passing call is the baseline; each refusal below changes one thing from it.
        Assert.True(judge.IsChallengeMissionCompleted(28, 3, false));
        Assert.False(judge.IsChallengeMissionCompleted(28, 2, false));
        Assert.False(judge.IsChallengeMissionCompleted(28, 3, true));
        // The counter stays set on this judge, so the powerup check has to come last.
        judge.numPowerupsUsed = 1;
        Assert.False(judge.IsChallengeMissionCompleted(28, 3, false));
    }
}
