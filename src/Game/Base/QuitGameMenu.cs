using Revoduvev.Engine.Loop;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Base;

/// <summary>The base's quit question: the game stops while it shows; yes quits, no goes back at normal speed.</summary>
public class QuitGameMenu : MonoBehaviour
{
    public GameObject? panel;

    public bool IsOpen => panel != null && panel.activeSelf;

    public void OpenQuitPanel()
    {
        Time.timeScale = 0f;
        if (panel != null)
        {
            panel.SetActive(true);
        }
    }

    public void CloseQuitPanel()
    {
        MenuFeedback.Click();
        CloseQuitPanelNoSound();
    }

    // The base runs at normal speed, so leaving the question always goes back to 1.
    public void CloseQuitPanelNoSound()
    {
        Time.timeScale = 1f;
        if (panel != null)
        {
            panel.SetActive(false);
        }
    }

    public void QuitGame()
    {
        MenuFeedback.Click();
        Application.Quit();
    }
}
