/*
 * Builds the season pass screen as a tree of UI objects and hands the parts that change later to a
 * SeasonMenuRewardsTab. Create lays out the header, the buttons, the scrolling strip and its bar,
 * then adds the claimed popup and the points panel as later children of the root, so they draw on
 * top. No reward row is made here: Row is passed to the screen as a builder to call with the
 * strip. Content records are loaded once in Create and kept by the two lookup functions given to
 * the screen. The root stays inactive throughout, so the added components can be wired before they
 * start.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Progression.Season;

/// <summary>
/// Builds the season pass screen over the base: the season's name, time left and points, the bar
/// across the tiers over a sideways strip of reward rows (claim buttons <c>ClaimReward</c>, with the
/// row as parent: <c>Reward3/ClaimReward</c>), the next-season message, the pass's buy and learn-more
/// buttons, and the reward-claimed popup (<c>ContinueClaimed</c>). Hidden until shown.
/// </summary>
public static class SeasonScreenView
{
    /// <summary>
    /// Shared by the row slots, the strip's first width and the screen's own SlotWidth, so that the
    /// rows and any width worked out from them agree.
    /// </summary>
    public const float SlotWidth = 300f;
    public const int SortingOrder = 560;

    private static readonly Color Dim = new(0f, 0f, 0f, 0.8f);
    private static readonly Color ProGold = Color.FromHex("#F6D77A");
    /// <summary>
    /// The position here becomes the index in the screen's TokenSprites, so the order must be kept.
    /// </summary>
    private static readonly string[] TokenPictures =
    {
        "Interface/forge-token-infantry", "Interface/forge-token-support", "Interface/forge-token-bombardment", "Interface/forge-token-alien",
    };

    public static SeasonMenuRewardsTab Create(Transform parent)
    {
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect("SeasonMenuRewardsPopUp", parent));
        // Off before any component is added, and not switched on again in this class; whoever
        // shows the screen does that.
        root.gameObject.SetActive(false);
        Canvas canvas = root.gameObject.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = SortingOrder;
        root.gameObject.AddComponent<GraphicRaycaster>();
        ShellUi.Fill(root, Dim);
        SeasonMenuRewardsTab screen = root.gameObject.AddComponent<SeasonMenuRewardsTab>();
        screen.SlotWidth = SlotWidth;
        screen.TokenSprites = TokenPictures.Select(p => (Sprite?)MenuUi.Picture(p, () => UISprites.Circle(ShellUi.Gold))).ToArray();
        // A missing record or list becomes an empty list, so a later lookup logs an error and does
        // not throw.
        List<ProPassRewardsContainer> looks = ContentRecords.Load<ProPassScriptableObject>()?.RewardsContainer ?? new List<ProPassRewardsContainer>();
        // The first entry of the type wins. An unknown type gives no picture and an empty name,
        // with an error logged; a known type whose picture is absent gives no picture but keeps
        // its name. The caller must therefore accept a null sprite.
        screen.RewardLook = type =>
        {
            ProPassRewardsContainer? look = looks.Find(l => l.Type == type);
            if (look == null)
            {
                Debug.LogError($"Season reward type {type} has no picture or name.");
                return (null, "");
            }
            Sprite? picture = !string.IsNullOrEmpty(look.RewardSprite) && Pictures.Exists(look.RewardSprite) ? Pictures.GetSprite(look.RewardSprite) : null;
            return (picture, look.Name ?? "");
        };
        TowerNumArray[] catalogue = ContentRecords.Load<TowerCatalogue>()?.towerNum ?? Array.Empty<TowerNumArray>();
        // A number outside the catalogue gives 0, which a caller cannot tell from a real type with
        // value 0. With 10 records, 9 reads the last one, while 10 and -1 both give 0.
        screen.TowerCategory = tower => tower >= 0 && tower < catalogue.Length ? (int)catalogue[tower].TowerType : 0;

        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", root), 0.5f, 0.5f, 0f, 0f, 1820f, 1000f);
        ShellUi.Panel(panel);
        screen.popupHeaderText = Label(panel, "SeasonName", "", 60f, 0.5f, 1f, 0f, -60f, 1000f, 80f);
        screen.popupHeaderText.color = ShellUi.Gold;
        screen.TimeLeft = Label(panel, "TimeLeft", "", 38f, 0f, 1f, 260f, -60f, 420f, 60f);
        screen.PointsText = Label(panel, "PointsText", "", 40f, 0f, 1f, 260f, -130f, 420f, 60f);
        screen.PointsText.color = ShellUi.Energy;
        RectTransform close = ShellUi.Anchor(ShellUi.NewRect("CloseSeason", panel), 1f, 1f, -70f, -60f, 96f, 96f);
        MenuUi.Button(close, "X", 48f).onClick.AddPersistentListener(screen.HideMenu);
        RectTransform info = ShellUi.Anchor(ShellUi.NewRect("InfoButton", panel), 1f, 1f, -190f, -60f, 96f, 96f);
        MenuUi.Button(info, "?", 48f).onClick.AddPersistentListener(screen.InfoButtonClick);
        RectTransform pointsInfo = ShellUi.Anchor(ShellUi.NewRect("PointsInfo", panel), 0f, 1f, 430f, -130f, 72f, 72f);
        MenuUi.Button(pointsInfo, "i", 40f).onClick.AddPersistentListener(screen.InfoButtonClickRewards);
        RectTransform passInfo = ShellUi.Anchor(ShellUi.NewRect("OpenProPass", panel), 1f, 1f, -250f, -150f, 360f, 80f);
        MenuUi.Button(passInfo, "SEASON PASS", 36f, gold: true).onClick.AddPersistentListener(screen.OpenProPass);

        // Takes the same middle area of the panel as the reward strip, so it starts hidden.
        Text message = Label(panel, "SeasonNotStarted", "", 44f, 0.5f, 0.5f, 0f, 40f, 1400f, 420f);
        screen.SeasonNotStarted = message;
        message.gameObject.SetActive(false);
        RectTransform buy = ShellUi.Anchor(ShellUi.NewRect("BuyProPass", panel), 0.5f, 0f, 0f, 150f, 420f, 120f);
        MenuUi.Button(buy, "GET THE PASS", 44f, gold: true).onClick.AddPersistentListener(screen.BuyProPack);
        screen.BuyProPassButton = buy.gameObject;
        // The price is a child of the button's rect, so it is shown and hidden together with the
        // button.
        PassPrice(buy);
        buy.gameObject.SetActive(false);

        // Fills the panel less 40 at the left, right and bottom and 190 at the top, where the
        // header is. In the 1820 by 1000 panel that leaves 1740 by 770.
        RectTransform items = ShellUi.NewRect("ItemsContainer", panel);
        items.anchorMin = new Vector2(0f, 0f);
        items.anchorMax = new Vector2(1f, 1f);
        items.offsetMin = new Vector2(40f, 40f);
        items.offsetMax = new Vector2(-40f, -190f);
        screen.ItemsContainer = items.gameObject;
        RectTransform view = ShellUi.Stretch(ShellUi.NewRect("Viewport", items));
        // Besides its tint, this image gives the pointer something to hit: the cards' own pictures
        // have raycastTarget off, so a drag that starts on one reaches the scroll view here.
        view.gameObject.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0.2f);
        view.gameObject.AddComponent<RectMask2D>();
        ScrollRect scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.vertical = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        // Anchored and pivoted at the left edge, so a wider strip grows to the right and the first
        // row stays in place. It starts one slot wide and has no size fitter here, so its width
        // has to be set to suit the rows: 10 rows of 300 need 3000.
        RectTransform strip = ShellUi.NewRect("RewardItemParent", view);
        strip.anchorMin = new Vector2(0f, 0f);
        strip.anchorMax = new Vector2(0f, 1f);
        strip.pivot = new Vector2(0f, 0.5f);
        strip.sizeDelta = new Vector2(SlotWidth, 0f);
        strip.anchoredPosition = Vector2.zero;
        HorizontalLayoutGroup row = strip.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.childAlignment = TextAnchor.MiddleLeft;
        // The layout only places the rows. They keep the size set in Row, and with no forced
        // expansion they stay side by side instead of spreading over a wider strip, which would
        // move them away from their marks on the bar.
        row.childControlWidth = false;
        row.childControlHeight = false;
        row.childForceExpandWidth = false;
        row.childForceExpandHeight = false;
        scroll.content = strip;
        scroll.viewport = view;
        screen.RewardItemParent = strip;
        // The bar runs along the strip's top, one tier's mark above each row.
        Slider bar = ShellUi.ProgressBar(ShellUi.Anchor(ShellUi.NewRect("PointsSlider", strip), 0f, 1f, 0f, -30f, 10f, 30f));
        // The bar is a child of the strip, so without this the layout would place it as if it were
        // a reward and push the rows aside.
        bar.gameObject.AddComponent<LayoutElement>().ignoreLayout = true;
        RectTransform barRect = (RectTransform)bar.transform;
        // These values replace the placing given above. The bar now spans the strip and widens
        // with it, from 14 to 44 below the top. That keeps it clear of the rows, whose 620-high
        // slots are centred in a height of 770 and so begin 75 below the top.
        barRect.anchorMin = new Vector2(0f, 1f);
        barRect.anchorMax = new Vector2(1f, 1f);
        barRect.pivot = new Vector2(0.5f, 1f);
        barRect.offsetMin = new Vector2(0f, -44f);
        barRect.offsetMax = new Vector2(0f, -14f);
        screen.pointsSlider = bar;
        // Both builders are the same method, so the first row looks like the others; the screen
        // can be given a different one for it here.
        screen.RewardItem = Row;
        screen.RewardItemFirst = Row;

        // Both need the finished screen to wire their buttons, and both must follow the main panel
        // to draw above it.
        screen.RewardClaimedPopUp = ClaimedPopUp(root, screen);
        PointsInfoPanel(root, screen);
        return screen;
    }

    /// <summary>The panel that explains how season points are earned: the season's name, the points per result, and the pass with its price for a player without one.</summary>
    private static void PointsInfoPanel(RectTransform root, SeasonMenuRewardsTab screen)
    {
        // The veil holds the whole info panel and is what RewardsInfoPanel refers to, so switching
        // it on or off takes the panel, its text and its buttons along.
        RectTransform veil = ShellUi.Stretch(ShellUi.NewRect("SeasonPointsInfo", root));
        ShellUi.Fill(veil, Dim);
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", veil), 0.5f, 0.5f, 0f, 0f, 1360f, 900f);
        ShellUi.Panel(panel);
        Text name = Label(panel, "SeasonName", "", 54f, 0.5f, 1f, 0f, -64f, 1100f, 80f);
        name.color = ShellUi.Gold;
        panel.gameObject.AddComponent<SeasonNameText>().SeasonName = name;
        // Calls PopupUi directly because the local Label has no parameter for alignment, and this
        // long text reads from the top left.
        screen.RewardsInfoText = UI.Battle.Popups.PopupUi.Label(panel, "Explanation", "", 34f, 0.5f, 1f, 0f, -410f, 1240f, 580f, TextAlignment.TopLeft);
        RectTransform close = ShellUi.Anchor(ShellUi.NewRect("ClosePointsInfo", panel), 1f, 1f, -70f, -62f, 96f, 96f);
        MenuUi.Button(close, "X", 48f).onClick.AddPersistentListener(screen.InfoButtonRewardsClose);
        RectTransform buy = ShellUi.Anchor(ShellUi.NewRect("PointsInfoBuyPass", panel), 0.5f, 0f, 0f, 150f, 420f, 110f);
        MenuUi.Button(buy, "GET THE PASS", 40f, gold: true).onClick.AddPersistentListener(screen.BuyProPack);
        PassPrice(buy);
        // This buy button is not hidden here, unlike the one on the main panel; it is handed to
        // InfoPanelProPass, which sits on the panel and not on the button, so hiding the button
        // leaves that component active.
        panel.gameObject.AddComponent<InfoPanelProPass>().BuyButton = buy.gameObject;
        screen.RewardsInfoPanel = veil.gameObject;
        veil.gameObject.SetActive(false);
    }

    /// <summary>The pass's store price under a buy button.</summary>
    private static void PassPrice(RectTransform button)
    {
        Text price = Label(button, "Price", "", 34f, 0.5f, 0f, 0f, -34f, 400f, 50f);
        price.color = ProGold;
        // The field is set after the component is added, which is early enough because the screen
        // root is still inactive.
        price.gameObject.AddComponent<ProPriceOnRewards>().PriceText = price;
    }

    /// <summary>A reward row in its slot: badge, picture, name, amount, points and the faces of its states.</summary>
    private static SeasonPassRewardItem Row(Transform strip)
    {
        // The slot is what the strip's layout places, and it carries the row component. The
        // visible card inside is 30 narrower, 270 against 300, which makes the gap between
        // neighbouring cards, as the layout sets no spacing of its own.
        RectTransform slot = ShellUi.NewRect("Reward", strip);
        slot.sizeDelta = new Vector2(SlotWidth, 620f);
        SeasonPassRewardItem item = slot.gameObject.AddComponent<SeasonPassRewardItem>();
        RectTransform card = ShellUi.Anchor(ShellUi.NewRect("Card", slot), 0.5f, 0.5f, 0f, -30f, SlotWidth - 30f, 540f);
        Image back = card.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 20, 3);
        back.type = Image.Type.Sliced;
        back.raycastTarget = false;
        RectTransform frame = ShellUi.Stretch(ShellUi.NewRect("Frame", card), -6f);
        item.frame = frame.gameObject.AddComponent<Image>();
        // Both frames have a fully transparent fill, so swapping them changes only the border and
        // the card stays visible through it. A new row starts with the enabled one.
        item.enabledFrameSprite = UISprites.RoundedFrame(new Color(0f, 0f, 0f, 0f), ProGold, 24, 6);
        item.disabledFrameSprite = UISprites.RoundedFrame(new Color(0f, 0f, 0f, 0f), Color.FromHex("#7E8794"), 24, 6);
        item.frame.sprite = item.enabledFrameSprite;
        item.frame.type = Image.Type.Sliced;
        item.frame.raycastTarget = false;

        // Both badges take the same spot and leave here switched on, with PASS drawn over FREE, so
        // the code that fills the row has to choose between them.
        item.FreeBadge = Badge(card, "FreeBadge", "FREE", ShellUi.Slate, ShellUi.Energy);
        item.ProPackBadge = Badge(card, "ProPackBadge", "PASS", Color.FromHex("#4A3A16"), ProGold);
        item.pointsImageCompleted = StarMark(card);
        item.RewardImage = ShellUi.Anchor(ShellUi.NewRect("RewardImage", card), 0.5f, 1f, 0f, -170f, 150f, 150f).gameObject.AddComponent<Image>();
        item.RewardImage.preserveAspect = true;
        item.RewardImage.raycastTarget = false;
        item.AmountText = Label(card, "AmountText", "", 40f, 0.5f, 1f, 0f, -280f, 260f, 56f);
        item.Name = Label(card, "Name", "", 28f, 0.5f, 1f, 0f, -330f, 260f, 44f);
        // A long name shrinks from 28 down to 18 to fit its box.
        item.Name.enableAutoSizing = true;
        item.Name.fontSizeMin = 18f;
        item.Name.fontSizeMax = 28f;
        item.RequiredPoints = Label(card, "RequiredPoints", "", 30f, 0.5f, 1f, 0f, -380f, 260f, 44f);
        item.RequiredPoints.color = ShellUi.Energy;

        // Overlaps the lower part of the reward picture, so it is built after the picture to draw
        // over it, and starts hidden.
        RectTransform note = ShellUi.Anchor(ShellUi.NewRect("TowerOwned", card), 0.5f, 1f, 0f, -230f, 260f, 90f);
        ShellUi.Fill(note, new Color(0.05f, 0.06f, 0.08f, 0.85f)).raycastTarget = false;
        item.TokenTower = ShellUi.Anchor(ShellUi.NewRect("TokenTower", note), 0f, 0.5f, 40f, 0f, 60f, 60f).gameObject.AddComponent<Image>();
        item.TokenTower.preserveAspect = true;
        item.TokenTower.raycastTarget = false;
        item.TokenTextTower = Label(note, "TokenTextTower", "", 20f, 0f, 0.5f, 160f, 0f, 180f, 84f);
        item.TowerOwned = note.gameObject;
        note.gameObject.SetActive(false);

        // Child order matters here: the overlay comes after the pictures and texts, so it darkens
        // them, and before the checkmark and the buttons, so those stay bright. It is left
        // switched on, unlike the checkmark.
        RectTransform dim = ShellUi.Stretch(ShellUi.NewRect("DimmedOverlay", card));
        ShellUi.Fill(dim, new Color(0f, 0f, 0f, 0.5f)).raycastTarget = false;
        item.dimmedOverlay = dim.gameObject;
        RectTransform check = ShellUi.Anchor(ShellUi.NewRect("ClaimedCheckmark", card), 0.5f, 0.5f, 0f, 60f, 120f, 120f);
        Image tick = check.gameObject.AddComponent<Image>();
        tick.sprite = MenuUi.Picture("Trials/check-mark", () => UISprites.Circle(ShellUi.Gold));
        tick.preserveAspect = true;
        tick.raycastTarget = false;
        item.claimedCheckmark = check.gameObject;
        check.gameObject.SetActive(false);

        // The five faces share one place at the card's foot and all start hidden, so a row should
        // show one at a time. CLAIMED and LOCKED are buttons only for their look and cannot be
        // pressed; the other three also hand their Button to the item so that clicks can be wired.
        item.ClaimButton = Face(card, "ClaimReward", "CLAIM", gold: true, out item.Claim);
        Face(card, "Claimed", "CLAIMED", gold: false, out item.Claimed).interactable = false;
        Face(card, "ClaimLocked", "LOCKED", gold: false, out item.ClaimLocked).interactable = false;
        item.LearnMoreButton = Face(card, "LearnMore", "GET PASS", gold: true, out item.LearnMore);
        item.LearnMoreLockedButton = Face(card, "LearnMoreLocked", "PASS ONLY", gold: false, out item.LearnMoreLocked);
        return item;
    }

    /// <summary>
    /// Gives back two handles to one object: the Button for clicks, and through the out parameter
    /// the GameObject that shows or hides the face.
    /// </summary>
    private static Button Face(RectTransform card, string name, string caption, bool gold, out GameObject? face)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, card), 0.5f, 0f, 0f, 60f, 230f, 80f);
        Button button = MenuUi.Button(rt, caption, 30f, gold);
        face = rt.gameObject;
        rt.gameObject.SetActive(false);
        return button;
    }

    /// <summary>
    /// The border colour also colours the caption. The whole badge is returned as one object, so a
    /// single switch hides frame and text.
    /// </summary>
    private static GameObject Badge(RectTransform card, string name, string caption, Color fill, Color border)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, card), 0.5f, 1f, 0f, -40f, 150f, 50f);
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = UISprites.RoundedFrame(fill, border, 14, 2);
        image.type = Image.Type.Sliced;
        image.raycastTarget = false;
        Label(rt, "Label", "<b>" + caption + "</b>", 26f, 0.5f, 0.5f, 0f, 0f, 140f, 44f).color = border;
        return rt.gameObject;
    }

    private static GameObject StarMark(RectTransform card)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect("PointsCompleted", card), 1f, 1f, -36f, -40f, 48f, 48f);
        Image star = rt.gameObject.AddComponent<Image>();
        star.sprite = MenuUi.Picture("Campaign/star", () => UISprites.Circle(ShellUi.Gold));
        star.preserveAspect = true;
        star.raycastTarget = false;
        return rt.gameObject;
    }

    /// <summary>
    /// The popup and the screen refer to each other: Screen is set here, and Create stores the
    /// returned popup. Picture and name are left empty, to be filled before each showing. The
    /// component sits on the veil, so hiding that object hides the popup whole.
    /// </summary>
    private static PopUpRewardClaimed ClaimedPopUp(RectTransform root, SeasonMenuRewardsTab screen)
    {
        RectTransform popupRoot = ShellUi.Stretch(ShellUi.NewRect("RewardClaimedPopUp", root));
        ShellUi.Fill(popupRoot, Dim);
        PopUpRewardClaimed popup = popupRoot.gameObject.AddComponent<PopUpRewardClaimed>();
        popup.Screen = screen;
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", popupRoot), 0.5f, 0.5f, 0f, 0f, 760f, 560f);
        ShellUi.Panel(panel);
        Label(panel, "Title", "<b>REWARD CLAIMED!</b>", 52f, 0.5f, 1f, 0f, -60f, 700f, 80f).color = ShellUi.Gold;
        popup.headerImage = ShellUi.Anchor(ShellUi.NewRect("HeaderImage", panel), 0.5f, 0.5f, 0f, 40f, 180f, 180f).gameObject.AddComponent<Image>();
        popup.headerImage.preserveAspect = true;
        popup.headerImage.raycastTarget = false;
        popup.rewardNameText = Label(panel, "RewardName", "", 34f, 0.5f, 0.5f, 0f, -100f, 680f, 90f);
        RectTransform ok = ShellUi.Anchor(ShellUi.NewRect("ContinueClaimed", panel), 0.5f, 0f, 0f, 80f, 320f, 100f);
        MenuUi.Button(ok, "CONTINUE", 44f, gold: true).onClick.AddPersistentListener(popup.ClaimButtonClick);
        popupRoot.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// The pair ax, ay is a point of the parent as fractions from its lower left corner, x, y the
    /// offset from it, and w, h the size. So 0.5, 1, 0, -60 means 60 below the middle of the
    /// parent's top edge.
    /// </summary>
    private static Text Label(RectTransform parent, string name, string text, float size, float ax, float ay, float x, float y, float w, float h) =>
        UI.Battle.Popups.PopupUi.Label(parent, name, text, size, ax, ay, x, y, w, h);
}
