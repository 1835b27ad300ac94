using System.Globalization;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Online.Records;

namespace Revoduvev.Game.Progression.Season;

/// <summary>The season screen's numbers and texts: points, the bar across the tiers, the tier to scroll to, the countdowns and the claim rule.</summary>
public static class SeasonPassRules
{
    /// <summary>Where each tier's mark lies on the bar: tier i at i + 0.45.</summary>
    public const float MarkOffset = 0.45f;

    public const string BuyPassSentence = "Buy a Vur Evev now to start preparing and to claim season rewards when they become available!";

    public static string PointsText(int points) => "Points: " + points.ToString("N0", CultureInfo.CurrentCulture);

    public static float SliderMaximum(int tiers) => tiers - 1 + MarkOffset + MarkOffset;

    /// <summary>
    /// The bar's value at <paramref name="points"/>: between the marks of the tiers on either side;
    /// full past the last; below the first tier it rises from 0 to the first mark.
    /// </summary>
    public static float SliderValue(int points, IReadOnlyList<RewardProPass> tiers)
    {
        int n = tiers.Count;
        if (n == 0)
        {
            return 0f;
        }
        int k = FirstNotReached(points, tiers);
        if (k < 0)
        {
            return SliderMaximum(n);
        }
        if (k == 0)
        {
            float first = tiers[0].RequiredPoints;
            return first > 0f ? MarkOffset * Math.Max(0, points) / first : 0f;
        }
        float previous = tiers[k - 1].RequiredPoints;
        float span = tiers[k].RequiredPoints - previous;
        return k - 1 + MarkOffset + (span > 0f ? (points - previous) / span : 0f);
    }

    /// <summary>The first tier whose points are not reached; −1 when all are.</summary>
    public static int FirstNotReached(int points, IReadOnlyList<RewardProPass> tiers)
    {
        for (int i = 0; i < tiers.Count; i++)
        {
            if (tiers[i].RequiredPoints > points)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// Whether tier <paramref name="i"/> may be claimed now: its points reached, not claimed yet, and
    /// free or held with the pass. What a row's button shows never grants more than this.
    /// </summary>
    public static bool CanClaim(int i, int points, IReadOnlyList<RewardProPass> tiers, IReadOnlyList<bool> claimed, bool pass) =>
        i >= 0 && i < tiers.Count && i < claimed.Count && points >= tiers[i].RequiredPoints && !claimed[i] && (tiers[i].IsFreeReward || pass);

    /// <summary>The tier the strip brings into view: the first claimable one among the reached, else the first not reached, else the last.</summary>
    public static int ScrollTier(int points, IReadOnlyList<RewardProPass> tiers, IReadOnlyList<bool> claimed, bool pass)
    {
        for (int i = 0; i < tiers.Count && points >= tiers[i].RequiredPoints; i++)
        {
            if (CanClaim(i, points, tiers, claimed, pass))
            {
                return i;
            }
        }
        int next = FirstNotReached(points, tiers);
        return next >= 0 ? next : Math.Max(0, tiers.Count - 1);
    }

    /// <summary>The strip's x for a tier standing in the third slot of <paramref name="tiers"/> equal slots.</summary>
    public static float ScrollX(float width, int tiers, int tier) => tiers > 0 ? -(width / tiers * (tier - 2)) : 0f;

    /// <summary>
    /// "The next season is starting in ..." for span <paramref name="s"/>, its days rounded up when
    /// <paramref name="roundUpDays"/>; null when nothing of it is left.
    /// </summary>
    public static string? NextSeasonText(TimeSpan s, bool roundUpDays)
    {
        string amount;
        string tail;
        if (s.Days > 0)
        {
            amount = (roundUpDays ? (int)Math.Ceiling((float)s.TotalDays) : s.Days).ToString(CultureInfo.InvariantCulture);
            tail = " days!\n\n";
        }
        else if (s.Hours > 0)
        {
            amount = s.Hours.ToString(CultureInfo.InvariantCulture);
            tail = " hours!\n\n";
        }
        else if (s.Minutes > 0)
        {
            amount = s.Minutes.ToString(CultureInfo.InvariantCulture);
            tail = " Minutes!\n\n";
        }
        else if (s.Seconds > 0)
        {
            amount = s.Seconds.ToString(CultureInfo.InvariantCulture);
            tail = " Seconds!\n\n";
        }
        else
        {
            return null;
        }
        return "The next season is starting in " + amount + tail + BuyPassSentence;
    }

    /// <summary>The season's time left: "1d 2h 3m" with a day or more, else "5h 3m 20s".</summary>
    public static string TimeLeftText(TimeSpan t) => t.Days >= 1
        ? string.Create(CultureInfo.InvariantCulture, $"{t.Days}d {t.Hours}h {t.Minutes}m")
        : string.Create(CultureInfo.InvariantCulture, $"{t.Hours}h {t.Minutes}m {t.Seconds}s");

    /// <summary>The claimed popup's text for a tower the player owned already: the forge tokens of its category instead; null above 3.</summary>
    public static string? OwnedTowerText(int category, GameTips tips) => category switch
    {
        0 => "You already own this,get " + tips.InfantryForgeTokenForTowers + " Infantry Tokens!",
        1 => "You already own this,get " + tips.SupportForgeTokenForTowers + " Support Tokens!",
        2 => "You already own thisget " + tips.BombardmentForgeTokenForTowers + "  Bombardment Tokens!",
        3 => "You already own thisget " + tips.AllienForgeTokenForTowers + "  Alien Tokens!",
        _ => null,
    };
    public const string PostSeasonNote = "Your pass's benefits last through the post-season, and a pass bought in the post-season carries over into the next season.";

    /// <summary>How season points are earned, with the points the game data gives each result, and what the pass does past the season.</summary>
    public static string PointsExplanation(GameTips t)
    {
        static string Stars(int one, int two, int three) => string.Create(CultureInfo.InvariantCulture, $"{one} / {two} / {three}");
        var b = new System.Text.StringBuilder();
        b.Append("<b>How to earn season points</b>\n");
        b.Append(CultureInfo.InvariantCulture, $"Time in battle: {t.pointsPerMinute} a minute, up to {t.maxBattleTimePoints} a battle\n");
        b.Append(CultureInfo.InvariantCulture, $"Daily challenge won: {t.pointsDailyChallengeVictory}\n");
        b.Append(CultureInfo.InvariantCulture, $"Campaign level won: {t.pointsEasyCampaignVictory} on easy maps, {t.pointsMediumCampaignVictory} on medium, {t.pointsHardCampaignVictory} on hard, {t.pointsAustriaCampaignVictory} on the hardest\n");
        b.Append("Endless won with 1 / 2 / 3 stars: ");
        b.Append("Easy ").Append(Stars(t.pointsEasyEndlessVictoryOneStar, t.pointsEasyEndlessVictoryTwoStars, t.pointsEasyEndlessVictoryThreeStars));
        b.Append(", Normal ").Append(Stars(t.pointsMediumEndlessVictoryOneStar, t.pointsMediumEndlessVictoryTwoStars, t.pointsMediumEndlessVictoryThreeStars));
        b.Append(", Hard ").Append(Stars(t.pointsHardEndlessVictoryOneStar, t.pointsHardEndlessVictoryTwoStars, t.pointsHardEndlessVictoryThreeStars));
        b.Append(", Insane ").Append(Stars(t.pointsInsaneEndlessVictoryOneStar, t.pointsInsaneEndlessVictoryTwoStars, t.pointsInsaneEndlessVictoryThreeStars));
        b.Append(CultureInfo.InvariantCulture, $", and {t.AddPointsAfterThreeStarEndlessPerWave} more for every wave past three stars\n");
        b.Append("Time trial won with 1 / 2 / 3 stars: ").Append(Stars(t.pointsTimeTrial1StarVictory, t.pointsTimeTrial2StarVictory, t.pointsTimeTrial3StarVictory)).Append('\n');
        b.Append("Damage trial won with 1 / 2 / 3 stars: ").Append(Stars(t.pointsDamageTrial1StarVictory, t.pointsDamageTrial2StarVictory, t.pointsDamageTrial3StarVictory)).Append("\n\n");
        b.Append(PostSeasonNote);
        return b.ToString();
    }
}
