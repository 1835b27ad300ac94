/*
 * Exercises super-upgraded flame, cryo and poison towers, which spray a cone instead of shooting
 * bullets. Sprayer builds such a tower, Standing puts a sturdy enemy into its cone, and Step
 * advances the fixed frames in which the tower starts, ticks and stops its spray. Enemies in the
 * cone are kept in enemiesInSuperUpgradeRange, which a trigger component on the spray object fills
 * and empties. The list tests call that trigger directly through Enter and Exit, with enemies
 * placed far away so that the tower does not find them itself.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;
using Revoduvev.Game.UI.Battle.EndOfBattle;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>The sprayers' spray on the fixed frame clock, and the spray triggers' lists.</summary>
public sealed class SprayCycleTests : InfantryKindTestBase
{
    private static readonly Vector3 InCone = new(0.8f, 0.3f, 0f);

    /// <summary>
    /// The super upgrade is what puts the tower into spray mode; without it the tower would fire
    /// bullets and the spray state would never change.
    /// </summary>
    private static SprayTower Sprayer(int kind)
    {
        var tower = (SprayTower)TowerServices.Build(kind, Vector3.zero);
        tower.SuperUpgrade();
        tower.lastShotTime = 5f;
        return tower;
    }

    private static EnemyController Standing() => FiringKit.Enemy("E", InCone, hp: 1e7f);

    [Theory]
    [InlineData(TowerNumber.FlameTower)]
    [InlineData(TowerNumber.Cryo)]
    [InlineData(TowerNumber.AlienPoison)]
    public void ATickWithTheConeEmptyCostsNothing(int kind)
    {
        SprayTower tower = Sprayer(kind);
        int before = tower.ammo;

        // Called directly with no enemy in the scene, so a round may be spent only when the cone
        // holds someone.
        tower.DealDamageSpray();

        Assert.Equal(before, tower.ammo);
    }

    [Theory]
    [InlineData(TowerNumber.FlameTower)]
    [InlineData(TowerNumber.Cryo)]
    [InlineData(TowerNumber.AlienPoison)]
    public void AReloadWhileSprayingThrowsTheRestAway(int kind)
    {
        SprayTower tower = Sprayer(kind);
        Standing();
        Step(90, Frame);
        Assert.True(tower.sprayActivated);

        tower.manualReload();

        // The rounds left are lost rather than kept for after the reload, and the spray object
        // goes dark in the same call, with no frame in between.
        Assert.Equal(0, tower.ammo);
        Assert.False(tower.sprayActivated);
        Assert.True(tower.reloading);
        Assert.False(tower.SprayObject!.activeSelf);
    }

    /// <summary>Flame and poison spray on for half a second past their grace time; the cone stops at its grace time.</summary>
    [Theory]
    [InlineData(TowerNumber.FlameTower, 0.9f, 1.1f)]
    [InlineData(TowerNumber.AlienPoison, 0.9f, 1.1f)]
    [InlineData(TowerNumber.Cryo, 0.1f, 0.3f)]
    public void AnEmptyRangeStopsTheSprayAfterItsGraceTime(int kind, float stillOn, float off)
    {
        SprayTower tower = Sprayer(kind);
        EnemyController e = Standing();
        Step(30, Frame);
        Assert.True(tower.sprayActivated);

        // Far outside the range, so the grace time starts to count from here.
        e.transform.position = new Vector3(40f, 40f, 0f);
        // At 60 frames a second, flame and poison must still spray after 54 frames and be off 12
        // frames later; for the cryo it is 6 and then 12 more.
        Step((int)(stillOn * 60), Frame);
        Assert.True(tower.sprayActivated);
        Step((int)((off - stillOn) * 60), Frame);

        Assert.False(tower.sprayActivated);
        // The timer has to return to zero, or the next empty range would start with part of its
        // grace time already used.
        Assert.Equal(0f, tower.TimerWithoutEnemy);

        // The grace stop runs again the next time the range empties.
        e.transform.position = InCone;
        // The start of the next spray is not pinned to a frame, so the loop waits for it, for at
        // most 600 frames.
        for (int i = 0; i < 600 && !tower.sprayActivated; i++)
        {
            Step(1, Frame);
        }
        Assert.True(tower.sprayActivated);
        Step(30, Frame);
        e.transform.position = new Vector3(40f, 40f, 0f);
        Step((int)(stillOn * 60), Frame);
        Assert.True(tower.sprayActivated);
        Step((int)((off - stillOn) * 60), Frame);
        Assert.False(tower.sprayActivated);
    }

    [Theory]
    [InlineData(TowerNumber.FlameTower)]
    [InlineData(TowerNumber.Cryo)]
    [InlineData(TowerNumber.AlienPoison)]
    public void NRoundsGiveAtMostNSecondsAndNTicks(int kind)
    {
        SprayTower tower = Sprayer(kind);
        tower.fullAmmo = 4;
        tower.Ammo = 4;
        // As many seconds of spray as rounds, so neither limit hides the other.
        tower.particleDuration = 4f;
        Standing();
        int ticks = 0;
        float longest = 0f;
        int last = tower.ammo;

        for (int i = 0; i < 60 * 8 && !tower.reloading; i++)
        {
            Step(1, Frame);
            longest = Math.Max(longest, tower.sprayTimer);
            // Adds up the rounds spent in each frame. The loop ends on the frame in which the
            // reload begins, so four ticks mean that the magazine was emptied and no round was
            // lost or refilled on the way.
            ticks += last - tower.ammo;
            last = tower.ammo;
        }

        // The rounds run out over one spray and the start of the next (the cryo's at once); none lasts past n seconds.
        Assert.True(tower.reloading);
        Assert.Equal(4, ticks);
        // The timer moves in whole frames, so it may pass the limit by one frame.
        Assert.True(longest <= 4f + Frame, $"sprayed {longest} s");
    }

    [Fact]
    public void UnderTheSupplyDepotsEndlessAmmunitionTheFlameTicksOnWithoutSpendingRounds()
    {
        SprayTower tower = Sprayer(TowerNumber.FlameTower);
        tower.InfiniteAmmoBySupplyDepot = true;
        EnemyController e = Standing();
        int full = tower.ammo;

        // Three and a half seconds, which without the depot would cost three rounds. The timer and
        // the burning enemy show that the spray really ran.
        Step(60 * 3 + 30, Frame);

        Assert.Equal(full, tower.ammo);
        Assert.True(tower.sprayTimer > 3f);
        Assert.True(e.fireCoRunning);
    }

    [Fact]
    public void TheBattlesEffectsPauseHoldsTheSpraySoundAndResumeLetsItGo()
    {
        uiController ui = new GameObject("ui").AddComponent<uiController>();
        SprayTower tower = Sprayer(TowerNumber.AlienPoison);
        Standing();
        Step(30, Frame);
        Assert.True(tower.SprayAudioSource!.isPlaying);

        // No frame is stepped between the events and the checks, so the handlers must act on the
        // audio source at once.
        ui.FxPauseGame!.Invoke();
        Assert.False(tower.SprayAudioSource.isPlaying);
        ui.FxResumeGame!.Invoke();

        Assert.True(tower.SprayAudioSource.isPlaying);
    }

    [Fact]
    public void TheDamageTrialSlowsByFivePercent()
    {
        GameController game = new GameObject("Game").AddComponent<GameController>();
        game.endless = true;
        game.endlessMode = GameController.DamageTrialMode;

        TowerController trial = TowerServices.Build(TowerNumber.Cryo, Vector3.zero);
        foreach (string key in new[] { "1,1", "1,3", "1,4" })
        {
            trial.specificTowerUpgrade(key);
        }

        Assert.Equal(50f, trial.slowPercent);
        // The first tower was built and upgraded under the trial, so the campaign value is checked
        // on a new tower, built after endless mode is switched off.
        game.endless = false;
        Assert.Equal(cryogenicTower.CampaignSlow, TowerServices.Build(TowerNumber.Cryo, Vector3.one).slowPercent);
    }

    private static Collider2D Body(EnemyController e) => e.childCollider!;

    [Theory]
    [InlineData(TowerNumber.FlameTower, "FlameTower CollisionEnterParticle - Enemy ")]
    [InlineData(TowerNumber.AlienPoison, "AlienPoisonTower CollisionEnterParticle - Enemy ")]
    [InlineData(TowerNumber.Cryo, "CryoCollision - Enemy ")]
    public void AnEnemyEnteringTwiceIsListedOnceAndTheSecondEntryIsLogged(int kind, string line)
    {
        SprayTower tower = Sprayer(kind);
        EnemyController e = FiringKit.Enemy("Twice", new Vector3(30f, 30f, 0f), hp: 1e7f);
        MonoBehaviour trigger = Trigger(tower);
        // Removes messages from the set-up, so that the line found below comes from the second
        // entry.
        Debug.ClearRecent();

        Enter(trigger, Body(e));
        Enter(trigger, Body(e));

        Assert.Single(tower.enemiesInSuperUpgradeRange);
        // The name in the message is that of the collider's own object, not the one passed to
        // FiringKit.Enemy, so the expected text is built from the body.
        Assert.Contains(Debug.Recent, l => l.Message == line + Body(e).gameObject.name + " already in super upgrade range list - Not adding it!");
    }

    [Theory]
    [InlineData(TowerNumber.FlameTower)]
    [InlineData(TowerNumber.AlienPoison)]
    [InlineData(TowerNumber.Cryo)]
    public void LeavingAliveReappliesTheEffectAndABodyLeavingGetsNothing(int kind)
    {
        SprayTower tower = Sprayer(kind);
        EnemyController walker = FiringKit.Enemy("Walker", new Vector3(30f, 30f, 0f), hp: 1e7f);
        EnemyController dead = FiringKit.Enemy("Dead", new Vector3(33f, 30f, 0f), hp: 1e7f);
        MonoBehaviour trigger = Trigger(tower);
        Enter(trigger, Body(walker));
        Enter(trigger, Body(dead));
        // Dies while listed, so its exit must still take it off the list but must not start an
        // effect on it.
        dead.currentHP = 0m;

        Exit(trigger, Body(walker));
        Exit(trigger, Body(dead));

        Assert.Empty(tower.enemiesInSuperUpgradeRange);
        Assert.True(Affected(walker));
        Assert.False(Affected(dead));
    }

    [Fact]
    public void LeavingThePoisonConeOnlyRenewsARunningPoison()
    {
        var tower = (AlienPoisonTower)Sprayer(TowerNumber.AlienPoison);
        EnemyController e = FiringKit.Enemy("E", new Vector3(30f, 30f, 0f), hp: 1e7f);
        // A weak poison that is already running. Leaving must keep its damage of 7 and only set
        // the remaining time from 0.5 to the tower's full effect time.
        e.GivePoisonDamage(7f, 1, 0f);
        e.PoisonDamageTime = 0.5f;
        MonoBehaviour trigger = Trigger(tower);
        Enter(trigger, Body(e));

        Exit(trigger, Body(e));

        Assert.Equal(7f, e.PoisonDamage);
        Assert.Equal(tower.PoisonEffectTime, e.PoisonDamageTime);
    }

    /// <summary>
    /// Accepts any of the three effects, so one check serves all kinds; it does not tell which
    /// effect is running.
    /// </summary>
    private static bool Affected(EnemyController e) => e.fireCoRunning || e.iceCoRunning || e.PoisonCoRunning;

    /// <summary>
    /// Flame and poison carry CollisionEnterParticle and the cryo carries CryoCollision. The cast
    /// gives both sides of the ?? a common type.
    /// </summary>
    private static MonoBehaviour Trigger(SprayTower tower)
    {
        GameObject spray = tower.SprayObject!;
        return (MonoBehaviour?)spray.GetComponent<CollisionEnterParticle>() ?? spray.GetComponent<CryoCollision>()!;
    }

    /// <summary>
    /// Stands in for the physics contact, so that the tests decide the order of entries and exits
    /// without stepping the clock.
    /// </summary>
    private static void Enter(MonoBehaviour trigger, Collider2D c) => trigger.OnTriggerEnter2D(c);

    private static void Exit(MonoBehaviour trigger, Collider2D c) => trigger.OnTriggerExit2D(c);

    [Fact]
    public void AnEnemyListedWhenTheSprayWentOutIsNotHitByTheNextSpray()
    {
        SprayTower tower = Sprayer(TowerNumber.FlameTower);
        EnemyController e = Standing();
        Step(30, Frame);
        Assert.Contains(e, tower.enemiesInSuperUpgradeRange);

        // The enemy leaves while the spray is off, when no exit may be reported, so an entry that
        // outlived the pause would be hit from afar by the next spray.
        tower.PauseSpray();
        e.transform.position = new Vector3(40f, 40f, 0f);
        tower.SprayObject!.SetActive(true);
        Step(2, Frame);

        Assert.Empty(tower.enemiesInSuperUpgradeRange);
    }

    [Fact]
    public void TheSpraySoundLoopsWhileSprayingAndFadesOutWhenTheTimeIsUp()
    {
        SprayTower tower = Sprayer(TowerNumber.AlienPoison);
        tower.particleDuration = 1.5f;
        Standing();
        Step(30, Frame);
        Assert.True(tower.SprayAudioSource!.loop);
        Assert.Same(tower.LoopSound, tower.SprayAudioSource.clip);
        float full = tower.SprayAudioSource.volume;

        // With the 30 frames before, this makes 96 frames or 1.6 seconds: the spray ended at 1.5,
        // and the fade of 0.3 seconds is about a third done, so the volume lies between silent and
        // full.
        Step(60 + 6, Frame);
        Assert.False(tower.sprayActivated);
        Assert.True(tower.startFadeOut);
        Assert.InRange(tower.SprayAudioSource.volume, 0.01f, full * 0.99f);
        Step(20, Frame);

        // Time up fades over 0.3 s; then the source stops and waits at volume 0.
        Assert.False(tower.startFadeOut);
        Assert.False(tower.SprayAudioSource.isPlaying);
        Assert.Equal(0f, tower.SprayAudioSource.volume);
    }

    [Fact]
    public void TheSprayGrowsWithTheRange()
    {
        SprayTower tower = Sprayer(TowerNumber.Cryo);
        tower.MultiplyRange(1.25f);
        Standing();

        Step(3, Frame);

        Assert.True(tower.sprayActivated);
        // The local y scale takes the same factor as the range, so the visible cone and its
        // trigger reach as far as the tower does.
        Assert.Equal(1.25f, tower.SprayObject!.transform.localScale.y, 4);
    }
}
