using System.Text.Json.Nodes;
using Revoduvev.Tools.Content.Foundations;

namespace Revoduvev.Tools.Content.Maps;

/// <summary>
/// Writes the battle maps assets/Resources/Maps/Map1..Map125.json, one per campaign level (level
/// index i plays map i + 1), each in its level's world. A map's seed picks its road shape, the
/// mirror it is drawn in, how open its ground is and where its camps sit; boss levels wind to a
/// base in the middle round the world's centrepiece, and a name that promises water, lava, ruins,
/// walls, cliffs or a temple gets that set piece. Six of the first shipped layouts are kept.
/// </summary>
public static class BattleMaps
{
    public const int Count = 125;

    /// <summary>The map of the level whose fifth wave explains the shortcut path: it must have one.</summary>
    public const int ShortcutLessonMap = 19;

    private static readonly MapShape[] rotation =
    {
        MapShape.Switchback, MapShape.Merge, MapShape.Terraces, MapShape.Fork, MapShape.ShortRoad,
        MapShape.Crossing, MapShape.FromAbove, MapShape.Shortcut,
    };

    /// <summary>Layouts of the first shipped maps, kept for the levels they now serve.</summary>
    private static readonly Dictionary<int, (int Towers, Pt[][] Paths)> kept = new()
    {
        [1] = (9, new[] { new Pt[] { new(-11.5, 2.6), new(-6, 2.6), new(-6, -1.4), new(-1, -1.4), new(-1, 3.0), new(4, 3.0), new(4, -1.2), new(8.8, -1.2) } }),
        [2] = (10, new[]
        {
            new Pt[] { new(-11.5, 3.5), new(-4, 3.5), new(-4, 0.5), new(3, 0.5), new(3, -1.2), new(8.8, -1.2) },
            new Pt[] { new(-11.5, -3), new(-1, -3), new(-1, 0.5), new(3, 0.5), new(3, -1.2), new(8.8, -1.2) },
        }),
        [36] = (10, new[] { new Pt[] { new(-11.5, -1), new(-7, -1), new(-7, 3.5), new(-2, 3.5), new(-2, -2.8), new(3, -2.8), new(3, 2), new(6.5, 2), new(6.5, -1), new(8.8, -1) } }),
        [71] = (9, new[] { new Pt[] { new(-6, 8.5), new(-6, 2), new(0, 2), new(0, -2.8), new(5, -2.8), new(5, 1), new(8.8, 1) } }),
        [106] = (10, new[] { new Pt[] { new(-11.5, 3.6), new(-2, 3.6), new(-2, 1), new(-7, 1), new(-7, -1), new(4, -1), new(4, 1.5), new(8.8, 1.5) } }),
        [107] = (10, new[]
        {
            new Pt[] { new(-11.5, 3), new(-3, 3), new(-3, -0.5), new(8.8, -0.5) },
            new Pt[] { new(-11.5, -3), new(1, -3), new(1, -0.5), new(8.8, -0.5) },
        }),
    };

    public static IReadOnlyList<ContentFile> Generate()
    {
        List<LevelInfo> levels = ReadLevels();
        var files = new List<ContentFile>();
        var endless = new JsonArray();
        for (int n = 1; n <= Count; n++)
        {
            LevelInfo level = n - 1 < levels.Count ? levels[n - 1] : new LevelInfo("", false, false);
            MapPlan plan = Build(n, level);
            files.Add(new ContentFile($"assets/Resources/Maps/Map{n}.json", MapJsonWriter.Write(plan)));
            endless.Add(new JsonObject { ["MapName"] = NameOf(level), ["MapSprite"] = $"MapPictures/Map{n}" });
        }
        // The endless and daily screens' list of maps, by map number - 1, with the same pictures.
        var list = new JsonObject { ["EndlessMap"] = endless, ["MapSpritesForTest"] = new JsonArray() };
        files.Add(new ContentFile("assets/Content/EndlessMapInfo.json", PythonStyleJson.Write(list, indent: 2)));
        return files;
    }

    /// <summary>The world of campaign level index <paramref name="index"/>.</summary>
    public static string WorldOf(int index) => index switch
    {
        < 35 => "Rome",
        < 70 => "Mongolia",
        < 105 => "Greece",
        _ => "Austria",
    };

    private static int MusicOf(string world) => world switch
    {
        "Greece" => 1,
        "Mongolia" => 2,
        "Austria" => 3,
        _ => 0,
    };

    /// <summary>The plan of map <paramref name="n"/> as the generator writes it, for content built on its roads.</summary>
    public static MapPlan PlanOf(int n) => Build(n, ReadLevels()[n - 1]);

    public static MapPlan Build(int n, LevelInfo level)
    {
        string world = WorldOf(n - 1);
        string name = NameOf(level);
        var pieces = new List<string>();
        if (level.IsBoss)
        {
            pieces.Add(WorldScenery.BossPiece(world));
        }
        pieces.AddRange(WorldScenery.PiecesFor(name, world).Where(p => !pieces.Contains(p)));
        for (int attempt = 0; attempt < 200; attempt++)
        {
            var r = new Random(n * 7919 + attempt * 104729);
            List<List<Pt>> paths;
            int towers;
            if (kept.TryGetValue(n, out var layout))
            {
                paths = layout.Paths.Select(p => p.ToList()).ToList();
                towers = layout.Towers;
            }
            else
            {
                MapShape shape = level.IsBoss ? MapShape.Spiral
                    : name.Contains("Labyrinth", StringComparison.Ordinal) ? MapShape.Labyrinth
                    : n == ShortcutLessonMap ? MapShape.Shortcut
                    : rotation[(n + n / rotation.Length * 3 + attempt / 40) % rotation.Length];
                paths = Mirror(MapShapes.Draw(shape, r), r.Next(2) == 0, r.Next(3) == 0);
                towers = r.Next(8, 12);
            }
            // Open, ordinary or cramped ground by turns; extra levels are the cramped ones.
            int feel = level.IsExtra ? 2 : (n + attempt) % 3;
            var brief = new MapBrief(world, MusicOf(world), paths, towers, Scenery: new[] { 34, 46, 58 }[feel],
                SolidShare: new[] { 0.05, 0.15, 0.35 }[feel], pieces, CampsApart: !kept.ContainsKey(n) && r.Next(3) == 0, CentrePiece: level.IsBoss);
            MapPlan? plan = MapPlanner.Plan(brief, r);
            if (plan != null)
            {
                return plan;
            }
        }
        throw new InvalidOperationException($"Map{n}: no layout fits after 200 tries.");
    }

    /// <summary>The shape turned over top to bottom and/or left to right, its points kept on the 0.1 grid.</summary>
    private static List<List<Pt>> Mirror(List<List<Pt>> paths, bool flipY, bool flipX) =>
        paths.Select(p => p.Select(q => new Pt(flipX ? -q.X : q.X, flipY ? Math.Round(0.4 - q.Y, 2) : q.Y)).ToList()).ToList();

    /// <summary>The level's name without its world and number ("Tiber Crossing" of "Rome 1: Tiber Crossing").</summary>
    private static string NameOf(LevelInfo level) =>
        level.Header.Contains(':') ? level.Header[(level.Header.IndexOf(':') + 1)..].Trim() : level.Header;

    public sealed record LevelInfo(string Header, bool IsBoss, bool IsExtra);

    private static List<LevelInfo> ReadLevels() =>
        FoundationsContent.Levels().Select(l => new LevelInfo(l.Header, l.IsBoss, l.IsExtra)).ToList();
}
