using System.Reflection;
using System.Text.Json;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Data;

/// <summary>
/// Owns the signed-in player's record and the static game data for the whole run, and is the
/// only way the record reaches the cloud: whole, one named field, or one child record. The
/// cloud loader installs <see cref="Player"/> and sets <see cref="IsPlayerInit"/>; until then
/// every write but <see cref="SavePlayerData"/> does nothing.
/// Lifecycle: Start subscribes, registers the notification channels, clears the flags and
/// reads "gameData"; focus loss saves the buildings, schedules reminders and re-saves the
/// statistics; focus gain cancels the reminders; disabling re-saves and saves the buildings.
/// </summary>
public sealed partial class PlayerDataManager : MonoSingletonDontDestroyOnLoad<PlayerDataManager>
{
    public const string LogoScene = "Logo";
    public const string GameDataResource = "gameData";

    /// <summary>The store-review prompt of the scene, used by other screens.</summary>
    public MonoBehaviour? ReviewDialog;

    public PlayerData? Player;
    public GameData? GameData;
    public bool IsPlayerInit;
    public string? tempName;
    /// <summary>False once the player has changed the name in this run.</summary>
    public bool CanChangeName = true;
    public bool proPassDataLoaded;
    public bool hallOfFameTrophiesLoaded;
    public bool dailyChallengeLoaded;
    public bool versionCodeLoaded;
    public bool maintenanceModeLoaded;
    public bool massMessagingLoaded;

    public bool AreLoadingTasksDone => proPassDataLoaded && versionCodeLoaded && maintenanceModeLoaded && massMessagingLoaded;

    public override void Start()
    {
        FirebaseCommunicationManager.OnFirebaseReset += ResetPlayerInitializationState;
        FirebaseCommunicationManager.OnPlayerDataLoaded += LoadDataOnStart;
        RegisterNotificationChannels();
        CancelAllNotifications();
        IsPlayerInit = false;
        ClearLoadedFlags();
        if (ReviewDialog == null)
        {
            ReviewDialog = gameObject.AddComponent<App.Review.ReviewController>();
        }
        LoadGameData();
    }

    public override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            CancelAllNotifications();
            return;
        }
        if (!IsPlayerInit)
        {
            return;
        }
        SaveBuildings();
        ScheaduleNotifications();
        ResaveStatistics();
    }

    public override void OnDisable()
    {
        FirebaseCommunicationManager.OnFirebaseReset -= ResetPlayerInitializationState;
        FirebaseCommunicationManager.OnPlayerDataLoaded -= LoadDataOnStart;
        if (IsInLogoScene() || !IsPlayerInit)
        {
            return;
        }
        ResaveStatistics();
        SaveBuildings();
    }

    /// <summary>After the cloud loader installed the record: the start-up reads, in their order.</summary>
    public void LoadDataOnStart() => PlayerServices.Cloud?.LoadStartUpData();

    public void ClearLoadedFlags()
    {
        proPassDataLoaded = false;
        hallOfFameTrophiesLoaded = false;
        dailyChallengeLoaded = false;
        versionCodeLoaded = false;
        maintenanceModeLoaded = false;
        massMessagingLoaded = false;
    }

    public void ResetPlayerInitializationState() => IsPlayerInit = false;

    /// <summary>Reads "gameData"; a missing or malformed resource is logged and leaves empty game data.</summary>
    public void LoadGameData()
    {
        TextAsset? asset = Resources.Load<TextAsset>(GameDataResource);
        if (asset == null)
        {
            GameData = new GameData();
            return;
        }
        try
        {
            GameData = GameJson.FromJson<GameData>(asset.text) ?? new GameData();
            Content.GameDataLoadCheck.RefuseBadRewards(GameData);
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException)
        {
            Debug.LogError($"Resource '{GameDataResource}' could not be parsed: {ex.Message}");
            GameData = new GameData();
        }
    }

    /// <summary>Gives a new player the default name "Player" + four digits + a number below 999999999, and writes it.</summary>
    public void CreateName()
    {
        var name = new System.Text.StringBuilder("Player");
        for (int i = 0; i < 4; i++)
        {
            name.Append(Random.Range(0, 10));
        }
        name.Append(Random.Range(0, 999999999));
        tempName = name.ToString();
        if (Player != null)
        {
            Player.PlayerName = tempName;
        }
        SavePlayerName();
        PlayerServices.Cloud?.Analytics?.SetUserProperty("username", tempName);
        PlayerServices.Cloud?.SavePlayerName(tempName);
    }

    /// <summary>Mastery level 1-4 of tower numbers 0-25 from their experience and the thresholds of levels 2-4.</summary>
    public int[] CalculateTowerLevelsArray()
    {
        IReadOnlyList<int> thresholds = PlayerServices.Content?.TowerXpThresholds ?? Array.Empty<int>();
        int[]? experience = Player?.towerExperience;
        var levels = new int[PlayerData.TowerKindCount];
        for (int tower = 0; tower < levels.Length; tower++)
        {
            int xp = experience != null && tower < experience.Length ? experience[tower] : 0;
            levels[tower] = 1;
            for (int level = 3; level >= 1; level--)
            {
                if (level < thresholds.Count && xp >= thresholds[level])
                {
                    levels[tower] = level + 1;
                    break;
                }
            }
        }
        return levels;
    }

    /// <summary>The private instance field of <paramref name="instance"/> when it exists and holds a T; else default.</summary>
    public static T? AccessPrivateField<T>(object instance, string fieldName)
    {
        FieldInfo? field = instance.GetType().GetField(fieldName, BindingFlags.Instance | BindingFlags.NonPublic);
        return field != null && field.GetValue(instance) is T value ? value : default;
    }

    private static bool IsInLogoScene() => SceneManager.GetActiveScene().name == LogoScene;
}
