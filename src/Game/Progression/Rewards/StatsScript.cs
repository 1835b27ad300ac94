/*
 * Turns the counters of PlayerData into tabbed text and tower rows. stringBuilder starts fresh
 * builders, appends one label, its tabs and a value per line, lets TowerRows fill the rows and
 * name the two leading towers, and ends in outputText, which copies each builder to its label.
 * Counter arrays are read through At, which gives 0 for a null array or an index outside it, so
 * short data shows zeros instead of failing. towerNum, TowerStatsItems and ResearchNodeCount are
 * inputs with empty defaults; until they are set there are no tower rows and research reads zero
 * percent.
 */
using System.Globalization;
using System.Text;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Towers;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Progression.Rewards;

/// <summary>
/// The statistics tab: the player's lifetime counters as seven blocks of text and a row per
/// tower kind, rebuilt from scratch each time the rewards popup shows.
/// </summary>
public class StatsScript : MonoBehaviour
{
    /// <summary>
    /// The seven builders are replaced on each build, not cleared, so a reference taken earlier
    /// keeps the old text.
    /// </summary>
    public StringBuilder generalSb = new();
    public StringBuilder tower1Sb = new();
    public StringBuilder allySb = new();
    public StringBuilder baseSb = new();
    public StringBuilder powerupsSb = new();
    public StringBuilder abilitiesSb = new();
    public StringBuilder treasuresSb = new();
    public Text? generalStats;
    public Text? towerStats;
    public Text? allyStats;
    public Text? baseStats;
    public Text? powerupStats;
    public Text? abilityStats;
    public Text? lootBoxStats;
    public int badgeNum;
    /// <summary>
    /// Refilled by TowerRows with one entry per tower in unlock order, each given just its unlock
    /// level.
    /// </summary>
    public List<towerStringObj> list = new();
    /// <summary>
    /// Row k shows the k-th tower by unlock level. Towers beyond the last row are not displayed but
    /// still compete for favourite and most energy.
    /// </summary>
    public TowerStats[] TowerStatsItems = Array.Empty<TowerStats>();

    /// <summary>The scene's tower catalogue (every kind with its name, icon, category and unlock level).</summary>
    public TowerNumArray[] towerNum = Array.Empty<TowerNumArray>();

    /// <summary>The laboratory's research nodes; 0 while the base has no laboratory screen.</summary>
    public Func<int> ResearchNodeCount = static () => 0;

    /// <summary>
    /// Entry i labels powerupsUsed[i] and takes its tab count from PowerupTabs[i], so the three
    /// must keep one order. Block loops over the labels, and a label without a tab count would
    /// throw.
    /// </summary>
    private static readonly string[] PowerupLabels = { "+1000 Energy: ", "+5000 Energy: ", "+25 Lives: ", "Ammo Drop: ", "Tactical Nuke: ", "Tier C Tower: ", "Tier B Tower: ", "Tier A Tower: ", "Sonic Disruptor: ", "Allied Mech: " };
    /// <summary>
    /// Tab characters between label i and its value, chosen per label; a reworded label may need
    /// another count to stay in column.
    /// </summary>
    private static readonly int[] PowerupTabs = { 3, 3, 4, 4, 3, 4, 4, 4, 4, 4 };
    private static readonly string[] AbilityLabels = { "Bomb: ", "Rally Flag: ", "Concussion Rockets: ", "EMP Nuke: " };
    private static readonly int[] AbilityTabs = { 5, 4, 3, 4 };
    private static readonly string[] BoxLabels = { "Common: ", "Rare: ", "Epic: ", "Legendary: ", "Godlike: " };
    private static readonly int[] BoxTabs = { 4, 5, 5, 4, 5 };

    /// <summary>
    /// Needs a player: without one it returns before replacing any builder, and the labels keep the
    /// text they had.
    /// </summary>
    public void stringBuilder()
    {
        PlayerData? p = BasePlayer.Player;
        if (p == null)
        {
            return;
        }
        generalSb = new StringBuilder();
        tower1Sb = new StringBuilder();
        allySb = new StringBuilder();
        baseSb = new StringBuilder();
        powerupsSb = new StringBuilder();
        abilitiesSb = new StringBuilder();
        treasuresSb = new StringBuilder();

        badgeNum = CountBadges(p);
        Line(generalSb, "Name: ", 5, p.PlayerName ?? "");
        Line(generalSb, "Player Level: ", 4, p.PlayerLevel.ToString(CultureInfo.InvariantCulture));
        Line(generalSb, "Stars: ", 5, N0(p.stars));
        Line(generalSb, "Experience: ", 4, N0(p.Exp));
        Line(generalSb, "Troops Sent To Future: ", 1, N0(p.troopsSentToFuture?.Sum() ?? 0));
        Line(generalSb, "Energy Generated: ", 3, N0(p.energyGenerated));
        Line(generalSb, "Kills: ", 5, N0(p.kills));
        Line(generalSb, "Lives Lost: ", 5, N0(p.livesLost));
        Line(generalSb, "Victories: ", 5, N0(p.victories));
        Line(generalSb, "Defeats: ", 5, N0(p.defeats));
        Line(generalSb, "Challenge Badges: ", 3, N0(badgeNum));

        Line(allySb, "Energy Generated: ", 3, N0(p.alliesEnergyGenerated));
        Line(allySb, "Allies Killed: ", 5, N0(p.alliesDead));
        Line(allySb, "Base Allies Spawned: ", 3, N0(p.alliesSpawnedBase));
        Line(allySb, "Heavy Allies Spawned: ", 1, N0(p.alliesSpawnedHeavy));
        Line(allySb, "Ranged Allies Spawned: ", 1, N0(p.alliesSpawnedRanged));
        Line(allySb, "Total Allies Spawned: ", 3, N0(p.alliesSpawnedBase + p.alliesSpawnedHeavy + p.alliesSpawnedRanged));
        Line(allySb, "Unlocked 2nd Camp: ", 3, N0(p.unlocked2ndCamp));
        Line(allySb, "Camp Upgrades: ", 4, N0(p.campUpgrades));
        Line(allySb, "Camp Super Upgrades: ", 1, N0(p.campSuperUpgrades));
        Line(allySb, "Total Minor Upgrades: ", 2, N0(p.totalAMinorUpgrades));

        int research = p.researchUnlockedArray?.Count(r => r) ?? 0;
        Line(baseSb, "Gold Collected: ", 3, N0(p.goldCollected));
        Line(baseSb, "Hardware Scavenged: ", 2, N0(p.hardwareScavenged));
        Line(baseSb, "Building Upgrades: ", 3, N0(p.buildingUpgrades));
        Line(baseSb, "Research Unlocked: ", 3, N0(research));
        // ResearchPercent casts to float before dividing, so 3 of 12 nodes gives 25 percent and
        // not 0. A node count of 0, the default, takes its own branch and avoids the division.
        Line(baseSb, "Research % Complete: ", 1, ResearchPercent(research, ResearchNodeCount()));

        Line(tower1Sb, "Projectiles Fired: ", 3, N0(p.projectilesFired));
        Line(tower1Sb, "Total Minor Upgrades: ", 2, N0(p.totalTMinorUpgrades));
        Line(tower1Sb, "Total Sale Proceeds: ", 2, N0(p.towerSaleProceeds));
        (string favourite, string mostEnergy) = TowerRows(p);
        // Both names come from the same pass that filled the rows, so this block has to be
        // finished after TowerRows has run.
        Line(tower1Sb, "Favorite Tower: ", 3, favourite);
        Line(tower1Sb, "Most Energy Generated: ", 1, mostEnergy);
        tower1Sb.Append('\n');

        Block(powerupsSb, PowerupLabels, PowerupTabs, p.powerupsUsed);
        Block(abilitiesSb, AbilityLabels, AbilityTabs, p.abilitiesUsed);
        Block(treasuresSb, BoxLabels, BoxTabs, p.lootBoxesOpened);
        outputText();
    }

    /// <summary>
    /// Writes whatever the builders hold now, so they must be filled first; a label that is not
    /// assigned is skipped by Set.
    /// </summary>
    public void outputText()
    {
        Set(generalStats, generalSb);
        Set(allyStats, allySb);
        Set(baseStats, baseSb);
        Set(powerupStats, powerupsSb);
        Set(towerStats, tower1Sb);
        Set(abilityStats, abilitiesSb);
        Set(lootBoxStats, treasuresSb);
    }

    /// <summary>Campaign levels won with their challenge mission (value 4) over the four worlds.</summary>
    public static int CountBadges(PlayerData p) =>
        new[] { p.levelsCompleteRome, p.levelsCompleteMongolia, p.levelsCompleteGreece, p.levelsCompleteAustria }.Sum(world => world?.Count(v => v == 4) ?? 0);

    /// <summary>Research done over the laboratory's nodes, two decimals and a percent sign; 0 without nodes.</summary>
    public static string ResearchPercent(int unlocked, int nodes) =>
        (nodes <= 0 ? 0f : (float)unlocked / nodes * 100f).ToString("F2", CultureInfo.CurrentCulture) + "%";

    /// <summary>The rows in unlock order; the names of the most placed tower and of the one of most energy ("" when none).</summary>
    private (string Favourite, string MostEnergy) TowerRows(PlayerData p)
    {
        list.Clear();
        // Null entries are dropped before the sort reads their level. OrderBy is stable, so towers
        // unlocked at the same level keep their catalogue order.
        TowerNumArray[] towers = towerNum.Where(t => t != null).OrderBy(t => t.levelRequired).ToArray();
        string favourite = "";
        string mostEnergy = "";
        int mostPlaced = 0;
        int mostGenerated = 0;
        for (int k = 0; k < towers.Length; k++)
        {
            TowerNumArray tower = towers[k];
            // The player's counters are indexed by the tower's own number, the rows by the sorted
            // position k. Mixing the two would show one tower's figures under another's name.
            int n = tower.towerNum;
            int placed = At(p.timesPlaced, n);
            int energy = At(p.towersEnergyGenerated, n);
            if (k < TowerStatsItems.Length && TowerStatsItems[k] != null)
            {
                TowerStatsItems[k].PopulateTowerItem(Icon(tower), tower.TowerType, tower.TowerName,
                    "Times Purchased: " + N0(placed), "Energy Generated: " + N0(energy), "Path 1 Upgrades: " + N0(At(p.path1Upgrades, n)),
                    "Path 2 Upgrades: " + N0(At(p.path2Upgrades, n)), "Path 3 Upgrades: " + N0(At(p.path3Upgrades, n)), "Super Upgrades: " + N0(At(p.superUpgrades, n)));
            }
            // The comparison is strict and starts from 0. With 7, 9 and 9 placed, the second tower
            // wins and the third does not replace it; with none placed the name stays empty.
            if (placed > mostPlaced)
            {
                mostPlaced = placed;
                favourite = tower.TowerName;
            }
            if (energy > mostGenerated)
            {
                mostGenerated = energy;
                mostEnergy = tower.TowerName;
            }
            list.Add(new towerStringObj { towerLvl = tower.levelRequired });
        }
        return (favourite, mostEnergy);
    }

    private static Sprite? Icon(TowerNumArray tower) => Pictures.Exists(tower.TowerIcon) ? Pictures.GetSprite(tower.TowerIcon) : null;

    /// <summary>
    /// The labels decide the number of lines, not the values: if lootBoxesOpened held 3 numbers,
    /// Legendary and Godlike would read 0, and a sixth number would not appear.
    /// </summary>
    private static void Block(StringBuilder sb, string[] labels, int[] tabs, int[]? values)
    {
        for (int i = 0; i < labels.Length; i++)
        {
            Line(sb, labels[i], tabs[i], N0(At(values, i)));
        }
    }

    private static void Line(StringBuilder sb, string label, int tabs, string value) => sb.Append(label).Append('\t', tabs).Append(value).Append('\n');

    /// <summary>
    /// Groups thousands by the current culture: 12345 reads 12,345 under en-US.
    /// </summary>
    private static string N0(int value) => value.ToString("N0", CultureInfo.CurrentCulture);

    private static int At(int[]? values, int i) => values != null && i >= 0 && i < values.Length ? values[i] : 0;

    private static void Set(Text? text, StringBuilder sb)
    {
        if (text != null)
        {
            text.text = sb.ToString();
        }
    }
}
