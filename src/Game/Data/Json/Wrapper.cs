namespace Revoduvev.Game.Data.Json;

/// <summary>Reads a JSON array held as {"levelArray": [...]} (level files, wave files).</summary>
[Serializable]
public class Wrapper<T>
{
    public T[]? levelArray;
}
