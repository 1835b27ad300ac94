using Revoduvev.Engine.Core;
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.UI;

namespace Revoduvev.Desktop.Demo;

/// <summary>
/// The developer page of interface widgets: a panel with buttons, toggles, a slider and an input
/// field; a scroll view of rows; rich text with inline icons; a grid; filled images; and a
/// world-space bar that follows a moving object. Laid out for 1920x1080 and scaled to the window.
/// Frames and icons come from the game's pictures where they exist, else from generated ones.
/// </summary>
public static class UIWidgetsDemo
{
    public const string Name = "WidgetsDemo";

    private static readonly Color Slate = Color.FromHex("#232A36");
    private static readonly Color SlateDark = Color.FromHex("#151A22");
    private static readonly Color Gold = Color.FromHex("#E8B64A");
    private static readonly Color Energy = Color.FromHex("#3FD8F2");
    private static readonly Color Lives = Color.FromHex("#E5484D");
    private static readonly Color Alien = Color.FromHex("#9B5CF6");
    private static readonly Color ButtonBlue = Color.FromHex("#2F6FB5");

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        Canvas canvas = new GameObject("Canvas").AddComponent<Canvas>();
        canvas.gameObject.AddComponent<GraphicRaycaster>();
        CanvasScaler scaler = canvas.gameObject.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = new Vector2(1920f, 1080f);
        scaler.matchWidthOrHeight = 0.5f;
        Transform root = canvas.transform;

        var icons = new TextIconSheet();
        icons.Add(Picture("Icons/energy", () => UISprites.Circle(Energy)), "energy");
        icons.Add(UISprites.Circle(Alien), "hardware");
        icons.Add(Picture("Icons/gold", () => UISprites.Circle(Gold)), "gold");
        icons.Add(Picture("Icons/heart", () => UISprites.Circle(Lives)), "lives");
        TextIconSheet.Default = icons;

        // The backdrop sorts with the world, under the world-space bar; the panels are overlays.
        Canvas backdrop = new GameObject("Backdrop").AddComponent<Canvas>();
        backdrop.renderMode = RenderMode.ScreenSpaceCamera;
        backdrop.sortingOrder = -100;
        Stretch(Panel("Background", backdrop.transform, SlateDark, null), 0f);
        BuildControls(root);
        BuildList(root);
        BuildRichText(root);
        BuildGridAndFills(root);
        BuildWorldBar();
    }

    private static void BuildControls(Transform root)
    {
        RectTransform panel = Place(Panel("Controls", root, Slate, Gold), 60f, 60f, 840f, 960f);
        Label("Title", panel, "<b>Interface widgets</b>", 54f, 40f, 30f, 760f, 70f);

        RectTransform row = Place(NewRect("Buttons", panel), 40f, 130f, 760f, 100f);
        HorizontalLayoutGroup h = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        h.spacing = 20f;
        Text counter = Label("Counter", panel, "Pressed 0 times", 36f, 40f, 250f, 760f, 50f);
        int presses = 0;
        MakeButton("Start", row, "Start wave", ButtonBlue).onClick.AddListener(() => counter.text = $"Pressed <color=#E8B64A>{++presses}</color> times");
        MakeButton("Upgrade", row, "Upgrade", ButtonBlue).interactable = false;
        MakeButton("Sell", row, "Sell", Lives).onClick.AddListener(() => counter.text = "Sold for <b>120</b> <sprite=2>");

        Label("TargetingLabel", panel, "Targeting", 36f, 40f, 330f, 400f, 50f);
        ToggleGroup group = panel.gameObject.AddComponent<ToggleGroup>();
        string[] modes = { "Closest", "Strongest", "Weakest" };
        for (int i = 0; i < modes.Length; i++)
        {
            Toggle t = MakeToggle(modes[i], panel, 40f, 390f + i * 70f);
            t.SetIsOnWithoutNotify(i == 0);
            t.group = group;
        }
        Toggle auto = MakeToggle("Auto send", panel, 440f, 390f);
        auto.SetIsOnWithoutNotify(true);

        Text volume = Label("VolumeLabel", panel, "Music volume 70%", 36f, 40f, 620f, 760f, 50f);
        Slider slider = MakeSlider(panel, 40f, 690f, 760f, 40f);
        slider.value = 0.7f;
        slider.onValueChanged.AddListener(v => volume.text = $"Music volume {Mathf.RoundToInt(v * 100f)}%");

        Label("NameLabel", panel, "Player name", 36f, 40f, 770f, 760f, 50f);
        InputField field = MakeInputField(panel, 40f, 830f, 760f, 80f, "Type a name...");
        field.characterLimit = 16;
        field.contentType = InputField.ContentType.Name;
    }

    private static void BuildList(Transform root)
    {
        RectTransform frame = Place(Panel("ScrollFrame", root, Slate, Gold), 960f, 60f, 440f, 600f);
        RectTransform view = Place(NewRect("Viewport", frame), 12f, 12f, 416f, 576f);
        view.gameObject.AddComponent<RectMask2D>();
        ScrollRect scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.scrollSensitivity = 40f;
        RectTransform content = NewRect("Content", view);
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = Vector2.one;
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = Vector2.zero;
        content.anchoredPosition = Vector2.zero;
        VerticalLayoutGroup v = content.gameObject.AddComponent<VerticalLayoutGroup>();
        v.spacing = 10f;
        v.childForceExpandHeight = false;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;
        string[] towers = { "Rifle", "Sniper", "Flame", "Bunker", "Rocket", "Laser", "Drone", "Supply", "Factory", "Cryo", "Mortar", "Artillery", "Tank", "Helicopter", "Command" };
        for (int i = 0; i < towers.Length; i++)
        {
            Button b = MakeButton("Row" + i, content, $"{i + 1}. {towers[i]} tower   <color=#E8B64A>{(i + 2) * 50}</color> <sprite=2>", i % 2 == 0 ? ButtonBlue : Color.FromHex("#3A4658"), 30f, TextAlignment.Left);
            b.gameObject.AddComponent<LayoutElement>().preferredHeight = 70f;
        }
    }

    private static void BuildRichText(Transform root)
    {
        RectTransform box = Place(Panel("RichText", root, Slate, Gold), 1440f, 60f, 420f, 600f);
        Text text = Label("Sample", box, "", 30f, 24f, 20f, 372f, 560f);
        text.lineSpacing = 10f;
        text.text = "<b>Bold</b> and <i>italic</i>\n"
            + "<color=#E8B64A>Gold 2,500</color> <sprite=2>\n"
            + "<color=#3FD8F2>Energy 340</color> <sprite=0>\n"
            + "<color=#9B5CF6>Hardware 12</color> <sprite name=\"hardware\">\n"
            + "<s>Old price 900</s> <u>new 600</u>\n"
            + "<size=130%>Big</size> <size=75%>small</size>\n"
            + "Timer <mspace=0.62em>01:05:09</mspace>\n"
            + "<alpha=#66>Faded note</alpha>\n"
            + "Lives <sprite=3> <color=#E5484D>20</color><br>"
            + "A <broken tag stays as text.";
    }

    private static void BuildGridAndFills(Transform root)
    {
        RectTransform area = Place(Panel("Fills", root, Slate, Gold), 960f, 700f, 900f, 320f);
        RectTransform grid = Place(NewRect("Grid", area), 24f, 24f, 400f, 272f);
        GridLayoutGroup g = grid.gameObject.AddComponent<GridLayoutGroup>();
        g.cellSize = new Vector2(88f, 88f);
        g.spacing = new Vector2(16f, 16f);
        g.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        g.constraintCount = 4;
        Color[] colors = { Energy, Gold, Lives, Alien, ButtonBlue, Gold, Energy, Alien };
        for (int i = 0; i < colors.Length; i++)
        {
            RectTransform cell = NewRect("Cell" + i, grid);
            Image frame = cell.gameObject.AddComponent<Image>();
            frame.sprite = UISprites.RoundedFrame(SlateDark, colors[i], 14, 3);
            frame.type = Image.Type.Sliced;
            Image dot = Stretch(NewRect("Icon", cell), 22f).gameObject.AddComponent<Image>();
            dot.sprite = UISprites.Circle(colors[i]);
        }

        RectTransform reload = Place(NewRect("Reload", area), 470f, 30f, 150f, 150f);
        Image back = reload.gameObject.AddComponent<Image>();
        back.sprite = UISprites.Circle(new Color(1f, 1f, 1f, 0.15f));
        Image fill = Stretch(NewRect("Fill", reload), 0f).gameObject.AddComponent<Image>();
        fill.sprite = UISprites.Circle(Energy);
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Radial360;
        fill.fillOrigin = (int)Image.Origin360.Top;
        Label("ReloadLabel", area, "Reload", 30f, 470f, 190f, 150f, 40f).alignment = TextAlignment.Top;

        RectTransform health = Place(NewRect("Health", area), 660f, 60f, 210f, 34f);
        health.gameObject.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0.5f);
        Image bar = Stretch(NewRect("Bar", health), 3f).gameObject.AddComponent<Image>();
        bar.color = Lives;
        bar.type = Image.Type.Filled;
        bar.fillMethod = Image.FillMethod.Horizontal;
        Label("HealthLabel", area, "Health", 30f, 660f, 110f, 210f, 40f).alignment = TextAlignment.Top;
        Pulse pulse = area.gameObject.AddComponent<Pulse>();
        pulse.Radial = fill;
        pulse.Linear = bar;
    }

    private static void BuildWorldBar()
    {
        var mover = new GameObject("Walker");
        mover.AddComponent<Walk>();
        Canvas world = new GameObject("WorldBar").AddComponent<Canvas>();
        world.renderMode = RenderMode.WorldSpace;
        RectTransform bar = world.rectTransform;
        bar.SetParent(mover.transform, false);
        bar.sizeDelta = new Vector2(160f, 40f);
        bar.localScale = new Vector3(0.01f, 0.01f, 1f);
        bar.gameObject.AddComponent<Image>().sprite = UISprites.RoundedFrame(SlateDark, Gold, 12, 3);
        bar.GetComponent<Image>()!.type = Image.Type.Sliced;
        Text label = Label("Follow", bar, "<b>Following</b>", 24f, 0f, 0f, 160f, 40f);
        label.alignment = TextAlignment.Center;
    }

    /// <summary>A picture of the game's art, or the generated stand-in when the file (or a rasterizer) is missing.</summary>
    private static Sprite Picture(string name, Func<Sprite> fallback)
    {
        if (Pictures.Rasterizer == null || !Pictures.Exists(name))
        {
            return fallback();
        }
        Sprite sprite = Pictures.GetSprite(name);
        return sprite.IsPlaceholder ? fallback() : sprite;
    }

    private static RectTransform NewRect(string name, Transform parent)
    {
        var go = new GameObject(name);
        RectTransform rt = go.AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        return rt;
    }

    /// <summary>Places a rect by its top left corner (x right, y down from the parent's top left) and size.</summary>
    private static RectTransform Place(RectTransform rt, float x, float y, float w, float h)
    {
        rt.anchorMin = new Vector2(0f, 1f);
        rt.anchorMax = new Vector2(0f, 1f);
        rt.pivot = new Vector2(0f, 1f);
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, -y);
        return rt;
    }

    private static RectTransform Stretch(RectTransform rt, float inset)
    {
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.offsetMin = new Vector2(inset, inset);
        rt.offsetMax = new Vector2(-inset, -inset);
        return rt;
    }

    private static RectTransform Panel(string name, Transform parent, Color fill, Color? border)
    {
        RectTransform rt = NewRect(name, parent);
        Image image = rt.gameObject.AddComponent<Image>();
        if (border.HasValue)
        {
            image.sprite = Picture("Interface/panel", () => UISprites.RoundedFrame(fill, border.Value, 18, 3));
            image.type = Image.Type.Sliced;
        }
        else
        {
            image.color = fill;
        }
        return rt;
    }

    private static Text Label(string name, Transform parent, string text, float size, float x, float y, float w, float h)
    {
        RectTransform rt = Place(NewRect(name, parent), x, y, w, h);
        Text t = rt.gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.raycastTarget = false;
        return t;
    }

    private static Button MakeButton(string name, Transform parent, string caption, Color color, float size = 36f, TextAlignment alignment = TextAlignment.Center)
    {
        RectTransform rt = NewRect(name, parent);
        Image image = rt.gameObject.AddComponent<Image>();
        Sprite? art = Pictures.Exists("Interface/button") ? Picture("Interface/button", () => UISprites.WhiteSquare) : null;
        if (art != null && color != Lives)
        {
            image.sprite = art;
        }
        else
        {
            image.sprite = UISprites.RoundedFrame(color, Color.Lerp(color, Color.white, 0.35f), 22, 3);
        }
        image.type = Image.Type.Sliced;
        Button button = rt.gameObject.AddComponent<Button>();
        Text label = Stretch(NewRect("Label", rt), 18f).gameObject.AddComponent<Text>();
        label.text = caption;
        label.fontSize = size;
        label.alignment = alignment == TextAlignment.Left ? TextAlignment.Left : TextAlignment.Center;
        label.raycastTarget = false;
        label.outlineWidth = 1.5f;
        return button;
    }

    private static Toggle MakeToggle(string caption, Transform parent, float x, float y)
    {
        RectTransform rt = Place(NewRect(caption, parent), x, y, 340f, 56f);
        Toggle toggle = rt.gameObject.AddComponent<Toggle>();
        RectTransform box = Place(NewRect("Box", rt), 0f, 4f, 48f, 48f);
        Image boxImage = box.gameObject.AddComponent<Image>();
        boxImage.sprite = UISprites.RoundedFrame(SlateDark, Gold, 10, 3);
        boxImage.type = Image.Type.Sliced;
        toggle.targetGraphic = boxImage;
        Image check = Stretch(NewRect("Check", box), 4f).gameObject.AddComponent<Image>();
        check.sprite = UISprites.Checkmark(Energy);
        check.raycastTarget = false;
        toggle.graphic = check;
        Label("Label", rt, caption, 36f, 64f, 4f, 270f, 48f).alignment = TextAlignment.Left;
        return toggle;
    }

    private static Slider MakeSlider(Transform parent, float x, float y, float w, float h)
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
        handleArea.offsetMin = new Vector2(20f, 0f);
        handleArea.offsetMax = new Vector2(-20f, 0f);
        RectTransform handle = NewRect("Handle", handleArea);
        handle.sizeDelta = new Vector2(52f, 20f);
        Image knob = handle.gameObject.AddComponent<Image>();
        knob.sprite = UISprites.Circle(Color.white);
        knob.preserveAspect = true;
        knob.raycastTarget = false;
        slider.targetGraphic = knob;
        slider.fillRect = fill;
        slider.handleRect = handle;
        return slider;
    }

    private static InputField MakeInputField(Transform parent, float x, float y, float w, float h, string hint)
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
                Radial.fillAmount = Mathf.Repeat(t / 2f, 1f);
            }
            if (Linear != null)
            {
                Linear.fillAmount = 0.35f + 0.65f * Mathf.PingPong(t / 3f, 1f);
            }
        }
    }

    /// <summary>Moves its object to and fro across the lower part of the view.</summary>
    private sealed class Walk : MonoBehaviour
    {
        public override void Update()
        {
            float x = Mathf.Lerp(-7.5f, 7.5f, Mathf.PingPong(Time.unscaledTime / 6f, 1f));
            transform.position = new Vector3(x, -4.72f, 0f);
        }
    }
}
