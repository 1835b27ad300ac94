/*
 * Assembles the guide and info panel in code and returns the controller that owns them. Build
 * creates an inactive root, lets one method per panel make a canvas, window and component, stores
 * the results on the controller and only then activates the root. The guide window is put together
 * from a category picker, an entry list and a description area, which hold no references to one
 * another here and communicate through static events. The list button, text line, legend and enemy
 * line are templates that those components copy when they fill their scroll views.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.Tutorial.Guide;

/// <summary>
/// Builds a scene's guide and info panel (both hidden) on their own canvases: the info panel above
/// every screen with a "?" button, the guide above the info panel, which stays open beneath it.
/// </summary>
public static partial class GuideBuilder
{
    /// <summary>Above the towers screen and the inventory, below the loading screen and the alert banner.</summary>
    public const int InfoSortingOrder = 700;
    public const int GuideSortingOrder = 710;
    public const float ButtonHeight = 76f;
    public const float ButtonSpacing = 10f;

    public static readonly Color SelectorColor = Color.FromHex("#F7D77A");

    /// <summary>
    /// The panels must be assigned before the root is activated: the controller's OnEnable passes
    /// over a null panel without a word, and that panel would then miss its events until the
    /// controller is enabled again. The guide is built first, so the controller handed to BuildInfo
    /// already holds it.
    /// </summary>
    public static GuideController Build()
    {
        var root = new GameObject("GuideController");
        // Enabled only once its parts are in place, so its enabling subscribes them.
        root.SetActive(false);
        GuideController controller = root.AddComponent<GuideController>();
        controller.GuidePopUpPanel = BuildGuide(root.transform);
        controller.GuideInfoPanel = BuildInfo(root.transform, controller);
        root.SetActive(true);
        return controller;
    }

    /// <summary>
    /// The panel component sits on the very window that is switched off at the end, so its
    /// listening cannot depend on that window being active; GuideController subscribes it instead.
    /// Inside the 1760 by 980 frame the picker and list fill the left side, x 40 to 540, and the
    /// description runs from 570 to 1720, both ending at 940.
    /// </summary>
    private static GuidePanel BuildGuide(Transform parent)
    {
        Canvas canvas = ShellUi.NewCanvas("GuideCanvas", GuideSortingOrder);
        canvas.transform.SetParent(parent, false);
        (RectTransform window, RectTransform frame) = PopupUi.Popup("GuidePanel", canvas.transform, 1760f, 980f);
        GuidePanel panel = window.gameObject.AddComponent<GuidePanel>();
        panel.Window = window.gameObject;
        PopupUi.Title(frame, "GUIDE", ShellUi.Gold);
        PopupUi.Button(frame, "CloseGuide", "X", 1f, 1f, -70f, -62f, 96f, 96f, panel.CloseGuide);
        panel.GuideCategoryPicker = BuildPicker(frame);
        panel.GuideButtonsContainer = BuildList(frame);
        panel.GuideDescriptionPanel = BuildDescription(frame);
        window.gameObject.SetActive(false);
        return panel;
    }

    private static GuideCategoryPickerUI BuildPicker(RectTransform frame)
    {
        RectTransform area = MenuUi.TopLeft(ShellUi.NewRect("GuideCategoryPicker", frame), 40f, 130f, 500f, 90f);
        PopupUi.Frame(area, ShellUi.SlateDark, ShellUi.Gold);
        GuideCategoryPickerUI picker = area.gameObject.AddComponent<GuideCategoryPickerUI>();
        PopupUi.Button(area, "PrevCategory", "<", 0f, 0.5f, 50f, 0f, 80f, 76f, picker.PrevCategory);
        PopupUi.Button(area, "NextCategory", ">", 1f, 0.5f, -50f, 0f, 80f, 76f, picker.NextCategory);
        // The label gets its first text here because the picker writes it only when a category
        // change is raised. All is also the zero value that CurrentCategory starts with, so text
        // and state agree before the first click.
        picker.CategoryName = PopupUi.Label(area, "CategoryName", GuideCategory.All.ToString(), 40f, 0.5f, 0.5f, 0f, 0f, 320f, 70f);
        picker.CategoryName.color = ShellUi.Gold;
        return picker;
    }

    private static GuideButtonsContainer BuildList(RectTransform frame)
    {
        RectTransform area = MenuUi.TopLeft(ShellUi.NewRect("GuideList", frame), 40f, 236f, 500f, 704f);
        PopupUi.Frame(area, ShellUi.SlateDark, ShellUi.Slate);
        GuideButtonsContainer list = area.gameObject.AddComponent<GuideButtonsContainer>();
        (ScrollRect scroll, RectTransform content, _) = PopupUi.VerticalScroll(area, 8f, ButtonSpacing, new RectOffset(0, 0, 10, 10));
        list.guideScrollView = scroll;
        list.GuideScrollViewContent = content;
        // The template hangs under the area, not under the scrolled content, so the layout does
        // not count it as an entry. Create copies it into the content, once for each guide item.
        list.GuideButtonPrefab = BuildListButton(area);
        return list;
    }

    private static GuideButtonItem BuildListButton(RectTransform parent)
    {
        RectTransform rt = PopupUi.Template(parent, "GuideButtonPrefab", 460f, ButtonHeight);
        Image face = rt.gameObject.AddComponent<Image>();
        face.sprite = UISprites.RoundedFrame(ShellUi.Slate, Color.FromHex("#3A4456"), 16, 2);
        face.type = Image.Type.Sliced;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        GuideButtonItem item = rt.gameObject.AddComponent<GuideButtonItem>();
        // Create wires no click on the buttons it copies, so this listener has to carry over to
        // each copy and call that copy's own item, whose heading decides what is selected.
        button.onClick.AddPersistentListener(item.ClickGuideButton);
        // Added before the heading so that it draws behind the words; its fill is only a quarter
        // opaque, which leaves the button's face visible through it.
        RectTransform selector = ShellUi.Stretch(ShellUi.NewRect("Selector", rt));
        Image mark = selector.gameObject.AddComponent<Image>();
        mark.sprite = UISprites.RoundedFrame(new Color(0.85f, 0.64f, 0.25f, 0.25f), SelectorColor, 16, 4);
        mark.type = Image.Type.Sliced;
        mark.raycastTarget = false;
        selector.gameObject.SetActive(false);
        item.Selector = selector.gameObject;
        item.GuideHeading = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("GuideHeading", rt), 14f), "", 32f, TextAlignment.Left);
        item.GuideHeading.color = MenuUi.TextLight;
        return item;
    }

    /// <summary>
    /// Returns the panel with its three templates set but no rows; those appear when an entry is
    /// selected.
    /// </summary>
    private static GuideDescriptionPanel BuildDescription(RectTransform frame)
    {
        RectTransform area = MenuUi.TopLeft(ShellUi.NewRect("GuideDescription", frame), 570f, 130f, 1150f, 810f);
        PopupUi.Frame(area, Color.FromHex("#EFE6D2"), ShellUi.Gold);
        GuideDescriptionPanel panel = area.gameObject.AddComponent<GuideDescriptionPanel>();
        (_, RectTransform content, VerticalLayoutGroup column) = PopupUi.VerticalScroll(area, 10f, 12f, new RectOffset(24, 24, 20, 24), controlChildWidth: true);
        // With width and height both controlled, a text line grows to the height its wrapped words
        // need, while the legend and enemy lines take theirs from their layout elements, 120 and
        // 230.
        column.childControlHeight = true;
        panel.ContentScrollView = content;
        // All three templates are children of the area rather than of the content, so clearing the
        // content's rows before each new entry leaves them in place.
        panel.DefaultDescriptionObject = BuildTextItem(area);
        panel.EnemiesTableLegend = BuildLegend(area);
        panel.EnemiesDescriptionObject = BuildEnemyItem(area);
        return panel;
    }

    private static DefaultGuideDescriptionItem BuildTextItem(RectTransform parent)
    {
        // The height of 100 is only a starting size: no layout element is added, so the text
        // itself determines the height once the column lays it out.
        RectTransform rt = PopupUi.Template(parent, "DefaultDescriptionObject", 1080f, 100f);
        DefaultGuideDescriptionItem item = rt.gameObject.AddComponent<DefaultGuideDescriptionItem>();
        item.DescriptionText = ShellUi.Label(rt, "", 34f, TextAlignment.TopLeft);
        DarkText(item.DescriptionText);
        return item;
    }

    /// <summary>Dark words on the description's light paper, icons from the shared sheet.</summary>
    internal static void DarkText(Text text)
    {
        text.color = Color.FromHex("#23262B");
        text.outlineWidth = 0f;
        // Replaces whatever sheet the text had, so a label with its own marks must set them after
        // this call.
        text.iconSheet = RichTextIcons.Sheet();
    }

    private static InfoPanel BuildInfo(Transform parent, GuideController controller)
    {
        Canvas canvas = ShellUi.NewCanvas("InfoPanelCanvas", InfoSortingOrder);
        canvas.transform.SetParent(parent, false);
        (RectTransform window, RectTransform frame) = PopupUi.Popup("InfoPanel", canvas.transform, 1120f, 640f);
        InfoPanel panel = window.gameObject.AddComponent<InfoPanel>();
        panel.Window = window.gameObject;
        // Gives the info panel its way to the guide, which belongs to the same controller.
        panel.GuideController = controller;
        PopupUi.Title(frame, "INFO", ShellUi.Gold);
        PopupUi.Button(frame, "CloseInfoPanel", "X", 1f, 1f, -70f, -62f, 96f, 96f, panel.CloseInfoPanel);
        RectTransform paper = ShellUi.Anchor(ShellUi.NewRect("Paper", frame), 0.5f, 0.5f, 0f, 10f, 1000f, 340f);
        PopupUi.Frame(paper, Color.FromHex("#EFE6D2"), ShellUi.Gold);
        panel.Description = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Description", paper), 26f), "", 34f, TextAlignment.TopLeft);
        DarkText(panel.Description);
        RectTransform guide = ShellUi.Anchor(ShellUi.NewRect("GameGuideButton", frame), 0.5f, 0f, 0f, 80f, 360f, 100f);
        panel.GameGuideButton = MenuUi.Button(guide, "GUIDE", 40f, gold: true);
        window.gameObject.SetActive(false);
        return panel;
    }
}
