namespace Revoduvev.Game.Battle.Map;

/// <summary>A round area of a map file (a path-end trigger).</summary>
[Serializable]
public class MapCircle
{
    public float x;
    public float y;
    public float radius = 0.5f;
}
