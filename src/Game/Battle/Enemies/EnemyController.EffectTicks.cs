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
        RoutineShelf.Park(this, ref tankCountdown);
        RoutineShelf.Park(this, ref poisonCountdown);
        // Their handles are the next owners' now.
        fireCorutine = null;
        iceCorutine = null;
        PoisonCoroutine = null;
        StunCourutine = null;
        superTankRoutine = null;
        poisonFactorRoutine = null;
    }

    /// <summary>
    /// The routines gone enemies of the battle left: a crowd walking on under fire starts them for
    /// each newcomer. Only their own enemy held them, and it let go as it went.
    /// </summary>
    private static class RoutineShelf
    {
        private const int MostKept = 1024;

        /// <summary>
        /// Made ready of each kind while enemies are made: a blast stuns or chills a crowd of
        /// newcomers at once, in frames that make nothing else, before gone enemies have left
        /// enough. Each enemy made adds a few, so the making is spread over the spawns.
        /// </summary>
        private const int Ready = 256;
        private const int StockedAtOnce = 4;
        private static readonly Kept<EffectTicks> ticks = new();
        private static readonly Kept<StunTimer> stuns = new();
        private static readonly Kept<FactorCountdown> countdowns = new();
        private static Scene? scene;

        /// <summary>Tops the spares up a little as <paramref name="enemy"/> is made, with steps and handles no enemy holds yet.</summary>
        public static void Stock(EnemyController enemy)
        {
            SameScene(enemy);
            for (int i = 0; i < StockedAtOnce && ticks.made.Count < Ready; i++)
            {
                ticks.made.Push(new EffectTicks(null!, TickedEffect.Fire) { handle = Coroutine.Spare(enemy) });
            }
            for (int i = 0; i < StockedAtOnce && stuns.made.Count < Ready; i++)
            {
                stuns.made.Push(new StunTimer(null!) { handle = Coroutine.Spare(enemy) });
            }
            for (int i = 0; i < StockedAtOnce && countdowns.made.Count < Ready; i++)
            {
                countdowns.made.Push(new FactorCountdown(null!, false) { handle = Coroutine.Spare(enemy) });
            }
        }

        public static EffectTicks? TakeTicks(EnemyController enemy, TickedEffect effect)
        {
            EffectTicks? taken = Take(enemy, ticks);
            taken?.Rebind(enemy, effect);
            return taken;
        }

        public static StunTimer? TakeStun(EnemyController enemy) => Take(enemy, stuns);

        public static FactorCountdown? TakeCountdown(EnemyController enemy, bool tank)
        {
            FactorCountdown? taken = Take(enemy, countdowns);
            if (taken != null)
            {
                taken.tank = tank;
            }
            return taken;
        }

        public static void Park(EnemyController enemy, ref EffectTicks? kept) => Park(enemy, ref kept, ticks);

        public static void Park(EnemyController enemy, ref StunTimer? kept) => Park(enemy, ref kept, stuns);

        public static void Park(EnemyController enemy, ref FactorCountdown? kept) => Park(enemy, ref kept, countdowns);

        private static T? Take<T>(EnemyController enemy, Kept<T> shelf)
            where T : EnemyRoutine
        {
            SameScene(enemy);
            T? taken = shelf.Take();
            if (taken != null)
            {
                taken.enemy = enemy;
            }
            return taken;
        }

        private static void Park<T>(EnemyController enemy, ref T? kept, Kept<T> shelf)
            where T : EnemyRoutine
        {
            if (kept != null && ReferenceEquals(kept.enemy, enemy))
            {
                SameScene(enemy);
                if (kept.handle is not { isDone: false } && shelf.left.Count < MostKept)
                {
                    kept.enemy = null!;
                    shelf.left.Push(kept);
                }
            }
            kept = null;
        }

        // Kept for one battle: another scene starts the shelf over.
        private static void SameScene(EnemyController enemy)
        {
            Scene now = enemy.gameObject.scene;
            if (!ReferenceEquals(now, scene))
            {
                ticks.Clear();
                stuns.Clear();
                countdowns.Clear();
                scene = now;
            }
        }

        /// <summary>One kind's: those gone enemies left are taken first, then those made ahead.</summary>
        private sealed class Kept<T>
            where T : class
        {
            public readonly Stack<T> left = new();
            public readonly Stack<T> made = new();

            public T? Take() => left.Count > 0 ? left.Pop() : made.Count > 0 ? made.Pop() : null;

            public void Clear()
            {
                left.Clear();
                made.Clear();
            }
        }
    }

    /// <summary>A kept routine of one enemy at a time: the shelf hands it on to the next enemy.</summary>
    private abstract class EnemyRoutine(EnemyController owner) : KeptRoutine
    {
        public EnemyController enemy = owner;
    }

    /// <summary>
    /// Each tick deals the effect's damage with the tower values of that moment and waits the tick
    /// rate; when its time is spent the visual goes and, a moment later, the routine ends.
    /// </summary>
    private sealed class EffectTicks(EnemyController owner, TickedEffect kind) : EnemyRoutine(owner)
    {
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
