/*
 * Builds the page's widgets out of bare objects and animates two of its pieces. A builder starts
 * from NewRect, anchors the rect with Place or Stretch, adds the graphics and, for a control such
 * as a toggle or slider, hands the child graphics to it before returning it. Picture decides
 * between a drawn file and generated art for panels and buttons. Pulse and Walk work out fill and
 * position from the clock in each Update, so they store no progress between frames.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.UI;

namespace Revoduvev.Desktop.Demo;

// The widget builders of the page and its two moving parts.
public static partial class UIWidgetsDemo
{
    /// <summary>A picture of the game's art, or the generated stand-in when the file (or a rasterizer) is missing.</summary>
    internal static Sprite Picture(string name, Func<Sprite> fallback)
    {
        // Both tests come before the load, and the fallback is a function, so generated art is
        // made only when it is needed.
        if (Pictures.Rasterizer == null || !Pictures.Exists(name))
        {
            return fallback();
        }
        Sprite sprite = Pictures.GetSprite(name);
        // An existing file can still yield a placeholder sprite, which the generated art then
        // replaces.
        return sprite.IsPlaceholder ? fallback() : sprite;
    }

    /// <summary>
    /// The rect comes back parented but without a position or size. Callers follow with Place or
    /// Stretch, set the values themselves, or leave them to a layout group.
    /// </summary>
    internal static RectTransform NewRect(string name, Transform parent)
    {
        var go = new GameObject(name);
        RectTransform rt = go.AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        return rt;
    }

    /// <summary>Places a rect by its top left corner (x right, y down from the parent's top left) and size.</summary>
    internal static RectTransform Place(RectTransform rt, float x, float y, float w, float h)
    {
        // Both anchors and the pivot sit at the top left, so the position runs from the parent's
        // corner to the rect's own corner and the size does not depend on the parent.
        rt.anchorMin = new Vector2(0f, 1f);
        rt.anchorMax = new Vector2(0f, 1f);
        rt.pivot = new Vector2(0f, 1f);
        rt.sizeDelta = new Vector2(w, h);
        // Rect space has y pointing up, so a y of 130 down from the top is stored as -130.
        rt.anchoredPosition = new Vector2(x, -y);
        return rt;
    }

    /// <summary>
    /// Fills the parent less the inset on each side: an inset of 18 in a 300x100 parent leaves
    /// 264x64.
    /// </summary>
    internal static RectTransform Stretch(RectTransform rt, float inset)
    {
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.offsetMin = new Vector2(inset, inset);
        // Negative because this offset is measured from the parent's top right corner and has to
        // point inward.
        rt.offsetMax = new Vector2(-inset, -inset);
        return rt;
    }

    internal static RectTransform Panel(string name, Transform parent, Color fill, Color? border)
    {
        RectTransform rt = NewRect(name, parent);
        Image image = rt.gameObject.AddComponent<Image>();
        if (border.HasValue)
        {
            // The two colours reach only the generated frame. When the panel picture is used, it
            // shows in its own colours.
            image.sprite = Picture("Interface/panel", () => UISprites.RoundedFrame(fill, border.Value, 18, 3));
            image.type = Image.Type.Sliced;
        }
        else
        {
            image.color = fill;
        }
        return rt;
    }

    internal static Text Label(string name, Transform parent, string text, float size, float x, float y, float w, float h)
    {
        RectTransform rt = Place(NewRect(name, parent), x, y, w, h);
        Text t = rt.gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        // A label takes no pointer hits, so it cannot cover the control it lies on.
        t.raycastTarget = false;
        return t;
    }

    internal static Button MakeButton(string name, Transform parent, string caption, Color color, float size = 36f, TextAlignment alignment = TextAlignment.Center)
    {
        RectTransform rt = NewRect(name, parent);
        Image image = rt.gameObject.AddComponent<Image>();
        Sprite? art = Pictures.Exists("Interface/button") ? Picture("Interface/button", () => UISprites.WhiteSquare) : null;
        // The picture is not tinted with the colour asked for, so a Lives button takes the
        // generated frame to stay red.
        if (art != null && color != Lives)
        {
            image.sprite = art;
        }
        else
        {
            // The border is the fill moved 35% towards white: a channel of 0.2 becomes 0.48.
            image.sprite = UISprites.RoundedFrame(color, Color.Lerp(color, Color.white, 0.35f), 22, 3);
        }
        image.type = Image.Type.Sliced;
        Button button = rt.gameObject.AddComponent<Button>();
        Text label = Stretch(NewRect("Label", rt), 18f).gameObject.AddComponent<Text>();
        label.text = caption;
        label.fontSize = size;
        // Only Left is kept; any other alignment is turned into Center.
        label.alignment = alignment == TextAlignment.Left ? TextAlignment.Left : TextAlignment.Center;
        label.raycastTarget = false;
        label.outlineWidth = 1.5f;
        return button;
    }

    internal static Toggle MakeToggle(string caption, Transform parent, float x, float y)
    {
        RectTransform rt = Place(NewRect(caption, parent), x, y, 340f, 56f);
        Toggle toggle = rt.gameObject.AddComponent<Toggle>();
        RectTransform box = Place(NewRect("Box", rt), 0f, 4f, 48f, 48f);
        Image boxImage = box.gameObject.AddComponent<Image>();
        boxImage.sprite = UISprites.RoundedFrame(SlateDark, Gold, 10, 3);
        boxImage.type = Image.Type.Sliced;
        // The box is the graphic that reacts to the pointer, while the check assigned below is the
        // one that shows the on state.
        toggle.targetGraphic = boxImage;
        Image check = Stretch(NewRect("Check", box), 4f).gameObject.AddComponent<Image>();
        check.sprite = UISprites.Checkmark(Energy);
        check.raycastTarget = false;
        toggle.graphic = check;
        // The caption starts at 64, which is the 48 wide box plus a gap of 16.
        Label("Label", rt, caption, 36f, 64f, 4f, 270f, 48f).alignment = TextAlignment.Left;
        return toggle;
    }

    internal static Slider MakeSlider(Transform parent, float x, float y, float w, float h)
    {
        RectTransform rt = Place(NewRect("Volume", parent), x, y, w, h);
        Image track = rt.gameObject.AddComponent<Image>();
        track.sprite = UISprites.RoundedFrame(SlateDark, Gold, 16, 2);
        track.type = Image.Type.Sliced;
        Slider slider = rt.gameObject.AddComponent<Slider>();
        RectTransform fillArea = Stretch(NewRect("FillArea", rt), 6f);
        RectTransform fill = NewRect("Fill", fillArea);
        fill.sizeDelta = Vector2.zero;
        Image fillImage = fill.gameObject.AddComponent<Image>();
        fillImage.sprite = UISprites.RoundedFrame(Energy, Energy, 12, 1);
        fillImage.type = Image.Type.Sliced;
        fillImage.raycastTarget = false;
        RectTransform handleArea = Stretch(NewRect("HandleArea", rt), 0f);
        // The handle's run is 20 shorter at each end, so a 760 wide slider gives it 720 to travel.
        handleArea.offsetMin = new Vector2(20f, 0f);
        handleArea.offsetMax = new Vector2(-20f, 0f);
        RectTransform handle = NewRect("Handle", handleArea);
        handle.sizeDelta = new Vector2(52f, 20f);
        Image knob = handle.gameObject.AddComponent<Image>();
        knob.sprite = UISprites.Circle(Color.white);
        // The handle's rect need not be square, so the aspect is kept to leave the knob round.
        knob.preserveAspect = true;
        knob.raycastTarget = false;
        slider.targetGraphic = knob;
        // Both rects are attached before the slider is returned, so a value set by the caller
        // meets a complete control.
        slider.fillRect = fill;
        slider.handleRect = handle;
        return slider;
    }

    internal static InputField MakeInputField(Transform parent, float x, float y, float w, float h, string hint)
    {
        RectTransform rt = Place(NewRect("NameField", parent), x, y, w, h);
        Image frame = rt.gameObject.AddComponent<Image>();
        frame.sprite = UISprites.RoundedFrame(SlateDark, Gold, 14, 2);
        frame.type = Image.Type.Sliced;
        InputField field = rt.gameObject.AddComponent<InputField>();
        Text placeholder = Stretch(NewRect("Placeholder", rt), 20f).gameObject.AddComponent<Text>();
        placeholder.text = hint;
        placeholder.fontSize = 36f;
        placeholder.alignment = TextAlignment.Left;
        placeholder.color = new Color(1f, 1f, 1f, 0.4f);
        placeholder.raycastTarget = false;
        // Same inset, size and alignment as the placeholder, so typed text appears just where the
        // hint was.
        Text text = Stretch(NewRect("Text", rt), 20f).gameObject.AddComponent<Text>();
        text.fontSize = 36f;
        text.alignment = TextAlignment.Left;
        text.raycastTarget = false;
        field.textComponent = text;
        field.placeholder = placeholder;
        return field;
    }

    /// <summary>Runs the demo's fills round, on real time so the page moves even when paused.</summary>
    private sealed class Pulse : MonoBehaviour
    {
        public Image? Radial;
        public Image? Linear;

        public override void Update()
        {
            float t = Time.unscaledTime;
            if (Radial != null)
            {
                // One full turn takes two seconds, then starts again from empty: at t = 3 the fill
                // is 0.5.
                Radial.fillAmount = Mathf.Repeat(t / 2f, 1f);
            }
            if (Linear != null)
            {
                // Rises for three seconds and falls for three, between 0.35 and 1: at t = 1.5 the
                // fill is 0.675.
                Linear.fillAmount = 0.35f + 0.65f * Mathf.PingPong(t / 3f, 1f);
            }
        }
    }

    /// <summary>Moves its object to and fro across the lower part of the view.</summary>
    private sealed class Walk : MonoBehaviour
    {
        public override void Update()
        {
            // Each crossing takes six seconds: x is 0 at t = 3, 7.5 at t = 6 and 0 again at t = 9
            // on the way back.
            float x = Mathf.Lerp(-7.5f, 7.5f, Mathf.PingPong(Time.unscaledTime / 6f, 1f));
            transform.position = new Vector3(x, -4.72f, 0f);
        }
    }
}
