/*
 * Drives the screen from the moment a victory is shown until a scene change leaves it. Show fills
 * the stars, rewards, statistics and buttons from the battle and uiController, and
 * ShowWithAnimation adds the star reveal on top. The three exit buttons meet in Exit, which stores
 * the choice and either continues at once or first raises the offer to double a reward. In the
 * second case uiController calls ContinueAction later, so the stored choice must survive until
 * then. Tower clicking is prepared in Show, switched when the body is toggled, and finished in
 * Exit.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>
/// The victory screen: the level's stars with a reveal of the new ones, the rewards and the
/// statistics tabs, and the exits Home, Restart and Next. Shown only through the popup queue.
/// </summary>
public partial class VictoryMenu : EndScreenTabs
{
    /// <summary>
    /// Levels after which no Next button is offered; the match is exact, so 34 hides the button
    /// while 33 and 35 keep it. Moving the end of a world means changing its number here.
    /// </summary>
    public static readonly int[] WorldLastLevels = { 34, 69, 104, 124 };

    public Animator? animator;
    public GameObject? victoryStarsContainer;
    public GameObject? star4Container;
    public GameObject? star1Filled;
    public GameObject? star2Filled;
    public GameObject? star3Filled;
    public GameObject? star4Filled;
    public FeedbackPlayer?[] earnStarAnimation = new FeedbackPlayer?[4];
    public FeedbackPlayer? challengeStarRevealAnimation;
    public FeedbackPlayer? victoryShakeAnimation;
    public FeedbackPlayer? challengeMissionTextAnimation;
    public Button? nextMapButton;
    public VictoryContinueAction continueAction = VictoryContinueAction.Home;

    /// <summary>The victory screen of the battle scene (found also while hidden).</summary>
    public static VictoryMenu? Current => FindObjectOfType<VictoryMenu>(true);

    /// <summary>
    /// The object must be active before the coroutine starts, and Show sets the old stars that the
    /// reveal builds on.
    /// </summary>
    public void ShowWithAnimation()
    {
        Show();
        StartCoroutine(ShowAnimation());
    }

    public void Show()
    {
        gameObject.SetActive(true);
        Revoduvev.Game.Tutorial.TutorialItemTowerDragAndUpgradeIntroController.RaiseOnFinishTutorialTowerDrag();
        IntroTutorialsFinished?.Invoke();
        uiController ui = uiController.Instance;
        // Rewards decide the first tab: one granted reward or season points to show open the
        // rewards, otherwise the statistics open.
        bool anyReward = ui != null && ui.RewardsEarnedOnVictory.Count > 0;
        if (anyReward || ShowsSeasonPoints())
        {
            OpenRewardsTab();
        }
        else
        {
            OpenStatsTab();
        }
        UpdateStars();
        UpdateRewards();
        UpdateStats();
        UpdateButtons();
        EndGameTowerClick.Run(c => c.InitTowerClicking());
        // The rows are in place: the alien hardware lesson may lift its row.
        CheckForAlienHardwareTutorial();
    }

    /// <summary>The ally-sending and nuke intro tutorials end with the battle; their controllers listen here.</summary>
    public static event Action? IntroTutorialsFinished;

    /// <summary>
    /// Needs a running battle, a positive point total, an active season and a player allowed to
    /// earn; the choice of tab and the season row both ask here, which keeps them in step.
    /// </summary>
    public static bool ShowsSeasonPoints()
    {
        GameController game = GameController.Instance;
        return game != null && game.seasonPointsThisBattle > 0 && OutcomeServices.Neighbours.IsSeasonActive
            && OutcomeServices.Neighbours.CanPlayerGetSeasonPoints;
    }

    public void RewardsButtonClick()
    {
        MenuFeedback.Click();
        OpenRewardsTab();
    }

    public void StatsButtonClick()
    {
        MenuFeedback.Click();
        OpenStatsTab();
    }

    /// <summary>The challenge star shows outside endless and platform battles, on a level that had more than two stars.</summary>
    public static bool CanSeeChallengeStar(GameController game) => !game.endless && !game.flyingPlatformMode;

    public void UpdateStars()
    {
        GameController game = GameController.Instance;
        if (game == null)
        {
            return;
        }
        SetActive(victoryStarsContainer, !game.flyingPlatformMode && !WaveServices.DailyChallenge.IsDailyChallange);
        // The challenge star's place is visible from the outset only if the level already had
        // three stars; a third star won in this battle brings it in through StarReveal.
        SetActive(star4Container, CanSeeChallengeStar(game) && game.victoryStarsOnStart > 2);
        GameObject?[] filled = { star1Filled, star2Filled, star3Filled, star4Filled };
        for (int n = 1; n <= 4; n++)
        {
            // Filled by the count before the battle: with 1 at the start and 3 now, only star 1 is
            // lit here and the reveal adds 2 and 3.
            SetActive(filled[n - 1], game.victoryStarsOnStart >= n);
        }
    }

    public void UpdateRewards()
    {
        ClearRewardRows();
        uiController ui = uiController.Instance;
        if (ui == null || !CanMakeRows)
        {
            return;
        }
        foreach (RewardData r in ui.RewardsEarnedOnVictory)
        {
            VictoryRewardItem row = NewRow();
            row.setReward(r.RewardType, r.RewardAmount, r.RewardName);
            // Kept in rewardUiList for the lookups by reward number, here for the frame and later
            // for the alien hardware lesson.
            rewardUiList.Add(row);
        }
        if (ShowsSeasonPoints())
        {
            NewRow().SetRewardSeasonPoints(GameController.Instance.seasonPointsThisBattle);
        }
        RewardData selected = ui.SelectedRewardForDouble;
        // A blank name means no reward was picked for doubling, so no row gets the frame.
        if (string.IsNullOrWhiteSpace(selected.RewardName))
        {
            return;
        }
        VictoryRewardItem? match = rewardUiList.FirstOrDefault(i => i.rewardNumber == selected.RewardType);
        if (match == null)
        {
            Debug.LogError(string.Format("VictoryMenu: Cannot find reward item for reward number {0} ({1})", selected.RewardType, selected.RewardName));
            return;
        }
        match.ActivateFrame();
    }

    public void UpdateButtons()
    {
        GameController game = GameController.Instance;
        SetShown(homeButton, true);
        // A missing battle counts as home only, so the screen keeps a way out.
        bool onlyHome = game == null || game.flyingPlatformMode || EndOfBattleServices.Neighbours.ShouldShowOnlyHomeButton;
        SetShown(restartButton, !onlyHome);
        SetShown(nextMapButton, !onlyHome && game != null && HasNextLevel(game));
    }

    /// <summary>A next level follows unless the battle is endless, the daily challenge or a world's last level.</summary>
    public static bool HasNextLevel(GameController game) =>
        !game.endless && !WaveServices.DailyChallenge.IsDailyChallange && Array.IndexOf(WorldLastLevels, game.gameLevel) < 0;

    public void CheckForAlienHardwareTutorial()
    {
        GameController game = GameController.Instance;
        // Asks the rows rather than the reward list, so UpdateRewards has to run first.
        if (game != null && game.gameLevel == 7 && game.IsCampaignLevel && rewardUiList.Any(r => r.rewardNumber == RewardNumber.AlienHardware))
        {
            OutcomeServices.Neighbours.ShowTutorial(49);
        }
    }

    public void HomeButtonClick() => Exit(VictoryContinueAction.Home);

    public void RestartButtonClick() => Exit(VictoryContinueAction.Restart);

    public void NextButtonClick() => Exit(VictoryContinueAction.Next);

    private void Exit(VictoryContinueAction action)
    {
        // A refused TakeExit drops the press before a choice is stored or a scene change
        // requested.
        if (!TakeExit())
        {
            return;
        }
        // Stored before the offer is checked, because the offer's callbacks reach ContinueAction
        // with no argument, and it reads the choice from this field.
        continueAction = action;
        EndGameTowerClick.Run(c => c.FinishTowerClicking());
        MenuFeedback.Click();
        uiController ui = uiController.Instance;
        // While an offer is pending the exit stops at the video panel; uiController resumes it
        // after the video's reward is paid or the offer is dropped.
        if (ui != null && ui.IsDoublingPending && uiController.DoublingUnlocked())
        {
            MenuFeedback.Click();
            MenuFeedback.Sound("superUpgradeAlly");
            EndOfBattleServices.Neighbours.ShowWatchVideoPanel();
            return;
        }
        ContinueAction();
    }

    /// <summary>
    /// Skips the checks in Exit, so a finished offer can leave without being raised again.
    /// </summary>
    public void ContinueAction()
    {
        switch (continueAction)
        {
            case VictoryContinueAction.Restart:
                BattleServices.Shell.changeScene(SceneNames.Battle, 1f);
                break;
            case VictoryContinueAction.Next:
                NextLevel();
                break;
            default:
                BattleServices.Shell.changeScene(SceneNames.Base, 1f);
                break;
        }
    }

    /// <summary>The next campaign level is picked on the campaign map, which the base opens on arrival.</summary>
    public static void NextLevel()
    {
        PlayerPrefs.SetInt("watchedFFad", 0);
        PlayerPrefs.SetInt("OpenCampaignMapOnStart", 1);
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null && hub.quitBattleMenu != null && hub.quitBattleMenu.IsShown())
        {
            hub.quitBattleMenu.Hide();
        }
        BattleServices.Shell.changeScene(SceneNames.Base, 1f);
    }

    public void ShowHideButtonClick()
    {
        MenuFeedback.Click();
        // A true result ends with the towers clickable; a false one closes the in-game panels and
        // the tower panel before clicks on towers are turned off.
        if (ToggleBody())
        {
            EndGameTowerClick.Run(c => c.EnableTowerClicking());
            return;
        }
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null && hub.ingameUi != null)
        {
            hub.ingameUi.HidePanels();
        }
        EndOfBattleServices.TowerPanel.Hide();
        EndGameTowerClick.Run(c => c.DisableTowerClicking());
    }

    public void PostVictoryBlockerClick()
    {
        if (EndOfBattleServices.TowerPanel.IsOpen)
        {
            EndOfBattleServices.TowerPanel.Hide();
        }
        EndGameTowerClick.Run(c => c.EnableTowerClicking());
    }

    private static void SetActive(GameObject? go, bool active)
    {
        if (go != null)
        {
            go.SetActive(active);
        }
    }
}
