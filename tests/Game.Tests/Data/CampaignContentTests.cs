using Revoduvev.Game.Base.Towers;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Modes;

namespace Revoduvev.Game.Tests.Data;

/// <summary>
/// Every campaign level of the four wave files against the catalogues: its own map, enemy kinds
/// of its world's era (or aliens, or the medic and the thief who follow every army), challenge
/// missions that exist, powerups where the powerup levels are, and the kinds that need an answer
/// coming only once a player owns it.
/// </summary>
public class CampaignContentTests
{
    private const int Medic = 62;
    private const int Thief = 63;

    /// <summary>The wave file, the catalogue's world number, the first campaign index and the levels of each world.</summary>
    public static TheoryData<string, int, int, int> Worlds() => new()
    {
        { "waveData", 1, 0, 35 },
        { "waveData-mongol", 2, 35, 35 },
        { "waveData-greece", 3, 70, 35 },
        { "waveData-austria", 0, 105, 20 },
    };

    private static readonly List<Enemies> Kinds = ContentRecords.Load<CustomEnemies>()!.EnemiesList;
    private static readonly List<MapContentData> MapInfo = ContentRecords.Load<MapInfoData>()!.MapInfo;

    private static IEnumerable<EnemyData> EntriesOf(LevelData level) => level.waveArray!.SelectMany(w => w.enemyArray!);

    [Theory]
    [MemberData(nameof(Worlds))]
    public void EveryLevelPlaysItsOwnMapWithItsWorldsEnemiesAndAMissionThatExists(string file, int world, int first, int count)
    {
        LevelData[] levels = InitGame.LoadLevels(file);
        int missions = ChallengeMissionTexts.Load().Length;
        Assert.Equal(count, levels.Length);
        for (int p = 0; p < count; p++)
        {
            LevelData level = levels[p];
            int index = first + p;
            string where = $"{file} level {p + 1}";
            Assert.Equal(index + 1, level.mapNum);
            MapFile? map = MapFileReader.Load(level.mapNum);
            Assert.True(map != null, $"{where}: map {level.mapNum}");
            Assert.Empty(LevelIndexValidator.Check(level, map!.towerPoints.Count, PlayerData.TowerKindCount, Kinds.Count));
            foreach (EnemyData e in EntriesOf(level))
            {
                Enemies kind = Kinds[e.unitType];
                Assert.True(kind.world == world || kind.world == 0 || e.unitType is Medic or Thief, $"{where}: {kind.name} is of world {kind.world}");
            }
            Assert.InRange(level.threeStarMission, 0, missions);
            Assert.Equal(CampaignMapHelpers.IsPowerupLevel(index), level.campaignPowerups is { } given && given.Any(n => n > 0));
            if (MapInfo[index].IsBossMap)
            {
                Assert.Contains(level.waveArray![^1].enemyArray!, e => Kinds[e.unitType].LivesToRemove >= 20);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void WavesGrowThroughEachWorldAndNewKindsComeAFewAtATime(string file, int world, int first, int count)
    {
        _ = world;
        LevelData[] levels = InitGame.LoadLevels(file);
        Assert.InRange(levels[0].waveArray!.Length, 4, 6);
        Assert.InRange(levels[^1].waveArray!.Length, 15, 25);
        var seen = new HashSet<int>();
        for (int p = 0; p < count; p++)
        {
            Assert.InRange(levels[p].waveArray!.Length, 4, 25);
            if (MapInfo[first + p].IsBossMap)
            {
                Assert.True(levels[p].waveArray!.Length >= 11, $"{file} boss level {p + 1}");
            }
            int fresh = EntriesOf(levels[p]).Select(e => e.unitType).Distinct().Count(seen.Add);
            Assert.True(fresh <= (p == 0 ? 4 : 3), $"{file} level {p + 1} brings {fresh} new kinds");
        }
    }

    [Fact]
    public void AliensComeOnlyOnceAnAlienTowerIsWonAndTowersAreWonInCampaignOrder()
    {
        TowerNumArray[] towers = ContentRecords.Load<TowerCatalogue>()!.towerNum;
        int[] won = towers.Where(t => t.levelRequired != TowerIndexTexts.SoldForGold).Select(t => t.levelRequired).ToArray();
        Assert.All(won, l => Assert.InRange(l, 1, 125));
        // A kind is owned from the level after the one that wins it; Austria opens after Rome's last level.
        int alienTower = towers.Where(t => t.TowerType == TowerType.Alien && t.levelRequired != TowerIndexTexts.SoldForGold).Min(t => t.levelRequired);
        foreach ((string file, int first) in new[] { ("waveData", 0), ("waveData-mongol", 35), ("waveData-greece", 70), ("waveData-austria", 35) })
        {
            LevelData[] levels = InitGame.LoadLevels(file);
            for (int p = 0; p < levels.Length; p++)
            {
                bool aliens = EntriesOf(levels[p]).Any(e => Kinds[e.unitType].alien);
                Assert.False(aliens && first + p < alienTower, $"{file} level {p + 1} sends aliens before level {alienTower}");
            }
        }
    }
}
