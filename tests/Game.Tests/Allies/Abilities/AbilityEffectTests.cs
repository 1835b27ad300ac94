/*
 * Checks what the bomb, the EMP, the rally flag and the stun rockets do to the battle once they
 * are used. A typical test equips one ability by its number, charges its controller and activates
 * it. The targeted ones then wait for a press on the field, which Drop supplies. After enough
 * frames for the effect to play out, the test reads the enemies, the spawner or the cooldown.
 * Damage, durations and rocket counts come from the shared ability record or the controller, so
 * the expectations follow changes to those values.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Battle;

namespace Revoduvev.Game.Tests.Allies.Abilities;

public class AbilityEffectTests : BattleTestBase
{
    /// <summary>
    /// Steps one frame between activation and press, then requires the press to be accepted, so a
    /// refused drop fails here and not later as a missing effect. The press counts as being on the
    /// field, because one on the interface would cancel the ability.
    /// </summary>
    private static void Drop(AbilityDropController catcher, Vector3 at)
    {
        Step();
        Assert.True(catcher.HandlePress(at, overInterface: false));
    }

    [Fact]
    public void TheBombHurtsGroundEnemiesInItsBlastAndSparesFlyers()
    {
        var f = new AbilityTestField(0);
        PowerupBombController bomb = f.Ability<PowerupBombController>();
        // Ground enemy and flyer both stand 0.2 from the drop point at (1, 0), so flying is the
        // one difference that can spare the second.
        EnemyController ground = AbilityTestField.Enemy(1f, 0.2f);
        EnemyController flyer = AbilityTestField.Enemy(1f, -0.2f, flying: true);
        // Away from the blast, and away from the base trigger at the road's end.
        EnemyController far = AbilityTestField.Enemy(-3f, 2f);
        AbilityTestField.Charge(bomb);
        bomb.ActivateBomb();

        Drop(bomb.BombController!, new Vector3(1f, 0f, 0f));
        // These frames must cover the fall, the blast and the end of the shell, since the checks
        // below expect the shell to be inactive already.
        Step(70);

        // Hit points are decimal and start at 100, so the damage from the record is cast before
        // the subtraction.
        Assert.Equal(100m - (decimal)AbilityRules.Record.BombDamage, ground.currentHP);
        Assert.Equal(100m, flyer.currentHP);
        Assert.Equal(100m, far.currentHP);
        Assert.False(bomb.BombController!.gameObject.activeSelf);
        // Charging started over when the shell ended.
        Assert.InRange(bomb.CurrentCooldown, 0f, 0.5f);
    }

    [Fact]
    public void ABombDroppedAfterAWaveChangeHitsAgain()
    {
        var f = new AbilityTestField(0);
        PowerupBombController bomb = f.Ability<PowerupBombController>();
        EnemyController ground = AbilityTestField.Enemy(1f, 0f);
        AbilityTestField.Charge(bomb);
        bomb.ActivateBomb();
        // The first bomb lands 5 units from the enemy, so the damage checked at the end can only
        // come from the second one.
        Drop(bomb.BombController!, new Vector3(-4f, 0f, 0f));
        // The wave number changes while the bomb is out: this bomb's blast is switched off.
        f.allies.game.WaveNum += 1;
        Step(70);

        // The first drop used up the charge and the frames since then may not have restored it.
        AbilityTestField.Charge(bomb);
        bomb.ActivateBomb();
        Drop(bomb.BombController!, new Vector3(1f, 0f, 0f));
        Step(70);

        // Guards against the blast staying switched off after the wave change: the same shell
        // object is used again and has to hurt.
        Assert.True(ground.currentHP < 100m);
    }

    [Fact]
    public void TheEmpStripsTraitsFromGroundEnemiesWithoutDamage()
    {
        var f = new AbilityTestField(3);
        AbilityTestField.UnlockAll(Manager.Player!);
        RemoveAlienShieldController emp = f.Ability<RemoveAlienShieldController>();
        // Both enemies stand about 5.8 units from the drop at the origin, on opposite sides. The
        // pulse has to reach that far, and flying is what sets them apart.
        EnemyController ground = AbilityTestField.Enemy(5f, 3f);
        EnemyController flyer = AbilityTestField.Enemy(-5f, -3f, flying: true);
        foreach (EnemyController e in new[] { ground, flyer })
        {
            e.camo = e.armor = e.berserk = e.medic = true;
            // Any value other than 1 would do here. The check below expects the speed factor to
            // return to 1.
            e.berserkSpeed = 2;
        }
        AbilityTestField.Charge(emp);
        emp.ActivateAlienRemoveShield();

        Drop(emp.RemoveShieldController!, Vector3.zero);
        Step(70);

        // The "or" fails if a single trait is left on the ground enemy. The "and" further down
        // fails if the flyer has lost a single one.
        Assert.False(ground.camo || ground.armor || ground.berserk || ground.medic);
        Assert.True(ground.isAlienShieldDown);
        Assert.Equal(1, ground.berserkSpeed);
        Assert.Equal(100m, ground.currentHP);
        Assert.True(flyer.camo && flyer.armor && flyer.berserk && flyer.medic);
    }

    [Fact]
    public void TheRallyFlagMultipliesSpawningUntilItsTimeOrTheWaveEnds()
    {
        var f = new AbilityTestField(1);
        AbilityTestField.UnlockAll(Manager.Player!);
        FasterAllySpawnController rally = f.Ability<FasterAllySpawnController>();
        Step();
        AbilityTestField.Charge(rally);

        rally.ActivateAlliesSpawnFaster();
        Assert.Equal(AbilityRules.Record.AlliesSpawnFasterMultiplier, f.allies.spawner.AllySpawnMultiplierTimeBasedAbilities);
        // The division is cut to a whole number and one step is added, so the time stepped exceeds
        // the duration. A duration of 10 would give 41 steps, or 10.25 seconds.
        Step((int)(rally.Duration / 0.25f) + 1, 0.25f);
        Assert.Equal(1f, f.allies.spawner.AllySpawnMultiplierTimeBasedAbilities);
        Assert.False(rally.isFasterAliesActivated);

        AbilityTestField.Charge(rally);
        rally.ActivateAlliesSpawnFaster();
        // The second use is cut short by the end of the wave. The multiplier must fall back to 1
        // at once, with no frame stepped in between.
        f.allies.game.endOfWave();

        Assert.Equal(1f, f.allies.spawner.AllySpawnMultiplierTimeBasedAbilities);
        Assert.Equal(0f, rally.CurrentCooldown);
    }

    /// <summary>
    /// The columns are left blocked, right blocked and second camp unlocked. The first camp counts
    /// unless it is blocked. The second must also be unlocked, which is why the first row gives
    /// FirstCamp although the right side is free.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, SpawnAnimationPosition.FirstCamp)]
    [InlineData(false, false, true, SpawnAnimationPosition.Both)]
    [InlineData(true, false, true, SpawnAnimationPosition.SecondCamp)]
    [InlineData(false, true, true, SpawnAnimationPosition.FirstCamp)]
    [InlineData(true, true, true, SpawnAnimationPosition.None)]
    public void TheRallyFlagPlaysOverTheCampsThatProfit(bool blockLeft, bool blockRight, bool secondUnlocked, SpawnAnimationPosition expected) =>
        Assert.Equal(expected, FasterAllySpawnController.GetActiveSide(blockLeft, blockRight, secondUnlocked));

    [Fact]
    public void WithTheLeftCampBlockedTheRallyFlagWaitsForTheSecondCamp()
    {
        var f = new AbilityTestField(1);
        AbilityTestField.UnlockAll(Manager.Player!);
        // The second camp is still closed, so blocking the left one leaves no camp that could
        // profit and the ability is blocked.
        f.allies.spawner.blockLeftSend = true;
        FasterAllySpawnController rally = f.Ability<FasterAllySpawnController>();
        Step();
        Assert.True(rally.IsSpawnAlliesBlocked);

        // Energy is raised first so that a price on the second camp cannot stop the unlocking.
        f.allies.game.Energy = 1000;
        f.allies.spawner.unlock2ndCamp();

        Assert.False(rally.IsSpawnAlliesBlocked);
        Assert.Equal(SpawnAnimationPosition.SecondCamp, rally.AnimationSpawnPosition);
    }

    [Fact]
    public void RocketsComeFromEachRingDirectionLandInsideTheRingAndTheRingStopsTurning()
    {
        var f = new AbilityTestField(2);
        AbilityTestField.UnlockAll(Manager.Player!);
        StunRocketsController rockets = f.Ability<StunRocketsController>();
        AbilityTestField.Charge(rockets);
        rockets.ActivateStunBomb();
        StunPowerupDropBombController launcher = rockets.StunPowerupBombController!;
        // The centre is off the origin so that angles and distances have to be measured from the
        // drop point to come out right.
        var center = new Vector3(1f, 1f, 0f);
        var targets = new List<Vector3>();

        Drop(launcher, center);
        int n = AbilityRules.Record.numberOfBombs;
        // A whole salvo is the delay before the first rocket, one spawning interval for each
        // rocket and the delay at the end.
        float salvo = StunPowerupDropBombController.FirstRocketDelay + n * launcher.SpawningTime + StunPowerupDropBombController.EndDelay;
        // Stops five frames short of the end, where the ring must still spin. The ten frames after
        // the loop then carry it past the end.
        for (int i = 0; i < (int)(salvo / Frame) - 5; i++)
        {
            Step();
            // Skips the rockets already collected and adds those launched in this frame. This
            // relies on the launched list keeping its order while it grows.
            targets.AddRange(launcher.launched.Skip(targets.Count).Select(r => r.targetPosition));
        }
        Assert.True(launcher.IsRingSpinning);
        Step(10);

        float radius = AbilityRules.Record.StunCircleBombRadius;
        Assert.Equal(n, targets.Count);
        // Atan2 gives -180 to 180 degrees. Adding 360 and taking the remainder maps that to 0 to
        // 359, so -90 becomes 270. Sorting makes the launch order irrelevant.
        var angles = targets.Select(t => (MathF.Round(MathF.Atan2(t.y - center.y, t.x - center.x) * Mathf.Rad2Deg) + 360f) % 360f).OrderBy(a => a);
        // The full circle is split into n equal steps. With 8 rockets that would be 0, 45, 90 and
        // so on up to 315.
        Assert.Equal(Enumerable.Range(0, n).Select(i => (float)Math.Round(i * 360.0 / n) % 360f), angles);
        Assert.All(targets, t =>
        {
            float d = Vector3.Distance(t, center);
            // The rockets land between about 0.38 and 0.67 of the radius from the centre. The
            // 0.001 allows for rounding in the float arithmetic.
            Assert.InRange(d, radius / 2.6f - 0.001f, radius / 1.5f + 0.001f);
        });
        Assert.False(launcher.IsRingSpinning);
        Assert.False(launcher.gameObject.activeSelf);
        // Compared to one decimal place, because charging may already have run for the few frames
        // since the salvo ended.
        Assert.Equal(0f, rockets.CurrentCooldown, 1);
    }

    [Fact]
    public void ARocketStunsTheGroundEnemiesInItsBlast()
    {
        var f = new AbilityTestField(2);
        AbilityTestField.UnlockAll(Manager.Player!);
        StunRocketsController rockets = f.Ability<StunRocketsController>();
        EnemyController ground = AbilityTestField.Enemy(0f, 0f);
        EnemyController flyer = AbilityTestField.Enemy(0f, 0.1f, flying: true);
        // Nothing is activated in this test, so the launcher object has to be switched on by hand
        // before it can drop a rocket.
        rockets.StunPowerupBombController!.gameObject.SetActive(true);

        // A direct call sends one rocket to the origin, where both enemies stand, instead of a
        // salvo spread round the ring.
        rockets.StunPowerupBombController.DropBomb(new Vector3(0f, 3f, 0f), Vector3.zero);
        Step(60);

        Assert.True(ground.IsStunEffect);
        Assert.False(flyer.IsStunEffect);
    }
}
