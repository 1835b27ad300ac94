/*
 * Lays out the scrolling row of level buttons and stores its parts on the StageController.
 * BuildStrip makes the bar, frame, centre marker and masked viewport, then joins the
 * SnappingStrip's move events to the tick sound. It creates no level items itself: it leaves a
 * factory on the stage, and each call to that factory runs MakeItem for one StripTemplate. Items
 * start with an empty number, and with full stars, badges and separator hidden, for later code to
 * fill in through the ScrollBarElement's fields. BuildStrip has to run before the selection
 * controller is attached, because that step reads stage.ScrollBar.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Audio;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Modes;

// The level strip along the bottom: its frame, the centre marker, the end arrows, the tick and
// the item templates (first, light, dark, last, and their extra-map looks).
public static partial class StageScreenView
{
    /// <summary>
    /// The shared measure of the strip: the content width, the snapping step, the marker (190 + 16
    /// = 206) and the button (190 - 14 = 176) all derive from it, so change it here rather than in
    /// one of them.
    /// </summary>
    public const float ItemWidth = 190f;
    public const string TickSound = "stripTick";

    private static readonly Color LightItem = Color.FromHex("#3E4A5A");
    private static readonly Color DarkItem = Color.FromHex("#2A323E");
    private static readonly Color ExtraItem = Color.FromHex("#3A2856");
    private static readonly Color ExtraBorder = Color.FromHex("#39E27A");
    private static readonly Color NoStars = Color.FromHex("#D5DAE1");
    private static readonly Color HasStars = Color.FromHex("#F2C94C");

    private static void BuildStrip(StageController stage, Transform parent)
    {
        RectTransform bottom = ShellUi.NewRect("BottomBar", parent);
        // Anchors spanning 0 to 1 with a zero width delta keep the bar as wide as its parent; the
        // bottom pivot makes the 300 height grow upwards from the screen edge.
        bottom.anchorMin = new Vector2(0f, 0f);
        bottom.anchorMax = new Vector2(1f, 0f);
        bottom.pivot = new Vector2(0.5f, 0f);
        bottom.sizeDelta = new Vector2(0f, 300f);
        bottom.anchoredPosition = Vector2.zero;
        ShellUi.Fill(bottom, BandColor).raycastTarget = false;
        stage.BottomBar = StageAnimations.AddFader(bottom.gameObject);

        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("StripFrame", bottom), 0.5f, 0.5f, 0f, 0f, 1760f, 260f);
        ShellUi.Panel(frame);
        stage.StripFrame = StageAnimations.AddFader(frame.gameObject);

        // Larger than an item on both axes, so a centred button keeps an even rim: (206 - 176) / 2
        // = 15 at the sides and (240 - 210) / 2 = 15 above and below.
        RectTransform position = ShellUi.Anchor(ShellUi.NewRect("Position", frame), 0.5f, 0.5f, 0f, 0f, ItemWidth + 16f, 240f);
        Image marker = position.gameObject.AddComponent<Image>();
        marker.sprite = UISprites.RoundedFrame(new Color(0.85f, 0.64f, 0.25f, 0.18f), ShellUi.Gold, 20, 4);
        marker.type = Image.Type.Sliced;
        marker.raycastTarget = false;
        stage.Position = StageAnimations.AddFader(position.gameObject);

        RectTransform viewport = ShellUi.Stretch(ShellUi.NewRect("ScrollBar", frame), 24f);
        // Cuts off items that scroll past the viewport. The marker and arrows are children of the
        // frame instead, so the mask leaves them whole.
        viewport.gameObject.AddComponent<RectMask2D>();
        // Clear but hit-testable, so a swipe anywhere on the strip moves it.
        ShellUi.Fill(viewport, new Color(0f, 0f, 0f, 0f));
        RectTransform content = ShellUi.NewRect("ViewPortObject", viewport);
        // Both anchors sit on the viewport's centre, so position zero lines the one-item-wide
        // content up with the marker.
        content.anchorMin = content.anchorMax = new Vector2(0.5f, 0.5f);
        content.sizeDelta = new Vector2(ItemWidth, 220f);
        content.anchoredPosition = Vector2.zero;
        SnappingStrip strip = viewport.gameObject.AddComponent<SnappingStrip>();
        strip.content = content;
        strip.itemWidth = ItemWidth;
        stage.ScrollBar = strip;
        stage.ViewPortObject = content;

        MagneticScrollBarSound tick = viewport.gameObject.AddComponent<MagneticScrollBarSound>();
        AudioSource source = viewport.gameObject.AddComponent<AudioSource>();
        // Without this the tick could sound as soon as the screen is built.
        source.playOnAwake = false;
        source.clip = AudioClips.Get(TickSound);
        tick.audioSource = source;
        // The tick is armed only between the start and end of a movement.
        strip.MoveStarted += tick.ActivateSound;
        strip.MoveEnded += tick.DeactivateSound;
        strip.CentreItemChanged += i =>
        {
            // The reported index may lie outside the list, for example while the strip is empty;
            // with five items only 0 to 4 pass, and others are ignored instead of throwing.
            if (i >= 0 && i < strip.items.Count)
            {
                tick.ItemEntered(strip.items[i].gameObject);
            }
        };

        stage.ScrollStart = Arrow(frame, "ScrollStart", -1f);
        stage.ScrollEnd = Arrow(frame, "ScrollEnd", 1f);

        // Order matters: positions 0 and 1 hold the plain skull, 2 and 3 the alien one. The
        // factory below captures this one sheet, so all items share it.
        TextIconSheet skulls = new();
        skulls.Add(Sprite("skull"));
        skulls.Add(Sprite("skull"));
        skulls.Add(Sprite("skull-alien"));
        skulls.Add(Sprite("skull-alien"));
        stage.itemFactory = template => MakeItem(template, skulls);
    }

    /// <summary>A strip end's arrow: a step of the strip that way.</summary>
    private static Animator? Arrow(RectTransform frame, string name, float side)
    {
        // The side sets both edge and direction: -1 anchors left and shifts by -40, 1 anchors
        // right and shifts by +40, so both arrows move outwards from the frame.
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, frame), side < 0f ? 0f : 1f, 0.5f, side * 40f, 0f, 64f, 120f);
        Icon(rt, side < 0f ? "arrow-left" : "arrow");
        return StageAnimations.AddFader(rt.gameObject);
    }

    /// <summary>
    /// Builds one item from combined flags, such as Dark with Last and ExtraMap. The result has no
    /// parent yet, so the caller must place it in the strip.
    /// </summary>
    private static ScrollBarElement MakeItem(StripTemplate template, TextIconSheet skulls)
    {
        bool extra = template.HasFlag(StripTemplate.ExtraMap);
        bool first = template.HasFlag(StripTemplate.First);
        bool last = template.HasFlag(StripTemplate.Last);
        // ExtraMap outranks the rest, and First counts as light without needing the Light flag.
        // Whatever remains, None included, is dark.
        Color fill = extra ? ExtraItem : template.HasFlag(StripTemplate.Light) || first ? LightItem : DarkItem;
        // ExtraMap wins over the gold of first and last; a plain item gets its own fill moved a
        // quarter of the way to white.
        Color border = extra ? ExtraBorder : first || last ? ShellUi.Gold : Color.Lerp(fill, Color.white, 0.25f);

        RectTransform rt = new GameObject("StageButton").AddComponent<RectTransform>();
        rt.sizeDelta = new Vector2(ItemWidth - 14f, 210f);
        Image back = rt.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(fill, border, 20, first || last || extra ? 4 : 2);
        back.type = Image.Type.Sliced;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = back;

        ScrollBarElement item = rt.gameObject.AddComponent<ScrollBarElement>();
        item.noStarsColor = NoStars;
        item.hasStarsColor = HasStars;
        item.fontAlphaLocked = 0.3f;
        button.onClick.AddPersistentListener(item.ClickOnButton);

        // The item component must exist by now, since the label takes its font size from it.
        Text number = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("LevelText", rt)), "", item.fontSizeNormal);
        number.iconSheet = skulls;
        number.enableWordWrapping = false;
        item.levelText = number;

        RectTransform stars = ShellUi.Anchor(ShellUi.NewRect("Stars", rt), 0.5f, 0f, 0f, 34f, 150f, 48f);
        for (int k = 0; k < 3; k++)
        {
            // k = 0, 1, 2 gives x = -48, 0, 48, with the middle star raised by 6.
            RectTransform slot = ShellUi.Anchor(ShellUi.NewRect("Slot" + k, stars), 0.5f, 0.5f, (k - 1) * 48f, k == 1 ? 6f : 0f, 44f, 44f);
            Image empty = slot.gameObject.AddComponent<Image>();
            empty.sprite = Sprite("star-empty");
            empty.preserveAspect = true;
            empty.raycastTarget = false;
            RectTransform full = ShellUi.Stretch(ShellUi.NewRect("Full", slot));
            Icon(full, "star");
            // The full star lies over the empty one, so earning it only means activating this
            // child.
            full.gameObject.SetActive(false);
        }
        item.Stars = stars.gameObject;

        RectTransform badge = ShellUi.Anchor(ShellUi.NewRect("ChallangeMissionBadge", rt), 1f, 1f, -30f, -30f, 46f, 46f);
        Icon(badge, "challenge-empty");
        // A child of the badge, so the completed mark shows only while the badge itself is active
        // too.
        RectTransform done = ShellUi.Stretch(ShellUi.NewRect("ChallangeMissionBadgeCompleted", badge));
        Icon(done, "challenge");
        item.ChallangeMissionBadge = badge.gameObject;
        item.ChallangeMissionBadgeCompleted = done.gameObject;
        badge.gameObject.SetActive(false);
        done.gameObject.SetActive(false);

        if (last)
        {
            Icon(ShellUi.Anchor(ShellUi.NewRect("LastFlag", rt), 0f, 1f, 30f, -30f, 44f, 44f), "flag");
        }

        // The offset of -7 is half the 14 left between buttons, which puts the line in the middle
        // of the gap before this item.
        RectTransform separator = ShellUi.Anchor(ShellUi.NewRect("FirstExtraMapSeparator", rt), 0f, 0.5f, -7f, 0f, 6f, 230f);
        ShellUi.Fill(separator, ExtraBorder).raycastTarget = false;
        item.FirstExtraMapSeparator = separator.gameObject;
        separator.gameObject.SetActive(false);
        return item;
    }
}
