/*
 * Covers the season pass at two levels: the pure calculations in SeasonPassRules, and the screen
 * built from them. The rule tests pass in points, tiers and claim flags directly. The screen tests
 * build a Kit, which puts the clock inside the season, adds a player and a pass with the given
 * tiers, and opens the menu. They then call Step before reading rows or pressing buttons.
 * Disposing the Kit resets the shared progression and shop services, so each Kit is held in a
 * using declaration.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online;
using Revoduvev.Game.Online.Records;
using Revoduvev.Game.Progression;
using Revoduvev.Game.Progression.Season;
using Revoduvev.Game.Tests.App;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Progression;

/// <summary>The season pass screen: points, the bar, the scroll tier, the countdowns, the rows' faces and a claim that grants once.</summary>
public sealed class SeasonScreenTests : ShellTestBase
{
    private static readonly DateTime Start = new(2026, 12, 1);
    private static readonly DateTime Finish = new(2027, 1, 1);
    private static readonly DateTime PostEnd = new(2027, 1, 8);

    /// <summary>
    /// Even indexes are free tiers and odd ones need the pass. Tiers(100, 250, 400) therefore gives
    /// free, pass, free, and the claim tests below depend on that pattern.
    /// </summary>
    private static List<RewardProPass> Tiers(params int[] points) =>
        points.Select((p, i) => new RewardProPass { RewardType = 1, RewardQuantity = 10, RequiredPoints = p, IsFreeReward = i % 2 == 0 }).ToList();

    /// <summary>
    /// The culture is fixed because the thousands separator comes from it: 12345 reads as 12,345
    /// only under a culture such as en-US.
    /// </summary>
    [Theory]
    [InlineData(0, "Points: 0")]
    [InlineData(12345, "Points: 12,345")]
    public void PointsAreGroupedInTheCulture(int points, string text)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(text, SeasonPassRules.PointsText(points));
    }

    /// <summary>
    /// The value is interpolated between uneven marks. 50 is half way to the first tier and gives
    /// 0.225, so that tier's mark is 0.45; 175 is half way from 100 to 250 and gives 0.95, the
    /// middle of 0.45 and 1.45. From the last tier on, the bar stays at 2.9, as 400 and 900 show.
    /// </summary>
    [Theory]
    [InlineData(175, 0.95f)]
    [InlineData(400, 2.9f)]
    [InlineData(900, 2.9f)]
    [InlineData(250, 1.45f)]
    [InlineData(50, 0.225f)]
    [InlineData(0, 0f)]
    public void TheBarRunsBetweenTheMarksOfTheTiersOnEitherSide(int points, float value) =>
        Assert.Equal(value, SeasonPassRules.SliderValue(points, Tiers(100, 250, 400)), 4);

    /// <summary>
    /// Empty lists must give zero rather than NaN, infinity or an index error, since a season can
    /// have no tiers.
    /// </summary>
    [Fact]
    public void WithoutTiersTheBarAndTheScrollDivideByNothing()
    {
        Assert.Equal(0f, SeasonPassRules.SliderValue(50, new List<RewardProPass>()));
        Assert.Equal(0f, SeasonPassRules.ScrollX(900f, 0, 0));
        Assert.Equal(0, SeasonPassRules.ScrollTier(50, new List<RewardProPass>(), new List<bool>(), false));
    }

    [Fact]
    public void TheStripScrollsToTheFirstClaimableTierElseTheFirstNotReached()
    {
        List<RewardProPass> tiers = Tiers(100, 250, 400);
        // With 300 points tiers 0 and 1 are reached and already claimed, so the strip moves on to
        // tier 2, which needs 400.
        Assert.Equal(2, SeasonPassRules.ScrollTier(300, tiers, new[] { true, true, false }, false));
        // Being at the last of three tiers gives offset 0.
        Assert.Equal(0f, SeasonPassRules.ScrollX(900f, 3, 2));
        // Tier 1 is the pass's: reached but not claimable without it.
        Assert.Equal(2, SeasonPassRules.ScrollTier(300, tiers, new[] { true, false, false }, false));
        // The same flags with the pass make tier 1 claimable, so it wins over the unreached tier
        // 2.
        Assert.Equal(1, SeasonPassRules.ScrollTier(300, tiers, new[] { true, false, false }, true));
        // Nothing is left to claim or reach, so the result stays on the last index instead of
        // running past the list.
        Assert.Equal(2, SeasonPassRules.ScrollTier(900, tiers, new[] { true, true, true }, true));
    }

    /// <summary>
    /// Two and a half days read as 3 when rounding up and 2 otherwise. Below one day the text
    /// switches to hours, and the flag makes no difference to five whole hours.
    /// </summary>
    [Theory]
    [InlineData(2.5, true, "3 days!")]
    [InlineData(2.5, false, "2 days!")]
    [InlineData(5.0 / 24, true, "5 hours!")]
    [InlineData(5.0 / 24, false, "5 hours!")]
    public void TheNextSeasonTextRoundsDaysUpOnlyWhenAsked(double days, bool roundUp, string amount) =>
        Assert.StartsWith("The next season is starting in " + amount, SeasonPassRules.NextSeasonText(TimeSpan.FromDays(days), roundUp));

    /// <summary>
    /// From one day upwards the text has days, hours and minutes; below that it drops the days and
    /// adds seconds. No time left gives null for the next season text, so callers must handle a
    /// missing string.
    /// </summary>
    [Fact]
    public void TheSeasonCountdownShowsSecondsInItsLastDay()
    {
        Assert.Equal("5h 3m 20s", SeasonPassRules.TimeLeftText(new TimeSpan(0, 5, 3, 20)));
        Assert.Equal("1d 2h 3m", SeasonPassRules.TimeLeftText(new TimeSpan(1, 2, 3, 0)));
        Assert.Null(SeasonPassRules.NextSeasonText(TimeSpan.Zero, true));
    }

    /// <summary>
    /// Holds one opened screen with the objects behind it, so a test can change the player or the
    /// pass and read the effect.
    /// </summary>
    private sealed class Kit : IDisposable
    {
        public readonly RecordingFieldWriter Writes = new();
        public readonly PlayerDataManager Manager;
        public readonly ProPassManager Pass;
        public readonly SeasonMenuRewardsTab Screen;

        public Kit(int points, bool pass, params int[] tiers)
        {
            // The clock and writer are installed before the player and the screen exist, so both
            // are built against the fakes. 15 December falls between Start and Finish.
            PlayerServices.Clock = new FakeClock { CurrentTime = new DateTime(2026, 12, 15, 12, 0, 0) };
            ProgressionServices.Writer = Writes;
            Manager = AddPlayer();
            Manager.IsPlayerInit = true;
            Manager.Player!.seasonPoints = points;
            Manager.Player.ProPackBuyed = pass;
            // One unclaimed flag per tier, matched to the tiers by index.
            Manager.Player.IsClaimedProPass = tiers.Select(_ => false).ToList();
            Pass = new GameObject("ProPassManager").AddComponent<ProPassManager>();
            Pass.ProPassData = new ProPass
            {
                StartingCurrentSeasonDate = Start,
                FinishingCurrentSeasonDate = Finish,
                FinishingCurrentPostSeason = PostEnd,
                StartingNewSeasonDate = PostEnd,
                SeasonName = "Season 9",
                Rewards = Tiers(tiers),
            };
            Screen = SeasonScreenView.Create(ShellUi.NewCanvas("Base", 0).transform);
            Screen.ShowMenu();
        }

        /// <summary>
        /// Rows are looked up again on each call, so the result follows the screen's current rows.
        /// </summary>
        public SeasonPassRewardItem Row(int i) => Screen.Rows().ElementAt(i);

        public void Dispose()
        {
            ProgressionServices.Reset();
            Revoduvev.Game.Shop.ShopServices.Reset();
        }
    }

    [Fact]
    public void ThePointsExplanationNamesEachResultsPointsFromTheGameData()
    {
        var tips = new Revoduvev.Game.Data.Content.GameTips
        {
            pointsPerMinute = 2,
            maxBattleTimePoints = 40,
            pointsDailyChallengeVictory = 61,
            pointsEasyCampaignVictory = 11,
            pointsInsaneEndlessVictoryThreeStars = 93,
            AddPointsAfterThreeStarEndlessPerWave = 4,
            pointsDamageTrial2StarVictory = 32,
        };
        // Fields left unset stay 0 and still appear in the text, which is why the insane endless
        // line reads 0 / 0 / 93.
        string text = SeasonPassRules.PointsExplanation(tips);

        Assert.Contains("2 a minute, up to 40 a battle", text);
        Assert.Contains("Daily challenge won: 61", text);
        Assert.Contains("Campaign level won: 11 on easy maps", text);
        Assert.Contains("Insane 0 / 0 / 93, and 4 more for every wave past three stars", text);
        Assert.Contains("Damage trial won with 1 / 2 / 3 stars: 0 / 32 / 0", text);
        Assert.EndsWith(SeasonPassRules.PostSeasonNote, text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePointsInfoShowsTheSeasonsNameAndOffersThePassWithItsPriceOnlyWithoutIt(bool pass)
    {
        // The price label comes from the store, so the fake must be in place before the screen
        // opens. Its fixed price is the $1.99 checked below.
        Revoduvev.Game.Shop.ShopServices.Store = new Shop.FakeStore();
        using var kit = new Kit(300, pass, 0, 100);
        Step();
        kit.Screen.InfoButtonClickRewards();
        Step();

        Assert.True(kit.Screen.RewardsInfoPanel!.activeInHierarchy);
        Assert.Contains("How to earn season points", kit.Screen.RewardsInfoText!.text);
        Transform panel = kit.Screen.RewardsInfoPanel.transform.Find("Panel")!;
        Assert.Equal("Season 9", panel.Find("SeasonName")!.GetComponent<Text>()!.text);
        GameObject buy = panel.Find("PointsInfoBuyPass")!.gameObject;
        Assert.Equal(!pass, buy.activeSelf);
        if (!pass)
        {
            Assert.Equal("$1.99", buy.transform.Find("Price")!.GetComponent<Text>()!.text);
        }

        kit.Screen.InfoButtonRewardsClose();
        Assert.False(kit.Screen.RewardsInfoPanel.activeSelf);
    }

    [Fact]
    public void OutsideTheSeasonThePointsInfoStaysClosed()
    {
        using var kit = new Kit(300, false, 0, 100);
        // Moving the finish to 10 December puts the clock past the season but still before the
        // post-season's end.
        kit.Pass.ProPassData.FinishingCurrentSeasonDate = new DateTime(2026, 12, 10);
        Step();
        kit.Screen.InfoButtonClickRewards();

        Assert.False(kit.Screen.RewardsInfoPanel!.activeSelf);
    }

    [Fact]
    public void TheScreenShowsTheSeasonAndARowPerTierWithTheFacesOfTheirStates()
    {
        using var kit = new Kit(300, false, 0, 100, 250, 400);
        Step();

        Assert.Equal("Season 9", kit.Screen.popupHeaderText!.text);
        Assert.Equal(4, kit.Screen.Rows().Count());
        Assert.True(kit.Screen.ItemsContainer!.activeSelf);
        // With 300 points, row 0 is free and reached, row 1 is reached but needs the pass, and row
        // 3 needs both the pass and 400 points. Each state has its own button.
        Assert.True(kit.Row(0).Claim!.activeSelf);
        // A reached pro tier without the pass offers the pass.
        Assert.True(kit.Row(1).LearnMore!.activeSelf);
        Assert.False(kit.Row(1).Claim!.activeSelf);
        Assert.True(kit.Row(3).LearnMoreLocked!.activeSelf);
        Assert.True(kit.Row(0).pointsImageCompleted!.activeSelf);
        Assert.False(kit.Row(3).pointsImageCompleted!.activeSelf);
    }

    [Fact]
    public void AClaimGrantsOnceAndAStaleRowGrantsNothing()
    {
        using var kit = new Kit(300, false, 0, 100, 250, 400);
        Step();
        int gold = kit.Manager.Player!.GoldCoins;

        // The second press finds the tier's flag already set. Only one grant of 10 gold may show
        // up, and only the first flag may be true.
        kit.Row(0).ClaimReward();
        kit.Row(0).ClaimReward();
        // The pro tier's claim button is not shown; pressing it anyway grants nothing.
        kit.Row(1).ClaimReward();

        Assert.Equal(gold + 10, kit.Manager.Player.GoldCoins);
        Assert.Equal(new[] { true, false, false, false }, kit.Manager.Player.IsClaimedProPass);
        Assert.True(kit.Row(0).Claimed!.activeSelf);
        Assert.True(kit.Screen.RewardClaimedPopUp!.gameObject.activeSelf);
    }

    [Fact]
    public void WithoutTiersTheScreenShowsTheNextSeasonTextAndNoRows()
    {
        // An empty tier list inside a running season is treated like a season that has not
        // started.
        using var kit = new Kit(300, false);
        Step();

        Assert.Empty(kit.Screen.Rows());
        Assert.False(kit.Screen.ItemsContainer!.activeSelf);
        Assert.True(kit.Screen.SeasonNotStarted!.gameObject.activeSelf);
    }
}
