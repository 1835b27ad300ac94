namespace Revoduvev.Desktop.Tests;

public class ProgramOptionsTests
{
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
        Assert.True(ProgramOptions.TryParse(args, out ProgramOptions o, out string error), error);
        string balance = o.Balance == null ? "" : $" balance={o.Balance}";
        Assert.Equal(expected, $"frames={o.Frames} scene={o.Scene} headless={o.Headless} level={o.Level} help={o.ShowHelp} headlessFrames={o.HeadlessFrames}{balance}");
    }

    [Theory]
    [InlineData("--screenshot", "shot.png")]
    [InlineData("--screenshot", "out/dir/Shot.PNG")]
    [InlineData("--data", "userdata")]
    public void Paths_become_absolute(string option, string value)
    {
        Assert.True(ProgramOptions.TryParse(new[] { option, value }, out ProgramOptions o, out string error), error);
        string? path = option == "--data" ? o.DataPath : o.ScreenshotPath;
        Assert.Equal(Path.GetFullPath(value), path);
        Assert.True(Path.IsPathRooted(path));
    }

    [Theory]
    [InlineData("unknown option '--fullscreen'", "--fullscreen")]
    [InlineData("unknown option 'extra'", "extra")]
    [InlineData("needs a value", "--frames")]
    [InlineData("needs a value", "--scene", "--headless")]
    [InlineData("at least 1", "--frames", "0")]
    [InlineData("at least 1", "--frames", "-3")]
    [InlineData("at least 1", "--frames", "ten")]
    [InlineData("at least 1", "--frames", "99999999999")]
    [InlineData("0 or more", "--level", "-1")]
    [InlineData("0 or more", "--level", "2.5")]
    [InlineData("ending in .png", "--screenshot", "shot.jpg")]
    [InlineData("ending in .png", "--screenshot", "")]
    [InlineData("needs a folder", "--data", " ")]
    [InlineData("needs a scene name", "--scene=")]
    [InlineData("takes no value", "--headless=yes")]
    [InlineData("given twice", "--frames", "1", "--frames", "2")]
    public void Rejects_bad_command_lines(string expectedError, params string[] args)
    {
        Assert.False(ProgramOptions.TryParse(args, out _, out string error));
        Assert.Contains(expectedError, error);
    }

    [Fact]
    public void Bad_command_line_prints_usage_and_exits_with_2()
    {
        var stderr = new StringWriter();
        TextWriter original = Console.Error;
        Console.SetError(stderr);
        try
        {
            Assert.Equal(2, Program.Main(new[] { "--frames", "zero" }));
        }
        finally
        {
            Console.SetError(original);
        }
        Assert.Contains("--frames needs a whole number", stderr.ToString());
        Assert.Contains(ProgramOptions.Usage, stderr.ToString());
    }
}
