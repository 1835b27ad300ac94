using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Tutorial.Guide;

/// <summary>
/// The guide's list: one button per entry, made once per scene from the content record. It selects
/// entries (the description follows through <see cref="ChangeDescriptionText"/>), filters by the
/// picker's category and scrolls the selected button into view.
/// </summary>
public class GuideButtonsContainer : MonoBehaviour
{
    public const string NoRectMessage = "RectTransform not found on content or selected button.";

    public static event Action<GuideTextScriptableObject>? CreateButtons;
    public static event Action<string>? GuideButtonClick;
    public static event Action<GuideItemModel>? ChangeDescriptionText;

    public List<GuideButtonItem> GuideItems = new();
    public GuideButtonItem? SelectedButton;
    public ScrollRect? guideScrollView;
    public RectTransform? GuideScrollViewContent;
    public GuideButtonItem? GuideButtonPrefab;

    /// <summary>The value the list's vertical scrollbar would show (1 at the top), set with each scroll.</summary>
    public float ScrollbarValue = 1f;

    public static void RaiseCreateButtons(GuideTextScriptableObject content) => CreateButtons?.Invoke(content);

    public static void RaiseGuideButtonClick(string heading) => GuideButtonClick?.Invoke(heading);

    public static void RaiseChangeDescriptionText(GuideItemModel item) => ChangeDescriptionText?.Invoke(item);

    public void Subscribe()
    {
        GuideButtonClick += SelectHeading;
        CreateButtons += Create;
        GuideCategoryPickerUI.OnCategoryChange += Filter;
    }

    public void Unsubscribe()
    {
        GuideButtonClick -= SelectHeading;
        CreateButtons -= Create;
        GuideCategoryPickerUI.OnCategoryChange -= Filter;
    }

    /// <summary>One button per entry, in the record's order, under the list's content.</summary>
    public void Create(GuideTextScriptableObject content)
    {
        if (GuideButtonPrefab == null || GuideScrollViewContent == null)
        {
            return;
        }
        foreach (GuideItemModel item in content.GuideItems)
        {
            GuideButtonItem button = Instantiate(GuideButtonPrefab, GuideScrollViewContent);
            button.gameObject.name = "GuideEntry" + GuideItems.Count;
            button.gameObject.SetActive(true);
            button.SetItem(item);
            button.SetSelected(false);
            GuideItems.Add(button);
        }
    }

    /// <summary>
    /// Selects the first button whose heading is <paramref name="heading"/>. A heading the content
    /// lacks is a content error: it is logged and the first entry is selected instead.
    /// </summary>
    public void SelectHeading(string heading)
    {
        GuideButtonItem? button = GuideItems.FirstOrDefault(b => b != null && b.guideItem != null && b.guideItem.Heading == heading);
        if (button == null)
        {
            Debug.LogError($"The guide has no entry \"{heading}\": it opens on its first entry.");
            button = GuideItems.FirstOrDefault(b => b != null && b.guideItem != null);
        }
        if (button != null)
        {
            Select(button);
        }
    }

    public void Select(GuideButtonItem button)
    {
        if (SelectedButton != null)
        {
            SelectedButton.SetSelected(false);
        }
        SelectedButton = button;
        RaiseChangeDescriptionText(button.guideItem!);
        button.SetSelected(true);
    }

    /// <summary>Shows the category's buttons; a selection outside it moves to the category's first entry.</summary>
    public void Filter(GuideCategory category)
    {
        foreach (GuideButtonItem button in GuideItems)
        {
            if (button != null)
            {
                button.gameObject.SetActive(category == GuideCategory.All || (button.guideItem != null && button.guideItem.Category == category));
            }
        }
        if (SelectedButton != null && SelectedButton.guideItem != null && SelectedButton.guideItem.Category == category)
        {
            return;
        }
        if (category != GuideCategory.All)
        {
            // Left open by the content rules: a category without entries keeps the selection.
            GuideButtonItem? first = GuideItems.FirstOrDefault(b => b != null && b.guideItem != null && b.guideItem.Category == category);
            if (first == null)
            {
                return;
            }
            Select(first);
        }
        ScrollToElement();
    }

    /// <summary>Brings the selected button to the list's top, as far as the content allows.</summary>
    public void ScrollToElement()
    {
        RectTransform? content = GuideScrollViewContent;
        RectTransform? selected = SelectedButton != null ? SelectedButton.transform as RectTransform : null;
        if (content == null || selected == null)
        {
            Debug.Log(NoRectMessage);
            return;
        }
        Canvas.ForceUpdateCanvases();
        LayoutRebuilder.ForceRebuildLayoutImmediate(content);
        VerticalLayoutGroup? layout = content.GetComponent<VerticalLayoutGroup>();
        float top = layout != null ? layout.padding.top : 0f;
        float bottom = layout != null ? layout.padding.bottom : 0f;
        RectTransform? viewport = guideScrollView != null ? guideScrollView.viewport : null;
        float viewportHeight = viewport != null ? viewport.rect.height : 0f;
        (float offset, float bar) = ScrollOffset(selected.anchoredPosition.y, selected.rect.height, top, bottom, content.rect.height, viewportHeight);
        content.anchoredPosition = new Vector2(content.anchoredPosition.x, offset);
        ScrollbarValue = bar;
    }

    /// <summary>
    /// The content's vertical position that shows a button at local height <paramref name="y"/> (its
    /// centre) near the top, clamped to the scrollable range, and the scrollbar value that goes with it.
    /// </summary>
    public static (float offset, float scrollbar) ScrollOffset(float y, float height, float paddingTop, float paddingBottom, float contentHeight, float viewportHeight)
    {
        float range = contentHeight - viewportHeight;
        float offset = -height / 2f - y - paddingTop - paddingBottom;
        offset = Math.Clamp(offset, 0f, Math.Max(0f, range));
        float bar = range > 0f ? Math.Clamp(1f - offset / range, 0f, 1f) : 1f;
        return (offset, bar);
    }
}
