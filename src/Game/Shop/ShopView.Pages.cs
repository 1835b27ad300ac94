/*
 * Builds the offer pages, the purchase-complete popup, the pass shop, the flying platform's shop,
 * the Greece unlock popup and the pass notices. Each builder makes a veil with a frame, adds the
 * screen's component to the veil, fills that component's fields with the new widgets, wires the
 * buttons and returns with the root inactive. Texts and pictures that depend on a product mostly
 * start empty, and the component changes them through those fields. The two shops reuse PackCard,
 * so their cards work like those on the main shop's packs tab.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Shop;

// The offer pages, the purchase-complete popup, the pass shop and the pass notices.
public static partial class ShopView
{
    /// <summary>The platform shop's cards; the bundle must stay first.</summary>
    public static readonly string[] PlatformShopIds = { ProductIds.PlatformBundle, ProductIds.Fuel5, ProductIds.Fuel10, ProductIds.PlatformTokens10, ProductIds.PlatformTokens100 };

    /// <summary>
    /// The order matters, because Row copies it into each row's TokenSpriteList: infantry is index
    /// 0, support 1, bombardment 2 and alien 3. Moving an entry changes the picture that an index
    /// stands for.
    /// </summary>
    private static readonly string[] TokenPictures = { "Interface/forge-token-infantry", "Interface/forge-token-support", "Interface/forge-token-bombardment", "Interface/forge-token-alien" };

    /// <summary>
    /// Builds the page for products made of several parts. It sets up the frame, the scroll list
    /// and the buy button, but creates no rows: the menu receives the list's content and the Row
    /// method for that.
    /// </summary>
    private static LearnMoreMenu BuildLearnMore(RectTransform parent)
    {
        RectTransform root = Veil(parent, "LearnMoreMenu");
        RectTransform panel = Frame(root, "LearnMorePanel", 1500f, 860f);
        LearnMoreMenu menu = root.gameObject.AddComponent<LearnMoreMenu>();
        menu.Heading = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Heading", panel), 0.5f, 1f, 0f, -70f, 1200f, 90f), "", 56f);
        menu.Heading.color = ShellUi.Gold;
        CloseButton(panel, "CloseLearnMore").onClick.AddListener(menu.HideMenu);
        (RectTransform page, RectTransform content, ScrollRect scroll) = Page(panel, "Rows");
        // These offsets replace the margins set by Page. Here 140 is left above for the heading
        // and 250 below for the note and the buy button, so the 860 high panel keeps 860 - 140 -
        // 250 = 470 for rows that are 400 high.
        page.offsetMax = new Vector2(-40f, -140f);
        page.offsetMin = new Vector2(40f, 250f);
        menu.ParentObjectToInstantiate = content;
        menu.ScrollRectContent = scroll;
        // The Row method itself is handed over as the factory. A row comes into being when the
        // menu calls it with the transform that should hold it.
        menu.ObjectToInstantiate = Row;
        menu.NoteObject = ShellUi.NewRect("Note", panel).gameObject;
        var note = (RectTransform)menu.NoteObject.transform;
        ShellUi.Anchor(note, 0.5f, 0f, 0f, 200f, 1300f, 70f);
        menu.NoteText = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Text", note)), "", 28f);
        menu.OneTimeOffer = ShellUi.Anchor(ShellUi.NewRect("OneTimeOffer", panel), 0f, 1f, 200f, -60f, 320f, 64f).gameObject;
        // The red fill is added before the text, and the text is a child of the same object, so
        // switching OneTimeOffer on or off takes both along.
        ShellUi.Fill((RectTransform)menu.OneTimeOffer.transform, new Color(0.78f, 0.2f, 0.2f, 1f));
        menu.OneTimeOfferText = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Text", (RectTransform)menu.OneTimeOffer.transform)), "", 30f);
        menu.SaleBox = SaleMark(panel);
        RectTransform buy = ShellUi.Anchor(ShellUi.NewRect("BuyLearnMore", panel), 0.5f, 0f, 0f, 90f, 420f, 100f);
        // The caption is empty and no click handler is set here. The menu receives the button and,
        // through ButtonLabel, its caption, and has to set both for the product on show.
        menu.BuyButton = MenuUi.Button(buy, "", 44f, gold: true);
        menu.BuyButtonText = ButtonLabel(buy);
        root.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>One offer row: picture, text, separator, and the owned-tower overlay with its tokens.</summary>
    private static ItemLearnMore Row(Transform content)
    {
        // The parts of a row are placed from its top left corner inside 300 by 400, so changing
        // that size means moving them too. The separator, for example, starts at 296 and is 4
        // wide, which ends exactly on the right edge.
        RectTransform rt = ShellUi.NewRect("Row", content);
        rt.sizeDelta = new Vector2(300f, 400f);
        ItemLearnMore row = rt.gameObject.AddComponent<ItemLearnMore>();
        row.ItemImage = MenuUi.TopLeft(ShellUi.NewRect("Picture", rt), 60f, 20f, 180f, 180f).gameObject.AddComponent<Image>();
        row.ItemImage.preserveAspect = true;
        row.ItemHeading = MenuUi.Label(rt, "Text", "", 30f, 10f, 210f, 280f, 170f, TextAlignment.Center);
        row.BorderImage = MenuUi.TopLeft(ShellUi.NewRect("Separator", rt), 296f, 20f, 4f, 360f).gameObject.AddComponent<Image>();
        row.Line = UISprites.RoundedFrame(ShellUi.Gold, ShellUi.Gold, 1, 0);
        // The overlay is made after the picture, text and separator, so it draws over them and
        // dims them with 75 percent black. It starts hidden and has its own token picture and
        // text, which lets a row show both the offer and what replaces it.
        RectTransform overlay = ShellUi.Stretch(ShellUi.NewRect("TowerBuyedOverlay", rt));
        ShellUi.Fill(overlay, new Color(0f, 0f, 0f, 0.75f));
        row.TowerBuyedOverlay = overlay.gameObject;
        row.TokensImage = MenuUi.TopLeft(ShellUi.NewRect("Tokens", overlay), 100f, 40f, 100f, 100f).gameObject.AddComponent<Image>();
        row.TokensImage.preserveAspect = true;
        row.TextOverlay = MenuUi.Label(overlay, "OwnedText", "", 28f, 10f, 160f, 280f, 200f, TextAlignment.Center);
        // One entry is added for each name whatever PictureOrNone returns, so the list keeps the
        // same indexes as TokenPictures.
        foreach (string picture in TokenPictures)
        {
            row.TokenSpriteList.Add(ShopArt.PictureOrNone(picture));
        }
        overlay.gameObject.SetActive(false);
        return row;
    }

    /// <summary>
    /// Builds the page for a product that is one thing: a single picture with an amount, a
    /// description and a note take the place of the scrolling rows. As in BuildLearnMore, the texts
    /// are empty and the buy button has no handler yet.
    /// </summary>
    private static LearnMoreSingleMenu BuildLearnMoreSingle(RectTransform parent)
    {
        RectTransform root = Veil(parent, "LearnMoreSingleMenu");
        RectTransform panel = Frame(root, "LearnMoreSinglePanel", 1100f, 820f);
        LearnMoreSingleMenu menu = root.gameObject.AddComponent<LearnMoreSingleMenu>();
        menu.Heading = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Heading", panel), 0.5f, 1f, 0f, -70f, 900f, 90f), "", 56f);
        menu.Heading.color = ShellUi.Gold;
        CloseButton(panel, "CloseLearnMoreSingle").onClick.AddListener(menu.HideMenu);
        menu.ProductImage = ShellUi.Anchor(ShellUi.NewRect("Picture", panel), 0.5f, 1f, 0f, -250f, 220f, 220f).gameObject.AddComponent<Image>();
        menu.ProductImage.preserveAspect = true;
        menu.amountText = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Amount", panel), 0.5f, 1f, 180f, -330f, 200f, 70f), "", 48f);
        menu.ProductDescription = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Description", panel), 0.5f, 0.5f, 0f, -40f, 940f, 120f), "", 34f);
        menu.NoteDescription = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Note", panel), 0.5f, 0.5f, 0f, -150f, 940f, 90f), "", 28f);
        menu.NoteDescription.color = MenuUi.TextDim;
        menu.SaleBox = SaleMark(panel);
        RectTransform buy = ShellUi.Anchor(ShellUi.NewRect("BuyLearnMoreSingle", panel), 0.5f, 0f, 0f, 90f, 420f, 100f);
        menu.BuyButton = MenuUi.Button(buy, "", 44f, gold: true);
        menu.BuyButtonText = ButtonLabel(buy);
        root.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>
    /// The picture and the name are left empty for the popup to set at each purchase; only the
    /// continue button is complete here.
    /// </summary>
    private static BuyedProductComplete BuildPurchaseComplete(RectTransform parent)
    {
        RectTransform root = Veil(parent, "PurchaseComplete");
        RectTransform panel = Frame(root, "PurchaseCompletePanel", 900f, 700f);
        Title(panel, "PURCHASE COMPLETE");
        BuyedProductComplete popup = root.gameObject.AddComponent<BuyedProductComplete>();
        popup.ItemImage = ShellUi.Anchor(ShellUi.NewRect("Picture", panel), 0.5f, 0.5f, 0f, 60f, 240f, 240f).gameObject.AddComponent<Image>();
        popup.ItemImage.preserveAspect = true;
        popup.ItemName = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Name", panel), 0.5f, 0.5f, 0f, -130f, 800f, 80f), "", 44f);
        RectTransform next = ShellUi.Anchor(ShellUi.NewRect("PurchaseCompleteContinue", panel), 0.5f, 0f, 0f, 90f, 360f, 100f);
        MenuUi.Button(next, "CONTINUE", 44f, gold: true).onClick.AddListener(popup.ContinueButton);
        root.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// This shop is built even when Build is told to leave out the main shop, so it must not depend
    /// on any of that shop's objects.
    /// </summary>
    private static ProPassShop BuildPassShop(RectTransform parent)
    {
        RectTransform root = Veil(parent, "ProPassShop");
        RectTransform panel = Frame(root, "ProPassShopPanel", 1000f, 820f);
        Title(panel, "VUR EVEV");
        ProPassShop shop = root.gameObject.AddComponent<ProPassShop>();
        CloseButton(panel, "CloseProPassShop").onClick.AddListener(shop.ClosePopUpPanel);
        (RectTransform page, RectTransform content, _) = Page(panel, "Passes");
        // The panel is 820 high. Page's top margin of 230 would leave 820 - 230 - 40 = 550, less
        // than a card's height of 560. With 140 there is room for 640.
        page.offsetMax = new Vector2(-40f, -140f);
        foreach (string id in new[] { ProductIds.ProPack, ProductIds.ProPackSevenDays })
        {
            // PackCard names a card after its product id, so these cards have the same object
            // names as the ones on the packs tab. A search by name has to start from the right
            // screen.
            ShopProductCash card = PackCard(content, id);
            shop.ShopPriceList.Add(card);
        }
        root.gameObject.SetActive(false);
        return shop;
    }

    /// <summary>The flying platform's shop: the bundle first (hidden once bought), then fuel and platform tokens.</summary>
    private static SingleTabShop BuildPlatformShop(RectTransform parent)
    {
        RectTransform root = Veil(parent, "FlyingPlatformShop");
        RectTransform panel = Frame(root, "FlyingPlatformShopPanel", 1700f, 820f);
        Title(panel, "FLYING PLATFORM SHOP");
        SingleTabShop shop = root.gameObject.AddComponent<SingleTabShop>();
        shop.InfoButtonName = "FlyingPlatform";
        CloseButton(panel, "CloseFlyingPlatformShop").onClick.AddListener(shop.ClosePopUpPanel);
        (RectTransform page, RectTransform content, _) = Page(panel, "PlatformOffers");
        // As in the pass shop, the smaller top margin gives the 560 high cards 640 of space; there
        // is no row of tabs to leave room for.
        page.offsetMax = new Vector2(-40f, -140f);
        // The cards enter ShopPriceList in the order of PlatformShopIds, so entry 0 is the
        // bundle's card. Reordering the ids would put another product in that place.
        foreach (string id in PlatformShopIds)
        {
            shop.ShopPriceList.Add(PackCard(content, id));
        }
        root.gameObject.SetActive(false);
        return shop;
    }

    private static Modes.Platform.BuyGreeceWorldPopup BuildBuyGreece(RectTransform parent)
    {
        RectTransform root = Veil(parent, "BuyGreeceWorldPopup");
        RectTransform panel = Frame(root, "BuyGreeceWorldPanel", 1000f, 640f);
        Title(panel, "GREECE, 334 BC");
        Modes.Platform.BuyGreeceWorldPopup popup = root.gameObject.AddComponent<Modes.Platform.BuyGreeceWorldPopup>();
        CloseButton(panel, "CloseBuyGreeceWorld").onClick.AddListener(popup.HideMenu);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Description", panel), 0.5f, 0.5f, 0f, 60f, 880f, 200f),
            "Beat Mongolia Campaign Level 25 to reach the Greece Timeline, or unlock it now for good.", 38f);
        RectTransform buy = ShellUi.Anchor(ShellUi.NewRect("BuyGreeceWorldButton", panel), 0.5f, 0f, 0f, 90f, 420f, 100f);
        // The button starts with the text for a missing price. Its label becomes the popup's
        // priceText, so the popup can put in the real price.
        MenuUi.Button(buy, Products.NoPrice, 44f, gold: true).onClick.AddListener(popup.BuyButtonClick);
        popup.priceText = ButtonLabel(buy);
        root.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Serves both pass notices. The name is also the prefix of the panel and button names, so it
    /// must differ between notices to keep their buttons apart. The text may be empty, as it is for
    /// the pass about to end, because DescriptionText lets the notice set it later.
    /// </summary>
    private static InfoProPassUIController BuildPassNotice(RectTransform parent, string name, string title, string text, ProPassShop? passShop)
    {
        RectTransform root = Veil(parent, name);
        RectTransform panel = Frame(root, name + "Panel", 1000f, 620f);
        Title(panel, title);
        InfoProPassUIController notice = root.gameObject.AddComponent<InfoProPassUIController>();
        notice.PopUpProfile = passShop;
        notice.DescriptionText = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Description", panel), 0.5f, 0.5f, 0f, 30f, 880f, 220f), text, 36f);
        // The buttons sit at 190 and -190 with a width of 340, which leaves a gap of 40 between
        // them.
        RectTransform buy = ShellUi.Anchor(ShellUi.NewRect(name + "Renew", panel), 0.5f, 0f, 190f, 90f, 340f, 100f);
        MenuUi.Button(buy, "RENEW", 42f, gold: true).onClick.AddListener(notice.BuyProPass);
        RectTransform close = ShellUi.Anchor(ShellUi.NewRect(name + "Close", panel), 0.5f, 0f, -190f, 90f, 340f, 100f);
        MenuUi.Button(close, "LATER", 42f).onClick.AddListener(notice.ClosePanel);
        root.gameObject.SetActive(false);
        return notice;
    }

    /// <summary>
    /// Returns the mark hidden. The caller stores it as SaleBox and can show or hide the fill and
    /// the text together through this one object.
    /// </summary>
    private static GameObject SaleMark(RectTransform panel)
    {
        RectTransform sale = ShellUi.Anchor(ShellUi.NewRect("SaleBox", panel), 1f, 1f, -230f, -60f, 200f, 64f);
        ShellUi.Fill(sale, new Color(0.85f, 0.65f, 0.15f, 1f));
        ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Text", sale)), "<b>SALE</b>", 34f).color = Color.FromHex("#2A1A08");
        sale.gameObject.SetActive(false);
        return sale.gameObject;
    }
}
