/*
 * Runs scripted lessons against a real base scene, with a player record prepared so that just the
 * wanted lesson is still unplayed. Each test seeds that record first, then initialises the player,
 * builds the scene, steps it and calls ShowTutorial with the lesson's number. From there it drives
 * the lesson through panel calls, button clicks or the lesson's own raised events, and reads
 * currentStepInTutorial to see how far it got. A lesson counts as finished once its number is in
 * PlayedEventsTutorial, and a GraphicRaycaster on a button is the sign that the lesson has singled
 * it out.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Base;
using Revoduvev.Game.Core;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.Base;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Tests.Tutorial;

/// <summary>The tower forge lesson in the base scene.</summary>
public sealed class ForgeLessonTests : GoldMineKit
{
    private static int Infantry => (int)Enums.TokenForgeItems.InfantryTokenForgeToken;

    /// <summary>
    /// Marks 0 to 12 plus 15, 16 and 19 as played, which leaves 13 open, and records the level that
    /// unlocks the forge. Anything a test wants in the player's record must be set before this
    /// call, because the scene is built from it here.
    /// </summary>
    private TutorialItemTowerForgeController Show()
    {
        Player.PlayedEventsTutorial.AddRange(Enumerable.Range(0, 13).Concat(new[] { 15, 16, 19 }));
        Player.levelsCompleteRome[BasePlayer.Unlocks.unlockTowerForge] = 1;
        InitPlayer(Manager);
        BaseScene.Build();
        Step(3);
        TutorialController.Instance.ShowTutorial(13);
        return TutorialController.Instance.GetComponent<TutorialItemTowerForgeController>()!;
    }

    /// <summary>
    /// Fewer than eleven tokens earn ten more, while eleven or more stay as they are: 10 becomes
    /// 20, but 11 remains 11. The rows on either side of the limit pin it down.
    /// </summary>
    [Theory]
    [InlineData(4, 14)]
    [InlineData(10, 20)]
    [InlineData(11, 11)]
    public void Building_the_forge_tops_the_infantry_tokens_up_to_eleven_or_more(int held, int after)
    {
        Player.SetTowerForgeTokens(Infantry, held);
        TutorialItemTowerForgeController lesson = Show();
        Assert.False(Player.TowerForgeCreated);

        UIControllerBase.Instance.TowerForgePanel!.OpenPopUp();
        Step();

        Assert.Equal(1, lesson.currentStepInTutorial);
        Assert.Equal(after, Player.GetTowerForgeToken(Infantry));
    }

    /// <summary>
    /// With path level 2 the lesson is recorded as played on reaching step 3. With level 0 it goes
    /// on to step 4 and waits there for the upgrade event.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(0, 4)]
    public void A_forge_already_worked_on_ends_at_the_explanation(int pathLevel, int lastStep)
    {
        Player.TFpath1[0] = pathLevel;
        TutorialItemTowerForgeController lesson = Show();
        UIControllerBase hub = UIControllerBase.Instance;
        hub.TowerForgePanel!.OpenPopUp();
        Step();
        hub.BuildTowerForgePanelPopUp!.UpgradeBuilding();
        Step();
        Assert.Equal(2, lesson.currentStepInTutorial);
        Assert.True(Player.TowerForgeCreated);

        lesson.tutorialUIObject!.tutorialButton!.onClick.Invoke();
        Assert.Equal(3, lesson.currentStepInTutorial);
        lesson.tutorialUIObject!.tutorialButton!.onClick.Invoke();
        Step();

        Assert.Equal(lastStep, lesson.currentStepInTutorial);
        // Checks both ways at once: played when the last step is 3, still unplayed when it is 4.
        Assert.Equal(lastStep == 3, Player.PlayedEventsTutorial.Contains(13));
        if (lastStep == 4)
        {
            Assert.NotNull(TutorialBaseReference.Instance.TowerForgePanelResearchButton!.GetComponent<Revoduvev.Engine.UI.GraphicRaycaster>());
            TutorialItemTowerForgeController.RaiseOnTowerForgeUpgraded();
            Step();
            Assert.Contains(13, Player.PlayedEventsTutorial);
        }
        // Both routes must record the lesson exactly once, so a second entry for 13 fails here
        // too.
        Assert.Equal(1, Player.PlayedEventsTutorial.Count(id => id == 13));
    }

    [Fact]
    public void Leaving_the_base_at_the_first_step_leaves_the_forge_built_and_the_lesson_done()
    {
        Show();
        Assert.False(Player.TowerForgeCreated);

        // Destroying the controller's object stands for leaving the scene in mid-lesson; the step
        // gives the teardown time to run before the record is read.
        EngineObject.Destroy(TutorialController.Instance.gameObject);
        Step();

        Assert.True(Player.TowerForgeCreated);
        Assert.Contains(13, Player.PlayedEventsTutorial);
    }
}

/// <summary>The base's button lessons: the trials building and the campaign screen.</summary>
public sealed class ButtonLessonTests : GoldMineKit
{
    /// <summary>
    /// Marks 0 to 29 as played except the given number, so no other lesson in that range is left to
    /// compete with the one under test.
    /// </summary>
    private void StartBase(int unplayed)
    {
        Player.PlayedEventsTutorial.AddRange(Enumerable.Range(0, 30).Where(id => id != unplayed));
        InitPlayer(Manager);
        BaseScene.Build();
        Step(3);
    }

    [Fact]
    public void Trials_opened_before_the_arrow_shows_the_second_bubble_with_no_arrow_left()
    {
        StartBase(19);
        TutorialController.Instance.ShowTutorial(19);
        var lesson = TutorialController.Instance.GetComponent<TutorialItemTrialsUnlocked>()!;
        Assert.NotNull(TutorialBaseReference.Instance.TrialsButton!.GetComponent<Revoduvev.Engine.UI.GraphicRaycaster>());
        Step(10);

        TutorialItemTrialsUnlocked.RaiseOnTrialsOpen();
        // A full second is long enough for a delayed arrow to turn up, so the null check below
        // shows that it was cancelled and not merely late.
        RunSeconds(1f);
        Assert.Equal(1, lesson.currentStepInTutorial);
        Assert.Null(lesson.TrialsArrow);
        Assert.Null(TutorialBaseReference.Instance.TrialsButton.GetComponent<Revoduvev.Engine.UI.GraphicRaycaster>());
        Assert.DoesNotContain(19, Player.PlayedEventsTutorial);

        lesson.tutorialUIObject!.tutorialButton!.onClick.Invoke();
        Step();
        Assert.Contains(19, Player.PlayedEventsTutorial);
    }

    [Fact]
    public void The_campaign_screen_lesson_ends_when_a_battle_is_started_from_the_stage_screen()
    {
        StartBase(6);
        TutorialController.Instance.ShowTutorial(6);
        var lesson = TutorialController.Instance.GetComponent<TutorialItemCampaignScreenIntroController>()!;
        Assert.NotNull(lesson.CampaignButtonArrow);

        // The stage screen's play button (the screen itself is built when the campaign first opens).
        TutorialBaseReference r = TutorialBaseReference.Instance;
        // Must be in place before the campaign click is raised, since step 1 puts its arrow on
        // this object.
        r.PlayCampaign = new GameObject("PlayButton", typeof(Revoduvev.Engine.UI.RectTransform));
        r.PlayCampaign.transform.SetParent(r.CampaignButton!.transform.parent, false);
        // As the stage screen says once it is filled and shown.
        Revoduvev.Game.Modes.StageServices.Neighbours.RaiseCampaignButtonClick();
        Assert.Equal(1, lesson.currentStepInTutorial);
        RunSeconds(0.5f);
        Assert.NotNull(lesson.CampaignButtonPlayArrow);

        Revoduvev.Game.App.Menu.MenuServices.Neighbours.RaiseCampaignPlayButtonClick();
        Step();
        // Reads the last entry, so 6 must also be the most recent lesson recorded.
        Assert.Equal(6, Player.PlayedEventsTutorial[^1]);
        Assert.NotNull(r.PlayCampaign.GetComponent<Revoduvev.Engine.UI.GraphicRaycaster>());
    }
}
