using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.UI;

/// <summary>
/// The root of a drawn interface tree. A root canvas in screen space takes the screen's size
/// (divided by its scale factor); a world-space canvas is a rect in world units. A nested canvas
/// with <see cref="overrideSorting"/> draws its subtree at its own sorting layer and order.
/// Graphics are hit by the pointer only through the <see cref="GraphicRaycaster"/> of their nearest canvas.
/// </summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Sorting keys of overlays start here, far above any world sorting layer.</summary>
    internal const int OverlayLayerBase = 1 << 16;

    private float scaleFactorValue = 1f;

    public RenderMode renderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    public int sortingOrder { get; set; }

    public string sortingLayerName { get; set; } = "Default";

    /// <summary>A nested canvas sorts by its own layer and order instead of its parent canvas's.</summary>
    public bool overrideSorting { get; set; }

    public float referencePixelsPerUnit { get; set; } = 100f;

    /// <summary>Kept for camera canvases; drawing and routing use the main camera.</summary>
    public Camera? worldCamera { get; set; }

    /// <summary>Canvas units to screen pixels; set by a <see cref="CanvasScaler"/>.</summary>
    public float scaleFactor
    {
        get => scaleFactorValue;
        set => scaleFactorValue = value > 0f ? value : 1f;
    }

    /// <summary>
    /// Where sorting layer names get their place in the drawing order: the world's sorting layers,
    /// so a world-space or camera canvas sorts among sprites of the same layer and order.
    /// </summary>
    public static Func<string, int> SortingLayerIndex { get; set; } = SortingLayer.GetLayerValueFromName;

    /// <summary>
    /// World point to screen pixels (origin bottom left), used to draw world-space canvases:
    /// through the main camera (without one, a view of 10 world units in height centred on the origin).
    /// </summary>
    public static Func<Vector3, Vector2> WorldToScreen { get; set; } = DefaultView.WorldToScreen;

    public RectTransform rectTransform => UIBehaviour.RectTransformOf(gameObject);

    public bool isRootCanvas => ParentCanvas() == null;

    public Canvas rootCanvas
    {
        get
        {
            Canvas c = this;
            for (Canvas? p = ParentCanvas(); p != null; p = p.ParentCanvas())
            {
                c = p;
            }
            return c;
        }
    }

    /// <summary>The canvas's rectangle on screen in pixels (origin bottom left).</summary>
    public Rect pixelRect => new(0f, 0f, Screen.width, Screen.height);

    public override void Awake() => _ = rectTransform;

    public override void OnEnable() => CanvasUpdateSystem.Register(this);

    public override void OnDisable() => CanvasUpdateSystem.Unregister(this);

    /// <summary>Brings every canvas's size, scale and layout up to date now.</summary>
    public static void ForceUpdateCanvases() => CanvasUpdateSystem.UpdateAll();

    /// <summary>The nearest enabled canvas above this one, or null.</summary>
    internal Canvas? ParentCanvas()
    {
        for (Transform? t = transform.parent; t != null; t = t.parent)
        {
            Canvas? c = t.gameObject.GetComponent<Canvas>();
            if (c != null && c.enabled)
            {
                return c;
            }
        }
        return null;
    }

    /// <summary>Draws over the world: screen-space overlays.</summary>
    internal bool IsOverlay => rootCanvas.renderMode == RenderMode.ScreenSpaceOverlay;

    /// <summary>The sort key this canvas draws its own graphics with.</summary>
    internal long SortKey()
    {
        Canvas? parentCanvas = ParentCanvas();
        if (parentCanvas != null && !overrideSorting)
        {
            return parentCanvas.SortKey();
        }
        int layer = SortingLayerIndex(sortingLayerName);
        if (IsOverlay)
        {
            layer += OverlayLayerBase;
        }
        return DrawList.MakeSortKey(layer, sortingOrder);
    }

    /// <summary>Sizes and places a root screen-space canvas to cover the screen.</summary>
    internal void FitToScreen()
    {
        if (!isRootCanvas || renderMode == RenderMode.WorldSpace)
        {
            return;
        }
        CanvasScaler? scaler = GetComponent<CanvasScaler>();
        if (scaler != null && scaler.enabled)
        {
            scaler.Handle();
        }
        RectTransform rt = rectTransform;
        float s = scaleFactor;
        var size = new Vector2(Screen.width / s, Screen.height / s);
        if (rt.localScale != new Vector3(s, s, 1f))
        {
            rt.localScale = new Vector3(s, s, 1f);
        }
        if (rt.anchorMin != Vector2.zero)
        {
            rt.anchorMin = Vector2.zero;
        }
        if (rt.anchorMax != Vector2.zero)
        {
            rt.anchorMax = Vector2.zero;
        }
        if (rt.pivot != new Vector2(0.5f, 0.5f))
        {
            rt.pivot = new Vector2(0.5f, 0.5f);
        }
        if (rt.sizeDelta != size)
        {
            rt.sizeDelta = size;
        }
        var centre = new Vector3(Screen.width / 2f, Screen.height / 2f, 0f);
        if (rt.position != centre || rt.rotation != Quaternion.identity)
        {
            rt.SetPositionAndRotation(centre, Quaternion.identity);
        }
        rt.SyncMoved();
    }
}
