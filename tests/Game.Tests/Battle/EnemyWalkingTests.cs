/*
 * Walks enemies along small hand-made paths and checks position, waypoint index and distance
 * counters frame by frame. Each test loads a map first, then spawns an enemy, which takes its
 * start position and path length from that map, and then steps the clock by a fixed frame time.
 * Speeds are chosen so that a step is an exact binary fraction, which lets most checks compare
 * floats for equality. The base class supplies the controller whose sonicEffect slows enemies and
 * whose list shows who reached the base.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Core;
using static Revoduvev.Game.Tests.Battle.BattleTestMaps;

namespace Revoduvev.Game.Tests.Battle;

public class EnemyWalkingTests : BattleTestBase
{
    // Binary fractions keep every step exact, so arrival frames are known to the frame.
    private const float Dt = 1f / 64f;

    /// <summary>
    /// Builds the smallest enemy that can walk, a root with a "Character" child, instead of loading
    /// a template. A map must be loaded before the call, since the tests expect path values such as
    /// distanceToEnd to be filled in on return.
    /// </summary>
    private static EnemyController Spawn(float speed, int unitType = EnemyNumber.Barbarian, bool berserk = false)
    {
        var go = new GameObject("Enemy");
        var body = new GameObject("Character");
        body.transform.SetParent(go.transform, false);
        EnemyController enemy = go.AddComponent<EnemyController>();
        enemy.characterObject = body;
        enemy.setStats(speed, 1f, 5, 10f, 1, unitType, false, 0, false, false, false, berserk, false, false, 0, 0, 0, 1f);
        return enemy;
    }

    [Fact]
    public void AnEnemyWithKnownStatsWalksAKnownPathInTheExpectedFrames()
    {
        Load(File(Points((0, 0), (3, 0), (3, 4))));
        EnemyController enemy = Spawn(2f);
        Assert.Equal(Vector3.zero, enemy.transform.position);
        Assert.Equal(7f, enemy.distanceToEnd);

        // 2 units/s at 1/64 s is 1/32 a frame. The first frame arrives at the spawn waypoint
        // itself (and counts its step); then 96 frames to the bend and 128 to the end.
        Step(1, Dt);
        Assert.Equal(1, enemy.waypointIndex);
        Assert.Equal(Vector3.zero, enemy.transform.position);
        Step(96, Dt);
        Assert.Equal(new Vector3(3f, 0f, 0f), enemy.transform.position);
        Assert.Equal(2, enemy.waypointIndex);
        Step(127, Dt);
        Assert.Equal(2, enemy.waypointIndex);
        Step(1, Dt);
        Assert.Equal(new Vector3(3f, 4f, 0f), enemy.transform.position);
        Assert.Equal(3, enemy.waypointIndex);
        // All 225 frames count a full step of 1/32: 1 at the spawn point, 96 to the bend and 128
        // to the end. That gives 7.03125, so distanceToEnd finishes slightly below zero at
        // -0.03125.
        Assert.Equal(225f / 32f, enemy.distanceTraveled);
        Assert.Equal(7f - 225f / 32f, enemy.distanceToEnd);

        // With no waypoint left, further frames must not move the enemy.
        Step(10, Dt);
        Assert.Equal(new Vector3(3f, 4f, 0f), enemy.transform.position);
    }

    [Fact]
    public void AStepNeverOvershootsAndTheNominalStepIsCountedOnArrival()
    {
        Load(File(Points((0, 0), (1, 0), (1, 5))));
        EnemyController enemy = Spawn(48f);

        // 0.75 a frame: the third frame lands on the bend with only 0.25 to go.
        Step(2, Dt);
        Assert.Equal(new Vector3(0.75f, 0f, 0f), enemy.transform.position);
        Assert.Equal(1, enemy.waypointIndex);
        Step(1, Dt);
        Assert.Equal(new Vector3(1f, 0f, 0f), enemy.transform.position);
        Assert.Equal(2, enemy.waypointIndex);
        // Three frames count 3 × 0.75 = 2.25 although the enemy moved only 1 unit, so
        // distanceTraveled can run ahead of the real position.
        Assert.Equal(2.25f, enemy.distanceTraveled);
    }

    /// <summary>
    /// The base step is 32/64 = 0.5. Berserk doubles it and game speed 3 scales time by 2.5, so the
    /// last row gives 0.5 × 2 × 2.5 = 2.5.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 1, 0.5f)]
    [InlineData(0.25f, false, 1, 0.125f)]
    [InlineData(0.25f, true, 1, 0.25f)]
    [InlineData(1f, true, 3, 2.5f)]
    public void TheStepIsFrameTimeTimesSpeedSonicAndBerserk(float sonic, bool berserk, int gameSpeed, float expected)
    {
        Load(File(Points((0, 0), (40, 0))));
        Controller.sonicEffect = sonic;
        new GameObject("Speed").AddComponent<GameSpeedController>().SetGameSpeed(gameSpeed);
        EnemyController enemy = Spawn(32f, berserk: berserk);

        Step(2, Dt);

        Assert.Equal(expected, enemy.transform.position.x, 5);
        // Two frames are stepped, but the first is spent arriving at the spawn waypoint. The enemy
        // therefore moves one step while the counter holds two.
        Assert.Equal(2f * expected, enemy.distanceTraveled, 5);
    }

    [Fact]
    public void AnEnemyInContactStandsAndThePauseFreezesTheWalk()
    {
        Load(File(Points((0, 0), (40, 0))));
        EnemyController enemy = Spawn(32f);
        var ally = new GameObject("Ally");
        enemy.enemiesInRange.Add(ally);
        Step(3, Dt);
        Assert.Equal(0f, enemy.transform.position.x);
        Assert.Equal(0f, enemy.moveSpeed);

        enemy.enemiesInRange.Clear();
        // Contact set the speed to zero, so it is restored by hand. Only the zero time scale can
        // then explain why the enemy stays put.
        enemy.moveSpeed = 32f;
        Time.timeScale = 0f;
        Step(3, Dt);
        Assert.Equal(0f, enemy.transform.position.x);
    }

    /// <summary>
    /// At 8 units/s a frame covers 1/8. Frame 1 is used up at the spawn point, so frame 121 ends
    /// exactly at x = 15 and the turn comes in frame 122.
    /// </summary>
    [Fact]
    public void TheTreasureThiefTurnsBackAfterFifteenAndLeavesWithoutCostingLives()
    {
        Load(File(Points((0, 0), (10, 0), (20, 0))));
        EnemyController thief = Spawn(8f, EnemyNumber.TreasureThief);

        // 1/8 a frame: past 15 after 121 frames, back at the first waypoint after 241.
        Step(121, Dt);
        Assert.False(thief.reverse);
        Step(1, Dt);
        Assert.True(thief.reverse);
        Assert.Single(Logged("Treasure thief reversing"));
        Step(100, Dt);
        Assert.True(thief.transform.position.x < 15f);
        Step(120, Dt);
        // A destroyed object compares equal to null through the engine's own operator, although
        // the variable still holds a reference.
        Assert.True(thief == null);
        Assert.Single(Logged("Treasure thief deleted itself"));
        Assert.Empty(Controller.reachedBase);
    }

    [Fact]
    public void TheAimPointIsRaisedAlongTheBody()
    {
        Load(File(Points((0, 0), (0, 5))));
        EnemyController enemy = Spawn(1f);
        // The body's rotation is reset so that its up direction is +y and the 0.25 offset shows up
        // in y alone.
        enemy.characterObject!.transform.rotation = Quaternion.identity;
        enemy.PivotOffset = 0.25f;

        Assert.Equal(new Vector3(0f, 0.25f, 0f), enemy.GetPosition());
    }
}
