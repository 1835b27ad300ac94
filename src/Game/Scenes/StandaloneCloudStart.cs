using Revoduvev.Game.App;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Scenes;

/// <summary>Starts the cloud when a scene runs without the logo scene before it (a developer run).</summary>
public class StandaloneCloudStart : MonoBehaviour
{
    public override void Start()
    {
        ICloudSession? session = ShellServices.Session;
        if (session != null && !session.FirebaseInitialized)
        {
            FirebaseCommunicationManager.RaiseInitFirebase();
        }
    }
}
