/*
 * Answers what a tower number is and can do, using only switches and ranges over the TowerNumber
 * constants. Each number from 0 to 25 falls in exactly one of the four categories. Predicates that
 * list the kinds that qualify default to false, while those that list the exceptions default to
 * true and therefore ask IsKnown first.
 */
namespace Revoduvev.Game.Core;

/// <summary>
/// Category and capability of each tower kind. Every predicate is false for a number outside the
/// tower table; the flying-platform minigun (98) and the ballista (99) belong to no category.
/// </summary>
public static class TowerHelpers
{
    public static bool IsInfantryTower(int towerNum) => towerNum switch
    {
        TowerNumber.Handgun or TowerNumber.Shotgun or TowerNumber.Rifle or TowerNumber.LMG or TowerNumber.Ar
            or TowerNumber.FlameTower or TowerNumber.Sniper or TowerNumber.SMG or TowerNumber.RocketLauncher
            or TowerNumber.MachineGunBunker => true,
        _ => false,
    };

    public static bool IsBombardmentTower(int towerNum) => towerNum switch
    {
        TowerNumber.Artillery or TowerNumber.Mortar or TowerNumber.RocketArtillery or TowerNumber.Tank
            or TowerNumber.Bomber or TowerNumber.Helicopter => true,
        _ => false,
    };

    public static bool IsSupportTower(int towerNum) => towerNum switch
    {
        TowerNumber.Energy or TowerNumber.Cryo or TowerNumber.Factory or TowerNumber.SupplyDepot
            or TowerNumber.CommandCenter or TowerNumber.Drone => true,
        _ => false,
    };

    /// <summary>
    /// A range test, so the alien numbers must stay contiguous from AlienPlasma to AlienOmega.
    /// </summary>
    public static bool IsAlienTower(int towerNum) => towerNum is >= TowerNumber.AlienPlasma and <= TowerNumber.AlienOmega;

    /// <summary>
    /// The machine gun bunker, factory, bomber and drone can attack yet cannot prioritize. 98 and
    /// 99 fall to the default and give true.
    /// </summary>
    public static bool IsAbleToPrioritizeEnemies(int towerNum) => IsKnown(towerNum) && towerNum switch
    {
        TowerNumber.Energy or TowerNumber.MachineGunBunker or TowerNumber.Factory or TowerNumber.SupplyDepot
            or TowerNumber.CommandCenter or TowerNumber.Bomber or TowerNumber.Drone => false,
        _ => true,
    };

    public static bool CanAttack(int towerNum) => IsKnown(towerNum) && towerNum switch
    {
        TowerNumber.Energy or TowerNumber.SupplyDepot or TowerNumber.CommandCenter => false,
        _ => true,
    };

    /// <summary>
    /// Artillery, mortar and bomber can attack but are listed here as not reloading.
    /// </summary>
    public static bool CanReload(int towerNum) => IsKnown(towerNum) && towerNum switch
    {
        TowerNumber.Energy or TowerNumber.Artillery or TowerNumber.Mortar or TowerNumber.SupplyDepot
            or TowerNumber.CommandCenter or TowerNumber.Bomber => false,
        _ => true,
    };

    /// <summary>
    /// Of these four, only the drone also passes CanAttack.
    /// </summary>
    public static bool CanBuffTowersInRange(int towerNum) => towerNum switch
    {
        TowerNumber.Energy or TowerNumber.SupplyDepot or TowerNumber.CommandCenter or TowerNumber.Drone => true,
        _ => false,
    };

    /// <summary>The shells of these kinds land with a spread.</summary>
    public static bool HasInaccuracy(int towerNum) => towerNum switch
    {
        TowerNumber.Artillery or TowerNumber.Mortar or TowerNumber.RocketArtillery or TowerNumber.Bomber => true,
        _ => false,
    };

    /// <summary>
    /// Keeps the default-true switches from accepting unused numbers such as 26 or -1. A new kind
    /// outside 0 to 25 must be added here, or the three predicates that call this return false for
    /// it.
    /// </summary>
    private static bool IsKnown(int towerNum) =>
        towerNum is >= TowerNumber.Handgun and <= TowerNumber.AlienOmega
        || towerNum == TowerNumber.FlyingPlatformMinigun
        || towerNum == TowerNumber.AllyBaseBallista;
}
