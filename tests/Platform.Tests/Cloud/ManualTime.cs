/*
 * Gives a UTC time that moves only when a test sets Now or calls Advance.
 */
namespace Revoduvev.Platform.Tests.Cloud;

internal sealed class ManualTime : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(TimeSpan by) => Now += by;
}
