using RL = Raylib_cs.Raylib;

namespace Revoduvev.Engine.Raylib;

/// <summary>
/// How a frame reaches the screen: drawn between <see cref="Begin"/> and <see cref="Hand"/>, handed
/// to the driver at the end (batch drawn, commands flushed, no wait) and shown, with the buffer
/// swap, the input poll and the frame pacing, only when the next frame begins. A software
/// rasterizer so fills the pixels of one frame while the game updates the next. Everything that
/// draws into the window goes through one of these, so every drawer swaps alike.
/// </summary>
public sealed class RaylibFrame
{
    private bool pending;

    /// <summary>True while a drawn frame waits to be shown.</summary>
    public bool Pending => pending;

    /// <summary>Shows the frame before, if any, and starts drawing the next.</summary>
    public void Begin()
    {
        Present();
        RL.BeginDrawing();
    }

    /// <summary>Hands the frame drawn since <see cref="Begin"/> to the driver without waiting for it.</summary>
    public void Hand()
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        SystemGl.Flush();
        pending = true;
    }

    /// <summary>Shows the frame handed last if it is not shown yet.</summary>
    public void Present()
    {
        if (!pending)
        {
            return;
        }
        pending = false;
        RL.EndDrawing();
    }
}
