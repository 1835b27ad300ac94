/*
 * Checks the static calculations behind the trial screens and the battle clock, passing in plain
 * values, a fresh PlayerData or a hand-filled GameTips. Modes are numbers from 0 to 5, and that
 * number selects the record, the leaderboard and the star icon group. The two leaderboard lookups
 * have different rules although their arguments look alike, so they are tested separately.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Modes.Trials;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Tests.Modes;

/// <summary>The trials' numbers and texts: grid sizes, records, which season ranks which mode, the daily warning and the trial clock's colours.</summary>
public sealed class TrialRulesTests
{
    /// <summary>
    /// An aspect ratio of 2.166 is the design case and gives a scale of 1; the narrower 16:9 screen
    /// gives 1.1969. In a grid 640 high, scale 1 leaves (640 - 526.3) / 2 = 56.85 above the cards,
    /// and the larger scale about 14.7.
    /// </summary>
    [Theory]
    [InlineData(2.166f, 1f)]
    [InlineData(1.7777778f, 1.1969f)]
    public void TheCardScaleGrowsWithTheDistanceFromTheDesignAspectRatio(float aspect, float r)
    {
        Assert.Equal(r, TrialRules.CardScale(aspect), 3);
        Assert.Equal(r * 420f, r * TrialRules.DefaultWidth, 3);
        // Two rows of cards and the frame, centred in the grid.
        Assert.Equal((640f - (r * 214f * 2f + 98.3f)) / 2f, TrialRules.TopPadding(640f, r), 3);
    }

    /// <summary>
    /// The end index is exclusive, so 105 to 125 is 20 maps. An odd count rounds up: 35 maps need
    /// 18 columns, the last one half filled. World 4 yields an empty range and no columns.
    /// </summary>
    [Theory]
    [InlineData(Timeline.Rome, 0, 35, 18)]
    [InlineData(Timeline.Mongolia, 35, 70, 18)]
    [InlineData(Timeline.Greece, 70, 105, 18)]
    [InlineData(Timeline.Austria, 105, 125, 10)]
    [InlineData(4, 0, 0, 0)]
    public void EachWorldShowsItsCampaignMapsTwoToAColumn(int world, int start, int end, int columns)
    {
        Assert.Equal((start, end), TrialRules.WorldMaps(world));
        Assert.Equal(columns, TrialRules.Columns(end - start));
    }

    /// <summary>
    /// There are six modes, so 5 + 1 returns to 0 and 0 - 1 goes to 5.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 0)]
    [InlineData(0, -1, 5)]
    [InlineData(2, 1, 3)]
    [InlineData(0, 1, 1)]
    public void PagingThroughTheModesWrapsAtBothEnds(int mode, int delta, int next) => Assert.Equal(next, TrialRules.Step(mode, delta));

    [Fact]
    public void RecordsReadAsWavesTimesInHundredthsAndGroupedDamageOrNotAvailable()
    {
        // The thousands separators depend on the culture, so it is fixed for the length of this
        // test.
        using var culture = new CultureScope("en-US");
        var player = new PlayerData();
        Assert.Equal(" Record Wave: N/A", TrialRules.RecordText(1, player, 3));
        Assert.Equal(" Record Time: N/A", TrialRules.RecordText(4, player, 3));
        Assert.Equal(" Record: N/A", TrialRules.RecordText(5, player, 3));

        // What is stored under Hard is read back as mode 2 and TimeTrial as mode 4. The time is
        // cut, not rounded, to hundredths: 83.456 seconds is 1 minute 23.456, shown as 01:23:45.
        // Mode 6 has no record kind and gives the bare N/A.
        player.SetTrialsFurthestWave(Enums.Trials.Hard, 3, 27, false);
        player.SetTrialsRecord(Enums.Trials.TimeTrial, 3, 83.456f, false);
        player.SetTrialsRecord(Enums.Trials.DamageTrial, 3, 1234567f, false);

        Assert.Equal(" Record Wave: 27", TrialRules.RecordText(2, player, 3));
        Assert.Equal(" Record Time: 01:23:45", TrialRules.RecordText(4, player, 3));
        Assert.Equal(" Record: 1,234,567", TrialRules.RecordText(5, player, 3));
        Assert.Equal(" N/A", TrialRules.RecordText(6, player, 3));
    }

    /// <summary>
    /// Season 13 ranks modes 3 and 4, season 2 ranks modes 2 and 5, and even then only on certain
    /// maps. A mode ranked in one of these seasons gives null in the other.
    /// </summary>
    [Theory]
    [InlineData("Season 13", 3, 7, LeaderboardKind.LeaderboardThree)]
    [InlineData("Season 13", 4, 1, LeaderboardKind.LeaderboardTwo)]
    [InlineData("Season 13", 4, 2, null)]
    [InlineData("Season 13", 2, 7, null)]
    [InlineData("Season 13", 5, 26, null)]
    [InlineData("Season 2", 2, 7, LeaderboardKind.LeaderboardThree)]
    [InlineData("Season 2", 5, 26, LeaderboardKind.LeaderboardTwo)]
    [InlineData("Season 2", 5, 25, null)]
    [InlineData("Season 2", 3, 7, null)]
    [InlineData("", 0, 1, null)]
    public void TheModePopupsLeaderboardFollowsTheSeason(string season, int mode, int mapNumber, LeaderboardKind? board) =>
        Assert.Equal(board, TrialRules.SeasonBoard(season, mode, mapNumber));

    /// <summary>
    /// The pairing is the reverse of the one above: here the odd season 5 ranks modes 2 and 5 and
    /// the even season 6 ranks modes 3 and 4. Sharing one lookup between the popups would break one
    /// of them.
    /// </summary>
    [Theory]
    [InlineData("Season 5", 2, 3, LeaderboardKind.LeaderboardOne)]
    [InlineData("Season 5", 5, 14, LeaderboardKind.LeaderboardTwo)]
    [InlineData("Season 5", 5, 13, null)]
    [InlineData("Season 5", 3, 3, null)]
    [InlineData("Season 6", 3, 3, LeaderboardKind.LeaderboardOne)]
    [InlineData("Season 6", 4, 16, LeaderboardKind.LeaderboardTwo)]
    [InlineData("Season 6", 4, 15, null)]
    [InlineData("Season 6", 1, 16, null)]
    public void TheStageReadyPopupsLeaderboardHasItsOwnSeasonRules(string season, int mode, int mapIndex, LeaderboardKind? board) =>
        Assert.Equal(board, TrialRules.StageReadyBoard(season, mode, mapIndex));

    [Fact]
    public void TheStageReadyThresholdsPutTheStarIconBeforeEachGroup()
    {
        var tips = new GameTips { waves1star = 20, waves2star = 40, waves3star = 60 };
        Assert.Equal("<sprite=0>= 20 waves   <sprite=0><sprite=0>= 40 waves   <sprite=0><sprite=0><sprite=0>= 60 waves", TrialRules.StarRequirements(0, tips));
        // The result is a flat icon index with three icons per mode: mode * 3 + stars - 1. Two
        // stars in mode 0 give 1, and three in mode 3 give 11. Four stars count as three, so mode
        // 5 gives 17, and modes without stars add nothing.
        Assert.Equal(new[] { 1, 11 }, TrialRules.TopStarIcons(new[] { 2, 0, 0, 3, 0, 0 }));
        Assert.Equal(new[] { 17 }, TrialRules.TopStarIcons(new[] { 0, 0, 0, 0, 0, 4 }));
    }

    /// <summary>
    /// Banned towers leave both counts. With 20 of 26 owned, 6 / 26 is about 23% and warns, while 5
    /// / 26 is about 19% and does not. With six banned, owning 16 leaves 4 / 20, exactly a fifth,
    /// which is still accepted; 15 leaves 5 / 20 and warns. With all of them banned both counts are
    /// 0 and there is no warning.
    /// </summary>
    [Theory]
    [InlineData(20, null, true)]
    [InlineData(21, null, false)]
    [InlineData(20, new[] { 20, 21, 22, 23, 24, 25 }, false)]
    [InlineData(16, new[] { 20, 21, 22, 23, 24, 25 }, false)]
    [InlineData(15, new[] { 20, 21, 22, 23, 24, 25 }, true)]
    [InlineData(0, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25 }, false)]
    public void TheDailyWarnsWhenMoreThanAFifthOfTheAllowedTowersAreNotOwned(int owned, int[]? banned, bool warns)
    {
        bool[] claimed = Enumerable.Range(0, 26).Select(i => i < owned).ToArray();
        (int missing, int playable) = TrialRules.MissingTowers(claimed, banned);
        Assert.Equal(warns, TrialRules.ShowsTowerWarning(missing, playable));
    }

    /// <summary>
    /// A shorter time is better, so time3star (360) is the smaller limit and marks white, and
    /// time1star (600) marks full red. At 480, halfway between, green and blue are 0.5. Damage
    /// fades towards red by its share of damage3star: 250000 of 1000000 leaves 0.75. Values past
    /// the last limit stay at full red.
    /// </summary>
    [Fact]
    public void TheTimeTrialClockRunsGreenToWhiteToRedAndTheDamageTotalWhiteToRed()
    {
        var tips = new GameTips { time1star = 600, time3star = 360, damage3star = 1000000 };
        Assert.Equal(new Color(0f, 1f, 0f, 1f), IngameUI.TimeTrialColor(0f, tips));
        Assert.Equal(Color.white, IngameUI.TimeTrialColor(360f, tips));
        Assert.Equal(new Color(1f, 0.5f, 0.5f, 1f), IngameUI.TimeTrialColor(480f, tips));
        Assert.Equal(new Color(1f, 0f, 0f, 1f), IngameUI.TimeTrialColor(600f, tips));
        Assert.Equal(new Color(1f, 0f, 0f, 1f), IngameUI.TimeTrialColor(900f, tips));
        Assert.Equal(new Color(1f, 0.75f, 0.75f, 1f), IngameUI.DamageTrialColor(250000f, tips));
        Assert.Equal(new Color(1f, 0f, 0f, 1f), IngameUI.DamageTrialColor(2000000f, tips));
    }
}
