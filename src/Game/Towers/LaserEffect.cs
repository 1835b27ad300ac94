using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Towers;

/// <summary>
/// A straight beam from its object forward, stopped by the first 3D collider ahead or 300 units
/// long when nothing is there. It works alone on whatever object carries it; the line's points
/// are in the object's space, point 1 at (0, 0, length).
/// </summary>
public class LaserEffect : MonoBehaviour
{
    public const float NoHitLength = 300f;

    public LineRenderer? lr;
    public RaycastHit hit;

    public override void Start() => lr = GetComponent<LineRenderer>();

    public override void Update()
    {
        if (lr == null || lr.positionCount < 2)
        {
            return;
        }
        if (Physics3D.Raycast(transform.position, transform.forward, out hit))
        {
            Debug.Log("Laser");
            lr.SetPosition(1, new Vector3(0f, 0f, hit.distance));
        }
        else
        {
            Debug.Log("Laser1");
            lr.SetPosition(1, new Vector3(0f, 0f, NoHitLength));
        }
    }
}
