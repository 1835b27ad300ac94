using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Data;

/// <summary>
/// The player state's view of the local cloud client: the player's document under
/// "PlayerData_v2/&lt;uid&gt;" once <see cref="SetReferenceForPlayer"/> is called at sign-in.
/// </summary>
public sealed class LocalPlayerCloud : IPlayerCloud
{
    public const string PlayerDataNode = "PlayerData_v2";
    public const string PlayerNamesNode = "PlayerNames";

    private readonly CloudClient client;

    public LocalPlayerCloud(CloudClient client)
    {
        this.client = client;
    }

    public ICloudAuth? Auth => client.Auth;

    public DatabaseReference? PlayerUserData { get; private set; }

    public ICloudAnalytics? Analytics => client.Analytics;

    /// <summary>Points the writes at the signed-in user's document; called once per sign-in.</summary>
    public void SetReferenceForPlayer(string userId)
    {
        // Saves refused for the previous account are not sent as this one.
        PlayerCloudTasks.Reset();
        PlayerUserData = client.Database.RootReference.Child(PlayerDataNode).Child(userId);
    }

    public void ClearReferences()
    {
        PlayerCloudTasks.Reset();
        PlayerUserData = null;
        StartUpReads = null;
    }

    public void SavePlayerName(string name) =>
        PlayerCloudTasks.Write(() => client.Database.RootReference.Child(PlayerNamesNode).Push().SetValueAsync(name), PlayerNamesNode, inDocument: false, retry: false);

    /// <summary>The cloud controllers' start-up reads, set with the references at sign-in.</summary>
    public Action? StartUpReads { get; set; }

    public void LoadStartUpData() => StartUpReads?.Invoke();
}
