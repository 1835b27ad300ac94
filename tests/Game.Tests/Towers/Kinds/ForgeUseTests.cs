using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>
/// An unforged path changes nothing: each kind reads each forge amount as a factor (level 0 is 1)
/// or as an addend (level 0 is 0), and the forge record's level 0 must match that use.
/// </summary>
public sealed class ForgeUseTests : InfantryKindTestBase
{
    /// <summary>Each kind's three paths as its set-up uses them: F a factor, A an addend.</summary>
    private static readonly string[] Uses =
    {
        "FAA", "AFA", "AFF", "AFA", "AAA", "FFA", "FAA", "AAA", "FFA", "FAA", "AFA", "FFA", "AFF",
        "AAF", "AFA", "FFA", "FFF", "AAF", "AAF", "AAF", "AAF", "AAF", "FAF", "AFF", "AAF", "FFF",
    };

    private static towerForgeAbilities Record() =>
        GameJson.FromJson<towerForgeAbilities>(File.ReadAllText(Path.Combine(RepoPaths.Assets, "Content", "towerForgeAbilities.json")))!;

    public override void Dispose()
    {
        TowerForge.Override = null;
        base.Dispose();
    }

    [Fact]
    public void EveryKindsPathsStartNeutralForHowItsSetUpUsesThem()
    {
        List<TFtowers> kinds = Record().TowersList;

        Assert.Equal(Uses.Length, kinds.Count);
        for (int k = 0; k < kinds.Count; k++)
        {
            for (int path = 1; path <= 3; path++)
            {
                bool factor = Uses[k][path - 1] == 'F';
                Assert.True(factor == kinds[k].pathIsFactor[path - 1], $"{kinds[k].towerName} path {path}");
                Assert.Equal(factor ? 1f : 0f, kinds[k].Path(path)[0].amount);
                // A factor never reaches 0, so no kind divides by it or zeroes a statistic.
                Assert.All(kinds[k].Path(path), level => Assert.True(!factor || level.amount > 0f, $"{kinds[k].towerName} path {path}"));
            }
        }
    }

    public static TheoryData<int> BuiltKinds()
    {
        var kinds = new TheoryData<int>();
        for (int k = 0; k < 26; k++)
        {
            if (TowerKinds.IsBuilt(k))
            {
                kinds.Add(k);
            }
        }
        return kinds;
    }

    [Theory]
    [MemberData(nameof(BuiltKinds))]
    public void ABuiltKindAtForgeLevelZeroHasTheStatisticsOfNoForgeAtAll(int kind)
    {
        TowerForge.Override = new towerForgeAbilities();
        Dictionary<string, string> without = KindStats.Of(TowerServices.Build(kind, new Vector3(50f, 50f, 0f)));

        TowerForge.Override = Record();
        Dictionary<string, string> unforged = KindStats.Of(TowerServices.Build(kind, new Vector3(-50f, 50f, 0f)));

        Assert.Equal(without, unforged);
    }
}
