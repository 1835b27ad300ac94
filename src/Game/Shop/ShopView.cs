/*
 * Builds the shop's whole interface in code and connects it to the components that run it. Build
 * is the entry point: it switches the parent off, creates the screens in drawing order, stores
 * them on a ShopScreens hub, gives the offer pages their own sorting order and switches the parent
 * on again. Which screens exist depends on inBattle and withShop. The small helpers at the end
 * (Page, Card, Veil, Frame, Title, CloseButton) are shared by all screens, so a change there shows
 * everywhere they are used.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Animations;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Shop;

/// <summary>
/// Builds a scene's shop screens on a canvas: the shop popup with its three tabs of cards, the
/// offer pages, the purchase-complete popup and the pass shop (and, in the base, the pass notices).
/// </summary>
public static partial class ShopView
{
    /// <summary>
    /// The inner positions of the cards are fixed numbers that assume this size. A picture 200 wide
    /// at 90, for instance, is centred because 90 + 200 + 90 = 380.
    /// </summary>
    public const float CardWidth = 380f;
    public const float CardHeight = 560f;

    /// <summary>The real-money cards of the packs tab, in order.</summary>
    public static readonly string[] PackIds =
    {
        ProductIds.ProPack, ProductIds.ProPackSevenDays, ProductIds.StarterPack, ProductIds.StarterPackSale, ProductIds.PowerupsPack,
        ProductIds.LootboxPack, ProductIds.InfantryPack, ProductIds.SupportPack, ProductIds.BombardmentPack, ProductIds.AllienPack,
        ProductIds.UnlockGreece, ProductIds.PlatformBundle, ProductIds.GoldPack0, ProductIds.GoldPack1, ProductIds.GoldPack2,
        ProductIds.GoldPack3, ProductIds.GoldPack4, ProductIds.ResearchToken, ProductIds.ResearchToken10, ProductIds.InfantryForgeTokens,
        ProductIds.SupportForgeTokens, ProductIds.BombardmentForgeTokens, ProductIds.AlienForgeTokens, ProductIds.StarterForgeTokens, ProductIds.MegaForgeTokens,
    };

    /// <summary>The gold items 0 to 8: name and picture.</summary>
    public static readonly (string Name, string Picture)[] GoldItems =
    {
        ("1 Alien Hardware", "Interface/hardware"), ("100 Alien Hardware", "Interface/hardware"), ("Common Box", "Loot/box-common"),
        ("Rare Box", "Loot/box-rare"), ("Epic Box", "Loot/box-epic"), ("Legendary Box", "Loot/box-legendary"), ("God-like Box", "Loot/box-godlike"),
        ("Random Powerup", "Interface/powerup"), ("Hot Dog Bunker Skin", "Shop/tower-skin"),
    };

    /// <summary>The powerups' names and pictures, by powerup kind.</summary>
    public static readonly (string Name, string Picture)[] Powerups =
    {
        ("Energy +1000", "Loot/energy1k"), ("Energy +5000", "Loot/energy5k"), ("25 Lives", "Loot/lives"), ("Ammo Drop", "Loot/ammo"),
        ("Tactical Nuke", "Loot/nuke"), ("Tier C Tower", "Loot/tierC"), ("Tier B Tower", "Loot/tierB"), ("Tier A Tower", "Loot/tierA"),
        ("Sonic Disruptor", "Loot/sonic"), ("Allied Mech", "Loot/mech"),
    };

    /// <summary>Builds the screens under <paramref name="parent"/> (a full-screen rect on a top canvas) and their hub.</summary>
    public static ShopScreens Build(RectTransform parent, bool inBattle, bool withShop = true)
    {
        // Built inactive, so the hub starts listening only once its screens are set.
        parent.gameObject.SetActive(false);
        // Some of the hub's fields stay unset, depending on the flags. Without withShop there is
        // no Shop, PlatformShop, BuyGreece, SkinClaim, Experience or pass notice. In battle
        // PlatformShop, SkinClaim, Experience and the notices are left out, while FastForward is
        // made only there. The offer pages, the pass shop and the two reward panels are built in
        // every case.
        ShopScreens screens = parent.gameObject.AddComponent<ShopScreens>();
        if (withShop)
        {
            screens.Shop = BuildShop(parent, inBattle);
            if (!inBattle)
            {
                // Below the offer pages, so a card's details open over it.
                screens.PlatformShop = BuildPlatformShop(parent);
            }
        }
        screens.LearnMore = BuildLearnMore(parent);
        screens.LearnMoreSingle = BuildLearnMoreSingle(parent);
        screens.PurchaseComplete = BuildPurchaseComplete(parent);
        screens.PassShop = BuildPassShop(parent);
        if (withShop)
        {
            screens.BuyGreece = BuildBuyGreece(parent);
        }
        screens.WatchedVideo = BuildWatchedVideoPanel(parent);
        screens.WatchVideo = BuildWatchVideoPanel(parent, screens.WatchedVideo);
        // The panel had to be built before the offer that refers to it, which would leave it
        // underneath. Moving it to the end of the siblings makes it draw over the offer.
        screens.WatchedVideo.transform.SetAsLastSibling();
        parent.gameObject.AddComponent<BonusRewardController>();
        if (inBattle)
        {
            screens.FastForward = BuildFastForwardOffer(parent);
        }
        else if (withShop)
        {
            screens.SkinClaim = BuildSkinClaim(parent, screens.WatchedVideo);
            screens.Experience = BuildExperienceOffer(parent);
            // The skin claim and the experience offer were added after the first move and would
            // now cover this panel. It follows the skin claim as well, so it goes to the end once
            // more.
            screens.WatchedVideo.transform.SetAsLastSibling();
        }
        if (!inBattle && withShop)
        {
            // The notices come after the pass shop because each of them keeps a reference to it
            // for its renew button.
            screens.ProPassExpired = BuildPassNotice(parent, "ProPassExpired", "YOUR PASS HAS EXPIRED", "Your Vur Evev has run out. Renew it to keep double experience, the 3x speed and the pass rewards.", screens.PassShop);
            screens.ProPassAboutToExpire = BuildPassNotice(parent, "ProPassAboutToExpire", "YOUR PASS IS ENDING", "", screens.PassShop);
        }
        // The offer pages open from screens above the shop too (the season pass, the profile): they draw over those.
        OnTop(screens.PassShop, PagesSortingOrder);
        // The steps of one give 950 for the pass shop, 951 and 952 for the detail pages and 953
        // for the purchase popup. Details opened from the pass shop thus cover it, and the
        // purchase popup covers all three.
        OnTop(screens.LearnMore, PagesSortingOrder + 1);
        OnTop(screens.LearnMoreSingle, PagesSortingOrder + 2);
        OnTop(screens.PurchaseComplete, PagesSortingOrder + 3);
        // This comes last because activating the parent starts the hub. Nothing becomes visible
        // yet, since each screen's own root was left inactive by its builder.
        parent.gameObject.SetActive(true);
        return screens;
    }

    /// <summary>Above every screen of the base and the battle, the profile included; below the alerts and the store's dialog.</summary>
    public const int PagesSortingOrder = 950;

    /// <summary>
    /// Lifts a page out of the order of its siblings by giving it a nested canvas. A null page is
    /// skipped.
    /// </summary>
    private static void OnTop(Component? page, int order)
    {
        if (page == null)
        {
            return;
        }
        Canvas canvas = page.gameObject.AddComponent<Canvas>();
        // Without overrideSorting a nested canvas follows its parent's order, and the number set
        // on the next line would have no effect.
        canvas.overrideSorting = true;
        canvas.sortingOrder = order;
        // A nested canvas needs a raycaster of its own; without one the page would be drawn but
        // its buttons would get no clicks.
        page.gameObject.AddComponent<GraphicRaycaster>();
    }

    /// <summary>
    /// Builds the main shop: title, counters, three tabs with a scrolling page each, then the cards
    /// for each page. The component goes on first, because the steps after it fill its lists and
    /// fields as they create the widgets.
    /// </summary>
    private static ShopMenu BuildShop(RectTransform parent, bool inBattle)
    {
        RectTransform root = Veil(parent, "ShopMenu");
        RectTransform panel = Frame(root, "ShopPanel", 1780f, 960f);
        Title(panel, "SHOP");
        RandomPowerup random = root.gameObject.AddComponent<RandomPowerup>();
        ShopMenu shop = root.gameObject.AddComponent<ShopMenu>();
        shop.RandomPowerupGenerator = random;
        // PowerupList takes over the order of Powerups, so a powerup's kind is its index in both.
        foreach ((string name, string picture) in Powerups)
        {
            shop.PowerupList.Add(new PowerupItemObject { Heading = name, itemImage = ShopArt.PictureOrNone(picture) });
        }
        Button close = CloseButton(panel, "CloseShopPanel");
        // The way out differs by scene, so the handler is chosen once here: the battle has its own
        // close method.
        close.onClick.AddListener(inBattle ? shop.CloseButtonBattleClick : shop.CloseShopPanel);
        Counters(panel);

        TabsController tabs = root.gameObject.AddComponent<TabsController>();
        tabs.ForeGroundImage = MenuUi.ButtonSprite(true);
        tabs.BackgroundImage = MenuUi.ButtonSprite(false);
        shop.tabsController = tabs;
        // The order must match ShopTabs, since the loop index becomes the tab's number in
        // ButtonPress and in TabData. The page's name is made from the tab's name: "ShopTabItems"
        // gives "ShopPageItems".
        string[] names = { "ShopTabPacks", "ShopTabItems", "ShopTabTowers" };
        string[] captions = { "PACKS", "ITEMS", "TOWERS" };
        var contents = new RectTransform[3];
        for (int i = 0; i < 3; i++)
        {
            // The click handler needs its own copy. A for loop has one variable shared by all its
            // lambdas, so capturing i would make every tab call ButtonPress(3) once the loop has
            // ended.
            int index = i;
            RectTransform tabRect = ShellUi.Anchor(ShellUi.NewRect(names[i], panel), 0.5f, 1f, (i - 1) * 320f, -170f, 300f, 80f);
            Button tabButton = MenuUi.Button(tabRect, captions[i], 34f);
            tabButton.onClick.AddListener(() => shop.ButtonPress(index));
            (RectTransform page, RectTransform content, ScrollRect scroll) = Page(panel, names[i].Replace("ShopTab", "ShopPage", StringComparison.Ordinal));
            contents[i] = content;
            // TabData pairs the tab's sprite with the page it opens. The entry is the whole page
            // and not just its content, so the scroll view is switched along with the cards.
            tabs.TabData.Add(new UITabData { TabSprite = tabRect.GetComponent<Image>(), ContainerObject = page.gameObject });
            if (i == 1)
            {
                shop.scrollRectItems = scroll;
                shop.contentItems = content;
            }
            if (i == 2)
            {
                shop.TowersTab = tabRect.gameObject;
                shop.TowersPanel = page.gameObject;
                shop.TowersParentContent = content;
            }
            // All pages start hidden, so a tab has to be selected before any card can be seen.
            page.gameObject.SetActive(false);
        }

        foreach (string id in PackIds)
        {
            ShopProductCash card = PackCard(contents[0], id);
            shop.ShopPriceList.Add(card);
            // Each card is already in ShopPriceList; these six are also kept in fields of their
            // own, so the shop can reach them without searching. Products without a case are
            // reachable through the list alone.
            switch (id)
            {
                case ProductIds.ProPack: shop.ProPackObjectProducts = card.gameObject; break;
                case ProductIds.ProPackSevenDays: shop.ProPackSevenDays = card.gameObject; break;
                case ProductIds.StarterPack: shop.StarterPack = card.gameObject; break;
                case ProductIds.StarterPackSale: shop.StarterPackSale = card.gameObject; break;
                case ProductIds.UnlockGreece: shop.UnlockGreeceWorldPack = card.gameObject; break;
                case ProductIds.PlatformBundle: shop.PlatformBundleFlyingPlatformTab = card.gameObject; break;
            }
        }
        // The index i ties several things together: the name and picture in GoldItems, the price
        // in ShopMenu.ItemPrices, the number passed to buyItems and the place in coinsProducts. A
        // new item must get the same index in all of them, and ItemPrices needs at least as many
        // entries as GoldItems.
        for (int i = 0; i < GoldItems.Length; i++)
        {
            ShopProductCoins card = GoldCard(contents[1], shop, i);
            shop.coinsProducts.Add(card);
            // Index 8 is the last entry of GoldItems, the bunker skin. If items are inserted
            // before it, this number has to move with it.
            if (i == 8)
            {
                shop.glizzyGunObject = card.gameObject;
            }
        }
        // Since kinds are skipped, a card's position in shop.Towers is not its tower number; the
        // number is in the card's TowerNum. A kind without a catalogue record gets no card either.
        for (int tower = 0; tower < Data.PlayerData.TowerKindCount; tower++)
        {
            // Only the kinds sold for gold: the others are won in the campaign, and their catalogue price only says so.
            if (tower != TowerNumber.CommandCenter && ShopCatalogueTowers.Record(tower)?.levelRequired == Base.Towers.TowerIndexTexts.SoldForGold)
            {
                shop.Towers.Add(TowerCard(contents[2], tower));
            }
        }
        root.gameObject.SetActive(false);
        return shop;
    }

    /// <summary>
    /// Makes a horizontally scrolling page that stretches with its panel. It returns the page for
    /// moving or hiding it, the content for adding cards and the scroll view for controlling the
    /// position.
    /// </summary>
    private static (RectTransform Page, RectTransform Content, ScrollRect Scroll) Page(RectTransform panel, string name)
    {
        RectTransform page = ShellUi.NewRect(name, panel);
        page.anchorMin = Vector2.zero;
        page.anchorMax = Vector2.one;
        page.offsetMin = new Vector2(40f, 40f);
        // The 230 at the top leaves room for the title and the row of tabs. In the 960 high shop
        // panel 960 - 230 - 40 = 690 remains for cards 560 high. Panels without tabs set their own
        // offset after this call.
        page.offsetMax = new Vector2(-40f, -230f);
        RectTransform view = ShellUi.Stretch(ShellUi.NewRect("Viewport", page));
        (ScrollRect scroll, RectTransform content) = ShellUi.HorizontalScrollList(view, new Color(0f, 0f, 0f, 0.2f), 20f, new RectOffset(20, 20, 0, 0));
        return (page, content, scroll);
    }

    /// <summary>
    /// Makes the part that all cards share: frame, picture and heading. The child names "Picture"
    /// and "Heading" are not free to change, because PackCard looks them up with Find.
    /// </summary>
    private static RectTransform Card(RectTransform content, string name, string? picture, string heading)
    {
        RectTransform card = ShellUi.NewRect(name, content);
        card.sizeDelta = new Vector2(CardWidth, CardHeight);
        Image frame = card.gameObject.AddComponent<Image>();
        frame.sprite = UISprites.RoundedFrame(new Color(0.13f, 0.16f, 0.21f, 1f), ShellUi.Gold, 20, 3);
        frame.type = Image.Type.Sliced;
        Image image = MenuUi.TopLeft(ShellUi.NewRect("Picture", card), 90f, 30f, 200f, 200f).gameObject.AddComponent<Image>();
        image.sprite = ShopArt.Picture(picture);
        image.preserveAspect = true;
        // The picture takes no pointer hits, so a press or drag that starts on it reaches the card
        // behind it.
        image.raycastTarget = false;
        Text title = MenuUi.Label(card, "Heading", heading, 34f, 16f, 250f, CardWidth - 32f, 110f, TextAlignment.Center);
        title.color = ShellUi.Gold;
        return card;
    }

    /// <summary>
    /// Makes a card for a real-money product. From the top, the heading ends at 360, the kind line
    /// fills 360 to 400, the buy button 410 to 486 and the details button 494 to 548, so only 12 of
    /// the 560 are left at the bottom.
    /// </summary>
    private static ShopProductCash PackCard(RectTransform content, string id)
    {
        // A product missing from the list still gets a card: its id serves as the heading, the
        // kind line is empty and no picture name is passed on.
        Products? row = ShopProducts.Current.Find(id);
        RectTransform card = Card(content, "Pack_" + id, row?.ProductImage, row?.Heading ?? id);
        ShopProductCash cash = card.gameObject.AddComponent<ShopProductCash>();
        cash.ProductId = id;
        cash.Heading = card.Find("Heading")!.GetComponent<Text>()!;
        cash.Picture = card.Find("Picture")!.GetComponent<Image>();
        cash.Kind = MenuUi.Label(card, "Kind", row?.MainHeading ?? "", 26f, 16f, 360f, CardWidth - 32f, 40f, TextAlignment.Center);
        cash.Kind.color = MenuUi.TextDim;
        RectTransform buy = MenuUi.TopLeft(ShellUi.NewRect("BuyPack_" + id, card), 40f, 410f, 300f, 76f);
        // The caption is the text for a missing price until cash.Price, which is this button's
        // label, is given a real one.
        Button buyButton = MenuUi.Button(buy, Products.NoPrice, 34f, gold: true);
        buyButton.onClick.AddListener(cash.BuyItem);
        cash.Price = ButtonLabel(buy);
        RectTransform info = MenuUi.TopLeft(ShellUi.NewRect("LearnMore_" + id, card), 90f, 494f, 200f, 54f);
        MenuUi.Button(info, "DETAILS", 26f).onClick.AddListener(cash.ButtonLearnMoreClick);
        return cash;
    }

    /// <summary>
    /// Makes a card for an item paid in gold. The purchase itself runs in the shop's buyItems; the
    /// card adds the button, the price and the bounce animation.
    /// </summary>
    private static ShopProductCoins GoldCard(RectTransform content, ShopMenu shop, int i)
    {
        RectTransform card = Card(content, "Item" + i, GoldItems[i].Picture, GoldItems[i].Name);
        ShopProductCoins coins = card.gameObject.AddComponent<ShopProductCoins>();
        FeedbackPlayer bounce = card.gameObject.AddComponent<FeedbackPlayer>();
        bounce.AddFeedback(new ScaleFeedback { AnimateScaleTarget = card, AnimateScaleDuration = 0.35f, PunchAmount = new Vector3(0.12f, 0.12f, 0f) });
        coins.animator = bounce;
        RectTransform buy = MenuUi.TopLeft(ShellUi.NewRect("BuyItem" + i, card), 40f, 430f, 300f, 84f);
        Button buyButton = MenuUi.Button(buy, ShopTowerItem.PriceText(ShopMenu.ItemPrices[i]), 34f, gold: true);
        Text label = ButtonLabel(buy);
        // PriceText begins with a sprite tag, and the label needs this icon sheet to draw it as a
        // gold icon beside the number.
        label.iconSheet = ShopIcons.GoldSheet();
        // Capturing i is fine here: it is a parameter, so each call has its own, unlike the loop
        // variable in BuildShop.
        buyButton.onClick.AddListener(() => shop.buyItems(i));
        return coins;
    }

    /// <summary>
    /// Makes the card but does not run SetItem, so at this point it knows its tower number and
    /// nothing about price or ownership.
    /// </summary>
    private static ShopTowerItem TowerCard(RectTransform content, int tower)
    {
        Data.Content.TowerNumArray? record = ShopCatalogueTowers.Record(tower);
        // The tower's icon is used if it has one; a null or empty icon falls back to the turret
        // sprite. With no name, the heading is made from the number, so tower 5 becomes "Tower 5".
        RectTransform card = Card(content, "Tower" + tower, record?.TowerIcon is { Length: > 0 } icon ? icon : record?.TurretSprite, record?.TowerName ?? "Tower " + tower);
        ShopTowerItem item = card.gameObject.AddComponent<ShopTowerItem>();
        item.TowerNum = tower;
        RectTransform buy = MenuUi.TopLeft(ShellUi.NewRect("BuyTower" + tower, card), 40f, 430f, 300f, 84f);
        // The caption stays empty until SetItem writes the price through priceTextHolder.
        Button buyButton = MenuUi.Button(buy, "", 34f, gold: true);
        item.priceTextHolder = ButtonLabel(buy);
        item.priceTextHolder.iconSheet = ShopIcons.GoldSheet();
        buyButton.onClick.AddListener(item.BuyItem);
        return item;
    }

    /// <summary>
    /// Adds the gold and hardware amounts to the panel's top left. The texts start empty, and each
    /// is handed to its own counter component, which is responsible for the number. Gold takes 40
    /// to 340, and hardware begins at 340.
    /// </summary>
    private static void Counters(RectTransform panel)
    {
        RectTransform gold = MenuUi.TopLeft(ShellUi.NewRect("ShopGold", panel), 40f, 34f, 300f, 64f);
        Image coin = MenuUi.TopLeft(ShellUi.NewRect("Icon", gold), 0f, 0f, 64f, 64f).gameObject.AddComponent<Image>();
        coin.sprite = MenuUi.Picture("Icons/gold", () => UISprites.Circle(ShellUi.Gold));
        coin.preserveAspect = true;
        Text goldText = MenuUi.Label(gold, "Value", "", 38f, 76f, 4f, 224f, 56f);
        goldText.color = ShellUi.Gold;
        gold.gameObject.AddComponent<App.Counters.CoinsUIController>().GoldCoinsText = goldText;
        RectTransform hardware = MenuUi.TopLeft(ShellUi.NewRect("ShopHardware", panel), 340f, 34f, 300f, 64f);
        Text hardwareText = MenuUi.Label(hardware, "Value", "", 38f, 0f, 4f, 300f, 56f);
        hardwareText.iconSheet = ShopIcons.CurrencySheet();
        hardwareText.color = new Color(0.72f, 0.55f, 1f, 1f);
        hardware.gameObject.AddComponent<App.Counters.AlienHardwareUiController>().AlienHardwareText = hardwareText;
    }

    /// <summary>The caption of a button made by the menu's button builder.</summary>
    private static Text ButtonLabel(RectTransform button) => button.Find("Label")!.GetComponent<Text>()!;

    /// <summary>
    /// Makes a screen's root: a full-size dark layer that also carries the screen's component.
    /// Hiding this object hides the whole screen, which is why the builders deactivate it and not
    /// the frame.
    /// </summary>
    private static RectTransform Veil(RectTransform parent, string name)
    {
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect(name, parent));
        ShellUi.Fill(root, new Color(0f, 0f, 0f, 0.65f));
        return root;
    }

    /// <summary>
    /// Centres a panel of the given size on the veil and attaches the grow-in motion to the pair,
    /// so a new screen gets the same opening effect by using this method.
    /// </summary>
    private static RectTransform Frame(RectTransform root, string name, float w, float h)
    {
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect(name, root), 0.5f, 0.5f, 0f, 0f, w, h);
        ShellUi.Panel(panel);
        PopUpMotion.GrowIn(root, panel);
        return panel;
    }

    private static void Title(RectTransform panel, string text) =>
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", panel), 0.5f, 1f, 0f, -70f, 900f, 90f), "<b>" + text + "</b>", 60f).color = ShellUi.Gold;

    /// <summary>
    /// The button comes back without a handler. The caller must add one, because each screen closes
    /// through its own method.
    /// </summary>
    private static Button CloseButton(RectTransform panel, string name)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, panel), 1f, 1f, -70f, -70f, 96f, 96f);
        return MenuUi.Button(rt, "X", 44f);
    }
}
