/*
 * Checks how long the controller's powerup effects last and what the nuke does to enemies in its
 * blast. A step is a sixtieth of a real second, so 60 steps make one second, and Time.timeScale
 * decides how much game time passes in it. Timed tests start a routine, step to just before and
 * just after its end, and read the controller's state at both points.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>The controller's powerup routines (the disruptor's minute, the trip wire's rest, the nuke's flash) and the nuke's shell.</summary>
public sealed class BattlePowerupEffectTests : BattleTestBase
{
    private readonly GameController game;

    public BattlePowerupEffectTests()
    {
        game = new GameObject("Game").AddComponent<GameController>();
        // The battle has started: its start-up sets the effects back.
        Step();
    }

    [Fact]
    public void TheDisruptorsMinuteIsGameTimeAt25ItEndsAfter24RealSecondsAndAPauseHoldsIt()
    {
        var overlay = new GameObject("Sonic");
        overlay.SetActive(false);
        game.sonicEffectGraphic = overlay;
        // At 2.5 the effect's 60 game seconds take 24 real ones.
        Time.timeScale = 2.5f;

        game.sonicDisruptor();
        Step(60 * 10);
        Assert.Equal(GameController.SonicFactor, game.sonicEffect);
        Assert.True(overlay.activeSelf);

        Time.timeScale = 0f;
        // Thirty real seconds at scale 0 add no game time, so the effect must still be running.
        Step(60 * 30);
        Assert.Equal(GameController.SonicFactor, game.sonicEffect);

        Time.timeScale = 2.5f;
        // With the first ten seconds this makes 23.5 real seconds, or 58.75 game seconds, just
        // short of the end. The next 60 steps reach 61.25 and pass it.
        Step(60 * 13 + 30);
        Assert.Equal(GameController.SonicFactor, game.sonicEffect);
        Step(60);
        Assert.Equal(1f, game.sonicEffect);
        Assert.False(overlay.activeSelf);
    }

    [Fact]
    public void TheTripWireRestsTenGameSecondsThenArmsAgain()
    {
        game.tripWireDelayStart();
        Step(60 * 9);
        Assert.True(game.tripWireTriggered);

        // Brings the total to just over ten seconds; the five extra steps are margin for the frame
        // on which the routine ends.
        Step(60 + 5);

        Assert.False(game.tripWireTriggered);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(10)]
    public void TheFreePowerupsHoldOneCountPerKindAndAShortListReadsTheRestAsNone(int length)
    {
        Assert.Equal(new int[GameController.PowerupKinds], game.campaignPowerups);
        int[] given = Enumerable.Range(1, length).ToArray();

        game.SetCampaignPowerups(given);

        // A list of 8 is padded with two zeros, while a list of 10 fills every place and the
        // padding is empty.
        Assert.Equal(given.Concat(new int[10 - length]), game.campaignPowerups);
    }

    /// <summary>
    /// Builds the shell by hand with its blast as a child object, whose collider script points back
    /// to the shell. The collider's own radius is 1, so the scale carries the blast's reach.
    /// </summary>
    private static ShellNuke Nuke(float radius)
    {
        var obj = new GameObject("Nuke");
        ShellNuke nuke = obj.AddComponent<ShellNuke>();
        var blast = new GameObject("Blast") { layer = LayerNumber.Projectile };
        blast.transform.SetParent(obj.transform, false);
        CircleCollider2D area = blast.AddComponent<CircleCollider2D>();
        area.isTrigger = true;
        area.radius = 1f;
        blast.AddComponent<shellNukeColliderScript>().shell = nuke;
        (nuke.shellRadius, nuke.ExplosionCollieder, nuke.ExplosionScale) = (blast, area, new Vector3(radius, radius, 1f));
        nuke.setStats(2f, 9999999f, 100f, 1f, 1f);
        return nuke;
    }

    [Fact]
    public void EveryEnemyInTheNukesBlastTakesItsCriticalBlowAliensIncludedUntilTheWaveChanges()
    {
        // A billion hit points let both enemies survive, so the damage can be measured as what is
        // missing.
        EnemyController plain = FiringKit.Enemy("Plain", new Vector3(1f, 0f, 0f), hp: 1e9f);
        EnemyController alien = FiringKit.Enemy("Alien", new Vector3(-1f, 0f, 0f), hp: 1e9f);
        alien.alien = true;
        Nuke(3f);

        Step(3);

        Assert.True(plain.currentHP < 1e9m - 9_000_000m);
        Assert.Equal(1e9m - plain.currentHP, 1e9m - alien.currentHP);

        // The late enemy stands inside the blast's reach, so its full health means that the wave
        // change ended the blast.
        GameCommunicationManager.RaiseOnWaveChange(2);
        EnemyController late = FiringKit.Enemy("Late", new Vector3(0f, 1f, 0f), hp: 1e9f);
        Step(3);
        Assert.Equal(1e9m, late.currentHP);
    }

    [Fact]
    public void TheNukesFlashShowsForATenthOfARealSecondThenTheScreenShakes()
    {
        var white = new GameObject("White");
        white.SetActive(false);
        game.nukeWhite = white;
        // With game time stopped, the flash can end only if it is timed in real seconds.
        Time.timeScale = 0f;

        game.nukeWhiteFunction();
        Step();
        Assert.True(white.activeSelf);
        // Ten more steps are about 0.17 s, enough to pass the flash's tenth of a second.
        Step(10);

        Assert.False(white.activeSelf);
        Assert.Contains("shake", Ui.calls);
    }
}
