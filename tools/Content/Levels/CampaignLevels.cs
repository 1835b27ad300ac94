using System.Text.Json.Nodes;
using Revoduvev.Tools.Content.Enemies;
using Revoduvev.Tools.Content.Maps;

namespace Revoduvev.Tools.Content.Levels;

/// <summary>
/// Builds the campaign's levels from the world tables: every level on its own map, waves that
/// grow through the world, each wave filled to a hit-point budget from the kinds met so far (a
/// new kind leads a wave of its own a third of the way in), roads taken in turn on maps with
/// more than one, champions on the boss levels' last waves, and a challenge mission the level's
/// towers can meet. The budgets are tuned with the autoplay bot (tools/Balance).
/// </summary>
public static class CampaignLevels
{
    /// <summary>Levels whose battle hands out powerups (campaign indexes).</summary>
    public static readonly int[] PowerupLevels = { 13, 20, 21, 22, 23, 41, 42, 43, 44, 66, 67, 68 };

    private sealed record Kind(int Num, double Hp, bool Large, double Delay);

    private static readonly Lazy<Dictionary<int, Kind>> kinds = new(ReadKinds);

    private static Dictionary<int, Kind> ReadKinds()
    {
        JsonNode root = JsonNode.Parse(EnemyCatalogue.Generate()[0].Text)!;
        return root["EnemiesList"]!.AsArray().Select(e => new Kind(
            (int)e!["enemyNum"]!, (double)e["MaxHp"]!, (bool)e["large"]!, (double)e["timeToNextSpawn"]!)).ToDictionary(k => k.Num);
    }

    public static JsonArray Build(CampaignWorld world, Func<int, JsonObject?> handAuthored, Func<int, JsonObject, JsonObject> story)
    {
        var levels = new JsonArray();
        for (int p = 0; p < world.Count; p++)
        {
            JsonObject level = handAuthored(p) ?? Generate(world, p);
            levels.Add(story(p, level));
        }
        return levels;
    }

    /// <summary>The kinds a level may send: every kind brought by then, the level's own new ones last.</summary>
    public static (List<int> Known, List<int> New) KindsAt(CampaignWorld world, int p)
    {
        var known = world.Intro.Where(i => i.Key < p).SelectMany(i => i.Value).Distinct().ToList();
        var fresh = world.Intro.TryGetValue(p, out int[]? n) ? n.Where(k => !known.Contains(k)).ToList() : new List<int>();
        return (known, fresh);
    }

    /// <summary>
    /// Kinds that come alongside the others, never as a wave's bulk: the medic, the thief, each
    /// era's camouflaged infantry, and aliens outside their own world.
    /// </summary>
    private static bool Special(CampaignWorld world, int kind) => kind is 6 or 31 or 44 or 62 or 63 || (kind is >= 13 and <= 24 && world.First < 105);

    public static int WaveCount(CampaignWorld world, int p)
    {
        double x = world.Count == 1 ? 0 : (double)p / (world.Count - 1);
        int n = (int)Math.Round(world.Waves.First + (world.Waves.Last - world.Waves.First) * x);
        return world.Bosses.ContainsKey(p) ? n + 4 : n;
    }

    private static JsonObject Generate(CampaignWorld world, int p)
    {
        int index = world.First + p;
        var r = new Random(index * 1009 + 7);
        MapPlan map = BattleMaps.PlanOf(index + 1);
        int roads = map.EnemyPaths.Count(path => path.Count >= 2);
        bool third = map.EnemyPaths.Count > 2 && map.EnemyPaths[2].Count >= 2;
        (List<int> known, List<int> fresh) = KindsAt(world, p);
        int n = WaveCount(world, p);
        int introWave = Math.Max(1, n / 3);
        double x = (double)p / (world.Count - 1);
        // Later levels send their enemies closer together.
        double density = 1.0 - 0.35 * x;
        // A champion's level presses harder all through, not only in its last wave.
        double firstWave = world.FirstWaveHp * (1 + world.FirstWaveGrowth * p) * (world.Bosses.ContainsKey(p) ? 1.2 : 1.0)
            * (roads >= 2 ? world.TwoRoadHp : 1.0);
        double climb = world.WaveGrowth * (1 + world.WaveGrowthRise * p);
        var waves = new List<JsonObject>();
        for (int w = 0; w < n; w++)
        {
            var pool = new List<int>(known);
            if (w >= introWave || pool.Count == 0)
            {
                pool.AddRange(fresh);
            }
            // Camouflaged, healing and thieving kinds come alongside the others, never as a wave's bulk.
            List<int> plain = pool.Where(k => !Special(world, k)).OrderBy(k => kinds.Value[k].Hp).ToList();
            List<int> special = pool.Where(k => Special(world, k)).ToList();
            if (plain.Count == 0)
            {
                plain = special;
            }
            double budget = firstWave * (1 + climb * w);
            var entries = new List<JsonObject>();
            if (w == n - 1 && world.Bosses.TryGetValue(p, out int[]? champions))
            {
                foreach (int boss in champions)
                {
                    entries.Add(BattleLevels.Entry(boss, 1, 3.0));
                }
                budget *= 0.5;
            }
            double f = n == 1 ? 1 : (double)w / (n - 1);
            var parts = new List<(int Kind, double Share)>();
            if (w == introWave && fresh.Count > 0)
            {
                // The new kind leads its first wave, so its notice comes with a wave of its own.
                parts.Add((fresh[0], 0.6));
                parts.AddRange(fresh.Skip(1).Select(k => (k, 0.2)));
                parts.Add((plain[Math.Min(plain.Count - 1, (int)Math.Round(f * 0.5 * (plain.Count - 1)))], 0.4));
            }
            else
            {
                // The bulk climbs from the lightest kinds met to the heaviest through the level.
                int at = (int)Math.Round(f * (plain.Count - 1)) + r.Next(-1, 2);
                int main = plain[Math.Clamp(at, 0, plain.Count - 1)];
                parts.Add((main, w == 0 ? 1.0 : 0.7));
                if (w > 0 && plain.Count > 1)
                {
                    int second = plain[r.Next(Math.Max(1, plain.Count * 2 / 3))];
                    parts.Add((second == main ? plain[0] : second, 0.3));
                }
                if (w >= 2 && special.Count > 0 && r.Next(3) > 0)
                {
                    parts.Add((special[r.Next(special.Count)], 0.15));
                }
            }
            foreach ((int kind, double share) in parts)
            {
                Kind k = kinds.Value[kind];
                // Aliens outside their world come a few at a time.
                int cap = k.Large ? 8 : (Special(world, kind) && kind is >= 13 and <= 24 ? 3 : 30);
                int count = Math.Clamp((int)Math.Round(share * budget / k.Hp), 1, cap);
                double delay = Math.Max(0.3, Math.Round(k.Delay * density, 1, MidpointRounding.ToEven));
                int path = roads < 2 ? 0 : (third && w >= 2 ? (w + entries.Count) % 3 : (w + entries.Count) % 2);
                if (path == 1 && !(map.EnemyPaths[1].Count >= 2))
                {
                    path = 2;
                }
                entries.Add(BattleLevels.Entry(kind, count, delay, path: path));
            }
            waves.Add(BattleLevels.Wave(entries.ToArray()));
        }
        int energy = (int)Math.Round((world.Energy.First + (world.Energy.Last - world.Energy.First) * x) / 10) * 10;
        return BattleLevels.Level(p, index + 1, 20, energy, waves.ToArray());
    }
}
