using BenchmarkDotNet.Attributes;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Benchmarks;

/// <summary>
/// The world's share of a frame without a window: 5,000 sprites collected, culled, sorted and
/// turned into draw commands, then the draw list sorted. Per-sprite time is the mean divided by
/// the sprite count (OperationsPerInvoke); "Allocated" is per sprite there, per frame in <see cref="WholeFrame"/>.
/// </summary>
[MemoryDiagnoser]
public class DrawListBenchmarks
{
    private const int Sprites = 5000;

    /// <summary>How many sprites sit in sorting groups of five (as units with parts do).</summary>
    [Params(0, 2500)]
    public int Grouped { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        FrameLoop.Reset();
        Screen.SetResolution(1280, 720);
        SortingLayer.SetLayers("Background", "Default", "Allies and Enemies", "Projectiles", "Towers");
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.transform.position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();

        var texture = Texture2D.Solid(32, 32, Color.white);
        var sprite = Sprite.Create(texture, new Rect(0, 0, 32, 32), new Vector2(0.5f, 0.5f), 64f);
        string[] layers = { "Background", "Default", "Allies and Enemies", "Projectiles", "Towers" };
        var random = new System.Random(7);
        Transform? group = null;
        for (int i = 0; i < Sprites; i++)
        {
            var go = new GameObject("sprite");
            if (i < Grouped)
            {
                if (i % 5 == 0)
                {
                    var unit = new GameObject("unit");
                    var sortingGroup = unit.AddComponent<SortingGroup>();
                    sortingGroup.sortingLayerName = "Allies and Enemies";
                    sortingGroup.sortingOrder = random.Next(0, 200);
                    unit.transform.position = new Vector3(random.NextSingle() * 16f - 8f, random.NextSingle() * 9f - 4.5f, 0f);
                    group = unit.transform;
                }
                go.transform.SetParent(group, false);
                go.transform.localPosition = new Vector3(random.NextSingle() * 0.5f, random.NextSingle() * 0.5f, 0f);
            }
            else
            {
                go.transform.position = new Vector3(random.NextSingle() * 16f - 8f, random.NextSingle() * 9f - 4.5f, 0f);
            }
            go.transform.rotation = Quaternion.Euler(0f, 0f, random.NextSingle() * 360f);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = sprite;
            sr.sortingLayerName = layers[random.Next(layers.Length)];
            sr.sortingOrder = random.Next(-50, 50);
        }
        // Warm up: buffers grow to their steady size.
        for (int i = 0; i < 3; i++)
        {
            FrameLoop.Step(1f / 60f);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => FrameLoop.Reset();

    [Benchmark(OperationsPerInvoke = Sprites)]
    public int CollectAndSortPerSprite()
    {
        DrawList list = FrameLoop.DrawList;
        list.Clear();
        RenderSystem.Instance.Run();
        list.Sort();
        return list.Count;
    }

    [Benchmark]
    public int WholeFrame()
    {
        FrameLoop.Step(1f / 60f);
        return FrameLoop.DrawList.Count;
    }
}
