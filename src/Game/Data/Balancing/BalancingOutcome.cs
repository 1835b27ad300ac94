namespace Revoduvev.Game.Data.Balancing;

/// <summary>The lines a report run logs and the report it produced (null when the inputs were refused).</summary>
public sealed class BalancingOutcome
{
    public List<string> Messages { get; } = new();

    public string? Report { get; set; }
}
