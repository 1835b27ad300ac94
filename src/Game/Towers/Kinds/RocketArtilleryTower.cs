using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The rocket artillery: it fires its whole magazine as one salvo, the first rocket at the target,
/// each later one at a lead point recomputed at its launch, scattered and kept between the minimum
/// and maximum range; a started salvo goes on to its last rocket with or without a target.
/// Path 1 adds shrapnel, path 2 incendiary rockets, path 3 armour damage, range and a faster salvo.
/// </summary>
public class RocketArtilleryTower : TowerController
{
    public const string Name = "Rocket Artillery Tower";
    /// <summary>The launcher at rest, played when a reload starts.</summary>
    public const string IdleState = GunRig.IdleState;

    public List<RocketArtilleryRocketController> RocketList = new();
    public RocketArtilleryRocketController? CurrentRocket;
    /// <summary>Template: the nominal length of one salvo, which sets the interval.</summary>
    public float NumOfSecondsToShootAllAmmo = 3f;
    public bool hadInitialShot;
    public Vector3 ShellLandPos;
    public bool HasShrapnel;
    public int ShrapnelCount;
    public float ShrapnelDamage;
    public Transform? RocketParent;

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    /// <summary>Rockets per second of a salvo; a salvo length or magazine that is not above 0 counts as one a second.</summary>
    public float RoundsPerSecond
    {
        get
        {
            float r = NumOfSecondsToShootAllAmmo > 0f ? fullAmmo / NumOfSecondsToShootAllAmmo : 0f;
            if (r > 0f)
            {
                return r;
            }
            Debug.LogError($"{Name}: magazine {fullAmmo} over {NumOfSecondsToShootAllAmmo} s gives no rockets a second; one a second is used.");
            return 1f;
        }
    }

    public void setTowerStats()
    {
        BeginSetUp(TowerNumber.RocketArtillery);
        BombardmentResearch.Values rc = BombardmentResearch.Current;
        radius = MeasuredRadius(minimumRange != null ? minimumRange.MinimumDistanceCollider : null);
        SetRadiusNormalRange();
        towerName = Name;
        bulletCritChance = 0f;
        SetUpFromCatalogue(0, 0f);
        largeEnemyMultiplier = 1f;
        TickRateTowers = 0.5f;
        reloadTime = 9f * rc.bombardmentGeneralReloadSpeed * rc.bombardmentRocketArtilleryReload * ForgeAmount(3);
        float r = RoundsPerSecond;
        SetFireInterval(1.8f / r);
        fireRateAnimationMultiplier = r;
        bulletDamage = 125f * rc.bombardmentGeneralDamage;
        innaccuracy = 1.5f;
        blastRadius = 2.5f + rc.bombardmentGeneralBlastRadius;
        projectileProperty = 0;
        flameEfectTime = 0;
        bulletDamageEffect = ForgeAmount(2, 0f);
        ShrapnelDamage = ForgeAmount(1, 0f);
        CurrentBullet = -1;
        ApplyCompletionBonus();
        armorMultiplier = 1.5f + rc.bombardmentGeneralDamageVsArmor;
    }

    public override void TowerAction()
    {
        if (reloading)
        {
            reload();
            return;
        }
        // The last rocket starts the reload at its launch; an empty launcher with no launch under way reloads here.
        if (ammo <= 0 && Firing != fireAnimNum)
        {
            startReloading();
            return;
        }
        if (!IsReadyToShoot())
        {
            lastShotTime += Time.deltaTime;
        }
        if (!hadInitialShot)
        {
            AcquireTargetIfNoTarget();
            if (enemyTarget != null)
            {
                RotationAtEnemy();
            }
        }
        if (!IsReadyToShoot() || (!hadInitialShot && enemyTarget == null))
        {
            return;
        }
        if (ammo > 0)
        {
            ShootRocketRA();
            hadInitialShot = true;
            lastShotTime = 0f;
            Ammo = ammo - 1;
        }
        NextRocket();
    }

    private void NextRocket()
    {
        RocketArtilleryRocketController? next = NextInTurn(RocketList);
        if (next != null)
        {
            CurrentRocket = next;
        }
    }

    /// <summary>The aim point of the rocket in hand, then the launch clip.</summary>
    public void ShootRocketRA()
    {
        Vector3 offset = Offset();
        if (!hadInitialShot && enemyTarget != null)
        {
            shellLandPosition = enemyTarget.transform.position + offset;
            ShellLandPos = shellLandPosition;
            PointAtLandPositionRA();
            RocketRotation();
            CalculatePositionRA();
        }
        else
        {
            ShellLandPos = Aiming.ShellLead.Clamp(shellLandPosition + offset, Pivot, radius, radiusNormalRange);
            RocketRotation();
        }
        Firing = fireAnimNum;
    }

    private Vector3 Offset()
    {
        Vector3 offset = Random.insideUnitSphere * innaccuracy;
        offset.z = 0f;
        innaccuracyPosition = offset;
        return offset;
    }

    /// <summary>The launch frame: the rocket in hand leaves for the aim point; the last one starts the reload.</summary>
    public void ShellLand()
    {
        RocketArtilleryRocketController? rocket = CurrentRocket;
        if (rocket != null)
        {
            rocket.towerThatCreatedBullet = this;
            rocket.setStats(bulletSpeed, bulletDamage, bulletCritChance, bulletCritMultiplier, blastRadius, projectileProperty, ShrapnelCount, ShrapnelDamage);
        }
        if (ammo <= 0)
        {
            startReloading();
        }
        Firing = idleAnimNum;
        if (enemyTarget != null)
        {
            CalculatePositionRA();
        }
    }

    public void CalculatePositionRA()
    {
        if (enemyTarget != null)
        {
            PredictMovingTargetRA();
        }
        PointAtLandPositionRA();
    }

    /// <summary>The lead of the rocket in hand from the launcher, with this rocket's scatter, kept between the ranges.</summary>
    public void PredictMovingTargetRA()
    {
        float speed = CurrentRocket != null && CurrentRocket.speed > 0f ? CurrentRocket.speed : bulletSpeed;
        PredictMovingTarget(Pivot, speed);
    }

    public void PointAtLandPositionRA()
    {
        if (rotationObject == null)
        {
            return;
        }
        Vector3 d = ShellLandPos - transform.position;
        rotationObject.transform.rotation = Quaternion.Euler(0f, 0f, Mathf.Atan2(d.y, d.x) * Mathf.Rad2Deg - angleOffset);
    }

    public void RocketRotation()
    {
        if (CurrentRocket == null)
        {
            return;
        }
        Vector3 d = ShellLandPos - CurrentRocket.transform.position;
        CurrentRocket.transform.rotation = Quaternion.Euler(0f, 0f, Mathf.Atan2(d.y, d.x) * Mathf.Rad2Deg - 90f);
    }

    public override void startReloading()
    {
        reloading = true;
        startedReloadingTime = Time.time;
        lastShotTime = fireRateTower;
        Firing = idleAnimNum;
        if (animator != null && animator.isActiveAndEnabled)
        {
            animator.Play(IdleState);
        }
        if (myReloadSprite != null)
        {
            myReloadSprite.SetActive(true);
        }
        TowerPanelLink.Panel.UpdateAmmoTextAndReloadButton(this);
    }

    public override void reload(float? reloadTime = null)
    {
        float duration = reloadTime ?? (endWaveQuickReload ? endWaveReloadTime : this.reloadTime);
        if (reloading && Time.time - startedReloadingTime > duration)
        {
            hadInitialShot = false;
            foreach (RocketArtilleryRocketController rocket in RocketList)
            {
                if (rocket != null)
                {
                    rocket.SetToStartingPos();
                }
            }
            CurrentRocket = RocketList.Count > 0 ? RocketList[0] : null;
        }
        base.reload(reloadTime);
    }

    /// <summary>The damage minor strengthens the shrapnel too.</summary>
    protected override void ApplyDamageMinor(float r)
    {
        ShrapnelDamage *= r;
        base.ApplyDamageMinor(r);
    }

    /// <summary>The range minor moves the landing points' outer limit with the circle.</summary>
    protected override void ApplyRangeMinor(float r)
    {
        base.ApplyRangeMinor(r);
        SetRadiusNormalRange();
    }

    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            case "1,1": upgradePathLocked[1] = true; HasShrapnel = true; ShrapnelCount += 5; ShrapnelDamage += 45f; break;
            case "1,2": ShrapnelDamage += 35f; break;
            case "1,3": ShrapnelCount += 5; break;
            case "1,4": bulletDamage *= 1.6f; break;
            case "2,1":
                upgradePathLocked[0] = true;
                projectileProperty = BulletType.FireBullet;
                flameEfectTime += 2;
                bulletDamageEffect += 15f;
                SetSmartTargeting(TowerPriorityTargeting.Large);
                break;
            case "2,2": bulletDamageEffect += 20f; break;
            case "2,3": flameEfectTime += 3; bulletDamageEffect += 25f; break;
            case "2,4": blastRadius += 1.3f; bulletDamageEffect += 40f; break;
            case "3,1": armorMultiplier += 0.25f; break;
            case "3,2": MultiplyRange(1.2f); SetRadiusNormalRange(); break;
            case "3,3": armorMultiplier += 0.25f; break;
            case "3,4": SetSalvo(1.5f / RoundsPerSecond, RoundsPerSecond); break;
            default: return;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    private void SetSalvo(float interval, float clipFactor)
    {
        fireRateTower = interval;
        fireRateAnimationMultiplier = clipFactor;
        ApplyAnimationSpeed();
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        Ammo = fullAmmo;
        NumOfSecondsToShootAllAmmo = 2f;
        float x = fullAmmo * 0.5f;
        SetSalvo(x > 0f ? 1f / x : fireRateTower, x);
        CheckEnergyTowersToCalculateLuckChances();
    }

    /// <summary>Removing the launcher takes its rockets with it, also those in flight.</summary>
    public override void OnDestroy()
    {
        base.OnDestroy();
        DestroyShells(RocketList);
    }
}
