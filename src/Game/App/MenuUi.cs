/*
 * Assembles menu controls in code: each control builder adds images and behaviour to a rect and
 * returns the component, which the caller then hooks up with listeners. Labels, switches and
 * sliders are placed from the parent's top-left corner with y growing downwards, while a button
 * takes a rect the caller has already placed. Button and switch artwork is looked up by name
 * first, and a rounded frame is drawn where that picture does not exist. Nothing is kept between
 * calls, so changing a control later goes through the returned component.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Widgets;

namespace Revoduvev.Game.App;

/// <summary>
/// Builders for the menu screens on the shell's 1920x1080 reference: large rounded buttons from
/// the interface pictures, switches with two faces and volume sliders.
/// </summary>
internal static class MenuUi
{
    public const string ButtonPicture = "Interface/button";
    public const string GoldButtonPicture = "Interface/button-gold";
    public static readonly Color TextLight = Color.FromHex("#F4EFE4");
    public static readonly Color TextDim = Color.FromHex("#B9C0C9");

    /// <summary>
    /// The fallback is a function, not a sprite, so the frame is only drawn when the named picture
    /// does not exist.
    /// </summary>
    public static Sprite Picture(string name, Func<Sprite> fallback) => Pictures.Exists(name) ? Pictures.GetSprite(name) : fallback();

    public static Sprite ButtonSprite(bool gold) => gold
        ? Picture(GoldButtonPicture, () => UISprites.RoundedFrame(ShellUi.Gold, Color.white, 22, 3))
        : Picture(ButtonPicture, () => UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 22, 3));

    /// <summary>A rect of size w x h whose top-left corner sits (x, y) below and right of the parent's top-left.</summary>
    public static RectTransform TopLeft(RectTransform rt, float x, float y, float w, float h)
    {
        // Anchors and pivot all sit on the top-left corner, so a resized parent neither stretches
        // the rect nor shifts it from that corner. UI y grows upwards, hence the minus below: x
        // 40, y 100 becomes the position (40, -100).
        rt.anchorMin = new Vector2(0f, 1f);
        rt.anchorMax = new Vector2(0f, 1f);
        rt.pivot = new Vector2(0f, 1f);
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, -y);
        return rt;
    }

    /// <summary>A large rounded button with a caption; its state colour reaches the caption too.</summary>
    public static MultyTargetButton Button(RectTransform rt, string caption, float size, bool gold = false)
    {
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = ButtonSprite(gold);
        // Slicing keeps the rounded corners at their own size while the middle stretches, so one
        // picture serves buttons of any width.
        image.type = Image.Type.Sliced;
        MultyTargetButton button = rt.gameObject.AddComponent<MultyTargetButton>();
        button.targetGraphic = image;
        ColorBlock colors = button.colors;
        colors.highlightedColor = new Color(1f, 0.96f, 0.85f, 1f);
        colors.pressedColor = new Color(0.78f, 0.74f, 0.66f, 1f);
        colors.disabledColor = new Color(0.55f, 0.55f, 0.55f, 0.8f);
        button.colors = colors;
        Text label = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Label", rt), 12f), "<b>" + caption + "</b>", size);
        // Gold buttons get dark text without an outline; the slate ones get light text, which the
        // outline keeps readable.
        label.color = gold ? Color.FromHex("#2A1A08") : TextLight;
        label.outlineWidth = gold ? 0f : 1.5f;
        return button;
    }

    public static Text Label(RectTransform parent, string name, string text, float size, float x, float y, float w, float h, TextAlignment alignment = TextAlignment.Left)
    {
        Text label = ShellUi.Label(TopLeft(ShellUi.NewRect(name, parent), x, y, w, h), text, size, alignment);
        label.color = TextLight;
        return label;
    }

    /// <summary>A switch with an on face and an off face.</summary>
    public static ToggleWithTwoImages Switch(RectTransform parent, string name, float x, float y)
    {
        RectTransform rt = TopLeft(ShellUi.NewRect(name, parent), x, y, 128f, 64f);
        // The object stays inactive while it is put together, so the components' enabling code
        // runs only at the last step, when the toggle and both faces are assigned. Activating it
        // earlier would let the face switcher start with empty fields.
        rt.gameObject.SetActive(false);
        Image hit = rt.gameObject.AddComponent<Image>();
        // Fully transparent: this image is there to catch the pointer over the whole 128x64 area,
        // since both faces ignore it.
        hit.color = new Color(1f, 1f, 1f, 0f);
        Toggle toggle = rt.gameObject.AddComponent<Toggle>();
        // Tinting an invisible graphic would show nothing; the state is shown by swapping the
        // faces instead.
        toggle.transition = Selectable.Transition.None;
        toggle.targetGraphic = hit;
        GameObject on = Face(rt, "On", Picture("Interface/switch-on", () => UISprites.RoundedFrame(Color.FromHex("#3E8E4E"), ShellUi.Gold, 30, 3)));
        GameObject off = Face(rt, "Off", Picture("Interface/switch-off", () => UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Gold, 30, 3)));
        ToggleWithTwoImages faces = rt.gameObject.AddComponent<ToggleWithTwoImages>();
        faces.toggle = toggle;
        faces.enabledObject = on;
        faces.disabledObject = off;
        rt.gameObject.SetActive(true);
        return faces;
    }

    public static Slider Volume(RectTransform parent, string name, float x, float y, float w)
    {
        RectTransform rt = TopLeft(ShellUi.NewRect(name, parent), x, y, w, 44f);
        Image track = rt.gameObject.AddComponent<Image>();
        track.sprite = UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Gold, 16, 2);
        track.type = Image.Type.Sliced;
        Slider slider = rt.gameObject.AddComponent<Slider>();
        RectTransform fillArea = ShellUi.Stretch(ShellUi.NewRect("FillArea", rt), 6f);
        RectTransform fill = ShellUi.NewRect("Fill", fillArea);
        // With no size of its own the fill takes its extent from its anchors, which the slider
        // moves with the value.
        fill.sizeDelta = Vector2.zero;
        Image fillImage = fill.gameObject.AddComponent<Image>();
        fillImage.sprite = UISprites.RoundedFrame(ShellUi.Gold, ShellUi.Gold, 12, 1);
        fillImage.type = Image.Type.Sliced;
        // Fill and knob let the pointer through, so a press anywhere on the bar lands on the
        // track.
        fillImage.raycastTarget = false;
        RectTransform handleArea = ShellUi.Stretch(ShellUi.NewRect("HandleArea", rt));
        // The handle's travel is 22 units shorter at each end, which keeps the knob's centre off
        // the bar's edges: on a bar 400 wide it runs from 22 to 378.
        handleArea.offsetMin = new Vector2(22f, 0f);
        handleArea.offsetMax = new Vector2(-22f, 0f);
        RectTransform handle = ShellUi.NewRect("Handle", handleArea);
        handle.sizeDelta = new Vector2(60f, 24f);
        Image knob = handle.gameObject.AddComponent<Image>();
        knob.sprite = UISprites.Circle(Color.FromHex("#F2F2EE"));
        knob.preserveAspect = true;
        knob.raycastTarget = false;
        slider.targetGraphic = knob;
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.minValue = 0f;
        slider.maxValue = 1f;
        // Starts at full volume without raising the change event, so setting up the slider is not
        // taken for a player's change.
        slider.SetValueWithoutNotify(1f);
        return slider;
    }

    /// <summary>
    /// Returns the object rather than the image because the switch turns whole faces on and off.
    /// </summary>
    private static GameObject Face(RectTransform parent, string name, Sprite sprite)
    {
        Image image = ShellUi.Stretch(ShellUi.NewRect(name, parent)).gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image.gameObject;
    }
}
