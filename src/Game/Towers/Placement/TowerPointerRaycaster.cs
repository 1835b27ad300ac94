using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Physics;

namespace Revoduvev.Game.Towers.Placement;

/// <summary>
/// In a battle a press on the map goes to the tower footprint under it before anything else there
/// (reach circles and roads overlap the towers), so tapping a tower always selects it.
/// </summary>
public class TowerPointerRaycaster : MonoBehaviour
{
    private Func<Vector2, GameObject?>? previous;

    // PERF: the event system asks every frame; one buffer, no allocation.
    private static readonly Collider2D[] hits = new Collider2D[16];

    public override void OnEnable()
    {
        previous = EventSystem.WorldRaycaster;
        EventSystem.WorldRaycaster = ObjectAt;
    }

    public override void OnDisable() => EventSystem.WorldRaycaster = previous;

    public static GameObject? ObjectAt(Vector2 point)
    {
        int count = Physics2D.OverlapPointNonAlloc(point, hits, Physics2D.DefaultRaycastLayers);
        Collider2D? first = null;
        for (int i = 0; i < count; i++)
        {
            Collider2D hit = hits[i];
            // A factory's vehicle on the road is tapped to detonate it.
            if (hit.GetComponent<towerBoundary>() != null || hit.GetComponent<Kinds.RcVehicleClickHandler>() != null)
            {
                return hit.gameObject;
            }
            if (first == null && hit.gameObject.layer != Core.LayerNumber.UI)
            {
                first = hit;
            }
        }
        return first != null ? first.gameObject : null;
    }
}
