using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Base.Laboratory;

/// <summary>The laboratory's neighbours in the base scene: its construction popup, the research bonuses and the campaign button's bounce.</summary>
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

    public override void StopCampaignButtonBounce()
    {
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null)
        {
            hub.StopCampaignButtonBounce();
        }
    }

    public override void ActivateCampaignButtonBounce()
    {
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null)
        {
            hub.ActivateCampaignButtonBounce();
        }
    }
}
