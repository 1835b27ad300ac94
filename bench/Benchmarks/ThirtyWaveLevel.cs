using System.Text.Json.Nodes;

namespace Revoduvev.Benchmarks;

/// <summary>
/// A bench-only 30-wave level: no campaign level is that long, so Rome's last level (level 34, map
/// 35, 19 waves) plays its waves 9–19 a second time after its own 19. It lives in a copy of the
/// content folder made of links to the real one, where only Rome's level file is written anew, so
/// the game loads it as it loads any campaign level and the bot owns what it owns at level 34.
/// </summary>
public static class ThirtyWaveLevel
{
    public const int Level = 34;
    public const int Waves = 30;
    private const int RepeatFrom = 8;

    /// <summary>The content folder holding the level (made on the first call; the same folder after).</summary>
    public static string Assets(string realAssets)
    {
        string root = Path.Combine(Path.GetTempPath(), "revoduvev-bench-30-waves", "assets");
        string resources = Path.Combine(root, "Resources");
        string levelFile = Path.Combine(resources, "waveData.json");
        if (File.Exists(levelFile))
        {
            return root;
        }
        Directory.CreateDirectory(resources);
        LinkEntries(realAssets, root, "Resources");
        LinkEntries(Path.Combine(realAssets, "Resources"), resources, "waveData.json");
        File.WriteAllText(levelFile, Lengthened(File.ReadAllText(Path.Combine(realAssets, "Resources", "waveData.json"))));
        return root;
    }

    /// <summary>Rome's level file with level 34's waves 9–19 appended again (30 in all).</summary>
    public static string Lengthened(string json)
    {
        JsonNode file = JsonNode.Parse(json)!;
        JsonArray waves = file["levelArray"]![Level]!["waveArray"]!.AsArray();
        int own = waves.Count;
        for (int i = RepeatFrom; waves.Count < Waves; i = i + 1 < own ? i + 1 : RepeatFrom)
        {
            waves.Add(waves[i]!.DeepClone());
        }
        return file.ToJsonString();
    }

    private static void LinkEntries(string from, string to, string except)
    {
        foreach (string entry in Directory.EnumerateFileSystemEntries(from))
        {
            string name = Path.GetFileName(entry);
            string link = Path.Combine(to, name);
            if (name == except || Path.Exists(link))
            {
                continue;
            }
            if (Directory.Exists(entry))
            {
                Directory.CreateSymbolicLink(link, entry);
            }
            else
            {
                File.CreateSymbolicLink(link, entry);
            }
        }
    }
}
