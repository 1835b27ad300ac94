/*
 * Checks the order in which the base offers its first lesson or panel to a returning player. The
 * constructor registers a recording neighbour, a player and unlock levels, then creates the
 * PanelControllerBaseScene under test. A test changes the player or the neighbour's answers and
 * calls CheckPlayerOnStart, which works down its list until something ends it. The outcome is read
 * from two places: shownTutorial, which is -1 while no lesson was shown, and the neighbour's
 * calls, which hold the panels asked for in order. The hooks are static, so Dispose puts them
 * back.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Base.Startup;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Tests.Base;

/// <summary>Which panel or tutorial the base shows first, for a set of player states.</summary>
public sealed class BaseStartupTests : EngineTestBase
{
    private readonly RecordingStartup panels = new();
    private readonly PlayerDataManager manager;
    private readonly PanelControllerBaseScene startup;
    /// <summary>
    /// Lesson ids that IsBuilt reports as missing. The lambda set in the constructor looks here on
    /// each call, so a test can add an id after the controller exists.
    /// </summary>
    private readonly HashSet<int> notBuilt = new();

    public BaseStartupTests()
    {
        // Set before the controller is created, so that it already meets the recording neighbour
        // when it starts.
        BaseStartupServices.Neighbours = panels;
        PanelControllerBaseScene.IsBuilt = id => !notBuilt.Contains(id);
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        EngineObject.DontDestroyOnLoad(manager.gameObject);
        manager.Player = new PlayerData();
        var container = new GameObject("Content").AddComponent<ScriptableObjectContainer>();
        EngineObject.DontDestroyOnLoad(container.gameObject);
        // Levels 2 and 7 are the indexes the tests mark as won. No test reaches 30 to 32, which
        // keeps the forge, scavenger and platform lessons from getting in the way.
        container.FeatureUnlocksByLevelScriptableObject = new featureUnlocksByLevel { unlockGoldMineLevel = 2, unlockTrialsCampaignLevel = 7, unlockTowerForge = 30, unlockScavengersLevel = 31, unlockFlyingPlatform = 32 };
        // No lesson records: a shown id is logged by the controller and nothing is created.
        container.TutorialBaseScriptableObject = new TutorialDataScriptableObject();
        var obj = new GameObject("Tutorial");
        obj.AddComponent<TutorialController>();
        startup = obj.AddComponent<PanelControllerBaseScene>();
    }

    public override void Dispose()
    {
        BaseStartupServices.Reset();
        // Puts back the real check; otherwise later tests would go on asking this instance's
        // notBuilt set.
        PanelControllerBaseScene.IsBuilt = TutorialController.IsTutorialBuilt;
        GameCommunicationManager.ClearContinueAfterProPassBuyed();
        base.Dispose();
    }

    private PlayerData P => manager.Player!;

    /// <summary>
    /// Marks lessons as already seen, so that the controller passes them over and reaches the later
    /// ones.
    /// </summary>
    private void Played(params int[] ids) => P.PlayedEventsTutorial.AddRange(ids);

    [Fact]
    public void ANewPlayerSeesTheWelcomeAndNothingElseTwoFramesIn()
    {
        // A win that unlocks a later lesson is present on purpose: the welcome, lesson 0, must
        // still come first.
        P.levelsCompleteRome[7] = 1;
        Step();
        // After one frame nothing has been shown. The controller acts by itself within the next
        // two, with no call to CheckPlayerOnStart.
        Assert.Equal(-1, startup.shownTutorial);
        Step(2);
        Assert.Equal(0, startup.shownTutorial);
        Assert.Empty(panels.calls);
    }

    /// <summary>
    /// Each row holds a label, a change to the player, the base's timeline, the expected lesson and
    /// the panels asked for. A due lesson ends the run before any panel: with 0 and 1 played,
    /// lesson 2 beats the unlock at level 7. With no such lesson, season, sync and rewards are
    /// asked in turn and decline, and only then come the reminders: player level 12 gives 47, while
    /// level 11 gives -1.
    /// </summary>
    public static TheoryData<string, Action<PlayerData>, int, int, string[]> Scenarios() => new()
    {
        { "the first battle won, later unlocks too", p => { p.PlayedEventsTutorial.AddRange(new[] { 0, 1 }); p.levelsCompleteRome[7] = 1; }, Timeline.Rome, 2, new string[0] },
        { "gold mine in Rome", p => { p.PlayedEventsTutorial.AddRange(new[] { 0, 1, 2 }); p.levelsCompleteRome[2] = 1; p.UserSettings = new GameSettings { TimeLine = 1 }; }, Timeline.Rome, 15, new string[0] },
        { "a new world", p => p.PlayedEventsTutorial.AddRange(new[] { 0, 1, 2 }), Timeline.Mongolia, 20, new string[0] },
        { "level 12, nothing else due", p => { p.PlayedEventsTutorial.AddRange(new[] { 0, 1, 2 }); p.PlayerLevel = 12; }, Timeline.Rome, 47, new[] { "season", "sync", "rewards" } },
        { "level 11, nothing due", p => { p.PlayedEventsTutorial.AddRange(new[] { 0, 1, 2 }); p.PlayerLevel = 11; }, Timeline.Rome, -1, new[] { "season", "sync", "rewards" } },
        { "research reminder", p => { p.PlayedEventsTutorial.AddRange(new[] { 0, 1, 2 }); p.PlayerLevel = 10; p.TechTokens = 2; }, Timeline.Rome, 25, new[] { "season", "sync", "rewards" } },
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void TheFirstDueLessonOrPanelIsShown(string situation, Action<PlayerData> state, int baseTimeline, int expected, string[] panelsAsked)
    {
        state(P);
        panels.timeline = baseTimeline;
        startup.CheckPlayerOnStart();
        Assert.True(expected == startup.shownTutorial, $"{situation}: showed {startup.shownTutorial}");
        Assert.Equal(panelsAsked, panels.calls);
    }

    [Theory]
    [InlineData(Timeline.Rome, 17)]
    [InlineData(Timeline.Mongolia, 20)]
    public void AFullMineIsShownOnlyInTheRomeBaseAndReturnedScavengersInAny(int baseTimeline, int expected)
    {
        // Lesson 20, the one for a new world, is already played. In Mongolia a full mine therefore
        // leaves nothing to show and the result is -1, while Rome shows 17.
        Played(0, 1, 2, 20);
        (panels.timeline, panels.mineFull) = (baseTimeline, true);
        startup.CheckPlayerOnStart();
        Assert.Equal(expected == 20 ? -1 : 17, startup.shownTutorial);

        panels.scavsBack = true;
        // A new controller is used because the first still holds its result. In Rome the full mine
        // comes before the returned scavengers, so 17 stays; in Mongolia 18 appears.
        var again = new GameObject("Again").AddComponent<PanelControllerBaseScene>();
        again.CheckPlayerOnStart();
        Assert.Equal(baseTimeline == Timeline.Rome ? 17 : 18, again.shownTutorial);
    }

    [Fact]
    public void TheOpenStageScreenStopsEverythingEvenTheTransitionPopup()
    {
        // Both this popup and the unplayed lesson 0 are due, so the empty result can come only
        // from the open stage screen.
        P.shouldShowTransitionPopup = 1;
        panels.stageVisible = true;
        startup.CheckPlayerOnStart();
        Assert.Equal(-1, startup.shownTutorial);
        Assert.Empty(panels.calls);
    }

    [Fact]
    public void TheTransitionPopupComesTogetherWithOneLesson()
    {
        // Unlike a lesson, the popup does not end the run: lesson 0 is still shown in the same
        // call.
        P.shouldShowTransitionPopup = 2;
        startup.CheckPlayerOnStart();
        Assert.Equal(new[] { "transition" }, panels.calls);
        Assert.Equal(0, startup.shownTutorial);
    }

    [Fact]
    public void AnOpenNewSeasonPanelEndsTheSequenceBeforeTheReminders()
    {
        Played(0, 1, 2);
        (P.PlayerLevel, P.TechTokens) = (20, 5);
        // The season panel now answers that it opened, so sync and rewards are not asked, and no
        // reminder shows despite the five tech tokens.
        panels.seasonShown = true;
        startup.CheckPlayerOnStart();
        Assert.Equal(new[] { "season" }, panels.calls);
        Assert.Equal(-1, startup.shownTutorial);
    }

    [Fact]
    public void ALessonNotBuiltYetIsPassedOverWithALogLine()
    {
        Played(0, 1, 2);
        P.levelsCompleteRome[2] = 1;
        P.levelsCompleteRome[7] = 1;
        P.UserSettings = new GameSettings { TimeLine = 1 };
        // Lessons 15 and 19 are both due, from the wins at indexes 2 and 7. With 15 missing, the
        // same call logs it and moves on to 19 instead of stopping.
        notBuilt.Add(15);
        startup.CheckPlayerOnStart();
        Assert.Equal(19, startup.shownTutorial);
        Assert.Single(Logged("tutorial 15 is due but not built yet; skipped."));
    }

    [Fact]
    public void AnExpiringPassWaitsForItsPanelThenRunsTheRestOnce()
    {
        panels.expiring = true;
        startup.CheckPlayerOnStart();
        Assert.Equal(new[] { "expiry" }, panels.calls);
        Assert.Equal(-1, startup.shownTutorial);

        // Raised twice because the rest may run only once. As shownTutorial would be 0 either way,
        // the single log line is what proves it.
        GameCommunicationManager.RaiseContinueAfterProPassBuyed();
        GameCommunicationManager.RaiseContinueAfterProPassBuyed();
        Assert.Equal(0, startup.shownTutorial);
        Assert.Single(Logged("Tutorial 0 has no content record"));
    }

    [Fact]
    public void TheFreePassIsGrantedAndItsPanelWaitedFor()
    {
        panels.freePass = true;
        startup.CheckPlayerOnStart();
        Assert.Equal(new[] { "free pass", "expiry" }, panels.calls);
        // Deactivated while it waits for the expiry panel, so the event that would normally
        // continue the sequence must not show a lesson.
        startup.gameObject.SetActive(false);
        GameCommunicationManager.RaiseContinueAfterProPassBuyed();
        Assert.Equal(-1, startup.shownTutorial);
    }

    /// <summary>
    /// Plays the base's other screens. The flags are answers a test sets in advance, and methods
    /// that would open or grant something add a word to calls, so one list shows both what was
    /// asked and in which order. Plain queries, such as whether the mine is full, leave no trace.
    /// </summary>
    private sealed class RecordingStartup : InertBaseStartupNeighbours
    {
        public readonly List<string> calls = new();
        public int timeline = Timeline.Rome;
        public bool freePass, expiring, stageVisible, seasonShown, mineFull, scavsBack;

        public override int BaseTimeline => timeline;

        public override bool GetFreeProPassOnBeatLevel() => freePass;

        public override void GetFreeProPass() => calls.Add("free pass");

        public override bool IsProPassExpiring() => expiring;

        public override void CheckProPassExpiringTime() => calls.Add("expiry");

        public override bool IsStageScreenVisible => stageVisible;

        public override void ShowTransitionRewardsPopup() => calls.Add("transition");

        public override bool CallSeasonStart()
        {
            calls.Add("season");
            return seasonShown;
        }

        /// <summary>
        /// The answer false means that nothing was opened, so the controller goes on to the rewards
        /// and then the reminders.
        /// </summary>
        public override bool ShowSyncAccountWarning()
        {
            calls.Add("sync");
            return false;
        }

        public override bool OpenSeasonRewardsLeaderboard()
        {
            calls.Add("rewards");
            return false;
        }

        public override bool IsGoldMineFull => mineFull;

        public override bool IsScavReturned => scavsBack;
    }
}
