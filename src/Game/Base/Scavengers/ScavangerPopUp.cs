/*
 * Drives the scavengers' popup by turning button presses into calls on the building's controller
 * and then redrawing from the state those calls leave behind. Sending, claiming and upgrading act
 * first and redraw second, because the view methods read the player's record and the controller's
 * elapsed time afresh. Opening subscribes to gold changes and disabling the object unsubscribes.
 * In between, a per-frame update keeps the trip bar current.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Scavengers;

/// <summary>
/// The scavengers' screen: level, trip time and haul, the send button, the trip bar with the time
/// left, the claim once the jeeps are back, and the upgrade side. A building not yet built opens
/// its construction popup; a locked one says which level opens it.
/// </summary>
public partial class ScavangerPopUp : Buildings.BuildingPopUp
{
    /// <summary>
    /// Shares its name with its type: static members such as Record and IsTripRunning() resolve to
    /// the class even when this is null, while instance calls need the null check.
    /// </summary>
    public ScavangerController? ScavangerController;
    /// <summary>
    /// Indexed by the record's CurrentLevel, from 0; a level past the end leaves the picture as it
    /// was.
    /// </summary>
    public Sprite?[] BuildingImagesWithCars = Array.Empty<Sprite?>();
    public Sprite?[] BuildingImagesWithoutCars = Array.Empty<Sprite?>();
    public string InfoButtonName = "Scavengers";

    public Text? LevelNumberText;
    public Text? TimeToReturnText;
    public Text? RewardText;
    public Text? TextFillBar;
    public GameObject? ProgressBar;
    public Image? FillProgressBar;
    public Image? ScavangerImage;
    public Button? SendScavanagerButton;
    public Button? ClaimAlienHardware;
    public GameObject? ScavangerInProgressButton;

    public GameObject? UpgradeScavsInProgressButton;

    public FeedbackPlayer? UpgradeParticle;
    public FeedbackPlayer? ClosePopUpAnimation;

    /// <summary>
    /// True while OnGoldChange is subscribed, so opening an already open popup does not add a
    /// second handler.
    /// </summary>
    private bool listeningToGold;

    /// <summary>The building's button (and the scavenger lesson).</summary>
    public void OpenScavangerPopUp()
    {
        MenuFeedback.Click();
        // A level index counted from 0, hence the + 1 in the message: 4 is shown as level 5.
        int unlock = BasePlayer.Unlocks.unlockScavengersLevel;
        if (!BasePlayer.IsRomeLevelWon(unlock))
        {
            MenuFeedback.Alert("Complete Campaign Level " + (unlock + 1) + " to build the Scavengers.", 6f);
            return;
        }
        // A missing record fails this pattern too and leads to the construction panel.
        if (ScavangerController.Record is { ScavsConstructed: true })
        {
            MenuFeedback.Sound("scavOpen");
            SetUI();
            if (!listeningToGold)
            {
                GameCommunicationManager.OnGoldCoinsChange += OnGoldChange;
                listeningToGold = true;
            }
            gameObject.SetActive(true);
        }
        else
        {
            UIControllerBase hub = UIControllerBase.Instance;
            if (hub != null && hub.BuildScavangerPanelPopUp != null)
            {
                hub.BuildScavangerPanelPopUp.OpenScavangerConstructPanel();
            }
        }
        CheckNotification();
        BaseTutorialEvents.RaiseOpenConstructScavanger();
        UIControllerBase.StopBounceInScene();
    }

    /// <summary>The close button.</summary>
    public void CloseGoldMinePopUp() => UIControllerBase.ClosePopUp(gameObject, ClosePopUpAnimation);

    public void SendScavangers()
    {
        MenuFeedback.Click();
        MenuFeedback.Sound("scavSend");
        if (ScavangerController != null)
        {
            ScavangerController.SendScavanger();
        }
        SetUIForScavengerProgress();
        SetNextLevelUI();
        BaseTutorialEvents.RaiseSentScavs();
    }

    public void ClaimReward()
    {
        MenuFeedback.Click();
        MenuFeedback.Sound("achievement");
        CollectScavangers();
    }

    public void UpgradeBuilding()
    {
        MenuFeedback.Click();
        ScavangerController? building = ScavangerController;
        if (building == null || building.IsMaxLevel() || !building.IsPlayerHaveCoinsAndTokensForUpgrade() || !building.IsPlayerReachedNextLevel())
        {
            return;
        }
        MenuFeedback.Sound("dailyReward");
        // A returned trip is claimed before the upgrade because the haul and the trip length both
        // come from the current level's row; claimed afterwards, it would be measured against the
        // new row.
        if (building.CanCollectScavs())
        {
            CollectScavangers();
        }
        building.Upgrade();
        Play(UpgradeParticle);
        SetUI();
        SetBuildingsImages();
        Play(UpgradeAnimation);
    }

    /// <summary>The building's claim (it claims only a returned trip), then the screen again.</summary>
    public void CollectScavangers()
    {
        // The finished panel also ends here when it closes, so this may run while the popup itself
        // is hidden.
        if (ScavangerController != null)
        {
            ScavangerController.ClaimScavanger();
        }
        SetUIForScavengerProgress();
        SetNextLevelUI();
    }

    public void InfoButtonClick() => MenuServices.Neighbours.OpenInfoPanel(InfoButtonName);

    /// <summary>
    /// The amount is ignored: SetUI checks again what the player can afford.
    /// </summary>
    public void OnGoldChange(int goldNum) => SetUI();

    public void SetUI()
    {
        SetCurrentLevelData();
        SetNextLevelUI();
        SetBuildingsImages();
    }

    /// <summary>The bar follows the trip every frame while the popup is shown.</summary>
    public override void Update()
    {
        // Besides filling the bar, this swaps the in-progress button for the claim button once the
        // elapsed time reaches the trip's length.
        if (ScavangerController.IsTripRunning())
        {
            SetProgressBar();
        }
    }

    public override void OnDisable()
    {
        // The event is static and would otherwise keep calling, and holding on to, a hidden popup;
        // clearing the flag lets the next opening subscribe again.
        if (listeningToGold)
        {
            GameCommunicationManager.OnGoldCoinsChange -= OnGoldChange;
            listeningToGold = false;
        }
    }

    public override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            CheckNotification();
        }
    }

    private static void Play(FeedbackPlayer? player)
    {
        if (player != null)
        {
            player.PlayFeedbacks();
        }
    }
}
