/*
 * Shows one season tier and carries out its claim. The screen first fills the reward, index and
 * look functions and calls SetObject for the fixed parts, then calls SetUnlocked whenever the
 * points or tiers are refreshed, which picks the reached or the locked face. Whether a tier is
 * claimed is not stored here but read from the player's data by ItemNum. A claim is tested against
 * the season's current list, announced through the screen's popup, passed to ProPassManager and
 * finally redrawn.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Online.Records;

namespace Revoduvev.Game.Progression.Season;

/// <summary>
/// One tier of the season pass: the reward's picture, name and amount, the points it needs, its
/// free or pro badge and the face of its state (claim, claimed, locked, learn more). A claim is
/// checked afresh against the tier, so a stale row or a second tap grants nothing.
/// </summary>
public class SeasonPassRewardItem : MonoBehaviour
{
    /// <summary>The tower rewards whose row notes that the tower is owned already.</summary>
    internal static readonly HashSet<RewardTypeProPass> NotedTowerRewards = new()
    {
        RewardTypeProPass.HandgunTowerFullUnlock, RewardTypeProPass.ShotgunTowerUnlock, RewardTypeProPass.EnergyTowerFullUnlock,
        RewardTypeProPass.RifleTowerFullUnlock, RewardTypeProPass.ArtilleryTowerUnlock, RewardTypeProPass.CryogenicTowerFullUnlock,
        RewardTypeProPass.MortarTowerFullUnlock, RewardTypeProPass.ARTowerUnlock, RewardTypeProPass.FlamethrowerTowerFullUnlock,
        RewardTypeProPass.TankTowerFullUnlock, RewardTypeProPass.FactoryTowerUnlock, RewardTypeProPass.SupplyDepotTowerFullUnlock,
        RewardTypeProPass.CommandCenterTowerFullUnlock, RewardTypeProPass.DroneTowerFullUnlock, RewardTypeProPass.AlienPlasmaTowerUnlock,
        RewardTypeProPass.AlienLaserTowerUnlock, RewardTypeProPass.AlienPoisonTowerUnlock,
    };

    /// <summary>
    /// Must be the same object as the entry at ItemNum in the season's list; an equal copy would be
    /// refused by ClaimReward.
    /// </summary>
    public RewardProPass Reward = new();
    /// <summary>
    /// Zero-based index into both the season's Rewards and the player's IsClaimedProPass, so the
    /// two lists have to keep the same order.
    /// </summary>
    public int ItemNum;
    public Text? AmountText;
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
    public GameObject? pointsImageCompleted;
    public GameObject? ProPackBadge;
    public GameObject? FreeBadge;
    public GameObject? TowerOwned;
    public Image? TokenTower;
    public Sprite?[] TokenSprites = new Sprite?[4];
    public Text? TokenTextTower;
    public GameObject? dimmedOverlay;
    public GameObject? claimedCheckmark;
    public Image? frame;
    public Sprite? enabledFrameSprite;
    public Sprite? disabledFrameSprite;

    /// <summary>The screen that shows the claimed popup.</summary>
    public SeasonMenuRewardsTab? Screen;

    /// <summary>A tower number's category (0 infantry ... 3 alien), from the tower catalogue.</summary>
    public Func<int, int> TowerCategory = static _ => 0;

    /// <summary>Where the reward's picture and name come from, by reward type.</summary>
    public Func<int, (Sprite? Picture, string Name)> RewardLook = static _ => (null, "");

    private static PlayerData? Player => PlayerDataManager.Instance != null ? PlayerDataManager.Instance.Player : null;

    /// <summary>
    /// An enum cast is not checked in C#: a number without a named member passes through and is
    /// simply absent from NotedTowerRewards.
    /// </summary>
    private RewardTypeProPass RewardType => (RewardTypeProPass)Reward.RewardType;

    /// <summary>
    /// Sets what does not depend on progress; the claim and lock faces need a SetUnlocked call
    /// afterwards. Old listeners are cleared so that a repeated call does not run ClaimReward twice
    /// per tap.
    /// </summary>
    public void SetObject()
    {
        SetImageAndName();
        if (RequiredPoints != null)
        {
            RequiredPoints.text = Reward.RequiredPoints.ToString(CultureInfo.InvariantCulture);
        }
        if (ClaimButton != null)
        {
            ClaimButton.onClick.RemoveAllListeners();
            ClaimButton.onClick.AddListener(ClaimReward);
        }
    }

    public void SetImageAndName()
    {
        (Sprite? picture, string name) = RewardLook(Reward.RewardType);
        if (RewardImage != null)
        {
            RewardImage.sprite = picture;
        }
        // The test has a side effect: when the tower is owned it also writes the token text and
        // picture. TowerCategory and TokenSprites must therefore be assigned before this runs.
        SetShown(TowerOwned, IsTowerOwned(RewardType));
        if (Name != null)
        {
            Name.text = name;
        }
        if (AmountText != null)
        {
            // A quantity of zero or less reads "1", for rewards that carry no count; 2500 reads
            // "2,500" under an English culture.
            AmountText.text = Reward.RewardQuantity <= 0 ? "1" : Reward.RewardQuantity.ToString("N0", CultureInfo.CurrentCulture);
        }
    }

    public bool IsTowerOwned(RewardTypeProPass rewardType)
    {
        // Three things must hold: the type is in the noted set, it maps to a tower, and the player
        // owns that tower.
        if (!NotedTowerRewards.Contains(rewardType) || ProPassRules.TowerOfReward(rewardType) is not int tower || !Owns(tower))
        {
            return false;
        }
        SetTowerImage(tower);
        return true;
    }

    public void SetTowerImage(int towerNum)
    {
        int category = TowerCategory(towerNum);
        string? text = SeasonPassRules.OwnedTowerText(category, Tips);
        // A null text means a category outside 0 to 3, so this return also keeps the sprite index
        // below within those four.
        if (text == null)
        {
            return;
        }
        if (TokenTextTower != null)
        {
            TokenTextTower.text = text;
        }
        if (TokenTower != null)
        {
            TokenTower.sprite = TokenSprites[category];
        }
    }

    /// <summary>The category of the tower a tower reward gives, when the player owns it already (forge tokens instead); else none.</summary>
    public int? GetTowerNum(RewardTypeProPass rewardType) =>
        ProPassRules.TowerOfReward(rewardType) is int tower && Owns(tower) ? TowerCategory(tower) : null;

    public void SetUnlocked(bool isUnlocked)
    {
        if (isUnlocked)
        {
            SetButtonsOnUnlockedElement();
        }
        else
        {
            SetButtonsLockedElement();
        }
        SetShown(pointsImageCompleted, isUnlocked);
    }

    public void SetButtonsOnUnlockedElement()
    {
        PlayerData? player = Player;
        // Without a player, or with an index beyond the claim list, the tier reads as unclaimed.
        // CanClaim refuses such an index, so a tap on the button shown then grants nothing.
        bool claimed = player != null && ItemNum >= 0 && ItemNum < player.IsClaimedProPass.Count && player.IsClaimedProPass[ItemNum];
        bool pass = player != null && player.ProPackBuyed;
        SetBadges();
        SetShown(LearnMoreLocked, false);
        if (claimed)
        {
            SetShown(dimmedOverlay, true);
            SetShown(Claim, false);
            SetShown(Claimed, true);
            SetShown(ClaimLocked, false);
            SetShown(LearnMore, false);
            SetShown(claimedCheckmark, true);
            return;
        }
        SetShown(dimmedOverlay, false);
        SetShown(Claimed, false);
        SetShown(claimedCheckmark, false);
        // A free tier can be claimed by anyone who reached it, a pro tier only with the pass;
        // without it the learn-more button takes the claim button's place.
        bool claimable = Reward.IsFreeReward || pass;
        SetShown(Claim, claimable);
        SetShown(LearnMore, !claimable);
        if (!Reward.IsFreeReward)
        {
            SetShown(ClaimLocked, false);
        }
    }

    public void SetButtonsLockedElement()
    {
        bool pass = Player is { ProPackBuyed: true };
        SetBadges();
        SetShown(dimmedOverlay, true);
        SetShown(Claim, false);
        SetShown(Claimed, false);
        SetShown(LearnMore, false);
        SetShown(claimedCheckmark, false);
        // Below the needed points, a player who could claim the tier later sees the locked claim
        // face; a pro tier without the pass shows the locked learn-more face. A missing player
        // counts as having no pass.
        bool lockedFace = Reward.IsFreeReward || pass;
        SetShown(ClaimLocked, lockedFace);
        SetShown(LearnMoreLocked, !lockedFace);
        if (frame != null)
        {
            frame.sprite = Reward.IsFreeReward ? enabledFrameSprite : disabledFrameSprite;
        }
    }

    /// <summary>The claim: only a reached, unclaimed tier that is free or held with the pass grants its reward.</summary>
    public void ClaimReward()
    {
        MenuFeedback.Click();
        PlayerData? player = Player;
        ProPassManager pass = ProPassManager.Instance;
        List<RewardProPass>? tiers = pass != null ? pass.ProPassData.Rewards : null;
        // The order matters: CanClaim proves ItemNum lies inside the list before tiers[ItemNum] is
        // read. The reference test then rejects a row built from an earlier list, even if its
        // index and points still fit.
        if (player == null || pass == null || tiers == null
            || !SeasonPassRules.CanClaim(ItemNum, player.seasonPoints, tiers, player.IsClaimedProPass, player.ProPackBuyed)
            || !ReferenceEquals(tiers[ItemNum], Reward))
        {
            Debug.LogWarning($"Season reward {ItemNum} cannot be claimed now; nothing is granted.");
            if (player != null)
            {
                // A refused tap redraws the row from the current list, so an outdated face
                // corrects itself; an index outside that list is drawn as locked.
                SetUnlocked(ItemNum >= 0 && ItemNum < (tiers?.Count ?? 0) && player.seasonPoints >= tiers![ItemNum].RequiredPoints);
            }
            return;
        }
        // Ownership is read before the reward is added. Read afterwards, a tower won by this very
        // claim could count as owned already and the popup would announce tokens instead.
        int? category = GetTowerNum(RewardType);
        if (Screen != null)
        {
            Screen.OpenProPassClaimedPanel(RewardImage != null ? RewardImage.sprite : null, Name != null ? Name.text : "", category);
        }
        pass.ClaimReward(ItemNum);
        pass.AddRewards(RewardType, Reward.RewardQuantity);
        // Comes last because it reads the claimed flag, which the manager must have been told
        // about by then.
        SetButtonsOnUnlockedElement();
    }

    /// <summary>
    /// Common to both faces. The frame object is active for pro tiers only, so its sprite is not
    /// seen on free ones.
    /// </summary>
    private void SetBadges()
    {
        SetShown(FreeBadge, Reward.IsFreeReward);
        SetShown(ProPackBadge, !Reward.IsFreeReward);
        if (frame != null)
        {
            frame.gameObject.SetActive(!Reward.IsFreeReward);
        }
    }

    /// <summary>Whether the player owns tower <paramref name="tower"/>.</summary>
    internal static bool Owns(int tower)
    {
        // No player, no array or a number outside the array all mean not owned.
        bool[]? owned = Player?.towerClaimedArray;
        return owned != null && tower >= 0 && tower < owned.Length && owned[tower];
    }

    private static GameTips Tips
    {
        get
        {
            ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
            return content != null ? content.GameDataScriptableObject : new GameTips();
        }
    }

    private static void SetShown(GameObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelf != shown)
        {
            obj.SetActive(shown);
        }
    }
}
