/*
 * Names the physics layers by index, not by mask, so an index must be shifted before use in a
 * query: Enemy (8) becomes 256, and Enemy with Ally (9) becomes 256 | 512 = 768. Indexes have to
 * stay within 0 to 31, the bits of an int mask.
 */
namespace Revoduvev.Game.Core;

/// <summary>Physics layers; layer n is queried with the mask 1 &lt;&lt; n.</summary>
public static class LayerNumber
{
    public const int BuildingBase = 3;
    public const int UI = 5;
    public const int Enemy = 8;
    public const int Ally = 9;
    public const int Projectile = 10;
    public const int AlliedBase = 11;
    public const int Tower = 12;
    public const int TileCollide = 13;
    public const int TowerRange = 14;
    public const int TripWire = 15;
    public const int SafeToPlaceTower = 16;
    public const int EnemyBase = 17;
    public const int LoadingScreen = 18;
    public const int AllyAttack = 19;
    public const int TutorialCanvas = 20;
    public const int ShrapnelParent = 21;
    public const int DroneRange = 22;
    public const int CommandCenterRange = 23;
    public const int FactoryTowerBarricade = 24;
    public const int FactoryTowerMine = 25;
    public const int OnlineCheck = 26;
    public const int FactoryTowerRange = 27;
}
