using Revoduvev.Engine.Loop;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Base;

/// <summary>The base's quit question: the game stops while it shows; yes quits, no goes back.</summary>
public class QuitGameMenu : MonoBehaviour
{
    public GameObject? panel;
    private float timeScaleBefore = 1f;

    public bool IsOpen => panel != null && panel.activeSelf;

    public void OpenQuitPanel()
    {
        timeScaleBefore = Time.timeScale > 0f ? Time.timeScale : 1f;
        Time.timeScale = 0f;
        if (panel != null)
        {
            panel.SetActive(true);
        }
    }

    public void CloseQuitPanel()
    {
        MenuFeedback.Click();
        if (panel != null)
        {
            panel.SetActive(false);
        }
        Time.timeScale = timeScaleBefore;
    }

    public void QuitGame() => Application.Quit();
}
