namespace Revoduvev.Game.Towers;

/// <summary>
/// The frame every tower kind's set-up and super upgrade is written on. A kind's
/// <c>setTowerStats</c> runs right after the base's <see cref="Awake"/>, in this order:
/// <see cref="BeginSetUp"/> (number, then forge levels), interval, speed, damage and name,
/// <see cref="SetUpFromCatalogue"/> (magazine plus research, price), reload time and
/// <see cref="angleOffset"/>, then forge paths, <see cref="ApplyCompletionBonus"/> and research,
/// the targeting priority and last the armour factor.
/// </summary>
public partial class TowerController
{
    /// <summary>The first two steps of every set-up: the forge levels are read for the number just set.</summary>
    protected void BeginSetUp(int number)
    {
        towerNum = number;
        setTowerForgeValues();
    }

    /// <summary>The interval, also kept as the value at creation.</summary>
    protected void SetFireInterval(float seconds)
    {
        fireRateTower = seconds;
        OriginalFireRate = seconds;
    }

    /// <summary>
    /// The interval scaled by a forge factor after it was set: the attack clip follows inversely
    /// and <see cref="OriginalFireRate"/> keeps the unscaled value.
    /// </summary>
    protected void ScaleIntervalByForge(float factor)
    {
        if (factor <= 0f)
        {
            Debug.LogError($"{towerName}: forge factor {factor} for the interval is not positive; the interval is kept.");
            return;
        }
        MultiplyInterval(factor);
    }

    /// <summary>
    /// The tail of a kind's super upgrade, after the base's step and the kind's own changes: the
    /// magazine refilled (<paramref name="onlyWhenBelow"/> leaves a fuller one), then the energy
    /// towers in reach count the tower anew.
    /// </summary>
    protected void FinishSuperUpgrade(bool refill = true, bool onlyWhenBelow = false)
    {
        if (refill && (!onlyWhenBelow || ammo < fullAmmo))
        {
            Ammo = fullAmmo;
        }
        CheckEnergyTowersToCalculateLuckChances();
    }
}
