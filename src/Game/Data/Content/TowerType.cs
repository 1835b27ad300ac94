namespace Revoduvev.Game.Data.Content;

/// <summary>The family a tower kind is listed under.</summary>
public enum TowerType
{
    Infantry = 0,
    Supply = 1,
    Bombardment = 2,
    Alien = 3,
}
