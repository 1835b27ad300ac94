using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>Builds the artillery: its long barrel with one launch clip, the dead zone, the shell pool and the bomblet's template.</summary>
public static class ArtilleryTowerBuilder
{
    public const float Reach = 2.8f;
    public const float DeadZone = 0.9f;
    public const int ShellPool = 4;
    public const float ShellSpeed = 7f;

    public static TowerController Build(Vector3 position)
    {
        artilleryTower tower = TowerBuilder.Build<artilleryTower>(TowerNumber.Artillery, position, Reach, Arm);
        GunRig.Finish(tower);
        tower.SuperUpgradeGlow = InfantryTowerBuilder.Glow(tower.transform);
        return tower;
    }

    private static void Arm(artilleryTower t)
    {
        BombardmentRig.DeadZone(t, DeadZone);
        ArtilleryController launcher = GunRig.Equip<ArtilleryController>(t, null, 0.5f);
        launcher.Artillery = t;
        BombardmentRig.BombletTemplate(t);
        t.ShellsList.AddRange(BombardmentRig.Shells(t, ShellPool, ShellSpeed, null));
    }
}
