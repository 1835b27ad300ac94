using System.Reflection;

namespace Revoduvev.Engine.Loop;

/// <summary>Facts about the running program: its folders, version and the quit request.</summary>
public static class Application
{
    private static string? persistentDataPathValue;
    private static string? assetsPathValue;

    public static bool isPlaying => true;

    public static string productName { get; set; } = "Revoduvev";

    public static string version { get; set; } =
        Assembly.GetEntryAssembly()?.GetName().Version?.ToString(3) ?? "1.0.0";

    public static string platform => OperatingSystem.IsLinux() ? "Linux" : OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Desktop";

    public static int targetFrameRate { get; set; } = 60;

    public static bool runInBackground { get; set; } = true;

    public static bool isFocused { get; internal set; } = true;

    /// <summary>True once <see cref="Quit"/> was asked for; the window closes after the frame.</summary>
    public static bool quitRequested { get; private set; }

    public static event Action? quitting;

    /// <summary>
    /// The user's data folder: set by the program (a --data option), else
    /// $XDG_DATA_HOME/Revoduvev, else ~/.local/share/Revoduvev.
    /// </summary>
    public static string persistentDataPath
    {
        get
        {
            if (persistentDataPathValue == null)
            {
                string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
                string baseDir = !string.IsNullOrEmpty(xdg)
                    ? xdg
                    : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
                persistentDataPathValue = Path.Combine(baseDir, productName);
            }
            Directory.CreateDirectory(persistentDataPathValue);
            return persistentDataPathValue;
        }
    }

    public static void SetPersistentDataPath(string path) => persistentDataPathValue = Path.GetFullPath(path);

    /// <summary>
    /// The content folder ("assets"): next to the program when the build copied it, else found by
    /// walking up from the program's folder (running from the source tree).
    /// </summary>
    public static string assetsPath
    {
        get
        {
            if (assetsPathValue != null)
            {
                return assetsPathValue;
            }
            for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                string candidate = Path.Combine(dir.FullName, "assets");
                if (Directory.Exists(Path.Combine(candidate, "Resources")))
                {
                    return assetsPathValue = candidate;
                }
            }
            return assetsPathValue = Path.Combine(AppContext.BaseDirectory, "assets");
        }
    }

    public static void SetAssetsPath(string path) => assetsPathValue = Path.GetFullPath(path);

    public static void Quit() => quitRequested = true;

    internal static void RaiseQuitting() => quitting?.Invoke();

    internal static void ResetQuit() => quitRequested = false;
}
