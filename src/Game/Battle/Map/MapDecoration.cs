namespace Revoduvev.Game.Battle.Map;

/// <summary>A picture placed on the map: art name under assets/Art, position, size in world units, angle.</summary>
[Serializable]
public class MapDecoration
{
    public string art = "";
    public float x;
    public float y;
    public float size = 1f;
    public float angle;
    /// <summary>Drawn above the roads (rocks on a road edge) rather than below them.</summary>
    public bool overRoad;
}
