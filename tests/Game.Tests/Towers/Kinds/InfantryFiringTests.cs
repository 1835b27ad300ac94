/*
 * Builds real towers through TowerServices.Build, puts enemies of 100000 health near them, steps
 * the battle at 60 frames a second and then looks only at which enemies lost health. No test fires
 * a gun itself, so targeting, the firing interval, the animation and the projectiles all have to
 * work for a hit to land. The health is large so that no target dies and frees the tower to turn
 * to another.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>Each built kind, as the buy bar places it, shoots an enemy in its range through its own animation and projectiles.</summary>
public sealed class InfantryFiringTests : InfantryKindTestBase
{
    [Theory]
    [InlineData(TowerNumber.Handgun)]
    [InlineData(TowerNumber.Shotgun)]
    [InlineData(TowerNumber.Rifle)]
    [InlineData(TowerNumber.LMG)]
    [InlineData(TowerNumber.SMG)]
    [InlineData(TowerNumber.Sniper)]
    public void APlacedKindDamagesAnEnemyInItsRange(int kind)
    {
        TowerController tower = TowerServices.Build(kind, Vector3.zero);
        tower.fullAmmo = tower.Ammo = 10;
        EnemyController e = FiringKit.Enemy("E", new Vector3(0.9f, 0.4f, 0f), hp: 100000f);

        // 240 frames are four seconds, enough for the slowest kind here, the sniper, whose
        // interval is three seconds.
        Step(240, 1f / 60f);

        Assert.True(e.currentHP < 100000m, $"{tower.towerName} did no damage");
        Assert.True(Manager.Player!.projectilesFired > 0);
        Assert.True(!Errors.Any(), string.Join("\n", Errors));
    }

    [Fact]
    public void TheSniperStrikesEveryEnemyOnItsLineUpToItsLimit()
    {
        TowerController tower = TowerServices.Build(TowerNumber.Sniper, Vector3.zero);
        // The five stand at x = 1, 1.5, 2, 2.5 and 3 on one line, with the nearest also closest to
        // the path's end.
        EnemyController[] line = Enumerable.Range(1, 5).Select(i => FiringKit.Enemy("E" + i, new Vector3(0.5f + 0.5f * i, 0f, 0f), hp: 100000f, toEnd: i)).ToArray();

        // The first shot comes once the three-second interval has passed.
        Step(200, 1f / 60f);

        // The sniper starts with three pierce hits, so the first three lose health and the last
        // two stay whole.
        Assert.Equal(new[] { true, true, true, false, false }, line.Select(e => e.currentHP < 100000m));
    }

    [Fact]
    public void ShotgunPelletsSpreadAndHitEnemiesBesideTheLine()
    {
        // The research is static state: it is set before the tower is built, and the finally block
        // puts it back so that later tests do not inherit it.
        InfantryResearch.Current = new AllResearch();
        try
        {
            var tower = (shotgunTower)TowerServices.Build(TowerNumber.Shotgun, Vector3.zero);
            EnemyController front = FiringKit.Enemy("Front", new Vector3(1.2f, 0f, 0f), hp: 100000f, toEnd: 1f);
            // This enemy stands about 18 degrees off the line to the front one, since atan(0.36 /
            // 1.1) is about 18, so a shot straight at the front enemy passes it by.
            EnemyController side = FiringKit.Enemy("Side", new Vector3(1.1f, 0.36f, 0f), hp: 100000f, toEnd: 9f);
            tower.attackType = 0;

            Step(100, 1f / 60f);

            Assert.True(front.currentHP < 100000m);
            Assert.True(side.currentHP < 100000m, "no pellet reached the enemy off the line");
        }
        finally
        {
            InfantryResearch.Reset();
        }
    }

    private sealed class AllResearch : IInfantryResearch
    {
        public float infantryGeneralAmmo => 1f;

        public float infantryHandgunCritDamage => 0.5f;

        public float infantryRifleBounce => 1f;

        public float infantrySMGDamageVsSmall => 1f;

        public float infantryLMGSuper => 0.9f;

        public float infantryARRange => 1.15f;

        public bool SniperPierceDone => true;

        public bool infantryShotgunBullets => true;
    }
}
