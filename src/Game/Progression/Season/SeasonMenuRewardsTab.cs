/*
 * Keeps the season pass screen in step with the season's dates and the player's progress. Enabling
 * it builds the rows if the strip has none, writes the points, chooses between the strip and the
 * next-season message, and subscribes to the base clock; disabling it unsubscribes. Season data
 * and player data are read afresh from their managers at every refresh, so the built rows are the
 * main state kept here. The numbers and sentences come from SeasonPassRules, and this class
 * applies them to the UI objects. Rows call back through their Screen field to open the claimed
 * popup.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Online.Records;

namespace Revoduvev.Game.Progression.Season;

/// <summary>
/// The season pass screen of the base: the season's name and time left, the player's points, a bar
/// across the tiers and a row per tier. Before and after the season the rows hide behind a
/// countdown to the next one. Without season data or tiers nothing divides by the tier count: the
/// next-season text shows, and the rows are built once the data arrives.
/// </summary>
public class SeasonMenuRewardsTab : MonoBehaviour
{
    public string InfoButtonName = "ProPass";
    public Text? popupHeaderText;
    public Text? SeasonNotStarted;
    public GameObject? ItemsContainer;
    public GameObject? rewardObject;
    public Text? TimeLeft;
    public Text? PointsText;
    public RectTransform? RewardItemParent;

    /// <summary>The row templates: tier 0's and the others'.</summary>
    public Func<Transform, SeasonPassRewardItem>? RewardItem;
    public Func<Transform, SeasonPassRewardItem>? RewardItemFirst;

    /// <summary>Each row's slot on the strip; the strip grows to hold them all (0 leaves its width).</summary>
    public float SlotWidth;
    public GameObject? BuyProPassButton;
    /// <summary>
    /// Indexed by tower category, 0 to 3. The rows receive this same array, and
    /// SetClaimedTowerProPass indexes it without a length check, so it needs four entries.
    /// </summary>
    public Sprite?[] TokenSprites = new Sprite?[4];
    public Slider? pointsSlider;
    public FeedbackPlayer? ClosePopUpAnimation;
    public PopUpRewardClaimed? RewardClaimedPopUp;

    /// <summary>The panel explaining how season points are earned, and its text.</summary>
    public GameObject? RewardsInfoPanel;
    public Text? RewardsInfoText;

    /// <summary>The rows' look of a reward type and a tower's category, given by the builder.</summary>
    public Func<int, (Sprite? Picture, string Name)> RewardLook = static _ => (null, "");
    public Func<int, int> TowerCategory = static _ => 0;

    /// <summary>
    /// The clock that holds the handlers, or null when none does. OnDisable detaches from this
    /// instance, even if BaseTimeController.Instance has become another one by then.
    /// </summary>
    private BaseTimeController? registeredClock;

    private static PlayerData? Player => PlayerDataManager.Instance != null ? PlayerDataManager.Instance.Player : null;

    /// <summary>
    /// Without a manager each read gives a new, empty ProPass, so callers test the tier count
    /// instead of null. Take it into a local when several of its values must belong together.
    /// </summary>
    private static ProPass Data
    {
        get
        {
            ProPassManager pass = ProPassManager.Instance;
            return pass != null ? pass.ProPassData : new ProPass();
        }
    }

    private int Points => Player?.seasonPoints ?? 0;

    public bool IsShown => gameObject.activeInHierarchy;

    public override void OnEnable()
    {
        // The row count guards against building a second set when the screen is opened again. Rows
        // that exist are kept even if the tiers have changed; replacing them is the work of
        // UpdateRewards.
        if (Data.Rewards.Count > 0 && CountRows() == 0)
        {
            SetRewardItems();
        }
        SetPoints();
        UpdateProPass();
        SetProPassUI();
        if (popupHeaderText != null)
        {
            popupHeaderText.text = Data.SeasonName ?? "";
        }
        Register();
    }

    public override void OnDisable()
    {
        if (registeredClock != null)
        {
            registeredClock.TimeChanged -= UpdateTimer;
            registeredClock.ApplicationFocusChanged -= Register;
            registeredClock = null;
        }
    }

    /// <summary>The per-second countdown, again after each focus return (the clock drops its listeners when focus goes).</summary>
    private void Register()
    {
        // Without a clock nothing is subscribed, and the next attempt comes when the screen is
        // enabled again.
        BaseTimeController clock = BaseTimeController.Instance;
        if (clock == null)
        {
            return;
        }
        // Register is itself a focus handler, so it can run while still subscribed. Removing
        // first, which does nothing if the handler is absent, keeps one copy of each and so one
        // update per tick.
        clock.TimeChanged -= UpdateTimer;
        clock.TimeChanged += UpdateTimer;
        clock.ApplicationFocusChanged -= Register;
        clock.ApplicationFocusChanged += Register;
        registeredClock = clock;
    }

    /// <summary>The season button: the screen shows.</summary>
    public void ShowMenu() => gameObject.SetActive(true);

    /// <summary>
    /// With a usable close animation the object is still active when this returns; without one it
    /// is switched off at once, which also runs OnDisable.
    /// </summary>
    public void HideMenu()
    {
        MenuFeedback.Click();
        if (ClosePopUpAnimation != null && ClosePopUpAnimation.isActiveAndEnabled)
        {
            ClosePopUpAnimation.PlayFeedbacks();
            return;
        }
        gameObject.SetActive(false);
    }

    public void SetPoints()
    {
        if (PointsText != null)
        {
            PointsText.text = SeasonPassRules.PointsText(Points);
        }
    }

    /// <summary>
    /// The end date is tested first, then the start, so the middle branch covers start to end
    /// inclusive. After the season the countdown rounds days up, before it they are cut off: 2 days
    /// 5 hours reads "3 days" after the end but "2 days" ahead of the start.
    /// </summary>
    public void SetProPassUI()
    {
        ProPass d = Data;
        DateTime now = ProPassManager.Now;
        if (now > d.FinishingCurrentSeasonDate)
        {
            SetShown(ItemsContainer, false);
            NextSeasonText(d.StartingNewSeasonDate - now, roundUpDays: true);
        }
        else if (now >= d.StartingCurrentSeasonDate)
        {
            if (now > d.FinishingCurrentPostSeason)
            {
                SetShown(ItemsContainer, false);
                SetText(SeasonNotStarted, "The Current Season is Finished!");
            }
            else if (d.Rewards.Count == 0)
            {
                // A season without tiers has no rows to show.
                SetShown(ItemsContainer, false);
                // This call also decides whether the buy button shows, so the method must return
                // here; running on would hide the button again below.
                NextSeasonText(d.StartingNewSeasonDate - now, roundUpDays: true);
                return;
            }
            else
            {
                UpdateTimer();
                SetShown(SeasonNotStarted != null ? SeasonNotStarted.gameObject : null, false);
                SetShown(ItemsContainer, true);
                SetPoints();
                UpdateProPass();
            }
            SetShown(BuyProPassButton, false);
        }
        else
        {
            SetShown(ItemsContainer, false);
            NextSeasonText(d.StartingCurrentSeasonDate - now, roundUpDays: false);
        }
    }

    /// <summary>
    /// Runs on clock ticks and from SetProPassUI. A hidden screen or a season not yet begun leaves
    /// the label as it was.
    /// </summary>
    public void UpdateTimer()
    {
        ProPass d = Data;
        DateTime now = ProPassManager.Now;
        if (!IsShown || now < d.StartingCurrentSeasonDate)
        {
            return;
        }
        TimeSpan t = d.FinishingCurrentSeasonDate - now;
        if (t > TimeSpan.Zero)
        {
            SetText(TimeLeft, SeasonPassRules.TimeLeftText(t));
            SetShown(BuyProPassButton, false);
            return;
        }
        SetText(TimeLeft, "Post Season");
        // The activeSelf test makes the switch happen once, on the first tick past the end; later
        // ticks find the strip hidden. At exactly the end date the label already says "Post
        // Season" while the strip stays, because this comparison is strict.
        if (ItemsContainer != null && ItemsContainer.activeSelf && now > d.FinishingCurrentSeasonDate)
        {
            SetShown(ItemsContainer, false);
            NextSeasonText(d.StartingNewSeasonDate - now, roundUpDays: false);
        }
    }

    /// <summary>
    /// With less than a second left the rules return null: the message keeps its former text, but
    /// it is still shown.
    /// </summary>
    private void NextSeasonText(TimeSpan s, bool roundUpDays)
    {
        string? text = SeasonPassRules.NextSeasonText(s, roundUpDays);
        if (text != null)
        {
            SetText(SeasonNotStarted, text);
        }
        SetShown(SeasonNotStarted != null ? SeasonNotStarted.gameObject : null, true);
        // A missing player counts as not owning the pass, so the button shows then too.
        SetShown(BuyProPassButton, Player is not { ProPackBuyed: true });
    }

    /// <summary>A row per tier of the season; none (logged) while the season has no tiers.</summary>
    public void SetRewardItems()
    {
        // Needs the parent and both templates, and does nothing without them. It adds rows without
        // removing old ones, so callers make sure the strip is empty first.
        List<RewardProPass> tiers = Data.Rewards;
        if (RewardItemParent == null || RewardItem == null || RewardItemFirst == null)
        {
            return;
        }
        if (tiers.Count == 0)
        {
            Debug.Log("The season has no reward tiers yet; its rows are built when they arrive.");
            return;
        }
        for (int i = 0; i < tiers.Count; i++)
        {
            SeasonPassRewardItem row = (i == 0 ? RewardItemFirst : RewardItem)(RewardItemParent);
            row.gameObject.name = "Reward" + i;
            rewardObject = row.gameObject;
            // The row gets the very object in the season's list, because its claim later compares
            // the two by reference. These fields must be filled before SetObject, which reads the
            // reward, the look functions and the token sprites at once.
            row.Reward = tiers[i];
            row.ItemNum = i;
            row.Screen = this;
            row.RewardLook = RewardLook;
            row.TowerCategory = TowerCategory;
            row.TokenSprites = TokenSprites;
            row.SetObject();
            foreach (Button? b in new[] { row.LearnMoreButton, row.LearnMoreLockedButton })
            {
                if (b != null)
                {
                    // Clearing first leaves OpenProPass as the one handler added at run time, so a
                    // tap opens the panel once.
                    b.onClick.RemoveAllListeners();
                    b.onClick.AddListener(OpenProPass);
                }
            }
        }
        if (SlotWidth > 0f)
        {
            // 20 tiers at a slot width of 300 make a strip 6000 wide. The width is set before
            // UpdateProPass because the scroll position is worked out from it.
            RewardItemParent.sizeDelta = new Vector2(SlotWidth * tiers.Count, RewardItemParent.sizeDelta.y);
        }
        UpdateProPass();
    }

    public void UpdateRewards()
    {
        // Rows walks the children lazily by index, so detaching during the walk would shift the
        // rest and skip every second row. The copy prevents that.
        foreach (SeasonPassRewardItem row in Rows().ToList())
        {
            // Detaching takes the row off the strip immediately, so Rows no longer finds it,
            // whenever Destroy takes effect.
            row.transform.SetParent(null, false);
            Destroy(row.gameObject);
        }
        SetRewardItems();
    }

    public void UpdateProPass()
    {
        UpdateLockedStatusForRewardItems();
        UpdatePointsSlider();
        SetScrollPosition();
    }

    public void UpdateLockedStatusForRewardItems()
    {
        foreach (SeasonPassRewardItem row in Rows())
        {
            // Reaching the exact number is enough: 500 points unlock a tier that needs 500.
            row.SetUnlocked(Points >= row.Reward.RequiredPoints);
        }
    }

    /// <summary>
    /// With tiers at 100, 300 and 600 and 200 points, the bar runs from 0 to 2.9 and stands at
    /// 0.95: the first mark at 0.45 plus half the way to the next. The range is set before the
    /// value so that the value meets the new limits, and listeners of the slider are not called.
    /// </summary>
    public void UpdatePointsSlider()
    {
        List<RewardProPass> tiers = Data.Rewards;
        if (pointsSlider == null || tiers.Count == 0)
        {
            return;
        }
        pointsSlider.minValue = 0f;
        pointsSlider.maxValue = SeasonPassRules.SliderMaximum(tiers.Count);
        pointsSlider.SetValueWithoutNotify(SeasonPassRules.SliderValue(Points, tiers));
    }

    /// <summary>
    /// For a strip 6000 wide with 20 tiers, tier 5 gives x = -(300 * 3) = -900, and tier 0 gives
    /// +600. Without a player there are no claim flags to choose a tier by, so the strip stays
    /// where it is.
    /// </summary>
    public void SetScrollPosition()
    {
        List<RewardProPass> tiers = Data.Rewards;
        PlayerData? player = Player;
        if (RewardItemParent == null || tiers.Count == 0 || player == null)
        {
            return;
        }
        int tier = SeasonPassRules.ScrollTier(Points, tiers, player.IsClaimedProPass, player.ProPackBuyed);
        float x = SeasonPassRules.ScrollX(RewardItemParent.rect.width, tiers.Count, tier);
        RewardItemParent.anchoredPosition = new Vector2(x, RewardItemParent.anchoredPosition.y);
    }

    /// <summary>
    /// A category means the player owned the tower before the claim; the popup then shows forge
    /// tokens, and itemImage and Text go unused.
    /// </summary>
    public void OpenProPassClaimedPanel(Sprite? itemImage, string Text, int? towerTypeClaimedTower)
    {
        if (RewardClaimedPopUp == null)
        {
            return;
        }
        if (towerTypeClaimedTower.HasValue)
        {
            SetClaimedTowerProPass(towerTypeClaimedTower);
        }
        else
        {
            RewardClaimedPopUp.SetImage(itemImage);
            RewardClaimedPopUp.SetRewardText(Text);
        }
        RewardClaimedPopUp.ShowPopup();
    }

    public void SetClaimedTowerProPass(int? towerTypeClaimedTower)
    {
        // Categories 0 to 3 are those that have a sentence in OwnedTowerText and a slot in
        // TokenSprites; another value leaves the popup's image and text untouched.
        if (RewardClaimedPopUp == null || towerTypeClaimedTower is not int category || category < 0 || category > 3)
        {
            return;
        }
        RewardClaimedPopUp.SetImage(TokenSprites[category]);
        RewardClaimedPopUp.SetRewardText(SeasonPassRules.OwnedTowerText(category, Tips) ?? "");
    }

    private static GameTips Tips
    {
        get
        {
            ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
            return content != null ? content.GameDataScriptableObject : new GameTips();
        }
    }

    /// <summary>
    /// The alert icons are refreshed only when the current menu controller is the base's; the popup
    /// is hidden in either case.
    /// </summary>
    public void ContinueClaimedPanel()
    {
        if (MainMenuController.Instance is BaseController controller && controller != null)
        {
            controller.setAlertIcons();
        }
        if (RewardClaimedPopUp != null)
        {
            RewardClaimedPopUp.HidePopup();
        }
    }

    /// <summary>
    /// Handles the learn-more buttons of the rows too. The event is sent even when no controller is
    /// there to open the panel.
    /// </summary>
    public void OpenProPass()
    {
        MenuFeedback.Click();
        MainMenuController? controller = MainMenuController.Instance;
        if (controller != null)
        {
            controller.SetLearnMorePanel("pro_pack");
        }
        MenuFeedback.Event("pro_pass_from_season_rewards");
    }

    public void OpenProPassInfoPanels() => OpenProPass();

    /// <summary>
    /// Only starts the purchase. The rows and the buy button follow when a later refresh reads
    /// ProPackBuyed.
    /// </summary>
    public void BuyProPack()
    {
        MenuFeedback.Click();
        Shop.Purchasing.instance.PurchaseProPack();
    }

    public void InfoButtonClick() => MenuServices.Neighbours.OpenInfoPanel(InfoButtonName);

    /// <summary>During the season: how points are earned, with the game data's points; outside it only the click.</summary>
    public void InfoButtonClickRewards()
    {
        MenuFeedback.Click();
        ProPassManager pass = ProPassManager.Instance;
        if (pass == null || !pass.IsSeasonActive())
        {
            return;
        }
        SetText(RewardsInfoText, SeasonPassRules.PointsExplanation(Tips));
        SetShown(RewardsInfoPanel, true);
    }

    public void InfoButtonRewardsClick() => InfoButtonClickRewards();

    public void InfoButtonClose()
    {
        MenuFeedback.Click();
        SetShown(RewardsInfoPanel, false);
    }

    public void InfoButtonRewardsClose() => InfoButtonClose();

    /// <summary>
    /// Yields in child order and skips children without the row component, so a position in this
    /// sequence need not be a child index. Copy it before changing the strip's children.
    /// </summary>
    public IEnumerable<SeasonPassRewardItem> Rows()
    {
        if (RewardItemParent == null)
        {
            yield break;
        }
        for (int i = 0; i < RewardItemParent.childCount; i++)
        {
            SeasonPassRewardItem? row = RewardItemParent.GetChild(i).GetComponent<SeasonPassRewardItem>();
            if (row != null)
            {
                yield return row;
            }
        }
    }

    private int CountRows() => Rows().Count();

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.text = value;
        }
    }

    /// <summary>
    /// Skips the call when the object's own flag already matches, so repeated refreshes do not set
    /// it again; an unassigned object is ignored.
    /// </summary>
    private static void SetShown(GameObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelf != shown)
        {
            obj.SetActive(shown);
        }
    }
}
