namespace Revoduvev.Game.Allies;

/// <summary>The three troop types of a camp.</summary>
public enum AllyType
{
    Basic = 0,
    Heavy = 1,
    Ranged = 2,
}
