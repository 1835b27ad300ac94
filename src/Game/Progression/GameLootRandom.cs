namespace Revoduvev.Game.Progression;

/// <summary>The game's shared random source.</summary>
public sealed class GameLootRandom : ILootRandom
{
    public int Range(int min, int max) => Random.Range(min, max + 1);
}
