namespace Revoduvev.Game.Data;

// Home-base records read by the reminders and the platform mode.
public sealed partial class PlayerData
{
    /// <summary>
    /// Seconds until the scavengers return: the trip time of the office's level minus the time
    /// since they left, on the game clock; negative once they are back. 0 when the office, its
    /// level data or the clock is missing.
    /// </summary>
    public double GetScavangerTimeToReturn()
    {
        IGameClock? clock = PlayerServices.Clock;
        float? tripMinutes = ScavangerAustria == null ? null : PlayerServices.Content?.ScavengerTripMinutes(ScavangerAustria.CurrentLevel);
        if (clock == null || tripMinutes == null)
        {
            return 0;
        }
        double elapsed = TimeSpan.FromTicks(clock.CurrentTime.Ticks - ScavangerAustria!.StartedSendedScavs).TotalSeconds;
        return tripMinutes.Value * 60.0 - elapsed;
    }

    /// <summary>
    /// The flying-platform record. When there is none, a caller that is going to write gets a
    /// new default record that is kept; a caller that only reads gets defaults that are not.
    /// A writer also gets the per-tower statistics grown to every tower kind, so a short stored
    /// array still counts the battles to come.
    /// </summary>
    public FlyingPlatformModel GetPlatformData(bool goingToWriteData)
    {
        if (FlyingPlatform != null)
        {
            if (goingToWriteData)
            {
                FlyingPlatform.GrowPerTowerStatistics();
            }
            return FlyingPlatform;
        }
        if (!goingToWriteData)
        {
            return new FlyingPlatformModel();
        }
        Debug.Log("Instantiating flying platform data!");
        FlyingPlatform = new FlyingPlatformModel();
        return FlyingPlatform;
    }
}
