/*
 * Checks the rules and the endless popup that offer a saved battle for continuing. The first tests
 * call ContinueSavedRules directly with plain numbers; the later ones go through the Endless
 * helper, which writes both save files, builds the player and content objects, steps the engine
 * and returns the popup. A test then calls SetUpPopUp with the saved level and mode before it
 * reads the texts or calls ContinuePlay or DiscardLastSave. The saves, PlayerPrefs and static
 * events are shared state.
 */
using System.Globalization;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.BattleSave;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Modes;
using Revoduvev.Game.Tests.App;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Modes;

/// <summary>The continue popups' titles and numbering, and the endless popup's stars, continue and discard.</summary>
public sealed class ContinueSavedPopUpTests : ShellTestBase
{
    /// <summary>
    /// Game levels count from 0 through all worlds, while the title counts from 1 within one:
    /// Mongolia's 40 is Level 6, so its first level is 35, and a saved wave 7 is shown as Wave 8.
    /// Timeline 7 in the last row takes Austria's name without its offset of 105, so level 3
    /// becomes Level 4.
    /// </summary>
    [Theory]
    [InlineData(Timeline.Mongolia, 40, 7, "Mongolia Level 6\nWave 8\n- H -", 6)]
    [InlineData(Timeline.Austria, 124, 0, "Austria Level 20\nWave 1\n- H -", 20)]
    [InlineData(Timeline.Austria, 105, 2, "Austria Level 1\nWave 3\n- H -", 1)]
    [InlineData(Timeline.Rome, 34, 1, "Rome Level 35\nWave 2\n- H -", 35)]
    [InlineData(Timeline.Greece, 70, 1, "Greece Level 1\nWave 2\n- H -", 1)]
    [InlineData(7, 3, 1, "Austria Level 4\nWave 2\n- H -", 4)]
    public void TheCampaignTitleNamesTheWorldTheLevelInItAndTheWaveToCome(int timeLine, int gameLevel, int wave, string title, int levelInWorld)
    {
        Assert.Equal(title, ContinueSavedRules.CampaignTitle(timeLine, gameLevel, wave, "H"));
        Assert.Equal(levelInWorld, ContinueSavedRules.LevelInWorld(timeLine, gameLevel));
    }

    /// <summary>
    /// Mode 9 is past the last named mode and falls to the same name as 5, so an unexpected number
    /// still gives a title.
    /// </summary>
    [Theory]
    [InlineData(0, "Endless Easy")]
    [InlineData(3, "Endless Insane")]
    [InlineData(4, "Time Trial")]
    [InlineData(5, "Damage Trial")]
    [InlineData(9, "Damage Trial")]
    public void EndlessModesAreNamed(int mode, string name) => Assert.Equal(name, ContinueSavedRules.EndlessModeName(mode));

    [Fact]
    public void TheThresholdsAreWavesMinutesOrGroupedDamageByMode()
    {
        // Times are in seconds and shown in whole minutes, rounded down: 599 / 60 gives 9, not 10.
        var tips = new GameTips { waves1star = 10, waves2star = 20, waves3star = 30, time1star = 599, time2star = 300, time3star = 180, damage1star = 1500000, damage2star = 3000000, damage3star = 6000000 };
        // The thousands separators follow the current culture, so it is pinned for the expected
        // commas.
        using var culture = new CultureScope("en-US");
        Assert.Equal("10 Waves \n20 Waves \n30 Waves", ContinueSavedRules.WavesAndStars(2, tips));
        Assert.Equal("9 Minutes\n5 Minutes\n3 Minutes ", ContinueSavedRules.WavesAndStars(4, tips));
        Assert.Equal("1,500,000 Damage \n3,000,000 Damage \n6,000,000 Damage", ContinueSavedRules.WavesAndStars(5, tips));
        Assert.Null(ContinueSavedRules.WavesAndStars(6, tips));
    }

    /// <summary>
    /// The save is in Greece while the player's settings say Rome, so a test can see the timeline
    /// change on continue. The campaign save is written beside it to show what a discard leaves
    /// alone, and the cover starts inactive so that its activation can be seen.
    /// </summary>
    private (ContinueSavedEndlessPopUp popup, PlayerDataManager manager, ScriptableObjectContainer content) Endless(int gameLevel, int mode, int wave)
    {
        var s = new LastPlayedMapInformation();
        GeneralLevelInformation info = s.CurrentWaveInformation;
        (info.Endless, info.GameLevel, info.EndlessType, info.CurrentWave, info.TimeLine) = (true, gameLevel, mode, wave, Timeline.Greece);
        JsonHelper.SaveFile(SaveSystemController.SavedPlayerEndlessPath, s);
        JsonHelper.SaveFile(SaveSystemController.SavedPlayerCampaignPath, new LastPlayedMapInformation());
        var content = new GameObject("Content").AddComponent<ScriptableObjectContainer>();
        new GameObject("SaveSystemController").AddComponent<SaveSystemController>();
        PlayerDataManager manager = AddPlayer(new GameSettings { TimeLine = Timeline.Rome });
        Step();
        var loading = new GameObject("LoadingCover");
        loading.SetActive(false);
        ContinueSavedEndlessPopUp popup = ContinueSavedPopUpView.CreateEndless(ShellUi.NewCanvas("Trials", 10).transform);
        popup.loadingScreenTemp = loading;
        return (popup, manager, content);
    }

    [Fact]
    public void TheEndlessPopupNamesModeWaveAndMapAndShowsTheStarsOfThatMapInThatMode()
    {
        (ContinueSavedEndlessPopUp popup, PlayerDataManager manager, ScriptableObjectContainer content) = Endless(10005, 4, 11);
        // Level 10005 is map index 4. The three Easy stars are a decoy: a popup that read the
        // wrong mode would light all three instead of the Time Trial's two.
        manager.Player!.SetTrialsStar(Enums.Trials.TimeTrial, 4, 2, false);
        manager.Player.SetTrialsStar(Enums.Trials.Easy, 4, 3, false);

        popup.SetUpPopUp(10005, 4);

        Assert.True(popup.IsShown);
        Assert.Equal("Time Trial\nWave 12\n- " + content.MapData.MapInfo[4].Header + " -", popup.MapNameText!.text);
        Assert.Equal(new[] { true, true, false }, popup.StarsCurrentMode.Select(m => m.activeSelf));
        GameTips tips = content.GameDataScriptableObject;
        Assert.Equal(ContinueSavedRules.WavesAndStars(4, tips), popup.WavesAndStars!.text);
        Assert.StartsWith(tips.time1star / 60 + " Minutes\n", popup.WavesAndStars.text);
        Assert.Single(Logged("Continue popup (endless): Time Trial | Wave 12 | - "));
    }

    [Fact]
    public void EndlessContinueWritesTheModeAndLevelBeforeTheSceneChangeAndKeepsTheSave()
    {
        (ContinueSavedEndlessPopUp popup, PlayerDataManager manager, _) = Endless(10003, 2, 5);
        popup.SetUpPopUp(10003, 2);
        (string scene, int mode, int level)? asked = null;
        // The handler reads the preferences while the event is being raised, so a mode or level
        // written after the scene change would show up as -1.
        Action<string, float> change = (scene, _) => asked = (scene, PlayerPrefs.GetInt("endlessMode", -1), PlayerPrefs.GetInt("levelSelect", -1));
        GameCommunicationManager.ChangeScene += change;
        try
        {
            popup.ContinuePlay();
        }
        finally
        {
            // The event is static: a handler left on it would run in later tests too.
            GameCommunicationManager.ChangeScene -= change;
        }
        Assert.Equal((SceneNames.Battle, 2, 10003), asked);
        Assert.Equal(Timeline.Greece, manager.Player!.UserSettings!.TimeLine);
        Assert.True(popup.loadingScreenTemp!.activeSelf);
        Assert.True(JsonHelper.IsFileExist(SaveSystemController.SavedPlayerEndlessPath));
    }

    [Fact]
    public void EndlessDiscardDeletesOnlyTheEndlessSave()
    {
        (ContinueSavedEndlessPopUp popup, _, _) = Endless(10003, 0, 5);
        popup.SetUpPopUp(10003, 0);

        popup.DiscardLastSave();

        Assert.False(popup.IsShown);
        Assert.False(SaveSystemController.Instance.IsLastLevelEndlessSaved);
        Assert.False(JsonHelper.IsFileExist(SaveSystemController.SavedPlayerEndlessPath));
        Assert.True(JsonHelper.IsFileExist(SaveSystemController.SavedPlayerCampaignPath));
    }
}
