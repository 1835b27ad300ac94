/*
 * Checks the line segments that line and trail renderers put in the draw list, and how many points
 * a trail keeps over time. Each test sets up a renderer, runs frames through Frame and compares
 * the commands in pixels. With the default camera the world origin is at (640, 360), a unit is 72
 * pixels and y grows downwards, so world (1, 1) is drawn at (712, 288).
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.Tests.Rendering;

[Collection("Engine")]
public sealed class LineAndTrailTests : RenderingTestBase
{
    [Fact]
    public void A_line_draws_one_segment_between_each_pair_of_points()
    {
        MakeCamera();
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.positionCount = 3;
        line.SetPositions(new[] { new Vector3(0f, 0f, 0f), new Vector3(1f, 0f, 0f), new Vector3(1f, 1f, 0f) });
        line.startWidth = 0.5f;
        line.endWidth = 0f;
        line.startColor = Color.red;
        line.endColor = Color.blue;

        DrawCommand[] segments = Frame();

        Assert.Equal(2, segments.Length);
        Assert.All(segments, s => Assert.Equal(DrawShape.Line, s.Shape));
        Assert.Equal((640f, 360f, 712f, 360f), (segments[0].X, segments[0].Y, segments[0].X2, segments[0].Y2));
        Assert.Equal((712f, 360f, 712f, 288f), (segments[1].X, segments[1].Y, segments[1].X2, segments[1].Y2));
        // Half way along the first segment is a quarter of the line: width 0.375 units, 27 px.
        Assert.Equal(27f, segments[0].Thickness, 2);
        // The middle of the second segment is three quarters along: width 0.125 units, 9 px.
        Assert.Equal(9f, segments[1].Thickness, 2);
        // Colours blend by the same positions, so the first segment is three parts red to one blue
        // and the second the reverse.
        Assert.True(segments[0].Color.r > segments[0].Color.b);
        Assert.True(segments[1].Color.b > segments[1].Color.r);
    }

    [Fact]
    public void A_looped_line_closes_and_local_points_follow_the_object()
    {
        MakeCamera();
        var go = new GameObject("ring");
        go.transform.position = new Vector3(1f, 0f, 0f);
        var line = go.AddComponent<LineRenderer>();
        line.useWorldSpace = false;
        line.loop = true;
        line.positionCount = 3;
        line.SetPosition(0, new Vector3(0f, 0f, 0f));
        line.SetPosition(1, new Vector3(1f, 0f, 0f));
        line.SetPosition(2, new Vector3(0f, 1f, 0f));

        DrawCommand[] segments = Frame();

        Assert.Equal(3, segments.Length);
        // The object's x of 1 moves local (0, 0) to pixel (712, 360), where the closing third
        // segment must end as well.
        Assert.Equal(712f, segments[0].X, 2);
        Assert.Equal(712f, segments[2].X2, 2);
        Assert.Equal(360f, segments[2].Y2, 2);
    }

    [Fact]
    public void A_line_with_fewer_than_two_points_draws_nothing()
    {
        MakeCamera();
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.positionCount = 1;

        Assert.Empty(Frame());
        // With one point the only valid index is 0.
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(1, Vector3.zero));
    }

    [Fact]
    public void A_trail_records_the_path_and_forgets_old_points()
    {
        MakeCamera();
        var go = new GameObject("bullet");
        var trail = go.AddComponent<TrailRenderer>();
        trail.time = 0.5f;
        trail.minVertexDistance = 0.05f;

        for (int i = 0; i < 10; i++)
        {
            // Each step of 0.1 exceeds the minimum distance of 0.05, so every frame records a
            // point. Ten frames last 0.17 s, too short for any to pass the 0.5 s limit.
            go.transform.position = new Vector3(i * 0.1f, 0f, 0f);
            Frame();
        }
        Assert.Equal(10, trail.positionCount);
        Assert.NotEmpty(FrameLoop.DrawList.Commands.ToArray());

        // Sixty frames at rest last a second, so the old path expires and one point remains at the
        // object.
        for (int i = 0; i < 60; i++)
        {
            Frame();
        }
        Assert.Equal(1, trail.positionCount);

        trail.Clear();
        // Without emission the next frame adds no point, so the count stays at 0 instead of the 1
        // kept at rest.
        trail.emitting = false;
        Frame();
        Assert.Equal(0, trail.positionCount);
        Assert.Empty(FrameLoop.DrawList.Commands.ToArray());
    }
}
