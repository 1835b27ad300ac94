namespace Revoduvev.Game.Towers;

/// <summary>The player's targeting modes of a tower.</summary>
public enum TowerTargeting
{
    First = 0,
    Last = 1,
    Strong = 2,
    Weak = 3,
}
