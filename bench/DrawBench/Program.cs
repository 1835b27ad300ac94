/*
 * Measures what the engine adds over direct Raylib calls when both draw the same scene. Main
 * places the quads once, then runs EngineRound and BareRound in turn in the same window, so slow
 * drift in the machine's load falls on both. It compares the two medians and also gives the
 * overhead range of the single pairs. The two rounds must keep matching size, colour, position and
 * rotation, or the comparison loses its meaning. The battle argument hands control to BattleRun
 * before any of this is set up.
 */
using System.Diagnostics;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Raylib;
using Revoduvev.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Revoduvev.DrawBench;

/// <summary>
/// Draws the same 5,000 textured quads through the engine (sprites, draw list, renderer) and with
/// bare Raylib calls, alternating rounds in one window, and prints the time per frame of each.
/// Run under Xvfb: xvfb-run -a -s "-screen 0 1280x720x24" dotnet bench/DrawBench/bin/Release/net10.0/Revoduvev.DrawBench.dll
/// With the argument "battle" it plays the peak battle instead (<see cref="BattleRun"/>).
/// </summary>
public static class Program
{
    private const int Quads = 5000;
    private const int FramesPerRound = 200;
    private const int Rounds = 5;

    public static int Main(string[] args)
    {
        if (!RaylibWindow.IsDisplayAvailable)
        {
            Console.Error.WriteLine("DrawBench needs a display (run it under xvfb-run).");
            return 2;
        }
        if (args.Length > 0 && args[0] == "battle")
        {
            return BattleRun.Run(args.Length > 1 ? args[1] : null);
        }
        Engine.Diagnostics.Debug.WriteToConsole = false;
        using var window = new RaylibWindow("DrawBench");
        window.Open();
        RL.SetTargetFPS(0);

        // A fixed seed gives the same places and turns on every run.
        var rng = new System.Random(5);
        var places = new (Vector2 world, float turn)[Quads];
        for (int i = 0; i < Quads; i++)
        {
            // The ranges keep the centres in view: the camera shows 10 units of height, and at
            // 1280x720 about 17.8 of width.
            places[i] = (new Vector2((float)(rng.NextDouble() * 17 - 8.5), (float)(rng.NextDouble() * 9.6 - 4.8)), (float)(rng.NextDouble() * 360));
        }

        var engine = new List<double>();
        var bare = new List<double>();
        for (int round = 0; round < Rounds; round++)
        {
            engine.Add(EngineRound(places));
            bare.Add(BareRound(places, window.Renderer.Frame));
        }
        double e = Median(engine), b = Median(bare);
        // Both sides draw through the renderer's frame hand-over (shown when the next frame begins), so they swap alike.
        Console.WriteLine($"{Quads} textured 32x32 quads at {RL.GetScreenWidth()}x{RL.GetScreenHeight()}, median of {Rounds} paired rounds of {FramesPerRound} frames, load average {Bench.PeakMeasure.LoadAverage()}");
        Console.WriteLine($"engine (sprites + draw list + renderer): {e:F2} ms/frame (rounds {Listed(engine)})");
        Console.WriteLine($"bare Raylib calls:                      {b:F2} ms/frame (rounds {Listed(bare)})");
        // Each engine round is divided by the bare round that followed it: 6 ms against 5 ms is 20
        // %. The headline figure uses the medians instead, which may come from different rounds.
        var overheads = engine.Zip(bare, (x, y) => (x / y - 1) * 100).ToList();
        Console.WriteLine($"engine overhead: {(e / b - 1) * 100:F1} % (paired rounds {overheads.Min():F1} to {overheads.Max():F1} %; goal: at most 20 %)");
        return 0;
    }

    /// <summary>
    /// Times whole frames of the loop, updates included, with one game object for each quad. The
    /// objects are built before the clock starts.
    /// </summary>
    private static double EngineRound((Vector2 world, float turn)[] places)
    {
        FrameLoop.Reset();
        var cameraObject = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>().orthographicSize = 5f;
        // At 72 pixels a unit the sprite is 32 / 72 = 0.44 units wide, the size BareRound works
        // out by hand.
        Sprite sprite = Sprite.Create(Texture2D.Solid(32, 32, Color.white), new Rect(0, 0, 32, 32), new Vector2(0.5f, 0.5f), 72f);
        foreach ((Vector2 world, float turn) in places)
        {
            var go = new GameObject("quad");
            go.transform.position = world;
            go.transform.rotation = Quaternion.Euler(0f, 0f, turn);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = sprite;
            r.color = new Color(0.8f, 0.6f, 0.3f, 1f);
        }
        // Twenty untimed frames keep first-use costs out of the measurement; BareRound warms up
        // for as many.
        FrameLoop.Run(20);
        var watch = Stopwatch.StartNew();
        FrameLoop.Run(FramesPerRound);
        return watch.Elapsed.TotalMilliseconds / FramesPerRound;
    }

    /// <summary>
    /// Draws the quads straight through Raylib, doing by hand the world-to-screen conversion that
    /// the camera does in EngineRound.
    /// </summary>
    private static double BareRound((Vector2 world, float turn)[] places, RaylibFrame frame)
    {
        FrameLoop.Reset();
        Raylib_cs.Image image = RL.GenImageColor(32, 32, Raylib_cs.Color.White);
        Raylib_cs.Texture2D texture = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        RL.SetTextureFilter(texture, Raylib_cs.TextureFilter.Bilinear);
        int w = RL.GetScreenWidth(), h = RL.GetScreenHeight();
        // An orthographic size of 5 shows 10 units of height, so a 720-pixel window has 72 pixels
        // a unit and the quads come out 32 pixels wide.
        float pixelsPerUnit = h / 10f;
        // The engine round's colour in bytes: 0.8, 0.6 and 0.3 of 255.
        var tint = new Raylib_cs.Color(204, 153, 76, 255);
        var source = new Raylib_cs.Rectangle(0, 0, 32, 32);
        float size = 32f / 72f * pixelsPerUnit;
        void Frame()
        {
            frame.Begin();
            RL.ClearBackground(new Raylib_cs.Color(20, 23, 28, 255));
            foreach ((Vector2 world, float turn) in places)
            {
                // Screen y grows downwards, so world y is subtracted and the turn below is
                // negated. Raylib places the origin point at dest's position, and half the size
                // makes that the quad's centre.
                var dest = new Raylib_cs.Rectangle(w / 2f + world.x * pixelsPerUnit, h / 2f - world.y * pixelsPerUnit, size, size);
                RL.DrawTexturePro(texture, source, dest, new System.Numerics.Vector2(size / 2f, size / 2f), -turn, tint);
            }
            frame.Hand();
        }
        for (int i = 0; i < 20; i++)
        {
            Frame();
        }
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < FramesPerRound; i++)
        {
            Frame();
        }
        double ms = watch.Elapsed.TotalMilliseconds / FramesPerRound;
        // Each round loads its own texture, so it is released here, after the clock has been read.
        RL.UnloadTexture(texture);
        return ms;
    }

    private static string Listed(List<double> values) => string.Join(", ", values.Select(v => v.ToString("F2", System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// Middle value of the sorted list, the third of five rounds. An even count would give the
    /// upper of the two middle values, and an empty list throws.
    /// </summary>
    private static double Median(List<double> values)
    {
        var sorted = values.OrderBy(v => v).ToList();
        return sorted[sorted.Count / 2];
    }
}
