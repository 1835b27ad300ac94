/*
 * Checks how the waves menu finds the wave in which a special enemy type first appears and turns
 * that into text. GetFirstOccurenceOfSpecialEnemyType scans the waves into pairs of type and wave
 * number, InitEnemyDict groups the pairs by wave, and WavesText formats the groups.
 */
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Tests.UI.Battle;

public class WavesInfoMenuTests
{
    private static WaveData Wave(params EnemyData[] enemies) => new() { enemyArray = enemies };

    [Fact]
    public void EachKindIsListedUnderItsFirstWave()
    {
        // Wave numbers are array index plus one. Wave 1 has nothing special, wave 4 repeats armor
        // and camo already met in waves 2 and 3 and so gets no entry, and unit type 55 counts as a
        // boss without any flag.
        WaveData[] waves =
        {
            Wave(new EnemyData { unitType = 1 }),
            Wave(new EnemyData { unitType = 2, armor = true }),
            Wave(new EnemyData { unitType = 3, camo = true }, new EnemyData { unitType = 4, alien = true }),
            Wave(new EnemyData { unitType = 5, armor = true, camo = true }),
            Wave(new EnemyData { unitType = 55 }),
        };

        var dict = WavesInfoMenu.InitEnemyDict(WavesInfoMenu.GetFirstOccurenceOfSpecialEnemyType(waves, false));
        string text = WavesInfoMenu.WavesText(dict);

        Assert.Equal(new[] { 2, 3, 5 }, dict.Keys);
        Assert.Equal(new[] { SpecialEnemyType.Camo, SpecialEnemyType.Alien }, dict[3]);
        Assert.Equal(new[] { SpecialEnemyType.Boss }, dict[5]);
        Assert.Contains("<color=#BB140C>Wave 5: <b>Boss</b></color>", text);
        Assert.DoesNotContain("Wave 4", text);
    }

    /// <summary>
    /// The same enemy on path 2 gives no shortcut entry without a third path and one entry with it.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void PathTwoIsAShortcutOnlyWithAThirdPath(bool path3exists, int expected)
    {
        WaveData[] waves = { Wave(new EnemyData { unitType = 1, path = 2 }) };

        var found = WavesInfoMenu.GetFirstOccurenceOfSpecialEnemyType(waves, path3exists);

        Assert.Equal(expected, found.Count(p => p.Key == SpecialEnemyType.Shortcut));
    }

    [Fact]
    public void TypesThatTurnCamouflagedCountAsCamoAndMedicsByType()
    {
        // Neither enemy has a flag set, so both must be recognised by unit type alone.
        WaveData[] waves = { Wave(new EnemyData { unitType = 8 }), Wave(new EnemyData { unitType = WavesInfoMenu.MedicUnitType }) };

        var found = WavesInfoMenu.GetFirstOccurenceOfSpecialEnemyType(waves, false);

        Assert.Contains(new KeyValuePair<SpecialEnemyType, int>(SpecialEnemyType.Camo, 1), found);
        Assert.Contains(new KeyValuePair<SpecialEnemyType, int>(SpecialEnemyType.Medic, 2), found);
    }

    [Fact]
    public void ALevelWithoutSpecialEnemiesHasNoNotableWaves() =>
        Assert.Equal("No notable waves!", WavesInfoMenu.WavesText(new SortedDictionary<int, List<SpecialEnemyType>>()));
}
