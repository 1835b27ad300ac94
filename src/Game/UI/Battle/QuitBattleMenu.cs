using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Speed;

namespace Revoduvev.Game.UI.Battle;

/// <summary>Asks whether to leave the battle for the base. It resumes only a pause it made itself.</summary>
public class QuitBattleMenu : MonoBehaviour
{
    public bool unpauseOnHide;
    public GameObject? RestartLastSavedWave;
    public GameObject? menu;

    public void Show()
    {
        unpauseOnHide |= BattleMenuPause.PauseIfRunning();
        TurnOffLoadLastWaveButtonInFpAndDaily();
        Menu.SetActive(true);
    }

    /// <summary>No saved wave to go back to in a flying-platform battle or the daily challenge; never shown again until the scene reloads.</summary>
    public void TurnOffLoadLastWaveButtonInFpAndDaily()
    {
        if (SceneManager.GetActiveScene().name != SceneNames.Battle || RestartLastSavedWave == null)
        {
            return;
        }
        if (PlayerPrefs.GetInt("flyingPlatformMode", 0) == 1 || WaveServices.DailyChallenge.IsDailyChallange)
        {
            RestartLastSavedWave.SetActive(false);
        }
    }

    public void Hide()
    {
        BattleMenuPause.ResumeIfMade(ref unpauseOnHide);
        Menu.SetActive(false);
    }

    public void NoButtonClick()
    {
        MenuFeedback.Click();
        Hide();
    }

    /// <summary>Leaves for the base; the battle stays paused through the scene change.</summary>
    public void YesButtonClick()
    {
        MenuFeedback.Click();
        Hide();
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.PauseGameplay();
        }
        BattleServices.Shell.changeScene(SceneNames.Base, 1f);
    }

    /// <summary>Back to the battle's last saved wave: the scene starts again and restores it.</summary>
    public void RestartLastSavedWaveClick()
    {
        Hide();
        GameController game = GameController.Instance;
        if (game != null)
        {
            game.ResetSavedWave();
        }
    }

    public bool IsShown() => Menu.activeInHierarchy;

    private GameObject Menu => menu != null ? menu : gameObject;
}
