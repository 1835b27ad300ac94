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

    internal static JsonObject Entry(int unit, int n = 1, double delay = 0, double? maxHp = null, int? livesToTake = null, int path = 0)
    {
        var e = new JsonObject { ["unitType"] = unit, ["numToSpawn"] = n };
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

    private static JsonArray TimeTrialLevels()
    {
        var waves = new List<JsonObject>();
        for (int i = 0; i < 6; i++)
        {
            waves.Add(Wave(Entry(0, 3 + i, 0.8), Entry(5, 2 + i / 2, 0.6)));
        }
        waves.Add(Wave(Entry(3, 4, 1.0), Entry(9, 1, 2.0)));
        waves.Add(Wave(Entry(4, 4, 1.0), Entry(10, 1, 2.0)));
        return new JsonArray(Level(0, 1, 20, 1000, waves.ToArray()));
    }

    private static JsonArray DamageTrialLevels() => new(
        Level(0, 1, 20, 1500, new[]
        {
            Wave(Entry(2, 5, 1.0)),
            Wave(Entry(3, 5, 1.0), Entry(9, 1, 2.0)),
            Wave(Entry(12, 1, 1.0, maxHp: 250000.0, livesToTake: 20)),
        }));

    private static JsonArray NukeTutorialWave() => new(Entry(0, 12, 0.35), Entry(1, 8, 0.35), Entry(2, 4, 0.5));
}
