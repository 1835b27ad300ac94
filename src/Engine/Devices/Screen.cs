namespace Revoduvev.Engine.Devices;

/// <summary>The size of the drawing surface in pixels (the window's, or a fixed size headless).</summary>
public static class Screen
{
    private static int headlessWidth = 1280;
    private static int headlessHeight = 720;

    /// <summary>Where the size comes from when a window is open.</summary>
    public static Func<(int width, int height)>? SizeSource { get; set; }

    public static int width => SizeSource?.Invoke().width ?? headlessWidth;

    public static int height => SizeSource?.Invoke().height ?? headlessHeight;

    public static float dpi => 96f;

    public static bool fullScreen { get; set; }

    /// <summary>Sets the size used without a window (tests of layout at other resolutions).</summary>
    public static void SetResolution(int newWidth, int newHeight, bool fullscreen = false)
    {
        headlessWidth = Math.Max(1, newWidth);
        headlessHeight = Math.Max(1, newHeight);
        fullScreen = fullscreen;
    }
}
