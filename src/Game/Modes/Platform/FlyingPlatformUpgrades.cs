/*
 * Maps an upgrade type to its counter in the player's record, its limit and price in the settings,
 * and its texts, and builds the two statistics texts. The class holds no player state: callers
 * pass in the record and settings, and only UpgradeAndFireEvent changes the record. The menu reads
 * the level and the highest level first and feeds both to GetUpgradeDifferenceText and, through
 * the bar, to Fill. A level counts purchases, so level 0 is the default and level n uses entry n -
 * 1 of a type's table.
 */
using System.Globalization;
using System.Text;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>The upgrades' rules: saved level, highest level, price, name, the level text and the level bar; and the statistics page.</summary>
public static class FlyingPlatformUpgrades
{
    /// <summary>
    /// Rich text tags around the highlighted value. End closes the color and size that Good opens,
    /// in reverse order, so the two must be used and changed as a pair.
    /// </summary>
    public const string Good = "<size=40><color=#B5D617>";
    public const string End = "</size></color>";

    /// <summary>
    /// The eight enum members are all covered, so the fallback serves only a number cast to the
    /// enum from outside its range. The same holds for the limit, price and name switches; a new
    /// member needs an arm in each of them.
    /// </summary>
    public static int GetCurrentUpgradeLevel(FlyingPlatformModel r, FlyingPlatformUpgradeType type) => type switch
    {
        FlyingPlatformUpgradeType.MinigunCount => r.minigunsUpgrade,
        FlyingPlatformUpgradeType.MinigunFireRate => r.fireRateUpgrade,
        FlyingPlatformUpgradeType.MinigunDamage => r.damageUpgrade,
        FlyingPlatformUpgradeType.MinigunAmmo => r.ammoUpgrade,
        FlyingPlatformUpgradeType.MinigunReload => r.reloadUpgrade,
        FlyingPlatformUpgradeType.BombardmentWingCount => r.wingsUpgrade,
        FlyingPlatformUpgradeType.PlatformSpeed => r.speedUpgrade,
        FlyingPlatformUpgradeType.StartingEnergy => r.startingEnergyUpgrade,
        _ => 0,
    };

    /// <summary>One level more of the type (the caller pays and saves).</summary>
    public static void UpgradeAndFireEvent(FlyingPlatformModel r, FlyingPlatformUpgradeType type)
    {
        // Adds one without looking at the highest level and neither saves nor redraws.
        // UpgradeButtonClick therefore tests the limit and takes the payment before calling, then
        // saves and refreshes the view. A value outside the enum changes nothing.
        switch (type)
        {
            case FlyingPlatformUpgradeType.MinigunCount: r.minigunsUpgrade++; break;
            case FlyingPlatformUpgradeType.MinigunFireRate: r.fireRateUpgrade++; break;
            case FlyingPlatformUpgradeType.MinigunDamage: r.damageUpgrade++; break;
            case FlyingPlatformUpgradeType.MinigunAmmo: r.ammoUpgrade++; break;
            case FlyingPlatformUpgradeType.MinigunReload: r.reloadUpgrade++; break;
            case FlyingPlatformUpgradeType.BombardmentWingCount: r.wingsUpgrade++; break;
            case FlyingPlatformUpgradeType.PlatformSpeed: r.speedUpgrade++; break;
            case FlyingPlatformUpgradeType.StartingEnergy: r.startingEnergyUpgrade++; break;
        }
    }

    /// <summary>
    /// For the types with a table, the limit is the table's length, because each entry is one
    /// purchasable step: five entries allow levels 0 to 5. Lengthening a table in the settings thus
    /// raises the limit by itself. Miniguns and wings have no table here, so their limits are fixed
    /// numbers, which also pick the short bar lists in Fill.
    /// </summary>
    public static int GetMaxUpgradeLevel(FlyingPlatformGameplaySettings s, FlyingPlatformUpgradeType type) => type switch
    {
        FlyingPlatformUpgradeType.MinigunCount => 3,
        FlyingPlatformUpgradeType.MinigunFireRate => s.minigunFireRateUpgrades.Length,
        FlyingPlatformUpgradeType.MinigunDamage => s.minigunDamageUpgrades.Length,
        FlyingPlatformUpgradeType.MinigunAmmo => s.minigunAmmoUpgrades.Length,
        FlyingPlatformUpgradeType.MinigunReload => s.minigunReloadUpgrades.Length,
        FlyingPlatformUpgradeType.BombardmentWingCount => 2,
        FlyingPlatformUpgradeType.PlatformSpeed => s.platformSpeedUpgrades.Length,
        FlyingPlatformUpgradeType.StartingEnergy => s.startingEnergyUpgrades.Length,
        _ => 30,
    };

    /// <summary>
    /// The price depends on the type alone, so every level of one upgrade costs the same.
    /// </summary>
    public static int GetUpgradePrice(FlyingPlatformGameplaySettings s, FlyingPlatformUpgradeType type) => type switch
    {
        FlyingPlatformUpgradeType.MinigunCount => s.minigunPrice,
        FlyingPlatformUpgradeType.MinigunFireRate => s.minigunFireRatePrice,
        FlyingPlatformUpgradeType.MinigunDamage => s.minigunDamagePrice,
        FlyingPlatformUpgradeType.MinigunAmmo => s.minigunAmmoPrice,
        FlyingPlatformUpgradeType.MinigunReload => s.minigunReloadPrice,
        FlyingPlatformUpgradeType.BombardmentWingCount => s.wingPrice,
        FlyingPlatformUpgradeType.PlatformSpeed => s.platformSpeedPrice,
        FlyingPlatformUpgradeType.StartingEnergy => s.startingEnergyPrice,
        _ => 100,
    };

    public static string GetUpgradeName(FlyingPlatformUpgradeType type) => type switch
    {
        FlyingPlatformUpgradeType.MinigunCount => "+1 Additional Minigun",
        FlyingPlatformUpgradeType.MinigunFireRate => "Minigun Fire Rate",
        FlyingPlatformUpgradeType.MinigunDamage => "Minigun Damage",
        FlyingPlatformUpgradeType.MinigunAmmo => "Minigun Ammo",
        FlyingPlatformUpgradeType.MinigunReload => "Minigun Reload Speed",
        FlyingPlatformUpgradeType.BombardmentWingCount => "+1 Bombardment Wing",
        FlyingPlatformUpgradeType.PlatformSpeed => "Platform Speed",
        FlyingPlatformUpgradeType.StartingEnergy => "Starting Energy",
        _ => "N/A",
    };

    /// <summary>The current level's value struck through and the next one highlighted; at the top only the last value.</summary>
    public static string GetUpgradeDifferenceText(FlyingPlatformGameplaySettings s, FlyingPlatformUpgradeType type, int level, int max)
    {
        switch (type)
        {
            // These two show a count instead of a table value: level 1 with a limit of 3 reads
            // 1/3.
            case FlyingPlatformUpgradeType.MinigunCount:
            case FlyingPlatformUpgradeType.BombardmentWingCount:
                return Good + level + "/" + max + End;
            case FlyingPlatformUpgradeType.MinigunDamage:
                return Steps(s.minigunDamageUpgrades, level, max, v => v.ToString(CultureInfo.CurrentCulture) + "X");
            case FlyingPlatformUpgradeType.PlatformSpeed:
                return Steps(s.platformSpeedUpgrades, level, max, v => v.ToString(CultureInfo.CurrentCulture) + "X");
            case FlyingPlatformUpgradeType.MinigunReload:
                return Steps(s.minigunReloadUpgrades, level, max, v => v.ToString(CultureInfo.CurrentCulture) + "s");
            case FlyingPlatformUpgradeType.MinigunAmmo:
                return Steps(s.minigunAmmoUpgrades, level, max, v => "+" + v.ToString(CultureInfo.CurrentCulture));
            case FlyingPlatformUpgradeType.StartingEnergy:
                return Steps(s.startingEnergyUpgrades, level, max, v => "+" + v.ToString("N0", CultureInfo.CurrentCulture));
            case FlyingPlatformUpgradeType.MinigunFireRate:
                float[] t = s.minigunFireRateUpgrades;
                // The table holds factors on the time between shots, shown as the percentage
                // saved: 0.9 gives 100 - 90 = 10. Rounding also removes float noise, since 0.9f is
                // slightly below 0.9 once widened to double. Halves go to the even digit, so 0.875
                // reads 12.5 with two digits but 12 with none.
                double Faster(int k, int digits) => Math.Round(100d - 100d * t[k], digits, MidpointRounding.ToEven);
                // Must come before the level tests, since each branch below reads at least one
                // entry.
                if (t.Length == 0)
                {
                    return "";
                }
                if (level <= 0)
                {
                    return "<s> Default </s> " + Good + "+" + Faster(0, 2).ToString(CultureInfo.CurrentCulture) + "%" + End;
                }
                if (level < max && level < t.Length)
                {
                    return "<s> +" + Faster(level - 1, 0).ToString(CultureInfo.CurrentCulture) + "%  </s>" + Good + "+" + Faster(level, 0).ToString(CultureInfo.CurrentCulture) + "%" + End;
                }
                return Good + "+" + Faster(Math.Min(level, t.Length) - 1, 0).ToString(CultureInfo.CurrentCulture) + "%" + End;
            default:
                return "";
        }
    }

    /// <summary>
    /// Shared wording for the table-backed values; show adds the unit or sign. With the table 2, 3,
    /// 5 and a limit of 3, level 0 strikes out Default and highlights 2, level 1 strikes out 2 and
    /// highlights 3, and level 3 highlights 5 alone. An empty table gives an empty text before any
    /// entry is read.
    /// </summary>
    private static string Steps<T>(T[] table, int level, int max, Func<T, string> show)
    {
        if (table.Length == 0)
        {
            return "";
        }
        if (level <= 0)
        {
            return "<s> Default </s> " + Good + show(table[0]) + End;
        }
        // Both limits are checked because table[level] is the next step and must exist, even when
        // the caller's max is larger than the table.
        if (level < max && level < table.Length)
        {
            return "<s> " + show(table[level - 1]) + "  </s>" + Good + show(table[level]) + End;
        }
        // The clamp keeps a saved level above the table's length on the last entry: level 7 with 5
        // entries reads index 4.
        return Good + show(table[Math.Min(level, table.Length) - 1]) + End;
    }

    /// <summary>
    /// Eleven fills for levels 0 to 10, indexed directly by level. The steps are uneven, so a fill
    /// can't be computed as level divided by the limit.
    /// </summary>
    private static readonly float[] NormalFills = { 0f, 0.083f, 0.187f, 0.304f, 0.408f, 0.499f, 0.583f, 0.691f, 0.813f, 0.917f, 1f };

    /// <summary>The level bar's fill by the highest level; none (fill unchanged) for a level outside its list.</summary>
    public static float? Fill(int level, int max)
    {
        // Limits 3 and 2 have their own lists with one entry more than the limit, so the top level
        // fills the bar: level 2 of 3 gives 0.659, level 3 gives 1. Any other limit shares the
        // eleven-step list, where only level 10 reaches 1.
        float[] fills = max switch
        {
            3 => new[] { 0f, 0.334f, 0.659f, 1f },
            2 => new[] { 0f, 0.499f, 1f },
            _ => NormalFills,
        };
        return level >= 0 && level < fills.Length ? fills[level] : null;
    }

    private static string Line(string label, string value) => label + "<color=#FFFFFF><b>" + value + "</b></color>";

    private static string N0(float v) => v.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>The index of the largest entry (the first on a tie); none for an empty array.</summary>
    private static int? Most<T>(T[] values) where T : IComparable<T>
    {
        if (values == null || values.Length == 0)
        {
            return null;
        }
        int best = 0;
        for (int i = 1; i < values.Length; i++)
        {
            // Strictly greater keeps the earlier index on equal entries: 3, 7, 7 gives 1.
            if (values[i].CompareTo(values[best]) > 0)
            {
                best = i;
            }
        }
        return best;
    }

    public static string GetFlyingPlatformStats1(FlyingPlatformModel r)
    {
        var lines = new List<string> { Line("Total Energy Generated: ", N0(r.energyGenerated)) };
        // The index found by Most is used as the tower's number for its name. With a null or empty
        // array there is no index, and the whole line is left out.
        void Tower(string label, int? index)
        {
            if (index.HasValue)
            {
                lines.Add(Line(label, NameHelpers.GetTowerName(index.Value)));
            }
        }
        Tower("Most Damage Dealt: ", Most(r.damageDealtTower));
        Tower("Most Energy Generated: ", Most(r.energyGeneratedTower));
        Tower("Favorite Tower: ", Most(r.timesPurchasedTower));
        lines.Add(Line("Highest Score Achieved: ", N0(r.highScore)));
        lines.Add(Line("Total Score Achieved: ", N0(r.totalScore)));
        lines.Add(Line("Platform Tokens Earned: ", N0(r.tokensEarned)));
        lines.Add(Line("Total Platform Distance Traveled: ", N0(r.distanceTraveled) + "m"));
        return string.Join("\n", lines);
    }

    public static string GetFlyingPlatformStats2(FlyingPlatformGameplaySettings s, FlyingPlatformModel r)
    {
        const string b = "<color=#FFFFFF><b>";
        const string e = "</b></color>";
        var text = new StringBuilder();
        // These lines format with the device's culture, while those built with Line use the
        // invariant one, so separators can differ within the page.
        text.AppendLine(string.Format(CultureInfo.CurrentCulture, "Minigun Damage: {0}{1}{2}", b, s.GetMinigunDamage(r.damageUpgrade), e));
        text.AppendLine(Line("Minigun Fire Rate: ", s.GetMinigunFireRate(r.fireRateUpgrade).ToString("F2", CultureInfo.InvariantCulture) + "s"));
        text.AppendLine(string.Format(CultureInfo.CurrentCulture, "Minigun Ammo: {0}{1}{2}", b, s.GetMinigunFullAmmo(r.ammoUpgrade), e));
        text.AppendLine(string.Format(CultureInfo.CurrentCulture, "Minigun Reload Time: {0}{1}s{2}", b, s.GetMinigunReloadTime(r.reloadUpgrade), e));
        text.AppendLine(Line("Total Minigun Damage: ", N0(r.minigunDamageDealt)));
        text.AppendLine(Line("Total Minigun Kills: ", N0(r.minigunKills)));
        text.AppendLine(Line("Total Minigun Energy Generated: ", N0(r.minigunEnergyGenerated)));
        text.AppendLine(string.Format(CultureInfo.CurrentCulture, "Platform Speed: {0}{1}{2}", b, s.GetPlatformSpeed(r.speedUpgrade), e));
        // Append, not AppendLine, so the text doesn't end in an empty line.
        text.Append(Line("Starting Energy: ", N0(s.GetStartingEnergy(r.startingEnergyUpgrade))));
        return text.ToString();
    }
}
