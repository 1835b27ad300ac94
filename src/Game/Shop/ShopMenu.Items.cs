/*
 * Sells the shop's gold items and decides which packs, towers and scroll position the popup shows.
 * A purchase runs through buyItems: it checks the index and the balance, takes the gold, stores
 * the new balance and then grants by item number. CheckPacksIsBuyed and SetTab work out what is on
 * offer from the player's data and the active cards, and OnEnable calls both each time the shop
 * appears. Scrolling takes two steps that share TargetIndex and ScrollPosition: ScrollToItem
 * computes them, and the opening animation's end applies them again if canScrollToDesiredLocation
 * is still set.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;
using Revoduvev.Game.UI.Battle.BuyBar;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Shop;

// The items bought with gold, which packs are offered, the towers tab and the items tab's scroll.
public sealed partial class ShopMenu
{
    /// <summary>The gold price of items 0 to 8.</summary>
    public static readonly IReadOnlyList<int> ItemPrices = new[] { 50, 4500, 250, 500, 750, 1250, 2500, 1000, 15000 };

    /// <summary>
    /// Item numbers index ItemPrices and choose the grant: 0 and 1 give 1 or 100 alien hardware, 2
    /// to 6 loot boxes, 7 a random powerup and 8 a tower skin. Adding or reordering a price
    /// therefore means changing the switch too.
    /// </summary>
    public void buyItems(int i)
    {
        MenuFeedback.Click();
        if (i < 0 || i >= ItemPrices.Count)
        {
            Debug.LogError($"The shop has no gold item {i}.");
            return;
        }
        price = ItemPrices[i];
        if (i == 0)
        {
            // Raised before the balance check, so the lesson also hears an attempt that is then
            // refused for lack of gold.
            ShopServices.Neighbours.RaiseBuyAlienHardwareLesson();
        }
        PlayerData? player = Purchasing.Player;
        // A balance equal to the price is enough, so gold can reach 0 but not go below it here.
        if (player == null || player.GoldCoins < price)
        {
            MenuFeedback.LockedAlert(ShopTowerItem.NotEnoughGoldText, 4f);
            return;
        }
        MenuFeedback.Sound("claimGold");
        // The card list may be shorter than the price list or have empty slots; the purchase then
        // goes on without the animation.
        if (i < coinsProducts.Count && coinsProducts[i] != null)
        {
            coinsProducts[i].BuyAnimation();
        }
        player.GoldCoins -= price;
        ShopServices.Writer.Write("goldCoins", player.GoldCoins);
        switch (i)
        {
            case 0:
            case 1:
                player.AlienHardware += i == 0 ? 1 : 100;
                ShopServices.Writer.Write("alienHardware", player.AlienHardware);
                if (inGame)
                {
                    towerButtonContainer? bar = FindObjectOfType<towerButtonContainer>();
                    if (bar != null)
                    {
                        bar.CheckTowerButtonText();
                    }
                }
                MenuFeedback.Event(i == 0 ? "buy_alien_1" : "buy_alien_100");
                break;
            case 7:
                BuyRandomPowerUp();
                break;
            case 8:
                Debug.Log("PURCHASED GLIZZY GUN!");
                MenuFeedback.Event("buy_glizzy_gun");
                // Slot 15 is written directly below, so the list is padded to 16 entries first.
                // With 3 entries the loop adds 13; with 16 or more it adds none.
                while (player.TowerSkinInventory.Count <= 15)
                {
                    player.TowerSkinInventory.Add(new SkinsCollected());
                }
                player.TowerSkinInventory[15].BuySkin(1);
                player.TowerCurrentSkins[15] = 1;
                ShopServices.Writer.WriteOwn("TowerSkinInventory");
                // Hides the card at once; OnEnable decides it again from the same slot and skin
                // number at the next opening.
                ShopArt.SetShown(glizzyGunObject, false);
                if (!inGame)
                {
                    ShopServices.Neighbours.RefreshSkinsDescription();
                }
                break;
            default:
                // Only items 2 to 6 arrive here, so the loot box number runs from 0 to 4. Item 4,
                // for example, costs 750 gold and adds one box of number 2.
                player.SetLootBox(i - 2, 1);
                ShopServices.Writer.WriteOwn("lootBoxes");
                MenuFeedback.Event("buy_lootBox_gold", AnalyticsParameter.Of("buyLootBoxNum", i - 2));
                if (Purchasing.ActiveScene == SceneNames.Base)
                {
                    ShopServices.Neighbours.RefreshBaseAlertIcons();
                }
                break;
        }
    }

    public void BuyRandomPowerUp()
    {
        MenuFeedback.Event("buy_random_powerup");
        if (RandomPowerupGenerator == null)
        {
            return;
        }
        RandomPowerupGenerator.SelectPowerup();
        // The popup reads dropChoice, so it has to open after SelectPowerup has drawn and granted
        // the powerup.
        OpenBuyedPanel();
    }

    /// <summary>The drawn powerup's name and picture in the scene's purchase-complete popup.</summary>
    public void OpenBuyedPanel()
    {
        int kind = RandomPowerup.PowerupKind(RandomPowerupGenerator != null ? RandomPowerupGenerator.dropChoice : null);
        // PowerupList is indexed by the powerup's enum value, so its order must follow that enum.
        // A missing draw gives -1, and then the popup opens with no picture and an empty name.
        PowerupItemObject? entry = kind >= 0 && kind < PowerupList.Count ? PowerupList[kind] : null;
        BuyedProductComplete? popup = ShopScreens.PurchaseCompleteOfScene;
        if (popup == null)
        {
            return;
        }
        popup.SetPurchasedCompletedObject(entry?.itemImage, entry?.Heading ?? "", false);
        popup.OpenPurchasedCompleted();
    }

    /// <summary>Which packs are offered: starter or its sale, the pass cards first or last, Greece and the platform bundle while not owned.</summary>
    public void CheckPacksIsBuyed()
    {
        PlayerData? player = Purchasing.Player;
        if (player == null)
        {
            return;
        }
        // From level 20, or once the pack is owned, both starter cards are hidden; before that
        // exactly one of the two is offered, depending on the sale.
        if (player.PlayerLevel >= 20 || player.StarterPackBuyed)
        {
            ShopArt.SetShown(StarterPack, false);
            ShopArt.SetShown(StarterPackSale, false);
        }
        else
        {
            bool sale = Purchasing.IsStarterPackOnSale();
            ShopArt.SetShown(StarterPack, !sale);
            ShopArt.SetShown(StarterPackSale, sale);
        }
        if (player.ProPackBuyed)
        {
            MoveLast(ProPackObjectProducts);
            MoveLast(ProPackSevenDays);
        }
        else
        {
            // The card moved second ends up in front, so among siblings ProPackObjectProducts
            // stands before ProPackSevenDays. The branch above moves them in the opposite sequence
            // to get the same order at the end of the list.
            MoveFirst(ProPackSevenDays);
            MoveFirst(ProPackObjectProducts);
        }
        ShopArt.SetShown(UnlockGreeceWorldPack, !player.GreeceWorldUnlocked);
        ShopArt.SetShown(PlatformBundleFlyingPlatformTab, !player.PlatformBundle);
    }

    /// <summary>The towers tab shows while a tower card is on offer; after the last, back to packs when asked.</summary>
    public void SetTab(bool redirectToFirstTab)
    {
        bool anyOnOffer = false;
        if (TowersParentContent != null)
        {
            for (int i = 0; i < TowersParentContent.childCount; i++)
            {
                // Reads each card's own flag and not its state in the hierarchy, so cards on offer
                // count even while the towers panel itself is hidden.
                anyOnOffer |= TowersParentContent.GetChild(i).gameObject.activeSelf;
            }
        }
        if (anyOnOffer)
        {
            ShopArt.SetShown(TowersTab, true);
            return;
        }
        ShopArt.SetShown(TowersTab, false);
        ShopArt.SetShown(TowersPanel, false);
        // OnEnable passes false, so opening the shop does not force the first tab; a purchase
        // raised through RaiseOnTowerBuy makes its own choice.
        if (redirectToFirstTab)
        {
            OpenTab(0);
        }
    }

    /// <summary>The items tab's position that centres card <paramref name="targetIndex"/>, from 0 to 1.</summary>
    public static float ScrollPositionOf(float contentWidth, float viewportWidth, float cardX) =>
        contentWidth <= viewportWidth ? 0f : Math.Clamp((cardX - 0.5f * viewportWidth) / (contentWidth - viewportWidth), 0f, 1f);

    /// <summary>
    /// Computes the position for a card and leaves it in ScrollPosition for the animation event. An
    /// index outside the content's children changes only TargetIndex.
    /// </summary>
    public void ScrollToItem(int targetIndex)
    {
        TargetIndex = targetIndex;
        if (scrollRectItems == null || contentItems == null || targetIndex < 0 || targetIndex >= contentItems.childCount)
        {
            return;
        }
        // The widths read below must be current, so pending layout is settled first.
        Canvas.ForceUpdateCanvases();
        scrollRectItems.horizontal = true;
        // Without an assigned viewport the scroll rect's own rectangle serves as the visible
        // width.
        RectTransform? viewport = scrollRectItems.viewport != null ? scrollRectItems.viewport : scrollRectItems.GetComponent<RectTransform>();
        float v = viewport != null ? viewport.rect.width : 0f;
        var card = (RectTransform)contentItems.GetChild(targetIndex);
        // With content 2000 wide, a viewport of 800 and a card at 1000, the result is (1000 - 400)
        // / 1200 = 0.5. A card at 300 would give a negative value and is clamped to 0. The card's
        // x must count from the content's left edge for this to hold.
        ScrollPosition = ScrollPositionOf(contentItems.rect.width, v, card.localPosition.x);
        scrollRectItems.horizontalNormalizedPosition = ScrollPosition;
        Canvas.ForceUpdateCanvases();
        // Dragging stays off from here until ScrollToDesiredLocationAnimationEvent turns it on
        // again.
        scrollRectItems.horizontal = false;
    }

    /// <summary>
    /// The opening animation's end: applies a pending scroll, highlights the card and switches
    /// the tab's scrolling back on, so the items can still be dragged.
    /// </summary>
    public void ScrollToDesiredLocationAnimationEvent()
    {
        // Done before the early return, so the items can be dragged after an opening without a
        // pending scroll too.
        if (scrollRectItems != null)
        {
            scrollRectItems.horizontal = true;
        }
        if (Purchasing.ActiveScene != SceneNames.Base || !canScrollToDesiredLocation)
        {
            return;
        }
        // The same index picks a child of contentItems and an entry of coinsProducts, so both must
        // keep the same order. It is checked again here because ScrollToItem stores it before its
        // own range check.
        if (TargetIndex >= 0 && TargetIndex < coinsProducts.Count && coinsProducts[TargetIndex] != null)
        {
            coinsProducts[TargetIndex].BuyAnimation();
        }
        if (scrollRectItems != null)
        {
            scrollRectItems.horizontalNormalizedPosition = ScrollPosition;
        }
        // The request is used up, so a later opening does not jump to the old card.
        canScrollToDesiredLocation = false;
    }

    private static void MoveLast(GameObject? card)
    {
        if (card != null)
        {
            card.transform.SetAsLastSibling();
        }
    }

    private static void MoveFirst(GameObject? card)
    {
        if (card != null)
        {
            card.transform.SetAsFirstSibling();
        }
    }
}
