/*
 * Pins the JSON layout of the battle save by comparing the key order of each record with a golden
 * text file, and checks what an empty snapshot reads back as. A renamed, added or moved key
 * changes a line and fails the comparison, so the golden file has to change together with the
 * records.
 */
using System.Text.Json.Nodes;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Data.BattleSave;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Data.BattleSave;

/// <summary>The stored format of the battle save: the records' keys in their order, and their empty values.</summary>
public class BattleSaveFormatTests
{
    private static readonly string Golden = Path.Combine(RepoPaths.Root, "tests", "Game.Tests", "Data", "BattleSave", "BattleSaveKeys.golden.txt");

    [Fact]
    public void TheRecordsWriteTheirKeysInTheStoredOrder()
    {
        var s = new LastPlayedMapInformation();
        // One tower is needed because the keys of a tower and its position are read from the first
        // list element.
        s.PlacedTowers.Add(new LastPlacedTower { TowerPosition = new Vector3(1f, 2f, 0f) });
        JsonObject root = JsonNode.Parse(GameJson.ToJson(s))!.AsObject();
        JsonObject tower = root["PlacedTowers"]![0]!.AsObject();
        JsonObject camps = root["AllyCampSavedInfo"]!.AsObject();
        string[] lines =
        {
            Line("LastPlayedMapInformation", root),
            Line("GeneralLevelInformation", root["CurrentWaveInformation"]!.AsObject()),
            Line("LastPlacedTower", tower),
            Line("TowerPosition", tower["TowerPosition"]!.AsObject()),
            Line("LastBaseInformation", camps),
            Line("CampUpgrades", camps["LeftBaseUpgrade"]!.AsObject()),
        };
        // Blank lines in the golden file are ignored, but the order of the records and of their
        // keys counts.
        Assert.Equal(File.ReadAllLines(Golden).Where(l => l.Length > 0), lines);
    }

    /// <summary>
    /// Keys are joined in the order the JSON object holds them, which is the order they were
    /// written in.
    /// </summary>
    private static string Line(string name, JsonObject o) => name + ": " + string.Join(", ", o.Select(p => p.Key));

    [Fact]
    public void AnEmptySnapshotHasEightCampaignPowerupSlotsAndEmptyLists()
    {
        // The snapshot goes through JSON and back, so these are the values a reader gets, not just
        // the constructor's.
        var s = GameJson.FromJson<LastPlayedMapInformation>(GameJson.ToJson(new LastPlayedMapInformation()))!;
        Assert.Equal(new int[8], s.CurrentWaveInformation.campaignPowerupsList);
        Assert.Empty(s.PlacedTowers);
        Assert.Empty(s.AllyCampSavedInfo.HeavyAlliesInRightBase);
        Assert.Equal(0, s.AllyCampSavedInfo.LeftBaseUpgrade.MajorOneUpgrade);
    }
}
