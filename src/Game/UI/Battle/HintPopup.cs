/*
 * Shows a line of text in a popup and hides it again by switching one object on and off, with a
 * click cue when the player closes it.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.UI.Battle;

/// <summary>One line of advice (the defeat screen's); it does not pause the battle.</summary>
public class HintPopup : MonoBehaviour
{
    public Text? hintText;
    public GameObject? popup;

    public void ShowHint(string hint)
    {
        if (hintText != null)
        {
            hintText.text = hint;
        }
        Popup.SetActive(true);
    }

    public void Hide() => Popup.SetActive(false);

    public void CloseButtonClick()
    {
        MenuFeedback.Click();
        Hide();
    }

    public bool IsShown() => Popup.activeInHierarchy;

    /// <summary>
    /// Falls back to this component's own object when no separate popup is set.
    /// </summary>
    private GameObject Popup => popup != null ? popup : gameObject;
}
