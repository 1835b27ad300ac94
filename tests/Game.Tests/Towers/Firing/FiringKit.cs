using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Firing;

/// <summary>A plain gun tower on the base firing frame, as the gun kinds build theirs.</summary>
public class GunTower : TowerController
{
    public override void TowerAction() => FiringStep(BulletList);
}

/// <summary>Gun towers with their pool and shoot controller, enemies that take hits, and a shell that records alerts.</summary>
internal static class FiringKit
{
    /// <summary>A gun tower; without <paramref name="animated"/> it has no attack animation, so an attack it starts never launches.</summary>
    public static GunTower Gun(Vector3 at, float range = 3f, int pool = 2, int ammo = 6, bool animated = true)
    {
        GunTower tower = TowerTestKit.Tower<GunTower>(at, range, "Gun");
        var turret = new GameObject("Turret");
        turret.transform.SetParent(tower.transform, false);
        tower.rotationObject = turret;
        tower.fireRateTower = 1f;
        tower.reloadTime = 2f;
        tower.fullAmmo = ammo;
        tower.Ammo = ammo;
        tower.bulletSpeed = 10f;
        tower.bulletDamage = 10f;
        tower.bulletCritMultiplier = 2f;
        if (animated)
        {
            GunRig.Equip<ShootController, BulletController>(tower, pool);
        }
        else
        {
            for (int i = 0; i < pool; i++)
            {
                tower.BulletList.Add(GunRig.Bullet<BulletController>(tower.transform, "Projectiles/bullet", i));
            }
            tower.CurrentBullet = -1;
        }
        return tower;
    }

    /// <summary>An enemy that stands still and takes damage, with a body in range triggers.</summary>
    public static EnemyController Enemy(string name, Vector3 at, float hp = 1000f, float toEnd = 5f)
    {
        EnemyController e = TowerTestKit.Enemy(name, at, (decimal)hp, toEnd);
        e.setStatsInstantiate(0f, 1f, 5, hp, 1, 0, false, 0, false, false, false, false, false, 0, 0, 0);
        e.currentHP = (decimal)hp;
        e.distanceToEnd = toEnd;
        // Aim at the body itself, so a straight shot at the aim point passes through its collider.
        e.PivotOffset = 0f;
        return e;
    }

    public static BulletController Shot(TowerController tower, EnemyController target, float damage = 10f, float crit = 0f, int type = 0)
    {
        BulletController b = tower.BulletList.Count > 0 ? tower.BulletList[0] : GunRig.Bullet<BulletController>(tower.transform, "Projectiles/bullet", 0);
        b.towerThatCreatedBullet = tower;
        b.target = target;
        b.damage = damage;
        b.critChance = crit;
        b.critMultiplier = 2f;
        b.type = type;
        return b;
    }

    internal sealed class AlertShell : IAppShell
    {
        public readonly List<string> alerts = new();

        public void displayAlert(string textToAlert, float timeToAlert) => alerts.Add(textToAlert);

        public void changeScene(string scene, float time)
        {
        }
    }
}
