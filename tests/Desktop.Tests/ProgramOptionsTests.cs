/*
 * Checks how ProgramOptions.TryParse turns command-line words into options without starting the
 * program. Valid lines are compared through one text made of the parsed values, and bad lines must
 * return false with a message holding the expected words. Presses and keys form one ordered list
 * of steps, apart from the single-valued options. The usage text is checked for the names of the
 * options.
 */
using Revoduvev.Engine.Devices;

namespace Revoduvev.Desktop.Tests;

public class ProgramOptionsTests
{
    /// <summary>
    /// An option that was not given prints as nothing, so "level=" and "level=0" tell a missing
    /// level from level zero. headlessFrames follows --frames when that is given and is 600
    /// otherwise. Both "--frames 5" and "--frames=5" are accepted forms.
    /// </summary>
    public static TheoryData<string[], string> ValidCommandLines => new()
    {
        { Array.Empty<string>(), "frames= scene= headless=False level= help=False headlessFrames=600" },
        { new[] { "--frames", "120" }, "frames=120 scene= headless=False level= help=False headlessFrames=120" },
        { new[] { "--frames=5" }, "frames=5 scene= headless=False level= help=False headlessFrames=5" },
        { new[] { "--scene", "Battle" }, "frames= scene=Battle headless=False level= help=False headlessFrames=600" },
        { new[] { "--headless", "--frames", "300" }, "frames=300 scene= headless=True level= help=False headlessFrames=300" },
        { new[] { "--level", "7" }, "frames= scene= headless=False level=7 help=False headlessFrames=600" },
        { new[] { "--level=0" }, "frames= scene= headless=False level=0 help=False headlessFrames=600" },
        { new[] { "--help" }, "frames= scene= headless=False level= help=True headlessFrames=600" },
        { new[] { "-h" }, "frames= scene= headless=False level= help=True headlessFrames=600" },
        { new[] { "--balance", "waveData-mongol:3" }, "frames= scene= headless=False level= help=False headlessFrames=600 balance=waveData-mongol:3" },
    };

    [Theory]
    [MemberData(nameof(ValidCommandLines))]
    public void Parses_valid_command_lines(string[] args, string expected)
    {
        // Passing the error as the assert's message makes a failed case show the parser's own
        // reason.
        Assert.True(ProgramOptions.TryParse(args, out ProgramOptions o, out string error), error);
        // The balance is added only when set, so the other rows need not mention it.
        string balance = o.Balance == null ? "" : $" balance={o.Balance}";
        Assert.Equal(expected, $"frames={o.Frames} scene={o.Scene} headless={o.Headless} level={o.Level} help={o.ShowHelp} headlessFrames={o.HeadlessFrames}{balance}");
    }

    /// <summary>
    /// The .png check ignores case, as Shot.PNG passes, and the path keeps the case it was given.
    /// </summary>
    [Theory]
    [InlineData("--screenshot", "shot.png")]
    [InlineData("--screenshot", "out/dir/Shot.PNG")]
    [InlineData("--data", "userdata")]
    public void Paths_become_absolute(string option, string value)
    {
        Assert.True(ProgramOptions.TryParse(new[] { option, value }, out ProgramOptions o, out string error), error);
        string? path = option == "--data" ? o.DataPath : o.ScreenshotPath;
        // A relative path is resolved against the current folder, which is the same for the parser
        // and this line.
        Assert.Equal(Path.GetFullPath(value), path);
        Assert.True(Path.IsPathRooted(path));
    }

    [Theory]
    [InlineData("Unrecognized command or argument '--fullscreen'", "--fullscreen")]
    [InlineData("Unrecognized command or argument 'extra'", "extra")]
    [InlineData("Required argument missing for option: '--frames'", "--frames")]
    [InlineData("--scene needs a value before '--headless'", "--scene", "--headless")]
    [InlineData("--press needs a value before '--key'", "--press", "--key", "A")]
    [InlineData("at least 1, not '0'", "--frames", "0")]
    [InlineData("at least 1, not '-1'", "--frames", "-1")]
    [InlineData("at least 1, not 'ten'", "--frames", "ten")]
    [InlineData("at least 1, not '99999999999'", "--frames", "99999999999")]
    [InlineData("0 or more, not '-1'", "--level", "-1")]
    [InlineData("0 or more, not '2.5'", "--level", "2.5")]
    [InlineData("ending in .png", "--screenshot", "shot.jpg")]
    [InlineData("ending in .png", "--screenshot", "")]
    [InlineData("--data needs a folder", "--data", " ")]
    [InlineData("Required argument missing for option: '--scene'", "--scene=")]
    [InlineData("Unrecognized command or argument 'B'", "--press", "A", "B")]
    [InlineData("--press needs a button name", "--press", " ")]
    [InlineData("--key needs Escape, Enter, Space, a letter or a digit, not 'Tab'", "--key", "Tab")]
    [InlineData("--key needs Escape, Enter, Space, a letter or a digit, not 'F1'", "--key", "F1")]
    [InlineData("--world needs Rome, Mongolia, Greece or Austria, not 'Mars'", "--world", "Mars")]
    [InlineData("Unrecognized command or argument 'yes'", "--headless=yes")]
    [InlineData("'--frames' expects a single argument but 2 were provided", "--frames", "1", "--frames", "2")]
    [InlineData("Unrecognized command or argument '@args.txt'", "@args.txt")]
    public void Rejects_bad_command_lines(string expectedError, params string[] args)
    {
        Assert.False(ProgramOptions.TryParse(args, out _, out string error));
        Assert.Contains(expectedError, error);
    }

    /// <summary>
    /// --press and --key may repeat, unlike --frames, and their order across both options is the
    /// order in which they are carried out. Pressing ContinueButton twice must stay two steps.
    /// </summary>
    [Fact]
    public void Presses_and_keys_keep_their_order_and_frames_stay_apart()
    {
        string[] args = { "--press", "NewGameButton", "--frames", "30", "--key=Escape", "--press=Panel/Close", "--headless", "--key", "p", "--press", "ContinueButton", "--press", "ContinueButton" };
        Assert.True(ProgramOptions.TryParse(args, out ProgramOptions o, out string error), error);
        // A key step prints the text as typed, so "p" stays lower case here although it maps to
        // KeyCode.P below.
        Assert.Equal(new[] { "NewGameButton", "the key Escape", "Panel/Close", "the key p", "ContinueButton", "ContinueButton" }, o.Steps.Select(s => s.ToString()));
        // KeyCode.None marks a step that presses a button, which is how the two kinds are told
        // apart.
        Assert.Equal(new[] { KeyCode.None, KeyCode.Escape, KeyCode.None, KeyCode.P, KeyCode.None, KeyCode.None }, o.Steps.Select(s => s.Key));
        Assert.Equal(30, o.Frames);
        Assert.True(o.Headless);
    }

    /// <summary>
    /// Names match in any case. Austria is 0 and not 4, so 0 is a real world and must not be read
    /// as "none given".
    /// </summary>
    [Theory]
    [InlineData("Rome", 1)]
    [InlineData("mongolia", 2)]
    [InlineData("Greece", 3)]
    [InlineData("AUSTRIA", 0)]
    public void Worlds_are_named_as_the_timeline_numbers_them(string name, int timeline)
    {
        Assert.True(ProgramOptions.TryParse(new[] { "--scene", "Battle", "--world", name }, out ProgramOptions o, out string error), error);
        Assert.Equal(timeline, o.World);
    }

    [Fact]
    public void The_help_lists_every_option()
    {
        string usage = ProgramOptions.Usage;
        // A new option is covered only once its name is added to this list.
        foreach (string option in new[] { "--frames", "--screenshot", "--scene", "--headless", "--level", "--world", "--data", "--balance", "--press", "--key", "--help" })
        {
            Assert.Contains(option, usage);
        }
        Assert.DoesNotContain("--version", usage);
    }
}
