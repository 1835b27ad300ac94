/*
 * Fills the name, level and experience widgets from the player's state, taking its numbers from
 * PlayerLevelRules. SetPlayerExp is the full refresh and calls the three setters, which can also
 * be called alone, as PopUpProfile does. Each widget is optional, and a missing one is skipped.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Progression.Profile;

/// <summary>The name, level and progress texts and bar that the badge and the profile both show.</summary>
[Serializable]
public sealed class PlayerLevelDisplay
{
    public Text? PlayerNameText;
    public Text? PlayerLevelText;
    public Text? ExperanceLevelText;
    public Image? ExpirianceSlider;

    /// <summary>Nothing until the player's state is in; a stored level outside the table is brought back into it and written.</summary>
    public void SetPlayerExp()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? player = manager != null && manager.IsPlayerInit ? manager.Player : null;
        if (player == null)
        {
            return;
        }
        // Has to come before the setters, because UpdatePlayerXp reads the level from the player
        // again. With a 50-entry table the range is 1 to 49, so 60 becomes 49 and 0 becomes 1.
        int level = PlayerLevelRules.ClampLevel(player.PlayerLevel, Table.Length);
        if (level != player.PlayerLevel)
        {
            player.PlayerLevel = level;
            manager!.PlayerSaveLevel();
        }
        SetName(player.PlayerName ?? "");
        SetPlayerLevel(player.PlayerLevel);
        UpdatePlayerXp(player.Exp);
    }

    public void SetName(string name)
    {
        if (PlayerNameText != null)
        {
            PlayerNameText.text = name;
        }
    }

    public void SetPlayerLevel(int lvl)
    {
        if (PlayerLevelText != null)
        {
            PlayerLevelText.text = lvl.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void UpdatePlayerXp(int experiance)
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? player = manager != null && manager.IsPlayerInit ? manager.Player : null;
        if (player == null)
        {
            return;
        }
        // At level 3 with table totals 100, 300 and 600, experience 450 gives (450 - 300) / (600 -
        // 300) = 0.5, shown as 50.00% and a half-filled bar.
        float progress = PlayerLevelRules.Progress(experiance, player.PlayerLevel, Table);
        if (ExperanceLevelText != null)
        {
            ExperanceLevelText.text = PlayerLevelRules.ProgressText(progress);
        }
        if (ExpirianceSlider != null)
        {
            ExpirianceSlider.fillAmount = progress;
        }
    }

    /// <summary>
    /// Empty while the manager or its table is missing; Progress then returns 0 for any level.
    /// </summary>
    private static int[] Table
    {
        get
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            return manager != null && manager.GameData?.experienceTable != null ? manager.GameData.experienceTable : Array.Empty<int>();
        }
    }
}
