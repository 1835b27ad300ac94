namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The flying platform's minigun: called by the tower itself rather than by an animation event.</summary>
public class ShootControllerPlatformMinigun : ShootControllerBalista
{
    public override void Shoot()
    {
        TowerController? tower = TowerController;
        if (tower == null || !tower.hasATarget)
        {
            return;
        }
        base.Shoot();
        ClearTarget();
    }
}
