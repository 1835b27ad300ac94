using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The battle end's neighbours with the tutorial answers filled in: tutorials are shown by the scene's
/// tutorial controller, and season points follow their gate. Everything else goes to the neighbours
/// that were installed before.
/// </summary>
public sealed class TutorialOutcomeNeighbours : IOutcomeNeighbours
{
    public const int FirstAustriaWinTutorial = 40;

    public TutorialOutcomeNeighbours(IOutcomeNeighbours inner) => Inner = inner;

    public IOutcomeNeighbours Inner { get; }

    public bool IsPlayedTutorialItem(int tutorialId) => TutorialTriggers.Played(TutorialController.Player, tutorialId);

    public void ShowTutorial(int tutorialId)
    {
        TutorialController controller = TutorialController.Instance;
        bool built = TutorialController.IsTutorialBuilt(tutorialId);
        if (controller != null)
        {
            controller.ShowTutorial(tutorialId);
        }
        else
        {
            Debug.LogWarning($"Tutorial {tutorialId} asked for with no tutorial controller in the scene: nothing is shown.");
        }
        // The first Austria win waits for its lesson to start the victory; without the lesson it starts now.
        GameController game = GameController.Instance;
        if (tutorialId == FirstAustriaWinTutorial && (!built || controller == null) && game != null)
        {
            game.CallVictory();
        }
    }

    public bool IsSeasonActive => Inner.IsSeasonActive;

    public bool CanPlayerGetSeasonPoints => TutorialGates.CanPlayerGetSeasonPoints(TutorialController.Player, TutorialController.Content);

    public void AchievmentVictories() => Inner.AchievmentVictories();

    public void SavePlayerLevel(int level) => Inner.SavePlayerLevel(level);

    public void SaveSimpleAchievemnt(string name) => Inner.SaveSimpleAchievemnt(name);

    public bool IsPossibleToShowReviewDialogTrials(int trials) => Inner.IsPossibleToShowReviewDialogTrials(trials);

    public bool IsPossibleToShowReviewDialogDailyChallange => Inner.IsPossibleToShowReviewDialogDailyChallange;

    public void SetReviewDialog() => Inner.SetReviewDialog();

    public void UpdateLeaderboard(int board, float value) => Inner.UpdateLeaderboard(board, value);

    public IReadOnlyList<int> TowerLevelsRequired => Inner.TowerLevelsRequired;

    public void DeleteSavedCampaignLevel() => Inner.DeleteSavedCampaignLevel();

    public void DeleteSavedEndlessLevel() => Inner.DeleteSavedEndlessLevel();
}
