/*
 * Shows one overlay whose button is bound straight to the finish, which takes the overlay down,
 * plays the play button's feedback if there is one, and only then lets the base finish the item.
 */
namespace Revoduvev.Game.Tutorial;

/// <summary>One message on the campaign's stage screen (id 3); its end points at the play button.</summary>
public class TutorialItemExplainCampaignIntroController : TutorialBaseItem
{
    public const int StepCount = 1;

    /// <summary>
    /// The base start comes first because it loads the content record.
    /// </summary>
    public override void StartTutorial()
    {
        base.StartTutorial();
        tutorialUIObject = NewOverlay(Template(r => r.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButton(FinishResearchItem);
        }
    }

    public override void FinishResearchItem()
    {
        DestroyOverlay();
        TutorialBaseReference? r = Reference;
        if (r != null && r.PlayCampaignStageButton != null)
        {
            r.PlayCampaignStageButton.PlayFeedbacks();
        }
        base.FinishResearchItem();
    }
}
