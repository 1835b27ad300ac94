using System.Text.Json.Nodes;

namespace Revoduvev.Tools.Content.Levels;

/// <summary>
/// Writes the battle's level files (assets/Resources/waveData*.json, TrialWaves/, the nuke
/// tutorial's wave): the campaign from the world tables of <see cref="CampaignWorlds"/>, the
/// other modes from the short tables below. Unit types are the enemy catalogue's numbers;
/// campaign files name each world's own types, endless and trial files the base types (the
/// battle shifts them into the world's era).
/// </summary>
public static class BattleLevels
{
    public static IReadOnlyList<ContentFile> Generate()
    {
        var files = new List<ContentFile>
        {
            File(CampaignWorlds.Rome.File, CampaignWorlds.Levels(CampaignWorlds.Rome)),
            File(CampaignWorlds.Mongolia.File, CampaignWorlds.Levels(CampaignWorlds.Mongolia)),
            File(CampaignWorlds.Greece.File, CampaignWorlds.Levels(CampaignWorlds.Greece)),
            File(CampaignWorlds.Austria.File, CampaignWorlds.Levels(CampaignWorlds.Austria)),
            File("waveDataEndless", EndlessLevels()),
            File("TrialWaves/TimeTrial", TimeTrialLevels()),
            File("TrialWaves/DamageTrial", DamageTrialLevels()),
            new("assets/Resources/WaveDataNukePowerupTutorial.json", PythonStyleJson.Write(new JsonObject { ["levelArray"] = NukeTutorialWave() })),
        };
        return files;
    }

    private static ContentFile File(string name, JsonArray levels) =>
        new($"assets/Resources/{name}.json", PythonStyleJson.Write(new JsonObject { ["levelArray"] = levels }));

    internal static JsonObject Entry(int unit, int n = 1, double delay = 0, double? maxHp = null, int? livesToTake = null, int path = 0, double? moveSpeed = null)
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
        if (path != 0)
        {
            e["path"] = path;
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

    internal static JsonObject Wave(params JsonObject[] entries) => new() { ["enemyArray"] = new JsonArray(entries) };

    internal static JsonObject Level(int num, int mapNum, int lives, int energy, JsonObject[] waves, string? heading = null, int? threeStarMission = null)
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
