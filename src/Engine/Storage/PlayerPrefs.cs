using System.Text.Json;
using System.Text.Json.Nodes;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Engine.Storage;

/// <summary>
/// Small stored settings (int, float, string by key), kept in one JSON file in the user data
/// folder. Writes go to a temporary file that then replaces the old one, so a crash mid-write
/// leaves the previous file whole. Changes are written by <see cref="Save"/>, at quit, and
/// by the frame loop within a second or so of the change.
/// </summary>
public static class PlayerPrefs
{
    public const string FileName = "settings.json";

    private static readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    private static readonly object gate = new();
    private static string? loadedFrom;
    private static bool dirty;

    static PlayerPrefs()
    {
        FrameLoop.AddSystem(AutoSave.Instance);
        Application.quitting += Save;
    }

    /// <summary>The file in use (follows <see cref="Application.persistentDataPath"/>).</summary>
    public static string FilePath => Path.Combine(Application.persistentDataPath, FileName);

    public static int GetInt(string key, int defaultValue = 0)
    {
        lock (gate)
        {
            EnsureLoaded();
            return ints.TryGetValue(key, out int v) ? v : defaultValue;
        }
    }

    public static float GetFloat(string key, float defaultValue = 0f)
    {
        lock (gate)
        {
            EnsureLoaded();
            return floats.TryGetValue(key, out float v) ? v : defaultValue;
        }
    }

    public static string GetString(string key, string defaultValue = "")
    {
        lock (gate)
        {
            EnsureLoaded();
            return strings.TryGetValue(key, out string? v) ? v : defaultValue;
        }
    }

    public static void SetInt(string key, int value) => Set(key, () => ints[key] = value);

    public static void SetFloat(string key, float value) => Set(key, () => floats[key] = value);

    public static void SetString(string key, string value) => Set(key, () => strings[key] = value ?? "");

    public static bool HasKey(string key)
    {
        lock (gate)
        {
            EnsureLoaded();
            return ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);
        }
    }

    public static void DeleteKey(string key)
    {
        lock (gate)
        {
            EnsureLoaded();
            dirty |= ints.Remove(key) | floats.Remove(key) | strings.Remove(key);
        }
    }

    public static void DeleteAll()
    {
        lock (gate)
        {
            EnsureLoaded();
            ints.Clear();
            floats.Clear();
            strings.Clear();
            dirty = true;
        }
    }

    /// <summary>Writes the settings now (atomically) if anything changed.</summary>
    public static void Save()
    {
        lock (gate)
        {
            EnsureLoaded();
            if (!dirty)
            {
                return;
            }
            string path = loadedFrom!;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                string temp = path + ".tmp";
                File.WriteAllText(temp, Serialize());
                File.Move(temp, path, overwrite: true);
                dirty = false;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Debug.LogError($"Saving settings to '{path}' failed: {ex.Message}");
            }
        }
    }

    /// <summary>Forgets what is in memory and reads the file again (after the data folder changed; tests).</summary>
    public static void Reload()
    {
        lock (gate)
        {
            loadedFrom = null;
            EnsureLoaded();
        }
    }

    private static void Set(string key, Action write)
    {
        lock (gate)
        {
            EnsureLoaded();
            // A key holds one type: a new type replaces the old value.
            ints.Remove(key);
            floats.Remove(key);
            strings.Remove(key);
            write();
            dirty = true;
        }
    }

    private static void EnsureLoaded()
    {
        string path = FilePath;
        if (loadedFrom == path)
        {
            return;
        }
        if (loadedFrom != null && dirty)
        {
            // The data folder moved: keep what was unsaved in the old place first.
            string old = loadedFrom;
            try
            {
                File.WriteAllText(old, Serialize());
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Debug.LogError($"Saving settings to '{old}' failed: {ex.Message}");
            }
        }
        ints.Clear();
        floats.Clear();
        strings.Clear();
        dirty = false;
        loadedFrom = path;
        if (!File.Exists(path))
        {
            return;
        }
        try
        {
            Parse(File.ReadAllText(path));
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or FormatException)
        {
            ints.Clear();
            floats.Clear();
            strings.Clear();
            string aside = $"{path}.corrupt-{DateTime.UtcNow:yyyyMMddHHmmss}";
            try
            {
                File.Move(path, aside, overwrite: true);
            }
            catch (IOException)
            {
                aside = "(could not be moved)";
            }
            Debug.LogError($"The settings file '{path}' is unreadable ({ex.Message}); it was moved to '{aside}' and defaults are used.");
        }
        catch (IOException ex)
        {
            Debug.LogError($"The settings file '{path}' could not be read ({ex.Message}); defaults are used.");
        }
    }

    private static void Parse(string json)
    {
        JsonNode root = JsonNode.Parse(json) ?? throw new JsonException("empty document");
        foreach (var (key, node) in root["ints"]?.AsObject() ?? new JsonObject())
        {
            ints[key] = node!.GetValue<int>();
        }
        foreach (var (key, node) in root["floats"]?.AsObject() ?? new JsonObject())
        {
            floats[key] = node!.GetValue<float>();
        }
        foreach (var (key, node) in root["strings"]?.AsObject() ?? new JsonObject())
        {
            strings[key] = node!.GetValue<string>();
        }
    }

    private static string Serialize()
    {
        var root = new JsonObject
        {
            ["ints"] = new JsonObject(ints.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))),
            ["floats"] = new JsonObject(floats.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))),
            ["strings"] = new JsonObject(strings.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))),
        };
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    /// <summary>Writes pending changes about once a second of real time.</summary>
    private sealed class AutoSave : IEngineSystem
    {
        public static readonly AutoSave Instance = new();
        private float nextCheck;

        public FramePhase Phase => FramePhase.PostLateUpdate;

        public int Order => 1000;

        public void Run()
        {
            if (!dirty || Timing.Time.realtimeSinceStartup < nextCheck)
            {
                return;
            }
            nextCheck = Timing.Time.realtimeSinceStartup + 1f;
            Save();
        }

        public void Reset() => nextCheck = 0f;
    }
}
