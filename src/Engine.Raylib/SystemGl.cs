using System.Runtime.InteropServices;

namespace Revoduvev.Engine.Raylib;

/// <summary>
/// Calls into the system OpenGL library that Raylib does not export: glFlush, which hands the
/// commands batched so far to the driver without waiting for them, and glReadPixels. Each does
/// nothing where the library or the call is not found.
/// </summary>
internal static unsafe class SystemGl
{
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;

    private static readonly IntPtr library = Load();
    private static readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Find("glFlush");
    private static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> readPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");

    public static void Flush()
    {
        if (flush != null)
        {
            flush();
        }
    }

    /// <summary>
    /// Reads <paramref name="width"/> x <paramref name="height"/> RGBA pixels of the bound framebuffer
    /// from (<paramref name="x"/>, <paramref name="y"/>), counted from its bottom left, bottom row
    /// first, waiting for the drawing before; false when the call is missing.
    /// </summary>
    public static bool ReadPixels(int x, int y, int width, int height, Span<byte> into)
    {
        if (readPixels == null || into.Length < width * height * 4)
        {
            return false;
        }
        fixed (byte* p = into)
        {
            readPixels(x, y, width, height, Rgba, UnsignedByte, p);
        }
        return true;
    }

    private static IntPtr Load()
    {
        string[] names = OperatingSystem.IsWindows() ? new[] { "opengl32.dll" }
            : OperatingSystem.IsMacOS() ? new[] { "/System/Library/Frameworks/OpenGL.framework/OpenGL" }
            : new[] { "libGL.so.1", "libGL.so" };
        foreach (string name in names)
        {
            if (NativeLibrary.TryLoad(name, out IntPtr handle))
            {
                return handle;
            }
        }
        return IntPtr.Zero;
    }

    private static IntPtr Find(string name) =>
        library != IntPtr.Zero && NativeLibrary.TryGetExport(library, name, out IntPtr export) ? export : IntPtr.Zero;
}
