using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using EngineDebug = Revoduvev.Engine.Diagnostics.Debug;
using RL = Raylib_cs.Raylib;

namespace Revoduvev.Engine.Raylib;

/// <summary>
/// Draws the engine's sorted draw list into the open window in one pass. Clip rectangles
/// become scissor regions, switched only where the clip changes (each switch flushes
/// Raylib's batch). A frame is handed to the driver in parts while it is issued and whole at
/// the end of <see cref="Render"/>, and shown at the start of the next one, so a software
/// rasterizer draws it while the rest is issued and the game updates the next frame. Needs an open window: create it from <see cref="RaylibWindow"/>.
/// </summary>
public sealed partial class RaylibRenderer : IRenderBackend, IScreenCapture, IDisposable
{
    private readonly RaylibFonts fonts;
    private readonly RaylibTextureCache textures = new();
    private readonly OutlineCache outlines = new();
    private string? screenshotPath;
    private bool clipActive;
    private Rect activeClip;

    /// <summary>
    /// A software rasterizer starts on a frame's pixels only when its commands are handed over. The
    /// ground and then every this many commands go over while the rest are still being issued, so
    /// its threads fill the first part of the frame instead of waiting for the whole of it.
    /// </summary>
    private const int HandOverCommands = 2000;

    public RaylibRenderer(RaylibFonts fonts)
    {
        this.fonts = fonts;
    }

    public int ScreenWidth => RL.GetScreenWidth();

    public int ScreenHeight => RL.GetScreenHeight();

    /// <summary>How many pictures of outlined texts were drawn into the outline page (for checks and benchmarks).</summary>
    public int OutlinePicturesDrawn => outlines.PicturesDrawn;

    /// <summary>How many engine textures have a GPU copy (for diagnostics and checks).</summary>
    public int UploadedTextureCount => textures.Count;

    /// <summary>The frame hand-over this renderer draws through (a bare drawer in the same window uses it too).</summary>
    public RaylibFrame Frame { get; } = new();

    /// <summary>True once a screenshot was asked for and the next frame has not saved it yet.</summary>
    public bool ScreenshotPending => screenshotPath != null;

    /// <summary>Raised after a screenshot was written (true) or failed (false), with its path.</summary>
    public event Action<string, bool>? ScreenshotTaken;

    public void RequestScreenshot(string path) => screenshotPath = Path.GetFullPath(path);

    public void Render(DrawList list, Color clear)
    {
        Frame.Present();
        textures.Sweep();
        Frame.Begin();
        Raylib_cs.Color clearColor = RaylibConvert.ToRaylib(clear);
        ReadOnlySpan<DrawCommand> commands = list.Commands;
        // Nothing lies under a first layer but the clear colour: its picture, drawn over that colour
        // and copied without blending, sets every pixel of the screen, so clearing it first would be a
        // whole screen filled for nothing.
        LayerPicture? ground = commands.Length > 0 ? PrepareGround(commands[0], clearColor) : null;
        if (ground == null)
        {
            RL.ClearBackground(clearColor);
        }
        outlines.Prepare(commands, fonts);
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly DrawCommand command = ref commands[i];
            if (i == 0 && ground != null)
            {
                ShowLayer(ground, opaque: true);
                SystemGl.Flush();
                continue;
            }
            ApplyClip(command);
            Draw(command);
            if (i % HandOverCommands == HandOverCommands - 1)
            {
                HandOver();
            }
        }
        if (clipActive)
        {
            RL.EndScissorMode();
            clipActive = false;
        }
        if (screenshotPath != null)
        {
            SaveScreenshot(screenshotPath);
            screenshotPath = null;
        }
        Frame.Hand();
    }

    /// <summary>Sends the batched shapes to the driver and lets it start drawing them, without waiting.</summary>
    private static void HandOver()
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        SystemGl.Flush();
    }

    /// <summary>Shows the frame drawn last if it is not shown yet: the buffer swap, the input poll and the frame pacing.</summary>
    public void Present() => Frame.Present();

    private void ApplyClip(in DrawCommand command)
    {
        if (!command.HasClip)
        {
            if (clipActive)
            {
                RL.EndScissorMode();
                clipActive = false;
            }
            return;
        }
        if (clipActive && activeClip == command.Clip)
        {
            return;
        }
        if (clipActive)
        {
            RL.EndScissorMode();
        }
        Rect c = command.Clip;
        int x = (int)MathF.Floor(c.x);
        int y = (int)MathF.Floor(c.y);
        int w = Math.Max(0, (int)MathF.Ceiling(c.x + c.width) - x);
        int h = Math.Max(0, (int)MathF.Ceiling(c.y + c.height) - y);
        RL.BeginScissorMode(x, y, w, h);
        clipActive = true;
        activeClip = c;
    }

    private void SaveScreenshot(string path)
    {
        // The batch still holds this frame's shapes: draw them before reading the screen back.
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        Raylib_cs.Image image = RL.LoadImageFromScreen();
        bool saved;
        try
        {
            string? folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
            saved = RL.ExportImage(image, path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineDebug.LogError($"Screenshot folder for '{path}' could not be created: {ex.Message}");
            saved = false;
        }
        finally
        {
            RL.UnloadImage(image);
        }
        if (saved)
        {
            EngineDebug.Log($"Screenshot saved: {path}");
        }
        else
        {
            EngineDebug.LogError($"Screenshot could not be written to '{path}'.");
        }
        ScreenshotTaken?.Invoke(path, saved);
    }

    public void Dispose()
    {
        Frame.Present();
        UnloadLayers();
        outlines.Dispose();
        textures.Dispose();
    }
}
