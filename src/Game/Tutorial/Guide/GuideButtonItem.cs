using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Tutorial.Guide;

/// <summary>One button of the guide's list: the entry it opens, its heading and the mark shown while it is selected.</summary>
public class GuideButtonItem : MonoBehaviour
{
    public GuideItemModel? guideItem;
    public Text? GuideHeading;
    public GameObject? Selector;

    public void SetItem(GuideItemModel item)
    {
        guideItem = item;
        if (GuideHeading != null)
        {
            GuideHeading.text = Caption(item.Heading);
        }
    }

    /// <summary>
    /// The heading as the list shows it: a heading that is also a screen's key ("GoldMine", "TowerForge")
    /// gets its words apart; the key itself stays as it is for the screens that open the guide on it.
    /// </summary>
    public static string Caption(string? heading)
    {
        if (string.IsNullOrEmpty(heading))
        {
            return "";
        }
        var caption = new System.Text.StringBuilder(heading.Length + 4);
        for (int i = 0; i < heading.Length; i++)
        {
            if (i > 0 && char.IsUpper(heading[i]) && char.IsLower(heading[i - 1]))
            {
                caption.Append(' ');
            }
            caption.Append(heading[i]);
        }
        return caption.ToString();
    }

    public void SetSelected(bool selected)
    {
        if (Selector != null)
        {
            Selector.SetActive(selected);
        }
    }

    public void ClickGuideButton()
    {
        MenuFeedback.Click();
        if (guideItem != null)
        {
            GuideButtonsContainer.RaiseGuideButtonClick(guideItem.Heading);
        }
    }
}
