/*
 * Writes a campaign save to disk, opens the base's campaign map, continues from its popup and
 * checks the battle that starts. The save file is what links the two halves, so it is written
 * before the stage controller opens. The expected level, wave, lives, energy and upgrade figures
 * repeat those set in the helper, so both change together.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.Base;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.BattleSave;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Modes;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.Base;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.PlayThrough;

/// <summary>A battle left after its second wave, continued from the base's campaign map on the real scenes.</summary>
public sealed class SavedBattleContinueTests : BaseTestBase
{
    private static void SaveRomeLevelTwoAfterItsSecondWave()
    {
        var s = new LastPlayedMapInformation();
        // Level and wave count from zero here: GameLevel 1 reads as Rome Level 2 in the popup, and
        // CurrentWave 2 as Wave 3.
        GeneralLevelInformation info = s.CurrentWaveInformation;
        (info.GameLevel, info.CurrentWave, info.CurrentLives, info.CurrentEnergy, info.WaveTimer, info.TimeLine) = (1, 2, 11, 777, 95f, Timeline.Rome);
        s.PlacedTowers.Add(new LastPlacedTower { TowerType = TowerNumber.Rifle, TowerPosition = new Vector3(-1f, 0.5f, 0f), MajorOneUpgrade = 1, EnergySpendOnTower = 400 });
        s.AllyCampSavedInfo.LeftBaseUpgrade.MajorOneUpgrade = 1;
        JsonHelper.SaveFile(SaveSystemController.SavedPlayerCampaignPath, s);
    }

    [Fact]
    public void Continue_on_the_campaign_map_starts_the_saved_level_at_its_next_wave_with_its_towers()
    {
        SaveRomeLevelTwoAfterItsSecondWave();
        PlayerDataManager manager = AddPlayer(Timeline.Rome);
        manager.Player!.levelsCompleteRome[0] = 3;
        // The player's manager has to outlive the change from the base to the battle scene.
        EngineObject.DontDestroyOnLoad(manager.gameObject);
        BattleScene.Register();
        InitPlayer(manager);
        BaseScene.Build();
        BaseServices.Reset();
        Step();

        StageController stage = StageController.Open();
        ContinueSavedCampaignPopUp popup = stage.ContinueLevelPopUp!;
        Assert.True(popup.IsShown);
        Assert.StartsWith("Rome Level 2\nWave 3\n", popup.MapNameText!.text);
        popup.ContinuePlay();
        // Steps at most 720 times, waiting for set-up as well as the scene's name, since the
        // checks below read the restored battle. Running out does not fail here; the asserts after
        // it do.
        for (int i = 0; i < 60 * 12 && !(SceneManager.GetActiveScene().name == SceneNames.Battle && InitGame.Instance != null && InitGame.Instance.isSetUp); i++)
        {
            Step();
        }

        Assert.Equal(SceneNames.Battle, SceneManager.GetActiveScene().name);
        GameController game = GameController.Instance;
        Assert.Equal((1, 2, 11, 777), (game.gameLevel, game.WaveNum, game.Lives, game.Energy));
        // Single also fails if the rifle was restored twice.
        TowerController rifle = EngineObject.FindObjectsOfType<TowerController>().Single(t => t.towerNum == TowerNumber.Rifle);
        Assert.Equal((1, 400), (rifle.upgradeStatus[0], rifle.spentOnTower));
        Assert.Equal(1, Revoduvev.Game.Allies.allySpawnController.Instance.upgradeStatusLeft[0]);
        Assert.Single(Logged("Battle resumed (campaign, level 1): wave 2, 1 towers, 11 lives, 777 energy"));
        // Continuing leaves the save on disk.
        Assert.True(JsonHelper.IsFileExist(SaveSystemController.SavedPlayerCampaignPath));
    }
}
