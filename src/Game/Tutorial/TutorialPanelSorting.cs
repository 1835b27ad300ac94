using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// A panel lifted above the overlay, and how to put it back as it was: a canvas of its own gets its
/// sorting back, a canvas the lift added goes again. Its raycaster is switched off while lifted, so
/// only the elements lifted above it take touches.
/// </summary>
public sealed class TutorialPanelSorting
{
    private readonly Canvas? canvas;
    private readonly bool added;
    private readonly (bool overrideSorting, string layer, int order) before;
    private readonly GraphicRaycaster? raycaster;

    private TutorialPanelSorting(Canvas? canvas, bool added, (bool, string, int) before, GraphicRaycaster? raycaster)
    {
        this.canvas = canvas;
        this.added = added;
        this.before = before;
        this.raycaster = raycaster;
    }

    public static TutorialPanelSorting Lift(GameObject? panel, int order)
    {
        Canvas? own = panel != null ? panel.GetComponent<Canvas>() : null;
        bool had = own != null;
        (bool, string, int) before = had ? (own!.overrideSorting, own.sortingLayerName, own.sortingOrder) : (false, "", 0);
        Canvas? canvas = TutorialLift.Lift(panel, order, false);
        GraphicRaycaster? raycaster = panel != null ? panel.GetComponent<GraphicRaycaster>() : null;
        if (raycaster != null)
        {
            raycaster.enabled = false;
        }
        return new TutorialPanelSorting(canvas, !had, before, raycaster);
    }

    public void Restore()
    {
        if (raycaster != null)
        {
            raycaster.enabled = true;
        }
        if (canvas == null)
        {
            return;
        }
        if (added)
        {
            canvas.overrideSorting = false;
            EngineObject.Destroy(canvas);
            return;
        }
        (canvas.overrideSorting, canvas.sortingLayerName, canvas.sortingOrder) = before;
    }
}
