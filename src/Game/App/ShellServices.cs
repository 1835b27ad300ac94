namespace Revoduvev.Game.App;

/// <summary>
/// Where the shell reaches the cloud manager and its neighbouring subsystems. Each slot holds a
/// stand-in (no session, inert neighbours) until its owner installs itself.
/// </summary>
public static class ShellServices
{
    public static IShellNeighbours Neighbours { get; set; } = new InertShellNeighbours();

    /// <summary>The cloud manager's session; null until the cloud start-up installs one.</summary>
    public static ICloudSession? Session { get; set; }

    /// <summary>The main menu's sign-in flow; null outside the main menu.</summary>
    public static ISignInFlow? SignIn { get; set; }

    /// <summary>The machine's browser and clipboard; the program gives the window's clipboard.</summary>
    public static Platform.Shell.ISystemShell Machine { get; set; } = new Platform.Shell.DesktopShell(static line => Debug.Log(line));

    /// <summary>Puts the stand-ins back (tests).</summary>
    public static void Reset()
    {
        Neighbours = new InertShellNeighbours();
        Session = null;
        SignIn = null;
        Machine = new Platform.Shell.DesktopShell(static line => Debug.Log(line));
    }
}
