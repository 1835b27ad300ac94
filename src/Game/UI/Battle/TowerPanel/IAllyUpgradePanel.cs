using Revoduvev.Game.Allies;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>What the ally panel's upgrade widgets ask of the ally panel, which is built elsewhere.</summary>
public interface IAllyUpgradePanel
{
    /// <summary>The camp the panel shows.</summary>
    AllyCamp SelectedCamp { get; }

    /// <summary>A major or minor upgrade button: buys, or opens the gold confirmation.</summary>
    void Upgrade(int upgradeIndex);

    /// <summary>Buys after the gold confirmation.</summary>
    void DoUpgrade(int upgradeIndex);

    void UpdateUi(bool keepConfirmation);
}
