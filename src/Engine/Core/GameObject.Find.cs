/*
 * Looks up active objects in the loaded scenes by walking the roots and their descendants afresh
 * on each call, so the cost grows with the number of objects visited. Name lookup stops at the
 * first match, while the tag lookups all rest on one full collection.
 */
namespace Revoduvev.Engine.Core;

public sealed partial class GameObject
{
    /// <summary>Finds an active object by name, or by a path such as "Canvas/Panel/Button".</summary>
    public static GameObject? Find(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }
        // "Canvas/Panel/Button" gives three parts: the first must be the name of a root, and the
        // rest go to that root's Transform.Find as "Panel/Button".
        string[] parts = name.Trim('/').Split('/');
        foreach (Scene scene in World.LoadedScenes())
        {
            foreach (GameObject root in scene.RootsSnapshot())
            {
                if (parts.Length > 1)
                {
                    if (root.name == parts[0] && root.activeInHierarchy)
                    {
                        Transform? found = root.transform.Find(string.Join('/', parts.Skip(1)));
                        if (found != null && found.gameObject.activeInHierarchy)
                        {
                            return found.gameObject;
                        }
                    }
                    // A path starts only at a root, so descendants are not walked here; a later
                    // root of the same name can still match.
                    continue;
                }
                foreach (Transform t in root.transform.SelfAndDescendants())
                {
                    if (t.gameObject.name == name && t.gameObject.activeInHierarchy)
                    {
                        return t.gameObject;
                    }
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Collects all matches before taking the first; an empty array gives null.
    /// </summary>
    public static GameObject? FindWithTag(string tag) => FindGameObjectsWithTag(tag).FirstOrDefault();

    public static GameObject? FindGameObjectWithTag(string tag) => FindWithTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (Scene scene in World.LoadedScenes())
        {
            foreach (GameObject root in scene.RootsSnapshot())
            {
                foreach (Transform t in root.transform.SelfAndDescendants())
                {
                    if (t.gameObject.CompareTag(tag) && t.gameObject.activeInHierarchy)
                    {
                        list.Add(t.gameObject);
                    }
                }
            }
        }
        return list.ToArray();
    }
}
