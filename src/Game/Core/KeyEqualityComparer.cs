namespace Revoduvev.Game.Core;

/// <summary>Compares values by a key taken from each; the hash is the key's hash.</summary>
public sealed class KeyEqualityComparer<T> : IEqualityComparer<T>
{
    private readonly Func<T, object?> keyExtractor;

    public KeyEqualityComparer(Func<T, object?> keyExtractor)
    {
        this.keyExtractor = keyExtractor;
    }

    public bool Equals(T? x, T? y) => object.Equals(keyExtractor(x!), keyExtractor(y!));

    public int GetHashCode(T obj) => keyExtractor(obj)?.GetHashCode() ?? 0;
}
