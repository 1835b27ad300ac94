/*
 * Turns experience gains into player levels during a battle. OnExpChange leads to LevelUpIfShould,
 * which asks ShouldLevelUp, raises the level by one, has AddLevelUpRewards grant and save the
 * rewards, and then queues the popup or pauses play to show it. It ends by raising the experience
 * event again, and the chain stops once the next threshold is out of reach. Victory switches on
 * usePopupQueueForPlayerLevelUp, which decides between queue and immediate popup.
 */
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>Player level-ups during the battle: the test on every experience change and each level's rewards.</summary>
public partial class GameController
{
    /// <summary>
    /// The argument is ignored; the test reads the player's stored experience.
    /// </summary>
    public void OnExpChange(int xp) => LevelUpIfShould();

    /// <summary>The experience reaches the current level's threshold and the level is below the table's highest.</summary>
    public bool ShouldLevelUp()
    {
        PlayerData? p = Player;
        int[]? table = ExperienceTable();
        // With a table of 3 entries, levels 1 and 2 can still rise and level 3 is the top, so the
        // last entry is never compared.
        if (p == null || table == null || p.PlayerLevel < 1 || p.PlayerLevel >= table.Length)
        {
            return false;
        }
        // Reaching the threshold exactly is enough. Levelling up subtracts nothing, so the entries
        // are compared with total experience, not with experience since the last level.
        return p.Exp >= table[p.PlayerLevel - 1];
    }

    /// <summary>
    /// One level-up when due; raising the experience event afterwards runs the test again, so a gain
    /// worth several levels grants them one after another.
    /// </summary>
    public void LevelUpIfShould()
    {
        if (!ShouldLevelUp())
        {
            // Cleared only when no level is due, so the queue setting holds through a run of
            // several level-ups.
            usePopupQueueForPlayerLevelUp = false;
            return;
        }
        PlayerData p = Player!;
        PlayerDataManager manager = PlayerDataManager.Instance;
        // Must come before AddLevelUpRewards, which takes the level to reward from this field.
        p.PlayerLevel += 1;
        OutcomeServices.Neighbours.SavePlayerLevel(p.PlayerLevel);
        manager.PlayerSaveLevel();
        LevelUpRewards rewards = AddLevelUpRewards();
        if (usePopupQueueForPlayerLevelUp)
        {
            OutcomeServices.Popups.QueueLevelUp(rewards);
        }
        else
        {
            OutcomeServices.Popups.PauseGameplay();
            OutcomeServices.Popups.ShowLevelUpNow(rewards);
        }
        OutcomeServices.Popups.RefreshTowerButtons();
        BattleAnalytics.Log("level_up", ("newPlayerLevel", p.PlayerLevel));
        GameCommunicationManager.RaiseOnExperianceChange(p.Exp);
    }

    /// <summary>Grants and returns the rewards of the level just reached.</summary>
    public LevelUpRewards AddLevelUpRewards()
    {
        // Keeps no record of levels already rewarded, so a second call at the same level grants
        // everything again.
        PlayerData p = Player!;
        PlayerDataManager manager = PlayerDataManager.Instance;
        int level = p.PlayerLevel;
        var rewards = new LevelUpRewards();
        ScriptableObjectContainer? content = ContentOrNull();
        List<int> goldList = content != null ? content.LevelUpDescriptions.GoldAmountToReciveOnLevelUp : new List<int>();
        rewards.Gold = LevelUpRules.Gold(level, goldList, Random.Range);
        p.GoldCoins += rewards.Gold;
        manager.PlayerSaveCoins();
        // Even levels alone bring a tech token: level 6 does, level 7 does not.
        if (level % 2 == 0)
        {
            p.TechTokens += 1;
            manager.PlayerSaveTechTokens();
            rewards.techTokens = 1;
        }
        int tokens = LevelUpRules.ForgeTokens(level);
        if (tokens > 0)
        {
            int category = LevelUpRules.ForgeCategory(Random.Range(1, 27));
            p.SetTowerForgeTokens(category, tokens);
            // Only fills in the returned record for the popup; the player's tokens were already
            // changed above.
            switch (category)
            {
                case 0: rewards.forgeTokensInfantry = tokens; break;
                case 1: rewards.forgeTokensSupport = tokens; break;
                case 2: rewards.forgeTokensBombardment = tokens; break;
                default: rewards.forgeTokensAlien = tokens; break;
            }
            manager.PlayerSaveTfTokens();
        }
        return rewards;
    }

    /// <summary>
    /// The battle's own table comes first, then the data manager's. Null when neither has one, and
    /// then no level-up happens.
    /// </summary>
    private int[]? ExperienceTable()
    {
        if (gameData?.experienceTable != null)
        {
            return gameData.experienceTable;
        }
        PlayerDataManager? manager = PlayerDataManager.Instance;
        return manager != null ? manager.GameData?.experienceTable : null;
    }
}
