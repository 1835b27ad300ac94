/*
 * Flies single pellets taken from a shotgun's super upgrade shots, without the tower firing. The
 * constructor prepares the tower, and Pellet detaches, aims and switches on one child of the first
 * shot. The tests then step the clock and check whom it hit, that it switched itself off and,
 * after a hit, that it is back under its shot.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>One shotgun pellet: a tenth of the tower's damage to the first enemy it passes through, once.</summary>
public sealed class ShotgunPelletTests : InfantryKindTestBase
{
    private readonly shotgunTower shotgun;

    public ShotgunPelletTests()
    {
        shotgun = Build<shotgunTower>(TowerNumber.Shotgun, Vector3.zero);
        // Without critical hits the damage of a pellet is a fixed number that the test can compare
        // exactly.
        shotgun.bulletCritChance = 0f;
        // Keeps the tower's own shooting out of the test, so that damage can come only from the
        // pellet.
        shotgun.enabled = false;
    }

    /// <summary>Switches on one pellet of the first shot as its shot would, pointing along +x.</summary>
    private ShotgunSuperUpgrade Pellet()
    {
        BulletController shot = shotgun.SuperUpgradeBullets[0];
        shot.towerThatCreatedBullet = shotgun;
        ShotgunSuperUpgrade pellet = shot.ChildBullets[0].GetComponent<ShotgunSuperUpgrade>()!;
        pellet.transform.SetParent(null, false);
        pellet.transform.position = new Vector3(0.3f, 0f, 0f);
        // A turn of -90 degrees about z brings the local up axis onto +x, where the enemies stand.
        pellet.transform.rotation = Quaternion.Euler(0f, 0f, -90f);
        // Activated last, so the pellet already has its tower, position and direction when it
        // starts.
        pellet.gameObject.SetActive(true);
        return pellet;
    }

    [Fact]
    public void APelletHitsTheFirstEnemyItPassesThroughOnceAndGoesBackToItsShot()
    {
        EnemyController first = FiringKit.Enemy("First", new Vector3(0.8f, 0f, 0f));
        EnemyController second = FiringKit.Enemy("Second", new Vector3(1.1f, 0f, 0f));
        Step(1);
        ShotgunSuperUpgrade pellet = Pellet();

        Step(60);

        // Both enemies stand on the pellet's line. The nearer loses 10 once and the farther
        // nothing, so the pellet neither hits again while it overlaps nor flies on.
        Assert.Equal(1000m - 10m, first.currentHP);
        Assert.Equal(1000m, second.currentHP);
        Assert.False(pellet.gameObject.activeSelf);
        Assert.Same(shotgun.SuperUpgradeBullets[0].transform, pellet.transform.parent);
    }

    [Fact]
    public void APelletThatCrossesNoEnemyEndsAtTheEdgeOfTheRange()
    {
        Step(1);
        ShotgunSuperUpgrade pellet = Pellet();
        // The end point is measured from the tower at the origin and not from the pellet's start
        // at 0.3, so its x equals the full radius.
        Assert.Equal(shotgun.CalculateRadius(), pellet.FinalPosition.x, 3);

        Step(120);

        Assert.False(pellet.gameObject.activeSelf);
    }
}
