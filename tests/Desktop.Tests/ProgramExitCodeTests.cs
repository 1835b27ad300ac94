/*
 * Runs the whole program in this process through Program.Main and checks its exit code, its log
 * and the files it leaves. The runs here end with 0 when the steps are done, 2 when the command
 * line or data folder is refused, and 3 when a press cannot be carried out. Run adds the headless
 * and data options, and Logged reads back what the run wrote to Debug.Recent. That log, the frame
 * loop and Console.Error are static, so the class sits in the "Engine" collection and resets them
 * around each case.
 */
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Desktop.Tests;

/// <summary>The built program run in this process headless: what it ends with and what it leaves in its data folder.</summary>
[Collection("Engine")]
public sealed class ProgramExitCodeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each run gets its own path. Nothing creates
    /// the folder here, which lets a test tell whether the program made it.
    /// </summary>
    private readonly string data = Path.Combine(Path.GetTempPath(), $"revoduvev-exit-{Guid.NewGuid():N}");
    private readonly StringWriter stderr = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the real stream and not
    /// the StringWriter.
    /// </summary>
    private readonly TextWriter originalError = Console.Error;

    public ProgramExitCodeTests()
    {
        Debug.WriteToConsole = false;
        FrameLoop.Reset();
        // Debug.Recent is shared by the process, and the exact counts below hold only if it starts
        // empty.
        Debug.ClearRecent();
        Console.SetError(stderr);
    }

    public void Dispose()
    {
        Console.SetError(originalError);
        FrameLoop.Reset();
        // Refused runs leave no folder, and Directory.Delete throws on a missing one.
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
    }

    private int Run(params string[] args) => Program.Main(args.Concat(new[] { "--headless", "--data", data }).ToArray());

    /// <summary>
    /// Messages come back in log order, so a comparison with an array also checks the sequence.
    /// </summary>
    private static string[] Logged(string prefix) => Debug.Recent.Select(e => e.Message).Where(m => m.StartsWith(prefix, StringComparison.Ordinal)).ToArray();

    [Fact]
    public void Presses_that_land_end_with_0_and_the_log_shows_each_scene()
    {
        Assert.Equal(0, Run("--scene", "Developer", "--press", "WidgetsDemo", "--key", "Escape", "--frames", "3"));
        // Comparing whole arrays also rules out a third press or a repeated one.
        Assert.Equal(new[] { "Pressed WidgetsDemo.", "Pressed the key Escape." }, Logged("Pressed"));
        Assert.Equal(new[] { "Scene 'Developer' is running.", "Scene 'WidgetsDemo' is running." }, Logged("Scene '"));
        Assert.Contains(Debug.Recent, e => e.Message.StartsWith("Stopped after", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Nope")]
    [InlineData("WidgetsDemo/Nope")]
    [InlineData("EngineDemo/WidgetsDemo")]
    public void A_press_that_cannot_be_done_ends_with_3_and_names_what_could_be_pressed(string name)
    {
        // The second press is valid on the developer list. It must not happen, because the run
        // stops at the first failure, and the empty "Pressed" list below proves that.
        Assert.Equal(3, Run("--scene", "Developer", "--press", name, "--press", "EngineDemo"));
        string failure = Assert.Single(Logged("Could not press"));
        Assert.StartsWith($"Could not press {name}. Pressable: ", failure);
        Assert.Contains("WidgetsDemo", failure);
        Assert.Empty(Logged("Pressed"));
        // The developer list writes nothing, so the run leaves only its log.
        Assert.Equal(new[] { Path.Combine(data, "logs", "game.log") }, Directory.GetFiles(data, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_press_into_a_scene_left_behind_ends_with_3()
    {
        // The second name is a button of the developer list, which the first press leaves.
        Assert.Equal(3, Run("--scene", "Developer", "--press", "WidgetsDemo", "--press", "EngineDemo"));
        Assert.Equal(new[] { "Pressed WidgetsDemo." }, Logged("Pressed"));
        // The full stop in the prefix ends the name, so a longer name that starts with EngineDemo
        // would not match.
        Assert.Single(Logged("Could not press EngineDemo."));
    }

    [Theory]
    [InlineData("--frames", "-1")]
    [InlineData("--frames", "zero")]
    [InlineData("--scene", "Nowhere")]
    [InlineData("--scene", "Battle", "--level", "35")]
    [InlineData("--scene", "Battle", "--world", "Greece", "--level", "40")]
    [InlineData("--scene", "Battle", "--level", "10199")]
    [InlineData("--scene", "Logo", "--world", "Rome")]
    [InlineData("--key", "Tab")]
    [InlineData("--scene", "Battle", "--autoplay", "clever")]
    [InlineData("--scene", "Logo", "--autoplay", "good")]
    [InlineData("--scene", "Battle", "--autoplay", "good", "--seed", "-3")]
    public void A_bad_command_line_ends_with_2_before_anything_is_written(params string[] args)
    {
        Assert.Equal(2, Run(args));
        // Neither the constructor nor Run makes the folder, so finding it would mean the program
        // wrote before it had checked its arguments.
        Assert.False(Directory.Exists(data), "the data folder was made");
        Assert.Contains("Revoduvev: ", stderr.ToString());
        Assert.Contains("Usage:", stderr.ToString());
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_ends_with_2()
    {
        // Calls Main directly because Run would append a second --data. Linux does not let folders
        // be made under /proc, so creation fails.
        Assert.Equal(2, Program.Main(new[] { "--headless", "--scene", "Developer", "--data", "/proc/revoduvev-data" }));
        Assert.Contains("the data folder cannot be used", stderr.ToString());
    }

    [Fact]
    public void A_data_folder_that_is_a_file_ends_with_2()
    {
        // Puts a file at the very path that Run passes as the data folder.
        File.WriteAllText(data, "not a folder");
        try
        {
            Assert.Equal(2, Run("--scene", "Developer"));
            Assert.Contains("is a file", stderr.ToString());
        }
        finally
        {
            // Dispose looks only for a folder, and Directory.Exists is false for a file, so the
            // file has to be removed here.
            File.Delete(data);
        }
    }
}
