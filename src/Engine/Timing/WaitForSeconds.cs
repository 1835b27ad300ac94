namespace Revoduvev.Engine.Timing;

/// <summary>Waits the given seconds of scaled time (forever at a time scale of 0).</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    // Enough for every tick rate and delay a battle uses; past it waits are made anew.
    private const int MostShared = 256;
    // Each thread its own: routines run on the main thread, which then takes no lock.
    [ThreadStatic]
    private static Dictionary<float, WaitForSeconds>? shared;

    public WaitForSeconds(float seconds) => this.seconds = seconds;

    internal readonly float seconds;

    /// <summary>
    /// One wait of <paramref name="seconds"/> for every routine that yields it: a yield reads its
    /// length at once, so routines ticking many times a second (burning enemies) need not make one
    /// each time.
    /// </summary>
    public static WaitForSeconds Shared(float seconds)
    {
        Dictionary<float, WaitForSeconds> waits = shared ??= new Dictionary<float, WaitForSeconds>();
        if (waits.TryGetValue(seconds, out WaitForSeconds? wait))
        {
            return wait;
        }
        wait = new WaitForSeconds(seconds);
        if (waits.Count < MostShared)
        {
            waits.Add(seconds, wait);
        }
        return wait;
    }
}
