/*
 * Assembles the time portal's popup, leaves it hidden and hands it to the hub. BuildTimePortal
 * creates the panel, has PortalCard fill one card per timeline, then adds the open and close
 * effects, the building's mark and the Austria map controller. Two orders meet here: the slot
 * decides where a card stands, while the timeline number indexes names, pictures and portalItems.
 * A trip runs from the card's TRAVEL button to the item, whose animation ends in the portal's
 * ChangeWorldAfterAnimationFinished.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Animations;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Portal;
using Revoduvev.Game.Core;
using Revoduvev.Game.Modes;

namespace Revoduvev.Game.Scenes;

// The time portal's popup: a card per timeline, in the order of history (Rome, Mongolia, Greece,
// then Austria's modern age), and the portal building's mark for a new Austria level.
public static partial class BaseScene
{
    public const string PortalArt = "Base/Portal/";
    /// <summary>
    /// Read by slot, left to right. Each timeline must appear exactly once: a missing one would
    /// leave a null entry among the portal's cards.
    /// </summary>
    private static readonly int[] CardOrder = { Timeline.Rome, Timeline.Mongolia, Timeline.Greece, Timeline.Austria };
    /// <summary>
    /// Indexed by timeline number, so the order must follow the Timeline values and match
    /// WorldPictures, not the order on screen. A new world needs an entry in all three arrays.
    /// </summary>
    private static readonly string[] WorldNames = { "Austria", "Rome", "Mongolia", "Greece" };
    private static readonly string[] WorldPictures = { "world-austria", "world-rome", "world-mongolia", "world-greece" };

    private static void BuildTimePortal(BaseController controller, UIControllerBase hub, Transform buildings, Transform overlay)
    {
        RectTransform veil = Veil(overlay, "TimePortalPopUp");
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", veil), 0.5f, 0.5f, 0f, -10f, 1840f, 980f);
        ShellUi.Panel(panel);
        TimePortalController portal = veil.gameObject.AddComponent<TimePortalController>();
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", panel), 0.5f, 1f, 0f, -55f, 900f, 80f), "<b>TIME PORTAL</b>", 60f).color = ShellUi.Gold;
        portal.CurrentWorldHeading = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("CurrentWorldHeading", panel), 0.5f, 1f, 0f, -115f, 900f, 50f), "", 36f);
        CloseButton(panel, portal.CloseTimePortal).gameObject.name = "CloseTimePortal";
        InfoButton(panel, portal.InfoButtonClick);

        // Filled out of sequence, since the slot and the timeline number differ, and therefore an
        // array first and a list only afterwards.
        var cards = new TimePortalItem[WorldNames.Length];
        for (int slot = 0; slot < CardOrder.Length; slot++)
        {
            int timeline = CardOrder[slot];
            // Centres four cards: slots 0 to 3 give x = -660, -220, 220 and 660. Cards 400 wide
            // leave gaps of 40, and the outer edges at 860 stay inside the panel's half width of
            // 920. The 1.5 holds for four cards only.
            cards[timeline] = PortalCard(portal, panel, timeline, (slot - 1.5f) * 440f);
        }
        // Added in timeline order, so that portalItems can be indexed by timeline number, provided
        // the list was empty before.
        portal.portalItems.AddRange(cards);

        FeedbackPlayer open = panel.gameObject.AddComponent<FeedbackPlayer>();
        // The popup's effects ignore the time scale, so they still play while game time is
        // stopped.
        open.IgnoreTimeScale = true;
        open.AddFeedback(new ScaleFeedback { AnimateScaleTarget = panel, Mode = ScaleMode.FromTo, From = new Vector3(0.85f, 0.85f, 1f), To = Vector3.one, AnimateScaleDuration = 0.25f, Ease = Ease.OutBack });
        // The portal hears about the opening only once the panel has reached full size.
        open.OnComplete.AddListener(portal.OpenTimePortalFinishAnimation);
        portal.OpenPopUpAnimation = open;
        FeedbackPlayer close = veil.gameObject.AddComponent<FeedbackPlayer>();
        close.IgnoreTimeScale = true;
        close.AddFeedback(new ScaleFeedback { AnimateScaleTarget = panel, Mode = ScaleMode.ToDestination, To = new Vector3(0.85f, 0.85f, 1f), AnimateScaleDuration = 0.15f, Ease = Ease.InQuad });
        // Switching off the veil takes the whole popup out of view, the panel and this player
        // included, so the portal need not hide it separately.
        close.AddFeedback(new SetActiveFeedback { TargetObject = veil.gameObject, State = ActiveMode.Deactivate });
        portal.ClosePopUpAnimation = close;

        // The building may be absent. Then the mark stays null and the portal gets no bounce
        // animation, but the popup itself is still completed.
        Transform? building = buildings.Find("TimePortal");
        GameObject? mark = null;
        if (building != null)
        {
            mark = AlertMark(building, "NotifIconTimePortal", false, at: PortalMark);
            FeedbackPlayer bounce = building.gameObject.AddComponent<FeedbackPlayer>();
            bounce.IgnoreTimeScale = true;
            // -1 repeats without end; the pause of 0.6 seconds keeps one bounce apart from the
            // next.
            bounce.Loops = -1;
            bounce.AddFeedback(new ScaleFeedback { AnimateScaleTarget = building, Mode = ScaleMode.Punch, AnimateScaleDuration = 0.8f, PunchAmount = new Vector3(0.1f, 0.1f, 0f), Vibrato = 2 });
            bounce.AddFeedback(new PauseFeedback { PauseDuration = 0.6f });
            portal.PortalBounceAnimation = bounce;
        }
        portal.CloseShrink = PopUpMotion.GrowAndShrink<ClosePopUp>(veil, panel);
        veil.gameObject.SetActive(false);
        hub.TimePortalPopUp = portal;

        var austriaObject = new GameObject("AustriaCampaignMapController");
        // The object stays inactive until its fields are filled, so the component does not start
        // up without its mark and campaign alert.
        austriaObject.SetActive(false);
        AustriaCampaignMapController austria = austriaObject.AddComponent<AustriaCampaignMapController>();
        // Without a portal building this array holds a single null, so code that walks it has to
        // check the entry.
        austria.NotifIconTimePortal = new[] { mark };
        // Read once, here: the controller's alertCampaign must be set before this method is
        // called.
        austria.alertCampaign = controller.alertCampaign;
        austriaObject.SetActive(true);
        // Created only when no instance exists, so building the base again does not add a second
        // one.
        if (AustriaCampaignMapSaveEvent.Instance == null)
        {
            new GameObject("AustriaCampaignMapSaveEvent").AddComponent<AustriaCampaignMapSaveEvent>();
        }
    }

    private static TimePortalItem PortalCard(TimePortalController portal, RectTransform panel, int timeline, float x)
    {
        RectTransform card = ShellUi.Anchor(ShellUi.NewRect("Card" + timeline, panel), 0.5f, 0.5f, x, -75f, 400f, 700f);
        TimePortalItem item = card.gameObject.AddComponent<TimePortalItem>();
        item.timeline = timeline;
        item.WorldName = WorldNames[timeline];
        // The card needs its way back to the portal, which handles what concerns all the cards.
        item.timePortalController = portal;
        item.PortalBannerActive = Picture(PortalArt + "banner-active", 400, 700);
        item.PortalBannerDisabled = Picture(PortalArt + "banner-disabled", 400, 700);
        item.PortalBannerSelected = Picture(PortalArt + "banner-selected", 400, 700);
        item.maskDefaultSprite = Picture(PortalArt + "mask-default", 320, 200);
        item.maskSelectedSprite = Picture(PortalArt + "mask-selected", 320, 200);

        // Everything sits on the banner, so the current timeline's card grows as one.
        RectTransform banner = ShellUi.Stretch(ShellUi.NewRect("WorldBackground", card));
        item.WorldBackground = banner.gameObject.AddComponent<Image>();
        item.WorldBackground.sprite = item.PortalBannerActive;
        item.WorldBackground.raycastTarget = false;

        // Sparkles sit in the top left, top right and bottom right corners. One holder carries
        // them, so a single switch shows or hides the set.
        RectTransform decorations = ShellUi.Stretch(ShellUi.NewRect("SelectedDecorations", banner));
        Sparkle(decorations, 0f, 1f, 10f, -10f);
        Sparkle(decorations, 1f, 1f, -10f, -10f);
        Sparkle(decorations, 1f, 0f, -10f, 10f);
        item.selectedDecorationsHolder = decorations.gameObject;

        // The helper is given one size, so the height is corrected next: art of 320 by 200 drawn
        // 340 wide comes to about 212. The mask below gets the same position and size and thus
        // covers the picture exactly.
        item.worldImage = Picture(banner, "WorldImage", 0.5f, 1f, 0f, -135f, 340f);
        ((RectTransform)item.worldImage.transform).sizeDelta = new Vector2(340f, 212f);
        item.worldImage.sprite = Picture(PortalArt + WorldPictures[timeline], 320, 200);
        // Both images fill their rectangle instead of keeping their proportions, so picture and
        // mask share the same edges despite the rounded height.
        item.worldImage.preserveAspect = false;
        item.maskImage = Picture(banner, "Mask", 0.5f, 1f, 0f, -135f, 340f);
        ((RectTransform)item.maskImage.transform).sizeDelta = new Vector2(340f, 212f);
        item.maskImage.preserveAspect = false;
        item.maskImage.sprite = item.maskDefaultSprite;

        item.worldNameText = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("WorldName", banner), 0.5f, 1f, 0f, -280f, 360f, 60f), "<b>" + WorldNames[timeline].ToUpperInvariant() + "</b>", 44f);
        item.DescriptionText = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Description", banner), 0.5f, 1f, 0f, -425f, 330f, 220f), "", 26f, TextAlignment.TopLeft);
        // The + 1 turns a level index counted from zero into the number players see: an index of 4
        // would read "Level 5". Rome opens Austria and Mongolia, Mongolia opens Greece, and Rome
        // itself has no condition, hence the empty text.
        string unlockText = timeline switch
        {
            Timeline.Austria => "Complete Rome Campaign Level " + (BasePlayer.Unlocks.UnlockPortalBuilding + 1) + " to unlock",
            Timeline.Mongolia => "Complete Rome Campaign Level " + (TimePortalRules.GateLevelIndex + 1) + " to unlock",
            Timeline.Greece => "Complete Mongolia Campaign Level " + (TimePortalRules.GateLevelIndex + 1) + " to unlock",
            _ => "",
        };
        Text unlock = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("UnlockingText", banner), 0.5f, 0f, 0f, 175f, 350f, 70f), unlockText, 26f);
        unlock.color = ShellUi.Gold;
        item.UnlockingTextGameObject = unlock.gameObject;
        // Takes nearly the same place as the unlock text, 10 lower, and starts empty.
        item.watchAdsText = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("WatchAdsText", banner), 0.5f, 0f, 0f, 165f, 350f, 70f), "", 26f);
        item.watchAdsText.color = ShellUi.Energy;

        RectTransform travel = ShellUi.Anchor(ShellUi.NewRect("TravelButton" + timeline, banner), 0.5f, 0f, 0f, 75f, 300f, 100f);
        MenuUi.Button(travel, "TRAVEL", 44f, gold: true).onClick.AddPersistentListener(item.TravelButtonClick);
        item.activeButton = travel.gameObject;
        // InertButton anchors to the top with a size of 380 by 110, so the lines below move it to
        // the bottom and resize it to lie exactly where TRAVEL is. It starts hidden while TRAVEL
        // starts visible.
        item.lockedButton = InertButton(banner, "LockedButton" + timeline, "LOCKED", 0f);
        var locked = (RectTransform)item.lockedButton.transform;
        locked.anchorMin = locked.anchorMax = new Vector2(0.5f, 0f);
        locked.sizeDelta = new Vector2(300f, 100f);
        locked.anchoredPosition = new Vector2(0f, 75f);
        // Only Greece can be bought, so BuyWorld is set on that card alone and other cards leave
        // it unassigned. The button shares the place of TRAVEL and LOCKED and starts hidden.
        if (timeline == Timeline.Greece)
        {
            RectTransform buy = ShellUi.Anchor(ShellUi.NewRect("BuyGreeceWorld", banner), 0.5f, 0f, 0f, 75f, 300f, 100f);
            MenuUi.Button(buy, "BUY", 44f).onClick.AddPersistentListener(portal.BuyGreeceWorld);
            // Replaces the sprite after MenuUi.Button has run, because that call supplies the
            // image being changed here.
            buy.GetComponent<Image>()!.sprite = UISprites.RoundedFrame(Green, ShellUi.Gold, 22, 3);
            item.BuyWorld = buy.gameObject;
            buy.gameObject.SetActive(false);
        }

        // Anchored to the banner's top edge and raised by 40, so it stands above the card; as the
        // banner's child it scales along.
        RectTransform pointer = ShellUi.Anchor(ShellUi.NewRect("SelectedWorldPointer", banner), 0.5f, 1f, 0f, 40f, 72f, 72f);
        Image arrow = pointer.gameObject.AddComponent<Image>();
        arrow.sprite = Picture(PortalArt + "pointer");
        arrow.raycastTarget = false;
        item.SelectedWorldPointer = pointer.gameObject;

        FeedbackPlayer animation = card.gameObject.AddComponent<FeedbackPlayer>();
        animation.IgnoreTimeScale = true;
        // The player sits on the card but scales the banner, so the card's own rectangle keeps its
        // size while everything drawn on it punches.
        animation.AddFeedback(new ScaleFeedback { AnimateScaleTarget = banner, Mode = ScaleMode.Punch, AnimateScaleDuration = 0.5f, PunchAmount = new Vector3(0.12f, 0.12f, 0f) });
        animation.AddFeedback(new PauseFeedback { PauseDuration = 0.4f });
        // Every card's player ends in this same portal method, and nothing in the binding tells
        // which card it was. The portal must therefore know the chosen world before the animation
        // starts.
        animation.OnComplete.AddListener(portal.ChangeWorldAfterAnimationFinished);
        item.TravelButtonAnimation = animation;
        return item;
    }

    /// <summary>A popup's "?" in its top-left corner: the info page of what it shows.</summary>
    private static void InfoButton(RectTransform panel, Action open)
    {
        RectTransform info = ShellUi.NewRect("InfoButton", panel);
        // Anchors and pivot share the top left corner, so the offset of 20 is the distance from
        // both panel edges.
        info.anchorMin = info.anchorMax = info.pivot = new Vector2(0f, 1f);
        info.sizeDelta = new Vector2(100f, 100f);
        info.anchoredPosition = new Vector2(20f, -20f);
        MenuUi.Button(info, "?", 48f).onClick.AddPersistentListener(open);
    }

    /// <summary>
    /// The anchor pair picks the corner and x, y shift the image from there; callers pass offsets
    /// that point inwards.
    /// </summary>
    private static void Sparkle(RectTransform parent, float ax, float ay, float x, float y)
    {
        Image image = ShellUi.Anchor(ShellUi.NewRect("Sparkle", parent), ax, ay, x, y, 56f, 56f).gameObject.AddComponent<Image>();
        image.sprite = Picture(PortalArt + "sparkle");
        image.raycastTarget = false;
    }
}
