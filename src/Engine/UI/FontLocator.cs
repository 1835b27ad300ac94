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

    /// <summary>The bold face, when one was found; bold text is drawn twice offset without it.</summary>
    public static Font? Bold { get; set; }

    private static readonly string[] regularFiles = { "DejaVuSans.ttf", "LiberationSans-Regular.ttf", "NotoSans-Regular.ttf", "FreeSans.ttf", "Arial.ttf", "arial.ttf" };
    private static readonly string[] boldFiles = { "DejaVuSans-Bold.ttf", "LiberationSans-Bold.ttf", "NotoSans-Bold.ttf", "FreeSansBold.ttf", "Arial Bold.ttf", "arialbd.ttf" };

    /// <summary>Sets <see cref="Font.Default"/> and <see cref="Bold"/> from the fonts found (once; later calls do nothing).</summary>
    public static void InstallDefaults()
    {
        if (installed)
        {
            return;
        }
        installed = true;
        string? regular = Find(false);
        if (regular == null)
        {
            Debug.LogWarning($"No TrueType font found (fontconfig and the usual folders were searched for {Family}); interface text uses the built-in font.");
            return;
        }
        Font.Default = new Font(Path.GetFileNameWithoutExtension(regular), regular);
        string? bold = Find(true);
        Bold = bold == null ? null : new Font(Path.GetFileNameWithoutExtension(bold), bold);
    }

    /// <summary>The path of the regular (or bold) face, or null.</summary>
    public static string? Find(bool bold)
    {
        string? matched = AskFontconfig(bold ? Family + ":bold" : Family);
        if (matched != null && IsUsable(matched) && (!bold || Path.GetFileName(matched).Contains("Bold", StringComparison.OrdinalIgnoreCase)))
        {
            return matched;
        }
        string[] names = bold ? boldFiles : regularFiles;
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
