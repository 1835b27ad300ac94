using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.UI.Battle.BuyBar;

/// <summary>
/// One button of the buy bar, standing for one tower kind. Its state is read in this order:
/// locked (unlock price or condition), blocked ("N/A"), limited ("LIMIT"), buyable (price, tinted
/// by what the player can afford). A press may become a drag that buys, a tap that buys, or a long press.
/// </summary>
public partial class towerButtonManager : MonoBehaviour
{
    public const int NotForSale = 999999;

    public GameObject? instantiatedChild;
    public TowerController? childScript;
    public ScrollRect? scrollRect;
    public Coroutine? co;
    public Text? towerCostText;
    public int towerCost;
    public int towerHardwareCost;
    public int towerUnlockHardwareCost;
    public abilityContainer? ac;
    public int towerNum;
    public RectTransform? TowerCostHolder;
    public Image? Background;
    public Image? BackgroundPrice;
    public Image? Icon;
    public bool towerIsBlocked;
    public bool unlocked;
    public bool towerIsLimited;
    public GameObject? chainsTower;
    public Action? OnPointerDownAction;
    public GameObject? limitContainer;
    public Text? limitText;
    public bool InfantryTower;
    public bool SupplyTower;
    public bool Bombardment;
    public bool Alien;
    public Sprite?[] towerSprite = new Sprite?[4];
    public (int, int)? buyCostTuple;
    public (int, int)? unlockCostTuple;

    // The last price texts and what they were built from.
    private string? buyLabel;
    private (int, int, bool, bool, CultureInfo) buyLabelKey;
    private string? unlockLabel;
    private (int, int, bool, bool, bool, CultureInfo) unlockLabelKey;
    public bool isUnlockNowSet;
    public bool interactable = true;

    public int goldCost { get; set; }

    public int towerLevelUnlock { get; set; }

    public override void Start() => CustomStart();

    public override void OnDestroy() => OnPointerDownAction = null;

    /// <summary>Reads the kind's prices and unlock level from the catalogue and draws the button.</summary>
    public void CustomStart()
    {
        ac = abilityContainer.Current;
        TowerNumArray? entry = ac != null ? ac.Entry(towerNum) : null;
        if (entry != null)
        {
            goldCost = entry.unlockNowCost;
            towerHardwareCost = entry.superUpgrade.baseTowerHardwareCost;
            towerLevelUnlock = entry.levelRequired;
        }
        SetTowerCategory();
        SetTowerSprite();
        UpdateView();
    }

    /// <summary>The background by category; a later flag wins over an earlier one.</summary>
    public void SetTowerCategory()
    {
        Sprite? s = null;
        if (InfantryTower)
        {
            s = towerSprite[0];
        }
        if (SupplyTower)
        {
            s = towerSprite[1];
        }
        if (Bombardment)
        {
            s = towerSprite[2];
        }
        if (Alien)
        {
            s = towerSprite[3];
        }
        if (Background != null && s != null)
        {
            Background.sprite = s;
        }
    }

    /// <summary>The icon: the chosen skin's picture when the kind has skins, else the kind's icon.</summary>
    public void SetTowerSprite()
    {
        TowerNumArray? entry = ac != null ? ac.Entry(towerNum) : null;
        if (Icon == null || entry == null)
        {
            return;
        }
        string picture = TowerSkinChoice.Picture(entry, TowerSkinChoice.Chosen(entry, GameController.Player));
        if (Pictures.Exists(picture))
        {
            Icon.sprite = Pictures.GetSprite(picture);
        }
    }

    public void UpdateView()
    {
        if (!unlocked)
        {
            UpdateUnlockCost();
            return;
        }
        if (towerIsBlocked)
        {
            SetLabel("N/A");
            if (!isUnlockNowSet)
            {
                SetTextTransformSize();
                isUnlockNowSet = true;
            }
            return;
        }
        if (towerIsLimited)
        {
            SetLabel("LIMIT");
            return;
        }
        UpdateBuyCost();
        GameController game = GameController.Instance;
        int energy = game != null ? game.Energy : 0;
        PlayerData? player = GameController.Player;
        int hardware = towerButtonContainer.HardwareInHand(player);
        bool affordable = energy >= towerCost && hardware >= towerHardwareCost;
        TintBody(affordable);
    }

    public void UpdateBuyCost()
    {
        towerCost = TowerController.TowerCostCalculateCreatedTowers(towerNum);
        GameController game = GameController.Instance;
        PlayerData? player = GameController.Player;
        int energy = game != null ? game.Energy : 0;
        int hardware = player != null ? player.AlienHardware : 0;
        // Every change of the energy redraws the bar: the price text is built again only when what it shows changed.
        var key = (towerCost, towerHardwareCost, energy >= towerCost, hardware >= towerHardwareCost, CultureInfo.CurrentCulture);
        if (buyLabel == null || buyLabelKey != key)
        {
            buyLabel = TextHelpers.GetTowerBuyPriceText(towerCost, towerHardwareCost, energy, hardware);
            buyLabelKey = key;
        }
        string label = buyLabel;
        SetLabel(label);
        if (buyCostTuple != (towerCost, towerHardwareCost))
        {
            buyCostTuple = (towerCost, towerHardwareCost);
            ResizeHolder(label);
        }
    }

    /// <summary>A kind not owned: its gold price, or the campaign level that unlocks it.</summary>
    public void UpdateUnlockCost()
    {
        if (towerCostText != null)
        {
            towerCostText.fontSize = UnlockFontSize;
        }
        string label;
        if (goldCost == NotForSale)
        {
            if (towerNum is TowerNumber.Tank or TowerNumber.AlienPlasma)
            {
                label = "Beat Mongolia " + (towerLevelUnlock - 35);
                if (towerCostText != null)
                {
                    towerCostText.fontSize = UnlockFontSizeSmall;
                }
            }
            else
            {
                label = "Beat Rome " + towerLevelUnlock;
            }
        }
        else
        {
            PlayerData? player = GameController.Player;
            bool shortHand = goldCost > 0 && towerUnlockHardwareCost > 0;
            int gold = player != null ? player.GoldCoins : 0;
            int hardware = player != null ? player.AlienHardware : 0;
            var key = (goldCost, towerUnlockHardwareCost, gold >= goldCost, hardware >= towerUnlockHardwareCost, shortHand, CultureInfo.CurrentCulture);
            if (unlockLabel == null || unlockLabelKey != key)
            {
                unlockLabel = TextHelpers.GetTowerUnlockPriceText(goldCost, towerUnlockHardwareCost, gold, hardware, shortHand);
                unlockLabelKey = key;
            }
            label = unlockLabel;
        }
        SetLabel(label);
        if (unlockCostTuple != (goldCost, towerUnlockHardwareCost))
        {
            unlockCostTuple = (goldCost, towerUnlockHardwareCost);
            ResizeHolder(towerUnlockHardwareCost != 0 ? label + "  " : label);
        }
    }

    /// <summary>The label's box takes the price box's width less 5, and its height.</summary>
    public void SetTextTransformSize()
    {
        if (towerCostText == null || TowerCostHolder == null)
        {
            return;
        }
        Vector2 size = TowerCostHolder.sizeDelta;
        towerCostText.rectTransform.sizeDelta = new Vector2(size.x - 5f, size.y);
    }

    public void SetInteractable(bool value) => interactable = value;

    public void ShowChains()
    {
        if (chainsTower != null)
        {
            chainsTower.SetActive(true);
        }
    }

    public void ShowLimit(int remaining)
    {
        if (limitContainer != null)
        {
            limitContainer.SetActive(true);
        }
        if (limitText != null)
        {
            limitText.text = remaining.ToString();
        }
    }

    /// <summary>The bar's active or disabled colours on the label, both backgrounds and the icon.</summary>
    public void SetColors(bool active)
    {
        towerButtonContainer bar = towerButtonContainer.Instance;
        if (bar == null)
        {
            return;
        }
        if (towerCostText != null)
        {
            towerCostText.color = active ? bar.activeColorText : bar.disabledColorText;
        }
        TintBody(active);
    }

    private void TintBody(bool active)
    {
        towerButtonContainer bar = towerButtonContainer.Instance;
        if (bar == null)
        {
            return;
        }
        if (Background != null)
        {
            Background.color = active ? bar.activeColorBackground : bar.disableColorBackground;
        }
        if (BackgroundPrice != null)
        {
            BackgroundPrice.color = active ? bar.activeColorPriceBackground : bar.disableColorPriceBackground;
        }
        if (Icon != null)
        {
            Icon.color = active ? bar.activeColorIcon : bar.disabledColorIcon;
        }
    }

    private void SetLabel(string label)
    {
        if (towerCostText != null)
        {
            towerCostText.text = label;
        }
    }

    /// <summary>The price box grows with its text (the text's characters as the sidebar sizes count them).</summary>
    private void ResizeHolder(string label)
    {
        if (TowerCostHolder != null)
        {
            Vector2 size = CharacterCount.getSizeRightSidebar(label);
            TowerCostHolder.sizeDelta = new Vector2(Math.Min(size.x, MaxHolderWidth), TowerCostHolder.sizeDelta.y);
        }
        SetTextTransformSize();
    }

    /// <summary>The bar's buttons are narrower than the sidebar the sizes were made for: the box stays inside its button.</summary>
    public float MaxHolderWidth = 150f;
    public float UnlockFontSize = 33f;
    public float UnlockFontSizeSmall = 28f;
}
