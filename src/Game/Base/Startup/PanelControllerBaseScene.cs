using System.Collections;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Base.Startup;

/// <summary>
/// At each start of the base, two frames in, decides the one thing the player sees first: a pro-pass
/// notice, then the next due tutorial, or else the season panels and the reminders. It shows at most
/// one tutorial and stops at the first panel that opens.
/// </summary>
public class PanelControllerBaseScene : MonoBehaviour
{
    /// <summary>The tutorial shown this start, or -1.</summary>
    public int shownTutorial { get; private set; } = TutorialTriggers.None;

    private static IBaseStartupNeighbours N => BaseStartupServices.Neighbours;

    public override void Start() => StartCoroutine(CheckPanelOnStartGame());

    public override void OnDisable() => GameCommunicationManager.ClearContinueAfterProPassBuyed();

    public IEnumerator CheckPanelOnStartGame()
    {
        Debug.Log("StartTutorial");
        yield return null;
        yield return null;
        CheckPlayerOnStart();
    }

    /// <summary>The pro-pass gate: a notice first, and the rest once it is dismissed.</summary>
    public void CheckPlayerOnStart()
    {
        if (N.GetFreeProPassOnBeatLevel())
        {
            N.GetFreeProPass();
        }
        else if (!N.IsProPassExpiring())
        {
            CheckEventsOnStartBaseGame();
            return;
        }
        N.CheckProPassExpiringTime();
        GameCommunicationManager.ContinueAfterProPassBuyed += CheckEventsOnStartBaseGame;
    }

    public void CheckEventsOnStartBaseGame()
    {
        GameCommunicationManager.ClearContinueAfterProPassBuyed();
        if (N.IsStageScreenVisible)
        {
            return;
        }
        PlayerData? p = Player;
        if (p == null)
        {
            Debug.LogWarning("Base start-up: no player loaded; no tutorial or panel is shown.");
            return;
        }
        if (p.shouldShowTransitionPopup > 0)
        {
            N.ShowTransitionRewardsPopup();
        }
        if (TutorialDeveloperLesson.TryShow(TutorialController.Instance))
        {
            return;
        }
        if (!CheckFTUETutorials() && !CheckBuildingsTutorials() && !CheckOtherTutorials())
        {
            CheckOtherPanelsOnStart();
        }
    }

    public bool CheckFTUETutorials() => Show(TutorialBaseTriggers.CheckFTUETutorials(Player!, Unlocks, IsBuilt));

    public bool CheckBuildingsTutorials() => Show(TutorialBaseTriggers.CheckBuildingsTutorials(Player!, Unlocks, Situation(), IsBuilt));

    public bool CheckOtherTutorials() => Show(TutorialBaseTriggers.CheckOtherTutorials(Player!, Situation(), IsBuilt));

    public bool CheckReminders() => Show(TutorialBaseTriggers.CheckReminders(Player!, IsBuilt));

    public void CheckOtherPanelsOnStart()
    {
        if (N.CallSeasonStart() || N.ShowSyncAccountWarning() || N.OpenSeasonRewardsLeaderboard() || CheckReminders())
        {
            return;
        }
        Show(TutorialBaseTriggers.CheckLastLesson(Player!, IsBuilt));
    }

    public bool IsGoldMineFull() => N.IsGoldMineFull;

    public bool IsScavReturned() => N.IsScavReturned;

    private TutorialBaseTriggers.Situation Situation() => new(N.BaseTimeline, IsGoldMineFull(), IsScavReturned());

    /// <summary>Which lessons the game has; the rules pass over the others, so a lesson built later never holds the base up.</summary>
    public static Func<int, bool> IsBuilt { get; set; } = TutorialController.IsTutorialBuilt;

    /// <summary>Shows the id when there is one.</summary>
    private bool Show(int id)
    {
        if (id == TutorialTriggers.None)
        {
            return false;
        }
        shownTutorial = id;
        TutorialController controller = TutorialController.Instance;
        if (controller == null)
        {
            Debug.LogWarning($"Base start-up: tutorial {id} is due but the base has no tutorial controller.");
            return true;
        }
        controller.ShowTutorial(id);
        return true;
    }

    private static PlayerData? Player
    {
        get
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            return manager != null ? manager.Player : null;
        }
    }

    private static featureUnlocksByLevel Unlocks
    {
        get
        {
            ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
            return container != null ? container.FeatureUnlocksByLevelScriptableObject : new featureUnlocksByLevel();
        }
    }
}
