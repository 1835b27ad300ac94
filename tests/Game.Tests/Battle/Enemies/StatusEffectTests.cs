/*
 * Checks the effects an enemy can carry: burning, freezing, poison, stuns and the factors that
 * raise the damage it takes. Most tests make a bare enemy, start effects through its public
 * methods, advance game time with GameSeconds and read hit points, speed and the running flags.
 * The effects share the enemy's speed, attack rate and coroutine handles, so much of this is about
 * how one effect ends, replaces or outlasts another. The time scale and the battle services are
 * static, and Dispose puts both back.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Battle.Enemies;

/// <summary>Fire, ice, poison, stuns and the damage-taken factors on one enemy, stepped in game time.</summary>
public class StatusEffectTests : EngineTestBase
{
    /// <summary>
    /// An enemy with no battle around it. An alien gets unit type 13 as well as the alien flag, and
    /// the base speed of 1 lets tests read the move speed directly as the fraction left.
    /// </summary>
    internal static EnemyController Enemy(float hp = 1000f, float speed = 1f, bool alien = false, bool large = false, int slowResistance = 0, bool berserk = false)
    {
        var enemy = new GameObject("Enemy").AddComponent<EnemyController>();
        enemy.setStatsInstantiate(speed, 1f, 5, hp, 1, alien ? 13 : 0, large, 0, false, false, alien, berserk, false, slowResistance, 0, 0);
        return enemy;
    }

    /// <summary>Steps whole game seconds at the given scale, in small real frames.</summary>
    private static void GameSeconds(float seconds, float scale = 1f)
    {
        Time.timeScale = scale;
        // Dividing by the scale keeps the game time the same: 1.5 s at scale 2.5 is 0.6 s of real
        // frames.
        int frames = (int)MathF.Round(seconds / scale / Frame);
        Step(frames);
        Time.timeScale = 1f;
    }

    /// <summary>
    /// Tests here change the time scale and replace the shell, so both go back before the base
    /// class tears down.
    /// </summary>
    public override void Dispose()
    {
        Time.timeScale = 1f;
        Revoduvev.Game.Battle.Seams.BattleServices.Reset();
        base.Dispose();
    }

    [Fact]
    public void BurningAFrozenEnemyThawsItWithoutSettingItOnFire()
    {
        EnemyController e = Enemy();
        e.giveIceSlow(50f, 5f, 0f);
        Step();
        Assert.True(e.iceCoRunning);
        Assert.Equal(0.5f, e.moveSpeed, 4);

        // Fire on a frozen enemy is used up by the thaw: the ice ends, the speed returns to 1 and
        // no burn starts.
        e.giveFireDamage(10f, 3);
        Step();
        Assert.False(e.iceCoRunning);
        Assert.False(e.fireCoRunning);
        Assert.Null(e.fireCorutine);
        Assert.Equal(1f, e.moveSpeed);
    }

    [Fact]
    public void FreezingABurningEnemyPutsOutTheFireWithoutFreezingIt()
    {
        EnemyController e = Enemy();
        e.giveFireDamage(10f, 3);
        Step();
        Assert.True(e.fireCoRunning);

        // The same rule the other way round: the cold puts out the burn and leaves no slow behind.
        e.giveIceSlow(50f, 5f, 0f);
        Step();
        Assert.False(e.fireCoRunning);
        Assert.False(e.iceCoRunning);
        Assert.Equal(1f, e.moveSpeed);
    }

    [Fact]
    public void AFrozenEnemyIsNotFrozenAgain()
    {
        EnemyController e = Enemy();
        e.giveIceSlow(20f, 2f, 0f);
        Step();
        // Stronger and longer than the running freeze, yet ignored. The speed stays at 1 - 0.2 =
        // 0.8, and the freeze ends on its first 2 s, well before the 10 s asked for here.
        e.giveIceSlow(90f, 10f, 0f);
        Assert.Equal(0.8f, e.moveSpeed, 4);
        Assert.Equal(20f, e.currentIceSlowPercent);
        GameSeconds(2.5f);
        Assert.False(e.iceCoRunning);
    }

    /// <summary>
    /// Resistance cuts the slow first: 50% less a fifth is 40%, so speed 0.6. An alien's shield
    /// lets through a hundredth of that, 0.4%, so 0.996, unless the tower can hurt aliens. A slow
    /// of 150% stops the enemy at 0 and never turns it backwards.
    /// </summary>
    [Theory]
    // slow %, resistance, alien, tower hurts aliens → speed of base 1
    [InlineData(50f, 20, false, false, 0.6f)]
    [InlineData(50f, 20, true, false, 0.996f)]
    [InlineData(50f, 20, true, true, 0.6f)]
    [InlineData(150f, 0, false, false, 0f)]
    public void IceSlowsByTheResistedPercent(float slow, int resistance, bool alien, bool towerHurtsAliens, float speed)
    {
        EnemyController e = Enemy(alien: alien, slowResistance: resistance);
        // The freeze asks the tower that last hit the enemy whether the alien shield applies, so
        // it has to be set before the call.
        e.lastHitFrom = new EffectTower { canDamageAliens = towerHurtsAliens };
        e.giveIceSlow(slow, 3f, 0f);
        Step();
        Assert.Equal(speed, e.moveSpeed, 4);
    }

    [Fact]
    public void PoisonSlowsStackOnTheCurrentSpeed()
    {
        EnemyController e = Enemy();
        e.GivePoisonDamage(1f, 5, 50f);
        e.GivePoisonDamage(1f, 5, 50f);
        // Each slow halves the speed the enemy has at that moment: 1, 0.5, 0.25. RestartMoveSpeed
        // goes back to the base speed and applies the 50% once, which gives 0.5.
        Assert.Equal(0.25f, e.moveSpeed, 4);
        e.RestartMoveSpeed();
        Assert.Equal(0.5f, e.moveSpeed, 4);
    }

    /// <summary>
    /// Kind 0 stuns enemies that are not large, kind 1 large ones, and kind 2 both.
    /// </summary>
    [Theory]
    // large enemy, which stun → stunned
    [InlineData(false, 0, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 1, false)]
    [InlineData(true, 1, true)]
    [InlineData(false, 2, true)]
    [InlineData(true, 2, true)]
    public void EachStunTakesItsSizeOfEnemy(bool large, int kind, bool stunned)
    {
        EnemyController e = Enemy(large: large);
        Action<float> stun = kind switch
        {
            0 => e.StunEffect,
            1 => e.StunEffectLarge,
            _ => e.StunEffectFromConcussionRockets,
        };
        stun(1f);
        Step();
        Assert.Equal(stunned, e.IsStunEffect);
        Assert.Equal(stunned ? 0f : 1f, e.moveSpeed);
        // A stun changes the attack rate along with the speed, so both must be restored when it
        // ends. A refused stun leaves both at 1.
        Assert.Equal(stunned ? EnemyController.StunnedFireRate : 1f, e.fireRateEnemy);
        GameSeconds(1.1f);
        Assert.False(e.IsStunEffect);
        Assert.Equal(1f, e.moveSpeed);
        Assert.Equal(1f, e.fireRateEnemy);
    }

    [Fact]
    public void ANewStunReplacesTheOldOneAndKeepsTheAttackRate()
    {
        EnemyController e = Enemy();
        e.StunEffect(1f);
        GameSeconds(0.5f);
        e.StunEffect(1f);
        // Now 1.3 s after the first stun, which alone would have ended at 1 s, but 0.8 s into the
        // second.
        GameSeconds(0.8f);
        Assert.True(e.IsStunEffect);
        GameSeconds(0.3f);
        Assert.False(e.IsStunEffect);
        // The second stun began while the rate was already the stunned one. Had it kept that as
        // the rate to restore, the enemy would be left with it for good.
        Assert.Equal(1f, e.fireRateEnemy);
    }

    [Fact]
    public void StunsAndPoisonStartedAgainRunFromTheirStartOnTheirKeptRoutines()
    {
        EnemyController e = Enemy(hp: 1000f);
        // A first stun and a first poison run to their end here, so the later ones start on
        // routines that already exist.
        e.StunEffect(0.4f);
        GameSeconds(0.5f);
        e.GivePoisonDamage(10f, 1, 0f);
        Coroutine? poison = e.PoisonCoroutine;
        GameSeconds(1.5f);
        // The handle is let go once the poison has run out, so a null handle means that none is
        // running.
        Assert.Null(e.PoisonCoroutine);
        Assert.Equal(990m, e.currentHP);

        // A stun over a running one (stopped and started again the same frame) takes the same
        // handle, runs its own time from now and allocates nothing.
        e.StunEffect(1f);
        Coroutine? first = e.StunCourutine;
        GameSeconds(0.5f);
        // The count is taken right before and right after the call, so just the restart of the
        // stun is measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        e.StunEffect(0.4f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(first, e.StunCourutine);
        // 0.3 s into the new 0.4 s stun it still holds. At 0.5 s it must be over, counted from the
        // restart.
        GameSeconds(0.3f);
        Assert.True(e.IsStunEffect);
        Assert.Equal(0f, e.moveSpeed);
        GameSeconds(0.2f);
        Assert.False(e.IsStunEffect);
        Assert.Equal(1f, e.moveSpeed);
        Assert.Null(e.StunCourutine);

        // A new poison after the last ended runs on its handle and deals its ticks from the first again.
        e.GivePoisonDamage(10f, 2, 0f);
        Assert.Same(poison, e.PoisonCoroutine);
        // The first tick falls within the call itself: 990 - 10 = 980. The second comes a second
        // later and leaves 970.
        Assert.Equal(980m, e.currentHP);
        GameSeconds(2.5f);
        Assert.Equal(970m, e.currentHP);
        Assert.False(e.PoisonCoRunning);
        Assert.Null(e.PoisonCoroutine);
    }

    [Fact]
    public void AGoneEnemysRoutinesServeTheNextEnemyAsNew()
    {
        EnemyController gone = Enemy(hp: 1000f);
        gone.StunEffect(0.4f);
        gone.GivePoisonDamage(10f, 1, 0f);
        // Both handles are kept here because the enemy drops them when it goes.
        Coroutine? stun = gone.StunCourutine, poison = gone.PoisonCoroutine;
        GameSeconds(0.2f);
        // Gone mid-stun and mid-poison: its routines stop with it and it lets go of their handles.
        EngineObject.DestroyImmediate(gone.gameObject);
        Assert.Null(gone.StunCourutine);
        Assert.Null(gone.PoisonCoroutine);

        EnemyController next = Enemy(hp: 1000f);
        next.StunEffect(0.4f);
        next.GivePoisonDamage(10f, 2, 0f);
        // The next enemy gets the very same coroutine objects, so nothing of the old run may be
        // left in them, neither time already waited nor ticks already dealt.
        Assert.Same(stun, next.StunCourutine);
        Assert.Same(poison, next.PoisonCoroutine);
        Assert.True(next.IsStunEffect);
        Assert.Equal(990m, next.currentHP);
        GameSeconds(0.5f);
        Assert.False(next.IsStunEffect);
        Assert.Equal(1f, next.moveSpeed);
        GameSeconds(2f);
        Assert.Equal(980m, next.currentHP);
        Assert.Null(next.PoisonCoroutine);
        // The reused poison must hurt its new enemy alone. The gone one stays at 990, after its
        // single tick.
        Assert.Equal(990m, gone.currentHP);
    }

    [Fact]
    public void AStunEndingOnAFrozenAlienReappliesTheShieldedSlow()
    {
        EnemyController e = Enemy(alien: true);
        e.lastHitFrom = new EffectTower { canDamageAliens = true };
        e.giveIceSlow(50f, 10f, 0f);
        Step();
        // The tower can hurt aliens, so the 50% slow works in full at first.
        Assert.Equal(0.5f, e.moveSpeed, 4);
        e.StunEffect(1f);
        GameSeconds(1.1f);
        Assert.False(e.IsStunEffect);
        // When the stun ends, the slow is applied again with the shield counted in: a hundredth of
        // 50% is 0.5%, so the speed is 0.995. The stored ice speed has to agree with it.
        Assert.Equal(0.995f, e.moveSpeed, 4);
        Assert.Equal(e.moveSpeed, e.tempIceMoveSpeed);
    }

    [Theory]
    [InlineData(2.5f)]
    [InlineData(1f)]
    public void BurnsTickInGameTime(float scale)
    {
        EnemyController e = Enemy(hp: 100f);
        e.giveFireDamage(10f, 3);
        GameSeconds(1.5f, scale);
        // Ticks fall at 0, 1 and 2 s. By 1.5 s two have landed, 100 - 20 = 80, and the third
        // leaves 70. The numbers are the same at both scales, because the waits count game time.
        Assert.Equal(80m, e.currentHP);
        GameSeconds(2f, scale);
        Assert.Equal(70m, e.currentHP);
        Assert.False(e.fireCoRunning);
        // The running flag is checked first and the handle a little later, so the routine has time
        // to finish.
        GameSeconds(0.3f, scale);
        Assert.Null(e.fireCorutine);
    }

    [Fact]
    public void APauseHoldsEveryEffect()
    {
        EnemyController e = Enemy(hp: 100f);
        e.giveFireDamage(10f, 3);
        e.StunEffect(1f);
        Step();
        Time.timeScale = 0f;
        Step(300);
        // The burn's first tick came before the pause, which gives 90. No further tick and no end
        // of the stun may come in 300 frames without game time.
        Assert.Equal(90m, e.currentHP);
        Assert.True(e.IsStunEffect);
        Assert.True(e.fireCoRunning);
    }

    [Fact]
    public void TicksKeepTheValuesOfTheTowerThatGaveTheEffectAfterItIsSold()
    {
        EnemyController e = Enemy(hp: 1000f);
        e.armor = true;
        // A tick rate of 0.5 s splits the 2 s of poison into four ticks, and the armour multiplier
        // makes each one 20 instead of 10.
        e.lastHitFrom = new EffectTower { TickRateTowers = 0.5f, armorMultiplier = 2f };
        e.GivePoisonDamage(10f, 2, 0f);
        Step();
        // With the tower gone, later ticks have to use the values taken when the poison began.
        // Without them the rate and the doubling would be lost and the total would not reach 80.
        e.lastHitFrom = null;
        GameSeconds(2.1f);
        // Ticks at 0, 0.5, 1 and 1.5 s, each doubled against armour.
        Assert.Equal(920m, e.currentHP);
        Assert.False(e.PoisonCoRunning);
        GameSeconds(0.3f);
        Assert.Null(e.PoisonCoroutine);
    }

    [Fact]
    public void AnEffectWithNoTowerTicksOnceASecond()
    {
        EnemyController e = Enemy(hp: 100f);
        // No tower has hit this enemy, so there is no tick rate to take. Two seconds of ice at one
        // tick a second deal 5 twice, 100 - 10 = 90.
        e.giveIceSlow(0f, 2f, 5f);
        GameSeconds(2.1f);
        Assert.Equal(90m, e.currentHP);
        Assert.False(e.iceCoRunning);
    }

    [Fact]
    public void ASuperTankFactorHoldsForWholeSecondsAndAFifth()
    {
        EnemyController e = Enemy(hp: 1000f);
        // 2.5 s is counted as three whole seconds, and a fifth is added, so the factor ends at 3.2
        // s: still there after 3.1 and gone after 3.3.
        e.HitBySuperTankFunction(2.5f, 1.5f);
        Step();
        e.takeDamage(10f, false, 1f, true, 1f, null, 1f, 1f, false, 1f, false, 1f);
        // 10 damage times the factor 1.5 takes 15 hit points.
        Assert.Equal(985m, e.currentHP);
        GameSeconds(3.1f);
        Assert.Equal(1.5f, e.HitBySuperTank);
        GameSeconds(0.2f);
        Assert.Equal(1f, e.HitBySuperTank);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARefreshedDamageTakenFactorLastsItsFullTimeFromTheRefresh(bool superTank)
    {
        EnemyController e = Enemy(hp: 1000f);
        // Both factors follow the same rule, so one test drives either through Hit and reads it
        // through Factor.
        void Hit()
        {
            if (superTank)
            {
                e.HitBySuperTankFunction(3f, 1.5f);
            }
            else
            {
                e.HitByPoisonFunction(3f, 1.5f);
            }
        }
        float Factor() => superTank ? e.HitBySuperTank : e.HitByPoison;

        Hit();
        // Well inside the first countdown of 3.2 s. If that one were left running, it would end
        // the factor about 1.15 s after the refresh.
        GameSeconds(2.05f);
        Hit();
        // Three whole seconds and the fifth after the refresh; two countdowns on one duration ended it after about 1.5.
        GameSeconds(3.1f);
        Assert.Equal(1.5f, Factor());
        GameSeconds(0.3f);
        Assert.Equal(1f, Factor());
    }

    [Fact]
    public void ABurnThatKillsOnItsFirstTickEndsEveryRoutine()
    {
        var field = new BattleTestField(BattleTestField.Level(20, 0, BattleTestField.Wave()));
        EnemyController e = Enemy(hp: 10f);
        e.StunEffect(5f);
        // The first tick deals 20 to an enemy with 10 hit points, so it dies inside this call,
        // with the stun still running and the burn just starting. The death has to show without a
        // frame being stepped.
        e.giveFireDamage(20f, 3);
        Assert.False(e.alive);
        Assert.True(field.game.Energy > 0);
        // The object goes some time after the death, so frames are run before it is checked as
        // destroyed.
        Step(120);
        Assert.True(e == null);
    }

    /// <summary>
    /// Stands in for the app's shell and keeps each alert with its duration, so a test can count
    /// them. Scene changes are ignored.
    /// </summary>
    private sealed class RecordingShell : Revoduvev.Game.Battle.Seams.IAppShell
    {
        public readonly List<(string Text, float Seconds)> alerts = new();

        public void displayAlert(string textToAlert, float timeToAlert) => alerts.Add((textToAlert, timeToAlert));

        public void changeScene(string scene, float time)
        {
        }
    }

    [Fact]
    public void TheFireAndIceHintShowsOnceABattle()
    {
        // Built for what its constructor sets up, a battle in which the hint can be counted as
        // shown. The object itself is not needed.
        _ = new BattleTestField(BattleTestField.Level(20, 0, BattleTestField.Wave()));
        var shell = new RecordingShell();
        Revoduvev.Game.Battle.Seams.BattleServices.Shell = shell;
        EnemyController e = Enemy();
        // Ice and then fire cancel each other, which raises the hint. The second pair cancels
        // again and must stay silent, so a single alert is recorded.
        e.giveIceSlow(10f, 5f, 0f);
        e.giveFireDamage(1f, 2);
        e.giveIceSlow(10f, 5f, 0f);
        e.giveFireDamage(1f, 2);
        (string text, float seconds) = Assert.Single(shell.alerts);
        Assert.Equal(EnemyController.FireIceCancelText, text);
        Assert.Equal(8f, seconds);
    }

    [Fact]
    public void TheVehiclesFactorIsTheLargestInReach()
    {
        EnemyController e = Enemy();
        e.factoryRcVehiclesInRange.Add(new Vehicle(1.2f));
        e.factoryRcVehiclesInRange.Add(new Vehicle(1.5f));
        e.RefreshFactoryRcVehicleDamage();
        // The largest factor counts and they are not multiplied: 1.2 and 1.5 give 1.5, not 1.8.
        // With no vehicle in reach the factor falls back to 1, which changes nothing.
        Assert.Equal(1.5f, e.factoryRcVehicleDamageMultiplier);
        e.factoryRcVehiclesInRange.Clear();
        e.RefreshFactoryRcVehicleDamage();
        Assert.Equal(1f, e.factoryRcVehicleDamageMultiplier);
    }

    /// <summary>
    /// The record's parameter becomes the property the interface asks for, so a vehicle here is no
    /// more than its factor.
    /// </summary>
    private sealed record Vehicle(float aoeDamageMultiplier) : IRcVehicleDamage;
}
