using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.UI;

/// <summary>
/// Screen points (pixels, origin bottom left) against rect transforms. The camera argument is
/// accepted for familiarity and ignored: overlays use screen pixels directly and world-space
/// canvases go through <see cref="EventSystem.ScreenToWorld"/>.
/// </summary>
public static class RectTransformUtility
{
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, object? cam, out Vector2 localPoint)
    {
        localPoint = Vector2.zero;
        if (rect == null)
        {
            return false;
        }
        Vector3 world = ScreenToWorldOf(rect, screenPoint);
        Vector3 local = rect.InverseTransformPoint(world);
        localPoint = new Vector2(local.x, local.y);
        return true;
    }

    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, object? cam, out Vector3 worldPoint)
    {
        worldPoint = rect == null ? Vector3.zero : ScreenToWorldOf(rect, screenPoint);
        return rect != null;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, object? cam = null) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, cam, out Vector2 local) && rect.rect.Contains(local);

    /// <summary>A world point to screen pixels (origin bottom left) through the view world-space canvases use.</summary>
    public static Vector2 WorldToScreenPoint(object? cam, Vector3 worldPoint) => Canvas.WorldToScreen(worldPoint);

    private static Vector3 ScreenToWorldOf(RectTransform rect, Vector2 screenPoint)
    {
        bool worldSpace = false;
        for (Core.Transform? t = rect; t != null; t = t.parent)
        {
            Canvas? c = t.gameObject.GetComponent<Canvas>();
            if (c != null && c.enabled)
            {
                worldSpace = c.rootCanvas.renderMode == RenderMode.WorldSpace;
            }
        }
        if (!worldSpace)
        {
            return new Vector3(screenPoint.x, screenPoint.y, rect.position.z);
        }
        Vector2 w = EventSystem.ScreenToWorld(screenPoint);
        return new Vector3(w.x, w.y, rect.position.z);
    }
}
