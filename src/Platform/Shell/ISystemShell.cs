namespace Revoduvev.Platform.Shell;

/// <summary>The system's clipboard and its browser or store: what the game hands over to the machine.</summary>
public interface ISystemShell
{
    /// <summary>Opens a web address (http or https only); false when it could not be handed over.</summary>
    bool OpenAddress(string address);

    /// <summary>Puts text on the system clipboard; false when there is none.</summary>
    bool CopyToClipboard(string text);
}
