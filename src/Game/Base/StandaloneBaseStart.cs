using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base;

/// <summary>
/// A developer run that starts in "Base" has no player yet: once the cloud has loaded one, the
/// scene is built again so its set-up sees the player. REVODUVEV_BASE_WORLD (0 Austria, 1 Rome,
/// 2 Mongolia, 3 Greece) shows that world's base for the run, without saving it.
/// </summary>
public class StandaloneBaseStart : MonoBehaviour
{
    public const string WorldVariable = "REVODUVEV_BASE_WORLD";

    public override void Update()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager == null || !manager.IsPlayerInit || manager.Player == null)
        {
            return;
        }
        enabled = false;
        if (int.TryParse(Environment.GetEnvironmentVariable(WorldVariable), out int world) && world is >= 0 and <= 3)
        {
            (manager.Player.UserSettings ??= new GameSettings()).TimeLine = world;
        }
        SceneManager.LoadScene(SceneNames.Base);
    }
}
