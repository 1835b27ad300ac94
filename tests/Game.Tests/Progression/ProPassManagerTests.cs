/*
 * Runs the season pass manager against a clock that moves only when a test moves it. The
 * constructor clears the static season result, installs recorders for field writes and neighbour
 * calls, adds a player marked as loaded, and gives the manager a twelve-tier season. Tests then
 * set the clock or the player's fields, call the manager, and check the player's data together
 * with the names and order of what was written. Because the clock, the services and the season
 * result are static, the set-up has to come before the manager is created, and `Dispose` clears
 * what was put in.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online;
using Revoduvev.Game.Online.Records;
using Revoduvev.Game.Progression;
using Revoduvev.Game.Tests.App;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Progression;

/// <summary>The season pass on a hand-moved clock: windows, the once-per-season reset, the claims list, claims, grants and the pass's expiry.</summary>
public sealed class ProPassManagerTests : ShellTestBase
{
    /// <summary>
    /// The season runs from 1 December up to 1 January and the post-season from there up to 8
    /// January. Each end belongs to the next period, so the two are never active together.
    /// </summary>
    private static readonly DateTime Start = new(2026, 12, 1);
    private static readonly DateTime Finish = new(2027, 1, 1);
    private static readonly DateTime PostEnd = new(2027, 1, 8);

    /// <summary>
    /// The middle of the season, far from all the limits, is where a test starts unless it moves
    /// the clock.
    /// </summary>
    private readonly FakeClock clock = new() { CurrentTime = new DateTime(2026, 12, 15, 12, 0, 0) };
    private readonly RecordingFieldWriter writes = new();
    private readonly RecordingProgressionNeighbours neighbours = new();
    private readonly PlayerDataManager manager;
    private readonly ProPassManager pass;

    public ProPassManagerTests()
    {
        // The result is static, so a season set by an earlier test could otherwise reach this
        // manager.
        StartupResults.SeasonPass.Clear();
        PlayerServices.Clock = clock;
        ProgressionServices.Writer = writes;
        ProgressionServices.Neighbours = neighbours;
        manager = AddPlayer();
        // No loading runs in these tests, so both flags are raised by hand.
        manager.IsPlayerInit = true;
        manager.proPassDataLoaded = true;
        pass = new GameObject("ProPassManager").AddComponent<ProPassManager>();
        pass.ProPassData = Season(12);
    }

    public override void Dispose()
    {
        ProgressionServices.Reset();
        StartupResults.SeasonPass.Clear();
        base.Dispose();
    }

    private PlayerData Player => manager.Player!;

    /// <summary>
    /// The dates are fixed and only the number of tiers varies, which is what the claim list's
    /// length follows. Tier `i` needs `i * 100` points.
    /// </summary>
    private static ProPass Season(int tiers) => new()
    {
        StartingCurrentSeasonDate = Start,
        FinishingCurrentSeasonDate = Finish,
        FinishingCurrentPostSeason = PostEnd,
        StartingPreviousPostSeason = new DateTime(2026, 11, 1),
        FinishingPreviousPostSeason = new DateTime(2026, 11, 8),
        Rewards = Enumerable.Range(0, tiers).Select(i => new RewardProPass { RewardType = 1, RewardQuantity = 10, RequiredPoints = i * 100 }).ToList(),
    };

    [Theory]
    [InlineData("2026-11-30T23:59:59", false, false)]
    [InlineData("2026-12-01T00:00:00", true, false)]
    [InlineData("2026-12-31T23:59:59", true, false)]
    [InlineData("2027-01-01T00:00:00", false, true)]
    [InlineData("2027-01-07T23:59:59", false, true)]
    [InlineData("2027-01-08T00:00:00", false, false)]
    public void TheSeasonAndPostSeasonOpenAndCloseOnTheClock(string now, bool season, bool postSeason)
    {
        clock.CurrentTime = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(season, pass.IsSeasonActive());
        Assert.Equal(postSeason, pass.IsPostSeasonActive());
    }

    [Fact]
    public void BeforeTheDataArrivesThereIsNoSeason()
    {
        // The default data stands for a season not loaded yet and must not count as active on any
        // date a player could have, such as this one.
        pass.ProPassData = ProPassManager.DefaultProPass();
        clock.CurrentTime = new DateTime(2026, 6, 5);
        Assert.False(pass.IsSeasonActive());
        Assert.False(pass.IsPostSeasonActive());
    }

    [Theory]
    [InlineData("2026-12-01T00:00:00", true)]
    [InlineData("2027-01-08T00:00:00", true)] // a reset exactly at the post-season's end still counts
    [InlineData("2026-11-30T23:59:59", false)]
    [InlineData("2027-01-08T00:00:01", false)]
    public void AResetCountsForTheSeasonFromItsStartToThePostSeasonsEnd(string resetAt, bool counts)
    {
        // Unlike the post-season itself, this check includes the end: a reset at midnight on 8
        // January counts, one second later does not.
        Player.LastTimeReseted = DateTime.Parse(resetAt, System.Globalization.CultureInfo.InvariantCulture).Ticks;
        Assert.Equal(counts, pass.IsResetedSeason());
    }

    [Theory]
    [InlineData(15, 12)]
    [InlineData(8, 12)]
    [InlineData(12, 12)]
    public void TheClaimListIsResizedToTheSeasonsTiersKeepingItsFirstFlags(int stored, int tiers)
    {
        // Every third flag is true, so a list that was shifted or refilled, and not just cut or
        // extended, would show.
        Player.IsClaimedProPass = Enumerable.Range(0, stored).Select(i => i % 3 == 0).ToList();
        List<bool> before = Player.IsClaimedProPass.ToList();

        pass.SetRewards();

        Assert.Equal(tiers, Player.IsClaimedProPass.Count);
        // Compares only the flags that exist both before and after: 12 when 15 shrink to 12, and 8
        // when 8 grow to 12. The added ones are checked on the next line.
        Assert.Equal(before.Take(tiers), Player.IsClaimedProPass.Take(Math.Min(stored, tiers)).Concat(Enumerable.Repeat(false, Math.Max(0, tiers - stored))).Take(Math.Min(stored, tiers)));
        Assert.All(Player.IsClaimedProPass.Skip(stored), Assert.False);
        // A list that already has the right length must not cause a write.
        Assert.Equal(stored == tiers ? 0 : 1, writes.Fields.Count(f => f == "IsClaimedProPass"));
    }

    [Fact]
    public void AnEmptyClaimListIsFilledAndWrittenOnce()
    {
        pass.SetRewards();
        Assert.Equal(Enumerable.Repeat(false, 12), Player.IsClaimedProPass);
        Assert.Single(writes.Fields, "IsClaimedProPass");
    }

    [Fact]
    public void TheClaimHistoryWaitsForTheSeasonDataAndIsSetUpWhenItArrives()
    {
        // Start-up runs here before the season is known. Resizing to the default data's tiers at
        // this point could lose claims the player has made.
        manager.proPassDataLoaded = false;
        pass.ProPassData = ProPassManager.DefaultProPass();
        Player.IsClaimedProPass = new List<bool> { true, true, false, true };

        pass.RunBaseStartUp();
        Assert.Equal(new[] { true, true, false, true }, Player.IsClaimedProPass);
        Assert.Empty(writes.Fields);

        // Places the last reset inside the season; otherwise the arriving data would be taken as a
        // new season and the claims cleared.
        Player.LastTimeReseted = Start.AddDays(1).Ticks;
        manager.proPassDataLoaded = true;
        // `Set` reaches the manager at once, with no frame stepped, so the loaded flag has to be
        // raised before it.
        StartupResults.SeasonPass.Set(Season(6));

        // The four stored flags stay and two false ones are added for tiers five and six, in a
        // single write.
        Assert.Equal(new[] { true, true, false, true, false, false }, Player.IsClaimedProPass);
        Assert.Equal(new[] { "IsClaimedProPass" }, writes.Fields);
    }

    [Fact]
    public void AFirstVisitInTheSeasonResetsOnceAndRefillsTheClaims()
    {
        Player.seasonPoints = 340;
        Player.IsClaimedProPass = Enumerable.Repeat(true, 12).ToList();

        pass.RunBaseStartUp();

        Assert.Equal(clock.CurrentTime.Ticks, Player.LastTimeReseted);
        Assert.Equal(0, Player.seasonPoints);
        Assert.Equal(Enumerable.Repeat(false, 12), Player.IsClaimedProPass);
        // A first visit clears the points and claims, but it leaves the stored leaderboard values
        // and the leaderboard caches alone, unlike the change of season tested below.
        Assert.Equal(new[] { "ResetLeaderBoard" }, neighbours.Calls);
        Assert.DoesNotContain("Leaderboard1", writes.Fields);
    }

    [Fact]
    public void ANewSeasonResetsTheSeasonProgressOnceInOrder()
    {
        // Lies before the season's start, so this reset belongs to an older season.
        Player.LastTimeReseted = new DateTime(2026, 10, 20).Ticks;
        Player.seasonPoints = 900;
        Player.Leaderboard1 = 5f;
        Player.ShowSeasonStart = true;
        Player.IsClaimedProPass = Enumerable.Repeat(true, 12).ToList();

        pass.ResetSeason();

        // Pins the order of the writes: leaderboards from 3 down to 1, then the points and the
        // start panel's flag, then the reset time, and the claims last, written twice.
        Assert.Equal(new[] { "Leaderboard3", "Leaderboard2", "Leaderboard1", "seasonPoints", "ShowSeasonStart", "LastTimeReseted", "IsClaimedProPass", "IsClaimedProPass" }, writes.Fields);
        Assert.Equal(new[] { "ClearLeaderboardCaches", "ResetLeaderBoard" }, neighbours.Calls);
        Assert.Equal((0, 0f, false), (Player.seasonPoints, Player.Leaderboard1, Player.ShowSeasonStart));
        Assert.Equal(Enumerable.Repeat(false, 12), Player.IsClaimedProPass);

        writes.Fields.Clear();
        Player.seasonPoints = 50;
        // The first call stamped the reset time inside the season, so this one must return before
        // touching the new points.
        pass.ResetSeason();
        Assert.Empty(writes.Fields);
        Assert.Equal(50, Player.seasonPoints);
    }

    [Fact]
    public void PastThePostSeasonWithoutNewDatesEveryVisitResetsAgain()
    {
        // The reset is stamped with 10 January, after the post-season's end on the 8th, so it does
        // not count for the season and the second call resets again.
        clock.CurrentTime = PostEnd.AddDays(2);
        Player.LastTimeReseted = Start.AddDays(-3).Ticks;
        pass.ResetSeason();
        Player.seasonPoints = 20;
        pass.ResetSeason();
        Assert.Equal(0, Player.seasonPoints);
        Assert.Equal(2, neighbours.Calls.Count(c => c == "ClearLeaderboardCaches"));
    }

    [Fact]
    public void AClaimIsRecordedWrittenAndReported()
    {
        // Fills the claim list first, so that index 3 exists.
        pass.SetRewards();
        pass.ClaimReward(3);
        Assert.True(Player.IsClaimedProPass[3]);
        // Looks at the list handed to the writer last, because the player's own list alone would
        // not show that the claim was written.
        Assert.True(writes.ClaimsWritten[^1][3]);
        Assert.Contains("claim_season_reward", neighbours.Events);
    }

    [Fact]
    public void AllTokensAddsToEveryCategoryAndWritesOnce()
    {
        pass.AddRewards(RewardTypeProPass.AllTokens, 5);
        Assert.Equal(new[] { 5, 5, 5, 5 }, Enumerable.Range(0, 4).Select(Player.GetTowerForgeToken));
        // Four categories change, but they share one field and are written together.
        Assert.Single(writes.Fields, "TFtokens");
    }

    [Theory]
    [InlineData(RewardTypeProPass.Gold, "goldCoins")]
    [InlineData(RewardTypeProPass.AllienHardware, "alienHardware")]
    [InlineData(RewardTypeProPass.ResearchToken, "techTokens")]
    [InlineData(RewardTypeProPass.EpicLootBox, "lootBoxes")]
    [InlineData(RewardTypeProPass.TacticalNukePowerup, "powerups")]
    [InlineData(RewardTypeProPass.BombardmentToken, "TFtokens")]
    [InlineData(RewardTypeProPass.PlatformFuel, "FlyingPlatform")]
    public void EachRewardGoesToItsFieldAndIsWritten(RewardTypeProPass reward, string field)
    {
        pass.AddRewards(reward, 3);
        Assert.Equal(new[] { field }, writes.Fields);
        // Reads back the amount from where each reward is kept. A new player already has one unit
        // of platform fuel, so it is taken off to leave the 3 granted.
        int granted = reward switch
        {
            RewardTypeProPass.Gold => Player.GoldCoins,
            RewardTypeProPass.AllienHardware => Player.AlienHardware,
            RewardTypeProPass.ResearchToken => Player.TechTokens,
            RewardTypeProPass.EpicLootBox => Player.GetLootBox(2),
            RewardTypeProPass.TacticalNukePowerup => Player.GetPowerup(4),
            RewardTypeProPass.BombardmentToken => Player.GetTowerForgeToken(2),
            _ => Player.GetPlatformData(false).fuel - 1,
        };
        Assert.Equal(3, granted);
    }

    [Theory]
    [InlineData(RewardTypeProPass.HandgunTowerFullUnlock, 0)]
    [InlineData(RewardTypeProPass.CommandCenterTowerFullUnlock, 18)]
    [InlineData(RewardTypeProPass.AlienOmegaWeaponTowerUnlock, 25)]
    public void ATowerRewardGoesThroughTheTowerUnlock(RewardTypeProPass reward, int tower)
    {
        pass.AddRewards(reward, 1);
        // The reward passes only the tower's index on to the neighbour, which does the unlocking.
        Assert.Equal(new[] { tower }, neighbours.TowersUnlocked);
    }

    [Fact]
    public void ASkinRewardOwnsAndWearsSkinOne()
    {
        pass.AddRewards(RewardTypeProPass.Season2SkinUnlock, 1);
        Assert.True(Player.TowerSkinInventory[7].IsSkinBuyed(1));
        // Owning the skin is not enough: it is also put on, which is why two fields are written.
        Assert.Equal(1, Player.TowerCurrentSkins[7]);
        Assert.Equal(new[] { "TowerSkinInventory", "TowerCurrentSkins" }, writes.Fields);

        writes.Fields.Clear();
        pass.AddRewards(RewardTypeProPass.Season7SkinUnlock, 1);
        // This reward changes no stored field, so the call must pass without a write.
        Assert.Empty(writes.Fields);
    }

    [Theory]
    [InlineData(1.5 * 60, " 2 hours! ")]
    [InlineData(2.5 * 60, " 2 hours! ")]
    [InlineData(60, " 60 minutes! ")]
    [InlineData(2, " 2 minutes! ")]
    [InlineData(119.0 / 60, " 119 seconds! ")]
    public void TheWarningNamesTheTimeLeftInItsLargestUnit(double minutesLeft, string expected)
    {
        // Ninety minutes is given as 2 hours and so is two and a half hours, since a half rounds
        // to the even number. Exactly 60 minutes still reads as minutes, and 119 seconds, just
        // under two minutes, as seconds.
        string text = ProPassRules.AboutToExpireText(TimeSpan.FromMinutes(minutesLeft));
        Assert.Equal(ProPassRules.AboutToExpireStart + expected.TrimStart() + ProPassRules.AboutToExpireEnd, text);
    }

    [Theory]
    [InlineData(0, 5.9, true)]
    [InlineData(0, 6.1, false)]
    [InlineData(1, 23.9, true)] // a day and a second: the long pass's window
    [InlineData(1, 24.1, false)]
    public void APassWarnsInsideItsWindowOnce(int extraSeconds, double hoursLeft, bool warns)
    {
        DateTime end = clock.CurrentTime.AddHours(hoursLeft);
        // The length of the pass picks its window: exactly one day warns within 6 hours of the
        // end, and one second more makes it a long pass that warns within 24.
        GivePass(end.AddDays(-1).AddSeconds(-extraSeconds), end);

        Assert.Equal(warns, pass.IsProPassExpiring());
        pass.CheckProPassExpiringTime();
        Assert.Equal(warns ? 1 : 0, neighbours.Calls.Count(c => c == "ShowAboutToExpirePanel"));

        // The second check finds the warning already given, so the panel count stays the same and
        // the pass no longer reports itself as expiring, though the player still has it.
        pass.CheckProPassExpiringTime();
        Assert.Equal(warns ? 1 : 0, neighbours.Calls.Count(c => c == "ShowAboutToExpirePanel"));
        Assert.False(pass.IsProPassExpiring());
        Assert.True(Player.ProPackBuyed);
    }

    [Fact]
    public void AnExpiredPassEndsItsBenefitsAndShowsTheExpiredPanel()
    {
        GivePass(clock.CurrentTime.AddDays(-8), clock.CurrentTime.AddMinutes(-1));
        // Marks the warning as already shown. That must not keep the pass from ending, and the
        // mark has to go so that a later pass can warn again.
        PlayerPrefs.SetInt(ProPassManager.AboutToExpireKey, 1);

        Assert.True(pass.IsProPassExpiring());
        pass.CheckProPassExpiringTime();

        Assert.Equal((false, false, false), (Player.ProPackBuyed, Player.FastForwardButtonUnlocked, Player.doubleXP));
        // Each benefit is written separately, in this order.
        Assert.Equal(new[] { "ProPackBuyed", "FastForwardButtonUnlocked", "doubleXP" }, writes.Fields);
        Assert.False(PlayerPrefs.HasKey(ProPassManager.AboutToExpireKey));
        Assert.Equal(new[] { "ShowProPassExpiredPanel", "SetProPassIcon:False" }, neighbours.Calls);
        Assert.Contains("ProPassViewExpiredPanel", neighbours.Events);
    }

    [Fact]
    public void APassFlagWithoutAnEndCountsAsExpired()
    {
        // Only the flag is set and no end time, so there is nothing to show that the pass is still
        // running.
        Player.ProPackBuyed = true;
        Assert.True(pass.IsProPassExpiring());
    }

    [Fact]
    public void TheFreeOneDayPassIsDueAfterTwoDaysOrTheLevelAndGrantedOnce()
    {
        Player.FreeProPack = false;
        // One hour short of the two days, so the account's age does not yet make the pass due.
        Player.AccountCreationTime = clock.CurrentTime.AddHours(-47).Ticks;
        Assert.False(pass.GetFreeProPassOnBeatLevel());
        Player.levelsCompleteRome[new Revoduvev.Game.Data.Content.featureUnlocksByLevel().GiveFreeOneDayProPassWhenBeatLevel] = 1;
        Assert.True(pass.GetFreeProPassOnBeatLevel());
        // Takes the won level away again, so the next answer can only come from the age, now
        // exactly 48 hours.
        Player.levelsCompleteRome = new int[35];
        clock.CurrentTime = clock.CurrentTime.AddHours(1);
        Assert.True(pass.GetFreeProPassOnBeatLevel());

        pass.GetFreeProPass();

        Assert.True(Player.FreeProPack && Player.ProPackBuyed && Player.doubleXP && Player.FastForwardButtonUnlocked);
        Assert.Equal(clock.CurrentTime.AddDays(1).Ticks, Player.ProPassExpiringTime);
        // `FreeProPack` is now set and blocks a second grant, although the account is still old
        // enough.
        Assert.False(pass.GetFreeProPassOnBeatLevel());
        Assert.Contains("ShowProPassInfoPanel", neighbours.Calls);

        // The one-day pass warns in its last six hours.
        clock.CurrentTime = clock.CurrentTime.AddHours(19);
        // 24 - 19 = 5 hours are left.
        Assert.True(pass.IsProPassExpiring());
    }

    [Fact]
    public void AGrantExtendsARunningPass()
    {
        DateTime end = clock.CurrentTime.AddDays(3);
        GivePass(clock.CurrentTime.AddDays(-27), end);
        pass.Buyed_Pro_Pack(true, 30, false);
        // The 30 days are added to the old end and not to the current time, so the three days
        // still left are kept.
        Assert.Equal(end.AddDays(30).Ticks, Player.ProPassExpiringTime);
        // The grant also comes with one loot box of kind 4.
        Assert.Equal(1, Player.GetLootBox(4));
    }

    [Fact]
    public void TheBaseStartUpGrantsADueFreePassBeforeLookingAtExpiry()
    {
        Player.FreeProPack = false;
        // The grant comes first in the sequence, so the expiry check sees a pass with its full 24
        // hours left and gives no warning.
        pass.RunBaseStartUpSequence();
        Assert.True(Player.ProPackBuyed);
        Assert.Equal(12, Player.IsClaimedProPass.Count);
        Assert.DoesNotContain("ShowAboutToExpirePanel", neighbours.Calls);

        // A later start in the pass's last hours warns once.
        clock.CurrentTime = clock.CurrentTime.AddHours(20);
        pass.RunBaseStartUpSequence();
        // Run twice in the same hour to show that the warning is not repeated; the text names the
        // 24 - 20 = 4 hours left.
        pass.RunBaseStartUpSequence();
        Assert.Single(neighbours.Calls, "ShowAboutToExpirePanel");
        Assert.StartsWith(ProPassRules.AboutToExpireStart + "4 hours! ", neighbours.AboutToExpireText);
    }

    [Fact]
    public void AManagerLeftBehindIgnoresLaterSeasonData()
    {
        EngineObject.Destroy(pass.gameObject);
        // The destruction takes effect with this frame. The manager must stop listening to the
        // static season result by then, or the three-tier season would resize the claims and write
        // them.
        Step();
        StartupResults.SeasonPass.Set(Season(3));
        Assert.Empty(writes.Fields);
    }

    /// <summary>
    /// Sets only the pass flag and its two times, leaving the other benefits as they are, so tests
    /// can choose any length and any time left.
    /// </summary>
    private void GivePass(DateTime purchased, DateTime expiring)
    {
        Player.ProPackBuyed = true;
        Player.ProPassPurchasedTime = purchased.Ticks;
        Player.ProPassExpiringTime = expiring.Ticks;
    }
}
