using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Base.Scavengers;

/// <summary>The small panel of a returned trip: it shows the haul, and closing it claims the trip.</summary>
public class ScavangerFinishedPopUp : MonoBehaviour
{
    public Text? rewardText;

    /// <summary>The building's returned mark; nothing opens while no returned trip waits.</summary>
    public void OpenPanel()
    {
        ScavangerController building = ScavangerController.Instance;
        if (building == null || !building.CanCollectScavs())
        {
            Debug.Log("No returned scavenger trip waits; the finished panel stays closed.");
            return;
        }
        if (rewardText != null)
        {
            rewardText.text = ScavengerTexts.Haul(ScavangerController.Haul());
        }
        gameObject.SetActive(true);
    }

    public void ClosePanel()
    {
        MenuFeedback.Click();
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null && hub.ScavangerPopUp != null)
        {
            hub.ScavangerPopUp.CollectScavangers();
        }
        gameObject.SetActive(false);
    }
}
