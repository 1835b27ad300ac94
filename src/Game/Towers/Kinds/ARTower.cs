using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The assault rifle: bursts with a pause between them, until path 1 (a heavy marksman) or path 2
/// (a fast rifle) turns it to single shots for good; path 3 adds rounds and armour piercing.
/// Super upgraded, it throws a grenade whenever its timer has run out and the gun is idle.
/// </summary>
public class ARTower : TowerController, IGrenadeLauncher
{
    public const string AttackState = "Attack";
    public const string BurstState = "BurstAttack";
    public const string GrenadeState = "GrenadeShoot";
    /// <summary>The "Firing" value of the grenade throw.</summary>
    public const int GrenadeFiring = 11;

    /// <summary>Added to the interval between bursts.</summary>
    public float fireRateBurstPause = 1f;
    public int burstCounter;
    /// <summary>Single shots instead of bursts, once path 1 or 2 is bought.</summary>
    public bool burstDisabled;
    /// <summary>The "Firing" value of the burst clip.</summary>
    public int BurstAttack = 10;
    public List<GrenadeBulletController> GrenadeBullets = new();
    public float GrenadeFireRate = 5f;
    /// <summary>Seconds since the last grenade; runs only while the tower can hurt aliens.</summary>
    public float LastShootGrenade;
    public int CurrentGrenade = -1;
    public GrenadeBulletController? Grenade;
    public float grenadeDamage;

    PooledProjectile? IGrenadeLauncher.Grenade => Grenade;

    float IGrenadeLauncher.LastShootGrenade
    {
        get => LastShootGrenade;
        set => LastShootGrenade = value;
    }

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    public void setTowerStats()
    {
        BeginSetUp(TowerNumber.Ar);
        IInfantryResearch rc = InfantryResearch.Current;
        SetFireInterval(0.283332f);
        bulletSpeed = 38f;
        bulletDamage = 66f * ForgeAmount(1);
        towerName = "AR Tower";
        SetUpFromCatalogue(0, rc.infantryGeneralAmmo);
        bulletCritChance = 20f;
        bulletCritMultiplier = 2f;
        reloadTime = 2.6f;
        angleOffset = 90f;
        fireRateBurstPause = 1f;
        grenadeDamage = 2200f;
        MultiplyRange(ForgeAmount(2));
        largeEnemyMultiplier = ForgeAmount(3, 0f) + 1f;
        ApplyCompletionBonus();
        SetSmartTargeting(TowerPriorityTargeting.Armor);
        armorMultiplier = 1.5f;
    }

    /// <summary>Bursts wait the pause on top of the interval; single shots only the interval.</summary>
    public override bool IsReadyToShoot() =>
        lastShotTime > (burstDisabled ? 0f : fireRateBurstPause) + fireRateTower / FireRateMultiplierFromCommandCenter;

    public bool IsReadyToFireGrenade() => LastShootGrenade > GrenadeFireRate / FireRateMultiplierFromCommandCenter;

    public override void TowerAction()
    {
        if (ReloadStep())
        {
            return;
        }
        if (!IsReadyToShoot())
        {
            lastShotTime += Time.deltaTime;
        }
        if ((canDamageAliens || CanDamageAliensBuffFromCommandCenter) && !IsReadyToFireGrenade())
        {
            LastShootGrenade += Time.deltaTime;
        }
        AcquireTargetIfNoTarget();
        if (enemyTarget == null)
        {
            return;
        }
        RotationAtEnemy();
        if (isSuperUpgraded && IsReadyToFireGrenade() && GunIsIdle())
        {
            ThrowGrenade();
        }
        if (!canShoot || !IsReadyToShoot())
        {
            return;
        }
        if (!burstDisabled)
        {
            PointAtEnemy();
            ShootBulletBurst();
            return;
        }
        canShoot = false;
        NextBullet(BulletList);
        PointAtEnemy();
        ShootBullet();
    }

    /// <summary>The next grenade of the pool; the next bullet waits a second longer for the throw.</summary>
    private void ThrowGrenade()
    {
        if (GrenadeBullets.Count == 0)
        {
            return;
        }
        CurrentGrenade++;
        if (CurrentGrenade >= GrenadeBullets.Count || CurrentGrenade < 0)
        {
            CurrentGrenade = 0;
        }
        Grenade = GrenadeBullets[CurrentGrenade];
        LastShootGrenade = 0f;
        PointAtEnemy();
        lastShotTime -= 1f;
        ShootGrenade();
    }

    private bool GunIsIdle() => animator == null || !animator.isActiveAndEnabled || animator.GetCurrentAnimatorStateInfo(0).IsName(GunRig.IdleState);

    public void ShootGrenade()
    {
        Firing = GrenadeFiring;
        PlayState(GrenadeState);
    }

    /// <summary>The burst clip; its shoot controller takes a fresh bullet for each of its shots.</summary>
    public void ShootBulletBurst()
    {
        Firing = BurstAttack;
        PlayState(BurstState);
        PutBulletAtOrigin();
    }

    public override void ShootBullet()
    {
        Firing = fireAnimNum;
        PlayState(AttackState);
        PutBulletAtOrigin();
    }

    private void PutBulletAtOrigin()
    {
        if (bullet != null && bulletOrigin != null)
        {
            bullet.transform.position = bulletOrigin.transform.position;
        }
    }

    private void PlayState(string state)
    {
        if (animator != null && animator.isActiveAndEnabled)
        {
            animator.Play(state);
        }
    }

    public override void RotationAtEnemy() => TurnWithWeaponOffset(smooth: true);

    public override void PointAtEnemy() => TurnWithWeaponOffset(smooth: false);

    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            case "1,1":
                upgradePathLocked[1] = true;
                burstDisabled = true;
                fireRateTower *= 6f;
                bulletDamage *= 4.5f;
                bulletCritChance += 30f;
                break;
            case "1,2": AddCrit(10f, 0f); MultiplyRange(1.2f); GiveCamoSight(); break;
            case "1,3": AddCrit(10f, 0.5f); break;
            case "1,4":
                AddCrit(0f, 1f);
                bulletCritChance = 100f;
                armorMultiplier += 0.1f;
                SetSmartTargeting(TowerPriorityTargeting.Armor);
                break;
            case "2,1":
                upgradePathLocked[0] = true;
                burstDisabled = true;
                bulletCritChance -= 15f;
                if (InfantryResearch.Current.infantryARRange <= 1f)
                {
                    MultiplyRange(0.85f);
                }
                break;
            case "2,2": MultiplyRange(1.05f); GiveCamoSight(); break;
            case "2,3": bulletDamage *= 2f; break;
            case "2,4": MultiplyInterval(0.7f); break;
            case "3,1": ArmourRounds(0.2f, 1.05f, 10); break;
            case "3,2": reloadTime *= 0.6923f; break;
            case "3,3": ArmourRounds(0.2f, 1.1f, 20); break;
            case "3,4": bulletDamage *= 1.15f; AddMagazine(40); break;
            default: return;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    private void ArmourRounds(float armour, float damage, int rounds)
    {
        SetSmartTargeting(TowerPriorityTargeting.Armor);
        armorMultiplier += armour;
        bulletDamage *= damage;
        AddMagazine(rounds);
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        FinishSuperUpgrade(onlyWhenBelow: true);
    }
}
