using Revoduvev.Game.Core;
using Revoduvev.Game.Online;
using Revoduvev.Platform.GameServices;

namespace Revoduvev.Game.Progression.PlatformAchievements;

/// <summary>
/// Reports the game's progress to the achievements of the platform's game services: unlocks,
/// increments, catch-ups that compare the player's state with the platform's progress, and the
/// tower-energy progress of a battle. It keeps no state of its own: every report is computed from
/// the player's state and the platform's current progress, so a failed report is repaired by the
/// next catch-up. Without the game services on the device nothing is reported.
/// </summary>
public sealed partial class Achievements : MonoSingletonDontDestroyOnLoad<Achievements>
{
    public const string SavedLog = "!!!!!!!!!!!!!! Achivment Saved ";
    public const string NotSavedLog = "!!!!!!!!!!!!!! Achivment NOT Saved ";

    /// <summary>One entry per name the game reports, with its platform id (the configuration of the platform account).</summary>
    public List<AchievementsData> AchievementsList = new();

    /// <summary>The 25 tower-energy achievements.</summary>
    public AchievementsData[] TowerList = Array.Empty<AchievementsData>();

    /// <summary>The game services' achievements; none until the cloud has opened them.</summary>
    public IGameServicesAchievements? Platform;

    /// <summary>Whether the device has the game services; the cloud's start-up finds out.</summary>
    public static Func<bool> IsPlayServicesExistOnPhone { get; set; } = static () =>
    {
        FirebaseManager firebase = FirebaseManager.Instance;
        return firebase != null && firebase.IsPlayServicesExistOnPhone;
    };

    /// <summary>Runs a report on the manager when it exists; the battle, menus and shell report through it.</summary>
    public static void IfPresent(Action<Achievements> report)
    {
        Achievements achievements = Instance;
        if (achievements != null)
        {
            report(achievements);
        }
    }

    private bool CanReport => Platform != null && IsPlayServicesExistOnPhone();

    public AchievementsData? FindAchievmentByEnum(Enums.AchievementNames achievementNames) =>
        AchievementsList.FirstOrDefault(a => a != null && a.Name == achievementNames);

    public AchievementsData? FindAchievmentByID(string id) =>
        AchievementsList.FirstOrDefault(a => a != null && a.IDAndroid == id);

    /// <summary>Unlocks the achievement (progress 100); the answer is not looked at.</summary>
    public void SaveSimpleAchievemnt(AchievementsData? data)
    {
        if (data == null || !CanReport)
        {
            return;
        }
        _ = Platform!.ReportProgressAsync(data.IDAndroid, 100);
    }

    /// <summary>The battle's name for the achievement: a name without an entry is skipped.</summary>
    public void SaveSimpleAchievemnt(string name)
    {
        if (Enum.TryParse(name, out Enums.AchievementNames parsed))
        {
            SaveSimpleAchievemnt(FindAchievmentByEnum(parsed));
        }
    }

    public void SaveIncrementAchievement(AchievementsData? data, int progress)
    {
        if (data != null)
        {
            SaveIncrementAchievement(data.IDAndroid, progress);
        }
    }

    public void SaveIncrementAchievement(string Id, int progress)
    {
        if (CanReport)
        {
            _ = Increment(Platform!, Id, progress);
        }
    }

    private static async Task Increment(IGameServicesAchievements platform, string id, int progress)
    {
        bool saved = await platform.IncrementAsync(id, progress);
        Debug.Log((saved ? SavedLog : NotSavedLog) + progress);
    }

    /// <summary>Increments the achievement by the player's value when the platform lists it as incremental (no catch-up).</summary>
    public void CheckSpecificIncrementAchievment(string id, int playerDataValue)
    {
        if (!CanReport)
        {
            return;
        }
        _ = IncrementIfListed(Platform!, id, playerDataValue);
    }

    private async Task IncrementIfListed(IGameServicesAchievements platform, string id, int playerDataValue)
    {
        IReadOnlyList<PlatformAchievement> loaded = await platform.LoadIncrementalAchievementsAsync();
        if (this != null && loaded.Any(a => a.Id == id))
        {
            SaveIncrementAchievement(FindAchievmentByID(id), playerDataValue);
        }
    }

    /// <summary>
    /// Catch-up: loads the platform's progress and sends single steps until it holds
    /// <paramref name="playerDataValue"/> of <paramref name="totalSteps"/>; nothing is taken back.
    /// Each call loads for itself and works on its own arguments. A catch-up of an achievement
    /// whose previous catch-up is still in flight waits for it: both would load the same progress
    /// and send the same steps twice (two level-ups in one battle frame do so).
    /// </summary>
    public void CheckSpecificIncrementAchievment(string id, int playerDataValue, int totalSteps)
    {
        if (!CanReport)
        {
            return;
        }
        Task before = catchUps.TryGetValue(id, out Task? running) ? running : Task.CompletedTask;
        catchUps[id] = CatchUpAfter(before, Platform!, id, playerDataValue, totalSteps);
    }

    private readonly Dictionary<string, Task> catchUps = new();

    private async Task CatchUpAfter(Task before, IGameServicesAchievements platform, string id, int playerDataValue, int totalSteps)
    {
        await before;
        try
        {
            IReadOnlyList<PlatformAchievement> loaded = await platform.LoadIncrementalAchievementsAsync();
            PlatformAchievement? found = loaded.FirstOrDefault(a => a.Id == id);
            if (this == null || found == null || found.PercentCompleted >= 100)
            {
                return;
            }
            var sent = new List<Task>();
            for (int i = StepsOnPlatform(found.PercentCompleted, totalSteps); i < playerDataValue; i++)
            {
                sent.Add(Increment(platform, id, 1));
            }
            await Task.WhenAll(sent);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The services' own failures answer false; anything else must not stall the next catch-up.
            Debug.LogError($"The catch-up of achievement {id} failed: {e.Message}");
        }
    }

    /// <summary>
    /// The platform's steps from its percent, to the nearest step: truncating would read 35 of 75
    /// steps (46.67 %) as 34 and send one step too many at every catch-up.
    /// </summary>
    public static int StepsOnPlatform(double percentCompleted, int totalSteps) =>
        (int)Math.Round(percentCompleted / 100.0 * totalSteps, MidpointRounding.AwayFromZero);

    /// <summary>Shows the platform's achievements screen; asked even without the services, as the platform decides.</summary>
    public void ShowUIAchievement()
    {
        if (Platform == null)
        {
            Debug.LogWarning("The game services' achievements screen cannot be shown: the services are not open.");
            return;
        }
        Platform.ShowAchievementsUI();
    }

    /// <summary>The account settings' reset: every achievement back to no progress.</summary>
    public void ResetAllAchievements()
    {
        if (!CanReport)
        {
            return;
        }
        _ = ResetAll(Platform!);
    }

    private static async Task ResetAll(IGameServicesAchievements platform)
    {
        foreach (PlatformAchievement achievement in await platform.LoadAchievementsAsync())
        {
            string id = achievement.Id;
            _ = platform.ResetAsync(id).ContinueWith(
                reset => Debug.Log(reset.Result ? "Achievement " + id + " reset!" : "Failed to reset achievement " + id),
                TaskContinuationOptions.ExecuteSynchronously);
        }
    }
}
