using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.UI.Battle.EndOfBattle;

namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>
/// The battle's announcements, one at a time: the player level-up, tower level-ups, new enemies,
/// unlocked towers, the victory screen, then a tutorial. Each popup pauses the battle through the
/// queue and calls it back when closed; the queue resumes when nothing is left.
/// </summary>
public class PopupQueueControllerBattle : MonoSingleton<PopupQueueControllerBattle>
{
    public LevelUpRewards? levelUpRewards;
    public bool victoryMenuInQueue;
    public List<int> towerLevelUpTowerNums = new();
    public List<int> towerUnlockedTowerNums = new();
    public List<int> newEnemyNums = new();
    public int TutorialNumToCall = -1;

    public LevelUpMenu? levelUpMenu;
    public TowerLevelUpMenu? towerLevelUpMenu;
    public TowerUnlockedMenu? towerUnlockedMenu;
    public NewEnemyMenu? newEnemyMenu;
    public VictoryMenu? victoryMenu;

    private BattlePopupsSeam? seam;

    /// <summary>While enabled the battle core's notices come to this queue.</summary>
    public override void OnEnable()
    {
        seam = new BattlePopupsSeam(this);
        OutcomeServices.Popups = seam;
    }

    public override void OnDisable()
    {
        if (ReferenceEquals(OutcomeServices.Popups, seam))
        {
            OutcomeServices.Popups = new InertBattlePopups();
        }
    }

    /// <summary>Queued only once the gating campaign level has a star.</summary>
    public void AddNewEnemyToQueue(int enemyNum)
    {
        PlayerData? p = GameController.Player;
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        int gate = content != null ? content.FeatureUnlocksByLevelScriptableObject.CanShowNewEnemyPopUpUntilLevelIsBeaten : 0;
        if (p != null && p.GetCampaignStar(gate) >= 1)
        {
            newEnemyNums.Add(enemyNum);
        }
    }

    public void AddLevelUpToQueue(LevelUpRewards rewards) => levelUpRewards = rewards;

    public void AddTowerLevelUpToQueue(int towerNum) => towerLevelUpTowerNums.Add(towerNum);

    public void AddTowerUnlockedToQueue(int towerNum) => towerUnlockedTowerNums.Add(towerNum);

    public void AddVictoryScreenToQueue() => victoryMenuInQueue = true;

    public bool IsVictoryScreenInQueue() => victoryMenuInQueue;

    public void AddTutorialToQueue(int tutorialNum) => TutorialNumToCall = tutorialNum;

    /// <summary>Whether any of the five queued screens is open; the open one calls back when it closes.</summary>
    public bool IsAnyPopupShown() =>
        (levelUpMenu != null && levelUpMenu.IsShown())
        || (towerLevelUpMenu != null && towerLevelUpMenu.IsShown())
        || (towerUnlockedMenu != null && towerUnlockedMenu.IsShown())
        || (victoryMenu != null && victoryMenu.IsShown())
        || (newEnemyMenu != null && newEnemyMenu.IsShown());

    /// <summary>Shows the next popup by priority, or resumes a paused battle when nothing waits.</summary>
    public void SortAndShowQueue()
    {
        if (IsAnyPopupShown())
        {
            return;
        }
        if (levelUpRewards != null && levelUpMenu != null)
        {
            PopupPause.Pause();
            levelUpMenu.rewards = levelUpRewards;
            levelUpMenu.Show(true);
            levelUpRewards = null;
            return;
        }
        if (towerLevelUpTowerNums.Count > 0 && towerLevelUpMenu != null)
        {
            PopupPause.Pause();
            int towerNum = TakeFirst(towerLevelUpTowerNums);
            towerLevelUpMenu.Show(towerNum, true);
            MenuFeedback.Sound("towerLevelUp");
            return;
        }
        if (newEnemyNums.Count > 0 && newEnemyMenu != null)
        {
            PopupPause.Pause();
            newEnemyMenu.Show(TakeFirst(newEnemyNums), true);
            return;
        }
        if (towerUnlockedTowerNums.Count > 0 && towerUnlockedMenu != null)
        {
            PopupPause.Pause();
            towerUnlockedMenu.Show(TakeFirst(towerUnlockedTowerNums), true);
            MenuFeedback.Sound("energy1000");
            return;
        }
        if (victoryMenuInQueue && victoryMenu != null)
        {
            PopupPause.Pause();
            victoryMenuInQueue = false;
            victoryMenu.ShowWithAnimation();
            return;
        }
        if (TutorialNumToCall != -1)
        {
            int tutorial = TutorialNumToCall;
            TutorialNumToCall = -1;
            // The queue's own pause ends first: a tutorial already played shows nothing and must not
            // leave the battle frozen, and one that pauses does so itself.
            if (PopupPause.IsTimePaused)
            {
                PopupPause.Resume();
            }
            PopupServices.Neighbours.ShowTutorial(tutorial);
            return;
        }
        if (PopupPause.IsTimePaused)
        {
            PopupPause.Resume();
        }
    }

    private static int TakeFirst(List<int> list)
    {
        int first = list[0];
        list.RemoveAt(0);
        return first;
    }
}
