using Revoduvev.Engine.Animation;
using Revoduvev.Engine.EventSystems;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The helicopter: a gunship hovering over its landing pad with twin miniguns, or missiles from
/// alternate pylons on path 2. Super upgraded, it leaves the pad when no enemy is in range for the
/// most advanced enemy (of its priority kind when there is one), and flies home at each wave end.
/// The pad keeps the footprint: pressing it opens the panel, pressing the helicopter does nothing.
/// </summary>
public partial class HelicopterTower : TowerController
{
    public const string Name = "Helicopter Tower";
    /// <summary>Enemies that have walked no farther than this are never flight targets.</summary>
    public const float MinimumTravelForFlight = 3f;
    public const float ArrivedDistance = 0.0001f;

    public Vector3 PlacedPosition;
    public List<RocketController> ListofRockets = new();
    public int CurrentRocketIndex;
    /// <summary>Template: the missiles' blast before research.</summary>
    public float MissileBlastRadius = 1.2f;
    public GameObject? PlatformGameObject;
    public Animator? MinigunAnimator;
    public Animator? MissileAnimator;
    public float flightSpeed = 2f;
    public bool HasMissiles;
    public bool Returning;
    public bool leftMissile = true;
    public bool IsFlyingOtherPriorityTargeting;
    public List<EnemyController> enemiesInRangeForTargeting = new();
    public List<EnemyController> EnemiesOnMapPrioritizeTargeting = new();
    public Transform? flyingPlatformModeParent;

    private float templateBlastRadius = -1f;

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    public void setTowerStats()
    {
        BeginSetUp(TowerNumber.Helicopter);
        BombardmentResearch.Values rc = BombardmentResearch.Current;
        towerName = Name;
        SetFireInterval(0.6f);
        bulletSpeed = 19f;
        bulletDamage = 66f * rc.bombardmentGeneralDamage;
        bulletCritChance = 10f + ForgeAmount(2, 0f);
        bulletCritMultiplier = 2f;
        SetUpFromCatalogue(0, 0f);
        reloadTime = 5f * rc.bombardmentGeneralReloadSpeed;
        angleOffset = 90f;
        if (templateBlastRadius < 0f)
        {
            templateBlastRadius = MissileBlastRadius;
        }
        MissileBlastRadius = templateBlastRadius + rc.bombardmentGeneralBlastRadius;
        flightSpeed = 2f;
        largeEnemyMultiplier = 1f + ForgeAmount(1, 0f);
        ApplyCompletionBonus();
        SetSmartTargeting(TowerPriorityTargeting.Armor);
        armorMultiplier = 1.5f + rc.bombardmentGeneralDamageVsArmor;
    }

    /// <summary>The first pooled bullet not in flight, or none.</summary>
    public BulletController? GetAvailableBullet()
    {
        foreach (BulletController b in BulletList)
        {
            if (b != null && !b.gameObject.activeSelf)
            {
                return b;
            }
        }
        return null;
    }

    /// <summary>The first missile not in flight, or none.</summary>
    public RocketController? GetAvailableRocket()
    {
        foreach (RocketController r in ListofRockets)
        {
            if (r != null && !r.gameObject.activeSelf)
            {
                return r;
            }
        }
        return null;
    }

    public override void TowerAction()
    {
        if (reloading)
        {
            reload();
            return;
        }
        if (ammo <= 0)
        {
            startReloading();
            return;
        }
        if (!IsReadyToShoot())
        {
            lastShotTime += Time.deltaTime;
        }
        if (enemyTarget == null)
        {
            if (isSuperUpgraded)
            {
                if (priorityTargeting != TowerPriorityTargeting.None && enemiesInRange.Count == 0 && !IsFlyingOtherPriorityTargeting)
                {
                    StartFlyingToSpecificTarget();
                }
                if (IsFlyingOtherPriorityTargeting)
                {
                    FlyingHelicopterSpecificTargetingPrioritize();
                    return;
                }
                FlyingHelicopterNormalTargetingPrioritize();
            }
            AcquireTargetIfNoTarget();
        }
        if (enemyTarget == null || !canShoot || !IsReadyToShoot())
        {
            return;
        }
        canShoot = false;
        if (HasMissiles)
        {
            if (ListofRockets.Count > 0)
            {
                CurrentRocketIndex = (CurrentRocketIndex + 1) % ListofRockets.Count;
                this.RocketController = ListofRockets[CurrentRocketIndex];
            }
            ShootMissile();
        }
        else
        {
            NextBullet(BulletList);
            ShootMinigun();
        }
    }

    /// <summary>Starts the miniguns' clip; a bullet taken in turn that still flies lands at once.</summary>
    public void ShootMinigun()
    {
        SetFiring(MinigunAnimator, fireAnimNum);
        if (bullet != null && bullet.gameObject.activeSelf)
        {
            bullet.goToPosition();
        }
    }

    /// <summary>Starts the missile clip of the pylon whose turn it is.</summary>
    public void ShootMissile()
    {
        Animator? pods = MissileAnimator;
        SetFiring(pods, fireAnimNum);
        if (pods == null || !pods.isActiveAndEnabled)
        {
            return;
        }
        pods.SetTrigger(leftMissile ? "left" : "right");
        pods.ResetTrigger(leftMissile ? "right" : "left");
    }

    public void SetFiring(Animator? weapon, int value)
    {
        if (weapon == null || weapon == animator)
        {
            Firing = value;
        }
        else if (weapon.isActiveAndEnabled)
        {
            weapon.SetInteger(FiringParameter, value);
        }
    }

    /// <summary>Placed: the pad, with the footprint that takes buffs and presses, stays here when the helicopter flies off.</summary>
    public override void SetPositionOnStart()
    {
        PlacedPosition = transform.position;
        Returning = false;
        PlatformObjectParent();
    }

    public override void PlatformObjectParent()
    {
        if (PlatformGameObject == null)
        {
            return;
        }
        if (towerBoundary != null)
        {
            towerBoundary.transform.SetParent(PlatformGameObject.transform, true);
        }
        GameController game = GameController.Instance;
        Transform? parent = game != null && game.flyingPlatformMode ? transform.parent : null;
        PlatformGameObject.transform.SetParent(parent, true);
    }

    /// <summary>Pressing the helicopter itself selects nothing; its pad opens the panel.</summary>
    public override void OnPointerDown(PointerEventData eventData)
    {
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
    }

    /// <summary>At the quick reload of a wave's end the helicopter flies home.</summary>
    public override void reload(float? reloadTime = null)
    {
        if (endWaveQuickReload)
        {
            Returning = true;
        }
        base.reload(reloadTime);
    }

    /// <summary>After every key the active weapon's clip takes the new pace.</summary>
    public override void specificTowerUpgrade(string upgrade)
    {
        float r = BombardmentResearch.Current.bombardmentHelicopterMinigun;
        switch (upgrade)
        {
            case "1,1": upgradePathLocked[1] = true; bulletCritChance += 10f; fireRateTower *= 0.5f; bulletDamage *= 0.7576f + r; fireRateAnimationMultiplier *= 2f; break;
            case "1,2": bulletDamage *= 1.4f; armorMultiplier += 0.25f; SetSmartTargeting(TowerPriorityTargeting.Armor); break;
            case "1,3":
                bulletCritChance += 15f;
                bulletCritMultiplier += 0.5f;
                armorMultiplier += 0.25f;
                SetSmartTargeting(TowerPriorityTargeting.Armor);
                break;
            case "1,4": bulletCritChance += 15f; fireRateTower *= 0.5f; bulletDamage *= 1.4286f; fireRateAnimationMultiplier *= 2f; break;
            case "2,1":
                upgradePathLocked[0] = true;
                fireRateTower *= 2.4f;
                fireRateAnimationMultiplier /= 2.4f;
                bulletCritChance -= 10f;
                fullAmmo = 2;
                Ammo = 2;
                HasMissiles = true;
                bulletDamage *= 6.06f;
                if (MinigunAnimator != null)
                {
                    MinigunAnimator.enabled = false;
                }
                break;
            case "2,2": MultiplyRange(1.15f); break;
            case "2,3": fullAmmo += 2; Ammo = fullAmmo; bulletDamage *= 1.25f; fireRateTower *= 0.75f; fireRateAnimationMultiplier /= 0.75f; break;
            case "2,4": bulletDamage *= 1.2f; fullAmmo += 2; Ammo = fullAmmo; fireRateTower *= 0.8f; fireRateAnimationMultiplier /= 0.8f; break;
            case "3,1": reloadTime *= 0.8f; break;
            case "3,2": GiveCamoSight(); break;
            case "3,3": reloadTime *= 0.75f; break;
            case "3,4": MultiplyRange(1.2f); break;
            default: return;
        }
        Animator? weapon = HasMissiles ? MissileAnimator : MinigunAnimator;
        if (weapon != null && weapon.isActiveAndEnabled)
        {
            weapon.SetFloat(SpeedMultParameter, FireRateMultiplierFromCommandCenter * fireRateAnimationMultiplier);
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        GameController game = GameController.Instance;
        if (game != null && game.flyingPlatformMode)
        {
            largeEnemyMultiplier += 0.5f;
        }
        FinishSuperUpgrade();
    }

    /// <summary>Removing the helicopter takes its pad and missiles with it.</summary>
    public override void OnDestroy()
    {
        base.OnDestroy();
        if (PlatformGameObject != null)
        {
            Destroy(PlatformGameObject);
        }
        DestroyShells(ListofRockets);
    }
}
