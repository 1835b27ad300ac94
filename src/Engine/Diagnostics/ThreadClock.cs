using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Revoduvev.Engine.Diagnostics;

/// <summary>
/// Processor time of the calling thread, for measurements on a loaded machine: other processes
/// stretch wall time, not this. Wall time elsewhere than on Linux.
/// </summary>
public static class ThreadClock
{
    private const int ClockThreadCpuTime = 3;

    public static double Milliseconds()
    {
        if (!OperatingSystem.IsLinux())
        {
            return Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;
        }
        clock_gettime(ClockThreadCpuTime, out TimeSpec t);
        return t.Seconds * 1000.0 + t.Nanoseconds / 1_000_000.0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", SetLastError = false)]
    private static extern int clock_gettime(int clock, out TimeSpec time);
}
