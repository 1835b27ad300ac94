/*
 * Checks when the base shows its new-season notice and the one-time transition message, and what
 * gets stored once they have been seen. The constructor installs a SeasonNeighbours whose fields
 * the tests flip, and a content container that names the tower index's level. Due makes a player
 * who meets the conditions, and Controller builds a BaseController with a closed notice, on which
 * the tests call CallSeasonStart directly or through the start-up's CheckOtherPanelsOnStart. The
 * two cloud tests also read the stored value back. Dispose puts back the static start-up hooks.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Startup;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Tests.Base;

/// <summary>The base's new-season notice and the one-time transition message, as the start-up shows them.</summary>
public sealed class NewSeasonStartTests : BaseTestBase
{
    /// <summary>
    /// Used both as the level the content container names and as the index into levelsCompleteRome.
    /// The two must agree, or Due would complete a level the notice does not ask about.
    /// </summary>
    private const int IndexLevel = 5;

    public sealed class SeasonNeighbours : BaseNeighbours
    {
        /// <summary>
        /// The defaults, season running and leaderboards open, describe the due case, so a test
        /// changes just the condition it wants to break.
        /// </summary>
        public bool Active = true;
        public bool Locked;

        public override bool IsSeasonActive => Active;

        public override bool IsLeaderboardsLocked => Locked;
    }

    private readonly SeasonNeighbours season = new();

    public NewSeasonStartTests()
    {
        // The tests keep the same instance in the season field, so changing its fields later
        // changes what the base code reads through BaseServices.
        BaseServices.Neighbours = season;
        var container = new GameObject("Content").AddComponent<ScriptableObjectContainer>();
        container.TutorialBaseScriptableObject = new TutorialDataScriptableObject { DisableTowerIndexAndTowerButtonHoldUntilCampaignLevelFinished = IndexLevel };
    }

    public override void Dispose()
    {
        // These hooks are static and outlive the test object. Left in place, the always-true
        // IsBuilt of the start-up test would make other tests treat unbuilt tutorials as built.
        BaseStartupServices.Reset();
        PanelControllerBaseScene.IsBuilt = TutorialController.IsTutorialBuilt;
        base.Dispose();
    }

    private static BaseController Controller()
    {
        var go = new GameObject("BaseController");
        // The object stays inactive until NewSeasonStart is assigned, so the controller does not
        // wake with the field still null. The notice itself starts closed, which makes an open one
        // the result of the call under test.
        go.SetActive(false);
        BaseController controller = go.AddComponent<BaseController>();
        controller.NewSeasonStart = new GameObject("NewSeasonStart");
        controller.NewSeasonStart.SetActive(false);
        go.SetActive(true);
        return controller;
    }

    /// <summary>A player past the tower index's level, nothing claimed, in a running season with the leaderboards open.</summary>
    private static PlayerData Due(PlayerData p)
    {
        // A value of 1 counts as won. The row that sets it back to 0 is the one where the notice
        // must stay away.
        p.levelsCompleteRome[IndexLevel] = 1;
        return p;
    }

    /// <summary>
    /// The columns are the label, the change applied to a due player, whether the notice is open
    /// afterwards and whether ShowSeasonStart is true afterwards. The last two differ only for the
    /// player who has already seen it: nothing opens, yet the flag stays true.
    /// </summary>
    public static TheoryData<string, Action<PlayerData, SeasonNeighbours>, bool, bool> Cases() => new()
    {
        { "due: shown and marked seen", (_, _) => { }, true, true },
        { "already seen this season", (p, _) => p.ShowSeasonStart = true, false, true },
        { "the tower index's level not won", (p, _) => p.levelsCompleteRome[IndexLevel] = 0, false, false },
        { "a season pass reward already claimed", (p, _) => p.IsClaimedProPass[3] = true, false, false },
        { "no season running", (_, s) => s.Active = false, false, false },
        { "the leaderboards still locked", (_, s) => s.Locked = true, false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_notice_shows_once_a_season_to_a_player_who_has_claimed_nothing(string situation, Action<PlayerData, SeasonNeighbours> state, bool shown, bool seen)
    {
        PlayerData p = Due(AddPlayer().Player!);
        // Pads the claim list to at least ten entries so that the row writing index 3 has a slot
        // to write to. A list that is already long enough is left alone.
        while (p.IsClaimedProPass.Count < 10)
        {
            p.IsClaimedProPass.Add(false);
        }
        // Runs after Due, so each row starts from a player who would see the notice and spoils a
        // single condition.
        state(p, season);
        BaseController controller = Controller();

        controller.CallSeasonStart();

        Assert.True(shown == controller.NewSeasonStart!.activeSelf, situation);
        Assert.True(seen == p.ShowSeasonStart, situation);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_season_or_with_the_leaderboards_locked_an_open_notice_is_put_away(bool locked)
    {
        Due(AddPlayer().Player!);
        // One parameter drives both fields: false means no season with the leaderboards open, true
        // means a running season with them locked. Either way exactly one condition fails.
        season.Active = locked;
        season.Locked = locked;
        BaseController controller = Controller();
        // Opened by hand, so the test proves that CallSeasonStart closes the notice rather than
        // merely not opening it.
        controller.NewSeasonStart!.SetActive(true);

        controller.CallSeasonStart();

        Assert.False(controller.NewSeasonStart.activeSelf);
    }

    [Fact]
    public void The_start_up_stops_at_the_notice_and_its_button_stores_it_as_seen()
    {
        using PlayerCloudFixture cloud = Run(PlayerCloudFixture.StartAsync);
        PlayerDataManager manager = AddPlayer();
        InitPlayer(manager);
        PlayerData p = Due(manager.Player!);
        p.PlayerLevel = 12;
        BaseStartupServices.Neighbours = new BaseStartupNeighbours();
        // Every tutorial counts as built here, so a lesson that fails to appear was held back by
        // the notice and not by a missing tutorial.
        PanelControllerBaseScene.IsBuilt = _ => true;
        BaseController controller = Controller();
        var startup = new GameObject("Startup").AddComponent<PanelControllerBaseScene>();

        startup.CheckOtherPanelsOnStart();

        // The notice is up, so the last lesson (due at level 12) waits for another start.
        Assert.True(controller.NewSeasonStart!.activeSelf);
        Assert.Equal(TutorialTriggers.None, startup.shownTutorial);
        Assert.Equal("true", Run(() => cloud.ReadAsync("ShowSeasonStart")));

        // Clearing the flag in memory means that the true checked below comes from the button's
        // handler and not from the first showing.
        p.ShowSeasonStart = false;
        controller.OpenRewardsNewSeason();
        Assert.False(controller.NewSeasonStart.activeSelf);
        Assert.True(p.ShowSeasonStart);
        Assert.Equal("true", Run(() => cloud.ReadAsync("ShowSeasonStart")));

        // The season is now marked as seen, so the second start passes the notice and gets as far
        // as lesson 47.
        startup.CheckOtherPanelsOnStart();
        Assert.False(controller.NewSeasonStart.activeSelf);
        Assert.Equal(47, startup.shownTutorial);
    }

    [Fact]
    public void The_transition_message_shows_once_at_the_base_and_its_button_closes_it()
    {
        using PlayerCloudFixture cloud = Run(PlayerCloudFixture.StartAsync);
        PlayerDataManager manager = AddPlayer();
        InitPlayer(manager);
        // Set before the scene is built, so the base's own start-up finds the message pending.
        // Showing it must bring the value to 0 both in memory and in the cloud.
        manager.Player!.shouldShowTransitionPopup = 1;

        BaseScene.Build();
        Step(4);

        GameObject popup = UIControllerBase.Instance.transitionRewardsPopup!;
        Assert.True(popup.activeInHierarchy);
        Assert.Equal(TransitionPopup.KeptText, popup.GetComponent<TransitionPopup>()!.textField!.text);
        Assert.Equal(0, manager.Player.shouldShowTransitionPopup);
        Assert.Equal("0", Run(() => cloud.ReadAsync("shouldShowTransitionPopup")));

        popup.transform.Find("Panel/CloseTransitionPopup")!.GetComponent<Button>()!.onClick.Invoke();
        Assert.False(popup.activeSelf);

        // A further start-up check with the value at 0 must leave the closed popup closed.
        new GameObject("Startup").AddComponent<PanelControllerBaseScene>().CheckEventsOnStartBaseGame();
        Assert.False(popup.activeSelf);
    }
}
