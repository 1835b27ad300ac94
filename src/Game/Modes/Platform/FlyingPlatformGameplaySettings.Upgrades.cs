namespace Revoduvev.Game.Modes.Platform;

/// <summary>What each upgrade level does: level 0 (or below) is the base, a level beyond its table keeps the last entry.</summary>
public partial class FlyingPlatformGameplaySettings
{
    public float GetMinigunFireRate(int upgradeLevel) =>
        upgradeLevel < 1 ? baseMinigunFirerate : Entry(minigunFireRateUpgrades, upgradeLevel, 1f) * baseMinigunFirerate;

    public float GetMinigunDamage(int upgradeLevel) =>
        upgradeLevel < 1 ? baseMinigunDamage : Entry(minigunDamageUpgrades, upgradeLevel, 1f) * baseMinigunDamage;

    public int GetMinigunFullAmmo(int upgradeLevel) =>
        upgradeLevel < 1 ? baseMinigunAmmo : baseMinigunAmmo + Entry(minigunAmmoUpgrades, upgradeLevel, 0);

    /// <summary>The table holds the reload time itself, not a change to the base.</summary>
    public float GetMinigunReloadTime(int upgradeLevel) =>
        upgradeLevel < 1 ? baseMinigunReloadSeconds : Entry(minigunReloadUpgrades, upgradeLevel, baseMinigunReloadSeconds);

    public float GetPlatformSpeed(int upgradeLevel) =>
        upgradeLevel < 1 ? basePlatformSpeed : Entry(platformSpeedUpgrades, upgradeLevel, 1f) * basePlatformSpeed;

    public float GetPlatformAcceleration(int upgradeLevel) =>
        upgradeLevel < 1 ? basePlatformAcceleration : Entry(platformAccelerationUpgrades, upgradeLevel, 1f) * basePlatformAcceleration;

    public int GetStartingEnergy(int upgradeLevel) =>
        upgradeLevel < 1 ? baseStartingEnergy : baseStartingEnergy + Entry(startingEnergyUpgrades, upgradeLevel, 0);

    /// <summary>T[L − 1], or the last entry past the table; an empty table (refused at load) gives the fallback.</summary>
    private static T Entry<T>(T[] table, int level, T fallback)
    {
        if (table == null || table.Length == 0)
        {
            return fallback;
        }
        return level - 1 < table.Length ? table[level - 1] : table[^1];
    }
}
