using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Placement;

/// <summary>
/// The interface is drawn over the map, so the map needs to know where it is: each registered
/// interface rectangle gets a box on the interface layer under it, kept in place every frame,
/// and the placement test refuses a footprint that touches one.
/// </summary>
public class InterfaceBlockers : MonoSingleton<InterfaceBlockers>
{
    private readonly List<(RectTransform rect, BoxCollider2D box)> blockers = new();
    private readonly Vector3[] corners = new Vector3[4];

    /// <summary>Keeps a box under <paramref name="rect"/> while the rectangle is shown.</summary>
    public void Add(RectTransform rect)
    {
        var obj = new GameObject("Blocker " + rect.name) { layer = LayerNumber.UI };
        obj.transform.SetParent(transform, false);
        BoxCollider2D box = obj.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        blockers.Add((rect, box));
        Place(rect, box);
    }

    public int Count => blockers.Count;

    public override void LateUpdate()
    {
        for (int i = blockers.Count - 1; i >= 0; i--)
        {
            (RectTransform rect, BoxCollider2D box) = blockers[i];
            if (rect == null || box == null)
            {
                blockers.RemoveAt(i);
                continue;
            }
            Place(rect, box);
        }
    }

    /// <summary>The rectangle's screen corners through the camera onto the map plane.</summary>
    private void Place(RectTransform rect, BoxCollider2D box)
    {
        Camera? cam = Camera.main;
        bool shown = rect.gameObject.activeInHierarchy && cam != null;
        if (box.enabled != shown)
        {
            box.enabled = shown;
        }
        if (!shown)
        {
            return;
        }
        rect.GetWorldCorners(corners);
        Vector3 a = cam!.ScreenToWorldPoint(corners[0]);
        Vector3 b = cam.ScreenToWorldPoint(corners[2]);
        Vector3 centre = new((a.x + b.x) / 2f, (a.y + b.y) / 2f, 0f);
        Vector2 size = new(MathF.Abs(b.x - a.x), MathF.Abs(b.y - a.y));
        if (box.transform.position != centre)
        {
            box.transform.position = centre;
        }
        if (box.size != size)
        {
            box.size = size;
        }
    }
}
