using System.Collections;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>
/// The burn's, the freeze's and the poison's routines, kept between runs: a crowd under flame,
/// frost and poison towers starts several a frame.
/// </summary>
public partial class EnemyController
{
    private EffectTicks? fireTicks;
    private EffectTicks? iceTicks;
    private EffectTicks? poisonTicks;

    private enum TickedEffect
    {
        Fire,
        Ice,
        Poison,
    }

    /// <summary>Starts the burn's routine, on the ended run's handle and steps once the frame loop has let go of them.</summary>
    private Coroutine? StartFireRoutine() => StartTicks(ref fireTicks, TickedEffect.Fire, 0f);

    /// <summary>Starts the freeze's routine, dealing <paramref name="damageOverTime"/> each tick.</summary>
    private Coroutine? StartIceRoutine(float damageOverTime) => StartTicks(ref iceTicks, TickedEffect.Ice, damageOverTime);

    /// <summary>Starts the poison's routine.</summary>
    private Coroutine? StartPoisonRoutine() => StartTicks(ref poisonTicks, TickedEffect.Poison, 0f);

    private Coroutine? StartTicks(ref EffectTicks? kept, TickedEffect effect, float damageOverTime)
    {
        // The kept steps are taken again once their run has ended or was stopped (the loop never
        // steps an ended run again); a copied enemy's would still be its original's. An enemy's
        // first run takes the steps and handle a gone enemy left, when there are some.
        EffectTicks? ticks = kept;
        if (ticks == null || !ReferenceEquals(ticks.enemy, this))
        {
            ticks = RoutineShelf.TakeTicks(this, effect) ?? new EffectTicks(this, effect);
        }
        else if (ticks.handle is { isDone: false })
        {
            ticks = new EffectTicks(this, effect);
        }
        kept = ticks;
        ticks.Begin(damageOverTime);
        ticks.handle = StartCoroutine(ticks, ticks.handle);
        return ticks.handle;
    }

    /// <summary>As the enemy goes (its routines already stopped), its kept routines and their handles wait for the next enemies.</summary>
    private void PutRoutinesAway()
    {
        RoutineShelf.Park(this, ref fireTicks);
        RoutineShelf.Park(this, ref iceTicks);
        RoutineShelf.Park(this, ref poisonTicks);
        RoutineShelf.Park(this, ref stunTimer);
        // Their handles are the next owners' now.
        fireCorutine = null;
        iceCorutine = null;
        PoisonCoroutine = null;
        StunCourutine = null;
    }

    /// <summary>
    /// The routines gone enemies of the battle left: a crowd walking on under fire starts them for
    /// each newcomer. Only their own enemy held them, and it let go as it went.
    /// </summary>
    private static class RoutineShelf
    {
        private const int MostKept = 1024;
        private static readonly Stack<EffectTicks> ticks = new();
        private static readonly Stack<StunTimer> stuns = new();
        private static Scene? scene;

        public static EffectTicks? TakeTicks(EnemyController enemy, TickedEffect effect)
        {
            if (!SameScene(enemy) || ticks.Count == 0)
            {
                return null;
            }
            EffectTicks taken = ticks.Pop();
            taken.Rebind(enemy, effect);
            return taken;
        }

        public static StunTimer? TakeStun(EnemyController enemy)
        {
            if (!SameScene(enemy) || stuns.Count == 0)
            {
                return null;
            }
            StunTimer taken = stuns.Pop();
            taken.enemy = enemy;
            return taken;
        }

        public static void Park(EnemyController enemy, ref EffectTicks? kept)
        {
            if (kept != null && ReferenceEquals(kept.enemy, enemy) && kept.handle is not { isDone: false } && SameScene(enemy) && ticks.Count < MostKept)
            {
                kept.enemy = null!;
                ticks.Push(kept);
            }
            kept = null;
        }

        public static void Park(EnemyController enemy, ref StunTimer? kept)
        {
            if (kept != null && ReferenceEquals(kept.enemy, enemy) && kept.handle is not { isDone: false } && SameScene(enemy) && stuns.Count < MostKept)
            {
                kept.enemy = null!;
                stuns.Push(kept);
            }
            kept = null;
        }

        // Kept for one battle: another scene starts the shelf over.
        private static bool SameScene(EnemyController enemy)
        {
            Scene now = enemy.gameObject.scene;
            if (!ReferenceEquals(now, scene))
            {
                ticks.Clear();
                stuns.Clear();
                scene = now;
            }
            return true;
        }
    }

    /// <summary>
    /// Each tick deals the effect's damage with the tower values of that moment and waits the tick
    /// rate; when its time is spent the visual goes and, a moment later, the routine ends.
    /// </summary>
    private sealed class EffectTicks(EnemyController owner, TickedEffect kind) : KeptRoutine
    {
        public EnemyController enemy = owner;
        private TickedEffect effect = kind;
        private float iceDamage;
        private EffectTick tick;

        public void Begin(float damageOverTime)
        {
            Rewind();
            iceDamage = damageOverTime;
        }

        public override bool MoveNext()
        {
            EnemyController e = enemy;
            switch (step)
            {
                case 0:
                    Start(e);
                    break;
                case 1:
                    switch (effect)
                    {
                        case TickedEffect.Ice:
                            e.iceDamageTime -= tick.TickRate;
                            break;
                        case TickedEffect.Fire:
                            e.fireDamageTime -= tick.TickRate;
                            break;
                        default:
                            e.PoisonDamageTime -= tick.TickRate;
                            break;
                    }
                    break;
                case 2:
                    switch (effect)
                    {
                        case TickedEffect.Ice:
                            e.iceCorutine = null;
                            break;
                        case TickedEffect.Fire:
                            e.fireCorutine = null;
                            break;
                        default:
                            e.PoisonCoroutine = null;
                            break;
                    }
                    step = 3;
                    current = null;
                    return false;
                default:
                    return false;
            }
            if (TimeLeft(e) > 0f)
            {
                Hit(e);
                step = 1;
                current = WaitForSeconds.Shared(tick.TickRate);
                return true;
            }
            switch (effect)
            {
                case TickedEffect.Ice:
                    e.iceCoRunning = false;
                    SetVisual(e.IceEffect, false);
                    break;
                case TickedEffect.Fire:
                    e.fireCoRunning = false;
                    SetVisual(e.FlameEffect, false);
                    break;
                default:
                    e.PoisonCoRunning = false;
                    SetVisual(e.PoisonEffect, false);
                    break;
            }
            step = 2;
            current = WaitForSeconds.Shared(EffectEndDelay);
            return true;
        }

        public override void Reset() => Begin(iceDamage);

        /// <summary>Serves another enemy (the steps are begun again before each run).</summary>
        public void Rebind(EnemyController owner, TickedEffect kind)
        {
            enemy = owner;
            effect = kind;
            tick = default;
        }

        private float TimeLeft(EnemyController e) => effect switch
        {
            TickedEffect.Ice => e.iceDamageTime,
            TickedEffect.Fire => e.fireDamageTime,
            _ => e.PoisonDamageTime,
        };

        /// <summary>One tick's damage; the tick's tower values are kept for the wait and the count after it.</summary>
        private void Hit(EnemyController e)
        {
            switch (effect)
            {
                case TickedEffect.Ice:
                    tick = e.iceTick;
                    e.takeDamage(iceDamage, false, 1f, e.iceCanDamageAliens, tick.EnergyMultiplier, null, 1f, tick.AlienMultiplier, false, tick.ArmorMultiplier, false, 1f);
                    break;
                case TickedEffect.Fire:
                    tick = e.fireTick;
                    e.takeDamage(e.fireDamage, false, 1f, e.fireCanDamageAliens, tick.EnergyMultiplier, null, 1f, tick.AlienMultiplier, false, tick.ArmorMultiplier, false, 1f);
                    break;
                default:
                    // Poison ignores the tower's factor against aliens.
                    tick = e.poisonTick;
                    e.takeDamage(e.PoisonDamage, false, 1f, e.PoisonCanDamageAliens, tick.EnergyMultiplier, null, 1f, 1f, false, tick.ArmorMultiplier, false, 1f);
                    break;
            }
        }

        private void Start(EnemyController e)
        {
            switch (effect)
            {
                case TickedEffect.Fire:
                    e.fireCoRunning = true;
                    return;
                case TickedEffect.Poison:
                    e.moveSpeed = e.tempPoisonMoveSpeed;
                    e.PoisonCoRunning = true;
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
