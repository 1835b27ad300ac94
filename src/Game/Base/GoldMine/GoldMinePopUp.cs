/*
 * Opens the mine's screen, or an alert or the construction popup in its place, and hands claims
 * and upgrades to selectedGoldMine. While enabled it redraws on three events: a change of the
 * player's gold, a change of the player's level, and coins added by the mine. A coroutine moves
 * the caption's dots once a second. OnEnable and OnDisable must stay mirror images, or handlers
 * pile up or outlive the screen. The mine has to be assigned before the popup is enabled, since
 * its event is subscribed to only there.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Animations;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base.Construction;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.GoldMine;

/// <summary>
/// The gold mine's screen: level, rate, capacity and the "Mining" bar, the claim button, and the
/// upgrade side (the next level's gains, requirement and price, or "Fully Upgraded!"). A mine not
/// yet built opens its construction popup; a locked one says which level opens it.
/// </summary>
public partial class GoldMinePopUp : Buildings.BuildingPopUp
{
    public GoldMineBuilding? selectedGoldMine;
    public BuildGoldMinePopUp? buildPopUp;
    public string InfoButtonName = "GoldMine";

    /// <summary>The icons of the popup's texts: 0 gold, 1 tech token.</summary>
    public TextIconSheet? iconSheet;

    public Text? LevelNumberText;
    public Text? MiningRateText;
    public Text? MaxCapacityText;
    public Text? TextFillBar;
    public Image? FillGoldMine;
    public Image? GoldMineImage;
    public Image? ClaimGoldButton;
    public Button? ButtonGold;

    /// <summary>Opens the shop as a currency display's products button does.</summary>
    public Button? ButtonShopGoldMine;
    public CloseMinePopUp? CloseMine;
    public Sprite? ClaimGoldGreen;
    public Sprite? ClaimGoldBlue;
    public Sprite? ClaimGoldDisabled;

    /// <summary>
    /// The running dots loop, kept so that it can be stopped; OnDisable sets it back to null.
    /// </summary>
    public Coroutine? loadingDotsCoroutine;
    /// <summary>
    /// Not reset on closing, so the dots go on from where they stopped.
    /// </summary>
    public int loadingDotsCount;
    /// <summary>
    /// Waits in real time, so the dots also move while game time is paused; the one instance serves
    /// each pass of the loop.
    /// </summary>
    private readonly WaitForSecondsRealtime loadingDotsDelay = new(1f);

    public void OpenGoldMinePopUp()
    {
        MenuFeedback.Click();
        int unlock = BasePlayer.Unlocks.unlockGoldMineLevel;
        if (!BasePlayer.IsRomeLevelWon(unlock))
        {
            // The unlock index counts from 0 and the text from 1: an index of 4 asks for Campaign
            // Level 5.
            MenuFeedback.Alert("Complete Campaign Level " + (unlock + 1) + " to build the Gold Mine.", 6f);
            return;
        }
        BuildingOfficeModel? record = GoldMineBuilding.Record;
        if (record != null && record.IsBuildingConstructed)
        {
            MenuFeedback.Sound("openMine");
            if (selectedGoldMine != null)
            {
                // Runs before the redraws, so that they show whatever it changes in the record.
                selectedGoldMine.SetGoldMineItems();
            }
            SetCurrentLevelData();
            SetProgressBar();
            UpdateUINextLevelSide();
            SetBuildingsImages();
            // Activated only after the fields are filled, so the screen does not appear with old
            // values.
            gameObject.SetActive(true);
            BaseTutorialEvents.RaiseOpenGoldMine();
        }
        else if (buildPopUp != null)
        {
            buildPopUp.OpenGoldMineBuildPanel();
        }
        StopBounce();
        // Reached by both branches, also for a mine already built; only the locked case returns
        // earlier.
        BaseTutorialEvents.RaiseOpenConstructGoldMine();
    }

    public void CloseGoldMinePopUp()
    {
        UIControllerBase.ActivateBounceInScene();
        // An active CloseMine takes over the closing, and the click and the deactivation below are
        // then left out.
        if (CloseMine != null && CloseMine.isActiveAndEnabled)
        {
            CloseMine.closeMine();
            return;
        }
        MenuFeedback.Click();
        gameObject.SetActive(false);
    }

    public void ClaimGold()
    {
        BuildingOfficeModel? record = GoldMineBuilding.Record;
        // An empty mine gives no sound and raises no tutorial event.
        if (record == null || record.CurrentItems <= 0 || selectedGoldMine == null)
        {
            return;
        }
        MenuFeedback.Click();
        MenuFeedback.Sound("claimGold");
        selectedGoldMine.ClaimGold();
        BaseTutorialEvents.RaiseGoldsCollected();
        UpdateUI(0);
    }

    public void UpgradeBuilding()
    {
        GoldMineBuilding? mine = selectedGoldMine;
        // The conditions are tested again at the click, since the side may have been drawn before
        // the player's coins or tokens were spent.
        if (mine == null || mine.IsMaxLevel() || !mine.IsPlayerHaveCoinsAndTokensForUpgrade() || !mine.IsPlayerReachedNextLevel())
        {
            return;
        }
        MenuFeedback.Click();
        MenuFeedback.Sound("dailyReward");
        mine.Upgrade();
        Laboratory.ILabNeighbours review = Laboratory.LabServices.Neighbours;
        if (review.IsPossibleToShowReviewDialogUpgradeBuildings)
        {
            review.OpenReviewDialog();
        }
        if (UpgradeAnimation != null)
        {
            UpgradeAnimation.PlayFeedbacks();
        }
        UpdateUI(0);
        // UpdateUI leaves the pictures alone, and the new level's row can have another one.
        SetBuildingsImages();
    }

    public void InfoButtonClick() => MenuServices.Neighbours.OpenInfoPanel(InfoButtonName);

    /// <summary>
    /// The amount is not read: the parameter lets the method serve as handler of both communication
    /// events, and the values come from the record.
    /// </summary>
    public void UpdateUI(int amount)
    {
        SetCurrentLevelData();
        SetProgressBar();
        UpdateUINextLevelSide();
    }

    /// <summary>
    /// Handles the mine's own event. The upgrade side is left out, because coins still lying in the
    /// mine change neither the player's purse nor the mine's level.
    /// </summary>
    public void UpdatePopUpUI()
    {
        SetCurrentLevelData();
        SetProgressBar();
    }

    public int GetGoldMineCapacity() => GoldMineBuilding.Capacity();

    public override void OnEnable()
    {
        CheckNotification();
        GameCommunicationManager.OnGoldCoinsChange += UpdateUI;
        // A level-up while the popup is open may meet the next row's requirement.
        GameCommunicationManager.OnPlayerLevelChange += UpdateUI;
        if (selectedGoldMine != null)
        {
            selectedGoldMine.OnGoldAdded += UpdatePopUpUI;
        }
        // A loop still held from before is stopped first; two at once would move the dots twice a
        // second.
        if (loadingDotsCoroutine != null)
        {
            StopCoroutine(loadingDotsCoroutine);
        }
        loadingDotsCoroutine = StartCoroutine(LoadingDots());
    }

    public override void OnDisable()
    {
        GameCommunicationManager.OnGoldCoinsChange -= UpdateUI;
        GameCommunicationManager.OnPlayerLevelChange -= UpdateUI;
        if (selectedGoldMine != null)
        {
            // This must be the same mine as in OnEnable: if selectedGoldMine is exchanged while
            // the popup is open, the old mine keeps the handler.
            selectedGoldMine.OnGoldAdded -= UpdatePopUpUI;
        }
        if (loadingDotsCoroutine != null)
        {
            StopCoroutine(loadingDotsCoroutine);
            loadingDotsCoroutine = null;
        }
    }

    public override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            CheckNotification();
        }
    }

    private System.Collections.IEnumerator LoadingDots()
    {
        while (true)
        {
            yield return loadingDotsDelay;
            // Wraps after three dots: 2 becomes 3, and 3 would become 4 and so returns to 0.
            loadingDotsCount = loadingDotsCount + 1 > 3 ? 0 : loadingDotsCount + 1;
            UpdateProgressBarText();
        }
    }

    private static void StopBounce() => UIControllerBase.StopBounceInScene();
}
