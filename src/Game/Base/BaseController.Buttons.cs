using Revoduvev.Engine.Devices;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base.Daily;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base;

// The base's buttons (bound in the scene) and the back key.
public partial class BaseController
{
    public const string ComingSoonAlert = "This is not open in this version of the game.";
    public const string DailyUnavailableAlert = "Today's Daily Challenge is unavailable. Please try again later.";
    public const float CampaignSplashSeconds = 3f;

    public QuitGameMenu? quitMenu;
    private AsyncOperation? battleLoad;

    public override void Update()
    {
        QuitGameMenu? menu = quitMenu;
        if (!Input.GetKeyUp(KeyCode.Escape) || menu == null)
        {
            return;
        }
        if (menu.IsOpen)
        {
            CloseQuitPanelEscape();
        }
        else
        {
            OpenQuitPanel();
        }
    }

    public void OpenQuitPanel()
    {
        if (quitMenu != null)
        {
            quitMenu.OpenQuitPanel();
        }
    }

    public void CloseQuitPanelEscape()
    {
        if (quitMenu != null)
        {
            quitMenu.CloseQuitPanel();
        }
    }

    /// <summary>
    /// The campaign button: the world's stage screen when it is in the game, otherwise straight
    /// into the next campaign level to play (the first one not yet won).
    /// </summary>
    public void OpenCampaign()
    {
        if (BaseServices.Neighbours.OpenStageMenu())
        {
            return;
        }
        levelSelect = NextLevelToPlay() + 1;
        startBattle();
    }

    /// <summary>Strip position of the next level to play: the run of won levels from the world's start, less one once the world is done.</summary>
    public int NextLevelToPlay()
    {
        PlayerData? player = BasePlayer.Player;
        int count = endCampaignLevel - startCampaignLevel + 1;
        if (player == null || count <= 0)
        {
            return 0;
        }
        int won = 0;
        while (won < count && player.GetCampaignStar(startCampaignLevel + won) >= 1)
        {
            won++;
        }
        return player.GetCampaignStar(endCampaignLevel) >= 1 ? Math.Max(0, won - 1) : won;
    }

    public void startBattle()
    {
        if (levelSelect < 1000)
        {
            MenuFeedback.Click();
            BaseServices.Neighbours.StageDisableAnimations();
            StartCoroutine(nameof(StartCampaignMap));
            return;
        }
        PlayerDataManager? manager = BasePlayer.Manager;
        GameSettings? settings = manager != null && manager.Player != null ? manager.Player.UserSettings : null;
        if (settings != null)
        {
            settings.TimeLine = CurrentWorldTemp;
            manager!.SavePlayerSettings(settings);
        }
        MenuFeedback.Click();
        ShowLoadingScreenTemp();
        GameCommunicationManager.RaiseChangeScene(SceneNames.Battle, 1f);
    }

    /// <summary>The battle loads held back while the world's splash plays, then takes over.</summary>
    public System.Collections.IEnumerator StartCampaignMap()
    {
        if (battleLoad != null)
        {
            yield break;
        }
        battleLoad = SceneManager.LoadSceneAsync(SceneNames.Battle);
        battleLoad.allowSceneActivation = false;
        yield return new WaitForSeconds(0.2f);
        if (!BaseServices.Neighbours.StageChangeSplashAnim())
        {
            ShowLoadingScreenTemp();
        }
        yield return new WaitForSeconds(CampaignSplashSeconds);
        battleLoad.allowSceneActivation = true;
    }

    public const string DailyLockedAlert = "Beat Campaign {0} to unlock Daily Trials!";

    /// <summary>
    /// The base's daily-challenge button: the daily tab's lock in front of its Play button, so a
    /// new player is told when the daily trials open rather than dropped into one.
    /// </summary>
    public void OpenDailyChallenge()
    {
        int unlock = BasePlayer.Unlocks.UnlockDailyTrials;
        if (!BasePlayer.IsRomeLevelWon(unlock))
        {
            MenuFeedback.LockedAlert(string.Format(System.Globalization.CultureInfo.InvariantCulture, DailyLockedAlert, unlock + 1), 5f);
            return;
        }
        // The trials screen's daily tab shows the day's challenge before its Play.
        if (!BaseServices.Neighbours.OpenDailyTrial())
        {
            StartDailyChallange();
        }
    }

    public void StartDailyChallange()
    {
        DataDailyChallenge daily = DataDailyChallenge.Instance;
        if (daily == null || !daily.HasTodaysLevel())
        {
            // Without a day's level the battle could not be set up: say so instead of starting it.
            MenuFeedback.LockedAlert(daily != null && daily.GlobalData != null && !daily.IsDailyAvailable
                ? DailyUnavailableAlert
                : Online.FirebaseDailyChallange.NotLoadedText, 6f);
            return;
        }
        daily.IsDailyChallange = true;
        if (!daily.CheckIsDailyPlayed())
        {
            daily.AddDailyChallange();
        }
        MenuFeedback.Click();
        ShowLoadingScreenTemp();
        GameCommunicationManager.RaiseChangeScene(SceneNames.Battle, 1f);
    }

    /// <summary>The trials building: the trials screen, which holds its own lock; without one, the lock here.</summary>
    public void OpenTrials()
    {
        if (BaseServices.Neighbours.OpenTrials())
        {
            return;
        }
        if (!BasePlayer.IsRomeLevelWon(BasePlayer.Unlocks.unlockTrialsCampaignLevel))
        {
            MenuFeedback.LockedAlert("Complete Campaign Level " + (BasePlayer.Unlocks.unlockTrialsCampaignLevel + 1) + " to unlock the Trials.", LockedAlertSeconds);
            return;
        }
        MenuFeedback.Click();
        ComingSoon();
    }

    public void openLab()
    {
        int unlock = BasePlayer.Unlocks.unlockResearchLabLevel;
        if (!BasePlayer.IsRomeLevelWon(unlock))
        {
            MenuFeedback.Click();
            MenuFeedback.Alert("Complete Campaign Level  " + (unlock + 1) + " to build the Research Lab.", 6f);
            return;
        }
        if (!BaseServices.Neighbours.OpenLab(0))
        {
            MenuFeedback.Click();
            // Until the laboratory's screen is in the game, its construction popup opens from here.
            UIControllerBase hub = UIControllerBase.Instance;
            if (BasePlayer.Player is { isLabaratoryConstructed: false } && hub != null && hub.BuildLabPanelPopUp != null)
            {
                hub.BuildLabPanelPopUp.OpenLabBuildPanel();
            }
            else
            {
                ComingSoon();
            }
            return;
        }
        MenuFeedback.Click();
        MenuFeedback.Sound("labOpen");
        BaseServices.Neighbours.RaiseOpenResearchLab();
    }

    /// <summary>The forge building: the forge's screen opens (or its construction popup, or the lock's alert).</summary>
    public void openForge()
    {
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null && hub.TowerForgePanel != null)
        {
            hub.TowerForgePanel.OpenPopUp();
            return;
        }
        MenuFeedback.Click(true);
        int unlock = BasePlayer.Unlocks.unlockTowerForge;
        if (!BasePlayer.IsRomeLevelWon(unlock))
        {
            MenuFeedback.Alert("Complete Campaign Level " + (unlock + 1) + " to build the Tower Forge.", 7f);
            return;
        }
        if (forgePanel != null)
        {
            forgePanel.SetActive(true);
        }
    }

    public void closeForge()
    {
        MenuFeedback.Click();
        SetShown(forgePanel, false);
    }

    public void CloseTokenForgeShop()
    {
        MenuFeedback.Click();
        SetShown(TowerForgeShop, false);
    }

    public void OpenGreeceUnlockPanelBuy() => OpenGreecePanel("view_buyGreece_portal");

    public void OpenGreeceUnlockPanelBuyFlyingPortal() => OpenGreecePanel("view_buyGreece_FlyingPortal");

    public void BuyGreece()
    {
        MenuFeedback.Click();
        MenuFeedback.Sound("achievement");
        if (!BaseServices.Neighbours.PurchaseUnlockGreeceWorld())
        {
            ComingSoon();
        }
    }

    public void openSale()
    {
        MenuFeedback.Event("view_sale_starter_pack");
        MenuFeedback.Click();
        SetLearnMorePanel("starter_pack_sale");
    }

    public void CloseSalePanel() => MenuFeedback.Click();

    public void BuyProPackDiscount()
    {
        if (!BaseServices.Neighbours.PurchaseStarterPackSale())
        {
            ComingSoon();
        }
    }

    public void ButtonClick() => MenuFeedback.Click();

    /// <summary>A base panel that another screen builds; until it is in the game the banner says it is coming.</summary>
    public void OpenBasePanel(BasePanel panel)
    {
        MenuFeedback.Click();
        if (!BaseServices.Neighbours.OpenPanel(panel))
        {
            Debug.Log($"The base's {panel} panel is not in the game yet.");
            ComingSoon();
        }
    }

    /// <summary>The mine's building in the landscape opens its popup.</summary>
    public void OpenGoldMine()
    {
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null && hub.GoldMinePopUpPanelPopUp != null)
        {
            hub.GoldMinePopUpPanelPopUp.OpenGoldMinePopUp();
        }
    }

    /// <summary>Austria's scavenger building opens their popup (which holds the lock and the construction popup).</summary>
    public void OpenScavengers()
    {
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null && hub.ScavangerPopUp != null)
        {
            hub.ScavangerPopUp.OpenScavangerPopUp();
        }
    }

    /// <summary>The time portal building opens the portal's cards.</summary>
    public void OpenTimePortal()
    {
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null && hub.TimePortalPopUp != null)
        {
            hub.TimePortalPopUp.OpenTimePortal();
        }
    }

    public void CloseSyncWarningAccount()
    {
        SetShown(SyncWarningInfo, false);
        MenuFeedback.Click();
    }

    public void SyncNow()
    {
        SetShown(SyncWarningInfo, false);
        BaseServices.Neighbours.OpenSettingsSyncAccount();
    }

    public void ShowSyncAccountWarning()
    {
        if (BaseServices.Neighbours.ShowSyncWarning && SyncWarningInfo != null)
        {
            SyncWarningInfo.SetActive(true);
            MenuFeedback.Sound("slidePanel");
        }
    }

    private void OpenGreecePanel(string analyticsEvent)
    {
        MenuFeedback.Click();
        MenuFeedback.Sound("openShop");
        MenuFeedback.Event(analyticsEvent);
        SetLearnMorePanel("unlock_greece_world");
    }

    private void ShowLoadingScreenTemp()
    {
        if (loadingScreenTemp != null)
        {
            loadingScreenTemp.SetActive(true);
        }
    }

    private static void ComingSoon() => MenuFeedback.Alert(ComingSoonAlert, 4f);
}
