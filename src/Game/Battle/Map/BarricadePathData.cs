namespace Revoduvev.Game.Battle.Map;

/// <summary>Where a barricade point lies on one enemy path.</summary>
[Serializable]
public class BarricadePathData
{
    public int pathIndex;
    public int previousWaypointIndex;
    public float distanceToPathStart;
}
