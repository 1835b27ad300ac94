using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Desktop.Tests;

/// <summary>
/// A whole headless run of the program with one developer switch set, in a data folder of its
/// own: the switch is put back and the folder removed afterwards.
/// </summary>
public abstract class DeveloperRunTestBase : IDisposable
{
    private readonly string switchName;
    private readonly string? before;

    protected DeveloperRunTestBase(string switchName, string value, string folderPrefix)
    {
        this.switchName = switchName;
        before = Environment.GetEnvironmentVariable(switchName);
        Data = Path.Combine(Path.GetTempPath(), $"{folderPrefix}-{Guid.NewGuid():N}");
        Debug.WriteToConsole = false;
        FrameLoop.Reset();
        Debug.ClearRecent();
        Environment.SetEnvironmentVariable(switchName, value);
    }

    protected string Data { get; }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(switchName, before);
        FrameLoop.Reset();
        if (Directory.Exists(Data))
        {
            Directory.Delete(Data, true);
        }
        GC.SuppressFinalize(this);
    }
}
