using System.Diagnostics;
using Revoduvev.Engine.Loop;
using EngineDebug = Revoduvev.Engine.Diagnostics.Debug;
using EngineFont = Revoduvev.Engine.Rendering.Font;
using RL = Raylib_cs.Raylib;
using RlFont = Raylib_cs.Font;

namespace Revoduvev.Engine.Raylib;

/// <summary>
/// Loads TrueType fonts for drawing and measuring text. A font is rasterized once per size
/// bucket (the next bucket at or above the asked size) and drawn scaled from there, so a text
/// that animates its size does not build a new atlas every frame. Without a window the fonts
/// have no texture but still measure; they are loaded again once a window exists.
/// </summary>
public sealed class RaylibFonts : IDisposable
{
    private static readonly int[] buckets = { 10, 12, 14, 16, 18, 20, 22, 24, 28, 32, 36, 40, 48, 56, 64, 72, 80, 96, 112, 128, 160 };

    private static readonly string[] commonSystemFonts =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        "/Library/Fonts/Arial.ttf",
        @"C:\Windows\Fonts\segoeui.ttf",
        @"C:\Windows\Fonts\arial.ttf",
    };

    private readonly Dictionary<(string Path, int Size), Entry> cache = new();
    private readonly HashSet<string> reported = new();
    private readonly Dictionary<EngineFont, string?> resolved = new(ReferenceEqualityComparer.Instance);
    private string? systemFont;
    private bool systemFontSearched;
    private bool disposed;

    private sealed class Entry
    {
        public RlFont Font;
        public bool HasTexture;
    }

    /// <summary>The size a font is rasterized at for text of <paramref name="fontSize"/> pixels.</summary>
    public static int BucketFor(float fontSize)
    {
        foreach (int b in buckets)
        {
            if (b >= fontSize)
            {
                return b;
            }
        }
        return buckets[^1];
    }

    /// <summary>
    /// The Raylib font to draw or measure <paramref name="font"/> at <paramref name="fontSize"/>.
    /// False when nothing usable exists (no TrueType file found and no window for the built-in font).
    /// </summary>
    public bool TryGet(EngineFont? font, float fontSize, out RlFont result)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        font ??= EngineFont.Default;
        if (!resolved.TryGetValue(font, out string? path))
        {
            // Looked up once per font: text is drawn every frame.
            path = ResolvePath(font);
            resolved[font] = path;
        }
        bool gpu = RL.IsWindowReady();
        if (path == null)
        {
            if (gpu)
            {
                Report("no-font", "No TrueType font found; text uses Raylib's built-in font.");
                result = RL.GetFontDefault();
                return true;
            }
            result = default;
            return false;
        }

        var key = (path, BucketFor(fontSize));
        if (cache.TryGetValue(key, out Entry? entry))
        {
            if (entry.HasTexture || !gpu)
            {
                result = entry.Font;
                return true;
            }
            // Loaded before the window existed: build it again with a texture.
            Unload(entry);
            cache.Remove(key);
        }

        entry = Load(key.path, key.Item2, gpu);
        if (entry == null)
        {
            result = default;
            return false;
        }
        cache[key] = entry;
        result = entry.Font;
        return true;
    }

    private unsafe Entry? Load(string path, int size, bool gpu)
    {
        int[] codepoints = TextCodepoints.All;
        // Raylib warns for every glyph taller than the size asked for (accented capitals such as
        // "Ĵ" always are); the glyph is still rasterized whole, so the warning is only noise.
        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        RlFont loaded;
        try
        {
            loaded = RL.LoadFontEx(path, size, codepoints, codepoints.Length);
        }
        finally
        {
            RL.SetTraceLogLevel(RaylibWindow.LogLevel);
        }
        if (loaded.Glyphs == null || loaded.GlyphCount <= 0 || loaded.BaseSize <= 0 || (gpu && loaded.Texture.Id == 0))
        {
            Report("bad:" + path, $"Font '{path}' could not be loaded; text falls back to another font.");
            return null;
        }
        if (gpu)
        {
            RL.SetTextureFilter(loaded.Texture, Raylib_cs.TextureFilter.Bilinear);
        }
        return new Entry { Font = loaded, HasTexture = loaded.Texture.Id != 0 };
    }

    private static unsafe void Unload(Entry entry)
    {
        if (entry.HasTexture)
        {
            RL.UnloadFont(entry.Font);
        }
        else
        {
            // Raylib's UnloadFont skips fonts without a texture (it takes them for the built-in one).
            RL.UnloadFontData(entry.Font.Glyphs, entry.Font.GlyphCount);
            RL.MemFree(entry.Font.Recs);
        }
    }

    private string? ResolvePath(EngineFont font)
    {
        if (!string.IsNullOrEmpty(font.Path))
        {
            string? found = FindFile(font.Path);
            if (found != null)
            {
                return found;
            }
            Report("missing:" + font.Path, $"Font file '{font.Path}' of font '{font.name}' was not found; using the system font.");
        }
        if (!systemFontSearched)
        {
            systemFontSearched = true;
            systemFont = FindSystemFont();
            if (systemFont != null)
            {
                EngineDebug.Log($"Text font: {systemFont}");
            }
        }
        return systemFont;
    }

    private static string? FindFile(string path)
    {
        if (File.Exists(path))
        {
            return Path.GetFullPath(path);
        }
        if (!Path.IsPathRooted(path))
        {
            string inAssets = Path.Combine(Application.assetsPath, path);
            if (File.Exists(inAssets))
            {
                return inAssets;
            }
        }
        return null;
    }

    /// <summary>A sans-serif TrueType font of this machine: fontconfig's choice, else a few usual places.</summary>
    public static string? FindSystemFont()
    {
        string? matched = AskFontconfig("DejaVu Sans");
        if (matched != null)
        {
            return matched;
        }
        return commonSystemFonts.FirstOrDefault(File.Exists);
    }

    private static string? AskFontconfig(string family)
    {
        try
        {
            var info = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            info.ArgumentList.Add("-f");
            info.ArgumentList.Add("%{file}");
            info.ArgumentList.Add(family);
            using Process? process = Process.Start(info);
            if (process == null)
            {
                return null;
            }
            string output = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(3000))
            {
                process.Kill();
                return null;
            }
            string ext = Path.GetExtension(output).ToLowerInvariant();
            return process.ExitCode == 0 && (ext == ".ttf" || ext == ".otf") && File.Exists(output) ? output : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null; // no fontconfig on this machine
        }
    }

    private void Report(string key, string message)
    {
        if (reported.Add(key))
        {
            EngineDebug.LogWarning(message);
        }
    }

    /// <summary>Unloads every font; call before the window closes.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        foreach (Entry entry in cache.Values)
        {
            Unload(entry);
        }
        cache.Clear();
    }
}
