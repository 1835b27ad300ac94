using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// A bullet that flies straight on along its aim and strikes up to <see cref="maxHits"/> enemies
/// on its line, each when it reaches it; whatever it had listed and not yet reached is struck when
/// it leaves the screen.
/// </summary>
public class PierceBulletController : BulletController
{
    public List<EnemyController> EnemyList = new();
    public List<float> DistanceList = new();
    public int CountImpacts;
    public Vector3 StartPosition;
    public int maxHits;
    public EnemyController? e;
    public RaycastHit2D[] hits = Array.Empty<RaycastHit2D>();
    private static RaycastHit2D[] sharedHits = new RaycastHit2D[32];
    public int layerMask = 1 << LayerNumber.Enemy;
    public bool _invisible;

    public override void OnEnable()
    {
        base.OnEnable();
        SetBullet();
        DetectEnemies();
        _invisible = false;
    }

    public override void OnDisable()
    {
        StopAllCoroutines();
        target = null;
    }

    /// <summary>A piercing bullet is never landed early.</summary>
    public override void goToPosition()
    {
    }

    public override void Update()
    {
        if (!_invisible)
        {
            transform.position += transform.up * (speed * Time.deltaTime);
            if (Sprite != null)
            {
                Sprite.enabled = true;
            }
        }
        CheckForNextImact();
    }

    public override void OnBecameInvisible() => DeactivateBullet();

    public void SetBullet()
    {
        DistanceList.Clear();
        EnemyList.Clear();
        StartPosition = transform.position;
        CountImpacts = 0;
    }

    /// <summary>Lists the live enemies on the line ahead, nearest first, up to the bullet's limit.</summary>
    public void DetectEnemies()
    {
        // Every hit along the ray, into one buffer for all piercing bullets (each reads it out at once),
        // grown until it holds them all: a bullet of its own each would grow its own along a crowd.
        hits = sharedHits;
        int count;
        while ((count = Physics2D.RaycastNonAlloc(transform.position, transform.up, hits, float.PositiveInfinity, layerMask)) == hits.Length)
        {
            hits = new RaycastHit2D[hits.Length * 2];
            sharedHits = hits;
        }
        for (int i = 0; i < count; i++)
        {
            RaycastHit2D hit = hits[i];
            if (EnemyList.Count >= maxHits)
            {
                break;
            }
            Transform? parent = hit.collider != null ? hit.collider.transform.parent : null;
            EnemyController? enemy = parent != null ? parent.GetComponent<EnemyController>() : null;
            if (enemy != null && CanDetectEnemy(enemy))
            {
                EnemyList.Add(enemy);
                DistanceList.Add(hit.distance);
            }
        }
    }

    public bool CanDetectEnemy(EnemyController enemy)
    {
        GameController game = GameController.Instance;
        if (game != null && game.flyingPlatformMode && enemy.isUnderFlyingPlatform)
        {
            return false;
        }
        return IsEnemyLive(enemy) && !EnemyList.Contains(enemy);
    }

    public bool IsEnemyLive(EnemyController enemy) => enemy.currentHP > 0m;

    /// <summary>At most one strike a frame, when the bullet has come as far as the next listed enemy.</summary>
    public void CheckForNextImact()
    {
        if (CountImpacts < EnemyList.Count && IsBulletNearEnemy())
        {
            AddDamage(EnemyList[CountImpacts]);
        }
    }

    public bool IsBulletNearEnemy() => DistanceList[CountImpacts] <= Vector3.Distance(StartPosition, transform.position);

    public void AddDamage(EnemyController enemy)
    {
        CountImpacts++;
        TowerController? tower = towerThatCreatedBullet;
        if (tower == null || enemy == null)
        {
            return;
        }
        e = enemy;
        enemy.lastHitFrom = tower;
        enemy.lastHitFromTowerTime = Time.time;
        bool critical = TowerController.RollCritical(critChance);
        if (critical)
        {
            tower.PlayCritFeedback();
        }
        enemy.takeDamage(damage, critical, critMultiplier, tower.canDamageAliens || tower.CanDamageAliensBuffFromCommandCenter,
            tower.EnergyMultiplierFromTower, null, tower.largeEnemyMultiplier, tower.alienEnemyMultiplier, false,
            tower.armorMultiplier, tower.RemoveBerserk, 1f);
        if (CountImpacts > EnemyList.Count)
        {
            CountImpacts = EnemyList.Count;
        }
        if (CountImpacts < maxHits)
        {
            DetectEnemies();
        }
        else
        {
            gameObject.SetActive(false);
        }
    }

    /// <summary>Off the screen: every listed enemy not yet reached is struck now, and the bullet goes.</summary>
    public void DeactivateBullet()
    {
        _invisible = true;
        if (CountImpacts < EnemyList.Count && CountImpacts < maxHits)
        {
            for (int i = CountImpacts; i < EnemyList.Count; i++)
            {
                if (!gameObject.activeSelf)
                {
                    break;
                }
                AddDamage(EnemyList[i]);
            }
        }
        target = null;
        gameObject.SetActive(false);
    }
}
