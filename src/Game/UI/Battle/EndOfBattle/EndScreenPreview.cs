/*
 * Runs a chosen end screen or popup in a freshly started battle. Register hands the list of kinds
 * to BattlePreview together with a setter for the chosen one; Start then launches a coroutine that
 * waits for the battle to settle, makes sure there is a player, and switches on the kind. Each
 * case prepares only the state its screen depends on and then makes the ordinary game or queue
 * call.
 */
using System.Collections;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>
/// Developer scenes that open a battle and bring up one of its popups or end screens through the
/// real calls, so they can be looked at without playing the battle out ("Preview-Victory" and so on).
/// </summary>
public class EndScreenPreview : MonoBehaviour
{
    /// <summary>
    /// NewEnemy has no case of its own in Run and is served by the default branch, so a kind added
    /// here without a case would show the new-enemy popup.
    /// </summary>
    public static readonly string[] Kinds = { "Victory", "Defeat", "Continue", "LevelUp", "TowerLevelUp", "NewEnemy", "TowerUnlocked" };

    public string kind = "Victory";

    public static void Register() => BattlePreview.Register<EndScreenPreview>(Kinds, (preview, k) => preview.kind = k);

    public override void Start() => StartCoroutine(Run());

    private IEnumerator Run()
    {
        // Waits one frame per pass, so the battle's objects can start up before the singletons are
        // read.
        for (int i = 0; i < BattlePreview.SettleFrames; i++)
        {
            yield return null;
        }
        GameController game = GameController.Instance;
        if (game == null)
        {
            Debug.LogError("Preview: the battle did not start.");
            yield break;
        }
        // A scene started on its own has no signed-in player: a fresh one shows the first win.
        Revoduvev.Game.Data.PlayerDataManager manager = Revoduvev.Game.Data.PlayerDataManager.Instance;
        if (manager != null && manager.Player == null)
        {
            manager.Player = new Revoduvev.Game.Data.PlayerData();
        }
        PopupQueueControllerBattle queue = PopupQueueControllerBattle.Instance;
        switch (kind)
        {
            case "Victory":
                if (OutcomeServices.Neighbours is InertOutcomeNeighbours season)
                {
                    season.IsSeasonActive = true;
                }
                game.Victory();
                break;
            case "Defeat":
                game.Lives = 0;
                // Marks the defeat screen as already shown, which is what sets this case apart
                // from Continue, where Defeat is called with the flag left alone.
                game.isShownDefeatScreen = true;
                game.Defeat();
                break;
            case "Continue":
                game.LivesOnStartWave = 12;
                game.Lives = 0;
                game.Defeat();
                break;
            case "LevelUp":
                if (GameController.Player != null)
                {
                    GameController.Player.PlayerLevel = 7;
                }
                // This popup is shown directly and not through the queue, so the pause is
                // requested by hand first.
                OutcomeServices.Popups.PauseGameplay();
                OutcomeServices.Popups.ShowLevelUpNow(new LevelUpRewards { Gold = 1240, techTokens = 1, forgeTokensSupport = 25 });
                break;
            case "TowerLevelUp":
                game.towerLevels[0] = 4;
                // Adding only places the entry in the queue; nothing appears until
                // SortAndShowQueue runs.
                queue.AddTowerLevelUpToQueue(0);
                queue.SortAndShowQueue();
                break;
            case "TowerUnlocked":
                queue.AddTowerUnlockedToQueue(0);
                queue.SortAndShowQueue();
                break;
            default:
                queue.newEnemyNums.Add(9);
                queue.SortAndShowQueue();
                break;
        }
    }
}
