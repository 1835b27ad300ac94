/*
 * Checks that owed season boxes reach the player only when the post-season rules allow it. The
 * constructor installs a fake clock and a recording writer, adds a player who is owed 5 boxes of
 * two kinds, and builds the rewards view over a season whose dates surround the clock. Each test
 * then changes one condition, calls OpenSeasonRewardsLeaderboard and compares its result with the
 * box counts and the stored record. xUnit builds a new instance for each test, so the counts start
 * fresh.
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

/// <summary>The end-of-season rewards: owed boxes granted once in the post-season, nothing outside it or under another popup.</summary>
public sealed class SeasonRewardsTests : ShellTestBase
{
    /// <summary>
    /// 3 January lies between the season's finish on 1 January and the post-season's end on 8
    /// January, so by default a grant is due.
    /// </summary>
    private readonly FakeClock clock = new() { CurrentTime = new DateTime(2027, 1, 3, 12, 0, 0) };
    private readonly PlayerDataManager manager;
    private readonly SeasonRewardsController rewards;
    private bool popupOpen;

    public SeasonRewardsTests()
    {
        PlayerServices.Clock = clock;
        ProgressionServices.Writer = new RecordingFieldWriter();
        manager = AddPlayer();
        manager.IsPlayerInit = true;
        manager.Player!.SeasonRewards = new SeasonRewards { GodLikeBoxNum = 5, RareBoxNum = 5 };
        ProPassManager pass = new GameObject("ProPassManager").AddComponent<ProPassManager>();
        pass.ProPassData = new ProPass
        {
            StartingCurrentSeasonDate = new DateTime(2026, 12, 1),
            FinishingCurrentSeasonDate = new DateTime(2027, 1, 1),
            FinishingCurrentPostSeason = new DateTime(2027, 1, 8),
            StartingNewSeasonDate = new DateTime(2027, 1, 8),
        };
        // The lambda captures the field, not its value, so a test can flip popupOpen after the
        // controller is built.
        rewards = SeasonRewardsView.Create(ShellUi.NewCanvas("Base", 0).transform, () => popupOpen);
    }

    public override void Dispose()
    {
        ProgressionServices.Reset();
        base.Dispose();
    }

    private int[] Boxes => Enumerable.Range(0, 5).Select(k => manager.Player!.GetLootBox(k)).ToArray();

    [Fact]
    public void OwedBoxesAreGrantedOnceWithTheirSlotsAndTheRecordEmptied()
    {
        int[] before = Boxes;

        Assert.True(rewards.OpenSeasonRewardsLeaderboard());

        Assert.Equal(before[4] + 5, Boxes[4]);
        Assert.Equal(before[1] + 5, Boxes[1]);
        UISeasonRewardsController ui = rewards.UISeasonRewardsPanel!;
        Assert.True(ui.SeasonRewardsPanel!.activeSelf);
        // Slots run by box kind from 0 to 4, so the rare (1) and godlike (4) slots are the two
        // that show.
        Assert.Equal(new[] { false, true, false, false, true }, ui.Slots.Select(s => s.MainObject!.activeSelf));
        Assert.Equal("5", ui.GodLikeReward.BoxNumber!.text);
        SeasonRewards record = manager.Player!.SeasonRewards;
        Assert.Equal((0, 0, 0, 0, 0), (record.GodLikeBoxNum, record.LegendaryBoxNum, record.EpicBoxNum, record.RareBoxNum, record.CommonBoxNum));

        // The first call emptied the record, so the second has nothing to grant and returns false
        // though the date still fits.
        Assert.False(rewards.OpenSeasonRewardsLeaderboard());
        Assert.Equal(before[4] + 5, Boxes[4]);
    }

    [Fact]
    public void NothingIsGrantedOutsideThePostSeasonOrUnderAnotherPopup()
    {
        int[] before = Boxes;
        popupOpen = true;
        Assert.False(rewards.OpenSeasonRewardsLeaderboard());
        popupOpen = false;
        // 20 December is inside the season itself, before the post-season has begun.
        clock.CurrentTime = new DateTime(2026, 12, 20);
        Assert.False(rewards.OpenSeasonRewardsLeaderboard());

        Assert.Equal(before, Boxes);
        Assert.Equal(5, manager.Player!.SeasonRewards.GodLikeBoxNum);
    }

    [Fact]
    public void WithoutARecordTheFirstPostSeasonStartCreatesAnEmptyOne()
    {
        manager.Player!.SeasonRewards = null!;
        Assert.False(rewards.OpenSeasonRewardsLeaderboard());
        Assert.NotNull(manager.Player.SeasonRewards);
        Assert.False(manager.Player.SeasonRewards.IsGodLikeBoxReward);
    }
}
