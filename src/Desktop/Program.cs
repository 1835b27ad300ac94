using Revoduvev.Desktop.Demo;
using Revoduvev.Desktop.Placeholder;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Driving;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Raylib;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Skia;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Autoplay;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Balancing;
using Revoduvev.Game.Scenes;

namespace Revoduvev.Desktop;

/// <summary>
/// The program: reads the command line, sets up the data folder and log, registers the scenes
/// and runs the first one in a window, or headless when asked or when there is no display.
/// Exit codes: 0 done, 1 a failure while running, 2 a bad command line, 3 a --press or --key
/// that could not be done.
/// </summary>
public static class Program
{
    private const float HeadlessDelta = 1f / 60f;

    /// <summary>The seed of an autoplayed battle when --seed is not given.</summary>
    public const int DefaultSeed = 1;

    /// <summary>The exit code of a run whose scripted press could not be done.</summary>
    public const int PressFailed = 3;

    /// <summary>A headless battle's frame budget when no --frames is given: two hours of game time.</summary>
    private const int HeadlessBattleFrames = 60 * 60 * 120;

    public static int Main(string[] args)
    {
        if (!ProgramOptions.TryParse(args, out ProgramOptions options, out string error))
        {
            return UsageError(error);
        }
        if (options.ShowHelp)
        {
            Console.Out.WriteLine(ProgramOptions.Usage);
            return 0;
        }
        // Everything the command line names is checked before anything is written.
        if (options.Balance == null && !RunChecks.TryCheck(options, RegisterScenes, out error))
        {
            return UsageError(error);
        }
        if (!RunChecks.TryUseDataFolder(options, out error))
        {
            return UsageError(error);
        }
        Debug.OpenLogFile(Path.Combine(Application.persistentDataPath, "logs", "game.log"));
        battleFailed = false;
        InitGame.OnSetUpFailed += NoteBattleFailed;
        // One line per scene change: the log shows where a run went (the CI smoke waits on it).
        SceneManager.activeSceneChanged += LogScene;
        try
        {
            int code = Run(options);
            return code == 0 && battleFailed ? 1 : code;
        }
        catch (Exception ex)
        {
            Debug.LogException(ex);
            return 1;
        }
        finally
        {
            InitGame.OnSetUpFailed -= NoteBattleFailed;
            SceneManager.activeSceneChanged -= LogScene;
            Debug.CloseLogFile();
        }
    }

    private static bool battleFailed;

    private static void NoteBattleFailed(string reason) => battleFailed = true;

    private static void LogScene(Scene previous, Scene next) => Debug.Log($"Scene '{next.name}' is running.");

    private static int Run(ProgramOptions options)
    {
        if (options.Balance != null)
        {
            Revoduvev.Game.Battle.Enemies.EnemyBalancingSource.Install();
            return BalancingReport.Run(options.Balance, Console.Out);
        }
        Debug.Log($"{Application.productName} {Application.version} starting; data folder {Application.persistentDataPath}");
        if (options.Level is int level)
        {
            // As the stage selection would: the setting holds the level number + 1.
            PlayerPrefs.SetInt("levelSelect", level + 1);
            // A level is no platform run, whatever an earlier run left stored.
            PlayerPrefs.SetInt("flyingPlatformMode", 0);
            PlayerPrefs.Save();
            Debug.Log($"Level select set to {level}.");
        }
        if (options.FlyingPlatformMap is int platformMap)
        {
            // As the run's start stores it.
            PlayerPrefs.SetInt("flyingPlatformMode", 1);
            PlayerPrefs.SetInt("flyingPlatformMap", platformMap);
            PlayerPrefs.Save();
            Debug.Log($"Flying-platform run set on map {platformMap}.");
        }

        // Pictures are drawn from SVG files; this works headless too.
        Pictures.Rasterizer = new SkiaPictureRasterizer();
        // While the window opens and the first scene is built.
        Pictures.WarmUp();
        FontLocator.BeginInstallDefaults();
        Revoduvev.Engine.Audio.AudioClips.BeginLoading();
        Revoduvev.Game.Data.Content.ScriptableObjectContainer.BeginLoading();
        PlayerServices.UseDesktopNotifications();
        Revoduvev.Game.Base.Clock.BaseTimeController.TimeSource = new Revoduvev.Game.Base.Clock.SntpTimeSource();
        string scene = options.Scene ?? SceneManager.RegisteredNames.First();
        DeveloperWorld.Set(options.World);
        Revoduvev.Game.Online.CloudSettings.AddressOverride = options.Cloud;
        if (options.Autoplay != null || options.Seed != null)
        {
            // One seed for the battle's random numbers and the bot's: the same seed plays the same battle.
            Revoduvev.Engine.Mathematics.Random.InitState(options.Seed ?? DefaultSeed);
        }

        // The map picture tool ends the program once its pictures are taken when it is the run's purpose.
        MapPicturesScene.QuitWhenDone = scene == MapPicturesScene.Name;
        ScreenCapture.Sheets = new SkiaPictureSheet();
        bool headless = options.Headless;
        if (!headless && !RaylibWindow.IsDisplayAvailable)
        {
            Debug.LogWarning("No display (DISPLAY and WAYLAND_DISPLAY are unset): running headless.");
            headless = true;
        }
        return headless ? RunHeadless(options, scene) : RunWindowed(options, scene);
    }

    /// <summary>Every scene of the program, the first one registered starts by default.</summary>
    internal static void RegisterScenes()
    {
        // The logo starts by default and moves on to the main menu by its build index (1).
        LogoScene.Register();
        MainMenuScene.Register();
        PlaceholderScene.Register();
        EngineDemoScene.Register();
        BaseScene.Register();
        BattleScene.Register();
        UIWidgetsDemo.Register();
        DeveloperScenes.Register();
        Revoduvev.Game.UI.Battle.EndOfBattle.EndScreenPreview.Register();
        Revoduvev.Game.UI.Battle.TowerPanel.TowerPanelPreview.Register();
        Revoduvev.Game.Allies.Powerups.PowerupsPreview.Register();
        Revoduvev.Game.Base.Laboratory.LaboratoryPreviewScene.Register();
    }

    private static int RunWindowed(ProgramOptions options, string scene)
    {
        (int width, int height) = WindowSize();
        using var window = new RaylibWindow("Revoduvev", width, height);
        window.Open();
        RaylibAudio.Install();
        ScreenCapture.Window = window.Renderer;
        Revoduvev.Game.App.ShellServices.Machine = new Revoduvev.Platform.Shell.DesktopShell(static line => Debug.Log(line)) { Clipboard = window.SetClipboardText };
        bool screenshotFailed = false;
        window.Renderer.ScreenshotTaken += (_, saved) => screenshotFailed |= !saved;
        InputDriver? driver = InstallDriver(options);
        FontLocator.InstallDefaults();
        SceneManager.LoadSceneImmediate(scene);
        AutoplayBot? bot = InstallBot(options);
        // With presses, --frames counts from the last one.
        int frames = window.Run(options.Frames ?? 0, options.ScreenshotPath, driver == null ? null : () => driver.Finished);
        ScreenCapture.Window = null;
        RaylibAudio.Shutdown();
        if (bot != null && bot.Line != null)
        {
            Console.Out.WriteLine(bot.Line);
        }
        Debug.Log($"Stopped after {frames} frames.");
        if (driver is { Finished: false })
        {
            return DriverFailed(driver);
        }
        return screenshotFailed ? 1 : 0;
    }

    /// <summary>
    /// The window's size: REVODUVEV_WINDOW_SIZE=WxH (such as 1024x768) opens it at another shape, to look at
    /// the screens as another display would show them; anything else is the default, with a warning.
    /// </summary>
    private static (int Width, int Height) WindowSize()
    {
        string? asked = Environment.GetEnvironmentVariable("REVODUVEV_WINDOW_SIZE");
        if (string.IsNullOrEmpty(asked))
        {
            return (RaylibWindow.DefaultWidth, RaylibWindow.DefaultHeight);
        }
        string[] parts = asked.Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], out int w) && int.TryParse(parts[1], out int h) && w >= 640 && h >= 360 && w <= 7680 && h <= 4320)
        {
            return (w, h);
        }
        Debug.LogWarning($"REVODUVEV_WINDOW_SIZE '{asked}' is not WxH between 640x360 and 7680x4320: the window opens at {RaylibWindow.DefaultWidth}x{RaylibWindow.DefaultHeight}.");
        return (RaylibWindow.DefaultWidth, RaylibWindow.DefaultHeight);
    }

    /// <summary>With --autoplay, a bot joins the loaded battle; the line it prints at the end is logged too.</summary>
    private static AutoplayBot? InstallBot(ProgramOptions options)
    {
        if (options.Autoplay is not AutoplayStrategy strategy)
        {
            return null;
        }
        return AutoplayBot.Install(strategy, options.Seed ?? DefaultSeed, options.World ?? Timeline.Rome, options.Level ?? 0);
    }

    /// <summary>Puts the --press and --key steps in front of the input that is in place (none: null).</summary>
    private static InputDriver? InstallDriver(ProgramOptions options)
    {
        if (options.Steps.Count == 0)
        {
            return null;
        }
        var driver = new InputDriver(Input.Backend, options.Steps);
        Input.Backend = driver;
        return driver;
    }

    private static int DriverFailed(InputDriver driver)
    {
        if (!driver.Failed)
        {
            Debug.LogError($"The run ended after {driver.StepsDone} of its presses.");
        }
        return PressFailed;
    }

    /// <summary>Steps headless frames until every press is done or one failed; the frames stepped.</summary>
    private static int RunPresses(InputDriver driver)
    {
        int frames = 0;
        while (!driver.Finished && !driver.Failed && !Application.quitRequested)
        {
            FrameLoop.Step(HeadlessDelta);
            frames++;
            // Cloud answers and file writes come in wall-clock time: give them a moment now and then.
            if (frames % 8 == 0)
            {
                Thread.Sleep(1);
            }
        }
        return frames;
    }

    private static int RunHeadless(ProgramOptions options, string scene)
    {
        if (options.ScreenshotPath != null)
        {
            Debug.LogWarning("No window: --screenshot is ignored when running headless.");
        }
        // No window: a picture is drawn only when something asks for its pixels (the draw list, if built).
        // and a sound is rendered only when something asks for its samples (no sound device does).
        Pictures.DrawOnDemand = true;
        Revoduvev.Engine.Audio.AudioClips.RenderOnDemand = true;
        try
        {
            return RunHeadlessScene(options, scene);
        }
        finally
        {
            Pictures.DrawOnDemand = false;
            Revoduvev.Engine.Audio.AudioClips.RenderOnDemand = false;
        }
    }

    private static int RunHeadlessScene(ProgramOptions options, string scene)
    {
        InputDriver? driver = InstallDriver(options);
        FontLocator.InstallDefaults();
        SceneManager.LoadSceneImmediate(scene);
        AutoplayBot? bot = InstallBot(options);
        int pressFrames = driver == null ? 0 : RunPresses(driver);
        if (driver is { Finished: false })
        {
            FrameLoop.Shutdown();
            Debug.Log($"Stopped after {pressFrames} headless frames.");
            return DriverFailed(driver);
        }
        // A battle started on its own plays to its end; every other run steps its frames.
        if (scene == BattleScene.Name && SceneManager.GetActiveScene().name == BattleScene.Name)
        {
            return RunHeadlessBattle(options, pressFrames, bot);
        }
        int frames = 0;
        while (frames < options.HeadlessFrames && !Application.quitRequested)
        {
            FrameLoop.Step(HeadlessDelta);
            frames++;
        }
        FrameLoop.Shutdown();
        Debug.Log($"Stopped after {pressFrames + frames} headless frames.");
        return 0;
    }

    /// <summary>
    /// A battle plays to its end with automatic sending (or for --frames); its outcome is printed.
    /// Without --frames, a battle that has not ended after <see cref="HeadlessBattleFrames"/> is a failure.
    /// </summary>
    private static int RunHeadlessBattle(ProgramOptions options, int pressFrames, AutoplayBot? bot)
    {
        int budget = options.Frames ?? HeadlessBattleFrames;
        // Nothing is shown from here on: no draw list, no interface layout (REVODUVEV_HEADLESS_DRAW=1 keeps them, to compare).
        FrameLoop.Presenting = Environment.GetEnvironmentVariable("REVODUVEV_HEADLESS_DRAW") == "1";
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Processor time as well: on a loaded machine the wall clock says more about the neighbours.
        TimeSpan cpuBefore = System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime;
        int frames = HeadlessBattle.Play(budget, HeadlessDelta);
        clock.Stop();
        double cpu = (System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime - cpuBefore).TotalSeconds;
        double game = frames * HeadlessDelta;
        Debug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Played {0} frames ({1:0.0} s of game time) in {2:0.00} s: {3:0}× real time ({4:0.00} s of processor time: {5:0}×).",
            frames, game, clock.Elapsed.TotalSeconds, game / Math.Max(clock.Elapsed.TotalSeconds, 1e-6), cpu, game / Math.Max(cpu, 1e-6)));
        bool built = GameController.Instance != null && InitGame.Instance != null && InitGame.Instance.isSetUp;
        string outcome = BattleOutcome.Describe();
        string? line = bot != null ? bot.Line : null;
        FrameLoop.Shutdown();
        Debug.Log($"Stopped after {pressFrames + frames} headless frames. {outcome}");
        Console.Out.WriteLine(outcome);
        if (line != null)
        {
            Console.Out.WriteLine(line);
        }
        if (!built)
        {
            Debug.LogError("The battle could not be built.");
            return 1;
        }
        if (options.Frames == null && BattleOutcome.Result == BattleResult.None)
        {
            Debug.LogError($"The battle did not end within {HeadlessBattleFrames} frames.");
            return 1;
        }
        return 0;
    }

    private static int UsageError(string message)
    {
        Console.Error.WriteLine($"Revoduvev: {message}");
        Console.Error.WriteLine(ProgramOptions.Usage);
        return 2;
    }
}
