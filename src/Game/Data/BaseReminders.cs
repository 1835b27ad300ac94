namespace Revoduvev.Game.Data;

/// <summary>
/// The home-base reminders scheduled when the game goes to the background, measured on the game
/// clock: scavengers back, gold mine full, daily reward ready, platform refuelled, in that order.
/// Only reminders with a delay above zero are planned.
/// </summary>
public static class BaseReminders
{
    public const int ScavengersEntry = 0;
    public const int DailyRewardEntry = 2;
    public const int LaboratoryEntry = 3;
    public const int RefuelEntry = 4;
    public const int GoldMineEntry = 5;

    /// <summary>The level whose stars mark the first world's opening levels as beaten (slot 9 of Rome).</summary>
    public const int FirstLevelBeatenIndex = 9;

    public static List<BaseReminder> Plan(PlayerData player, DateTime now)
    {
        var plan = new List<BaseReminder>();
        bool firstLevelBeaten = HasStar(player.levelsCompleteRome, FirstLevelBeatenIndex);

        ScavangerOfficeModel? office = player.ScavangerAustria;
        if (office != null && office.ScavsInProgress && office.ScavsConstructed && firstLevelBeaten)
        {
            Add(plan, ScavengersEntry, TimeSpan.FromSeconds(player.GetScavangerTimeToReturn()));
        }

        TimeSpan? mine = GoldMineDelay(player, now);
        if (mine != null)
        {
            Add(plan, GoldMineEntry, mine.Value);
        }

        DailyRewardsModel? daily = player.DailyRewards;
        if (daily != null && daily.InProgress && firstLevelBeaten)
        {
            Add(plan, DailyRewardEntry, TimeSpan.FromTicks(daily.FinishedTimeReward - now.Ticks));
        }

        FlyingPlatformModel platform = player.GetPlatformData(false);
        if (platform.fuel == 0 && firstLevelBeaten)
        {
            Add(plan, RefuelEntry, TimeSpan.FromTicks(platform.cooldownEndTime - now.Ticks));
        }
        return plan;
    }

    /// <summary>The mine's capacity at its level plus the research bonus; 0 without a mine or its level data.</summary>
    public static int GetGoldMineCapacity(PlayerData player)
    {
        BuildingOfficeModel? mine = player.GoldMineRome;
        GoldMineLevelData? level = mine == null ? null : PlayerServices.Content?.GoldMineLevel(mine.CurrentLevel);
        return (level?.Capacity ?? 0) + PlayerServices.GoldMineExtraCapacity(player);
    }

    public static bool IsGoldMineFull(PlayerData player) =>
        player.GoldMineRome != null && player.GoldMineRome.CurrentItems >= GetGoldMineCapacity(player);

    /// <summary>
    /// Time until the open, built, not yet full mine is full: the gold missing at its hourly
    /// rate, counted from its last accrual. Computed in floating point, so a rate below 60 an
    /// hour neither divides by zero nor truncates; a mine that produces nothing has no reminder.
    /// </summary>
    private static TimeSpan? GoldMineDelay(PlayerData player, DateTime now)
    {
        BuildingOfficeModel? mine = player.GoldMineRome;
        IPlayerContent? content = PlayerServices.Content;
        if (mine == null || content == null || !HasStar(player.levelsCompleteRome, content.UnlockGoldMineLevel)
            || !mine.IsBuildingConstructed || IsGoldMineFull(player))
        {
            return null;
        }
        GoldMineLevelData? level = content.GoldMineLevel(mine.CurrentLevel);
        if (level == null || level.Value.Rate <= 0)
        {
            return null;
        }
        double minutes = (GetGoldMineCapacity(player) - mine.CurrentItems) * 60.0 / level.Value.Rate;
        DateTime full = new DateTime(mine.LastSavedTroopTime).AddMinutes(minutes);
        return full - now;
    }

    private static void Add(List<BaseReminder> plan, int entry, TimeSpan delay)
    {
        if (delay > TimeSpan.Zero)
        {
            plan.Add(new BaseReminder(entry, delay));
        }
    }

    private static bool HasStar(int[]? stars, int index) => stars != null && index >= 0 && index < stars.Length && stars[index] > 0;
}
