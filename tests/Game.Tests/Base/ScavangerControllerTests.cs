/*
 * Checks the scavenger office: sending the jeeps, their thirty-minute trip, the claim, upgrades,
 * and where the jeeps stand. The base class supplies the building, its saved record, the player
 * and a clock that moves only when a test moves it. SentAt writes a trip into the record and
 * ClockAt advances the time. Called before BuildBase, SentAt stands for a trip the base finds when
 * it starts. Progress follows from the stored start ticks and the clock, so the order of these
 * calls decides what each test sees.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Scavengers;
using Revoduvev.Game.Scenes;

namespace Revoduvev.Game.Tests.Base;

public sealed class ScavangerControllerTests : ScavengerKit
{
    [Fact]
    public void A_thirty_minute_trip_is_half_way_at_a_quarter_past_and_back_at_half_past_exactly()
    {
        BuildBase();
        Building.SendScavanger();
        Assert.Equal(TenOClock.Ticks, Record.StartedSendedScavs);

        ClockAt(TenOClock.AddMinutes(15));
        // 15 of 30 minutes is 0.5, and the bar's fill must agree with the calculated value.
        Assert.Equal(0.5f, Building.GetScavangerNormalizedReturnTime(), 4);
        Assert.Equal(0.5f, Building.MissionProgressBarFillAmountImage!.fillAmount, 4);
        Assert.True(Building.MissionProgressBar!.activeSelf);

        // One second before the end the trip still counts as under way, while at exactly thirty
        // minutes it is over, so the limit is inclusive.
        ClockAt(TenOClock.AddMinutes(30).AddSeconds(-1));
        Assert.False(Building.CanCollectScavs());
        Assert.All(Building.CarAvailable, car => Assert.Equal(ScavangerController.JeepsAway, ((RectTransform)car.transform).anchoredPosition));

        ClockAt(TenOClock.AddMinutes(30));
        Assert.True(Building.CanCollectScavs());
        Assert.True(Building.IsScavangerReturned());
        Assert.False(Building.MissionProgressBar.activeSelf);
        Assert.True(Building.MisionFinishedNotification!.activeSelf);
        Assert.Equal(BaseScene.JeepLayout(0, 0), ((RectTransform)Building.CarAvailable[0].transform).anchoredPosition);
    }

    [Fact]
    public void A_clock_that_went_back_before_the_send_shows_an_empty_bar_and_keeps_the_trip_under_way()
    {
        // The start lies ten minutes ahead of the clock, so the elapsed time is negative. The
        // progress must stop at 0, and the jeeps are back at 10:40, thirty minutes after the
        // stored start.
        SentAt(TenOClock.AddMinutes(10));
        BuildBase();

        Assert.Equal(0f, Building.GetScavangerNormalizedReturnTime());
        Assert.False(Building.CanCollectScavs());
        Assert.True(Building.MissionProgressBar!.activeSelf);
        ClockAt(TenOClock.AddMinutes(40));
        Assert.True(Building.CanCollectScavs());
    }

    [Fact]
    public void A_trip_that_ended_while_the_game_was_closed_is_back_as_soon_as_the_base_starts()
    {
        SentAt(TenOClock.AddHours(-2));

        // The clock is not moved afterwards, so the start-up itself has to notice that the trip is
        // over.
        BuildBase();

        Assert.True(Building.MisionFinishedNotification!.activeSelf);
        Assert.False(Building.MissionProgressBar!.activeSelf);
        Assert.Equal(BaseScene.JeepLayout(0, 0), ((RectTransform)Building.CarAvailable[0].transform).anchoredPosition);
        Assert.True(Game.Base.Startup.BaseStartupServices.Neighbours.IsScavReturned);
    }

    [Fact]
    public void The_claim_pays_the_research_bonus_of_the_moment_of_the_claim_and_offers_it_again_every_time()
    {
        BuildBase();
        Player.AlienHardware = 10;
        for (int trip = 0; trip < 2; trip++)
        {
            // Sent 31 minutes before the current time, so the trip is already over. Moving the
            // clock on by a second lets the building notice that before the claim.
            SentAt(Clock.CurrentTime.AddMinutes(-31));
            ClockAt(Clock.CurrentTime.AddSeconds(1));
            // Researched while the jeeps were away.
            ((BaseController)MainMenuController.Instance).rc!.buildingScavengerHardware = 2;
            Building.ClaimScavanger();
        }

        // Each claim pays 4, the basic haul of 2 plus the bonus of 2, so two trips take 10 to 18.
        // The scavenged total counts only the hauls and reaches 8.
        Assert.Equal(18, Player.AlienHardware);
        Assert.Equal(8, Player.hardwareScavenged);
        Assert.Equal(new[] { ("Alien Hardware", 4), ("Alien Hardware", 4) }, Offers.Made);
        Assert.False(Record.ScavsInProgress);
        Assert.False(Building.MisionFinishedNotification!.activeSelf);

        // The advert pays the last haul of 4 once more, although no trip is left to claim, and
        // adds it to the scavenged total too.
        Building.WatchedAdReward();
        Assert.Equal(22, Player.AlienHardware);
        Assert.Equal(12, Player.hardwareScavenged);
    }

    [Fact]
    public void A_second_tap_neither_pays_the_haul_twice_nor_restarts_a_running_trip()
    {
        BuildBase();
        Player.AlienHardware = 0;

        // No trip has been sent yet, so the claim must pay nothing.
        Building.ClaimScavanger();
        Assert.Equal(0, Player.AlienHardware);

        Building.SendScavanger();
        ClockAt(TenOClock.AddMinutes(10));
        // Tapped ten minutes into the trip. If this restarted it, the start would move to 10:10
        // and the claim at 10:30 would come too early.
        Building.SendScavanger();
        Assert.Equal(TenOClock.Ticks, Record.StartedSendedScavs);
        Building.ClaimScavanger();
        Assert.Equal(0, Player.AlienHardware);
        Assert.True(Record.ScavsInProgress);

        ClockAt(TenOClock.AddMinutes(30));
        Building.ClaimScavanger();
        // The first claim ends the trip, so this one finds nothing to pay: the haul stays at 2 and
        // a single offer is made.
        Building.ClaimScavanger();
        Assert.Equal(2, Player.AlienHardware);
        Assert.Single(Offers.Made);
    }

    /// <summary>
    /// The rows sit on the edges of the bands: layout 0 still holds at level 2, layout 1 runs from
    /// 3 to 6, and layout 2 begins at 7.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    public void The_jeeps_park_in_the_layout_of_the_levels_band(int level, int layout)
    {
        Record.CurrentLevel = level;
        BuildBase();

        for (int k = 0; k < Building.CarAvailable.Count; k++)
        {
            Assert.Equal(BaseScene.JeepLayout(layout, k), ((RectTransform)Building.CarAvailable[k].transform).anchoredPosition);
        }
    }

    /// <summary>
    /// A trip begun 31 minutes ago is over even though it has not been claimed, and that is enough
    /// for the upgrade. After 10 minutes the jeeps are still away and nothing may change.
    /// </summary>
    [Theory]
    [InlineData(31, true)]
    [InlineData(10, false)]
    public void An_upgrade_goes_through_with_the_jeeps_back_but_not_while_they_travel(int minutesAway, bool upgraded)
    {
        SentAt(TenOClock.AddMinutes(-minutesAway));
        BuildBase();

        Building.Upgrade();

        Assert.Equal(upgraded ? 1 : 0, Record.CurrentLevel);
        // The first upgrade costs 100 gold and no tech tokens, so the tokens stay at 2 in both
        // cases.
        Assert.Equal(upgraded ? 900 : 1000, Player.GoldCoins);
        Assert.Equal(2, Player.TechTokens);
    }

    [Fact]
    public void Building_the_office_shows_its_picture_at_once_and_the_jeeps_only_at_the_next_start_up()
    {
        Record.ScavsConstructed = false;
        BuildBase();
        Image picture = Building.ScavangerBuilding!;
        Assert.Same(Building.BuildingNotConstructed, picture.sprite);

        UIControllerBase.Instance.BuildScavangerPanelPopUp!.ConstructBuilding();

        Assert.Same(ScavangerController.RowPicture(ScavangerController.Levels[0]), picture.sprite);
        // Construction changes the picture only. The jeeps stay at their away position until
        // StartUpStep parks them.
        Assert.Equal(ScavangerController.JeepsAway, ((RectTransform)Building.CarAvailable[0].transform).anchoredPosition);
        Building.StartUpStep();
        Assert.Equal(BaseScene.JeepLayout(0, 0), ((RectTransform)Building.CarAvailable[0].transform).anchoredPosition);
    }

    [Fact]
    public void A_level_outside_the_level_list_is_logged_and_neither_sends_claims_nor_upgrades()
    {
        var errors = new List<string>();
        // A named local function, so that the same handler can be taken off the static log event
        // again at the end.
        void Keep(Engine.Diagnostics.LogEntry e)
        {
            if (e.Type == Engine.Diagnostics.LogType.Error)
            {
                errors.Add(e.Message);
            }
        }
        Engine.Diagnostics.Debug.logMessageReceived += Keep;
        Record.CurrentLevel = 12;
        BuildBase();

        Building.SendScavanger();
        Assert.False(Record.ScavsInProgress);
        // Three days is far longer than a trip, so only the unknown level can stop the claim.
        SentAt(TenOClock.AddDays(-3), level: 12);
        ClockAt(TenOClock.AddSeconds(1));
        Building.ClaimScavanger();
        // With a trip still marked as running, the upgrade could be refused for that reason.
        // Clearing it leaves the level of -1 as the cause.
        Record.ScavsInProgress = false;
        Record.CurrentLevel = -1;
        Building.Upgrade();

        Assert.Equal(-1, Record.CurrentLevel);
        Assert.Equal(1000, Player.GoldCoins);
        Assert.Equal(0, Player.AlienHardware);
        Engine.Diagnostics.Debug.logMessageReceived -= Keep;
        // Sending, claiming and the clock updates all meet level 12, yet exactly one message may
        // name it. The other bad level gets a message of its own.
        Assert.Single(errors, e => e.Contains("level 12 is not in their level list"));
        Assert.Single(errors, e => e.Contains("level -1 is not in their level list"));
    }
}
