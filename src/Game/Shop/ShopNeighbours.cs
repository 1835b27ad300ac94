using Revoduvev.Engine.Core;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Data;
using Revoduvev.Game.Progression;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.BuyBar;
using Revoduvev.Game.UI.Battle.EndOfBattle;
using Revoduvev.Game.UI.Battle.Popups;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Shop;

/// <summary>
/// The screens a purchase's grant refreshes, by the scene they live in. Each default reaches the
/// screen where it is in the game and does nothing where it is not; the shop screen, its
/// learn-more and purchase-complete popups and the platform menu install their own answers.
/// </summary>
public class ShopNeighbours
{
    public virtual bool IsCloudInitialized => ShellServices.Session?.FirebaseInitialized == true;

    public virtual void LogEvent(string name, params AnalyticsParameter[] parameters) => MenuFeedback.Event(name, parameters);

    public virtual void Alert(string text) => MenuFeedback.Alert(text, 4f);

    /// <summary>The shop's pack list hides the one-time packs now owned.</summary>
    public virtual void CheckPacksIsBuyed(string scene) => ShopScreens.CheckPacksIsBuyed();

    public virtual void CloseLearnMore(string scene) => ShopScreens.CloseProductDetails();

    /// <summary>The purchase-complete popup of the scene, with the picture and name the buying widget set.</summary>
    public virtual void ShowPurchaseComplete(string scene) => ShopScreens.ShowPurchaseComplete();

    /// <summary>The towers screen hears that a purchase changed what the player owns.</summary>
    public virtual void RaiseTowersPurchased() => Base.Towers.TowersPanel.RaiseOnPurchaseItemBuyed();

    /// <summary>The platform menu hears that platform tokens or fuel were bought.</summary>
    public virtual void RaisePlatformTokensBought()
    {
    }

    public virtual bool IsTowerIndexOpen => Base.Towers.TowersPanel.Current != null && Base.Towers.TowersPanel.Current.IsShown();

    public virtual void RefreshTowerIndex()
    {
        Base.Towers.TowersPanel? index = Base.Towers.TowersPanel.Current;
        if (index != null)
        {
            index.RefreshView();
        }
    }

    /// <summary>Outside a battle: a tower not owned is claimed (its unlocked popup in the base), an owned one gives its forge tokens.</summary>
    public virtual void UnlockTowerShop(int towerNum)
    {
        MainMenuController menu = MainMenuController.Instance;
        if (menu != null)
        {
            menu.UnlockTowerShop(towerNum);
            return;
        }
        PlayerData? player = Purchasing.Player;
        if (player == null || towerNum < 0 || towerNum >= PlayerData.TowerKindCount)
        {
            return;
        }
        bool[] claimed = player.towerClaimedArray ?? new bool[PlayerData.TowerKindCount];
        if (claimed.Length <= towerNum)
        {
            Array.Resize(ref claimed, PlayerData.TowerKindCount);
        }
        // In the main menu there is no popup to show; the claim is kept all the same.
        claimed[towerNum] = true;
        player.towerClaimedArray = claimed;
        ShopServices.Writer.Write("towerClaimedArray", claimed);
    }

    /// <summary>In a battle: a tower not owned is claimed, with its unlocked popup queued when asked; an owned one is skipped.</summary>
    public virtual void UnlockOnlyTowerPurchase(int towerNum, bool addToPopupQueue)
    {
        UIControllerBattle? ui = EngineObject.FindObjectOfType<UIControllerBattle>();
        if (ui != null)
        {
            ui.UnlockOnlyTowerPurchase(towerNum, addToPopupQueue);
        }
    }

    public virtual void RefreshTowerBar()
    {
        towerButtonContainer? bar = EngineObject.FindObjectOfType<towerButtonContainer>();
        if (bar != null)
        {
            bar.RefreshTowerButtons();
        }
    }

    public virtual void ShowBattlePopupQueue()
    {
        PopupQueueControllerBattle queue = PopupQueueControllerBattle.Instance;
        if (queue != null)
        {
            queue.SortAndShowQueue();
        }
    }

    /// <summary>The defeat ends: the wave replays with its lives plus ten, and the defeat offer closes.</summary>
    public virtual void ContinueAfterDefeat()
    {
        uiController? ui = EngineObject.FindObjectOfType<uiController>();
        if (ui != null)
        {
            ui.WatchedVideoToContinueAfterDefeat();
        }
    }

    /// <summary>The base's sale box stops counting and hides.</summary>
    public virtual void StopStarterSale()
    {
        StarterPackSale? sale = EngineObject.FindObjectOfType<StarterPackSale>();
        if (sale != null)
        {
            sale.StopCount();
            sale.HideStarterPackOffer();
        }
    }

    public virtual void RefreshBaseAlertIcons()
    {
        BaseController? controller = MainMenuController.Instance as BaseController;
        if (controller != null)
        {
            controller.setAlertIcons();
        }
    }

    /// <summary>The laboratory, when open, shows the new token count.</summary>
    public virtual void RefreshLaboratoryTokens()
    {
        Base.Laboratory.LabMenu? lab = Tutorial.TutorialBaseScene.Lab;
        if (lab != null && lab.gameObject.activeInHierarchy)
        {
            lab.UpdateSelectedItemView();
            lab.UpdateTokensText();
        }
    }

    /// <summary>The screens that show the pass (badges, rewards, the fast-forward button) follow a pass just granted.</summary>
    public virtual void AfterProPassGranted(string scene)
    {
        if (scene == SceneNames.Base)
        {
            DailyRewardClaimSkins? claim = ShopScreens.SkinClaimOfScene;
            if (claim != null)
            {
                claim.CloseBuyProPass();
            }
            ProgressionServices.Neighbours.AfterProPassGranted();
            ProgressionServices.Neighbours.SetProPassIcon(true);
            RefreshBaseAlertIcons();
        }
        else if (scene == SceneNames.Battle)
        {
            UIControllerBattle? ui = EngineObject.FindObjectOfType<UIControllerBattle>();
            if (ui != null)
            {
                ui.ProPassBought();
                RefreshBadge(ui.ingameUi != null ? ui.ingameUi.playerUi : null);
            }
        }
        else if (scene == SceneNames.MainMenu)
        {
            App.Menu.MainMenuUIController? menu = EngineObject.FindObjectOfType<App.Menu.MainMenuUIController>();
            RefreshBadge(menu != null ? menu.PlayerUIController : null);
        }
        CloseLearnMore(scene);
    }

    /// <summary>A badge and its profile take the pass look just granted.</summary>
    private static void RefreshBadge(Progression.Profile.PlayerLevelControllerUI? badge)
    {
        if (badge == null)
        {
            return;
        }
        badge.SetProPassIcon(true);
        if (badge.PlayerProfilePopUp != null)
        {
            badge.PlayerProfilePopUp.SetProPassTab(true);
        }
    }

    /// <summary>Before Mongolia's level 25 the buy-Greece popup explains the way there, with the price.</summary>
    public virtual void SetAlertUnlockGreeceWorld(string scene, string price)
    {
        Modes.Platform.BuyGreeceWorldPopup? popup = ShopScreens.BuyGreeceOfScene;
        if (popup == null)
        {
            Alert("Beat Mongolia Campaign 25 to unlock Greece, or unlock it now for " + price + ".");
            return;
        }
        popup.SetPriceText(price);
        popup.ShowMenu();
    }

    /// <summary>The scene's Greece offer closes once Greece is open.</summary>
    public virtual void HideBuyGreece()
    {
        Modes.Platform.BuyGreeceWorldPopup? popup = ShopScreens.BuyGreeceOfScene;
        if (popup != null && popup.IsShown)
        {
            popup.HideMenu();
        }
    }

    /// <summary>Greece is open: the time portal, the buy-Greece popup, the shop and the tower bar follow.</summary>
    public virtual void AfterGreeceUnlocked(string scene)
    {
        if (scene == SceneNames.Base)
        {
            UIControllerBase hub = UIControllerBase.Instance;
            if (hub != null && hub.FlyingPlatformMenuPopUp != null && hub.FlyingPlatformMenuPopUp.IsOpen)
            {
                hub.FlyingPlatformMenuPopUp.UpdatePlayView();
            }
            BaseServices.Neighbours.OnGreeceUnlockedForFree();
        }
        else if (scene == SceneNames.Battle)
        {
            RefreshTowerBar();
        }
        CheckPacksIsBuyed(scene);
        CloseLearnMore(scene);
        HideBuyGreece();
    }

    /// <summary>The gold mine's lesson hears that alien hardware is being bought with gold.</summary>
    public virtual void RaiseBuyAlienHardwareLesson() => Tutorial.TutorialItemFirstTimeGoldMineFull.RaiseOnBuyAlienHardware();

    /// <summary>The gold mine's lesson hears that the shop was opened from a counter's products button.</summary>
    public virtual void RaiseShopButtonLesson() => Tutorial.TutorialItemFirstTimeGoldMineFull.RaiseOnShopButtonClick();

    public virtual void StopCampaignButtonBounce()
    {
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null)
        {
            hub.StopCampaignButtonBounce();
        }
    }

    /// <summary>The battle's 3x speed, unlocked for the rest of the battle by a video.</summary>
    public virtual void UnlockFastForwardByVideo()
    {
        UIControllerBattle ui = UIControllerBattle.Instance;
        if (ui != null && ui.ingameUi != null && ui.ingameUi.fastForwardButton != null)
        {
            ui.ingameUi.fastForwardButton.UnlockAdCompleted();
        }
    }

    public virtual void RefreshSkinsDescription()
    {
    }

    /// <summary>The base's platform shop hides the bundle's card once it is bought.</summary>
    public virtual void EnableFlyingPlatformPack()
    {
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null && hub.FlyingPlatformMenuPopUp != null && hub.FlyingPlatformMenuPopUp.ShopFlyingPlatform != null)
        {
            hub.FlyingPlatformMenuPopUp.ShopFlyingPlatform.EnableFlyingPlatformPack();
        }
    }
}
