/*
 * Runs a tower that deploys pooled objects rather than firing at targets. TowerAction reloads when
 * needed, then, while a wave is being sent, chooses a free mine or vehicle and calls Shoot, which
 * starts the throw animation or goes straight to the shooter. SetPositionOnStart subscribes
 * OnWaveEnd, which recalls spent objects and resets the barricade's flag, and OnDestroy
 * unsubscribes it. Mines and vehicles keep their own copies of statistics, so an upgrade reaches
 * those already out when UpdateStatsForMinesAndRcsInPlay or the upgrade itself writes to them.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The factory: it shoots nothing itself. While a wave is sent it throws mines onto the free
/// barricade points in its range; from the first tier of path 2 it sends remote-controlled
/// vehicles down the paths instead. Super upgraded, it also deploys one barricade a wave. Its
/// pools are inactive children of the tower; a deployable parented elsewhere is out on the map.
/// </summary>
public class FactoryTower : TowerController
{
    public const float BaseMineDamage = 155f;
    public const float BaseVehicleDamage = 250f;
    public const float BaseReload = 10f;

    /// <summary>
    /// Holds a point at most once, because AdmitBarricadePoint checks for duplicates. It is filled
    /// only once the tower has been put down.
    /// </summary>
    public List<BarricadeWaypointData> MinePositionsInRange = new();
    public List<MineController> Mines = new();
    public MineController? CurrentMine;
    public List<RcVehicleController> RcVehicles = new();
    public RcVehicleController? CurrentRcVehicle;
    public BarricadeController? barricade;
    /// <summary>
    /// Becomes the local scale of a mine's blast object, whose collider has radius 1, so the number
    /// reads directly as a radius.
    /// </summary>
    public float MineBlastRadius = 1f;
    /// <summary>Wave ends a placed mine (and the barricade) survives past the current one.</summary>
    public int ProjectileLifeSpan;
    public Sprite? NormalMine;
    public Sprite? SuperUpgradedMine;
    public bool wasBarricadeDeployedThisWave;
    public float BarricadeHP = 1000f;
    public float BarricadeDamageReduction;
    public bool shootsRcVehicles;
    public bool isRcVehicleClickable;
    public float rcVehicleExplosionDamage;
    public float rcVehicleAoeDamageMultiplier = 1f;
    public float rcVehicleAoeRadius = 1.5f;
    public float rcVehicleDamageRadius = 1.5f;
    public FactoryShootController? shooter;

    /// <summary>
    /// The controller whose EndOfWave currently holds OnWaveEnd, or null. It prevents a second
    /// subscription, which would run the wave end twice and age each mine by two.
    /// </summary>
    private GameController? subscribed;

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    /// <summary>
    /// Without a game or its rc the support bonuses count as 0. With a ForgeAmount of 1 and no
    /// bonus, a mine deals 155 and a vehicle 250.
    /// </summary>
    public void setTowerStats()
    {
        BeginSetUp(TowerNumber.Factory);
        GameController game = GameController.Instance;
        var rc = game != null ? game.rc : null;
        SetFireInterval(2f);
        bulletSpeed = 5f;
        bulletDamage = BaseMineDamage * ForgeAmount(1) + (rc != null ? rc.supportFactoryMineDamage : 0f);
        rcVehicleExplosionDamage = BaseVehicleDamage * ForgeAmount(2) + (rc != null ? rc.supportFactoryRCDamage : 0f);
        towerName = "Factory Tower";
        SetUpFromCatalogue(0, 0f);
        fullAmmo = 3;
        reloadTime = BaseReload * (completionBonus > 0 ? CompletionBonusFactor() : 1f);
        angleOffset = 90f;
        largeEnemyMultiplier = 1f;
        canSeeCamo = true;
        // Only the mines are weakened in this mode: 155 damage becomes 102.3 and a blast radius of
        // 1 becomes 0.6, while the vehicles' damage stays as computed above.
        if (game != null && game.ttrial)
        {
            bulletDamage *= 0.66f;
            MineBlastRadius *= 0.6f;
        }
    }

    /// <summary>Put down: the range collects the barricade points anew, and the wave ends are heard.</summary>
    public override void SetPositionOnStart()
    {
        // Points met while the tower was still being placed were refused by AdmitBarricadePoint.
        // Switching the range off and on makes it report those already inside once more.
        if (towerRange != null)
        {
            towerRange.gameObject.SetActive(false);
            towerRange.gameObject.SetActive(true);
        }
        ApplyAnimationSpeed();
        GameController game = GameController.Instance;
        // Calling this again with the same controller changes nothing. With a different one, the
        // old subscription is removed first, so just one controller drives the wave end.
        if (game != null && subscribed != game)
        {
            if (subscribed != null)
            {
                subscribed.EndOfWave -= OnWaveEnd;
            }
            game.EndOfWave += OnWaveEnd;
            subscribed = game;
        }
    }

    /// <summary>A barricade point entering the range of a placed factory, once; not under the flying platform.</summary>
    public void AdmitBarricadePoint(BarricadeWaypointData point)
    {
        if (beingPlaced || MinePositionsInRange.Contains(point))
        {
            return;
        }
        GameController game = GameController.Instance;
        if (game != null && game.flyingPlatformMode && point.isUnderFlyingPlatform)
        {
            return;
        }
        MinePositionsInRange.Add(point);
    }

    /// <summary>
    /// Mirrors the admission: nothing is collected during placement, so nothing is removed then. A
    /// point that was refused entry is simply not found, and Remove leaves the list as it is.
    /// </summary>
    public void ReleaseBarricadePoint(BarricadeWaypointData point)
    {
        if (!beingPlaced)
        {
            MinePositionsInRange.Remove(point);
        }
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        if (subscribed != null)
        {
            subscribed.EndOfWave -= OnWaveEnd;
            subscribed = null;
        }
        // Mines and vehicles out on the map are parented elsewhere and would outlive the tower's
        // own children, so each is destroyed explicitly. The null test skips those already gone.
        foreach (MineController mine in Mines)
        {
            if (mine != null)
            {
                Destroy(mine.gameObject);
            }
        }
        foreach (RcVehicleController vehicle in RcVehicles)
        {
            if (vehicle != null)
            {
                Destroy(vehicle.gameObject);
            }
        }
    }

    /// <summary>
    /// The order of the tests matters: a reload that has begun continues between waves, but a new
    /// reload or throw starts only while a wave is being sent.
    /// </summary>
    public override void TowerAction()
    {
        if (reloading)
        {
            reload();
            return;
        }
        GameController game = GameController.Instance;
        if (game == null || !game.sending)
        {
            return;
        }
        if (ammo <= 0)
        {
            startReloading();
            return;
        }
        bool ready = IsReadyToShoot();
        if (!ready)
        {
            // The shot timer advances only on this path, so it stands still during a reload,
            // between waves and while the magazine is empty.
            lastShotTime += Time.deltaTime;
        }
        if (!canShoot || !ready)
        {
            return;
        }
        // Cleared before the pool is searched, so a search that finds no free object waits until
        // canShoot is set again instead of repeating every frame.
        canShoot = false;
        if (shootsRcVehicles)
        {
            CurrentRcVehicle = RcVehicles.FirstOrDefault(v => v != null && v.transform.parent == transform);
            if (CurrentRcVehicle != null)
            {
                Shoot();
            }
        }
        else
        {
            // A mine whose parent is the tower is free: OnEnable moves a thrown one under its
            // landing point, and DestroyMine brings it back. With none free, no throw starts.
            CurrentMine = Mines.FirstOrDefault(m => m != null && m.transform.parent == transform);
            if (CurrentMine != null)
            {
                Shoot();
            }
        }
    }

    /// <summary>Starts the throw; its frame calls the shooter. Without an animation it throws at once.</summary>
    public void Shoot()
    {
        // The animator moves to the throw state on this value, and that clip's event calls the
        // shooter. Calling it here as well, with a running animator, would shoot twice.
        Firing = fireAnimNum;
        if (animator == null || !animator.isActiveAndEnabled)
        {
            if (shooter != null)
            {
                shooter.Shoot();
            }
        }
    }

    /// <summary>The battle's end of a wave: worn mines go, vehicles come home, the barricade is healed.</summary>
    public void OnWaveEnd()
    {
        DestroyMines();
        DestroyRcVehicles();
        wasBarricadeDeployedThisWave = false;
        if (barricade != null && barricade.IsInGame())
        {
            barricade.HealFully();
        }
    }

    public void DestroyMines()
    {
        foreach (MineController mine in Mines)
        {
            if (mine == null || !mine.gameObject.activeSelf)
            {
                continue;
            }
            // With ProjectileLifeSpan 0 a mine goes at the first wave end. With 1, the first end
            // lowers WavesLeft to 0 and the second removes the mine.
            if (mine.WavesLeft > 0)
            {
                mine.WavesLeft--;
            }
            else
            {
                mine.DestroyMine();
            }
        }
    }

    public void DestroyRcVehicles()
    {
        foreach (RcVehicleController vehicle in RcVehicles)
        {
            if (vehicle != null && vehicle.gameObject.activeSelf)
            {
                vehicle.DestroyRcVehicle();
            }
        }
    }

    /// <summary>The current statistics into every mine and vehicle, placed or in the pool.</summary>
    public void UpdateStatsForMinesAndRcsInPlay()
    {
        foreach (MineController mine in Mines)
        {
            if (mine == null)
            {
                continue;
            }
            mine.ChangeSprite(isSuperUpgraded);
            // Pooled mines get only the sprite here. For an active one SetStats also overwrites
            // WavesLeft, so its remaining life returns to the full ProjectileLifeSpan.
            if (mine.gameObject.activeSelf)
            {
                mine.SetStats(ProjectileLifeSpan, bulletSpeed, bulletDamage, bulletCritChance, bulletCritMultiplier, MineBlastRadius, canDamageAliens);
            }
        }
        foreach (RcVehicleController vehicle in RcVehicles)
        {
            if (vehicle != null)
            {
                // The command center factor is passed in here, whereas a mine's SetStats reads it
                // from its owner.
                vehicle.SetStats(rcVehicleExplosionDamage, rcVehicleAoeRadius, rcVehicleDamageRadius, rcVehicleAoeDamageMultiplier,
                    isRcVehicleClickable, canDamageAliens, DamageMultiplierFromCommandCenter);
            }
        }
    }

    /// <summary>The damage minor also strengthens the vehicles' blast.</summary>
    protected override void ApplyDamageMinor(float r)
    {
        base.ApplyDamageMinor(r);
        rcVehicleExplosionDamage *= r;
    }

    /// <summary>
    /// The key is path, then tier. The first tiers of paths 1 and 2 lock each other out through the
    /// zero-based upgradePathLocked. An unknown key returns before the luck chances are
    /// recalculated.
    /// </summary>
    public override void specificTowerUpgrade(string upgrade)
    {
        GameController game = GameController.Instance;
        bool platform = game != null && game.flyingPlatformMode;
        switch (upgrade)
        {
            case "1,1": upgradePathLocked[1] = true; bulletDamage *= 1.1f; break;
            case "1,2": fullAmmo += 3; Ammo = fullAmmo; break;
            case "1,3":
                // In platform mode this tier gives speed and damage instead of a longer mine life.
                // The inner break leaves the switch, so the recalculation below still runs.
                if (platform)
                {
                    fireRateTower -= 0.4f;
                    bulletDamage *= 1.1f;
                    break;
                }
                ProjectileLifeSpan += 1;
                // Placed mines count down their own WavesLeft, so raising ProjectileLifeSpan alone
                // would help only mines given their statistics later.
                foreach (MineController mine in Mines)
                {
                    if (mine != null && mine.gameObject.activeSelf)
                    {
                        mine.WavesLeft += 1;
                    }
                }
                break;
            case "1,4": bulletDamage *= 1.2f; break;
            case "2,1":
                upgradePathLocked[0] = true;
                shootsRcVehicles = true;
                // Mines are no longer thrown from here on, and zero damage stays zero through
                // later multipliers. The single shot then reloads in 30 seconds instead of 10,
                // before bonuses.
                bulletDamage *= 0f;
                fullAmmo = 1;
                Ammo = 1;
                reloadTime *= 3f;
                break;
            case "2,2": isRcVehicleClickable = true; UpdateStatsForMinesAndRcsInPlay(); break;
            case "2,3": rcVehicleAoeDamageMultiplier = 1.25f; UpdateStatsForMinesAndRcsInPlay(); break;
            case "2,4":
                // Both radii go from 1.5 to 2.25 and are pushed at once, so vehicles already out
                // grow too.
                rcVehicleAoeRadius *= 1.5f;
                rcVehicleDamageRadius *= 1.5f;
                UpdateStatsForMinesAndRcsInPlay();
                break;
            case "3,1": MultiplyRange(1.4f); break;
            case "3,2": reloadTime *= 0.8f; break;
            case "3,3":
                bulletDamage *= 1.25f;
                rcVehicleExplosionDamage *= 2f;
                UpdateStatsForMinesAndRcsInPlay();
                break;
            case "3,4": reloadTime *= 0.7f; break;
            default: return;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        // The magazine is filled here, hence refill: false below. The push follows
        // base.SuperUpgrade so that it copies the values that call left behind.
        Ammo = fullAmmo;
        UpdateStatsForMinesAndRcsInPlay();
        FinishSuperUpgrade(refill: false);
    }
}
