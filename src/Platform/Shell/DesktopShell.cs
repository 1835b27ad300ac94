using System.ComponentModel;
using System.Diagnostics;

namespace Revoduvev.Platform.Shell;

/// <summary>
/// The desktop's shell: addresses go to the desktop's opener (<c>xdg-open</c>) as one argument,
/// never through a command line; the clipboard is the window's, when there is a window.
/// </summary>
public sealed class DesktopShell(Action<string>? log = null) : ISystemShell
{
    /// <summary>The window's clipboard; none while the game runs without a window.</summary>
    public Action<string>? Clipboard { get; set; }

    /// <summary>Starts the opener; tests put their own here.</summary>
    public Func<ProcessStartInfo, bool> Start { get; set; } = static info =>
    {
        using Process? started = Process.Start(info);
        return started != null;
    };

    public bool OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            log?.Invoke($"Not opened: \"{address}\" is no web address.");
            return false;
        }
        var info = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            bool opened = Start(info);
            log?.Invoke(opened ? $"Opened {uri.AbsoluteUri}." : $"Could not open {uri.AbsoluteUri}.");
            return opened;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log?.Invoke($"Could not open {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }

    public bool CopyToClipboard(string text)
    {
        if (Clipboard == null)
        {
            log?.Invoke("There is no clipboard without a window.");
            return false;
        }
        Clipboard(text);
        return true;
    }
}
