using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// Which tutorial a battle's start offers, by level, mode and progress. Each rule gives an id, or
/// <see cref="None"/>; the caller shows it through <see cref="TutorialController.ShowTutorial"/>.
/// </summary>
public static class TutorialTriggers
{
    public const int None = -1;

    /// <summary>The battle-start choice: three fixed levels, then the table of the other levels.</summary>
    public static int CheckForTutorial(PlayerData? p, int gameLevel, bool endless, int endlessMode, TimeBasedPowerupScriptableObject abilities) =>
        gameLevel switch
        {
            0 => 1,
            1 => 4,
            3 => 9,
            _ => GetTutorialsOnStartGame(p, gameLevel, endless, endlessMode, abilities),
        };

    /// <summary>The first row that matches for a level other than 0, 1 and 3.</summary>
    public static int GetTutorialsOnStartGame(PlayerData? p, int gameLevel, bool endless, int endlessMode, TimeBasedPowerupScriptableObject abilities)
    {
        (int id, bool when)[] rows =
        {
            (27, gameLevel == 5),
            (48, gameLevel == 6),
            (54, gameLevel == 7),
            (52, gameLevel == abilities.ConcussionRocketCooldownUnlockLevel + 1),
            (39, gameLevel == 13),
            (31, gameLevel == 18),
            (53, gameLevel == abilities.CurrentAlienShieldPoppingNukeUnlockLevel + 1),
            (45, gameLevel == 35),
        };
        foreach ((int id, bool when) in rows)
        {
            if (when && !Played(p, id))
            {
                return id;
            }
        }
        for (int m = 0; m <= (int)Enums.Trials.DamageTrial; m++)
        {
            int id = 33 + m;
            if (endless && endlessMode == m && !Played(p, id))
            {
                return id;
            }
        }
        return None;
    }

    public static bool Played(PlayerData? p, int id) => p != null && p.PlayedEventsTutorial.Contains(id);

    public static int LastPlayed(PlayerData? p) => p != null && p.PlayedEventsTutorial.Count > 0 ? p.PlayedEventsTutorial[^1] : None;
}
