namespace Revoduvev.Game.UI.Battle;

/// <summary>
/// The battle panels the hub closes when it pauses: tower panel, ally panel, powerups panel and
/// the tower being placed. They are built later; until then the inert stand-in has nothing to close.
/// </summary>
public interface IHudPanels
{
    void HideTowerPanel();

    void HideAllyPanel();

    /// <summary>Closes the powerups panel at once, without its animation.</summary>
    void ClosePowerupsPanelInstantly();

    /// <summary>Cancels the tower being dragged for placement.</summary>
    void StopTowerBeingPlacedWithoutChecks();
}
