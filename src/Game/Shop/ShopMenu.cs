/*
 * Runs the shop popup's life: opening at a tab, refreshing its cards, and closing. A request
 * raised through the static event reaches OpenSpecificTab, which asks MayOpen and then shows the
 * menu before choosing the tab. Activating the object triggers OnEnable, which brings packs,
 * towers and the skin card up to date. Closing goes through PlayClose and ends in
 * OnFinishHideMenuAnimation, which hides the object and resumes the battle if resumeOnHide says
 * the shop paused it. The owner must call SubscribeEvents for the static requests to arrive.
 */
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Data;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Shop;

/// <summary>
/// The shop popup of the base or the battle: packs bought with money, items bought with gold,
/// towers sold for gold. In a battle it pauses a running game while open and resumes only the
/// pause it made.
/// </summary>
public sealed partial class ShopMenu : MonoBehaviour, IBattleShop
{
    public const string NoStarText = "Complete Campaign Level 1 to access the Shop.";

    public static event Action<ShopTabs>? OnOpenShopFromOtherPanels;
    /// <summary>
    /// The flag is handed to SetTab as its redirectToFirstTab; the shop listens only while it is
    /// enabled.
    /// </summary>
    public static event Action<bool>? OnTowerBuy;

    public string InfoButtonName = "Shop";
    public TabsController? tabsController;
    public List<ShopProductCoins> coinsProducts = new();
    /// <summary>
    /// The price of the last valid gold item tried, set even when the purchase is then refused.
    /// </summary>
    public int price;
    public bool inGame;
    public RandomPowerup? RandomPowerupGenerator;
    public List<PowerupItemObject> PowerupList = new();
    public List<ShopProductCash> ShopPriceList = new();
    public GameObject? ProPackObjectProducts;
    public GameObject? ProPackSevenDays;
    public GameObject? StarterPack;
    public GameObject? StarterPackSale;
    public GameObject? UnlockGreeceWorldPack;
    public GameObject? PlatformBundleFlyingPlatformTab;
    public GameObject? glizzyGunObject;
    public GameObject[] objectsToDisableInBattle = Array.Empty<GameObject>();
    /// <summary>
    /// True while the shop owes the battle a resume: ShowMenu sets it when it pauses, and
    /// OnFinishHideMenuAnimation clears it.
    /// </summary>
    public bool resumeOnHide;
    public FeedbackPlayer? ClosePopUpAnimation;
    public List<ShopTowerItem> Towers = new();
    public Transform? TowersParentContent;
    public GameObject? TowersTab;
    public GameObject? TowersPanel;
    public ScrollRect? scrollRectItems;
    public RectTransform? contentItems;
    /// <summary>
    /// Marks one pending scroll to TargetIndex. It is dropped when the shop is disabled or when the
    /// animation event has applied it.
    /// </summary>
    public bool canScrollToDesiredLocation;
    public float ScrollPosition;
    public int TargetIndex;

    /// <summary>Raises the request to open the shop at a tab, when anyone listens.</summary>
    public static void RaiseOpenShopFromOtherPanels(ShopTabs tab) => OnOpenShopFromOtherPanels?.Invoke(tab);

    public static void RaiseOnTowerBuy(bool redirect) => OnTowerBuy?.Invoke(redirect);

    /// <summary>
    /// Lets a caller find out whether a request to open the shop would reach anyone.
    /// </summary>
    public static bool HasOpenShopListeners => OnOpenShopFromOtherPanels != null;

    public override void Awake()
    {
        string scene = Purchasing.ActiveScene;
        if (scene == SceneNames.Battle || scene == SceneNames.Base)
        {
            ShopProducts products = ShopProducts.Current;
            foreach (ShopProductCash card in ShopPriceList)
            {
                card.SetPriceAndHeading(products);
            }
        }
        inGame = scene == SceneNames.Battle;
        MenuFeedback.Event("view_shop", AnalyticsParameter.Of("shopScene", scene));
    }

    public override void OnEnable()
    {
        // The event is static, so OnDisable must take the handler off again; otherwise it would
        // keep a closed shop alive and call SetTab on it.
        OnTowerBuy += SetTab;
        CheckPacksIsBuyed();
        foreach (ShopTowerItem tower in Towers)
        {
            tower.SetItem();
        }
        // SetTab looks at which tower cards are active, so it runs after every tower has refreshed
        // its card.
        SetTab(false);
        PlayerData? player = Purchasing.Player;
        // An inventory of 15 entries or fewer has no slot 15 and counts as not owned, which also
        // keeps the index in range. Without a player the card is shown.
        ShopArt.SetShown(glizzyGunObject, player == null || !(player.TowerSkinInventory.Count > 15 && player.TowerSkinInventory[15].IsSkinBuyed(1)));
    }

    public override void OnDisable()
    {
        OnTowerBuy -= SetTab;
        canScrollToDesiredLocation = false;
    }

    /// <summary>
    /// Not tied to OnEnable, so a hidden shop can still hear a request to open. Pair each call with
    /// UnsubscribeEvents: subscribing twice would run OpenSpecificTab twice per request.
    /// </summary>
    public void SubscribeEvents() => OnOpenShopFromOtherPanels += OpenSpecificTab;

    public void UnsubscribeEvents() => OnOpenShopFromOtherPanels -= OpenSpecificTab;

    public bool IsShown() => gameObject.activeSelf;

    bool IBattleShop.IsOpen => IsShown();

    void IBattleShop.Close() => HideMenu();

    public void ShowMenu()
    {
        // Set here as well as in Awake, because on the first opening of an inactive object Awake
        // has not run yet and the branch below needs the value.
        inGame = Purchasing.ActiveScene == SceneNames.Battle;
        if (inGame)
        {
            foreach (GameObject go in objectsToDisableInBattle)
            {
                ShopArt.SetShown(go, false);
            }
            // If the menu is shown again while its own pause holds, PauseIfRunning has nothing to
            // pause and returns false; the old flag then survives, so the resume is not lost.
            resumeOnHide = BattleMenuPause.PauseIfRunning() || resumeOnHide;
        }
        else
        {
            ShopServices.Neighbours.StopCampaignButtonBounce();
        }
        gameObject.SetActive(true);
        // A negative index means no tab has been opened yet; otherwise the tab used last stays
        // selected.
        if (tabsController != null && tabsController.currentIndex < 0)
        {
            tabsController.OpenTab(0);
        }
    }

    public void HideMenu() => PlayClose();

    public void CloseButtonBattleClick()
    {
        MenuFeedback.Click();
        PlayClose();
    }

    /// <summary>Closes at once, without the animation and without resuming a battle.</summary>
    public void CloseShopPanel()
    {
        MenuFeedback.Click();
        gameObject.SetActive(false);
    }

    /// <summary>
    /// The object stays active until this runs, so whatever plays ClosePopUpAnimation must end by
    /// calling it. PlayClose calls it directly when there is no animation.
    /// </summary>
    public void OnFinishHideMenuAnimation()
    {
        gameObject.SetActive(false);
        if (inGame)
        {
            BattleMenuPause.ResumeIfMade(ref resumeOnHide);
        }
        resumeOnHide = false;
    }

    public void ShowPanelPacks() => ShowAt(ShopTabs.Packs);

    public void ShowPanelItems() => ShowAt(ShopTabs.Items);

    public void ShowPanelTowers() => ShowAt(ShopTabs.Towers);

    public void ButtonPress(int i)
    {
        MenuFeedback.Click();
        OpenTab(i);
    }

    public void OpenSpecificTab(ShopTabs tabs)
    {
        if (!MayOpen())
        {
            return;
        }
        switch (tabs)
        {
            case ShopTabs.Items: ShowPanelItems(); break;
            case ShopTabs.Towers: ShowPanelTowers(); break;
            default: ShowPanelPacks(); break;
        }
    }

    /// <summary>
    /// The scroll is marked and computed before the items tab opens, and
    /// ScrollToDesiredLocationAnimationEvent applies it again when the opening animation ends.
    /// </summary>
    public void OpenSpecificItemInItems(int targetIndex)
    {
        if (!MayOpen())
        {
            return;
        }
        canScrollToDesiredLocation = true;
        ScrollToItem(targetIndex);
        ShowPanelItems();
    }

    public void InfoButtonClick() => MenuServices.Neighbours.OpenInfoPanel(InfoButtonName);

    public void OpenLearnMoreButton(ShopProductCash product) => ShopScreens.OpenLearnMore(product.ProductId);

    public void SetAlertUnlockGreeceWorld() => ShopScreens.ShowBuyGreece();

    private void ShowAt(ShopTabs tab)
    {
        ShowMenu();
        // The enum's number is used as the tab index, so ShopTabs must keep the order of the tabs
        // in tabsController.
        OpenTab((int)tab);
    }

    private void OpenTab(int index)
    {
        if (tabsController != null)
        {
            tabsController.OpenTab(index);
        }
    }

    private void PlayClose()
    {
        if (ClosePopUpAnimation != null)
        {
            ClosePopUpAnimation.PlayFeedbacks();
        }
        else
        {
            OnFinishHideMenuAnimation();
        }
    }

    /// <summary>
    /// Requires a loaded player with at least one star at campaign index 0, and shows the locked
    /// alert otherwise. Success plays the click and the opening sound, so call it once per opening.
    /// ShowMenu and the ShowPanel methods do not check it themselves.
    /// </summary>
    private static bool MayOpen()
    {
        PlayerData? player = Purchasing.Player;
        if (player == null || player.GetCampaignStar(0) <= 0)
        {
            MenuFeedback.LockedAlert(NoStarText, 6f);
            return false;
        }
        MenuFeedback.Click();
        MenuFeedback.Sound("openShop");
        return true;
    }
}
