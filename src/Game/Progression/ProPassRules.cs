using System.Globalization;

namespace Revoduvev.Game.Progression;

/// <summary>The season pass's arithmetic: window tests, the claims list's size, the pass's warning window and its text.</summary>
public static class ProPassRules
{
    public const string AboutToExpireStart = "Your Vur Evev is set to expire in less than ";
    public const string AboutToExpireEnd = "Don't miss out on your exclusive benefits- renew now to keep enjoying all the perks uninterrupted!";
    public const double OneDayPassWarningHours = 6.0;
    public const double PassWarningHours = 24.0;
    public const double FreePassAfterHours = 48.0;

    /// <summary>Start included, end excluded, compared by ticks.</summary>
    public static bool InWindow(DateTime start, DateTime end, DateTime now) => start.Ticks <= now.Ticks && now.Ticks < end.Ticks;

    /// <summary>Both ends included.</summary>
    public static bool InClosedWindow(DateTime start, DateTime end, DateTime moment) => start.Ticks <= moment.Ticks && moment.Ticks <= end.Ticks;

    /// <summary>Clock ticks as a date-time; an absent value is tick 0.</summary>
    public static DateTime FromTicks(long? ticks) => new(Math.Clamp(ticks ?? 0L, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));

    /// <summary>
    /// The claimed flags kept in step with <paramref name="count"/> tiers: missing entries are
    /// added as not claimed, extra ones are cut from the end. True when the list changed.
    /// </summary>
    public static bool Resize(List<bool> claimed, int count)
    {
        if (claimed.Count == count)
        {
            return false;
        }
        while (claimed.Count < count)
        {
            claimed.Add(false);
        }
        if (claimed.Count > count)
        {
            claimed.RemoveRange(count, claimed.Count - count);
        }
        return true;
    }

    /// <summary>A pass of at most one day warns in its last 6 hours, any other in its last 24.</summary>
    public static bool IsOneDayPass(DateTime expiring, DateTime purchased) => (expiring - purchased).TotalDays <= 1.0;

    public static double WarningHours(bool oneDayPass) => oneDayPass ? OneDayPassWarningHours : PassWarningHours;

    /// <summary>The about-to-expire text: hours above one hour, else minutes above one minute, else seconds.</summary>
    public static string AboutToExpireText(TimeSpan left)
    {
        double amount;
        string unit;
        if (left.TotalHours > 1)
        {
            amount = left.TotalHours;
            unit = " hours! ";
        }
        else if ((int)left.TotalMinutes > 1)
        {
            amount = left.TotalMinutes;
            unit = " minutes! ";
        }
        else
        {
            amount = left.TotalSeconds;
            unit = " seconds! ";
        }
        int n = (int)MathF.Round((float)amount, MidpointRounding.ToEven);
        return AboutToExpireStart + n.ToString(CultureInfo.InvariantCulture) + unit + AboutToExpireEnd;
    }

    /// <summary>The tower of a tower-unlock reward; null for every other reward.</summary>
    public static int? TowerOfReward(RewardTypeProPass reward) => reward switch
    {
        RewardTypeProPass.HandgunTowerFullUnlock => 0,
        RewardTypeProPass.ShotgunTowerUnlock => 1,
        RewardTypeProPass.EnergyTowerFullUnlock => 2,
        RewardTypeProPass.RifleTowerFullUnlock => 3,
        RewardTypeProPass.ArtilleryTowerUnlock => 4,
        RewardTypeProPass.LMGTowerUnlock => 5,
        RewardTypeProPass.CryogenicTowerFullUnlock => 6,
        RewardTypeProPass.MortarTowerFullUnlock => 7,
        RewardTypeProPass.ARTowerUnlock => 8,
        RewardTypeProPass.FlamethrowerTowerFullUnlock => 9,
        RewardTypeProPass.SniperTowerUnlock => 10,
        RewardTypeProPass.SMGTowerUnlock => 11,
        RewardTypeProPass.RocketLauncherTowerUnlock => 12,
        RewardTypeProPass.RocketArtilleryTowerUnlock => 13,
        RewardTypeProPass.TankTowerFullUnlock => 14,
        RewardTypeProPass.MGBunkerTowerUnlock => 15,
        RewardTypeProPass.FactoryTowerUnlock => 16,
        RewardTypeProPass.SupplyDepotTowerFullUnlock => 17,
        RewardTypeProPass.CommandCenterTowerFullUnlock => 18,
        RewardTypeProPass.BomberTowerUnlock => 19,
        RewardTypeProPass.DroneTowerFullUnlock => 20,
        RewardTypeProPass.HelicopterTowerUnlock => 21,
        RewardTypeProPass.AlienPlasmaTowerUnlock => 22,
        RewardTypeProPass.AlienLaserTowerUnlock => 23,
        RewardTypeProPass.AlienPoisonTowerUnlock => 24,
        RewardTypeProPass.AlienOmegaWeaponTowerUnlock => 25,
        _ => null,
    };

    /// <summary>The tower whose skin 1 a season's skin reward unlocks; null for a skin reward without a skin.</summary>
    public static int? SkinTowerOfReward(RewardTypeProPass reward) => reward switch
    {
        RewardTypeProPass.Season1SkinUnlock => 0,
        RewardTypeProPass.Season2SkinUnlock => 7,
        RewardTypeProPass.Season3SkinUnlock => 8,
        RewardTypeProPass.Season4SkinUnlock => 20,
        RewardTypeProPass.Season10SkinUnlock => 16,
        RewardTypeProPass.Season11SkinUnlock => 3,
        RewardTypeProPass.Season12SkinUnlock => 21,
        RewardTypeProPass.Season13SkinUnlock => 10,
        RewardTypeProPass.Season14SkinUnlock => 24,
        _ => null,
    };
}
