using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>The battle's tower counters and the power-up tower's sell question flags; the placement service ends placements.</summary>
public partial class GameController
{
    public int towerMajorUpgrades;
    public int towerMinorUpgrades;

    /// <summary>The cancel button found a power-up tower that cannot stand: it asks to sell it first.</summary>
    public bool OpenSellPowerUpTowerOnDeleteButton;

    /// <summary>The player answered yes to selling the power-up tower.</summary>
    public bool SellPowerUpTower;

    /// <summary>A wave goes out: towers bought before it can no longer be sold back in full.</summary>
    public void ClearFullRefunds()
    {
        if (threeStar == null)
        {
            return;
        }
        foreach (IBattleTower tower in threeStar.towersInPlay)
        {
            if (tower != null)
            {
                tower.SellForFullRefund = false;
            }
        }
    }
}
