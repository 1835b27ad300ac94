using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.UI.Battle.BuyBar;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The campaign's locked towers: the handgun's and the shotgun's buttons show above the overlay while
/// one text explains them, both made usable for the moment; afterwards the handgun's stays locked and
/// the shotgun's usable. A missing button is logged and the text shows all the same.
/// </summary>
public class TutorialItemExplainLockedCampaignTowers : TutorialItemExplanation
{
    public const int StepCount = 1;

    public Canvas? towerCanvasButtonHandgun;
    public Canvas? towerCanvasButtonShotGun;

    protected override int Steps => StepCount;

    protected override void ShowFirstStep() => SetUITutorial();

    /// <summary>The buttons are lifted before the overlay is made.</summary>
    public void SetUITutorial()
    {
        TutorialBattleReference? r = Reference;
        GameObject? handgun = HandgunButton(r);
        GameObject? shotgun = ShotgunButton(r);
        towerCanvasButtonHandgun = TutorialLift.Lift(handgun, TutorialLift.ElementOrder, false);
        towerCanvasButtonShotGun = TutorialLift.Lift(shotgun, TutorialLift.ElementOrder, false);
        SetInteractable(handgun, true);
        SetInteractable(shotgun, true);
        ShowFirstText();
    }

    protected override void EndLesson()
    {
        base.EndLesson();
        TutorialBattleReference? r = Reference;
        SetInteractable(r != null ? r.HandGunTowerButton : null, false);
        GraphicRaycaster? none = null;
        TutorialLift.Remove(ref towerCanvasButtonHandgun, ref none);
        TutorialLift.Remove(ref towerCanvasButtonShotGun, ref none);
    }

    private GameObject? HandgunButton(TutorialBattleReference? r)
    {
        if (r != null && r.HandGunTowerButton == null)
        {
            r.HandGunTowerButton = FirstBattleNeighbours.HandgunButton();
        }
        return Found(r != null ? r.HandGunTowerButton : null, "handgun");
    }

    private GameObject? ShotgunButton(TutorialBattleReference? r)
    {
        if (r != null && r.ShotGunTowerButton == null)
        {
            towerButtonManager? button = towerButtonContainer.Instance != null ? towerButtonContainer.Instance.Find(TowerNumber.Shotgun) : null;
            r.ShotGunTowerButton = button != null ? button.gameObject : null;
        }
        return Found(r != null ? r.ShotGunTowerButton : null, "shotgun");
    }

    private GameObject? Found(GameObject? button, string kind)
    {
        if (button == null)
        {
            Debug.LogWarning($"Tutorial {TutorialId} ({GetType().Name}): the buy bar has no {kind} button; the text shows without it.");
        }
        return button;
    }

    private static void SetInteractable(GameObject? button, bool value)
    {
        towerButtonManager? manager = button != null ? button.GetComponent<towerButtonManager>() : null;
        if (manager != null)
        {
            manager.SetInteractable(value);
        }
    }
}
