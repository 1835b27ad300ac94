using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Allies.Powerups;

/// <summary>On the nuke bomber: its flight calls these by name at the drop point and when it has left the screen.</summary>
public class DropNuke : MonoBehaviour
{
    public void StartBombing()
    {
        GameController game = GameController.Instance;
        if (game != null)
        {
            game.StartDropNuke();
        }
        BattleServices.Interface.SetNukeCountdownActive(false);
    }

    public void DestroyPlane() => Destroy(gameObject);
}
