namespace Revoduvev.Game.Battle.Outcome;

/// <summary>
/// What the battle's end asks of the tutorials, achievements, season pass, leaderboards, review
/// prompt, tower catalogue and battle save, each of them built elsewhere.
/// </summary>
public interface IOutcomeNeighbours
{
    bool IsPlayedTutorialItem(int tutorialId);

    /// <summary>Shows the tutorial at once unless it was played.</summary>
    void ShowTutorial(int tutorialId);

    bool IsSeasonActive { get; }

    /// <summary>The campaign level that opens season points has a star.</summary>
    bool CanPlayerGetSeasonPoints { get; }

    void AchievmentVictories();

    void SavePlayerLevel(int level);

    void SaveSimpleAchievemnt(string name);

    /// <summary>The review rule for the trial kind allows the prompt.</summary>
    bool IsPossibleToShowReviewDialogTrials(int trials);

    bool IsPossibleToShowReviewDialogDailyChallange { get; }

    void SetReviewDialog();

    /// <summary>Board 1 best time-trial time, 2 furthest Insane wave, 3 platform score.</summary>
    void UpdateLeaderboard(int board, float value);

    /// <summary>The unlock level (<c>levelRequired</c>) of each tower number of the tower catalogue.</summary>
    IReadOnlyList<int> TowerLevelsRequired { get; }

    void DeleteSavedCampaignLevel();

    void DeleteSavedEndlessLevel();
}
