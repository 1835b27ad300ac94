using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The base scene's start-up checks, in their fixed order: first-time lessons, buildings, the other
/// worlds, then (after the base's own panels) the two reminders and id 47. Each gives the first
/// matching id, or <see cref="TutorialTriggers.None"/>.
/// </summary>
public static class TutorialBaseTriggers
{
    /// <summary>What the base knows at start-up besides the player's state.</summary>
    public readonly record struct Situation(int BaseTimeline, bool GoldMineFull, bool ScavengersBack);

    public const int RomeIndexForLootBox = 4;
    public const int RomeIndexForBattleStars = 5;
    public const int StarsForLesson26 = 50;
    public const int SlotForWorldBeaten = 24;

    public static int CheckFTUETutorials(PlayerData p, featureUnlocksByLevel unlocks, Func<int, bool>? isBuilt = null)
    {
        int settingsTimeline = p.UserSettings != null && p.UserSettings.TimeLine is int t ? t : -1;
        (int id, bool when)[] rows =
        {
            (0, true),
            (2, TutorialTriggers.LastPlayed(p) == 1),
            (15, Rome(p, unlocks.unlockGoldMineLevel) && settingsTimeline == Timeline.Rome),
            (16, Rome(p, RomeIndexForLootBox) && settingsTimeline == Timeline.Rome),
            (19, Rome(p, unlocks.unlockTrialsCampaignLevel)),
        };
        return First(p, rows, isBuilt);
    }

    public static int CheckBuildingsTutorials(PlayerData p, featureUnlocksByLevel unlocks, Situation s, Func<int, bool>? isBuilt = null)
    {
        int settingsTimeline = p.UserSettings != null && p.UserSettings.TimeLine is int t ? t : -1;
        (int id, bool when)[] rows =
        {
            (13, Rome(p, unlocks.unlockTowerForge)),
            (14, Rome(p, unlocks.unlockScavengersLevel)),
            (26, p.stars >= StarsForLesson26 && Rome(p, RomeIndexForBattleStars)),
            (50, Rome(p, unlocks.unlockFlyingPlatform) && settingsTimeline == Timeline.Rome),
            (17, s.GoldMineFull && s.BaseTimeline == Timeline.Rome),
            (18, s.ScavengersBack),
        };
        return First(p, rows, isBuilt);
    }

    public static int CheckOtherTutorials(PlayerData p, Situation s, Func<int, bool>? isBuilt = null)
    {
        (int id, bool when)[] rows =
        {
            (46, s.BaseTimeline == Timeline.Rome && Rome(p, SlotForWorldBeaten)),
            (20, s.BaseTimeline == Timeline.Mongolia),
            (21, s.BaseTimeline == Timeline.Mongolia && Slot(p.levelsCompleteMongolia, SlotForWorldBeaten)),
            (22, s.BaseTimeline == Timeline.Greece),
            (23, s.BaseTimeline == Timeline.Greece && Slot(p.levelsCompleteGreece, SlotForWorldBeaten)),
        };
        return First(p, rows, isBuilt);
    }

    /// <summary>The forge and research reminders.</summary>
    public static int CheckReminders(PlayerData p, Func<int, bool>? isBuilt = null)
    {
        (int id, bool when)[] rows =
        {
            (24, p.PlayerLevel >= 15 && p.GetTowerForgeToken((int)Enums.TowerType.Infantry) >= 50),
            (25, p.PlayerLevel >= 10 && p.TechTokens >= 2),
        };
        return First(p, rows, isBuilt);
    }

    /// <summary>The last lesson of the start-up, when no reminder was shown.</summary>
    public static int CheckLastLesson(PlayerData p, Func<int, bool>? isBuilt = null) => First(p, new[] { (47, p.PlayerLevel > 11) }, isBuilt);

    /// <summary>The first matching unplayed id; one whose lesson is not built yet is passed over with a log line.</summary>
    private static int First(PlayerData p, (int id, bool when)[] rows, Func<int, bool>? isBuilt)
    {
        foreach ((int id, bool when) in rows)
        {
            if (!when || TutorialTriggers.Played(p, id))
            {
                continue;
            }
            if (isBuilt == null || isBuilt(id))
            {
                return id;
            }
            Debug.Log($"Base start-up: tutorial {id} is due but not built yet; skipped.");
        }
        return TutorialTriggers.None;
    }

    private static bool Rome(PlayerData p, int index) => TutorialGates.RomeStar(p, index);

    private static bool Slot(int[] stars, int slot) => slot >= 0 && slot < stars.Length && stars[slot] > 0;
}
