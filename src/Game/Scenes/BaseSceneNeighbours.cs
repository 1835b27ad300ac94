/*
 * Answers what the base asks of the rest of the game: purchases, rewarded videos, trials, panels,
 * the laboratory and the season pass. Build calls Install before it creates the screens, which
 * puts an instance into the static service slots. The class keeps no state: its methods look up
 * the scene's controllers at the moment of the call, so they follow whichever scene is current.
 * Where a method returns a bool for a request, true means that it was passed on here and false
 * that nothing here took it.
 */
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Modes;
using Revoduvev.Game.Progression;
using Revoduvev.Game.Progression.Inventory;

namespace Revoduvev.Game.Scenes;

/// <summary>
/// The base's neighbours that are in the game: the campaign map (and its own neighbours), the
/// inventory and the season pass. Whatever is not listed here keeps the base's do-nothing answer.
/// </summary>
public class BaseSceneNeighbours : BaseNeighbours
{
    /// <summary>Installs the neighbours for the base scene and the campaign map's Play button.</summary>
    public static void Install()
    {
        // The slots are static, so each build of the base replaces whatever was installed before.
        BaseServices.Neighbours = new BaseSceneNeighbours();
        MenuServices.Neighbours = new StageMenuNeighbours();
        ProgressionServices.Neighbours = new BaseSceneProgressionNeighbours();
        StageServices.Neighbours = new BaseSceneStageNeighbours();
        UI.Battle.BuyBar.towerButtonContainer.Index = new Base.Towers.TowerIndexOpener();
    }

    /// <summary>
    /// True comes back as soon as the request is handed over, so it says nothing about whether the
    /// purchase went through.
    /// </summary>
    public override bool PurchaseStarterPackSale()
    {
        Shop.Purchasing.instance.PurchaseStarterPackSale();
        return true;
    }

    public override bool PurchaseUnlockGreeceWorld()
    {
        Shop.Purchasing.instance.PurchaseUnlock_Greece_World();
        return true;
    }

    /// <summary>
    /// The base's double-reward offer (gold mine, scavengers): shown, refilled after a pass
    /// purchase, with a drawn bonus; the video's placement follows the reward (gold is the mine's).
    /// </summary>
    public override void OfferDoubleReward(string name, int amount, Engine.Rendering.Sprite? picture, Action watched, Action withPass)
    {
        // The name is compared exactly: "Gold Coins" gives the coin placement and every other name
        // the scavenger one, so renaming the mine's reward would change its placement.
        Shop.AdPlacementEnum placement = name == "Gold Coins" ? Shop.AdPlacementEnum.WatchToDoubleCoins : Shop.AdPlacementEnum.WatchToDoubleScavangerReward;
        OfferDoubleReward(name, name, amount, picture, placement, withPass);
    }

    /// <summary>
    /// The order matters: the refill callback is armed, then the bonus is drawn, then its icon is
    /// set, and only then is the panel filled.
    /// </summary>
    public override void OfferDoubleReward(string pluralName, string singularName, int amount, Engine.Rendering.Sprite? picture, Shop.AdPlacementEnum placement, Action withPass)
    {
        Shop.WatchVideoPanel? offer = Shop.ShopScreens.WatchVideoOfScene;
        if (offer == null)
        {
            return;
        }
        offer.Show();
        ArmDoubleRewardAfterPurchase(pluralName, singularName, amount, picture, placement, withPass);
        Shop.BonusRewardController bonus = Shop.BonusRewardController.Instance;
        if (bonus != null)
        {
            bonus.CalculateBonusReward();
        }
        if (offer.BonusItem != null)
        {
            offer.BonusItem.SetIcon();
        }
        Shop.ShopArt.SetShown(offer.BonusObject, true);
        // Runs the callback armed above once, so the first filling and a later refill use the same
        // code and the same values.
        offer.SetWatchVideoPanelAfterPurchases?.Invoke();
    }

    /// <summary>
    /// Stores the filling without running it, and neither shows the panel nor draws a bonus. The
    /// assignment replaces the earlier callback, so only the offer armed last can refill the panel.
    /// </summary>
    public override void ArmDoubleRewardAfterPurchase(string pluralName, string singularName, int amount, Engine.Rendering.Sprite? picture, Shop.AdPlacementEnum placement, Action withPass)
    {
        Shop.WatchVideoPanel? offer = Shop.ShopScreens.WatchVideoOfScene;
        if (offer != null)
        {
            offer.SetWatchVideoPanelAfterPurchases = () => offer.SetWatchVideoPanel(pluralName, singularName, amount, picture, () => ShowVideo(placement), withPass, null);
        }
    }

    /// <summary>The skin's claim panel: shown, with a drawn bonus for a pass holder, then filled.</summary>
    public override void OfferSkinClaim(string skinName, Engine.Rendering.Sprite? picture)
    {
        Shop.DailyRewardClaimSkins? claim = Shop.ShopScreens.SkinClaimOfScene;
        if (claim == null)
        {
            // Without a claim panel in the scene the player still learns of the unlock through an
            // alert.
            App.Menu.MenuFeedback.Alert("You unlocked the " + skinName + "!", 5f);
            return;
        }
        claim.gameObject.SetActive(true);
        Shop.BonusRewardController bonus = Shop.BonusRewardController.Instance;
        if (bonus != null)
        {
            // Drawn before SetPanel fills the panel below.
            bonus.CalculateBonusReward();
        }
        Shop.ShopArt.SetShown(claim.BonusObject, true);
        claim.SetPanel(skinName, picture);
    }

    /// <summary>
    /// Called when the offer's video callback runs, with the placement captured at arming; without
    /// an ad manager it does nothing.
    /// </summary>
    private static void ShowVideo(Shop.AdPlacementEnum placement)
    {
        Shop.AdManager ads = Shop.AdManager.Instance;
        if (ads != null)
        {
            ads.showRewardedAd(placement);
        }
    }

    public override bool OpenTrials()
    {
        Modes.Trials.StageEndlessPopUp.Open();
        return true;
    }

    public override bool OpenDailyTrial()
    {
        Modes.Trials.StageEndlessPopUp.OpenOnDaily();
        return true;
    }

    /// <summary>
    /// Worked out afresh at each read, and false while there is no sync controller.
    /// </summary>
    public override bool ShowSyncWarning
    {
        get
        {
            Online.SyncAccountController sync = Online.SyncAccountController.Instance;
            return sync != null && sync.ShowSyncWarning();
        }
    }

    /// <summary>The reminder's link button: the settings on their account tab.</summary>
    public override void OpenSettingsSyncAccount()
    {
        App.Settings.SettingsPanel? settings = Engine.Core.EngineObject.FindObjectOfType<App.Settings.SettingsPanel>();
        if (settings != null)
        {
            settings.OpenSettingsSyncAccount();
        }
    }

    public override bool OpenStageMenu()
    {
        StageController.Open();
        return true;
    }

    /// <summary>
    /// False tells the caller that there is no laboratory and that no page was shown.
    /// </summary>
    public override bool OpenLab(int page)
    {
        Base.Laboratory.LabMenu? lab = Tutorial.TutorialBaseScene.Lab;
        if (lab == null)
        {
            return false;
        }
        lab.ShowLab(page);
        return true;
    }

    public override bool LabShouldShowResearchNotifications
    {
        get
        {
            Base.Laboratory.LabMenu? lab = Tutorial.TutorialBaseScene.Lab;
            return lab != null && lab.ShouldShowResearchNotifications();
        }
    }

    public override void RaiseOpenResearchLab() => Tutorial.TutorialItemLabIntroController.RaiseOnOpenResearchLab();

    /// <summary>
    /// Panels reached through the hub return false when the hub or their own part of it is missing,
    /// so the caller can tell that nothing opened.
    /// </summary>
    public override bool OpenPanel(BasePanel panel)
    {
        switch (panel)
        {
            case BasePanel.Shop:
                // The only case that passes on the opened screen's own answer.
                return Shop.ShopScreens.OpenShop(Shop.ShopTabs.Packs);
            case BasePanel.Inventory:
                InventoryPopUp.Open();
                return true;
            case BasePanel.TowerForge:
                UIControllerBase forgeHub = UIControllerBase.Instance;
                if (forgeHub == null || forgeHub.TowerForgePanel == null)
                {
                    return false;
                }
                forgeHub.TowerForgePanel.OpenPopUp();
                return true;
            case BasePanel.SeasonPass:
                UIControllerBase seasonHub = UIControllerBase.Instance;
                if (seasonHub == null || seasonHub.LeaderboardsButton == null)
                {
                    return false;
                }
                // Goes through the button's click instead of showing the screen directly, so the
                // button's own handling applies.
                seasonHub.LeaderboardsButton.ButtonClick();
                return true;
            case BasePanel.TowersIndex:
                Base.Towers.TowerIndexOpener.Open(0);
                return true;
            case BasePanel.Leaderboards:
                Base.Leaderboards.LeaderBoardPopUp.Get().OpenLeaderBoardPanel();
                return true;
            case BasePanel.FlyingPlatform:
                UIControllerBase platformHub = UIControllerBase.Instance;
                if (platformHub == null || platformHub.FlyingPlatformMenuPopUp == null)
                {
                    return false;
                }
                platformHub.FlyingPlatformMenuPopUp.ShowPopup();
                return true;
            // A building without a case ends here; BasePanel.Scavengers, for example, returns
            // false.
            default:
                return false;
        }
    }

    /// <summary>
    /// Only the scavengers' building and the tower forge get a new picture here; for other
    /// buildings the call changes nothing.
    /// </summary>
    public override void OnBuildingConstructed(BasePanel building)
    {
        Base.Scavengers.ScavangerController scavengers = Base.Scavengers.ScavangerController.Instance;
        if (building == BasePanel.Scavengers && scavengers != null)
        {
            scavengers.SetBuildingImage();
        }
        UIControllerBase hub = UIControllerBase.Instance;
        if (building == BasePanel.TowerForge && hub != null && hub.TowerForgeBuilding != null)
        {
            hub.TowerForgeBuilding.SetTowerForgeImageBuilding();
        }
    }

    /// <summary>Greece bought or earned: the time portal's cards follow at once when it is open.</summary>
    public override void OnGreeceUnlockedForFree()
    {
        UIControllerBase hub = UIControllerBase.Instance;
        Base.Portal.TimePortalController? portal = hub != null ? hub.TimePortalPopUp : null;
        if (portal == null)
        {
            return;
        }
        // Done even while the portal is hidden, whereas the cards are set again only when it is
        // shown and the menu controller can supply the current timeline.
        portal.ActivateGreece();
        if (portal.IsShown && App.Menu.MainMenuController.Instance != null)
        {
            portal.SetPortal(App.Menu.MainMenuController.Instance.timeline);
        }
    }

    public override void SetSeasonRewards()
    {
        ProPassManager pass = ProPassManager.Instance;
        if (pass != null)
        {
            // The tiers and the reset, then a due free one-day pass or the pass's expiry panels.
            pass.RunBaseStartUpSequence();
            UIControllerBase hub = UIControllerBase.Instance;
            // Rows are built only when the screen has none. If the start-up sequence or an earlier
            // call has already filled it, they stay as they are and no second set is added.
            if (hub != null && hub.SeasonMenuRewardsPopUp != null && !hub.SeasonMenuRewardsPopUp.Rows().Any())
            {
                hub.SeasonMenuRewardsPopUp.SetRewardItems();
            }
        }
    }

    public override bool IsLeaderboardsLocked => Progression.Season.LeaderboardsButton.IsLocked();

    /// <summary>
    /// Without a pass manager the season counts as not active.
    /// </summary>
    public override bool IsSeasonActive
    {
        get
        {
            ProPassManager pass = ProPassManager.Instance;
            return pass != null && pass.IsSeasonActive();
        }
    }
}
