using System.Collections;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>The burn's routine, kept between burns: a crowd under flame towers starts several a frame.</summary>
public partial class EnemyController
{
    private FireTicks? fireTicks;
    private Coroutine? fireHandle;

    /// <summary>Starts the burn's routine, on the ended run's handle and steps when the frame loop has let go of them.</summary>
    private Coroutine? StartFireRoutine()
    {
        bool free = fireTicks != null && ReferenceEquals(fireTicks.enemy, this) && fireHandle != null && fireHandle.canRestart;
        FireTicks ticks = free ? fireTicks! : new FireTicks(this);
        fireTicks = ticks;
        ticks.Begin();
        fireHandle = StartCoroutine(ticks, free ? fireHandle : null);
        return fireHandle;
    }

    /// <summary>
    /// Each tick deals the burn with the tower values of that moment and waits the tick rate; when the
    /// time is spent the flames go out and, a moment later, the routine ends.
    /// </summary>
    private sealed class FireTicks(EnemyController owner) : IEnumerator
    {
        public readonly EnemyController enemy = owner;
        private int step;
        private EffectTick tick;
        private object? current;

        public object? Current => current;

        public void Begin()
        {
            step = 0;
            current = null;
        }

        public bool MoveNext()
        {
            EnemyController e = enemy;
            switch (step)
            {
                case 0:
                    e.fireCoRunning = true;
                    break;
                case 1:
                    e.fireDamageTime -= tick.TickRate;
                    break;
                case 2:
                    e.fireCorutine = null;
                    step = 3;
                    current = null;
                    return false;
                default:
                    return false;
            }
            if (e.fireDamageTime > 0f)
            {
                EffectTick t = e.fireTick;
                tick = t;
                e.takeDamage(e.fireDamage, false, 1f, e.fireCanDamageAliens, t.EnergyMultiplier, null, 1f, t.AlienMultiplier, false, t.ArmorMultiplier, false, 1f);
                step = 1;
                current = WaitForSeconds.Shared(t.TickRate);
                return true;
            }
            e.fireCoRunning = false;
            SetVisual(e.FlameEffect, false);
            step = 2;
            current = WaitForSeconds.Shared(EffectEndDelay);
            return true;
        }

        public void Reset() => Begin();
    }
}
