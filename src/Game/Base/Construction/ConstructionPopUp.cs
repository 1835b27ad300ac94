using Revoduvev.Game.App.Animations;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Base.Construction;

/// <summary>What the four construction popups share: a popup object shown and hidden, and the build's sounds.</summary>
public abstract class ConstructionPopUp : MonoBehaviour
{
    public GameObject? popup;
    public ClosePopUp? closeShrink;

    public bool IsOpen => popup != null && popup.activeSelf;

    public void Show()
    {
        if (popup != null)
        {
            popup.SetActive(true);
        }
    }

    public void Hide()
    {
        if (popup != null)
        {
            popup.SetActive(false);
        }
    }

    /// <summary>The close button.</summary>
    public void ClosePanel()
    {
        if (closeShrink != null && closeShrink.isActiveAndEnabled)
        {
            closeShrink.QuitOnPopUp();
            return;
        }
        MenuFeedback.Click();
        Hide();
    }

    /// <summary>Building is free and at once: the same two sounds start every build.</summary>
    protected static void BuildSounds()
    {
        MenuFeedback.Click();
        MenuFeedback.Sound("dailyReward");
    }
}
