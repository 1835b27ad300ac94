using System.Runtime.InteropServices;

namespace Revoduvev.Engine.Core;

/// <summary>A loaded scene: a name and its ordered root objects.</summary>
public sealed class Scene
{
    internal static readonly Scene None = new("", -1) { isValidScene = false };

    private readonly List<GameObject> roots = new();

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    public string name { get; }

    public int buildIndex { get; }

    public bool isLoaded { get; internal set; }

    internal bool isValidScene { get; private init; } = true;

    public int rootCount => roots.Count;

    public bool IsValid() => isValidScene;

    public GameObject[] GetRootGameObjects() => roots.Where(r => !r.isDestroyed).ToArray();

    internal List<GameObject> RootsSnapshot() => new(roots);

    internal void AddRoot(GameObject go)
    {
        go.rootScene = this;
        roots.Add(go);
    }

    internal void RemoveRoot(GameObject go)
    {
        int index = IndexOfRoot(go);
        if (index >= 0)
        {
            roots.RemoveAt(index);
        }
        if (go.rootScene == this)
        {
            go.rootScene = null;
        }
    }

    /// <summary>
    /// Where the object stands among the roots, by reference, looked for from the end: an object
    /// is a root at most once, and the ones that leave the roots are mostly the newest (a part made
    /// and put under its enemy at once), in a battle of some thousands of roots.
    /// </summary>
    internal int IndexOfRoot(GameObject go)
    {
        ReadOnlySpan<GameObject> all = CollectionsMarshal.AsSpan(roots);
        for (int i = all.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(all[i], go))
            {
                return i;
            }
        }
        return -1;
    }

    internal void MoveRoot(GameObject go, int index)
    {
        int at = IndexOfRoot(go);
        if (at < 0)
        {
            return;
        }
        int to = Math.Clamp(index, 0, roots.Count - 1);
        if (to == at)
        {
            return;
        }
        roots.RemoveAt(at);
        roots.Insert(to, go);
    }

    public override string ToString() => name;
}
