namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The rocket artillery's launch frame: the tower sends its rocket in hand, and the shot is counted.</summary>
public class RocketArtilleryShootController : TowerShootController
{
    public RocketArtilleryTower? RocketArtilleryTower;

    /// <summary>Switched on with the launcher: its clip plays at the salvo's pace.</summary>
    public override void OnEnable()
    {
        RocketArtilleryTower? t = RocketArtilleryTower;
        if (t != null && t.animator != null && t.animator.isActiveAndEnabled)
        {
            t.animator.SetFloat(TowerController.SpeedMultParameter, t.fireRateAnimationMultiplier);
        }
    }

    public void Shoot()
    {
        if (RocketArtilleryTower != null)
        {
            RocketArtilleryTower.ShellLand();
        }
        Count();
    }
}
