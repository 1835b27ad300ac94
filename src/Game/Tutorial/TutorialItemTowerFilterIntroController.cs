using Revoduvev.Engine.UI;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The tower filter bar: shown and lifted above the overlay, where it takes touches, while one text
/// explains it and game time stands still; the tower panel is lifted too but takes none. The button
/// puts both back and the battle runs on at the chosen speed. Without the bar the text shows alone.
/// </summary>
public class TutorialItemTowerFilterIntroController : TutorialItemExplanation
{
    public const int StepCount = 1;

    public Canvas? fillterCanvas;
    public GraphicRaycaster? filterRaycast;
    public Canvas? TowerPanelCanvas;
    public GraphicRaycaster? TowerPanelGraphicRaycaster;

    protected override int Steps => StepCount;

    protected override bool ShowsLow => false;

    protected override void ShowFirstStep()
    {
        TutorialBattleReference? r = Reference;
        if (r != null)
        {
            TutorialBattleScene.TakePanels(r);
        }
        ShowFirstText();
        GameObject? filters = r != null ? r.Filters : null;
        if (filters != null)
        {
            // The bar is what the lesson is about: it shows from now on (its gate counts this lesson).
            filters.SetActive(true);
            fillterCanvas = TutorialLift.Lift(filters, TutorialLift.AboveOrder, true, out filterRaycast);
        }
        else
        {
            Debug.LogWarning($"Tutorial {TutorialId} ({GetType().Name}): the battle has no tower filter bar; the text shows without it.");
        }
        GameObject? sideBar = r != null ? r.RightSideBar : null;
        TowerPanelCanvas = TutorialLift.Lift(sideBar, TutorialLift.AboveOrder, false);
        TowerPanelGraphicRaycaster = r != null ? r.RightSideBarGraphicRaycaster : null;
        if (TowerPanelGraphicRaycaster != null)
        {
            TowerPanelGraphicRaycaster.enabled = false;
        }
        PauseTime();
    }

    protected override void EndLesson()
    {
        TutorialLift.Lower(TowerPanelCanvas);
        TowerPanelCanvas = null;
        if (TowerPanelGraphicRaycaster != null)
        {
            TowerPanelGraphicRaycaster.enabled = true;
        }
        TowerPanelGraphicRaycaster = null;
        TutorialLift.Remove(ref fillterCanvas, ref filterRaycast);
        base.EndLesson();
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.OnStartFilterTutorial = null;
        }
        UnpauseTime();
    }
}
