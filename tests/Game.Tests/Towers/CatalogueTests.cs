/*
 * Checks the tower content and the pricing rules built on it. Some tests read the JSON under
 * assets/Content and verify its shape, so an edit to that data can fail them without any code
 * change. Others build a small catalogue or tower in memory and install a made-up forge table
 * through TowerForge.Override. That override is static, so each test that sets it clears it again
 * in a finally block.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Towers;

public class CatalogueTests : BattleTestBase
{
    private static T Read<T>(string file) where T : class =>
        GameJson.FromJson<T>(File.ReadAllText(Path.Combine(RepoPaths.Assets, "Content", file)))!;

    [Fact]
    public void TheCatalogueHoldsEveryKindWithItsSlotsPricesAndPictures()
    {
        TowerCatalogue catalogue = Read<TowerCatalogue>("TowerCatalogue.json");

        Assert.Equal(26, catalogue.towerNum.Length);
        for (int k = 0; k < 26; k++)
        {
            TowerNumArray e = catalogue.towerNum[k];
            // Position and number must agree, because code such as the pricing test below reaches
            // a kind by indexing towerNum with its number.
            Assert.Equal(k, e.towerNum);
            Assert.Equal(NameHelpers.GetTowerName(k), e.TowerName);
            Assert.True(e.towerCost > 0 && e.towerCost <= 1200, e.TowerName);
            Assert.Equal(6, e.abilityNum.Length);
            // Only the first three of the six slots are held to four tiers; the next check pairs
            // each tier with its successor, so equal neighbouring costs fail as well.
            Assert.All(e.abilityNum.Take(3), slot => Assert.Equal(4, slot.upgadeNum.Length));
            // Each tier of a major path costs more than the one before.
            Assert.All(e.abilityNum.Take(3), slot => Assert.True(slot.upgadeNum.Zip(slot.upgadeNum.Skip(1)).All(p => p.First.cost < p.Second.cost)));
            Assert.True(File.Exists(Path.Combine(RepoPaths.Assets, "Art", e.BaseSprite + ".svg")), e.BaseSprite);
            Assert.True(File.Exists(Path.Combine(RepoPaths.Assets, "Art", e.TurretSprite + ".svg")), e.TurretSprite);
        }
        // The first tower is affordable with the first level's starting energy.
        Assert.True(catalogue.towerNum.Min(e => e.towerCost) <= 500);
    }

    [Fact]
    public void EveryForgePathStartsAtItsNeutralValue()
    {
        towerForgeAbilities forge = Read<towerForgeAbilities>("towerForgeAbilities.json");

        Assert.Equal(26, forge.TowersList.Count);
        foreach (TFtowers kind in forge.TowersList)
        {
            for (int path = 1; path <= 3; path++)
            {
                // Eleven entries are level 0 plus ten upgrades. Entry 0 must equal the neutral
                // value, so that a path nobody has levelled changes nothing.
                Assert.Equal(11, kind.Path(path).Count);
                Assert.Equal(kind.Neutral(path), kind.Path(path)[0].amount);
            }
        }
    }

    /// <summary>
    /// The first case depends on single precision. 0.855f is slightly above 0.855, so a double
    /// product would be about 855.00002 and round up to 856, while the float product rounds to
    /// exactly 855 first. In the second case the product is about 855.5, which rounds up to 856.
    /// </summary>
    [Theory]
    [InlineData(1000, 0.855f, 855)]
    [InlineData(1000, 0.8555f, 856)]
    [InlineData(450, 1f, 450)]
    public void ForgePricesRoundUpTheSinglePrecisionProduct(int price, float factor, int expected) =>
        Assert.Equal(expected, TowerForge.CeilPrice(price, factor));

    /// <summary>
    /// Builds a table for all 26 kinds in which paths 1 and 2 stay at 1 on every level and path 3
    /// jumps to path3Top from level 1 on. A price change in a test can therefore come only from
    /// path3Top or from the completion bonuses.
    /// </summary>
    private static towerForgeAbilities Forge(float path3Top, float bonus1, float bonus2)
    {
        var rec = new towerForgeAbilities();
        for (int k = 0; k < 26; k++)
        {
            var kind = new TFtowers { bonusPath1 = bonus1, bonusPath2 = bonus2, bonusCompletion = 0.5f };
            for (int l = 0; l <= 10; l++)
            {
                kind.path1.Add(new pathAbilities { amount = 1f });
                kind.path2.Add(new pathAbilities { amount = 1f });
                kind.path3.Add(new pathAbilities { amount = l == 0 ? 1f : path3Top });
            }
            rec.TowersList.Add(kind);
        }
        return rec;
    }

    [Fact]
    public void ForgeLevelsAdjustTheBattlesPricesOnce()
    {
        TowerForge.Override = Forge(0.855f, 0.9f, 0.8f);
        try
        {
            abilityContainer catalogue = new GameObject("Catalogue").AddComponent<abilityContainer>();
            catalogue.Load(new TowerCatalogue
            {
                towerNum = Enumerable.Range(0, 26).Select(k => new TowerNumArray { towerNum = k, towerCost = 1000, superUpgrade = new SuperUpgrade { EnergyCost = 1000 } }).ToArray(),
            });
            int[] p1 = new int[26], p2 = new int[26], p3 = new int[26];
            // Level 5 on path 3 applies the factor 0.855, but to different prices: kind 17 pays
            // 855 for the tower, while kind 21 keeps its tower at 1000 and pays 855 for the super
            // upgrade.
            p3[17] = 5;
            p3[21] = 5;
            // Level 10 is the last one and counts as mastered. Kind 23 masters one path and pays
            // 1000 * 0.9 = 900; kind 22 masters two and pays 1000 * 0.8 = 800, where multiplying
            // both bonuses would give 720.
            p1[22] = 10;
            p2[22] = 10;
            p1[23] = 10;

            catalogue.InitTowerCosts((p1, p2, p3));

            Assert.Equal(855, catalogue.towerNum[17].towerCost);
            Assert.Equal(1000, catalogue.towerNum[16].towerCost);
            Assert.Equal(855, catalogue.towerNum[21].superUpgrade.EnergyCost);
            Assert.Equal(1000, catalogue.towerNum[21].towerCost);
            // Two mastered paths take the second bonus alone, not the product of both.
            Assert.Equal(800, catalogue.towerNum[22].towerCost);
            Assert.Equal(900, catalogue.towerNum[23].towerCost);
            Assert.Equal(1000, catalogue.towerNum[24].towerCost);
        }
        finally
        {
            TowerForge.Override = null;
        }
    }

    [Fact]
    public void OnlyKindsWithTheirCodeCanBeBought()
    {
        Assert.True(abilityContainer.IsBuyable(TowerNumber.CommandCenter));
        Assert.True(abilityContainer.IsBuyable(TowerNumber.Handgun));
        Assert.True(abilityContainer.IsBuyable(TowerNumber.AlienOmega));
        // A kind without its code stays locked (whichever kinds are still to come).
        Assert.All(Enumerable.Range(0, 26).Where(k => !TowerKinds.IsBuilt(k)), k => Assert.False(abilityContainer.IsBuyable(k)));
    }

    [Fact]
    public void AMasteredForgePathWidensTheCommandArea()
    {
        // With path3Top at 1 the level itself adds nothing, so the 1.1 and 1.2 expected below can
        // come only from the completion bonuses.
        TowerForge.Override = Forge(1f, 1.1f, 1.2f);
        Manager.Player!.TFpath3[TowerNumber.CommandCenter] = 10;
        try
        {
            var root = new GameObject("CC");
            // The object stays inactive until commandRange is assigned, because the bonus is
            // applied to that area when the tower is activated.
            root.SetActive(false);
            CommandCenterTower cc = root.AddComponent<CommandCenterTower>();
            var area = new GameObject("Area");
            area.transform.SetParent(root.transform, false);
            cc.commandRange = area;

            root.SetActive(true);

            Assert.Equal(1, cc.completionBonus);
            // One mastered path feeds both results: bonusPath1 scales the area and bonusPath2
            // becomes the fire rate multiplier.
            Assert.Equal(1.1f, area.transform.localScale.x, 5);
            Assert.Equal(1.2f, cc.FireRateMultiplier);
        }
        finally
        {
            TowerForge.Override = null;
        }
    }
}
