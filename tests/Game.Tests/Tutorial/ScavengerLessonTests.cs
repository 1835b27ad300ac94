/*
 * Drives the scavenger lesson, tutorial 14, through the base scene and checks its text, step
 * number and highlights after each player action. Show seeds the played list, builds the scene and
 * starts the lesson, so a test has to set the timeline or the Austrian office on Player before
 * calling it. A GraphicRaycaster on a scene object is read as the sign that the lesson has
 * highlighted it.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Base;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tests.Base;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Tests.Tutorial;

/// <summary>The scavenger lesson in the base scene: the portal route outside Austria, the building route in it.</summary>
public sealed class ScavengerLessonTests : ScavengerKit
{
    private TutorialItemScavangerBuilding Show()
    {
        // Ids 0 to 12 count as played; 14 stays out, so the lesson may start and finding 14 later
        // proves that it was recorded.
        Player.PlayedEventsTutorial.AddRange(Enumerable.Range(0, 13));
        BuildBase();
        TutorialController.Instance.ShowTutorial(14);
        return TutorialController.Instance.GetComponent<TutorialItemScavangerBuilding>()!;
    }

    [Fact]
    public void Outside_Austria_the_lesson_leads_through_the_portal_and_records_nothing()
    {
        Player.UserSettings!.TimeLine = 1;
        TutorialItemScavangerBuilding lesson = Show();

        Assert.Equal(TutorialItemScavangerBuilding.PortalText, lesson.tutorialUIObject!.tutorialDescriptionText!.text);
        TutorialBaseReference r = TutorialBaseReference.Instance;
        GameObject portal = r.TimePortalSelectedBuilding()!;
        Assert.NotNull(portal.GetComponent<GraphicRaycaster>());

        UIControllerBase.Instance.TimePortalPopUp!.OpenTimePortal();
        // The raycaster is looked for only after a frame, since destroyed components leave at the
        // frame's end.
        Step();
        Assert.Null(portal.GetComponent<GraphicRaycaster>());
        UIControllerBase.Instance.TimePortalPopUp.OpenTimePortalFinishAnimation();
        Assert.Equal(TutorialItemScavangerBuilding.TravelText, lesson.tutorialUIObject!.tutorialDescriptionText!.text);
        Assert.NotNull(r.AustriaWorldTimePortal!.GetComponent<GraphicRaycaster>());
        Assert.NotNull(lesson.GoToAustriaButtonArrow);

        TutorialItemScavangerBuilding.RaiseOnChangeScene();
        Step();
        Assert.Null(lesson.tutorialUIObject);
        // Travelling away removes the bubble but keeps 14 unplayed, so the lesson can be shown
        // again.
        Assert.DoesNotContain(14, Player.PlayedEventsTutorial);
    }

    [Fact]
    public void In_Austria_the_office_is_built_and_a_trip_sent_quickly_ends_it_with_no_stray_arrow()
    {
        Player.ScavangerAustria = new ScavangerOfficeModel();
        TutorialItemScavangerBuilding lesson = Show();
        Assert.Equal(0, lesson.currentStepInTutorial);

        UIControllerBase hub = UIControllerBase.Instance;
        hub.ScavangerPopUp!.OpenScavangerPopUp();
        Step();
        Assert.Equal(1, lesson.currentStepInTutorial);
        hub.BuildScavangerPanelPopUp!.ConstructBuilding();
        Step();
        Assert.Equal(2, lesson.currentStepInTutorial);
        Assert.True(Player.ScavangerAustria!.ScavsConstructed);
        Assert.NotNull(TutorialBaseReference.Instance.ScavangerPanelResearchButton!.GetComponent<GraphicRaycaster>());

        hub.ScavangerPopUp.SendScavangers();
        // A full second of frames follows the trip, so an arrow or bubble created late, after the
        // lesson ended, would still fail the asserts below.
        RunSeconds(1f);

        Assert.Contains(14, Player.PlayedEventsTutorial);
        Assert.True(Player.ScavangerAustria.ScavsInProgress);
        Assert.Null(TutorialController.Instance.GetComponent<TutorialItemScavangerBuilding>());
        Assert.Null(EngineObject.FindObjectOfType<TutorialMainScreenUIController>());
        Assert.Null(TutorialBaseReference.Instance.ScavangerPanelResearchButton.GetComponent<GraphicRaycaster>());
    }
}
