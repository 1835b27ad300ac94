using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Tutorial.Guide;

/// <summary>The guide's category picker: two arrows that step through the categories, wrapping both ways.</summary>
public class GuideCategoryPickerUI : MonoBehaviour
{
    public const int CategoryCount = 8;

    public static event Action<GuideCategory>? OnCategoryChange;

    public GuideCategory CurrentCategory;
    public Text? CategoryName;

    public static void RaiseOnCategoryChange(GuideCategory category) => OnCategoryChange?.Invoke(category);

    public void Subscribe() => OnCategoryChange += ShowCategory;

    public void Unsubscribe() => OnCategoryChange -= ShowCategory;

    public void NextCategory() => Step(1);

    public void PrevCategory() => Step(-1);

    /// <summary>The category after (or before) <paramref name="category"/>, from Miscellaneous round to All and back.</summary>
    public static GuideCategory Stepped(GuideCategory category, int by) =>
        (GuideCategory)((((int)category + by) % CategoryCount + CategoryCount) % CategoryCount);

    private void Step(int by)
    {
        MenuFeedback.Click();
        CurrentCategory = Stepped(CurrentCategory, by);
        RaiseOnCategoryChange(CurrentCategory);
    }

    private void ShowCategory(GuideCategory category)
    {
        if (CategoryName != null)
        {
            CategoryName.text = category.ToString();
        }
    }
}
