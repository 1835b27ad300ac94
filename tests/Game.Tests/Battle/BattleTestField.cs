/*
 * Assembles a battle that can be played in a test without loading a map or scene. The constructor
 * makes the path, the optional base trigger, the spawner, the mission register and the controller,
 * and wires them together by hand. A test describes its level with Level and Wave, passes it in,
 * drives the controller and reads the enemies through Alive. Construction resets the static battle
 * and wave services and clears the last outcome, so a test's own fakes must be set afterwards.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Sensors;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Models;
using EnemyEntry = Revoduvev.Game.Data.Content.Enemies;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>
/// A small battle built in code: one straight path of <see cref="PathLength"/> units ending in the
/// base trigger, a two-type catalogue and plain enemy templates, and the battle controller.
/// </summary>
public sealed class BattleTestField
{
    /// <summary>
    /// At a Walker's speed of 2 units a second, the whole path takes two seconds.
    /// </summary>
    public const float PathLength = 4f;

    public readonly GameController game;
    public readonly enemySpawnController spawner;
    public readonly threeStarMissions register;
    public readonly MapGenerator map;

    public BattleTestField(LevelData level, bool withBase = true, params EnemyEntry[] catalogue)
    {
        BattleServices.Reset();
        WaveServices.Reset();
        BattleOutcome.Clear();
        map = new GameObject("MapGenerator").AddComponent<MapGenerator>();
        var points = new Transform[3];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = new GameObject("Waypoint" + i).transform;
            // With a length of 4 the three waypoints stand at x = 0, 2 and 4.
            points[i].position = new Vector3(i * PathLength / 2f, 0f, 0f);
        }
        // The second and third path slots are empty arrays rather than null, so code that goes
        // through them finds no waypoints.
        map.enemyPath = new[] { points, Array.Empty<Transform>(), Array.Empty<Transform>() };
        // Must agree with the waypoints above; the length is given here by hand because no map is
        // loaded to measure it.
        map.pathDistances[0] = PathLength;
        // Without the base there is no trigger at the end of the path for an enemy to meet.
        if (withBase)
        {
            var end = new GameObject("AllyBaseFinalPoint");
            end.transform.position = points[^1].position;
            var trigger = end.AddComponent<CircleCollider2D>();
            trigger.isTrigger = true;
            trigger.radius = 0.3f;
            end.AddComponent<AllyBaseFinalPoint>();
        }
        var obj = new GameObject("GameController");
        spawner = obj.AddComponent<enemySpawnController>();
        register = obj.AddComponent<threeStarMissions>();
        game = obj.AddComponent<GameController>();
        game.enemySpawnController = spawner;
        game.threeStar = register;
        spawner.catalogue = new CustomEnemies
        {
            EnemiesList = catalogue.Length > 0 ? catalogue.ToList() : new List<EnemyEntry> { Walker(0), Walker(1) },
        };
        // A template's unit type is its position in the catalogue, so a custom entry's enemyNum
        // should equal its index.
        spawner.enemyTypeArray = spawner.catalogue.EnemiesList.Select((e, i) => (GameObject?)Template(i)).ToArray();
        spawner.levelData = new[] { level };
        // The level given is the only one, so the index has to be 0.
        spawner.lvl = 0;
        // A level without a wave array counts as having no waves.
        game.totalWaves = level.waveArray?.Length ?? 0;
        game.Lives = level.levelLives;
        game.Energy = level.levelEnergy;
    }

    /// <summary>A catalogue entry: 2 units a second, 10 hit points, 1 life, 5 energy, a spawn each second.</summary>
    public static EnemyEntry Walker(int num) => new()
    {
        enemyNum = num,
        MoveSpeed = 2f,
        MaxHp = 10f,
        Damage = 1f,
        LivesToRemove = 1,
        EnergyReward = 5,
        timeToNextSpawn = 1f,
    };

    /// <summary>An inactive template: the enemy component and a body collider the base trigger meets.</summary>
    public static GameObject Template(int unitType)
    {
        var root = new GameObject("Enemy" + unitType);
        EnemyController enemy = root.AddComponent<EnemyController>();
        enemy.enemyNum = unitType;
        var body = new GameObject("Character");
        body.transform.SetParent(root.transform, false);
        var collider = body.AddComponent<CircleCollider2D>();
        collider.radius = 0.1f;
        enemy.childCollider = collider;
        enemy.characterObject = body;
        // Switched off so that the template itself does not walk or touch the base trigger.
        root.SetActive(false);
        return root;
    }

    public static LevelData Level(int lives, int energy, params WaveData[] waves) =>
        new() { levelLives = lives, levelEnergy = energy, waveArray = waves };

    public static WaveData Wave(params EnemyData[] entries) => new() { enemyArray = entries };

    /// <summary>
    /// A lazy query that rereads the spawner's list on each enumeration, so take a copy before
    /// stepping the battle inside a loop. The first filter drops destroyed objects before their
    /// component is asked for, the second those without an enemy component.
    /// </summary>
    public IEnumerable<EnemyController> Alive =>
        spawner.enemiesInPlay.Where(o => o != null).Select(o => o.GetComponent<EnemyController>()!).Where(e => e != null);
}
