/*
 * Buys the next level of the shown path when a forge button is tapped. ForgeAbilities reads the
 * path's level afresh, runs the checks of the chosen route, raises the level, takes the payment,
 * redraws through SetPath and then saves. The token route takes tokens plus alien hardware, while
 * the gold route takes one gold price covering both. The checks and the gold price read
 * CurrentNodeIndex instead of taking a level, so it must hold the level being bought before they
 * run, and SetPath moves it on afterwards.
 */
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Base.Forge;

// Forging the shown path's next level: every check first, then one level more, paid and saved.
public partial class TowerForgeUpgradePanel
{
    public const float AlertSeconds = 7f;

    /// <summary>Bound to the token forge button (true) and the gold forge button (false).</summary>
    public void ForgeAbilities(bool forgeForTokens)
    {
        MenuFeedback.Click();
        PlayerData? player = Player;
        // Without a player this is an empty array, and without a tower TowerNum is -1; either way
        // the guard below ends the tap before anything is charged.
        int[] levels = GetCurrentPath();
        if (player == null || towerItem == null || TowerNum < 0 || TowerNum >= levels.Length)
        {
            return;
        }
        // The level of the tap, not of the last redraw: a path completed since shows as such and forges nothing more.
        int level = levels[TowerNum];
        if (level >= MaxLevel)
        {
            SetPath();
            return;
        }
        // The checks and GetCostInGolds price the level in CurrentNodeIndex. If the panel was
        // drawn at level 3 and the path now stands at 4, skipping this would check and charge
        // entry 3 for the fifth level.
        CurrentNodeIndex = level;
        if (!(forgeForTokens ? CanForgeAbilities() : CanForgeAbilityForGold()))
        {
            return;
        }
        // Both prices are taken before SetPath moves CurrentNodeIndex on. After forging from 3 to
        // 4, GetCostInGolds would give the price of entry 4, not the one just paid.
        int tokens = TableAt(Record.tokenCost, level);
        // With 5 tokens and 2 hardware as the level's costs this gives 5 * 20 + 2 * 30 = 160 gold.
        int gold = GetCostInGolds();
        MenuFeedback.Sound("towerMajorUpgrade");
        // GetCurrentPath makes no copy, so this write is what SetPath draws and what is saved
        // further down.
        levels[TowerNum] = level + 1;
        // Reaching the last level plays its own effect in place of the route's, and only then is
        // the tower info text set again.
        if (level + 1 >= MaxLevel)
        {
            Play(FullUpgradedParticle);
            TowerForgePopUp? screen = TowerForgePopUp.Current;
            if (screen != null && screen.TowerForgeInfo != null)
            {
                screen.TowerForgeInfo.SetText(towerItem);
            }
        }
        else
        {
            Play(forgeForTokens ? UpgradeParticle : UpgradeParticleGold);
        }
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (forgeForTokens)
        {
            int category = (int)Category;
            // The amount goes in negative to take the tokens away; the spent counter gets the same
            // amount as a positive number.
            player.SetTowerForgeTokens(category, -tokens);
            player.AddTowerForgeTokensSpent(category, tokens);
            // Hardware is paid separately only here, because the gold price already includes it.
            RemoveAlienHardware(level);
        }
        else
        {
            player.GoldCoins -= gold;
            if (manager != null)
            {
                manager.PlayerSaveCoins();
            }
        }
        // Raised after the level and the payment have changed but before SetPath, so listeners
        // still find CurrentNodeIndex at the level just bought.
        BaseTutorialEvents.RaiseTowerForgeUpgraded();
        if (CurrentPath < UpgradeAnimation.Length && UpgradeAnimation[CurrentPath] != null)
        {
            UpgradeAnimation[CurrentPath]!.PlayFeedbacks();
        }
        MenuFeedback.Event("forge_ability", AnalyticsParameter.Of("TFtokensSpent", tokens), AnalyticsParameter.Of("TFtowerNum", TowerNum));
        SetPath();
        // Without a manager the purchase stands in memory and nothing is written. All three paths
        // are saved whichever of them was forged.
        if (manager != null)
        {
            manager.PlayerSaveTfTokens();
            manager.PlayerSaveTfTokensSpent();
            manager.SaveValue("TFpath1", player.TFpath1);
            manager.SaveValue("TFpath2", player.TFpath2);
            manager.SaveValue("TFpath3", player.TFpath3);
        }
        Debug.Log($"Forged {towerItem.Item.TowerName} path {CurrentPath + 1} to level {level + 1} for " + (forgeForTokens ? $"{tokens} tokens and {AllienHardwareCostInt(level)} alien hardware." : $"{gold} gold."));
    }

    /// <summary>The token route's checks in order: stars, alien hardware, tokens; each refusal shows its alert.</summary>
    public bool CanForgeAbilities()
    {
        // CurrentNodeIndex must already hold the level to buy. Nothing is taken here; the first
        // failing check shows its alert and the later ones are not reached.
        PlayerData? p = Player;
        if (p == null || !EnoughStars(p))
        {
            return false;
        }
        int level = CurrentNodeIndex;
        // Null means an alien tower without a hardware table: the hardware check is skipped, in
        // line with AllienHardwareCostInt giving 0 for it.
        int? hardware = Category != TowerType.Alien ? TableAt(Record.AlienHardwareCostForOtherTowers, level) : AlienTable() is int[] table ? TableAt(table, level) : null;
        if (hardware != null && p.AlienHardware < hardware.Value)
        {
            MenuFeedback.Alert("Not enough Alien Hardware!", AlertSeconds);
            MenuFeedback.Sound(MenuFeedback.WarningAlert);
            return false;
        }
        if (p.GetTowerForgeToken((int)Category) < TableAt(Record.tokenCost, level))
        {
            MenuFeedback.Alert("Not enough " + Category + " Tokens!", AlertSeconds);
            MenuFeedback.Sound(MenuFeedback.WarningAlert);
            return false;
        }
        return true;
    }

    /// <summary>The gold route: the stars, then the gold price.</summary>
    public bool CanForgeAbilityForGold()
    {
        PlayerData? p = Player;
        if (p == null || !EnoughStars(p))
        {
            return false;
        }
        // Tokens and hardware are not looked at, since this price replaces both.
        if (p.GoldCoins < GetCostInGolds())
        {
            MenuFeedback.Alert("You dont have enough Gold Coins!", AlertSeconds);
            return false;
        }
        return true;
    }

    /// <summary>The hardware the price text shows, taken and written (only the write for an alien kind without a table).</summary>
    public void RemoveAlienHardware() => RemoveAlienHardware(CurrentNodeIndex);

    /// <summary>
    /// Takes the level as an argument so the cost does not depend on where CurrentNodeIndex stands.
    /// A cost of 0 leaves the amount unchanged but still saves it.
    /// </summary>
    private void RemoveAlienHardware(int level)
    {
        PlayerData? p = Player;
        if (p == null)
        {
            return;
        }
        p.AlienHardware -= AllienHardwareCostInt(level);
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            manager.PlayerSaveAlienHardware();
        }
    }

    /// <summary>
    /// Shared by both routes, so gold does not get round the star requirement. Having exactly the
    /// required number is enough, and a level past the end of the table requires 0.
    /// </summary>
    private bool EnoughStars(PlayerData p)
    {
        int required = TableAt(Record.starRequirements, CurrentNodeIndex);
        if (p.stars >= required)
        {
            return true;
        }
        MenuFeedback.Alert(required + " Campaign + Trials Stars Required\nCurrent Stars: " + p.stars + " / " + required, AlertSeconds);
        return false;
    }

    private static void Play(ForgeSparks? sparks)
    {
        if (sparks != null)
        {
            sparks.Play();
        }
    }
}
