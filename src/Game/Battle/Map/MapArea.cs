namespace Revoduvev.Game.Battle.Map;

/// <summary>A box of a map file: centre, size and z angle in degrees.</summary>
[Serializable]
public class MapArea
{
    public float x;
    public float y;
    public float width = 1f;
    public float height = 1f;
    public float angle;
}
