using System.Runtime.InteropServices;

namespace Revoduvev.Engine.Raylib;

/// <summary>
/// The system OpenGL library's glFlush, which Raylib does not export: it hands the commands
/// batched so far to the driver without waiting for them. Does nothing where the library is
/// not found.
/// </summary>
internal static unsafe class GlFlush
{
    private static readonly delegate* unmanaged<void> flush = Find();

    public static void Run()
    {
        if (flush != null)
        {
            flush();
        }
    }

    private static delegate* unmanaged<void> Find()
    {
        string[] names = OperatingSystem.IsWindows() ? new[] { "opengl32.dll" }
            : OperatingSystem.IsMacOS() ? new[] { "/System/Library/Frameworks/OpenGL.framework/OpenGL" }
            : new[] { "libGL.so.1", "libGL.so" };
        foreach (string name in names)
        {
            if (NativeLibrary.TryLoad(name, out IntPtr library) && NativeLibrary.TryGetExport(library, "glFlush", out IntPtr export))
            {
                return (delegate* unmanaged<void>)export;
            }
        }
        return null;
    }
}
