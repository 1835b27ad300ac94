namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The AR tower's grenade, as its shoot controller launches it.</summary>
public interface IGrenadeLauncher
{
    /// <summary>The pooled grenade; it reads its speed and damage from the tower when switched on.</summary>
    PooledProjectile? Grenade { get; }

    /// <summary>Seconds since the last grenade.</summary>
    float LastShootGrenade { get; set; }
}
