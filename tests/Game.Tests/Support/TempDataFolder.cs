/*
 * Creates a uniquely named folder, points the process-wide Application paths at it and at the
 * assets, and empties the recent log so that Errors starts from nothing.
 */
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Game.Tests.Support;

/// <summary>Points the data folder at a fresh temporary folder and the assets at the repository's.</summary>
public sealed class TempDataFolder : IDisposable
{
    public TempDataFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "revoduvev-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        Application.SetPersistentDataPath(Path);
        Application.SetAssetsPath(RepoPaths.Assets);
        Debug.WriteToConsole = false;
        Debug.ClearRecent();
    }

    /// <summary>
    /// This property and the File method hide the System.IO types of the same names inside the
    /// class, hence the fully qualified calls.
    /// </summary>
    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public static IEnumerable<string> Errors => Debug.Recent.Where(e => e.Type is LogType.Error or LogType.Exception).Select(e => e.Message);

    public void Dispose()
    {
        // A file still held open raises IOException; the folder is then left behind rather than
        // failing the test.
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
