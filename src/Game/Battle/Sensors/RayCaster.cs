using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Battle.Sensors;

/// <summary>
/// An enemy's sensor for the ally it bumps into: each frame a circle at the body, facing its up
/// axis, is probed on the ally layer, and a change of the ally met raises exit before enter.
/// A flying enemy ignores an ally that only touches the rim of its circle.
/// </summary>
public class RayCaster : MonoBehaviour
{
    public const float FlyingRim = 0.35f;

    /// <summary>The layer number probed.</summary>
    public int LayerMask = 9;
    public EnemyController? Enemy;

    // Field-like events: adding and removing handlers are compare-and-swap loops.
    public event Action<Collider2D>? OnRayEnter;
    public event Action<Collider2D>? OnRayStay;
    public event Action<Collider2D>? OnRayExit;

    /// <summary>The enemy told of each enter and exit (after the events): set by the enemy, so no handler is made per enemy.</summary>
    public EnemyController? Listener;

    public float radius = 0.3f;
    public Collider2D? previous;
    public RaycastHit2D hit;

    public override void Update() => CastRay();

    public void CastRay()
    {
        Transform body = Enemy != null && Enemy.characterObject != null ? Enemy.characterObject.transform : transform;
        Vector3 at = body.position;
        Vector3 up = body.up;
        hit = Physics2D.CircleCast(new Vector2(at.x, at.y), radius, new Vector2(up.x, up.y), 0f, 1 << LayerMask);
        ProcessCollision(hit.collider);
    }

    public void ProcessCollision(Collider2D? current)
    {
        if (current != null && current == previous)
        {
            DoEvent(OnRayStay, current);
        }
        else if (current != null)
        {
            if (previous != null)
            {
                Exit(previous);
                Enter(current);
            }
            else if (Enemy != null && Enemy.flying)
            {
                Vector3 own = transform.position;
                Vector3 other = current.transform.position;
                float d = MathF.Sqrt((own.x - other.x) * (own.x - other.x) + (own.y - other.y) * (own.y - other.y) + (own.z - other.z) * (own.z - other.z));
                if (!(d < radius - FlyingRim))
                {
                    // Only grazing the rim: keep probing, nothing is remembered.
                    return;
                }
                Enter(current);
            }
            else
            {
                Enter(current);
            }
        }
        else if (previous != null)
        {
            Exit(previous);
        }
        previous = current;
    }

    private void Enter(Collider2D c)
    {
        DoEvent(OnRayEnter, c);
        if (Listener != null)
        {
            Listener.Trigger_OnEnter(c);
        }
    }

    private void Exit(Collider2D c)
    {
        DoEvent(OnRayExit, c);
        if (Listener != null)
        {
            Listener.Trigger_OnExit(c);
        }
    }

    public static void DoEvent(Action<Collider2D>? action, Collider2D collider) => action?.Invoke(collider);
}
