using Revoduvev.Engine.Core;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Progression;

namespace Revoduvev.Game.Scenes;

/// <summary>The base's side of the season pass, loot boxes and inventory: after a loot box closes the base's alert icons follow.</summary>
public class BaseSceneProgressionNeighbours : ProgressionNeighbours
{
    public override void RefreshAlertIcons()
    {
        if (MainMenuController.Instance is BaseController controller && EngineObject.IsAlive(controller))
        {
            controller.setAlertIcons();
        }
    }

    /// <summary>The base's badges (its own and the trials screen's) and their profiles take the pass look or the normal one.</summary>
    public override void SetProPassIcon(bool hasPass)
    {
        foreach (Progression.Profile.PlayerLevelControllerUI badge in Badges())
        {
            badge.SetProPassIcon(hasPass);
            if (badge.PlayerProfilePopUp != null && badge.PlayerProfilePopUp.gameObject.activeInHierarchy)
            {
                badge.PlayerProfilePopUp.SetProPassTab(hasPass);
            }
        }
    }

    /// <summary>A pass just granted: the season rows are built again, so the pass's tiers offer their claim.</summary>
    public override void AfterProPassGranted()
    {
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null && hub.SeasonMenuRewardsPopUp != null)
        {
            hub.SeasonMenuRewardsPopUp.UpdateRewards();
        }
    }

    private static IEnumerable<Progression.Profile.PlayerLevelControllerUI> Badges()
    {
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null && hub.PlayerLevelUI != null)
        {
            yield return hub.PlayerLevelUI;
        }
        Modes.Trials.StageEndlessPopUp? trials = Modes.Trials.StageEndlessPopUp.Instance;
        if (trials != null && trials.PlayerLevelUI != null)
        {
            yield return trials.PlayerLevelUI;
        }
    }

    public override void RaiseLootBoxTutorialEvent(LootBoxTutorialStep step) => Tutorial.TutorialItemLootBoxOpenController.Raise(step);
}
