namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The spent bursts of one burst template, kept to burst again instead of being copied anew (a
/// rocket artillery battery bursts many a second). The template and every copy of it hold the same
/// pool: the copier shares plain objects.
/// </summary>
public sealed class ShrapnelPool
{
    private readonly Stack<ShrapnelMainObject> free = new();

    public ShrapnelPool(ShrapnelMainObject template)
    {
        Template = template;
    }

    /// <summary>The template's burst: what a burst taken again is set back to.</summary>
    public ShrapnelMainObject Template { get; }

    /// <summary>A spent burst, or null when none is left (one destroyed meanwhile is dropped).</summary>
    public ShrapnelMainObject? Take()
    {
        while (free.Count > 0)
        {
            ShrapnelMainObject burst = free.Pop();
            if (burst != null)
            {
                return burst;
            }
        }
        return null;
    }

    public void Give(ShrapnelMainObject burst) => free.Push(burst);
}
