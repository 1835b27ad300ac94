/*
 * Runs the upgrade popup: it draws the tiles, skins and statistics from the player's record and
 * spends tokens on upgrades and skins. Input changes a small selection state, selectedUpgradeType
 * or markedSkinIndex, or the record itself, and an Update method then redraws from that state, so
 * the widgets are never read back. Both kinds of purchase pay through TryDecreaseTokens, and the
 * goods are granted only if it returns true. While enabled, the menu also listens to the clock and
 * to the shop's static event. FlyingPlatformUpgrades supplies the levels, prices and texts.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>
/// Where platform tokens are spent: eight upgrades with their level bars and the next level's
/// value, the skins (bought, then worn), and the mode's statistics. Every purchase is saved at once.
/// </summary>
public class FlyingPlatformUpgradesMenu : MonoBehaviour
{
    public const string MaxedAlert = "Can't upgrade anymore!";
    public const string NoTokensAlert = "Not enough Platform Tokens!";

    /// <summary>Raised by the shop after a platform purchase; the open menu refreshes.</summary>
    public static event Action? OnBuyFPTokens;

    public string InfoButtonName = "FlyingPlatformUpgrades";
    public GameObject? Menu;
    public Canvas? canvas;
    public App.Widgets.TabsController? tabsController;
    public Text? tokensText;
    public Text? fuelText;
    public List<FlyingPlatformUpgradeItem> upgradeItems = new();
    public Text? selectedUpgradeNameText;
    public Text? selectedUpgradeLevelText;
    public Text? selectedUpgradePriceText;
    public Image? selectedUpgradeImage;
    public FlyingPlatformUpgradeFillImage? selectedUpgradeFillImage;
    public Button? UpgradeButton;
    public Image? UpgradeButtoImage;
    public Sprite? upgradeButtonActive;
    public Sprite? upgradeButtonDisabled;
    public GameObject? upgradeButton;
    public GameObject? upgradeFinishedGraphic;
    public List<FlyingPlatformSkinItem> skinItems = new();
    /// <summary>
    /// The skin being looked at, which may be neither owned nor worn. The worn one is kept in
    /// PlayerPrefs under FlyingPlatform.SkinSetting.
    /// </summary>
    public int markedSkinIndex;
    public Text? skinNameText;
    public Text? skinPriceText;
    public GameObject? selectSkinHolder;
    public GameObject? buySkinHolder;
    public GameObject? skinPriceHolder;
    public GameObject? skinSelectedHolder;
    public FlyingPlatformPreview? skinsPreview;
    public Text? statsText1;
    public Text? statsText2;
    public FlyingPlatformUpgradeType selectedUpgradeType;
    public ParticleSystem? UpgradeParticle;

    /// <summary>
    /// Kept from OnEnable so that OnDisable detaches from the very object the handlers were added
    /// to, even if Instance has changed since.
    /// </summary>
    private BaseTimeController? clock;

    private static PlayerData? Player
    {
        get
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            return manager != null ? manager.Player : null;
        }
    }

    /// <summary>
    /// With no player data, each read yields a new default model. The views can still draw without
    /// null checks, but changes made to such a model are kept nowhere.
    /// </summary>
    private static FlyingPlatformModel Record => Player?.GetPlatformData(true) ?? new FlyingPlatformModel();

    private static FlyingPlatformGameplaySettings Settings => FlyingPlatformMenu.Settings;

    public static void RaiseOnBuyFPTokens() => OnBuyFPTokens?.Invoke();

    public override void OnEnable()
    {
        // The event is static and would keep calling this menu after it is disabled, so OnDisable
        // must remove the handler again.
        OnBuyFPTokens += UpdateView;
        clock = BaseTimeController.Instance;
        if (clock != null)
        {
            // Removing before adding leaves exactly one subscription, however often this runs;
            // removing a handler that isn't attached does nothing.
            clock.ApplicationFocusChanged -= RegisterTimeListener;
            clock.ApplicationFocusChanged += RegisterTimeListener;
            RegisterTimeListener();
        }
    }

    public override void OnDisable()
    {
        OnBuyFPTokens -= UpdateView;
        if (clock != null)
        {
            clock.TimeChanged -= UpdateTokensAndFuel;
            clock.ApplicationFocusChanged -= RegisterTimeListener;
        }
    }

    /// <summary>
    /// Runs from OnEnable and again on every focus change, so the tokens and fuel stay tied to the
    /// clock. It removes the handler first, or each focus change would add one more redraw per
    /// tick.
    /// </summary>
    public void RegisterTimeListener()
    {
        if (clock != null)
        {
            clock.TimeChanged -= UpdateTokensAndFuel;
            clock.TimeChanged += UpdateTokensAndFuel;
        }
    }

    public void ShowPopup()
    {
        MenuFeedback.Click();
        SetShown(Menu, true);
        // Opens with the worn skin marked. This must precede UpdateView, which draws the skins tab
        // from markedSkinIndex.
        markedSkinIndex = PlayerPrefs.GetInt(FlyingPlatform.SkinSetting, 0);
        UpdateView();
    }

    public void ClosePopup()
    {
        MenuFeedback.Click();
        SetShown(Menu, false);
    }

    /// <summary>Tab i: upgrades, skins, statistics.</summary>
    public void ButtonPress(int i)
    {
        MenuFeedback.Click();
        if (tabsController != null)
        {
            tabsController.OpenTab(i);
        }
    }

    public void InfoButtonClick() => MenuServices.Neighbours.OpenInfoPanel(InfoButtonName);

    public void ShopButtonClickCoins() => Shop.ShopMenu.RaiseOpenShopFromOtherPanels(Shop.ShopTabs.Packs);

    public void ShopButtonClickFPTokens() => Shop.ShopMenu.RaiseOpenShopFromOtherPanels(Shop.ShopTabs.Packs);

    public void UpdateView()
    {
        UpdateTokensAndFuel();
        UpdateUpgradesView();
        UpdateSkinsView();
        UpdateStatsView();
    }

    /// <summary>
    /// Separate from UpdateView because the clock calls it on each TimeChanged, when rebuilding the
    /// tiles, skins and statistics would be wasted work.
    /// </summary>
    public void UpdateTokensAndFuel()
    {
        FlyingPlatformModel r = Record;
        SetText(tokensText, r.tokens.ToString("N0", System.Globalization.CultureInfo.InvariantCulture));
        SetText(fuelText, FlyingPlatformFuel.FuelText(r.fuel));
    }

    public int GetCurrentUpgradeLevel(FlyingPlatformUpgradeType upgrade) => FlyingPlatformUpgrades.GetCurrentUpgradeLevel(Record, upgrade);

    public int GetMaxUpgradeLevel(FlyingPlatformUpgradeType upgrade) => FlyingPlatformUpgrades.GetMaxUpgradeLevel(Settings, upgrade);

    public int GetUpgradePrice(FlyingPlatformUpgradeType upgrade) => FlyingPlatformUpgrades.GetUpgradePrice(Settings, upgrade);

    public void UpdateUpgradesView()
    {
        foreach (FlyingPlatformUpgradeItem item in upgradeItems)
        {
            item.SetLevel(GetCurrentUpgradeLevel(item.upgradeType), GetMaxUpgradeLevel(item.upgradeType));
            item.SetSelected(item.upgradeType == selectedUpgradeType);
        }
        FlyingPlatformUpgradeType t = selectedUpgradeType;
        int level = GetCurrentUpgradeLevel(t);
        int max = GetMaxUpgradeLevel(t);
        int price = GetUpgradePrice(t);
        SetText(selectedUpgradeNameText, FlyingPlatformUpgrades.GetUpgradeName(t));
        SetText(selectedUpgradeLevelText, FlyingPlatformUpgrades.GetUpgradeDifferenceText(Settings, t, level, max));
        SetText(selectedUpgradePriceText, string.Format(System.Globalization.CultureInfo.CurrentCulture, "Cost: <sprite=0>{0}", price));
        if (selectedUpgradeFillImage != null)
        {
            selectedUpgradeFillImage.SetLevel(level, max);
        }
        // The detail picture is borrowed from the tile of the same type, so every type that can be
        // selected needs a tile in upgradeItems with its image set. Without one, the old picture
        // stays and an error is logged.
        FlyingPlatformUpgradeItem? tile = upgradeItems.FirstOrDefault(i => i.upgradeType == t);
        if (tile == null || tile.upgradeImage == null)
        {
            Debug.LogError("Could not update image for flying platform upgrade menu - could not find the right item!");
        }
        else if (selectedUpgradeImage != null)
        {
            selectedUpgradeImage.sprite = tile.upgradeImage.sprite;
        }
        bool finished = level >= max;
        SetShown(upgradeButton, !finished);
        SetShown(upgradeFinishedGraphic, finished);
        // At the highest level the button is hidden, so its state needs no update. Otherwise an
        // exact amount is enough: 50 tokens buy a price of 50, matching the test in
        // TryDecreaseTokens.
        if (!finished && UpgradeButton != null)
        {
            bool affordable = Record.tokens >= price;
            UpgradeButton.interactable = affordable;
            if (UpgradeButtoImage != null)
            {
                UpgradeButtoImage.sprite = affordable ? upgradeButtonActive : upgradeButtonDisabled;
            }
        }
    }

    public void SelectUpgrade(FlyingPlatformUpgradeType upgradeType)
    {
        MenuFeedback.Click();
        selectedUpgradeType = upgradeType;
        UpdateUpgradesView();
    }

    public void UpgradeButtonClick()
    {
        FlyingPlatformUpgradeType t = selectedUpgradeType;
        // The limit is tested before paying, so a tap at the highest level costs nothing;
        // UpgradeAndFireEvent has no limit of its own.
        if (GetCurrentUpgradeLevel(t) >= GetMaxUpgradeLevel(t))
        {
            FlyingPlatformBaseController.Shell.displayAlert(MaxedAlert, 2f);
            return;
        }
        if (!TryDecreaseTokens(GetUpgradePrice(t)))
        {
            return;
        }
        FlyingPlatformUpgrades.UpgradeAndFireEvent(Record, t);
        // TryDecreaseTokens has already saved the payment, but the new level was added after that
        // and needs its own save.
        Save();
        UpdateTokensAndFuel();
        UpdateUpgradesView();
        if (UpgradeParticle != null)
        {
            UpgradeParticle.Play();
        }
    }

    /// <summary>
    /// Takes the whole price or nothing. With 30 tokens and a price of 50 it shows the alert,
    /// leaves the record alone and returns false; otherwise it deducts, saves and returns true. It
    /// grants nothing itself, so the caller must add the goods and save again.
    /// </summary>
    public bool TryDecreaseTokens(int price)
    {
        MenuFeedback.Click();
        FlyingPlatformModel r = Record;
        if (r.tokens < price)
        {
            FlyingPlatformBaseController.Shell.displayAlert(NoTokensAlert, 4f);
            MenuFeedback.Sound(MenuFeedback.WarningAlert);
            return false;
        }
        r.tokens -= price;
        MenuFeedback.Sound("towerMajorUpgrade");
        Save();
        return true;
    }

    private static void Save()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            manager.SaveDataFlyingPlatform();
        }
    }

    /// <summary>
    /// Only the value 1 counts as owned. A missing or short array means not owned, so records with
    /// fewer entries than there are skins can be read without resizing.
    /// </summary>
    private static bool Owned(FlyingPlatformModel r, int i) => r.ownedSkins != null && i >= 0 && i < r.ownedSkins.Length && r.ownedSkins[i] == 1;

    public void UpdateSkinsView()
    {
        FlyingPlatformModel r = Record;
        int chosen = PlayerPrefs.GetInt(FlyingPlatform.SkinSetting, 0);
        foreach (FlyingPlatformSkinItem item in skinItems)
        {
            item.SetSelectedIndicator(item.skinIndex == markedSkinIndex);
            // Worn is tested before owned, so the chosen skin shows as selected whatever
            // ownedSkins says. On a new profile that is skin 0, the default of the setting.
            if (item.skinIndex == chosen)
            {
                item.SetSelected();
            }
            else if (Owned(r, item.skinIndex))
            {
                item.SetUnlocked();
            }
            else
            {
                item.SetLocked();
            }
        }
        if (skinsPreview != null)
        {
            skinsPreview.UpdateSkinsView(markedSkinIndex, false);
        }
        string[] names = Settings.skinNames;
        // Names and prices are separate lists, each checked against its own length: an index past
        // the names shows an empty name, one past the prices a cost of 0.
        SetText(skinNameText, markedSkinIndex >= 0 && markedSkinIndex < names.Length ? names[markedSkinIndex] : "");
        // Worn, owned and for sale exclude one another, so just one of the three holders shows,
        // and the price appears only with the buy button.
        bool worn = markedSkinIndex == chosen;
        bool owned = !worn && Owned(r, markedSkinIndex);
        SetShown(skinSelectedHolder, worn);
        SetShown(selectSkinHolder, owned);
        SetShown(buySkinHolder, !worn && !owned);
        SetShown(skinPriceHolder, !worn && !owned);
        int[] prices = Settings.skinPrices;
        SetText(skinPriceText, string.Format(System.Globalization.CultureInfo.CurrentCulture, "Cost: <sprite=0>{0}", markedSkinIndex >= 0 && markedSkinIndex < prices.Length ? prices[markedSkinIndex] : 0));
    }

    public void SetSkinMarked(int skinIndex)
    {
        MenuFeedback.Click();
        // An index outside 0 to SkinCount - 1 falls back to skin 0.
        markedSkinIndex = skinIndex >= 0 && skinIndex < Settings.SkinCount ? skinIndex : 0;
        UpdateSkinsView();
    }

    /// <summary>
    /// On a bad index this resets the mark to 0 but still returns false. Callers then only redraw,
    /// so the tap doesn't wear or buy skin 0, which the player hadn't marked.
    /// </summary>
    private bool IsSelectedIndexOkFixIfNot()
    {
        if (markedSkinIndex >= 0 && markedSkinIndex < Settings.SkinCount)
        {
            return true;
        }
        markedSkinIndex = 0;
        return false;
    }

    public void SelectSkin()
    {
        MenuFeedback.Click();
        if (IsSelectedIndexOkFixIfNot())
        {
            if (Owned(Record, markedSkinIndex))
            {
                DoSelectSkin(markedSkinIndex);
            }
            else
            {
                FlyingPlatformBaseController.Shell.displayAlert("Can't select skin that is not owned!", 4f);
            }
        }
        UpdateSkinsView();
    }

    /// <summary>
    /// Stores the choice in PlayerPrefs, not in the player's record, and refreshes the platform
    /// menu if it exists. Ownership isn't checked here; both callers do that first.
    /// </summary>
    private static void DoSelectSkin(int index)
    {
        PlayerPrefs.SetInt(FlyingPlatform.SkinSetting, index);
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null && hub.FlyingPlatformMenuPopUp != null)
        {
            hub.FlyingPlatformMenuPopUp.UpdatePlayView();
        }
    }

    public void TryBuySkin()
    {
        MenuFeedback.Click();
        if (!IsSelectedIndexOkFixIfNot())
        {
            UpdateSkinsView();
            return;
        }
        FlyingPlatformModel r = Record;
        int count = Settings.SkinCount;
        // Grows the array before it is indexed below. With 2 saved entries, 5 skins and index 3
        // marked, the new array has max(5, 4) = 5 entries: the 2 old ones are copied and the rest
        // are 0, meaning not owned. A null array becomes all zeros.
        if (r.ownedSkins == null || markedSkinIndex >= r.ownedSkins.Length)
        {
            int[] owned = new int[Math.Max(count, markedSkinIndex + 1)];
            Array.Copy(r.ownedSkins ?? Array.Empty<int>(), owned, Math.Min(owned.Length, r.ownedSkins?.Length ?? 0));
            r.ownedSkins = owned;
        }
        // A skin already in the record is put on without paying again.
        if (r.ownedSkins[markedSkinIndex] != 0)
        {
            DoSelectSkin(markedSkinIndex);
        }
        else
        {
            int[] prices = Settings.skinPrices;
            if (!TryDecreaseTokens(markedSkinIndex < prices.Length ? prices[markedSkinIndex] : 0))
            {
                return;
            }
            // Ownership is set only after the payment succeeded, and saved before the skin is put
            // on.
            r.ownedSkins[markedSkinIndex] = 1;
            Save();
            DoSelectSkin(markedSkinIndex);
            MenuFeedback.Event("flying_platform_buy_skin", Revoduvev.Platform.Cloud.AnalyticsParameter.Of("platformSkin", markedSkinIndex));
        }
        UpdateSkinsView();
    }

    public void UpdateStatsView()
    {
        FlyingPlatformModel r = Record;
        SetText(statsText1, FlyingPlatformUpgrades.GetFlyingPlatformStats1(r));
        SetText(statsText2, FlyingPlatformUpgrades.GetFlyingPlatformStats2(Settings, r));
    }

    /// <summary>
    /// True once any of the eight types has a level above 0; skins don't count.
    /// </summary>
    public bool IsFlyingPlatformUpgraded() =>
        Enum.GetValues<FlyingPlatformUpgradeType>().Any(t => GetCurrentUpgradeLevel(t) > 0);

    /// <summary>A selected tile grows and draws above its neighbours.</summary>
    internal static void Raise(Transform tile, Canvas? canvas, FlyingPlatformUpgradesMenu? menu, bool selected)
    {
        float scale = selected ? 1.2f : 1f;
        tile.localScale = new Vector3(scale, scale, 1f);
        if (canvas != null && menu != null && menu.canvas != null)
        {
            // Tiles always draw above the menu's own canvas, and the selected one above the rest:
            // with the menu at 10, it gets 12 and the others 11, so its enlarged edges aren't
            // covered.
            canvas.sortingOrder = menu.canvas.sortingOrder + (selected ? 2 : 1);
        }
    }

    /// <summary>
    /// Widgets are optional: an unassigned one is skipped here and in SetText, so the views need no
    /// null checks of their own.
    /// </summary>
    internal static void SetShown(GameObject? obj, bool shown)
    {
        if (obj != null)
        {
            obj.SetActive(shown);
        }
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.text = value;
        }
    }
}
