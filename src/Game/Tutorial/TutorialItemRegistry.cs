using System.Reflection;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// From an item class name, as the content names it, to the class. Every concrete class derived
/// from <see cref="TutorialItemController"/> in the game is registered under its own name, so a
/// new item needs no list to be edited; tests may register stand-ins.
/// </summary>
public static class TutorialItemRegistry
{
    private static readonly Dictionary<string, Type> byName = Scan();

    public static bool IsRegistered(string typeName) => !string.IsNullOrEmpty(typeName) && byName.ContainsKey(typeName);

    public static Type? Find(string typeName) =>
        !string.IsNullOrEmpty(typeName) && byName.TryGetValue(typeName, out Type? type) ? type : null;

    public static IEnumerable<string> Names => byName.Keys;

    /// <summary>Adds (or replaces) an item class under its name.</summary>
    public static void Register(Type itemType)
    {
        if (!typeof(TutorialItemController).IsAssignableFrom(itemType) || itemType.IsAbstract)
        {
            throw new ArgumentException($"{itemType.Name} is not a tutorial item class.", nameof(itemType));
        }
        byName[itemType.Name] = itemType;
    }

    private static Dictionary<string, Type> Scan()
    {
        var found = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (Type type in typeof(TutorialItemController).Assembly.GetTypes())
        {
            if (!type.IsAbstract && typeof(TutorialItemController).IsAssignableFrom(type) && type.GetConstructor(Type.EmptyTypes) != null)
            {
                found[type.Name] = type;
            }
        }
        return found;
    }
}
