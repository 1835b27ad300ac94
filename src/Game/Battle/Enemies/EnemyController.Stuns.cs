using System.Collections;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>Stuns, and the damage-taken factors that strengthen every later hit for a while.</summary>
public partial class EnemyController
{
    /// <summary>No attack comes due while stunned.</summary>
    public const float StunnedFireRate = 20f;
    public const string StayState = "Stay";

    public Coroutine? StunCourutine;
    /// <summary>Template: the stun stars.</summary>
    public GameObject? StunParticle;
    public float DurationOfTankBuff;
    public float DurationOfPoison;
    /// <summary>The factory's vehicles whose range holds the enemy (filled by the vehicles' range).</summary>
    public List<IRcVehicleDamage> factoryRcVehiclesInRange = new();
    /// <summary>Template: the marker shown while a damage-taken factor holds.</summary>
    public GameObject? additionalDamage;

    /// <summary>Stuns a small enemy.</summary>
    public void StunEffect(float time)
    {
        if (!largeEnemy)
        {
            Stun(time);
        }
    }

    /// <summary>Stuns a large enemy.</summary>
    public void StunEffectLarge(float time)
    {
        if (largeEnemy)
        {
            Stun(time);
        }
    }

    public void StunEffectFromConcussionRockets(float time) => Stun(time);

    private void Stun(float time)
    {
        if (berserk && berserkSpeed != 1)
        {
            berserkSpeed = 1;
            RefreshIcons();
        }
        IsStunEffect = true;
        if (StunCourutine != null)
        {
            StopCoroutine(StunCourutine);
            fireRateEnemy = currentFireRate;
        }
        StunCourutine = StartCoroutine(StunRoutine(time));
    }

    private IEnumerator StunRoutine(float time)
    {
        ShowLook(ref StunParticle, EnemyLook.Stun);
        currentMoveSpeed = moveSpeed;
        moveSpeed = 0f;
        currentFireRate = fireRateEnemy;
        fireRateEnemy = StunnedFireRate;
        if (animator != null && animator.isActiveAndEnabled)
        {
            animator.Play(StayState);
        }
        SetEnemyState(StunnedState);
        yield return WaitForSeconds.Shared(time);
        SetVisual(StunParticle, false);
        moveSpeed = originalMoveSpeed;
        SetEnemyState(0);
        CanAttackRangedUnit = true;
        IsStunEffect = false;
        if (iceCoRunning)
        {
            // Whichever tower froze it, an alien keeps only the shield's share of the slow.
            float k = alien ? alienDamageReduction : 1f;
            moveSpeed = Math.Max(0f, originalMoveSpeed - originalMoveSpeed * currentIceSlowPercent * k / 100f);
            tempIceMoveSpeed = moveSpeed;
        }
        fireRateEnemy = currentFireRate;
        StunCourutine = null;
    }

    // One countdown per factor: a refresh replaces the running one, so it lasts its full time from the refresh.
    private Coroutine? superTankRoutine;
    private Coroutine? poisonFactorRoutine;

    public void HitBySuperTankFunction(float time, float damage)
    {
        DurationOfTankBuff = time;
        Restart(ref superTankRoutine, SuperTankRoutine(damage));
    }

    private void Restart(ref Coroutine? running, IEnumerator routine)
    {
        if (running != null)
        {
            StopCoroutine(running);
        }
        running = StartCoroutine(routine);
    }

    private IEnumerator SuperTankRoutine(float damage)
    {
        HitBySuperTank = damage;
        RefreshAdditionalDamageVisuals();
        while (DurationOfTankBuff > 0f)
        {
            DurationOfTankBuff -= 1f;
            yield return WaitForSeconds.Shared(1f);
        }
        yield return WaitForSeconds.Shared(EffectEndDelay);
        HitBySuperTank = 1f;
        RefreshAdditionalDamageVisuals();
        superTankRoutine = null;
    }

    public void HitByPoisonFunction(float time, float damage)
    {
        DurationOfPoison = time;
        Restart(ref poisonFactorRoutine, PoisonFactorRoutine(damage - damage * poisonResistance / 100f));
    }

    private IEnumerator PoisonFactorRoutine(float factor)
    {
        HitByPoison = factor;
        RefreshAdditionalDamageVisuals();
        while (DurationOfPoison > 0f)
        {
            DurationOfPoison -= 1f;
            yield return WaitForSeconds.Shared(1f);
        }
        yield return WaitForSeconds.Shared(EffectEndDelay);
        HitByPoison = 1f;
        RefreshAdditionalDamageVisuals();
        poisonFactorRoutine = null;
    }

    public void RefreshFactoryRcVehicleDamage()
    {
        factoryRcVehiclesInRange.RemoveAll(static v => v == null);
        factoryRcVehicleDamageMultiplier = factoryRcVehiclesInRange.Count == 0 ? 1f : StrongestVehicle();
        RefreshAdditionalDamageVisuals();
    }

    // As Enumerable.Max reads it (a NaN first gives way to the next value), without its enumerator.
    private float StrongestVehicle()
    {
        float most = factoryRcVehiclesInRange[0].aoeDamageMultiplier;
        for (int i = 1; i < factoryRcVehiclesInRange.Count; i++)
        {
            float m = factoryRcVehiclesInRange[i].aoeDamageMultiplier;
            if (m > most || float.IsNaN(most))
            {
                most = m;
            }
        }
        return most;
    }

    public void RefreshAdditionalDamageVisuals()
    {
        bool shown = alive && (factoryRcVehicleDamageMultiplier > 1f || HitByOmegaWeapon > 1f || HitBySuperTank > 1f || HitByPoison > 1f);
        if (shown && additionalDamage is null)
        {
            additionalDamage = EnemyTemplateExtras.Make(this, EnemyLook.AdditionalDamage);
            if (animationHolder != null)
            {
                animationHolder.additionalDamage = additionalDamage;
            }
        }
        SetVisual(additionalDamage, shown);
    }
}
