/*
 * Registers a scene and assembles its whole page in code when that scene is loaded. Build first
 * makes the event system, the scaled canvas and the icon sheet, because the texts built after them
 * refer to icons by index or name. It then adds the backdrop, four groups of panels under the
 * canvas root, and a bar that lives in the world instead. Once built, the page is driven by the
 * listeners attached to its controls and by the Pulse and Walk components.
 */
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
public static partial class UIWidgetsDemo
{
    public const string Name = "WidgetsDemo";

    internal static readonly Color Slate = Color.FromHex("#232A36");
    internal static readonly Color SlateDark = Color.FromHex("#151A22");
    internal static readonly Color Gold = Color.FromHex("#E8B64A");
    internal static readonly Color Energy = Color.FromHex("#3FD8F2");
    /// <summary>
    /// Also acts as a switch: MakeButton compares its colour with this one and gives a match the
    /// generated frame.
    /// </summary>
    internal static readonly Color Lives = Color.FromHex("#E5484D");
    internal static readonly Color Alien = Color.FromHex("#9B5CF6");
    internal static readonly Color ButtonBlue = Color.FromHex("#2F6FB5");

    /// <summary>
    /// Only hands Build over under the scene's name; nothing is created until the scene is loaded.
    /// </summary>
    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        Canvas canvas = new GameObject("Canvas").AddComponent<Canvas>();
        canvas.gameObject.AddComponent<GraphicRaycaster>();
        CanvasScaler scaler = canvas.gameObject.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = new Vector2(1920f, 1080f);
        // Halfway between the two, so width and height weigh equally when the window is not 16:9.
        scaler.matchWidthOrHeight = 0.5f;
        Transform root = canvas.transform;

        // The order of the Add calls sets the index used in texts: energy 0, hardware 1, gold 2,
        // lives 3. Inserting an icon before the end would change what tags such as <sprite=2>
        // show.
        var icons = new TextIconSheet();
        icons.Add(Picture("Icons/energy", () => UISprites.Circle(Energy)), "energy");
        icons.Add(UISprites.Circle(Alien), "hardware");
        icons.Add(Picture("Icons/gold", () => UISprites.Circle(Gold)), "gold");
        icons.Add(Picture("Icons/heart", () => UISprites.Circle(Lives)), "lives");
        // Set before any text is built, and static, so it stays in place after this page until
        // something replaces it.
        TextIconSheet.Default = icons;

        // The backdrop sorts with the world, under the world-space bar; the panels are overlays.
        Canvas backdrop = new GameObject("Backdrop").AddComponent<Canvas>();
        backdrop.renderMode = RenderMode.ScreenSpaceCamera;
        backdrop.sortingOrder = -100;
        // With no border the panel is a plain coloured image, stretched over the whole canvas.
        Stretch(Panel("Background", backdrop.transform, SlateDark, null), 0f);
        BuildControls(root);
        BuildList(root);
        BuildRichText(root);
        BuildGridAndFills(root);
        BuildWorldBar();
    }

    private static void BuildControls(Transform root)
    {
        // Leaves a margin of 60 at the left, top and bottom of the 1080 high layout; the next
        // column starts at 960, another 60 past this panel's right edge.
        RectTransform panel = Place(Panel("Controls", root, Slate, Gold), 60f, 60f, 840f, 960f);
        Label("Title", panel, "<b>Interface widgets</b>", 54f, 40f, 30f, 760f, 70f);

        RectTransform row = Place(NewRect("Buttons", panel), 40f, 130f, 760f, 100f);
        // The buttons get no rects of their own below; this group places them side by side.
        HorizontalLayoutGroup h = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        h.spacing = 20f;
        Text counter = Label("Counter", panel, "Pressed 0 times", 36f, 40f, 250f, 760f, 50f);
        // Captured by the handler below, so the count lives as long as the button and starts from
        // 0 whenever the page is built. It is raised before it is shown, so the first press reads
        // 1.
        int presses = 0;
        MakeButton("Start", row, "Start wave", ButtonBlue).onClick.AddListener(() => counter.text = $"Pressed <color=#E8B64A>{++presses}</color> times");
        MakeButton("Upgrade", row, "Upgrade", ButtonBlue).interactable = false;
        // Writes over the same counter text but leaves the count alone, so the next Start press
        // carries on from where it was.
        MakeButton("Sell", row, "Sell", Lives).onClick.AddListener(() => counter.text = "Sold for <b>120</b> <sprite=2>");

        Label("TargetingLabel", panel, "Targeting", 36f, 40f, 330f, 400f, 50f);
        ToggleGroup group = panel.gameObject.AddComponent<ToggleGroup>();
        string[] modes = { "Closest", "Strongest", "Weakest" };
        for (int i = 0; i < modes.Length; i++)
        {
            Toggle t = MakeToggle(modes[i], panel, 40f, 390f + i * 70f);
            // The first mode is on and the rest are off before each joins the group, and no
            // listener is told, so the group starts with exactly one choice.
            t.SetIsOnWithoutNotify(i == 0);
            t.group = group;
        }
        // Kept out of the group, so it switches independently of the three modes.
        Toggle auto = MakeToggle("Auto send", panel, 440f, 390f);
        auto.SetIsOnWithoutNotify(true);

        Text volume = Label("VolumeLabel", panel, "Music volume 70%", 36f, 40f, 620f, 760f, 50f);
        Slider slider = MakeSlider(panel, 40f, 690f, 760f, 40f);
        // Set before the listener is attached, so the label's own text has to state the same 70%.
        slider.value = 0.7f;
        // The value is a fraction, rounded to a whole percentage: 0.456 shows as 46%.
        slider.onValueChanged.AddListener(v => volume.text = $"Music volume {Mathf.RoundToInt(v * 100f)}%");

        Label("NameLabel", panel, "Player name", 36f, 40f, 770f, 760f, 50f);
        InputField field = MakeInputField(panel, 40f, 830f, 760f, 80f, "Type a name...");
        field.characterLimit = 16;
        field.contentType = InputField.ContentType.Name;
    }

    private static void BuildList(Transform root)
    {
        RectTransform frame = Place(Panel("ScrollFrame", root, Slate, Gold), 960f, 60f, 440f, 600f);
        // An inset of 12 on each side of the 440x600 frame leaves 416x576.
        RectTransform view = Place(NewRect("Viewport", frame), 12f, 12f, 416f, 576f);
        // Clips the rows that have scrolled out of the viewport, which would otherwise be drawn
        // over the frame and beyond.
        view.gameObject.AddComponent<RectMask2D>();
        ScrollRect scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.scrollSensitivity = 40f;
        RectTransform content = NewRect("Content", view);
        // Anchored along the viewport's top edge with the pivot at the top, so the content keeps
        // the viewport's width and grows downward as rows are added.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = Vector2.one;
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = Vector2.zero;
        content.anchoredPosition = Vector2.zero;
        VerticalLayoutGroup v = content.gameObject.AddComponent<VerticalLayoutGroup>();
        v.spacing = 10f;
        // Without this the rows could be stretched to share spare height instead of keeping their
        // preferred 70.
        v.childForceExpandHeight = false;
        // Takes the content's height from its rows: 15 of 70 with 14 gaps of 10 make 1190, more
        // than the 576 in view, so the list scrolls.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;
        string[] towers = { "Rifle", "Sniper", "Flame", "Bunker", "Rocket", "Laser", "Drone", "Supply", "Factory", "Cryo", "Mortar", "Artillery", "Tank", "Helicopter", "Command" };
        for (int i = 0; i < towers.Length; i++)
        {
            // Prices go up by 50 a row, from 100 on the first to 800 on the fifteenth, and the
            // fill alternates between two colours.
            Button b = MakeButton("Row" + i, content, $"{i + 1}. {towers[i]} tower   <color=#E8B64A>{(i + 2) * 50}</color> <sprite=2>", i % 2 == 0 ? ButtonBlue : Color.FromHex("#3A4658"), 30f, TextAlignment.Left);
            b.gameObject.AddComponent<LayoutElement>().preferredHeight = 70f;
        }
    }

    private static void BuildRichText(Transform root)
    {
        RectTransform box = Place(Panel("RichText", root, Slate, Gold), 1440f, 60f, 420f, 600f);
        Text text = Label("Sample", box, "", 30f, 24f, 20f, 372f, 560f);
        text.lineSpacing = 10f;
        // Each line tries other tags. Icons are picked both by index and by name, <br> ends a line
        // as \n does, and the last line has a tag that is never closed.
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
        // Four cells of 88 and three gaps of 16 fill the grid's width of 400 exactly; the eight
        // colours below make two rows.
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
            // An inset of 22 leaves a 44 wide dot in the middle of the 88 wide cell.
            Image dot = Stretch(NewRect("Icon", cell), 22f).gameObject.AddComponent<Image>();
            dot.sprite = UISprites.Circle(colors[i]);
        }

        RectTransform reload = Place(NewRect("Reload", area), 470f, 30f, 150f, 150f);
        Image back = reload.gameObject.AddComponent<Image>();
        back.sprite = UISprites.Circle(new Color(1f, 1f, 1f, 0.15f));
        // Lies exactly over the faint circle, which stays visible wherever the fill has not
        // reached.
        Image fill = Stretch(NewRect("Fill", reload), 0f).gameObject.AddComponent<Image>();
        fill.sprite = UISprites.Circle(Energy);
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Radial360;
        // The origin is a plain int whose meaning depends on the fill method, hence the cast from
        // the enum for Radial360.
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
        // Pulse skips a null image, so both have to be assigned for both fills to move.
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
        // Being a child of the walker is what makes the bar follow it; the bar has no movement
        // code.
        bar.SetParent(mover.transform, false);
        bar.sizeDelta = new Vector2(160f, 40f);
        // Scales layout units down to world units: 160x40 becomes 1.6x0.4.
        bar.localScale = new Vector3(0.01f, 0.01f, 1f);
        bar.gameObject.AddComponent<Image>().sprite = UISprites.RoundedFrame(SlateDark, Gold, 12, 3);
        bar.GetComponent<Image>()!.type = Image.Type.Sliced;
        Text label = Label("Follow", bar, "<b>Following</b>", 24f, 0f, 0f, 160f, 40f);
        label.alignment = TextAlignment.Center;
    }
}
