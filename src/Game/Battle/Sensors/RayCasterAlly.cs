/*
 * Update counts up a timer and, when the interval has passed, calls CastRay, which fills hits and
 * hitCount from one circle cast and hands over to ProcessCollisions. That step compares the result
 * with previous, the collider engaged so far, and raises enter, stay or exit. The selection and
 * still-hit checks read the same buffer, so they are only meaningful right after a cast.
 */
using Revoduvev.Engine.Physics;

namespace Revoduvev.Game.Battle.Sensors;

/// <summary>
/// An ally's sensor for the enemy it engages: every 0.1 s it probes its circle, keeps the enemy
/// it has while that one is still hit, and otherwise picks the nearest or a random one.
/// </summary>
public class RayCasterAlly : MonoBehaviour
{
    public const int Slots = 30;

    /// <summary>
    /// A layer number, not a bit mask: CastRay shifts it, so 9 becomes 1 &lt;&lt; 9 = 512.
    /// </summary>
    public int LayerMask = 9;
    public IAllySensorOwner? Ally;

    public event Action<Collider2D>? OnRayEnter;
    public event Action<Collider2D>? OnRayStay;
    public event Action<Collider2D>? OnRayExit;

    public float radius = 0.4f;
    public bool pickNearestEnemy;
    public float rayCastInterval = 0.1f;
    /// <summary>
    /// Starts at the maximum so that the first eligible frame probes at once.
    /// </summary>
    public float timeSinceLastRaycast = float.MaxValue;
    public Collider2D? previous;
    public RaycastHit2D[] hits = new RaycastHit2D[Slots];
    public int hitCount;

    public override void Update()
    {
        // Without an enabled unit collider the timer stands still and previous is kept, with no
        // exit raised.
        if (Ally == null || Ally.childCollider == null || !Ally.childCollider.enabled)
        {
            return;
        }
        timeSinceLastRaycast += Time.deltaTime;
        if (!(timeSinceLastRaycast > rayCastInterval))
        {
            return;
        }
        // The excess is dropped: frames of 0.04 s probe at 0.12 s and count from 0 again.
        timeSinceLastRaycast = 0f;
        CastRay();
    }

    public void CastRay()
    {
        Transform body = Ally != null ? Ally.SensorBody : transform;
        Vector3 at = body.position;
        Vector3 up = body.up;
        hitCount = Physics2D.CircleCastNonAlloc(new Vector2(at.x, at.y), radius, new Vector2(up.x, up.y), hits, 0f, 1 << LayerMask);
        ProcessCollisions();
    }

    public void ProcessCollisions()
    {
        if (previous == null && hitCount > 0)
        {
            Collider2D? c = GetCollisionFromHits();
            if (c != null)
            {
                DoEvent(OnRayEnter, c);
            }
            previous = c;
        }
        else if (previous != null && hitCount > 0)
        {
            if (IsPreviousHitStillColliding())
            {
                DoEvent(OnRayStay, previous);
            }
            else
            {
                Collider2D? c = GetCollisionFromHits();
                DoEvent(OnRayExit, previous);
                if (c != null)
                {
                    DoEvent(OnRayEnter, c);
                }
                // Set after both events, so handlers still see the old collider in previous.
                previous = c;
            }
        }
        else if (previous != null)
        {
            DoEvent(OnRayExit, previous);
            previous = null;
        }
    }

    public Collider2D? GetCollisionFromHits()
    {
        if (hitCount <= 0)
        {
            Debug.LogError("RayCasterAlly - 0 hits when there should be more - returning null!");
            return null;
        }
        if (pickNearestEnemy)
        {
            // No distances are compared here; nearest relies on the cast's order.
            return hits[0].collider;
        }
        return hits[Random.Range(0, Math.Min(hitCount, Slots))].collider;
    }

    public bool IsPreviousHitStillColliding()
    {
        // Stops at hitCount because later slots can hold results of an earlier cast.
        for (int i = 0; i < hitCount && i < hits.Length; i++)
        {
            if (hits[i].collider == previous)
            {
                return true;
            }
        }
        return false;
    }

    public static void DoEvent(Action<Collider2D>? action, Collider2D collider) => action?.Invoke(collider);
}
