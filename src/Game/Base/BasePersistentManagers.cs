/*
 * Creates the clock and daily challenge objects if they do not exist yet, and hooks the base into
 * the shell, towers and player services. Build can be called repeatedly, since each half is
 * skipped once its instance exists.
 */
using Revoduvev.Game.App;
using Revoduvev.Game.Base.Buildings;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Base.Daily;
using Revoduvev.Game.Base.Research;
using Revoduvev.Game.Data;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Base;

/// <summary>The base's long-lived parts: the game clock, the daily challenge and its cloud access, and the buildings' reset.</summary>
public static class BasePersistentManagers
{
    public static void Build()
    {
        if (BaseTimeController.Instance == null)
        {
            new GameObject("BaseTimeController").AddComponent<BaseTimeController>();
            // The type test prevents wrapping the wrapper again, which would run its own steps
            // twice per call. The previous neighbours go inside, so their behaviour is kept.
            if (ShellServices.Neighbours is not BaseShellNeighbours)
            {
                ShellServices.Neighbours = new BaseShellNeighbours(ShellServices.Neighbours);
            }
            if (TowerNeighbours.Current is not ResearchTowerNeighbours)
            {
                TowerNeighbours.Current = new ResearchTowerNeighbours(TowerNeighbours.Current);
            }
            // The player is looked up when the reset runs, not captured here.
            PlayerServices.RewriteBuildingsData = static () => BuildingManager.Rewrite(BasePlayer.Player);
        }
        if (DataDailyChallenge.Instance == null)
        {
            new GameObject("DataDailyChallenge").AddComponent<DataDailyChallenge>();
            // Only the inert cloud is replaced; any other implementation already installed stays.
            if (DataDailyChallenge.Cloud is InertDailyChallengeCloud)
            {
                DataDailyChallenge.Cloud = new ManagedDailyChallengeCloud();
            }
        }
    }
}
