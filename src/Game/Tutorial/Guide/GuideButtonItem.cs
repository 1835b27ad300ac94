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
            GuideHeading.text = item.Heading;
        }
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
