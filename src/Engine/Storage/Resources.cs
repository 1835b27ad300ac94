/*
 * Turns a resource path and a requested type into an object. Load and LoadAll both go through
 * LoadAny, which picks the source by exact type: text files, templates, or a loader registered for
 * that type. Text lookups build the full path with SafeCombine and then try a fixed list of
 * extensions. Nothing is cached here, so each text load reads the file again.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Engine.Storage;

/// <summary>
/// Loads content by path under assets/Resources, without extension ("gameData", "Maps/Map1").
/// Text assets are files; game objects are registered templates; other kinds are served by
/// loaders the engine's parts add (pictures, sounds). A missing resource logs and gives null.
/// </summary>
public static class Resources
{
    /// <summary>
    /// Keyed by the exact type asked for: a loader for a base class does not serve requests for its
    /// subclasses.
    /// </summary>
    private static readonly Dictionary<Type, Func<string, object?>> loaders = new();
    /// <summary>
    /// Tried in this order, so "gameData" finds gameData.json before gameData.txt. The empty entry
    /// comes last and lets a path that already carries its extension match.
    /// </summary>
    private static readonly string[] textExtensions = { ".json", ".txt", ".bytes", ".csv", ".xml", "" };

    /// <summary>Adds (or replaces) the loader of a kind of resource.</summary>
    public static void RegisterLoader<T>(Func<string, T?> loader) where T : class => loaders[typeof(T)] = path => loader(path);

    public static string RootPath => Path.Combine(Application.assetsPath, "Resources");

    public static T? Load<T>(string path) where T : class
    {
        object? result = LoadAny(typeof(T), path);
        if (result == null)
        {
            Debug.LogError($"Resource '{path}' of type {typeof(T).Name} was not found.");
        }
        return result as T;
    }

    public static EngineObject? Load(string path) => Load<EngineObject>(path);

    /// <summary>
    /// Takes the files directly in the folder, not in subfolders, in ordinal path order. A missing
    /// folder gives an empty array.
    /// </summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        string dir = SafeCombine(folder);
        if (!Directory.Exists(dir))
        {
            return Array.Empty<T>();
        }
        var results = new List<T>();
        foreach (string file in Directory.EnumerateFiles(dir).OrderBy(f => f, StringComparer.Ordinal))
        {
            string relative = Path.GetRelativePath(RootPath, file).Replace('\\', '/');
            // LoadAny expects paths as callers write them: Maps/Map1.json under the root becomes
            // "Maps/Map1".
            string withoutExtension = Path.ChangeExtension(relative, null)!;
            // Files that yield no T are passed over; going through LoadAny rather than Load keeps
            // them from being logged as missing.
            if (LoadAny(typeof(T), withoutExtension) is T item)
            {
                results.Add(item);
            }
        }
        return results.ToArray();
    }

    /// <summary>True when a text file exists at the path (no error logged).</summary>
    public static bool TextExists(string path) => FindTextFile(path) != null;

    /// <summary>
    /// Returns null for a miss and leaves reporting it to the caller. Text assets and game objects
    /// are settled before the loaders, so a loader registered for either is not asked.
    /// </summary>
    private static object? LoadAny(Type type, string path)
    {
        if (type == typeof(TextAsset))
        {
            return LoadText(path);
        }
        if (type == typeof(GameObject))
        {
            return Templates.Exists(path) ? Templates.Load(path) : null;
        }
        if (loaders.TryGetValue(type, out Func<string, object?>? loader))
        {
            return loader(path);
        }
        // A request for no particular kind tries text first, so a text file hides a template of
        // the same path.
        if (type == typeof(EngineObject) || type == typeof(object))
        {
            return (object?)LoadText(path) ?? (Templates.Exists(path) ? Templates.Load(path) : null);
        }
        return null;
    }

    private static TextAsset? LoadText(string path)
    {
        string? file = FindTextFile(path);
        if (file == null)
        {
            return null;
        }
        try
        {
            return new TextAsset(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file));
        }
        catch (IOException ex)
        {
            Debug.LogError($"Resource '{path}' could not be read: {ex.Message}");
            return null;
        }
    }

    private static string? FindTextFile(string path)
    {
        string basePath;
        try
        {
            basePath = SafeCombine(path);
        }
        catch (ArgumentException)
        {
            // A path that SafeCombine refuses counts as not found, so TextExists answers false
            // instead of throwing.
            return null;
        }
        foreach (string ext in textExtensions)
        {
            string candidate = basePath + ext;
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }
        return null;
    }

    /// <summary>Keeps resource paths inside the resources folder.</summary>
    private static string SafeCombine(string path)
    {
        string root = Path.GetFullPath(RootPath);
        // Leading slashes go because Path.Combine would drop the root before a rooted path.
        // GetFullPath resolves ".." steps, so the test below sees the real target.
        string full = Path.GetFullPath(Path.Combine(root, path.Replace('\\', '/').TrimStart('/')));
        if (!full.StartsWith(root, StringComparison.Ordinal))
        {
            throw new ArgumentException($"Resource path '{path}' leaves the resources folder.");
        }
        return full;
    }
}
