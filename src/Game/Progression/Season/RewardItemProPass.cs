/*
 * Presents one season tier, described by Reward and ItemNum, which must be set before SetObject.
 * SetObject gives the bar its range, then UpdateSlider compares the player's season points with
 * that range and picks the reached or the locked set of buttons. SetImageAndName fills the
 * picture, the name and the note on an owned tower. ClaimReward checks the claim rule, calls
 * ProPassManager to claim and grant, and switches the buttons itself. Player and tiers are read
 * from the managers on each use, so the row keeps no copy of them.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online.Records;

namespace Revoduvev.Game.Progression.Season;

/// <summary>
/// A second layout of a season tier with a bar of its own from the previous tier's points to this
/// one's. No screen creates it; it keeps the claim rule of the season screen's rows.
/// </summary>
public class RewardItemProPass : MonoBehaviour
{
    /// <summary>The tower rewards whose row notes that the tower is owned already: the season rows' but the poison tower.</summary>
    private static readonly HashSet<RewardTypeProPass> NotedTowerRewards =
        new(SeasonPassRewardItem.NotedTowerRewards.Where(r => r != RewardTypeProPass.AlienPoisonTowerUnlock));

    /// <summary>
    /// Used by GetTowerNum alone, while IsTowerOwned goes by NotedTowerRewards, so a new tower
    /// reward has to be considered for both sets.
    /// </summary>
    private static readonly HashSet<RewardTypeProPass> CategoryRewards = new()
    {
        RewardTypeProPass.HandgunTowerFullUnlock, RewardTypeProPass.RifleTowerFullUnlock, RewardTypeProPass.AlienPlasmaTowerUnlock,
        RewardTypeProPass.MortarTowerFullUnlock, RewardTypeProPass.SMGTowerUnlock, RewardTypeProPass.CommandCenterTowerFullUnlock,
        RewardTypeProPass.SupplyDepotTowerFullUnlock, RewardTypeProPass.CryogenicTowerFullUnlock, RewardTypeProPass.DroneTowerFullUnlock,
    };

    /// <summary>
    /// Indexed by tower category, 0 to 3, so the order must match what TowerCategory returns.
    /// </summary>
    private static readonly string[] OwnedTexts =
    {
        "You already own this, get 10 Infantry Tokens!", "You already own this, get 10 Support Tokens!",
        "You already own this, get 10 Bombardment Tokens!", "You already own this, get 10 Alien Tokens!",
    };

    public RewardProPass Reward = new();
    /// <summary>
    /// Index of the tier from 0, used both in the pass's tier list and in the player's
    /// IsClaimedProPass.
    /// </summary>
    public int ItemNum;
    public Slider? Slider;
    public GameObject? SliderHandler;
    public Text? Name;
    public Text? RequiredPoints;
    public Image? RewardImage;
    public Button? LearnMoreLockedButton;
    public Button? LearnMoreButton;
    public Button? ClaimButton;
    public GameObject? LearnMoreLocked;
    public GameObject? LearnMore;
    public GameObject? Claimed;
    public GameObject? Claim;
    public GameObject? ClaimLocked;
    public Sprite? DisabledTextBox;
    public Sprite? EnabledTextBox;
    public Image? TextBoxPointsImage;
    public Sprite? DisabledVerticalLine;
    public Sprite? EnabledVerticalLine;
    public Image? VerticalLineImage;
    public GameObject? ProPackBadge;
    public GameObject? FreeBadge;
    public GameObject? TowerOwned;
    public Image? TokenTower;
    /// <summary>
    /// One sprite per category in the order of OwnedTexts; SetTowerImage needs all four positions
    /// to exist.
    /// </summary>
    public Sprite?[] TokenSprites = new Sprite?[4];
    public Text? TokenTextTower;

    /// <summary>
    /// Until replaced, this puts each tower in category 0, so the owned note would offer Infantry
    /// Tokens.
    /// </summary>
    public Func<int, int> TowerCategory = static _ => 0;
    public Func<int, (Sprite? Picture, string Name)> RewardLook = static _ => (null, "");

    private static PlayerData? Player => PlayerDataManager.Instance != null ? PlayerDataManager.Instance.Player : null;

    private static List<RewardProPass> Tiers => ProPassManager.Instance != null ? ProPassManager.Instance.ProPassData.Rewards : new List<RewardProPass>();

    private RewardTypeProPass RewardType => (RewardTypeProPass)Reward.RewardType;

    /// <summary>
    /// Call it once per row, since each call adds a listener to the claim button. A change of
    /// points needs only UpdateSlider.
    /// </summary>
    public void SetObject()
    {
        SetSliderMinAndMax();
        SetImageAndName();
        if (RequiredPoints != null)
        {
            RequiredPoints.text = Reward.RequiredPoints.ToString(CultureInfo.InvariantCulture) + " pts";
        }
        if (ClaimButton != null)
        {
            ClaimButton.onClick.AddListener(ClaimReward);
        }
    }

    /// <summary>The bar from the previous tier's points (one past them) to this tier's; tier 0 from 0, or −1 when it needs none.</summary>
    public void SetSliderMinAndMax()
    {
        if (Slider == null)
        {
            return;
        }
        List<RewardProPass> tiers = Tiers;
        // With tiers at 100 and 250 points, tier 1 runs from 101 to 250. A first tier that
        // requires 0 starts at -1, because a bar from 0 to 0 would have no length.
        float minimum = ItemNum > 0 && ItemNum - 1 < tiers.Count ? tiers[ItemNum - 1].RequiredPoints + 1 : Reward.RequiredPoints != 0 ? 0f : -1f;
        // Both ends must be set before UpdateSlider, which reads them back as the tier's limits.
        Slider.minValue = minimum;
        Slider.maxValue = Reward.RequiredPoints;
        UpdateSlider();
    }

    public void UpdateSlider()
    {
        if (Slider == null)
        {
            return;
        }
        int points = Player?.seasonPoints ?? 0;
        // The bar gets the clamped value without raising its change event, while the tests below
        // use the raw points. On a tier from 101 to 250, 300 points fill the bar, hide the handle
        // and count as reached; 180 points show the handle and leave the tier locked.
        Slider.SetValueWithoutNotify(Math.Clamp(points, Slider.minValue, Slider.maxValue));
        SetShown(SliderHandler, Slider.minValue < points && points < Slider.maxValue);
        bool reached = Slider.maxValue <= points;
        if (TextBoxPointsImage != null)
        {
            TextBoxPointsImage.sprite = reached ? EnabledTextBox : DisabledTextBox;
        }
        if (VerticalLineImage != null)
        {
            VerticalLineImage.sprite = reached ? EnabledVerticalLine : DisabledVerticalLine;
        }
        if (reached)
        {
            SetButtonsOnUnlockedElement();
        }
        else
        {
            SetButtonsLockedElement();
        }
    }

    public void SetImageAndName()
    {
        (Sprite? picture, string name) = RewardLook(Reward.RewardType);
        if (RewardImage != null)
        {
            RewardImage.sprite = picture;
        }
        SetShown(TowerOwned, IsTowerOwned(RewardType));
        if (Name == null)
        {
            return;
        }
        CultureInfo c = CultureInfo.CurrentCulture;
        // A quantity of 0 or less shows the bare name. Otherwise 5000 gold reads 5,000 Gold under
        // en-US, and 3 of another reward reads 3x before its name. Gold is recognised by its
        // display name, so RewardLook must return exactly that word.
        Name.text = Reward.RewardQuantity <= 0 ? name
            : name == "Gold" ? Reward.RewardQuantity.ToString("N0", c) + " " + name
            : Reward.RewardQuantity.ToString(c) + "x " + name;
    }

    /// <summary>
    /// More than a query: when the reward is in the noted set, maps to a tower and that tower is
    /// owned, it also fills the token text and picture before returning true.
    /// </summary>
    public bool IsTowerOwned(RewardTypeProPass rewardType)
    {
        if (!NotedTowerRewards.Contains(rewardType) || ProPassRules.TowerOfReward(rewardType) is not int tower || !SeasonPassRewardItem.Owns(tower))
        {
            return false;
        }
        SetTowerImage(tower);
        return true;
    }

    public void SetTowerImage(int towerNum)
    {
        // A category outside 0 to 3 has no text or sprite, so the note keeps its earlier content
        // although IsTowerOwned still returns true.
        int category = TowerCategory(towerNum);
        if (category < 0 || category > 3)
        {
            return;
        }
        if (TokenTextTower != null)
        {
            TokenTextTower.text = OwnedTexts[category];
        }
        if (TokenTower != null)
        {
            TokenTower.sprite = TokenSprites[category];
        }
    }

    /// <summary>
    /// Returns the category of the owned tower, not its number; null when the type is not in
    /// CategoryRewards, maps to no tower, or the tower is not owned.
    /// </summary>
    public int? GetTowerNum(RewardTypeProPass rewardType) =>
        CategoryRewards.Contains(rewardType) && ProPassRules.TowerOfReward(rewardType) is int tower && SeasonPassRewardItem.Owns(tower) ? TowerCategory(tower) : null;

    public void SetButtonsOnUnlockedElement()
    {
        PlayerData? player = Player;
        // The claim list can be shorter than the tier list; a tier past its end counts as
        // unclaimed.
        bool claimed = player != null && ItemNum >= 0 && ItemNum < player.IsClaimedProPass.Count && player.IsClaimedProPass[ItemNum];
        SetShown(FreeBadge, Reward.IsFreeReward);
        SetShown(ProPackBadge, !Reward.IsFreeReward);
        SetShown(LearnMoreLocked, false);
        SetShown(Claimed, claimed);
        if (claimed)
        {
            SetShown(Claim, false);
            SetShown(ClaimLocked, false);
            SetShown(LearnMore, false);
            return;
        }
        // A reached pass tier without the pass shows LearnMore where the claim button would be.
        bool claimable = Reward.IsFreeReward || (player != null && player.ProPackBuyed);
        SetShown(Claim, claimable);
        SetShown(LearnMore, !claimable);
        if (!Reward.IsFreeReward)
        {
            SetShown(ClaimLocked, false);
        }
    }

    public void SetButtonsLockedElement()
    {
        // Exactly one of the two locked buttons shows: the claim for a free tier or a pass holder,
        // otherwise the one that leads to the pass.
        bool lockedFace = Reward.IsFreeReward || Player is { ProPackBuyed: true };
        SetShown(FreeBadge, Reward.IsFreeReward);
        SetShown(ProPackBadge, !Reward.IsFreeReward);
        SetShown(Claim, false);
        SetShown(Claimed, false);
        SetShown(LearnMore, false);
        SetShown(ClaimLocked, lockedFace);
        SetShown(LearnMoreLocked, !lockedFace);
    }

    /// <summary>The claim, only of a reached, unclaimed tier that is free or held with the pass.</summary>
    public void ClaimReward()
    {
        MenuFeedback.Click();
        PlayerData? player = Player;
        ProPassManager pass = ProPassManager.Instance;
        // The rule is tested against current data because the button reflects the last update,
        // which may be out of date by the time it is pressed.
        if (player == null || pass == null || !SeasonPassRules.CanClaim(ItemNum, player.seasonPoints, pass.ProPassData.Rewards, player.IsClaimedProPass, player.ProPackBuyed))
        {
            Debug.LogWarning($"Season reward {ItemNum} cannot be claimed now; nothing is granted.");
            return;
        }
        pass.ClaimReward(ItemNum);
        pass.AddRewards(RewardType, Reward.RewardQuantity);
        // These five switches match what SetButtonsOnUnlockedElement sets for a claimed tier, so a
        // later update leaves them as they are.
        SetShown(Claim, false);
        SetShown(Claimed, true);
        SetShown(ClaimLocked, false);
        SetShown(LearnMoreLocked, false);
        SetShown(LearnMore, false);
    }

    /// <summary>
    /// Skips a missing object, and calls SetActive only when the state differs, so repeated updates
    /// do not switch objects needlessly.
    /// </summary>
    private static void SetShown(GameObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelf != shown)
        {
            obj.SetActive(shown);
        }
    }
}
