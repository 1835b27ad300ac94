using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Tutorial;

/// <summary>Where a target, an interface element or an object on the map, lies in an overlay rect's local space.</summary>
public static class TutorialPointing
{
    public static Vector3 LocalPointOf(Transform target, Transform parent)
    {
        Vector3 screen;
        if (target is RectTransform)
        {
            // Overlay interface lives in screen pixels.
            screen = target.position;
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
