using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.Startup;

/// <summary>The two building states the start-up's lessons ask about, from the player's records.</summary>
public static class BaseStartupRules
{
    /// <summary>The Rome mine is built and holds at least its level's capacity plus the research's extra room.</summary>
    public static bool IsGoldMineFull(PlayerData? p, ScriptableObjectContainer? container)
    {
        BuildingOfficeModel? mine = p != null ? p.GoldMineRome : null;
        if (p == null || mine == null || !mine.IsBuildingConstructed || container == null)
        {
            return false;
        }
        List<RecruitmentLevel> levels = container.RomeGoldMine.LevelList;
        if (mine.CurrentLevel < 0 || mine.CurrentLevel >= levels.Count || levels[mine.CurrentLevel] == null)
        {
            return false;
        }
        return mine.CurrentItems >= levels[mine.CurrentLevel].Capacity + GoldMineExtraCapacity(p);
    }

    /// <summary>The research bonus to the mine's room, straight from the research flags (the highest node wins).</summary>
    public static int GoldMineExtraCapacity(PlayerData p)
    {
        bool[] r = p.researchUnlockedArray;
        bool Has(int node) => node < r.Length && r[node];
        return Has(68) ? 75 : Has(66) ? 50 : Has(64) ? 25 : 0;
    }

    /// <summary>The Austria scavengers' building is built and no trip is under way, or its time has passed.</summary>
    public static bool IsScavReturned(PlayerData? p)
    {
        ScavangerOfficeModel? office = p != null ? p.ScavangerAustria : null;
        if (p == null || office == null || !office.ScavsConstructed)
        {
            return false;
        }
        return !office.ScavsInProgress || p.GetScavangerTimeToReturn() <= 0;
    }
}
