namespace Revoduvev.Game.Core;

public static class DictionaryHelpers
{
    /// <summary>Adds the key with the default value when it is absent.</summary>
    public static void EnsureKeyExists<TKey, TValue>(Dictionary<TKey, TValue> dict, TKey key) where TKey : notnull
    {
        dict.TryAdd(key, default!);
    }
}
