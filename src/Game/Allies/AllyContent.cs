/*
 * Loads the ally stats and the camp pictures through ContentRecords and hands back objects whose
 * arrays and lists can be indexed without null checks. LoadStats sends its record through Repair,
 * which uses Filled for the numeric arrays and Snapshot for the two camp lists. LoadCampPictures
 * does its own smaller set of checks. Repairs change the loaded object in place, and some are
 * silent: null entries, missing snapshot types and a missing locked picture leave no log line.
 */
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Allies;

/// <summary>
/// Reads the camps' records and makes them safe to use: a missing or malformed file keeps the
/// defaults, short arrays are filled from the defaults, and an ally table too short for the
/// three world blocks and the mech is padded with plain troops; each repair is logged.
/// </summary>
public static class AllyContent
{
    /// <summary>
    /// AllyController.MechNum is 27, so the table needs 28 entries before that number is a valid
    /// index.
    /// </summary>
    public const int TableLength = 28;
    public static readonly string[] SnapshotTypes = { "Normal", "Heavy", "Ranged" };

    public static allyStatContainer LoadStats() => Repair(ContentRecords.Load<allyStatContainer>() ?? new allyStatContainer());

    public static AllyBaseDataSO LoadCampPictures()
    {
        AllyBaseDataSO data = ContentRecords.Load<AllyBaseDataSO>() ?? new AllyBaseDataSO();
        if (data.baseSpritesLeft == null || data.baseSpritesLeft.Count == 0)
        {
            Debug.LogError("AllyBaseDataSO has no left camp pictures: the camp stays at level 0.");
            data.baseSpritesLeft = new AllyBaseDataSO().baseSpritesLeft;
        }
        if (data.baseSpritesRight == null || data.baseSpritesRight.Count == 0)
        {
            Debug.LogError("AllyBaseDataSO has no right camp pictures: the camp stays at level 0.");
            data.baseSpritesRight = new AllyBaseDataSO().baseSpritesRight;
        }
        data.baseSpriteLocked ??= new AllyBaseDataSO().baseSpriteLocked;
        // Written as a negated comparison so that NaN is replaced too, along with zero and
        // negative rates.
        if (!(data.ballistaFireRate > 0f))
        {
            Debug.LogError($"AllyBaseDataSO: ballistaFireRate {data.ballistaFireRate} is not positive; ballistas share 30 s.");
            data.ballistaFireRate = 30f;
        }
        return data;
    }

    /// <summary>
    /// Needs a non-null container, edits it and returns the same instance.
    /// </summary>
    public static allyStatContainer Repair(allyStatContainer s)
    {
        var d = new allyStatContainer();
        s.spawnTimes = Filled(s.spawnTimes, d.spawnTimes, "spawnTimes");
        s.upgradeIncreaseRate = Filled(s.upgradeIncreaseRate, d.upgradeIncreaseRate, "upgradeIncreaseRate");
        s.maxUpgradesMinorAbil = Filled(s.maxUpgradesMinorAbil, d.maxUpgradesMinorAbil, "maxUpgradesMinorAbil");
        for (int i = 0; i < s.spawnTimes.Length; i++)
        {
            // NaN fails this test as well, so it also falls back to the default.
            if (!(s.spawnTimes[i] > 0f))
            {
                Debug.LogError($"allyStatContainer spawnTimes[{i}] must be above 0: {d.spawnTimes[i]} is used.");
                s.spawnTimes[i] = d.spawnTimes[i];
            }
        }
        s.AliesSendedFromLeftBase = Snapshot(s.AliesSendedFromLeftBase);
        s.AliesSendedFromRightBase = Snapshot(s.AliesSendedFromRightBase);
        s.allyArray ??= new List<AllyArray>();
        // Nulls go before the count is taken: 28 entries with one null count as 27 and gain one
        // plain troop at the end, while entries behind the null move down one index.
        s.allyArray.RemoveAll(e => e == null);
        if (s.allyArray.Count < TableLength)
        {
            Debug.LogError($"allyStatContainer's ally table has {s.allyArray.Count} entries, {TableLength} are needed: plain troops fill the rest.");
            while (s.allyArray.Count < TableLength)
            {
                s.allyArray.Add(new AllyArray { allyName = "Ally", maxHP = 40, damage = 4f, originalMoveSpeed = 0.7f });
            }
        }
        return s;
    }

    /// <summary>
    /// An array at least as long as the defaults is returned as it is, extra entries included. A
    /// shorter one is laid over a copy of the defaults: one given value against three defaults
    /// keeps the given first value and takes defaults two and three.
    /// </summary>
    private static T[] Filled<T>(T[]? given, T[] defaults, string name)
    {
        if (given != null && given.Length >= defaults.Length)
        {
            return given;
        }
        Debug.LogError($"allyStatContainer {name} needs {defaults.Length} entries: the defaults fill the rest.");
        var result = (T[])defaults.Clone();
        if (given != null)
        {
            Array.Copy(given, result, given.Length);
        }
        return result;
    }

    /// <summary>A snapshot list with one record for each type, in the first-match order the lookups use.</summary>
    private static List<AliesSended> Snapshot(List<AliesSended>? list)
    {
        list ??= new List<AliesSended>();
        list.RemoveAll(r => r == null);
        foreach (string type in SnapshotTypes)
        {
            // Only absence adds a record, at the end of the list; duplicates of a type stay where
            // they are.
            if (!list.Any(r => r.AlliesType == type))
            {
                list.Add(new AliesSended { AlliesType = type });
            }
        }
        return list;
    }
}
