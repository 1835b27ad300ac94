namespace Revoduvev.Game.Battle.Map;

/// <summary>The path records of one barricade point: at most one per enemy path, in path order.</summary>
public class BarricadeWaypointData : MonoBehaviour
{
    public List<BarricadePathData> paths = new();
    public bool isUnderFlyingPlatform;
}
