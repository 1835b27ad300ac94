/*
 * Checks the platform's fuel and upgrade rules as static functions over plain records, without
 * building a scene. FlyingPlatformFuel gets the current time as an argument, so the cooldown and
 * advert cases are laid out around the fixed Now. Its refuelling check also changes the model it
 * is given, which is why tests look at both the returned state and the fuel.
 * FlyingPlatformUpgrades turns levels and settings into bar fills, texts, prices and statistics.
 */
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Modes.Platform;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Modes.Platform;

/// <summary>The base's side of the mode as plain rules: the fuel cycle, the advert's day, timelines, the first-time rule, skins and the upgrades' texts and bars.</summary>
public class FlyingPlatformBaseRulesTests
{
    /// <summary>
    /// Noon UTC leaves room on both sides of the day: an hour past midnight is still today, a day
    /// earlier is yesterday.
    /// </summary>
    private static readonly DateTime Now = new(2026, 12, 30, 12, 0, 0, DateTimeKind.Utc);

    private static FlyingPlatformModel Cooling(int fuel, DateTime start, DateTime end) =>
        new() { fuel = fuel, cooldownStartTime = start.Ticks, cooldownEndTime = end.Ticks };

    [Fact]
    public void AnEmptyTankWhoseCooldownIsOverGetsOneUnitAtOnce()
    {
        FlyingPlatformModel r = Cooling(0, Now.AddHours(-3), Now.AddHours(-1));
        // The unit is granted inside this call: the model's fuel goes from 0 to 1, and the bar is
        // full with no time left to show.
        FlyingPlatformFuel.Refuel state = FlyingPlatformFuel.UpdateWaitBarAndAddFuel(r, Now);
        Assert.Equal((1f, (TimeSpan?)null, true), (state.fill, state.timeLeft, state.added));
        Assert.Equal(1, r.fuel);
        // Never above one from refuelling: the next check has fuel and adds nothing.
        Assert.False(FlyingPlatformFuel.UpdateWaitBarAndAddFuel(r, Now.AddHours(5)).added);
        Assert.Equal(1, r.fuel);
    }

    [Fact]
    public void BoughtFuelShowsNoTimerAndAWaitingTankShowsItsProgress()
    {
        // Two units and a running cooldown: having fuel wins, so the bar is full and the
        // unfinished two hours are not reported.
        FlyingPlatformModel two = Cooling(2, Now, Now.AddHours(2));
        FlyingPlatformFuel.Refuel full = FlyingPlatformFuel.UpdateWaitBarAndAddFuel(two, Now);
        Assert.Equal((1f, (TimeSpan?)null, false, 2), (full.fill, full.timeLeft, full.added, two.fuel));
        // One hour gone of a two-hour cooldown gives 1 / 2 = 0.5, and the tank stays empty until
        // the end time.
        FlyingPlatformModel empty = Cooling(0, Now.AddHours(-1), Now.AddHours(1));
        FlyingPlatformFuel.Refuel state = FlyingPlatformFuel.UpdateWaitBarAndAddFuel(empty, Now);
        Assert.Equal(0.5f, state.fill, 4);
        Assert.Equal(TimeSpan.FromHours(1), state.timeLeft);
        Assert.Equal(0, empty.fuel);
    }

    /// <summary>
    /// The shown value is 0.1 + 0.8 × fill, held to 0.1..0.9: -2 counts as 0 and gives 0.1, 3
    /// counts as 1 and gives 0.9.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.1f)]
    [InlineData(1f, 0.9f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-2f, 0.1f)]
    [InlineData(3f, 0.9f)]
    public void TheBuildingsBarRunsFromTenToNinetyPercent(float fill, float shown) =>
        Assert.Equal(shown, FlyingPlatformFuel.LoadingFill(fill), 4);

    [Theory]
    [InlineData(0, -1, true, true)]
    [InlineData(0, 0, true, false)]
    [InlineData(0, -1, false, false)]
    [InlineData(1, -1, true, false)]
    [InlineData(0, 1, true, false)]
    public void AFreeRunIsOfferedOnceADayWithNoFuelAndAnAdvertReady(int fuel, int watchedDaysAgoSign, bool adReady, bool offered)
    {
        // -1 stamps the last advert yesterday, 0 today at 01:00 and 1 tomorrow. A stamp in the
        // future refuses the offer just as today's does, so a different day alone is not enough.
        var r = new FlyingPlatformModel { fuel = fuel, refuelAdLastWatchedTime = watchedDaysAgoSign < 0 ? Now.AddDays(-1).Ticks : watchedDaysAgoSign == 0 ? Now.Date.AddHours(1).Ticks : Now.AddDays(1).Ticks };
        Assert.Equal(offered, FlyingPlatformFuel.ShouldShowWatchAdRefuelButton(r, Now, adReady));
    }

    [Theory]
    [InlineData(0, "<color=#FF4343>0</color>")]
    [InlineData(3, "3")]
    public void NoFuelShowsInRed(int fuel, string text) => Assert.Equal(text, FlyingPlatformFuel.FuelText(fuel));

    [Fact]
    public void TimelinesOpenWithTheirFirstCampaignLevelAndTheFirstTimeMapNeedsLevelThree()
    {
        var p = new PlayerData();
        Assert.True(FlyingPlatformFuel.IsWorldUnlocked(p, Timeline.Rome));
        Assert.False(FlyingPlatformFuel.IsWorldUnlocked(p, Timeline.Austria));
        p.levelsCompleteGreece[0] = 1;
        Assert.True(FlyingPlatformFuel.IsWorldUnlocked(p, Timeline.Greece));
        Assert.False(FlyingPlatformFuel.IsWorldUnlocked(p, Timeline.Mongolia));

        // Greece's first level does not count towards the first-time map; index 2 of Rome's
        // levels, its third, does. One started run then closes the offer.
        Assert.False(FlyingPlatformFuel.ShouldPlayFirstTimeFlyingPlatform(p));
        p.levelsCompleteRome[2] = 2;
        Assert.True(FlyingPlatformFuel.ShouldPlayFirstTimeFlyingPlatform(p));
        p.GetPlatformData(true).gamesStarted = 1;
        Assert.False(FlyingPlatformFuel.ShouldPlayFirstTimeFlyingPlatform(p));
    }

    /// <summary>
    /// Besides a skin not owned, an index past the array, a negative one and an empty array fall
    /// back to 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 0, 0, 0 }, 0)]
    [InlineData(2, new[] { 1, 0, 1, 0 }, 2)]
    [InlineData(2, new[] { 1, 0, 0, 0 }, 0)]
    [InlineData(9, new[] { 1, 1, 1, 1 }, 0)]
    [InlineData(-1, new[] { 1, 1 }, 0)]
    [InlineData(1, new int[0], 0)]
    public void AStoredSkinThePlayerDoesNotOwnGoesBackToZero(int stored, int[] owned, int worn) =>
        Assert.Equal(worn, FlyingPlatformFuel.OwnedSkinOrZero(new FlyingPlatformModel { ownedSkins = owned }, stored));

    /// <summary>
    /// A half-filled bar is 0.499 and a third is 0.334, not the plain quotients, and the comparison
    /// has no tolerance, so these exact values are part of the rule.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0.499f)]
    [InlineData(2, 2, 1f)]
    [InlineData(1, 3, 0.334f)]
    [InlineData(3, 3, 1f)]
    [InlineData(5, 10, 0.499f)]
    [InlineData(10, 10, 1f)]
    public void LevelBarsFillByTheirHighestLevel(int level, int max, float fill) =>
        Assert.Equal(fill, FlyingPlatformUpgrades.Fill(level, max));

    /// <summary>
    /// Null tells the caller to keep the bar as it is, unlike 0, which would empty it.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(-1, 10)]
    [InlineData(11, 10)]
    public void ALevelOutsideTheBarLeavesItAlone(int level, int max) => Assert.Null(FlyingPlatformUpgrades.Fill(level, max));

    /// <summary>
    /// The strings are matched character for character, including spacing and the order of the
    /// closing tags. Level 0 strikes Default, a middle level strikes its own value and shows the
    /// next, and the last level shows its value alone; the minigun count is written as level over
    /// maximum instead.
    /// </summary>
    public static TheoryData<FlyingPlatformUpgradeType, int, string> LevelTexts => new()
    {
        { FlyingPlatformUpgradeType.MinigunCount, 2, "<size=40><color=#B5D617>2/3</size></color>" },
        { FlyingPlatformUpgradeType.MinigunDamage, 0, "<s> Default </s> <size=40><color=#B5D617>1.5X</size></color>" },
        { FlyingPlatformUpgradeType.MinigunDamage, 1, "<s> 1.5X  </s><size=40><color=#B5D617>2X</size></color>" },
        { FlyingPlatformUpgradeType.MinigunDamage, 3, "<size=40><color=#B5D617>2.5X</size></color>" },
        { FlyingPlatformUpgradeType.MinigunReload, 2, "<s> 5s  </s><size=40><color=#B5D617>4.5s</size></color>" },
        { FlyingPlatformUpgradeType.MinigunAmmo, 0, "<s> Default </s> <size=40><color=#B5D617>+20</size></color>" },
        { FlyingPlatformUpgradeType.MinigunAmmo, 3, "<size=40><color=#B5D617>+60</size></color>" },
        { FlyingPlatformUpgradeType.StartingEnergy, 1, "<s> +1,500  </s><size=40><color=#B5D617>+3,000</size></color>" },
        // Fire rate in percent faster: 100 − 100 × factor, whole numbers between, two decimals at 0 (halves to even).
        { FlyingPlatformUpgradeType.MinigunFireRate, 0, "<s> Default </s> <size=40><color=#B5D617>+12.5%</size></color>" },
        { FlyingPlatformUpgradeType.MinigunFireRate, 1, "<s> +12%  </s><size=40><color=#B5D617>+20%</size></color>" },
        { FlyingPlatformUpgradeType.MinigunFireRate, 3, "<size=40><color=#B5D617>+30%</size></color>" },
    };

    [Theory]
    [MemberData(nameof(LevelTexts))]
    public void TheLevelTextStrikesTheCurrentValueAndHighlightsTheNext(FlyingPlatformUpgradeType type, int level, string text)
    {
        using var culture = new CultureScope("en-US");
        FlyingPlatformGameplaySettings s = FlyingPlatformSettingsTests.Small();
        // With 0.875 the gain is 100 − 87.5 = 12.5, exactly a half: it is kept as 12.5 when it is
        // the next value at level 0, but becomes 12 as the struck value at level 1.
        s.minigunFireRateUpgrades = new[] { 0.875f, 0.8f, 0.7f };
        Assert.Equal(text, FlyingPlatformUpgrades.GetUpgradeDifferenceText(s, type, level, FlyingPlatformUpgrades.GetMaxUpgradeLevel(s, type)));
    }

    [Fact]
    public void UpgradesReadAndRaiseTheirOwnLevelsAndMinigunsStopAtThree()
    {
        FlyingPlatformGameplaySettings s = FlyingPlatformSettingsTests.Small();
        var r = new FlyingPlatformModel();
        // The types share one record, so two types raising the same level would leave the second
        // at 2 and fail here.
        foreach (FlyingPlatformUpgradeType t in Enum.GetValues<FlyingPlatformUpgradeType>())
        {
            FlyingPlatformUpgrades.UpgradeAndFireEvent(r, t);
            Assert.Equal(1, FlyingPlatformUpgrades.GetCurrentUpgradeLevel(r, t));
        }
        Assert.Equal(3, FlyingPlatformUpgrades.GetMaxUpgradeLevel(s, FlyingPlatformUpgradeType.MinigunCount));
        Assert.Equal(2, FlyingPlatformUpgrades.GetMaxUpgradeLevel(s, FlyingPlatformUpgradeType.BombardmentWingCount));
        // 9 lies outside the named types: maximum, name and price have defaults instead of an
        // exception.
        Assert.Equal(30, FlyingPlatformUpgrades.GetMaxUpgradeLevel(s, (FlyingPlatformUpgradeType)9));
        Assert.Equal("N/A", FlyingPlatformUpgrades.GetUpgradeName((FlyingPlatformUpgradeType)9));
        Assert.Equal(100, FlyingPlatformUpgrades.GetUpgradePrice(s, (FlyingPlatformUpgradeType)9));
    }

    [Fact]
    public void AFreshRecordsStatisticsNameTowerZero()
    {
        // With the towers level at zero, the first index wins the search for the highest, so tower
        // 0 is named; an empty array leaves nothing to search and its line is dropped.
        string stats = FlyingPlatformUpgrades.GetFlyingPlatformStats1(new FlyingPlatformModel());
        string handgun = NameHelpers.GetTowerName(0);
        Assert.Contains("Most Damage Dealt: <color=#FFFFFF><b>" + handgun, stats);
        Assert.Contains("Favorite Tower: <color=#FFFFFF><b>" + handgun, stats);
        Assert.DoesNotContain("Most Damage", FlyingPlatformUpgrades.GetFlyingPlatformStats1(new FlyingPlatformModel { damageDealtTower = Array.Empty<float>() }));
        Assert.Contains("Minigun Fire Rate: <color=#FFFFFF><b>0.50s", FlyingPlatformUpgrades.GetFlyingPlatformStats2(FlyingPlatformSettingsTests.Small(), new FlyingPlatformModel()));
    }
}
