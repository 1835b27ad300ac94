using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>Builds the mortar: its fat tube with one launch clip, the dead zone, the shell pool and the shrapnel ring's template.</summary>
public static class MortarTowerBuilder
{
    public const float Reach = 2.3f;
    public const float DeadZone = 0.8f;
    public const int ShellPool = 4;
    public const float ShellSpeed = 5.5f;

    public static TowerController Build(Vector3 position)
    {
        mortarTower tower = TowerBuilder.Build<mortarTower>(TowerNumber.Mortar, position, Reach, Arm);
        GunRig.Finish(tower);
        tower.SuperUpgradeGlow = InfantryTowerBuilder.Glow(tower.transform);
        return tower;
    }

    private static void Arm(mortarTower t)
    {
        BombardmentRig.DeadZone(t, DeadZone);
        MortarController launcher = GunRig.Equip<MortarController>(t, null, 0.36f);
        launcher.MortarTower = t;
        launcher.gameObject.AddComponent<MortarShellCorection>().MortarTower = t;
        t.ShellsList.AddRange(BombardmentRig.Shells(t, ShellPool, ShellSpeed, BombardmentRig.ShrapnelTemplate(t)));
    }
}
