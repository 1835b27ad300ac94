using System.Reflection;
using Revoduvev.Game.Data.Json;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Data;

// The three write paths: the whole document, child records as raw JSON, and one named field.
// Every write is fire-and-forget; a missing precondition makes it a silent no-op, and a write the
// cloud refuses is shown to the player and sent again with the next change.
public sealed partial class PlayerDataManager
{
    public const string NotGoodTypeMessage = "Object is not good type";

    private const BindingFlags AnyInstanceField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Replaces the whole document with the record as indented JSON. Does not wait for
    /// <see cref="IsPlayerInit"/>. A refused save is sent again with the next change, from the
    /// record as it is then.
    /// </summary>
    public void SavePlayerData()
    {
        IPlayerCloud? cloud = PlayerServices.Cloud;
        DatabaseReference? node = cloud?.PlayerUserData;
        if (cloud?.Auth == null || node == null || Player == null)
        {
            return;
        }
        PlayerCloudTasks.WriteDocument(
            () =>
            {
                PlayerData? player = Player;
                if (player == null || PlayerServices.Cloud?.PlayerUserData != node)
                {
                    return () => Task.CompletedTask;
                }
                string json = GameJson.ToJson(player, prettyPrint: true);
                return () => node.SetRawJsonValueAsync(json);
            },
            node.Path);
    }

    public void SaveDataRawJson()
    {
        if (IsPlayerInit)
        {
            SavePlayerData();
        }
    }

    public void SavePlayerSettings(GameSettings? settings)
    {
        if (PlayerServices.Cloud != null)
        {
            SaveSettingsOnFirebase(settings);
        }
    }

    public void SaveSettingsOnFirebase(GameSettings? settings)
    {
        IPlayerCloud? cloud = PlayerServices.Cloud;
        DatabaseReference? node = cloud?.PlayerUserData;
        if (cloud?.Auth == null || settings == null || !IsPlayerInit || node == null)
        {
            return;
        }
        string json = GameJson.ToJson(settings, prettyPrint: true);
        PlayerCloudTasks.Write(() => node.Child("UserSettings").SetRawJsonValueAsync(json), "UserSettings");
    }

    public void SaveDataFlyingPlatform()
    {
        if (IsPlayerInit && Player != null)
        {
            SaveBuildingData("FlyingPlatform", Player.GetPlatformData(true), true);
        }
    }

    /// <summary>Writes a building's or the clock's record as the child <paramref name="path"/>.</summary>
    public void SaveDataBuilding(string path, object? data)
    {
        if (IsPlayerInit)
        {
            SaveBuildingData(path, data, false);
        }
    }

    /// <summary>
    /// Writes <paramref name="data"/> as compact JSON to the child <paramref name="path"/>. Both
    /// writers of older builds (<paramref name="generalSerializer"/> or not) emitted the same
    /// fields in the same order, so one contract serves both.
    /// </summary>
    public void SaveBuildingData(string? path, object? data, bool generalSerializer)
    {
        IPlayerCloud? cloud = PlayerServices.Cloud;
        DatabaseReference? node = cloud?.PlayerUserData;
        if (cloud?.Auth == null || path == null || data == null || !IsPlayerInit || node == null)
        {
            return;
        }
        string json = GameJson.ToJson(data);
        PlayerCloudTasks.Write(() => node.Child(path).SetRawJsonValueAsync(json), path);
    }

    public void SaveLeaderboardRewards(string? path, object? data)
    {
        if (IsPlayerInit)
        {
            SaveRewards(path, data);
        }
    }

    /// <summary>Like <see cref="SaveBuildingData"/>, but tests for a signed-in user instead of the initialised record.</summary>
    public void SaveRewards(string? path, object? data)
    {
        IPlayerCloud? cloud = PlayerServices.Cloud;
        DatabaseReference? node = cloud?.PlayerUserData;
        if (path == null || data == null || cloud?.Auth?.CurrentUser == null || node == null)
        {
            return;
        }
        string json = GameJson.ToJson(data);
        PlayerCloudTasks.Write(() => node.Child(path).SetRawJsonValueAsync(json), path);
    }

    /// <summary>
    /// Writes one field of the record alone, only when <paramref name="value"/>'s run-time type is
    /// exactly the field's declared type: an int field takes an int and refuses a long, and a
    /// nullable field never passes (its dedicated writer is used instead).
    /// </summary>
    public void SaveValue(string name, object? value)
    {
        if (PlayerServices.Cloud == null || !IsPlayerInit)
        {
            return;
        }
        FieldInfo? field = typeof(PlayerData).GetField(name, AnyInstanceField);
        if (field == null)
        {
            Debug.LogError($"The player record has no field '{name}'; nothing is written.");
            return;
        }
        if (value != null && value.GetType() == field.FieldType)
        {
            SavePlayerDataSpecificValue(name, value);
        }
        else
        {
            Debug.Log(NotGoodTypeMessage);
        }
    }

    /// <summary>Sets the child <paramref name="name"/> of the document to the JSON form of <paramref name="value"/>; a null value is not written.</summary>
    public void SavePlayerDataSpecificValue(string? name, object? value)
    {
        IPlayerCloud? cloud = PlayerServices.Cloud;
        DatabaseReference? node = cloud?.PlayerUserData;
        if (cloud?.Auth == null || name == null || value == null || !IsPlayerInit || node == null)
        {
            return;
        }
        string json = GameJson.ToJson(value);
        PlayerCloudTasks.Write(() => node.Child(name).SetRawJsonValueAsync(json), name);
    }
}
