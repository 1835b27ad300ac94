/*
 * Tests the flying platform on engine objects: how it moves, which slots accept towers, how its
 * clock and score run, and which enemies its miniguns pick. The constructor puts the player data
 * and content container in place before a platform exists. Platform() then builds one with known
 * settings and speeds, and Run() ties it to a game controller with a chosen elapsed time and
 * number of started games. Cases that need guns or a skin call SetUpForBattle() last, after
 * setting the values it reads.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Data;
using Revoduvev.Game.Modes.Platform;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Tests.Modes.Platform;

/// <summary>The platform's motion, slots, clock and score, and its miniguns' quarters, on a platform built from its template.</summary>
public sealed class FlyingPlatformTests : EngineTestBase
{
    private readonly TempDataFolder folder = new();
    private readonly PlayerDataManager manager;

    public FlyingPlatformTests()
    {
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        EngineObject.DontDestroyOnLoad(manager.gameObject);
        manager.Player = new PlayerData();
        // The miniguns read their statistics from the shipped settings.
        EngineObject.DontDestroyOnLoad(new GameObject("Content").AddComponent<Revoduvev.Game.Data.Content.ScriptableObjectContainer>().gameObject);
    }

    /// <summary>
    /// The base teardown comes first, so the temporary folder still exists while it runs.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Speed and acceleration are set directly after the build, so the motion tests do not depend
    /// on upgrade levels or on the shipped numbers.
    /// </summary>
    private static FlyingPlatform Platform(Vector3 at, float maxSpeed = 2f, float acceleration = 1f)
    {
        FlyingPlatform p = FlyingPlatformTemplate.Build(at);
        p.settings = FlyingPlatformSettingsTests.Small();
        p.maxSpeed = maxSpeed;
        p.acceleration = acceleration;
        return p;
    }

    private static Vector2 Position(FlyingPlatform p) => new(p.transform.position.x, p.transform.position.y);

    [Fact]
    public void APlatformReleasedCloserThanTheThresholdStaysWhileOneStillCoastingRunsOutItsSpeed()
    {
        FlyingPlatform still = Platform(Vector3.zero);
        // 0.005 is below the stopping threshold, and the platform has no speed yet, so the move
        // must change neither position nor velocity.
        still.targetPosition = new Vector2(0.005f, 0f);
        still.Move(Frame);
        Assert.Equal(Vector2.zero, Position(still));
        Assert.Equal(Vector2.zero, still.currentMovementVector);

        FlyingPlatform coasting = Platform(Vector3.zero);
        coasting.targetPosition = Vector2.zero;
        coasting.currentMovementVector = new Vector2(0.5f, 0f);
        coasting.Move(Frame);
        Assert.True(Position(coasting).x > 0f);
        // Exactly zero: on its way back the velocity passes through almost nothing without stopping.
        for (int i = 0; i < 600 && (coasting.currentMovementVector.x != 0f || coasting.currentMovementVector.y != 0f); i++)
        {
            coasting.Move(Frame);
        }
        Assert.Equal(Vector2.zero, coasting.currentMovementVector);
        // The platform started on its target and drifted off, so it has to turn back. The loop's
        // limit of 600 frames makes a platform that never settles fail here instead of hanging the
        // run.
        Assert.True(Vector2.Distance(Position(coasting), Vector2.zero) <= coasting.distanceStoppingThreshold + 0.01f);
    }

    [Fact]
    public void FromRestItAcceleratesNeverPassesItsTopSpeedAndStopsAtTheTarget()
    {
        FlyingPlatform p = Platform(Vector3.zero, maxSpeed: 2f, acceleration: 1f);
        p.targetPosition = new Vector2(6f, 0f);
        float previous = 0f;
        float furthest = 0f;
        for (int i = 0; i < 60 * 20; i++)
        {
            p.Move(Frame);
            float speed = p.currentMovementVector.magnitude;
            Assert.True(speed <= 2f + 1e-4f, $"speed {speed}");
            // The difference is signed, so only gains in speed are limited; a drop while braking
            // passes at any size.
            Assert.True(speed - previous <= 1f * Frame + 1e-4f, "never more than the acceleration per frame");
            previous = speed;
            furthest = Math.Max(furthest, Position(p).x);
        }
        Assert.Equal(6f, Position(p).x, 2);
        // Movement goes in whole frames, so it may pass the target, but by no more than one frame
        // at top speed.
        Assert.True(furthest - 6f <= 2f * Frame, $"overshoot {furthest - 6f}");
        Assert.Equal(6f, p.distanceCounter, 1);
        Assert.False(p.lineRenderer!.enabled);
    }

    [Fact]
    public void TheMotionModelsBrakingNumbers()
    {
        // The numbers fit v² = 2 × acceleration × distance. With 2 units left, √(2 × 1 × 2) = 2 is
        // the fastest speed that can still stop in time; with 100 left, √200 ≈ 14.1 is capped at
        // the top speed of 5. The third check is the inverse: 2² / (2 × 1) = 2.
        Assert.Equal(2f, PlatformMotion.GetOptimalMovementSpeed(5f, 1f, 2f), 4);
        Assert.Equal(5f, PlatformMotion.GetOptimalMovementSpeed(5f, 1f, 100f), 4);
        Assert.Equal(2f, PlatformMotion.GetStoppingDistanceForSpeed(2f, 1f), 4);
    }

    /// <summary>
    /// The number goes into the object's name and nowhere else; it does not set the tower's type.
    /// </summary>
    private static TowerController Tower(int kind = 0) => new GameObject("Tower" + kind).AddComponent<TowerController>();

    /// <summary>
    /// A refused placement logs a message and leaves the slot empty instead of throwing. Indexes
    /// outside the two wing slots and six centre slots are refused as well, so callers may ask
    /// about any number.
    /// </summary>
    [Fact]
    public void WithOneWingTheRightSlotNeverTakesATowerAndTheWingsAreNotFull()
    {
        FlyingPlatform p = Platform(Vector3.zero);
        p.wingsUpgrades = 1;
        Assert.True(p.CanPlaceTowerWing(0));
        Assert.False(p.CanPlaceTowerWing(1));
        p.PlaceTowerWing(Tower(4), 0);
        p.PlaceTowerWing(Tower(7), 1);
        Assert.Null(p.wingTowers[1]);
        Assert.Single(Logged("Trying to place tower on positionIndex 1 but cannot"));
        Assert.False(p.IsWingsFull());
        Assert.False(p.CanPlaceTowerWing(2));
        Assert.False(p.CanPlaceTowerCenter(6));
        Assert.False(p.CanPlaceTowerCenter(-1));
    }

    [Fact]
    public void ADropWithinSnapDistanceTakesTheNearestFreeSlotOfItsKind()
    {
        // The platform stands away from the origin, so the lookup passes only if it adds the
        // platform's position to the slot offsets.
        FlyingPlatform p = Platform(new Vector3(1f, 1f, 0f));
        p.wingsUpgrades = 2;
        Vector2 slot4 = new Vector2(1f, 1f) + FlyingPlatformTemplate.CenterSlots[4];
        Assert.Equal(4, p.GetNearestIndexForPlacement(slot4 + new Vector2(0.1f, -0.2f), false));
        Assert.Equal(-1, p.GetNearestIndexForPlacement(slot4 + new Vector2(0f, -0.81f), false));
        p.PlaceTowerCenter(Tower(), 4);
        // Taken: the next free slot is farther than 0.8 from below slot 4.
        Assert.Equal(-1, p.GetNearestIndexForPlacement(slot4 + new Vector2(0f, -0.3f), false));
        // With slot 4 taken, a drop 0.5 above it is near enough to slot 1, while 0.3 below it
        // nothing free lies within 0.8.
        Assert.Equal(1, p.GetNearestIndexForPlacement(slot4 + new Vector2(0f, 0.5f), false));
        Vector2 rightWing = new Vector2(1f, 1f) + FlyingPlatformTemplate.WingSlots[1];
        Assert.Equal(1, p.GetNearestIndexForPlacement(rightWing, true));
        Assert.Equal(-1, p.GetNearestIndexForPlacement(slot4, true));
        for (int i = 0; i < FlyingPlatform.CenterSlots; i++)
        {
            if (p.CanPlaceTowerCenter(i))
            {
                p.PlaceTowerCenter(Tower(), i);
            }
        }
        Assert.True(p.IsCenterFull());
        Assert.Equal(-1, p.GetNearestIndexForPlacement(slot4, false));
    }

    /// <summary>
    /// The timer holds elapsed seconds, not time left. The count of started games decides whether
    /// the run is treated as the player's first, so it is set before the platform is used.
    /// </summary>
    private GameController Run(int gamesStarted, float timer)
    {
        var game = new GameObject("GameController").AddComponent<GameController>();
        game.flyingPlatformMode = true;
        game.timer = timer;
        manager.Player!.GetPlatformData(true).gamesStarted = gamesStarted;
        game.flyingPlatformObject = Platform(Vector3.zero);
        return game;
    }

    /// <summary>
    /// The argument 3 is the points for one kill, so the score rises by 3 and the kill count by 1.
    /// The total grows only in the row with 2 started games; 0 and 1 leave it at 0. At 299.5 s just
    /// 0.5 s of the 300 remain, which already counts as over.
    /// </summary>
    [Theory]
    [InlineData(2, 100f, 3, 3)]
    [InlineData(0, 100f, 3, 0)]
    [InlineData(1, 100f, 3, 0)]
    // Less than a second left: the run is over and nothing counts.
    [InlineData(2, 299.5f, 0, 0)]
    public void KillsScoreUntilTheTimeIsOverAndTheFirstRunAddsNothingToTheTotal(int gamesStarted, float timer, int score, int total)
    {
        GameController game = Run(gamesStarted, timer);
        game.flyingPlatformObject!.EnemyKilled(3);
        Assert.Equal(score, game.flyingPlatformObject.score);
        Assert.Equal(score > 0 ? 1 : 0, game.flyingPlatformObject.kills);
        Assert.Equal(total, manager.Player!.GetPlatformData(false).totalScore);
    }

    [Fact]
    public void TheClockCountsDownFromTheRunsLength()
    {
        GameController game = Run(2, 61.5f);
        Assert.Equal(238.5, game.flyingPlatformObject!.GetTimeLeft().TotalSeconds, 3);
        Assert.False(game.flyingPlatformObject.IsTimerDone());
        // 300 − 299.01 = 0.99 s is left, and less than one whole second counts as done.
        game.timer = 299.01f;
        Assert.True(game.flyingPlatformObject.IsTimerDone());
    }

    /// <summary>
    /// From 0 to 3 the quarters are upper left, upper right, lower left and lower right. An offset
    /// of 0 passes on either side, so an enemy on an axis is never lost between two guns. A number
    /// outside the four, such as 9, accepts any offset.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, 0f, true)]
    [InlineData(0, 1, -1f, 1f, true)]
    [InlineData(0, 1, 1f, 1f, false)]
    [InlineData(0, 2, 0f, -1f, false)]
    [InlineData(1, 1, 0f, 1f, true)]
    [InlineData(1, 0, -1f, 1f, false)]
    [InlineData(2, 0, -1f, 0f, true)]
    [InlineData(2, 1, 1f, -1f, false)]
    [InlineData(3, 0, 0f, 0f, true)]
    [InlineData(3, 3, 1f, -1f, true)]
    [InlineData(3, 3, -1f, -1f, false)]
    [InlineData(9, 9, -5f, 7f, true)]
    public void AGunsQuarterIsMeasuredFromItsRangeAndAxesBelongToBothSides(int quadrant, int _, float dx, float dy, bool inside) =>
        Assert.Equal(inside, FlyingPlatformMinigunTower.InQuadrant((CircleQuadrant)quadrant, dx, dy));

    [Fact]
    public void AtMinigunLevelThreeFourGunsStandOnePerQuarterAndEachTargetsOnlyItsOwn()
    {
        GameController game = Run(2, 0f);
        FlyingPlatform p = game.flyingPlatformObject!;
        PlayerData player = manager.Player!;
        // The upgrade has to be stored before SetUpForBattle(), which places the guns according to
        // it.
        player.GetPlatformData(true).minigunsUpgrade = 3;
        p.SetUpForBattle();
        Assert.Equal(4, p.minigunTowers.Count);
        Assert.Equal(new[] { CircleQuadrant.UpperLeft, CircleQuadrant.UpperRight, CircleQuadrant.LowerLeft, CircleQuadrant.LowerRight }, p.minigunTowers.Select(m => m.rangeQuadrant));
        Assert.Equal(4, p.AllTowers.Count);

        FlyingPlatformMinigunTower upperRight = p.minigunTowers[1];
        Vector3 origin = upperRight.towerRange!.transform.position;
        EnemyController lowerLeft = Enemy(origin + new Vector3(-1f, -1f, 0f));
        EnemyController onAxis = Enemy(origin + new Vector3(0f, 1f, 0f));
        // Enemies go straight into the range list, so no collision step is needed. The one in the
        // wrong quarter is passed over but stays listed, which is why the count below is 2.
        upperRight.enemiesInRange.Add(lowerLeft);
        upperRight.TowerAction();
        Assert.Null(upperRight.enemyTarget);
        upperRight.enemiesInRange.Add(onAxis);
        upperRight.TowerAction();
        Assert.Same(onAxis, upperRight.enemyTarget);
        Assert.Equal(2, upperRight.enemiesInRange.Count);

        FlyingPlatformMinigunTower upperLeft = p.minigunTowers[0];
        // An enemy straight above this gun is a valid target too, as it was for the upper right
        // one.
        upperLeft.enemiesInRange.Add(Enemy(upperLeft.towerRange!.transform.position + new Vector3(0f, 1f, 0f)));
        upperLeft.TowerAction();
        Assert.NotNull(upperLeft.enemyTarget);
    }

    private static EnemyController Enemy(Vector3 at)
    {
        var obj = new GameObject("Enemy");
        obj.transform.position = at;
        EnemyController e = obj.AddComponent<EnemyController>();
        // No spawner runs here, so hit points and the alive flag are filled in by hand.
        e.currentHP = 10m;
        e.alive = true;
        return e;
    }

    [Fact]
    public void TheFirstRunWearsSkinZeroWhateverIsChosenAndABadIndexChangesNothing()
    {
        // The stored choice of 2 must lose to the first-run rule. The setting would outlast this
        // test, so the finally block deletes it even when an assertion fails.
        Revoduvev.Engine.Storage.PlayerPrefs.SetInt(FlyingPlatform.SkinSetting, 2);
        try
        {
            GameController game = Run(0, 0f);
            FlyingPlatform p = game.flyingPlatformObject!;
            p.settings!.baseSkins = new[] { "Platform/body0", "Platform/body1", "Platform/body2" };
            p.SetUpForBattle();
            Assert.Equal(Engine.Rendering.Pictures.GetSprite("Platform/body0", PlatformArt.PixelsPerUnit), p.baseSprite!.sprite);
            Engine.Rendering.Sprite? before = p.baseSprite.sprite;
            // Three skins exist, so 7 is out of range and must leave the sprite alone. A direct
            // call with 2 works even on a first run.
            p.ApplySkin(7);
            Assert.Same(before, p.baseSprite.sprite);
            p.ApplySkin(2);
            Assert.Equal(Engine.Rendering.Pictures.GetSprite("Platform/body2", PlatformArt.PixelsPerUnit), p.baseSprite.sprite);
        }
        finally
        {
            Revoduvev.Engine.Storage.PlayerPrefs.DeleteKey(FlyingPlatform.SkinSetting);
        }
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 61.9 shows 1:01, and 0.2 already shows 0:00.
    /// </summary>
    [Theory]
    [InlineData(300.0, "5:00")]
    [InlineData(61.9, "1:01")]
    [InlineData(9.5, "0:09")]
    [InlineData(0.2, "0:00")]
    public void TheCountdownShowsMinutesUnpaddedAndTwoDigitSeconds(double seconds, string text) =>
        Assert.Equal(text, IngameUI.TimerText(seconds));

    /// <summary>
    /// 11 and 10 mark the switch from a full sentence to the bare number, and 60 has wording of its
    /// own.
    /// </summary>
    [Theory]
    [InlineData(60, "1 Minute remaining!")]
    [InlineData(30, "30 seconds remaining!")]
    [InlineData(11, "11 seconds remaining!")]
    [InlineData(10, "10")]
    [InlineData(1, "1")]
    public void TheTimeLeftMessageNamesTheSecondsAboveTen(int seconds, string text) =>
        Assert.Equal(text, IngameUI.TimeLeftMessage(seconds));
}
