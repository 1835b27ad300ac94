/*
 * Turns a tower number into the fixed English name shown for it, through one switch over the
 * TowerNumber constants. It keeps no state and does no lookup in the current culture, so the same
 * number gives the same text. An unmatched number ends in a SwitchExpressionException that carries
 * the number, which is why the compiler services namespace is imported.
 */
using System.Runtime.CompilerServices;

namespace Revoduvev.Game.Core;

/// <summary>
/// The arms cover 0 to 25, 98 and 99, so 26 throws rather than giving a fallback text. A kind added
/// to TowerNumber needs its own arm here before its number is passed in.
/// </summary>
public static class NameHelpers
{
    /// <summary>The display name of a tower kind; a number outside the tower table is an unmatched value.</summary>
    public static string GetTowerName(int towerNum) => towerNum switch
    {
        TowerNumber.Handgun => "Handgun Tower",
        TowerNumber.Shotgun => "Shotgun Tower",
        TowerNumber.Energy => "Energy Tower",
        TowerNumber.Rifle => "Rifle Tower",
        TowerNumber.Artillery => "Artillery Tower",
        TowerNumber.LMG => "Light Machine Gun Tower",
        TowerNumber.Cryo => "Cryogenic Tower",
        TowerNumber.Mortar => "Mortar Tower",
        TowerNumber.Ar => "AR Tower",
        TowerNumber.FlameTower => "Flame Tower",
        TowerNumber.Sniper => "Sniper Tower",
        TowerNumber.SMG => "Submachine Gun Tower",
        TowerNumber.RocketLauncher => "Rocket Launcher Tower",
        TowerNumber.RocketArtillery => "Rocket Artillery Tower",
        TowerNumber.Tank => "Tank Tower",
        TowerNumber.MachineGunBunker => "Machine Gun Bunker Tower",
        TowerNumber.Factory => "Factory Tower",
        TowerNumber.SupplyDepot => "Supply Depot Tower",
        TowerNumber.CommandCenter => "Command Center Tower",
        TowerNumber.Bomber => "Bomber Tower",
        TowerNumber.Drone => "Drone Tower",
        TowerNumber.Helicopter => "Helicopter Tower",
        TowerNumber.AlienPlasma => "Alien Plasma Tower",
        TowerNumber.AlienLaser => "Alien Laser Tower",
        TowerNumber.AlienPoison => "Alien Poison Tower",
        TowerNumber.AlienOmega => "Alien Omega Tower",
        TowerNumber.FlyingPlatformMinigun => "Flying Platform Minigun Tower",
        TowerNumber.AllyBaseBallista => "Ballista",
        _ => throw new SwitchExpressionException(towerNum),
    };
}
