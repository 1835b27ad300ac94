using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The left camp's send control (id 9, fourth campaign level): it is drawn above the overlay with a
/// wide pointer beside a bubble until its button. The battle keeps running.
/// </summary>
public class TutorialItemLockedAlliesBaseIntroController : TutorialBattleItem
{
    public const int StepCount = 1;
    public const int FtueStep = 18;

    public Canvas? sentAlliesButtonCanvas;
    public GameObject? SentAlliesBottomMenuParticle;

    public override void StartTutorial()
    {
        base.StartTutorial();
        ShowOverlay(SmallTemplate, FinishFirstStep);
        TutorialBattleReference? r = Reference;
        if (r != null)
        {
            TutorialBattleScene.TakePanels(r);
        }
        GameObject? send = r != null ? r.SendAlliesLeft : null;
        sentAlliesButtonCanvas = TutorialLift.Lift(send, TutorialLift.AboveOrder, false);
        if (send != null && tutorialUIObject != null)
        {
            CreateParticle(ref SentAlliesBottomMenuParticle, tutorialUIObject.transform, send.transform, Enums.ParticleType.WiderObjectParticle);
        }
        Ftue(FtueStep);
    }

    public void FinishFirstStep()
    {
        DestroyObject(ref SentAlliesBottomMenuParticle);
        DestroyComponent(ref sentAlliesButtonCanvas);
        DestroyOverlay();
        FinishResearchItem();
    }
}
