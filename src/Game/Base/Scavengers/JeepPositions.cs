namespace Revoduvev.Game.Base.Scavengers;

/// <summary>One parking layout: element k is the anchored position of jeep k (z unused).</summary>
[Serializable]
public class JeepPositions
{
    public Vector3[] JeepPosition = Array.Empty<Vector3>();
}
