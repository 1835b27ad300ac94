/*
 * Drives the defeat screen from its entry to the player's exit. Show activates the object and
 * starts the Entry coroutine, which plays the appear clip and then branches: with a continue it
 * opens ContinueOfferStandIn and hides itself, otherwise it reveals the buttons, fills the
 * statistics, logs a boss defeat and prepares the towers for tapping. Home and Restart both leave
 * through Exit, which also puts the towers' drawing layers back.
 */
using System.Collections;
using Revoduvev.Engine.Animation;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>
/// The defeat screen: the defeat music and entry, then either the continue offer or the
/// statistics with Home and Restart. Folding it away lets the player inspect the towers.
/// </summary>
public class DefeatMenu : EndScreenTabs
{
    public const string AppearState = "DefeatAppear";
    public const string ShowMenuState = "DefeatShowMenu";
    public const string BossEvent = "lose_to_campaign_boss";

    public Animator? animator;

    public static DefeatMenu? Current => FindObjectOfType<DefeatMenu>(true);

    /// <summary>The defeat screen came up with its menu (not handing over to a continue offer).</summary>
    public static event Action? Shown;

    /// <summary>With a continue the screen only plays its entry and hands over to the continue offer.</summary>
    public void Show(bool canWatchAdToContinue)
    {
        // The same menu object is shown again after a later defeat, so the exit choice of an
        // earlier showing must not carry over.
        exitChosen = false;
        // Activation has to come before StartCoroutine below, because a coroutine cannot start on
        // an inactive object.
        gameObject.SetActive(true);
        musicController? music = FindObjectOfType<musicController>();
        if (music != null)
        {
            music.defeatMusic();
        }
        MenuFeedback.Sound("defeat");
        StartCoroutine(Entry(canWatchAdToContinue));
    }

    public void Hide() => gameObject.SetActive(false);

    private IEnumerator Entry(bool withContinue)
    {
        yield return null;
        if (animator != null)
        {
            animator.Play(AppearState);
            yield return AnimatorHelpers.WaitUntilFirstLoopOfAnimationFinished(animator, AppearState, true);
        }
        if (withContinue)
        {
            ContinueOfferStandIn? offer = ContinueOfferStandIn.Current;
            if (offer != null)
            {
                offer.ShowOffer();
            }
            // Hiding deactivates the object this coroutine runs on, so the offer must already be
            // open and must live on another object. On this branch Shown is not raised, no
            // statistics are filled and no boss defeat is logged.
            Hide();
            yield break;
        }
        if (animator != null)
        {
            animator.Play(ShowMenuState);
        }
        // Subscribers run before the statistics tab is opened and filled, so they can't rely on
        // its contents.
        Shown?.Invoke();
        OpenStatsTab();
        UpdateUi();
        LogBossDefeat();
        // Records each tower's layer and order; the enable and disable calls further down walk
        // that list and do nothing while it is empty.
        EndGameTowerClick.Run(c => c.InitTowerClicking());
    }

    public void RewardsButtonClick() => OpenRewardsTab();

    public void StatsButtonClick() => OpenStatsTab();

    public void UpdateUi()
    {
        UpdateStats();
        SetShown(homeButton, true);
        SetShown(restartButton, true);
    }

    public void UpdateRewards()
    {
        // Old rows go first, so a battle without season points, or outside a season, ends with an
        // empty list.
        ClearRewardRows();
        GameController game = GameController.Instance;
        if (CanMakeRows && game != null && OutcomeServices.Neighbours.IsSeasonActive && game.seasonPointsThisBattle > 0)
        {
            NewRow().SetRewardSeasonPoints(game.seasonPointsThisBattle);
        }
    }

    /// <summary>A campaign level lost with a non-alien boss in play is logged once.</summary>
    public static void LogBossDefeat()
    {
        GameController game = GameController.Instance;
        if (game == null || !game.IsCampaignLevel || game.enemySpawnController == null)
        {
            return;
        }
        foreach (GameObject enemy in game.enemySpawnController.enemiesInPlay)
        {
            EnemyController? e = enemy != null ? enemy.GetComponent<EnemyController>() : null;
            if (e == null || !EnemyHelpers.IsNonAlienBoss(e.enemyNum))
            {
                continue;
            }
            // The level is counted from 0 in the game and from 1 in the log: gameLevel 4 is logged
            // as 5. The return below ends the search at the first match, so two bosses in play
            // still give one event.
            int level = game.gameLevel + 1;
            BattleAnalytics.Log(BossEvent, ("bossLossLevelNum", level));
            Debug.Log(string.Format("New event lose_to_campaign_boss, level num is {0}", level));
            return;
        }
    }

    public void HomeButtonClick() => Exit(SceneNames.Base);

    public void RestartButtonClick() => Exit(SceneNames.Battle);

    private void Exit(string scene)
    {
        // When TakeExit refuses, the press has no effect: no sound, no scene change and no tower
        // clean-up.
        if (!TakeExit())
        {
            return;
        }
        MenuFeedback.Click();
        BattleServices.Shell.changeScene(scene, 1f);
        EndGameTowerClick.Run(c => c.FinishTowerClicking());
    }

    /// <summary>Unlike the victory screen, unfolding leaves the head-up display's panels open.</summary>
    public void ShowHideButtonClick()
    {
        MenuFeedback.Click();
        // A true result lifts the towers into the interface layer so they can be tapped; false
        // returns them to their recorded layers.
        if (ToggleBody())
        {
            EndGameTowerClick.Run(c => c.EnableTowerClicking());
        }
        else
        {
            EndGameTowerClick.Run(c => c.DisableTowerClicking());
        }
    }

    public void PostVictoryBlockerClick()
    {
        if (EndOfBattleServices.TowerPanel.IsOpen)
        {
            EndOfBattleServices.TowerPanel.Hide();
        }
        // Lifting again is harmless when the towers are already lifted, since it only writes the
        // same layer and order.
        EndGameTowerClick.Run(c => c.EnableTowerClicking());
    }
}
