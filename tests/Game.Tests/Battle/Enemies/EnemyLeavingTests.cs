/*
 * Checks that an enemy's pictures vanish on the frame after it leaves play, while its object still
 * exists for a while. Spawned sends a real wave through a battle field and readies one enemy with
 * its health bar and an icon showing. The tests then remove that enemy in different ways and use
 * Drawn to look for any sprite still visible. They also follow the smoke sprite, a separate object
 * that has to appear after some exits and be gone again after the victory.
 * BattleScene.InstallContent has to run first, since the enemy objects are loaded from resources.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.Support;
using static Revoduvev.Game.Tests.Battle.BattleTestField;

namespace Revoduvev.Game.Tests.Battle.Enemies;

/// <summary>An enemy that leaves play, killed, leaked or escaped, stops being drawn at once, though its object goes later.</summary>
public class EnemyLeavingTests : EngineTestBase
{
    private static EnemyController Spawned(BattleTestField field)
    {
        field.spawner.enemyTypeArray = new GameObject?[] { Resources.Load<GameObject>("Enemies/Enemy0"), Resources.Load<GameObject>("Enemies/Enemy1") };
        field.game.sendWavePress();
        // Spawning takes some frames, so the loop steps until an enemy is alive and gives up after
        // 120. If none has come by then, Single below throws and the test fails instead of
        // hanging.
        for (int i = 0; i < 120 && !field.Alive.Any(); i++)
        {
            FrameLoop.Step(Frame);
        }
        EnemyController enemy = field.Alive.Single();
        // A hit shows the health bar, and the camouflage icon is up, so there is something besides the body to hide.
        enemy.takeDamage(1f, false, 2f, true, 1f, null, 1f, 1f, false, 1f, false, 1f);
        enemy.camo = true;
        enemy.RefreshIcons();
        FrameLoop.Step(Frame);
        // Guards the test itself: unless something besides the body is visible now, finding
        // nothing drawn later would say nothing about the bar and the icons.
        Assert.Contains(enemy.GetComponentsInChildren<SpriteRenderer>(), r => r.gameObject.activeInHierarchy && r.gameObject != enemy.characterObject);
        return enemy;
    }

    /// <summary>
    /// Inactive children are fetched too and then filtered by what is really visible. A destroyed
    /// enemy also counts as not drawn, so a caller that cares must check separately that the object
    /// still exists.
    /// </summary>
    private static bool Drawn(EnemyController enemy) =>
        enemy != null && enemy.GetComponentsInChildren<SpriteRenderer>(true).Any(r => r.enabled && r.gameObject.activeInHierarchy);

    [Theory]
    [InlineData("killed")]
    [InlineData("leaked")]
    [InlineData("escaped")]
    public void NothingOfItIsDrawnWhileItsObjectWaitsToGo(string how)
    {
        BattleScene.InstallContent();
        // The second wave keeps the first enemy from being the last one, so its loss does not
        // bring on the victory.
        var field = new BattleTestField(Level(20, 0, Wave(new EnemyData { unitType = 0, numToSpawn = 1 }), Wave(new EnemyData { unitType = 0, numToSpawn = 1 })));
        EnemyController enemy = Spawned(field);
        Time.timeScale = 2.5f;

        switch (how)
        {
            case "killed":
                enemy.takeDamage(1000f, false, 2f, true, 1f, null, 1f, 1f, false, 1f, false, 1f);
                break;
            case "leaked":
                enemy.CollideWithAllyBase();
                break;
            default:
                enemy.treasureThiefDeath();
                break;
        }
        // A single frame is all the enemy gets: the pictures must go at once and not with the
        // object.
        FrameLoop.Step(Frame);

        Assert.True(enemy != null, "the object is destroyed only after its delay");
        Assert.False(Drawn(enemy));
        // Killed and escaped enemies leave smoke behind, while one that leaks into the base leaves
        // none.
        Assert.Equal(how != "leaked", EngineObject.FindObjectsOfType<SpriteRenderer>().Any(r => r.gameObject.name == "EnemySmoke"));
    }

    [Fact]
    public void TheLastKillAtTopSpeedLeavesNoPictureOnTheRoadWhenTheVictoryStopsTime()
    {
        BattleScene.InstallContent();
        var field = new BattleTestField(Level(20, 0, Wave(new EnemyData { unitType = 0, numToSpawn = 1 })));
        EnemyController enemy = Spawned(field);
        Time.timeScale = 2.5f;

        enemy.takeDamage(1000f, false, 2f, true, 1f, null, 1f, 1f, false, 1f, false, 1f);
        // The victory comes some frames after the kill, so the wait is open but ends after 60
        // frames. The check below then tells a victory from a timeout.
        for (int i = 0; i < 60 && BattleOutcome.Result != BattleResult.Victory; i++)
        {
            FrameLoop.Step(Frame);
        }
        Assert.Equal(BattleResult.Victory, BattleOutcome.Result);
        // The victory routine waits one second of game time, then the victory screen stops time.
        FrameLoop.Run((int)MathF.Ceiling(1f / (Frame * Time.timeScale)) + 1, Frame);
        // From here on nothing that waits on game time can finish. A body or smoke picture still
        // up at this moment would stay for all 120 frames and be caught below.
        Time.timeScale = 0f;
        FrameLoop.Run(120, Frame);

        Assert.False(Drawn(enemy));
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<SpriteRenderer>(), r => r.gameObject.name == "EnemySmoke");
    }
}
