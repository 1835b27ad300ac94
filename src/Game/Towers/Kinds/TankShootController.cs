namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The tank's main gun: the launch frame fires the shell in hand; the end of the clip reloads an empty magazine.</summary>
public class TankShootController : TowerShootController
{
    public TankTower? TankTower;

    /// <summary>Switched on with the gun: its clip plays at the tank's clip factor.</summary>
    public override void OnEnable()
    {
        if (TankTower != null && TankTower.TankAnimator != null && TankTower.TankAnimator.isActiveAndEnabled)
        {
            TankTower.TankAnimator.SetFloat(TowerController.SpeedMultParameter, TankTower.fireRateAnimationMultiplier);
        }
    }

    public void Shoot()
    {
        TankTower? t = TankTower;
        if (t == null)
        {
            return;
        }
        Count();
        UseShot(t, false);
        if (t.hasATarget)
        {
            Repick(t);
            t.PointAtEnemy();
            TankShellController? shell = t.CurrentShellController;
            if (shell != null)
            {
                shell.SetOnStart();
            }
            if (Launch(t, shell, LaunchSteps.NoStats) && shell != null)
            {
                bool alien = t.canDamageAliens || t.CanDamageAliensBuffFromCommandCenter;
                shell.setStats(20f, t.bulletDamage, t.bulletCritChance, t.bulletCritMultiplier, t.projectileProperty, alien, t.BlastRadius);
            }
            Rotation();
        }
        // After the magazine's last round the reload opens the tower again.
        EndCycleWhileLoaded(t);
    }

    public void Rotation() => PointAgain(TankTower);

    /// <summary>Clears the target; an empty magazine starts the reload.</summary>
    public void ClearEnemyTarget()
    {
        TankTower? t = TankTower;
        if (t == null)
        {
            return;
        }
        t.enemyTarget = null;
        if (t.ammo <= 0 && !t.reloading)
        {
            t.startReloading();
        }
    }
}
