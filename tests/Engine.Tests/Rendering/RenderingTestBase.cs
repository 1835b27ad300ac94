/*
 * Gives rendering tests a known engine state and short ways to build cameras and sprites and to
 * run a frame. xUnit creates an instance for each test, so the constructor resets the loop before
 * it and Dispose after it. Derived classes make objects with the helpers, then call Frame and
 * check the commands it returns.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.Tests.Rendering;

/// <summary>A clean world at 1280x720 with helpers to build cameras and sprites and read the draw list.</summary>
public abstract class RenderingTestBase : IDisposable
{
    protected const float Dt = 1f / 60f;

    protected RenderingTestBase()
    {
        FrameLoop.Reset();
        Screen.SetResolution(1280, 720);
        SortingLayer.SetLayers("Default");
    }

    public virtual void Dispose()
    {
        FrameLoop.Reset();
        GC.SuppressFinalize(this);
    }

    protected static Camera MakeCamera(float size = 5f, float x = 0f, float y = 0f)
    {
        var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        // Ten units back, so objects at z = 0 lie in front of the camera.
        go.transform.position = new Vector3(x, y, -10f);
        var cam = go.AddComponent<Camera>();
        cam.orthographicSize = size;
        return cam;
    }

    /// <summary>
    /// Every call makes a new texture, which lets TexturesInOrder tell sprites apart. The default
    /// covers 1 x 0.5 units.
    /// </summary>
    protected static Sprite MakeSprite(int width = 100, int height = 50, float pivotX = 0.5f, float pivotY = 0.5f, float ppu = 100f, Vector4 border = default) =>
        Sprite.Create(Texture2D.Solid(width, height, Color.white), new Rect(0, 0, width, height), new Vector2(pivotX, pivotY), ppu, border);

    protected static SpriteRenderer MakeSpriteObject(string name, Sprite? sprite, Vector3 position = default)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        return sr;
    }

    protected static DrawCommand[] Frame()
    {
        FrameLoop.Step(Dt);
        // The copy keeps one frame's commands for comparison after later frames.
        return FrameLoop.DrawList.Commands.ToArray();
    }

    /// <summary>The draw list in drawing order, by the texture each command draws.</summary>
    protected static List<Texture2D?> TexturesInOrder() => Frame().Select(c => c.Texture).ToList();
}
