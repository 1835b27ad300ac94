using Revoduvev.Engine.EventSystems;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The helicopter's landing pad: a press on it opens the helicopter's panel on the side away from the pointer.</summary>
public class PlatformClick : MonoBehaviour, IPointerDownHandler
{
    public HelicopterTower? Tower;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Tower == null || Tower.beingPlaced)
        {
            return;
        }
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.ShowTowerPanel(Tower, TowerController.SideFor(eventData.position.x));
        }
    }
}
