/*
 * Creates the canvas, the AllySendPanel component and the buttons it drives, and returns the panel
 * with its references assigned. The panel comes first because the buttons bind their clicks to its
 * methods, and each send button comes before its glow, which is made as its child. Texts, sprites
 * and hidden objects set here are starting values: the panel's Redraw later writes counts, price
 * and visibility, and its LateUpdate moves the buttons beside their camps.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Allies.Ui;

/// <summary>Builds the ally send buttons on their own canvas, just under the battle's head-up display.</summary>
public static class AllySendPanelBuilder
{
    public const int SortingOrder = 19;
    /// <summary>
    /// Children sit at fixed offsets inside this size, so changing it means checking them too. The
    /// panel also reads it back through sizeDelta: on a canvas 1920 wide, a button under the corner
    /// cluster is centred at 1920 - 560 - 75 - 12 = 1273.
    /// </summary>
    public const float ButtonWidth = 150f;
    public const float ButtonHeight = 92f;

    public static AllySendPanel Build()
    {
        Canvas canvas = ShellUi.NewCanvas("AllySendButtons", SortingOrder);
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect("Root", canvas.transform));
        AllySendPanel panel = root.gameObject.AddComponent<AllySendPanel>();
        panel.canvas = canvas;
        panel.left = SendButton(root, AllyCamp.Left, panel.SendAlliesLeftButtonClick);
        panel.right = SendButton(root, AllyCamp.Right, panel.SendAlliesRightButtonClick);
        panel.allyAutoSendEffectLeft = Glow((RectTransform)panel.left.transform);
        panel.allyAutoSendEffectRight = Glow((RectTransform)panel.right.transform);
        // Follows the same camp as the right send button and so lies on the same spot; Redraw
        // shows at most one of the two, depending on secondCampUnlocked.
        RectTransform unlock = Place(ShellUi.NewRect("UnlockRightCamp", root));
        Button button = MenuUi.Button(unlock, "", 30f, gold: true);
        button.onClick.AddPersistentListener(panel.UnlockSecondCampButtonClick);
        ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Caption", unlock), 0f, 6f, ButtonWidth, 36f), "<b>UNLOCK</b>", 30f).color = Color.FromHex("#2A1A08");
        Icon(MenuUi.TopLeft(ShellUi.NewRect("Energy", unlock), 18f, 46f, 36f, 36f), "Interface/energy", ShellUi.Energy);
        Text price = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Price", unlock), 54f, 42f, 90f, 44f), "0", 32f, TextAlignment.Left);
        price.color = Color.FromHex("#10384A");
        panel.unlockRight = button;
        panel.unlockPriceText = price;
        unlock.gameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// With the anchors at the bottom-left and the pivot in the middle, anchoredPosition is the
    /// button's centre measured from that corner. The panel's Follow writes a screen point divided
    /// by the canvas scale into it, which would land elsewhere under other anchors.
    /// </summary>
    private static RectTransform Place(RectTransform rt)
    {
        rt.anchorMin = rt.anchorMax = Vector2.zero;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(ButtonWidth, ButtonHeight);
        return rt;
    }

    private static AllySendButton SendButton(RectTransform root, AllyCamp camp, Action click)
    {
        RectTransform rt = Place(ShellUi.NewRect(camp == AllyCamp.Left ? "SendAlliesLeft" : "SendAlliesRight", root));
        AllySendButton send = rt.gameObject.AddComponent<AllySendButton>();
        send.camp = camp;
        // Until the camp is full the badge is only its swords, count and bar: a dark box there hid the enemies on the road.
        send.notFullSprite = UISprites.RoundedFrame(Color.clear, Color.clear, 18, 1);
        send.fullSprite = UISprites.RoundedFrame(Color.FromHex("#3E6E3E"), Color.FromHex("#F2C84B"), 18, 4);
        Image frame = rt.gameObject.AddComponent<Image>();
        frame.sprite = send.notFullSprite;
        frame.type = Image.Type.Sliced;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = frame;
        button.onClick.AddPersistentListener(click);
        send.button = button;
        send.frame = frame;
        send.swords = Icon(MenuUi.TopLeft(ShellUi.NewRect("Swords", rt), 10f, 10f, 52f, 52f), "Interface/ally-send", Color.white);
        send.countText = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Count", rt), 62f, 8f, 84f, 56f), "0/0", 34f);
        send.countText.outlineWidth = 1.5f;
        RectTransform barBack = MenuUi.TopLeft(ShellUi.NewRect("BarBack", rt), 12f, 70f, ButtonWidth - 24f, 12f);
        ShellUi.Fill(barBack, new Color(0.05f, 0.06f, 0.08f, 0.9f)).raycastTarget = false;
        Image fill = ShellUi.Fill(ShellUi.Stretch(ShellUi.NewRect("Fill", barBack), 2f), Color.FromHex("#4FB86A"));
        // Show drives the bar through fillAmount, which has an effect only on a Filled image; any
        // other type would draw the bar at full length.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.raycastTarget = false;
        send.fill = fill;
        return send;
    }

    /// <summary>A soft gold halo behind a send button while the camp sends by itself.</summary>
    private static GameObject Glow(RectTransform button)
    {
        // The negative inset carries the halo 12 past each edge, so a 150 by 92 button gets one of
        // 174 by 116.
        RectTransform rt = ShellUi.Stretch(ShellUi.NewRect("AutoSendGlow", button), -12f);
        // First among the siblings, it is drawn beneath the swords, count and bar. As a child it
        // also moves and hides with the button.
        rt.SetAsFirstSibling();
        Image halo = rt.gameObject.AddComponent<Image>();
        halo.sprite = UISprites.RoundedFrame(new Color(1f, 0.82f, 0.3f, 0.28f), new Color(1f, 0.86f, 0.35f, 0.95f), 26, 6);
        halo.type = Image.Type.Sliced;
        halo.raycastTarget = false;
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    private static Image Icon(RectTransform rt, string picture, Color fallback)
    {
        Image image = rt.gameObject.AddComponent<Image>();
        // The plain circle is passed as a delegate, so it is drawn only if Picture calls for it.
        image.sprite = MenuUi.Picture(picture, () => UISprites.Circle(fallback));
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }
}
