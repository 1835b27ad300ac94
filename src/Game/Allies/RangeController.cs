namespace Revoduvev.Game.Allies;

/// <summary>Marks an object as a range area the camps' ballistas guard; it has no behaviour of its own.</summary>
public class RangeController : MonoBehaviour
{
}
