using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// One beam of the laser turret. The turret tells it which enemy to hold and, once a fire
/// interval, asks for a damage tick; the beam draws itself from the muzzle to that enemy every
/// frame. On a ramping turret each tick on the same enemy widens the beam and raises the
/// turret's shared damage, and any change of enemy puts both back at once.
/// </summary>
public class LaserShootController : MonoBehaviour
{
    public TowerController? Tower;
    /// <summary>The owner seen as its own kind; found when the beam starts.</summary>
    public AlienLaserTurretTower? LaserTower;
    public float NormalWidth = 0.01521873f;
    public float MaxWidth = 0.09f;
    public float RampingChangeWidthStep = 0.015f;
    public EnemyController? enemy;
    public LineRenderer? Laser;
    /// <summary>The enemy the running ramp was built on.</summary>
    public EnemyController? prevEnemy;

    public override void Start() => LaserTower = Turret;

    public override void Update() => DrawLaser();

    /// <summary>The turret as its kind, also before this beam's first frame (the turret may tick in the frame that made it).</summary>
    private AlienLaserTurretTower? Turret
    {
        get
        {
            if (LaserTower == null && Tower != null)
            {
                LaserTower = Tower as AlienLaserTurretTower;
            }
            return LaserTower;
        }
    }

    private bool Ramping => Turret != null && Turret.Ramping;

    public void DrawLaser()
    {
        TowerController? tower = Tower;
        if (tower == null || Laser == null)
        {
            return;
        }
        // An enemy at exactly 0 health still holds the beam until the range lets it go.
        if (enemy != null && enemy.currentHP >= 0m)
        {
            if (Ramping && prevEnemy != enemy)
            {
                ResetDamage();
                prevEnemy = enemy;
            }
            if (Laser.positionCount != 2)
            {
                Laser.positionCount = 2;
            }
            Vector3 from = tower.bulletOrigin != null ? tower.bulletOrigin.transform.position : tower.transform.position;
            Laser.SetPosition(0, from);
            Laser.SetPosition(1, enemy.transform.position);
        }
        else if (Laser.positionCount > 0)
        {
            if (Ramping)
            {
                ResetDamage();
                prevEnemy = null;
            }
            Laser.positionCount = 0;
        }
        if (tower.enemiesInRange.Count > 0)
        {
            return;
        }
        AlienLaserTurretTower? turret = Turret;
        if (turret != null && turret.Ramping && tower.bulletDamage != turret.OriginalBulletDamage)
        {
            ResetDamage();
            prevEnemy = null;
        }
        enemy = null;
        Laser.positionCount = 0;
    }

    /// <summary>The beam back to its thin look, and the turret's damage back to where a ramp starts.</summary>
    public void ResetDamage()
    {
        if (Laser != null)
        {
            Laser.startWidth = NormalWidth;
            Laser.endWidth = NormalWidth;
        }
        AlienLaserTurretTower? turret = Turret;
        if (turret != null)
        {
            turret.bulletDamage = turret.OriginalBulletDamage;
        }
    }

    /// <summary>One tick on the held enemy: never critical, and on fire shots it also burns.</summary>
    public void GiveDamageToEnemy()
    {
        TowerController? tower = Tower;
        EnemyController? target = enemy;
        if (tower == null || target == null)
        {
            return;
        }
        AlienLaserTurretTower? turret = Turret;
        bool ramping = turret != null && turret.Ramping;
        if (ramping && turret != null)
        {
            if (Laser != null)
            {
                Laser.startWidth += RampingChangeWidthStep;
                Laser.endWidth += RampingChangeWidthStep;
                if (Laser.endWidth > MaxWidth)
                {
                    Laser.startWidth = MaxWidth;
                    Laser.endWidth = MaxWidth;
                }
            }
            tower.bulletDamage = Math.Min(tower.bulletDamage * turret.RampingMultiplier, turret.MaxRampingDamage);
        }
        tower.MarkLastHit(target);
        target.takeDamage(tower.bulletDamage, false, tower.bulletCritMultiplier, tower.canDamageAliens || tower.CanDamageAliensBuffFromCommandCenter,
            tower.EnergyMultiplierFromTower, null, 1f, 1f, false, tower.armorMultiplier, false, 1f);
        if (tower.projectileProperty == Core.BulletType.FireBullet && (ramping || target.alive))
        {
            target.giveFireDamage(tower.bulletDamageEffect, tower.flameEfectTime);
        }
    }

    /// <summary>The turret starts to reload: the ramp ends and the beam goes dark.</summary>
    public void StartReloading()
    {
        ResetDamage();
        enemy = null;
        if (Laser != null)
        {
            Laser.positionCount = 0;
        }
    }
}
