using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Portal;

/// <summary>
/// The time portal's popup: one card per timeline with its lock, the player's progress there and a
/// travel button. Travelling stores the timeline in the player's settings and reloads "Base" in it.
/// Greece also needs its unlock, bought or earned by watching 200 ads.
/// </summary>
public class TimePortalController : MonoBehaviour
{
    public const string GreeceProduct = "unlock_greece_world";
    public const float TravelDelay = 1f;

    public string InfoButtonName = "TimePortal";
    public Text? CurrentWorldHeading;
    public List<TimePortalItem> portalItems = new();
    public FeedbackPlayer? ClosePopUpAnimation;
    public FeedbackPlayer? PortalBounceAnimation;

    /// <summary>The popup's opening; its end raises the lesson's animation-finished event.</summary>
    public FeedbackPlayer? OpenPopUpAnimation;

    private TimePortalItem? travelling;

    public bool IsShown => gameObject.activeSelf;

    /// <summary>The portal building's button.</summary>
    public void OpenTimePortal()
    {
        MenuFeedback.Click();
        MainMenuController menu = MainMenuController.Instance;
        SetPortal(menu != null ? menu.timeline : Timeline.Rome);
        BaseTutorialEvents.RaiseOpenTimePortal();
        MenuFeedback.Sound("portalOpen");
        if (PortalBounceAnimation != null)
        {
            PortalBounceAnimation.StopFeedbacks();
        }
        UIControllerBase.StopBounceInScene();
        gameObject.SetActive(true);
        if (OpenPopUpAnimation != null && OpenPopUpAnimation.isActiveAndEnabled)
        {
            OpenPopUpAnimation.PlayFeedbacks();
        }
        else
        {
            OpenTimePortalFinishAnimation();
        }
    }

    /// <summary>Every card for the current timeline; the shop calls it again after the Greece purchase.</summary>
    public void SetPortal(int worldNumber)
    {
        if (CurrentWorldHeading != null && worldNumber >= 0 && worldNumber < portalItems.Count && portalItems[worldNumber] != null)
        {
            CurrentWorldHeading.text = TimePortalTexts.Heading(portalItems[worldNumber].WorldName);
        }
        PlayerData? player = BasePlayer.Player;
        int unlock = BasePlayer.Unlocks.UnlockPortalBuilding;
        for (int timeline = Timeline.Austria; timeline <= Timeline.Mongolia; timeline++)
        {
            TimePortalItem? card = Card(timeline);
            if (card != null)
            {
                card.SetState(TimePortalRules.IsUnlocked(timeline, player, unlock), worldNumber, null, false);
            }
        }
        SetGreece(worldNumber);
    }

    /// <summary>Greece's card: open to travel, offered for sale (with the free-by-ads count) once Mongolia level 25 is won, or locked.</summary>
    public void SetGreece(int timeline)
    {
        TimePortalItem? card = Card(Timeline.Greece);
        if (card == null)
        {
            return;
        }
        PlayerData? player = BasePlayer.Player;
        string ads = "";
        if (IsPossibleToTravelToGreece())
        {
            card.SetState(true, timeline, null, false);
        }
        else if (IsPossibleToBuyGreece())
        {
            card.SetState(false, timeline, true, true);
            ads = TimePortalTexts.WatchAds(player != null ? player.adsWatched : 0);
        }
        else
        {
            card.SetState(false, timeline, null, false);
        }
        if (card.watchAdsText != null)
        {
            card.watchAdsText.text = ads;
        }
    }

    public bool IsPossibleToTravelToGreece() => TimePortalRules.IsPossibleToTravelToGreece(BasePlayer.Player);

    public bool IsPossibleToBuyGreece() => TimePortalRules.IsPossibleToBuyGreece(BasePlayer.Player);

    public bool IsGreeceWorldLocked() => !IsPossibleToTravelToGreece();

    /// <summary>A card's travel button: the timeline is stored and the card's animation plays; its end reloads the base.</summary>
    public void ChangeWorld(int i)
    {
        MenuFeedback.Click();
        if (i == Timeline.Austria)
        {
            BaseTutorialEvents.RaiseChangeScene();
        }
        MenuFeedback.Sound("timeTravel");
        PlayerDataManager? manager = BasePlayer.Manager;
        GameSettings? settings = manager != null && manager.Player != null ? manager.Player.UserSettings ??= new GameSettings() : null;
        if (settings != null)
        {
            settings.TimeLine = i;
            manager!.SavePlayerSettings(settings);
        }
        travelling = Card(i);
        FeedbackPlayer? animation = travelling != null ? travelling.TravelButtonAnimation : null;
        if (animation != null && animation.isActiveAndEnabled)
        {
            animation.PlayFeedbacks();
        }
        else
        {
            ChangeWorldAfterAnimationFinished();
        }
    }

    /// <summary>The end of a card's travel animation: the cover, then "Base" again through the loading screen.</summary>
    public void ChangeWorldAfterAnimationFinished()
    {
        if (MainMenuController.Instance is BaseController controller && controller != null && controller.loadingScreenTemp != null)
        {
            controller.loadingScreenTemp.SetActive(true);
        }
        gameObject.SetActive(false);
        GameCommunicationManager.RaiseChangeScene(SceneNames.Base, TravelDelay);
    }

    public void OpenTimePortalFinishAnimation() => BaseTutorialEvents.RaiseOpenTimePortalFinishAnimation();

    public void CloseTimePortal() => UIControllerBase.ClosePopUp(gameObject, ClosePopUpAnimation);

    public void InfoButtonClick() => MenuServices.Neighbours.OpenInfoPanel(InfoButtonName);

    /// <summary>Greece's buy button: the product's learn-more panel.</summary>
    public void BuyGreeceWorld()
    {
        MainMenuController menu = MainMenuController.Instance;
        if (menu != null)
        {
            menu.SetLearnMorePanel(GreeceProduct);
        }
    }

    /// <summary>Greece unlocked by ads: nothing more to do here, the cards are drawn when the portal opens.</summary>
    public void ActivateGreece()
    {
    }

    private TimePortalItem? Card(int timeline) =>
        timeline >= 0 && timeline < portalItems.Count && portalItems[timeline] != null ? portalItems[timeline] : null;
}
