using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online;

namespace Revoduvev.Game.Base;

/// <summary>
/// A developer run that starts in "Base" has no player yet: the sign-in's success points the
/// database at the user as the logo scene would (which loads the player), and once the player is
/// in, the scene is built again so its set-up sees the player. A world set for the run
/// (<see cref="DeveloperWorld"/>, the command line's --world) shows that world's base, without saving it.
/// </summary>
public class StandaloneBaseStart : MonoBehaviour
{
    public override void OnEnable()
    {
        FirebaseCommunicationManager.OnAuthSuccess -= LoadSignedInPlayer;
        FirebaseCommunicationManager.OnAuthSuccess += LoadSignedInPlayer;
    }

    public override void OnDisable() => FirebaseCommunicationManager.OnAuthSuccess -= LoadSignedInPlayer;

    private static void LoadSignedInPlayer(AuthSuccess success)
    {
        FirebaseManager cloud = FirebaseManager.Instance;
        if (cloud != null && cloud.CurrentUser != null)
        {
            FirebaseCommunicationManager.RaiseFirebaseDatabaseSetReferences(cloud.CurrentUser.UserId);
        }
    }

    public override void Update()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager == null || !manager.IsPlayerInit || manager.Player == null)
        {
            return;
        }
        enabled = false;
        if (DeveloperWorld.Take() is int world)
        {
            (manager.Player.UserSettings ??= new GameSettings()).TimeLine = world;
        }
        SceneManager.LoadScene(SceneNames.Base);
    }
}
