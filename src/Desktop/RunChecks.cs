using Revoduvev.Engine.Loop;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Scenes;

namespace Revoduvev.Desktop;

/// <summary>
/// What the command line names, checked against the game before anything starts or is written:
/// the scene exists, --world goes with a battle or the base, --level is a level of that world
/// with a map, and the data folder is a folder that can be written.
/// </summary>
internal static class RunChecks
{
    public static bool TryCheck(ProgramOptions options, Action registerScenes, out string error)
    {
        registerScenes();
        error = "";
        if (options.Scene != null && !SceneManager.IsRegistered(options.Scene))
        {
            error = $"unknown scene '{options.Scene}' (scenes: {string.Join(", ", SceneManager.RegisteredNames)})";
            return false;
        }
        if (options.World != null && options.Scene is not (BattleScene.Name or SceneNames.Base))
        {
            error = "--world goes with --scene Battle or --scene Base";
            return false;
        }
        if ((options.Autoplay != null || options.Seed != null) && options.Scene != BattleScene.Name)
        {
            error = "--autoplay and --seed go with --scene Battle";
            return false;
        }
        if (options.Level is int level && !TryCheckLevel(level, options.World ?? Timeline.Rome, out error))
        {
            return false;
        }
        if (options.FlyingPlatformMap is int map)
        {
            if (options.Scene != BattleScene.Name)
            {
                error = "--flying-platform goes with --scene Battle";
                return false;
            }
            if (map > Revoduvev.Game.Modes.Platform.FlyingPlatformGameplaySettings.MapCount || !MapFileReader.Exists(map))
            {
                error = $"--flying-platform {map}: there is no map {map} ({MapFileReader.PathOf(map)})";
                return false;
            }
        }
        return true;
    }

    /// <summary>The level must be in the world's wave file (or the endless file) and its map must exist.</summary>
    private static bool TryCheckLevel(int level, int world, out string error)
    {
        error = "";
        BattleSelection selection = BattleSelection.FromSettings(level + 1, 0, world);
        LevelData[] levels = InitGame.LoadLevels(selection.waveFile);
        string worldName = ProgramOptions.Worlds.First(w => w.Value == world).Key;
        if (selection.lvl >= levels.Length || levels[selection.lvl] == null)
        {
            error = selection.endless
                ? $"--level {level}: the endless levels' file \"{selection.waveFile}\" has no level"
                : $"--level {level} is past the levels of {worldName} (0 to {levels.Length - 1} in \"{selection.waveFile}\")";
            return false;
        }
        int map = selection.endless ? selection.mapToBuild : levels[selection.lvl].mapNum;
        if (!MapFileReader.Exists(map))
        {
            error = $"--level {level} plays on map {map}, which has no file ({MapFileReader.PathOf(map)})";
            return false;
        }
        return true;
    }

    /// <summary>Points the game at the data folder, which must be a folder (made if missing) that can be written.</summary>
    public static bool TryUseDataFolder(ProgramOptions options, out string error)
    {
        error = "";
        try
        {
            if (options.DataPath != null)
            {
                if (File.Exists(options.DataPath))
                {
                    error = $"the data folder '{options.DataPath}' is a file";
                    return false;
                }
                Application.SetPersistentDataPath(options.DataPath);
            }
            string folder = Application.persistentDataPath; // creates the folder
            string probe = Path.Combine(folder, $".write-check-{Environment.ProcessId}");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"the data folder cannot be used: {ex.Message}";
            return false;
        }
    }
}
