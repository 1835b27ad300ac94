/*
 * Drives a support tower whose range factor other towers can read, and which can gain two weapons
 * of its own. Awake fills in the base numbers; specificTowerUpgrade then changes them and raises
 * an event so that listeners can read the new factor. TowerAction steps the missiles once
 * HasMissiles is set and the saucer once the tower is super upgraded. Both weapons share
 * enemyTarget, but each has its own interval, timer and ready flag, and the missiles alone use the
 * magazine.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Towers;

/// <summary>
/// Carries no arguments, so a listener has to read the changed values, such as
/// TowerRangeMultiplier, from the drone itself.
/// </summary>
public delegate void OnDroneInRange();

/// <summary>
/// The drone tower: towers in its drone area get their range scaled by its factor (the largest of
/// the drones around them, never multiplied). Path 1 arms it with hellfire missiles, path 3 widens
/// its own range, and the super upgrade sends out an armed saucer that orbits it and fires.
/// </summary>
public class DroneTower : TowerController
{
    public const string RangeTag = "DroneRange";
    public const string Name = "Drone Tower";

    public float TowerRangeMultiplier = 1f;
    public DroneUFOController? SuperUpgradeUfo;
    public Animator? UfoAnimator;
    public float UfoAnimationSpeedMultiplier = 1f;
    public RocketController? CurrentHellfireMissile;
    /// <summary>
    /// Index of the missile chosen last; it is advanced before use, so the first launch from a pool
    /// of several takes entry 1, not 0.
    /// </summary>
    public int CurrentMissile;
    public List<RocketController> ListOfMissiles = new();
    public float MissileAnimationSpeedMultiplier = 1f;
    /// <summary>
    /// Seconds between launches despite the name, so a smaller value fires faster.
    /// </summary>
    public float FireRateHellfire = 0.75f;
    public float FireRateUfo = 0.5f;
    public float UfoDamage;
    public float UfoLastShotTime;
    public float HellfireLastShotTime;
    /// <summary>
    /// Cleared when a launch starts; until it is true again no further missile leaves, however long
    /// the timer has run.
    /// </summary>
    public bool CanShootHellfire = true;
    public bool CanShootUfo = true;
    public bool HasMissiles;
    public float HellfireMissilesBlastRadius = 2f;
    public float HellfireMissilesDamage = 150f;
    /// <summary>The drone area whose towers take the range factor.</summary>
    public GameObject? droneRange;

    /// <summary>On the flying platform: the slot the drone returns to.</summary>
    public Transform? flyingPlatformModeParent;

    public event OnDroneInRange? onDroneInRange;

    /// <summary>
    /// Does nothing while there are no subscribers.
    /// </summary>
    public void RaiseEvent() => onDroneInRange?.Invoke();

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    public void setTowerStats()
    {
        BeginSetUp(TowerNumber.Drone);
        towerName = Name;
        SetFireInterval(0.75f);
        bulletSpeed = 20f;
        SetUpFromCatalogue(0, 0f);
        // The magazine starts empty because it counts missiles, which come with path 1: its tiers
        // raise it to 2, 4 and finally 6.
        fullAmmo = 0;
        Ammo = 0;
        reloadTime = 4.5f;
        angleOffset = 90f;
        largeEnemyMultiplier = 1f + ForgeAmount(1, 0f);
        ApplyCompletionBonus();
        FireRateHellfire = 0.75f;
        FireRateUfo = 0.5f;
        HellfireMissilesBlastRadius = 2f;
        HellfireMissilesDamage = 150f;
        // The research bonus is added after the command centre factor and is not scaled by it: a
        // factor of 1.2 and a bonus of 50 give 170.
        UfoDamage = 100f * DamageMultiplierFromCommandCenter + SupportResearch.Current.suppportDroneSuper;
        // With no forge amount and a research factor of 1, this starts at 1.05 and tier 4 reaches
        // 1.25.
        TowerRangeMultiplier = GetTowerRangeMultiplier(0);
        if (SuperUpgradeUfo != null)
        {
            SuperUpgradeUfo.gameObject.SetActive(false);
        }
        if (OnPlatformBattle)
        {
            ScaleLookForPlatform(0.75f, 1.125f);
        }
    }

    /// <summary>The factor a drone with <paramref name="path2Upgrade"/> tiers of path 2 gives the towers in its area.</summary>
    public float GetTowerRangeMultiplier(int path2Upgrade) =>
        (1.05f + 0.05f * path2Upgrade + ForgeAmount(2, 0f)) * SupportResearch.Current.suppportDroneBonusRange;

    /// <summary>
    /// The weapons are stepped separately, so a missile reload, which returns early from
    /// ShootHellfire, does not hold up the saucer.
    /// </summary>
    public override void TowerAction()
    {
        if (HasMissiles)
        {
            ShootHellfire();
        }
        if (isSuperUpgraded)
        {
            ShootUFO();
        }
    }

    public void ShootHellfire()
    {
        // Reloading comes before everything else, so the shot timer stands still and no target is
        // sought until the magazine is back.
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
        // The command centre factor shortens the wait: 0.75 seconds at a factor of 1.5 becomes
        // 0.5.
        float interval = FireRateHellfire / FireRateMultiplierFromCommandCenter;
        if (HellfireLastShotTime <= interval)
        {
            HellfireLastShotTime += Time.deltaTime;
        }
        AcquireTargetIfNoTarget();
        if (enemyTarget == null || !CanShootHellfire || HellfireLastShotTime <= interval)
        {
            return;
        }
        // Cleared before the clip starts, so the following frames cannot launch again during the
        // same shot.
        CanShootHellfire = false;
        RocketController? next = NextInTurn(ListOfMissiles, ref CurrentMissile);
        // An empty pool leaves the previous missile selected.
        if (next != null)
        {
            CurrentHellfireMissile = next;
        }
        ShootMissile();
    }

    /// <summary>
    /// Decides when the saucer fires, whereas ShootUfo merely starts its clip. There is no magazine
    /// check, so the saucer is limited by its timer, its flag and having a target.
    /// </summary>
    public void ShootUFO()
    {
        float interval = FireRateUfo / FireRateMultiplierFromCommandCenter;
        if (UfoLastShotTime <= interval)
        {
            UfoLastShotTime += Time.deltaTime;
        }
        AcquireTargetIfNoTarget();
        if (enemyTarget == null || !CanShootUfo || UfoLastShotTime <= interval)
        {
            return;
        }
        CanShootUfo = false;
        NextBullet(BulletList);
        ShootUfo();
    }

    /// <summary>
    /// Steps the index and wraps it round: with three entries and index 0 the picks are 1, 2, 0.
    /// The modulo also brings an index left over from a longer pool back into range; an empty pool
    /// returns null and leaves the index alone.
    /// </summary>
    private static T? NextInTurn<T>(IReadOnlyList<T> pool, ref int index) where T : class
    {
        if (pool.Count == 0)
        {
            return null;
        }
        index = (index + 1) % pool.Count;
        return pool[index];
    }

    /// <summary>Starts the missile launch clip.</summary>
    public void ShootMissile()
    {
        if (animator != null && animator.gameObject.activeInHierarchy)
        {
            Firing = fireAnimNum;
        }
    }

    /// <summary>Starts the saucer's clip.</summary>
    public void ShootUfo()
    {
        if (UfoAnimator != null && UfoAnimator.gameObject.activeInHierarchy && UfoAnimator.isActiveAndEnabled)
        {
            UfoAnimator.SetInteger(FiringParameter, fireAnimNum);
        }
    }

    /// <summary>The damage minor strengthens the missiles and the saucer; the drone has no bullet damage of its own.</summary>
    protected override void ApplyDamageMinor(float r)
    {
        HellfireMissilesDamage *= r;
        UfoDamage *= r;
    }

    /// <summary>The fire-rate minor quickens both weapons.</summary>
    protected override void ApplyFireRateMinor(float r)
    {
        // The factor scales waiting times, so it must be below 1 to quicken: 0.9 turns 0.75
        // seconds into 0.675.
        FireRateUfo *= r;
        FireRateHellfire *= r;
        MultiplyInterval(r);
    }

    /// <summary>
    /// The key is the path and then the tier. Path 1 and 3 tiers build on the current values, so
    /// each must be applied once, while path 2 tiers recompute the factor from the tier number and
    /// can be repeated without piling up.
    /// </summary>
    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            case "1,1": fullAmmo += 2; Ammo = fullAmmo; HasMissiles = true; break;
            case "1,2": fullAmmo += 2; Ammo = fullAmmo; break;
            case "1,3":
                HellfireMissilesBlastRadius += 0.3f;
                HellfireMissilesDamage *= 1.5f;
                // The clip speeds up by the inverse of the interval cut, keeping the two in step:
                // after tiers 3 and 4 the interval is 0.48 seconds and the clip runs at 1.5625.
                MissileAnimationSpeedMultiplier /= 0.8f;
                FireRateHellfire *= 0.8f;
                break;
            case "1,4":
                HellfireMissilesDamage *= 1.3333f;
                fullAmmo += 2;
                Ammo = fullAmmo;
                MissileAnimationSpeedMultiplier /= 0.8f;
                FireRateHellfire *= 0.8f;
                break;
            case "2,1": TowerRangeMultiplier = GetTowerRangeMultiplier(1); break;
            case "2,2": TowerRangeMultiplier = GetTowerRangeMultiplier(2); break;
            case "2,3": TowerRangeMultiplier = GetTowerRangeMultiplier(3); break;
            case "2,4": TowerRangeMultiplier = GetTowerRangeMultiplier(4); break;
            case "3,1": MultiplyRange(1.2f); break;
            case "3,2": MultiplyRange(1.25f); canSeeCamo = true; SetSmartTargeting(TowerPriorityTargeting.Camo); ActivateCanSeeCamo(); break;
            case "3,3": MultiplyRange(1.3f); break;
            case "3,4": MultiplyRange(1.35f); break;
            // An unknown key leaves early, so neither the clip speeds nor the listeners are
            // touched.
            default: return;
        }
        ApplyWeaponSpeeds();
        RaiseEvent();
    }

    /// <summary>
    /// Must run again after a change to either speed multiplier, since the animators keep the last
    /// value given. An inactive animator is skipped and gets no speed until a later call.
    /// </summary>
    private void ApplyWeaponSpeeds()
    {
        if (animator != null && animator.isActiveAndEnabled)
        {
            animator.SetFloat(SpeedMultParameter, FireRateMultiplierFromCommandCenter * MissileAnimationSpeedMultiplier);
        }
        if (UfoAnimator != null && UfoAnimator.gameObject.activeInHierarchy && UfoAnimator.isActiveAndEnabled)
        {
            UfoAnimator.SetFloat(SpeedMultParameter, FireRateMultiplierFromCommandCenter * UfoAnimationSpeedMultiplier);
        }
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        Ammo = fullAmmo;
        if (SuperUpgradeUfo != null)
        {
            SuperUpgradeUfo.IsRotating = true;
            GameController game = GameController.Instance;
            Transform? parent = game != null && game.flyingPlatformMode ? flyingPlatformModeParent : null;
            // Off the platform the parent is null, which puts the saucer at the scene root, free
            // of the tower's own movement; passing true keeps its world position through the
            // change.
            SuperUpgradeUfo.transform.SetParent(parent, true);
            SuperUpgradeUfo.gameObject.SetActive(true);
        }
        // Has to follow SetActive, because the saucer's speed is skipped while its object is
        // inactive.
        ApplyWeaponSpeeds();
    }

    /// <summary>Removing the drone takes its saucer and missiles with it.</summary>
    public override void OnDestroy()
    {
        base.OnDestroy();
        if (SuperUpgradeUfo != null)
        {
            // Once detached, the saucer is no longer a child of the tower and would outlive it
            // without this.
            Destroy(SuperUpgradeUfo.gameObject);
        }
        DestroyShells(ListOfMissiles);
    }
}
