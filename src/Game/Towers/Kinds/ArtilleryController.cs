namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The artillery's launch frame: counts the shot and has the tower release its shell.</summary>
public class ArtilleryController : TowerShootController
{
    public artilleryTower? Artillery;

    public void Shoot()
    {
        Count();
        if (Artillery != null)
        {
            Artillery.ShellLand();
        }
    }
}
