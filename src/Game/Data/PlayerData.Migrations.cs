namespace Revoduvev.Game.Data;

// Repairs of keys and arrays that older versions of the game stored.
public sealed partial class PlayerData
{
    private static readonly string[] worldArrayNames =
    {
        "levelsCompleteRome", "levelsCompleteMongolia", "levelsCompleteGreece", "levelsCompleteAustria",
    };

    /// <summary>
    /// Folds the three legacy experience keys into <c>exp</c> and writes the four keys alone.
    /// It runs on every read and write of <see cref="Exp"/>; while <c>exp</c> is 0 it repeats
    /// the four writes each time, as older builds did, until experience is gained.
    /// </summary>
    public void FixExperienceExperianceProblem()
    {
        if (experiance <= 0 && experience <= 0 && Experience <= 0 && exp != 0)
        {
            return;
        }
        exp = Math.Max(Math.Max(exp, experiance), Math.Max(experience, Experience));
        experiance = 0;
        experience = 0;
        Experience = 0;
        SaveThroughManager("exp", exp);
        SaveThroughManager("experiance", experiance);
        SaveThroughManager("experience", experience);
        SaveThroughManager("Experience", Experience);
    }

    /// <summary>
    /// Fills every world's star array that holds no star from the legacy single array, whose
    /// first 85 entries hold 25, 25, 25 and 10 levels of the four worlds; each filled array is
    /// written alone. A short or missing legacy array reads as zeros past its end.
    /// </summary>
    public void MigrateLevelCompleteArrays()
    {
        for (int world = 0; world < 4; world++)
        {
            int timeline = world == 3 ? 0 : world + 1;
            int[]? current = GetCampaignStarsArrayReferenceForTimeline(timeline);
            if (current != null && current.Any(s => s != 0))
            {
                continue;
            }
            int[] filled = new int[world == 3 ? AustriaLevelCount : WorldLevelCount];
            int copied = world == 3 ? 10 : 25;
            for (int slot = 0; slot < copied; slot++)
            {
                int legacy = world * 25 + slot;
                filled[slot] = levelCompleteArray != null && legacy < levelCompleteArray.Length ? levelCompleteArray[legacy] : 0;
            }
            SetCampaignStarsArray(timeline, filled);
            SaveThroughManager(worldArrayNames[world], filled);
        }
    }
}
