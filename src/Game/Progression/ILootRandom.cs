namespace Revoduvev.Game.Progression;

/// <summary>The random source of the loot rolls: a whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
public interface ILootRandom
{
    int Range(int min, int max);
}
