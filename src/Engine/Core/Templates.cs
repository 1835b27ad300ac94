using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.Core;

/// <summary>
/// Object templates by resource path ("Towers/RifleTower", "Maps/Map3"): code that assembles a
/// <see cref="GameObject"/>. <see cref="Load"/> gives the template itself, which never wakes;
/// instantiating it runs the builder again for a fresh copy.
/// </summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<GameObject>> builders = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, GameObject> loaded = new(StringComparer.Ordinal);
    private static readonly Dictionary<GameObject, Func<GameObject>> builderOf = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Func<string, Func<GameObject>?>> resolvers = new();

    /// <summary>Registers (or replaces) the builder of a path.</summary>
    public static void Register(string path, Func<GameObject> builder)
    {
        string key = Normalize(path);
        builders[key] = builder;
        if (loaded.Remove(key, out GameObject? old))
        {
            builderOf.Remove(old);
        }
    }

    /// <summary>Adds a fallback that can supply builders for paths nobody registered (e.g. maps built from data files).</summary>
    public static void AddResolver(Func<string, Func<GameObject>?> resolver) => resolvers.Add(resolver);

    public static bool Exists(string path) => TryGetBuilder(Normalize(path), out _);

    /// <summary>The template of a path, or null with a logged error when none is registered.</summary>
    public static GameObject? Load(string path)
    {
        string key = Normalize(path);
        if (loaded.TryGetValue(key, out GameObject? template) && !template.isDestroyed)
        {
            return template;
        }
        if (!TryGetBuilder(key, out Func<GameObject>? builder))
        {
            Debug.LogError($"No template is registered at '{path}'.");
            return null;
        }
        template = BuildTemplate(builder!, key);
        if (template == null)
        {
            return null;
        }
        loaded[key] = template;
        builderOf[template] = builder!;
        return template;
    }

    /// <summary>Makes a template from code without registering a path (a prefab field set up in code).</summary>
    public static GameObject Create(Func<GameObject> builder, string name = "Template")
    {
        GameObject template = BuildTemplate(builder, name) ?? throw new InvalidOperationException($"Template '{name}' could not be built.");
        builderOf[template] = builder!;
        return template;
    }

    internal static Func<GameObject>? BuilderOf(GameObject template) =>
        builderOf.TryGetValue(template, out Func<GameObject>? b) ? b : null;

    private static GameObject? BuildTemplate(Func<GameObject> builder, string what)
    {
        using (World.Defer())
        {
            GameObject go;
            try
            {
                go = builder();
            }
            catch (Exception ex)
            {
                Debug.LogError($"Building the template '{what}' failed: {ex}");
                return null;
            }
            go.rootScene?.RemoveRoot(go);
            MarkTemplate(go.transform);
            return go;
        }
    }

    private static void MarkTemplate(Transform t)
    {
        t.gameObject.isTemplate = true;
        foreach (Transform child in t.children)
        {
            MarkTemplate(child);
        }
    }

    private static bool TryGetBuilder(string key, out Func<GameObject>? builder)
    {
        if (builders.TryGetValue(key, out builder))
        {
            return true;
        }
        foreach (var resolve in resolvers)
        {
            builder = resolve(key);
            if (builder != null)
            {
                builders[key] = builder;
                return true;
            }
        }
        return false;
    }

    private static string Normalize(string path) => path.Replace('\\', '/').Trim('/');

    internal static void ClearLoaded()
    {
        loaded.Clear();
        builderOf.Clear();
    }
}
