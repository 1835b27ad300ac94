using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Data;

/// <summary>
/// The cloud manager as the player state sees it: the sign-in object, the player's document
/// node and analytics. A write that needs a part that is missing does nothing.
/// </summary>
public interface IPlayerCloud
{
    /// <summary>The sign-in object; null until the sign-in service is set up.</summary>
    ICloudAuth? Auth { get; }

    /// <summary>PlayerData_v2/&lt;user id&gt;; null until the references are set for a user.</summary>
    DatabaseReference? PlayerUserData { get; }

    ICloudAnalytics? Analytics { get; }

    /// <summary>Appends a name to the shared list of names ever given.</summary>
    void SavePlayerName(string name);

    /// <summary>Starts the start-up reads that follow the player's load (season pass, trophies, daily challenge, version, maintenance, messages).</summary>
    void LoadStartUpData();
}
