namespace Revoduvev.Game.Towers;

/// <summary>What a tower asks of the tower panel when its magazine or reload state changes.</summary>
public interface ITowerPanelAmmo
{
    /// <summary>Refreshes the ammunition text and the reload button when the panel shows this tower.</summary>
    void UpdateAmmoTextAndReloadButton(TowerController tower);

    /// <summary>Refreshes the statistics page when the panel shows this tower.</summary>
    void UpdateStats(TowerController tower) { }
}
