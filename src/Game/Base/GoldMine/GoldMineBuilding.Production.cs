using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.GoldMine;

// Production: the catch-up over a gap and the per-second step. Both derive everything from the
// pair (coins stored, start of the current interval), so nothing needs writing here.
public partial class GoldMineBuilding
{
    /// <summary>At construction: nothing stored and the first interval starting now (an unset clock would fill it at once).</summary>
    public static void StartProduction(BuildingOfficeModel record)
    {
        record.CurrentItems = 0;
        record.LastSavedTroopTime = Now().Ticks;
    }

    /// <summary>Coins for the whole intervals of <paramref name="elapsed"/>; the part of an interval already spent is kept.</summary>
    public void AddGoldOnStart(TimeSpan elapsed)
    {
        BuildingOfficeModel? record = Record;
        if (record == null || !IsUnlocked())
        {
            return;
        }
        int capacity = Capacity();
        if (record.CurrentItems >= capacity)
        {
            return;
        }
        double minutes = elapsed.TotalMinutes;
        float interval = Interval();
        if (minutes < interval)
        {
            return;
        }
        // A long gap can hold more coins than an int; the mine only needs to know it is full.
        long coins = (long)((float)minutes / interval);
        if (coins > 0)
        {
            record.CurrentItems = (int)Math.Min(record.CurrentItems + coins, int.MaxValue);
        }
        if (record.CurrentItems > capacity)
        {
            record.CurrentItems = capacity;
        }
        float spent = MathF.Abs((float)minutes) % interval;
        record.LastSavedTroopTime = (Now() - TimeSpan.FromMinutes(spent)).Ticks;
    }

    /// <summary>Once per clock second while the mine is open.</summary>
    public void InGameTimer()
    {
        if (!IsUnlocked())
        {
            return;
        }
        AddGoldPerTime();
        SetBuildingNotification();
        SetProgressBar();
    }

    /// <summary>At most one coin per second; the seconds beyond the interval are dropped.</summary>
    public void AddGoldPerTime()
    {
        BuildingOfficeModel? record = Record;
        if (record == null || record.CurrentItems >= Capacity())
        {
            return;
        }
        DateTime now = Now();
        double seconds = (now - Moment(record.LastSavedTroopTime)).TotalSeconds;
        if (seconds < Interval() * 60f)
        {
            return;
        }
        record.CurrentItems += 1;
        record.LastSavedTroopTime = now.Ticks;
        RaiseGoldAdded();
    }

    /// <summary>Stored coins above a capacity that shrank are cut to it (before the popup shows them).</summary>
    public void SetGoldMineItems()
    {
        BuildingOfficeModel? record = Record;
        int capacity = Capacity();
        if (record != null && record.CurrentItems >= capacity)
        {
            record.CurrentItems = capacity;
        }
    }
}
