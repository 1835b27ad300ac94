/*
 * Runs the tank's two guns. TowerAction drives the main gun, then the machine gun if its mount is
 * active. Each gun advances its own timer, picks a target, turns, closes its own gate (canShoot or
 * CanShootMG), takes the next pooled projectile and starts a clip. The projectile leaves only when
 * the clip's event calls Shoot on the matching shoot controller, which also reopens the gate, the
 * main gun's only while rounds are left. The guns share the enemies in range and the reload state,
 * while upgrades change the stats that both controllers read at launch.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The tank: a main gun firing pooled shells that explode, and from path 3 a machine gun with its
/// own target, interval, damage and crits that uses no ammunition and rests while the gun reloads.
/// Super upgraded, enemies its shells hit take more damage for a while.
/// </summary>
public class TankTower : TowerController
{
    public const string Name = "Tank Tower";
    /// <summary>The machine gun at rest.</summary>
    public const string MachineGunIdleState = GunRig.IdleState;

    /// <summary>
    /// Passed with DamageBuff to each enemy that survives a shell, but only once the tank is super
    /// upgraded. A DamageBuff of 1 is the neutral starting value.
    /// </summary>
    public float DurationOfDamageBuff;
    public float DamageBuff = 1f;
    public float BlastRadius;
    public List<TankShellController> ShellList = new();
    /// <summary>
    /// The shell in hand: chosen before the clip starts and launched by TankShootController at the
    /// launch frame, so it must not change in between.
    /// </summary>
    public TankShellController? CurrentShellController;
    public TankMGBullet? MgBullet;
    public List<TankMGBullet> MGBulletList = new();
    public Transform? MachineGunRotationObject;
    public Animator? TankAnimator;
    public Animator? MachineGunAnimator;
    public float MGAnimSpeedMultiplier = 1f;
    /// <summary>
    /// Closed by ShootMG when a burst starts; reopened by TankMGShootController, either at the
    /// launch or when a burst is cut short.
    /// </summary>
    public bool CanShootMG = true;
    public EnemyController? EnemyTargetMG;
    /// <summary>
    /// Seconds counted since the last shot, not a point in time.
    /// </summary>
    public float LastShotTimeMG;
    public float MGFireRate = 0.3f;
    public float MGDamage = 80f;
    public float MGCritChance = 10f;
    public float MGCritMultiplier = 2f;
    public int currentMGBulletIndex;
    public bool mgTurnedOn;

    public bool HasTargetMG => EnemyTargetMG != null;

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    /// <summary>
    /// Puts every stat back to its base value. The plain assignments come first so that later
    /// steps, upgrades and the super upgrade can multiply or add to them; calling this on an
    /// upgraded tank would discard those changes.
    /// </summary>
    public void setTowerStats()
    {
        BeginSetUp(TowerNumber.Tank);
        BombardmentResearch.Values rc = BombardmentResearch.Current;
        SetFireInterval(4f);
        ScaleIntervalByForge(ForgeAmount(2));
        bulletSpeed = 21f;
        bulletDamage = 250f;
        towerName = Name;
        SetUpFromCatalogue(0, 0f);
        reloadTime = 6f;
        angleOffset = 90f;
        DurationOfDamageBuff = 0f;
        DamageBuff = 1f;
        BlastRadius = 2.3f + rc.bombardmentGeneralBlastRadius;
        MGFireRate = 0.3f;
        MGDamage = 80f;
        MGCritChance = 10f;
        MGCritMultiplier = 2f + ForgeAmount(3, 0f);
        largeEnemyMultiplier = 1f + ForgeAmount(1, 0f);
        ApplyCompletionBonus();
        SetSmartTargeting(TowerPriorityTargeting.Armor);
        // A plain assignment, so it replaces any earlier value. Upgrades 1,1 and 1,4 each add 0.25
        // to it, giving 1.75 and then 2.
        armorMultiplier = 1.5f;
    }

    public override void TowerAction()
    {
        ShootMainGun();
        if (MachineGunRotationObject != null && MachineGunRotationObject.gameObject.activeInHierarchy)
        {
            ShootMG();
        }
    }

    public void ShootMainGun()
    {
        // While reloading, this gun neither looks for a target nor advances its wait.
        if (reloading)
        {
            reload();
            return;
        }
        // The last shell starts the reload at its clip's end; an empty tank with no shot under way
        // reloads here, so a clip cut short never leaves it waiting.
        if (ammo <= 0 && Firing != fireAnimNum)
        {
            startReloading();
            return;
        }
        // The wait grows only until the gun is ready, so it does not pile up while there is
        // nothing to shoot at.
        if (!IsReadyToShoot())
        {
            lastShotTime += Time.deltaTime;
        }
        AcquireTargetIfNoTarget();
        if (enemyTarget == null)
        {
            return;
        }
        // Turns on each pass, also while still waiting, so the barrel is already following the
        // enemy when the shot is due.
        RotationAtEnemy();
        if (!canShoot || !IsReadyToShoot() || ammo <= 0)
        {
            return;
        }
        // Stays closed until the clip's events reopen it, so one clip cannot be started twice.
        // After the last round it stays closed until the reload.
        canShoot = false;
        TankShellController? next = NextInTurn(ShellList);
        if (next != null)
        {
            CurrentShellController = next;
        }
        PointAtEnemy();
        ShootShell();
        // The launch frame sets this to zero again, so the interval really runs from the moment
        // the shell leaves.
        lastShotTime = 0f;
    }

    public void ShootMG()
    {
        // The machine gun's timer stands still as well during the main gun's reload.
        if (reloading)
        {
            return;
        }
        // A higher fire-rate factor shortens the interval: 0.3 / 1.5 = 0.2 seconds.
        float interval = MGFireRate / FireRateMultiplierFromCommandCenter;
        // The timer must pass the interval, not just equal it, and the check before firing uses
        // the same comparison. Keep the two alike, or the timer could stop at a value that still
        // counts as waiting.
        if (LastShotTimeMG <= interval)
        {
            LastShotTimeMG += Time.deltaTime;
        }
        // The gun's own target stays until it dies or leaves the range.
        if (EnemyTargetMG != null && (EnemyTargetMG.currentHP <= 0m || !enemiesInRange.Contains(EnemyTargetMG)))
        {
            EnemyTargetMG = null;
        }
        if (EnemyTargetMG == null && enemiesInRange.Count > 0)
        {
            EnemyTargetMG = AcquireOrNone();
        }
        if (EnemyTargetMG == null)
        {
            return;
        }
        RotationAtEnemyMG();
        if (!CanShootMG || LastShotTimeMG <= interval)
        {
            return;
        }
        CanShootMG = false;
        // Takes bullets in rotation: with four, index 3 is followed by 0. An empty list skips
        // this, which also avoids a division by zero, and leaves MgBullet as it was.
        if (MGBulletList.Count > 0)
        {
            currentMGBulletIndex = (currentMGBulletIndex + 1) % MGBulletList.Count;
            MgBullet = MGBulletList[currentMGBulletIndex];
        }
        PointAtEnemyMG();
        ShootBulletTank();
        LastShotTimeMG = 0f;
    }

    /// <summary>A target choice that fails leaves none.</summary>
    public EnemyController? AcquireOrNone()
    {
        // Only these three exception types count as "no target"; others pass through. ShootMG then
        // waits for a later pass, while the controller's Shoot keeps the target it already had.
        try
        {
            return acquireTarget();
        }
        catch (Exception ex) when (ex is InvalidOperationException or NullReferenceException or ArgumentException)
        {
            Debug.LogWarning($"{towerName}: machine-gun target choice failed ({ex.Message}).");
            return null;
        }
    }

    /// <summary>Starts the gun's clip; its event fires the shell in hand.</summary>
    public void ShootShell() => SetFiring(TankAnimator, fireAnimNum);

    /// <summary>Starts the machine gun's clip; its event fires the bullet in hand.</summary>
    public void ShootBulletTank() => SetFiring(MachineGunAnimator, fireAnimNum);

    /// <summary>
    /// The tower's own animator goes through Firing, which ShootMainGun reads to see whether a shot
    /// is under way. A separate animator gets the parameter directly and leaves Firing untouched,
    /// and is skipped while inactive.
    /// </summary>
    private void SetFiring(Animator? weapon, int value)
    {
        if (weapon == animator || weapon == null)
        {
            Firing = value;
        }
        else if (weapon.isActiveAndEnabled)
        {
            weapon.SetInteger(FiringParameter, value);
        }
    }

    /// <summary>Sets the machine gun's clip back to idle.</summary>
    public void IdleMG() => SetFiring(MachineGunAnimator, idleAnimNum);

    /// <summary>
    /// The vector runs from the enemy to the tank, and angleOffset (90) turns the result to fit a
    /// gun drawn pointing up. An enemy straight above gives -90 + 90 = 0; one to the right gives
    /// 180 + 90 = 270. The constant converts radians to degrees. Without a target the present angle
    /// is returned.
    /// </summary>
    private float MGAngle()
    {
        if (EnemyTargetMG == null)
        {
            return MachineGunRotationObject != null ? MachineGunRotationObject.eulerAngles.z : 0f;
        }
        Vector3 d = transform.position - EnemyTargetMG.transform.position;
        return Mathf.Atan2(d.y, d.x) * 57.29578f + angleOffset;
    }

    /// <summary>
    /// Turns part of the way by TurnFactor, for smooth tracking between shots.
    /// </summary>
    public void RotationAtEnemyMG()
    {
        if (MachineGunRotationObject != null && EnemyTargetMG != null)
        {
            MachineGunRotationObject.rotation = Quaternion.Lerp(MachineGunRotationObject.rotation, Quaternion.Euler(0f, 0f, MGAngle()), TurnFactor);
        }
    }

    /// <summary>
    /// Snaps to the exact angle, used at the start of a burst and at its launch frame so the round
    /// leaves along the barrel.
    /// </summary>
    public void PointAtEnemyMG()
    {
        if (MachineGunRotationObject != null && EnemyTargetMG != null)
        {
            MachineGunRotationObject.rotation = Quaternion.Euler(0f, 0f, MGAngle());
        }
    }

    public void EnableMG(bool enabled)
    {
        mgTurnedOn = true;
        if (MachineGunRotationObject != null)
        {
            MachineGunRotationObject.gameObject.SetActive(enabled);
        }
        // Comes after the mount is switched on, because ApplyMGSpeed skips an animator that is not
        // active.
        ApplyMGSpeed();
    }

    private void ApplyMGSpeed()
    {
        if (MachineGunAnimator != null && MachineGunAnimator.isActiveAndEnabled)
        {
            // Uses the same fire-rate factor that shortens the interval in ShootMG, so clip and
            // interval speed up together.
            MachineGunAnimator.SetFloat(SpeedMultParameter, FireRateMultiplierFromCommandCenter * MGAnimSpeedMultiplier);
        }
    }

    /// <summary>The damage minor strengthens the machine gun too.</summary>
    protected override void ApplyDamageMinor(float r)
    {
        MGDamage *= r;
        base.ApplyDamageMinor(r);
    }

    /// <summary>
    /// The key is path, then level. Factors build on earlier ones: from a base damage of 250, path
    /// 1's first three levels give about 341, 455 and 568. An unknown key returns early, so the
    /// luck recalculation at the end runs only after a real upgrade.
    /// </summary>
    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            case "1,1": bulletDamage *= 1.3636f; armorMultiplier += 0.25f; SetSmartTargeting(TowerPriorityTargeting.Armor); break;
            case "1,2": bulletDamage *= 1.3334f; break;
            case "1,3": bulletDamage *= 1.25f; break;
            case "1,4": armorMultiplier += 0.25f; SetSmartTargeting(TowerPriorityTargeting.Armor); BlastRadius += 2f; break;
            case "2,1": MultiplyRange(1.1f); break;
            // Together with 2,4 this takes the reload from 6 seconds to about 5 and then 4.
            case "2,2": reloadTime *= 0.8333f; break;
            case "2,3": MultiplyRange(1.2f); MultiplyInterval(0.75f); break;
            case "2,4": reloadTime *= 0.8f; break;
            case "3,1": EnableMG(true); break;
            case "3,2": MGDamage *= 1.5f; break;
            case "3,3": MGCritChance += 40f; break;
            // Halving the interval goes with doubling the clip speed, which ApplyMGSpeed must then
            // push to the animator.
            case "3,4": MGFireRate *= 0.5f; MGAnimSpeedMultiplier *= 2f; ApplyMGSpeed(); break;
            default: return;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        // Added to the neutral 1, so with no research the buff is 1.1; the duration below goes
        // from 0 to 5.
        DamageBuff += BombardmentResearch.Current.bombardmentTankSuper + 0.1f;
        DurationOfDamageBuff += 5f;
        FinishSuperUpgrade();
    }

    /// <summary>Removing the tank takes its shells and bullets with it, also those in flight.</summary>
    public override void OnDestroy()
    {
        base.OnDestroy();
        // A launched shell detaches itself from the tank, so destroying the tank's object alone
        // would leave it behind.
        DestroyShells(ShellList);
        DestroyShells(MGBulletList);
    }
}
