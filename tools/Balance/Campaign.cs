using System.Text.Json;

namespace Revoduvev.Tools.Balance;

/// <summary>A campaign level as the balance report sees it: its world, its number within the world, its waves and skulls.</summary>
public sealed record CampaignLevel(string World, int Level, int Waves, float MapDifficulty);

/// <summary>The campaign levels that exist in the wave files, with their map difficulty from the map records.</summary>
public static class Campaign
{
    /// <summary>The worlds in campaign order, with their wave files and the map records' header names.</summary>
    public static readonly (string name, string waveFile)[] Worlds =
    {
        ("Rome", "waveData"),
        ("Mongolia", "waveData-mongol"),
        ("Greece", "waveData-greece"),
        ("Austria", "waveData-austria"),
    };

    public static List<CampaignLevel> Load(string assets)
    {
        var difficulty = Difficulties(Path.Combine(assets, "Content", "MapInfoData.json"));
        var levels = new List<CampaignLevel>();
        foreach ((string world, string file) in Worlds)
        {
            string path = Path.Combine(assets, "Resources", file + ".json");
            if (!File.Exists(path))
            {
                continue;
            }
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(path));
            if (!doc.RootElement.TryGetProperty("levelArray", out JsonElement array))
            {
                continue;
            }
            int n = 0;
            foreach (JsonElement level in array.EnumerateArray())
            {
                int mapNum = level.TryGetProperty("mapNum", out JsonElement m) ? m.GetInt32() : -1;
                int waves = level.TryGetProperty("waveArray", out JsonElement w) ? w.GetArrayLength() : 0;
                if (waves > 0 && File.Exists(Path.Combine(assets, "Resources", "Maps", $"Map{mapNum}.json")))
                {
                    difficulty.TryGetValue($"{world} {n + 1}", out float skulls);
                    levels.Add(new CampaignLevel(world, n, waves, skulls));
                }
                n++;
            }
        }
        return levels;
    }

    /// <summary>MapDifficulty by the header's name before the colon ("Rome 3").</summary>
    private static Dictionary<string, float> Difficulties(string path)
    {
        var result = new Dictionary<string, float>();
        if (!File.Exists(path))
        {
            return result;
        }
        using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(path));
        foreach (JsonElement map in doc.RootElement.GetProperty("MapInfo").EnumerateArray())
        {
            string header = map.GetProperty("Header").GetString() ?? "";
            int colon = header.IndexOf(':');
            string key = colon >= 0 ? header[..colon] : header;
            result[key] = map.GetProperty("MapDifficulty").GetSingle();
        }
        return result;
    }
}
