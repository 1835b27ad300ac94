/*
 * Searches the loaded scenes root by root, from a snapshot of each scene's roots, for one or all
 * components of a type.
 */
namespace Revoduvev.Engine.Core;

internal static partial class World
{
    internal static T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        foreach (Scene scene in LoadedScenes())
        {
            foreach (GameObject root in scene.RootsSnapshot())
            {
                T? found = root.GetComponentInChildren<T>(includeInactive);
                // The first match in scene and root order wins, and later roots are not searched.
                if (found != null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    internal static T[] FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var results = new List<T>();
        var buffer = new List<T>();
        foreach (Scene scene in LoadedScenes())
        {
            foreach (GameObject root in scene.RootsSnapshot())
            {
                // The buffer is shared by the roots, so this call has to replace its contents;
                // appending would repeat earlier finds in the results.
                root.GetComponentsInChildren(includeInactive, buffer);
                results.AddRange(buffer);
            }
        }
        return results.ToArray();
    }
}
