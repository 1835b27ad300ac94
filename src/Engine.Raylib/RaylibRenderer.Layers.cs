using System.Numerics;
using Revoduvev.Engine.Rendering;
using RL = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Revoduvev.Engine.Raylib;

public sealed partial class RaylibRenderer
{
    private readonly Dictionary<CachedLayer, LayerPicture> layers = new(ReferenceEqualityComparer.Instance);

    /// <summary>True while a cached layer's picture is drawn (its commands draw straight into it).</summary>
    private bool drawingLayer;

    private sealed class LayerPicture
    {
        public Raylib_cs.RenderTexture2D Target;
        public int Version;
        public int Width;
        public int Height;

        /// <summary>The screen's clear colour the picture was drawn over, or null for a picture with coverage.</summary>
        public Raylib_cs.Color? Under;
    }

    /// <summary>How many times a cached layer's picture was drawn again (for checks and benchmarks).</summary>
    public int LayerRedraws { get; private set; }

    /// <summary>
    /// Shows a cached layer: its picture, drawn again first if the layer changed or the window
    /// did. The picture holds premultiplied colour with the coverage of what was drawn into it, so
    /// laid over the screen it gives the pixels drawing the commands directly would have. A layer
    /// drawn first over the cleared screen (<paramref name="under"/>, the clear colour) is drawn
    /// over that colour instead and copied onto the screen without blending: the same pixels, and
    /// a software rasterizer fills the whole screen without reading it back.
    /// </summary>
    private void DrawLayer(in DrawCommand c, Raylib_cs.Color? under = null)
    {
        CachedLayer? layer = c.Layer;
        if (layer == null || layer.Width <= 0 || layer.Height <= 0)
        {
            return;
        }
        LayerPicture? picture = PrepareLayer(layer, under);
        if (picture == null)
        {
            DrawLayerCommands(layer);
            return;
        }
        ShowLayer(picture, under != null);
    }

    /// <summary>
    /// The first command's cached layer made ready to be copied over the whole screen, or null when
    /// it is not one or has no picture: then the screen is cleared and the layer drawn as usual.
    /// </summary>
    private LayerPicture? PrepareGround(in DrawCommand c, Raylib_cs.Color under)
    {
        CachedLayer? layer = c.Layer;
        if (c.Shape != DrawShape.Layer || c.HasClip || layer == null || layer.Width < ScreenWidth || layer.Height < ScreenHeight)
        {
            return null;
        }
        return PrepareLayer(layer, under);
    }

    /// <summary>The layer's picture, drawn again if the layer, the window or the colour under it changed; null without a render texture.</summary>
    private LayerPicture? PrepareLayer(CachedLayer layer, Raylib_cs.Color? under)
    {
        if (!layers.TryGetValue(layer, out LayerPicture? picture))
        {
            picture = new LayerPicture();
            layers[layer] = picture;
        }
        bool fresh = false;
        if (picture.Target.Id == 0 || picture.Width != layer.Width || picture.Height != layer.Height)
        {
            if (picture.Target.Id != 0)
            {
                RL.UnloadRenderTexture(picture.Target);
            }
            picture.Target = RL.LoadRenderTexture(layer.Width, layer.Height);
            picture.Width = layer.Width;
            picture.Height = layer.Height;
            fresh = true;
        }
        if (picture.Target.Id == 0)
        {
            return null;
        }
        if (fresh || picture.Version != layer.Version || !SameUnder(picture.Under, under))
        {
            RL.BeginTextureMode(picture.Target);
            RL.ClearBackground(under ?? new Raylib_cs.Color(0, 0, 0, 0));
            // Colour blends as usual; coverage adds up as one layer over another does.
            Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
            RL.BeginBlendMode(Raylib_cs.BlendMode.CustomSeparate);
            drawingLayer = true;
            DrawLayerCommands(layer);
            drawingLayer = false;
            RL.EndBlendMode();
            RL.EndTextureMode();
            picture.Version = layer.Version;
            picture.Under = under;
            LayerRedraws++;
        }
        return picture;
    }

    private static void ShowLayer(LayerPicture picture, bool opaque)
    {
        // Render textures are stored bottom row first.
        var source = new Raylib_cs.Rectangle(0, 0, picture.Width, -picture.Height);
        if (opaque)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            RL.DrawTextureRec(picture.Target.Texture, source, Vector2.Zero, Raylib_cs.Color.White);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
            return;
        }
        RL.BeginBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        RL.DrawTextureRec(picture.Target.Texture, source, Vector2.Zero, Raylib_cs.Color.White);
        RL.EndBlendMode();
    }

    private static bool SameUnder(Raylib_cs.Color? a, Raylib_cs.Color? b) =>
        a.HasValue == b.HasValue && (!a.HasValue || (a.Value.R == b!.Value.R && a.Value.G == b.Value.G && a.Value.B == b.Value.B && a.Value.A == b.Value.A));

    private void DrawLayerCommands(CachedLayer layer)
    {
        ReadOnlySpan<DrawCommand> commands = layer.Commands;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly DrawCommand command = ref commands[i];
            if (command.Shape == DrawShape.Layer)
            {
                continue;
            }
            ApplyClip(command);
            Draw(command);
        }
        if (clipActive)
        {
            RL.EndScissorMode();
            clipActive = false;
        }
    }

    private void UnloadLayers()
    {
        foreach (LayerPicture picture in layers.Values)
        {
            if (picture.Target.Id != 0)
            {
                RL.UnloadRenderTexture(picture.Target);
            }
        }
        layers.Clear();
    }
}
