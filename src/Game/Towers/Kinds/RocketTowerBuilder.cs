using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// Builds the kinds that fire exploding rockets and shells from vehicles and launchers: each with
/// its gun and launch clip, its pooled projectiles and its own parts.
/// </summary>
public static class RocketTowerBuilder
{
    public const float LauncherReach = 1.9f;
    public const int LauncherRockets = 3;
    public const float LauncherMuzzle = 0.42f;

    public static TowerController Launcher(Vector3 position)
    {
        RocketLauncherTower tower = TowerBuilder.Build<RocketLauncherTower>(TowerNumber.RocketLauncher, position, LauncherReach, t =>
        {
            GunRig.Equip<RocketLauncherShootController>(t, null, LauncherMuzzle).RocketLauncher = t;
            for (int i = 0; i < LauncherRockets; i++)
            {
                t.RocketsList.Add(ExplosionRig.Rocket(t.transform, i));
            }
            t.CurrentBullet = -1;
        });
        return Finish(tower);
    }

    private static TowerController Finish(TowerController tower)
    {
        GunRig.Finish(tower);
        tower.SuperUpgradeGlow = InfantryTowerBuilder.Glow(tower.transform);
        return tower;
    }
}
