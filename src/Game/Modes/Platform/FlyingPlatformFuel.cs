using Revoduvev.Game.Data;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>
/// The fuel cycle on the base clock: one unit comes back once the cooldown is over and the tank
/// is empty; the bar shows the cooldown's progress and a free run by advert is offered at most
/// once a calendar day with no fuel.
/// </summary>
public static class FlyingPlatformFuel
{
    /// <summary>What the building shows after a refuel check: the bar's progress (0..1) and the time left, when it waits.</summary>
    public readonly record struct Refuel(float fill, TimeSpan? timeLeft, bool added);

    /// <summary>The refuel check; adds the unit to the record (the caller saves it).</summary>
    public static Refuel UpdateWaitBarAndAddFuel(FlyingPlatformModel record, DateTime now)
    {
        if (record.fuel > 0)
        {
            return new Refuel(1f, null, false);
        }
        DateTime end = Moment(record.cooldownEndTime);
        if (now > end)
        {
            record.fuel += 1;
            return new Refuel(1f, null, true);
        }
        DateTime start = Moment(record.cooldownStartTime);
        double span = (end - start).TotalSeconds;
        float fill = span > 0d ? (float)((now - start).TotalSeconds / span) : 1f;
        return new Refuel(fill, end - now, false);
    }

    /// <summary>The bar never looks empty or quite full while it waits: 10 % to 90 %.</summary>
    public static float LoadingFill(float fill) => 0.1f + 0.8f * Math.Clamp(fill, 0f, 1f);

    /// <summary>No fuel, no advert watched yet on this calendar day, and an advert ready.</summary>
    public static bool ShouldShowWatchAdRefuelButton(FlyingPlatformModel record, DateTime today, bool adReady) =>
        record.fuel <= 0 && Moment(record.refuelAdLastWatchedTime).Date < today.Date && adReady;

    /// <summary>The fuel as the menus show it: red at 0.</summary>
    public static string FuelText(int fuel) => fuel == 0 ? "<color=#FF4343>" + fuel + "</color>" : fuel.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Ticks outside the calendar (a damaged record) count as its ends.</summary>
    public static DateTime Moment(long ticks) => new(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));

    /// <summary>Rome always; Austria, Mongolia and Greece once their first campaign level is won.</summary>
    public static bool IsWorldUnlocked(PlayerData? player, int world)
    {
        int[]? stars = world switch
        {
            Core.Timeline.Austria => player?.levelsCompleteAustria,
            Core.Timeline.Mongolia => player?.levelsCompleteMongolia,
            Core.Timeline.Greece => player?.levelsCompleteGreece,
            _ => null,
        };
        return world is not (Core.Timeline.Austria or Core.Timeline.Mongolia or Core.Timeline.Greece) || (stars is { Length: > 0 } && stars[0] > 0);
    }

    /// <summary>No platform game started and campaign level index 2 won.</summary>
    public static bool ShouldPlayFirstTimeFlyingPlatform(PlayerData? player) =>
        player != null && player.GetPlatformData(false).gamesStarted <= 0 && player.GetCampaignStar(2) >= 1;

    /// <summary>A stored skin the player does not own (or outside the owned list) goes back to 0.</summary>
    public static int OwnedSkinOrZero(FlyingPlatformModel record, int stored) =>
        stored >= 0 && record.ownedSkins != null && stored < record.ownedSkins.Length && record.ownedSkins[stored] == 1 ? stored : 0;
}
