using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.App.Menu;

// The screen's buttons: resume, new game, settings and the product details.
public partial class MainMenuUIController
{
    public void GoToBaseContinue()
    {
        DisableButtons();
        MenuFeedback.Click();
        SelectSceneToLoad();
    }

    public void GoToBaseNewCampagin()
    {
        DisableButtons();
        MenuFeedback.Click();
        MenuFeedback.Event("user_first_play");
        MenuFeedback.Ftue(2);
        GameCommunicationManager.RaiseChangeScene(SceneNames.Base, SceneChangeDelay);
    }

    /// <summary>
    /// "Base", unless the last finished tutorial is tutorial 0: then straight into the first
    /// battle, level 1, with no saved battle to resume.
    /// </summary>
    public void SelectSceneToLoad()
    {
        string target = SceneToLoad(ShellPlayer.Player?.PlayedEventsTutorial);
        if (target == SceneNames.Battle)
        {
            PlayerPrefs.SetInt("levelSelect", 1);
            // The menu controller writes its level when the scene closes; it must agree.
            MainMenuController menu = MainMenuController.Instance;
            if (menu != null)
            {
                menu.levelSelect = 1;
            }
            MenuServices.Neighbours.DeleteSavedCampaignLevel();
            MenuServices.Neighbours.DeleteSavedEndlessLevel();
        }
        GameCommunicationManager.RaiseChangeScene(target, SceneChangeDelay);
    }

    public static string SceneToLoad(IReadOnlyList<int>? playedTutorials) =>
        playedTutorials != null && playedTutorials.Count > 0 && playedTutorials[^1] == 0 ? SceneNames.Battle : SceneNames.Base;

    /// <summary>Both buttons stop taking touches, so a second touch cannot start a second scene change.</summary>
    public void DisableButtons()
    {
        foreach (GameObject? holder in new[] { ResumeGameButton, NewGameButton })
        {
            if (holder == null)
            {
                continue;
            }
            Button? button = holder.GetComponent<Button>();
            if (button != null)
            {
                button.enabled = false;
            }
        }
    }

    public void OpenSettings()
    {
        if (SettingsPanelScript != null)
        {
            SettingsPanelScript.OpenSettings();
        }
        MenuFeedback.Click();
    }

    public void SetLearnMorePanel(string productId)
    {
        MainMenuController menu = MainMenuController.Instance;
        if (menu != null)
        {
            menu.SetLearnMorePanel(productId);
        }
        else
        {
            MenuFeedback.Alert(MainMenuController.OfferNotOpenText, 4f);
        }
    }

    public void PreviewProPackAnalitics(string productId)
    {
        string? name = LearnMoreTexts.ProPassViewEvent(productId);
        if (name != null)
        {
            MenuFeedback.Event(name);
        }
    }

    public void CloseLearnMore() => MenuServices.Neighbours.CloseProductDetails();
}
