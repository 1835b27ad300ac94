/*
 * Tests the laser turret in two ways. Some tests step frames and let the turret find enemies, tick
 * and spend rounds by itself; others put an enemy on a beam and call DrawLaser or
 * GiveDamageToEnemy, so that each call is exactly one tick. The constructor runs before each test
 * and starts a wave, which Held turns off again to keep the turret's own frame out of the count.
 * Damage is read as health lost from 1e7.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>The laser turret and its beams in a running wave, on the fixed frame clock.</summary>
public sealed class LaserTurretTests : InfantryKindTestBase
{
    private readonly GameController game;

    public LaserTurretTests()
    {
        game = new GameObject("Game").AddComponent<GameController>();
        // The turret works its beams only while a wave is being sent, so this is set before any
        // test steps a frame.
        game.sending = true;
    }

    private static AlienLaserTurretTower Laser(params string[] upgrades)
    {
        var tower = (AlienLaserTurretTower)TowerServices.Build(TowerNumber.AlienLaser, Vector3.zero);
        // Upgrades are applied in the order given, as a player would buy them one after another.
        foreach (string key in upgrades)
        {
            tower.specificTowerUpgrade(key);
        }
        return tower;
    }

    private static EnemyController Standing(string name, float x, float hp = 1e7f, float toEnd = 5f) =>
        FiringKit.Enemy(name, new Vector3(x, 0.5f, 0f), hp, toEnd);

    /// <summary>A beam on an enemy the range lists, outside the turret's own frame (no wave is sent).</summary>
    private LaserShootController Held(AlienLaserTurretTower tower, EnemyController e)
    {
        // With no wave the turret does not tick by itself, yet the two frames still let its range
        // list the enemy, which must therefore exist before this call. DrawLaser then makes the
        // beam take note of its enemy, so the first tick is not seen as a change of target.
        game.sending = false;
        Step(2);
        LaserShootController beam = tower.ActiveLasers[0];
        beam.enemy = e;
        beam.DrawLaser();
        return beam;
    }

    /// <summary>
    /// The hp must be the health the enemy was made with. Near 1e7 a float holds whole numbers
    /// only, so hits of 80 or 56 come out exactly, while fractions of a point would be lost.
    /// </summary>
    private static float Dealt(EnemyController e, float hp = 1e7f) => hp - (float)e.currentHP;

    [Fact]
    public void TheFirstTickSwitchesTheBeamOnAndCostsARoundWithoutDamage()
    {
        AlienLaserTurretTower tower = Laser();
        EnemyController e = Standing("E", 0.8f);
        int full = tower.ammo;

        // Stops in the very frame the beam comes on, before a second tick can do damage; the limit
        // of 120 frames keeps a turret that never fires from hanging the test.
        for (int i = 0; i < 120 && !tower.IsShooting; i++)
        {
            Step();
        }

        Assert.True(tower.IsShooting);
        Assert.Equal(full - 1, tower.ammo);
        Assert.Equal(0f, Dealt(e));
        Assert.Same(e, tower.ActiveLasers[0].enemy);

        // 20 frames are a third of a second, room for one further tick at 0.25 seconds but not for
        // two.
        Step(20);
        Assert.Equal(80f, Dealt(e), 1);
        LaserShootController beam = tower.ActiveLasers[0];
        Assert.Equal(2, beam.Laser!.positionCount);
        Assert.True(beam.Laser.isVisible || beam.gameObject.activeInHierarchy);
        Assert.Equal(e.transform.position, beam.Laser.GetPosition(1));
    }

    [Fact]
    public void NineBeamsOnTwoEnemiesLeaveSevenIdleAndATickCostsOneRound()
    {
        AlienLaserTurretTower tower = Laser("2,1", "2,2", "2,4");
        EnemyController a = Standing("A", 0.6f, toEnd: 3f);
        EnemyController b = Standing("B", -0.6f, toEnd: 4f);
        // Lets the beams find both enemies and get past the first tick, which does no damage,
        // before the counts are taken.
        Step(60);
        int before = tower.ammo;
        float dealtA = Dealt(a);
        float dealtB = Dealt(b);

        Step(15);

        Assert.Equal(9, tower.ActiveLasers.Count);
        Assert.Equal(2, tower.ActiveLasers.Count(l => l.enemy != null));
        Assert.Equal(7, tower.ActiveLasers.Count(l => l.Laser!.positionCount == 0));
        // One tick in 0.25 s: one round for all the beams, one hit for each held enemy.
        Assert.Equal(before - 1, tower.ammo);
        // With these upgrades a tick does 0.7 of the base damage, 80 * 0.7 = 56, and each enemy
        // takes it once however many beams there are.
        float tick = 80f * 0.7f;
        Assert.Equal(tick, Dealt(a) - dealtA, 1);
        Assert.Equal(tick, Dealt(b) - dealtB, 1);
    }

    [Fact]
    public void AKeptTargetStaysOnItsBeamWhileItIsInRange()
    {
        AlienLaserTurretTower tower = Laser();
        EnemyController first = Standing("First", 0.6f, toEnd: 3f);
        Step(40);
        Assert.Same(first, tower.ActiveLasers[0].enemy);

        // A better target by the targeting order walks in; the beam keeps its enemy.
        EnemyController closer = Standing("Closer", -0.6f, toEnd: 1f);
        Step(40);

        Assert.Same(first, tower.GetTargets()[0]);
        Assert.Same(first, tower.ActiveLasers[0].enemy);
        Assert.Equal(0f, Dealt(closer));
    }

    [Fact]
    public void TheRampMultipliesUpToItsCapAndWidensTheBeamThenResetsOnAChangeOfEnemy()
    {
        AlienLaserTurretTower tower = Laser("1,1");
        EnemyController e = Standing("E", 0.6f);
        LaserShootController beam = Held(tower, e);

        var damages = new List<float>();
        for (int i = 0; i < 7; i++)
        {
            // Damage is read after each tick, so the first value already holds one step of the
            // ramp: 80 * 1.1 = 88, then 96.8 and so on. The seventh would be about 155.9 and is
            // held at 150.
            beam.GiveDamageToEnemy();
            damages.Add(tower.bulletDamage);
        }

        Assert.Equal(new[] { 88f, 96.8f, 106.48f, 117.13f, 128.84f, 141.72f, 150f }, damages.Select(d => MathF.Round(d, 2)));
        Assert.Equal(beam.MaxWidth, beam.Laser!.endWidth, 5);
        Assert.Equal(beam.MaxWidth, beam.Laser.startWidth, 5);

        EnemyController other = Standing("Other", -0.6f);
        // Two frames let the range list the new enemy before the beam is given it.
        Step(2);
        beam.enemy = other;
        // The draw is what notices that the enemy is a different one, and it puts back both the
        // damage and the width.
        beam.DrawLaser();

        Assert.Equal(80f, tower.bulletDamage);
        Assert.Equal(beam.NormalWidth, beam.Laser.endWidth, 6);
    }

    [Fact]
    public void TheBeamWidensBy0015ATickUntil009()
    {
        AlienLaserTurretTower tower = Laser("1,1");
        LaserShootController beam = Held(tower, Standing("E", 0.6f));
        var widths = new List<float>();

        for (int i = 0; i < 6; i++)
        {
            beam.GiveDamageToEnemy();
            widths.Add(MathF.Round(beam.Laser!.endWidth, 4));
        }

        // Each tick adds 0.015. The fifth would reach 0.0902 and is cut to 0.09, where the sixth
        // stays.
        Assert.Equal(new[] { 0.0302f, 0.0452f, 0.0602f, 0.0752f, 0.09f, 0.09f }, widths);
    }

    [Fact]
    public void AReloadPutsTheRampBackAndDarkensTheBeams()
    {
        AlienLaserTurretTower tower = Laser("1,1");
        EnemyController e = Standing("E", 0.6f);
        Step(120);
        // Makes sure the ramp has risen, since the check for 80 after the reload would otherwise
        // prove nothing.
        Assert.True(tower.bulletDamage > 80f);

        tower.startReloading();

        Assert.Equal(80f, tower.bulletDamage);
        Assert.Null(tower.ActiveLasers[0].enemy);
        Assert.Equal(0, tower.ActiveLasers[0].Laser!.positionCount);
        Assert.Empty(tower.EnemyTargetedList);
        Assert.False(tower.IsShooting);
        Assert.True(tower.reloading);
    }

    [Fact]
    public void ABeamIsStillDrawnToAnEnemyAtExactlyNoHealth()
    {
        AlienLaserTurretTower tower = Laser();
        LaserShootController beam = tower.ActiveLasers[0];
        EnemyController e = Standing("E", 0.6f);
        Step(2);
        beam.enemy = e;
        // Health is set directly instead of through damage, so only the beam's own check of its
        // enemy is tried: zero must still count as a target.
        e.currentHP = 0m;

        beam.DrawLaser();

        Assert.Equal(2, beam.Laser!.positionCount);
        Assert.Equal(e.transform.position, beam.Laser.GetPosition(1));
    }

    [Fact]
    public void TicksAreNeverCritical()
    {
        AlienLaserTurretTower tower = Laser();
        // With a chance of 100 and a multiplier of 10, a critical tick would do 800, so a loss of
        // 80 shows that neither value is used.
        tower.bulletCritChance = 100f;
        tower.bulletCritMultiplier = 10f;
        LaserShootController beam = tower.ActiveLasers[0];
        EnemyController e = Standing("E", 0.6f);
        beam.enemy = e;

        beam.GiveDamageToEnemy();

        Assert.Equal(80f, Dealt(e), 1);
        Assert.Same(tower, e.lastHitFrom);
    }

    [Fact]
    public void TheFirePathSetsTheTargetsOnFireAndTurnsTheBeamsRed()
    {
        AlienLaserTurretTower tower = Laser("3,1");
        LaserShootController beam = tower.ActiveLasers[0];
        EnemyController e = Standing("E", 0.6f);
        beam.enemy = e;

        beam.GiveDamageToEnemy();

        Assert.True(e.fireCoRunning || e.FlameEffect == null || e.FlameEffect.activeSelf);
        Assert.Equal(AlienLaserTurretTower.FireColor, beam.Laser!.startColor);
        // Path 2 adds beams, and those that come after the fire upgrade must be red as well.
        tower.specificTowerUpgrade("2,1");
        Assert.All(tower.ActiveLasers, l => Assert.Equal(AlienLaserTurretTower.FireColor, l.Laser!.endColor));
    }

    [Fact]
    public void AnEnemyLeavingTheRangeHandsItsBeamToTheEndOfTheLine()
    {
        AlienLaserTurretTower tower = Laser("2,1");
        EnemyController a = Standing("A", 0.6f, toEnd: 1f);
        EnemyController b = Standing("B", -0.6f, toEnd: 2f);
        Step(60);
        // Single also checks that exactly one beam holds this enemy; it throws if there is none or
        // more than one.
        LaserShootController holdingA = tower.ActiveLasers.Single(l => l.enemy == a);

        a.transform.position = new Vector3(40f, 40f, 0f);
        Step(3);

        // The freed beam itself moves to the end of the list, so beams with an enemy stay in front
        // and the one on b is now first.
        Assert.Same(holdingA, tower.ActiveLasers[^1]);
        Assert.DoesNotContain(a, tower.EnemyTargetedList);
        Assert.Same(b, tower.ActiveLasers[0].enemy);
    }

    /// <summary>
    /// The pitch follows the speed for 1 and 2, but speed 3 gives 2.9 and not 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 2f)]
    [InlineData(3, 2.9f)]
    public void TheEndSoundIsPitchedForTheSelectedSpeed(int speed, float pitch)
    {
        GameSpeedController speeds = new GameObject("Speed").AddComponent<GameSpeedController>();
        speeds.SelectedGameSpeed = speed;
        AlienLaserTurretTower tower = Laser();
        EnemyController e = Standing("E", 0.6f);
        Step(60);
        // The sound must be running first, because it is the stop, when the enemy leaves the
        // range, that brings the end clip.
        Assert.True(tower.StartPlayingSound);

        e.transform.position = new Vector3(40f, 40f, 0f);
        Step(30);

        Assert.Same(tower.EndLaser, tower.LaserAudioSource!.clip);
        Assert.Equal(pitch, tower.LaserAudioSource.pitch);
        Assert.False(tower.StartPlayingSound);
    }

    /// <summary>
    /// EndPitch answers null for a speed it has no pitch for, which means that the source keeps the
    /// pitch it has.
    /// </summary>
    [Fact]
    public void AnOtherSpeedLeavesTheEndPitchAlone() => Assert.Null(AlienLaserTurretTower.EndPitch(0));

    [Fact]
    public void BeforeTheBeamsComeOnTheyPlayTheStartClipThenTheLoop()
    {
        AlienLaserTurretTower tower = Laser();
        Standing("E", 0.6f);
        // Ends in the frame the beams come on, when the start clip is still the one set; a second
        // later the loop has replaced it.
        for (int i = 0; i < 120 && !tower.IsShooting; i++)
        {
            Step();
        }
        Assert.Same(tower.StartLaser, tower.LaserAudioSource!.clip);

        Step(60);

        Assert.Same(tower.LoopLaser, tower.LaserAudioSource.clip);
        Assert.True(tower.LaserAudioSource.loop);
    }

    [Fact]
    public void OnceAtWorkThePlatformCarriesTheRangeAndTheBeamsStillHit()
    {
        AlienLaserTurretTower tower = Laser();
        tower.SetPositionOnStart();
        EnemyController e = Standing("E", 0.8f);

        Step(90);

        // The range now hangs under the platform, and the platform has no parent of its own. The
        // damage check shows that enemies are still found after this move.
        Assert.Same(tower.PlatformGameObject!.transform, tower.towerRange!.transform.parent);
        Assert.Null(tower.PlatformGameObject.transform.parent);
        Assert.True(Dealt(e) > 0f);
    }

    [Fact]
    public void ASightLineFollowsTheTargetAndCollapsesWhenTheRangeEmpties()
    {
        TowerController gun = TowerServices.Build(TowerNumber.Handgun, Vector3.zero);
        var obj = new GameObject("Sight");
        obj.AddComponent<Revoduvev.Engine.Rendering.LineRenderer>();
        LaserBeam sight = obj.AddComponent<LaserBeam>();
        sight.Tower = gun;
        EnemyController e = Standing("E", 0.6f);
        Step(10);
        // The sight is tried in three states: a target, no target while the range still lists an
        // enemy, and an empty range.
        gun.enemyTarget = e;

        sight.UpdateLaser();
        Assert.Equal(e.GetPosition(), sight.lr!.GetPosition(1));

        gun.enemyTarget = null;
        sight.UpdateLaser();
        // Losing the target alone does not drop the line, because the enemy is still in
        // enemiesInRange.
        Assert.Equal(e.GetPosition(), sight.lr.GetPosition(1));

        gun.enemiesInRange.Clear();
        sight.UpdateLaser();
        // Collapsed means that both ends lie on the same point, so the line has no length although
        // it keeps its two positions.
        Assert.Equal(sight.lr.GetPosition(0), sight.lr.GetPosition(1));
    }

    [Fact]
    public void InitListHoldsCountCopies() => Assert.Equal(new[] { 7, 7, 7 }, AlienLaserTurretTower.InitList(3, 7));
}
