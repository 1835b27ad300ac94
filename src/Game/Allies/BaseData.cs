namespace Revoduvev.Game.Allies;

/// <summary>Where the camps' ballistas stand: the n-th ballista of a camp at entry n, as a child of it.</summary>
[Serializable]
public class BaseData
{
    public Transform[] CrossBowPositionLeft = Array.Empty<Transform>();
    public Transform[] CrossBowPositionRight = Array.Empty<Transform>();
}
