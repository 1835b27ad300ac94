/*
 * Builds the portal's display strings and changes no state. Description takes its counts from
 * TimePortalRules, has AppendLevelsLine format each one, and adds the building lines of Austria or
 * Rome. The results carry rich-text tags, so the Text that shows them must interpret markup.
 */
using System.Text;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Base.Portal;

/// <summary>The time portal's texts: the heading, a card's progress lines and the Greece ads line.</summary>
public static class TimePortalTexts
{
    public const string CompleteColour = "#47FF45";
    public const string WatchAdsFormat = "Watch {0} / 200 ads to unlock for free!";

    public static string Heading(string worldName) => "Current Timeline: " + worldName;

    public static string WatchAds(int adsWatched) => string.Format(System.Globalization.CultureInfo.CurrentCulture, WatchAdsFormat, adsWatched);

    /// <summary>"- done/total label", green when complete; a locked timeline shows only the total.</summary>
    public static string AppendLevelsLine(bool unlocked, int done, int total, string label, bool complete)
    {
        // Done 3 of 25 gives "- 3/25 Campaign Levels", and the same line locked gives "- 25
        // Campaign Levels". The colour depends on complete alone, so the opening and closing tags
        // are written under the same flag.
        var line = new StringBuilder();
        if (complete)
        {
            line.Append("<color=").Append(CompleteColour).Append('>');
        }
        line.Append("- ");
        if (unlocked)
        {
            line.Append(done).Append('/');
        }
        line.Append(total).Append(' ').Append(label);
        if (complete)
        {
            line.Append("</color>");
        }
        return line.ToString();
    }

    /// <summary>A card's three progress lines from the timeline's stars, then the buildings of that base.</summary>
    public static string Description(int timeline, int[] levels, bool unlocked)
    {
        // With 35 entries, the first 25 are campaign and the last 10 challenge. Missions run over
        // all 35, so a campaign level with 4 stars counts in both the first and the third line.
        int campaign = TimePortalRules.CampaignCount(levels);
        int done = TimePortalRules.GetCompletedLevels(levels);
        int challenge = TimePortalRules.GetChallangeLevels(levels);
        int missions = TimePortalRules.GetChallangeMissions(levels);
        int challengeTotal = TimePortalRules.ChallengeLevels;
        string text = AppendLevelsLine(unlocked, done, campaign, "Campaign Levels", done == campaign) + "\n"
            + AppendLevelsLine(unlocked, challenge, challengeTotal, "Challenge Levels", challenge == challengeTotal) + "\n"
            + AppendLevelsLine(unlocked, missions, levels.Length, "Challenge Missions", missions == levels.Length);
        // The 130% line height sets the buildings apart from the progress lines; Rome returns to
        // 100% so its two building lines stay close. Mongolia and Greece end after the progress
        // lines.
        return timeline switch
        {
            Timeline.Austria => text + "<line-height=130%>\n<color=#9EEFFF>- Scavengers Building</color>",
            Timeline.Rome => text + "<line-height=130%>\n<line-height=100%><color=#9EEFFF>- Gold Mine Building\n- Tower Forge Building</color>",
            _ => text,
        };
    }
}
