/*
 * Checks the time portal on two levels: the popup in a built base scene, with its cards, gates and
 * travel, and the pure text builder behind the card descriptions. Popup tests write level results
 * and purchases into the player first, then call Open, which builds the scene and draws the cards
 * from that state. The description tests need no scene and pass their own level arrays to
 * TimePortalTexts.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Portal;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Scenes;

namespace Revoduvev.Game.Tests.Base;

public sealed class TimePortalTests : BaseTestBase
{
    private readonly PlayerDataManager manager;

    public TimePortalTests()
    {
        var container = new GameObject("ScriptableObjectContainer").AddComponent<ScriptableObjectContainer>();
        // Level arrays count from zero, so 34 here is the index of Rome level 35.
        container.FeatureUnlocksByLevelScriptableObject.UnlockPortalBuilding = 34;
        manager = AddPlayer(timeline: Timeline.Rome);
    }

    private PlayerData Player => manager.Player!;

    /// <summary>
    /// The player has to be complete before this call, as the tests read the cards straight after
    /// it. InitPlayer precedes Build, and the popup is reached only through the finished scene's
    /// UIControllerBase.
    /// </summary>
    private TimePortalController Open()
    {
        InitPlayer(manager);
        BaseScene.Build();
        Step(1, 0f);
        TimePortalController portal = UIControllerBase.Instance.TimePortalPopUp!;
        portal.OpenTimePortal();
        return portal;
    }

    [Fact]
    public void The_current_timeline_is_drawn_selected_without_a_travel_button_and_the_gates_follow_rome()
    {
        // Index 24 is Rome level 25. Level 35 stays unwon, so one gate is open and the other shut
        // in the same drawing.
        Player.levelsCompleteRome[24] = 1;
        TimePortalController portal = Open();

        Assert.Equal("Current Timeline: Rome", portal.CurrentWorldHeading!.text);
        TimePortalItem rome = portal.portalItems[Timeline.Rome];
        Assert.False(rome.activeButton!.activeSelf);
        Assert.False(rome.lockedButton!.activeSelf);
        Assert.True(rome.SelectedWorldPointer!.activeSelf);
        Assert.Same(rome.PortalBannerSelected, rome.WorldBackground!.sprite);
        Assert.Equal(1.1f, rome.WorldBackground.transform.localScale.x, 4);
        // Rome level 25 opens Mongolia; Austria waits for Rome level 35.
        Assert.True(portal.portalItems[Timeline.Mongolia].activeButton!.activeSelf);
        Assert.True(portal.portalItems[Timeline.Austria].lockedButton!.activeSelf);
        Assert.True(portal.portalItems[Timeline.Austria].UnlockingTextGameObject!.activeSelf);
    }

    /// <summary>
    /// A card is in one of three states: locked while Mongolia level 25 is unwon, for sale once it
    /// is won but not bought, and open when both hold. Winning comes first, so a purchase alone
    /// leaves the card locked.
    /// </summary>
    [Theory]
    // Mongolia level 25 won, not bought: the buy and the ads count, no unlock text.
    [InlineData(1, false, true, false, "Watch 37 / 200 ads to unlock for free!")]
    // Bought but Mongolia level 25 not won: still locked.
    [InlineData(0, true, false, true, "")]
    [InlineData(1, true, false, false, "")]
    public void Greece_needs_mongolia_level_25_and_its_unlock(int mongolia25, bool bought, bool buyShown, bool locked, string adsText)
    {
        Player.levelsCompleteMongolia[24] = mongolia25;
        Player.GreeceWorldUnlocked = bought;
        Player.adsWatched = 37;

        TimePortalItem greece = Open().portalItems[Timeline.Greece];

        Assert.Equal(buyShown, greece.BuyWorld!.activeSelf);
        Assert.Equal(locked, greece.lockedButton!.activeSelf);
        // The travel button is expected exactly when the card is neither for sale nor locked.
        Assert.Equal(!buyShown && !locked, greece.activeButton!.activeSelf);
        Assert.Equal(locked, greece.UnlockingTextGameObject!.activeSelf);
        Assert.Equal(adsText, greece.watchAdsText!.text);
    }

    [Fact]
    public void Travelling_stores_the_timeline_and_reloads_the_base_after_the_cards_animation()
    {
        // Index 34 is Rome level 35, which opens Austria and makes its button usable.
        Player.levelsCompleteRome[34] = 1;
        TimePortalController portal = Open();
        var loads = new List<(string, float)>();
        void Load(string scene, float delay) => loads.Add((scene, delay));
        GameCommunicationManager.ChangeScene += Load;
        try
        {
            portal.portalItems[Timeline.Austria].activeButton!.GetComponent<Engine.UI.Button>()!.onClick.Invoke();
            // The timeline is stored at the click, while the scene change waits for the animation;
            // hence no load is recorded yet.
            Assert.Equal(Timeline.Austria, Player.UserSettings!.TimeLine);
            Assert.Empty(loads);

            RunSeconds(1.5f);

            // The 1 is the delay handed to ChangeScene, not time measured by the test.
            Assert.Equal(new[] { ("Base", 1f) }, loads);
            Assert.False(portal.IsShown);
        }
        finally
        {
            // The event is static, so a handler left behind would go on receiving loads from later
            // tests.
            GameCommunicationManager.ChangeScene -= Load;
        }
    }

    [Theory]
    [InlineData(true, 3, "- 3/25 Campaign Levels")]
    [InlineData(false, 3, "- 25 Campaign Levels")]
    [InlineData(true, 25, "<color=#47FF45>- 25/25 Campaign Levels</color>")]
    public void A_cards_lines_count_done_levels_only_when_open_and_turn_green_when_complete(bool unlocked, int won, string firstLine)
    {
        // The first won entries become 2 and the rest stay 0. With 3 won, an open card reads 3/25
        // and a closed one only 25; with 25 won, the whole line turns green.
        int[] rome = new int[35];
        Array.Fill(rome, 2, 0, won);

        string text = TimePortalTexts.Description(Timeline.Mongolia, rome, unlocked);

        Assert.Equal(firstLine, text.Split('\n')[0]);
    }

    [Fact]
    public void A_fully_completed_timeline_shows_all_three_lines_in_green_and_its_buildings()
    {
        // Twenty entries of 4 are enough to complete all three counts: 10 levels, 10 challenges
        // and 20 missions.
        int[] austria = Enumerable.Repeat(4, 20).ToArray();

        string[] lines = TimePortalTexts.Description(Timeline.Austria, austria, true).Split('\n');

        Assert.Equal("<color=#47FF45>- 10/10 Campaign Levels</color>", lines[0]);
        Assert.Equal("<color=#47FF45>- 10/10 Challenge Levels</color>", lines[1]);
        // The last count line also carries the line-height tag that spaces out the building lines
        // after it.
        Assert.Equal("<color=#47FF45>- 20/20 Challenge Missions</color><line-height=130%>", lines[2]);
        Assert.Equal("<color=#9EEFFF>- Scavengers Building</color>", lines[3]);
    }
}
