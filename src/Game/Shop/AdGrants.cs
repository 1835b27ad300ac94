using Revoduvev.Engine.Core;
using Revoduvev.Game.Base.GoldMine;
using Revoduvev.Game.Data;
using Revoduvev.Game.UI.Battle.EndOfBattle;

namespace Revoduvev.Game.Shop;

/// <summary>
/// The grant of each placement, by its owner in the scene. An owner that is not in the scene (or
/// not in the game yet) grants nothing; the video is counted all the same.
/// </summary>
public class AdGrants
{
    public const double BonusExperienceHours = 1;

    public virtual void UnlockFastForward()
    {
        WatchVideoFastForwardPopup? popup = ShopScreens.FastForwardOfScene;
        if (popup != null)
        {
            popup.RewardVideoCompleted();
        }
        else
        {
            ShopServices.Neighbours.UnlockFastForwardByVideo();
        }
    }

    public virtual void DoubleVictoryReward()
    {
        uiController? ui = EngineObject.FindObjectOfType<uiController>();
        if (ui != null)
        {
            ui.WatchedDoubleReward();
        }
    }

    public virtual void DoubleScavengerReward()
    {
        Base.Scavengers.ScavangerController scavengers = Base.Scavengers.ScavangerController.Instance;
        if (scavengers != null)
        {
            scavengers.WatchedAdReward();
            AfterBaseOffer();
        }
    }

    public virtual void DoubleDailyReward()
    {
        Progression.Rewards.DailyRewardsController daily = Progression.Rewards.DailyRewardsController.Instance;
        if (daily != null)
        {
            daily.WatchedAdReward();
            AfterBaseOffer();
        }
        else
        {
            Debug.Log("The daily reward's doubled reward has no owner in this scene.");
        }
    }

    public virtual void ContinueAfterDefeat()
    {
        uiController? ui = EngineObject.FindObjectOfType<uiController>();
        if (ui != null)
        {
            ui.WatchedVideoToContinueAfterDefeat();
        }
    }

    /// <summary>The free run of the platform menu: the run starts without fuel (the ad's day is already recorded).</summary>
    public virtual void RefuelFlyingPlatform()
    {
        Modes.Platform.FlyingPlatformBaseController controller = Modes.Platform.FlyingPlatformBaseController.Instance;
        if (controller != null)
        {
            controller.StartGame();
        }
        else
        {
            Debug.Log("The flying platform's refuel has no owner in this scene.");
        }
    }

    /// <summary>An hour of doubled experience on the game clock; saved at once, so quitting keeps it.</summary>
    public virtual void MoreExperience()
    {
        PlayerData? player = Purchasing.Player;
        if (player == null)
        {
            return;
        }
        player.bonusExpEndTime = Progression.ProPassManager.Now.AddHours(BonusExperienceHours).Ticks;
        ShopServices.Writer.Write("bonusExpEndTime", player.bonusExpEndTime);
    }

    public virtual void DoubleGoldMine()
    {
        GoldMineBuilding? mine = EngineObject.FindObjectOfType<GoldMineBuilding>();
        if (mine != null)
        {
            mine.WatchedAdReward();
            AfterBaseOffer();
        }
    }

    /// <summary>The base's offer closes and its after panel shows the doubled amount.</summary>
    protected static void AfterBaseOffer()
    {
        WatchVideoPanel? offer = ShopScreens.WatchVideoOfScene;
        if (offer != null)
        {
            offer.ShowWatchedInBase();
        }
    }
}
