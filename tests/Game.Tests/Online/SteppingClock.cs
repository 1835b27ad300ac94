namespace Revoduvev.Game.Tests.Online;

/// <summary>The cloud's clock: a millisecond passes at every reading, so two sign-ins never share a moment; tests jump it forward.</summary>
public sealed class SteppingClock : TimeProvider
{
    private readonly Lock gate = new();
    private DateTimeOffset now = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow()
    {
        lock (gate)
        {
            now = now.AddMilliseconds(1);
            return now;
        }
    }

    public void Advance(TimeSpan by)
    {
        lock (gate)
        {
            now += by;
        }
    }
}
