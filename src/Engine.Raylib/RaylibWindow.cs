using System.Diagnostics;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Rendering;
using EngineDebug = Revoduvev.Engine.Diagnostics.Debug;
using RL = Raylib_cs.Raylib;

namespace Revoduvev.Engine.Raylib;

/// <summary>
/// The game window. <see cref="Open"/> creates it and plugs the Raylib renderer, input and
/// text metrics into the engine; <see cref="Run"/> steps the frame loop with the real time
/// each frame took until the window closes, the game quits or a frame budget runs out.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    /// <summary>How much of Raylib's own log reaches the console.</summary>
    internal const Raylib_cs.TraceLogLevel LogLevel = Raylib_cs.TraceLogLevel.Warning;

    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private readonly string title;
    private readonly int width;
    private readonly int height;
    private ITextMeasurer? previousMeasurer;
    private int appliedFrameRate;

    public RaylibWindow(string title = "Revoduvev", int width = DefaultWidth, int height = DefaultHeight)
    {
        this.title = title;
        this.width = width;
        this.height = height;
        Fonts = new RaylibFonts();
        Renderer = new RaylibRenderer(Fonts);
    }

    public RaylibFonts Fonts { get; }

    public RaylibRenderer Renderer { get; }

    public bool IsOpen { get; private set; }

    /// <summary>
    /// False when no display server is reachable. Raylib's window creation kills the process in
    /// that case (it does not fail softly), so callers check this before <see cref="Open"/>.
    /// </summary>
    public static bool IsDisplayAvailable
    {
        get
        {
            if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            {
                return true;
            }
            return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
                || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        }
    }

    /// <summary>Creates the window and makes it the engine's screen, renderer, input and text metrics.</summary>
    public void Open()
    {
        if (IsOpen)
        {
            return;
        }
        if (!IsDisplayAvailable)
        {
            throw new InvalidOperationException("No display: set DISPLAY or WAYLAND_DISPLAY, or run headless.");
        }
        RL.SetTraceLogLevel(LogLevel);
        RL.SetConfigFlags(Raylib_cs.ConfigFlags.ResizableWindow | Raylib_cs.ConfigFlags.VSyncHint);
        RL.InitWindow(width, height, title);
        if (!RL.IsWindowReady())
        {
            throw new InvalidOperationException("The window could not be created.");
        }
        IsOpen = true;
        RL.SetWindowMinSize(640, 360);
        // Escape is the game's back key, not a way to close the window.
        RL.SetExitKey(Raylib_cs.KeyboardKey.Null);
        ApplyFrameRate();

        Screen.SizeSource = static () => (Math.Max(1, RL.GetScreenWidth()), Math.Max(1, RL.GetScreenHeight()));
        previousMeasurer = TextMetrics.Measurer;
        TextMetrics.Measurer = new RaylibTextMeasurer(Fonts);
        Input.Backend = new RaylibInput();
        FrameLoop.Renderer = Renderer;
        EngineDebug.Log($"Window open: {RL.GetScreenWidth()}x{RL.GetScreenHeight()}");
    }

    /// <summary>
    /// Runs frames until the window is closed or the game quits, or for <paramref name="maxFrames"/>
    /// frames when that is positive; with <paramref name="counting"/>, only the frames from the first
    /// one for which it holds count toward <paramref name="maxFrames"/>. With
    /// <paramref name="screenshotPath"/>, the last frame drawn is saved there as a PNG. Ends with
    /// <see cref="FrameLoop.Shutdown"/>. Returns the frames run.
    /// </summary>
    public int Run(int maxFrames = 0, string? screenshotPath = null, Func<bool>? counting = null)
    {
        if (!IsOpen)
        {
            throw new InvalidOperationException("Open the window before running it.");
        }
        var clock = Stopwatch.StartNew();
        double last = 0;
        int frames = 0;
        int counted = 0;
        bool focused = RL.IsWindowFocused();
        bool screenshotTaken = false;
        Renderer.ScreenshotTaken += OnShot;
        try
        {
            while (!RL.WindowShouldClose() && !Application.quitRequested)
            {
                bool counts = counting == null || counting();
                bool lastFrame = counts && maxFrames > 0 && counted == maxFrames - 1;
                if (lastFrame && screenshotPath != null)
                {
                    Renderer.RequestScreenshot(screenshotPath);
                }
                bool nowFocused = RL.IsWindowFocused();
                if (nowFocused != focused)
                {
                    focused = nowFocused;
                    FrameLoop.SetFocus(focused);
                }
                ApplyFrameRate();

                double now = clock.Elapsed.TotalSeconds;
                float dt = frames == 0 ? 1f / (appliedFrameRate > 0 ? appliedFrameRate : 60) : (float)(now - last);
                last = now;
                FrameLoop.Step(dt);
                if (frames == 0)
                {
                    // Shown at once rather than with the next frame: how long start-up took is worth a line.
                    Renderer.Present();
                    EngineDebug.Log($"First frame on screen {SinceStart():F2} s after the program started.");
                }
                frames++;
                counted += counts ? 1 : 0;
                if (lastFrame)
                {
                    break;
                }
            }
            if (screenshotPath != null && !screenshotTaken)
            {
                // Closed before the frame budget ran out: draw the last frame once more to keep it.
                Renderer.RequestScreenshot(screenshotPath);
                Renderer.Render(FrameLoop.DrawList, FrameLoop.ClearColor);
            }
        }
        finally
        {
            Renderer.ScreenshotTaken -= OnShot;
        }
        FrameLoop.Shutdown();
        return frames;

        void OnShot(string path, bool saved) => screenshotTaken = true;
    }

    private static double SinceStart()
    {
        try
        {
            using Process self = Process.GetCurrentProcess();
            return (DateTime.Now - self.StartTime).TotalSeconds;
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or System.ComponentModel.Win32Exception)
        {
            return double.NaN;
        }
    }

    private void ApplyFrameRate()
    {
        int wanted = Application.targetFrameRate;
        if (wanted != appliedFrameRate)
        {
            appliedFrameRate = wanted;
            RL.SetTargetFPS(wanted > 0 ? wanted : 0);
        }
    }

    /// <summary>Unloads textures and fonts, closes the window and hands the engine back its headless seams.</summary>
    /// <summary>Puts text on the system clipboard through the open window.</summary>
    public void SetClipboardText(string text)
    {
        if (IsOpen)
        {
            Raylib_cs.Raylib.SetClipboardText(text);
        }
    }

    public void Dispose()
    {
        if (!IsOpen)
        {
            Fonts.Dispose();
            return;
        }
        if (FrameLoop.Renderer == Renderer)
        {
            FrameLoop.Renderer = null;
        }
        Screen.SizeSource = null;
        Input.Backend = new ManualInput();
        if (previousMeasurer != null)
        {
            TextMetrics.Measurer = previousMeasurer;
        }
        Renderer.Dispose();
        Fonts.Dispose();
        RL.CloseWindow();
        IsOpen = false;
    }
}
