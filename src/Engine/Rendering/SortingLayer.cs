using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// A named drawing layer. Layers draw in the order of the list the game sets at start
/// (<see cref="SetLayers"/>); "Default" always exists. A layer's id stays the same for its name
/// even when the list is set again; its value is its place in the current list.
/// </summary>
public readonly struct SortingLayer
{
    public const string DefaultName = "Default";

    private static readonly object gate = new();
    private static readonly Dictionary<string, int> idsByName = new(StringComparer.Ordinal) { [DefaultName] = 0 };
    private static readonly Dictionary<int, string> namesById = new() { [0] = DefaultName };
    private static readonly HashSet<string> warnedUnknown = new(StringComparer.Ordinal);
    private static string[] order = { DefaultName };
    private static Dictionary<int, int> valueById = new() { [0] = 0 };

    // The current list's places by name, replaced whole when the list is set: drawing reads it without the lock.
    private static volatile Dictionary<string, int> valueByName = new(StringComparer.Ordinal) { [DefaultName] = 0 };
    private static int nextId = 1;

    private SortingLayer(int id, string name, int value)
    {
        this.id = id;
        this.name = name;
        this.value = value;
    }

    public int id { get; }

    public string name { get; }

    /// <summary>The layer's place in the drawing order (0 draws first).</summary>
    public int value { get; }

    /// <summary>Bumped whenever the list changes, so renderers know to look their layer up again.</summary>
    internal static int Version { get; private set; }

    public static SortingLayer[] layers
    {
        get
        {
            lock (gate)
            {
                var result = new SortingLayer[order.Length];
                for (int i = 0; i < order.Length; i++)
                {
                    result[i] = new SortingLayer(idsByName[order[i]], order[i], i);
                }
                return result;
            }
        }
    }

    /// <summary>
    /// Sets the drawing order of the layers, first drawn first. Duplicates count once; when the
    /// list leaves out "Default" it goes first.
    /// </summary>
    public static void SetLayers(params string[] names)
    {
        ArgumentNullException.ThrowIfNull(names);
        lock (gate)
        {
            var list = new List<string>(names.Length + 1);
            foreach (string n in names)
            {
                if (string.IsNullOrEmpty(n))
                {
                    Debug.LogWarning("A sorting layer needs a name; the empty entry was skipped.");
                    continue;
                }
                if (!list.Contains(n))
                {
                    list.Add(n);
                }
            }
            if (!list.Contains(DefaultName))
            {
                list.Insert(0, DefaultName);
            }
            var values = new Dictionary<int, int>(list.Count);
            for (int i = 0; i < list.Count; i++)
            {
                if (!idsByName.TryGetValue(list[i], out int layerId))
                {
                    layerId = nextId++;
                    idsByName[list[i]] = layerId;
                    namesById[layerId] = list[i];
                }
                values[layerId] = i;
            }
            order = list.ToArray();
            valueById = values;
            var byName = new Dictionary<string, int>(list.Count, StringComparer.Ordinal);
            for (int i = 0; i < list.Count; i++)
            {
                byName[list[i]] = i;
            }
            valueByName = byName;
            warnedUnknown.Clear();
            Version++;
        }
    }

    /// <summary>The id of a layer in the list, or 0 (Default) for an unknown name.</summary>
    public static int NameToID(string? name)
    {
        if (name == null)
        {
            return 0;
        }
        lock (gate)
        {
            return idsByName.TryGetValue(name, out int layerId) && valueById.ContainsKey(layerId) ? layerId : 0;
        }
    }

    /// <summary>The name of a layer by id, or "" when there is none.</summary>
    public static string IDToName(int id)
    {
        lock (gate)
        {
            return valueById.ContainsKey(id) && namesById.TryGetValue(id, out string? n) ? n : "";
        }
    }

    public static bool IsValid(int id)
    {
        lock (gate)
        {
            return valueById.ContainsKey(id);
        }
    }

    /// <summary>The place in the drawing order of the named layer; an unknown name draws as Default.</summary>
    public static int GetLayerValueFromName(string? name)
    {
        if (name != null && valueByName.TryGetValue(name, out int known))
        {
            return known;
        }
        lock (gate)
        {
            if (name != null && idsByName.TryGetValue(name, out int layerId) && valueById.TryGetValue(layerId, out int v))
            {
                return v;
            }
            if (name != null && warnedUnknown.Add(name))
            {
                Debug.LogWarning($"Sorting layer '{name}' does not exist; it draws as '{DefaultName}'.");
            }
            return valueById[0];
        }
    }

    public static int GetLayerValueFromID(int id)
    {
        lock (gate)
        {
            return valueById.TryGetValue(id, out int v) ? v : valueById[0];
        }
    }
}
