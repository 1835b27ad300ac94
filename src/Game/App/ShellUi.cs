using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App;

/// <summary>
/// Small builders for the shell's screens, laid out on a 1920x1080 reference and scaled to the
/// window: dark slate panels with a warm-gold border, white text with a dark outline.
/// </summary>
internal static class ShellUi
{
    public static readonly Vector2 Reference = new(1920f, 1080f);
    public static readonly Color Slate = Color.FromHex("#232A36");
    public static readonly Color SlateDark = Color.FromHex("#151A22");
    public static readonly Color Gold = Color.FromHex("#D9A441");
    public static readonly Color Energy = Color.FromHex("#3FD8F2");
    public static readonly Color ButtonBlue = Color.FromHex("#2F6FB5");

    /// <summary>An overlay canvas scaled from the reference resolution.</summary>
    public static Canvas NewCanvas(string name, int sortingOrder)
    {
        Canvas canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        canvas.gameObject.AddComponent<GraphicRaycaster>();
        CanvasScaler scaler = canvas.gameObject.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = Reference;
        scaler.matchWidthOrHeight = 0.5f;
        // On a 4:3 screen the wide panels keep their width, as the base's own canvas does.
        canvas.gameObject.AddComponent<ScreenFit.AspectRatioCanvasScaler>().matchWidthOrHeightIfTablet = 0f;
        return canvas;
    }

    /// <summary>The scene's event system, made when it has none.</summary>
    public static void EnsureEventSystem()
    {
        if (EngineObject.FindObjectOfType<EventSystem>() == null)
        {
            new GameObject("EventSystem").AddComponent<EventSystem>();
        }
    }

    public static RectTransform NewRect(string name, Transform parent)
    {
        var go = new GameObject(name);
        RectTransform rt = go.AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        return rt;
    }

    /// <summary>A rect of size w x h whose centre sits at (x, y) from the parent's anchor point (ax, ay).</summary>
    public static RectTransform Anchor(RectTransform rt, float ax, float ay, float x, float y, float w, float h)
    {
        rt.anchorMin = new Vector2(ax, ay);
        rt.anchorMax = new Vector2(ax, ay);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, y);
        return rt;
    }

    public static RectTransform Stretch(RectTransform rt, float inset = 0f)
    {
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.offsetMin = new Vector2(inset, inset);
        rt.offsetMax = new Vector2(-inset, -inset);
        return rt;
    }

    public static Image Fill(RectTransform rt, Color color)
    {
        Image image = rt.gameObject.AddComponent<Image>();
        image.color = color;
        return image;
    }

    /// <summary>The interface panel picture as a nine-slice frame.</summary>
    public static Image Panel(RectTransform rt)
    {
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = Pictures.Exists("Interface/panel") ? Pictures.GetSprite("Interface/panel") : UISprites.RoundedFrame(Slate, Gold, 16, 3);
        image.type = Image.Type.Sliced;
        return image;
    }

    public static Text Label(RectTransform rt, string text, float size, TextAlignment alignment = TextAlignment.Center)
    {
        Text label = rt.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.alignment = alignment;
        label.raycastTarget = false;
        label.outlineWidth = 1.5f;
        return label;
    }

    /// <summary>A display-only bar from 0 to 1.</summary>
    public static Slider ProgressBar(RectTransform rt)
    {
        Image track = rt.gameObject.AddComponent<Image>();
        track.sprite = UISprites.RoundedFrame(SlateDark, Gold, 14, 2);
        track.type = Image.Type.Sliced;
        Slider slider = rt.gameObject.AddComponent<Slider>();
        slider.interactable = false;
        RectTransform area = Stretch(NewRect("FillArea", rt), 5f);
        RectTransform fill = NewRect("Fill", area);
        fill.sizeDelta = Vector2.zero;
        Image fillImage = fill.gameObject.AddComponent<Image>();
        fillImage.sprite = UISprites.RoundedFrame(Energy, Energy, 10, 1);
        fillImage.type = Image.Type.Sliced;
        fillImage.raycastTarget = false;
        slider.fillRect = fill;
        slider.minValue = 0f;
        slider.maxValue = 1f;
        slider.SetValueWithoutNotify(0f);
        return slider;
    }

    /// <summary>
    /// A clipped view that scrolls a row of children sideways: the view's mask and scroll rect,
    /// and a content that grows with its children, laid out at their own sizes from the left.
    /// </summary>
    /// <summary>A sideways list; its content fits its children unless <paramref name="fitContent"/> is false (the owner sizes it).</summary>
    public static (ScrollRect Scroll, RectTransform Content) HorizontalScrollList(RectTransform view, Color viewColor, float spacing, RectOffset padding, bool fitContent = true)
    {
        Image viewImage = view.gameObject.AddComponent<Image>();
        viewImage.color = viewColor;
        view.gameObject.AddComponent<RectMask2D>();
        ScrollRect scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.vertical = false;
        scroll.horizontal = true;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        RectTransform content = NewRect("Content", view);
        content.anchorMin = new Vector2(0f, 0f);
        content.anchorMax = new Vector2(0f, 1f);
        content.pivot = new Vector2(0f, 0.5f);
        content.anchoredPosition = Vector2.zero;
        content.sizeDelta = Vector2.zero;
        HorizontalLayoutGroup row = content.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = spacing;
        row.padding = padding;
        row.childAlignment = TextAnchor.MiddleLeft;
        row.childControlWidth = false;
        row.childControlHeight = false;
        row.childForceExpandWidth = false;
        row.childForceExpandHeight = false;
        if (fitContent)
        {
            content.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        }
        scroll.content = content;
        return (scroll, content);
    }

    /// <summary>
    /// A masked view filling <paramref name="area"/> (inset by <paramref name="inset"/>) that scrolls up and down
    /// a content growing downwards from the top; the caller lays the content's children out.
    /// </summary>
    public static (ScrollRect Scroll, RectTransform Content) VerticalScrollView(RectTransform area, float inset)
    {
        RectTransform view = Stretch(NewRect("Viewport", area), inset);
        Fill(view, new Color(0f, 0f, 0f, 0f));
        view.gameObject.AddComponent<RectMask2D>();
        ScrollRect scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        RectTransform content = NewRect("Content", view);
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        content.anchoredPosition = Vector2.zero;
        content.sizeDelta = Vector2.zero;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;
        scroll.viewport = view;
        return (scroll, content);
    }

    public static Button MakeButton(RectTransform rt, string caption, Color color, float size = 40f)
    {
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = UISprites.RoundedFrame(color, Color.Lerp(color, Color.white, 0.35f), 22, 3);
        image.type = Image.Type.Sliced;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        Label(Stretch(NewRect("Label", rt), 16f), caption, size);
        return button;
    }
}
