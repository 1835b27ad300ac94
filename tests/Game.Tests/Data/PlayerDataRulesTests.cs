/*
 * Checks what PlayerData stores, logs and announces when its values are set or read. The
 * constructor resets the static PlayerServices and installs a recording cloud, so a test reads
 * cloud.Recorded.Events to see what was logged. Many tests plant a starting value with SetPrivate,
 * which bypasses the property setter, then use the public member and compare the outcome. The
 * GameCommunicationManager events are static as well, so a test that subscribes a listener removes
 * it in a finally block before it asserts.
 */
using System.Reflection;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tests.Support;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Tests.Data;

/// <summary>The record's own rules: headline setters, wallet analytics, experience, stars, trials and the star migration.</summary>
public sealed class PlayerDataRulesTests : EngineTestBase
{
    private readonly AnalyticsOnlyCloud cloud = new();

    public PlayerDataRulesTests()
    {
        // Reset has to run before the cloud is installed. It also matters to the test that runs
        // without a clock, since a FakeClock kept from another test would let the experience bonus
        // apply there.
        PlayerServices.Reset();
        PlayerServices.Cloud = cloud;
    }

    public override void Dispose()
    {
        // The services are static and outlive this instance, so this test's cloud and clock are
        // dropped here rather than passed on to the next test.
        PlayerServices.Reset();
        base.Dispose();
    }

    /// <summary>
    /// An event needs the old and new amounts on different sides of the limit. For excess_gold the
    /// old value is at most 6000 and the new one above it, so 6000 to 6010 logs but 5000 to 6000
    /// and 6001 to 7000 do not. For low_gold the old value is at least 100 and the new one below
    /// it, so 100 to 99 logs but 101 to 100 and 99 to 50 do not.
    /// </summary>
    [Theory]
    [InlineData(5990, 6010, "excess_gold")]
    [InlineData(6000, 6010, "excess_gold")]
    [InlineData(6001, 7000, null)]
    [InlineData(5000, 6000, null)]
    [InlineData(150, 99, "low_gold")]
    [InlineData(100, 99, "low_gold")]
    [InlineData(99, 50, null)]
    [InlineData(101, 100, null)]
    public void GoldLogsItsWalletEventOnlyWhenCrossingAThreshold(int from, int to, string? expected)
    {
        var player = new PlayerData();
        // The starting amount goes straight into the field because the setter would log on its
        // own: going from 0 to 6001 already crosses the upper limit.
        SetPrivate(player, "goldCoins", from);
        player.IsPurchaser = 1;

        player.GoldCoins = to;

        if (expected == null)
        {
            Assert.Empty(cloud.Recorded.Events);
            return;
        }
        var logged = Assert.Single(cloud.Recorded.Events);
        Assert.Equal(expected, logged.Name);
        // The order of the parameters is part of the check, and the lines below rely on it when
        // they pick OldValue, NewValue and IsPurchaser by index 3, 4 and 6.
        Assert.Equal(new[] { "UserID", "PlayerName", "PlayerLevel", "OldValue", "NewValue", "AccountCreatedTimeStamp", "IsPurchaser" }, logged.Parameters.Select(p => p.Name));
        Assert.Equal((long)from, logged.Parameters[3].Value);
        Assert.Equal((long)to, logged.Parameters[4].Value);
        Assert.Equal(1L, logged.Parameters[6].Value);
    }

    /// <summary>
    /// Same crossing rule as gold, with limits of 1500 and 50: 1500 to 1501 and 50 to 49 log, while
    /// moves that start beyond a limit stay silent.
    /// </summary>
    [Theory]
    [InlineData(1500, 1501, "excess_alien_hardware")]
    [InlineData(1501, 3000, null)]
    [InlineData(50, 49, "low_alien_hardware")]
    [InlineData(49, 10, null)]
    public void AlienHardwareHasItsOwnThresholds(int from, int to, string? expected)
    {
        // The counter is marked as already shown, which keeps the first-gain behaviour out of this
        // test.
        var player = new PlayerData { CanShowAlienHardware = true };
        SetPrivate(player, "alienHardware", from);

        player.AlienHardware = to;

        Assert.Equal(expected == null ? Array.Empty<string>() : new[] { expected }, cloud.Recorded.Events.Select(e => e.Name));
    }

    [Fact]
    public void PowerupTotalsCrossTheirThresholdsAcrossKinds()
    {
        // SetPowerUp adds its amount to the count held instead of replacing it, so the four calls
        // lead through 50, 51 and 4 to 3.
        var player = new PlayerData();
        var changes = new List<PowerupsItemsModel>();
        Action<PowerupsItemsModel> listener = changes.Add;
        GameCommunicationManager.OnPowerUpChange += listener;
        try
        {
            player.SetPowerUp((int)PowerupItemsType.Energy1000, 50); // 0 -> 50: not above 50
            player.SetPowerUp((int)PowerupItemsType.Energy1000, 1); // 50 -> 51
            player.SetPowerUp((int)PowerupItemsType.Energy1000, -47); // 51 -> 4: not below 4
            player.SetPowerUp((int)PowerupItemsType.Energy1000, -1); // 4 -> 3
        }
        finally
        {
            GameCommunicationManager.OnPowerUpChange -= listener;
        }

        // Only the second and fourth calls cross a limit, yet all four raise OnPowerUpChange; the
        // last model raised carries the final count of 3.
        Assert.Equal(new[] { "excess_powerups", "low_powerups" }, cloud.Recorded.Events.Select(e => e.Name));
        Assert.Equal(4, changes.Count);
        Assert.Equal(3, changes[^1].Energy1000k);

        player.AddEveryPowerUp();
        // AddEveryPowerUp gives one of each of the ten kinds: Energy1000, at index 0, goes from 3
        // to 4 and the other nine from 0 to 1.
        Assert.Equal(new[] { 4, 1, 1, 1, 1, 1, 1, 1, 1, 1 }, Enumerable.Range(0, 10).Select(player.GetPowerup));
    }

    [Fact]
    public void AnUnchangedValueRaisesNothingAndLogsNothing()
    {
        // The name and the gold are in place before the listeners are attached, so setting them up
        // cannot add to the raised count.
        var player = new PlayerData { PlayerName = "Ann" };
        // 6000 is the highest amount that can still cross the upper limit, so a setter that logged
        // without a real rise would be close to showing up here.
        SetPrivate(player, "goldCoins", 6000);
        int raised = 0;
        Action<int> onInt = _ => raised++;
        Action<string> onText = _ => raised++;
        Action<bool> onAnim = _ => raised++;
        GameCommunicationManager.OnGoldCoinsChange += onInt;
        GameCommunicationManager.OnGoldCoinsChangeAnim += onAnim;
        GameCommunicationManager.OnPlayerNameChange += onText;
        try
        {
            player.GoldCoins = 6000;
            player.PlayerName = "Ann";
        }
        finally
        {
            GameCommunicationManager.OnGoldCoinsChange -= onInt;
            GameCommunicationManager.OnGoldCoinsChangeAnim -= onAnim;
            GameCommunicationManager.OnPlayerNameChange -= onText;
        }

        Assert.Equal(0, raised);
        Assert.Empty(cloud.Recorded.Events);
    }

    /// <summary>
    /// The bool tells the direction of the change: 0 to 30 announces True and 30 to 20 announces
    /// False. Listeners of the animation event can count on the value event having been raised
    /// already.
    /// </summary>
    [Fact]
    public void AValueEventComesBeforeItsAnimationTwin()
    {
        var player = new PlayerData();
        var order = new List<string>();
        Action<int> value = v => order.Add("value " + v);
        Action<bool> anim = up => order.Add("anim " + up);
        GameCommunicationManager.OnGoldCoinsChange += value;
        GameCommunicationManager.OnGoldCoinsChangeAnim += anim;
        try
        {
            player.GoldCoins = 30;
            player.GoldCoins = 20;
        }
        finally
        {
            GameCommunicationManager.OnGoldCoinsChange -= value;
            GameCommunicationManager.OnGoldCoinsChangeAnim -= anim;
        }

        Assert.Equal(new[] { "value 30", "anim True", "value 20", "anim False" }, order);
    }

    /// <summary>
    /// A new player has the counter hidden. The gain from 0 to 5 sets CanShowAlienHardware and
    /// raises the event; the gain from 5 to 9 finds the flag set and raises nothing more.
    /// </summary>
    [Fact]
    public void TheFirstHardwareGainShowsTheCounterOnce()
    {
        var player = new PlayerData();
        int shown = 0;
        Action onShow = () => shown++;
        GameCommunicationManager.OnCanAlienHardwareHolderChange += onShow;
        try
        {
            player.AlienHardware = 5;
            player.AlienHardware = 9;
        }
        finally
        {
            GameCommunicationManager.OnCanAlienHardwareHolderChange -= onShow;
        }

        Assert.True(player.CanShowAlienHardware);
        Assert.Equal(1, shown);
    }

    /// <summary>
    /// Only the gain is doubled, not the total: 100 to 150 gains 50, so 100 + 2 * 50 = 200 is
    /// stored. A drop to 80 is stored unchanged even while the bonus runs.
    /// </summary>
    [Theory]
    [InlineData(100, 150, true, 200)]
    [InlineData(100, 80, true, 80)]
    [InlineData(100, 150, false, 150)]
    public void ExperienceGainsCountDoubleWhileTheBonusRuns(int from, int to, bool bonusRunning, int stored)
    {
        var clock = new FakeClock();
        PlayerServices.Clock = clock;
        // One tick past the current time is enough for the bonus to run; an end time equal to the
        // current time counts as over.
        var player = new PlayerData { bonusExpEndTime = clock.CurrentTime.Ticks + (bonusRunning ? 1 : 0) };
        SetPrivate(player, "exp", from);
        // Null stands for no event at all, so a missing announcement cannot pass for an announced
        // number.
        int? announced = null;
        Action<int> listener = v => announced = v;
        GameCommunicationManager.OnExperianceChange += listener;
        try
        {
            player.Exp = to;
        }
        finally
        {
            GameCommunicationManager.OnExperianceChange -= listener;
        }

        Assert.Equal(stored, player.Exp);
        // Listeners receive the stored amount, 200 in the first case, and not the 150 that was
        // assigned.
        Assert.Equal(stored, announced);
    }

    [Fact]
    public void WithoutAClockExperienceIsNeverDoubled()
    {
        // With the latest possible end time the bonus would surely be running, so only the missing
        // clock can keep the gain at 50.
        var player = new PlayerData { bonusExpEndTime = long.MaxValue };
        SetPrivate(player, "exp", 100);

        player.Exp = 150;

        Assert.Equal(150, player.Exp);
    }

    /// <summary>
    /// The experience may sit under any of four field names. Reading Exp keeps the largest, so 10
    /// and 40 give 40 while 90 and 40 give 90, and it sets the other three to zero.
    /// </summary>
    [Theory]
    [InlineData(10, 40, 0, 0, 40)]
    [InlineData(10, 0, 25, 0, 25)]
    [InlineData(10, 0, 0, 70, 70)]
    [InlineData(90, 40, 0, 0, 90)]
    public void TheExperienceRepairKeepsTheLargestKey(int exp, int experiance, int experience, int Experience, int expected)
    {
        var player = new PlayerData();
        SetPrivate(player, "exp", exp);
        SetPrivate(player, "experiance", experiance);
        SetPrivate(player, "experience", experience);
        SetPrivate(player, "Experience", Experience);

        // This read has to come first, because the getter does the repair that the zero checks
        // below look for.
        Assert.Equal(expected, player.Exp);
        Assert.Equal(0, GetPrivate<int>(player, "experiance"));
        Assert.Equal(0, GetPrivate<int>(player, "experience"));
        Assert.Equal(0, GetPrivate<int>(player, "Experience"));
    }

    /// <summary>
    /// Rome, Mongolia and Greece (timelines 1 to 3) take 35 levels each and Austria (timeline 0)
    /// the last 20, from 105. Level 104 is therefore slot 104 - 70 = 34 of timeline 3, and level
    /// 124 is slot 124 - 105 = 19 of timeline 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(34, 1, 34)]
    [InlineData(35, 2, 0)]
    [InlineData(104, 3, 34)]
    [InlineData(105, 0, 0)]
    [InlineData(124, 0, 19)]
    public void CampaignStarsGoToTheirWorldsSlot(int level, int timeline, int slot)
    {
        var player = new PlayerData();

        player.SetCampaignStar(level, 3, save: false);

        Assert.Equal(timeline, PlayerData.GetTimelineFromLevelIndex(level));
        Assert.Equal(3, player.GetCampaignStarsArrayReferenceForTimeline(timeline)[slot]);
        Assert.Equal(3, player.GetCampaignStar(level));
        // A sum of 3 over all 125 levels shows that the star was written to one level and did not
        // spill into another.
        Assert.Equal(3, Enumerable.Range(0, 125).Sum(player.GetCampaignStar));
    }

    /// <summary>
    /// A level finds its world by the fixed widths and not by the array lengths. Rome is 10 short
    /// and Mongolia 5 too long here, yet level 35 is still Mongolia's slot 0 and level 104 Greece's
    /// slot 34.
    /// </summary>
    [Fact]
    public void AWorldArrayOfAnotherLengthShiftsNoOtherWorld()
    {
        var player = new PlayerData
        {
            levelsCompleteRome = Enumerable.Repeat(1, 25).ToArray(),
            levelsCompleteMongolia = new int[40],
        };
        player.levelsCompleteMongolia[0] = 2;
        player.levelsCompleteGreece[34] = 3;
        player.levelsCompleteAustria = new[] { 4 };

        Assert.Equal(1, player.GetCampaignStar(24));
        Assert.Equal(0, player.GetCampaignStar(30)); // past the short Rome array
        Assert.Equal(2, player.GetCampaignStar(35));
        Assert.Equal(3, player.GetCampaignStar(104));
        Assert.Equal(4, player.GetCampaignStar(105));
        Assert.Equal(0, player.GetCampaignStar(106));

        player.SetCampaignStar(30, 2, save: false); // grows the short array instead of throwing
        Assert.Equal(35, player.levelsCompleteRome.Length);
        Assert.Equal(2, player.GetCampaignStar(30));
    }

    [Fact]
    public void TrialsArraysReadZeroPastTheirEndAndStayTrimmed()
    {
        var player = new PlayerData();
        player.SetTrialsStar(Trials.Easy, 2, 3, save: false);
        Assert.Equal(0, player.GetTrialsStar(Trials.Easy, 7));
        Assert.Equal(0, player.GetTrialsStar(Trials.Hard, 0)); // missing array

        // Writing a zero past the end must neither disturb the 3 in slot 2 nor leave trailing
        // zeros behind, which is what IsStarsArrayOptimized is asked about.
        player.SetTrialsStar(Trials.Easy, 7, 0, save: false);
        Assert.Equal(3, player.GetTrialsStar(Trials.Easy, 2));
        Assert.True(player.IsStarsArrayOptimized(Trials.Easy));

        // Damage trials keep a float record, whereas Insane keeps a whole-number furthest wave;
        // each kind has its own pair of accessors.
        player.SetTrialsRecord(Trials.DamageTrial, 1, 12.5f, save: false);
        player.SetTrialsFurthestWave(Trials.Insane, 0, 40, save: false);
        Assert.Equal(12.5f, player.GetTrialsRecord(Trials.DamageTrial, 1));
        Assert.Equal(40, player.GetTrialsFurthestWave(Trials.Insane, 0));
        Assert.Equal("trialsDamageTrialRecord", PlayerData.TrialsWaveOrRecordName(Trials.DamageTrial));
        Assert.Equal("trialsStarsTime", PlayerData.TrialsStarsName(Trials.TimeTrial));
    }

    /// <summary>
    /// The wave getter refuses TimeTrial and the record getter refuses Easy. Comparing the whole
    /// message also means that the exception must carry no parameter name, since ArgumentException
    /// would append it to Message.
    /// </summary>
    [Fact]
    public void TrialsLookupsRefuseASetTheyDoNotServe()
    {
        var player = new PlayerData();

        Assert.Equal("Invalid value for Trials enum while getting array reference!",
            Assert.Throws<ArgumentException>(() => player.GetTrialsFurthestWave(Trials.TimeTrial, 0)).Message);
        Assert.Equal("Invalid value for Trials enum while getting array reference!",
            Assert.Throws<ArgumentException>(() => player.GetTrialsRecord(Trials.Easy, 0)).Message);
        Assert.Equal("Invalid value for Trials enum while getting array name!",
            Assert.Throws<ArgumentException>(() => PlayerData.TrialsStarsName((Trials)6)).Message);
    }

    /// <summary>
    /// The legacy array holds 25 levels per world where the new ones hold 35, so Rome takes entries
    /// 0 to 24, Mongolia 25 to 49 and Austria 75 to 84, each followed by ten zeros.
    /// </summary>
    [Fact]
    public void TheStarMigrationFillsEmptyWorldsFromTheLegacyArray()
    {
        var player = new PlayerData();
        // The values run 1, 2, 3 and are never zero, so a lost entry or a wrong offset shows:
        // entry 0 is 1 but entry 25 is 2.
        int[] legacy = Enumerable.Range(0, 125).Select(i => i % 3 + 1).ToArray();
        SetPrivate(player, "levelCompleteArray", legacy);
        player.levelsCompleteGreece[5] = 2; // holds a star: left alone
        player.levelsCompleteAustria = Array.Empty<int>();

        player.MigrateLevelCompleteArrays();

        Assert.Equal(legacy[..25].Concat(new int[10]), player.levelsCompleteRome);
        Assert.Equal(legacy[25..50].Concat(new int[10]), player.levelsCompleteMongolia);
        Assert.Equal(2, player.levelsCompleteGreece[5]);
        // The one star already there is still the only one, so a world that holds any star
        // receives nothing from the legacy array.
        Assert.Equal(1, player.levelsCompleteGreece.Count(s => s != 0));
        Assert.Equal(legacy[75..85].Concat(new int[10]), player.levelsCompleteAustria);
    }

    /// <summary>
    /// With 30 entries of 2, Rome gets 25 of them, a sum of 50, and Mongolia the other 5, a sum of
    /// 10. A null or empty legacy array gives sums of 0, and the world arrays still have their full
    /// lengths.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(30)]
    public void TheStarMigrationCountsMissingLegacyEntriesAsZero(int? legacyLength)
    {
        var player = new PlayerData();
        int[]? legacy = legacyLength == null ? null : Enumerable.Repeat(2, legacyLength.Value).ToArray();
        SetPrivate(player, "levelCompleteArray", legacy);

        player.MigrateLevelCompleteArrays();

        Assert.Equal(Math.Min(legacyLength ?? 0, 25) * 2, player.levelsCompleteRome.Sum());
        Assert.Equal(Math.Max((legacyLength ?? 0) - 25, 0) * 2, player.levelsCompleteMongolia.Sum());
        Assert.Equal(35, player.levelsCompleteGreece.Length);
        Assert.Equal(20, player.levelsCompleteAustria.Length);
    }

    /// <summary>
    /// Passing false returns a usable model with fuel 1 but leaves the field null. Passing true
    /// creates and stores one, and from then on false returns that same instance.
    /// </summary>
    [Fact]
    public void ReadingPlatformDataDoesNotCreateIt()
    {
        var player = new PlayerData();

        Assert.Equal(1, player.GetPlatformData(false).fuel);
        Assert.Null(GetPrivate<FlyingPlatformModel>(player, "FlyingPlatform"));

        FlyingPlatformModel created = player.GetPlatformData(true);
        Assert.Same(created, player.GetPlatformData(false));
        // A single log entry shows that neither read with false instantiated the stored data.
        Assert.Single(Logged("Instantiating flying platform data!"));
    }

    /// <summary>
    /// Buying skin 2 grows the array to three entries, with the skipped ones false. Asking about
    /// index 9, past the end, answers false instead of throwing.
    /// </summary>
    [Fact]
    public void SkinsGrowToTheSkinBought()
    {
        var skins = new SkinsCollected();
        skins.BuySkin(2);

        Assert.Equal(new[] { false, false, true }, skins.SkinsBuyed);
        Assert.True(skins.IsSkinBuyed(2));
        Assert.False(skins.IsSkinBuyed(9));
    }

    /// <summary>
    /// The name must match the field exactly, including case, as "experience" and "Experience" are
    /// different fields. A renamed field still compiles but fails here at run time, because
    /// GetField returns null.
    /// </summary>
    internal static void SetPrivate(PlayerData player, string field, object? value) =>
        typeof(PlayerData).GetField(field, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)!.SetValue(player, value);

    internal static T? GetPrivate<T>(PlayerData player, string field) =>
        (T?)typeof(PlayerData).GetField(field, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)!.GetValue(player);
}
