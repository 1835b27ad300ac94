/*
 * Hooks numbered map files into the template lookup: Install registers Resolve once, and Resolve
 * turns a matching path into a factory that builds the map from its already loaded file.
 */
using System.Globalization;

namespace Revoduvev.Game.Battle.Map;

/// <summary>Serves the map templates "Maps/MapN" from the map files; a bad file gives no template.</summary>
public static class MapTemplates
{
    private static bool installed;

    public static void Install()
    {
        if (installed)
        {
            return;
        }
        installed = true;
        Templates.AddResolver(Resolve);
    }

    private static Func<GameObject>? Resolve(string path)
    {
        // NumberStyles.None takes digits only, so the prefix followed by "7" gives 7, while a
        // sign, a space or nothing after it gives null.
        if (!path.StartsWith(MapFileReader.ResourcePrefix, StringComparison.Ordinal)
            || !int.TryParse(path.AsSpan(MapFileReader.ResourcePrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            || !MapFileReader.Exists(number))
        {
            return null;
        }
        MapFile? file = MapFileReader.Load(number);
        if (file == null)
        {
            return null;
        }
        string name = "Map" + number;
        return () => MapTemplateBuilder.Build(file, name);
    }
}
