using System.Text.Json;
using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>
/// The shared list of every name ever given ("PlayerNames", one generated key per name) and the
/// server's answer whether a name is taken.
/// </summary>
public sealed class FirebasePlayerNames
{
    public const string PlayerNamesNode = "PlayerNames";
    public const string CheckNameExistsFunction = "checkNameExists";

    public DatabaseReference? DatabaseReferencePlayerNames;

    /// <summary>The server functions handle; the leaderboards share it.</summary>
    public ICloudFunctions? Functions;

    public void SetFirebaseReferenceForPlayerNames(DatabaseReference root)
    {
        DatabaseReferencePlayerNames = root.Child(PlayerNamesNode);
        DatabaseReferencePlayerNames.KeepSynced(false);
    }

    /// <summary>Appends the player's current name under a new key, without waiting.</summary>
    public void SavePlayerNames()
    {
        string? name = PlayerDataManager.Instance == null || PlayerDataManager.Instance.Player == null
            ? null
            : PlayerDataManager.Instance.Player.PlayerName;
        DatabaseReference? names = DatabaseReferencePlayerNames;
        if (names == null || string.IsNullOrEmpty(name))
        {
            return;
        }
        PlayerCloudTasks.Forget(names.Push().SetValueAsync(name), PlayerNamesNode);
    }

    /// <summary>True when the name is taken; a failed call fails the task.</summary>
    public async Task<bool> CheckNameExists(string name)
    {
        ICloudFunctions functions = Functions ?? throw new InvalidOperationException("The server functions are not set up.");
        string json = await functions.CallAsync(CheckNameExistsFunction, name);
        return JsonSerializer.Deserialize<bool>(json);
    }

    /// <summary>Gives a new player the generated default name, writes it and appends it to the list once.</summary>
    public void CreatePlayerName()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            manager.CreateName();
        }
    }
}
