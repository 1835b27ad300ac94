/*
 * Checks that a level is inspected before it is played. The first tests call LevelIndexValidator
 * directly and look for its messages about bad indexes and waves. The later ones run
 * DeveloperBattleSetup with a MapGenerator in place: a refused level must be logged, alerted and
 * left for the menu, while a good one builds its map and sends enemies. Level supplies a valid
 * level on map 1, and each test spoils only the part it is about.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Battle.Developer;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Scenes;

namespace Revoduvev.Game.Tests.Battle;

public class LevelCheckTests : BattleTestBase
{
    /// <summary>
    /// The defaults pass every check when there are 9 tower points, 26 tower kinds and 64 unit
    /// types. Its one wave holds one entry that spawns two enemies.
    /// </summary>
    private static LevelData Level(int path = 0, int towerNum = 3, int waypointNum = 2, int unitType = 0) => new()
    {
        mapNum = 1,
        towerSpawnArray = new[] { new TowerSpawnData { towerNum = towerNum, waypointNum = waypointNum } },
        waveArray = new[] { new WaveData { enemyArray = new[] { new EnemyData { unitType = unitType, path = path, numToSpawn = 2 } } } },
    };

    /// <summary>
    /// Counts are exclusive upper limits, so 26 kinds allow towerNum 0 to 25. Paths 1 and 2 are
    /// accepted because the map can fall back to another path, but path 3 is out of range.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 2, 0, "")]
    [InlineData(1, 3, 2, 0, "")]
    [InlineData(2, 3, 2, 0, "")]
    [InlineData(0, 26, 2, 0, "towerNum 26")]
    [InlineData(0, -1, 2, 0, "towerNum -1")]
    [InlineData(0, 3, 9, 0, "waypointNum 9")]
    [InlineData(3, 3, 2, 0, "path 3")]
    [InlineData(0, 3, 2, 64, "unit type 64")]
    public void BadIndexesAreFoundAndMissingPathsAreNot(int path, int towerNum, int waypointNum, int unitType, string problem)
    {
        List<string> problems = LevelIndexValidator.Check(Level(path, towerNum, waypointNum, unitType), towerPointCount: 9, towerKindCount: 26, unitTypeCount: 64);

        // An empty text means that no problem at all may be reported. Otherwise one matching
        // message is enough, and others may stand beside it.
        if (problem.Length == 0)
        {
            Assert.Empty(problems);
        }
        else
        {
            Assert.Contains(problems, p => p.Contains(problem, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Waves and entries are numbered from 1 in the messages. The plain WaveData in the last case
    /// only pushes the faulty wave to second place, so that the number is tested too.
    /// </summary>
    public static TheoryData<string, WaveData[], string> EndlessOrEmpty() => new()
    {
        { "no waves", Array.Empty<WaveData>(), "it has no waves." },
        { "an empty wave", new[] { new WaveData { enemyArray = Array.Empty<EnemyData>() } }, "wave 1 has no enemies." },
        { "a negative count", new[] { new WaveData(), new WaveData { enemyArray = new[] { new EnemyData { numToSpawn = -3 } } } }, "wave 2 entry 1 spawns -3 enemies" },
    };

    [Theory]
    [MemberData(nameof(EndlessOrEmpty))]
    public void WavesThatCouldNotEndTheBattleAreFoundWithTheirWaveNamed(string why, WaveData[] waves, string problem)
    {
        LevelData level = Level();
        // Only the waves are replaced; the tower entry stays valid.
        level.waveArray = waves;

        List<string> problems = LevelIndexValidator.Check(level, towerPointCount: 9, towerKindCount: 26, unitTypeCount: 64);

        Assert.True(problems.Any(p => p.Contains(problem, StringComparison.Ordinal)), why + ": " + string.Join(" ", problems));
    }

    [Fact]
    public void ARefusedLevelIsLoggedAlertedAndLeftForTheMenu()
    {
        var shell = new FakeShell();
        // The shell is set before Setup runs, because the refusal is reported through it.
        BattleServices.Shell = shell;
        BattleScene.InstallContent();
        new GameObject("MapGenerator").AddComponent<MapGenerator>();
        DeveloperBattleSetup setup = new GameObject("Setup").AddComponent<DeveloperBattleSetup>();

        Assert.False(setup.Setup(0, Level(waypointNum: 40)));

        Assert.True(setup.refused);
        Assert.Single(Logged("Level 0 refused"));
        // The order matters: the alert is raised before the scene change to the menu is requested.
        Assert.Equal(new[] { "alert", "Main-Menu" }, shell.calls);
        // The generator exists, so a null map shows that the refusal came before anything was left
        // built.
        Assert.True(MapGenerator.Instance.map == null);
    }

    /// <summary>
    /// The indexes are fine here, so the refusal comes from the map number alone.
    /// </summary>
    [Fact]
    public void ALevelOnAMapThatDoesNotExistIsRefused()
    {
        var shell = new FakeShell();
        BattleServices.Shell = shell;
        BattleScene.InstallContent();
        new GameObject("MapGenerator").AddComponent<MapGenerator>();
        DeveloperBattleSetup setup = new GameObject("Setup").AddComponent<DeveloperBattleSetup>();
        LevelData level = Level();
        level.mapNum = 999;

        Assert.False(setup.Setup(0, level));

        Assert.Single(Logged("map 999 cannot be built"));
        Assert.Equal(new[] { "alert", "Main-Menu" }, shell.calls);
    }

    [Fact]
    public void AGoodLevelBuildsItsMapAndSendsItsFirstWave()
    {
        BattleScene.InstallContent();
        new GameObject("MapGenerator").AddComponent<MapGenerator>();
        var go = new GameObject("Setup");
        DeveloperSpawner spawner = go.AddComponent<DeveloperSpawner>();
        DeveloperBattleSetup setup = go.AddComponent<DeveloperBattleSetup>();
        setup.spawner = spawner;

        // Path 2 is requested, but this map has no such path. The enemies must therefore report
        // path 0, the one they really walk.
        Assert.True(setup.Setup(0, Level(path: 2)));
        Step(120);

        // Both enemies come from the single entry with numToSpawn = 2, and 120 frames must be
        // enough to send them.
        Assert.Equal(2, spawner.sent.Count);
        Assert.All(spawner.sent, e => Assert.Equal(0, e.path));
    }

    /// <summary>
    /// Logs alerts and scene names in one list so their order can be compared; the alert text and
    /// the times are dropped.
    /// </summary>
    private sealed class FakeShell : IAppShell
    {
        public readonly List<string> calls = new();

        public void displayAlert(string textToAlert, float timeToAlert) => calls.Add("alert");

        public void changeScene(string scene, float time) => calls.Add(scene);
    }
}
