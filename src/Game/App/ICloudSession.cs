using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.App;

/// <summary>The cloud manager as the shell sees it: whether the services are up and who is signed in.</summary>
public interface ICloudSession
{
    /// <summary>The cloud services are configured and running.</summary>
    bool FirebaseInitialized { get; }

    /// <summary>A user is signed in.</summary>
    bool IsUserLogged { get; }

    /// <summary>The signed-in user, or null.</summary>
    CloudUser? CurrentUser { get; }
}
