/*
 * Checks when AustriaCampaignMapController lights the time portal icon and the campaign alert. The
 * constructor builds what the controller reads: star requirements, a player on timeline 0 and a
 * main menu. Start then creates the controller and runs one frame. Which levels were opened is
 * kept in PlayerPrefs, so it carries over from one controller to the next within a test.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Modes;
using Revoduvev.Game.Tests.Base;

namespace Revoduvev.Game.Tests.Modes;

public sealed class AustriaCampaignMapControllerTests : BaseTestBase
{
    private readonly PlayerData player;
    private readonly GameObject icon;
    private readonly GameObject alert;

    public AustriaCampaignMapControllerTests()
    {
        var container = new GameObject("ScriptableObjectContainer").AddComponent<ScriptableObjectContainer>();
        // Austria level k needs 100 + 10k stars.
        container.MapData.MapInfo = Enumerable.Range(0, 125).Select(i => new MapContentData { RequiredStarsToPlayLevel = i >= 105 ? 100 + 10 * (i - 105) : 0 }).ToList();
        player = AddPlayer(timeline: 0).Player!;
        icon = new GameObject("NotifIconTimePortal");
        alert = new GameObject("AlertCampaign");
        new GameObject("MainMenuController").AddComponent<MainMenuController>().timeline = 0;
    }

    private AustriaCampaignMapController Start()
    {
        var go = new GameObject("AustriaCampaignMapController");
        // The object stays inactive while its fields are assigned, so the component wakes only
        // once the icon and the alert are in place.
        go.SetActive(false);
        AustriaCampaignMapController austria = go.AddComponent<AustriaCampaignMapController>();
        austria.NotifIconTimePortal = new[] { (GameObject?)icon };
        austria.alertCampaign = alert;
        go.SetActive(true);
        Step(1, 0f);
        return austria;
    }

    /// <summary>
    /// The first unopened level must have its star requirement met and the level before it won.
    /// With four wins that is level 4, which needs 100 + 4 * 10 = 140 stars, so 139 leaves the
    /// marks dark.
    /// </summary>
    [Theory]
    // A new player with level 0 playable by stars.
    [InlineData(100, 0, -1, true)]
    // Level 3 won, level 4 never opened and its requirement reached; then just short of it.
    [InlineData(140, 4, -1, true)]
    [InlineData(139, 4, -1, false)]
    // Play pressed on level 0 without winning: level 1 is not playable.
    [InlineData(500, 0, 0, false)]
    public void The_marks_light_for_the_first_unopened_level_once_it_is_playable(int stars, int won, int opened, bool lit)
    {
        player.stars = stars;
        for (int k = 0; k < won; k++)
        {
            player.levelsCompleteAustria[k] = 3;
        }
        // The first controller sees level 0 unopened and playable. It is destroyed after the level
        // is marked as opened, so the second one has to work from the stored mark and turn the
        // marks off.
        if (opened >= 0)
        {
            // Play pressed on the level, then back at a new base.
            AustriaCampaignMapController before = Start();
            MenuServices.Neighbours = new StageMenuNeighbours();
            MenuServices.Neighbours.MarkAustriaLevelOpened(opened);
            EngineObject.DestroyImmediate(before.gameObject);
        }

        Start();

        Assert.Equal(lit, icon.activeSelf);
        Assert.Equal(lit, alert.activeSelf);
        // A won level always counts as opened on the device.
        Assert.All(Enumerable.Range(0, won), k => Assert.Equal(1, PlayerPrefs.GetInt("AustriaPlayedLevels" + k, 0)));
    }

    [Fact]
    public void With_every_level_opened_the_check_falls_on_level_0_and_stays_dark()
    {
        // 1000 stars exceed the highest requirement of 100 + 19 * 10 = 290, so a lack of stars
        // cannot be what keeps the icon dark.
        player.stars = 1000;
        for (int k = 0; k < 20; k++)
        {
            PlayerPrefs.SetInt("AustriaPlayedLevels" + k, 1);
        }

        AustriaCampaignMapController austria = Start();

        Assert.Equal(0, austria.NextLevelForNotif);
        Assert.False(icon.activeSelf);
    }

    /// <summary>
    /// Level 0 is playable with 100 stars, so the icon lights on any timeline tested; the alert
    /// also needs the menu to be on timeline 0.
    /// </summary>
    [Fact]
    public void Outside_austria_the_marks_light_but_not_the_campaign_alert()
    {
        player.stars = 100;
        MainMenuController.Instance.timeline = 1;

        Start();

        Assert.True(icon.activeSelf);
        Assert.False(alert.activeSelf);
    }
}
