using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Base.Laboratory;

/// <summary>The laboratory's neighbours in the base scene: its construction popup, the research bonuses, the campaign button's bounce, and the word that the shop and guide are still to come.</summary>
public class BaseLabNeighbours : InertLabNeighbours
{
    public override void UpdateResearchStats()
    {
        if (MainMenuController.Instance is BaseController controller && controller != null && controller.rc != null)
        {
            controller.rc.updateResearchStats();
        }
    }

    public override void OpenConstructionPopup()
    {
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null && hub.BuildLabPanelPopUp != null)
        {
            hub.BuildLabPanelPopUp.OpenLabBuildPanel();
        }
        else
        {
            base.OpenConstructionPopup();
        }
    }

    public override void OpenShop(bool itemsTab) => Shop.ShopMenu.RaiseOpenShopFromOtherPanels(itemsTab ? Shop.ShopTabs.Items : Shop.ShopTabs.Packs);

    public override void StopCampaignButtonBounce() => UIControllerBase.StopBounceInScene();

    public override void ActivateCampaignButtonBounce() => UIControllerBase.ActivateBounceInScene();
}
