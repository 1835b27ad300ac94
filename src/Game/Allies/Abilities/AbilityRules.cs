using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>Which abilities the player has unlocked and which the level forbids, by ability number.</summary>
public static class AbilityRules
{
    public const int RallyFlagTutorial = 11;

    public static TimeBasedPowerupScriptableObject Record
    {
        get
        {
            ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
            return container != null && container.TimeBasedPowerUpData != null ? container.TimeBasedPowerUpData : Fallback;
        }
    }

    private static readonly TimeBasedPowerupScriptableObject Fallback = new();

    /// <summary>
    /// Campaign levels (by index) counted as won beside the player's own stars: the player bot's
    /// history in a battle started on its own. None in the game.
    /// </summary>
    public static Func<int, bool>? CompletedBesidesPlayer { get; set; }

    /// <summary>The Rome campaign level with this index has been completed at least once.</summary>
    public static bool RomeCompleted(int index)
    {
        PlayerData? p = GameController.Player;
        if (p == null)
        {
            return CompletedBesidesPlayer != null && index >= 0 && CompletedBesidesPlayer(index);
        }
        return index >= 0 && index < p.levelsCompleteRome.Length && p.levelsCompleteRome[index] > 0;
    }

    public static bool IsUnlocked(int type)
    {
        TimeBasedPowerupScriptableObject r = Record;
        return type switch
        {
            TimeBasedAbilities.Bomb => true,
            TimeBasedAbilities.AllySpawnFaster => RomeCompleted(r.AlliesSpawnFasterUnlockLevel) && PlayedTutorial(RallyFlagTutorial),
            TimeBasedAbilities.ConcussionRockets => RomeCompleted(r.ConcussionRocketCooldownUnlockLevel),
            TimeBasedAbilities.AlienRemoveShields => RomeCompleted(r.CurrentAlienShieldPoppingNukeUnlockLevel),
            _ => false,
        };
    }

    public static bool IsLockedForLevel(int type)
    {
        LevelData? level = CurrentLevel();
        allySpawnController spawner = allySpawnController.Instance;
        GameController game = GameController.Instance;
        return type switch
        {
            TimeBasedAbilities.Bomb => level != null && level.TimeBasedAbilityBombLocked,
            TimeBasedAbilities.AllySpawnFaster => (level != null && level.TimeBasedAlliesSpawnFasterLocked)
                || (spawner != null && spawner.blockLeftSend && spawner.blockRightSend)
                || (game != null && game.flyingPlatformMode),
            TimeBasedAbilities.ConcussionRockets => level != null && level.TimeBasedStunBombLocked,
            TimeBasedAbilities.AlienRemoveShields => level != null && level.TimeBasedRemoveShieldFasterLocked,
            _ => false,
        };
    }

    /// <summary>
    /// Without a player, the rally flag's lesson counts as played once its level is won
    /// (the bot's history, see <see cref="CompletedBesidesPlayer"/>).
    /// </summary>
    public static bool PlayedTutorial(int number)
    {
        PlayerData? p = GameController.Player;
        if (p == null)
        {
            return number == RallyFlagTutorial && CompletedBesidesPlayer != null && RomeCompleted(Record.AlliesSpawnFasterUnlockLevel);
        }
        return p.PlayedEventsTutorial.Contains(number);
    }

    public static LevelData? CurrentLevel()
    {
        enemySpawnController spawner = enemySpawnController.Instance;
        if (spawner == null || spawner.lvl < 0 || spawner.lvl >= spawner.levelData.Length)
        {
            return null;
        }
        return spawner.levelData[spawner.lvl];
    }

    public static bool WaveBeingSent
    {
        get
        {
            GameController game = GameController.Instance;
            return game != null && game.sending;
        }
    }
}
