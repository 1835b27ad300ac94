using Revoduvev.Engine.Core;
using EngineTexture = Revoduvev.Engine.Rendering.Texture2D;
using RL = Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Revoduvev.Engine.Raylib;

/// <summary>
/// GPU copies of the engine's textures, keyed by the texture object. A texture is uploaded on
/// first draw, updated in place when its <see cref="EngineTexture.Version"/> changes, and
/// unloaded once the engine destroyed it (checked once a frame) or when the window closes.
/// </summary>
internal sealed class RaylibTextureCache : IDisposable
{
    private readonly Dictionary<EngineTexture, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineTexture> dead = new();
    private EngineTexture? lastTexture;
    private Entry? lastEntry;

    private sealed class Entry
    {
        public RlTexture Texture;
        public int Version;
        public bool Smooth;
    }

    public int Count => entries.Count;

    /// <summary>The uploaded texture; false for a destroyed texture or a failed upload.</summary>
    public bool TryGet(EngineTexture texture, out RlTexture result)
    {
        result = default;
        if (!EngineObject.IsAlive(texture))
        {
            return false;
        }
        Entry? entry = lastEntry;
        if (ReferenceEquals(texture, lastTexture) && entry!.Version == texture.Version && entry.Smooth == texture.Smooth)
        {
            // Most quads of a frame share the texture of the one before (atlas pages).
            result = entry.Texture;
            return true;
        }
        if (!entries.TryGetValue(texture, out entry))
        {
            RlTexture uploaded = Upload(texture);
            if (uploaded.Id == 0)
            {
                return false;
            }
            entry = new Entry { Texture = uploaded, Version = texture.Version, Smooth = !texture.Smooth };
            entries[texture] = entry;
        }
        else if (entry.Version != texture.Version)
        {
            RL.UpdateTexture(entry.Texture, texture.Pixels);
            entry.Version = texture.Version;
        }
        if (entry.Smooth != texture.Smooth)
        {
            RL.SetTextureFilter(entry.Texture, texture.Smooth ? Raylib_cs.TextureFilter.Bilinear : Raylib_cs.TextureFilter.Point);
            entry.Smooth = texture.Smooth;
        }
        lastTexture = texture;
        lastEntry = entry;
        result = entry.Texture;
        return true;
    }

    private static unsafe RlTexture Upload(EngineTexture texture)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = texture.width,
                Height = texture.height,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            };
            RlTexture uploaded = RL.LoadTextureFromImage(image);
            if (uploaded.Id != 0)
            {
                // Clamp so smooth sampling does not bleed the opposite edge into a sprite's border.
                RL.SetTextureWrap(uploaded, Raylib_cs.TextureWrap.Clamp);
            }
            return uploaded;
        }
    }

    /// <summary>Unloads the copies of textures the engine has destroyed.</summary>
    public void Sweep()
    {
        foreach (EngineTexture texture in entries.Keys)
        {
            if (!EngineObject.IsAlive(texture))
            {
                dead.Add(texture);
            }
        }
        foreach (EngineTexture texture in dead)
        {
            RL.UnloadTexture(entries[texture].Texture);
            entries.Remove(texture);
        }
        if (dead.Count > 0)
        {
            lastTexture = null;
            lastEntry = null;
        }
        dead.Clear();
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
        {
            RL.UnloadTexture(entry.Texture);
        }
        entries.Clear();
        lastTexture = null;
        lastEntry = null;
    }
}
