using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Data.Models;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.App.Menu;

/// <summary>
/// The menu controller of the base (and of the main menu): it loads the current world's waves,
/// starts a campaign battle from the stage screen, answers the shop, tower-index and locked
/// trial buttons, grants a tower bought in the shop and shows the shop's product details.
/// The base's controller derives from it and replaces <see cref="SetUpOnCreate"/>.
/// </summary>
public partial class MainMenuController : MonoSingleton<MainMenuController>
{
    public const string ShopLockedText = "Complete Campaign Level 1 to access the Shop.";
    public const string IndexLockedText = "Complete Campaign Level 1 to access the Towers.";
    public const string TrialLockedText = "Complete the corresponding Campaign Level to unlock the Trial map!";
    public const float LockedAlertSeconds = 6f;

    public int levelSelect = 1;
    public LoadingScreenUi? loadingScreen;
    public effectsController? effectsController;
    public musicController? musicController;
    public GameObject? popupIndex;
    public LevelData[] levelData = Array.Empty<LevelData>();
    public int timeline = 1;
    public int startCampaignLevel;
    public int endCampaignLevel;
    public TextAsset? waveFile;

    public override void Awake()
    {
        base.Awake();
        if (IsAlive(this))
        {
            SetUpOnCreate();
        }
    }

    /// <summary>Screen kept on, frame rate, achievements, the world's waves, the ad lapse and ad preloading.</summary>
    public virtual void SetUpOnCreate()
    {
        DeviceInfo.KeepScreenOn = true;
        FpsHelpers.ApplyFps();
        if (ShellPlayer.Manager != null)
        {
            MenuServices.Neighbours.CheckPlayerLevel();
            timeline = ShellPlayer.Settings?.TimeLine ?? 1;
        }
        LoadWorld(timeline);
        // A fast-forward unlock earned by watching an ad lasts until the menu is seen again.
        PlayerPrefs.SetInt("watchedFFad", 0);
        MenuServices.Neighbours.StartAdLoadingIfIdle();
    }

    public override void OnDisable() => PlayerPrefs.SetInt("levelSelect", levelSelect);

    /// <summary>The level range and waves of a world; any other timeline loads nothing.</summary>
    public void LoadWorld(int world)
    {
        MainMenuWorlds.World? entry = MainMenuWorlds.For(world);
        if (entry == null)
        {
            return;
        }
        startCampaignLevel = entry.Value.StartCampaignLevel;
        endCampaignLevel = entry.Value.EndCampaignLevel;
        waveFile = Resources.TextExists(entry.Value.WaveFile) ? Resources.Load<TextAsset>(entry.Value.WaveFile) : null;
        if (waveFile == null)
        {
            Debug.LogError($"The wave file '{entry.Value.WaveFile}' of world {world} is missing; the world has no waves.");
            levelData = Array.Empty<LevelData>();
            return;
        }
        levelData = JsonHelper.FromJson<LevelData>(waveFile.text);
    }

    public void stageButton(int levelTemp)
    {
        MenuFeedback.Click(true);
        levelSelect = levelTemp + 1;
        if (timeline == 0)
        {
            MenuServices.Neighbours.MarkAustriaLevelOpened(levelTemp);
        }
        startBattleCampaign();
    }

    public void startBattleCampaign()
    {
        MenuServices.Neighbours.StartStageBattle();
        MenuServices.Neighbours.RaiseCampaignPlayButtonClick();
    }

    public void GoToBattle()
    {
        MenuFeedback.Click(true);
        startBattleCampaign();
    }

    public void shopButtonPress()
    {
        if (!IsFirstLevelWon())
        {
            MenuFeedback.LockedAlert(ShopLockedText, LockedAlertSeconds);
            return;
        }
        MenuFeedback.Click();
        MenuFeedback.Sound("openShop");
        MenuServices.Neighbours.OpenShop();
    }

    public void indexButtonPress()
    {
        if (!IsFirstLevelWon())
        {
            MenuFeedback.LockedAlert(IndexLockedText, LockedAlertSeconds);
            return;
        }
        MenuFeedback.Click();
        MenuFeedback.Sound("openIndex");
        if (popupIndex != null)
        {
            popupIndex.SetActive(true);
        }
    }

    public void endlessAustriaLocked()
    {
        MenuFeedback.Click();
        MenuFeedback.LockedAlert(TrialLockedText, LockedAlertSeconds);
    }

    /// <summary>Whether the first campaign level has a star (the gate of the shop and the tower index).</summary>
    public static bool IsFirstLevelWon()
    {
        PlayerData? player = ShellPlayer.Player;
        return player != null && player.GetCampaignStar(0) > 0;
    }

    public void OpenWatchVideoPanel()
    {
        Debug.Log("OpenRewarded Panel");
        MenuServices.Neighbours.ShowWatchedVideoPanel();
    }

    /// <summary>The panel's close button closes it (showing it again there would trap the player in it).</summary>
    public void CloseWatchVideoPanel()
    {
        MenuFeedback.Click();
        MenuServices.Neighbours.HideWatchedVideoPanel();
    }

    public void SaveJsonRaw()
    {
        PlayerDataManager? manager = ShellPlayer.Manager;
        if (manager != null)
        {
            manager.SaveDataRawJson();
        }
    }

    /// <summary>
    /// A developer hook: the new player's template replaces the player in memory only (nothing is
    /// written), the stored settings are cleared and the template's world is loaded.
    /// </summary>
    public void RestartGame()
    {
        PlayerDataManager? manager = ShellPlayer.Manager;
        PlayerData? fresh = NewPlayerTemplate.Load();
        if (fresh == null || manager == null)
        {
            Debug.LogError("The game cannot restart without the new player's template and the player manager.");
            return;
        }
        PlayerPrefs.DeleteAll();
        manager.Player = fresh;
        LoadWorld(fresh.UserSettings?.TimeLine ?? 1);
        if (SceneManager.GetActiveScene().name == SceneNames.MainMenu && musicController != null)
        {
            musicController.mainMenuMusic();
        }
    }

    public void PreviewProPackAnalitics(string productId)
    {
        string? name = LearnMoreTexts.ProPassViewEvent(productId);
        if (name != null)
        {
            MenuFeedback.Event(name);
        }
    }
}
