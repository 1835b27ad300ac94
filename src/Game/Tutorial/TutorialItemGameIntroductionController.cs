using Revoduvev.Engine.Storage;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tutorial;

/// <summary>The game's welcome (id 0): two messages, then the first battle starts.</summary>
public class TutorialItemGameIntroductionController : TutorialBaseItem
{
    public const int StepCount = 2;
    public const float BattleDelay = 1.5f;

    public override void StartTutorial()
    {
        base.StartTutorial();
        tutorialUIObject = NewOverlay(Template(r => r.TutorialPanelStartGame, TutorialOverlayTemplates.StartGame));
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButton(SecondStep);
        }
    }

    public void SecondStep()
    {
        DestroyOverlay();
        IncrementTutorialStep();
        tutorialUIObject = NewOverlay(Template(r => r.MainTutorial, TutorialOverlayTemplates.Main));
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButton(FinishResearchItem);
        }
    }

    /// <summary>Recorded first, then off to level 0; the last overlay closes at once, so it never shows over the loading screen.</summary>
    public override void FinishResearchItem()
    {
        base.FinishResearchItem();
        MenuFeedback.Ftue(3);
        MainMenuController menu = MainMenuController.Instance;
        if (menu != null)
        {
            menu.levelSelect = 1;
        }
        // The base stores its selection when it closes; without its controller the selection is stored here.
        PlayerPrefs.SetInt("levelSelect", 1);
        DestroyOverlay();
        GameCommunicationManager.RaiseChangeScene(SceneNames.Battle, BattleDelay);
    }
}
