using System.Text.Json;
using Revoduvev.Engine.Loop;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.GameServices;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression.PlatformAchievements;

/// <summary>
/// Makes the platform achievements: the manager with the ids of the platform account
/// (assets/Config/game-services-achievements.json), and, once the cloud is open, the game
/// services' local stand-in on the cloud's file, showing its screen as the game's overlay.
/// </summary>
public static class PlatformAchievementsSetup
{
    public static string ConfigPath => Path.Combine(Application.assetsPath, "Config", "game-services-achievements.json");

    private static CloudClient? installedFor;

    /// <summary>Once per run, with the persistent managers.</summary>
    public static void Create()
    {
        if (Achievements.Instance != null)
        {
            return;
        }
        Achievements achievements = new GameObject("Achievements").AddComponent<Achievements>();
        ReadIds(achievements, ConfigPath);
    }

    /// <summary>The platform ids by name; entries with an unknown name or no id are logged and left out.</summary>
    public static void ReadIds(Achievements achievements, string path)
    {
        var list = new List<AchievementsData>();
        try
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(path));
            foreach (JsonElement row in doc.RootElement.GetProperty("achievements").EnumerateArray())
            {
                string? name = row.TryGetProperty("name", out JsonElement n) && n.ValueKind == JsonValueKind.String ? n.GetString() : null;
                string? id = row.TryGetProperty("id", out JsonElement i) && i.ValueKind == JsonValueKind.String ? i.GetString() : null;
                if (!Enum.TryParse(name, out AchievementNames parsed) || string.IsNullOrEmpty(id))
                {
                    Debug.LogError($"{path}: the entry \"{name}\" has no known name or no id; it is not reported.");
                    continue;
                }
                list.Add(new AchievementsData { Name = parsed, IDAndroid = id });
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Debug.LogError($"The platform achievements' ids in {path} could not be read ({e.Message}): nothing is reported.");
        }
        achievements.AchievementsList = list;
        achievements.TowerList = list.Where(a => Achievements.TowerOfAchievement.ContainsKey(a.Name)).ToArray();
    }

    /// <summary>Each time the cloud opens: the game services' stand-in on that cloud's file.</summary>
    public static void Install(CloudClient app)
    {
        Achievements achievements = Achievements.Instance;
        if (achievements == null || ReferenceEquals(installedFor, app) && achievements.Platform != null)
        {
            return;
        }
        GameServicesCatalog? catalog = GameServicesCatalog.Load(ConfigPath, out string? problem);
        if (catalog == null)
        {
            Debug.LogError(problem + " The game services have no achievements.");
            achievements.Platform = null;
            return;
        }
        achievements.Platform = new LocalGameServicesAchievements(
            catalog, GameServicesStore.For(app), app.SignInDialog, static () => PlatformAchievementsScreen.Open(), static line => Debug.Log(line))
        {
            Fail = LocalGameServicesAchievements.FailFromEnvironment(Environment.GetEnvironmentVariable(LocalGameServicesAchievements.ScriptVariable)),
        };
        installedFor = app;
    }
}
