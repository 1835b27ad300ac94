namespace Revoduvev.Game.Base.Laboratory;

/// <summary>Marks the laboratory building of the base; it has no behaviour of its own.</summary>
public class LabaratoryBuildingController : MonoBehaviour
{
}
