using System.Collections;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>
/// The burn's and the freeze's routines, kept between runs: a crowd under flame and frost towers
/// starts several a frame.
/// </summary>
public partial class EnemyController
{
    private EffectTicks? fireTicks;
    private EffectTicks? iceTicks;

    /// <summary>Starts the burn's routine, on the ended run's handle and steps once the frame loop has let go of them.</summary>
    private Coroutine? StartFireRoutine() => StartTicks(ref fireTicks, false, 0f);

    /// <summary>Starts the freeze's routine, dealing <paramref name="damageOverTime"/> each tick.</summary>
    private Coroutine? StartIceRoutine(float damageOverTime) => StartTicks(ref iceTicks, true, damageOverTime);

    private Coroutine? StartTicks(ref EffectTicks? kept, bool ice, float damageOverTime)
    {
        bool free = kept != null && ReferenceEquals(kept.enemy, this) && kept.handle != null && kept.handle.canRestart;
        EffectTicks ticks = free ? kept! : new EffectTicks(this, ice);
        kept = ticks;
        ticks.Begin(damageOverTime);
        ticks.handle = StartCoroutine(ticks, free ? ticks.handle : null);
        return ticks.handle;
    }

    /// <summary>
    /// Each tick deals the effect's damage with the tower values of that moment and waits the tick
    /// rate; when its time is spent the visual goes and, a moment later, the routine ends.
    /// </summary>
    private sealed class EffectTicks(EnemyController owner, bool ice) : IEnumerator
    {
        public readonly EnemyController enemy = owner;
        public Coroutine? handle;
        private int step;
        private float iceDamage;
        private EffectTick tick;
        private object? current;

        public object? Current => current;

        public void Begin(float damageOverTime)
        {
            step = 0;
            iceDamage = damageOverTime;
            current = null;
        }

        public bool MoveNext()
        {
            EnemyController e = enemy;
            switch (step)
            {
                case 0:
                    Start(e);
                    break;
                case 1:
                    if (ice)
                    {
                        e.iceDamageTime -= tick.TickRate;
                    }
                    else
                    {
                        e.fireDamageTime -= tick.TickRate;
                    }
                    break;
                case 2:
                    if (ice)
                    {
                        e.iceCorutine = null;
                    }
                    else
                    {
                        e.fireCorutine = null;
                    }
                    step = 3;
                    current = null;
                    return false;
                default:
                    return false;
            }
            if ((ice ? e.iceDamageTime : e.fireDamageTime) > 0f)
            {
                EffectTick t = ice ? e.iceTick : e.fireTick;
                tick = t;
                e.takeDamage(ice ? iceDamage : e.fireDamage, false, 1f, ice ? e.iceCanDamageAliens : e.fireCanDamageAliens, t.EnergyMultiplier, null, 1f, t.AlienMultiplier, false, t.ArmorMultiplier, false, 1f);
                step = 1;
                current = WaitForSeconds.Shared(t.TickRate);
                return true;
            }
            if (ice)
            {
                e.iceCoRunning = false;
                SetVisual(e.IceEffect, false);
            }
            else
            {
                e.fireCoRunning = false;
                SetVisual(e.FlameEffect, false);
            }
            step = 2;
            current = WaitForSeconds.Shared(EffectEndDelay);
            return true;
        }

        public void Reset() => Begin(iceDamage);

        private void Start(EnemyController e)
        {
            if (!ice)
            {
                e.fireCoRunning = true;
                return;
            }
            e.iceCoRunning = true;
            e.moveSpeed = e.tempIceMoveSpeed;
            if (e.berserk && e.berserkSpeed != 1)
            {
                e.berserkSpeed = 1;
                e.RefreshIcons();
            }
        }
    }
}
