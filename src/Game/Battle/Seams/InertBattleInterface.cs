/*
 * Answers calls to the battle interface with no effect, so code using BattleServices.Interface
 * needs no null check before a real one registers; members not written here use the defaults in
 * IBattleInterface.
 */
namespace Revoduvev.Game.Battle.Seams;

/// <summary>The battle interface's stand-in: no panels, no buttons, the pointer is never over the interface.</summary>
public sealed class InertBattleInterface : IBattleInterface
{
    /// <summary>
    /// Constantly false, which agrees with the empty close methods below.
    /// </summary>
    public bool IsPowerupsPanelOpen => false;

    public bool IsTowerPanelOpen => false;

    public void SetSelectedSpeedButton(int speed)
    {
    }

    public void FxPauseGame()
    {
    }

    public void FxResumeGame()
    {
    }


    public void ClosePowerupsPanel()
    {
    }

    public void CloseTowerPanel()
    {
    }

    public void OpenAllyPanelRight()
    {
    }

    public void CloseAllyPanel()
    {
    }

    public void BlockPowerups()
    {
    }

    public void ShowCampLocked(bool left)
    {
    }

    public void ShowRightCampUnlocked()
    {
    }

    public void ShowCampaignPowerups()
    {
    }

    public void ShakeScreen()
    {
    }
}
