/*
 * Integer constants that identify tower kinds; NameHelpers and TowerHelpers switch on them, so the
 * values must be distinct.
 */
namespace Revoduvev.Game.Core;

/// <summary>Tower kinds; 0 to 25 are buyable and index every per-kind array.</summary>
public static class TowerNumber
{
    /// <summary>
    /// Lower bound of the range that TowerHelpers.IsKnown accepts.
    /// </summary>
    public const int Handgun = 0;
    public const int Shotgun = 1;
    public const int Energy = 2;
    public const int Rifle = 3;
    public const int Artillery = 4;
    public const int LMG = 5;
    public const int Cryo = 6;
    public const int Mortar = 7;
    public const int Ar = 8;
    public const int FlameTower = 9;
    public const int Sniper = 10;
    public const int SMG = 11;
    public const int RocketLauncher = 12;
    public const int RocketArtillery = 13;
    public const int Tank = 14;
    public const int MachineGunBunker = 15;
    public const int Factory = 16;
    public const int SupplyDepot = 17;
    public const int CommandCenter = 18;
    public const int Bomber = 19;
    public const int Drone = 20;
    public const int Helicopter = 21;
    /// <summary>
    /// This and the next three form the range tested by IsAlienTower; another kind placed between
    /// them would count as alien.
    /// </summary>
    public const int AlienPlasma = 22;
    public const int AlienLaser = 23;
    public const int AlienPoison = 24;
    public const int AlienOmega = 25;
    /// <summary>
    /// 98 and 99 lie outside the run from 0 to 25, so they must not be used as an index into a
    /// 26-entry per-kind array.
    /// </summary>
    public const int FlyingPlatformMinigun = 98;
    public const int AllyBaseBallista = 99;
}
