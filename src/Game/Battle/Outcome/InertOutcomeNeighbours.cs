using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.BattleSave;
using Revoduvev.Game.Progression.PlatformAchievements;

namespace Revoduvev.Game.Battle.Outcome;

/// <summary>
/// Stands in until the neighbours exist: tutorials count as played when the player's list holds
/// them, no season runs, no review is asked, the catalogue unlocks nothing; calls are remembered.
/// Achievements, the review prompt, the leaderboards and the battle save are reached where they run.
/// </summary>
public sealed class InertOutcomeNeighbours : IOutcomeNeighbours
{
    public readonly List<int> tutorialsShown = new();
    public readonly List<string> achievements = new();
    public readonly List<(int board, float value)> leaderboards = new();

    public int campaignSavesDeleted { get; private set; }

    public int endlessSavesDeleted { get; private set; }

    public int victoriesCounted { get; private set; }

    public bool IsSeasonActive { get; set; }

    public bool CanPlayerGetSeasonPoints { get; set; } = true;

    public bool IsPossibleToShowReviewDialogDailyChallange => App.Review.ReviewStarHelper.IsPossibleToShowReviewDialogDailyChallange();

    public IReadOnlyList<int> TowerLevelsRequired { get; set; } = Array.Empty<int>();

    public bool IsPlayedTutorialItem(int tutorialId)
    {
        PlayerData? p = GameController.Player;
        return p != null && p.PlayedEventsTutorial.Contains(tutorialId);
    }

    public void ShowTutorial(int tutorialId) => tutorialsShown.Add(tutorialId);

    public void AchievmentVictories()
    {
        victoriesCounted++;
        Achievements.IfPresent(a => a.AchievmentVictories());
    }

    /// <summary>The platform reads the level from the player's state itself.</summary>
    public void SavePlayerLevel(int level) => Achievements.IfPresent(a => a.SavePlayerLevel());

    public void SaveSimpleAchievemnt(string name)
    {
        achievements.Add(name);
        Achievements.IfPresent(a => a.SaveSimpleAchievemnt(name));
    }

    public bool IsPossibleToShowReviewDialogTrials(int trials) => App.Review.ReviewStarHelper.IsPossibleToShowReviewDialogTrials(trials);

    public void SetReviewDialog() => App.Review.ReviewController.Open();

    /// <summary>A new best the battle stored: the leaderboards' model writes the own entry of that board.</summary>
    public void UpdateLeaderboard(int board, float value)
    {
        leaderboards.Add((board, value));
        Online.LeaderboardController model = Online.LeaderboardController.Instance;
        if (model == null)
        {
            return;
        }
        switch (board)
        {
            case 1: model.UpdateLeaderboardOne(); break;
            case 2: model.UpdateUserLeaderboardTwo(); break;
            case 3: model.UpdateUserLeaderboardThree(); break;
            default: Debug.LogError($"No leaderboard {board} takes a battle's best."); break;
        }
    }

    // The battle save is in the game: its deletions reach it (and are counted for the tests).
    public void DeleteSavedCampaignLevel()
    {
        campaignSavesDeleted++;
        SaveSystemController.DeleteSaved(endless: false);
    }

    public void DeleteSavedEndlessLevel()
    {
        endlessSavesDeleted++;
        SaveSystemController.DeleteSaved(endless: true);
    }
}
