using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Core;

/// <summary>
/// Makes copies: a registered template is built anew by its builder, anything else is cloned
/// field by field. Awake and OnEnable of the copy run once it is in place (parent and pose set).
/// </summary>
internal static class Instantiator
{
    internal static T Instantiate<T>(T original, Transform? parent, bool worldSpace, Vector3? position, Quaternion? rotation)
        where T : EngineObject
    {
        if (original is null || original.isDestroyed)
        {
            throw new ArgumentException("The object you want to instantiate is null.");
        }
        GameObject source = original switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => throw new ArgumentException($"Cannot instantiate a {original.GetType().Name}."),
        };
        GameObject copy;
        using (World.Defer())
        {
            Func<GameObject>? builder = source.isTemplate ? Templates.BuilderOf(source) : null;
            copy = builder != null ? builder() : Cloner.Clone(source);
            copy.name = CloneName(source.name);
            if (parent != null)
            {
                copy.transform.SetParent(parent, worldSpace && position == null);
            }
            if (position.HasValue)
            {
                copy.transform.SetPositionAndRotation(position.Value, rotation ?? Quaternion.identity);
            }
            World.QueueActivation(copy);
        }
        if (original is GameObject)
        {
            return (T)(EngineObject)copy;
        }
        return (T)(EngineObject)FindCounterpart((Component)(EngineObject)original, source, copy);
    }

    // A battle copies the same few templates many times a second: each copy's name is made once.
    private const int KeptNames = 1024;
    private static readonly Dictionary<string, string> cloneNames = new(StringComparer.Ordinal);

    private static string CloneName(string name)
    {
        if (!cloneNames.TryGetValue(name, out string? copyName))
        {
            copyName = name + "(Clone)";
            if (cloneNames.Count < KeptNames)
            {
                cloneNames[name] = copyName;
            }
        }
        return copyName;
    }

    /// <summary>The component of the copy that stands where <paramref name="component"/> stood in the source.</summary>
    private static Component FindCounterpart(Component component, GameObject source, GameObject copy)
    {
        int index = source.components.IndexOf(component);
        if (index >= 0 && index < copy.components.Count && copy.components[index].GetType() == component.GetType())
        {
            return copy.components[index];
        }
        return copy.GetComponent(component.GetType()) ?? throw new InvalidOperationException($"The copy of '{source.name}' has no {component.GetType().Name}.");
    }
}
