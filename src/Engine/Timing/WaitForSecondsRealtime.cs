/*
 * Compares the real-time clock with a deadline that is set at the first check, or at once by Arm.
 * A negative deadline means none is set, and the check that ends the wait restores it, so one
 * object can wait again.
 */
namespace Revoduvev.Engine.Timing;

/// <summary>Waits the given seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime : CustomYieldInstruction
{
    private float waitUntil = -1f;

    public WaitForSecondsRealtime(float time) => waitTime = time;

    public float waitTime { get; set; }

    public override bool keepWaiting
    {
        get
        {
            if (waitUntil < 0f)
            {
                waitUntil = Time.realtimeSinceStartup + waitTime;
            }
            bool waiting = Time.realtimeSinceStartup < waitUntil;
            if (!waiting)
            {
                waitUntil = -1f;
            }
            return waiting;
        }
    }

    internal void Arm() => waitUntil = Time.realtimeSinceStartup + waitTime;
}
