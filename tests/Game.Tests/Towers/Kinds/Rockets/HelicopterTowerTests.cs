/*
 * Tests the helicopter's choice of flight target, its guns, its missiles and its flights. The
 * choice is checked by calling MostAdvanced on plain arrays, and the guns by one direct call to
 * Shoot. Missiles and flights need frames to run, and the flight test also needs a spawner whose
 * enemiesInPlay list is filled by hand. Walker makes enemies with a set distance walked and a set
 * distance left, the two values that the choice depends on.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds.Rockets;

/// <summary>The helicopter: its miniguns' rounds, missiles, and the super upgrade's flights out and home.</summary>
public sealed class HelicopterTowerTests : InfantryKindTestBase
{
    private static EnemyController Walker(string name, Vector3 at, float travelled, float toEnd)
    {
        EnemyController e = FiringKit.Enemy(name, at, hp: 1e6f, toEnd: toEnd);
        e.distanceTraveled = travelled;
        return e;
    }

    [Fact]
    public void FlightsGoOnlyTowardEnemiesThatWalkedMoreThanThreeUnitsTheMostAdvancedFirst()
    {
        EnemyController fresh = Walker("Fresh", Vector3.zero, 3f, 1f);
        EnemyController behind = Walker("Behind", Vector3.zero, 3.5f, 9f);
        EnemyController ahead = Walker("Ahead", Vector3.zero, 8f, 4f);
        EnemyController tie = Walker("Tie", Vector3.zero, 9f, 4f);

        // Exactly 3 walked is not enough, so the result is null although this enemy is nearest to
        // the end.
        Assert.Null(HelicopterTower.MostAdvanced(new[] { fresh }));
        // Ahead and Tie both have 4 left, and the one earlier in the list wins even though Tie has
        // walked further. Behind qualifies but has 9 left.
        Assert.Same(ahead, HelicopterTower.MostAdvanced(new[] { fresh, behind, ahead, tie }));
    }

    [Fact]
    public void ABurstWithOneRoundLeftFiresOneBarrelAndLeavesNoneNotMinusOne()
    {
        var heli = Build<HelicopterTower>(TowerNumber.Helicopter, Vector3.zero);
        EnemyController e = FiringKit.Enemy("E", new Vector3(1f, 0f, 0f), hp: 1e6f);
        heli.enemyTarget = e;
        // One round is fewer than a full burst uses, so the count could drop below zero if each
        // barrel took its own.
        heli.Ammo = 1;
        var guns = heli.GetComponentInChildren<HelicopterMinigunShootController>()!;

        guns.Shoot();

        Assert.Equal(0, heli.ammo);
        Assert.Single(heli.BulletList, b => b.gameObject.activeSelf);
    }

    [Fact]
    public void MissilesExplodeOnTheTargetFromAlternatePylons()
    {
        var heli = Build<HelicopterTower>(TowerNumber.Helicopter, Vector3.zero);
        heli.specificTowerUpgrade("2,1");
        EnemyController e = FiringKit.Enemy("E", new Vector3(1.2f, 0.2f, 0f), hp: 1e6f);
        bool wasLeft = heli.leftMissile;

        // Stops at the first damage, so the pylon flag is read before further missiles can change
        // it again.
        for (int i = 0; i < 60 * 3 && e.currentHP == 1e6m; i++)
        {
            Step();
        }

        Assert.True(e.currentHP < 1e6m);
        Assert.NotEqual(wasLeft, heli.leftMissile);
        Assert.Empty(Errors);
    }

    [Fact]
    public void ASuperUpgradedHelicopterFliesTowardAnEnemyOutOfRangeAndHomeAtTheWaveEnd()
    {
        var spawner = new GameObject("Spawner").AddComponent<enemySpawnController>();
        var heli = Build<HelicopterTower>(TowerNumber.Helicopter, Vector3.zero);
        heli.ActivateTower();
        heli.PerformSuperUpgradeCampaign();
        // Eight units away is out of range, and 5 walked is over the 3 needed to draw a flight.
        EnemyController far = Walker("Far", new Vector3(8f, 0f, 0f), 5f, 10f);
        spawner.enemiesInPlay.Add(far.gameObject);
        Step(60);
        Vector3 pad = heli.PlatformGameObject!.transform.position;

        Step(60);

        Assert.True(heli.transform.position.x > 1f, $"at {heli.transform.position}");
        Assert.True(pad.magnitude < 1e-4f, $"pad at {pad}");
        // The range boundary hangs on the pad and not on the helicopter, so it stays at home
        // during the flight.
        Assert.Same(heli.PlatformGameObject!.transform, heli.towerBoundary!.transform.parent);
        Assert.True(heli.PlacedPosition.magnitude < 1e-4f);

        // With the enemy gone and the list empty nothing draws the helicopter out again; Returning
        // is then set by hand in place of a real wave end.
        EngineObject.Destroy(far.gameObject);
        spawner.enemiesInPlay.Clear();
        heli.Returning = true;
        // Eight seconds cover the way back, after which the helicopter must stand on its starting
        // point and have cleared the flag itself.
        Step(60 * 8);

        Assert.True(heli.transform.position.magnitude < 1e-3f, $"at {heli.transform.position}");
        Assert.False(heli.Returning);
    }
}
