using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// Lifting interface elements above a tutorial overlay: a canvas of their own with override sorting
/// on the "TutorialCanvas" layer (30 for the element, 31 and 32 for what lies above another lifted
/// element), and a raycaster when the element must stay touchable.
/// </summary>
public static class TutorialLift
{
    public const int ElementOrder = 30;
    public const int AboveOrder = 31;
    public const int ArrowOrder = 32;

    /// <summary>Adds (or reuses) the element's canvas and lifts it; the raycaster is added when asked and missing.</summary>
    public static Canvas? Lift(GameObject? element, int order, bool withRaycaster) => Lift(element, order, withRaycaster, out _);

    public static Canvas? Lift(GameObject? element, int order, bool withRaycaster, out GraphicRaycaster? raycaster)
    {
        raycaster = null;
        if (element == null)
        {
            return null;
        }
        Canvas? canvas = element.GetComponent<Canvas>();
        if (canvas == null)
        {
            canvas = element.AddComponent<Canvas>();
        }
        canvas.overrideSorting = true;
        canvas.sortingLayerName = Revoduvev.Game.Core.SortingLayer.TutorialCanvas;
        canvas.sortingOrder = order;
        if (withRaycaster)
        {
            raycaster = element.GetComponent<GraphicRaycaster>();
            if (raycaster == null)
            {
                raycaster = element.AddComponent<GraphicRaycaster>();
            }
        }
        return canvas;
    }

    /// <summary>Turns an element's override sorting off (it draws with its parent canvas again).</summary>
    public static void Lower(Canvas? canvas)
    {
        if (canvas != null)
        {
            canvas.overrideSorting = false;
        }
    }

    /// <summary>Destroys an added raycaster and canvas, the raycaster first.</summary>
    public static void Remove(ref Canvas? canvas, ref GraphicRaycaster? raycaster)
    {
        if (raycaster != null)
        {
            EngineObject.Destroy(raycaster);
        }
        if (canvas != null)
        {
            canvas.overrideSorting = false;
            EngineObject.Destroy(canvas);
        }
        canvas = null;
        raycaster = null;
    }

    /// <summary>Puts a map object's sorting group on a layer and order.</summary>
    public static void SetSorting(SortingGroup? group, string layer, int order)
    {
        if (group != null)
        {
            group.sortingLayerName = layer;
            group.sortingOrder = order;
        }
    }
}
