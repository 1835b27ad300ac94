/*
 * Turns the stored level number into a running battle. Start resets the speed, LoadLevel finds the
 * level's record or builds a developer one, and Setup does the rest in a fixed order: read the map
 * file, validate the record against it, load the map, apply the presets, start the spawner. The
 * checks come before the presets because those index into the loaded map. Every failed check ends
 * in Refuse, which also supplies Setup's false result.
 */
using System.Globalization;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Battle.Developer;

/// <summary>
/// Sets a battle up from the stored "levelSelect" until the battle controller's own set-up exists:
/// reads the campaign level, checks its indexes against the map, builds the map, applies the
/// stage presets and starts the developer spawner on the first wave. A level that fails a check
/// is refused: logged, the player alerted and sent back to the menu.
/// </summary>
public class DeveloperBattleSetup : MonoBehaviour
{
    public const string MenuScene = "Main-Menu";
    public const string RefusedAlert = "This level could not be loaded.";

    /// <summary>
    /// Optional: without it the map is still built and Setup still succeeds, but no wave is sent.
    /// </summary>
    public DeveloperSpawner? spawner;

    public bool refused { get; private set; }

    public override void Start()
    {
        // The time scale is global, so a value left by an earlier scene would otherwise carry into
        // this battle.
        Time.timeScale = 1f;
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed != null)
        {
            speed.ResetForBattle();
        }
        // With nothing stored the level is 0.
        int levelSelect = PlayerPrefs.GetInt("levelSelect", 0);
        Setup(levelSelect, LoadLevel(levelSelect));
    }

    /// <summary>Builds the battle for one level; false when the level is refused.</summary>
    public bool Setup(int levelSelect, LevelData level)
    {
        // A map number of 0 or less counts as not set, and the first map of the level's world is
        // used.
        int mapNum = level.mapNum > 0 ? level.mapNum : FirstMapOfWorld(levelSelect);
        // The file is read here ahead of loadMap because the validator needs its number of tower
        // points.
        MapFile? file = MapFileReader.Load(mapNum);
        if (file == null)
        {
            return Refuse(levelSelect, $"map {mapNum} cannot be built");
        }
        CustomEnemies catalogue = Catalogue();
        // Tower points, tower kinds and enemy kinds give the upper bounds for the indexes in the
        // record. Checking now means a bad record is refused before the scene's map is touched.
        List<string> problems = LevelIndexValidator.Check(level, file.towerPoints.Count, BattleServices.Towers.TowerKindCount, catalogue.EnemiesList.Count);
        if (problems.Count > 0)
        {
            return Refuse(levelSelect, string.Join(" ", problems));
        }
        MapGenerator map = MapGenerator.Instance;
        // loadMap takes the number as text; the invariant culture keeps that text the same under
        // every system language.
        if (map == null || !map.loadMap(mapNum.ToString(CultureInfo.InvariantCulture)))
        {
            return Refuse(levelSelect, $"map {mapNum} could not be loaded");
        }
        // Limits and preset towers are optional in a record. Both need the map that loadMap has
        // just built, so they cannot move above it.
        if (level.towerLimitArray != null)
        {
            map.loadLimits(level.towerLimitArray);
        }
        if (level.towerSpawnArray != null)
        {
            map.loadTowers(level.towerSpawnArray);
        }
        map.blockElements(level);
        map.loadCamps(level);
        map.loadPowerups(level.campaignPowerups);
        // A missing or empty wave array, a null first wave and a null enemy array all become an
        // empty wave, so Begin never receives null. Only the first wave is used.
        EnemyData[] firstWave = level.waveArray is { Length: > 0 } waves && waves[0] != null ? waves[0].enemyArray ?? Array.Empty<EnemyData>() : Array.Empty<EnemyData>();
        if (spawner != null)
        {
            spawner.Begin(firstWave, catalogue);
        }
        // An entry with a count of 0 is counted as one enemy, as the spawner does; the spawner's
        // cap per wave is not applied to this figure.
        Debug.Log($"Battle on map {mapNum} for level {levelSelect}: {firstWave.Sum(e => Math.Max(1, e.numToSpawn))} enemies in the first wave.");
        return true;
    }

    /// <summary>
    /// Returns false so that Setup can report the reason and leave in one statement.
    /// </summary>
    private bool Refuse(int levelSelect, string reason)
    {
        refused = true;
        Debug.LogError($"Level {levelSelect} refused: {reason}");
        BattleServices.Shell.displayAlert(RefusedAlert, 4f);
        BattleServices.Shell.changeScene(MenuScene, 0f);
        return false;
    }

    /// <summary>The campaign level from its world's level file; a developer wave when the file has none.</summary>
    public static LevelData LoadLevel(int levelSelect)
    {
        (string file, int start) = levelSelect switch
        {
            >= CampaignLevel.AustriaStart => ("waveData-austria", CampaignLevel.AustriaStart),
            >= CampaignLevel.GreeceStart => ("waveData-greece", CampaignLevel.GreeceStart),
            >= CampaignLevel.MongoliaStart => ("waveData-mongol", CampaignLevel.MongoliaStart),
            _ => ("waveData", CampaignLevel.RomeStart),
        };
        // A missing file, an unreadable asset, an index outside the file and a null record all
        // fall through to the developer wave, so the caller always gets a level.
        if (Resources.TextExists(file))
        {
            TextAsset? text = Resources.Load<TextAsset>(file);
            LevelData[] levels = text == null ? Array.Empty<LevelData>() : JsonHelper.FromJson<LevelData>(text.text);
            // Each world's file counts from its own first level: level GreeceStart + 2 reads index
            // 2 of waveData-greece. A level below the world's start gives a negative index, which
            // the next check rejects.
            int index = levelSelect - start;
            if (index >= 0 && index < levels.Length && levels[index] != null)
            {
                return levels[index];
            }
        }
        Debug.Log($"No level record for level {levelSelect}: a developer wave is sent.");
        return DeveloperLevel(levelSelect);
    }

    public static LevelData DeveloperLevel(int levelSelect) => new()
    {
        mapNum = FirstMapOfWorld(levelSelect),
        levelLives = 20,
        levelEnergy = 500,
        waveArray = new[]
        {
            new WaveData
            {
                // Adds up to 5 + 3 + 2 + 1 = 11 enemies, below the spawner's cap of 24, so all of
                // them are sent.
                enemyArray = new[]
                {
                    new EnemyData { unitType = EnemyNumber.Barbarian, numToSpawn = 5, timeToNextSpawn = 1.2f },
                    new EnemyData { unitType = EnemyNumber.Scout, numToSpawn = 3, timeToNextSpawn = 0.8f },
                    new EnemyData { unitType = EnemyNumber.ArmoredWarrior, numToSpawn = 2, timeToNextSpawn = 1.5f },
                    new EnemyData { unitType = EnemyNumber.BatteringRam, numToSpawn = 1, timeToNextSpawn = 2f },
                },
            },
        },
    };

    /// <summary>The first map of a level's world: Rome 1, Greece 3, Mongolia 5, Austria 7.</summary>
    public static int FirstMapOfWorld(int levelSelect) => levelSelect switch
    {
        >= CampaignLevel.AustriaStart => 7,
        >= CampaignLevel.GreeceStart => 3,
        >= CampaignLevel.MongoliaStart => 5,
        _ => 1,
    };

    /// <summary>
    /// Prefers the scene container's catalogue when it has entries, then the content record, then
    /// an empty catalogue, so the result is never null.
    /// </summary>
    private static CustomEnemies Catalogue()
    {
        ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
        if (container != null && container.CustomEnemiesScriptableObject.EnemiesList.Count > 0)
        {
            return container.CustomEnemiesScriptableObject;
        }
        return ContentRecords.Load<CustomEnemies>() ?? new CustomEnemies();
    }
}
