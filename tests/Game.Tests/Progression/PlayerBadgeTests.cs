/*
 * Checks the player level rules as plain functions, then the badge and the profile popup built on
 * a test canvas. `Badge` prepares a player with a given level, experience and optional pass,
 * builds the badge and steps one frame. The tests about a running pass install a `FixedClock` and
 * load a scene before calling it, then move the clock and step so that the open profile sees the
 * new time.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Progression.Profile;
using Revoduvev.Game.Tests.Base;

namespace Revoduvev.Game.Tests.Progression;

/// <summary>The player badge and its profile: progress, the stored level kept in the table, the pass's dot and renew, and its end in the base against a battle.</summary>
public sealed class PlayerBadgeTests : BaseTestBase
{
    /// <summary>
    /// Each entry is the total experience that ends a level: level 1 runs from 0 to 100 and level 2
    /// from 100 to 300. So 200 at level 2 is (200 - 100) / 200 = 0.5, and 50 at level 2 lies below
    /// its start and is clamped to 0.
    /// </summary>
    private static readonly int[] Table = { 100, 300, 600 };

    /// <summary>
    /// Time stands still until a test sets it, so the seconds left on a pass are exact.
    /// </summary>
    private sealed class FixedClock : IGameClock
    {
        public DateTime CurrentTime { get; set; } = new(2026, 5, 4, 10, 0, 0, DateTimeKind.Utc);

        public void SaveOnDisable()
        {
        }
    }

    [Theory]
    [InlineData(50, 1, 0.5f, "50.00%")]
    [InlineData(-20, 1, 0f, "0.00%")]
    [InlineData(250, 1, 1f, "100.00%")]
    [InlineData(200, 2, 0.5f, "50.00%")]
    [InlineData(50, 2, 0f, "0.00%")]
    public void ProgressIsTheShareOfTheLevelDoneClampedToTheBar(int experience, int level, float progress, string text)
    {
        Assert.Equal(progress, PlayerLevelRules.Progress(experience, level, Table));
        Assert.Equal(text, PlayerLevelRules.ProgressText(PlayerLevelRules.Progress(experience, level, Table)));
    }

    /// <summary>
    /// With three table entries the highest level is 2, one less than the length; zero and negative
    /// levels become 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(2, 2)]
    [InlineData(9, 2)]
    public void AStoredLevelIsKeptWithinTheTable(int stored, int level) => Assert.Equal(level, PlayerLevelRules.ClampLevel(stored, Table.Length));

    /// <summary>
    /// Both limits are inclusive: exactly 6 or 24 hours still shows the dot, and a pass already
    /// past its end shows it too.
    /// </summary>
    [Theory]
    [InlineData(6.0, true, true)]
    [InlineData(6.01, true, false)]
    [InlineData(24.0, false, true)]
    [InlineData(24.5, false, false)]
    [InlineData(-1.0, false, true)]
    public void TheDotShowsFromSixHoursBeforeAOneDayPassEndsAndFromADayBeforeALongerOne(double hours, bool oneDay, bool shown) =>
        Assert.Equal(shown, PlayerLevelRules.ShowsNotice(TimeSpan.FromHours(hours), oneDay));

    [Fact]
    public void RenewIsOfferedInThePassesLastDay()
    {
        Assert.True(PlayerLevelRules.ShowsRenew(TimeSpan.FromHours(20)));
        // One day and one hour is left here, just outside the last day.
        Assert.False(PlayerLevelRules.ShowsRenew(new TimeSpan(1, 1, 0, 0)));
    }

    private (PlayerLevelControllerUI badge, PlayerDataManager manager) Badge(int level, int experience, DateTime? passEnds = null)
    {
        PlayerDataManager manager = AddPlayer();
        // The table, level and pass are set before `InitPlayer` and before the badge is built, so
        // its first frame already works with them.
        manager.GameData = new GameData { experienceTable = Table };
        PlayerData player = manager.Player!;
        player.PlayerLevel = level;
        player.Exp = experience;
        if (passEnds is DateTime end)
        {
            player.ProPackBuyed = true;
            player.FastForwardButtonUnlocked = true;
            // Bought 30 days before its end, the pass counts as a longer one and not as a one-day
            // pass.
            player.ProPassPurchasedTime = end.AddDays(-30).Ticks;
            player.ProPassExpiringTime = end.Ticks;
        }
        InitPlayer(manager);
        Canvas canvas = ShellUi.NewCanvas("Test", 0);
        PlayerLevelControllerUI badge = PlayerBadgeView.Build(ShellUi.NewRect("Badge", canvas.transform), canvas.transform);
        Step();
        return (badge, manager);
    }

    [Fact]
    public void TheBadgeShowsNameLevelAndProgressAndRaisesALevelOfZero()
    {
        (PlayerLevelControllerUI badge, PlayerDataManager manager) = Badge(0, 50);

        // The level is corrected in the player's data as well as on the label.
        Assert.Equal(1, manager.Player!.PlayerLevel);
        Assert.Equal("1", badge.Display.PlayerLevelText!.text);
        Assert.Equal("50.00%", badge.Display.ExperanceLevelText!.text);
        Assert.Equal(0.5f, badge.Display.ExpirianceSlider!.fillAmount);
        Assert.Equal(manager.Player.PlayerName ?? "", badge.Display.PlayerNameText!.text);
        Assert.False(badge.NotificationProPass!.activeSelf);
    }

    [Theory]
    [InlineData(SceneNames.Base, false, "")]
    [InlineData(SceneNames.Battle, true, PopUpProfile.ExpiringAfterBattleText)]
    public void APassRunningOutWhileTheProfileIsOpenEndsInTheBaseAndWaitsInABattle(string scene, bool keeps, string text)
    {
        var clock = new FixedClock();
        PlayerServices.Clock = clock;
        // An empty set-up is enough, because only the name of the current scene matters to this
        // test.
        SceneManager.Register(scene, () => { });
        SceneManager.LoadSceneImmediate(scene);
        (PlayerLevelControllerUI badge, PlayerDataManager manager) = Badge(2, 200, clock.CurrentTime.AddSeconds(2));
        PopUpProfile profile = badge.PlayerProfilePopUp!;
        profile.OpenPlayerProfile();
        Step();
        // Two seconds are left, which is within the last day.
        Assert.True(profile.RenewButton!.activeSelf);

        // Moves the clock three seconds past the pass's end while the profile stays open.
        clock.CurrentTime = clock.CurrentTime.AddSeconds(5);
        Step();

        // In a battle the pass and its fast-forward button both stay until later; in the base both
        // are gone within this one frame.
        Assert.Equal(keeps, manager.Player!.ProPackBuyed);
        Assert.Equal(keeps, manager.Player.FastForwardButtonUnlocked);
        if (keeps)
        {
            Assert.Equal(text, profile.ProPassExpireTime!.text);
        }
        else
        {
            Assert.True(profile.BuyButton!.activeSelf);
            Assert.Equal(badge.NormalBackground, badge.LevelBackground!.sprite);
        }
    }

    [Fact]
    public void TheOpenProfilesCountdownFollowsTheClockBySecondsAndIsNotBuiltAgainInBetween()
    {
        var clock = new FixedClock();
        PlayerServices.Clock = clock;
        SceneManager.Register(SceneNames.Base, () => { });
        SceneManager.LoadSceneImmediate(SceneNames.Base);
        (PlayerLevelControllerUI badge, _) = Badge(2, 200, clock.CurrentTime.AddMinutes(10).AddSeconds(0.5));
        PopUpProfile profile = badge.PlayerProfilePopUp!;
        profile.OpenPlayerProfile();
        Step();
        Text label = profile.ProPassExpireTime!;
        string shown = label.text;
        // The half second puts the start between two whole seconds, so the next small move does
        // not cross one.
        Assert.Equal(PlayerLevelRules.ExpiresText(TimeSpan.FromMinutes(10).Add(TimeSpan.FromSeconds(0.5))), shown);

        clock.CurrentTime = clock.CurrentTime.AddSeconds(0.25);
        Step();
        // 10:00.25 is left, still the same second. Comparing the reference shows that the string
        // was not built again, which comparing the text could not.
        Assert.Same(shown, label.text);

        clock.CurrentTime = clock.CurrentTime.AddSeconds(1);
        Step();
        // Another second brings 9:59.25, so the shown second changes and a new text is due.
        Assert.Equal(PlayerLevelRules.ExpiresText(TimeSpan.FromMinutes(9).Add(TimeSpan.FromSeconds(59.25))), label.text);

        // Another write to the label is put right in the same second.
        shown = label.text;
        label.text = "something else";
        Step();
        Assert.Equal(shown, label.text);
    }
}
