/*
 * Moves an arrow along waypoints in the x-y plane on unscaled time and draws a trail behind it.
 * SetWaypoints comes before StartMoving, which measures the path, resets the run and activates the
 * object. From then on Update drives the run: Move steps towards the current waypoint at
 * CurrentSpeed and rebuilds the trail, and ShouldBeginFadeOut decides when StopMovingWithAnim
 * starts the closing coroutine. The passed distance feeds both the easing and the end of a
 * shortened run, while co marks a fade in progress. The object deactivates itself after the fade;
 * StopMoving cuts a run off at once.
 */
using System.Collections;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;

namespace Revoduvev.Game.Battle.PathArrows;

/// <summary>
/// One arrow gliding along a path in real time with a trail behind it, easing in at the start and
/// out at the end, and fading away when it is through (or, shortened, after a set distance).
/// </summary>
public class PathArrow : MonoBehaviour
{
    public Transform? rotatingPart;
    public LineRenderer? LineRenderer;
    public FeedbackPlayer? animationAppear;
    public FeedbackPlayer? animationDisappear;
    public Color trailColor = Color.white;
    public bool hasMoreWaypoints;
    public int currentWaypointIndex;
    public float speed = 4f;
    public float trailLength = 2.5f;
    public float easeDistanceStart = 1f;
    public float easeDistanceEnd = 1f;
    public float easeStartSpeedFactor = 0.3f;
    public float easeEndSpeedFactor = 0.3f;
    public float shortPathTotalDistance = 6f;
    public float shortPathEaseDistanceEnd = 1.5f;
    public float shortPathEaseEndSpeedFactor = 0.2f;
    public Transform[] waypoints = Array.Empty<Transform>();
    public bool shortPath;
    public float totalPathDistance;
    public float passedPathDistance;
    public float distanceToPassBeforeAddingMovingPoint = 0.8f;
    public Coroutine? co;

    private readonly WaitForSecondsRealtime pointOne = new(0.1f);
    private readonly WaitForSecondsRealtime pointThree = new(0.3f);
    private readonly List<Vector3> trail = new();

    /// <summary>
    /// Stays true during the fade-out, since the object is active until StopRoutine ends.
    /// </summary>
    public bool isMoving => gameObject.activeSelf;

    public void SetWaypoints(Transform[] path) => waypoints = path ?? Array.Empty<Transform>();

    public void CalculateTotalDistance()
    {
        totalPathDistance = 0f;
        for (int i = 1; i < waypoints.Length; i++)
        {
            totalPathDistance += Planar(waypoints[i - 1].position, waypoints[i].position);
        }
    }

    public void StartMoving(bool shortenPath)
    {
        shortPath = shortenPath;
        // The end ramp in CurrentSpeed reads this total, so it must match the waypoints of this
        // run.
        CalculateTotalDistance();
        passedPathDistance = 0f;
        hasMoreWaypoints = true;
        if (waypoints.Length > 0)
        {
            Vector3 first = waypoints[0].position;
            transform.position = new Vector3(first.x, first.y, 0f);
        }
        SetTrail(new[] { transform.position });
        // The arrow already stands on waypoint 0, so its first target is 1. A lone waypoint is its
        // own target and is reached in the first Move.
        currentWaypointIndex = waypoints.Length > 1 ? 1 : 0;
        gameObject.SetActive(true);
        if (animationAppear != null)
        {
            animationAppear.StopFeedbacks();
            animationAppear.PlayFeedbacks();
        }
        if (LineRenderer != null)
        {
            // FadeTrail leaves the start colour dimmed, so a new run has to set it back.
            LineRenderer.startColor = trailColor;
        }
    }

    public override void Update()
    {
        // Read before Move, so reaching the last waypoint starts the fade one Update later.
        hasMoreWaypoints = currentWaypointIndex < waypoints.Length;
        if (waypoints.Length == 0)
        {
            return;
        }
        if (hasMoreWaypoints)
        {
            Move();
        }
        if (ShouldBeginFadeOut())
        {
            StopMovingWithAnim();
        }
    }

    /// <summary>
    /// The co check keeps Update from starting another fade every frame. A shortened run can end by
    /// distance with waypoints left, and then goes on gliding while it fades.
    /// </summary>
    public bool ShouldBeginFadeOut() =>
        co == null && (!hasMoreWaypoints || (shortPath && passedPathDistance >= shortPathTotalDistance));

    /// <summary>The speed at this point of the run: eased near the start and the end.</summary>
    public float CurrentSpeed()
    {
        float v = speed;
        float p = passedPathDistance;
        // A shortened run has no start ramp and slows only over its last stretch, from 4.5 to 6
        // with the defaults. At p = 5.25, t and k are both 0.5, so the speed is 4 * 0.2 * 0.5 + 4
        // * 0.5 = 2.4.
        if (shortPath)
        {
            float s = shortPathTotalDistance;
            float e = shortPathEaseDistanceEnd;
            if (p > s - e)
            {
                float t = e == 0f ? 0f : Mathf.Clamp01((p - (s - e)) / e);
                float k = Smooth(t);
                v = v * shortPathEaseEndSpeedFactor * k + v * (1f - k);
            }
            return v;
        }
        float x;
        float f;
        // On a path too short for both ramps, the start ramp wins where they overlap.
        if (p < easeDistanceStart)
        {
            x = p;
            f = easeStartSpeedFactor;
        }
        else if (totalPathDistance - p < easeDistanceEnd)
        {
            x = totalPathDistance - p;
            f = easeEndSpeedFactor;
        }
        else
        {
            return v;
        }
        // The start length scales both ramps; with no start length there is no ramp to divide.
        if (easeDistanceStart <= 0f)
        {
            return v;
        }
        // With the defaults, x = 0.5 gives r = 0.5 and a speed of 4 * 0.5 + 4 * 0.3 * 0.5 = 2.6.
        // At x = 0 the speed is 1.2; a start factor of 0 would hold the arrow on the first
        // waypoint.
        float r = Smooth(Mathf.Clamp01((x - 0.1f) / easeDistanceStart + 0.1f));
        return v * r + v * f * (1f - r);
    }

    public void Move()
    {
        if (currentWaypointIndex < 0 || currentWaypointIndex >= waypoints.Length || waypoints[currentWaypointIndex] == null)
        {
            return;
        }
        Vector3 target = waypoints[currentWaypointIndex].position;
        float v = CurrentSpeed();
        Vector3 at = transform.position;
        // MoveTowards stops at the target, so a long frame passes at most one waypoint and drops
        // the rest of its step.
        Vector3 next = Vector3.MoveTowards(new Vector3(at.x, at.y, 0f), new Vector3(target.x, target.y, 0f), v * Time.unscaledDeltaTime);
        passedPathDistance += Planar(at, next);
        transform.position = next;
        RefreshTrailPoints();
        if (rotatingPart != null)
        {
            Vector3 from = waypoints[Math.Max(0, currentWaypointIndex - 1)].position;
            Vector3 d = new Vector3(next.x - from.x, next.y - from.y, 0f);
            rotatingPart.up = d.magnitude < 1e-5f ? Vector3.zero : d.normalized;
        }
        if (Planar(next, target) < 0.01f)
        {
            currentWaypointIndex += 1;
        }
    }

    /// <summary>The trail runs back from the arrow along the path for <see cref="trailLength"/>.</summary>
    public void RefreshTrailPoints()
    {
        if (waypoints.Length == 0)
        {
            return;
        }
        trail.Clear();
        int i = currentWaypointIndex - 1;
        Vector3 anchor = waypoints[Math.Max(0, i)].position;
        Vector3 at = transform.position;
        // Close behind a corner the arrow's own position is left out, and the trail begins at the
        // waypoint just passed.
        if (currentWaypointIndex > 0 && i < waypoints.Length && Planar(at, waypoints[i].position) > distanceToPassBeforeAddingMovingPoint)
        {
            trail.Add(at);
            anchor = at;
        }
        float d = 0f;
        // Walks back over the passed waypoints, with d as the trail length so far, until the next
        // one would reach trailLength.
        while (i >= 0 && i < waypoints.Length)
        {
            float e = d + Planar(anchor, waypoints[i].position);
            if (e >= trailLength)
            {
                break;
            }
            trail.Add(waypoints[i].position);
            anchor = waypoints[i].position;
            d = e;
            i -= 1;
        }
        // Fills the remaining length with a point between two waypoints. With trailLength 2.5 and
        // the arrow 1 past a waypoint, d is 1 and the tail lies 1.5 before that waypoint. A
        // remainder under 0.8 is dropped; this 0.8 is fixed and does not follow
        // distanceToPassBeforeAddingMovingPoint.
        if (i >= 0 && i < waypoints.Length && trailLength >= d + 0.8f)
        {
            Vector3 w = waypoints[i].position;
            trail.Add(Vector3.MoveTowards(new Vector3(anchor.x, anchor.y, 0f), new Vector3(w.x, w.y, 0f), trailLength - d));
        }
        SetTrail(trail);
    }

    public void StopMovingWithAnim()
    {
        // The fade is a coroutine on this object, so it is started only while the object is
        // active.
        if (gameObject.activeInHierarchy)
        {
            co = StartCoroutine(StopRoutine());
        }
    }

    private IEnumerator StopRoutine()
    {
        float duration = 0f;
        if (animationDisappear != null)
        {
            animationDisappear.StopFeedbacks();
            animationDisappear.PlayFeedbacks();
            duration = animationDisappear.TotalDuration;
        }
        // Runs beside the wait below. Without a disappear animation the duration is 0, so
        // FadeTrail skips its loop and never divides by it.
        StartCoroutine(FadeTrail(duration));
        while (animationDisappear != null && animationDisappear.IsPlaying)
        {
            yield return pointOne;
        }
        yield return pointThree;
        // Cleared so that ShouldBeginFadeOut can fire again in the next run.
        co = null;
        gameObject.SetActive(false);
    }

    private IEnumerator FadeTrail(float duration)
    {
        float elapsed = 0f;
        while (elapsed < duration)
        {
            float t = Mathf.Clamp01(elapsed / duration);
            if (LineRenderer != null)
            {
                LineRenderer.startColor = new Color(trailColor.r * (1f - t), trailColor.g * (1f - t), trailColor.b * (1f - t), trailColor.a * (1f - t));
            }
            yield return null;
            elapsed += Time.unscaledDeltaTime;
        }
    }

    public void StopMoving()
    {
        if (co != null)
        {
            StopCoroutine(co);
            co = null;
        }
        gameObject.SetActive(false);
    }

    /// <summary>The trail's points, newest first (for tests and tools).</summary>
    public IReadOnlyList<Vector3> TrailPoints => trail;

    private void SetTrail(IReadOnlyList<Vector3> points)
    {
        // RefreshTrailPoints passes the trail list itself; clearing it here would wipe the points
        // before they are copied.
        if (points != trail)
        {
            trail.Clear();
            trail.AddRange(points);
        }
        if (LineRenderer == null)
        {
            return;
        }
        LineRenderer.positionCount = trail.Count;
        for (int k = 0; k < trail.Count; k++)
        {
            LineRenderer.SetPosition(k, new Vector3(trail[k].x, trail[k].y, 0f));
        }
    }

    /// <summary>
    /// Smoothstep for t from 0 to 1: it keeps 0, 0.5 and 1 and flattens at both ends, so speed
    /// changes without a jerk.
    /// </summary>
    private static float Smooth(float t) => (3f * t * t) - (2f * t * t * t);

    private static float Planar(Vector3 a, Vector3 b) => new Vector2(a.x - b.x, a.y - b.y).magnitude;
}
