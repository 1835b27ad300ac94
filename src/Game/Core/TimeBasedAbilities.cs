/*
 * Integer constants, 0 to 3, that tell four ability kinds apart.
 */
namespace Revoduvev.Game.Core;

public static class TimeBasedAbilities
{
    public const int Bomb = 0;
    public const int AllySpawnFaster = 1;
    public const int ConcussionRockets = 2;
    public const int AlienRemoveShields = 3;
}
