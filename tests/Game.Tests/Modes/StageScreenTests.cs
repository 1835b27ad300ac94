/*
 * Drives StageController through real frames with simulated mouse input and a small registered
 * base scene. OpenIn stores the world and the player set-up, loads the scene so that BuildBase can
 * apply them, and steps until the Opener has opened the map. Tests then act on the strip, the
 * popup or the continue offer and read the resulting UI, log, preferences and save file. Anything
 * the map reads while opening, such as won levels or a saved battle, must be in place before
 * OpenIn finishes. Strip positions count from 0 within a world, IsLevelLocked takes a campaign
 * index, and levelSelect is the position plus one.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.BattleSave;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Modes;
using Revoduvev.Game.Tests.App;

namespace Revoduvev.Game.Tests.Modes;

/// <summary>The campaign map built headless: opening, the strip's looks, taps, the popup and the road into the battle.</summary>
public sealed class StageScreenTests : ShellTestBase
{
    private const string BaseScene = "StageTest-Base";
    /// <summary>
    /// The known length makes the tip delay predictable: this tip gives the 4.8 seconds expected
    /// when the play button is tested.
    /// </summary>
    private static readonly string HundredCharacters = new('t', 100);

    private readonly ManualInput input = new();
    private PlayerDataManager manager = null!;
    private ScriptableObjectContainer content = null!;
    private StageController stage = null!;
    private SaveSystemController save = null!;
    /// <summary>
    /// Both world and progress are inputs for BuildBase, which runs during the scene load, so
    /// OpenIn must set them before it loads.
    /// </summary>
    private int world = Timeline.Rome;
    private Action<PlayerData> progress = _ => { };

    /// <summary>
    /// xUnit creates a new instance for each test case, so this runs before every one. The 1080
    /// pixel height makes the scale in SnappingStripWidth exactly 1. The battle scene is a single
    /// object, which lets a test recognise arrival by the scene name without building a battle.
    /// </summary>
    public StageScreenTests()
    {
        Screen.SetResolution(1920, 1080);
        Input.Backend = input;
        MenuServices.Neighbours = new StageMenuNeighbours();
        SceneManager.Register(BaseScene, BuildBase);
        SceneManager.Register(SceneNames.Battle, () => new GameObject("BattleArrived"));
    }

    /// <summary>
    /// The service holders are static and would carry the test neighbours into the next test, so
    /// they are reset before the base class cleans up.
    /// </summary>
    public override void Dispose()
    {
        MenuServices.Reset();
        StageServices.Reset();
        base.Dispose();
    }

    /// <summary>
    /// The player's progress is applied while the scene is being built, and opening is left to
    /// Opener.Start. The map therefore finds the content, the save controller and the won levels
    /// already there. The tips are replaced in that callback, since the container's own file
    /// reading would otherwise decide their text and length.
    /// </summary>
    private void BuildBase()
    {
        ShellUi.EnsureEventSystem();
        content = new GameObject("Content").AddComponent<ScriptableObjectContainer>();
        save = new GameObject("SaveSystemController").AddComponent<SaveSystemController>();
        manager = AddPlayer(new GameSettings { TimeLine = world, GameTips = 0 });
        progress(manager.Player!);
        new GameObject("Opener").AddComponent<Opener>().onStart = () =>
        {
            // The container has read its files by now.
            content.GameTipsScriptScriptableObject.gameTips = new[] { HundredCharacters, "second tip" };
            stage = StageController.Open();
        };
    }

    /// <summary>
    /// The set-up action runs inside the load, not here, so a test can change the player before the
    /// map reads it. The two steps give Opener.Start time to run; before that, stage is not
    /// assigned.
    /// </summary>
    private void OpenIn(int timeline, Action<PlayerData>? setUp = null)
    {
        world = timeline;
        progress = setUp ?? (_ => { });
        SceneManager.LoadSceneImmediate(BaseScene);
        Step(2);
    }

    /// <summary>
    /// Takes a position in the strip, not a campaign index: in Mongolia, Item(3) is campaign level
    /// 38.
    /// </summary>
    private ScrollBarElement Item(int position) => stage.Items().ElementAt(position);

    /// <summary>
    /// Writes straight into the array returned by the player and stores nothing back, so it relies
    /// on that array being the player's own. Levels are won in order from the world's first. A
    /// count above the array's length stops at its end.
    /// </summary>
    private static void Win(PlayerData player, int world, int count, int stars = 3)
    {
        int[] levels = player.GetCampaignStarsArrayReferenceForTimeline(world);
        for (int i = 0; i < count && i < levels.Length; i++)
        {
            levels[i] = stars;
        }
    }

    /// <summary>
    /// Checks the condition before each step, so a condition that already holds costs no frame.
    /// When the budget runs out the test fails with a message instead of looping for ever.
    /// </summary>
    private void StepUntil(Func<bool> done, int budget = 600)
    {
        for (int i = 0; i < budget && !done(); i++)
        {
            Step();
        }
        Assert.True(done(), "the condition did not hold within the frame budget");
    }

    /// <summary>
    /// Three wins at positions 0 to 2 put the next level at position 3. The 500 stars matter for
    /// Austria, whose levels also ask for a star total. Position 4 is locked because position 3 has
    /// no stars yet, and its font size is what shows it.
    /// </summary>
    [Theory]
    [InlineData(Timeline.Rome, 35)]
    [InlineData(Timeline.Mongolia, 35)]
    [InlineData(Timeline.Greece, 35)]
    [InlineData(Timeline.Austria, 20)]
    public void TheStripHoldsTheWorldsLevelsAndOpensOnTheNextToPlay(int timeline, int count)
    {
        OpenIn(timeline, p =>
        {
            Win(p, timeline, 3);
            p.stars = 500;
        });

        Assert.True(stage.StageScreen!.activeSelf);
        Assert.Equal(count, stage.Items().Count());
        Assert.Equal(3, stage.ScrollBar!.SelectedIndex);
        Assert.Equal(Item(3).fontSizeBiger, Item(3).levelText!.fontSize);
        // MapInfo is indexed by campaign level, so the world's start is added to the strip
        // position.
        Assert.Equal("- " + content.MapData.MapInfo[stage.startCampaignLevel + 3].Header + " -", stage.HeaderPanel!.text);
        Assert.True(stage.PlayButton!.gameObject.activeSelf);
        Assert.True(Item(4).levelText!.fontSize == Item(4).fontSizeLocked, "the level after the next is locked");
    }

    /// <summary>
    /// Position 3 in Mongolia is campaign index 38, and its picture is Map39. The same picture must
    /// appear in the popup and on the loading screen.
    /// </summary>
    [Fact]
    public void TheLevelPopupAndTheBattlesLoadShowTheChosenLevelsMapPicture()
    {
        OpenIn(Timeline.Mongolia, p => Win(p, Timeline.Mongolia, 3));

        Assert.True(stage.MapPicture!.gameObject.activeSelf);
        Assert.Equal("MapPictures/Map39", stage.MapPicture.sprite!.name);

        // levelSelect counts from 1, so 4 names position 3, the level the popup is already
        // showing.
        stage.bc!.levelSelect = 4;
        stage.ActivateTips();
        Assert.True(stage.LoadingMapFrame!.activeSelf);
        Assert.Equal("MapPictures/Map39", stage.LoadingMapPicture!.sprite!.name);

        // Position 5 is locked because position 4 has no stars, and a locked level hides its
        // picture.
        stage.SetPopUp(5);
        Assert.False(stage.MapPicture.gameObject.activeSelf);
    }

    /// <summary>
    /// With three wins, position 3 would be open by its stars, so the lock seen here comes from the
    /// missing map alone. The lock is asked for again after SetPopUp, yet each log message must
    /// appear just once.
    /// </summary>
    [Fact]
    public void ALevelWhoseMapCannotBeBuiltStaysLockedWithoutAPlayButton()
    {
        OpenIn(Timeline.Rome, p => Win(p, Timeline.Rome, 3));
        Assert.False(stage.IsLevelLocked(2));

        stage.bc!.levelData[3].mapNum = 999;
        stage.SetPopUp(3);

        Assert.True(stage.IsLevelLocked(3));
        Assert.False(stage.PlayButton!.gameObject.activeSelf);
        Assert.True(stage.PlayButtonLocked!.activeSelf);
        Assert.Single(Logged("Campaign level 4 stays locked: its map 999 cannot be built."));
        Assert.Single(Logged("Map file Maps/Map999 is missing."));
    }

    /// <summary>
    /// The wave data is checked as well as the map: mapNum stays at 39 so that the spawn count of
    /// -2 is the only reason for the lock.
    /// </summary>
    [Fact]
    public void ALevelWhoseWavesCouldNotEndStaysLockedWithItsFileLevelAndWaveNamed()
    {
        OpenIn(Timeline.Mongolia, p => Win(p, Timeline.Mongolia, 3));

        // Four numberings meet in this test. levelData uses the position 3, IsLevelLocked uses the
        // campaign index 35 + 3 = 38, and the log counts from 1, naming campaign level 39 and
        // level 4 of the file.
        stage.bc!.levelData[3] = new LevelData
        {
            mapNum = 39,
            waveArray = new[] { new WaveData { enemyArray = new[] { new EnemyData { unitType = 25, numToSpawn = -2 } } } },
        };
        stage.SetPopUp(3);

        Assert.True(stage.IsLevelLocked(38));
        Assert.False(stage.PlayButton!.gameObject.activeSelf);
        Assert.Single(Logged("Campaign level 39 stays locked: \"waveData-mongol\" level 4: wave 1 entry 1 spawns -2 enemies"));
    }

    [Fact]
    public void TheHelpButtonOpensTheInfoPanelOnTheCampaignEntry()
    {
        OpenIn(Timeline.Rome);
        stage.InfoButtonClick();
        Revoduvev.Game.Tutorial.Guide.GuideController guide = Revoduvev.Game.Tutorial.Guide.GuideController.Current!;
        Assert.True(guide.GuideInfoPanel!.IsShown());
        Assert.Equal(guide.GetGuideItem("Campaign")!.InfoText, guide.GuideInfoPanel.Description!.text);
    }

    /// <summary>
    /// With 35 wins the next position would be 35, one past the end, so the strip opens on 34
    /// instead.
    /// </summary>
    [Fact]
    public void AFinishedWorldOpensOnItsLastLevel()
    {
        OpenIn(Timeline.Greece, p => Win(p, Timeline.Greece, 35));
        Assert.Equal(34, stage.ScrollBar!.SelectedIndex);
    }

    /// <summary>
    /// Item 6 is won and item 8 is open, so neither shows the locked size. The selected and the
    /// centred index are compared separately, because a tap has to move the strip as well as change
    /// the selection.
    /// </summary>
    [Fact]
    public void TappingAnItemGlidesItToTheCentreAndSelectsIt()
    {
        OpenIn(Timeline.Rome, p => Win(p, Timeline.Rome, 8));
        Assert.Equal(8, stage.ScrollBar!.SelectedIndex);

        Tap(Item(6).GetComponent<RectTransform>()!);
        StepUntil(() => !stage.ScrollBar.IsMoving);

        Assert.Equal(6, stage.ScrollBar.SelectedIndex);
        Assert.Equal(6, stage.ScrollBar.CentredIndex);
        Assert.Equal(Item(6).fontSizeBiger, Item(6).levelText!.fontSize);
        Assert.Equal(Item(8).fontSizeNormal, Item(8).levelText!.fontSize);
        Assert.Equal("- " + content.MapData.MapInfo[6].Header + " -", stage.HeaderPanel!.text);
    }

    /// <summary>
    /// The strip opens at 20 and is pulled 2.2 items to the right, which leads to about 17.8 and so
    /// to a neighbouring whole item. The range of 16 to 18 leaves room for movement lost at the
    /// start of the drag.
    /// </summary>
    [Fact]
    public void ASwipeSettlesOnTheItemNearestTheCentre()
    {
        OpenIn(Timeline.Rome, p => Win(p, Timeline.Rome, 20));
        Vector2 centre = CentreOf((RectTransform)stage.ScrollBar!.transform);
        // Two and a bit items to the right: the strip shows earlier levels.
        Drag(centre, centre + new Vector2(SnappingStripWidth() * 2.2f, 0f));
        StepUntil(() => !stage.ScrollBar.IsMoving);

        Assert.Equal(stage.ScrollBar.CentredIndex, stage.ScrollBar.SelectedIndex);
        Assert.InRange(stage.ScrollBar.SelectedIndex, 16, 18);
        // Compares the resting place in strip units, to two decimals, so stopping merely near an
        // item would fail.
        Assert.Equal(stage.ScrollBar.SelectedIndex * stage.ScrollBar.itemWidth, stage.ScrollBar.Position * stage.ScrollBar.itemWidth, 2);
    }

    /// <summary>
    /// Only positions 0 and 1 are won, so position 5 waits for position 4. The lock also empties
    /// the description and hides the skulls, which would otherwise keep the previous level's
    /// content.
    /// </summary>
    [Fact]
    public void ALockedLevelOffersNoPlayButton()
    {
        OpenIn(Timeline.Rome, p => Win(p, Timeline.Rome, 2));
        stage.ScrollBar!.JumpTo(5);

        Assert.False(stage.PlayButton!.gameObject.activeSelf);
        Assert.True(stage.PlayButtonLocked!.activeSelf);
        Assert.True(stage.levelLockedGraphic!.activeSelf);
        Assert.Equal("", stage.ContentText!.text);
        Assert.False(stage.SkullObject!.activeSelf);
        Assert.Equal(0.25f, stage.rightPanelHolderRectTransform!.anchorMin.x);
    }

    /// <summary>
    /// 1000 stars cover the 158 required, leaving the unwon level 105 as the only reason for the
    /// lock. In this case the Austria text is shown and the general lock graphic stays hidden.
    /// </summary>
    [Fact]
    public void AustriasSecondLevelWaitsForTheFirstAndSaysSo()
    {
        OpenIn(Timeline.Austria, p => p.stars = 1000);
        stage.ScrollBar!.JumpTo(1);

        Assert.True(stage.CheckIsLockedAustriaMap(106));
        Assert.False(stage.levelLockedGraphic!.activeSelf);
        Assert.Contains("Complete the Previous Level", stage.LockedAustriaText!.text);
        Assert.EndsWith("1000/158", stage.LockedAustriaText.text);
    }

    /// <summary>
    /// No level is won, so the map opens on position 0 and its lock text can be read without moving
    /// the strip.
    /// </summary>
    [Fact]
    public void AustriasFirstLevelWaitsForTheStarTotal()
    {
        OpenIn(Timeline.Austria, p => p.stars = 149);
        Assert.True(stage.CheckIsLockedAustriaMap(105));
        Assert.Equal(StageRules.AustriaStarsText + "149/150", stage.LockedAustriaText!.text);
    }

    [Fact]
    public void TheMissionTextFollowsTheSelectedLevelsStars()
    {
        // Level 4 of the Rome file carries challenge mission 1; level 5 carries 28.
        OpenIn(Timeline.Rome, p =>
        {
            // The order matters: Win gives the first five levels three stars, and the next line
            // then lowers position 1 to two. That provides a level with a mission, one still below
            // three stars and, at position 0, one without a challenge.
            Win(p, Timeline.Rome, 5, 3);
            p.levelsCompleteRome[1] = 2;
        });
        stage.ScrollBar!.JumpTo(3);
        Assert.StartsWith(StageRules.MissionStart + "Build only Handgun Towers.", stage.ThreeStarMission!.text);
        Assert.True(stage.star3Empty!.activeSelf);

        stage.ScrollBar.JumpTo(1);
        Assert.Equal(StageRules.SurviveText, stage.ThreeStarMission.text);
        Assert.False(stage.star3Empty.activeSelf);

        stage.ScrollBar.JumpTo(0);
        Assert.Equal(StageRules.NoChallengeText, stage.ThreeStarMission.text);
    }

    /// <summary>
    /// Winning as many levels as the position makes the strip open on exactly that position, so the
    /// first and last level of each world are played without scrolling. The 1000 stars satisfy
    /// Austria's star requirements.
    /// </summary>
    [Theory]
    [InlineData(Timeline.Rome, 0)]
    [InlineData(Timeline.Rome, 34)]
    [InlineData(Timeline.Mongolia, 0)]
    [InlineData(Timeline.Mongolia, 34)]
    [InlineData(Timeline.Greece, 0)]
    [InlineData(Timeline.Greece, 34)]
    [InlineData(Timeline.Austria, 0)]
    [InlineData(Timeline.Austria, 19)]
    public void PlayStoresThePlaceInTheWorldAndReachesTheBattleThroughTheTip(int timeline, int position)
    {
        OpenIn(timeline, p =>
        {
            Win(p, timeline, position);
            p.stars = 1000;
        });
        Assert.Equal(position, stage.ScrollBar!.SelectedIndex);

        // The tip comes first and the load starts later, with activation held back so that the
        // battle cannot replace the tip early. Showing the tip has already moved the counter from
        // 0 to 1. After a further 4.6 seconds, less than the 4.8 second delay, the slider is at
        // its 1.1 maximum but the scene has not changed.
        stage.PlayButton!.onClick.Invoke();
        RunSeconds(0.25f);
        Assert.True(stage.TipsBG!.activeSelf);
        Assert.Equal(HundredCharacters, stage.tipsText!.text);
        Assert.Equal(1, manager.Player!.UserSettings!.GameTips);
        Assert.Null(stage.loadingOperation);

        RunSeconds(1.5f);
        Assert.NotNull(stage.loadingOperation);
        Assert.False(stage.loadingOperation!.allowSceneActivation);
        Assert.Equal(4.8f, stage.getTipDelay(), 3);
        RunSeconds(4.6f);
        Assert.NotEqual(SceneNames.Battle, SceneManager.GetActiveScene().name);
        Assert.Equal(1.1f, stage.slider!.value, 3);

        StepUntil(() => SceneManager.GetActiveScene().name == SceneNames.Battle, 60);
        // The default of -1 tells a value that was never stored from a wrong one.
        Assert.Equal(position + 1, PlayerPrefs.GetInt("levelSelect", -1));
    }

    /// <summary>
    /// With the counter at 0 the delay is 3 seconds. With the counter at 1, it falls from 4.8 to
    /// 3.5 and then 2.3 seconds as the victories go from 10 to 51 to 151.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 3f)]
    [InlineData(1, 10, 4.8f)]
    [InlineData(1, 51, 3.5f)]
    [InlineData(1, 151, 2.3f)]
    public void TheTipIsHeldLongerForNewPlayersAndLongTips(int counter, int battles, float seconds)
    {
        OpenIn(Timeline.Rome);
        manager.Player!.UserSettings!.GameTips = counter;
        manager.Player.victories = battles;
        Assert.Equal(seconds, stage.getTipDelay(), 3);
    }

    /// <summary>
    /// Reopening must reuse the items, hence the same object at position 0 and 35 items, not 70.
    /// The selection is worked out again from the stars, so it returns to 4 and does not stay at
    /// 10.
    /// </summary>
    [Fact]
    public void ClosingHidesTheScreenAndReopeningKeepsTheStrip()
    {
        OpenIn(Timeline.Rome, p => Win(p, Timeline.Rome, 4));
        ScrollBarElement first = Item(0);
        stage.ScrollBar!.JumpTo(10);
        stage.CloseButtonClick();
        Assert.False(stage.StageScreen!.activeSelf);

        stage.ShowMenu();
        Assert.True(stage.StageScreen.activeSelf);
        Assert.Equal(35, stage.Items().Count());
        Assert.Same(first, Item(0));
        Assert.Equal(4, stage.ScrollBar.SelectedIndex);
    }

    /// <summary>
    /// Must be called before OpenIn, because the offer is made while the map opens. Level and wave
    /// both count from 0: campaign level 40 with wave 7 is shown as Mongolia Level 6 (40 - 35 + 1)
    /// and Wave 8.
    /// </summary>
    private static void SaveCampaignBattle(int timeLine, int gameLevel, int wave, int threeStarMission = 0)
    {
        var s = new LastPlayedMapInformation();
        (s.CurrentWaveInformation.TimeLine, s.CurrentWaveInformation.GameLevel, s.CurrentWaveInformation.CurrentWave) = (timeLine, gameLevel, wave);
        s.CurrentWaveInformation.ThreeStarMission = threeStarMission;
        JsonHelper.SaveFile(SaveSystemController.SavedPlayerCampaignPath, s);
    }

    /// <summary>
    /// The five wins cover levels 35 to 39, so the saved level 40 has no stars and shows the
    /// survive text. Discarding has to clear both the controller's flag and the file; reopening the
    /// map then proves that the offer does not return.
    /// </summary>
    [Fact]
    public void ASavedBattleIsOfferedWhenTheMapOpensAndDiscardDeletesItForGood()
    {
        SaveCampaignBattle(Timeline.Mongolia, 40, 7);
        OpenIn(Timeline.Mongolia, p => Win(p, Timeline.Mongolia, 5, stars: 2));
        ContinueSavedCampaignPopUp popup = stage.ContinueLevelPopUp!;

        Assert.True(popup.IsShown);
        string? header = content.MapData.MapInfo[40].Header;
        Assert.Equal("Mongolia Level 6\nWave 8\n- " + header + " -", popup.MapNameText!.text);
        Assert.Single(Logged("Continue popup (campaign): Mongolia Level 6 | Wave 8 | - " + header + " -"));
        Assert.Equal(StageRules.SurviveText, popup.ThreeStartMisionContinueText!.text);

        Tap((RectTransform)popup.transform.Find("Panel/DiscardSavedButton")!);

        Assert.False(popup.IsShown);
        Assert.False(save.IsLastLevelCampaignSaved);
        Assert.False(JsonHelper.IsFileExist(SaveSystemController.SavedPlayerCampaignPath));
        stage.CloseButtonClick();
        stage.ShowMenu();
        Assert.False(popup.IsShown);
    }

    /// <summary>
    /// The save belongs to Austria while the map is open on Rome, so continuing must change the
    /// stored world too; otherwise 20 would mean Rome's twentieth level. The file has to survive
    /// the scene change because the battle still needs it.
    /// </summary>
    [Fact]
    public void ContinueStartsTheSavedLevelInItsOwnWorldAndLeavesTheSaveForTheBattle()
    {
        SaveCampaignBattle(Timeline.Austria, 124, 3);
        OpenIn(Timeline.Rome, p => Win(p, Timeline.Rome, 3));
        ContinueSavedCampaignPopUp popup = stage.ContinueLevelPopUp!;
        Assert.StartsWith("Austria Level 20\nWave 4\n", popup.MapNameText!.text);

        Tap((RectTransform)popup.transform.Find("Panel/ContinueSavedButton")!);

        Assert.False(popup.IsShown);
        Assert.Equal(Timeline.Austria, manager.Player!.UserSettings!.TimeLine);
        Assert.Equal(20, stage.bc!.levelSelect);
        StepUntil(() => SceneManager.GetActiveScene().name == SceneNames.Battle, 60 * 10);
        Assert.Equal(20, PlayerPrefs.GetInt("levelSelect", -1));
        Assert.True(JsonHelper.IsFileExist(SaveSystemController.SavedPlayerCampaignPath));
    }

    [Fact]
    public void AThreeStarLevelWithAMissionShowsTheSameMissionTextAsTheLevelPopup()
    {
        SaveCampaignBattle(Timeline.Rome, 4, 1, threeStarMission: 1);
        OpenIn(Timeline.Rome, p => Win(p, Timeline.Rome, 5));
        string expected = StageRules.MissionText(3, 1, ChallengeMissionTexts.Describe(stage.missions, 1), false);
        // Shows that the expected text really carries the mission's description, so the equality
        // below cannot pass on a text without a mission.
        Assert.Contains(ChallengeMissionTexts.Describe(stage.missions, 1)!, expected);
        Assert.Equal(expected, stage.ContinueLevelPopUp!.ThreeStartMisionContinueText!.text);
        Assert.True(stage.ContinueLevelPopUp.star3Empty!.activeSelf);
    }

    /// <summary>
    /// Converts the item width from the 1080 high layout to screen pixels, which is what Drag works
    /// in.
    /// </summary>
    private float SnappingStripWidth() => stage.ScrollBar!.itemWidth * Screen.height / 1080f;

    /// <summary>
    /// The mouse's y axis runs opposite to that of the UI corners, so y is flipped: 300 becomes 780
    /// at a height of 1080. Moving, pressing and releasing each get their own frame so that the
    /// event system sees them as separate changes.
    /// </summary>
    private void Tap(RectTransform target)
    {
        Vector2 at = CentreOf(target);
        input.MousePosition = new Vector2(at.x, Screen.height - at.y);
        Step();
        input.SetMouseButton(0, true);
        Step();
        input.SetMouseButton(0, false);
        Step();
    }

    /// <summary>
    /// Moves in twelve equal parts so that the strip receives a continuous drag and not one jump.
    /// The ten frames before the release hold the pointer still, so the button goes up from rest.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        input.MousePosition = new Vector2(from.x, Screen.height - from.y);
        Step();
        input.SetMouseButton(0, true);
        Step();
        for (int i = 1; i <= 12; i++)
        {
            Vector2 p = Vector2.Lerp(from, to, i / 12f);
            input.MousePosition = new Vector2(p.x, Screen.height - p.y);
            Step();
        }
        Step(10);
        input.SetMouseButton(0, false);
        Step();
    }

    /// <summary>
    /// Corners 0 and 2 lie diagonally opposite, so their average is the centre whatever the
    /// rectangle's pivot.
    /// </summary>
    private static Vector2 CentreOf(RectTransform rt)
    {
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        return new Vector2((corners[0].x + corners[2].x) / 2f, (corners[0].y + corners[2].y) / 2f);
    }

    /// <summary>Opens the map once the scene is awake, as the base's button would.</summary>
    private sealed class Opener : MonoBehaviour
    {
        /// <summary>
        /// BuildBase assigns this after AddComponent has returned, which is in time because Start
        /// runs later than that call.
        /// </summary>
        public Action? onStart;

        public override void Start() => onStart?.Invoke();
    }
}
