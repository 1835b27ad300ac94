namespace Revoduvev.Game.Battle.Outcome;

/// <summary>
/// Stands in until the battle interface exists: nothing is shown and nothing is paused (a headless
/// battle must keep running), every request is only remembered.
/// </summary>
public sealed class InertBattlePopups : IBattlePopups
{
    public readonly List<int> newEnemies = new();
    public readonly List<int> towersUnlocked = new();
    public readonly List<LevelUpRewards> levelUpsQueued = new();
    public readonly List<LevelUpRewards> levelUpsShown = new();

    public int pauses { get; private set; }

    public int defeatScreensWithOffers { get; private set; }

    public int defeatPanels { get; private set; }

    public int victoryPanels { get; private set; }

    public bool IsLevelUpShown => false;

    public int TutorialNumToCall { get; set; } = -1;

    public void PauseGameplay() => pauses++;

    public void QueueLevelUp(LevelUpRewards rewards) => levelUpsQueued.Add(rewards);

    public void ShowLevelUpNow(LevelUpRewards rewards) => levelUpsShown.Add(rewards);

    public void AddNewEnemyToQueue(int enemyNum) => newEnemies.Add(enemyNum);

    public void AddTowerUnlockedToQueue(int towerNum) => towersUnlocked.Add(towerNum);

    public void SortAndShowQueue()
    {
    }

    /// <summary>Whether a new-enemy popup counts as open, for the final-wave cue.</summary>
    public bool newEnemyPopupOpen;

    public int finalWaveCuesHandedOver { get; private set; }

    public int screenShakes { get; private set; }

    public bool HandFinalWaveCueToNewEnemyPopup()
    {
        if (newEnemyPopupOpen)
        {
            finalWaveCuesHandedOver++;
        }
        return newEnemyPopupOpen;
    }

    public void PlayScreenShake() => screenShakes++;

    public void ShowDefeatScreenWithOffers() => defeatScreensWithOffers++;

    public void defeatPanelUI() => defeatPanels++;

    public void victoryPanelUI() => victoryPanels++;

    public void ClearAllyCounters()
    {
    }

    public void RefreshTowerButtons()
    {
    }
}
