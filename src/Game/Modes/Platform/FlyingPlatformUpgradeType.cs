namespace Revoduvev.Game.Modes.Platform;

/// <summary>The eight platform upgrades, in the order of their tiles and help texts.</summary>
public enum FlyingPlatformUpgradeType
{
    MinigunCount = 0,
    MinigunFireRate = 1,
    MinigunDamage = 2,
    MinigunAmmo = 3,
    MinigunReload = 4,
    BombardmentWingCount = 5,
    PlatformSpeed = 6,
    StartingEnergy = 7,
}
