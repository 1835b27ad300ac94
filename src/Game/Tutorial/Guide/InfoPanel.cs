using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Tutorial.Guide;

/// <summary>
/// The short help popup of the screens' "?" buttons: an entry's info text and a button that opens the
/// guide on that entry (the info panel stays open beneath it). Pauses a running battle as the guide does.
/// </summary>
public class InfoPanel : MonoBehaviour
{
    public static event Action<string>? OnOpenInfoPanel;

    public GuideController? GuideController;
    public Text? Description;
    public Button? GameGuideButton;
    public bool inGame;
    public bool resumeOnHide;

    /// <summary>The window that opens and closes (this object when the builder made none).</summary>
    public GameObject? Window;

    public static bool HasSubscribers => OnOpenInfoPanel != null;

    /// <summary>Raises the open event when the scene has an info panel listening; false when none does.</summary>
    public static bool RaiseOnOpenInfoPanel(string name)
    {
        Action<string>? open = OnOpenInfoPanel;
        if (open == null)
        {
            return false;
        }
        open(name);
        return true;
    }

    public void SubscribeEvents()
    {
        OnOpenInfoPanel -= OpenInfoPanel;
        OnOpenInfoPanel += OpenInfoPanel;
    }

    public void UnsubscribeEvents() => OnOpenInfoPanel -= OpenInfoPanel;

    public bool IsShown() => WindowObject.activeInHierarchy;

    public void OpenInfoPanel(string name)
    {
        MenuFeedback.Click();
        GuideItemModel? item = GuideController != null ? GuideController.GetGuideItem(name) : null;
        if (item == null)
        {
            Debug.LogError($"The guide has no entry \"{name}\" for the info panel.");
        }
        if (Description != null)
        {
            Description.text = TextHelpers.GetTextWithIcons(item?.InfoText ?? "", false);
        }
        if (GameGuideButton != null)
        {
            GameGuideButton.onClick.RemoveAllListeners();
            GameGuideButton.onClick.AddListener(() =>
            {
                if (GuideController != null && GuideController.GuidePopUpPanel != null)
                {
                    GuideController.GuidePopUpPanel.OpenGuide(name, GuideCategory.All);
                }
            });
        }
        WindowObject.SetActive(true);
        inGame = SceneManager.GetActiveScene().name == SceneNames.Battle;
        if (inGame)
        {
            resumeOnHide |= BattleMenuPause.PauseIfRunning();
        }
    }

    public void CloseInfoPanel()
    {
        MenuFeedback.Click();
        if (GameGuideButton != null)
        {
            GameGuideButton.onClick.RemoveAllListeners();
        }
        WindowObject.SetActive(false);
        if (inGame && resumeOnHide)
        {
            GuidePanel.ResumeBattle();
            resumeOnHide = false;
        }
    }

    private GameObject WindowObject => Window != null ? Window : gameObject;
}
