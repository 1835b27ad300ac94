using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Revoduvev.Engine.Raylib;

/// <summary>
/// Keeps the ALSA library's own error lines off the console: without a sound card it prints a
/// dozen of them while the sound device is probed. The game logs one line of its own instead.
/// </summary>
internal static unsafe class AlsaErrors
{
    [DllImport("libasound.so.2")]
    private static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void> handler);

    // ALSA calls this with a printf format and its arguments; every line is dropped.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
    }

    /// <summary>Installs the silent handler; where there is no ALSA library there is nothing to silence.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            snd_lib_error_set_handler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }
}
