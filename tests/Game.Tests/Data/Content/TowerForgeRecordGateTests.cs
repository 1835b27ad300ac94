/*
 * Checks how TowerForgeRecordGate.Accept treats a tower forge record that is too short, and that
 * the shipped record gets through it. The tests build a small record with Record, choosing the
 * table length and the path length separately so that one limit is broken at a time. They then
 * read the accepted record, the logged errors and, for battle values, TowerForge through its
 * static Override.
 */
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Data.Content;

/// <summary>The forge record's gate: short tables refuse the record, short paths refuse their kind; the shipped record passes.</summary>
public class TowerForgeRecordGateTests : EngineTestBase
{
    /// <summary>
    /// The first argument sizes the seven cost and star tables alike; the second sizes the three
    /// paths of the single kind.
    /// </summary>
    private static towerForgeAbilities Record(int levels, int pathEntries)
    {
        int[] T() => new int[levels];
        var r = new towerForgeAbilities
        {
            tokenCost = T(),
            AlienHardwareCostForOtherTowers = T(),
            AlienHardwareCostForPlasmaTower = T(),
            AlienHardwareCostForPoisonTower = T(),
            AlienHardwareCostForLaserTower = T(),
            AlienHardwareCostForOmegaTower = T(),
            starRequirements = T(),
        };
        var kind = new TFtowers { towerName = "Shaky", pathIsFactor = new[] { true, false, true } };
        // Path 1 holds 1, 2, 3 and so on, path 2 holds 0, 1, 2, so a forged level 10 could not be
        // mistaken for the neutral 1 and 0.
        for (int l = 0; l < pathEntries; l++)
        {
            kind.path1.Add(new pathAbilities { amount = 1f + l });
            kind.path2.Add(new pathAbilities { amount = l });
            kind.path3.Add(new pathAbilities { amount = 1f });
        }
        r.TowersList.Add(kind);
        return r;
    }

    [Fact]
    public void ATableShorterThanTenLevelsRefusesTheRecord()
    {
        towerForgeAbilities accepted = TowerForgeRecordGate.Accept(Record(9, 11));
        Assert.Empty(accepted.TowersList);
        Assert.Empty(accepted.tokenCost);
        Assert.Contains(Errors, e => e.Contains("tokenCost has 9 levels", StringComparison.Ordinal));
    }

    [Fact]
    public void APathShorterThanElevenEntriesLeavesItsKindUnforgedInBattle()
    {
        // Ten levels satisfy the tables while ten entries leave each path one short, so the kind
        // stays listed with its name.
        TowerForge.Override = TowerForgeRecordGate.Accept(Record(10, 10));
        try
        {
            Assert.Empty(TowerForge.Kind(0)!.path1);
            Assert.Equal("Shaky", TowerForge.Kind(0)!.towerName);
            // Unforged: a factor path reads 1, an addend path 0, at any level.
            Assert.Equal((1f, 0f), (TowerForge.Amount(0, 1, 10), TowerForge.Amount(0, 2, 10)));
            Assert.Contains(Errors, e => e.Contains("TowersList[0] (Shaky) path1 has 10 entries", StringComparison.Ordinal));
        }
        finally
        {
            TowerForge.Override = null;
        }
    }

    [Fact]
    public void TheShippedRecordPassesWithPricedFirstLevelsAndPathPictures()
    {
        towerForgeAbilities shipped = TowerForgeRecordGate.Accept(ContentRecords.Load<towerForgeAbilities>());
        Assert.Empty(Errors);
        Assert.Equal(26, shipped.TowersList.Count);
        Assert.True(shipped.tokenCost[0] > 0);
        // The icon name doubles as the assertion message, so a failure tells which picture is
        // absent.
        Assert.All(shipped.TowersList, k => Assert.All(new[] { k.path1icon, k.path2icon, k.path3icon }, i => Assert.True(File.Exists(Path.Combine(RepoPaths.Assets, "Art", i + ".svg")), i)));
    }
}
