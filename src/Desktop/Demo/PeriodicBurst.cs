/*
 * Waits out an interval on the game clock, then moves its object and emits particles there; the
 * first burst comes at once.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Desktop.Demo;

/// <summary>Moves its particle system to a random spot now and then and bursts there (an explosion stand-in).</summary>
internal sealed class PeriodicBurst : MonoBehaviour
{
    public float interval = 1.2f;
    public int count = 40;
    /// <summary>
    /// Covers x from -6 to 6 and y from -3 to 3.
    /// </summary>
    public Rect area = new(-6f, -3f, 12f, 6f);
    private float next;
    /// <summary>
    /// The fixed seed repeats the same series of spots on each run.
    /// </summary>
    private readonly System.Random random = new(11);

    public override void Update()
    {
        if (Time.time < next)
        {
            return;
        }
        next = Time.time + interval;
        transform.position = new Vector3(area.x + random.NextSingle() * area.width, area.y + random.NextSingle() * area.height, 0f);
        ParticleSystem? ps = GetComponent<ParticleSystem>();
        if (ps != null)
        {
            ps.Emit(count);
        }
    }
}
