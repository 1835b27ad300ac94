namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The bomber's shoot controller: the plane drops its bombs itself, so its clip's calls do nothing.</summary>
public class BomberShootController : TowerShootController
{
    public BomberTower? Tower;

    public void Shoot()
    {
    }
}
