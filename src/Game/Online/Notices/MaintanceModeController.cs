using Revoduvev.Engine.Loop;
using Revoduvev.Game.Online.Records;

namespace Revoduvev.Game.Online.Notices;

/// <summary>
/// The maintenance notice: while the backend's "MaintanceMode" says so, the game waits behind a
/// full-screen panel whose only way out is quitting; it follows the node live.
/// </summary>
public sealed class MaintanceModeController : FreezingNotice<MaintanceModeController>
{
    /// <summary>Above every screen of the game, the store's and the services' overlays included.</summary>
    public const int SortingOrder = 1300;

    public MaintanceMode MaintanceModel = new();

    public static MaintanceModeController Ensure() => Instance != null ? Instance : Create("MaintanceMode", SortingOrder, "QuitGame", "QUIT");

    public override void Start()
    {
        if (QuitGame != null)
        {
            QuitGame.onClick.AddListener(Application.Quit);
        }
    }

    /// <summary>A record from the fetch or the live listener.</summary>
    public void Apply(MaintanceMode record)
    {
        MaintanceModel = record;
        ControlMaintanceMode();
    }

    public void ControlMaintanceMode()
    {
        if (MaintanceModel.UnderMaintance)
        {
            ActivateMaintanceMode();
        }
        else
        {
            DeactivateMaintanceMode();
        }
    }

    public void ActivateMaintanceMode()
    {
        if (Open(MaintanceModel.Heading, MaintanceModel.Description))
        {
            Debug.Log("Maintenance panel shown: " + MaintanceModel.Heading);
        }
    }

    public void DeactivateMaintanceMode()
    {
        if (Close())
        {
            Debug.Log("Maintenance panel hidden.");
        }
    }
}
