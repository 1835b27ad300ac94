/*
 * Checks the energy number that floats over the map: its text, the size of its backing, and its
 * rise and removal while the game is paused.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Tests.UI.Battle;

public class FloatingTextTests : EngineTestBase
{
    /// <summary>
    /// For type 0 the backing grows by 0.75 a digit: two digits give 2.75 and four give 4.25. Types
    /// 1 and 2 give a width of 2 for the same number 25.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 2.75f)]
    [InlineData(25, 1, 2f)]
    [InlineData(25, 2, 2f)]
    [InlineData(1000, 0, 4.25f)]
    public void EnergyTextShowsTheAmountOnABackingSizedByItsDigits(int num, int type, float width)
    {
        EnergyText text = EnergyText.Spawn(Vector3.zero, num, type);

        Assert.Equal("<sprite=0> " + num, text.text);
        Assert.Equal(width, text.spriteRenderer!.size.x, 3);
        Assert.Equal(1f, text.spriteRenderer.size.y, 3);

        // On the map the box hugs its number: a little taller than the text and far smaller than a unit.
        Bounds box = text.spriteRenderer.bounds;
        Bounds digits = text.energyNum!.bounds;
        Assert.InRange(box.size.y, digits.size.y * 1.2f, 0.45f);
        Assert.True(digits.size.x < box.size.x, "the number must fit inside its box");
    }

    [Fact]
    public void AFloatingTextRisesAndGoesWhilePaused()
    {
        // With the time scale at zero, the text can only move and expire on unscaled time. It is
        // still there after 20 frames, 0.4 seconds, and gone after 60 frames, 1.2 seconds.
        Time.timeScale = 0f;
        EnergyText text = EnergyText.Spawn(new Vector3(1f, 2f, 0f), 10, 0);
        GameObject go = text.gameObject;

        FrameLoop.Run(20, 0.02f);
        Assert.True(go != null);
        Assert.True(go.transform.position.y > 2f);

        FrameLoop.Run(40, 0.02f);
        // The variable still holds a reference, so this equality is the engine's own, which
        // reports a destroyed object as null.
        Assert.True(go == null);
        // The time scale is static and is put back to normal speed for the code that runs next.
        Time.timeScale = 1f;
    }
}
