using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The level's free powerups (id 54, at the start of a battle on a level that hands them out):
/// one text, with the powerup button lifted above the overlay to be seen, not pressed. Without a
/// powerup button only the text shows.
/// </summary>
public class TutorialItemExplainCampaignPowerups : TutorialBattleItem
{
    public const int StepCount = 1;

    public Canvas? powerupButtonCanvas;

    public override void StartTutorial()
    {
        base.StartTutorial();
        SetUiStartTutorial();
    }

    public void SetUiStartTutorial()
    {
        ShowOverlay(SmallDownTemplate, FinishResearchItem);
        TutorialBattleReference? r = Reference;
        GameObject? button = r != null ? r.PowerUpButton : null;
        if (button == null)
        {
            Debug.LogWarning($"Tutorial {TutorialId}: the battle has no powerup button; only the text shows.");
            return;
        }
        powerupButtonCanvas = TutorialLift.Lift(button, TutorialLift.AboveOrder, false);
    }

    public override void FinishResearchItem()
    {
        DestroyOverlay();
        DestroyComponent(ref powerupButtonCanvas);
        base.FinishResearchItem();
    }
}
