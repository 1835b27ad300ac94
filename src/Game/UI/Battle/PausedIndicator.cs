using Revoduvev.Game.Battle.Speed;

namespace Revoduvev.Game.UI.Battle;

/// <summary>Shows the "PAUSED" banner while the player's own pause holds, so a stopped battle never looks frozen.</summary>
public class PausedIndicator : MonoBehaviour
{
    public GameObject? banner;

    public override void LateUpdate()
    {
        GameSpeedController speed = GameSpeedController.Instance;
        bool shown = speed != null && speed.playerPaused && speed.IsTimePaused();
        if (banner != null && banner.activeSelf != shown)
        {
            banner.SetActive(shown);
        }
    }
}
