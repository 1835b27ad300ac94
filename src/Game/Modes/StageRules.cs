namespace Revoduvev.Game.Modes;

/// <summary>
/// The stage screen's rules as plain arithmetic over a world's stars: locks, the strip's start
/// position, the stored selection, the level popup's texts, skulls and the loading slider.
/// </summary>
public static class StageRules
{
    public const string SurviveText = "Survive all waves, don't lose any lives, and defeat the enemy!";
    public const string NoChallengeText = "Survive all waves and defeat the enemy!\n(No Challenge Mission available)";
    public const string PowerupsMissionStart = "Don't lose any lives and win\n";
    public const string PowerupsMissionEnd = "\nYou can upgrade pre-spawned towers and they are not counted against your\nChallenge Mission. You may use powerups with no penalty on this level!";
    public const string MissionStart = "Don't lose any lives, don't use any powerups, and win\n";
    public const string MissionEnd = "\nYou can upgrade pre-spawned towers and they are not counted\nagainst your Challenge Mission.";
    public const string AustriaStarsText = "Collect Campaign & Trial Stars to Unlock this Level!\nStars Required: ";
    public const string AustriaPreviousText = "Collect Campaign & Trial Stars & Complete the Previous Level to Unlock this Level!\nStars Required: ";
    public const int SkullCount = 5;
    public const float SliderStart = 0.1f;

    /// <summary>Rome, Mongolia and Greece: locked while the previous level of the world has no star.</summary>
    public static bool IsLevelLocked(int levelIndex, int firstIndex, Func<int, int> stars) =>
        levelIndex != firstIndex && stars(levelIndex - 1) == 0;

    /// <summary>Austria: the star total must reach the level's requirement, and the previous level must be won.</summary>
    public static bool IsLockedAustria(int levelIndex, int firstIndex, int starTotal, int requiredStars, Func<int, int> stars) =>
        starTotal < requiredStars || (levelIndex != firstIndex && stars(levelIndex - 1) <= 0);

    /// <summary>
    /// Where the strip opens: the run of won levels from the world's first, one back when the
    /// world's last level is won, so the next level to play is centred (the last once finished).
    /// </summary>
    public static int StartPosition(int firstIndex, int lastIndex, Func<int, int> stars)
    {
        int k = 0;
        for (int i = firstIndex; i <= lastIndex && stars(i) >= 1; i++)
        {
            k++;
        }
        if (stars(lastIndex) > 0)
        {
            k--;
        }
        return Math.Clamp(k, 0, Math.Max(0, lastIndex - firstIndex));
    }

    /// <summary>The stored "levelSelect" of strip position p: the level's place in its world plus one.</summary>
    public static int LevelSelectFor(int position) => position + 1;

    /// <summary>The strip item template of position n of a world of <paramref name="count"/> levels.</summary>
    public static StripTemplate TemplateFor(int n, int count, bool isExtraMap)
    {
        if (n == 0)
        {
            return StripTemplate.First;
        }
        StripTemplate template = n % 2 == 1 ? StripTemplate.Light : StripTemplate.Dark;
        if (n == count - 1)
        {
            template |= StripTemplate.Last;
        }
        return isExtraMap ? template | StripTemplate.ExtraMap : template;
    }

    /// <summary>The challenge mission line of the level popup for an unlocked level.</summary>
    public static string MissionText(int stars, int threeStarMission, string? missionDescription, bool hasCampaignPowerups)
    {
        if (stars < 3)
        {
            return SurviveText;
        }
        if (threeStarMission <= 0)
        {
            return NoChallengeText;
        }
        string d = missionDescription ?? "";
        return hasCampaignPowerups ? PowerupsMissionStart + d + PowerupsMissionEnd : MissionStart + d + MissionEnd;
    }

    /// <summary>The fills of the five skull images for a difficulty: whole skulls, then the fraction.</summary>
    public static float[] SkullFills(float difficulty)
    {
        var fills = new float[SkullCount];
        int whole = (int)MathF.Floor(difficulty);
        for (int i = 0; i < whole && i < SkullCount; i++)
        {
            fills[i] = 1f;
        }
        float fraction = difficulty - whole;
        if (fraction > 0f)
        {
            fills[Math.Max(0, Math.Min(whole, SkullCount - 1))] = fraction;
        }
        return fills;
    }

    /// <summary>The Austria lock text of strip position <paramref name="position"/>.</summary>
    public static string LockedTextInAustria(int position, int starTotal, int requiredStars, int previousStars)
    {
        string counts = starTotal + "/" + requiredStars;
        return position != 0 && previousStars <= 0 ? AustriaPreviousText + counts : AustriaStarsText + counts;
    }

    /// <summary>The loading slider at a load's progress: 0.1 up to 1.1 once the load reaches 0.9.</summary>
    public static float SliderValue(float progress)
    {
        float q = progress / 0.9f;
        return q < 0f ? SliderStart : MathF.Min(q, 1f) + SliderStart;
    }
}
