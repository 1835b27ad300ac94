using Revoduvev.Engine.Physics;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Battle.Map;

/// <summary>On a barricade point: whether an enemy stands on it, so a barricade can land elsewhere.</summary>
public class RayCasterBarricade : MonoBehaviour
{
    /// <summary>The layer number probed.</summary>
    public int LayerMask = LayerNumber.Enemy;
    public float radius = 0.11f;

    public bool IsEnemyOnBarricadePosition()
    {
        Vector3 at = transform.position;
        return Physics2D.OverlapCircle(new Vector2(at.x, at.y), radius, 1 << LayerMask) != null;
    }
}
