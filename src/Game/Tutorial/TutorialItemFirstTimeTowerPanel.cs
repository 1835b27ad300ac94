using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The base's first visit to the tower index (id 26): the towers button is pointed at; pressing it
/// clears the lesson from the screen at once, and when the index has finished opening a second
/// bubble explains it until its button is pressed. Opening the index in a battle moves nothing here.
/// </summary>
public class TutorialItemFirstTimeTowerPanel : TutorialBaseItem
{
    public const int StepCount = 2;
    public const int IconOrder = 32;

    public Canvas? TowerPanelIconCanvas;
    public GraphicRaycaster? TowerPanelIconCanvasRaycaster;
    public static event Action? OnOpenTowerPanel;
    public static event Action? OnFinishAnimOpenTowerPanel;
    public GameObject? TowerPanelIconArrow;
    public GameObject? TowerPanelIconParticle;

    public static void RaiseOnOpenTowerPanel() => OnOpenTowerPanel?.Invoke();

    public static void RaiseOnFinishAnimOpenTowerPanel() => OnFinishAnimOpenTowerPanel?.Invoke();

    public override void StartTutorial()
    {
        base.StartTutorial();
        tutorialUIObject = NewOverlay(Template(r => r.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButtonActive(false);
        }
        TutorialBaseReference? r = Reference;
        GameObject? icon = r != null ? r.TowerPanelIcon : null;
        TowerPanelIconCanvas = TutorialLift.Lift(icon, IconOrder, true, out TowerPanelIconCanvasRaycaster);
        if (icon != null && tutorialUIObject != null)
        {
            Transform root = tutorialUIObject.transform;
            CreateArrowPrefab(ref TowerPanelIconArrow, root, icon.transform, TutorialItemBuyShotgunTowerController.SizeOf(icon), Enums.ArrowPosition.Down, true, 0.5f);
            CreateParticle(ref TowerPanelIconParticle, root, icon.transform, Enums.ParticleType.NormalObjectParticle);
        }
        OnOpenTowerPanel += DestroyButtonCanvasAndRaycaster;
        OnFinishAnimOpenTowerPanel += OpenTowerPanel;
    }

    /// <summary>The index opens: nothing of the lesson stays on screen while it does.</summary>
    public void DestroyButtonCanvasAndRaycaster()
    {
        OnOpenTowerPanel -= DestroyButtonCanvasAndRaycaster;
        TutorialLift.Remove(ref TowerPanelIconCanvas, ref TowerPanelIconCanvasRaycaster);
        DestroyObject(ref TowerPanelIconArrow);
        DestroyObject(ref TowerPanelIconParticle);
        DestroyOverlay();
    }

    /// <summary>The index has opened: the explanation, until its button.</summary>
    public void OpenTowerPanel()
    {
        OnOpenTowerPanel = null;
        OnFinishAnimOpenTowerPanel -= OpenTowerPanel;
        IncrementTutorialStep();
        tutorialUIObject = NewOverlay(Template(r => r.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButton(FinishResearchItem);
        }
    }

    public override void FinishResearchItem()
    {
        DestroyOverlay();
        base.FinishResearchItem();
    }

    public override void OnDisable()
    {
        OnOpenTowerPanel = null;
        OnFinishAnimOpenTowerPanel = null;
    }
}
