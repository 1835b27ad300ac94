using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// A shotgun pellet: switched on with its shot, it leaves the gun along its own spread and flies to
/// the edge of the tower's range, hitting the first enemy it passes through.
/// </summary>
public class ShotgunSuperUpgrade : BulletController
{
    public const float ArrivalDistance = 0.01f;

    public GameObject? ParentObject;
    public Vector3 FinalPosition;
    /// <summary>Only fired once the laboratory unlocked the extra pellets.</summary>
    public bool isEnabledThroughLabResearch;
    /// <summary>The pellet's turn within its shot, restored when it returns to the gun.</summary>
    public float spreadAngle;

    /// <summary>The pellet is set up from its tower rather than by the shooter.</summary>
    public override void OnEnable()
    {
        TowerController? tower = towerThatCreatedBullet;
        if (ParentObject != null && tower == null)
        {
            BulletController? shot = ParentObject.GetComponent<BulletController>();
            tower = shot != null ? shot.towerThatCreatedBullet : null;
            towerThatCreatedBullet = tower;
        }
        if (tower == null)
        {
            TurnOffBullet();
            return;
        }
        FinalPosition = tower.transform.position + transform.up * tower.CalculateRadius();
        transform.SetParent(null, true);
        damage = tower.bulletDamage * 0.1f;
        critChance = tower.bulletCritChance;
        critMultiplier = tower.bulletCritMultiplier;
        type = tower.projectileProperty;
        if (trail != null)
        {
            Revoduvev.Engine.Rendering.Gradient? colours = tower.isSuperUpgraded ? alienTracerColor : tracerColor;
            TracerColours.Show(trail, colours, ref tracerShown);
            trail.Clear();
        }
        if (isEnabledThroughLabResearch && !InfantryResearch.Current.infantryShotgunBullets)
        {
            TurnOffBullet();
        }
    }

    public override void Update()
    {
        FlyToward(FinalPosition, speed);
        if (PlanarDistance(transform.position, FinalPosition) <= ArrivalDistance)
        {
            TurnOffBullet();
        }
    }

    /// <summary>A pellet that passes out of an enemy hits it; out of its tower's range, it is spent.</summary>
    public override void OnTriggerExit2D(Revoduvev.Engine.Physics.Collider2D other)
    {
        TowerController? tower = towerThatCreatedBullet;
        if (tower == null)
        {
            target = null;
            TurnOffBullet();
            return;
        }
        if (tower.towerRange != null && other.gameObject == tower.towerRange.gameObject)
        {
            TurnOffBullet();
            return;
        }
        if (other.gameObject.layer != LayerNumber.Enemy)
        {
            return;
        }
        Transform? parent = other.transform.parent;
        Battle.Enemies.EnemyController? enemy = parent != null ? parent.GetComponent<Battle.Enemies.EnemyController>() : null;
        if (enemy != null)
        {
            target = enemy;
            transform.position = enemy.GetPosition();
            tower.TakeDamageBullet(this);
            target = null;
        }
        TurnOffBullet();
    }

    /// <summary>Back under its shot, switched off, at the shot's centre and turned along its spread again.</summary>
    public void TurnOffBullet()
    {
        if (ParentObject != null)
        {
            transform.SetParent(ParentObject.transform, false);
        }
        gameObject.SetActive(false);
        transform.localPosition = Vector3.zero;
        transform.localRotation = Quaternion.Euler(0f, 0f, spreadAngle);
    }
}
