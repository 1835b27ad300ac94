/*
 * Drives the scavenger popup and the returned-trip panel of a fully built base scene, then checks
 * the widgets, the player's hardware and the building record. The base class supplies the level
 * table, the player, a clock resting at ten o'clock and the recorder of reward offers. State that
 * the first drawing depends on is written before the scene is built and the popup opened. Trips
 * already under way are put into the record with a start time in the past, so no test has to wait
 * for one.
 */
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Scavengers;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Base;

public sealed class ScavangerPopUpTests : ScavengerKit
{
    /// <summary>
    /// BuildBase has to come first, since the popup is reached through the UIControllerBase
    /// instance of the built scene. Record and Player must already hold the wanted state, because
    /// callers read the widgets right after this.
    /// </summary>
    private ScavangerPopUp Open()
    {
        BuildBase();
        ScavangerPopUp popup = UIControllerBase.Instance.ScavangerPopUp!;
        popup.OpenScavangerPopUp();
        return popup;
    }

    /// <summary>
    /// The lengths come from the kit's table: 90, 30 and 7.5 minutes for levels 1, 0 and 2. The
    /// countdown is read at the moment of sending, so it still shows the whole trip; 7.5 minutes
    /// become 07min 30sec.
    /// </summary>
    [Theory]
    [InlineData(1, "Time Left: <b>1h 30min </b>", "Trip Time: 90 Minutes")]
    [InlineData(0, "Time Left: <b>30min </b>", "Trip Time: 30 Minutes")]
    [InlineData(2, "Time Left: <b>07min 30sec</b>", "Trip Time: 7.5 Minutes")]
    public void A_trip_just_sent_shows_its_countdown_and_the_trip_time_without_trailing_zeros(int level, string caption, string tripTime)
    {
        // The expected 7.5 has a decimal point, so the culture is pinned.
        using var culture = new CultureScope("en-US");
        Record.CurrentLevel = level;
        ScavangerPopUp popup = Open();
        Assert.Equal(tripTime, popup.TimeToReturnText!.text);
        Assert.True(popup.SendScavanagerButton!.gameObject.activeSelf);
        Assert.False(popup.ProgressBar!.activeSelf);

        popup.SendScavangers();

        Assert.Equal(caption, popup.TextFillBar!.text);
        Assert.True(popup.ProgressBar.activeSelf);
        Assert.False(popup.SendScavanagerButton.gameObject.activeSelf);
        Assert.True(popup.ScavangerInProgressButton!.activeSelf);
        Assert.False(popup.ClaimAlienHardware!.gameObject.activeSelf);
    }

    [Fact]
    public void The_returned_trip_shows_the_claim_and_claiming_adds_the_hardware()
    {
        // 45 minutes exceed level 0's 30-minute trip, so the bar is expected at exactly 1 rather
        // than 45/30.
        SentAt(TenOClock.AddMinutes(-45));
        Player.AlienHardware = 5;
        ScavangerPopUp popup = Open();
        Step(1, 0f);

        Assert.Equal(ScavengerTexts.Returned, popup.TextFillBar!.text);
        Assert.Equal(1f, popup.FillProgressBar!.fillAmount, 4);
        Assert.True(popup.ClaimAlienHardware!.gameObject.activeSelf);
        Assert.False(popup.ScavangerInProgressButton!.activeSelf);

        popup.ClaimAlienHardware.onClick.Invoke();

        // Level 0 pays 2, so 5 becomes 7.
        Assert.Equal(7, Player.AlienHardware);
        Assert.False(popup.ProgressBar!.activeSelf);
        Assert.True(popup.SendScavanagerButton!.gameObject.activeSelf);
    }

    [Fact]
    public void While_the_jeeps_travel_the_upgrade_side_shows_its_inert_variant()
    {
        SentAt(TenOClock.AddMinutes(-5));
        ScavangerPopUp popup = Open();

        Assert.True(popup.UpgradeScavsInProgressButton!.activeSelf);
        Assert.False(popup.UnlockedButton!.activeSelf);
        // The line gives the gain, not the total: the table pays 2 at level 0 and 3 at level 1.
        Assert.Equal("Reward: <color=#B0D017>+1 </color><sprite=1>", popup.UpgradeDescriptionText!.text);
        // The price opens with "Cost:" straight after its colour tag, unlike the gold mine's.
        Assert.Contains("Player Level 2 Required </color>\n<color=", popup.RequirementsCostText!.text);
        Assert.Contains(">Cost: </color><color=", popup.RequirementsCostText.text);

        // Calling the method directly bypasses the inert button, so the refusal has to come from
        // UpgradeBuilding itself.
        popup.UpgradeBuilding();
        Assert.Equal(0, Record.CurrentLevel);
    }

    [Fact]
    public void Upgrading_a_returned_unclaimed_trip_claims_it_first_then_upgrades()
    {
        SentAt(TenOClock.AddMinutes(-40));
        Player.AlienHardware = 0;
        ScavangerPopUp popup = Open();
        Assert.True(popup.UnlockedButton!.activeSelf);
        Assert.False(popup.UpgradeScavsInProgressButton!.activeSelf);

        popup.UpgradeBuilding();

        // The order decides the amount: claimed at level 0 the trip pays 2, while level 1 would
        // pay 3.
        Assert.Equal(2, Player.AlienHardware);
        Assert.Equal(new[] { ("Alien Hardware", 2) }, Offers.Made);
        Assert.Equal(1, Record.CurrentLevel);
        Assert.False(Record.ScavsInProgress);
        Assert.Equal("Level: 2", popup.LevelNumberText!.text);
        Assert.Same(popup.BuildingImagesWithCars[1], popup.ScavangerImage!.sprite);
    }

    [Fact]
    public void The_finished_panel_opens_and_claims_only_for_a_returned_trip()
    {
        Player.AlienHardware = 0;
        BuildBase();
        // Passing true includes inactive objects, which the panel is expected to be until a trip
        // has returned.
        ScavangerFinishedPopUp finished = Engine.Core.EngineObject.FindObjectOfType<ScavangerFinishedPopUp>(true)!;

        finished.OpenPanel();
        Assert.False(finished.gameObject.activeSelf);
        finished.ClosePanel();
        Assert.Equal(0, Player.AlienHardware);

        // 31 minutes exceed the 30-minute trip. Closing twice must still pay once, giving 2 and
        // not 4.
        SentAt(TenOClock.AddMinutes(-31));
        ClockAt(TenOClock.AddSeconds(1));
        finished.OpenPanel();
        Assert.True(finished.gameObject.activeSelf);
        Assert.Equal("+2 <sprite=1>", finished.rewardText!.text);
        finished.ClosePanel();
        finished.ClosePanel();

        Assert.Equal(2, Player.AlienHardware);
        Assert.False(finished.gameObject.activeSelf);
    }

    [Fact]
    public void A_locked_building_opens_nothing_and_an_unbuilt_one_its_construction_popup()
    {
        Player.levelsCompleteRome[8] = 0;
        ScavangerPopUp popup = Open();
        Assert.False(popup.IsShown);
        Assert.False(UIControllerBase.Instance.BuildScavangerPanelPopUp!.IsOpen);

        Player.levelsCompleteRome[8] = 1;
        Record.ScavsConstructed = false;
        // The scene already stands, so the popup is opened directly; Open would build the base
        // again.
        popup.OpenScavangerPopUp();
        Assert.False(popup.IsShown);
        Assert.True(UIControllerBase.Instance.BuildScavangerPanelPopUp!.IsOpen);
    }
}
