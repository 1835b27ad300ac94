/*
 * Shows a guide entry in a popup window and keeps a battle paused behind it. OpenGuide activates
 * the window, hands the heading to the button list and the category to the picker, then pauses if
 * the active scene is the battle; CloseGuide ends that pause and hides the window. The flags
 * inGame and resumeOnHide carry the state from one call to the other. Subscribing and
 * unsubscribing both run through Listen to the child parts.
 */
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Tutorial.Guide;

/// <summary>
/// The guide popup: the list, the category picker and the description. Opening it in a running
/// battle pauses the battle; closing resumes only the pause it made.
/// </summary>
public class GuidePanel : MonoBehaviour
{
    public GuideButtonsContainer? GuideButtonsContainer;
    public GuideCategoryPickerUI? GuideCategoryPicker;
    public GuideDescriptionPanel? GuideDescriptionPanel;
    public List<GameObject> objectsToDisableInBattle = new();
    public bool resumeOnHide;
    public bool inGame;

    /// <summary>The window that opens and closes (this object when the builder made none).</summary>
    public GameObject? Window;

    public const string InBattleEnemiesFallback = "Gallic Enemies";

    public void SubscribeEvents() => Listen(true);

    public void UnsubscribeEvents() => Listen(false);

    /// <summary>
    /// Passes over a part that was not assigned, so a panel with fewer parts still works. It keeps
    /// no record of being subscribed: a repeated call reaches the parts again.
    /// </summary>
    private void Listen(bool on)
    {
        if (GuideButtonsContainer != null)
        {
            if (on)
            {
                GuideButtonsContainer.Subscribe();
            }
            else
            {
                GuideButtonsContainer.Unsubscribe();
            }
        }
        if (GuideCategoryPicker != null)
        {
            if (on)
            {
                GuideCategoryPicker.Subscribe();
            }
            else
            {
                GuideCategoryPicker.Unsubscribe();
            }
        }
        if (GuideDescriptionPanel != null)
        {
            if (on)
            {
                GuideDescriptionPanel.Subscribe();
            }
            else
            {
                GuideDescriptionPanel.Unsubscribe();
            }
        }
    }

    public bool IsShown() => WindowObject.activeInHierarchy;

    public void OpenGuide(string itemName, GuideCategory guideCategory)
    {
        MenuFeedback.Click();
        MenuFeedback.Sound("openGuide");
        WindowObject.SetActive(true);
        if (GuideButtonsContainer != null)
        {
            GuideButtonsContainer.SelectHeading(itemName);
        }
        if (GuideCategoryPicker != null)
        {
            // Set before the event goes out, so a listener that reads the picker sees the new
            // category.
            GuideCategoryPicker.CurrentCategory = guideCategory;
        }
        GuideCategoryPickerUI.RaiseOnCategoryChange(guideCategory);
        inGame = SceneManager.GetActiveScene().name == SceneNames.Battle;
        if (!inGame)
        {
            return;
        }
        foreach (GameObject o in objectsToDisableInBattle)
        {
            if (o != null)
            {
                o.SetActive(false);
            }
        }
        // Or-ed in, not assigned: if a second opening finds the battle already paused and gets
        // false, the earlier true must survive, or CloseGuide would leave the battle paused.
        resumeOnHide |= BattleMenuPause.PauseIfRunning();
    }

    public void CloseGuide()
    {
        MenuFeedback.Click();
        if (inGame && resumeOnHide)
        {
            ResumeBattle();
            resumeOnHide = false;
        }
        WindowObject.SetActive(false);
    }

    /// <summary>The enemy table of the battle's world.</summary>
    public static string GetIngameCurrentEnemiesGuideName(int timeline) => timeline switch
    {
        0 => "Alien Enemies",
        1 => "Gallic Enemies",
        2 => "Chinese Enemies",
        3 => "Persian Enemies",
        _ => InBattleEnemiesFallback,
    };

    /// <summary>
    /// Shared with InfoPanel, which ends its own pause by this route; without a battle hub it does
    /// nothing.
    /// </summary>
    internal static void ResumeBattle()
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.ResumeGameplay();
        }
    }

    private GameObject WindowObject => Window != null ? Window : gameObject;
}
