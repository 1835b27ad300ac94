using System.Globalization;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.Forge;

// The next level's prices: tokens of the category, alien hardware for some levels, or gold for both.
public partial class TowerForgeUpgradePanel
{
    public const int GoldPerToken = 20;
    public const int GoldPerHardware = 30;

    /// <summary>The token icon of the category in the token price's icon sheet.</summary>
    public string PriceIcon() => Category switch
    {
        TowerType.Infantry => "<sprite=3>",
        TowerType.Supply => "<sprite=4>",
        TowerType.Bombardment => "<sprite=2>",
        TowerType.Alien => "<sprite=1>",
        _ => "<sprite=0>",
    };

    /// <summary>The alien hardware a level costs: other towers only from 1 up, the alien kinds by their own table.</summary>
    public int AllienHardwareCostInt(int level)
    {
        if (Category != TowerType.Alien)
        {
            int cost = TableAt(Record.AlienHardwareCostForOtherTowers, level);
            return cost >= 1 ? cost : 0;
        }
        int[]? table = AlienTable();
        return table != null ? TableAt(table, level) : 0;
    }

    /// <summary>The price text's hardware part: none for other towers below 1, always for the alien kinds.</summary>
    public string AlienHardwareCost(int level)
    {
        if (Category != TowerType.Alien)
        {
            int cost = TableAt(Record.AlienHardwareCostForOtherTowers, level);
            return cost < 1 ? "" : " " + cost.ToString(CultureInfo.InvariantCulture) + " <sprite=0>";
        }
        int[]? table = AlienTable();
        return table == null ? "" : " " + TableAt(table, level).ToString(CultureInfo.InvariantCulture) + " <sprite=0>";
    }

    /// <summary>Gold instead of the tokens and the hardware of the shown level.</summary>
    public int GetCostInGolds() => TableAt(Record.tokenCost, CurrentNodeIndex) * GoldPerToken + AllienHardwareCostInt(CurrentNodeIndex) * GoldPerHardware;

    /// <summary>"Stars required: have/needed", red while short; a level that needs none says 0.</summary>
    public string RequiredStars()
    {
        int required = TableAt(Record.starRequirements, CurrentNodeIndex);
        int stars = Player?.stars ?? 0;
        if (required <= 0)
        {
            return "<size=36><color=" + ColorHelpers.ColorToHex(ColorHelpers.ActiveTextColorTowerPanels) + ">Stars required: 0</color></size>";
        }
        string color = ColorHelpers.ColorToHex(stars < required ? ColorHelpers.InsufficientResourcesColor : ColorHelpers.ActiveTextColorTowerPanels);
        return string.Format(CultureInfo.InvariantCulture, "<size=36><color={0}>Stars required: {1}/{2}</color></size>", color, stars, required);
    }

    /// <summary>The hardware table of an alien kind by its tower number; none for another number.</summary>
    private int[]? AlienTable() => TowerNum switch
    {
        TowerNumber.AlienPlasma => Record.AlienHardwareCostForPlasmaTower,
        TowerNumber.AlienLaser => Record.AlienHardwareCostForLaserTower,
        TowerNumber.AlienPoison => Record.AlienHardwareCostForPoisonTower,
        TowerNumber.AlienOmega => Record.AlienHardwareCostForOmegaTower,
        _ => null,
    };

    /// <summary>A table's entry; 0 past its end (the record's gate keeps levels 0-9 in every table).</summary>
    private static int TableAt(int[]? table, int level) => table != null && level >= 0 && level < table.Length ? table[level] : 0;
}
