/*
 * Opens the balancing screen in the engine without the rest of the program and measures where its
 * report text lies. The developer scenes must be registered before the screen can be loaded by
 * name, and a few frames run before anything is measured. The frame loop is reset before and
 * after, as it is shared with the other engine tests.
 */
using Revoduvev.Desktop.Demo;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.UI;

namespace Revoduvev.Desktop.Tests;

[Collection("Engine")]
public sealed class BalancingScreenTests : IDisposable
{
    public BalancingScreenTests()
    {
        Engine.Diagnostics.Debug.WriteToConsole = false;
        FrameLoop.Reset();
    }

    public void Dispose() => FrameLoop.Reset();

    [Fact]
    public void ReportAreaShowsItsTextInsideTheFrame()
    {
        DeveloperScenes.Register();
        SceneManager.LoadSceneImmediate(BalancingScreen.Name);
        FrameLoop.Run(3);
        Text report = EngineObject.FindObjectsOfType<Text>().Single(t => t.name == "Report");
        var frame = (RectTransform)GameObject.Find("ReportFrame")!.transform;
        var corners = new Engine.Mathematics.Vector3[4];
        report.rectTransform.GetWorldCorners(corners);
        var frameCorners = new Engine.Mathematics.Vector3[4];
        frame.GetWorldCorners(frameCorners);
        // Catches a text area that has collapsed to almost no height, which could still pass the
        // position check below.
        Assert.True(report.rectTransform.rect.height > 10f, $"report rect {report.rectTransform.rect}");
        // Corner 0 is at the bottom and corner 1 at the top. Only the report's top edge is
        // checked, so a long text may run on below the frame.
        Assert.True(corners[1].y >= frameCorners[0].y && corners[1].y <= frameCorners[1].y, $"report top {corners[1].y}, frame {frameCorners[0].y}..{frameCorners[1].y}, report rect {report.rectTransform.rect}");
    }
}
