/*
 * Lets the three sprayer kinds fight an enemy in range, first with bullets and then with the super
 * upgrade's spray. Each theory builds a tower at the origin, adds an enemy with far more hit
 * points than it can lose, and steps fixed frames. Rounds spent, effects on the enemy and the
 * spray flag then show which mode the tower used. The last theory checks that only the super
 * upgrade changes the mode.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>The sprayers in bullet mode and spraying, against enemies that stand in range.</summary>
public sealed class SprayerFiringTests : InfantryKindTestBase
{
    [Theory]
    [InlineData(TowerNumber.FlameTower)]
    [InlineData(TowerNumber.Cryo)]
    [InlineData(TowerNumber.AlienPoison)]
    public void BulletsLeaveTheirEffectOnTheEnemy(int kind)
    {
        var tower = (SprayTower)TowerServices.Build(kind, Vector3.zero);
        EnemyController e = FiringKit.Enemy("E", new Vector3(0.8f, 0.3f, 0f), hp: 1e6f);

        Step(240, Frame);

        // The message lists the tower's firing state, because a full magazine alone would not tell
        // which condition kept it from shooting.
        Assert.True(tower.ammo < tower.fullAmmo, $"ammo {tower.ammo} last {tower.lastShotTime} fire {tower.fireRateTower} target {tower.enemyTarget != null} can {tower.canShoot} firing {tower.Firing} inrange {tower.enemiesInRange.Count} placed {tower.beingPlaced} anim {tower.animator != null}");
        // Each kind has its own effect, so any of the three flags will do here.
        Assert.True(e.fireCoRunning || e.iceCoRunning || e.PoisonCoRunning);
        Assert.True(e.currentHP < 1e6m);
    }

    [Theory]
    [InlineData(TowerNumber.FlameTower)]
    [InlineData(TowerNumber.Cryo)]
    [InlineData(TowerNumber.AlienPoison)]
    public void SuperUpgradedTheySprayATickASecondAtOneRoundEach(int kind)
    {
        var tower = (SprayTower)TowerServices.Build(kind, Vector3.zero);
        tower.SuperUpgrade();
        tower.lastShotTime = 5f;
        EnemyController e = FiringKit.Enemy("E", new Vector3(0.8f, 0.3f, 0f), hp: 1e7f);
        int full = tower.ammo;

        // Three and a half seconds; the extra half keeps the count clear of the moment of a tick,
        // so one frame more or less does not change the result.
        Step(60 * 3 + 30, Frame);

        Assert.True(tower.sprayActivated);
        Assert.Contains(e, tower.enemiesInSuperUpgradeRange);
        // The tick at the start finds the cone still empty and costs nothing; then one a second.
        Assert.Equal(3, full - tower.ammo);
        Assert.True(e.fireCoRunning || e.iceCoRunning || e.PoisonCoRunning);
    }

    [Theory]
    [InlineData(TowerNumber.FlameTower)]
    [InlineData(TowerNumber.Cryo)]
    [InlineData(TowerNumber.AlienPoison)]
    public void WithoutTheSuperUpgradeNoUpgradeMakesThemSpray(int kind)
    {
        var tower = (SprayTower)TowerServices.Build(kind, Vector3.zero);
        // Applies all twelve tiers, "1,1" to "3,4", to the same tower, so a combination of
        // upgrades cannot bring on the spray either.
        for (int path = 1; path <= 3; path++)
        {
            for (int tier = 1; tier <= 4; tier++)
            {
                tower.specificTowerUpgrade($"{path},{tier}");
            }
        }
        FiringKit.Enemy("E", new Vector3(0.8f, 0.3f, 0f), hp: 1e7f);
        bool sprayed = false;

        for (int i = 0; i < 240; i++)
        {
            Step(1, Frame);
            // Looked at after each frame and remembered, since a short spray could be over by the
            // end of the loop.
            sprayed |= tower.sprayActivated || tower.SprayObject!.activeSelf;
        }

        Assert.False(sprayed);
        // Shows that the tower did fire; one that stood idle would also never have sprayed.
        Assert.True(tower.ammo < tower.fullAmmo);
    }
}
