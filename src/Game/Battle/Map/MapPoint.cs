namespace Revoduvev.Game.Battle.Map;

/// <summary>
/// A point of a map file in world units. <see cref="turn"/> is the z rotation in degrees; when it
/// is left out of a path's waypoint, the builder turns the waypoint towards the next one.
/// </summary>
[Serializable]
public class MapPoint
{
    public float x;
    public float y;
    public float? turn;

    public MapPoint()
    {
    }

    public MapPoint(float x, float y, float? turn = null)
    {
        this.x = x;
        this.y = y;
        this.turn = turn;
    }

    public Vector3 ToVector3() => new(x, y, 0f);
}
