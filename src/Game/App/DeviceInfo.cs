namespace Revoduvev.Game.App;

/// <summary>
/// What the shell asks of the device. On the desktop the memory is the machine's, the
/// operating-system API level is 0 (it only means something on phones), and keeping the
/// screen on is recorded but has no effect.
/// </summary>
public static class DeviceInfo
{
    private static int? systemMemoryOverride;

    /// <summary>The system memory in MB.</summary>
    public static int systemMemorySize
    {
        get => systemMemoryOverride ?? ReadSystemMemory();
        set => systemMemoryOverride = value;
    }

    /// <summary>The phone's API level; 0 off phones.</summary>
    public static int ApiLevel { get; set; }

    /// <summary>The screen should never dim or sleep while the game runs.</summary>
    public static bool KeepScreenOn { get; set; }

    /// <summary>Back to the machine's own values (tests).</summary>
    public static void Reset()
    {
        systemMemoryOverride = null;
        ApiLevel = 0;
        KeepScreenOn = false;
    }

    private static int ReadSystemMemory()
    {
        long bytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
        return bytes > 0 ? (int)Math.Min(int.MaxValue, bytes / (1024 * 1024)) : 0;
    }
}
