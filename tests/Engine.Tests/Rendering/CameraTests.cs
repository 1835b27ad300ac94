/*
 * Checks the camera's conversions between world, screen and viewport points, how the main camera
 * is chosen, and what sets the clear colour and view size. Cameras come from MakeCamera, on a base
 * class that resets the engine around each test, and results are read from the camera or from
 * FrameLoop. Screen points count y upwards from the bottom left, unlike draw list pixels, where y
 * grows downwards.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.Tests.Rendering;

[Collection("Engine")]
public sealed class CameraTests : RenderingTestBase
{
    // 1280x720 with orthographic size 5: 72 pixels a unit, the view 17.78 x 10 units.
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 640f, 360f)]
    [InlineData(0f, 0f, 1f, 1f, 712f, 432f)]
    [InlineData(0f, 0f, -8.888889f, -5f, 0f, 0f)]
    [InlineData(0f, 0f, 8.888889f, 5f, 1280f, 720f)]
    [InlineData(2f, -1f, 2f, -1f, 640f, 360f)]
    [InlineData(2f, -1f, 0f, 0f, 496f, 432f)]
    public void World_to_screen_matches_hand_computed_pixels(float camX, float camY, float wx, float wy, float sx, float sy)
    {
        Camera cam = MakeCamera(5f, camX, camY);

        Vector3 screen = cam.WorldToScreenPoint(new Vector3(wx, wy, 0f));

        Assert.Equal(sx, screen.x, 2);
        Assert.Equal(sy, screen.y, 2);
        // The camera stands at z = -10 and the point at z = 0, so z carries the depth of 10, which
        // the way back needs.
        Assert.Equal(10f, screen.z, 4);
        Vector3 viewport = cam.WorldToViewportPoint(new Vector3(wx, wy, 0f));
        Assert.Equal(sx / 1280f, viewport.x, 4);
        Assert.Equal(sy / 720f, viewport.y, 4);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    [InlineData(-90f)]
    public void Conversions_round_trip(float cameraTurn)
    {
        Camera cam = MakeCamera(3.5f, 4f, -2f);
        cam.transform.rotation = Quaternion.Euler(0f, 0f, cameraTurn);
        // The camera looks at (4, -2), so the second point is the view centre, while (100, -40)
        // lies far off screen: points outside the view must convert without being clamped.
        var points = new[] { new Vector3(0f, 0f, 0f), new Vector3(4f, -2f, 1f), new Vector3(-7.25f, 3.5f, 0f), new Vector3(100f, -40f, 2f) };
        foreach (Vector3 p in points)
        {
            Vector3 back = cam.ScreenToWorldPoint(cam.WorldToScreenPoint(p));
            Assert.Equal(p.x, back.x, 3);
            Assert.Equal(p.y, back.y, 3);
            Assert.Equal(p.z, back.z, 3);
            Vector3 again = cam.ViewportToWorldPoint(cam.WorldToViewportPoint(p));
            Assert.Equal(p.x, again.x, 3);
            Assert.Equal(p.y, again.y, 3);
        }
    }

    [Fact]
    public void Screen_and_viewport_corners_give_the_view_edges()
    {
        Camera cam = MakeCamera();

        // A depth of 10 from the camera at z = -10 puts both corners on the plane z = 0.
        Vector3 bottomLeft = cam.ViewportToWorldPoint(new Vector3(0f, 0f, 10f));
        Vector3 topRight = cam.ScreenToWorldPoint(new Vector3(1280f, 720f, 10f));

        Assert.Equal(-8.8889f, bottomLeft.x, 3);
        Assert.Equal(-5f, bottomLeft.y, 3);
        Assert.Equal(0f, bottomLeft.z, 3);
        Assert.Equal(8.8889f, topRight.x, 3);
        Assert.Equal(5f, topRight.y, 3);
        Assert.Equal(16f / 9f, cam.aspect, 4);
    }

    [Fact]
    public void Main_is_the_tagged_camera_else_the_first_enabled()
    {
        var plain = new GameObject("plain").AddComponent<Camera>();
        Assert.Same(plain, Camera.main);

        var tagged = new GameObject("tagged") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        Assert.Same(tagged, Camera.main);

        // Both changes below take effect without running a frame: the role falls back to the
        // untagged camera, then to null.
        tagged.enabled = false;
        Assert.Same(plain, Camera.main);

        plain.gameObject.SetActive(false);
        Assert.Null(Camera.main);
    }

    [Fact]
    public void The_main_camera_sets_the_clear_colour()
    {
        Camera cam = MakeCamera();
        var sky = new Color(0.2f, 0.4f, 0.6f, 1f);

        cam.backgroundColor = sky;
        Assert.Equal(sky, FrameLoop.ClearColor);

        var other = new Color(0.9f, 0.1f, 0.1f, 1f);
        // This camera is untagged, so its colour must not reach the loop even after a frame.
        var second = new GameObject("second").AddComponent<Camera>();
        second.backgroundColor = other;
        FrameLoop.Step(Dt);
        Assert.Equal(sky, FrameLoop.ClearColor);
    }

    [Fact]
    public void A_bad_orthographic_size_is_refused()
    {
        Camera cam = MakeCamera(4f);

        // Zero and NaN are dropped without an exception, and the earlier size of 4 stays.
        cam.orthographicSize = 0f;
        cam.orthographicSize = float.NaN;

        Assert.Equal(4f, cam.orthographicSize);
    }
}
