using System.Text.Json;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Data.Json;

namespace Revoduvev.Game.Battle.Map;

/// <summary>
/// Reads and checks map files. A map that fails a check is refused as a whole with each problem
/// logged: a half-built battlefield would strand enemies or leave them without a base to reach.
/// </summary>
public static class MapFileReader
{
    public const string ResourcePrefix = "Maps/Map";

    /// <summary>The resource path of map <paramref name="mapNum"/>.</summary>
    public static string PathOf(int mapNum) => ResourcePrefix + mapNum;

    /// <summary>True when the resources hold a file for map <paramref name="mapNum"/>.</summary>
    public static bool Exists(int mapNum) => Resources.TextExists(PathOf(mapNum));

    /// <summary>Map <paramref name="mapNum"/> from the resources, or null (logged) when missing or invalid.</summary>
    public static MapFile? Load(int mapNum)
    {
        string path = PathOf(mapNum);
        if (!Resources.TextExists(path))
        {
            Debug.LogError($"Map file {path} is missing.");
            return null;
        }
        TextAsset? text = Resources.Load<TextAsset>(path);
        return text == null ? null : Parse(text.text, path);
    }

    /// <summary>Parses and checks a map; null with the problems logged when it cannot be used.</summary>
    public static MapFile? Parse(string json, string name)
    {
        MapFile? map;
        try
        {
            map = GameJson.FromJson<MapFile>(json);
        }
        catch (JsonException ex)
        {
            Debug.LogError($"Map file {name} is not valid JSON: {ex.Message}");
            return null;
        }
        if (map == null)
        {
            Debug.LogError($"Map file {name} holds no map.");
            return null;
        }
        Normalize(map);
        List<string> problems = MapFileValidator.Check(map);
        foreach (string problem in problems)
        {
            Debug.LogError($"Map file {name}: {problem}");
        }
        return problems.Count == 0 ? map : null;
    }

    /// <summary>Fills the optional path slots so that the tables always have their fixed length.</summary>
    internal static void Normalize(MapFile map)
    {
        map.enemyPaths ??= new();
        map.allyPaths ??= new();
        map.reinforcementPaths ??= new();
        for (int i = 0; i < map.enemyPaths.Count; i++)
        {
            map.enemyPaths[i] ??= new();
        }
        for (int i = 0; i < map.allyPaths.Count; i++)
        {
            map.allyPaths[i] ??= new();
        }
        for (int i = 0; i < map.reinforcementPaths.Count; i++)
        {
            map.reinforcementPaths[i] ??= new();
        }
        while (map.enemyPaths.Count < 3)
        {
            map.enemyPaths.Add(new());
        }
        while (map.reinforcementPaths.Count < 2)
        {
            map.reinforcementPaths.Add(new());
        }
        map.campAreas ??= new();
        map.towerPoints ??= new();
        map.allyBaseFinalPoints ??= new();
        map.enemyBaseFinalPoints ??= new();
        map.blockedGround ??= new();
        map.decorations ??= new();
    }
}
