using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>Small maps built in code, served as templates, and the map builder that loads them.</summary>
internal static class BattleTestMaps
{
    private static int next = 9000;

    public static List<MapPoint> Points(params (float X, float Y)[] points) => points.Select(p => new MapPoint(p.X, p.Y)).ToList();

    /// <summary>A valid map file: the given enemy paths, a base trigger at each end, ally paths back along them.</summary>
    public static MapFile File(params List<MapPoint>[] enemyPaths)
    {
        var file = new MapFile
        {
            enemyPaths = enemyPaths.ToList(),
            allyPaths = new() { Reverse(enemyPaths[0]), enemyPaths.Length > 1 ? Reverse(enemyPaths[1]) : new() },
            reinforcementPaths = new() { new(), new() },
            campAreas = Points((5, 5), (6, 6), (5, -6), (6, -5)),
            towerPoints = Points((0, 3), (2, 3), (4, 3)),
            baseLeft = new MapPoint(5.5f, 5.5f),
            baseRight = new MapPoint(5.5f, -5.5f),
            lockedBase = new MapPoint(5.5f, -5.5f),
        };
        MapFileReader.Normalize(file);
        foreach (List<MapPoint> path in file.enemyPaths.Where(p => p.Count > 0))
        {
            file.allyBaseFinalPoints.Add(new MapCircle { x = path[^1].x, y = path[^1].y, radius = 0.3f });
            file.enemyBaseFinalPoints.Add(new MapCircle { x = path[0].x, y = path[0].y, radius = 0.3f });
        }
        return file;
    }

    /// <summary>Registers the map as a template and loads it with a fresh map builder.</summary>
    public static MapGenerator Load(MapFile file)
    {
        int number = next++;
        Templates.Register(MapFileReader.PathOf(number), () => MapTemplateBuilder.Build(file, "Map" + number));
        var generator = new GameObject("MapGenerator").AddComponent<MapGenerator>();
        Assert.True(generator.loadMap(number.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        return generator;
    }

    private static List<MapPoint> Reverse(List<MapPoint> path) => path.Take(Math.Max(0, path.Count - 1)).Reverse().Select(p => new MapPoint(p.x, p.y)).ToList();
}
