/*
 * Creates the badge and its popup entirely in code, with no prefab, and returns the badge's
 * controller with its references filled in. Build dresses the given rect, hangs the emblem, name,
 * bar and notice dot under it, then has BuildProfile make the popup under the overlay and links
 * the two both ways. The controllers own the behaviour afterwards; this code only lays out and
 * wires, and keeps no state between calls. Build ends by applying the look without the pass, which
 * needs the emblem, its number and the dot to be assigned already.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Progression.Profile;

/// <summary>
/// Builds a player-level badge (a tap target named <c>PlayerLevelBadge</c>) and its profile popup
/// (<c>ProfileChangeName</c>, <c>ProfileBuyPass</c>, <c>ProfileRenewPass</c>, <c>CloseProfile</c>):
/// the level in a disc beside the name and a progress bar; with the pass the badge turns gold and
/// its disc grows.
/// </summary>
public static class PlayerBadgeView
{
    /// <summary>
    /// Dark ink for the level number, which sits on a gold disc in both the badge and the popup.
    /// </summary>
    private static readonly Color Ink = Color.FromHex("#2A1A08");
    private static readonly Color Track = Color.FromHex("#151A22");

    /// <summary>A badge at the top-left corner of <paramref name="rect"/>'s parent, its popup over the whole of <paramref name="overlay"/>.</summary>
    public static PlayerLevelControllerUI Build(RectTransform rect, Transform overlay)
    {
        // Call this once for a given rect, since each call renames the object and adds a new
        // controller, image and button to it.
        rect.gameObject.name = "PlayerLevelBadge";
        PlayerLevelControllerUI badge = rect.gameObject.AddComponent<PlayerLevelControllerUI>();
        // Both frames are made up front because SetProPassIcon only swaps between these two
        // sprites when the pass state changes.
        badge.NormalBackground = UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 22, 3);
        badge.ProPassBackground = UISprites.RoundedFrame(Color.FromHex("#4A3A16"), Color.FromHex("#F6D77A"), 22, 5);
        badge.LevelBackground = rect.gameObject.AddComponent<Image>();
        badge.LevelBackground.sprite = badge.NormalBackground;
        // Slicing keeps the frame's rounded corners in shape when the sprite is stretched over a
        // wide badge.
        badge.LevelBackground.type = Image.Type.Sliced;
        Button button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = badge.LevelBackground;
        button.onClick.AddPersistentListener(badge.OpenPlayerProfile);

        // The emblem sits at the badge's left end; its positions count from the badge's centre.
        RectTransform emblem = ShellUi.NewRect("Level", rect);
        // No position or size is set for the emblem here; SetProPassIcon gives it both, for either
        // look, at the end of Build.
        emblem.anchorMin = emblem.anchorMax = new Vector2(0.5f, 0.5f);
        Image disc = emblem.gameObject.AddComponent<Image>();
        disc.sprite = UISprites.Circle(ShellUi.Gold, 128);
        // Decoration is left out of pointer hits here and below, so a tap lands on the badge's own
        // image, which is the button's target.
        disc.raycastTarget = false;
        badge.userLevelRect = emblem;
        RectTransform number = ShellUi.NewRect("LevelText", emblem);
        number.anchorMin = number.anchorMax = new Vector2(0.5f, 0.5f);
        number.sizeDelta = new Vector2(100f, 80f);
        Text level = ShellUi.Label(number, "1", 48f);
        level.color = Ink;
        level.outlineWidth = 0f;
        level.raycastTarget = false;
        // The number's rect is handed over as well as its text, because its offset within the disc
        // differs between the two looks.
        badge.UserLevelTextRect = number;
        badge.Display.PlayerLevelText = level;

        badge.Display.PlayerNameText = Label(rect, "Name", 30f, 60f, 24f, 250f, 44f, TextAlignment.Left);
        badge.Display.PlayerNameText.overflowMode = TextOverflowModes.Ellipsis;
        badge.Display.ExpirianceSlider = Bar(rect, 60f, -24f, 250f);
        // The progress text has the same centre, width and height as the bar and is created after
        // it, so it is drawn over the bar.
        badge.Display.ExperanceLevelText = Label(rect, "Progress", 22f, 60f, -24f, 250f, 30f);

        // The dot hangs from the top-right corner, 6 units in on both axes, and so follows that
        // corner whatever the badge's size.
        RectTransform dot = ShellUi.Anchor(ShellUi.NewRect("NotificationProPass", rect), 1f, 1f, -6f, -6f, 34f, 34f);
        Image dotImage = dot.gameObject.AddComponent<Image>();
        dotImage.sprite = UISprites.Circle(Color.FromHex("#E0453A"), 64);
        dotImage.raycastTarget = false;
        badge.NotificationProPass = dot.gameObject;
        dot.gameObject.SetActive(false);

        badge.PlayerProfilePopUp = BuildProfile(overlay);
        // The link back lets the popup reach the badge that opened it; the line above gives the
        // badge its popup.
        badge.PlayerProfilePopUp.Badge = badge;
        // This places and sizes the emblem and its number and keeps the dot hidden. The badge's
        // Start calls it again with the player's real pass state.
        badge.SetProPassIcon(false);
        return badge;
    }

    private static PopUpProfile BuildProfile(Transform overlay)
    {
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect("PopUpProfile", overlay));
        ShellUi.Fill(root, new Color(0f, 0f, 0f, 0.72f));
        // The popup starts closed, and the components added below join an inactive object.
        root.gameObject.SetActive(false);
        Canvas canvas = root.gameObject.AddComponent<Canvas>();
        // Its own sorting order lifts the popup above canvases with a lower order, wherever the
        // overlay sits in the hierarchy.
        canvas.overrideSorting = true;
        canvas.sortingOrder = 900;
        // A nested canvas needs a raycaster of its own, or the popup's buttons would get no taps.
        root.gameObject.AddComponent<GraphicRaycaster>();
        PopUpProfile popup = root.gameObject.AddComponent<PopUpProfile>();
        // Children anchored at 0.5, 0.5 count from the panel's centre, so its top edge is at y 380
        // and the title at y 310 sits 70 below it.
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", root), 0.5f, 0.5f, 0f, 0f, 1100f, 760f);
        ShellUi.Panel(panel);
        Text title = Label(panel, "Title", 56f, 0f, 310f, 900f, 80f);
        title.text = "<b>PROFILE</b>";
        title.color = ShellUi.Gold;
        RectTransform close = ShellUi.Anchor(ShellUi.NewRect("CloseProfile", panel), 1f, 1f, -70f, -62f, 96f, 96f);
        MenuUi.Button(close, "X", 48f).onClick.AddPersistentListener(popup.ClosePlayerProfile);

        RectTransform disc = ShellUi.Anchor(ShellUi.NewRect("Level", panel), 0.5f, 0.5f, -380f, 170f, 140f, 140f);
        Image circle = disc.gameObject.AddComponent<Image>();
        circle.sprite = UISprites.Circle(ShellUi.Gold, 128);
        circle.raycastTarget = false;
        popup.Display.PlayerLevelText = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("LevelText", disc)), "1", 64f);
        popup.Display.PlayerLevelText.color = Ink;
        popup.Display.PlayerLevelText.outlineWidth = 0f;
        popup.Display.PlayerNameText = Label(panel, "Name", 44f, 60f, 200f, 700f, 60f, TextAlignment.Left);
        popup.Display.ExpirianceSlider = Bar(panel, 60f, 130f, 700f);
        popup.Display.ExperanceLevelText = Label(panel, "Progress", 30f, 60f, 130f, 700f, 40f);
        RectTransform rename = ShellUi.Anchor(ShellUi.NewRect("ProfileChangeName", panel), 0.5f, 0.5f, 300f, 40f, 340f, 90f);
        MenuUi.Button(rename, "CHANGE NAME", 32f).onClick.AddPersistentListener(popup.ChangeName);

        RectTransform tab = ShellUi.Anchor(ShellUi.NewRect("ProPassTab", panel), 0.5f, 0.5f, 0f, -200f, 1000f, 300f);
        PopupFrame(tab);
        // The glow shares the icon's centre and is created first, so it lies behind it: 250
        // against 180 leaves a 35-unit rim on each side.
        RectTransform glow = ShellUi.Anchor(ShellUi.NewRect("RotateEffect", tab), 0f, 0.5f, 150f, 0f, 250f, 250f);
        popup.RotateEffect = glow.gameObject.AddComponent<Image>();
        popup.RotateEffect.sprite = UISprites.Circle(Color.white, 128);
        popup.RotateEffect.raycastTarget = false;
        RectTransform icon = ShellUi.Anchor(ShellUi.NewRect("ProPassIcon", tab), 0f, 0.5f, 150f, 0f, 180f, 180f);
        popup.ProPassIcon = icon.gameObject.AddComponent<Image>();
        popup.ProPassIcon.sprite = MenuUi.Picture("Shop/season-pass", () => UISprites.Circle(ShellUi.Gold, 128));
        popup.ProPassIcon.preserveAspect = true;
        popup.ProPassIcon.raycastTarget = false;
        popup.ProPassExpireTime = Label(tab, "ProPassExpireTime", 36f, 60f, 60f, 520f, 130f);
        RectTransform renew = ShellUi.Anchor(ShellUi.NewRect("ProfileRenewPass", tab), 0.5f, 0.5f, 60f, -80f, 320f, 96f);
        MenuUi.Button(renew, "RENEW", 40f, gold: true).onClick.AddPersistentListener(popup.OpenProPassShop);
        popup.RenewButton = renew.gameObject;
        // The buy button's centre is 80 above the renew button's, while their half-heights add up
        // to 55 + 48 = 103, so they overlap and the layout suits only one of them at a time. Both
        // open the same shop.
        RectTransform buy = ShellUi.Anchor(ShellUi.NewRect("ProfileBuyPass", tab), 0.5f, 0.5f, 60f, 0f, 420f, 110f);
        MenuUi.Button(buy, "GET THE PASS", 40f, gold: true).onClick.AddPersistentListener(popup.OpenProPassShop);
        popup.BuyButton = buy.gameObject;
        return popup;
    }

    private static void PopupFrame(RectTransform rt)
    {
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Gold, 18, 2);
        image.type = Image.Type.Sliced;
        image.raycastTarget = false;
    }

    /// <summary>A progress bar whose fill grows from the left (the badge's and the profile's).</summary>
    private static Image Bar(RectTransform parent, float x, float y, float width)
    {
        RectTransform track = ShellUi.Anchor(ShellUi.NewRect("ProgressBar", parent), 0.5f, 0.5f, x, y, width, 30f);
        Image back = track.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(Track, ShellUi.Gold, 12, 2);
        back.type = Image.Type.Sliced;
        back.raycastTarget = false;
        // The fill is returned rather than the track, because its fillAmount is what shows the
        // progress: 0 is empty, 0.5 covers the left half and 1 is full.
        Image fill = ShellUi.Stretch(ShellUi.NewRect("Fill", track), 4f).gameObject.AddComponent<Image>();
        fill.sprite = UISprites.WhiteSquare;
        fill.color = ShellUi.Energy;
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        fill.raycastTarget = false;
        return fill;
    }

    /// <summary>
    /// Offsets count from the parent's centre, and the text stays empty until a caller or the level
    /// display sets it.
    /// </summary>
    private static Text Label(RectTransform parent, string name, float size, float x, float y, float w, float h, TextAlignment alignment = TextAlignment.Center)
    {
        Text text = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect(name, parent), 0.5f, 0.5f, x, y, w, h), "", size, alignment);
        text.raycastTarget = false;
        return text;
    }
}
