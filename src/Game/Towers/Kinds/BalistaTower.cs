using Revoduvev.Engine.EventSystems;
using Revoduvev.Game.Allies;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// A camp's ballista: placed by the camps from camp level 3, it cannot be bought, moved or
/// upgraded, and shoots only while it holds its list's shot token, then passes the token on.
/// Its bolts count for its camp. A tap opens its camp's panel.
/// </summary>
public class BalistaTower : TowerController
{
    public const string ArrowShot = "arrowShot";

    public bool showRange;
    /// <summary>"left" or "right", set by the camps.</summary>
    public string BalistaSide = "left";
    /// <summary>This ballista holds its list's shot token.</summary>
    public bool canShootBalista;

    public override void Awake()
    {
        beingPlaced = false;
        base.Awake();
        canDrag = false;
        if (towerRange != null)
        {
            towerRange.hideRangeCircle();
        }
    }

    /// <summary>The camps' set-up when they add the ballista: <paramref name="fireRate"/> is its share of the list's interval.</summary>
    public void setTowerStats(float fireRate)
    {
        SetFireInterval(fireRate);
        towerNum = TowerNumber.AllyBaseBallista;
        spentOnTower = towerCost;
        bulletSpeed = 35f;
        bulletDamage = 34f + ResearchBallistaDamage;
        towerName = "Ballista Tower";
        fullAmmo = 10;
        Ammo = 10;
        reloadTime = 3.15f;
        angleOffset = 90f;
        canDamageAliens = true;
        canSeeCamo = true;
    }

    /// <summary>The research bonus to every ballista's damage, 0 without it.</summary>
    public static float ResearchBallistaDamage
    {
        get
        {
            Battle.Controller.GameController game = Battle.Controller.GameController.Instance;
            return game != null && game.rc != null ? game.rc.allyBallistaDamage : 0f;
        }
    }

    /// <summary>Moves the range area to the point it guards (the camps' centre or the side's range).</summary>
    public void SetRange(Vector3 position)
    {
        if (towerRange != null)
        {
            towerRange.transform.position = position;
        }
    }

    public override void TowerAction()
    {
        if (ReloadStep())
        {
            return;
        }
        AcquireTargetIfNoTarget();
        if (enemyTarget == null || !canShootBalista)
        {
            return;
        }
        RotationAtEnemy();
        // The camps set lastShotTime to the moment the turn began: here it is a time, not an accumulator.
        if (Time.time - lastShotTime > fireRateTower / FireRateMultiplierFromCommandCenter)
        {
            ShootBullet();
            PassTurn();
        }
    }

    private void PassTurn()
    {
        AllyBase camps = AllyBase.Instance;
        if (camps == null)
        {
            return;
        }
        if (!camps.SeparateBalista)
        {
            camps.SetShootCounter();
        }
        else if (BalistaSide == "left")
        {
            camps.SetShootCounterLeft();
        }
        else
        {
            camps.SetShootCounterRight();
        }
    }

    public override void ShootBullet()
    {
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx(ArrowShot);
        }
        PointAtEnemy();
        if (bullet != null && bullet.gameObject.activeSelf)
        {
            bullet.goToPosition();
        }
        Firing = fireAnimNum;
        if (bullet != null && bulletOrigin != null)
        {
            bullet.transform.position = bulletOrigin.transform.position;
        }
    }

    public override void RotationAtEnemy() => TurnLikeBallista(smooth: true);

    public override void PointAtEnemy() => TurnLikeBallista(smooth: false);

    /// <summary>A ballista has no upgrades.</summary>
    public override void specificTowerUpgrade(string upgrade)
    {
    }

    /// <summary>Its bolts count for its camp, as a ballista's and not a troop's.</summary>
    public override void MarkLastHit(EnemyController enemy)
    {
        enemy.lastHitFromCamp = BalistaSide;
        enemy.lastHitFromCampTime = Time.time;
        enemy.isLastHitFromCampByAlly = false;
    }

    /// <summary>A tap opens the panel of its camp, and the camps' own taps wait until it closes.</summary>
    public override void OnPointerDown(PointerEventData eventData)
    {
        Battle.Controller.GameController game = Battle.Controller.GameController.Instance;
        if (game != null && game.placingTower)
        {
            return;
        }
        BaseClick.OpenPanel(BalistaSide);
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
