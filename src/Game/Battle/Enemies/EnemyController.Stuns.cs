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
    // Room for two from the start: a vehicle's range takes in most of the enemies that walk by.
    public List<IRcVehicleDamage> factoryRcVehiclesInRange = new(2);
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
        // The stun's steps and handle are kept (shells and rockets stun many a second) and taken
        // again once their run has ended or was stopped; a copied enemy's would be its original's.
        if (stunTimer == null || !ReferenceEquals(stunTimer.enemy, this))
        {
            stunTimer = RoutineShelf.TakeStun(this) ?? new StunTimer(this);
        }
        else if (stunTimer.handle is { isDone: false })
        {
            stunTimer = new StunTimer(this);
        }
        stunTimer.Begin(time);
        StunCourutine = StartCoroutine(stunTimer, stunTimer.handle);
        stunTimer.handle = StunCourutine;
    }

    private StunTimer? stunTimer;

    private void BeginStun()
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
    }

    private void EndStun()
    {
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

    /// <summary>The stun: held for its time, then the enemy walks (and fires) as before.</summary>
    private sealed class StunTimer(EnemyController owner) : EnemyRoutine(owner)
    {
        private float time;

        public void Begin(float seconds)
        {
            Rewind();
            time = seconds;
        }

        public override bool MoveNext()
        {
            switch (step)
            {
                case 0:
                    step = 1;
                    enemy.BeginStun();
                    current = WaitForSeconds.Shared(time);
                    return true;
                case 1:
                    step = 2;
                    current = null;
                    enemy.EndStun();
                    return false;
                default:
                    return false;
            }
        }

        public override void Reset() => Begin(time);
    }

    // One countdown per factor: a refresh replaces the running one, so it lasts its full time from the refresh.
    private Coroutine? superTankRoutine;
    private Coroutine? poisonFactorRoutine;

    public void HitBySuperTankFunction(float time, float damage)
    {
        DurationOfTankBuff = time;
        Restart(ref superTankRoutine, ref tankCountdown, tank: true, damage);
    }

    public void HitByPoisonFunction(float time, float damage)
    {
        DurationOfPoison = time;
        Restart(ref poisonFactorRoutine, ref poisonCountdown, tank: false, damage - damage * poisonResistance / 100f);
    }

    // Shells and sprays refresh these many times a second: each countdown and its handle are kept and run again.
    private FactorCountdown? tankCountdown;
    private FactorCountdown? poisonCountdown;

    private void Restart(ref Coroutine? running, ref FactorCountdown? countdown, bool tank, float factor)
    {
        if (running != null)
        {
            StopCoroutine(running);
        }
        // (A copied enemy's countdown would still be its original's.) An enemy's first takes the
        // steps and handle a gone enemy left, when there are some.
        if (countdown == null || !ReferenceEquals(countdown.enemy, this))
        {
            countdown = RoutineShelf.TakeCountdown(this, tank) ?? new FactorCountdown(this, tank);
        }
        countdown.Begin(factor);
        running = StartCoroutine(countdown, countdown.handle);
        countdown.handle = running;
    }

    /// <summary>
    /// A damage-taken factor held for its duration in whole seconds (counted down a second at a
    /// time, so a refresh lasts its full time from the refresh), then a moment more; then 1 again.
    /// </summary>
    private sealed class FactorCountdown(EnemyController owner, bool kind) : EnemyRoutine(owner)
    {
        public bool tank = kind;
        private float factor;

        public void Begin(float value)
        {
            Rewind();
            factor = value;
        }

        public override bool MoveNext()
        {
            EnemyController e = enemy;
            switch (step)
            {
                case 0:
                    if (tank)
                    {
                        e.HitBySuperTank = factor;
                    }
                    else
                    {
                        e.HitByPoison = factor;
                    }
                    e.RefreshAdditionalDamageVisuals();
                    break;
                case 1:
                    break;
                default:
                    if (tank)
                    {
                        e.HitBySuperTank = 1f;
                        e.RefreshAdditionalDamageVisuals();
                        e.superTankRoutine = null;
                    }
                    else
                    {
                        e.HitByPoison = 1f;
                        e.RefreshAdditionalDamageVisuals();
                        e.poisonFactorRoutine = null;
                    }
                    current = null;
                    return false;
            }
            if (tank ? e.DurationOfTankBuff > 0f : e.DurationOfPoison > 0f)
            {
                if (tank)
                {
                    e.DurationOfTankBuff -= 1f;
                }
                else
                {
                    e.DurationOfPoison -= 1f;
                }
                step = 1;
                current = WaitForSeconds.Shared(1f);
                return true;
            }
            step = 2;
            current = WaitForSeconds.Shared(EffectEndDelay);
            return true;
        }

        public override void Reset() => Begin(factor);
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
        if (shown && additionalDamage == null)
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
