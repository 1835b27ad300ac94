/*
 * Drives the trials UI through its real popups and reads back the widgets, PlayerPrefs, the alert
 * log and the recorded scene changes. Tests call Base before opening StageEndlessPopUp, because
 * the screen needs the content, the player and the BaseController that Base creates. From there
 * the Screen_, Grid and Modes shortcuts lead from the outer popup to the map grid and on to the
 * mode popup. Two numberings meet here: cards are named by a map index counted from zero, while
 * Modes.lvl is that index plus one. The chosen mode is kept in the PlayerPrefs key endlessMode,
 * which several tests read with a default of -1 to tell "not written" from mode 0.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Daily;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.BattleSave;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Modes;
using Revoduvev.Game.Modes.Trials;
using Revoduvev.Game.Tests.Base;

namespace Revoduvev.Game.Tests.Modes;

/// <summary>The trials screen built headless in a base: the grid, the mode popup, Play, the stage-ready chooser and the daily tab.</summary>
public sealed class TrialsScreenTests : BaseTestBase
{
    /// <summary>
    /// This field and the next two are filled by Base, not by the constructor, so nothing that
    /// reads them, Player included, works before Base has run.
    /// </summary>
    private ScriptableObjectContainer content = null!;
    private PlayerDataManager manager = null!;
    private BaseController controller = null!;
    /// <summary>
    /// Scene names in the order they were requested; an empty list proves that no battle was
    /// started.
    /// </summary>
    private readonly List<string> scenes = new();

    /// <summary>
    /// Runs before each test. The fixed resolution matters because the card sizes follow the aspect
    /// ratio, and clearing the static listeners keeps HasListeners from reporting a subscription
    /// left by another test.
    /// </summary>
    public TrialsScreenTests()
    {
        Screen.SetResolution(1920, 1080);
        WorldSelectEndlessController.ClearListeners();
        GameCommunicationManager.ChangeScene += RecordScene;
    }

    /// <summary>
    /// The scene event and the world listeners are static, so they would outlive this instance and
    /// go on recording into it. The test's own hooks are released before the base class tears down
    /// the rest.
    /// </summary>
    public override void Dispose()
    {
        GameCommunicationManager.ChangeScene -= RecordScene;
        WorldSelectEndlessController.ClearListeners();
        StageServices.Reset();
        base.Dispose();
    }

    private void RecordScene(string scene, float delay) => scenes.Add(scene);

    private PlayerData Player => manager.Player!;

    /// <summary>
    /// A base in world <paramref name="timeline"/> whose player has won the first <paramref name="won"/>
    /// Rome levels and, unless <paramref name="trialsOpen"/> is false, the level that opens the trials.
    /// </summary>
    private void Base(int timeline = Timeline.Rome, int won = 13, Action<PlayerData>? setUp = null, bool trialsOpen = true)
    {
        content = new GameObject("Content").AddComponent<ScriptableObjectContainer>();
        new GameObject("SaveSystemController").AddComponent<SaveSystemController>();
        manager = AddPlayer(timeline);
        // Wins fill the indices from 0 up to won - 1, so won: 2 leaves index 2 as the first unwon
        // level.
        for (int i = 0; i < won; i++)
        {
            Player.levelsCompleteRome[i] = 3;
        }
        // The opening level is written apart from the loop, so a test can win just two maps and
        // still get into the trials. If its index lies below won, the 3 from the loop becomes 1,
        // which still counts as won.
        if (trialsOpen)
        {
            Player.levelsCompleteRome[content.FeatureUnlocksByLevelScriptableObject.unlockTrialsCampaignLevel] = 1;
        }
        // Runs after the default progress is written, so it can override it, and before the
        // controller exists, so the controller starts with the final player data.
        setUp?.Invoke(Player);
        var go = new GameObject("BaseController");
        // The component is added to an inactive object, so its start-up runs on activation, when
        // the object is complete, and not in the middle of AddComponent.
        go.SetActive(false);
        controller = go.AddComponent<BaseController>();
        go.SetActive(true);
        Step();
    }

    /// <summary>
    /// The trailing underscore keeps this apart from the engine's Screen class, which the tests
    /// also call.
    /// </summary>
    private static StageEndlessPopUp Screen_ => StageEndlessPopUp.Instance!;

    private static EndlessTrialsController Grid => Screen_.EndlesTabPopUp!;

    private static EndlessReadyPopUp Modes => Grid.EndlessReady!;

    /// <summary>
    /// Goes down each column before moving to the next, so First() is the top card of the leftmost
    /// column. Each call reads the hierarchy again and therefore sees a rebuilt grid.
    /// </summary>
    private static IEnumerable<StageEndlessPrefab> Cards() =>
        Enumerable.Range(0, Grid.Content!.childCount).SelectMany(c =>
        {
            Transform column = Grid.Content.GetChild(c);
            return Enumerable.Range(0, column.childCount).Select(k => column.GetChild(k).GetComponent<StageEndlessPrefab>()!);
        });

    /// <summary>
    /// Finds a card by its zero-based map index. Single makes the lookup fail on a missing card and
    /// on a duplicate name alike.
    /// </summary>
    private static StageEndlessPrefab Card(int map) => Cards().Single(c => c.gameObject.name == map.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// The columns are the cards divided by two and rounded up: 35 cards need 18 columns, 20 need
    /// 10. The last number is the world's first index in the map list shared by the worlds, which
    /// is why Greece starts at 70 and not at 0.
    /// </summary>
    [Theory]
    [InlineData(Timeline.Rome, 35, 18, 0)]
    [InlineData(Timeline.Austria, 20, 10, 105)]
    [InlineData(Timeline.Greece, 35, 18, 70)]
    public void TheGridShowsTheWorldsMapsTwoToAColumnNamedByMapIndex(int world, int cards, int columns, int first)
    {
        Base(world);
        StageEndlessPopUp.Open();

        Assert.True(Screen_.IsShown);
        Assert.Equal(world, Grid.currentTimeLineInEndless);
        Assert.Equal(columns, Grid.Content!.childCount);
        Assert.Equal(cards, Cards().Count());
        // An odd number of cards leaves one card alone in the last column: 17 full columns hold 34
        // of the 35.
        Assert.Equal(cards % 2 == 1 ? 1 : 2, Grid.Content.GetChild(columns - 1).childCount);
        Assert.Equal(first.ToString(System.Globalization.CultureInfo.InvariantCulture), Cards().First().gameObject.name);
        Assert.Equal(content.MapData.MapInfo[first].Header, Cards().First().NameText!.text);
        Assert.Equal(WorldSelectEndlessController.ActivatedPosition, Screen_.WorlsIconController!.WorldIcons[world].anchoredPosition.y);
        // The remainder wraps the neighbour's index round to 0, so it stays within the first four
        // icons whichever world is chosen.
        Assert.Equal(WorldSelectEndlessController.DeactivatedPosition, Screen_.WorlsIconController.WorldIcons[(world + 1) % 4].anchoredPosition.y);
    }

    /// <summary>
    /// The final 0 passed to the size checks is a number of decimals, so both sides are rounded to
    /// whole units: 502.7 is compared as 503.
    /// </summary>
    [Theory]
    [InlineData(2166, 1000, 420f, 214f, 120f)]
    [InlineData(1920, 1080, 502.7f, 256.1f, 143.6f)]
    public void CardsAndSpacingFollowTheScreensAspectRatio(int width, int height, float w, float h, float spacing)
    {
        // Replaces the constructor's resolution and has to come before the screen is opened, since
        // the cards take their size from it.
        Screen.SetResolution(width, height);
        Base();
        StageEndlessPopUp.Open();

        LayoutElement size = Cards().First().GetComponent<LayoutElement>()!;
        Assert.Equal(w, size.preferredWidth, 0);
        Assert.Equal(h, size.preferredHeight, 0);
        Assert.Equal(spacing, Grid.Content!.GetComponent<HorizontalLayoutGroup>()!.spacing, 0);
    }

    [Fact]
    public void AWonMapShowsItsTrialStarsAndOpensItsModePopupWhileOthersStayGreyAndOnlyAlert()
    {
        Base(won: 2, setUp: p =>
        {
            // Six modes with three stars each on map index 1 give the 18 expected on that card,
            // while index 0 is won but has no trial stars and shows 0.
            for (int mode = 0; mode < 6; mode++)
            {
                p.SetTrialsStar((Enums.Trials)mode, 1, 3, false);
            }
        });
        StageEndlessPopUp.Open();

        Assert.Equal("0", Card(0).StarsText!.text);
        Assert.Equal("18", Card(1).StarsText!.text);
        Assert.False(Card(0).LockMark!.activeSelf);
        Assert.True(Card(2).LockMark!.activeSelf);
        Assert.Equal(StageEndlessPrefab.LockedMapColor, Card(2).MapImage!.color);
        Assert.Equal(Color.white, Card(1).MapImage!.color);

        // A locked card still takes clicks; the click must end in the alert and leave the mode
        // popup closed.
        Card(2).Button!.onClick.Invoke();
        Assert.False(Modes.IsShown);
        Assert.Single(Logged("ALERT: " + Revoduvev.Game.App.Menu.MainMenuController.TrialLockedText));

        Card(1).Button!.onClick.Invoke();
        Assert.True(Modes.IsShown);
        // Card index 1 opens the popup as level 2, while the map name is still looked up at index
        // 1.
        Assert.Equal(2, Modes.lvl);
        Assert.Equal("- " + content.EndlessMapInfo.EndlessMap[1].MapName + " -", Modes.Heading!.text);
        Assert.Equal("18/18", Modes.Stars!.text);
        // Opening the popup already writes mode 0; the default of -1 would show up here if it did
        // not.
        Assert.Equal(0, PlayerPrefs.GetInt("endlessMode", -1));
        Assert.Equal(content.GameDataScriptableObject.GameModes[0].Header, Modes.HeadingModeText!.text);
        Assert.All(Modes.StarsCurrentMode, m => Assert.True(m.activeSelf));
    }

    [Fact]
    public void TheTrialsStayClosedUntilTheirCampaignLevelIsWon()
    {
        Base(won: 9, trialsOpen: false);
        // Nine wins cover indices 0 to 8, so index 9 is the first one not won. The alert counts
        // from one and therefore names level 10.
        content.FeatureUnlocksByLevelScriptableObject.unlockTrialsCampaignLevel = 9;
        StageEndlessPopUp screen = StageEndlessPopUp.Open();

        Assert.False(screen.IsShown);
        Assert.Single(Logged("ALERT: Complete Campaign Level 10 to access Trials."));
        // A refused opening must not leave a world listener behind, as there is no shown screen to
        // close and release it.
        Assert.False(WorldSelectEndlessController.HasListeners);
    }

    [Fact]
    public void AMapWhoseFileFailsItsChecksStaysLocked()
    {
        Base(won: 3);
        // The check receives the map number counted from one, so refusing 2 locks the card with
        // index 1. It is installed on a view created ahead of Open, so that it is in place when
        // the cards decide whether they are locked.
        TrialsScreenView.Create().EndlesTabPopUp!.MapFileCheck = mapNum => mapNum != 2;
        StageEndlessPopUp.Open();

        Assert.True(Card(1).LockMark!.activeSelf);
        // The neighbouring card, also won, stays open and shows that the check is made for each
        // map separately.
        Assert.False(Card(2).LockMark!.activeSelf);
        Card(1).Button!.onClick.Invoke();
        Assert.False(Modes.IsShown);
        Assert.Single(Logged("Trial map 2 stays locked: its map file cannot be built."));
    }

    [Fact]
    public void ClosingLetsGoOfTheWorldEventAndASavedEndlessBattleIsOfferedAtOpening()
    {
        var saved = new LastPlayedMapInformation();
        (saved.CurrentWaveInformation.Endless, saved.CurrentWaveInformation.GameLevel, saved.CurrentWaveInformation.EndlessType) = (true, 10003, 2);
        // The save is written before the base is built and the screen opened, so that it is
        // already there when the popup looks for an unfinished battle.
        JsonHelper.SaveFile(SaveSystemController.SavedPlayerEndlessPath, saved);
        Base();
        StageEndlessPopUp.Open();
        Assert.True(Screen_.ContinueLastSavedWaveEndlessPopUp!.IsShown);
        Assert.True(WorldSelectEndlessController.HasListeners);

        Screen_.ClosePopUp();

        Assert.False(Screen_.IsShown);
        Assert.False(WorldSelectEndlessController.HasListeners);
    }

    [Fact]
    public void ModesPageRoundAndWriteTheModeButTheCurrentBannerWritesNothing()
    {
        // No mode is chosen by hand, so paging starts from mode 0: back wraps to 5, the last of
        // six, and forward wraps to 0 again.
        Base();
        StageEndlessPopUp.Open();
        Modes.OpenPopUp(4);

        Modes.PrevMode();
        Assert.Equal((5, 5), (Modes.currentEndlessMode, PlayerPrefs.GetInt("endlessMode", -1)));
        Modes.NextMode();
        Assert.Equal((0, 0), (Modes.currentEndlessMode, PlayerPrefs.GetInt("endlessMode", -1)));

        // 9 lies outside the modes 0 to 5 and so serves as a marker: it survives only if choosing
        // the banner that is already current writes nothing.
        PlayerPrefs.SetInt("endlessMode", 9);
        Modes.SetModeBanner(0);
        Assert.Equal(9, PlayerPrefs.GetInt("endlessMode", -1));
        Modes.SetModeBanner(3);
        Assert.Equal((3, 3), (Modes.currentEndlessMode, PlayerPrefs.GetInt("endlessMode", -1)));
        Assert.Equal(Modes.ActiveSize, Modes.ModeEndlessBanner[3].sizeDelta);
        Assert.Equal(Modes.DisabledSize, Modes.ModeEndlessBanner[0].sizeDelta);
    }

    [Fact]
    public void PlayStartsTheMapAndModeOnceAndTheMapNumberStaysAsItWas()
    {
        Base();
        StageEndlessPopUp.Open();
        // The base was built in Rome, so finding Greece in the player's settings later proves that
        // Play takes the world from the grid and stores it.
        Screen_.EndlesTabPopUp!.currentTimeLineInEndless = Timeline.Greece;
        Modes.OpenPopUp(12);

        Modes.StartLevel();
        // The second press must do nothing; otherwise the scene list would hold the battle twice.
        Modes.StartLevel();

        Assert.Equal(new[] { SceneNames.Battle }, scenes);
        // Level 12 is handed over as 10012, while Modes.lvl keeps the plain 12, so reading it
        // after Play still gives the map number.
        Assert.Equal(10012, controller.levelSelect);
        Assert.Equal(12, Modes.lvl);
        Assert.Equal(0, PlayerPrefs.GetInt("endlessMode", -1));
        Assert.Equal(Timeline.Greece, Player.UserSettings!.TimeLine);
        Assert.False(Screen_.IsShown);
        // The battle plays map index 11.
        Assert.Equal(11, Revoduvev.Game.Battle.Controller.BattleSelection.FromSettings(10012, 0, Timeline.Greece).mapNum);
    }

    [Fact]
    public void TheTimeAndDamageTrialsWaitForTheirCampaignLevelWithChainsAndAnAlert()
    {
        Base(won: 13);
        StageEndlessPopUp.Open();
        Modes.OpenPopUp(1);
        // On mode 0 the Play button is free although the timed trial's banner already has its
        // chains; Play gets chains only when a gated mode is chosen.
        Assert.False(Modes.playButtonChains!.activeSelf);
        Assert.True(Modes.timeTrialChains!.activeSelf);

        Modes.SetModeBanner(4);
        // Play is called in spite of the chains, to show that StartLevel checks the lock itself.
        Modes.StartLevel();

        Assert.True(Modes.playButtonChains.activeSelf);
        Assert.Empty(scenes);
        int unlock = content.FeatureUnlocksByLevelScriptableObject.unlockTrialDamageAndTimeMode;
        // The unlock value is an index counted from zero, so the text adds one.
        Assert.Single(Logged("ALERT: Complete Campaign Level " + (unlock + 1) + " to play Time & Damage Trials."));
    }

    [Fact]
    public void TheStageReadyPopupOpensOnNormalAndMarksEachModesStars()
    {
        Base(setUp: p =>
        {
            p.SetTrialsStar(Enums.Trials.Easy, 3, 2, false);
            p.SetTrialsStar(Enums.Trials.Insane, 3, 3, false);
        });
        StageEndlessPopUp.Open();
        Modes.OpenPopUp(4);
        Modes.OpenStageReady();
        PopUpStageReady ready = Modes.StageReady!;

        // This popup counts maps from zero, so level 4 of the mode popup arrives here as 3, the
        // index at which the stars were stored.
        Assert.Equal(3, ready.lvl);
        // The chooser starts on mode 1 and writes it at once, replacing the 0 that the mode popup
        // had stored.
        Assert.Equal(1, ready.CurrentIndex);
        Assert.Equal(1, PlayerPrefs.GetInt("endlessMode", -1));
        Assert.Equal("5/18", ready.starsHeaderText!.text);
        // There are three icons to a mode and only the one for the stars reached is lit, at mode *
        // 3 + stars - 1. Two stars on mode 0 give 1, and three stars on mode 3 give 11.
        Assert.Equal(new[] { 1, 11 }, ready.topStarIcons.Select((icon, k) => (icon, k)).Where(p => p.icon.activeSelf).Select(p => p.k));
        Assert.Equal(content.MapData.MapInfo[3].Header, ready.mapNameTitleText!.text);

        // Two steps back go from 1 to 0 and then wrap to 5; the step forward wraps to 0 again, the
        // mode with two stars.
        ready.Prev();
        ready.Prev();
        Assert.Equal((5, 5), (ready.CurrentIndex, PlayerPrefs.GetInt("endlessMode", -1)));
        ready.Next();
        Assert.Equal(0, ready.CurrentIndex);
        Assert.Equal(new[] { true, true, false }, ready.bottomStarIcons.Select(s => s.activeSelf));
        Assert.Equal("Record Wave: ", ready.recordText!.text);
    }

    /// <summary>
    /// Creates the day's challenge by hand. A null level gives an empty array while the challenge
    /// still counts as available, which is the case of a day whose level did not load.
    /// </summary>
    private DataDailyChallenge Daily(LevelData? level, int day = 4)
    {
        DataDailyChallenge daily = new GameObject("DataDailyChallenge").AddComponent<DataDailyChallenge>();
        daily.IsDailyAvailable = true;
        daily.DailyNumber = day;
        daily.LevelData = level == null ? Array.Empty<LevelData>() : new[] { level };
        return daily;
    }

    [Fact]
    public void TheDailyTabShowsTheChallengeItsRewardsAndWarningThenTheCheckMarkOnceWon()
    {
        Base();
        DataDailyChallenge daily = Daily(new LevelData
        {
            mapNum = 2,
            Description = "No @Camo today.",
            RewardsDailyData = new[] { new RewardsDailyChallange { Type = RewardNumber.GoldCoins, Amount = 300 }, new RewardsDailyChallange { Type = RewardNumber.AlienHardware, Amount = 5 } },
        });
        Step();
        StageEndlessPopUp.Open();
        Screen_.OpenDaily();
        DailyTrialsControllerUI tab = Screen_.DailyPopUp!;

        Assert.True(tab.gameObject.activeInHierarchy);
        Assert.False(Grid.gameObject.activeSelf);
        Assert.Equal("Challenge #4", tab.HeadingText!.text);
        // Looks only for the word, so the test does not depend on how the @ mark is rendered.
        Assert.Contains("Camo", tab.DescriptionText!.text, StringComparison.Ordinal);
        Assert.Equal(new[] { "300", "5" }, Enumerable.Range(0, tab.ContentRewards!.childCount).Select(k => tab.ContentRewards.GetChild(k).GetComponent<DailyRewardBase>()!.RewardNum!.text));
        Assert.True(tab.WarningForlLevel!.activeSelf);
        Assert.False(tab.CheckMark!.activeSelf);
        Assert.True(daily.CheckDailyViewed());

        // The challenge is started before it is marked as won, and the tab is then opened again
        // because its widgets are brought up to date on opening. The same tab object is reused, so
        // the earlier reference stays valid.
        daily.AddDailyChallange();
        daily.SetVictoryDailyChallenge();
        Screen_.OpenDaily();

        Assert.True(tab.CheckMark.activeSelf);
        Assert.True(tab.DailyChallengeWinText!.activeSelf);
        Assert.False(tab.ContentRewards.gameObject.activeSelf);
        Assert.False(tab.WarningForlLevel.activeSelf);
    }

    [Fact]
    public void WithoutTheDaysLevelTheDailyTabSaysSoAndHasNoPlay()
    {
        Base();
        DataDailyChallenge daily = Daily(null);
        Step();
        StageEndlessPopUp.Open();
        Screen_.OpenDaily();
        DailyTrialsControllerUI tab = Screen_.DailyPopUp!;

        Assert.Equal(Revoduvev.Game.Online.FirebaseDailyChallange.NotLoadedText, tab.DescriptionText!.text);
        Assert.False(tab.PlayButton!.gameObject.activeSelf);
        // Calls the start directly, past the hidden button, to show that without a level it
        // neither changes the scene nor marks a daily battle as running.
        tab.StartDailyChallange();
        Assert.Empty(scenes);
        Assert.False(daily.IsDailyChallange);
    }

    [Fact]
    public void TheDailyTabWaitsForItsOwnCampaignLevel()
    {
        // Twelve wins are one short of the default 13, with which the other daily tests get in.
        // The trials themselves stay open, so only the daily tab is refused and the grid remains
        // in view.
        Base(won: 12);
        Daily(new LevelData { mapNum = 1 });
        StageEndlessPopUp.Open();

        Screen_.OpenDaily();

        Assert.False(Screen_.DailyPopUp!.gameObject.activeSelf);
        Assert.True(Grid.gameObject.activeSelf);
        Assert.Single(Logged("ALERT: Beat Campaign " + (content.FeatureUnlocksByLevelScriptableObject.UnlockDailyTrials + 1) + " to unlock Daily Trials!"));
    }
}
