namespace Revoduvev.Game.UI.Battle.BuyBar;

/// <summary>No tower index yet: its button stays hidden and nothing opens.</summary>
public sealed class InertTowerIndex : ITowerIndex
{
    public bool ShouldPlayerSeeIndexButton() => false;

    public void OpenPanel(int towerNum)
    {
    }
}
