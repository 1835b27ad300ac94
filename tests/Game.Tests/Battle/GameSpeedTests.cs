/*
 * Checks how the speed buttons, the pause and the lock drive the global Time.timeScale, and how
 * the camera size follows the screen's aspect ratio. The speed tests share a controller made in
 * the constructor and read the interface requests from Ui.calls. The camera tests check the table
 * directly and then through a CameraZoom component.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Speed;

namespace Revoduvev.Game.Tests.Battle;

public class GameSpeedTests : BattleTestBase
{
    private readonly GameSpeedController speed;

    /// <summary>
    /// xUnit creates the class anew for each test case, so no speed, pause or lock carries over in
    /// the controller.
    /// </summary>
    public GameSpeedTests() => speed = new GameObject("Speed").AddComponent<GameSpeedController>();

    /// <summary>
    /// Buttons outside 1 to 3 run at normal speed, yet the interface is still told the number that
    /// was passed in.
    /// </summary>
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 1.75f)]
    [InlineData(3, 2.5f)]
    [InlineData(0, 1f)]
    [InlineData(4, 1f)]
    public void SpeedsMapToTimeScales(int button, float scale)
    {
        speed.SetGameSpeed(button);

        Assert.Equal(scale, Time.timeScale);
        Assert.Equal(scale, speed.GetCurrentTimescale());
        Assert.Equal(new[] { "button " + button }, Ui.calls);
    }

    /// <summary>
    /// Switching between running speeds calls neither hook, and pausing twice calls the pause hook
    /// once. Unpausing returns to the speed chosen before, here 1.75 for button 2.
    /// </summary>
    [Fact]
    public void HooksRunOnlyBetweenRunningAndPaused()
    {
        speed.SetGameSpeed(1);
        speed.SetGameSpeed(3);
        Assert.DoesNotContain("pause", Ui.calls);
        Assert.DoesNotContain("resume", Ui.calls);

        speed.SetGameSpeed(2);
        Ui.calls.Clear();
        speed.PauseTime();
        speed.PauseTime();
        Assert.True(speed.IsTimePaused());
        Assert.Equal(new[] { "pause" }, Ui.calls);

        speed.UnpauseTime();
        Assert.Equal(1.75f, Time.timeScale);
        Assert.Equal(new[] { "pause", "resume" }, Ui.calls);
    }

    [Fact]
    public void TheLockRefusesChangesAndLeavesTheButton()
    {
        speed.SetGameSpeed(2);
        Ui.calls.Clear();
        speed.lockChangeSpeed = true;

        speed.SetGameSpeed(3);

        Assert.Equal(1.75f, Time.timeScale);
        Assert.Equal(2, speed.SelectedGameSpeed);
        Assert.Empty(Ui.calls);
    }

    /// <summary>
    /// Row limits are inclusive: 1.34 still gives 7.5, while 1.3401 moves on to the next row and
    /// gives 6.2.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 7.5f)]
    [InlineData(1.34f, 7.5f)]
    [InlineData(1.3401f, 6.2f)]
    [InlineData(1.61f, 6.2f)]
    [InlineData(1.7778f, 5.5f)]
    [InlineData(1.78f, 5.5f)]
    [InlineData(1.7801f, 5f)]
    [InlineData(2.0f, 5f)]
    [InlineData(2.1667f, 4.7f)]
    [InlineData(2.168f, 4.7f)]
    [InlineData(2.222f, 4.6f)]
    [InlineData(2.23f, 4.6f)]
    public void TheAspectTableGivesTheFirstRowNotExceeded(float aspect, float size) =>
        Assert.Equal(size, CameraAspectTable.SizeFor(aspect));

    /// <summary>
    /// 2560 × 1080 is about 2.37, wider than the last row, so the camera keeps the 3.9 it was given
    /// below. The other sizes differ from 3.9, which proves that the table was applied.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 5.5f)]
    [InlineData(2340, 1080, 4.7f)]
    [InlineData(2560, 1080, 3.9f)]
    [InlineData(1024, 768, 7.5f)]
    public void TheCameraFollowsTheTableAndKeepsItsSizeOnWiderScreens(int width, int height, float size)
    {
        Screen.SetResolution(width, height);
        var go = new GameObject("Camera");
        Camera camera = go.AddComponent<Camera>();
        camera.orthographicSize = 3.9f;
        go.AddComponent<CameraZoom>();

        Step();

        Assert.Equal(size, camera.orthographicSize, 4);
        // The resolution is global, so it is set back for the tests that follow.
        Screen.SetResolution(1280, 720);
    }
}
