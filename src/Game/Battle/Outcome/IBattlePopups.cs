namespace Revoduvev.Game.Battle.Outcome;

/// <summary>
/// What the battle's end, the level-ups and the enemy notices ask of the battle interface: its
/// pause, its popup queue (one popup at a time, in the queue's fixed order) and its end screens.
/// </summary>
public interface IBattlePopups
{
    /// <summary>Hides the panels, closes the powerups, pauses game time and cancels a placement.</summary>
    void PauseGameplay();

    /// <summary>The level-up popup is showing.</summary>
    bool IsLevelUpShown { get; }

    /// <summary>A tutorial the queue shows in its turn; −1 for none.</summary>
    int TutorialNumToCall { get; set; }

    /// <summary>A pending player level-up the queue shows in its turn.</summary>
    void QueueLevelUp(LevelUpRewards rewards);

    /// <summary>Shows the level-up popup at once (the caller has paused the game).</summary>
    void ShowLevelUpNow(LevelUpRewards rewards);

    void AddNewEnemyToQueue(int enemyNum);

    void AddTowerUnlockedToQueue(int towerNum);

    /// <summary>A tower kind reached a new tower level at a wave end.</summary>
    void AddTowerLevelUpToQueue(int towerNum)
    {
    }

    void SortAndShowQueue();

    /// <summary>The final wave starts: an open new-enemy popup takes its sound and shake over for its closing (true); false: the caller plays them.</summary>
    bool HandFinalWaveCueToNewEnemyPopup() => false;

    /// <summary>The head-up display's screen shake.</summary>
    void PlayScreenShake()
    {
    }

    /// <summary>The defeat screen with its continue offers (offer chosen, video offer set, continuing allowed).</summary>
    void ShowDefeatScreenWithOffers();

    /// <summary>The defeat panel without continue offers; it adds the battle's season points.</summary>
    void defeatPanelUI();

    /// <summary>The victory screen; it adds the battle's season points.</summary>
    void victoryPanelUI();

    /// <summary>Clears the ally counters of the head-up display.</summary>
    void ClearAllyCounters();

    /// <summary>Refreshes the tower buy bar (new towers may unlock by level).</summary>
    void RefreshTowerButtons();
}
