/*
 * Turns the argument list into typed settings with System.CommandLine. Each static option field
 * carries a parser that converts its value or adds an error to the result, and Command gathers
 * these options into one root command. TryParse runs that command and fills a ProgramOptions only
 * when no error was added, so a caller gets either a complete set or a message. Presses and keys
 * are read from the token stream instead of from their options, because their order relative to
 * each other matters. Only the form of a value is judged here; whether a scene, level or map
 * exists is checked by RunChecks.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Driving;
using Revoduvev.Game.Battle.Autoplay;
using Revoduvev.Game.Core;

namespace Revoduvev.Desktop;

/// <summary>
/// The command line of the program, parsed before anything else starts. Options take their value
/// as the next argument or after '=' ("--frames 10", "--frames=10"); only --press and --key may
/// be given more than once, and they are played in the order given.
/// </summary>
public sealed class ProgramOptions
{
    /// <summary>Frames a headless run steps when no --frames is given (a headless battle plays to its end).</summary>
    public const int DefaultHeadlessFrames = 600;

    /// <summary>The worlds --world names, as the player's timeline setting numbers them.</summary>
    public static readonly IReadOnlyDictionary<string, int> Worlds = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase)
    {
        ["Rome"] = Timeline.Rome,
        ["Mongolia"] = Timeline.Mongolia,
        ["Greece"] = Timeline.Greece,
        ["Austria"] = Timeline.Austria,
    };

    /// <summary>
    /// Null means "not given", which HeadlessFrames relies on to choose its default. Zero is
    /// refused, so a given count is at least one frame.
    /// </summary>
    private static readonly Option<int?> FramesOption = new("--frames")
    {
        HelpName = "N",
        Description = "Quit after N frames (with --press: N frames after the last press).",
        CustomParser = r => ParseWhole(r, 1, "--frames needs a whole number of at least 1"),
    };

    private static readonly Option<string?> ScreenshotOption = new("--screenshot")
    {
        HelpName = "FILE.png",
        Description = "Save the last frame as a PNG before quitting.",
        CustomParser = r => ParsePath(r, ".png", "--screenshot needs a file name ending in .png"),
    };

    /// <summary>
    /// The name is only checked for being non-blank. RunChecks compares it with the registered
    /// scenes, which needs the scenes to be registered first.
    /// </summary>
    private static readonly Option<string?> SceneOption = new("--scene")
    {
        HelpName = "NAME",
        Description = "Start in that scene instead of the first one (--scene Developer lists the developer scenes).",
        CustomParser = r => ParseText(r, "--scene needs a scene name"),
    };

    /// <summary>
    /// With an arity of zero the flag never consumes the argument after it; its presence alone
    /// makes the value true.
    /// </summary>
    private static readonly Option<bool> HeadlessOption = new("--headless")
    {
        Description = "No window: step the game with a fixed 1/60 s as fast as it goes.",
        Arity = ArgumentArity.Zero,
    };

    /// <summary>
    /// Only the lower bound is known here. The upper one depends on the world's wave file, which
    /// RunChecks loads; it passes level + 1 to the battle selection, so --level 0 becomes 1 there.
    /// </summary>
    private static readonly Option<int?> LevelOption = new("--level")
    {
        HelpName = "N",
        Description = "Battle level N for --scene Battle, counted within the world (0 is its first campaign level; 10000 and up endless and trials).",
        CustomParser = r => ParseWhole(r, 0, "--level needs a whole number of 0 or more"),
    };

    /// <summary>
    /// A map number above the range, such as 126, still parses; RunChecks refuses it against the
    /// map count and the map files.
    /// </summary>
    private static readonly Option<int?> FlyingPlatformOption = new("--flying-platform")
    {
        HelpName = "MAP",
        Description = "With --scene Battle: a flying-platform run on map MAP (1-125), stored as the run's start stores it.",
        CustomParser = r => ParseWhole(r, 1, "--flying-platform needs a map number of at least 1"),
    };

    private static readonly Option<int?> WorldOption = new("--world")
    {
        HelpName = "Rome|Mongolia|Greece|Austria",
        Description = "The world --scene Battle or --scene Base plays in, as the player's timeline setting does.",
        CustomParser = ParseWorld,
    };

    private static readonly Option<string?> DataOption = new("--data")
    {
        HelpName = "DIR",
        Description = "Keep saves, settings and logs in DIR.",
        CustomParser = r => ParsePath(r, null, "--data needs a folder"),
    };

    private static readonly Option<string?> BalanceOption = new("--balance")
    {
        HelpName = "LEVEL",
        Description = "Print the per-wave balancing report of a level (N, or FILE:N) and exit.",
        CustomParser = r => ParseText(r, "--balance needs a level"),
    };

    /// <summary>
    /// "none" is a strategy of its own and differs from leaving the option out: it gives a non-null
    /// value, so RunChecks then demands --scene Battle.
    /// </summary>
    private static readonly Option<AutoplayStrategy?> AutoplayOption = new("--autoplay")
    {
        HelpName = "none|basic|good",
        Description = "With --scene Battle: a player bot plays the battle (none sends waves only, basic is careless, good is strong) and prints one result line.",
        CustomParser = ParseStrategy,
    };

    /// <summary>
    /// Stays null when not given, which lets RunChecks tell whether --seed was used and refuse it
    /// outside a battle.
    /// </summary>
    private static readonly Option<int?> SeedOption = new("--seed")
    {
        HelpName = "S",
        Description = "The seed of the battle's and the bot's random numbers (default 1): the same seed plays the same battle.",
        CustomParser = r => ParseWhole(r, 0, "--seed needs a whole number of 0 or more"),
    };

    private static readonly Option<Uri?> CloudOption = new("--cloud")
    {
        HelpName = "URL",
        Description = "Use the cloud server at URL (http or https; see tools/CloudServer) instead of the embedded cloud in the data folder.",
        CustomParser = r =>
        {
            string text = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
            Uri? address = Revoduvev.Game.Online.CloudSettings.Parse(text);
            // A null address is the only sign of an unusable value, so it has to become a parse
            // error here; otherwise the run would look as if --cloud had not been given.
            if (address == null)
            {
                r.AddError("--cloud needs an http or https address, such as http://127.0.0.1:5080");
            }
            return address;
        },
    };

    /// <summary>
    /// Each --press takes one value: in "--press A B" the B does not belong to it. The parser runs
    /// for its errors; the array it returns is not read, since StepsInOrder takes the values from
    /// the tokens.
    /// </summary>
    private static readonly Option<string[]> PressOption = new("--press")
    {
        HelpName = "NAME",
        Description = "Press the button of that name (or Parent/Child) once it can be pressed; repeatable, in order.",
        Arity = ArgumentArity.OneOrMore,
        AllowMultipleArgumentsPerToken = false,
        CustomParser = r => EachValue(r, "--press needs a button name", static _ => true),
    };

    /// <summary>
    /// Checked with the same DriverStep.TryParseKey that StepsInOrder uses later, so a key accepted
    /// here also yields a step there.
    /// </summary>
    private static readonly Option<string[]> KeyOption = new("--key")
    {
        HelpName = "KEY",
        Description = "Tap a key (Escape, Enter, Space, a letter or a digit) in its turn among the presses; repeatable.",
        Arity = ArgumentArity.OneOrMore,
        AllowMultipleArgumentsPerToken = false,
        CustomParser = r => EachValue(r, "--key needs Escape, Enter, Space, a letter or a digit", static v => DriverStep.TryParseKey(v, out _)),
    };

    /// <summary>
    /// Must stay below the option fields: static initializers run in textual order, and
    /// BuildCommand would find null options if it ran before them.
    /// </summary>
    private static readonly RootCommand Command = BuildCommand();

    /// <summary>Quit after this many frames (none: run until the window closes).</summary>
    public int? Frames { get; private set; }

    /// <summary>Absolute path the last frame is saved to as a PNG.</summary>
    public string? ScreenshotPath { get; private set; }

    /// <summary>
    /// The trimmed scene name, or null to start in the first scene.
    /// </summary>
    public string? Scene { get; private set; }

    public bool Headless { get; private set; }

    /// <summary>The battle level within the world, as the stage selection counts it.</summary>
    public int? Level { get; private set; }

    /// <summary>The map of a flying-platform run, if one was asked for.</summary>
    public int? FlyingPlatformMap { get; private set; }

    /// <summary>The world (timeline number) the run plays in.</summary>
    public int? World { get; private set; }

    /// <summary>Print the balancing report of this level ("N" or "FILE:N") and exit.</summary>
    public string? Balance { get; private set; }

    /// <summary>The bot that plays the battle, if any.</summary>
    public AutoplayStrategy? Autoplay { get; private set; }

    /// <summary>The random seed of the run, if given.</summary>
    public int? Seed { get; private set; }

    /// <summary>The cloud server to use instead of the embedded cloud, if given.</summary>
    public Uri? Cloud { get; private set; }

    /// <summary>The user data folder (absolute).</summary>
    public string? DataPath { get; private set; }

    /// <summary>
    /// Set only by a parse without errors; the caller has to print Usage itself.
    /// </summary>
    public bool ShowHelp { get; private set; }

    /// <summary>The buttons to press and keys to tap, in the order given.</summary>
    public List<DriverStep> Steps { get; } = new();

    /// <summary>
    /// Without --frames this is 600, which at the fixed 1/60 s step is 10 seconds of game time;
    /// "--frames 10" gives 10.
    /// </summary>
    public int HeadlessFrames => Frames ?? DefaultHeadlessFrames;

    /// <summary>The help text: every option and what it does.</summary>
    public static string Usage
    {
        get
        {
            // Runs the library's own help action with its output redirected into a string, so
            // nothing is printed and the text follows the option definitions.
            var text = new StringWriter();
            Command.Parse("--help").Invoke(new InvocationConfiguration { Output = text });
            return text.ToString().TrimEnd();
        }
    }

    /// <summary>Parses <paramref name="args"/>; on failure <paramref name="error"/> says which argument is wrong.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out ProgramOptions options, out string error)
    {
        // Assigned before parsing, so the caller gets an object even on failure, but one whose
        // settings are all unset.
        options = new ProgramOptions();
        // Without a response file replacer, an argument starting with '@' stays plain text instead
        // of being expanded from a file of that name.
        ParseResult result = Command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors.Count > 0)
        {
            // The same message can be added more than once, for example by a repeated mistake, so
            // duplicates are dropped and the rest stand one per line.
            error = string.Join(Environment.NewLine, result.Errors.Select(e => e.Message).Distinct());
            return false;
        }
        error = "";
        // Parsing only selects the action and does not invoke it, so --help is seen here without
        // printing anything.
        options.ShowHelp = result.Action is System.CommandLine.Help.HelpAction;
        options.Frames = result.GetValue(FramesOption);
        options.ScreenshotPath = result.GetValue(ScreenshotOption);
        options.Scene = result.GetValue(SceneOption);
        options.Headless = result.GetValue(HeadlessOption);
        options.Level = result.GetValue(LevelOption);
        options.FlyingPlatformMap = result.GetValue(FlyingPlatformOption);
        options.World = result.GetValue(WorldOption);
        options.DataPath = result.GetValue(DataOption);
        options.Balance = result.GetValue(BalanceOption);
        options.Autoplay = result.GetValue(AutoplayOption);
        options.Seed = result.GetValue(SeedOption);
        options.Cloud = result.GetValue(CloudOption);
        // Comes after the error check, so the values met while walking the tokens have already
        // passed EachValue.
        options.Steps.AddRange(StepsInOrder(result));
        return true;
    }

    private static RootCommand BuildCommand()
    {
        var command = new RootCommand("Revoduvev, a tower-defense game. Exit codes: 0 done, 1 a failure while running, 2 a bad command line, 3 a press that could not be done.");
        // The options stay the game's own: no version option, no directives.
        foreach (Option option in command.Options.Where(o => o is System.CommandLine.VersionOption).ToList())
        {
            // The loop runs over a copy made by ToList, because removing from the collection being
            // enumerated would throw. The built-in help option is kept: Usage and ShowHelp depend
            // on it.
            command.Options.Remove(option);
        }
        command.Directives.Clear();
        // An option has to be in this list to be recognised, so a new option field needs an entry
        // here as well as a line in TryParse.
        foreach (Option option in new Option[] { FramesOption, ScreenshotOption, SceneOption, HeadlessOption, LevelOption, FlyingPlatformOption, WorldOption, DataOption, BalanceOption, AutoplayOption, SeedOption, CloudOption, PressOption, KeyOption })
        {
            command.Options.Add(option);
        }
        return command;
    }

    /// <summary>The --press and --key values in the order they stand on the command line.</summary>
    private static IEnumerable<DriverStep> StepsInOrder(ParseResult result)
    {
        IReadOnlyList<Token> tokens = result.Tokens;
        // Looks at neighbouring pairs, so it stops one short of the end. The parser splits
        // "--press=Play" into an option and an argument token, so both spellings look alike.
        // "--press Play --key Escape --press=Back" gives press Play, tap Escape, press Back.
        for (int i = 0; i + 1 < tokens.Count; i++)
        {
            if (tokens[i].Type != TokenType.Option || tokens[i + 1].Type != TokenType.Argument)
            {
                continue;
            }
            string value = tokens[i + 1].Value;
            if (tokens[i].Value == PressOption.Name)
            {
                yield return DriverStep.Press(value.Trim());
            }
            else if (tokens[i].Value == KeyOption.Name && DriverStep.TryParseKey(value, out KeyCode key))
            {
                yield return DriverStep.Tap(key, value.Trim());
            }
        }
    }

    /// <summary>
    /// The option's value. The parser hands an option that needs a value the next argument even
    /// when that is another option ("--scene --headless"): that one is refused here.
    /// </summary>
    private static bool TryValue(ArgumentResult r, out string value)
    {
        value = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
        // An empty value is not an option name and passes, so the callers must handle it
        // themselves. Only a known option is refused: "-5" goes through and is judged by the
        // caller.
        if (IsOptionName(value))
        {
            r.AddError($"{OptionNameOf(r)} needs a value before '{value}'");
            return false;
        }
        return true;
    }

    private static int? ParseWhole(ArgumentResult r, int least, string message)
    {
        if (!TryValue(r, out string value))
        {
            return null;
        }
        // NumberStyles.None admits digits only, so signs, spaces and separators fail, as does a
        // number too large for an int. "--frames 0" parses to 0 but falls below the least value of
        // 1 and is reported.
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= least)
        {
            return n;
        }
        r.AddError($"{message}, not '{value}'");
        return null;
    }

    private static string? ParseText(ArgumentResult r, string message)
    {
        if (!TryValue(r, out string value))
        {
            return null;
        }
        if (string.IsNullOrWhiteSpace(value))
        {
            r.AddError(message);
            return null;
        }
        return value.Trim();
    }

    private static string? ParsePath(ArgumentResult r, string? extension, string message)
    {
        if (!TryValue(r, out string value))
        {
            return null;
        }
        // A null extension, as --data passes, skips the extension test. Case is ignored, so
        // "Shot.PNG" is accepted. The value is not trimmed, unlike in ParseText.
        if (string.IsNullOrWhiteSpace(value) || value.Contains('\0')
            || (extension != null && !Path.GetExtension(value).Equals(extension, StringComparison.OrdinalIgnoreCase)))
        {
            r.AddError($"{message}, not '{value}'");
            return null;
        }
        try
        {
            // Resolved against the current directory now, so a later change of that directory does
            // not move the target.
            return Path.GetFullPath(value);
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
        {
            r.AddError($"{message}, not '{value}'");
            return null;
        }
    }

    private static int? ParseWorld(ArgumentResult r)
    {
        if (!TryValue(r, out string value))
        {
            return null;
        }
        // The dictionary ignores case and the value is trimmed, so "rome" finds Timeline.Rome.
        if (Worlds.TryGetValue(value.Trim(), out int world))
        {
            return world;
        }
        r.AddError($"--world needs Rome, Mongolia, Greece or Austria, not '{value}'");
        return null;
    }

    private static AutoplayStrategy? ParseStrategy(ArgumentResult r)
    {
        if (!TryValue(r, out string value))
        {
            return null;
        }
        if (AutoplayLine.TryParseStrategy(value, out AutoplayStrategy strategy))
        {
            return strategy;
        }
        r.AddError($"--autoplay needs none, basic or good, not '{value}'");
        return null;
    }

    /// <summary>The values of a repeatable option, each checked.</summary>
    private static string[] EachValue(ArgumentResult r, string message, Func<string, bool> valid)
    {
        var values = new List<string>();
        foreach (Token token in r.Tokens)
        {
            string value = token.Value;
            if (IsOptionName(value))
            {
                r.AddError($"{OptionNameOf(r)} needs a value before '{value}'");
                break;
            }
            if (string.IsNullOrWhiteSpace(value) || !valid(value))
            {
                r.AddError(string.IsNullOrWhiteSpace(value) ? message : $"{message}, not '{value}'");
                // Stops at the first bad value. The shortened list does no harm, as the added
                // error makes TryParse fail.
                break;
            }
            values.Add(value.Trim());
        }
        return values.ToArray();
    }

    /// <summary>
    /// Matches whole names and aliases exactly, with case, so a button called "-Play" can still be
    /// a value. It may read Command because the option parsers run only during a parse, after the
    /// static fields are set.
    /// </summary>
    private static bool IsOptionName(string value) =>
        value.StartsWith('-') && Command.Options.Any(o => o.Name == value || o.Aliases.Contains(value));

    private static string OptionNameOf(ArgumentResult r) => r.Parent is OptionResult option ? option.Option.Name : "the option";
}
