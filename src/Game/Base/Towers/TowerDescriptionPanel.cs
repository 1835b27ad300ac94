/*
 * Fills the detail panel for the row chosen in the towers list. OnSelectTower stores the row's
 * TowerInfo, SetPopUp draws what every kind has and then branches to ShowOwned or ShowLocked, and
 * the first upgrade of path 1 is previewed last. The same widgets serve every kind, so both
 * branches must set whatever the other one changes. While enabled, the panel also listens for gold
 * changes to redraw the buy price.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Base.Towers;

/// <summary>
/// The towers screen's detail panel: the selected kind's price, ammunition, stat dots, description and
/// upgrade preview; for an owned kind its experience and default targeting, otherwise how it is unlocked.
/// </summary>
public partial class TowerDescriptionPanel : MonoBehaviour
{
    /// <summary>
    /// Null until a tower is selected; the methods that read it check for that first.
    /// </summary>
    public TowerNumArray? TowerInfo;
    /// <summary>
    /// Button k shows level k of path 0; the next two arrays do the same for paths 1 and 2.
    /// </summary>
    public UpgradeItemTowerPanel?[] Major1Upgrade = Array.Empty<UpgradeItemTowerPanel?>();
    public UpgradeItemTowerPanel?[] Major2Upgrade = Array.Empty<UpgradeItemTowerPanel?>();
    public UpgradeItemTowerPanel?[] Major3Upgrade = Array.Empty<UpgradeItemTowerPanel?>();
    public UpgradeItemTowerPanel? SuperUpgradeButton;
    /// <summary>
    /// The lit upgrade button, null when none is; SetPopUp clears it for each new tower.
    /// </summary>
    public UpgradeItemTowerPanel? SelectedButtonUpgrade;
    public GameObject? DefaultTargetingContainer;
    public GameObject? UnlockedButton;
    public GameObject? FreeUnlockTextBackgroundPanel;
    public GameObject? BuyTowerButtonGameoObject;
    public GameObject? AmmoBackground;
    public GameObject? towerXpHolder;
    public Button? BuyTowerButton;
    public Image? BuyTowerButtonImage;
    public Sprite? ActiveBuyTowerSprite;
    public Sprite? DisabledBuyTowerSprite;
    public Image? TowerXpFillImage;
    public Image? TowersUpgradeBackgroundImage;
    public Image? TowersInfoBackgroundImage;
    public Image? TowerImage;
    public Image? SuperUpgradeImage;
    public Image? SelectedUpgradeImage;
    public Image? HeaderUpgradeImage;
    public Image? PriceTowerImage;
    public Image? TowerHeadingBackground;
    public Image?[] ImageUpgradesFrame = Array.Empty<Image?>();
    public Text? UpgradesName;
    public Text? TowerName;
    public Text? TowerPrice;
    public Text? TowerAmmo;
    public Text? TowerLevelText;
    public Text? TowerXpText;
    public Text? DamageDotsText;
    public Text? RangeDotsText;
    public Text? FireRateDotsText;
    public Text? TowerDescription;
    public Text? SelectedUpgradeName;
    public Text? SelectedUpgradeDescription;
    public Text? FreeUnlockText;
    public Text? PriceTextButton;
    public Text? DefaultTargetingText;
    public Sprite? ActivePanelSprite;
    public Sprite? DisabledPanelSprite;
    public Sprite? ActiveHeaderSprite;
    public Sprite? DisabledHeaderSprite;
    public Sprite? ActivePriceSprite;
    public Sprite? DisabledPriceSprite;
    public Sprite? DisabledTowerSprite;
    /// <summary>
    /// Slots follow TowerTypeSprite: 1 supply, 2 bombardment, 3 alien, and 0 for any other type.
    /// </summary>
    public Sprite?[] TowerTypeSpriteHeading = new Sprite?[4];
    public Sprite? ActiveUpgradeSprite;
    public Sprite? DisabledUpgradeSprite;

    // The buy button's price turns red or back as the gold changes (a lesson gives gold while the panel shows).
    public override void OnEnable() => GameCommunicationManager.OnGoldCoinsChange += RedrawBuyPrice;

    /// <summary>
    /// The event is static, so without this a disabled panel would stay subscribed and each enable
    /// would add another call.
    /// </summary>
    public override void OnDisable() => GameCommunicationManager.OnGoldCoinsChange -= RedrawBuyPrice;

    /// <summary>
    /// Takes the new amount from the event instead of reading it again; an owned kind hides the buy
    /// button, so it needs no redraw.
    /// </summary>
    private void RedrawBuyPrice(int gold)
    {
        if (TowerInfo != null && !IsTowerUnlocked())
        {
            TowerViews.SetText(PriceTextButton, TowerIndexTexts.BuyButtonPrice(GetUnlockPriceGold(TowerInfo.towerNum), gold));
        }
    }

    /// <summary>
    /// The order matters: SetPopUp reads TowerInfo and clears the old selection, and only then can
    /// the first upgrade be selected afresh.
    /// </summary>
    public void OnSelectTower(TowerPanelItem row)
    {
        TowerInfo = row.TowerInfo;
        SetPopUp();
        SelectMajorOneUpgrade(0);
    }

    public void SetPopUp()
    {
        // Cleared before the redraw, because the buttons are shared between towers. If the first
        // button were still selected from the previous tower, Select would see no change and
        // return false, leaving that tower's upgrade in the preview and the button dark.
        SelectedButtonUpgrade = null;
        TowerNumArray? info = TowerInfo;
        if (info == null)
        {
            return;
        }
        TowerViews.SetText(TowerName, info.TowerName);
        TowerViews.SetText(TowerPrice, TowerIndexTexts.BattlePrice(info.towerCost, info.superUpgrade.baseTowerHardwareCost));
        TowerViews.SetText(TowerDescription, TextHelpers.GetTextWithIcons(info.towerDescription, true));
        TowerViews.SetIcon(TowerImage, info.TowerIcon, warn: true);
        TowerViews.SetAmmoAndDots(AmmoBackground, TowerAmmo, info.AmmoNum, (DamageDotsText, info.DamageDots), (RangeDotsText, info.RangeDots), (FireRateDotsText, info.FireRateDots));
        // Each call also darkens its path's buttons, so no highlight from the previous tower
        // survives.
        ShowPathIcons(Major1Upgrade, 0);
        ShowPathIcons(Major2Upgrade, 1);
        ShowPathIcons(Major3Upgrade, 2);
        if (SuperUpgradeButton != null)
        {
            TowerViews.SetIcon(SuperUpgradeButton.UpgradeImage, info.superUpgrade.icon, warn: true);
            SuperUpgradeButton.DeactivateUpgrade();
        }
        if (IsTowerUnlocked())
        {
            ShowOwned(info);
        }
        else
        {
            ShowLocked();
        }
        TowerViews.SetIcon(SuperUpgradeImage, info.superUpgrade.icon, warn: true);
    }

    /// <summary>
    /// False with no tower selected; otherwise ownership is asked afresh from TowersPanel, so
    /// drawing again after a purchase picks up the new state.
    /// </summary>
    public bool IsTowerUnlocked() => TowerInfo != null && TowersPanel.IsClaimed(TowerInfo.towerNum);

    public Sprite? TowerTypeSprite(TowerType type) => type switch
    {
        TowerType.Supply => Heading(1),
        TowerType.Bombardment => Heading(2),
        TowerType.Alien => Heading(3),
        _ => Heading(0),
    };

    /// <summary>
    /// A heading array shorter than four gives null here, and SetSprite then leaves the current
    /// heading in place.
    /// </summary>
    private Sprite? Heading(int i) => i < TowerTypeSpriteHeading.Length ? TowerTypeSpriteHeading[i] : null;

    /// <summary>
    /// Undoes everything ShowLocked sets: tint, panel sprites, upgrade frames and the purchase
    /// widgets.
    /// </summary>
    private void ShowOwned(TowerNumArray info)
    {
        Tint(ColorHelpers.ActiveColor);
        SetSprite(TowerHeadingBackground, TowerTypeSprite(info.TowerType));
        SetSprite(HeaderUpgradeImage, ActiveHeaderSprite);
        SetSprite(PriceTowerImage, ActivePriceSprite);
        SetSprite(TowersUpgradeBackgroundImage, ActivePanelSprite);
        SetSprite(TowersInfoBackgroundImage, ActivePanelSprite);
        // The targeting text is refreshed only for kinds that allow targeting. The container and
        // UnlockedButton share the decision, so exactly one of them is shown for an owned kind.
        if (info.TowerTargetingEnabled)
        {
            SetDefaultTargeting();
        }
        TowerViews.SetShown(DefaultTargetingContainer, info.TowerTargetingEnabled);
        TowerViews.SetShown(UnlockedButton, !info.TowerTargetingEnabled);
        TowerViews.SetShown(towerXpHolder, true);
        UpdateTowerXp();
        TowerViews.SetShown(FreeUnlockTextBackgroundPanel, false);
        TowerViews.SetShown(BuyTowerButtonGameoObject, false);
        foreach (Image? frame in ImageUpgradesFrame)
        {
            SetSprite(frame, ActiveUpgradeSprite);
        }
    }

    /// <summary>
    /// Greys the panel but leaves the name, stats and upgrade previews readable, so a kind can be
    /// studied before it is owned.
    /// </summary>
    private void ShowLocked()
    {
        Tint(ColorHelpers.DisableColorTransparency);
        SetSprite(TowerHeadingBackground, DisabledTowerSprite);
        SetSprite(HeaderUpgradeImage, DisabledHeaderSprite);
        SetSprite(PriceTowerImage, DisabledPriceSprite);
        SetSprite(TowersUpgradeBackgroundImage, DisabledPanelSprite);
        SetSprite(TowersInfoBackgroundImage, DisabledPanelSprite);
        foreach (Image? frame in ImageUpgradesFrame)
        {
            SetSprite(frame, DisabledUpgradeSprite);
        }
        SetLockedButtons();
    }

    /// <summary>A kind not owned: no experience or targeting; the gold offer or the campaign level that unlocks it.</summary>
    public void SetLockedButtons()
    {
        TowerViews.SetShown(towerXpHolder, false);
        TowerViews.SetShown(DefaultTargetingContainer, false);
        TowerViews.SetShown(UnlockedButton, false);
        TowerViews.SetShown(BuyTowerButtonGameoObject, true);
        TowerViews.SetShown(FreeUnlockTextBackgroundPanel, true);
        // Back to the active look first, since the previously shown tower may have disabled the
        // shared button.
        ActiveTowerButon();
        if (TowerInfo == null)
        {
            return;
        }
        int price = GetUnlockPriceGold(TowerInfo.towerNum);
        // Three outcomes. A kind unlocked by a campaign level hides the buy button; a kind sold
        // for gold but not buyable keeps it, disabled; any other kind sold for gold leaves it
        // active. The unlock text is written in all three.
        if (TowerInfo.levelRequired != TowerIndexTexts.SoldForGold)
        {
            TowerViews.SetShown(BuyTowerButtonGameoObject, false);
        }
        else if (!abilityContainer.IsBuyable(TowerInfo.towerNum))
        {
            DisabledTowerButton();
        }
        TowerViews.SetText(FreeUnlockText, TowerIndexTexts.UnlockText(TowerInfo.towerNum, TowerInfo.levelRequired));
        TowerViews.SetText(PriceTextButton, TowerIndexTexts.BuyButtonPrice(price, TowersPanel.Gold));
    }

    /// <summary>
    /// The price comes from the catalogue entry for the number, not from TowerInfo; a number
    /// without an entry costs 0.
    /// </summary>
    public int GetUnlockPriceGold(int towerNum)
    {
        TowerNumArray? entry = TowersPanel.CatalogueEntry(towerNum);
        return entry != null ? entry.unlockNowCost : 0;
    }

    public string HardwareCost(int hardwareCost) => TowerIndexTexts.HardwareCost(hardwareCost);

    public void ActiveTowerButon() => SetBuyButton(true, ActiveBuyTowerSprite);

    /// <summary>A kind sold for gold whose tower is not in the game yet cannot be bought.</summary>
    public void DisabledTowerButton() => SetBuyButton(false, DisabledBuyTowerSprite);

    /// <summary>
    /// Changes the click state and the picture together so they agree; a missing sprite leaves the
    /// old picture.
    /// </summary>
    private void SetBuyButton(bool interactable, Sprite? sprite)
    {
        if (BuyTowerButton != null)
        {
            BuyTowerButton.interactable = interactable;
        }
        SetSprite(BuyTowerButtonImage, sprite);
    }

    /// <summary>
    /// Colours only the upgrades heading, the name and the price; the other texts keep their own
    /// colours.
    /// </summary>
    private void Tint(Color color)
    {
        foreach (Text? t in new[] { UpgradesName, TowerName, TowerPrice })
        {
            if (t != null)
            {
                t.color = color;
            }
        }
    }

    /// <summary>
    /// Walks the buttons rather than the levels, so a path with fewer levels than buttons still
    /// resets the surplus ones. With 5 buttons and 3 levels, k = 3 and 4 skip the level lookup but
    /// are still deactivated.
    /// </summary>
    private void ShowPathIcons(UpgradeItemTowerPanel?[] buttons, int path)
    {
        UpgradeArray[] levels = PathLevels(path);
        for (int k = 0; k < buttons.Length; k++)
        {
            UpgradeItemTowerPanel? b = buttons[k];
            if (b == null)
            {
                continue;
            }
            TowerViews.SetIcon(b.UpgradeImage, k < levels.Length ? levels[k].icon : "", warn: true);
            b.DeactivateUpgrade();
        }
    }

    /// <summary>
    /// Gives an empty array when no tower is selected or the kind lacks that path, so callers need
    /// only their usual index check against its length.
    /// </summary>
    private UpgradeArray[] PathLevels(int path) =>
        TowerInfo != null && path < TowerInfo.abilityNum.Length ? TowerInfo.abilityNum[path].upgadeNum : Array.Empty<UpgradeArray>();

    /// <summary>
    /// A null sprite means no change, not an empty picture, so an unassigned sprite field keeps
    /// whatever the image last showed.
    /// </summary>
    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image != null && sprite != null)
        {
            image.sprite = sprite;
        }
    }
}
