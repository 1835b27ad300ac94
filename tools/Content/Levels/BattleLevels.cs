using System.Text.Json.Nodes;

namespace Revoduvev.Tools.Content.Levels;

/// <summary>
/// Writes the battle's level files (assets/Resources/waveData*.json, TrialWaves/, the nuke
/// tutorial's wave) from the short tables below. Unit types are the enemy catalogue's numbers;
/// campaign files name each world's own types, endless and trial files the base types (the
/// battle shifts them into the world's era).
/// </summary>
public static class BattleLevels
{
    public static IReadOnlyList<ContentFile> Generate()
    {
        var files = new List<ContentFile>
        {
            File("waveData", WorldLevels(1, 51, k => k)),
            File("waveData-mongol", WorldLevels(5, 55, k => k + 25)),
            File("waveData-greece", WorldLevels(3, 59, k => k + 38)),
            File("waveData-austria", AustriaLevels()),
            File("waveDataEndless", EndlessLevels()),
            File("TrialWaves/TimeTrial", TimeTrialLevels()),
            File("TrialWaves/DamageTrial", DamageTrialLevels()),
            new("assets/Resources/WaveDataNukePowerupTutorial.json", PythonStyleJson.Write(new JsonObject { ["levelArray"] = NukeTutorialWave() })),
        };
        return files;
    }

    private static ContentFile File(string name, JsonArray levels) =>
        new($"assets/Resources/{name}.json", PythonStyleJson.Write(new JsonObject { ["levelArray"] = levels }));

    private static JsonObject Entry(int unit, int n = 1, double delay = 0, double? maxHp = null, int? livesToTake = null, double? moveSpeed = null)
    {
        var e = new JsonObject { ["unitType"] = unit, ["numToSpawn"] = n };
        if (moveSpeed is double speed)
        {
            e["moveSpeed"] = speed;
        }
        if (delay != 0)
        {
            e["timeToNextSpawn"] = delay;
        }
        if (maxHp is double hp)
        {
            e["maxHP"] = hp;
        }
        if (livesToTake is int lives)
        {
            e["livesToTake"] = lives;
        }
        return e;
    }

    private static JsonObject Wave(params JsonObject[] entries) => new() { ["enemyArray"] = new JsonArray(entries) };

    private static JsonObject Level(int num, int mapNum, int lives, int energy, JsonObject[] waves, string? heading = null, int? threeStarMission = null)
    {
        var rec = new JsonObject
        {
            ["levelNum"] = num,
            ["mapNum"] = mapNum,
            ["levelLives"] = lives,
            ["levelEnergy"] = energy,
            ["waveArray"] = new JsonArray(waves),
        };
        if (heading != null)
        {
            rec["Heading"] = heading;
        }
        if (threeStarMission is int m)
        {
            rec["threeStarMission"] = m;
        }
        return rec;
    }

    /// <summary>Five opening levels of a world; t(k) maps a base unit type 0-12 to the world's own.</summary>
    private static JsonArray WorldLevels(int firstMap, int boss, Func<int, int> t) => new(
        Level(0, firstMap, 20, 500, new[]
        {
            Wave(Entry(t(0), 3, 1.5)),
            Wave(Entry(t(0), 4, 1.2)),
            Wave(Entry(t(0), 3, 1.0), Entry(t(1), 2, 1.2)),
            Wave(Entry(t(0), 2, 1.0), Entry(t(1), 2, 1.0), Entry(t(5), 2, 0.8)),
        }, heading: "First Battle"),
        Level(1, firstMap + 1, 20, 550, new[]
        {
            Wave(Entry(t(0), 5, 1.2)),
            Wave(Entry(t(0), 4), Entry(t(5), 3, 0.8)),
            Wave(Entry(t(1), 5, 1.0), Entry(t(2), 1, 1.5)),
            Wave(Entry(t(2), 3, 1.2), Entry(t(5), 4, 0.7)),
            Wave(Entry(t(1), 6, 0.9), Entry(t(2), 3, 1.2)),
        }),
        Level(2, firstMap, 20, 600, new[]
        {
            Wave(Entry(t(0), 6, 1.0)),
            Wave(Entry(t(1), 5), Entry(t(5), 3, 0.8)),
            Wave(Entry(t(2), 4, 1.2), Entry(t(6), 2)),
            Wave(Entry(t(1), 6, 0.8), Entry(t(7), 3)),
            Wave(Entry(t(2), 5, 1.0), Entry(t(3), 2, 1.5)),
            Wave(Entry(t(3), 3, 1.5), Entry(t(8), 4, 1.0)),
        }),
        Level(3, firstMap + 1, 20, 650, new[]
        {
            Wave(Entry(t(1), 6, 1.0)),
            Wave(Entry(t(2), 5), Entry(t(6), 3)),
            Wave(Entry(t(3), 3, 1.4), Entry(t(5), 5, 0.7)),
            Wave(Entry(t(7), 4), Entry(t(8), 4)),
            Wave(Entry(t(3), 4, 1.3), Entry(t(9), 1, 2.5)),
            Wave(Entry(t(4), 2, 1.6), Entry(t(2), 6, 0.9)),
            Wave(Entry(t(3), 4), Entry(t(10), 1, 2.5), Entry(t(6), 4, 0.8)),
        }, threeStarMission: 1),
        Level(4, firstMap, 20, 700, new[]
        {
            Wave(Entry(t(2), 6, 1.0)),
            Wave(Entry(t(3), 4), Entry(t(5), 5, 0.7)),
            Wave(Entry(t(4), 3, 1.5), Entry(t(8), 4)),
            Wave(Entry(t(9), 2, 2.5), Entry(t(6), 5, 0.8)),
            Wave(Entry(t(4), 4, 1.4), Entry(t(10), 1, 2.5)),
            Wave(Entry(t(3), 6, 1.0), Entry(t(11), 1, 2.5)),
            Wave(Entry(t(4), 4), Entry(t(9), 2), Entry(t(7), 5, 0.9)),
            Wave(Entry(boss, 1, 3.0), Entry(t(3), 4, 1.2)),
        }, threeStarMission: 28));

    private static JsonArray AustriaLevels() => new(
        Level(0, 7, 20, 800, new[]
        {
            Wave(Entry(13, 3, 1.4)),
            Wave(Entry(13, 4), Entry(16, 2)),
            Wave(Entry(14, 3, 1.2), Entry(16, 3)),
            Wave(Entry(14, 4), Entry(17, 2), Entry(13, 3, 0.9)),
        }),
        Level(1, 8, 20, 850, new[]
        {
            Wave(Entry(13, 5, 1.2)),
            Wave(Entry(14, 4), Entry(16, 3)),
            Wave(Entry(15, 2, 1.6), Entry(17, 3)),
            Wave(Entry(14, 5, 1.0), Entry(18, 2, 1.5)),
            Wave(Entry(19, 1, 2.5), Entry(15, 3, 1.4)),
        }),
        Level(2, 7, 20, 900, new[]
        {
            Wave(Entry(14, 5)),
            Wave(Entry(15, 3), Entry(16, 4)),
            Wave(Entry(17, 4), Entry(18, 2)),
            Wave(Entry(20, 1, 2.5), Entry(14, 5, 1.0)),
            Wave(Entry(19, 1, 2.5), Entry(15, 4, 1.3)),
            Wave(Entry(18, 4, 1.2), Entry(20, 2, 2.5)),
        }),
        Level(3, 8, 20, 950, new[]
        {
            Wave(Entry(14, 6)),
            Wave(Entry(15, 4), Entry(17, 4)),
            Wave(Entry(18, 4), Entry(19, 1, 2.5)),
            Wave(Entry(20, 2, 2.5), Entry(15, 5, 1.2)),
            Wave(Entry(19, 2, 2.5), Entry(18, 4)),
            Wave(Entry(21, 1, 3.0), Entry(14, 6, 1.0)),
        }),
        Level(4, 7, 20, 1000, new[]
        {
            Wave(Entry(15, 5)),
            Wave(Entry(17, 5), Entry(16, 4)),
            Wave(Entry(19, 2, 2.5), Entry(18, 4)),
            Wave(Entry(20, 3, 2.5), Entry(15, 4)),
            Wave(Entry(19, 2), Entry(20, 2), Entry(18, 4, 1.0)),
            Wave(Entry(22, 1, 3.0), Entry(15, 5, 1.2)),
        }));

    private static JsonArray EndlessLevels()
    {
        var waves = new List<JsonObject>();
        for (int i = 0; i < 8; i++)
        {
            waves.Add(Wave(Entry(0, 4 + i, 1.0), Entry(1 + (i % 4), 1 + i / 2, 1.2)));
        }
        waves.Add(Wave(Entry(9, 1, 2.5), Entry(3, 4, 1.2), Entry(6, 3, 0.8)));
        waves.Add(Wave(Entry(10, 1, 2.5), Entry(4, 4, 1.2), Entry(51, 1, 3.0)));
        return new JsonArray(Level(0, 1, 20, 500, waves.ToArray()));
    }

    /// <summary>
    /// The time trial: 24 waves sent by hand, each longer than the one before. Sent as soon as the
    /// last has set out, they take a strong defence about six minutes and a steady one eight to ten.
    /// </summary>
    private static JsonArray TimeTrialLevels()
    {
        var waves = new List<JsonObject>();
        for (int i = 0; i < 24; i++)
        {
            var entries = new List<JsonObject> { Entry(0, 6 + i / 2, 0.9), Entry(1 + i % 4, 3 + i / 3, 1.1) };
            if (i % 6 == 5)
            {
                entries.Add(Entry(9 + i / 6 % 3, 1 + i / 12, 2.5));
            }
            waves.Add(Wave(entries.ToArray()));
        }
        waves.Add(Wave(Entry(4, 6, 1.2), Entry(11, 1, 3.0), Entry(12, 1, 3.0)));
        return new JsonArray(Level(0, 1, 20, 1000, waves.ToArray()));
    }

    /// <summary>
    /// The damage trial: eighteen waves to build a defence, then a final wave of 24 slow siege giants
    /// of 50,000 hit points each (1,200,000 in all), one every 4.5 s. Each that gets through costs
    /// one of the trial's 30 lives only, so the trial ends in its count of damage rather than a defeat.
    /// </summary>
    private static JsonArray DamageTrialLevels()
    {
        var waves = new List<JsonObject>();
        for (int i = 0; i < 18; i++)
        {
            waves.Add(Wave(Entry(0, 6 + i, 0.9), Entry(1 + i % 4, 2 + i / 2, 1.1)));
        }
        waves.Add(Wave(Entry(10, 24, 4.5, maxHp: 50000.0, livesToTake: 1, moveSpeed: 0.35)));
        return new JsonArray(Level(0, 1, 30, 1500, waves.ToArray()));
    }

    private static JsonArray NukeTutorialWave() => new(Entry(0, 12, 0.35), Entry(1, 8, 0.35), Entry(2, 4, 0.5));
}
