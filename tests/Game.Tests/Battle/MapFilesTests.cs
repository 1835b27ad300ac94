/*
 * Tests the map files on disk and the checks that guard them. The map numbers come from the file
 * names, so a new map file is covered without a change here. Each shipped map is read, checked for
 * its parts and built by a MapGenerator, and one enemy walks map 1 to the base. The last tests
 * damage a valid map or its JSON and expect the reader to return null and log the reason.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Scenes;
using static Revoduvev.Game.Tests.Battle.BattleTestMaps;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>The shipped maps: each loads, builds and has walkable paths; and what the checks refuse.</summary>
public class MapFilesTests : BattleTestBase
{
    /// <summary>
    /// Cuts the three letters "Map" off the file name and parses the rest, so "Map12" gives 12. A
    /// matching file without a plain number after "Map" makes the parse throw and fails the tests
    /// that use the list.
    /// </summary>
    private static IEnumerable<int> MapNumbers() =>
        Directory.EnumerateFiles(Path.Combine(Application.assetsPath, "Resources", "Maps"), "Map*.json")
            .Select(f => int.Parse(Path.GetFileNameWithoutExtension(f)[3..], System.Globalization.CultureInfo.InvariantCulture));

    public static TheoryData<int> ShippedMaps() => new(MapNumbers());

    [Theory]
    [MemberData(nameof(ShippedMaps))]
    public void EveryShippedMapLoadsAndEveryPathHasAtLeastTwoPoints(int number)
    {
        MapFile? file = MapFileReader.Load(number);
        Assert.NotNull(file);
        // An empty path means that the map does not have it, so it is skipped. A path that exists
        // needs a start and an end.
        foreach (List<MapPoint> path in file!.enemyPaths.Concat(file.allyPaths).Concat(file.reinforcementPaths).Where(p => p.Count > 0))
        {
            Assert.True(path.Count >= 2);
        }
        Assert.True(file.towerPoints.Count >= 6, $"Map{number} has {file.towerPoints.Count} tower points");
        Assert.NotNull(file.baseLeft);
        Assert.NotNull(file.baseRight);
        Assert.NotNull(file.lockedBase);
        Assert.NotNull(file.powerupTowerSpawn);

        BattleScene.InstallContent();
        var map = new GameObject("MapGenerator").AddComponent<MapGenerator>();
        Assert.True(map.loadMap(number.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // The thief turns back only after 15 units; on a shorter first path it would reach the end
        // before turning.
        Assert.True(map.pathDistances[0] > 15f, "the treasure thief needs room to turn back");
        Assert.Empty(Logged("was not found"));
    }

    /// <summary>
    /// The loop asks for two maps in each world. Second and third paths are looked for across all
    /// the maps together, not per world.
    /// </summary>
    [Fact]
    public void EachWorldHasMapsWithOneAndWithTwoPathsAndTheFirstMapFitsTheTutorial()
    {
        var maps = MapNumbers().Select(n => MapFileReader.Load(n)!).ToList();
        foreach (MapWorld world in Enum.GetValues<MapWorld>())
        {
            Assert.True(maps.Count(m => m.World() == world) >= 2, $"{world} needs two maps");
        }
        Assert.Contains(maps, m => m.enemyPaths[1].Count > 0);
        Assert.Contains(maps, m => m.enemyPaths[2].Count > 0);

        // The first battle's tutorial points at tower points 6, 7 and 8.
        MapFile first = MapFileReader.Load(1)!;
        // Tower points are indexed from 0, so pointing at number 8 needs at least 9 of them.
        Assert.InRange(first.towerPoints.Count, 9, 10);
        Assert.Empty(first.enemyPaths[1]);
    }

    [Fact]
    public void AnEnemyReachesTheBaseOfAShippedMap()
    {
        BattleScene.InstallContent();
        var map = new GameObject("MapGenerator").AddComponent<MapGenerator>();
        Assert.True(map.loadMap("1"));
        GameObject template = Revoduvev.Engine.Storage.Resources.Load<GameObject>("Enemies/Enemy5")!;
        // The enemy is placed on the first waypoint, where its walk begins.
        GameObject go = EngineObject.Instantiate(template, map.enemyPath[0][0].position, Quaternion.identity);
        var enemy = go.GetComponent<Revoduvev.Game.Battle.Enemies.EnemyController>()!;
        enemy.setStats(4f, 1f, 1, 10f, 1, 5, false, 0, false, false, false, false, false, false, 0, 0, 0, 1f);

        // Distance divided by the speed of 4 gives seconds, and 60 frames make a second. The extra
        // 30 leave room for rounding and for arrival; a path of 20 units gets 330 frames.
        Step((int)(map.pathDistances[0] / 4f * 60f) + 30);

        // Exactly one entry is expected, so reporting the same arrival twice would fail as well.
        Assert.Equal(new[] { enemy }, Controller.reachedBase);
    }

    /// <summary>
    /// Each row names one fault and a part of the message it must cause.
    /// </summary>
    [Theory]
    [InlineData("single", "single waypoint")]
    [InlineData("noPath", "enemy path 1 is empty")]
    [InlineData("noBase", "inside none of allyBaseFinalPoints")]
    [InlineData("world", "not a known world")]
    [InlineData("camps", "campAreas needs 4")]
    [InlineData("offGround", "enemy path 1: point 0 (-20, 0) lies outside the ground")]
    [InlineData("nan", "enemy path 1: point 1 is missing or not a finite position")]
    [InlineData("art", "decorations[0]: there is no picture 'Decorations/unicorn'")]
    [InlineData("allyPaths", "allyPaths needs 2 entries")]
    public void TheChecksRefuseABrokenMap(string fault, string message)
    {
        // Starts from a map with a single two-point path; the switch then spoils one thing in it.
        // A fault name without a case would leave the map whole and fail the checks below.
        MapFile file = File(Points((0, 0), (4, 0)));
        switch (fault)
        {
            case "single": file.enemyPaths[1] = Points((1, 1)); break;
            case "noPath": file.enemyPaths[0].Clear(); break;
            case "noBase": file.allyBaseFinalPoints.Clear(); break;
            case "world": file.world = "Atlantis"; break;
            case "camps": file.campAreas.RemoveAt(0); break;
            case "offGround": file.enemyPaths[0][0].x = -20f; break;
            case "nan": file.enemyPaths[0][1].y = float.NaN; break;
            case "art": file.decorations.Add(new MapDecoration { art = "Decorations/unicorn", x = 1f, y = 1f }); break;
            case "allyPaths": file.allyPaths.Clear(); break;
        }

        // The same broken map is tested twice: directly against the validator, then as JSON
        // through the reader, which must refuse it and log the message under the name it was
        // given.
        Assert.Contains(MapFileValidator.Check(file), p => p.Contains(message, StringComparison.Ordinal));
        Assert.Null(MapFileReader.Parse(Revoduvev.Game.Data.Json.GameJson.ToJson(file), "Maps/MapBroken"));
        Assert.Contains(Logged("Map file Maps/MapBroken: "), l => l.Message.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void MalformedTextIsRefusedWithALoggedError()
    {
        // The text breaks off inside an array, so it fails as JSON before any map check can run.
        Assert.Null(MapFileReader.Parse("{ \"enemyPaths\": [", "broken"));
        Assert.Single(Logged("broken is not valid JSON"));
    }
}
