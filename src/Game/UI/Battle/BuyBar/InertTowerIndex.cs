namespace Revoduvev.Game.UI.Battle.BuyBar;

/// <summary>No tower index: its button stays hidden and nothing opens.</summary>
public sealed class InertTowerIndex : ITowerIndex
{
    public bool ShouldPlayerSeeIndexButton() => false;

    public bool OpenPanel(int towerNum) => false;
}
