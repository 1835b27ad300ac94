using Revoduvev.Engine.Storage;
using Revoduvev.Game.Online.Records;

namespace Revoduvev.Game.Online.Notices;

/// <summary>
/// The backend's news message ("MassMessageSystem"): shown in the main menu once per message
/// number; closing it stores the number on this device ("TempMaintanceMode").
/// </summary>
public sealed class MassMessagingSystem : FreezingNotice<MassMessagingSystem>
{
    public const string ClosedSetting = "TempMaintanceMode";
    public const int SortingOrder = 1150;

    public MassMessagingModel MassMesaggingData = new();

    public static MassMessagingSystem Ensure() => Instance != null ? Instance : Create("MassMessageSystem", SortingOrder, "CloseNewsMessage", "CLOSE");

    public override void Start()
    {
        if (QuitGame != null)
        {
            QuitGame.onClick.AddListener(DeactivateMaintanceMode);
        }
    }

    /// <summary>Called by the version checker when no update panel is up.</summary>
    public void ControlMaintanceMode()
    {
        if (MassMesaggingData.UnderMaintance && PlayerPrefs.GetInt(ClosedSetting, 0) != MassMesaggingData.MaintanceModeIdentifier)
        {
            ActivateMaintanceMode();
        }
    }

    public void ActivateMaintanceMode()
    {
        if (Open(MassMesaggingData.Heading, MassMesaggingData.Description))
        {
            Debug.Log($"News message {MassMesaggingData.MaintanceModeIdentifier} shown: {MassMesaggingData.Heading}");
        }
    }

    public void DeactivateMaintanceMode()
    {
        if (!IsShown)
        {
            return;
        }
        App.Menu.MenuFeedback.Click();
        Close();
        PlayerPrefs.SetInt(ClosedSetting, MassMesaggingData.MaintanceModeIdentifier);
        PlayerPrefs.Save();
    }

    public void CloseTemporarlyMaintanceMode() => DeactivateMaintanceMode();
}
