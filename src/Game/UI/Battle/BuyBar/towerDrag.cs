namespace Revoduvev.Game.UI.Battle.BuyBar;

/// <summary>Marks the buy bar's dragged row; it carries nothing.</summary>
public class towerDrag : MonoBehaviour
{
}
