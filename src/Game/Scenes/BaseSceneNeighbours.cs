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
        BaseServices.Neighbours = new BaseSceneNeighbours();
        MenuServices.Neighbours = new StageMenuNeighbours();
        ProgressionServices.Neighbours = new BaseSceneProgressionNeighbours();
        StageServices.Neighbours = new BaseSceneStageNeighbours();
    }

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

    public override bool OpenStageMenu()
    {
        StageController.Open();
        return true;
    }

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

    public override bool OpenPanel(BasePanel panel)
    {
        switch (panel)
        {
            case BasePanel.Shop:
                return Shop.ShopScreens.OpenShop(Shop.ShopTabs.Packs);
            case BasePanel.Inventory:
                InventoryPopUp.Open();
                return true;
            default:
                return false;
        }
    }

    public override void SetSeasonRewards()
    {
        ProPassManager pass = ProPassManager.Instance;
        if (pass != null)
        {
            // The tiers and the reset, then a due free one-day pass or the pass's expiry panels.
            pass.RunBaseStartUpSequence();
        }
    }

    public override bool IsSeasonActive
    {
        get
        {
            ProPassManager pass = ProPassManager.Instance;
            return pass != null && pass.IsSeasonActive();
        }
    }
}
