using System.Diagnostics;
using Revoduvev.Engine.Rendering;
using Debug = Revoduvev.Engine.Diagnostics.Debug;

namespace Revoduvev.Engine.UI;

/// <summary>
/// Finds a TrueType face on this machine for interface text: asks fontconfig first, then looks in
/// the usual font folders. Without one, text uses the backend's built-in font and a warning says so.
/// </summary>
public static class FontLocator
{
    private const string Family = "DejaVu Sans";
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);
    private static bool installed;
    private static Task<string?[]>? search;
    private static Font? bold;
    private static Font? italic;
    private static Font? boldItalic;

    public enum Face
    {
        Regular,
        Bold,
        Italic,
        BoldItalic,
    }

    /// <summary>The bold face of the default font, when one was found; bold text is drawn twice a pixel apart without it.</summary>
    public static Font? Bold
    {
        get => bold;
        set
        {
            bold = value;
            Version++;
        }
    }

    /// <summary>The slanted face of the default font; italic text is drawn upright without it.</summary>
    public static Font? Italic
    {
        get => italic;
        set
        {
            italic = value;
            Version++;
        }
    }

    public static Font? BoldItalic
    {
        get => boldItalic;
        set
        {
            boldItalic = value;
            Version++;
        }
    }

    /// <summary>Changes when a face is set, so texts lay out again.</summary>
    public static int Version { get; private set; }

    private static readonly string[][] files =
    {
        new[] { "DejaVuSans.ttf", "LiberationSans-Regular.ttf", "NotoSans-Regular.ttf", "FreeSans.ttf", "Arial.ttf", "arial.ttf" },
        new[] { "DejaVuSans-Bold.ttf", "LiberationSans-Bold.ttf", "NotoSans-Bold.ttf", "FreeSansBold.ttf", "Arial Bold.ttf", "arialbd.ttf" },
        new[] { "DejaVuSans-Oblique.ttf", "LiberationSans-Italic.ttf", "NotoSans-Italic.ttf", "FreeSansOblique.ttf", "Arial Italic.ttf", "ariali.ttf" },
        new[] { "DejaVuSans-BoldOblique.ttf", "LiberationSans-BoldItalic.ttf", "NotoSans-BoldItalic.ttf", "FreeSansBoldOblique.ttf", "Arial Bold Italic.ttf", "arialbi.ttf" },
    };

    private static readonly string[] patterns = { Family, Family + ":bold", Family + ":oblique", Family + ":bold:oblique" };

    /// <summary>
    /// The font and whether to fake bold for a run: the default font's own bold and slanted faces
    /// when found; any other font is used as it is.
    /// </summary>
    internal static (Font font, bool fakeBold) FaceFor(Font baseFont, bool isBold, bool isItalic)
    {
        if (!ReferenceEquals(baseFont, Font.Default) || (!isBold && !isItalic))
        {
            return (baseFont, isBold);
        }
        if (isBold && isItalic)
        {
            return boldItalic != null ? (boldItalic, false) : bold != null ? (bold, false) : (italic ?? baseFont, true);
        }
        if (isBold)
        {
            return bold != null ? (bold, false) : (baseFont, true);
        }
        return (italic ?? baseFont, false);
    }

    /// <summary>
    /// Starts looking for the interface font's faces on workers (each question starts fontconfig's own
    /// program, which takes a while), so that <see cref="InstallDefaults"/> later finds the answer ready.
    /// </summary>
    public static void BeginInstallDefaults()
    {
        search ??= Task.WhenAll(Enum.GetValues<Face>().Select(face => Task.Run(() => Find(face))));
    }

    /// <summary>Sets <see cref="Font.Default"/> and its bold and slanted faces from the fonts found (once; later calls do nothing).</summary>
    public static void InstallDefaults()
    {
        if (installed)
        {
            return;
        }
        installed = true;
        BeginInstallDefaults();
        string?[] found = search!.GetAwaiter().GetResult();
        string? regular = found[(int)Face.Regular];
        if (regular == null)
        {
            Debug.LogWarning($"No TrueType font found (fontconfig and the usual folders were searched for {Family}); interface text uses the built-in font.");
            return;
        }
        Font.Default = new Font(Path.GetFileNameWithoutExtension(regular), regular);
        Bold = Load(found[(int)Face.Bold]);
        Italic = Load(found[(int)Face.Italic]);
        BoldItalic = Load(found[(int)Face.BoldItalic]);
    }

    private static Font? Load(string? path) => path == null ? null : new Font(Path.GetFileNameWithoutExtension(path), path);

    /// <summary>The path of a face of the interface font, or null.</summary>
    public static string? Find(Face face)
    {
        string? matched = AskFontconfig(patterns[(int)face]);
        if (matched != null && IsUsable(matched) && Matches(Path.GetFileName(matched), face))
        {
            return matched;
        }
        string[] names = files[(int)face];
        foreach (string folder in FontFolders())
        {
            if (!Directory.Exists(folder))
            {
                continue;
            }
            foreach (string name in names)
            {
                string? hit = SearchFolder(folder, name);
                if (hit != null)
                {
                    return hit;
                }
            }
        }
        return null;
    }

    private static string? SearchFolder(string folder, string fileName)
    {
        try
        {
            foreach (string file in Directory.EnumerateFiles(folder, fileName, SearchOption.AllDirectories))
            {
                if (IsUsable(file))
                {
                    return file;
                }
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // An unreadable folder is simply skipped.
        }
        return null;
    }

    private static IEnumerable<string> FontFolders()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        yield return "/usr/share/fonts";
        yield return "/usr/local/share/fonts";
        if (home.Length > 0)
        {
            yield return Path.Combine(home, ".local", "share", "fonts");
            yield return Path.Combine(home, ".fonts");
        }
        yield return "/System/Library/Fonts";
        yield return "/Library/Fonts";
        string windows = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        if (windows.Length > 0)
        {
            yield return windows;
        }
    }

    /// <summary>fontconfig answers with the nearest face, which may be the regular one: check the file is the face asked for.</summary>
    private static bool Matches(string fileName, Face face)
    {
        bool isBold = fileName.Contains("Bold", StringComparison.OrdinalIgnoreCase);
        bool isSlanted = fileName.Contains("Oblique", StringComparison.OrdinalIgnoreCase) || fileName.Contains("Italic", StringComparison.OrdinalIgnoreCase);
        return face switch
        {
            Face.Bold => isBold && !isSlanted,
            Face.Italic => isSlanted && !isBold,
            Face.BoldItalic => isBold && isSlanted,
            _ => !isBold && !isSlanted,
        };
    }

    private static bool IsUsable(string path) =>
        File.Exists(path) && (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));

    /// <summary>Runs fc-match with a fixed pattern; null when it is missing, fails or is too slow.</summary>
    private static string? AskFontconfig(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
                CreateNoWindow = true,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using Process? process = Process.Start(start);
            if (process == null)
            {
                return null;
            }
            Task<string> output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(Timeout))
            {
                process.Kill(true);
                return null;
            }
            string path = output.Result.Trim();
            return process.ExitCode == 0 && path.Length > 0 ? path : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
