/*
 * Assembles two shell-firing towers from shared steps. Mortar and Artillery each pass their
 * figures and a load callback to the private Build, which sets the dead zone, equips the launcher
 * and lets the callback link launcher to tower and fill ShellsList. Finishing the gun and adding
 * the super upgrade glow come last, once the tower exists.
 */
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// Builds the towers that lob shells: a barrel with one launch clip, the dead zone round the tower
/// and the pool of shells; the mortar's shells carry the shrapnel ring, the artillery its bomblets.
/// </summary>
public static class ShellTowerBuilder
{
    public const float MortarReach = 2.3f;
    /// <summary>
    /// Must stay below the reach: 0.8 inside 2.3 leaves a ring 1.5 wide.
    /// </summary>
    public const float MortarDeadZone = 0.8f;
    /// <summary>
    /// ShellController.setStats ignores the speed it is given, so a shell's flight speed has to be
    /// on it from the start.
    /// </summary>
    public const float MortarShellSpeed = 5.5f;
    public const float ArtilleryReach = 2.8f;
    public const float ArtilleryDeadZone = 0.9f;
    public const float ArtilleryShellSpeed = 7f;
    public const int ShellPool = 4;

    public static TowerController Mortar(Vector3 position) =>
        Build<mortarTower, MortarController>(TowerNumber.Mortar, position, MortarReach, MortarDeadZone, 0.36f, (t, launcher) =>
        {
            launcher.MortarTower = t;
            launcher.gameObject.AddComponent<MortarShellCorection>().MortarTower = t;
            t.ShellsList.AddRange(BombardmentRig.Shells(t, ShellPool, MortarShellSpeed, BombardmentRig.ShrapnelTemplate(t)));
        });

    public static TowerController Artillery(Vector3 position) =>
        Build<artilleryTower, ArtilleryController>(TowerNumber.Artillery, position, ArtilleryReach, ArtilleryDeadZone, 0.5f, (t, launcher) =>
        {
            launcher.Artillery = t;
            BombardmentRig.BombletTemplate(t);
            // The null means no shrapnel template, since ShellController bursts shrapnel only for
            // a mortarTower owner.
            t.ShellsList.AddRange(BombardmentRig.Shells(t, ShellPool, ArtilleryShellSpeed, null));
        });

    private static T Build<T, TShoot>(int kind, Vector3 position, float reach, float deadZone, float muzzle, Action<T, TShoot> load)
        where T : TowerController
        where TShoot : TowerShootController
    {
        T tower = TowerBuilder.Build<T>(kind, position, reach, t =>
        {
            BombardmentRig.DeadZone(t, deadZone);
            load(t, GunRig.Equip<TShoot>(t, null, muzzle));
        });
        GunRig.Finish(tower);
        tower.SuperUpgradeGlow = InfantryTowerBuilder.Glow(tower.transform);
        return tower;
    }
}
