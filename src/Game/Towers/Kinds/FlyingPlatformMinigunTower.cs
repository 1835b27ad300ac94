/*
 * Runs a platform-mounted gun that picks targets from one quarter of its range and launches its
 * own shots. Awake loads the statistics, then each TowerAction call handles reloading, advances
 * the shot timer, looks for a target if none is held, turns the gun and fires when ready. The
 * search lends the quarter's enemies to the inherited acquireTarget by swapping the enemiesInRange
 * list for its duration. ShootBullet calls the shoot controller directly, because the fire clip
 * built for this gun carries no launch event.
 */
using Revoduvev.Engine.EventSystems;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Modes.Platform;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// A minigun on the flying platform: it covers one quarter of the circle around the platform,
/// takes its statistics from the platform's upgrade levels, and fires on its own interval
/// (no animation event). Touching, dragging and upgrading it do nothing.
/// </summary>
public class FlyingPlatformMinigunTower : TowerController
{
    public const string ShotSound = "Smg2";

    public CircleQuadrant rangeQuadrant;
    /// <summary>The enemies of its quarter found by the last search; kept to reuse its storage.</summary>
    public List<EnemyController> enemiesInQuadrantPreview = new();
    /// <summary>
    /// Assigned by the builder after the component exists; while it is null a shot still resets the
    /// timer and plays its sound, but launches nothing.
    /// </summary>
    public ShootControllerPlatformMinigun? shootController;

    public override void Awake()
    {
        // Cleared before base.Awake so the inherited set-up already sees a placed tower; canDrag
        // is set after it so that set-up cannot overwrite the value.
        beingPlaced = false;
        base.Awake();
        canDrag = false;
        if (towerRange != null)
        {
            towerRange.hideRangeCircle();
        }
        setTowerStats();
    }

    public void setTowerStats()
    {
        FlyingPlatformGameplaySettings s = Data.Content.ScriptableObjectContainer.PlatformSettings ?? new FlyingPlatformGameplaySettings();
        GameController game = GameController.Instance;
        // First-time play takes fixed levels from the settings instead of the player's saved
        // upgrades; with no player loaded, a fresh record supplies the levels.
        bool first = game != null && game.IsPlayingFirstTimeFlyingPlatform();
        PlayerData? p = GameController.Player;
        FlyingPlatformModel record = p != null ? p.GetPlatformData(false) : new FlyingPlatformModel();
        float interval = s.GetMinigunFireRate(first ? s.firstTimeMinigunFireRateUpgradeLevel : record.fireRateUpgrade);
        float damage = s.GetMinigunDamage(first ? s.firstTimeMinigunDamageUpgradeLevel : record.damageUpgrade);
        int magazine = s.GetMinigunFullAmmo(first ? s.firstTimeMinigunAmmoUpgradeLevel : record.ammoUpgrade);
        float reload = s.GetMinigunReloadTime(first ? s.firstTimeMinigunReloadUpgradeLevel : record.reloadUpgrade);
        fireRateTower = interval;
        OriginalFireRate = interval;
        towerNum = TowerNumber.FlyingPlatformMinigun;
        bulletSpeed = 35f;
        bulletDamage = damage;
        towerName = "Platform Minigun Tower";
        fullAmmo = magazine;
        // Each call also refills the magazine, so calling this mid-battle discards the current
        // ammo count.
        Ammo = magazine;
        reloadTime = reload;
        // GunRig.Finish turns the drawn gun by 90 minus this offset, so 90 leaves the picture
        // unrotated.
        angleOffset = 90f;
        canDamageAliens = true;
        spentOnTower = towerCost;
        canSeeCamo = true;
    }

    /// <summary>Moves the range object to a world position.</summary>
    public void SetRange(Vector3 position)
    {
        if (towerRange != null)
        {
            towerRange.transform.position = position;
        }
    }

    /// <summary>Whether a point lies in this gun's quarter, measured from its range object; points on an axis belong to both sides.</summary>
    public bool IsInTowerQuadrant(Vector2 enemyPosition)
    {
        Vector3 origin = towerRange != null ? towerRange.transform.position : transform.position;
        return InQuadrant(rangeQuadrant, enemyPosition.x - origin.x, enemyPosition.y - origin.y);
    }

    /// <summary>
    /// An offset of (0, 2) counts as both upper quarters and (0, 0) as all four; a value outside
    /// the four named quarters accepts every point.
    /// </summary>
    public static bool InQuadrant(CircleQuadrant quadrant, float dx, float dy) => quadrant switch
    {
        CircleQuadrant.UpperLeft => dy >= 0f && dx <= 0f,
        CircleQuadrant.UpperRight => dy >= 0f && dx >= 0f,
        CircleQuadrant.LowerLeft => dy <= 0f && dx <= 0f,
        CircleQuadrant.LowerRight => dy <= 0f && dx >= 0f,
        _ => true,
    };

    public override void TowerAction()
    {
        if (ReloadStep())
        {
            return;
        }
        if (!IsReadyToShoot())
        {
            // lastShotTime holds elapsed seconds, not a clock time: it grows here until the gun is
            // ready and ShootBullet sets it back to zero. It stands still during a reload, which
            // returns earlier.
            lastShotTime += Time.deltaTime;
        }
        if (enemyTarget == null)
        {
            FindTargetInQuadrant();
        }
        if (enemyTarget == null)
        {
            return;
        }
        RotationAtEnemy();
        if (IsReadyToShoot())
        {
            ShootBullet();
        }
    }

    /// <summary>The target is chosen among the in-range enemies of its quarter only; the tower's own list is put back after.</summary>
    private void FindTargetInQuadrant()
    {
        // Null entries must go first, since the loop reads each enemy's transform.
        enemiesInRange.RemoveAll(static e => e == null);
        enemiesInQuadrantPreview.Clear();
        foreach (EnemyController e in enemiesInRange)
        {
            Vector3 p = e.transform.position;
            if (IsInTowerQuadrant(new Vector2(p.x, p.y)))
            {
                enemiesInQuadrantPreview.Add(e);
            }
        }
        if (enemiesInQuadrantPreview.Count == 0)
        {
            return;
        }
        // acquireTarget takes no list, so the quarter's enemies stand in for enemiesInRange while
        // it runs.
        List<EnemyController> own = enemiesInRange;
        enemiesInRange = enemiesInQuadrantPreview;
        try
        {
            enemyTarget = acquireTarget();
        }
        catch (Exception ex) when (ex is InvalidOperationException or NullReferenceException or ArgumentException)
        {
            Debug.LogWarning("The minigun's target choice failed: " + ex.Message);
            enemyTarget = null;
        }
        finally
        {
            // Runs even when an exception is not caught above, so the tower's full in-range list
            // always returns and the two fields never end up sharing one list.
            enemiesInQuadrantPreview = enemiesInRange;
            enemiesInRange = own;
        }
    }

    public override void ShootBullet()
    {
        lastShotTime = 0f;
        GameController game = GameController.Instance;
        PlayerData? p = GameController.Player;
        // Shots count toward the player's total only outside flying platform mode.
        if ((game == null || !game.flyingPlatformMode) && p != null)
        {
            p.projectilesFired += 1;
        }
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx(ShotSound);
        }
        // Snaps the gun onto the target before launching, as the smooth turn may still lag behind
        // it.
        PointAtEnemy();
        // The builder gives this gun a single bullet, so one still in flight is dealt with before
        // Shoot uses it again.
        if (bullet != null && bullet.gameObject.activeSelf)
        {
            bullet.goToPosition();
        }
        Firing = fireAnimNum;
        if (shootController != null)
        {
            shootController.Shoot();
        }
        if (bullet != null && bulletOrigin != null)
        {
            bullet.transform.position = bulletOrigin.transform.position;
        }
    }

    public override void RotationAtEnemy() => TurnLikeBallista(smooth: true);

    public override void PointAtEnemy() => TurnLikeBallista(smooth: false);

    public override void specificTowerUpgrade(string upgrade)
    {
    }

    /// <summary>
    /// The empty body replaces the inherited handler; removing this or the overrides below would
    /// bring the base tower's input handling back.
    /// </summary>
    public override void OnPointerDown(PointerEventData eventData)
    {
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
    }

    public override void OnBeginDrag(PointerEventData eventData)
    {
    }

    public override void OnDrag(PointerEventData eventData)
    {
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
    }
}
