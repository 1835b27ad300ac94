namespace Revoduvev.Game.Towers.Kinds;

/// <summary>How one member of the shoot controllers departs from the common launch.</summary>
[Flags]
public enum LaunchSteps
{
    Common = 0,
    /// <summary>The projectile stays at the tower's origin instead of moving to the controller's muzzle.</summary>
    NoMuzzle = 1,
    /// <summary>The shot is used up after the projectile is turned, before it is placed at the muzzle.</summary>
    UseShotBeforeMuzzle = 2,
    /// <summary>The shot is used up even under an infinite-ammunition buff.</summary>
    AlwaysUseShot = 4,
    /// <summary>The tower turns smoothly at its target right before the projectile is switched on.</summary>
    TurnBeforeSwitchOn = 8,
    /// <summary>The projectile takes no per-shot statistics (it reads its own from its tower).</summary>
    NoStats = 16,
    /// <summary>The trail never takes the alien colours.</summary>
    NotAlien = 32,
}
