namespace Revoduvev.Game.UI.Battle.BuyBar;

/// <summary>The battle's tower index, opened from the bar by a long press or a tap on a locked kind.</summary>
public interface ITowerIndex
{
    bool ShouldPlayerSeeIndexButton();

    /// <summary>Opens the index on a tower number; false when the game has no index to open.</summary>
    bool OpenPanel(int towerNum);
}
