/*
 * Maps global campaign level indexes onto four per-world star arrays, and Trials values onto
 * separate star, wave and record arrays. Getters read a missing entry as 0, so short or absent
 * arrays from a stored document are harmless. Setters change the array in memory first and, when
 * asked, pass that one array with its key to SaveThroughManager. The key names have to stay equal
 * to the field names, because the record is stored field by field under those names.
 */
using Revoduvev.Game.Core;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Data;

// Campaign stars per world and the per-map results of endless mode and the trials.
public sealed partial class PlayerData
{
    /// <summary>
    /// Indexed by the numeric value of Trials, so the order here must follow that enum and agree
    /// with the cases in StarsArray.
    /// </summary>
    private static readonly string[] trialsStarsNames =
    {
        "trialsStarsEasy", "trialsStarsNormal", "trialsStarsHard", "trialsStarsInsane", "trialsStarsTime", "trialsStarsDamage",
    };

    // Furthest waves and records share one name table: 0-3 waves, 4-5 records.
    private static readonly string[] trialsWaveAndRecordNames =
    {
        "trialsFurthestWaveEasy", "trialsFurthestWaveNormal", "trialsFurthestWaveHard", "trialsFurthestWaveInsane",
        "trialsTimeTrialRecord", "trialsDamageTrialRecord",
    };

    public int GetCampaignLevelCount() => CampaignLevelCount;

    /// <summary>
    /// Stars of a global campaign level (0-124). Each world's own array is indexed, so a stored
    /// array of another length cannot shift the worlds after it; a missing entry reads as 0.
    /// </summary>
    public int GetCampaignStar(int levelIndex)
    {
        // Timeline and slot both come from the same range limits: level 72 gives timeline 3 and
        // slot 72 - 70 = 2. A negative index gives a negative slot and reads as 0.
        int[]? world = GetCampaignStarsArrayReferenceForTimeline(GetTimelineFromLevelIndex(levelIndex));
        int slot = levelIndex - WorldStart(levelIndex);
        return world != null && slot >= 0 && slot < world.Length ? world[slot] : 0;
    }

    /// <summary>Stores the stars of a global campaign level; with <paramref name="save"/> the world's array is written alone.</summary>
    public void SetCampaignStar(int levelIndex, int stars, bool save)
    {
        int timeline = GetTimelineFromLevelIndex(levelIndex);
        // The remainder equals the offset from WorldStart only while WorldLevelCount is 35, the
        // width of the ranges: level 107 gives slot 2, as 107 - 105 does. Changing either means
        // changing both.
        int slot = levelIndex % WorldLevelCount;
        int[]? world = GetCampaignStarsArrayReferenceForTimeline(timeline);
        if (world == null || slot >= world.Length)
        {
            // A short or missing array of an old document grows to its world's length instead of throwing.
            Array.Resize(ref world, Math.Max(slot + 1, timeline == 0 ? AustriaLevelCount : WorldLevelCount));
            // Array.Resize makes a new array and changes only the local variable, so the field has
            // to be pointed at it; otherwise the star would go into an array the record doesn't
            // hold.
            SetCampaignStarsArray(timeline, world);
        }
        world[slot] = stars;
        if (save)
        {
            // Writes the whole world array under its own key, so the stars of the other worlds
            // aren't sent.
            SaveThroughManager(GetCampaignStarsArrayName(timeline), world);
        }
    }

    /// <summary>
    /// Play order differs from timeline number: levels 0-34 are timeline 1, 35-69 are 2, 70-104 are
    /// 3, and everything from 105 on is timeline 0.
    /// </summary>
    public static int GetTimelineFromLevelIndex(int levelIndex) =>
        levelIndex < 35 ? 1 : levelIndex < 70 ? 2 : levelIndex < 105 ? 3 : 0;

    /// <summary>
    /// Hands out the live array, so a caller's change to an element changes the record. Any
    /// timeline other than 1 to 3 falls to Austria. The field can be null after an old document
    /// loads, which is why callers here test for it.
    /// </summary>
    public int[] GetCampaignStarsArrayReferenceForTimeline(int timeline) => timeline switch
    {
        1 => levelsCompleteRome,
        2 => levelsCompleteMongolia,
        3 => levelsCompleteGreece,
        _ => levelsCompleteAustria,
    };

    private void SetCampaignStarsArray(int timeline, int[] array)
    {
        switch (timeline)
        {
            case 1: levelsCompleteRome = array; break;
            case 2: levelsCompleteMongolia = array; break;
            case 3: levelsCompleteGreece = array; break;
            default: levelsCompleteAustria = array; break;
        }
    }

    public static string GetCampaignStarsArrayName(int timeline) => timeline switch
    {
        1 => "levelsCompleteRome",
        2 => "levelsCompleteMongolia",
        3 => "levelsCompleteGreece",
        _ => "levelsCompleteAustria",
    };

    /// <summary>
    /// Has the same limits as GetTimelineFromLevelIndex; the two must change together or a level
    /// would land in the wrong slot of its world.
    /// </summary>
    private static int WorldStart(int levelIndex) =>
        levelIndex < 35 ? 0 : levelIndex < 70 ? 35 : levelIndex < 105 ? 70 : 105;

    /// <summary>The stars of every level of that trial kind (the stored array itself, null when none).</summary>
    public int[]? GetTrialsStarsArrayReference(Trials trials) => StarsArray(trials);

    public int GetTrialsStar(Trials trials, int levelIndex) => ElementOrZero(StarsArray(trials), levelIndex);

    /// <summary>
    /// Waves exist for Easy to Insane only; TimeTrial and DamageTrial throw an ArgumentException
    /// instead of returning 0.
    /// </summary>
    public int GetTrialsFurthestWave(Trials trials, int levelIndex) => ElementOrZero(FurthestWaveArray(trials), levelIndex);

    /// <summary>
    /// The reverse of the waves: only TimeTrial and DamageTrial have records, and the other kinds
    /// throw.
    /// </summary>
    public float GetTrialsRecord(Trials trials, int levelIndex) => ElementOrZero(RecordArray(trials), levelIndex);

    public void SetTrialsStar(Trials trials, int levelIndex, int value, bool save)
    {
        // A ref to the field itself, so an array the helper creates or trims replaces the stored
        // one directly. With a plain local the new array would be lost.
        ref int[]? array = ref StarsArray(trials);
        ArrayHelpers.SetValueAndOptimizeArrayLength(ref array, levelIndex, value);
        if (save)
        {
            SaveThroughManager(TrialsStarsName(trials), array!);
        }
    }

    public void SetTrialsFurthestWave(Trials trials, int levelIndex, int value, bool save)
    {
        ref int[]? array = ref FurthestWaveArray(trials);
        ArrayHelpers.SetValueAndOptimizeArrayLength(ref array, levelIndex, value);
        if (save)
        {
            SaveThroughManager(TrialsWaveOrRecordName(trials), array!);
        }
    }

    public void SetTrialsRecord(Trials trials, int levelIndex, float value, bool save)
    {
        ref float[]? array = ref RecordArray(trials);
        ArrayHelpers.SetValueAndOptimizeArrayLength(ref array, levelIndex, value);
        if (save)
        {
            SaveThroughManager(TrialsWaveOrRecordName(trials), array!);
        }
    }

    /// <summary>
    /// True for a missing array or one whose last element isn't the default: { 3, 0, 2 } passes, {
    /// 3, 0 } does not, since its trailing zero could be dropped and still read as 0.
    /// </summary>
    public bool IsStarsArrayOptimized(Trials trials) => !EndsWithDefault(StarsArray(trials));

    public bool IsFurthestWaveArrayOptimized(Trials trials) => !EndsWithDefault(FurthestWaveArray(trials));

    public bool IsRecordArrayOptimized(Trials trials) => !EndsWithDefault(RecordArray(trials));

    /// <summary>
    /// The range test turns an undefined enum value into an ArgumentException that names the
    /// problem, ahead of any table lookup.
    /// </summary>
    public static string TrialsStarsName(Trials trials) =>
        (int)trials is >= 0 and < 6 ? trialsStarsNames[(int)trials] : throw InvalidName();

    /// <summary>
    /// One lookup serves both setters because waves use values 0-3 and records 4-5, so no kind
    /// needs two names.
    /// </summary>
    public static string TrialsWaveOrRecordName(Trials trials) =>
        (int)trials is >= 0 and < 6 ? trialsWaveAndRecordNames[(int)trials] : throw InvalidName();

    /// <summary>
    /// Returns the field by reference, which lets getters read it and SetTrialsStar replace it
    /// through the same switch.
    /// </summary>
    private ref int[]? StarsArray(Trials trials)
    {
        switch (trials)
        {
            case Trials.Easy: return ref trialsStarsEasy;
            case Trials.Normal: return ref trialsStarsNormal;
            case Trials.Hard: return ref trialsStarsHard;
            case Trials.Insane: return ref trialsStarsInsane;
            case Trials.TimeTrial: return ref trialsStarsTime;
            case Trials.DamageTrial: return ref trialsStarsDamage;
            default: throw InvalidReference();
        }
    }

    private ref int[]? FurthestWaveArray(Trials trials)
    {
        switch (trials)
        {
            case Trials.Easy: return ref trialsFurthestWaveEasy;
            case Trials.Normal: return ref trialsFurthestWaveNormal;
            case Trials.Hard: return ref trialsFurthestWaveHard;
            case Trials.Insane: return ref trialsFurthestWaveInsane;
            default: throw InvalidReference();
        }
    }

    private ref float[]? RecordArray(Trials trials)
    {
        switch (trials)
        {
            case Trials.TimeTrial: return ref trialsTimeTrialRecord;
            case Trials.DamageTrial: return ref trialsDamageTrialRecord;
            default: throw InvalidReference();
        }
    }

    /// <summary>
    /// Covers both a null array and an index past the trimmed end: with { 2, 1 } stored, index 5
    /// gives 0.
    /// </summary>
    private static T ElementOrZero<T>(T[]? array, int index) where T : struct =>
        array != null && ArrayHelpers.ContainsIndex(array, index) ? array[index] : default;

    private static bool EndsWithDefault<T>(T[]? array) => array != null && ArrayHelpers.IsArrayEndingWithDefaultValue(array);

    private static ArgumentException InvalidReference() => new("Invalid value for Trials enum while getting array reference!");

    private static ArgumentException InvalidName() => new("Invalid value for Trials enum while getting array name!");
}
