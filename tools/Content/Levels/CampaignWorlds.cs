using System.Text.Json.Nodes;

namespace Revoduvev.Tools.Content.Levels;

/// <summary>
/// The four worlds' tables and the levels whose story sets them apart: Rome's two lessons keep
/// their hand-made waves, the powerup levels hand out powerups, a few levels bar a kind, lock an
/// ability, limit a tower, place a garrison or open the second camp, and every level from the
/// third on carries a challenge mission.
/// </summary>
public static class CampaignWorlds
{
    // Catalogue numbers of the kinds that follow every army.
    private const int Medic = 62;
    private const int Thief = 63;

    public static readonly CampaignWorld Rome = new(
        "Rome", "waveData", 0, 35,
        new Dictionary<int, int[]>
        {
            [0] = new[] { 0, 1, 5 },
            [1] = new[] { 2 },
            [2] = new[] { 6 },
            [3] = new[] { 7, 8 },
            [4] = new[] { 3 },
            [6] = new[] { 9 },
            [8] = new[] { Medic },
            [11] = new[] { 4 },
            [13] = new[] { 10 },
            [16] = new[] { Thief },
            [18] = new[] { 11 },
            [24] = new[] { 12 },
            [34] = new[] { 13 },
        },
        new Dictionary<int, int[]> { [9] = new[] { 51 }, [19] = new[] { 52 }, [29] = new[] { 53 }, [34] = new[] { 54 } },
        Waves: (4, 15), FirstWaveHp: 70, FirstWaveGrowth: 0.07, WaveGrowth: 0.35, WaveGrowthRise: 0.06, Energy: (450, 900));

    public static readonly CampaignWorld Mongolia = new(
        "Mongolia", "waveData-mongol", 35, 35,
        new Dictionary<int, int[]>
        {
            [0] = new[] { 25, 26, 30 },
            [1] = new[] { 27 },
            [2] = new[] { 31 },
            [3] = new[] { 32, 33 },
            [4] = new[] { 28 },
            [5] = new[] { 34 },
            [6] = new[] { Medic },
            [8] = new[] { 29 },
            [11] = new[] { 35 },
            [14] = new[] { Thief },
            [16] = new[] { 36 },
            [22] = new[] { 37 },
            [34] = new[] { 13 },
        },
        new Dictionary<int, int[]> { [9] = new[] { 55 }, [19] = new[] { 56 }, [29] = new[] { 57 }, [34] = new[] { 58 } },
        Waves: (5, 18), FirstWaveHp: 200, FirstWaveGrowth: 0.05, WaveGrowth: 0.35, WaveGrowthRise: 0.05, Energy: (800, 1300));

    public static readonly CampaignWorld Greece = new(
        "Greece", "waveData-greece", 70, 35,
        new Dictionary<int, int[]>
        {
            [0] = new[] { 38, 39, 43 },
            [1] = new[] { 40, 44 },
            [2] = new[] { 45, 46 },
            [3] = new[] { 41 },
            [4] = new[] { 47 },
            [5] = new[] { Medic },
            [7] = new[] { 42 },
            [10] = new[] { 48 },
            [13] = new[] { Thief },
            [15] = new[] { 49 },
            [21] = new[] { 50 },
            [34] = new[] { 13, 16 },
        },
        new Dictionary<int, int[]> { [9] = new[] { 59 }, [19] = new[] { 60 }, [29] = new[] { 61 } },
        Waves: (6, 20), FirstWaveHp: 350, FirstWaveGrowth: 0.05, WaveGrowth: 0.35, WaveGrowthRise: 0.05, Energy: (1000, 1600));

    public static readonly CampaignWorld Austria = new(
        "Austria", "waveData-austria", 105, 20,
        new Dictionary<int, int[]>
        {
            [0] = new[] { 13, 16 },
            [1] = new[] { 14 },
            [3] = new[] { 17 },
            [5] = new[] { 19 },
            [10] = new[] { 15 },
            [12] = new[] { 18 },
        },
        // Shielded ships would need a super upgraded tower from the start; the EMP strips ground shields only.
        new Dictionary<int, int[]> { [9] = new[] { 21 }, [19] = new[] { 23, 24 } },
        Waves: (6, 20), FirstWaveHp: 180, FirstWaveGrowth: 0.04, WaveGrowth: 0.3, WaveGrowthRise: 0.03, Energy: (2600, 4500), TwoRoadHp: 0.55);

    public static readonly CampaignWorld[] All = { Rome, Mongolia, Greece, Austria };

    /// <summary>Challenge missions any set of towers can meet, taken in turn (the tower kinds' own missions need their kind).</summary>
    private static readonly int[] missions = { 27, 42, 39, 35, 1, 29, 41, 32, 2, 30, 40, 27, 39, 42 };

    public static JsonArray Levels(CampaignWorld world) =>
        CampaignLevels.Build(world, p => world == Rome ? Lesson(p) : null, (p, level) => Story(world, p, level));

    /// <summary>Rome's first two levels are the lessons' battles: their waves are made by hand.</summary>
    private static JsonObject? Lesson(int p) => p switch
    {
        0 => BattleLevels.Level(0, 1, 20, 450, new[]
        {
            BattleLevels.Wave(BattleLevels.Entry(0, 3, 1.5)),
            BattleLevels.Wave(BattleLevels.Entry(0, 4, 1.2)),
            BattleLevels.Wave(BattleLevels.Entry(0, 3, 1.0), BattleLevels.Entry(1, 2, 1.2)),
            BattleLevels.Wave(BattleLevels.Entry(0, 2, 1.0), BattleLevels.Entry(1, 2, 1.0), BattleLevels.Entry(5, 2, 0.8)),
        }, heading: "First Battle"),
        1 => BattleLevels.Level(1, 2, 20, 450, new[]
        {
            BattleLevels.Wave(BattleLevels.Entry(0, 5, 1.2)),
            BattleLevels.Wave(BattleLevels.Entry(0, 4), BattleLevels.Entry(5, 3, 0.8, path: 1)),
            BattleLevels.Wave(BattleLevels.Entry(1, 5, 1.0), BattleLevels.Entry(2, 1, 1.5, path: 1)),
            BattleLevels.Wave(BattleLevels.Entry(2, 3, 1.2), BattleLevels.Entry(5, 4, 0.7, path: 1)),
            BattleLevels.Wave(BattleLevels.Entry(1, 6, 0.9), BattleLevels.Entry(2, 3, 1.2, path: 1)),
        }),
        _ => null,
    };

    private static JsonObject Story(CampaignWorld world, int p, JsonObject level)
    {
        int index = world.First + p;
        if (p >= 2)
        {
            level["threeStarMission"] = missions[(index * 5 + p) % missions.Length];
        }
        if (CampaignLevels.PowerupLevels.Contains(index))
        {
            // By powerup kind: energy, big energy, lives, ammunition, nuke, and from Mongolia a tier C tower.
            level["campaignPowerups"] = new JsonArray(1, 0, 1, 1, index < 35 ? 0 : 1, index < 35 ? 0 : 1, 0, 0);
        }
        switch ((world.Name, p))
        {
            case ("Rome", 30):
                // Shells do not reach into the catacombs.
                level["noTowersArray"] = new JsonArray(Tower(4), Tower(7), Tower(19));
                level["Hint"] = "Shells cannot reach into the catacombs: bring guns and troops.";
                break;
            case ("Rome", 31):
                level["TimeBasedAbilityBombLocked"] = true;
                level["Hint"] = "The ash hides the city from the bombers: no bomb drops here.";
                break;
            case ("Mongolia", 33):
                // The crossbow ridge: a garrison and a supply train hold it.
                level["towerSpawnArray"] = new JsonArray(Preset(3, 0), Preset(3, 1), Preset(5, 2));
                level["levelEnergy"] = 2600;
                Scale(level, 0.7);
                level["threeStarMission"] = 41;
                break;
            case ("Rome", 33):
            case ("Greece", 33):
                // A frontier garrison already holds the road.
                level["towerSpawnArray"] = new JsonArray(Preset(3, 0), Preset(3, 1));
                level["threeStarMission"] = 41;
                break;
            case ("Rome", 18):
                // The forced super upgrade lesson opens the seventh preset, a handgun with both paths done.
                // The six others are the garrison's plain handguns: the battle is the player's to build.
                level["towerSpawnArray"] = new JsonArray(Preset(0, 0), Preset(0, 1), Preset(0, 2), Preset(0, 3), Preset(0, 4), Preset(0, 5), Ready(0, 6));
                level["levelEnergy"] = 2500;
                // Scouts in the smoke slip past a garrison that cannot see them: the player's own towers must.
                JsonArray smoke = level["waveArray"]!.AsArray();
                for (int w = 1; w < smoke.Count; w++)
                {
                    smoke[w]!["enemyArray"]!.AsArray().Add(BattleLevels.Entry(6, 2 + w, 0.8));
                }
                level["Hint"] = "Camouflaged scouts slip past the garrison: build towers that can see them.";
                break;
            case ("Mongolia", 31):
                level["towerLimitArray"] = new JsonArray(Limit(10, 1), Limit(5, 2));
                level["Hint"] = "Only one sniper post and two machine-gun posts fit on these ridges.";
                break;
            case ("Mongolia", 32):
                level["TimeBasedStunBombLocked"] = true;
                break;
            case ("Greece", 32):
                level["noAllyCamp2"] = 1;
                level["Hint"] = "The second camp is cut off: the first must hold the line.";
                break;
            case ("Austria", 11):
            case ("Austria", 18):
                // Two roads meet under the fortress: its walls take more hits before it falls.
                level["levelLives"] = 30;
                level["Hint"] = "Two roads meet at the fortress: its thick walls hold out a little longer.";
                break;
            case ("Austria", 0):
                // The scavengers' first find: an alien poison tower already standing.
                level["towerSpawnArray"] = new JsonArray(Preset(24, 0));
                break;
        }
        if (p == world.Count - 1)
        {
            level["unlock2ndCamp"] = 1;
        }
        return level;

        // Every entry of every wave sends this many times as many enemies (at least one).
        static void Scale(JsonObject level, double factor)
        {
            foreach (JsonNode? wave in level["waveArray"]!.AsArray())
            {
                foreach (JsonNode? entry in wave!["enemyArray"]!.AsArray())
                {
                    entry!["numToSpawn"] = Math.Max(1, (int)Math.Round((int)entry["numToSpawn"]! * factor));
                }
            }
        }

        static JsonObject Tower(int num) => new() { ["towerNum"] = num };
        static JsonObject Limit(int num, int limit) => new() { ["towerNum"] = num, ["limit"] = limit };
        static JsonObject Preset(int num, int point) => new() { ["towerNum"] = num, ["waypointNum"] = point };
        static JsonObject Ready(int num, int point) => new() { ["towerNum"] = num, ["waypointNum"] = point, ["major1"] = 4, ["major2"] = 4 };
    }
}
