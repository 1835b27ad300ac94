namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The mortar's launch frame: counts the shot and has the tower release its shell.</summary>
public class MortarController : TowerShootController
{
    public mortarTower? MortarTower;

    public void Shoot()
    {
        Count();
        if (MortarTower != null)
        {
            MortarTower.ShellLand();
        }
    }

    public override void ClearTarget()
    {
        if (MortarTower != null)
        {
            MortarTower.enemyTarget = null;
            MortarTower.Firing = MortarTower.idleAnimNum;
        }
    }
}
