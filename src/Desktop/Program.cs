using Revoduvev.Desktop.Demo;
using Revoduvev.Desktop.Placeholder;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Raylib;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Skia;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Balancing;
using Revoduvev.Game.Scenes;

namespace Revoduvev.Desktop;

/// <summary>
/// The program: reads the command line, sets up the data folder and log, registers the scenes
/// and runs the first one in a window, or headless when asked or when there is no display.
/// Exit codes: 0 done, 1 a failure while running, 2 a bad command line.
/// </summary>
public static class Program
{
    private const float HeadlessDelta = 1f / 60f;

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
        if (!TryUseDataFolder(options, out error))
        {
            return UsageError(error);
        }
        Debug.OpenLogFile(Path.Combine(Application.persistentDataPath, "logs", "game.log"));
        try
        {
            return Run(options);
        }
        catch (Exception ex)
        {
            Debug.LogException(ex);
            return 1;
        }
        finally
        {
            Debug.CloseLogFile();
        }
    }

    private static int Run(ProgramOptions options)
    {
        if (options.Balance != null)
        {
            return BalancingReport.Run(options.Balance, Console.Out);
        }
        Debug.Log($"{Application.productName} {Application.version} starting; data folder {Application.persistentDataPath}");
        if (options.Level is int level)
        {
            // As the stage selection would: the setting holds the level number + 1.
            PlayerPrefs.SetInt("levelSelect", level + 1);
            PlayerPrefs.Save();
            Debug.Log($"Level select set to {level}.");
        }

        // Pictures are drawn from SVG files; this works headless too.
        Pictures.Rasterizer = new SkiaPictureRasterizer();
        FontLocator.InstallDefaults();
        PlayerServices.UseDesktopNotifications();
        Revoduvev.Game.Base.Clock.BaseTimeController.TimeSource = new Revoduvev.Game.Base.Clock.SntpTimeSource();
        RegisterScenes();
        // One line per scene change: the log shows where a run went (the CI smoke waits on it).
        SceneManager.activeSceneChanged += static (_, next) => Debug.Log($"Scene '{next.name}' is running.");
        string? scene = options.Scene ?? SceneManager.RegisteredNames.FirstOrDefault();
        if (scene == null || !SceneManager.IsRegistered(scene))
        {
            return UsageError($"unknown scene '{scene}' (scenes: {string.Join(", ", SceneManager.RegisteredNames)})");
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
    private static void RegisterScenes()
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
        Revoduvev.Game.Base.Laboratory.LaboratoryPreviewScene.Register();
    }

    private static int RunWindowed(ProgramOptions options, string scene)
    {
        using var window = new RaylibWindow("Revoduvev");
        window.Open();
        RaylibAudio.Install();
        ScreenCapture.Window = window.Renderer;
        bool screenshotFailed = false;
        window.Renderer.ScreenshotTaken += (_, saved) => screenshotFailed |= !saved;
        SceneManager.LoadSceneImmediate(scene);
        int frames = window.Run(options.Frames ?? 0, options.ScreenshotPath);
        ScreenCapture.Window = null;
        RaylibAudio.Shutdown();
        Debug.Log($"Stopped after {frames} frames.");
        return screenshotFailed ? 1 : 0;
    }

    private static int RunHeadless(ProgramOptions options, string scene)
    {
        if (options.ScreenshotPath != null)
        {
            Debug.LogWarning("No window: --screenshot is ignored when running headless.");
        }
        SceneManager.LoadSceneImmediate(scene);
        if (scene == BattleScene.Name)
        {
            return RunHeadlessBattle(options);
        }
        int frames = 0;
        while (frames < options.HeadlessFrames && !Application.quitRequested)
        {
            FrameLoop.Step(HeadlessDelta);
            frames++;
        }
        FrameLoop.Shutdown();
        Debug.Log($"Stopped after {frames} headless frames.");
        return 0;
    }

    /// <summary>A battle plays to its end with automatic sending (or until --frames); its outcome is printed.</summary>
    private static int RunHeadlessBattle(ProgramOptions options)
    {
        int frames = HeadlessBattle.Play(options.Frames ?? HeadlessBattleFrames, HeadlessDelta);
        string outcome = BattleOutcome.Describe();
        FrameLoop.Shutdown();
        Debug.Log($"Stopped after {frames} headless frames. {outcome}");
        Console.Out.WriteLine(outcome);
        return 0;
    }

    private static bool TryUseDataFolder(ProgramOptions options, out string error)
    {
        error = "";
        try
        {
            if (options.DataPath != null)
            {
                Application.SetPersistentDataPath(options.DataPath);
            }
            _ = Application.persistentDataPath; // creates the folder
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"the data folder cannot be used: {ex.Message}";
            return false;
        }
    }

    private static int UsageError(string message)
    {
        Console.Error.WriteLine($"Revoduvev: {message}");
        Console.Error.WriteLine(ProgramOptions.Usage);
        return 2;
    }
}
