/*
 * Guards the shipped tower catalogue rather than any screen: unlock levels and gold prices must
 * agree with what the texts, the tutorial and the battle assume about them. The catalogue is
 * loaded once and only read.
 */
using Revoduvev.Game.Base.Towers;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.UI.Battle.BuyBar;

namespace Revoduvev.Game.Tests.Base.Towers;

/// <summary>The catalogue's unlock content: every kind is either won on one campaign level or sold for gold, and its texts can name it.</summary>
public sealed class TowerUnlockContentTests
{
    /// <summary>
    /// Entries are looked up by tower number below, so their order in the catalogue matters. A
    /// failed load would break every test of the class.
    /// </summary>
    private static readonly TowerNumArray[] Kinds = ContentRecords.Load<TowerCatalogue>()!.towerNum;

    [Fact]
    public void Every_kind_is_won_on_a_campaign_level_or_sold_for_gold_never_both()
    {
        Assert.Equal(26, Kinds.Length);
        foreach (TowerNumArray k in Kinds)
        {
            if (k.levelRequired == TowerIndexTexts.SoldForGold)
            {
                // NotForSale works as a marker price, so a real price must lie above 0 and below
                // it.
                Assert.True(k.unlockNowCost is > 0 and < towerButtonManager.NotForSale, $"{k.TowerName}: sold for gold needs a gold price");
            }
            else
            {
                Assert.Equal(towerButtonManager.NotForSale, k.unlockNowCost);
                // The texts name Rome's levels, and Mongolia's only for the tank and the plasma tower.
                bool mongolia = k.towerNum is TowerNumber.Tank or TowerNumber.AlienPlasma;
                // Rome holds 1 to 35 and Mongolia 36 to 70 in one running count.
                Assert.True(mongolia ? k.levelRequired is > 35 and <= 70 : k.levelRequired is >= 1 and <= 35, $"{k.TowerName}: level {k.levelRequired}");
            }
        }
        // No two kinds may share a level, so winning one unlocks at most one tower.
        int[] levels = Kinds.Where(k => k.levelRequired != TowerIndexTexts.SoldForGold).Select(k => k.levelRequired).ToArray();
        Assert.Equal(levels.Length, levels.Distinct().Count());
    }

    [Fact]
    public void The_shotgun_lessons_gold_buys_the_shotgun()
    {
        TowerNumArray shotgun = Kinds[TowerNumber.Shotgun];
        Assert.Equal(TowerIndexTexts.SoldForGold, shotgun.levelRequired);
        // The gold the lesson hands out must cover the price, or the player could not finish it.
        Assert.True(shotgun.unlockNowCost <= Revoduvev.Game.Tutorial.TutorialItemBuyShotgunTowerController.GoldGiven);
    }

    [Fact]
    public void The_battle_learns_each_kinds_unlock_level_by_tower_number()
    {
        int[] levels = BattleScene.TowerUnlockLevels();
        Assert.Equal(Kinds.Length, levels.Length);
        // 40 is the running count that the unlock text shows as Mongolia 5.
        Assert.Equal(40, levels[TowerNumber.Tank]);
        Assert.Equal(TowerIndexTexts.SoldForGold, levels[TowerNumber.Shotgun]);
    }
}
