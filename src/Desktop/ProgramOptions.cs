using System.Globalization;
using Revoduvev.Engine.Driving;

namespace Revoduvev.Desktop;

/// <summary>The command line of the program, parsed before anything else starts.</summary>
public sealed class ProgramOptions
{
    public const string Usage =
        "usage: Revoduvev [--frames N] [--screenshot FILE.png] [--scene NAME] [--headless] [--level N] [--data DIR] [--balance LEVEL] [--press NAME]... [--key KEY]... [--help]";

    /// <summary>Frames a headless run steps when no --frames is given.</summary>
    public const int DefaultHeadlessFrames = 600;

    /// <summary>Quit after this many frames (none: run until the window closes).</summary>
    public int? Frames { get; private set; }

    /// <summary>Absolute path the last frame is saved to as a PNG.</summary>
    public string? ScreenshotPath { get; private set; }

    public string? Scene { get; private set; }

    public bool Headless { get; private set; }

    public int? Level { get; private set; }

    /// <summary>Print the balancing report of this level ("N" or "FILE:N") and exit.</summary>
    public string? Balance { get; private set; }

    /// <summary>The user data folder (absolute).</summary>
    public string? DataPath { get; private set; }

    public bool ShowHelp { get; private set; }

    /// <summary>The buttons to press and keys to tap, in the order given.</summary>
    public List<DriverStep> Steps { get; } = new();

    public int HeadlessFrames => Frames ?? DefaultHeadlessFrames;

    /// <summary>
    /// Parses <paramref name="args"/>. Options take their value as the next argument or after '='
    /// ("--frames 10", "--frames=10"). On failure <paramref name="error"/> says which argument is wrong.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> args, out ProgramOptions options, out string error)
    {
        options = new ProgramOptions();
        error = "";
        var seen = new HashSet<string>();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string name = arg;
            string? inline = null;
            int eq = arg.IndexOf('=');
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                name = arg[..eq];
                inline = arg[(eq + 1)..];
            }
            if (!IsKnown(name))
            {
                error = $"unknown option '{arg}'";
                return false;
            }
            if (name is not ("--press" or "--key") && !seen.Add(name is "-h" ? "--help" : name))
            {
                error = $"option '{name}' given twice";
                return false;
            }
            if (name is "--headless" or "--help" or "-h")
            {
                if (inline != null)
                {
                    error = $"option '{name}' takes no value";
                    return false;
                }
                if (name == "--headless")
                {
                    options.Headless = true;
                }
                else
                {
                    options.ShowHelp = true;
                }
                continue;
            }

            string? value = inline;
            if (value == null)
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    error = $"option '{name}' needs a value";
                    return false;
                }
                value = args[++i];
            }
            if (!options.Apply(name, value, out error))
            {
                return false;
            }
        }
        return true;
    }

    private static bool IsKnown(string name) =>
        name is "--frames" or "--screenshot" or "--scene" or "--headless" or "--level" or "--data" or "--balance" or "--press" or "--key" or "--help" or "-h";

    private bool Apply(string name, string value, out string error)
    {
        error = "";
        switch (name)
        {
            case "--frames":
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames < 1)
                {
                    error = $"--frames needs a whole number of at least 1, not '{value}'";
                    return false;
                }
                Frames = frames;
                return true;
            case "--level":
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int level))
                {
                    error = $"--level needs a whole number of 0 or more, not '{value}'";
                    return false;
                }
                Level = level;
                return true;
            case "--screenshot":
                if (!Path.GetExtension(value).Equals(".png", StringComparison.OrdinalIgnoreCase) || !TryFullPath(value, out string shot))
                {
                    error = $"--screenshot needs a file name ending in .png, not '{value}'";
                    return false;
                }
                ScreenshotPath = shot;
                return true;
            case "--data":
                if (string.IsNullOrWhiteSpace(value) || !TryFullPath(value, out string data))
                {
                    error = $"--data needs a folder, not '{value}'";
                    return false;
                }
                DataPath = data;
                return true;
            case "--press":
                if (string.IsNullOrWhiteSpace(value))
                {
                    error = "--press needs a button name";
                    return false;
                }
                Steps.Add(DriverStep.Press(value));
                return true;
            case "--key":
                if (!DriverStep.TryParseKey(value, out Revoduvev.Engine.Devices.KeyCode key))
                {
                    error = $"--key needs Escape, Enter, Space, a letter or a digit, not '{value}'";
                    return false;
                }
                Steps.Add(DriverStep.Tap(key, value));
                return true;
            case "--balance":
                Balance = value;
                return true;
            case "--scene":
                if (string.IsNullOrWhiteSpace(value))
                {
                    error = "--scene needs a scene name";
                    return false;
                }
                Scene = value;
                return true;
            default:
                error = $"unknown option '{name}'";
                return false;
        }
    }

    private static bool TryFullPath(string value, out string full)
    {
        full = "";
        if (string.IsNullOrWhiteSpace(value) || value.IndexOf('\0') >= 0)
        {
            return false;
        }
        try
        {
            full = Path.GetFullPath(value);
            return true;
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }
}
