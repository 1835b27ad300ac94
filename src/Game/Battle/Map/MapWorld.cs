namespace Revoduvev.Game.Battle.Map;

/// <summary>The world a map belongs to; it picks the ground, road and border colours.</summary>
public enum MapWorld
{
    Rome = 0,
    Greece = 1,
    Mongolia = 2,
    Austria = 3,
}
