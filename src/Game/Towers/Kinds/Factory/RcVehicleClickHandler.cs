using Revoduvev.Engine.EventSystems;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The player's tap on a vehicle asks it to detonate.</summary>
public class RcVehicleClickHandler : MonoBehaviour, IPointerClickHandler
{
    public RcVehicleController? rcVehicle;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (rcVehicle != null)
        {
            rcVehicle.OnClick();
        }
    }
}
