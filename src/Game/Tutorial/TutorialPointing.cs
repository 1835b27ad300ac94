using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Tutorial;

/// <summary>Where a target, an interface element or an object on the map, lies in an overlay rect's local space.</summary>
public static class TutorialPointing
{
    public static Vector3 LocalPointOf(Transform target, Transform parent)
    {
        Vector3 screen;
        if (target is RectTransform rect)
        {
            // Overlay interface lives in screen pixels; its middle, whatever its pivot.
            Vector2 middle = rect.rect.center;
            screen = rect.TransformPoint(new Vector3(middle.x, middle.y, 0f));
        }
        else
        {
            Camera? camera = Camera.main;
            screen = camera != null ? camera.WorldToScreenPoint(target.position) : target.position;
        }
        Vector3 local = parent.InverseTransformPoint(new Vector3(screen.x, screen.y, parent.position.z));
        return new Vector3(local.x, local.y, 0f);
    }
}
