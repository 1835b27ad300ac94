namespace Revoduvev.Game.Tutorial;

/// <summary>
/// What the first battle's lesson asks of the tower bar, tower placing and the tower panel, which
/// are built beside it. Each owner installs its answers in <see cref="FirstBattleServices.Neighbours"/>.
/// </summary>
public interface IFirstBattleNeighbours
{
    /// <summary>Blocks tower kinds 1 to 25 in the buy bar for this battle, refreshes the buttons and stops the bar scrolling.</summary>
    void BlockTowersExceptHandgun();

    /// <summary>Whether a tower is being dragged for placement.</summary>
    bool IsTowerBeingMoved { get; }

    /// <summary>Stops placing the dragged tower (a powerup tower that cannot stand there is offered for sale first).</summary>
    void StopTowerBeingPlaced();

    bool IsTowerPanelOpen { get; }

    /// <summary>Selects major upgrade path item <paramref name="index"/> of the shown tower.</summary>
    void MajorUpgradeClick(int index);

    void HideTowerPanel();
}
