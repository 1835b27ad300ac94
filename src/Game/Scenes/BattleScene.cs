using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Developer;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Frame;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Progression;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Scenes;

/// <summary>
/// The "Battle" scene: the camera fitted to the screen, the speed and tap controls, the four
/// per-frame dispatchers, the map builder, and the battle controller with its spawner and set-up.
/// </summary>
public static class BattleScene
{
    public const string Name = SceneNames.Battle;

    /// <summary>The camera size kept for screens wider than the aspect table covers.</summary>
    public const float WideScreenSize = 4.6f;

    public static void Register()
    {
        InstallContent();
        SceneManager.Register(Name, Build);
    }

    /// <summary>The map and enemy templates, served from their data files.</summary>
    public static void InstallContent()
    {
        MapTemplates.Install();
        EnemyTemplates.Install();
        MapTemplateBuilder.Scenery ??= MapScenery.Add;
    }

    /// <summary>The battlefield's main camera, looking down on the map's centre.</summary>
    public static Camera AddCamera(float size)
    {
        var cameraObject = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = size;
        camera.backgroundColor = new Color(0.1f, 0.12f, 0.1f, 1f);
        return camera;
    }

    public static void Build()
    {
        InstallContent();
        // Started on its own (a developer run) the battle still has the game's managers.
        LogoScene.BuildPersistentManagers();
        ShellUi.EnsureEventSystem();
        ShellScene.AddEffects();
        ShellScene.AddMusic();
        LoadingScreenView.Create();
        BattleSortingLayers.Install();
        AddCamera(WideScreenSize).gameObject.AddComponent<CameraZoom>();

        var controls = new GameObject("GameSpeedController");
        controls.AddComponent<GameSpeedController>();
        controls.AddComponent<inputController>();
        controls.AddComponent<DeveloperBattleKeys>();

        var frame = new GameObject("Dispatchers");
        frame.AddComponent<MoveAlly>();
        frame.AddComponent<MoveEnemy>();
        frame.AddComponent<OtherUpdates>();
        frame.AddComponent<Battle.Frame.Towers>();

        Towers.TowerScene.Add();
        new GameObject("MapGenerator").AddComponent<MapGenerator>();
        Battle.PathArrows.PathArrowTemplates.CreateManager();

        GameController game = BattleCoreObjects.Add();
        new GameObject("AchievementsEnergyTowers").AddComponent<Progression.PlatformAchievements.AchievementsEnergyTowers>();
        Allies.AllyScene.Add();
        UI.Battle.BuyBar.towerButtonContainer.Index = new Base.Towers.TowerIndexOpener();
        UIControllerBattle hud = BattleHudBuilder.Build();
        Allies.Powerups.PowerupWorldBuilder.Build(game, hud);
        Shop.ShopSceneSetup.AddToBattle();
        MarkSeason();
        MarkTowerUnlockLevels();
        Tutorial.TutorialBattleScene.Add(hud);
    }

    /// <summary>The campaign level that unlocks each tower number, so a victory claims the kinds it wins.</summary>
    private static void MarkTowerUnlockLevels()
    {
        if (OutcomeServices.Neighbours is InertOutcomeNeighbours inert)
        {
            inert.TowerLevelsRequired = TowerUnlockLevels();
        }
    }

    /// <summary>By tower number; a number the catalogue lacks is never won.</summary>
    public static int[] TowerUnlockLevels()
    {
        Data.Content.TowerNumArray[] entries = Data.Content.ContentRecords.Load<Data.Content.TowerCatalogue>()?.towerNum ?? Array.Empty<Data.Content.TowerNumArray>();
        int[] levels = Enumerable.Repeat(Base.Towers.TowerIndexTexts.SoldForGold, Data.PlayerData.TowerKindCount).ToArray();
        foreach (Data.Content.TowerNumArray e in entries)
        {
            if (e != null && e.towerNum >= 0 && e.towerNum < levels.Length)
            {
                levels[e.towerNum] = e.levelRequired;
            }
        }
        return levels;
    }

    /// <summary>Season points are earned only while the season pass's season runs.</summary>
    private static void MarkSeason()
    {
        if (OutcomeServices.Neighbours is InertOutcomeNeighbours inert)
        {
            ProPassManager pass = ProPassManager.Instance;
            inert.IsSeasonActive = pass != null && pass.IsSeasonActive();
        }
    }
}
