using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Modes;

namespace Revoduvev.Game.Base.Startup;

/// <summary>The start-up's neighbours in the base scene: the campaign map opened on start, the season and transition notices and the account-sync warning.</summary>
public class BaseStartupNeighbours : InertBaseStartupNeighbours
{
    public override bool OpenSeasonRewardsLeaderboard()
    {
        Progression.Season.SeasonRewardsController rewards = Progression.Season.SeasonRewardsController.Instance;
        return rewards != null && rewards.OpenSeasonRewardsLeaderboard();
    }

    public override bool IsStageScreenVisible
    {
        get
        {
            StageController? stage = StageController.Instance;
            return stage != null && stage.gameObject.activeInHierarchy;
        }
    }

    /// <summary>The scavengers are built and back (or idle), as their building in the scene counts it.</summary>
    public override bool IsScavReturned
    {
        get
        {
            Scavengers.ScavangerController building = Scavengers.ScavangerController.Instance;
            if (building == null)
            {
                return base.IsScavReturned;
            }
            return building.IsScavangerReturned() && Scavengers.ScavangerController.Record is { ScavsConstructed: true };
        }
    }

    public override bool GetFreeProPassOnBeatLevel()
    {
        Progression.ProPassManager pass = Progression.ProPassManager.Instance;
        return pass != null && pass.GetFreeProPassOnBeatLevel();
    }

    public override void GetFreeProPass() => Shop.ShopProducts.GetFreeProPass();

    public override bool IsProPassExpiring()
    {
        Progression.ProPassManager pass = Progression.ProPassManager.Instance;
        return pass != null && pass.IsProPassExpiring();
    }

    /// <summary>The expired or about-to-expire notice, shown by the shop's pass panels.</summary>
    public override void CheckProPassExpiringTime()
    {
        Progression.ProPassManager pass = Progression.ProPassManager.Instance;
        if (pass != null)
        {
            pass.CheckProPassExpiringTime();
        }
    }

    public override void ShowTransitionRewardsPopup()
    {
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub == null || hub.transitionRewardsPopup == null)
        {
            Skipped("the transition rewards popup", false);
            return;
        }
        hub.transitionRewardsPopup.SetActive(true);
    }

    public override bool CallSeasonStart() =>
        ShownBy("the new-season panel", c => c.CallSeasonStart(), c => c.NewSeasonStart);

    public override bool ShowSyncAccountWarning() =>
        ShownBy("the account-sync warning", c => c.ShowSyncAccountWarning(), c => c.SyncWarningInfo);

    /// <summary>Asks the base's controller to show a panel; answers whether that panel is now up.</summary>
    private static bool ShownBy(string what, Action<BaseController> show, Func<BaseController, GameObject?> panel)
    {
        BaseController? controller = MainMenuController.Instance as BaseController;
        if (controller == null)
        {
            return Skipped(what, false);
        }
        show(controller);
        GameObject? shown = panel(controller);
        return shown != null && shown.activeSelf;
    }
}
