using System.Collections;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>Taking a hit: the chain of damage factors, the credit to the attacker and the first-hit changes.</summary>
public partial class EnemyController
{
    /// <summary>The tower that hit last (set by the attacker right before the damage).</summary>
    public IBattleTower? lastHitFrom;

    /// <summary>Damage-taken factors of the status effects; 1 while no effect holds.</summary>
    public float HitBySuperTank = 1f;
    public float HitByPoison = 1f;
    public float HitByOmegaWeapon = 1f;
    public float factoryRcVehicleDamageMultiplier = 1f;
    public float OmegaWeaponEnergyMultiplier = 1f;

    /// <summary>The last hit came from a camp's soldier or ballista rather than a tower.</summary>
    public bool IsLastHitFromCamp() => lastHitFromCampTime > lastHitFromTowerTime;

    /// <summary>Shield hits and other hits, as the hit feedback tells them apart.</summary>
    public int shieldHits { get; private set; }

    /// <summary>One hit, from any attacker; ignored once the enemy has no hit points left.</summary>
    public void takeDamage(float damage, bool criticalHit, float critMultiplier, bool canDamageAliens, float energyMultiplierTower, string? hitFrom, float largeEnemyMult, float alienEnemyMult, bool isMeleeDamageForAnim, float armorMult, bool removeBerserk, float smallUnitMultiplier)
    {
        startingHP = currentHP;
        if (startingHP <= 0m)
        {
            return;
        }
        float f = (largeEnemy ? largeEnemyMult : smallUnitMultiplier) * damage;
        if (alien && alienEnemyMult > 1f)
        {
            f *= alienEnemyMult;
        }
        if (alien && IsLastHitFromCamp())
        {
            f *= 1.5f;
        }
        if (armor && armorMult > 1f)
        {
            f *= armorMult;
        }
        EnergyMultiplierTower = energyMultiplierTower;
        if (berserk && removeBerserk)
        {
            berserkSpeed = 1;
            RefreshIcons();
        }
        float crit = criticalHit ? critMultiplier : 1f;
        bool shieldHit = alien && !canDamageAliens && !isAlienShieldDown;
        float reduction = shieldHit ? alienDamageReduction : 1f;
        // The factors in the order they have always been multiplied in: the product's rounding depends on it.
        decimal d = Exact(f);
        d = Scaled(d, crit);
        d = Scaled(d, reduction);
        d = Scaled(d, HitBySuperTank);
        d = Scaled(d, HitByPoison);
        d = Scaled(d, HitByOmegaWeapon);
        d = Scaled(d, factoryRcVehicleDamageMultiplier);
        tempDamageTracker = d;
        currentHP -= d;
        if (shieldHit)
        {
            shieldHits++;
        }
        PlayHitFeedback(shieldHit, isMeleeDamageForAnim, criticalHit);
        decimal credit = currentHP <= 0m ? startingHP : d;
        CreditDamage(credit);
        CreditPlatformDamage(d, credit);
        GameController game = GameController.Instance;
        if (game != null)
        {
            game.totalDamageThisWave += credit;
            if (game.endless && game.endlessMode == GameController.DamageTrialMode)
            {
                Seams.BattleServices.Interface.UpdateDamageTrialText();
            }
        }
        if (currentHP <= 0m && alive)
        {
            alive = false;
            death();
            return;
        }
        if (!takenDamage)
        {
            takenDamage = true;
            if (EnemyHelpers.IsGainingCamoAfterTakingDamage(enemyNum))
            {
                GainCamo();
            }
        }
        currentHPf = (float)currentHP;
    }

    // The last damage this enemy took, as a decimal: a burst's pieces hit it with the same damage.
    // A NaN to begin with, which is never kept (its cast throws).
    private int exactBits = BitConverter.SingleToInt32Bits(float.NaN);
    private decimal exactValue;

    /// <summary>The float as a decimal, as the cast gives it.</summary>
    private decimal Exact(float value)
    {
        int bits = BitConverter.SingleToInt32Bits(value);
        if (bits != exactBits)
        {
            exactValue = (decimal)value;
            exactBits = bits;
        }
        return exactValue;
    }

    /// <summary>
    /// The product with one more factor. Most factors are 1 while no effect holds, and a product
    /// times exactly 1 is the same decimal to the last digit and scale, so those are not worked out.
    /// </summary>
    private static decimal Scaled(decimal d, float factor) => factor == 1f ? d : d * (decimal)factor;

    private void CreditDamage(decimal credit)
    {
        if (IsLastHitFromCamp())
        {
            BattleServices.Camps.CreditCamp(lastHitFromCamp, isLastHitFromCampByAlly, (float)credit, 0);
            return;
        }
        if (lastHitFrom != null)
        {
            lastHitFrom.damageGiven += (float)credit;
        }
    }

    private void GainCamo()
    {
        camo = true;
        RefreshIcons();
        moveSpeed = originalMoveSpeed * 0.5f;
        originalMoveSpeed = moveSpeed;
        if (childCollider != null)
        {
            // Off and on again at the frame's end, so that the towers' ranges see the new camouflage.
            childCollider.enabled = false;
            StartCoroutine(EnableColliderAtEndOfFrame());
        }
    }

    private IEnumerator EnableColliderAtEndOfFrame()
    {
        yield return new WaitForEndOfFrame();
        if (childCollider != null && alive)
        {
            childCollider.enabled = true;
        }
    }
}
