namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>The look of an upgrade item.</summary>
public enum UpgradeState
{
    Unlocked = 0,
    Locked = 1,
    Completed = 2,
}
