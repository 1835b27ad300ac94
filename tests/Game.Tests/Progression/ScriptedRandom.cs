using Revoduvev.Game.Progression;

namespace Revoduvev.Game.Tests.Progression;

/// <summary>A loot random source that answers from a script, then the lowest (or highest) value allowed.</summary>
public sealed class ScriptedRandom : ILootRandom
{
    private readonly Queue<int> script;

    public ScriptedRandom(bool highest = false, params int[] values)
    {
        Highest = highest;
        script = new Queue<int>(values);
    }

    public bool Highest { get; }

    public List<(int Min, int Max)> Asked { get; } = new();

    public int Range(int min, int max)
    {
        Asked.Add((min, max));
        if (script.Count > 0)
        {
            return Math.Clamp(script.Dequeue(), min, max);
        }
        return Highest ? max : min;
    }
}
