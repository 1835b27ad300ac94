/*
 * Checks the arrows that show where the coming wave will walk. The first half drives single
 * PathArrow objects along made-up waypoints and reads position, distance and fade after a number
 * of frames; sixty frames make one second, so speed 2 covers two units in 60 steps. The second
 * half builds a PathArrowManager on a battle field and checks which arrows it starts, repeats or
 * stops. An arrow's co is set while it fades, and the manager's arrowRoutine while it has arrows
 * to run.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.PathArrows;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Tests.Support;
using static Revoduvev.Game.Tests.Battle.BattleTestField;

namespace Revoduvev.Game.Tests.Battle.PathArrows;

/// <summary>Arrows along the paths: real-time motion, easing, fading, and which paths the coming wave shows.</summary>
public class PathArrowTests : EngineTestBase
{
    /// <summary>
    /// Waypoints on the x axis, so distance travelled and x position are the same number when the
    /// path starts at 0.
    /// </summary>
    private static Transform[] Path(params float[] xs) =>
        xs.Select((x, i) =>
        {
            Transform t = new GameObject("P" + i).transform;
            t.position = new Vector3(x, 0f, 0f);
            return t;
        }).ToArray();

    /// <summary>
    /// Without ramps by default, which makes the distance simply speed times time. The speed and
    /// ramps are set before any test starts the arrow.
    /// </summary>
    private static PathArrow Arrow(Transform[] path, float easeStart = 0f, float easeEnd = 0f)
    {
        GameObject go = PathArrowTemplates.Build("Arrow", Color.white, null);
        PathArrow arrow = go.GetComponent<PathArrow>()!;
        arrow.speed = 2f;
        arrow.easeDistanceStart = easeStart;
        arrow.easeDistanceEnd = easeEnd;
        arrow.SetWaypoints(path);
        return arrow;
    }

    public override void Dispose()
    {
        // The time scale is static, and a test may leave it at 0 or 2.5 for the next one.
        Time.timeScale = 1f;
        base.Dispose();
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void ArrowsMoveInRealTimeWhateverTheGameSpeed(float scale)
    {
        PathArrow arrow = Arrow(Path(0f, 10f));
        arrow.StartMoving(false);
        Time.timeScale = scale;
        // One real second at speed 2 gives two units, also with the game paused at scale 0.
        Step(60);
        Assert.Equal(2f, arrow.transform.position.x, 1);
        Assert.Equal(arrow.transform.position.x, arrow.passedPathDistance, 3);
    }

    [Fact]
    public void WithNoStartRampTheArrowStillMoves()
    {
        PathArrow arrow = Arrow(Path(0f, 10f), easeStart: 0f, easeEnd: 2f);
        arrow.StartMoving(false);
        Step(300);
        // A ramp of length zero could end in a division by zero, which would show as NaN here.
        Assert.False(float.IsNaN(arrow.transform.position.x));
        // Five seconds at full speed would cover all ten units; the end ramp slows the arrow, so
        // the test asks for a little less.
        Assert.True(arrow.transform.position.x > 9f);
    }

    [Fact]
    public void TheStartRampSlowsTheFirstStretch()
    {
        PathArrow arrow = Arrow(Path(0f, 10f), easeStart: 2f);
        arrow.easeStartSpeedFactor = 0.25f;
        arrow.StartMoving(false);
        Step(30);
        // Half a second at full speed would give 1 unit. Staying at 0.9 or less shows the ramp,
        // and 0.05 or more shows the arrow has not stuck at its start.
        Assert.InRange(arrow.transform.position.x, 0.05f, 0.9f);
    }

    [Fact]
    public void AShortenedArrowFadesAfterItsDistanceAndGoes()
    {
        PathArrow arrow = Arrow(Path(0f, 5f, 10f, 20f));
        arrow.shortPathTotalDistance = 3f;
        arrow.shortPathEaseDistanceEnd = 0f;
        arrow.StartMoving(true);
        // Three units at speed 2 take 1.5 seconds, or 90 frames, so after 89 the fade must not
        // have begun.
        Step(89);
        Assert.Null(arrow.co);
        Step(2);
        // The fade begins once the distance is covered; the arrow glides on while it fades.
        Assert.NotNull(arrow.co);
        // One second, longer than the fade, after which the arrow has stopped and cleared its
        // routine.
        Step(60);
        Assert.False(arrow.isMoving);
        Assert.Null(arrow.co);
    }

    [Fact]
    public void ASingleWaypointArrowArrivesAtOnceAndFades()
    {
        PathArrow arrow = Arrow(Path(4f));
        arrow.StartMoving(false);
        // There is no next waypoint to head for, so the index stays on the single one.
        Assert.Equal(0, arrow.currentWaypointIndex);
        Step(2);
        Assert.Equal(4f, arrow.transform.position.x);
        Assert.NotNull(arrow.co);
        Step(60);
        Assert.False(arrow.isMoving);
    }

    [Fact]
    public void TheTrailRunsBackAlongThePathForItsLength()
    {
        PathArrow arrow = Arrow(Path(0f, 1f, 2f, 3f, 10f));
        arrow.trailLength = 2.9f;
        arrow.speed = 1f;
        arrow.StartMoving(false);
        // Five seconds at speed 1 put the arrow at x = 5; the points are rounded because small
        // errors add up over 300 frames.
        Step(300);
        // At x = 5: the arrow, the waypoint at 3, then a point 0.9 further back.
        Assert.Equal(new[] { 5f, 3f, 2.1f }, arrow.TrailPoints.Select(p => MathF.Round(p.x, 1)).ToArray());
    }

    /// <summary>
    /// Builds a field with one wave holding one enemy per listed path number, where 0 belongs to
    /// enemyArrow1 and 1 to enemyArrow2. The waypoints must be in place before the manager is
    /// created.
    /// </summary>
    private static (PathArrowManager Manager, BattleTestField Field) Manager(int[] pathsOfWave, bool secondPath)
    {
        EnemyData[] entries = pathsOfWave.Select(p => new EnemyData { unitType = 0, numToSpawn = 1, path = p }).ToArray();
        var field = new BattleTestField(Level(20, 0, Wave(entries)));
        waypointsArrays paths = new GameObject("Waypoints").AddComponent<waypointsArrays>();
        paths.enemyPathWaypoints = field.map.enemyPath[0];
        if (secondPath)
        {
            paths.enemyPathWaypoints2 = Path(0f, 0f, 3f);
            // The flag and the waypoints are set together; without them a wave on path 1 has
            // nowhere to show an arrow.
            field.map.path2exists = true;
        }
        field.map.waypoints = paths;
        PathArrowManager manager = PathArrowTemplates.CreateManager();
        return (manager, field);
    }

    [Fact]
    public void TheComingWavesPathsAreShown()
    {
        (PathArrowManager manager, _) = Manager(new[] { 1 }, secondPath: true);
        // Creating the manager registers it with the wave services, with no further call.
        Assert.Same(manager, WaveServices.Arrows);
        manager.ShowEnemyArrows(0, false);
        Step();
        Assert.False(manager.IsMoving(manager.enemyArrow1));
        Assert.True(manager.IsMoving(manager.enemyArrow2));
        Assert.NotNull(manager.arrowRoutine);
    }

    [Fact]
    public void AWaveOnAMissingPathShowsNoArrowAndEndsTheRoutine()
    {
        (PathArrowManager manager, _) = Manager(new[] { 1 }, secondPath: false);
        // The wave asks for path 1, which this map lacks; the routine ends instead of waiting for
        // an arrow that cannot start.
        manager.ShowEnemyArrows(0, false);
        Step();
        Assert.False(manager.IsAnyArrowMoving());
        Assert.Null(manager.arrowRoutine);
    }

    [Fact]
    public void RepeatingArrowsStartAgainAndOneShotArrowsEnd()
    {
        (PathArrowManager manager, _) = Manager(new[] { 0 }, secondPath: false);
        // Clearing the arrow makes InitIfNeeded supply a new one, which the rest of the test uses.
        manager.enemyArrow1 = null;
        manager.InitIfNeeded();
        manager.enemyArrow1!.speed = 20f;
        // True asks for a single run, false further down for a repeating one. At speed 20 the
        // single run and its fade fit easily into two seconds.
        manager.ShowEnemyArrows(0, true);
        Step(120);
        Assert.False(manager.IsAnyArrowMoving());
        Assert.Null(manager.arrowRoutine);

        PathArrow arrow = manager.enemyArrow1;
        arrow.speed = 2f;
        // Without ramps the timing can be worked out: four units at speed 2 take two seconds.
        arrow.easeDistanceStart = 0f;
        arrow.easeDistanceEnd = 0f;
        manager.ShowEnemyArrows(0, false);
        // The game is paused for the rest of the test, so the repeat too has to run on real time.
        Time.timeScale = 0f;
        Step(120);
        Assert.Equal(4f, arrow.transform.position.x, 2);
        // The run takes 2 s and the fade about 0.7 s; by 3.5 s the arrow is on its second run.
        Step(90);
        Assert.True(arrow.isMoving);
        // At 3.5 seconds, less 2 for the run and 0.7 for the fade, the second run is at most about
        // 0.8 seconds old, or 1.6 units along.
        Assert.InRange(arrow.passedPathDistance, 0.2f, 3f);
        Assert.NotNull(manager.arrowRoutine);
    }

    [Fact]
    public void AfterTheBattleIsDecidedShowingOnlyStops()
    {
        (PathArrowManager manager, BattleTestField field) = Manager(new[] { 0 }, secondPath: false);
        // Set before the call, so the manager finds the battle decided and starts nothing,
        // although the wave has a valid path.
        field.game.defeat = true;
        manager.ShowEnemyArrows(0, false);
        Step();
        Assert.False(manager.IsAnyArrowMoving());
        Assert.Null(manager.arrowRoutine);
    }
}
