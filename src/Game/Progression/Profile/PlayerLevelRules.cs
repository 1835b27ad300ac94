using System.Globalization;

namespace Revoduvev.Game.Progression.Profile;

/// <summary>The badge's and the profile's numbers: the level kept within the experience table, the progress to the next level and the pass's notices.</summary>
public static class PlayerLevelRules
{
    /// <summary>A stored level kept between 1 and the table's last level.</summary>
    public static int ClampLevel(int level, int tableLength) => Math.Max(1, Math.Min(level, Math.Max(1, tableLength - 1)));

    /// <summary>
    /// The share of level <paramref name="level"/> done at <paramref name="experience"/> in all:
    /// entry k of the table is the total at which level k + 1 is completed; 0 to 1.
    /// </summary>
    public static float Progress(int experience, int level, IReadOnlyList<int> table)
    {
        if (level < 1 || level > table.Count)
        {
            return 0f;
        }
        float previous = level > 1 ? table[level - 2] : 0f;
        float next = table[level - 1];
        float span = next - previous;
        float progress = span > 0f ? (experience - previous) / span : 1f;
        return Math.Clamp(progress, 0f, 1f);
    }

    public static string ProgressText(float progress) => string.Format(CultureInfo.InvariantCulture, "{0:0.00}%", progress * 100f);

    /// <summary>The badge's dot: a one-day pass from 6 hours before its end, a longer one from 24 (an ended pass shows it too).</summary>
    public static bool ShowsNotice(TimeSpan left, bool oneDayPass) => left.TotalHours <= ProPassRules.WarningHours(oneDayPass);

    /// <summary>The profile's renew button: a day or less left.</summary>
    public static bool ShowsRenew(TimeSpan left) => left.TotalDays <= 1.0;

    public static string ExpiresText(TimeSpan left) => "Expires in:  <size=100%> <color=#FEF7EAFF> \n" + Core.TimeSpanHelpers.GetCountdownStringShortProPass(left);
}
