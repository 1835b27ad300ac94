/*
 * Passes the battle core's popup requests on to the queue controller, which builds this object
 * when enabled and installs it as OutcomeServices.Popups. The Add and Queue calls only store an
 * announcement, and nothing opens until SortAndShowQueue runs. A level-up can also bypass the
 * queue through ShowLevelUpNow. Defeat and victory calls go to whichever screen object exists at
 * that moment and do nothing when there is none.
 */
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.UI.Battle.EndOfBattle;

namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>The battle core's way into the popup queue, the level-up popup and the end-of-battle screens.</summary>
public sealed class BattlePopupsSeam : IBattlePopups
{
    private readonly PopupQueueControllerBattle queue;

    public BattlePopupsSeam(PopupQueueControllerBattle queue) => this.queue = queue;

    public bool IsLevelUpShown => queue.levelUpMenu != null && queue.levelUpMenu.IsShown();

    /// <summary>
    /// A single slot where -1 means no tutorial waits; setting it again replaces the earlier
    /// number.
    /// </summary>
    public int TutorialNumToCall
    {
        get => queue.TutorialNumToCall;
        set => queue.TutorialNumToCall = value;
    }

    public void PauseGameplay() => PopupPause.Pause();

    /// <summary>
    /// The queue holds one record, so a second call before the popup opens replaces the first.
    /// </summary>
    public void QueueLevelUp(LevelUpRewards rewards) => queue.AddLevelUpToQueue(rewards);

    /// <summary>
    /// Rewards are assigned first because Show builds the rows from them. Passing false makes the
    /// popup pause the battle itself and resume it on closing.
    /// </summary>
    public void ShowLevelUpNow(LevelUpRewards rewards)
    {
        if (queue.levelUpMenu == null)
        {
            return;
        }
        queue.levelUpMenu.rewards = rewards;
        queue.levelUpMenu.Show(false);
    }

    /// <summary>
    /// The number is dropped when the player has no star on the gating campaign level.
    /// </summary>
    public void AddNewEnemyToQueue(int enemyNum) => queue.AddNewEnemyToQueue(enemyNum);

    public void AddTowerUnlockedToQueue(int towerNum) => queue.AddTowerUnlockedToQueue(towerNum);

    public void AddTowerLevelUpToQueue(int towerNum) => queue.AddTowerLevelUpToQueue(towerNum);

    public void SortAndShowQueue() => queue.SortAndShowQueue();

    /// <summary>
    /// True means the open popup has taken over the cue and will play it on closing; false means
    /// nothing was handed over.
    /// </summary>
    public bool HandFinalWaveCueToNewEnemyPopup()
    {
        NewEnemyMenu? menu = queue.newEnemyMenu;
        if (menu == null || !menu.gameObject.activeInHierarchy)
        {
            return false;
        }
        // Not cleared when it fires: a later close in this battle repeats the cue.
        menu.showScreenShakeAnimOnHide = true;
        return true;
    }

    public void PlayScreenShake() => PopupServices.Neighbours.PlayScreenShake();

    public void ShowDefeatScreenWithOffers()
    {
        DefeatMenu? defeat = DefeatMenu.Current;
        if (defeat != null)
        {
            defeat.Show(true);
        }
    }

    public void defeatPanelUI()
    {
        uiController ui = uiController.Instance;
        if (ui != null)
        {
            ui.defeatPanelUI();
        }
    }

    public void victoryPanelUI()
    {
        uiController ui = uiController.Instance;
        if (ui != null)
        {
            ui.victoryPanelUI();
        }
    }

    public void ClearAllyCounters()
    {
    }

    public void RefreshTowerButtons()
    {
    }
}
